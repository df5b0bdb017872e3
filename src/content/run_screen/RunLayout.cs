using static Ravelline.Content.Ui;

namespace Ravelline.Content;

/// <summary>What lies over a run: its figures along the top, and its buttons and timers in the bottom corners.</summary>
internal static class RunLayout
{
    private const float DistanceWidth = 116;
    private const float RollSeconds = 0.3f;

    private static readonly Clip PopsIn = new Clip("PopsIn", 0.3f).Scale("", time => Ease.Overshoot(time / 0.3f));

    /// <summary>
    /// From the ring's right edge out to the whole width. The words start put away, so that the narrow pill does not show
    /// them as they were when it last rolled up.
    /// </summary>
    private static readonly Clip RollsOut = new Clip("RollsOut", RollSeconds)
        .Drive("", (pill, time) =>
            pill.Rect!.Size = pill.Rect.Size with { X = float.Lerp(24, DistanceWidth, Ease.Out(time / RollSeconds)) })
        .At(0, pill => pill.FindInTree<Label>()!.Enabled = false);

    public static SceneObject[] Make(PageMainGame page) =>
    [
        Group()
            .With(new TouchArea { Pressed = page.InputButtonDown, Held = page.InputButtonStay, Released = page.InputButtonUp })
            .Named("Steering"),
        IconButton(Palette.Blue, page.ButtonPauseGameClick, "pause", 52).Pin(Side.TopLeft, 16, 16),
        Delivery(page).Pin(Side.TopLeft, 80, 16),
        Score(page).Pin(Side.TopRight, 16, 16),
        Counter(ItemIcons.Diamond, out page.textCoinPlay, 120).Pin(Side.TopRight, 16, 72),
        RivalPanels.Make(page),
        BoosterMeter.Make(page).Pin(Side.BottomLeft, 12, 152),
        ItemColumns.Make(page),
        BoardReminder(page).Pin(Side.BottomRight, 16, 240),
        GuideLayout.Make(page),
        Announcements.Dogecoin(page),
        Spot().At(0, 40).Keep(out page.containMesBoom),
        Spot().At(0, 208).Keep(out page.parentTextEffect),
    ];

    /// <summary>A point at which things are put during a run.</summary>
    public static SceneObject Spot() => Group().Sized(0, 0);

    private static SceneObject Score(PageMainGame page) => Panel(
        Panels.Pill,
        Heading("00000000", 26, across: Align.End).Fill(52, 0, 14, 0).Keep(out page.textScorePlay),
        Group(
            Rays(120, Palette.Amber).Hidden().Keep(out page.frameScorebooster),
            Multiplier(page),
            Spot().At(0, -48).Keep(out page.containEffectAddPoint)).Sized(60, 50).Pin(Side.Left, -16)).Sized(200, 48);

    /// <summary>
    /// The multiplier on its amber face. A longer number widens the face out to the left, away from the score, so that "x150"
    /// is written as large as "x1".
    /// </summary>
    private static SceneObject Multiplier(PageMainGame page)
    {
        var face = Panel(Panels.Face(Palette.Amber)).Sized(60, 50);
        face.Rect!.Pivot = new Vector2(1, 0.5f);
        var widens = new AutoScaleUILabel { background = face.Rect, widthStart = 40, widthPerUnit = 10 };
        return face.At(30, 0).Holding(Heading("x1", 24).Sized(50, 45).At(0, 3).With(widens).Keep(out page.textXPointPlay));
    }

    /// <summary>A ring that fills until the next delivery, and the distance that is left while the bag is carried.</summary>
    private static SceneObject Delivery(PageMainGame page)
    {
        var bag = new BagController();
        return page.bagController = Group(
            DistancePill().Holding(Heading(size: 18).Fill(26, 0, 8, 0).With(new AutoHideText { minWidth = 64 })
                .Keep(out bag.textLeftKm)),
            Gauges.Ring(52, Palette.Amber, out bag.coolImg),
            Art(Stickers.Bag, 30).Keep(out bag.iconBag),
            Icon("lock", 22, Palette.Mist).Hidden().Keep(out bag.iconLock)).Sized(52, 52).With(bag).Named("Delivery");
    }

    /// <summary>
    /// The distance rolls out from under the ring when the bag is taken. Its words wait until there is room for them, rather
    /// than shrink to nothing on the way.
    /// </summary>
    private static SceneObject DistancePill()
    {
        var pill = Panel(Panels.Pill).Sized(DistanceWidth, 34).With(new StateMachine(new State(RollsOut))).Hidden();
        pill.Rect!.Pivot = new Vector2(0, 0.5f);

        // Its left end lies under the ring, which is 52 across.
        return pill.Pin(Side.Left).At(28, 0);
    }

    private static SceneObject BoardReminder(PageMainGame page)
    {
        var warning = new WarningHoverboard();
        var button = Button(
            Palette.Blue,
            page.UseHoverboard,
            Art(ItemIcons.Hoverboard, 60).Looping(Motions.Rock),
            Heading(size: 22, across: Align.End).BandFromBottom(0, 28, 8).Keep(out warning.textNumber));
        return page.buttonHoverboard = Group(button.Named("BoardReminder")).Sized(72, 72)
            .With(warning, new StateMachine(new State(PopsIn))).Hidden();
    }
}
