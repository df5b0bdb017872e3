namespace Ravelline.Game;

/// <summary>Hides its label while the box is too narrow for it.</summary>
public sealed class AutoHideText : Behaviour
{
    public int minWidth = 70;

    protected override void OnFrame() => Object.Get<Label>().Enabled = Object.Rect!.Width >= minWidth;
}
