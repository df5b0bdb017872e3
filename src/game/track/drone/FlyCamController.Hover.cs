/*
 * Runs the hovering and lane-changing part of the drone's state machine; OnFrame calls Hover or
 * CrossLanes according to the state. BeginHover may drop a trap and draws a waiting time, after
 * which Hover picks a low pass, a lane change or departure. A finished lane change leads back to
 * BeginHover, as does the fly-in after a low pass. The counts of finished moves, cleared in
 * StartFlyCam, decide when the drone leaves.
 */
namespace Ravelline.Game;

// What a drone does while it is ahead of the runner.
public sealed partial class FlyCamController
{
    /// <summary>The bounds of one hover's length.</summary>
    public Vector2 timeStay = new(5, 10);

    /// <summary>The chance that a hover begins with a trap.</summary>
    public int percentDropTrap = 50;

    private int timeMoveLane = 7;
    private int timeMoveSlow = 3;
    private int countMoveLane;
    private int countMoveSlow;
    private int directLane = 1;
    private float timeStayNow;
    private float countTimeStay;

    private void BeginHover()
    {
        HandleDropTrap();
        (stateFlyCam, timeStayNow, countTimeStay) = (StateFlyCam.stayHere, Chance.Between(timeStay), 0);
    }

    private void Hover(SceneObject runner)
    {
        if (countTimeStay < timeStayNow)
        {
            countTimeStay += Clock.FrameTime;
            return;
        }

        // The guide keeps its drone until the player has caught it.
        var passesLow = Chance.Percent(Numbers.Round(100f * timeMoveSlow / (timeMoveSlow + timeMoveLane)));
        // Only the count of the drawn kind is checked, so the drone can leave with moves of the
        // other kind unused. With 3 low passes and 7 lane changes allowed, a low pass is drawn 30%
        // of the time.
        var spent = passesLow ? countMoveSlow >= timeMoveSlow : countMoveLane >= timeMoveLane;
        if (spent && !TrackState.IsGuided)
            Depart();
        else if (passesLow)
            SinkBack(StateFlyCam.moveSlow);
        else
            ChangeLane(RandomLane(runner));
    }

    private void ChangeLane(int lane)
    {
        (directLane, laneNow) = (Math.Sign(lane - laneNow), lane);
        // Drawing the current lane starts a new hover, perhaps with another trap, and doesn't
        // count as a lane change.
        if (directLane == 0)
        {
            BeginHover();
            return;
        }
        myAnimator.Fire(directLane > 0 ? "TriRight" : "TriLeft");
        stateFlyCam = StateFlyCam.moveLane;
    }

    private void CrossLanes()
    {
        var target = distaneLane * laneNow;
        // Multiplying by the direction lets one test serve both ways: heading left to -5, X = -3
        // gives 3 < 5 and moves on, while X = -5.2 gives 5.2 and snaps to the lane.
        if (Object.Position.X * directLane < target * directLane)
        {
            Object.Position += Vector3.UnitX * (speedMove * directLane * Clock.FrameTime);
            return;
        }
        Object.Position = Object.Position with { X = target };
        countMoveLane++;
        BeginHover();
    }

    /// <summary>The runner's lane or one beside it, but never one with nothing below.</summary>
    private int RandomLane(SceneObject runner)
    {
        ReadOnlySpan<int> lanes = Numbers.Round(runner.Position.X) switch
        {
            0 => [0, -1, 1],
            5 => [1, 0, 2],
            10 => [1, 2],
            -5 => [-1, -2, 0],
            -10 => [-1, -2],
            _ => [0],
        };
        var lane = lanes[Chance.Whole(0, lanes.Length)];
        var overGround = Physics.Raycast(Object.Position with { X = distaneLane * lane }, -Vector3.UnitY, out _);
        // The fallback, the lane nearest the runner, gets no ground check of its own.
        return overGround ? lane : Numbers.Round(runner.Position.X / distaneLane);
    }

    private void HandleDropTrap()
    {
        if (Modules.useTakeBag || !Chance.Percent(percentDropTrap))
            return;
        var overWater = Physics.Raycast(Object.Position, -Vector3.UnitY, out var below) && below.Object.Tag == Tags.WaterSurface;
        if ((overWater ? Modules.listSeaTrap : Modules.listTrap).FirstHidden() is not { } trap)
            return;
        trap.Show();
        trap.Get<TrapController>().SetTrapDrop(Object.Position, overWater ? Modules.containSeaTraps : Modules.containTraps);
        Modules.PlayAudioClipFree(audioDropTrap);
        myAnimator.Fire("TriDrop");
    }
}
