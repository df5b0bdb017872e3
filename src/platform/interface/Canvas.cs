namespace Ravelline.Platform;

/// <summary>
/// The root of a tree of the interface. It covers the screen whatever its parent does, and world positions within it are
/// units from the screen's lower left corner. Parents are drawn before their children, and earlier children before later ones.
/// </summary>
/// <param name="order">Higher canvases lie on top. Those below 0 lie behind the 3D world.</param>
public sealed class Canvas(int order = 0) : Behaviour
{
    public int Order => order;

    protected override void OnCreate()
    {
        if (Object.Rect is null)
            Object.Add(new UiRect());
    }

    protected override void OnEnable() => Engine.Current.Ui.Add(this);

    protected override void OnDisable() => Engine.Current.Ui.Remove(this);
}
