namespace Ravelline.Content;

/// <summary>
/// Turns the chaser's model to the camera while he stands in the menu; otherwise he looks down the track.
/// </summary>
internal sealed class WatchesMenu : Behaviour
{
    protected override void OnLateFrame() => Object.Turned(0, Modules.statusGame == StatusGame.menu ? 168 : 0, 0);
}
