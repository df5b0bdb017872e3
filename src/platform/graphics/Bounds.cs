namespace Ravelline.Platform;

/// <summary>A box whose edges lie along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 centre, Vector3 halfSize) => new(centre - halfSize, centre + halfSize);

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public bool Overlaps(in Bounds other) =>
        Min.Z <= other.Max.Z && Max.Z >= other.Min.Z && Min.X <= other.Max.X && Max.X >= other.Min.X
        && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Bounds Union(in Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest such box around this one once it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 by)
    {
        var half = Size / 2;
        var reach = Vector3.Abs(new Vector3(by.M11, by.M12, by.M13)) * half.X
            + Vector3.Abs(new Vector3(by.M21, by.M22, by.M23)) * half.Y
            + Vector3.Abs(new Vector3(by.M31, by.M32, by.M33)) * half.Z;
        return Around(Vector3.Transform(Centre, by), reach);
    }
}
