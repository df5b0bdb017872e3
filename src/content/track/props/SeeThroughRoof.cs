namespace Ravelline.Content;

/// <summary>
/// Fades a tunnel, bridge or gantry while the camera, on its way up or down, is about to pass through it. While the camera is
/// above it and the runner comes down into it, a ghost of it stays, so that it is not seen to vanish and come back.
/// </summary>
/// <param name="underside">The height of the roof above its object.</param>
/// <param name="top">The height of its highest point.</param>
/// <param name="from">Where it begins along the track, from its object.</param>
/// <param name="to">Where it ends.</param>
internal sealed class SeeThroughRoof(float underside, float top, float from, float to) : Behaviour
{
    private const float FadeSeconds = 0.15f;

    /// <summary>The opacity of the ghost: enough to show where the roof is, and that the runner comes down into it.</summary>
    private const float Ghost = 0.3f;

    /// <summary>
    /// Over the top by this, the camera sees the ghost. Coming down at top speed, it is still above the top when that is gone.
    /// </summary>
    private const float Headroom = 2;

    /// <summary>Higher than this over the top, the runner falls onto the roof no sooner than it can fade to its ghost.</summary>
    private const float FallClearance = Tuning.TopFallSpeed * FadeSeconds;

    /// <summary>How long before the runner gets there the roof gives way.</summary>
    private const float WarningSeconds = 0.4f;

    /// <summary>Its own, since the opacity is a material's.</summary>
    [NotCopied] private Material? faded;

    private float opacity = 1;

    /// <summary>The opacity that it makes for. From the height of a flight the camera clears every roof.</summary>
    private float Wanted
    {
        get
        {
            var (camera, foot) = (Camera.Main.Object.Position, Object.Position);
            var runner = Modules.mainCharacter?.Position.Y ?? 0;
            var isUnder = foot.Z + from < Modules.speedGameNow * Tuning.TrackSpeed * WarningSeconds && foot.Z + to > camera.Z;
            if (Modules.statusGame == StatusGame.menu || !isUnder || camera.Y <= foot.Y + underside - 0.3f
                || runner >= Tuning.FlightHeight - 0.5f)
                return 1;
            if (camera.Y < foot.Y + top + Headroom)
                return 0;
            return runner < foot.Y + top + FallClearance ? Ghost : 1;
        }
    }

    protected override void OnEnable() => SetOpacity(1);

    protected override void OnLateFrame()
    {
        var step = Clock.FrameTime / FadeSeconds;
        SetOpacity(opacity + Math.Clamp(Wanted - opacity, -step, step));
    }

    private void SetOpacity(float value)
    {
        opacity = value;
        faded ??= new Material { Blend = Blend.Transparent };
        faded.Colour = Colour.White.WithAlpha(opacity);
        Object.Get<MeshView>().Material = opacity < 1 ? faded : Material.Plain;
    }
}
