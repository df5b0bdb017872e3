namespace Ravelline.Playtest;

/// <summary>
/// Plays a run with the arrow keys alone. It looks at what lies ahead, presses at most one key on each beat, and goes
/// for coins and pickups when that is safe. Call <see cref="Steer"/> once between every two frames.
/// </summary>
/// <param name="framesPerBeat">The time that it needs for each decision.</param>
public sealed class Bot(InputQueue keys, int framesPerBeat = Bot.QuickBeat)
{
    /// <summary>A tenth of a second, which no player keeps up.</summary>
    public const int QuickBeat = 6;

    /// <summary>Three tenths of a second: a player's reaction.</summary>
    public const int HumanBeat = 18;

    private const int FumbleFrames = 5;

    private readonly Planner planner = new(framesPerBeat);
    private readonly List<Collider> colliders = [];
    private readonly List<Sighting> seen = [];

    /// <summary>The runner as it is now, with the bot's own sense of how long its jump or roll has lasted.</summary>
    private Ghost runner;

    private SceneObject? lastJunction;
    private int framesToBeat;
    private (Key Key, int Frames)? coming;

    /// <summary>Leaves the power-ups and set pieces to chance, to prove that the track can be run without them.</summary>
    public bool IgnoresPickups { get; init; }

    /// <summary>When given, each key comes up to <see cref="FumbleFrames"/> sooner or later than it should.</summary>
    public Random? Fumbles { get; init; }

    public void Steer()
    {
        if (Modules.statusGame != StatusGame.play || Clock.Scale == 0 || Modules.runCrossroads)
            return;
        var hero = Modules.Hero;
        Watch(hero);
        if (TurnAtJunction(hero) is { } turn)
        {
            keys.PressKey(turn);
            return;
        }
        if (--framesToBeat <= 0)
        {
            framesToBeat = framesPerBeat;
            coming = Decide(hero) is { } choice ? (choice, Fumbles?.Next(2 * FumbleFrames + 1) ?? 0) : null;
        }
        if (coming is not var (key, frames))
            return;
        coming = frames > 0 ? (key, frames - 1) : null;
        if (frames == 0)
            keys.PressKey(key);
    }

    private static Crossroads? JunctionBeside(HeroController hero, Vector3 side) =>
        Physics.Raycast(hero.pointCheckRay.Position, side, out var hit) ? hit.Object.Find<Crossroads>() : null;

    /// <summary>One that fumbles decides a little early, for the place at which its key will come on average.</summary>
    private Key? Decide(HeroController hero)
    {
        var now = Look(hero, out var farthest);
        var lead = Fumbles is null ? 0 : FumbleFrames * Engine.FrameSeconds * now.Speed;
        return planner.Choose(runner with { Position = runner.Position + Vector3.UnitZ * lead }, seen, now, farthest);
    }

    private void Watch(HeroController hero)
    {
        var (was, position) = (runner, hero.Object.Position);
        var speed = hero.Object.Get<Body>().VerticalSpeed;
        var rise = position.Y - was.Position.Y;
        var air = HeroController.HasFlightItem ? Air.Flying
            : hero.checkFalling || (speed < -1 && (!hero.IsFinishJump() || hero.CheckOnTheAir())) ? Air.Falling
            : hero.IsFinishJump() ? Air.Grounded
            : rise > 0.01f ? Air.Rising
            : Air.Hovering;
        if (air == Air.Falling && speed == 0 && Math.Abs(rise) < 0.01f && !hero.CheckOnTheAir())
            air = Air.Grounded;
        if (air == Air.Rising && was.Air != Air.Rising)
        {
            runner.IsPowerJump = rise > Tuning.JumpSpeed * Engine.FrameSeconds * 1.2f && Modules.usePower;
            runner.Apex = was.Position.Y + (runner.IsPowerJump ? Tuning.PowerJumpHeight : Tuning.JumpHeight);
        }
        runner.AirTime = Engine.FrameSeconds + (air == was.Air ? was.AirTime : 0);
        var rollLeft = was.RollLeft > 0 ? was.RollLeft : Tuning.RollSeconds;
        runner.RollLeft = hero.isDown ? Math.Max(rollLeft - Engine.FrameSeconds, 0.001f) : 0;
        (runner.Position, runner.Lane, runner.Air, runner.VerticalSpeed) = (position, hero.numberLaneNew, air, speed);
        runner.IsSpedUp = Modules.speedSneakerJump > 0;
    }

    private Key? TurnAtJunction(HeroController hero)
    {
        var left = JunctionBeside(hero, -Vector3.UnitX);
        var junction = left ?? JunctionBeside(hero, Vector3.UnitX);
        var block = junction?.terrainCrossroads;
        if (block is null || block == lastJunction)
        {
            if (lastJunction is { IsShown: false })
                lastJunction = null;
            return null;
        }
        lastJunction = block;
        return left is null ? Key.Right : Key.Left;
    }

    private Conditions Look(HeroController hero, out float farthest)
    {
        const float widestView = 45;
        var boost = Modules.Track.numEditSpeed * Math.Max(Modules.speedAddMoreUse, 1);
        var plain = Modules.speedGameNow;
        if (runner.IsSpedUp && plain < Modules.maxSpeedGame)
            plain -= Modules.speedGame * Modules.speedSneakerJump;
        var spedUp = Math.Min(plain + Modules.speedGame * 0.35f, Modules.maxSpeedGame);

        // Far enough for a train that comes the other way.
        var reach = Math.Max(widestView, boost * spedUp * Planner.Seconds);
        var floor = float.MaxValue;
        farthest = float.MaxValue;
        seen.Clear();
        foreach (var collider in Physics.Overlap(hero.Object.Position with { Z = reach * 0.75f }, reach, colliders))
        {
            if (collider.Object.Find<Crossroads>() is { } junction && junction.terrainCrossroads != lastJunction)
                farthest = Math.Min(farthest, collider.Bounds.Min.Z);
            if (Sighting.Of(collider) is not { } thing || thing.Box.Max.Z < -2 || (IgnoresPickups && thing.Worth > 2))
                continue;
            seen.Add(thing);
            if (thing.Meaning == Meaning.Solid)
                floor = Math.Min(floor, thing.Box.Max.Y - 1.5f);
        }

        var lanes = HeroController.HasFlightItem || Modules.useBonus ? 3 : hero.GetTotalLaneNow();
        return new Conditions(boost * plain, boost * spedUp, Tuning.LaneChangeSpeed * (Modules.useBoat ? 1.5f : 1),
            Modules.usePower,
            Push: 5 * Modules.speedGame * Tuning.Push, LeftmostLane: lanes == 5 ? -2 : -1, RightmostLane: lanes == 3 ? 1 : 2,
            Floor: Math.Min(floor, runner.Position.Y - 1));
    }
}
