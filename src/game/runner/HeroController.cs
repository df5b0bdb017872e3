namespace Ravelline.Game;

/// <summary>
/// A hero: the runner of a run, or a copy on show. The runner never moves forward; the track comes to it. It has three motions
/// of its own, each with a flag that says it is under way and one that says it is done: the lane change, the rise of a jump or
/// flight, and the bounce back from a side hit. Falling is left to its body.
/// </summary>
public sealed partial class HeroController : Behaviour
{
    private const float CeilingCheckSeconds = 0.5f;

    /// <summary>Below this the runner has dropped off the bonus road or the temple's path.</summary>
    private const float OffTheRoadHeight = -5;

    private const float OutOfTheWorldHeight = -50;

    public StatusHero statusHero = StatusHero.run;

    /// <summary>The lane that the runner came from and the one that it is going to; 0 is the centre, negative is left.</summary>
    public int numberLaneOld, numberLaneNew;

    /// <summary>The centre of the last lane in which the runner settled, to which a bounce returns.</summary>
    public Vector3 oldPointBefore;

    /// <summary>Whether a flight holds the runner up: the trampoline, the jetpack, the hoverbike or the jet ball.</summary>
    public static bool HasFlightItem => Modules.useJumper || Modules.useRocket || Modules.useCable || Modules.useJetBall;

    private static bool IsInPlay => Modules.statusGame == StatusGame.play;

    /// <summary>Whether a set piece has taken the runner over.</summary>
    private static bool IsCarried => Modules.statusGame is StatusGame.flyScene or StatusGame.bonusEffect;

    private static SceneObject MainCamera => Modules.MainPage.Object;

    private static CameraController FollowCamera => MainCamera.Get<CameraController>();

    private static EnemyController Chaser => Modules.MainPage.Chaser;

    private float Height => Object.Position.Y;

    /// <summary>Sets the runner going on the centre lane, at the start of a run or after a revive.</summary>
    /// <param name="heightHero">How far it is lifted first.</param>
    public void ReStart(float heightHero)
    {
        if (onlyShowMenu > 0)
            return;
        FollowCamera.ResetTimeFollow();
        ResetStatus();
        ResetDown(false, false);
        handleJumpSkisWall = WallRide.None;
        addMoreMove = Command.None;
        PlaceInLane(0, Height + heightHero);
        checkFalling = overBonusRoad = false;
        SetRigibodyNormal();
        AddForceHero(GentlePush);
        typeAniRun = TypeAniRun.runNormal;
        statusHero = StatusHero.run;
        PlayLoop(aniRunNormal, TypeAniRun.runNormal);

        CancelTimers();
        CallAfter(Modules.timeFarEnemy, UpdateFarEnemy);
        CallEvery(CeilingCheckSeconds, CeilingCheckSeconds, CheckCeintBlock);
        stumbleSlow = usingNextGate = stumbleSide = showRemindCatch = false;
        oldSpeedRun = null;
        effectStunned.Hide();
        TaskData.countTimeStay = 0;
        if (IsOverWater(Object.Position + Vector3.UnitZ * 10))
            CallBoats();
        PlayRunMusic();
    }

    /// <summary>Drops whatever lane change, rise or bounce is under way.</summary>
    public void ResetStatus()
    {
        doneMoveLeftRight = doneJumpHero = doneBackHero = true;
        mesStartMove = mesStartJump = mesStartBack = false;
    }

    public Vector3 GetOldPoint() => oldPointBefore;

    /// <summary>Gives the camera its normal offset again.</summary>
    public void SetBackObjectFollow()
    {
        FollowCamera.ResetDeltaPoint();
        usingNextGate = false;
    }

    protected override void OnStart()
    {
        myBagTake.Hide();
        myBagUse.Hide();
        if (onlyShowMenu == 0)
            (originScale, originPointY) = (myCollider.LocalScale, myCollider.LocalPosition.Y);
        if (deactiveAfferInstan)
            Object.Hide();
    }

    protected override void OnFrame()
    {
        if (onlyShowMenu > 0 || Modules.statusGame == StatusGame.stop)
            return;
        ReturnRunBasic();
        RunMoveHero();
        RunJumpHero();
        RunBackHero();
        RunFlyBalloon();
        RunFlyCam();
        if (IsInPlay)
            CheckFallenOff();
    }

    // A landed balloon hangs on a pooled block, which outlives the runner.
    protected override void OnDestroy() => DestroyBalloon();

    private static void PlayMusic(SoundClip? music) => Modules.PlayAudioClipLoop(music, MainCamera, true, true);

    private static void Vibrate(Haptic kind) => Host.Current.Device.Vibrate(kind);

    private void PlayRunMusic() => PlayMusic(useBag ? Chance.Pick(Modules.audioDeliveryBag) : Modules.audioBackgrond);

    private void Place(float x, float height) => Object.Position = new Vector3(x, height, 0);

    /// <summary>Puts the runner in a lane as if it had always been there.</summary>
    private void PlaceInLane(int lane, float height)
    {
        numberLaneOld = numberLaneNew = lane;
        Place(moveLeftRight * lane, height);
        RememberLanePoint();
    }

    private void RememberLanePoint() => oldPointBefore = new Vector3(moveLeftRight * numberLaneOld, Height, 0);

    private void RestartTimer(float seconds, Action operation)
    {
        CancelTimer(operation);
        CallAfter(seconds, operation);
    }

    private void CheckFallenOff()
    {
        if (Height < OffTheRoadHeight && Modules.useBonus)
        {
            SetDownBonusRoad(ExitFalling, 0, true);
        }
        else if (Height < OffTheRoadHeight && Modules.useTemple)
        {
            SetDownTempleRun(ExitFalling, 0, true);
        }
        else if (Height < OutOfTheWorldHeight)
        {
            Modules.statusGame = StatusGame.over;
            Modules.HandleGameOver();
        }
    }

    /// <summary>Locks the head start under a ceiling, and counts the time run and the time in one lane.</summary>
    private void CheckCeintBlock()
    {
        if (IsInPlay && !GuidePanel.IsOpen && !Modules.useBonus && !Modules.useTemple)
        {
            if (!Physics.Raycast(pointCheckRay.Position, Vector3.UnitY, out var hit))
                Modules.SetAllowHoverbike(true);
            else if (hit.Object.Layer != Layers.Default)
                Modules.SetAllowHoverbike(false);
        }
        TaskEvents.HalfSecondPassed();
    }
}
