namespace Ravelline.Content;

/// <summary>The two notes that drop in from the top of a run: a task is done, and this one is next.</summary>
internal static class TaskToasts
{
    private const float Seconds = 3.2f;

    private static readonly Curve Lift = new((0, 120), (0.25f, -6), (0.35f, 0), (Seconds - 0.25f, 0), (Seconds, 120));

    private static readonly Clip DropsIn = new Clip("DropsIn", Seconds)
        .Move("Note", time => new Vector3(0, Lift.At(time), 0))
        .At(Seconds, toast => toast.Get<DisableMe>().DisableObjects());

    /// <summary>A finished task matters more, so it lies on top.</summary>
    public static SceneObject[] Make(MessageTaskController toasts) =>
    [
        Toast(Palette.Blue, "target", Ui.Heading(size: 19, across: Align.Start).Wrapping().Fill(64, 4, 12, 10).Keep(out toasts.textRemid))
            .Named("TaskReminder").Keep(out toasts.messageRemid),
        Toast(
            Palette.Green,
            "check",
            Ui.Heading(size: 16, colour: Colour.Hex(0xFFF7B0), across: Align.Start).Fill(64, 4, 12, 54).Keep(out toasts.textMessage),
            Ui.Heading(size: 19, across: Align.Start).Wrapping().Fill(64, 26, 12, 10).Keep(out toasts.textDetails))
            .Named("TaskToast").Keep(out toasts.messageBox),
    ];

    private static SceneObject Toast(Colour tone, string icon, params SceneObject[] texts) =>
        Ui.Group(Ui.Panel(Panels.Face(tone), Ui.RaisedIcon(icon, 40).Pin(Side.Left, 14, 3)).Holding(texts).Named("Note"))
            .Sized(400, 80).Pin(Side.Top, 0, 8)
            .With(new DisableMe(), new StateMachine(new State(DropsIn, Triggers.Play)) { RealTime = true }).Hidden();
}
