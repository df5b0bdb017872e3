namespace Ravelline.Content;

/// <summary>
/// Turns the chaser's model to the camera while he stands in the menu; otherwise he looks down the track. In a run he is so
/// near the camera that he is made smaller, or he would dwarf the runner.
/// </summary>
internal sealed class WatchesMenu : Behaviour
{
    private const float ScaleInRun = 0.74f;

    protected override void OnLateFrame()
    {
        var inMenu = Modules.statusGame == StatusGame.menu;
        Object.Turned(0, inMenu ? 168 : 0, 0).Scaled(inMenu ? 1 : ScaleInRun);
    }
}
