using static Ravelline.Content.Ui;

namespace Ravelline.Content;

/// <summary>Cards that slide in with some news, and need no answer.</summary>
internal static class Announcements
{
    private static readonly Curve Passing = new((0, 400), (0.35f, 0), (3, 0), (3.35f, 400));

    private static readonly Clip Passes = new Clip("PanelPlayDogecoinPlay", Passing.Length)
        .Move("Card", time => new Vector3(Passing.At(time), 0, 0))
        .At(Passing.Length, panel => panel.Get<DisableMe>().DisableObjects());

    private static readonly Clip Arrives = new Clip("Arrives", 0.35f)
        .Scale("", time => Ease.Overshoot(time / 0.35f))
        .At(0, _ => Modules.PlayAudioClipFree(Sounds.MissionDone));

    /// <summary>It passes over the track ahead, below the panels at the top: the foot is where the chaser runs in.</summary>
    public static SceneObject Dogecoin(PageMainGame page) => Group(Panel(
        Panels.CardOf(Palette.Grape),
        Art(Stickers.Dogecoin, 80).Pin(Side.Left, 12).Looping(Motions.Rock),
        Title(size: 26).Saying(AllLanguages.playDogecoin).Fill(100, 8, 12, 56),
        Note(size: 17).Saying(AllLanguages.playDogecoinNote).Fill(100, 44, 12, 10)).Named("Card"))
        .Sized(348, 100).Pin(Side.Top, 0, 262).With(new DisableMe(), new StateMachine(new State(Passes)))
        .Hidden().Keep(out page.mesPlayDogeMode);

    /// <summary>
    /// Its children are the medal, the place, the title and the detail. At the menu it lies over the logo, between the counters
    /// at the top and the tiles.
    /// </summary>
    public static SceneObject WeeklyPrize(PageMainGame page) => Panel(
        Panels.Box,
        Group(
            Rays(104, Palette.Amber),
            Panel(Panels.Face(Palette.Amber, 40)),
            Icon("crown", 28, Palette.Amber).Pin(Side.Top, 0, -21)).Sized(60, 64).Pin(Side.Left, 28, -4),
        Heading("1", 38).Sized(60, 56).Pin(Side.Left, 28, -1),
        Title(size: 24).Fill(108, 4, 16, 56),
        Heading(size: 17).Wrapping().Fill(108, 34, 16, 8))
        .Sized(448, 92).Pin(Side.Top, 0, 80).With(new StateMachine(new State(Arrives))).Hidden().Keep(out page.mesWeekReward);
}
