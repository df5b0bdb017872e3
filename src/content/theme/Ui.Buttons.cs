namespace Ravelline.Content;

// Buttons, and how they answer the pointer.
public static partial class Ui
{
    /// <summary>A thick button. Its children lie on its face, above the lip. Its first <see cref="Image"/> is the face.</summary>
    /// <param name="tone">A colour of the palette, or white for a face that is tinted later.</param>
    public static SceneObject Button(Colour tone, Action? clicked, params IEnumerable<SceneObject> children) =>
        ButtonFace(tone, Group(children).Fill(0, 0, 0, Panels.Lip - 1).Named("Face")).Clickable(clicked);

    /// <summary>The look of a button, without its feel.</summary>
    public static SceneObject ButtonFace(Colour tone, SceneObject child)
    {
        var face = Panel(Panels.Face(tone), child);
        return tone == Colour.White ? face.With(new Image(Panels.Gloss)) : face;
    }

    public static SceneObject TextButton(Colour tone, Action? clicked, out Label text, float size = 24) =>
        Button(tone, clicked, Heading(size: size).Fill(10, 2, 10, 2).Keep(out text));

    /// <summary>A button with an icon to the left of its text.</summary>
    public static SceneObject TextButton(Colour tone, Action? clicked, string icon, out Label text, float size = 24) => Button(
        tone,
        clicked,
        RaisedIcon(icon, size * 1.25f).Pin(Side.Left, 14),
        Heading(size: size).Fill(18 + size * 1.25f, 2, 12, 2).Keep(out text));

    /// <summary>A square button with only an icon, named after the icon.</summary>
    public static SceneObject IconButton(Colour tone, Action? clicked, string icon, float size = 56) =>
        Button(tone, clicked, RaisedIcon(icon, size * 0.54f)).Sized(size, size).Named(icon);

    /// <summary>
    /// The word for buying, over a price in money or, with <paramref name="currency"/>, in something else. A long price shrinks
    /// rather than come up against the currency's picture.
    /// </summary>
    public static SceneObject BuyButton(Action clicked, Picture? currency, out Label word, out Label price) => Button(
        Palette.Amber,
        clicked,
        Heading(size: 16).BandFromTop(4, 22, sides: 6).Keep(out word),
        Art(currency, 26).Pin(Side.BottomLeft, 6, 6),
        Heading(size: 21).Fill(currency is null ? 6 : 36, 26, 8, 4).Keep(out price)).Sized(112, 64).Named("Buy");

    public static SceneObject CloseButton(Action clicked) => IconButton(Palette.Coral, clicked, "x", 48);

    /// <summary>Gives the button sound to an operation that has none of its own.</summary>
    public static Action Sounding(Action operation) => () =>
    {
        Modules.PlayAudioClipFree(Modules.audioButton);
        operation();
    };

    /// <summary>Makes any widget a button that swells under the pointer and gives when pressed.</summary>
    public static SceneObject Clickable(this SceneObject widget, Action? clicked) =>
        widget.With(new Button(clicked), new ButtonFeel());

    /// <summary>The same feel, for a widget that must know when it is pressed and let go.</summary>
    public static SceneObject Touchable(this SceneObject widget, TouchArea area) => widget.With(area, new ButtonFeel());

    public static SceneObject Slider(out Slider slider)
    {
        var handle = Panel(Panels.Face(Palette.Amber)).Sized(32, 36);
        var track = Bar(out var bar).Line(20);
        return Group(track, handle).With(slider = new Slider { Bar = bar, Handle = handle.Rect });
    }

    /// <summary>Swells a button under the pointer, and shrinks it while it is pressed.</summary>
    private sealed class ButtonFeel : Behaviour
    {
        private float swell = 1;

        protected override void OnAnimate()
        {
            var control = Object.Get<Control>();
            var goal = control.IsPressed ? 0.94f : control.IsHovered ? 1.04f : 1;
            if (goal != swell)
                Swell(Math.Abs(goal - swell) < 0.002f ? goal : float.Lerp(swell, goal, 0.4f));
        }

        protected override void OnDisable() => Swell(1);

        private void Swell(float to)
        {
            swell = to;
            Object.LocalScale = new Vector3(to);
        }
    }
}
