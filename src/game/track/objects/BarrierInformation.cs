namespace Ravelline.Game;

/// <summary>How the runner takes a contact with an obstacle.</summary>
public enum TypeBarrier
{
    /// <summary>By where it touches.</summary>
    normal,

    /// <summary>As a front hit, unless the obstacle is a wall.</summary>
    alwaysFall,

    /// <summary>By where it touches, but a low contact never becomes a front hit.</summary>
    neverFall,

    /// <summary>As a stumble.</summary>
    slowSpeed,
}

/// <summary>The ways to crash.</summary>
public enum TypeFalling
{
    front,
    back,
    backScene,
    policeCatch,
}

/// <summary>What meeting one collider of an obstacle means for the runner.</summary>
public sealed class BarrierInformation : Behaviour
{
    /// <summary>A hoverboard can ride along this wall.</summary>
    public bool supportSkis;
    public TypeBarrier typeBarrier;
    public TypeFalling typeFalling = TypeFalling.back;
    public bool isWallLeft;
    public bool isWallRight;

    /// <summary>It outlasts the clearing around a revived runner, and counts as ground.</summary>
    public bool neverDestroy;

    /// <summary>The whole obstacle; by default this collider's own object.</summary>
    public SceneObject? parentBarrier;

    protected override void OnCreate() => parentBarrier ??= Object;
}
