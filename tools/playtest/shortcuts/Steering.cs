namespace Ravelline.Playtest;

/// <summary>Gets the runner along the track unharmed.</summary>
public static class Steering
{
    /// <summary>Lets the bot steer until something holds.</summary>
    public static HeadlessGame SteerUntil(this HeadlessGame game, Func<bool> holds, float seconds = 60)
    {
        var bot = new Bot(game.Engine.Input);
        return game.WaitUntil(Steered, seconds, "the bot has got there");

        bool Steered()
        {
            if (holds())
                return true;
            bot.Steer();
            return false;
        }
    }

    /// <summary>Lets the bot steer until the runner is some way into a block.</summary>
    public static HeadlessGame SteerTo(this HeadlessGame game, string code, float distance) => game.SteerUntil(() =>
        Modules.Track.listShowTerrain.Select(block => block.Get<TerrainInformation>())
            .Any(block => block.codeTerrain == code && block.lengthTerrain / 2 - block.Object.Position.Z >= distance));

    /// <summary>Runs on with the way ahead cleared of obstacles and pickups, until something holds.</summary>
    public static HeadlessGame KeepingClear(this HeadlessGame game, Func<bool> until, float seconds = 20) => game.WaitUntil(
        () =>
        {
            Modules.ClearAroundHero();
            return until();
        },
        seconds);

    /// <summary>Starts a run in which no obstacle and no pickup ever shows, and no drone comes by itself.</summary>
    public static HeadlessGame OnEmptyTrack(this HeadlessGame game)
    {
        foreach (var thing in Modules.poolTerrains!.Tree().Select(part => part.Find<TrackObject>()).OfType<TrackObject>())
        {
            (thing.percentShow, thing.objectOther) = (0, []);
            thing.Object.Hide();
        }
        Encounters.Drones.percentCall = 0;
        return game.StartRun();
    }
}
