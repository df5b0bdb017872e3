using static Ravelline.Content.Motion;

namespace Ravelline.Content;

/// <summary>The ways a run ends. Each is over before the offer to go on appears.</summary>
internal static class Crashes
{
    // Where the feet must go for the spread-eagled figure to fill the middle of the follow camera's picture.
    private static readonly Vector3 Glass =
        Tuning.CameraOffset + Vector3.Transform(new(0, -2, 4.6f), Turn.By(Tuning.CameraPitch, 0, 0));

    private static readonly Pose Splat = new()
    {
        Stretch = new(0.14f, 0.05f, -0.4f),
        Shift = new(0, 0.25f, 0.2f),
        Head = new(-8, 35, 0),
        Tail = new(80, 0, 0),
        Arms = new(10, 118, 15),
        Feet = new(0.7f, 0.2f, 0, 20, 50),
    };

    private static readonly Pose Flung = new()
    {
        Shift = new(0, 0.7f, -0.6f),
        Tilt = new(-42, 0, 0),
        Head = new(22, 0, 0),
        Tail = new(-20, 0, 0),
        Arms = new(95, 40, 20),
        LeftFoot = new(-0.35f, 0.5f, 0.7f, -10),
        RightFoot = new(0.35f, 0.25f, 0.45f, 10),
    };

    private static readonly Pose Sitting = new()
    {
        Shift = new(0, 0, -0.9f),
        Hips = new(0, -1.2f, 0),
        Chest = new(-20, 0, 0),
        Head = new(-20, 10, 14),
        Tail = new(30, 0, 0),
        Arms = new(-42, 32, 10),
        Feet = new(0.62f, 0, 1, -65, 24),
    };

    private static readonly Pose Sprawled = new()
    {
        Shift = new(0, -0.6f, -0.3f),
        Tilt = new(-82, -25, 0),
        Head = new(2, 20, 0),
        Tail = new(-10, 0, 70),
        LeftArm = new(-8, 112, 30),
        RightArm = new(-8, 72, 15),
        LeftFoot = new(-0.55f, 0.05f, 0, 20, -25),
        RightFoot = new(0.42f, 0.4f, 0, 50, 20),
    };

    /// <summary>Flattens against the obstacle, and bounces off, round and down onto the seat of the trousers.</summary>
    public static readonly Motion SatDown =
        Keyed(0.95f, (0, Splat), (0.16f, Splat), (0.38f, Flung), (0.56f, Sitting.Squashed(0.16f)),
            (0.7f, Sitting.Moved(0, 0.15f, 0) with { Head = new(5, 0, -16) }), (1, Sitting))
        .Spinning(0, 160, 0, 0.18f, 0.6f).Feeling(Mood.Dazed);

    /// <summary>Knocked flat on the back; the legs come down last.</summary>
    public static readonly Motion LaidOut = Keyed(0.95f, (0, Splat), (0.1f, Splat), (0.32f, Flung),
        (0.54f, Sprawled with { Feet = new(0.35f, 0.7f, 0.9f, -10) }),
        (0.68f, Sprawled.Moved(0, 0.22f, 0) with { Feet = new(0.4f, 0.3f, 0.6f) }),
        (0.88f, Sprawled), (1, Sprawled)).Feeling(Mood.Dazed);

    /// <summary>Cartwheels up to the camera and hits it face first, just as the clip ends and the glass cracks.</summary>
    public static readonly Motion IntoTheCamera = Keyed(0.7f, (0, Splat), (0.25f, Flung with { Shift = default }),
            (0.8f, Splat with { Stretch = default, Head = default }), (1, Splat.Tilted(-22, 0, 0) with { Head = new(0, 0, 10) }))
        .With((pose, share) => pose with { Shift = Glass * share + new Vector3(0, 4 * share * (1 - share), 0) })
        .Spinning(0, 180, 372, 0.05f, 1).Feeling(Mood.Alarmed);

    /// <summary>Skids to a halt, turns to face the whistle, and gives up.</summary>
    public static readonly Motion Caught = Keyed(1.9f,
        (0, OnFoot.Run.At(0)),
        (0.1f, OnFoot.Stand.Tilted(-16, 0, 0) with
        {
            Hips = new(0, -0.25f, 0),
            Arms = new(40, 70, 20),
            RightFoot = new(0.25f, 0.15f, 0.5f, -25),
        }),
        (0.24f, OnFoot.Fall.At(0).Tilted(0, -90, 0).Moved(0, 0.8f, 0).Squashed(-0.12f)),
        (0.36f, HandsUp(-14).Squashed(0.12f)),
        (0.46f, HandsUp(-20)),
        (0.7f, HandsUp(-12)),
        (1, HandsUp(10))).Feeling(Mood.Glum);

    private static Pose HandsUp(float nod) => (OnFoot.Stand with
    {
        Hips = new(0, -0.12f, 0),
        Chest = new(nod / 2, 0, 0),
        Head = new(nod, 0, 8),
        Arms = new(15, 118, 62, -75),
        Feet = new(0.32f, 0, 0, 0, -14),
    }).Tilted(0, -165, 0);
}
