namespace Ravelline.Content;

/// <summary>
/// The words in which blocks are written. Lanes count from the centre one, and every distance runs from the start of the block
/// to a thing's near end. This part has the ground and what is built on it; the others have the obstacles and the pickups.
/// </summary>
public static partial class Sketch
{
    public const int FarLeft = -2;
    public const int Left = -1;
    public const int Middle = 0;
    public const int Right = 1;
    public const int FarRight = 2;

    public static BlockDescription Block(string code, float length, params Placement[] props) =>
        new(code, length, Flatten(props));

    /// <summary>Several props that are placed, raised or mirrored as one.</summary>
    public static Placement Group(params Placement[] props) => new Placement("group", 0, 0).With(props);

    /// <summary>A look of the scene, merged into the block's mesh; or a prop of the scene, if it has one of that name.</summary>
    public static Placement Scenery(string name, float x, float z, float length = 0, int number = 0) =>
        new(name, x, z) { Length = length, Number = number };

    public static Placement BothSides(Placement prop) => Group(prop, prop.Mirrored());

    /// <summary>A road of 3, 4 or 5 lanes between two unseen walls.</summary>
    public static Placement Ground(float from, float to, int lanes = 3) => Stretch("ground", from, to, lanes);

    /// <summary>Water between two unseen walls, on which the runner takes a boat. What lies on it must be Afloat.</summary>
    public static Placement Water(float from, float to, int lanes = 3) =>
        Stretch("water", from, to, lanes).Afloat() with { Finish = Finish.Water };

    /// <summary>The way up from the water to the ground; some 14 long.</summary>
    public static Placement Slipway(float from, float to, int lanes = 3) => Stretch("slipway", from, to, lanes).Afloat();

    /// <summary>A hole across the road, with a splash at the bottom. Up to 14 long can be jumped at any speed.</summary>
    public static Placement Gap(float from, float to, int lanes = 3) => Stretch("gap", from, to, lanes);

    /// <summary>
    /// Ground for one lane, with no walls: a plank over a <see cref="Gap"/>, or a firm piece of the bonus road.
    /// </summary>
    public static Placement Plank(int lane, float from, float to) => InLane("plank", lane, from) with { Length = to - from };

    /// <summary>A plank that dips under the runner and then drops away.</summary>
    public static Placement SinkingSlab(int lane, float from, float to) => InLane("slab", lane, from) with { Length = to - from };

    /// <summary>A wall across an outer lane. One must stand wherever the road gets narrower.</summary>
    public static Placement LaneEnd(int lane, float z) => InLane("lane-end", lane, z);

    /// <summary>A bare roof. The camera needs it 14 high, and 17 over trains.</summary>
    public static Placement Ceiling(float from, float to, float height = 15, int lanes = 3) =>
        Stretch("ceiling", from, to, lanes) with { Height = height };

    /// <summary>A roof under which no head start can be used.</summary>
    public static Placement Tunnel(float from, float to, float height = 15, int lanes = 3) =>
        Group(Ceiling(from, to, height, lanes).As("tunnel"), Trigger(TypeItems.startTunner, from),
            Trigger(TypeItems.endTunner, to));

    /// <summary>A roof under which a power jump from a train stays low.</summary>
    public static Placement Bridge(float from, float to, float height = 15, int lanes = 3) =>
        Group(Ceiling(from, to, height, lanes).As("bridge"), Trigger(TypeItems.startBridge, from),
            Trigger(TypeItems.endBridge, to));

    /// <summary>A low arch, for which the camera ducks.</summary>
    public static Placement Gate(float z) => Group(Scenery("gate", 0, z), Trigger(TypeItems.nextGate, z - 4));

    /// <summary>
    /// The square, 15 across, in the very middle of a block, which ends in a wall. Lay the ground up to it, and beyond it lay
    /// each arm with OnArm as if it went straight on. Its looks' number is -1 for left only, 1 for right only, 0 for both.
    /// </summary>
    public static Placement Junction(float blockLength, bool left = true, bool right = true) =>
        new("junction", 0, blockLength / 2) { Number = (right ? 1 : 0) - (left ? 1 : 0) };

    /// <summary>A light that changes by itself: the look "signal", and on it the white look "signal-lamp".</summary>
    public static Placement Signal(float x, float z) => new("signal", x, z);

    /// <summary>Heard 50 before the runner gets there: "bell", "ship-horn", "car-horn" or "train-horn".</summary>
    public static Placement Noise(string sound, float z) => new Placement("noise", 0, z).As(sound);

    private static Placement InLane(string prop, float lane, float z) => new(prop, lane * Gauge.Lane, z);

    private static Placement Stretch(string prop, float from, float to, int lanes) =>
        new(prop, Gauge.RoadCentre(lanes), from) { Length = to - from, Number = lanes };

    private static Placement Trigger(TypeItems kind, float z) => new Placement("trigger", 0, z).As(kind.ToString());

    private static Placement[] Flatten(Placement[] props) =>
    [
        .. props.SelectMany(prop => prop.Prop == "group"
            ? Flatten(prop.More!)
            : [prop with { More = prop.More is null ? null : Flatten(prop.More),
                Instead = prop.Instead is null ? null : Flatten(prop.Instead) }]),
    ];
}
