/*
 * Builds two pills at the right edge, one for the leader and one for the next rival, and a
 * template for the portrait of a passed rival. Make puts both pills under one parent, whose state
 * machine fades them together on the Hide and Show triggers. The template runs its own clip as
 * soon as its state machine starts, apart from that fade.
 */
using static Ravelline.Content.Ui;

namespace Ravelline.Content;

/// <summary>Whom the player is chasing: the week's leader, and the next rival or the own high score.</summary>
public static class RivalPanels
{
    /// <summary>
    /// Distance and Name subtract about 60 from this, which leaves them 92 and 94 units beside the
    /// portrait of 52.
    /// </summary>
    private const float Width = 152;
    private const float SlideSeconds = 0.25f;

    private static readonly Clip Stays = new Clip("Stays", 0).Fade("", _ => 1);
    /// <summary>
    /// Opacity falls evenly, so it is 0.5 after 0.125 seconds; Returns runs the same line upwards.
    /// </summary>
    private static readonly Clip Leaves = new Clip("Leaves", SlideSeconds).Fade("", time => 1 - time / SlideSeconds);
    private static readonly Clip Returns = new Clip("Returns", SlideSeconds).Fade("", time => time / SlideSeconds);

    /// <summary>A rival who has been passed drops back down the side of the screen.</summary>
    private static readonly Clip FallsBehind = new Clip("FallsBehind", 1)
        .Move("", time => new Vector3(0, -140 * time * time, 0))
        .Scale("", new Curve((0, 0.7f), (0.15f, 1.2f), (1, 0.9f)).At)
        .Fade("", new Curve((0.6f, 1), (1, 0)).At);

    /// <summary>The template of the portrait that pops out when a rival is passed.</summary>
    public static SceneObject PassedPop() => Group(
        PlayerArt.Frame(60),
        PlayerArt.Face(60),
        Name().Sized(128, 24).At(0, -44),
        Panel(Panels.Face(Palette.Green), Icon("check", 16).At(0, 2)).Sized(28, 30).At(26, 24))
        .Sized(60, 60).With(new StateMachine(new State(FallsBehind)));

    internal static SceneObject Make(PageMainGame page)
    {
        // Kept on the page first because the group below takes it from there. It hangs 60 under
        // the leader's pill, which is 48 high, so 12 units stay free between them.
        page.panelHighScoreNow = NextRival(page).Pin(Side.TopRight, 16, 188).Hidden();
        page.parentShowHide = Group(Leader(page).Pin(Side.TopRight, 16, 128), page.panelHighScoreNow)
            .With(new StateMachine(new(Stays), new(Leaves, Triggers.Hide), new(Returns, Triggers.Show)));
        // AvatarPops stands beside the fading group, not in it, so hiding the pills does not fade
        // a portrait placed there.
        return Group(
            Group(page.parentShowHide).With(new MakesWayForWords()),
            RunLayout.Spot().Pin(Side.TopRight, 88, 220).Named("AvatarPops"));
    }

    private static SceneObject Leader(PageMainGame page) => Panel(
        Panels.Pill,
        Icon("crown", 18, Palette.Amber).Pin(Side.Top, 24, 5),
        Distance().Keep(out page.textWorldScore),
        PlayerArt.Portrait(52, out page.avatarTop).Pin(Side.Left, -4),
        PlayerArt.Flag(26).Keep(out page.flagTop).Pin(Side.BottomLeft, -12, -4)).Sized(Width, 48);

    private static SceneObject NextRival(PageMainGame page) => Panel(
        Panels.Pill,
        Name().Sized(Width - 58, 20).Pin(Side.TopRight, 8, 4),
        Distance().Keep(out page.textHighScore),
        PlayerArt.Frame(52).Pin(Side.Left, -4),
        PlayerArt.Face(52).Pin(Side.Left)).Sized(Width, 48);

    private static SceneObject Distance() => Heading("0", 18).Sized(Width - 60, 24).Pin(Side.BottomRight, 8, 2);

    private static SceneObject Name()
    {
        var name = Heading(size: 14, colour: Palette.Amber).Named("TextHighScore");
        // A rival's name is shown letter for letter, so characters that look like markup do not
        // restyle it.
        name.Get<Label>().HasMarkup = false;
        return name;
    }
}
