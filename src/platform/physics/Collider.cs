namespace Ravelline.Platform;

/// <summary>A shape that the body can meet and that rays can hit. It goes wherever its object goes.</summary>
public abstract class Collider : Behaviour
{
    /// <summary>The body passes through it, and both are told.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The box around it in the world, along the world's axes.</summary>
    public virtual Bounds Bounds => Solid.Bounds;

    /// <summary>Its shape in the world, as things stand.</summary>
    internal abstract Solid Solid { get; }

    /// <summary>Where its centre was at the last step; none when it has only just been shown.</summary>
    internal Vector3? LastCentre { get; set; }

    protected override void OnEnable()
    {
        LastCentre = null;
        Engine.Current.World.Add(this);
    }

    protected override void OnDisable() => Engine.Current.World.Remove(this);
}

/// <summary>
/// A box; by default a unit cube under its object's scale, since the game reads an obstacle's scale as its size.
/// </summary>
public sealed class BoxCollider : Collider
{
    /// <summary>In the object's own space.</summary>
    public Vector3 Centre { get; init; }

    /// <summary>In the object's own space.</summary>
    public Vector3 Size { get; init; } = Vector3.One;

    public override Bounds Bounds => Bounds.Around(Centre, Size / 2).Transformed(Object.ToWorld);

    internal override Solid Solid =>
        new(Vector3.Transform(Centre, Object.ToWorld), Object.Rotation, Vector3.Abs(Size * Object.WorldScale) / 2, Rounding: 0);
}

/// <summary>
/// An upright capsule, one unit high and one wide under its object's scale. Where it is no higher than wide it is a ball.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    internal override Solid Solid
    {
        get
        {
            var half = Vector3.Abs(Object.WorldScale) / 2;
            return new Solid(Object.Position, Quaternion.Identity, new Vector3(0, Math.Max(0, half.Y - half.X), 0), half.X);
        }
    }
}
