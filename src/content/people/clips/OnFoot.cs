using static Ravelline.Content.Motion;

namespace Ravelline.Content;

/// <summary>Running, jumping, rolling and tripping.</summary>
internal static class OnFoot
{
    public const float JumpSeconds = 0.75f;
    public const float RollSeconds = 0.65f;
    public const float SwerveSeconds = 0.3f;
    public const float StumbleSeconds = 0.5f;

    public static readonly Pose Stand = new() { Hips = new(0, -0.02f, 0), Arms = new(4, 12, 20), Feet = new(0.26f, 0, 0, 0, 10) };

    // One stride of the right foot: landing, bearing the weight, pushing off, kicking up behind, and reaching for the next.
    private static readonly Foot[] Footfall =
    [
        new(0.19f, 0.03f, 0.42f, -12), new(0.17f, 0, 0.02f, 2), new(0.19f, 0.26f, -0.52f, 48), new(0.23f, 0.66f, -0.88f, 100),
        new(0.25f, 0.98f, -0.68f, 128), new(0.24f, 0.74f, -0.18f, 84), new(0.23f, 0.6f, 0.42f, 30), new(0.21f, 0.33f, 0.68f, -12),
    ];

    public static readonly Motion Run = Striding(0.6f, bounce: 0.12f, lean: 18);

    /// <summary>The super sneakers turn the run into long, springy bounds.</summary>
    public static readonly Motion Bound = Striding(0.7f, bounce: 0.13f, lean: 10)
        .With((pose, share) => pose.Moved(0, 0.22f + 0.22f * Wave(share, 2, -0.5f), 0).Squashed(0.05f * Wave(share, 2)));

    /// <summary>Knees to the chest, and small enough to pass under a barrier whichever way up it is.</summary>
    public static readonly Pose Tuck = new()
    {
        Hips = new(0, -0.34f, -0.7f),
        Chest = new(78, 0, 0),
        Head = new(132, 0, 0),
        Tail = new(-25, 0, 0),
        Arms = new(95, 16, 70, 40),
        Feet = new(0.24f, 0.2f, -0.62f, 95),
        Stretch = new(-0.12f, -0.27f, -0.27f),
    };

    private static readonly Pose AirTuck = Tuck with { Stretch = default, Shift = new(0, 0.7f, 0) };

    private static readonly Pose PushOff = (Stand with
    {
        Chest = new(6, 0, 0),
        Head = new(-14, 0, 0),
        Tail = new(-12, 0, 0),
        Arms = new(110, 38, 50),
        Feet = new(0.2f, 0.05f, -0.2f, 60),
    }).Squashed(-0.12f);

    private static readonly Pose Descent = new()
    {
        Chest = new(8, 0, 0),
        Head = new(8, 0, 0),
        Tail = new(75, 0, 0),
        LeftArm = new(25, 112, 50, -30),
        RightArm = new(-20, 72, 45),
        LeftFoot = new(-0.25f, 0.5f, -0.3f, 60),
        RightFoot = new(0.24f, 0.12f, 0.25f, 15),
    };

    private static readonly Pose HopRight = new()
    {
        Shift = new(0.1f, 0.22f, 0),
        Tilt = new(0, 22, -22),
        Chest = new(14, 0, 0),
        Head = new(0, 6, 14),
        Tail = new(35, 0, -40),
        LeftArm = new(-10, 72, 25),
        RightArm = new(60, 32, 95),
        LeftFoot = new(-0.5f, 0.2f, -0.35f, 55),
        RightFoot = new(0.36f, 0.55f, 0.2f, 25, 15),
    };

    public static readonly Motion Hurdle = Leap(new()
    {
        HipsTurn = -15,
        Chest = new(20, 18, -6),
        Head = new(-4, 0, 5),
        LeftArm = new(70, 50, 40),
        RightArm = new(-50, 62, 25),
        LeftFoot = new(-0.42f, 1.0f, -0.8f, 125, -20),
        RightFoot = new(0.28f, 0.8f, 0.85f, -15),
    });

    public static readonly Motion StarJump = Leap(new()
    {
        Chest = new(-4, 0, 0),
        Head = new(-12, 0, 0),
        Arms = new(10, 128, 12),
        Feet = new(0.72f, 0.72f, -0.5f, 100, -12),
    });

    /// <summary>Loops, but is longer than any jump, so the flip is seen only once.</summary>
    public static readonly Motion Somersault = Airborne(AirTuck)
        .Spinning(360, 0, 0, 0.03f, 0.4f);

    public static readonly Motion Pirouette =
        Airborne(PushOff with { Arms = new(10, 140, 40), RightFoot = new(0.15f, 0.65f, 0, 70, 50) })
        .Spinning(0, 720, 0, 0, 0.42f);

    /// <summary>Off the trampoline: two flips on the way up, then a swan dive.</summary>
    public static readonly Motion Trampoline = Keyed(2.2f,
            (0, PushOff), (0.1f, AirTuck), (0.4f, AirTuck), (0.55f, StarJump.At(0.4f).Tilted(35, 0, 0)), (1, Descent))
        .Spinning(720, 0, 0, 0.02f, 0.55f);

    public static readonly Motion Fall = Alternating(0.55f,
        Descent with { LeftArm = new(45, 112, 30), RightArm = new(-30, 112, 40), Chest = new(8, 0, 4) },
        Descent with { LeftArm = new(0, 132, 20), RightArm = new(0, 92, 50), Feet = new(0.27f, 0.35f, 0, 40) }).Windswept(15, 2);

