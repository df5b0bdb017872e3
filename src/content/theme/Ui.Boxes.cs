namespace Ravelline.Content;

public static partial class Ui
{
    private const float OpenSeconds = 0.26f;
    private const float CloseSeconds = 0.16f;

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
        .With(new DeactiveMessageBox(), new StateMachine(new(BoxOpens, Triggers.Open), new(BoxCloses, Triggers.Close)) { RealTime = true })
        .Hidden();

    /// <summary>A box's panel, with its title on a ribbon across the top edge. Its children begin below the ribbon, inside a margin.</summary>
    /// <param name="close">When given, a close button named "x" sits on the corner.</param>
    public static SceneObject Framed(float width, float height, out Label title, Action? close, params IEnumerable<SceneObject> children)
    {
        var panel = Panel(
            Panels.Box,
            Group(children).Fill(24, 48, 24, 28).Named("Inside"),
            Panel(Panels.Face(Palette.Amber, 20), Heading(size: 28).Fill(16, 2, 16, 8).Keep(out title))
                .Sized(Math.Min(width - 112, 304), 64).Pin(Side.Top, 0, -30)).Sized(width, height);
        return close is null ? panel : panel.Holding(IconButton(Palette.Coral, close, "x", 48).Pin(Side.TopRight, -8, -16));
    }

    /// <summary>The ground of a whole page: a glow and slowly turning rays in one colour. It lies behind the page's 3D models.</summary>
    /// <param name="glowHeight">How far above the middle of the screen the rays meet.</param>
    public static SceneObject Backdrop(Colour tone, float glowHeight = 80) => Sheet(
        order: -1,
        Panel(new PanelPicture(tone, Colour.Lerp(tone, Palette.Ink, 0.62f), 0)),
        Rays(1200, Colour.White.WithAlpha(0.16f)).At(0, glowHeight));

    /// <summary>Slowly turning rays, to put behind a prize.</summary>
    public static SceneObject Rays(float size, Colour colour) =>
        Group().With(new Image(Drawings.Rays) { Colour = colour }).Sized(size, size).Looping(Motions.Spin, speed: 0.03f);
}
