namespace Ravelline.Platform;

/// <summary>
/// While it runs, the world outdoors is drawn curved: a point that lies d units farther along z than the camera and the bias is
/// shifted by bend × d² / 1000. Nothing but the picture changes.
/// </summary>
public sealed class WorldBend : Behaviour
{
    public static WorldBend? Current => Engine.Current.Bend;

    /// <summary>Positive curves to the right.</summary>
    public float BendX { get; set; }

    /// <summary>Positive curves up.</summary>
    public float BendY { get; set; }

    public float BiasX { get; set; }

    public float BiasY { get; set; }

    protected override void OnEnable() => Engine.Current.Bend = this;

    protected override void OnDisable() => Engine.Current.Bend = null;
}
