/*
 * Animates figures that stay in place, by laying waves over a resting pose or by flowing through a
 * few key poses. Breathing adds slow sways to a pose it is given. Dancing supplies a body to which
 * the dance clips add arms and feet, and Alternating then plays those poses again left for right.
 * Startled is the one that leads into OnFoot.Run. OnHip and Relaxed are copied while later fields
 * are being set, so they must stay above their users.
 */
using static Ravelline.Content.Motion;

namespace Ravelline.Content;

/// <summary>What heroes do on the menu and the other pages.</summary>
internal static class ShowingOff
{
    private static readonly Arm OnHip = new(2, 2, 88, 88);

    private static readonly Pose Relaxed = OnFoot.Stand with
    {
        Hips = new(0.08f, -0.04f, 0),
        Chest = new(-2, -6, 5),
        Head = new(-2, 4, -6),
        LeftArm = new(2, 20, 25),
        RightArm = OnHip,
        LeftFoot = new(-0.36f, 0, 0.12f, 0, -20),
    };

    public static readonly Motion Idle = Breathing(Relaxed);

    /// <summary>
    /// Replaces the left arm after Breathing has made the pose, so the rest goes on breathing. Five
    /// waves in 3.2 seconds take 0.64 seconds each, with Spread between 98 and 126.
    /// </summary>
    public static readonly Motion Waving = Breathing(Relaxed)
        .With((pose, share) => pose with { LeftArm = new(15, 112 + 14 * Wave(share, 5), 45, -75) });

    /// <summary>A side-to-side street step.</summary>
    public static readonly Motion Groove = Alternating(1.1f,
        Dancing(0.2f, -0.24f) with
        {
            LeftArm = new(75, 5, 115, 50),
            RightArm = new(5, 62, 40),
            LeftFoot = new(-0.42f, 0.1f, 0.1f, -25, -25),
        },
        Dancing(0, -0.03f) with { Arms = new(45, 30, 100, 25) });

    public static readonly Motion Salsa = Alternating(1.3f,
        Dancing(0.17f, -0.1f) with
        {
            HipsTurn = 22,
            LeftArm = new(10, 122, 45, -75),
            RightArm = OnHip,
            LeftFoot = new(-0.2f, 0.18f, 0.35f, 30, -15),
        },
        Dancing(0, -0.05f) with { Arms = new(30, 55, 70, 30) });

    /// <summary>
    /// The 0.75 seconds cover two steps: the left foot is up at share 0 and, through the mirrored
    /// half, the right at 0.5. The low pose between them is its own mirror image, so it serves for
    /// both landings.
    /// </summary>
    public static readonly Motion JogOnTheSpot = Alternating(0.75f,
        Dancing(0.04f, -0.03f) with
        {
            LeftArm = new(5, 18, 95),
            RightArm = new(78, 10, 110),
            LeftFoot = new(-0.22f, 0.55f, 0.15f, 35),
            RightFoot = new(0.2f, 0, 0),
        },
        Dancing(0, -0.14f) with { Arms = new(42, 15, 100), Feet = new(0.21f, 0.02f, 0) });

    /// <summary>Bounces in a fighting stance, and throws a punch.</summary>
    public static readonly Motion Sparring = new(2.4f, share =>
    {
        var guard = OnFoot.Stand with
        {
            Hips = new(0, -0.24f + 0.05f * Wave(share, 4), 0),
            HipsTurn = 25,
            Chest = new(6, 22, 0),
            Head = new(4, 0, 0),
            Tail = new(10 + 8 * Wave(share, 4, -0.2f), 0, 0),
            LeftArm = new(82, 22, 85),
            RightArm = new(72, 8, 125),
            LeftFoot = new(-0.42f, 0, 0.3f, 0, -8),
            RightFoot = new(0.5f, 0, -0.25f, 0, 48),
        };
        // Made from guard rather than from Stand, so the bounce in the hips and legs carries on
        // through the punch.
        var punch = guard with { Chest = new(10, -38, 0), LeftArm = new(30, 15, 125), RightArm = new(98, 30, 0) };
        // The first Between throws the punch in 0.05 of 2.4 seconds, or 0.12 seconds, and the
        // second takes it back in about 0.31. The weight stays within 0 and 1 because the second
        // starts only after the first has ended.
        return Pose.Mix(guard, punch, Between(share, 0.55f, 0.6f) - Between(share, 0.72f, 0.85f));
    });

    /// <summary>Floats a little way off the ground.</summary>
    public static readonly Motion Levitating = new(3, share => new Pose
    {
        Shift = new(0, 0.2f + 0.1f * Wave(share), 0),
        Head = new(0, 8 * Wave(share, 1, 0.2f), 4 * Wave(share)),
        Arms = new(30, 52 + 7 * Wave(share, 1, -0.3f), 62, -60),
        LeftFoot = new(-0.14f, 0.03f, 0, 35),
        RightFoot = new(0.1f, 0.42f, -0.15f, 65, 35),
    });

    /// <summary>
    /// The lead is counted in swings, not in shares: at four nods in 1.6 seconds, -0.15 makes the
    /// head trail the chest by 0.15 of 0.4 seconds, or 0.06.
    /// </summary>
    public static readonly Motion AirGuitar = new(1.6f, share => OnFoot.Stand with
    {
        Hips = new(0, -0.2f + 0.05f * Wave(share, 4), 0.05f),
        Chest = new(-6 + 5 * Wave(share, 4), -10, 7 * Wave(share)),
        Head = new(2 + 13 * Wave(share, 4, -0.15f), -12, 6 * Wave(share)),
        LeftArm = new(70, 52 + 8 * Wave(share, 2), 70, -20),
        RightArm = new(42 + 14 * Wave(share, 8), -22, 85, 55),
        Feet = new(0.55f, 0, 0, 0, 25),
    });

