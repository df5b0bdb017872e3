namespace Ravelline.Content;

// A text given here is only what shows until its behaviour sets one.
public static partial class Ui
{
    /// <summary>The big golden words of a page or a moment.</summary>
    public static SceneObject Title(string text = "", float size = 40) => Text(new Label(text)
    {
        FontSize = size,
        Colour = Colour.Hex(0xFFF7B0),
        FootColour = Palette.Amber,
        OutlineColour = Palette.Ink,
        OutlineWidth = size / 10,
        ShadowDrop = size / 10,
    });

    /// <summary>Heavy and outlined, legible on anything: buttons, names and values.</summary>
    public static SceneObject Heading(string text = "", float size = 22, Colour? colour = null, Align across = Align.Middle) =>
        Text(new Label(text)
        {
            FontSize = size,
            Colour = colour ?? Colour.White,
            OutlineColour = Palette.Ink,
            OutlineWidth = Math.Max(1.5f, size / 11),
            ShadowDrop = size / 14,
            Across = across,
        });

    /// <summary>A note on a panel, which wraps.</summary>
    public static SceneObject Note(string text = "", float size = 18, Align across = Align.Middle) => Text(new Label(text)
    {
        Font = new Font(Script.Latin, IsHeavy: false),
        FontSize = size,
        Colour = Palette.Mist,
        Across = across,
        Wraps = true,
    });

    /// <summary>Lets a title or heading break into lines.</summary>
    public static SceneObject Wrapping(this SceneObject text)
    {
        text.Get<Label>().Wraps = true;
        return text;
    }

    private static SceneObject Text(Label label) => Group().With(label).Named("Text");
}
