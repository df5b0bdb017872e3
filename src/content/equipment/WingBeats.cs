namespace Ravelline.Content;

/// <summary>How wings move in flight: two strong beats, then a glide.</summary>
internal static class WingBeats
{
    public const string Left = "LeftWing";
    public const string Right = "RightWing";

    private static readonly Clip Beat = Stroke("Beat", seconds: 0.5f, degrees: 24);
    private static readonly Clip Glide = Stroke("Glide", seconds: 0.8f, degrees: 5);

    public static SceneObject Flapping(this SceneObject model) =>
        model.With(new ClipPlayer(), new RunAnimationWings { listAnimations = [Beat, Glide], listIndex = [0, 0, 1] });

    // The wings rise further than they fall, which keeps them clear of the arms.
    private static Clip Stroke(string name, float seconds, float degrees)
    {
        float Lift(float time) => degrees * (0.5f + float.SinPi(2 * time / seconds - 1f / 6));
        return new Clip(name, seconds).Turn(Right, time => new(0, Lift(time), 0)).Turn(Left, time => new(0, -Lift(time), 0));
    }
}
