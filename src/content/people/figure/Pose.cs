namespace Ravelline.Content;

/// <summary>An arm, as the line from shoulder to hand, in degrees.</summary>
/// <param name="Swing">0 hangs down, 90 points ahead, 180 points up.</param>
/// <param name="Spread">Out to its own side.</param>
/// <param name="Bend">At the elbow; 0 is straight.</param>
/// <param name="Twist">How far the elbow is turned outwards.</param>
internal readonly record struct Arm(float Swing, float Spread, float Bend, float Twist = 0)
{
    public static Arm Mix(Arm a, Arm b, float share) => new(float.Lerp(a.Swing, b.Swing, share),
        float.Lerp(a.Spread, b.Spread, share), float.Lerp(a.Bend, b.Bend, share), float.Lerp(a.Twist, b.Twist, share));
}

/// <summary>Where a foot is, as if it stood flat, and how it is then turned about the ankle. The leg follows.</summary>
/// <param name="Tip">Degrees by which the toes point down.</param>
/// <param name="Turn">Degrees by which the toes and the knee point right.</param>
internal readonly record struct Foot(float X, float Y, float Z, float Tip = 0, float Turn = 0)
{
    public Foot Mirrored => this with { X = -X, Turn = -Turn };

    public static Foot Mix(Foot a, Foot b, float share) => new(float.Lerp(a.X, b.X, share), float.Lerp(a.Y, b.Y, share),
        float.Lerp(a.Z, b.Z, share), float.Lerp(a.Tip, b.Tip, share), float.Lerp(a.Turn, b.Turn, share));
}

/// <summary>
/// One attitude of a figure. The first three values carry the whole of it, vehicle and all. Within that, the hips, chest and head
/// each have their own angles, so that leaning the chest does not tip the head.
/// </summary>
internal readonly record struct Pose
{
    public Vector3 Shift { get; init; }

    public Vector3 Tilt { get; init; }

    /// <summary>Added to a scale of 1.</summary>
    public Vector3 Stretch { get; init; }

    /// <summary>How far the hips are from where they stand at rest.</summary>
    public Vector3 Hips { get; init; }

    public float HipsTurn { get; init; }

    public Vector3 Chest { get; init; }

    public Vector3 Head { get; init; }

    /// <summary>Against the head: x lifts it, z swings it right.</summary>
    public Vector3 Tail { get; init; }

    public Arm LeftArm { get; init; }

    public Arm RightArm { get; init; }

    public Foot LeftFoot { get; init; }

    public Foot RightFoot { get; init; }

    /// <summary>What the right hand holds on to; the left holds its mirror image.</summary>
    public Vector3 Grip { get; init; }

    /// <summary>How firmly the hand is on its grip, from 0 to 1.</summary>
    public float LeftHold { get; init; }

    /// <inheritdoc cref="LeftHold"/>
    public float RightHold { get; init; }

    /// <summary>How far the right hand is raised to show what it holds, from 0 to 1, whatever else the arm would do.</summary>
    public float Raise { get; init; }

    /// <summary>Spins the board under the feet.</summary>
    public Vector3 DeckTilt { get; init; }

    /// <summary>Both arms alike.</summary>
    public Arm Arms
    {
        init => LeftArm = RightArm = value;
    }

    /// <summary>The right foot, and the left as its mirror image.</summary>
    public Foot Feet
    {
        init => (LeftFoot, RightFoot) = (value.Mirrored, value);
    }

    /// <summary>Both hands alike.</summary>
    public float Hold
    {
        init => LeftHold = RightHold = value;
    }

    /// <summary>The same pose, left for right.</summary>
    public Pose Mirrored()
    {
        Vector3 place = new(-1, 1, 1), angles = -place;
        return this with
        {
            Shift = Shift * place,
            Tilt = Tilt * angles,
            Hips = Hips * place,
            HipsTurn = -HipsTurn,
            Chest = Chest * angles,
            Head = Head * angles,
            Tail = Tail * angles,
            LeftArm = RightArm,
            RightArm = LeftArm,
            LeftFoot = RightFoot.Mirrored,
            RightFoot = LeftFoot.Mirrored,
            LeftHold = RightHold,
            RightHold = LeftHold,
            DeckTilt = DeckTilt * angles,
        };
    }

    public Pose Moved(float x, float y, float z) => this with { Shift = Shift + new Vector3(x, y, z) };

    public Pose Tilted(float x, float y, float z) => this with { Tilt = Tilt + new Vector3(x, y, z) };

    /// <summary>Shorter and wider by a share, with the feet where they were. A negative share stretches.</summary>
    public Pose Squashed(float share) =>
        (this with { Stretch = Stretch + new Vector3(share / 2, -share, share / 2) }).Moved(0, -share * Skeleton.PivotHeight, 0);

    public static Pose Mix(in Pose a, in Pose b, float share) => new()
    {
        Shift = Vector3.Lerp(a.Shift, b.Shift, share),
        Tilt = Vector3.Lerp(a.Tilt, b.Tilt, share),
        Stretch = Vector3.Lerp(a.Stretch, b.Stretch, share),
        Hips = Vector3.Lerp(a.Hips, b.Hips, share),
        HipsTurn = float.Lerp(a.HipsTurn, b.HipsTurn, share),
        Chest = Vector3.Lerp(a.Chest, b.Chest, share),
        Head = Vector3.Lerp(a.Head, b.Head, share),
        Tail = Vector3.Lerp(a.Tail, b.Tail, share),
        LeftArm = Arm.Mix(a.LeftArm, b.LeftArm, share),
        RightArm = Arm.Mix(a.RightArm, b.RightArm, share),
        LeftFoot = Foot.Mix(a.LeftFoot, b.LeftFoot, share),
        RightFoot = Foot.Mix(a.RightFoot, b.RightFoot, share),
        Grip = a.Grip == default ? b.Grip : a.Grip,
        LeftHold = float.Lerp(a.LeftHold, b.LeftHold, share),
        RightHold = float.Lerp(a.RightHold, b.RightHold, share),
        Raise = float.Lerp(a.Raise, b.Raise, share),
        DeckTilt = Vector3.Lerp(a.DeckTilt, b.DeckTilt, share),
    };
}
