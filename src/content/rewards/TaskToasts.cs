namespace Ravelline.Content;

/// <summary>The two notes that slide in at the left of a run: a task is done, and this one is next.</summary>
internal static class TaskToasts
{
    private const float Seconds = 3.2f;

    private static readonly Curve Shift = new((0, -480), (0.25f, 8), (0.35f, 0), (Seconds - 0.25f, 0), (Seconds, -480));

    private static readonly Clip SlidesIn = new Clip("SlidesIn", Seconds)
        .Move("Note", time => new Vector3(Shift.At(time), 0, 0))
        .At(Seconds, toast => toast.Get<DisableMe>().DisableObjects());

    /// <summary>A finished task matters more, so it lies on top.</summary>
    public static SceneObject[] Make(MessageTaskController toasts) =>
    [
        Toast(Palette.Blue, "target", Ui.Heading(size: 16, across: Align.Start).Wrapping().Fill(58, 4, 12, 4)
            .Keep(out toasts.textRemid))
            .Named("TaskReminder").Keep(out toasts.messageRemid),
        Toast(
            Palette.Green,
            "check",
            Ui.Heading(size: 15, colour: Palette.Amber, across: Align.Start).Fill(58, 7, 12, 49)
                .Keep(out toasts.textMessage),
            Ui.Heading(size: 16, across: Align.Start).Wrapping().Fill(58, 24, 12, 3).Keep(out toasts.textDetails))
            .Named("TaskToast").Keep(out toasts.messageBox),
    ];

    private static SceneObject Toast(Colour tone, string icon, params SceneObject[] texts) =>
        Ui.Group(Ui.Toast(tone, icon, texts).Named("Note"))
            .With(new KeepsOffLogo(), new DisableMe(), new StateMachine(new State(SlidesIn, Triggers.Play)) { RealTime = true })
            .Hidden();

    /// <summary>
    /// A note's place in a run is the logo's in the menu, so there it lies just above "Tap to play", which it must not cover:
    /// a reminder that a run's start set up may come due at the menu, after Home from the pause box.
    /// </summary>
    private sealed class KeepsOffLogo : Behaviour
    {
        protected override void OnLateFrame()
        {
            if (Modules.statusGame == StatusGame.menu)
                Object.Sized(448, 76).Pin(Side.BottomLeft, 16, MenuLayout.TapToPlayTop + 8);
            else
                Object.Sized(272, 76).Pin(Side.TopLeft, 16, 76);
        }
    }
}
