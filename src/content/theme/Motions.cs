namespace Ravelline.Content;

/// <summary>Small endless motions that keep a page alive. Each takes over one property, so give it a group of its own.</summary>
public static class Motions
{
    /// <summary>One clockwise turn a second.</summary>
    public static readonly Clip Spin = new Clip("Spin", 1).Turn("", time => new Vector3(0, 0, -360 * time));

    public static readonly Clip Pulse = new Clip("Pulse", 1.2f).Scale("", time => 1 + 0.045f * Wave(time / 1.2f));

    public static readonly Clip Bob = new Clip("Bob", 2.4f).Move("", time => new Vector3(0, 5 * Wave(time / 2.4f), 0));

    public static readonly Clip Rock = new Clip("Rock", 1.6f).Turn("", time => new Vector3(0, 0, 6 * Wave(time / 1.6f)));

    public static readonly Clip Blink = new Clip("Blink", 1.2f).Fade("", time => 0.85f + 0.15f * Wave(time / 1.2f));

    private static readonly Clip Rest = new Clip("Rest", 0).Turn("", _ => Vector3.Zero);

    private static readonly Clip Jiggle = new Clip("Jiggle", 0.6f)
        .Turn("", time => new Vector3(0, 0, 14 * (1 - time / 0.6f) * Wave(time / 0.2f)));

    /// <summary>Jiggles a widget of the main page now and then, to catch the eye.</summary>
    public static SceneObject Beckoning(this SceneObject widget)
    {
        var animator = new StateMachine(new State(Rest), new State(Jiggle, Triggers.Play, Next: Rest.Name));
        return widget.With(animator, new CallAniRandom { myAnimator = animator, timeRandom = new(4, 8) });
    }

    /// <summary>Plays a clip on the widget for as long as it is shown, in real time.</summary>
    public static SceneObject Looping(this SceneObject widget, Clip clip, float speed = 1) =>
        widget.With(new ClipPlayer { Idle = clip, Speed = speed, RealTime = true });

    /// <summary>A sine that goes round once as the share goes from 0 to 1.</summary>
    public static float Wave(float share) => MathF.Sin(share * MathF.Tau);
}
