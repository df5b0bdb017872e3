namespace Ravelline.Content;

// Boxes that open over a page.
public static partial class Ui
{
    private const float OpenSeconds = 0.26f;
    private const float CloseSeconds = 0.16f;

    private static readonly Picture RibbonBand = new PanelPicture(Palette.Amber.Lighter(0.3f), Colour.Hex(0xFFA012), 8)
    {
        Border = Palette.Ink,
        BorderWidth = 2.5f,
        Shadow = Palette.Ink.WithAlpha(0.35f),
        ShadowSize = 5,
    };

    private static readonly Picture RibbonTail = new DrawnPicture("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 56 56" stroke="#141a47" stroke-width="2.5" stroke-linejoin="round">
          <path d="M3 10H50V54H3L15 32Z" fill="#ee8a12"/><path d="M28 45H50V54Z" fill="#9c4d08"/>
        </svg>
        """);

    private static readonly Picture ToastGround = new PanelPicture(Palette.Navy.Darker(0.2f), Palette.Navy.Darker(0.45f), 22)
    {
        Border = Colour.White.WithAlpha(0.5f),
        BorderWidth = 2,
    };

    private static readonly Clip BoxOpens = new Clip("BoxOpens", OpenSeconds)
        .Fade("", time => Math.Min(1, 2.5f * time / OpenSeconds))
        .Scale("Body", time => float.Lerp(0.6f, 1, Ease.Overshoot(time / OpenSeconds)))
        .Drive("Shield", (shield, _) => shield.Hide())
        .At(0, box => box.Get<DeactiveMessageBox>().PlayAudioShow());

    private static readonly Clip BoxCloses = new Clip("BoxCloses", CloseSeconds)
        .Fade("", time => 1 - Ease.In(time / CloseSeconds))
        .Scale("Body", time => float.Lerp(1, 0.75f, Ease.In(time / CloseSeconds)))
        .Drive("Shield", (shield, _) => shield.Show())
        .At(CloseSeconds, box => box.Get<DeactiveMessageBox>().DeactiveBox());

    /// <summary>
    /// A hidden box that pops up over a dimmed page on "TriOpen" and hides itself after "TriClose", in real time. While it closes
    /// it takes no clicks. Add the box's own behaviour to what this returns.
    /// </summary>
    /// <param name="clickedBeside">What a click on the dimmed page does, if anything.</param>
    /// <param name="body">Usually a <see cref="Framed"/> panel.</param>
    public static SceneObject Popup(string name, Action? clickedBeside, SceneObject body) => Group(
        Wash(Palette.Ink.WithAlpha(0.66f)).With(new Button(clickedBeside)).Named("Beside"),
        body.Named("Body").With(new TouchArea()),
        Group().With(new TouchArea()).Named("Shield").Hidden())
        .Named(name)
        .With(
            new DeactiveMessageBox(),
            new StateMachine(new(BoxOpens, Triggers.Open), new(BoxCloses, Triggers.Close)) { RealTime = true })
        .Hidden();

    /// <summary>
    /// A box's panel, with its title on a ribbon across the top edge. Its children begin below the ribbon, inside a margin.
    /// </summary>
    /// <param name="close">When given, a close button named "x" sits on the corner.</param>
    public static SceneObject Framed(
        float width, float height, out Label title, Action? close, params IEnumerable<SceneObject> children)
    {
        var panel = Panel(
            Panels.Box,
            Group(children).Fill(24, 48, 24, 28).Named("Inside"),
            Ribbon(Math.Min(width - 144, 288), out title)).Sized(width, height);
        return close is null ? panel : panel.Holding(CloseButton(close).Pin(Side.TopRight, -4, -20));
    }

    /// <summary>News that needs no answer. Its mark takes 58 units at the left.</summary>
    public static SceneObject Toast(Colour tone, string icon, params IEnumerable<SceneObject> texts) => Panel(
        ToastGround,
        Group(RaisedIcon(icon, 26)).With(new Image(Panels.Round) { Colour = tone }).Sized(40, 40).Pin(Side.Left, 10))
        .Holding(texts);

    /// <summary>A title on a ribbon, which lies across the top edge of its parent.</summary>
    public static SceneObject Ribbon(float width, out Label title) => Group(
        Art(RibbonTail, 56).Pin(Side.Left, -24, -10),
        Art(RibbonTail, 56).Pin(Side.Right, -24, -10).Scaled(-1, 1, 1),
        Panel(RibbonBand, Heading(size: 28).Fill(12, 2, 12, 4).Keep(out title))).Sized(width, 56).Pin(Side.Top, 0, -28);

    /// <summary>Gives a button the size and place of a box's only action.</summary>
    public static SceneObject AsBoxAction(this SceneObject button, float width = 240) => button.Sized(width, 64).Pin(Side.Bottom);

    /// <summary>The foot of a box that asks a question: a button named "Cancel", and the wider one that goes ahead.</summary>
    public static SceneObject Choice(Action cancel, out Label cancelText, SceneObject ahead) => Group(
        TextButton(Palette.Blue, cancel, out cancelText, 22).Sized(144, 64).Pin(Side.Left).Named("Cancel"),
        ahead.Fill(156, 0, 0, 0)).BandFromBottom(0, 64, sides: 0);
}
