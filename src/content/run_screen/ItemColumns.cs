using static Ravelline.Content.Ui;

namespace Ravelline.Content;

/// <summary>The item buttons and the power-ups' timers, which slide in from the sides and settle into columns.</summary>
internal static class ItemColumns
{
    private const float Gravity = 1500;
    private const float SlideSeconds = 0.28f;
    private const float TimerWidth = 144;

    // From the middle of one thing at rest to that of the next.
    private const float TimerPitch = 56;
    private const float ButtonPitch = 88;

    /// <summary>The buttons' bodies fall well to the side of the screen, where they cannot meet those of the timers.</summary>
    private static readonly Vector2 ButtonShaft = new(-2000, 0);

    public static SceneObject Make(PageMainGame page)
    {
        // The columns keep to the edges, for the chaser runs up between them, right behind the runner.
        var timerX = Screen.Width / 2 - 8 - TimerWidth / 2;
        page.panelShowEatItemsLeft = Timer(-timerX + 8, offScreen: -340);
        page.panelShowEatItemsRight = Timer(timerX, offScreen: 340);
        page.panelShowBuyItems = ItemButton();
        return Group(
            Column(out page.containMesItems, TimerPitch, Vector2.Zero).Pin(Side.Bottom, 0, 40),
            Column(out page.containButtonBuy, ButtonPitch, ButtonShaft).With(new StandsOnTimers()));
    }

    /// <summary>A container, over a floor on which its first child rests at height 0.</summary>
    private static SceneObject Column(out SceneObject container, float pitch, Vector2 shaft) => RunLayout.Spot().Holding(
        RunLayout.Spot().With(new Body2D { Size = new Vector2(1400, 200), Centre = shaft - new Vector2(0, 100 + pitch / 2) }),
        RunLayout.Spot().Keep(out container));

    private static Body2D Falling(float pitch, Vector2 shaft) =>
        new() { Motion = Motion2D.Sliding, Size = new Vector2(TimerWidth, pitch), Centre = shaft, Gravity = Gravity };

    /// <summary>Moves a thing sideways only; its height is its body's business.</summary>
    private static Clip Slide(string name, float from, float to, Func<float, float> ease) => new Clip(name, SlideSeconds).Drive(
        "", (slid, time) => slid.LocalPosition = slid.LocalPosition with { X = float.Lerp(from, to, ease(time / SlideSeconds)) });

    private static SceneObject Timer(float x, float offScreen) => Panel(
        Panels.Pill,
        Group().With(new Image(Panels.Round) { Colour = Colour.White.WithAlpha(0.16f) }).Fill(48, 11, 12, 11),
        Group().With(new Image(Panels.Round) { Colour = Palette.Cyan }).Fill(48, 11, 12, 11).Named("RunTime"),
        Art(null, 56).Pin(Side.Left, -10).Named("Icon"),
        Heading(size: 18, across: Align.End).Sized(52, 22).Pin(Side.BottomLeft, -8, -4).Named("Number"))
        .Sized(TimerWidth, 38)
        .With(
            Falling(TimerPitch, Vector2.Zero),
            new StateMachine(
                new(Slide("PanelItemShow", offScreen, x, Ease.Overshoot), Triggers.Open),
                new(Slide("PanelItemHide", x, offScreen, Ease.In), Triggers.Close)));

    private static SceneObject ItemButton()
    {
        const float OffScreen = -110;
        var item = new ButtonItemBuy();
        var closes = Slide("PanelItemBuyClose", 0, OffScreen, Ease.In)
            .At(SlideSeconds, button => button.Get<ButtonItemBuy>().AddForeDown());
        var shade = new PanelPicture(Palette.Ink.WithAlpha(0.55f), Palette.Ink.WithAlpha(0.55f), 16);
        return Panel(
            Panels.Face(Palette.Grape),
            Art(null, 62).At(0, 7).Named("Icon"),
            Heading(size: 20).BandFromBottom(5, 26, 6).Named("Number"),
            Panel(shade, RaisedIcon("lock", 34).At(0, 6)).Named("IconLock"))
            .Sized(88, 80)
            .With(
                item,
                new Button(item.ClickButton),
                Falling(ButtonPitch, ButtonShaft),
                new StateMachine(
                    new(Slide("PanelItemBuyOpen", OffScreen, 0, Ease.Overshoot), Triggers.Open, Next: ButtonItemBuy.AtRest),
                    new(new Clip(ButtonItemBuy.AtRest, 0)),
                    new(closes, Triggers.Close)));
    }

    /// <summary>A button won in the middle of a run may find timers in the left column. It waits on top of them.</summary>
    private sealed class StandsOnTimers : Behaviour
    {
        private const float SinkSpeed = 400;

        private float lift;

        protected override void OnLateFrame()
        {
            var taken = 0f;
            foreach (var timer in Modules.containMesItems.Children)
            {
                if (timer.Get<PanelShowUseItem>().numberSlot % 2 == 0)
                    taken += TimerPitch;
            }
            lift = Math.Max(taken, lift - SinkSpeed * Clock.FrameTime);
            Object.Pin(Side.BottomLeft, 60, 56 + lift);
        }
    }
}