    public static readonly Motion Roll = new Motion(RollSeconds, share =>
            Pose.Mix(Run.At(0), Tuck.Moved(0, -0.17f, 0), Swell(share, 0.1f, 0.86f)))
        .With((pose, share) => pose.Tilted(360 * float.Lerp(share, Ease.Smooth(share), 0.5f), 0, 0));

    /// <summary>Catches a toe, pitches forward with wheeling arms, and finds the stride again.</summary>
    public static readonly Motion Stumble = new(StumbleSeconds, share =>
    {
        var stride = Run.At(share);
        return Pose.Mix(stride, stride with
        {
            Hips = new(0.1f, -0.26f, 0.15f),
            Chest = new(56, 0, -14 * Wave(share)),
            Head = new(18, 0, 12 * Wave(share)),
            Tail = new(85, 0, 0),
            LeftArm = new(60 * Wave(share, 2), 85 + 35 * Wave(share, 2, 0.25f), 20),
            RightArm = new(-60 * Wave(share, 2), 85 - 35 * Wave(share, 2, 0.25f), 20),
        }, Swell(share, 0.18f, 0.6f));
    });

    /// <summary>Runs on after a knock from the side, rubbing the head and glaring back over the right shoulder.</summary>
    public static readonly Motion GlanceBack = new Motion(0.6f, share =>
    {
        var stride = Run.At(share);
        var glance = stride with
        {
            Chest = new(8, 48, 6),
            Head = new(-4, 122, 8),
            LeftArm = new(140, 42, 75, 50),
            RightArm = new(-35, 50, 20),
        };
        return Pose.Mix(stride, glance, Swell(share, 0.25f, 0.65f)).Tilted(0, 0, 9 * Wave(share, 2) * (1 - share));
    }).Feeling(Mood.Alarmed);

    /// <summary>Shot up to the bonus road, one fist first.</summary>
    public static readonly Motion Skyward = Keyed(1, (0, Stand.Squashed(0.2f)), (0.2f, PushOff),
        (1, PushOff with { LeftArm = new(-10, 20, 30), RightArm = new(170, 28, 5), LeftFoot = new(-0.2f, 0.6f, 0, 60) }))
            .Spinning(0, 720, 0, 0, 1);

    public static Motion Striding(float seconds, float bounce, float lean) => Cycle(seconds, [.. Footfall.Select((foot, i) =>
    {
        float share = (float)i / Footfall.Length, swing = Wave(share, 1, 0.25f), sway = Wave(share, 1, 0.125f);
        return new Pose
        {
            Hips = new(0.035f * sway, -0.06f - bounce * Wave(share, 2), 0),
            HipsTurn = -9 * swing,
            Chest = new(lean + 2 * Wave(share, 2), 15 * swing, 4 * sway),
            Head = new(-1 + 3 * Wave(share, 2, -0.15f), 3 * swing, -2 * sway),
            Tail = new(26 + 15 * Wave(share, 2, 0.3f), 0, 26 * Wave(share, 1, -0.15f)),
            LeftArm = new(30 + 56 * swing, 27 - 9 * swing, 84 + 14 * swing, 14),
            RightArm = new(30 - 56 * swing, 27 + 9 * swing, 84 - 14 * swing, 14),
            LeftFoot = Footfall[(i + Footfall.Length / 2) % Footfall.Length].Mirrored,
            RightFoot = foot,
        };
    })]);

    /// <summary>A hop to the left (−1) or the right (1) that lands in step.</summary>
    public static Motion Sidestep(int side) => new(SwerveSeconds, share =>
        Pose.Mix(Run.At(0.5f + share / 2), side > 0 ? HopRight : HopRight.Mirrored(), Swell(share, 0.28f, 0.45f)));

    /// <summary>A jump at the drone, which either snatches it with both hands or swipes at the air.</summary>
    public static Motion Snatching(Motion jump, bool caught) => jump.With((pose, share) =>
    {
        var reach = pose with { Hold = 0, Chest = new(-6, 0, 0), Head = new(-30, 0, 0), Arms = new(160, 30, 5) };
        var after = caught
            ? reach with { Head = new(-12, 0, 10), LeftArm = new(40, 25, 110), RightArm = new(10, 140, 30) }
            : reach with
            {
                Chest = new(35, -25, 0),
                Head = new(5, -50, 0),
                LeftArm = new(-30, 60, 20),
                RightArm = new(60, -25, 20),
            };
        return Pose.Mix(pose, Pose.Mix(reach, after, Between(share, 0.4f, 0.62f)), Swell(share, 0.18f, 0.8f));
    });

    /// <summary>Carries on as before, while the left hand reaches back for the bag and swings it onto the shoulders.</summary>
    public static Motion TakingBag(Motion travel) => new(0.6f, share =>
    {
        var pose = travel.At(share * 0.6f / travel.Seconds);
        var arm = Arm.Mix(new(-65, 40, 10), new(-30, 125, 85), Between(share, 0.35f, 0.9f));
        var taking = pose with { LeftHold = 0, LeftArm = arm, Chest = pose.Chest with { Y = -38 }, Head = new(0, -95, 0) };
        return Pose.Mix(pose, taking, Swell(share, 0.15f, 0.8f));
    });

    private static Motion Leap(Pose top) => Keyed(JumpSeconds, (0, PushOff), (0.3f, top with { Tail = new(15, 0, 0) }),
        (0.58f, top.Tilted(6, 0, 0) with { Tail = new(55, 0, 0) }), (1, Descent));

    private static Motion Airborne(Pose trick) =>
        Keyed(1.7f, (0, PushOff), (0.1f, trick), (0.28f, trick), (0.44f, StarJump.At(0.5f)), (0.7f, Descent), (1, Descent));
}
