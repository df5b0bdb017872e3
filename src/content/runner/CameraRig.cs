namespace Ravelline.Content;

/// <summary>The main camera's own motion: the shot of the menu, and the swoop from there to the view of the run.</summary>
public static class CameraRig
{
    /// <summary>From the tap until the hero notices the chaser.</summary>
    private const float AlarmSeconds = 0.55f;

    private const float SwoopSeconds = 0.95f;
    private const float DriftSeconds = 12;

    private static readonly Vector3 MenuPoint = new(0.5f, 3.3f, -9.5f), MenuAngles = new(2.5f, -8.5f, 0);
    private static readonly Vector3 AlarmPoint = new(-2.4f, 3.4f, 0.2f), AlarmAngles = new(4, -6, 0);
    private static readonly Vector3 SwoopPoint = new(0.6f, 4.2f, -10), SwoopAngles = new(8, -3, 0);
    private static readonly Vector3 RunAngles = new(Tuning.CameraPitch, 0, 0);

    public static void Mount(SceneObject camera)
    {
        camera.Get<Camera>().FieldOfView = Tuning.FieldOfView;
        camera.With(
            new WidensAloft(),
            new CameraController
            {
                originPoint = Tuning.CameraOffset,
                originAngle = RunAngles,
                timeFollow = Tuning.CameraCatchUpSeconds,
            },
            new StateMachine(
                new State(Menu(), PageMainGame.ResetTrigger, Loops: true),
                new State(Alarm(), Triggers.Play, Next: "CameraMenuSwoop"),
                new State(Swoop(), Next: CameraController.RunState),
                new State(new Clip(CameraController.RunState, 0))));
    }

    /// <summary>Drifts a little from side to side, keeping the hero in place.</summary>
    private static Clip Menu() => new Clip("CameraMenuIdle", DriftSeconds)
        .Move("", time => MenuPoint + new Vector3(0.3f * Drift(time), 0, 0))
        .Turn("", time => MenuAngles + new Vector3(0, -1.8f * Drift(time), 0));

    /// <summary>Rushes past the hero to the chaser. The cut at its end hides the two of them taking their marks.</summary>
    private static Clip Alarm() =>
        Glide("CameraMenuAlarm", AlarmSeconds, MenuPoint, MenuAngles, AlarmPoint, AlarmAngles, Ease.Out);

    /// <summary>
    /// Sends the two to their marks in its first frame. The state machine poses a state only from the frame after the last
    /// one ended, so an event at the end of the rush would show its last shot for a frame with both of them gone.
    /// </summary>
    private static Clip Swoop() =>
        Glide("CameraMenuSwoop", SwoopSeconds, SwoopPoint, SwoopAngles, Tuning.CameraOffset, RunAngles, Ease.Smooth)
            .At(0, camera => camera.Get<PageMainGame>().StartMainGame());

    private static float Drift(float time) => MathF.Sin(MathF.Tau * time / DriftSeconds);

    private static Clip Glide(
        string name, float seconds, Vector3 fromPoint, Vector3 fromAngles, Vector3 toPoint, Vector3 toAngles,
        Func<float, float> ease) =>
        new Clip(name, seconds)
            .Move("", time => Vector3.Lerp(fromPoint, toPoint, ease(time / seconds)))
            .Turn("", time => Vector3.Lerp(fromAngles, toAngles, ease(time / seconds)));
}
