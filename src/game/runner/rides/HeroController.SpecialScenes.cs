/*
 * Carries the runner up to the bonus road, and drops it from there or from the temple back into
 * the ordinary run. On the way in, EnterBonusRoad and RiseToBonusRoad start the climb, and
 * ArriveOverBonusRoad then holds the runner in the air until Modules.startBonusRoad is set. On the
 * way out, both exits go through BeginExit and Flash, poll until the flash covers the screen, and
 * meet in DropIntoNewScene. Modules.statusGame is bonusEffect in both directions, and
 * overBonusRoad and Modules.useTemple tell them apart.
 */
namespace Ravelline.Game;

// The ways into the bonus road, and out of it and the temple. A flash of light hides each change of scene.
public sealed partial class HeroController
{
    /// <summary>How the runner leaves a special scene.</summary>
    public const int ExitFalling = 0, ExitCrashed = 1, ExitWithPrize = 2;

    /// <summary>The state of the flash in which it covers the screen.</summary>
    public const string FlashShownState = "BGEffectBonusRoadShow";

    /// <summary>
    /// The wait between two looks at the flash. If it covers the screen after 0.25 seconds, the
    /// looks at about 0.1 and 0.2 fail and the one at 0.3 changes the scene.
    /// </summary>
    private const float FlashPollSeconds = 0.1f;

    /// <summary>The runner is out of sight while the bonus road is laid.</summary>
    public bool hideMeshBonus;

    /// <summary>The bonus road is being left.</summary>
    private bool overBonusRoad;

    private static bool FlashCoversScreen => Modules.panelBGEffectBonus.Get<StateMachine>().StateName == FlashShownState;

    /// <summary>
    /// The status alone is not enough, as BeginExit sets it too: overBonusRoad rules out leaving
    /// the bonus road, and useTemple rules out leaving the temple.
    /// </summary>
    private bool IsEnteringBonusRoad => Modules.statusGame == StatusGame.bonusEffect && !overBonusRoad && !Modules.useTemple;

    /// <summary>Ends the bonus road.</summary>
    /// <param name="typeAni">One of the exits above.</param>
    /// <param name="timeDelay">Seconds before the flash.</param>
    /// <param name="stopCam">The camera stays where it is.</param>
    public void SetDownBonusRoad(int typeAni, float timeDelay, bool stopCam)
    {
        // BeginExit sets this status, so a second request during the delay or the flash is ignored
        // and the scene changes once.
        if (Modules.statusGame == StatusGame.bonusEffect)
            return;
        overBonusRoad = true;
        BeginExit(typeAni, timeDelay, stopCam, OverBonusRoad);
    }

    /// <summary>Ends the temple run, as <see cref="SetDownBonusRoad"/> ends the bonus road.</summary>
    public void SetDownTempleRun(int typeAni, float timeDelay, bool stopCam)
    {
        if (Modules.statusGame == StatusGame.bonusEffect)
            return;
        HideFlyCam();
        BeginExit(typeAni, timeDelay, stopCam, OverTempleRun);
    }

    public void SetAniAddBonus()
    {
        EndAllPowerUps();
        Play(new Cue(aniRunBonus, TypeAniRun.runBonus));
    }

    private void EnterBonusRoad()
    {
        Modules.distanceEnemy = ChaserFar;
        Modules.useBonus = true;
        Modules.SetAllowHoverbike(false);
        Modules.statusGame = StatusGame.bonusEffect;
        Modules.runAffterDownBonus = false;
        handleJumpSkisWall = WallRide.None;
        JumpHero(false);
        SetAniAddBonus();
        HideFlyCam();
    }

    private void RiseToBonusRoad()
    {
        SetRise(jumpBonusHeight, speedJumpBonus, cameraSeconds: 0.02f);
        // A startBonusRoad left over as true would let ArriveOverBonusRoad drop the runner before
        // the road is laid.
        Modules.startBonusRoad = Modules.underBridge = false;
        Modules.panelBGEffectBonus.OpenBox();
    }

    /// <summary>A frame of waiting above the road; says whether it has been laid, so that the runner may drop onto it.</summary>
    private bool ArriveOverBonusRoad()
    {
        if (!Modules.startBonusRoad)
        {
            // hideMeshBonus also records that the road has been laid, so ShowBonusRoad runs once
            // however many frames the flash lasts.
            if (!hideMeshBonus && FlashCoversScreen)
                ShowBonusRoad();
            // Holds the runner at the top on each waiting frame, including the one in which
            // ShowBonusRoad has just placed it at another height.
            Place(Object.Position.X, jumpBonusHeight);
            return false;
        }
        Modules.statusGame = StatusGame.play;
        Modules.startBonusRoad = mesStartMove = mesStartBack = false;
        doneMoveLeftRight = doneBackHero = true;
        // Also clears hideMeshBonus, without which the next visit would never lay its road.
        SetOutOfSight(false);
        SetAniFalling();
        FollowCamera.ResetTimeFollow();
        return true;
    }

