/*
 * Makes the motions for riding, all from seated poses whose hands hold a grip. Seated places the
 * rider by the points in RiderFit, Bobbing turns such a pose into a loop, and Jump makes a stunt
 * that leaves the saddle pose and comes back to it. Saddle and OutOfSaddle are read while the
 * later fields are initialised, so they must stay above them.
 */
using static Ravelline.Content.Motion;

namespace Ravelline.Content;

/// <summary>Sitting on something and holding on: a hoverbike, a boat, the broom or the jet ball.</summary>
internal static class Astride
{
    // From the seat of the trousers to the waist.
    private const float Cushion = 0.22f;

    private static readonly Pose Saddle = Seated(RiderFit.Seat, RiderFit.Grip, lean: 32) with
    {
        Shift = new(0, RiderFit.SaddleLift, 0),
        Feet = new(RiderFit.Footrest.X, RiderFit.Footrest.Y, RiderFit.Footrest.Z - 0.14f, 0, 18),
    };

    /// <summary>
    /// Offsets the hips from Saddle's own, so it follows any change of seat. Grip and Hold carry
    /// over, which keeps the hands on the bars.
    /// </summary>
    private static readonly Pose OutOfSaddle =
        Saddle with { Hips = Saddle.Hips + new Vector3(0, 0.28f, 0.14f), Chest = new(36, 0, 0) };

    public static readonly Motion Bike = Bobbing(Saddle, 1.6f, rise: 0.06f, pitch: 1.5f, roll: 2.5f);

    public static readonly Motion Boat = Bobbing(Saddle.Tilted(-3, 0, 0), 1.3f, rise: 0.08f, pitch: 3, roll: 3.5f);

    public static readonly Motion Broom = Bobbing(
        Seated(new(0, RiderFit.BroomHeight + 0.05f, -0.1f), RiderFit.BroomGrip, lean: 46) with
        {
            Feet = new(0.33f, 0.62f, -0.62f, 95, 14),
        },
        1.6f, rise: 0.12f, pitch: 3, roll: 5);

    /// <summary>
    /// The seat is the top of the ball: its centre at 0.2 plus the radius of 0.9 gives y 1.1. The
    /// squash keeps time with the bobbing, two beats a loop, and stretches the rider as he rises.
    /// </summary>
    public static readonly Motion JetBall = Bobbing(
        Seated(RiderFit.JetBallCentre + new Vector3(0, RiderFit.JetBallRadius, -0.05f), RiderFit.JetBallGrip, lean: 14) with
        {
            Feet = new(0.88f, 0.32f, 0.5f, 10, 48),
        },
        1.2f, rise: 0.16f, pitch: 4, roll: 5).With((pose, share) => pose.Squashed(-0.04f * Wave(share, 2)));

    public static readonly Motion Wheelie = Jump(OnFoot.JumpSeconds, OutOfSaddle.Tilted(-24, 0, 0));

    public static readonly Motion Whip =
        Jump(OnFoot.JumpSeconds, (OutOfSaddle with { Head = new(0, -25, -18) }).Tilted(-8, 32, 28));

    public static readonly Motion LegsOut = Jump(OnFoot.JumpSeconds, (OutOfSaddle with
    {
        Hips = new(0, 0.35f, -0.55f),
        Chest = new(68, 0, 0),
        Feet = new(0.75f, 1.5f, -1.5f, 140),
    }).Tilted(-12, 0, 0)).Feeling(Mood.Overjoyed);

    /// <summary>
    /// A whole turn ends facing as it began, and it is over by 0.88, before the last key returns to
    /// Saddle.
    /// </summary>
    public static readonly Motion Loop = Jump(1.05f, OutOfSaddle.Moved(0, 0.6f, 0)).Spinning(-360, 0, 0, 0.03f, 0.88f);

    public static readonly Motion BarrelRoll = Jump(1.05f, Saddle.Moved(0, 0.6f, 0)).Spinning(0, 0, -360, 0.05f, 0.85f);

    /// <summary>
    /// Shift here replaces the saddle's lift of 0.55 instead of adding to it, so the whole pose
    /// sinks by 0.59.
    /// </summary>
    public static readonly Motion Duck = new Motion(OnFoot.RollSeconds, share => Pose.Mix(Saddle, Saddle with
    {
        Shift = new(0, -0.04f, 0),
        Stretch = new(-0.06f, -0.3f, -0.18f),
        Hips = Saddle.Hips + new Vector3(0, -0.04f, -0.42f),
        Chest = new(84, 0, 0),
        Head = new(40, 0, 0),
        Tail = new(-25, 0, 0),
    }, Swell(share, 0.12f, 0.84f))).Windswept(5, 2);

    /// <summary>Rides up a wall on the left (−1) or the right (1).</summary>
    public static Motion WallRide(int side) =>
        Jump(OnFoot.JumpSeconds, Saddle.Tilted(-10, 0, 62 * side).Moved(-0.4f * side, 0.3f, 0));

    /// <summary>Any ride or flight, banked to the left (−1) or the right (1) with the head kept nearer level.</summary>
    public static Motion Banking(Motion ride, int side) => new(OnFoot.SwerveSeconds, share =>
    {
        // The ride is frozen at its first pose, so its bobbing stops during the swerve.
        var pose = ride.At(0);
        // The head rolls 15 degrees against the bank of 30, leaving it 15 off level. Multiplying
        // by side mirrors the whole pose.
        var banked = pose with { Head = pose.Head + new Vector3(0, 10, 15) * side, Tail = pose.Tail with { Z = -35 * side } };
        return Pose.Mix(pose, banked.Tilted(0, 15 * side, -30 * side), Swell(share, 0.3f, 0.45f));
    });

    /// <summary>
    /// Hips is an offset from the skeleton's resting waist, so that is subtracted from the wanted
    /// position: for the saddle, y 0.85 plus 0.22 puts the waist at 1.07. Feet are left to the
    /// caller.
    /// </summary>
    private static Pose Seated(Vector3 seat, Vector3 grip, float lean) => new()
    {
        Hips = seat + new Vector3(0, Cushion, 0) - Skeleton.Hero.Waist,
        Chest = new(lean, 0, 0),
        Arms = new(70, 30, 40),
        Grip = grip,
        Hold = 1,
    };

    /// <summary>
    /// The waves run once or twice per loop, so the end meets the start. The head rolls by the
    /// opposite of the body's roll, which keeps it level; it replaces any head angle in the pose
    /// passed in.
    /// </summary>
    private static Motion Bobbing(Pose seated, float seconds, float rise, float pitch, float roll) => new Motion(seconds, share =>
        (seated with
        {
            Chest = seated.Chest + new Vector3(2.5f * Wave(share, 2, -0.2f), 0, 0),
            Head = new(3 * Wave(share, 2, -0.3f), 0, -roll * Wave(share)),
        }).Moved(0, rise * Wave(share, 2), 0).Tilted(pitch * Wave(share, 2, -0.25f), 0, roll * Wave(share))).Windswept(30, 4);

    /// <summary>
    /// The pose at the top is keyed twice, which holds it from 0.36 to 0.58 of the clip. Before it
    /// the nose lifts by 20 degrees, and after it dips by 9 for the landing.
    /// </summary>
    private static Motion Jump(float seconds, Pose top) =>
        Keyed(seconds, (0, Saddle), (0.12f, Saddle.Tilted(-20, 0, 0)), (0.36f, top),
            (0.58f, top), (0.86f, OutOfSaddle.Tilted(9, 0, 0)), (1, Saddle)).Windswept(40, 2);
}
