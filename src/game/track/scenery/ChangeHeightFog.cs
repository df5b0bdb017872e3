namespace Ravelline.Game;

/// <summary>
/// Closes the fog in and veils the screen as a balloon or a drone lifts the runner, to hide the change of scene.
/// </summary>
public sealed class ChangeHeightFog : Behaviour
{
    /// <summary>The height at which the veil is opaque.</summary>
    public float maxHeight = 50;

    /// <summary>Where the fog starts and ends on the ground.</summary>
    public Vector2 fogOrigin = new(70, 130);
    public Vector2 fogMinValue = new(0, 30);

    private Vector2 GroundFog => fogOrigin - new Vector2(Modules.distanceFogTempleX, Modules.distanceFogTempleY);

    /// <summary>Puts the fog back as the present scene has it.</summary>
    /// <param name="resetColorTemple">Also lift the veil of a flight.</param>
    public void ResetValue(bool resetColorTemple)
    {
        var fog = GroundFog;
        Fog.Current.Start = fog.X < 0 ? fogMinValue.X : fog.X;
        Fog.Current.End = fog.Y < 0 ? fogMinValue.Y : fog.Y;
        if (resetColorTemple && Modules.statusGame == StatusGame.flyScene)
            Veil(0);
    }

    protected override void OnStep()
    {
        if (TrackState.Runner is not { } runner || Modules.statusGame != StatusGame.flyScene)
            return;
        var share = runner.Position.Y / maxHeight;
        var fog = Vector2.Max(fogMinValue, (1 - share) * Vector2.Max(GroundFog, Vector2.Zero));
        (Fog.Current.Start, Fog.Current.End) = (fog.X, fog.Y);
        Veil(share);
    }

    private static void Veil(float opacity) =>
        Modules.matBGChangeMap.Colour = Modules.colorBGChangeMap.WithAlpha(Math.Clamp(opacity, 0, 1));
}
