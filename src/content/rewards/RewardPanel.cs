namespace Ravelline.Content;

/// <summary>The panel that announces a reward. It takes no clicks, and stays above the track so that a run can go on.</summary>
internal static class RewardPanel
{
    private const float Seconds = 2.4f;

    private static readonly Curve Size = new((0, 0), (0.22f, 1.15f), (0.36f, 1), (Seconds - 0.3f, 1), (Seconds - 0.18f, 1.1f), (Seconds, 0));

    private static readonly Clip Shows = new Clip("Shows", Seconds)
        .Scale("", Size.At)
        .At(Seconds, panel => panel.Get<DisableMe>().DisableShowCardPage());

    public static SceneObject Make() => Ui.Group(
        Ui.Group(
            Ui.Rays(380, Colour.Hex(0xFFE45A)),
            RewardWidgets.Confetti(whenShown: true).Scaled(0.7f),
            Ui.Panel(Panels.Box).Sized(280, 104)),
        Ui.Group(
            Ui.Title(size: 32).Sized(440, 48).At(0, 84),
            Ui.Art(null, 112).At(-76, 6),
            Ui.Title(size: 44).Sized(144, 64).At(52, 4)))
        .Sized(280, 104).Pin(Side.Top, 0, 192).Named("RewardPanel")
        .With(new DisableMe(), new StateMachine(new State(Shows)) { RealTime = true }).Hidden();
}
