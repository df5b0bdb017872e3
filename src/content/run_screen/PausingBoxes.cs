/*
 * Builds the pause box, two purchase boxes and the countdown, and stores them on the page. Make
 * creates the countdown first, because Pausing hands it to the three boxes as they are built.
 * Pause and Purchase lay out their own bodies, then go through Pausing, which adds the beating
 * number and wraps the body in a popup. Labels and icons reach the box objects through out
 * arguments and Keep while the layout is being evaluated.
 */
using static Ravelline.Content.Ui;

namespace Ravelline.Content;

/// <summary>The boxes that stop a run, and the countdown that lets it go on.</summary>
internal static class PausingBoxes
{
    /// <summary>
    /// Must stay above 0.22, or the fade's third point, at BeatSeconds - 0.12 (now 0.63), would no
    /// longer come after its second at 0.1.
    /// </summary>
    private const float BeatSeconds = 0.75f;

    /// <summary>
    /// One beat of the number: it lands from 1.5 times its size, then fades out between 0.63 and
    /// 0.75 seconds. The count changes at the very end, when the opacity is 0, so the digit is not
    /// seen to switch.
    /// </summary>
    private static readonly Clip Beats = new Clip("Beats", BeatSeconds)
        .Scale("", new Curve((0, 1.5f), (0.18f, 1), (BeatSeconds, 0.85f)).At)
        .Fade("", new Curve((0, 0), (0.1f, 1), (BeatSeconds - 0.12f, 1), (BeatSeconds, 0)).At)
        .At(0.06f, _ => Modules.PlayAudioClipFree(Sounds.Countdown))
        .At(BeatSeconds, number => number.Get<UpdateCountTime>().UpdateValueCount());

    public static SceneObject[] Make(PageMainGame page)
    {
        // Has to precede the boxes: Pausing reads this field at once, and would otherwise pass on
        // whatever it held before.
        page.mesCountTime = Countdown();
        var (boards, boosters) = (new MessageBuyHoverMore(), new MessageBuyScoreMore());
        // The art argument fills boards.iconHover before Purchase itself runs, so the box object
        // must exist by then.
        page.mesBuyHoverMore = Purchase(
            page, boards, AllLanguages.shopHoverboard, Art(null, 136).Keep(out boards.iconHover),
            MessageBuyHoverMore.Cost, out boards.totalSkis);
        page.mesBuyScoreMore = Purchase(
            page, boosters, AllLanguages.shopScoreBooster, Art(ItemIcons.ScoreBooster, 136),
            MessageBuyScoreMore.Cost, out boosters.totalScore);
        return [page.mesBuyHoverMore, page.mesBuyScoreMore, page.mesPauseGame = Pause(page), page.mesCountTime];
    }

    private static SceneObject Pause(PageMainGame page)
    {
        var pause = new MessagePauseGame();
        var body = Framed(344, 336, out var title, close: null, Column(
            16,
            TextButton(Palette.Green, pause.ButtonCloseClick, "play", out var resume, 30).Line(80).Named("Resume"),
            TextButton(Palette.Blue, page.ButtonSettingClick, "gear", out pause.textSetting).Line(64).Named("Settings"),
            TextButton(Palette.Coral, pause.ButtonHomeClick, "house", out pause.textGoHome).Line(64).Named("Home")));
        title.Object.Saying(AllLanguages.playPaused);
        resume.Object.Saying(AllLanguages.playResume);
        return Pausing("Pause", page, pause, body);
    }

    private static SceneObject Purchase(
        PageMainGame page, PurchaseBox box, IReadOnlyList<string> name, SceneObject art, int price, out Label stock)
    {
        var body = Framed(
            400,
            424,
            out var title,
            close: null,
            Counter(ItemIcons.Diamond, out box.totalCoins, 152).Pin(Side.Top),
            Prize(art).Pin(Side.Top, 0, 56),
            Panel(
                Panels.Well,
                Heading(size: 20, across: Align.Start).Fill(16, 0, 144, 0).Keep(out stock),
                Heading(price.Text(), 26, Palette.Amber, Align.End).Fill(200, 0, 56, 0),
                Art(ItemIcons.Diamond, 40).Pin(Side.Right, 10)).BandFromBottom(84, 52, 0),
            Choice(
                box.ButtonCancel,
                out box.textCancel,
                TextButton(Colour.White, box.ButtonBuy, out box.textBuy, 26).Named("Buy").Keep(out box.buttonBuy)));
        title.Object.Saying(name);
        // Takes the label that the run's counter has put on the page, so RunLayout.Make must have
        // run earlier, as it does in RunScreenSetup.Install.
        box.playCoins = page.textCoinPlay;
        // Added only after the body is built, since that is what fills buttonBuy and textBuy.
        box.buttonBuy.Add(new ButtonStatus
        {
            myBackground = box.buttonBuy.Get<Image>(),
            myText = box.textBuy,
            enableColorBackground = Palette.Green,
            disableColorBackground = Palette.Slate,
            enableColorText = Colour.White,
            disableColorText = Palette.Mist,
        });
        return Pausing(box.GetType().Name, page, box, body);
    }

    private static SceneObject Pausing(string name, PageMainGame page, PausingBox box, SceneObject body)
    {
        box.countTimeResume = page.mesCountTime;
        // UpdateCountTime sits on the same object as the state machine because the Beats clip
        // looks it up there at the end of a beat.
        box.effectCount = Title(size: 120).Sized(160, 160)
            .With(new UpdateCountTime(), new StateMachine(new State(Beats, Loops: true)) { RealTime = true });
        return Popup(name, clickedBeside: null, body).With(box);
    }

    /// <summary>It hardly dims the track, which the player wants to study, but it keeps the pointer from the buttons.</summary>
    private static SceneObject Countdown()
    {
        var countdown = new MessageTimeCount { pointShow = new Vector3(0, 24, 0) };
        return Wash(Palette.Ink.WithAlpha(0.2f))
            .Holding(Heading(size: 34).Sized(400, 56).At(0, 112).Keep(out countdown.textStartIn))
            .With(countdown, new TouchArea()).Named("Countdown").Hidden();
    }
}
