using static Ravelline.Content.Ui;

namespace Ravelline.Content;

/// <summary>The hero's moment of glory after beating somebody's score: a backdrop, the words and two buttons.</summary>
internal static class WinnerScreen
{
    /// <summary>Units of the screen to one unit of the hero's model.</summary>
    private const float Magnification = 60;

    /// <summary>Where the hero's feet are, from the middle of the screen.</summary>
    private const float Feet = -208;

    private static readonly Clip Announces = new Clip("TextEffectWinLoseRun", 0.45f)
        .Scale("Lines", time => Ease.Overshoot(time / 0.45f))
        .At(0, _ => Modules.PlayAudioClipFree(Sounds.HighScore));

    public static SceneObject Make(PageMainGame page) => Group(Stage(page), Words(page), Buttons(page));

    /// <summary>Scaled and turned for the model that is put on it; the backdrop undoes both.</summary>
    private static SceneObject Stage(PageMainGame page)
    {
        var tints = new ColorBGWinLose
        {
            matBackground = new Material(),
            matGlow = new Material(),
            winBackground = Palette.Blue,
            loseBackground = Palette.Slate,
            winGlow = Colour.Hex(0xA8F8FF, 0.6f),
            loseGlow = Palette.Mist.WithAlpha(0.2f),
        };
        var rays = Rays(1100, Colour.White).At(0, -40);
        rays.Get<Image>().Material = tints.matGlow;
        var backdrop = Group(
            rays,
            Group().With(new Image(Drawings.Glow) { Colour = Palette.Ink.WithAlpha(0.7f), Stretches = true })
                .Sized(260, 56).At(0, Feet))
            .With(new Image(new PanelPicture(Colour.White, Colour.Hex(0x5A50A0), 0)) { Material = tints.matBackground })
            .Sized(Screen.Width, Screen.Height).At(0, -Feet / Magnification).Turned(0, 180, 0).Scaled(1 / Magnification);
        return page.parentResultOnline = new SceneObject("WinnerStage")
            .At(0, Feet).Turned(0, 180, 0).Scaled(Magnification).Holding(backdrop).With(tints).Hidden();
    }

    /// <summary>Its second child holds the title, two lines for a bonus, and who was beaten.</summary>
    private static SceneObject Words(PageMainGame page) => Group(
        Confetti.Shower(),
        Column(0, Title(size: 68).Line(88), Heading(size: 24).Line(32), Heading(size: 24).Line(32), Heading(size: 30).Line(44))
            .BandFromTop(56, 200, 24).Named("Lines"))
        .With(new StateMachine(new State(Announces))).Named("WinnerWords").Hidden().Keep(out page.panelTextEffectWinLose);

    private static SceneObject Buttons(PageMainGame page)
    {
        var box = new MessageResultOnline();
        return page.resultOnlineBox = Group(
            TextButton(Palette.Green, box.ButtonOkayClick, out box.textButOkay, 30).AsPageAction().Named("Okay"),
            CloseButton(box.ButtonCloseBox).Pin(Side.TopRight, 16, 16))
            .With(box, new TouchArea()).Named("ResultOnline").Hidden();
    }
}
