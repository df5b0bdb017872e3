namespace Ravelline.Game;

/// <summary>One turn of a prize wheel. Where it ends is drawn first; how it gets there is only for the eye.</summary>
public sealed record WheelTurn(int FullTurns, int Segment, int SegmentCount, int CurveIndex)
{
    private const float SecondsPerFullTurn = 5;

    public static WheelTurn Draw(int fullTurns, int segments, int curves) =>
        new(fullTurns, Chance.Whole(0, segments), segments, Chance.Whole(0, curves));

    /// <summary>Turns the wheel, a frame at a time, and leaves it exactly on the segment.</summary>
    public IEnumerable<Wait> Play(SceneObject wheel, IReadOnlyList<Curve> curves)
    {
        var (start, target) = (wheel.LocalAngles.Z, 360 / SegmentCount * Segment + 360 * FullTurns);
        var duration = FullTurns * SecondsPerFullTurn;
        for (var timer = 0f; timer < duration; timer += Clock.FrameTime)
        {
            wheel.LocalAngles = new Vector3(0, 0, float.Lerp(start, target, curves[CurveIndex].At(timer / duration)));
            yield return Wait.Frame;
        }
        wheel.LocalAngles = new Vector3(0, 0, target);
    }
}
