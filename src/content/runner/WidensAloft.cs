namespace Ravelline.Content;

/// <summary>
/// Widens the camera's view during a flight. Up there the coins of the side lanes pass level with the runner, and the view of
/// the run would have them at its very edges, cut in half.
/// </summary>
internal sealed class WidensAloft : Behaviour
{
    private const float FieldOfViewAloft = 80;

    /// <summary>Degrees a second: about as long as the climb to the coins' height.</summary>
    private const float Widening = 24;

    protected override void OnLateFrame()
    {
        var camera = Object.Get<Camera>();
        var target = HeroController.HasFlightItem && Modules.statusGame == StatusGame.play ? FieldOfViewAloft : Tuning.FieldOfView;
        var step = Widening * Clock.FrameTime;
        camera.FieldOfView = Math.Clamp(target, camera.FieldOfView - step, camera.FieldOfView + step);
    }
}
