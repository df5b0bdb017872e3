namespace Ravelline.Game;

/// <summary>Widens its label, and the background behind it, with the length of the text.</summary>
public sealed class AutoScaleUILabel : Behaviour
{
    public float widthStart = 100;
    public float widthPerUnit = 7;
    public UiRect background;

    private float deltaWidth;

    protected override void OnStart() => deltaWidth = background.Size.X - Object.Rect!.Size.X;

    protected override void OnFrame()
    {
        background.Size = background.Size with { X = widthStart + widthPerUnit * Object.Get<Label>().Text.Length };
        Object.Rect!.Size = background.Size - new Vector2(deltaWidth, 0);
    }
}
