namespace Ravelline.Content;

/// <summary>Keeps a panel of the run out of sight while the guide's words take its place.</summary>
internal sealed class MakesWayForGuide : Behaviour
{
    protected override void OnLateFrame() => Object.Rect!.Opacity = Modules.panelGameGuide.IsShown ? 0 : 1;
}