    public static readonly Motion Raving = Alternating(1,
        Dancing(0.15f, -0.2f) with { LeftArm = new(55, 20, 120), RightArm = new(15, 132, 8) },
        Dancing(0, -0.02f).Moved(0, 0.12f, 0) with { Arms = new(25, 95, 85, -70) });

    /// <summary>
    /// Uses Cycle, not Alternating, because the way up differs from the way down. The poses fall at
    /// shares 0, 0.25, 0.5 and 0.75, and the last flows back into the crouch.
    /// </summary>
    public static readonly Motion Cheering = Cycle(0.85f,
        (OnFoot.Stand with
        {
            Hips = new(0, -0.36f, -0.05f),
            Chest = new(14, 0, 0),
            Arms = new(60, 35, 115),
            Tail = new(35, 0, 0),
        }).Squashed(0.05f),
        (OnFoot.Stand with { Head = new(-10, 0, 0), Arms = new(15, 128, 15), Feet = new(0.24f, 0, 0, 40) }).Moved(0, 0.4f, 0)
            .Squashed(-0.06f),
        (OnFoot.Stand with { Head = new(-12, 0, 8), Arms = new(15, 134, 5), Feet = new(0.45f, 0.5f, -0.45f, 90) })
            .Moved(0, 0.65f, 0),
        (OnFoot.Stand with { Arms = new(15, 112, 45, -60), Tail = new(55, 0, 0) }).Moved(0, 0.2f, 0)).Feeling(Mood.Overjoyed);

    /// <summary>
    /// The chest's x runs a quarter swing ahead of its z, so the trunk circles instead of rocking:
    /// at share 0 it is (15, 0, 0), and at 0.25 it is (8, 0, -10).
    /// </summary>
    public static readonly Motion Reeling = new Motion(1.7f, share => OnFoot.Stand with
    {
        Hips = new(-0.1f * Wave(share), -0.16f, 0),
        Chest = new(8 + 7 * Wave(share, 1, 0.25f), 0, -10 * Wave(share)),
        Head = new(10 * Wave(share, 1, 0.1f), 0, -15 * Wave(share, 1, -0.15f)),
        Tail = new(8, 0, 18 * Wave(share, 1, -0.25f)),
        LeftArm = new(10, 22 - 10 * Wave(share), 15),
        RightArm = new(15, 128, 80, -85),
        Feet = new(0.38f, 0, 0, 0, -16),
    }).Feeling(Mood.Dazed);

    public static readonly Motion Sulking = new Motion(2.6f, share => OnFoot.Stand with
    {
        Hips = new(0, -0.08f, -0.05f),
        Chest = new(15 + 2 * Wave(share), 0, 0),
        Head = new(18, 14 * Wave(share), 0),
        Arms = new(16, 6, 8),
        RightFoot = new(0.22f, 0.14f, 0.22f * Wave(share, 2), 25),
    }).Feeling(Mood.Glum);

    /// <summary>Hears the whistle, leaps with fright, and is off. The start of a run takes as long as this.</summary>
    public static readonly Motion Startled = new Motion(1.1f, share =>
    {
        var fright = OnFoot.StarJump.At(0.4f) with { Chest = new(-8, -45, 0), Head = new(-8, -135, 0), Tail = new(70, 0, 0) };
        // The wave is above 0 until share 0.4545, with its top of 0.9 near 0.227. Max cuts off the
        // dip below the ground, and Min stops a second hop from starting at about 0.91.
        var hop = 0.9f * MathF.Max(0, Wave(MathF.Min(share, 0.5f), 1.1f));
        var weight = Between(share, 0, 0.1f) - Between(share, 0.34f, 0.52f);
        // Run is a Cycle, which wraps past 1, so doubling the share gives two strides and ends at
        // the start of one. A Keyed motion would freeze on its last pose instead.
        return Pose.Mix(OnFoot.Run.At(share * 2), fright, weight).Moved(0, hop, 0).Squashed(-0.1f * hop);
    }).Feeling(Mood.Alarmed);

    /// <summary>
    /// The sways are added to the given pose, but Tail is replaced, so a Tail set in that pose is
    /// lost.
    /// </summary>
    private static Motion Breathing(Pose pose) => new(3.2f, share => pose with
    {
        Hips = pose.Hips + new Vector3(0.02f * Wave(share), 0.015f * Wave(share, 2), 0),
        Chest = pose.Chest + new Vector3(1.5f * Wave(share, 2), 0, 0),
        Head = pose.Head + new Vector3(2 * Wave(share, 2, -0.2f), 12 * Wave(share), 0),
        Tail = new(4, 0, 7 * Wave(share, 1, -0.2f)),
    });

    /// <summary>
    /// Chest, head and tail follow from the hips, with the head tipped against the chest's lean.
    /// For a sway of 0.2 and a dip of -0.24, Chest is (3, 12, 9), Head (3, 0, -9) and Tail (12, 0,
    /// -24).
    /// </summary>
    private static Pose Dancing(float sway, float dip) => new()
    {
        Hips = new(sway, dip, 0),
        Chest = new(3, sway * 60, sway * 45),
        Head = new(-dip * 25 - 3, 0, -sway * 45),
        Tail = new(12, 0, -sway * 120),
        Feet = new(0.34f, 0, 0, 0, 14),
    };
}
