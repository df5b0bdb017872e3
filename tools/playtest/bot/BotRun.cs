namespace Ravelline.Playtest;

/// <summary>One run from a fresh launch, with no revives, under the eyes of a referee.</summary>
/// <param name="Seconds">The run is stopped when it has lasted this long.</param>
public sealed record BotRun(int Seed, float Seconds)
{
    /// <summary>Nobody steers.</summary>
    public bool IsIdle { get; init; }

    public bool AtTopSpeed { get; init; }

    /// <summary>The bot decides only as often as a player can, and mistimes each key a little.</summary>
    public bool IsHuman { get; init; }

    /// <inheritdoc cref="Bot.IgnoresPickups"/>
    public bool IgnoresPickups { get; init; }

    /// <summary>The index of the scene in which the run starts, when not the first.</summary>
    public int? Scene { get; init; }

    /// <summary>Plays the run, and says how long it lasted.</summary>
    public (float Seconds, Referee Referee) Play()
    {
        var machine = new Machine().OfRegular();
        var game = HeadlessGame.AtMenu(machine, Seed);
        if (Scene is { } scene)
            game.AtMenuIn(scene);
        game.StartRun();
        if (AtTopSpeed)
            Modules.speedGame = Modules.maxSpeedGame;

        var bot = new Bot(game.Engine.Input, IsHuman ? Bot.HumanBeat : Bot.QuickBeat)
        {
            IgnoresPickups = IgnoresPickups,
            Fumbles = IsHuman ? new Random(Seed) : null,
        };
        var referee = new Referee();
        var frames = 0;
        while (frames * Engine.FrameSeconds < Seconds && Modules.statusGame != StatusGame.over && referee.Faults.Count == 0)
        {
            frames++;
            if (!IsIdle)
                bot.Steer();
            game.Frames(1);
            referee.Watch();
        }
        return (frames * Engine.FrameSeconds, referee);
    }
}
