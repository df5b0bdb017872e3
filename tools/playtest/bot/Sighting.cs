namespace Ravelline.Playtest;

/// <summary>What something ahead means to a player.</summary>
internal enum Meaning
{
    /// <summary>To be stood on, and not to be run into.</summary>
    Solid,

    /// <summary>Solid, and its top trips the runner.</summary>
    Hurdle,

    /// <summary>Not to be touched anywhere.</summary>
    Deadly,

    /// <summary>Passed through, for better or worse.</summary>
    Pickup,

    /// <summary>A pickup that takes the runner off the track.</summary>
    Lift,

    /// <summary>A pickup that makes the runner jump.</summary>
    Springboard,
}

/// <summary>A collider as the bot sees it: a box along the axes whose top may slope.</summary>
/// <param name="Slope">How much its top rises for each unit of depth.</param>
/// <param name="Speed">Its own speed along the track, in units a second.</param>
/// <param name="Worth">What touching it gains or costs.</param>
internal readonly record struct Sighting(Meaning Meaning, Bounds Box, float Slope, float Speed, float Worth)
{
    /// <summary>The middle of a sloping top.</summary>
    public Vector3 Crown { get; private init; }

    /// <summary>The height of its top at a depth within its box.</summary>
    public float TopAt(float z) => Slope == 0 ? Box.Max.Y : Math.Min(Crown.Y + Slope * (z - Crown.Z), Box.Max.Y);

    /// <summary>How the bot sees a collider; none for those that make no difference to it.</summary>
    public static Sighting? Of(Collider collider)
    {
        var thing = collider.Object;
        if (collider.IsTrigger)
            return thing.Find<ItemInformation>() is { } item ? OfItem(item, collider.Bounds) : null;
        if (thing.Layer == Layers.Hero || thing.Find<BonusRoadDown>() is { startRunTrap: true })
            return null;

        var barrier = thing.Find<BarrierInformation>();
        var speed = SpeedOf(barrier?.parentBarrier?.Find<BarrierController>());
        var meaning = barrier switch
        {
            { typeBarrier: TypeBarrier.slowSpeed } => Meaning.Pickup,
            { typeBarrier: TypeBarrier.alwaysFall } or { isWallLeft: true } or { isWallRight: true } => Meaning.Deadly,
            { parentBarrier.Tag: Tags.Barrier } => Meaning.Hurdle,
            _ => Meaning.Solid,
        };
        var up = Vector3.Transform(Vector3.UnitY, thing.Rotation);
        var slope = Math.Abs(up.Z) < 0.01f ? 0 : -up.Z / up.Y;
        return new Sighting(meaning, collider.Bounds, slope, speed, meaning == Meaning.Pickup ? -400 : 0)
        {
            Crown = Vector3.Transform(Vector3.UnitY / 2, thing.ToWorld),
        };
    }

    private static Sighting? OfItem(ItemInformation item, Bounds box)
    {
        var (meaning, worth) = item.typeItem switch
        {
            TypeItems.coin => (Meaning.Pickup, 1),
            TypeItems.boomTNT or TypeItems.trap => (Meaning.Pickup, -15),
            TypeItems.waterRamp => (Meaning.Springboard, 2),
            TypeItems.jetpack or TypeItems.hoverbike or TypeItems.jetball or TypeItems.trampoline => (Meaning.Lift, 20),
            TypeItems.balloon or TypeItems.roadBonus or TypeItems.boxBonus or TypeItems.chestTemple => (Meaning.Lift, 60),
            TypeItems.nextGate or TypeItems.startTunner or TypeItems.endTunner or TypeItems.startBridge or TypeItems.endBridge
                or TypeItems.playAudio => (Meaning.Pickup, 0),
            _ => (Meaning.Pickup, 12),
        };
        return worth == 0 ? null : new Sighting(meaning, box, 0, SpeedOf(item), worth);
    }

    private static float SpeedOf(TrackObject? mover) =>
        mover is { startNow: true } ? mover.speedMove * Modules.speedGameNow * TrackObject.MotionScale : 0;
}
