namespace Ravelline.Content;

/// <summary>Shows its children while the menu is up. The camera cuts as a run starts, so nobody sees them go.</summary>
internal sealed class OnlyInMenu : Behaviour
{
    protected override void OnLateFrame()
    {
        foreach (var child in Object.Children)
            child.SetShown(Modules.statusGame == StatusGame.menu);
    }
}
