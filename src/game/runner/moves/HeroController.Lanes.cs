namespace Ravelline.Game;

// Changing lane, and turning at a junction.
public sealed partial class HeroController
{
    /// <summary>How fast a falling runner goes on sinking during a lane change, in units a second.</summary>
    private const float SidewaysSinkSpeed = 15;

    private bool mesStartMove, stopMoveLeftRight;
    private bool doneMoveLeftRight = true;
    private float speedMove = 1;
    private int sightCheckMove = 1;

    /// <summary>The lane change began in the air.</summary>
    private bool checkInAir;

    /// <param name="checkMoreMove">As for a jump or a roll, though a refused lane change is never kept for later.</param>
    public void MoveLeft(bool checkMoreMove) => MoveSideways(left: true);

    /// <inheritdoc cref="MoveLeft"/>
    public void MoveRight(bool checkMoreMove) => MoveSideways(left: false);

    /// <summary>
    /// Starts a lane change. Only the lane that it starts from is tested: from an outer lane the runner heads into the side of
    /// the track, and bounces back.
    /// </summary>
    public void MoveHero(bool moveLeft)
    {
        var lanes = GetTotalLaneNow();
        if (numberLaneNew < (lanes == 5 ? -2 : -1) || numberLaneNew > (lanes == 3 ? 1 : 2))
            return;
        if (StillTouchesSide(moveLeft))
            return;
        if (!doneMoveLeftRight)
            numberLaneOld = numberLaneNew;
        if (handleJumpSkisWall == (moveLeft ? WallRide.Left : WallRide.Right))
        {
            numberLaneNew = numberLaneOld;
            return;
        }
        handleJumpSkisWall = WallRide.None;
        if (!doneBackHero)
        {
            (doneBackHero, mesStartBack) = (true, false);
            numberLaneOld = numberLaneNew;
            listCollCheck.Clear();
        }
        ResetDown(false, false);

        speedMove = numSpeedAct * speedMoveLeftRight * (IsAstride ? 1.5f : 1);
        FollowCamera.timeFollow = 0.1f;
        RememberLanePoint();
        RemoveForceHero();
        if (!HasFlightItem)
            Body.Interpolates = true;
        doneMoveLeftRight = stopMoveLeftRight = mesSwipeJump = false;
        mesStartMove = true;
        addMoreMove = Command.None;
        sightCheckMove = moveLeft ? -1 : 1;
        numberLaneNew = numberLaneOld + sightCheckMove;
        TaskData.countTimeStay = 0;
        checkInAir = CheckOnTheAir();
    }

    /// <summary>The number of lanes here, read from the width of the ground.</summary>
    public int GetTotalLaneNow() =>
        !Physics.Raycast(new Vector3(0, -150, 0), Vector3.UnitY, out var ground) ? 3
        : ground.Object.LocalScale.X switch { > 20 => 5, > 15 => 4, _ => 3 };

    /// <summary>Starts a turn if there is a junction on that side, and says whether there is.</summary>
    public bool CheckCrossroads(Vector3 direction)
    {
        Modules.runCrossroads = false;
        if (Physics.Raycast(pointCheckRay.Position, direction, out var hit) && hit.Object.Find<Crossroads>() is { } junction)
            SetRunCrossroads(junction, leftDirect: direction.X < 0);
        return Modules.runCrossroads;
    }

    /// <summary>Asks the track to turn a junction.</summary>
    public void SetRunCrossroads(Crossroads crObject, bool leftDirect)
    {
        var block = crObject.terrainCrossroads;
        Modules.terrainCrossroads = block;
        Modules.rotateCrossroads = block.Get<TerrainInformation>().objectRotate;
        Modules.runCrossroads = Modules.moveCrossroads = true;
        Modules.leftCrossroads = leftDirect;
        Modules.detalTerrain = block.Position.Z;
    }

    /// <summary>Snaps the runner into the lane of a flight pickup.</summary>
    public void SetLaneFollowItem(float pointItems) =>
        PlaceInLane(Numbers.Round(pointItems) switch { < -1 => -1, > 1 => 1, _ => 0 }, Height);

    private void MoveSideways(bool left)
    {
        if (!TakesCommands || Modules.runCrossroads || CheckCrossroads(left ? -Vector3.UnitX : Vector3.UnitX))
            return;

        // No walls stand in the air or beside the bonus road.
        if ((HasFlightItem || Modules.useBonus) && (left ? numberLaneNew < 0 : numberLaneNew > 0))
            return;
        GuidePanel.Advance(left ? GuideStep.Left : GuideStep.Right);
        Modules.PlayAudioClipFree(
            Modules.useBoat ? Modules.audioBoatSwipeMove
            : BoardWithSounds is { } board ? left ? board.swipeLeft : board.swipeRight
            : Modules.audioSwipeMove);
        MoveHero(left);
        if ((!doneJumpHero && !HasFlightItem) || checkFalling)
            return;
        Play(left ? LeftCue() : RightCue());
        Modules.flyCamCatch = false;
    }

    private void RunMoveHero()
    {
        if (IsCarried)
            mesStartMove = false;
        if (stopMoveLeftRight || !mesStartMove)
            return;
        var x = Object.Position.X + speedMove * Clock.FrameTime * sightCheckMove;
        Place(x, checkFalling && checkInAir ? Height - SidewaysSinkSpeed * Clock.FrameTime : Height);
        if ((moveLeftRight * numberLaneNew - x) * sightCheckMove <= 0)
            SetDoneMoveLeftRight();
    }

    private void SetDoneMoveLeftRight()
    {
        handleJumpSkisWall = WallRide.None;
        RemoveSpeedSlow();
        (doneMoveLeftRight, mesStartMove) = (true, false);
        PlaceInLane(numberLaneNew, Height);
        SetFallingAfterAction(!mesSwipeJump, true);
        AutoControlLast();
        stumbleSide = false;
    }
}
