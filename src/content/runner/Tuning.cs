namespace Ravelline.Content;

/// <summary>
/// The numbers that decide how a run feels. Lengths are in world units and times in seconds, unless a name says otherwise.
/// </summary>
public static class Tuning
{
    // The track. The game's speed goes from 0.75 to 1.58, and a flight doubles it.

    /// <summary>Units a second at a game speed of 1: 30 at the start and 63 at the top.</summary>
    public const float TrackSpeed = 40;

    /// <summary>
    /// What the game's speed gains every <see cref="SpeedStepSeconds"/>; the top is four and a half minutes away.
    /// </summary>
    public const float SpeedStep = 0.003f;

    public const float SpeedStepSeconds = 1;

    /// <summary>21 points a second at the start, and 28 over the first minute.</summary>
    public const float PointsPerUnit = 0.7f;

    public const float LaneWidth = 5;

    // The runner's body.
    public const float RunnerHeight = RiderFit.Height;
    public const float RunnerWidth = 1.4f;

    /// <summary>In units a second squared.</summary>
    public const float Gravity = 46;

    /// <summary>In units a second. Any faster, and a long fall takes the runner out at the foot of the screen.</summary>
    public const float TopFallSpeed = 30;

    /// <summary>A factor on the downward pushes: the one that starts a fall, and the slam of a roll in the air.</summary>
    public const float Push = 1.3f;

    // Sideways, in units a second. A lane change takes 0.17 s.
    public const float LaneChangeSpeed = 31;
    public const float BounceSpeed = 18;

    // A jump takes 0.75 s. With the rounded foot it gets over a ledge 0.7 higher than its rise, so never onto a train.
    public const float JumpHeight = 4;

    /// <summary>At take-off, in units a second; the rise slows by a hundredth each frame.</summary>
    public const float JumpSpeed = 16;

    public const float JumpHoverSeconds = 0.12f;

    /// <summary>A roll lasts as long as its clip.</summary>
    public const float RollSeconds = OnFoot.RollSeconds;

    // The super sneakers reach a train's roof.
    public const float PowerJumpHeight = 8;
    public const float PowerJumpSpeed = 27;
    public const float PowerJumpHoverSeconds = 0.04f;

    // Flights, at the height of the air coins.
    public const float FlightHeight = 27;
    public const float FlightClimbSpeed = 42;
    public const float TrampolineSpeed = 36;
    public const float TrampolineHoverSeconds = 0.9f;

    // The jump into the bonus road.
    public const float BonusJumpHeight = 12;
    public const float BonusJumpSpeed = 26;

    // The balloon and the drone: about five and a half seconds from the ground to the ground. The clouds hide all from 50 up.
    public const float SkyHeight = 52;
    public const float SkyClimbSpeed = 26;
    public const float SkyHoldSeconds = 0.15f;

    // How near the drone must be for a jump to catch it, and to just miss it.
    public const float DroneCatchHeight = 8;
    public const float DroneCatchDepth = 4;
    public const float DroneMissDepth = 7;

    /// <summary>
    /// How long the drone hovers between its moves: briefly, so that its first low pass, the chance to catch it, comes soon.
    /// </summary>
    public static readonly Vector2 DroneHoverSeconds = new(1.5f, 2.4f);

    /// <summary>How many lane changes and low passes a drone's visit makes: a few tries at a catch, and then it goes.</summary>
    public static readonly (int Least, int Most) DroneLaneChanges = (2, 3), DroneLowPasses = (2, 3);

    /// <summary>How often in a hundred a hover opens with a trap. Most do: a drone is a danger as well as a prize.</summary>
    public const int DroneTrapPercent = 65;

    // Deliveries, in seconds at a game speed of 1. The first bag comes a little over a minute into a run and is carried for under
    // a minute, so that a run of a few minutes can see a delivery through.
    public const float DeliveryCooldown = 45;
    public static readonly Vector2 DeliveryStretch = new(25, 40);

    // Coins. Pulled ones outrun the track at any speed.
    public const float MagnetRadius = 17;
    public const float CoinLiftRadius = 11;
    public const float CoinFlightSpeed = 60;

    // The camera.

    /// <summary>From the bottom of the screen to the top, in degrees.</summary>
    public const float FieldOfView = 66;

    /// <summary>How far it looks down, in degrees.</summary>
    public const float CameraPitch = 21;

    public const float CameraCatchUpSeconds = 0.12f;

    /// <summary>From the runner's feet.</summary>
    public static readonly Vector3 CameraOffset = new(0, 9, -10.5f);
}
