namespace Ravelline.Game;

// Jumps of every kind, and the climb of a flight: a rise to a height, a moment at the top, then a fall.
public sealed partial class HeroController
{
    /// <summary>The share by which the track speeds up from a super-sneaker jump until the landing.</summary>
    private const float SneakerSpeedUp = 0.35f;

    /// <summary>The room that the runner itself needs under a ceiling.</summary>
    private const float HeadRoom = 3.6f;

    private bool mesStartJump;
    private bool doneJumpHero = true;
    private float speedJump = 1;
    private float maxHeightJump;

    /// <summary>Divides the speed of the rise, and grows as it goes.</summary>
    private float timeBeginJump;

    /// <summary>The camera's catch-up time for this jump; in a flight, for each unit of height.</summary>
    private float timeLerpJump;

    /// <summary>The latest command was a jump, so the end of a lane change must not push down.</summary>
    private bool mesSwipeJump;

    private float countTimeFallNormal, countTimeFallJumper, countTimeFallPower;

    /// <param name="checkMoreMove">Keep a jump that cannot be made now for the next chance.</param>
    public void MoveUp(bool checkMoreMove)
    {
        if (!TakesCommands)
            return;
        if (!(doneJumpHero || !doneBackHero || handleJumpSkisWall != WallRide.None) || !CheckAniAllowJump())
        {
            if (checkMoreMove)
                addMoreMove = Command.Jump;
            return;
        }
        GuidePanel.Advance(GuideStep.Jump);
        Modules.PlayAudioClipFree(
            BoardWithSounds is { } board ? board.swipeUp
            : Modules.useSkis ? Modules.audioSkisJumpStart
            : Modules.usePower ? Modules.audioSneakerJump
            : Modules.useBoat ? Modules.audioBoatJump
            : Modules.audioSwipeUp);
        LeaveWater();
        JumpHero(false);
        if (!ReachForDrone())
            Play(JumpCue());
        statusHero = StatusHero.jump;
    }

    /// <summary>Starts the rise that suits the moment: onto the bonus road, into a flight, or a jump.</summary>
    public void JumpHero(bool useWaterRamp)
    {
        RemoveSkisBeforeJump();
        RemoveForceHero();
        ResetDown(false, false);

        // The jump takes the place of a stumble; its top gives the track its speed back.
        checkFalling = stumbleSlow = false;
        if (doneMoveLeftRight && doneJumpHero && doneBackHero)
            RememberLanePoint();
        countTimeFallNormal = countTimeFallJumper = countTimeFallPower = 0;

        if (IsEnteringBonusRoad)
            RiseToBonusRoad();
        else if (HasFlightItem)
            TakeOff();
        else
            Spring(useWaterRamp);

        mesSwipeJump = mesStartJump = true;
        doneJumpHero = false;
        SetBody(kinematic: IsEnteringBonusRoad || HasFlightItem, gravity: false, interpolates: false);
        addMoreMove = Command.None;
        timeBeginJump = 1;
        if (doneMoveLeftRight)
            FollowCamera.timeFollow = HasFlightItem ? timeLerpJump * Height : timeLerpJump;
    }

    /// <summary>Counts a frame of hovering, and says whether the hover goes on.</summary>
    private static bool Hovers(ref float counted, float seconds)
    {
        counted += Clock.FrameTime;
        return counted < seconds;
    }

    private void SetRise(float toHeight, float speed, float cameraSeconds) =>
        (maxHeightJump, speedJump, timeLerpJump) = (toHeight, speed * numSpeedAct, cameraSeconds);

    private void Spring(bool fromWaterRamp)
    {
        TaskEvents.Jumped();
        if (Modules.usePower || fromWaterRamp)
            Modules.speedSneakerJump = SneakerSpeedUp;
        if (Modules.usePower && !fromWaterRamp && HasRoomForPowerJump())
            SetRise(Height + jumpPowerHeight, speedJumpPower, cameraSeconds: 0.5f);
        else
            SetRise(Height + jumpNormalHeight, speedJumpNormal, cameraSeconds: 1);
    }

