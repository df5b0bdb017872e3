namespace Ravelline.Content;

// What every full page shares, so that nothing jumps when one page follows another.
public static partial class Ui
{
    /// <summary>What the foot and its margins take of the page's height.</summary>
    public const float FootRoom = 96;

    private const float FootHeight = 64;

    /// <summary>The ground of a whole page: slowly turning rays in one colour, behind the page's 3D models.</summary>
    /// <param name="glowHeight">How far above the middle of the screen the rays meet.</param>
    public static SceneObject Backdrop(Colour tone, float glowHeight = 80) => Sheet(
        order: -1,
        Panel(new PanelPicture(tone, Colour.Lerp(tone, Palette.Ink, 0.62f), 0)),
        Rays(1200, Colour.White.WithAlpha(0.16f)).At(0, glowHeight));

    /// <summary>The keys and diamonds in the top corners.</summary>
    public static SceneObject Wallet(out Label keys, out Label coins) => Group(
        Counter(ItemIcons.Key, out keys, 108).Pin(Side.TopLeft, 20, 16),
        Counter(ItemIcons.Diamond, out coins, 148).Pin(Side.TopRight, 16, 16));

    /// <summary>The wallet, and between its counters how many more goes there are.</summary>
    public static SceneObject Wallet(PrizePage page, Picture stockIcon, out Label stock) =>
        Wallet(out page.textKey, out page.textCoin).Holding(MiddleCounter(stockIcon, out stock));

    /// <summary>The wallet, and between its counters the high score.</summary>
    public static SceneObject Wallet(WalletPage page)
    {
        var best = MiddleCounter(Stickers.Trophy, out page.textHighScore);
        page.textHighScore.Object.With(new EffectUpScore());
        return Wallet(out page.textKey, out page.textCoin).Holding(best);
    }

    public static SceneObject PageTitle() => Title(size: 42).BandFromTop(64, 56);

    /// <summary>The way home, the page's main action and, if there is one, the way to another page.</summary>
    public static SceneObject Foot(Action home, SceneObject action, SceneObject? onward = null)
    {
        var foot = Group(FootButton(home, "house").Pin(Side.BottomLeft, 16, 16), action.AsPageAction());
        return onward is null ? foot : foot.Holding(onward.Pin(Side.BottomRight, 16, 16));
    }

    /// <summary>The foot of the shops and the ranking.</summary>
    public static SceneObject Foot(WalletPage page) => Foot(
        page.ButtonGoHomeClick, PlayButton(page.ButtonPlayClick, out page.textPlay), FootButton(page.ButtonRankClick, "trophy"));

    public static SceneObject FootButton(Action clicked, string icon) => IconButton(Palette.Blue, clicked, icon, FootHeight);

    public static SceneObject PlayButton(Action clicked, out Label text) =>
        TextButton(Palette.Green, clicked, "play", out text, 30).Named("Play");

    /// <summary>Gives a button the size and place of a page's main action.</summary>
    public static SceneObject AsPageAction(this SceneObject button) => button.Sized(288, FootHeight).Pin(Side.Bottom, 0, 16);

    /// <summary>Stands in for the main action on a page that goes on at a tap anywhere.</summary>
    public static SceneObject Prompt() => Heading(size: 28).BandFromBottom(24, 48, 32).Looping(Motions.Blink);

    /// <summary>A tab, whose lower edge is tucked behind a <see cref="Panels.Shelf"/>. The open one stands taller.</summary>
    public static SceneObject Tab(bool open, float width, Action clicked, out Label title, float size) => Button(
        open ? Palette.Amber : Palette.Navy.Lighter(0.12f),
        clicked,
        Heading(size: size, colour: open ? Colour.White : Palette.Mist).Fill(6, 4, 6, open ? 14 : 20).Keep(out title))
        .Sized(width, 64).At(0, open ? 0 : -6);

    private static SceneObject MiddleCounter(Picture icon, out Label count) =>
        Counter(icon, out count, 148).Pin(Side.TopLeft, 148, 16);
}
