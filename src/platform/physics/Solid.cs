using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ravelline.Platform;

/// <summary>A box with rounded edges, placed in the world. Boxes, capsules and balls are all of this kind.</summary>
/// <param name="HalfSize">Of the box within the rounding.</param>
internal readonly record struct Solid(Vector3 Centre, Quaternion Rotation, Vector3 HalfSize, float Rounding) : ISupportMappable
{
    private const int NearestPointRounds = 6;

    public Bounds Bounds
    {
        get
        {
            var core = Bounds.Around(default, HalfSize).Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
            return Bounds.Around(Centre, core.Max + new Vector3(Rounding));
        }
    }

    /// <summary>The distance along a ray at which it enters; none when it misses or starts inside.</summary>
    public float? Entry(Vector3 origin, Vector3 direction) =>
        NarrowPhase.RayCast(this, Rotation, Centre, origin, direction, out var distance, out _) && distance > 0 ? distance : null;

    public bool Overlaps(Vector3 centre, float radius) =>
        NarrowPhase.Overlap(this, SupportPrimitives.CreateSphere(radius), Rotation, JQuaternion.Identity, Centre, centre);

    /// <summary>
    /// How this stands to an upright capsule. Where a whole stretch of the capsule is equally near, as along a wall, the point is
    /// the middle of that stretch: the game tells a head-on hit from a stumble by its height.
    /// </summary>
    /// <returns>
    /// The gap between them (negative when they overlap), the nearest point of this, and the way from it to the capsule.
    /// </returns>
    public (float Gap, Vector3 Point, Vector3 Normal) Meet(in Solid capsule)
    {
        var (low, high) = (capsule.Centre.Y - capsule.HalfSize.Y, capsule.Centre.Y + capsule.HalfSize.Y);
        var span = Bounds;
        var onAxis = capsule.Centre with { Y = (Math.Clamp(span.Min.Y, low, high) + Math.Clamp(span.Max.Y, low, high)) / 2 };
        var onCore = NearestOnCore(onAxis);
        for (var round = 0; round < NearestPointRounds && Math.Abs(Math.Clamp(onCore.Y, low, high) - onAxis.Y) > 0.001f; round++)
        {
            onAxis.Y = Math.Clamp(onCore.Y, low, high);
            onCore = NearestOnCore(onAxis);
        }
        var distance = Vector3.Distance(onAxis, onCore);
        var normal = distance > 0.001f ? (onAxis - onCore) / distance : default;
        return (distance - Rounding - capsule.Rounding, onCore + normal * Rounding, normal);
    }

    public void SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(HalfSize, direction) + (Rounding > 0 ? Vector3.Normalize(direction) * Rounding : default);

    public void GetCenter(out JVector point) => point = default;

    private Vector3 NearestOnCore(Vector3 point)
    {
        var local = Vector3.Transform(point - Centre, Quaternion.Conjugate(Rotation));
        return Centre + Vector3.Transform(Vector3.Clamp(local, -HalfSize, HalfSize), Rotation);
    }
}
