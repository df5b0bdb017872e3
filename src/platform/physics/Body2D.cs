namespace Ravelline.Platform;

/// <summary>What moves a <see cref="Body2D"/>.</summary>
public enum Motion2D
{
    /// <summary>It goes wherever its object goes, and pushes the others out of its way.</summary>
    Carried,

    /// <summary>Pushes and gravity slide it up and down, without turning it.</summary>
    Sliding,

    /// <summary>It swings about its object's position, and a spring brings it back.</summary>
    Hinged,
}

/// <summary>A shape of the interface with 2D physics, in the interface's units. Two carried ones never meet.</summary>
public sealed class Body2D : Behaviour
{
    public Motion2D Motion { get; init; }

    /// <summary>The size of a box; without one the shape is a disc of <see cref="Radius"/>.</summary>
    public Vector2 Size { get; init; }

    public float Radius { get; init; }

    /// <summary>Where the shape's centre lies from the object's position.</summary>
    public Vector2 Centre { get; init; }

    /// <summary>Others pass through it, and both are told.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>Downward, in units a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>The force that the next step applies.</summary>
    internal Vector2 Force { get; set; }

    /// <summary>Where a carried body was at the last step; none when it has only just been shown.</summary>
    internal Vector2? LastPosition { get; set; }

    /// <summary>Applies a force for one step. Every body has a mass of 1.</summary>
    public void Push(Vector2 force) => Force += force;

    protected override void OnEnable() => LastPosition = null;

    protected override void OnStart()
    {
        // An object made in this frame has no place on the screen until it has been laid out.
        Engine.Current.Ui.LayOut();
        Engine.Current.World2D.Add(this);
    }

    protected override void OnDestroy() => Engine.Current.World2D.Remove(this);
}
