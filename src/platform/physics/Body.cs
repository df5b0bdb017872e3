namespace Ravelline.Platform;

/// <summary>
/// The one thing that physics moves: it falls, stands on what is under it, climbs slopes that slide beneath it, and is told what
/// it meets. A wall stops it for the one step in which they meet; otherwise only its height is ever changed, and the rest is
/// up to the game.
/// </summary>
/// <param name="shape">Its collider, on its object or below it.</param>
public sealed class Body(CapsuleCollider shape) : Behaviour
{
    public CapsuleCollider Shape => shape;

    /// <summary>Upward, in units a second.</summary>
    public float VerticalSpeed { get; set; }

    /// <summary>Downward, in units a second squared.</summary>
    public float Gravity { get; set; } = 9.81f;

    /// <summary>Gravity speeds a fall up to this and no further; a push may be faster.</summary>
    public float TopFallSpeed { get; set; } = float.PositiveInfinity;

    public bool UsesGravity { get; set; } = true;

    /// <summary>Only the game moves it. It passes through solid things unnoticed, but still meets triggers.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Its fall is shown smoothly between the physics steps.</summary>
    public bool Interpolates { get; set; } = true;

    protected override void OnEnable() => Engine.Current.World.Add(this);

    protected override void OnDisable() => Engine.Current.World.Remove(this);
}