    private void ShowBonusRoad()
    {
        SetOutOfSight(true);
        PlaceInLane(0, Height);
        Chaser.HideMesh();
        Modules.Track.SetBonusScene();
        FollowCamera.SetPointAngle(new Vector3(0, 19.5f, -5.5f), new Vector3(25, 0, 0), Modules.timeShowChest, 1);
        PlayMusic(Modules.audioRoadBonus);
        Modules.panelBGEffectBonus.Fire(Triggers.Close);
    }

    private void SetOutOfSight(bool hidden)
    {
        hideMeshBonus = hidden;
        Object.Get<ShadowFixed>().SetActiveShadow(!hidden);
        foreach (var child in Object.Children)
            child.SetShown(!hidden);
    }

    private void OpenBonusBox()
    {
        if (!Modules.useBonus)
            return;
        Modules.PlayAudioClipFree(Modules.audioEatBonusBox);
        // With hoverbikes not allowed, a draw of 3 fails its condition and falls through to the 7
        // score boosters, so head starts cannot come up.
        var (kind, amount) = Chance.Whole(1, Modules.allowHoverbike ? 5 : 4) switch
        {
            1 => (RewardKind.Keys, 15),
            2 => (RewardKind.Hoverboards, 15),
            3 when Modules.allowHoverbike => (RewardKind.HeadStarts, 10),
            _ => (RewardKind.ScoreBoosters, 7),
        };
        Grant(kind, amount);
        SetDownBonusRoad(ExitWithPrize, 2, false);
    }

    private void OpenChest(SceneObject chest)
    {
        TaskEvents.TempleChest();
        // Only X changes, which lines the runner up with the chest and keeps its height and its
        // place along the track.
        Object.Position = Object.Position with { X = chest.Position.X };
        chest.Get<OpenChestTemple>().StartOpen();
        SetDownTempleRun(ExitWithPrize, 4, false);
    }

    private void BeginExit(int exit, float delay, bool stopCamera, Action over)
    {
        // Set before the delay starts, since the guards in both public exits rely on it.
        Modules.statusGame = StatusGame.bonusEffect;
        if (stopCamera)
            FollowCamera.StopAllowFollow();
        if (exit == ExitCrashed)
            Play(new Cue(aniDieBack, TypeAniRun.dieBack));
        else if (exit == ExitFalling)
            SetAniFalling();
        else
            PlayIdle();
        Modules.panelBGEffectBonus.Show();
        // With no delay the flash starts within this same call; otherwise the clip chosen above
        // has that long to be seen.
        if (delay > 0)
            CallAfter(delay, over);
        else
            over();
    }

    private void OverBonusRoad() => Flash(CheckEffectBonusDone);

    private void OverTempleRun() => Flash(CheckEffectTempleDone);

    private void Flash(Action check)
    {
        Modules.panelBGEffectBonus.Fire(Triggers.Open);
        CallAfter(FlashPollSeconds, check);
    }

    private void CheckEffectBonusDone()
    {
        // overBonusRoad stays true through all the polling, so that the exit is not taken for an
        // entry, and is cleared once the status is back to play.
        if (DropsBehindFlash(CheckEffectBonusDone))
            overBonusRoad = false;
    }

    private void CheckEffectTempleDone()
    {
        if (!DropsBehindFlash(CheckEffectTempleDone))
            return;
        // Runs only after the drop, so the camera and the speed from before the temple come back
        // behind the flash.
        FollowCamera.Centre();
        Modules.speedGame = Modules.speedTempleRunBefore;
    }

    /// <summary>Changes the scene if the flash hides that by now, and says whether it did.</summary>
    private bool DropsBehindFlash(Action checkAgain)
    {
        // Read once and kept, because DropIntoNewScene tells the flash to close and a later look
        // could give another answer.
        var covered = FlashCoversScreen;
        if (covered)
            DropIntoNewScene();
        else
            CallAfter(FlashPollSeconds, checkAgain);
        return covered;
    }

    /// <summary>
    /// The common end of both exits, which is why it clears both scene flags. It must run while the
    /// flash covers the screen, since it moves the runner, the camera and the track at once, and it
    /// opens the flash again itself.
    /// </summary>
    private void DropIntoNewScene()
    {
        RemoveSpeedSlow();
        Modules.useBonus = Modules.useTemple = false;
        Modules.SetAllowHoverbike(true);
        // The runner starts in the middle lane and in the air, and the falling state set below
        // lets it come down onto the new track.
        PlaceInLane(0, jumpCableHeight);
        ResetStatus();
        ResetDown(false, false);
        (doneJumpHero, checkFalling) = (false, true);
        SetAniFalling();
        SetRigibodyNormal();
        AddForceHero(GentlePush);
        // EnterBonusRoad puts the chaser at ChaserFar, so it is shown again only if something has
        // brought it nearer since; the timer then runs UpdateFarEnemy.
        if (Modules.distanceEnemy < ChaserFar)
        {
            Chaser.ShowMesh();
            RestartTimer(Modules.timeFarEnemy, UpdateFarEnemy);
        }

        FollowCamera.StartAllowFollow();
        Modules.Track.SetNewScene(-1);
        Modules.runAffterDownBonus = true;
        PlayMusic(Modules.audioBackgrond);
        Modules.panelBGEffectBonus.Fire(Triggers.Close);
        // Comes last, so that the exits stay blocked until the new scene is in place.
        Modules.statusGame = StatusGame.play;
    }
}
