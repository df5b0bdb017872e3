namespace Ravelline.Content;

/// <summary>
/// Where the figure touches what it rides. The poses are worked out from these numbers, so a vehicle built to them fits every
/// hero. Points are measured from <see cref="Bones.Deck"/> unless they say otherwise; of a pair, the right one is given.
/// </summary>
public static class RiderFit
{
    public const float Height = 3.6f;

    /// <summary>How far a board's top face, which is at y 0, floats above the ground.</summary>
    public const float BoardLift = 0.5f;

    /// <summary>The rider stands sideways, with one foot this far ahead of the board's middle and one as far behind.</summary>
    public const float BoardStance = 0.55f;

    /// <summary>Hoverbikes and boats share one pose, astride a saddle. The ground or the water lies this far below y 0.</summary>
    public const float SaddleLift = 0.55f;

    /// <summary>The height of the broomstick's axis, which runs along z. The rider sits at z −0.1.</summary>
    public const float BroomHeight = 1.15f;

    public const float JetBallRadius = 0.9f;

    /// <summary>The rider stands on the basket's floor, at y 0, with both hands on the front of a rim this high.</summary>
    public const float BasketRimHeight = 1.6f;

    /// <summary>From the middle of the basket to its rim.</summary>
    public const float BasketRadius = 0.95f;

    /// <summary>The top of the saddle, under the rider.</summary>
    public static readonly Vector3 Seat = new(0, 0.85f, -0.35f);

    /// <summary>The middle of the handlebar grip. Keep the bike below y 1.3 behind it: the rider ducks there.</summary>
    public static readonly Vector3 Grip = new(0.58f, 1.45f, 0.72f);

    /// <summary>Under the middle of the sole.</summary>
    public static readonly Vector3 Footrest = new(0.58f, 0, 0);

    public static readonly Vector3 BroomGrip = new(0.08f, BroomHeight + 0.05f, 0.62f);

    /// <summary>The rider sits on top of the jet ball, as on a space hopper.</summary>
    public static readonly Vector3 JetBallCentre = new(0, 0.2f, 0);

    public static readonly Vector3 JetBallGrip = new(0.4f, 1.55f, 0.65f);

    /// <summary>Where the raised hands are while the figure hangs from the drone.</summary>
    public static readonly Vector3 DroneHandle = new(0.85f, 3.1f, 0.15f);
}
