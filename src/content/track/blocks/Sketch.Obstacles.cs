namespace Ravelline.Content;

// What stands in the runner's way. Each takes the look of its own name, unless As gives it another.
public static partial class Sketch
{
    /// <summary>To be jumped.</summary>
    public static Placement LowBarrier(int lane, float z) => InLane("low-barrier", lane, z);

    /// <summary>To be rolled under.</summary>
    public static Placement HighBarrier(int lane, float z) => InLane("high-barrier", lane, z);

    /// <summary>Something loose that trips the runner without stopping him.</summary>
    public static Placement Clutter(int lane, float z) => InLane("clutter", lane, z);

    /// <summary>A powder barrel, which costs coins.</summary>
    public static Placement Barrel(int lane, float z) => InLane("barrel", lane, z);

    /// <summary>Its looks are "train", the white "train-livery" that takes a colour, and "train-lights".</summary>
    public static Placement Train(int lane, float z, int cars = 1) =>
        InLane("train", lane, z) with { Number = cars, Length = cars * Gauge.CarLength, Height = Gauge.Roof };

    /// <summary>A train with a ramp to its roof. The distance is that of the ramp's foot.</summary>
    public static Placement RampTrain(int lane, float z, int cars = 1) => Train(lane, z, cars) with { Prop = "ramp-train" };

    public static Placement Monorail(int lane, float z, int cars = 2) => Train(lane, z, cars) with { Prop = "monorail" };

    /// <summary>
    /// Any other solid thing a lane wide, such as a car or a barge. Like a train, it may have a livery and lights.
    /// </summary>
    public static Placement Blocker(string look, int lane, float z, float length, float height = Gauge.Roof) =>
        InLane("blocker", lane, z).As(look) with { Length = length, Height = height };

    public static Placement Ramp(int lane, float z, float length = Gauge.RampLength, float height = Gauge.Roof) =>
        InLane("ramp", lane, z) with { Length = length, Height = height };

    /// <summary>Throws a boat into a jump. It is afloat already.</summary>
    public static Placement WaterRamp(int lane, float z) => InLane("water-ramp", lane, z).Afloat();

    /// <summary>
    /// Obstacles, pickups and coins that show together, so many times in a hundred. Else gives the alternative.
    /// </summary>
    public static Placement Maybe(int percent, params Placement[] props) =>
        new Placement("choice", 0, 0).Chance(percent).With(props);

    /// <summary>As written or mirrored, with equal chance.</summary>
    public static Placement EitherWay(params Placement[] props) => Maybe(50, props).Else(Group(props).Mirrored());
}
