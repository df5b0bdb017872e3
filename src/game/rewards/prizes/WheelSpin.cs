namespace Ravelline.Game;

/// <summary>A wheel that pays nothing and only logs its results, for trying out curves and layouts.</summary>
public sealed class WheelSpin : Behaviour
{
    public List<int> prize = [];
    public List<Curve> animationCurves = [];

    private bool spinning;

    public void ClickSpin(int timeSpin)
    {
        if (!spinning)
            Run(Spin(WheelTurn.Draw(timeSpin + 1, prize.Count, animationCurves.Count)));
    }

    private IEnumerable<Wait> Spin(WheelTurn turn)
    {
        spinning = true;
        Host.Current.Log.Write("Animation Curve No. : " + turn.CurveIndex.Text());
        foreach (var frame in turn.Play(Object, animationCurves))
            yield return frame;
        spinning = false;
        Host.Current.Log.Write("Prize: " + prize[turn.Segment].Text());
    }
}
