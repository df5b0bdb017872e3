/*
 * Builds the first page as a single root: the title picture, which holds a sheet of panels and
 * carries the PageBoot that runs them. Build creates the page before the sheet, because the
 * helpers write the labels and panels they make straight into its fields. The splash comes with
 * its own clip, whose tracks find their targets by name, so renaming Rays, Night or Sparks means
 * changing Title as well.
 */
namespace Ravelline.Content;

/// <summary>The first scene: the title animation, and the page that explains the permissions.</summary>
public static class BootScene
{
    /// <summary>
    /// Gives both the clip its length and the page its timeSplash, so the two stay equal. The last
    /// key, at 1.26, must stay below it or the logo stops short of its final height.
    /// </summary>
    private const float TitleSeconds = 1.3f;

    /// <summary>
    /// The landing at 0.4 is shared: the slide ends, the swell starts and the sparks burst at that
    /// moment, so move all three together.
    /// </summary>
    private static readonly Curve LogoArrives = new((0.05f, -520), (0.4f, 0)) { Easing = Ease.Overshoot };
    /// <summary>
    /// Title binds to this curve's At method while the static fields are being set, in the order
    /// they are written, so this must stay above it. The same goes for RaysSpread.
    /// </summary>
    private static readonly Curve LogoSwells = new((0.4f, 1), (0.52f, 1.12f), (0.72f, 1));
    /// <summary>
    /// Drives two tracks at once: at a value of 0.5 the logo is midway between 24 and LogoHeight,
    /// and the night has half its opacity.
    /// </summary>
    private static readonly Curve LogoRises = new((0.88f, 0), (1.26f, 1));
    private static readonly Curve RaysSpread = new((0.3f, 0), (0.75f, 1)) { Easing = Ease.Out };

    /// <summary>The logo races in and flashes, then rises to where it stands on the pages that follow.</summary>
    private static readonly Clip Title = new Clip("Title", TitleSeconds)
        .Move("Logo", time => new Vector3(LogoArrives.At(time), float.Lerp(24, TitlePicture.LogoHeight, LogoRises.At(time)), 0))
        .Scale("Logo", LogoSwells.At)
        .Scale("Rays", RaysSpread.At)
        .Fade("Night", time => 1 - LogoRises.At(time))
        .At(0.4f, splash => splash.Child("Night/Sparks").Get<Particles>().Play());

    public static IEnumerable<SceneObject> Build()
    {
        var page = new PageBoot
        {
            nameSceneLoad = GameScenes.Loading,
            showVideo = true,
            timeSplash = TitleSeconds,
            listFontLangA = LanguageLooks.Fonts(heavy: true),
            listFontLangB = LanguageLooks.Fonts(heavy: false),
        };
        var waiting = Ui.Panel(Panels.Pill, Ui.Note(size: 20).Fill(16, 0, 16, 0).Keep(out page.textLoading));
        var sheet = Ui.Sheet(
            order: 0,
            TitlePicture.Logo(),
            Permissions(page).Hidden().Keep(out page.contentShow),
            waiting.Sized(288, 44).Pin(Side.Bottom, 0, 56).Hidden().Keep(out page.contentLoad),
            Splash().Keep(out page.contentSplash));
        // Has to follow the building of the sheet, which is what sets contentSplash.
        page.mySplashImage = page.contentSplash.Get<Image>();
        return [TitlePicture.Make().Holding(sheet).With(page)];
    }

    private static SceneObject Splash() => Ui.Group(
        Ui.Panel(
            new PanelPicture(Palette.Navy, Palette.Ink, 0),
            Ui.Group(Ui.Rays(1100, Palette.Blue.WithAlpha(0.55f))).At(0, 24).Named("Rays"),
            new SceneObject("Wind").With(Wind()).At(-320, 0),
            new SceneObject("Sparks").With(Sparks()).At(0, 24)).Named("Night"),
        Logo.Make())
        .With(new Image(), new ClipPlayer(), new SoundSource { Clip = Sounds.TitleJingle },
            new SplashManager { animation = Title })
        .Named("Splash");

    /// <summary>
    /// Starts by itself when shown and emits for 0.45 seconds, about 31 streaks at 70 a second, so
    /// the wind dies down just after the logo lands.
    /// </summary>
    private static Particles Wind() => new()
    {
        Shape = ParticleShape.Streak,
        Colours = [Colour.White.WithAlpha(0.5f), Palette.Cyan.WithAlpha(0.6f)],
        Rate = 70,
        Duration = 0.45f,
        Life = 0.7f,
        StartSpeed = 2200,
        Direction = Vector3.UnitX,
        Spread = 0,
        Area = new Vector3(0, 520, 0),
        StartSize = 10,
        EndSize = 6,
        PlaysWhenShown = true,
    };

    /// <summary>
    /// Has no PlaysWhenShown, as Title sets it off at 0.4. With a life of 0.9 the last spark goes
    /// out at 1.3, just as the clip ends.
    /// </summary>
    private static Particles Sparks() => new()
    {
        Shape = ParticleShape.Star,
        Colours = [Colour.White, Palette.Cyan, Palette.Amber],
        Burst = 60,
        Life = 0.9f,
        StartSpeed = 720,
        Drag = 2.2f,
        Area = new Vector3(280, 40, 0),
        StartSize = 34,
        Spin = 160,
    };

    /// <summary>
    /// The icons are 56 high and start 28 above the box, so they straddle its upper edge. The text
    /// stops 92 from the bottom to clear the button, which reaches up to 24 + 64 = 88.
    /// </summary>
    private static SceneObject Permissions(PageBoot page) => Ui.Panel(
        Panels.Box,
        Ui.Row(24, Permission("folder", Palette.Amber), Permission("map-pin", Palette.Coral),
            Permission("device-mobile", Palette.Blue))
            .BandFromTop(-28, 56),
        Ui.Note(size: 17).Fill(24, 32, 24, 92).Keep(out page.textContent),
        Ui.TextButton(Palette.Green, () => GoOn(page), out page.textButNext, 26).Sized(240, 64).Pin(Side.Bottom, 0, 24)
            .Named("Next"))
        .Sized(448, 256).Pin(Side.Bottom, 0, 16);

    /// <summary>The shared sound players are not up yet, so the click has its own, which outlives this scene.</summary>
    private static void GoOn(PageBoot page)
    {
        // Only a stored "0" silences the click; any other value lets it sound.
        if (Host.Current.Preferences.GetText("SaveSetVolumeAT") != "0")
            Scene.Keep(Scene.Add(new SceneObject("Click").With(new SoundSource { Clip = Sounds.Button, PlaysWhenShown = true })));
        page.NextButtonClick();
    }

    private static SceneObject Permission(string icon, Colour tone) =>
        Ui.Panel(Panels.Face(tone, 28), Ui.RaisedIcon(icon, 30).At(0, 3)).Sized(56, 56);
}