    private bool HasRoomForPowerJump()
    {
        const float bridgeMargin = 4;
        if (Modules.underBridge && Height > FollowCamera.GetHeightBasicNow() + bridgeMargin)
            return false;
        return !Physics.Raycast(pointCheckRay.Position, Vector3.UnitY, out var ceiling)
            || ceiling.Point.Y > Height + jumpPowerHeight + HeadRoom;
    }

    private void TakeOff()
    {
        if (Modules.useJumper)
            Modules.PlayAudioClipFree(Modules.audioTrapoline);
        var (height, speed, sound) =
            Modules.useJumper ? (jumpJumperHeight, speedJumpJumper, audioJumpJumper)
            : Modules.useRocket ? (jumpRocketHeight, speedJumpRocket, JetpackSound)
            : Modules.useCable ? (jumpCableHeight, speedJumpCable, Modules.audioCable)
            : (jumpJetBallHeight, speedJumpJetBall, Modules.audioJetBall);
        SetRise(height, speed, cameraSeconds: Modules.useJumper ? 0.015f : 0.02f);
        Modules.PlayAudioClipFree(sound);

        // The air has three lanes, however wide the ground is.
        if (numberLaneNew >= 2)
            MoveLeft(false);
        else if (numberLaneNew <= -2)
            MoveRight(false);
        Modules.underBridge = false;
    }

    private void RunJumpHero()
    {
        if (Modules.statusGame == StatusGame.flyScene)
            mesStartJump = false;

        // The rise slows by the frame, so it must not see the frames of a pause.
        if (!mesStartJump || Clock.FrameTime == 0)
            return;

        // A contact or the end of a bounce may have handed the body to gravity, which would win before the top.
        RemoveForceHero();
        timeBeginJump = Math.Min(timeBeginJump + 0.01f, 1.5f);
        if (ClimbToward(maxHeightJump, speedJump / timeBeginJump))
        {
            SetFallJumpHero();
        }
        else if (HasFlightItem)
        {
            FollowCamera.timeFollow = timeLerpJump * Height;
            FollowCamera.TiltUp();
        }
    }

    /// <summary>Moves one frame toward a height, and says whether the runner is at it or above.</summary>
    private bool ClimbToward(float height, float speed)
    {
        var from = Object.Position;
        var to = Move.Toward(from, new Vector3(from.X, height, 0), speed * Clock.FrameTime);
        Object.Position = to;
        return to.Y >= height;
    }

    /// <summary>A frame at the top of a rise.</summary>
    private void SetFallJumpHero()
    {
        CatchFlyCam();
        if (handleJumpSkisWall != WallRide.None)
        {
            handleJumpSkisWall = WallRide.None;
            GetCollWhenBack();
            HandleBackHero(0.3f);
            return;
        }
        RemoveSpeedSlow();
        if (HasPanel(TypeItems.jetpack) || HasPanel(TypeItems.hoverbike) || HasPanel(TypeItems.jetball))
            return;
        if (IsEnteringBonusRoad)
        {
            if (!ArriveOverBonusRoad())
                return;
        }
        else if (Modules.useJumper
            ? Hovers(ref countTimeFallJumper, timeFallJumper)
            : Modules.usePower && Hovers(ref countTimeFallPower, timeFallPower))
        {
            return;
        }
        if (!Hovers(ref countTimeFallNormal, timeFallNormal))
            BeginFall();
    }

    private void BeginFall()
    {
        (checkFalling, mesStartJump) = (true, false);
        SetRigibodyNormal();
        RememberLanePoint();
        AddForceHero(GentlePush);
        if (!HasFlightItem)
            return;
        if (Modules.useJumper)
            RemoveJumperItem(true);
        else if (Modules.useRocket)
            RemoveRocketItem(true);
        else if (Modules.useCable)
            RemoveCableItem(true);
        else
            RemoveJetBallItem(true);
        FollowCamera.ResetTimeFollow();
    }
}
