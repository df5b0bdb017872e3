namespace Ravelline.Content;

/// <summary>The panel that announces a reward. It takes no clicks, and stays above the track so that a run can go on.</summary>
internal static class RewardPanel
{
    private const float Seconds = 2.4f;

    // From the top of the screen.
    private const float MenuTop = 120, RunTop = 164;

    private static readonly Picture Ground = new PanelPicture(Palette.Grape.Lighter(0.1f), Palette.Grape.Darker(0.35f), 24)
    {
        Border = Palette.Amber.Lighter(0.4f),
        BorderWidth = 4,
        Shadow = Palette.Ink.WithAlpha(0.7f),
        ShadowSize = 18,
    };

    private static readonly Curve Size =
        new((0, 0), (0.22f, 1.15f), (0.36f, 1), (Seconds - 0.3f, 1), (Seconds - 0.18f, 1.1f), (Seconds, 0));

    private static readonly Clip Shows = new Clip("Shows", Seconds)
        .Scale("", Size.At)
        .At(Seconds, panel => panel.Get<DisableMe>().DisableShowCardPage());

    public static SceneObject Make() => Ui.Group(
        Ui.Group(
            Ui.Rays(380, Colour.Hex(0xFFE45A)),
            Confetti.Burst(whenShown: true).Scaled(0.7f),
            Ui.Panel(Ground)),
        Ui.Group(
            Ui.Title(size: 26).BandFromTop(4, 36, 12),
            Ui.Art(null, 72).At(-68, -16),
            Ui.Title(size: 44).Sized(160, 64).At(48, -14)).With(new ClosesUp()))
        .Sized(320, 120).Pin(Side.Top, 0, MenuTop).Named("RewardPanel")
        .With(new DisableMe(), new StateMachine(new State(Shows)) { RealTime = true }, new KeepsUnderNotes()).Hidden();

    /// <summary>In a run the notes of finished tasks slide in at the top left, and a reward that comes with one lies below it.</summary>
    private sealed class KeepsUnderNotes : Behaviour
    {
        protected override void OnLateFrame() =>
            Object.Pin(Side.Top, 0, Modules.statusGame == StatusGame.menu ? MenuTop : RunTop);
    }

    /// <summary>The temple chest's reward has no title, and moves up into the middle of the panel.</summary>
    private sealed class ClosesUp : Behaviour
    {
        protected override void OnLateFrame() => Object.At(0, Object.Children[0].IsShown ? 0 : 16);
    }
}
