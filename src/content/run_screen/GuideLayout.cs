using static Ravelline.Content.Ui;

namespace Ravelline.Content;

/// <summary>The panel that teaches the moves: what to do in words, and the key that does it.</summary>
internal static class GuideLayout
{
    private const float KeySize = 56;
    private const float KeyRow = 28;

    private static readonly Picture LeftArrow = new DrawnPicture("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" stroke-linejoin="round">
          <linearGradient id="gold" x2="0" y2="1">
            <stop offset=".2" stop-color="#fff3a0"/><stop offset=".8" stop-color="#ffb61e"/>
          </linearGradient>
          <path d="M8 50L48 14V35H90V65H48V86Z" fill="url(#gold)" stroke="#141a47" stroke-width="6"/>
        </svg>
        """);

    /// <summary>Pokes the way that the arrow points, however the guide has turned it.</summary>
    private static readonly Clip Pokes = new Clip("Pokes", 0.7f)
        .Drive("", (arrow, time) => arrow.Rect!.Pivot = new Vector2(0.5f + 0.12f * Motions.Wave(time / 0.7f), 0.5f));

    private static readonly Clip Waits = new Clip("Waits", 0)
        .Scale("", _ => 1f)
        .Fade("", _ => 0.85f)
        .Drive("", (key, _) => key.Get<Image>().Colour = Palette.Mist);

    private static readonly Clip Beckons = new Clip("Beckons", 0.7f)
        .Scale("", time => 1.04f + 0.08f * Motions.Wave(time / 0.7f))
        .Fade("", _ => 1)
        .Drive("", (key, _) => key.Get<Image>().Colour = Palette.Amber);

    public static SceneObject Make(PageMainGame page) => Group(
        Panel(Panels.Pill).With(new KeepsViewClear(margin: 0)),
        Heading(size: 26).Wrapping().With(new KeepsViewClear(margin: 8)).Named("TextGuide"),
        (Host.Current.Device.IsTouchScreen ? Art(LeftArrow, 104).Looping(Pokes) : JumpCue()).Pin(Side.Bottom, 0, 104)
            .Named("ArrowGuide"),
        ArrowKey("Left", -1, 0),
        ArrowKey("Down", 0, 0),
        ArrowKey("Right", 1, 0),
        ArrowKey("Up", 0, 1),
        Keycap("KeySpace", SpaceWord()).Sized(216, KeySize).Pin(Side.Bottom, 0, 56),
        Group().With(new Image(LeftArrow) { Enabled = false }, new PointsAtHeadStart()).Sized(80, 80)
            .Looping(Pokes).Named("IconItemBuy"))
        .With(new LinesKeysUpOnBoat())
        .Hidden().Keep(out page.panelGameGuide);

    /// <summary>With a keyboard the arrow is only ever turned upward, to say "jump now", so it is shown as that key.</summary>
    private static SceneObject JumpCue() => Group(
        Group(ButtonFace(Colour.White, Icon("arrow-fat-up", 36, Palette.Ink).At(0, 3)).Looping(Beckons)).Turned(0, 0, 90))
        .Sized(72, 72);

    private static SceneObject SpaceWord() =>
        Group().With(new Label { FontSize = 24, Colour = Palette.Ink }).Saying(AllLanguages.playSpaceKey).Sized(192, 40);

    private static SceneObject ArrowKey(string way, float column, int row) =>
        Keycap("Key" + way, Icon("arrow-fat-" + way.ToLowerInvariant(), 28, Palette.Ink))
            .Sized(KeySize, KeySize).Placed(column, row);

    private static SceneObject Placed(this SceneObject key, float column, int row) =>
        key.Pin(Side.Bottom, column * (KeySize + 8), KeyRow + row * (KeySize + 8));

    private static SceneObject Keycap(string name, SceneObject mark) => ButtonFace(Colour.White, mark.At(0, 3))
        .With(new StateMachine(new(Waits, Triggers.Idle), new(Beckons, Triggers.Play, Loops: true))).Named(name);

    /// <summary>
    /// The words lie across the horizon, where a drone hovers and where buoys first show. For a drone they take the keys'
    /// place, and for a boat they keep to one line. Once the guide points at the head-start button the foot is that
    /// button's, its pointer's and the item timers', so the words go back up: the drone has been caught by then.
    /// </summary>
    private sealed class KeepsViewClear(float margin) : Behaviour
    {
        private (bool AtFoot, bool IsSlim)? was;

        protected override void OnLateFrame()
        {
            var atFoot = Modules.flyCamNow is { IsAlive: true, IsShown: true } && !Object.Parent!.Child("KeyDown").IsShown
                && !Object.Parent.Child("KeySpace").IsShown && !Object.Parent.Child("IconItemBuy").Get<Image>().Enabled;
            var isSlim = Modules.useBoat && !atFoot;
            if ((atFoot, isSlim) == was)
                return;
            was = (atFoot, isSlim);
            Object.Sized((atFoot ? 272 : 448) - 4 * margin, (isSlim ? 48 : 80) - 2 * margin)
                .Pin(atFoot ? Side.Bottom : Side.Top, 0, (atFoot ? 16 : 156) + margin);
        }
    }

    /// <summary>
    /// Lays the four keys in one row while the runner rides a boat: the boat reaches lower on the screen than a runner's feet,
    /// and the up key would sit on it.
    /// </summary>
    private sealed class LinesKeysUpOnBoat : Behaviour
    {
        private bool? wasInRow;

        protected override void OnLateFrame()
        {
            var inRow = Modules.useBoat;
            if (inRow == wasInRow)
                return;
            wasInRow = inRow;
            Object.Child("KeyLeft").Placed(inRow ? -1.5f : -1, 0);
            Object.Child("KeyUp").Placed(inRow ? -0.5f : 0, inRow ? 0 : 1);
            Object.Child("KeyDown").Placed(inRow ? 0.5f : 0, 0);
            Object.Child("KeyRight").Placed(inRow ? 1.5f : 1, 0);
        }
    }

    /// <summary>Keeps the arrow beside the head-start button, wherever that has come to rest.</summary>
    private sealed class PointsAtHeadStart : Behaviour
    {
        protected override void OnLateFrame()
        {
            foreach (var button in Modules.containButtonBuy.Children)
            {
                if (button.Get<ButtonItemBuy>().codeItem == ButtonItemBuy.HeadStart)
                    Object.Position = button.Position + new Vector3(96, 0, 0);
            }
        }
    }
}
