using static Ravelline.Content.Motion;

namespace Ravelline.Content;

/// <summary>Carried through the air by a jetpack, the balloon or the drone.</summary>
internal static class Aloft
{
    private static readonly Pose InBasket = OnFoot.Stand with
    {
        Chest = new(10, 0, 0),
        Grip = new(0.5f, RiderFit.BasketRimHeight + 0.1f, 0.78f),
        Hold = 1,
    };

    /// <summary>A hop with both feet under the hips, well inside the basket's rim.</summary>
    private static readonly Pose OverTheRim = OnFoot.Hurdle.At(0.4f) with { Feet = new(0.24f, 0.8f, 0.05f, 70) };

    private static readonly Pose Hanging = new()
    {
        Head = new(-10, 0, 0),
        Grip = RiderFit.DroneHandle,
        Arms = new(170, 25, 10),
        Hold = 1,
        Feet = new(0.22f, 0.08f, -0.1f, 50),
    };

    private static readonly Pose Landing = (OnFoot.Stand with
    {
        Hips = new(0, -0.72f, -0.2f),
        Chest = new(48, 0, 0),
        Head = new(18, 0, 0),
        LeftArm = new(-30, 62, 15),
        RightArm = new(52, 10, 10),
        Feet = new(0.45f, 0, 0, 0, 25),
    }).Squashed(0.1f);

    public static readonly Motion Jetpack = new Motion(1.6f, share => new Pose
    {
        Shift = new(0, 0.12f * Wave(share, 2), 0),
        Tilt = new(0, 0, 5 * Wave(share)),
        Chest = new(56, 0, 0),
        Head = new(12, 0, -4 * Wave(share)),
        LeftArm = new(-8, 48 + 6 * Wave(share, 1, -0.2f), 18),
        RightArm = new(-8, 48 - 6 * Wave(share, 1, -0.2f), 18),
        LeftFoot = new(-0.27f, 0.72f + 0.16f * Wave(share, 2), -0.98f, 122),
        RightFoot = new(0.27f, 0.72f - 0.16f * Wave(share, 2), -0.98f, 122),
    }).Windswept(52, 5);

    /// <summary>Over the rim with the feet tucked under, so that they come straight down inside the basket.</summary>
    public static readonly Motion BoardBalloon = Keyed(0.6f, (0, OverTheRim.Moved(0, 0.9f, 0)), (0.5f, InBasket with
    {
        Hips = new(0, -0.4f, -0.1f),
        Chest = new(25, 0, 0),
    }), (1, InBasket));

    /// <summary>Admires the view, then turns and waves to those below.</summary>
    public static readonly Motion RideBalloon = new Motion(3, share => Pose.Mix(
        InBasket with { Head = new(8, -45 * Wave(share), 0) },
        InBasket with
        {
            RightHold = 0,
            RightArm = new(10, 128 + 18 * Wave(share, 7), 25),
            Chest = new(0, 45, 6),
            Head = new(5, 115, 0),
        },
        Between(share, 0.35f, 0.5f) - Between(share, 0.85f, 1))).Windswept(15, 5).Feeling(Mood.Overjoyed);

    /// <summary>
    /// One long leap, clear of the rising basket and in the air to its very end: on a canal there is no boat before then. The
    /// feet come up out of the basket before they go back, and are above its rim until they are behind it.
    /// </summary>
    public static readonly Motion LeaveBalloon = Keyed(0.6f, (0, InBasket), (0.17f, OverTheRim.Moved(0, 1.6f, -0.2f)),
        (0.42f, OnFoot.Hurdle.At(0.4f).Moved(0, 2.1f, -2.2f)), (0.84f, OnFoot.Fall.At(0).Moved(0, 0.9f, -2.2f)),
        (1, OnFoot.Run.At(0).Moved(0, 0.2f, 0)));

    public static readonly Motion SeizedByDrone = Keyed(0.6f, (0, OnFoot.Run.At(0)), (0.25f, OnFoot.Fall.At(0).Squashed(0.12f)),
        (0.6f, Hanging.Squashed(-0.1f)), (1, Hanging));

    public static readonly Motion Kicking = new Motion(0.7f, share => Hanging with
    {
        Head = new(14, 25 * Wave(share), 0),
        LeftFoot = new(-0.25f, 0.35f + 0.28f * Wave(share), 0.4f * Wave(share, 1, -0.25f), 50),
        RightFoot = new(0.25f, 0.35f - 0.28f * Wave(share), -0.4f * Wave(share, 1, -0.25f), 50),
    }).Windswept(20, 2);

    public static readonly Motion Swinging = new Motion(1.4f, share => Hanging with
    {
        Hips = new(0.25f * Wave(share), 0.03f, 0),
        Chest = new(0, 0, 14 * Wave(share)),
        LeftFoot = new(-0.22f + 0.7f * Wave(share, 1, -0.08f), 0.2f, -0.15f, 55),
        RightFoot = new(0.22f + 0.7f * Wave(share, 1, -0.08f), 0.2f, -0.15f, 55),
    }).Windswept(20, 3);

    public static readonly Motion DroppedByDrone =
        Keyed(0.5f, (0, OnFoot.Fall.At(0)), (0.2f, Landing), (0.55f, Landing), (1, OnFoot.Run.At(0)));
}
