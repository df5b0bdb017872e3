namespace Ravelline.Content;

/// <summary>Gives each scene its own sky, fog and skyline, where the track only tells three kinds of scene apart.</summary>
internal sealed class Atmosphere(TerrainController track, SceneObject horizon) : Behaviour
{
    /// <summary>How far the skyline sinks for each unit that the camera climbs, which keeps its feet on the fog's edge.</summary>
    private const float Sinking = 1.55f;

    /// <summary>
    /// How much farther the fog starts for each unit that the camera climbs above a runner on the ground. The middle of the
    /// screen looks that much deeper down at the track, and a flier must still read its lanes there.
    /// </summary>
    private const float ThinningAloft = 2.2f;

    private bool thinnedAloft;

    private static readonly Material Distant = new() { IsBackdrop = true };
    private static readonly Lazy<Mesh>[] Skylines =
        [.. TrackScene.All.Select(scene => new Lazy<Mesh>(() => scene.Backdrop().ToMesh()))];

    /// <summary>Copies, since a sky is turned as the game goes on.</summary>
    public Sky[] Skies { get; } = [.. TrackScene.All.Select(scene => scene.Sky with { })];

    public static SceneObject Skyline(int scene) => new SceneObject("Skyline").With(new MeshView(Skylines[scene].Value, Distant));

    protected override void OnLateFrame()
    {
        var scene = track.indexScenesNow;
        track.SetSkyBox(Skies[scene]);
        Fog.Current.Colour = TrackScene.All[scene].Fog;
        Fog.Current.Thinness = TrackScene.All[scene].FogThinness;
        if (Modules.panelFakeCity.IsShown)
            Modules.panelFakeCity.Get<MeshView>().Mesh = Skylines[scene].Value;

        // The skyline is too far away to come any nearer.
        var eye = track.Object.Position;
        var climb = MathF.Max(0, eye.Y - Tuning.CameraOffset.Y);
        horizon.Position = eye - Vector3.UnitY * (Sinking * climb);
        ThinAloft(climb);
    }

    /// <summary>Moves the fog out as the camera climbs with a flight item. The balloon and the drone close it in instead.</summary>
    private void ThinAloft(float climb)
    {
        var aloft = climb > 0 && Modules.statusGame != StatusGame.flyScene;
        if (!aloft && !thinnedAloft)
            return;
        thinnedAloft = aloft;
        track.Object.Get<ChangeHeightFog>().ResetValue(resetColorTemple: false);
        if (!aloft)
            return;
        Fog.Current.Start += ThinningAloft * climb;
        Fog.Current.End += ThinningAloft * climb;
    }
}
