/*
 * Builds the clips of a rider on a board as variations on one pose, Cruise. Ride, Duck, Fall and
 * Carve work out a pose from the share at each call, while the jumps go through Trick, which
 * begins and ends on Cruise so that they join up with riding. Fields are set from top to bottom
 * and poses are plain values, so a pose moved below a clip that copies it would be read as all
 * zeros, without an error.
 */
using static Ravelline.Content.Motion;

namespace Ravelline.Content;

/// <summary>Riding a hoverboard, sideways on with the right foot leading.</summary>
internal static class OnBoard
{
    private const float Stance = RiderFit.BoardStance;

    /// <summary>
    /// The feet are set one by one because they stand in line, at the same X and with Z at minus
    /// and plus Stance; Feet would mirror them across the body. Moved adds to the board's lift in
    /// Shift, but a new Shift replaces it.
    /// </summary>
    private static readonly Pose Cruise = new()
    {
        Shift = new(0, RiderFit.BoardLift, 0),
        Hips = new(0.1f, -0.27f, 0),
        HipsTurn = -62,
        Chest = new(14, -46, -4),
        Head = new(-2, -6, 0),
        LeftArm = new(-8, 56, 35),
        RightArm = new(12, 52, 40),
        LeftFoot = new(0.08f, 0, -Stance, 0, -88),
        RightFoot = new(0.08f, 0, Stance, 0, -52),
    };

    private static readonly Pose Crouch = Cruise with
    {
        Hips = new(0.22f, -0.66f, -0.05f),
        Chest = new(42, -42, 0),
        LeftArm = new(48, 12, 10),
        RightArm = new(10, 118, 20),
    };

    private static readonly Pose Pop = (Cruise with { Hips = new(0.05f, -0.12f, 0), Arms = new(10, 112, 25) }).Tilted(-26, 0, 0)
        .Squashed(-0.06f);

    /// <summary>
    /// Each Wave runs a whole number of times, so share 1 meets share 0 and the clip can loop. 56
    /// and 52 repeat the Spread values of Cruise and must change with them.
    /// </summary>
    public static readonly Motion Ride = new Motion(1.8f, share => (Cruise with
    {
        Hips = Cruise.Hips + new Vector3(0.05f * Wave(share), 0.05f * Wave(share, 2, 0.2f), 0),
        Head = Cruise.Head + new Vector3(0, 0, -4 * Wave(share)),
        LeftArm = Cruise.LeftArm with { Spread = 56 + 10 * Wave(share, 1, -0.15f) },
        RightArm = Cruise.RightArm with { Spread = 52 - 10 * Wave(share, 1, -0.15f) },
    }).Moved(0, 0.06f * Wave(share, 2), 0).Tilted(0, 5 * Wave(share, 1, 0.25f), 4 * Wave(share))).Windswept(18, 4);

    public static readonly Motion Ollie = Trick(OnFoot.JumpSeconds, Pop);

    public static readonly Motion Grab = Trick(OnFoot.JumpSeconds, Crouch.Tilted(-10, 30, 30).Moved(0, 0.5f, 0));

    /// <summary>
    /// A whole turn looks like none at the landing, though Tilt stays at -360, so mixing that last
    /// pose with an unturned one would unwind the spin.
    /// </summary>
    public static readonly Motion Spin = Trick(OnFoot.JumpSeconds, Crouch with { Arms = new(10, 85, 20) })
        .Spinning(0, -360, 0, 0.05f, 0.9f).Feeling(Mood.Overjoyed);

    public static readonly Motion Kickflip = Trick(OnFoot.JumpSeconds, Cruise with
    {
        Hips = new(0.1f, 0.25f, 0),
        Arms = new(10, 115, 20),
        LeftFoot = Cruise.LeftFoot with { Y = 0.9f, Tip = 25 },
        RightFoot = Cruise.RightFoot with { Y = 0.95f, Z = 0.75f, Tip = 15 },
    }).With((pose, share) => pose with { DeckTilt = new(0, 0, 360 * Between(share, 0.15f, 0.75f)) }).Feeling(Mood.Overjoyed);

    public static readonly Motion Backflip = Trick(1.05f, Crouch.Moved(0, 0.6f, 0)).Spinning(-360, 0, 0, 0.03f, 0.85f);

    public static readonly Motion Corkscrew = Trick(1.05f, Crouch.Moved(0, 0.6f, 0)).Spinning(0, 0, 360, 0.05f, 0.85f);

    /// <summary>
    /// The zero Shift takes away the board's lift. Swell has the rider fully down by 0.12 of the
    /// 0.65 seconds, about 0.08 seconds in, and starts the rise at 0.84.
    /// </summary>
    public static readonly Motion Duck = new Motion(OnFoot.RollSeconds, share => Pose.Mix(Cruise, Cruise with
    {
        Shift = default,
        Stretch = new(-0.04f, -0.2f, -0.1f),
        Hips = new(0.15f, -0.92f, -0.25f),
        Chest = new(80, -16, 0),
        Head = new(32, 0, 0),
        Tail = new(-15, 0, 0),
        Arms = new(-5, 62, 10),
    }, Swell(share, 0.12f, 0.84f))).Windswept(5, 2);

    public static readonly Motion Fall = new Motion(0.6f, share => (Cruise with
    {
        LeftArm = new(25 * Wave(share), 108, 25),
        RightArm = new(-25 * Wave(share), 108, 25),
    }).Tilted(8, 0, 4 * Wave(share))).Windswept(70, 2);

    /// <summary>Hops out of the run while the board spins in underfoot.</summary>
    public static readonly Motion Mount = Keyed(0.45f, (0, OnFoot.Run.At(0.3f).Moved(0, 0.3f, 0)),
            (0.4f, Kickflip.At(0.4f).Moved(0, 0.2f, 0) with { DeckTilt = default }),
            (0.8f, Crouch with { Arms = new(10, 70, 30) }), (1, Cruise))
        .With((pose, share) => pose with { DeckTilt = new(0, 360 * Between(share, 0, 0.7f), 0) });

    /// <summary>Carves to the left (−1) or the right (1).</summary>
    public static Motion Carve(int side) => new(OnFoot.SwerveSeconds, share => Pose.Mix(Cruise, (Cruise with
    {
        Hips = new(0.1f, -0.46f, 0),
        Head = new(0, 0, 16 * side),
        Tail = new(30, 0, -35 * side),
        LeftArm = new(0, 68 + 30 * side, 20),
        RightArm = new(0, 68 - 30 * side, 20),
    }).Tilted(0, 24 * side, -27 * side), Swell(share, 0.3f, 0.45f)));

    /// <summary>Rides up a wall on the left (−1) or the right (1), with the board flat against it.</summary>
    public static Motion WallRide(int side) =>
        Trick(OnFoot.JumpSeconds, Crouch.Tilted(-8, 0, 68 * side).Moved(-0.4f * side, 0.3f, 0));

    /// <summary>
    /// Two keys with the same pose hold the top from 0.32 to 0.62, which is 0.24 to 0.465 seconds
    /// of a 0.75 second jump. Callers time their spins by the same shares, so moving a key shifts
    /// the pose against the spin.
    /// </summary>
    private static Motion Trick(float seconds, Pose top) =>
        Keyed(seconds, (0, Cruise), (0.1f, Pop), (0.32f, top), (0.62f, top), (0.88f, Cruise.Tilted(8, 0, 0)), (1, Cruise))
            .Windswept(35, 2);
}
