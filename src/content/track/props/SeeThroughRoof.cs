namespace Ravelline.Content;

/// <summary>Fades a tunnel, bridge or gantry while the camera, on its way up or down, is about to pass through it.</summary>
/// <param name="underside">The height of the roof above its object.</param>
/// <param name="from">Where it begins along the track, from its object.</param>
/// <param name="to">Where it ends.</param>
internal sealed class SeeThroughRoof(float underside, float from, float to) : Behaviour
{
    private const float FadeSeconds = 0.15f;

    /// <summary>How long before the runner gets there the roof gives way.</summary>
    private const float WarningSeconds = 0.4f;

    /// <summary>Its own, since the opacity is a material's.</summary>
    [NotCopied] private Material? faded;

    private float opacity = 1;

    /// <summary>From the height of a flight the camera clears every roof.</summary>
    private bool IsInTheWay
    {
        get
        {
            var (camera, foot) = (Camera.Main.Object.Position, Object.Position);
            return camera.Y > foot.Y + underside - 0.3f && Modules.mainCharacter?.Position.Y < Tuning.FlightHeight - 0.5f
                && foot.Z + from < Modules.speedGameNow * Tuning.TrackSpeed * WarningSeconds && foot.Z + to > camera.Z;
        }
    }

    protected override void OnEnable() => SetOpacity(1);

    protected override void OnLateFrame()
    {
        var fades = Modules.statusGame != StatusGame.menu && IsInTheWay;
        SetOpacity(Math.Clamp(opacity + (fades ? -1 : 1) * Clock.FrameTime / FadeSeconds, 0, 1));
    }

    private void SetOpacity(float value)
    {
        opacity = value;
        faded ??= new Material { Blend = Blend.Transparent };
        faded.Colour = Colour.White.WithAlpha(opacity);
        Object.Get<MeshView>().Material = opacity < 1 ? faded : Material.Plain;
    }
}
