/*
 * Decides what a fatal hit leads to: leaving the bonus road or the temple, or ending the run.
 * ColliderWithBarrier settles the kind of crash; for a real end, EndRun clears the rides and
 * timers, plays the matching clip, sets the status to over and schedules ShowBoxSaveMe. Later hits
 * stop at the status check, so a crash is handled once. ShowPanelCrack is reached from
 * ReturnRunBasic when the death clip has finished.
 */
namespace Ravelline.Game;

// The four crashes, and the offer of a revive that follows each.
public sealed partial class HeroController
{
    /// <summary>A crash. On the bonus road and in the temple it only ends that scene.</summary>
    public void ColliderWithBarrier(TypeFalling typeDie)
    {
        if (Modules.statusGame is StatusGame.stop or StatusGame.over)
            return;
        var kind = Modules.useBoat ? TypeFalling.backScene : typeDie;
        if (kind == TypeFalling.policeCatch && IsOverWater(pointCheckRay.Position))
        {
            kind = TypeFalling.backScene;
            // A catch by stumbling arrives here with the distance at 0; as the water ends the run
            // instead, the chaser is put back to 2.
            Modules.distanceEnemy = ChaserFar;
        }
        effectStunned.Hide();
        RemoveSkisItem(false, false);
        if (Modules.useBonus)
            SetDownBonusRoad(ExitCrashed, 0, true);
        else if (Modules.useTemple)
            SetDownTempleRun(ExitCrashed, 0, true);
        else
            EndRun(kind);
    }

    /// <summary>Freezes the run with the runner standing idle.</summary>
    public void SetStopGame()
    {
        SetRigibodyNormal();
        PlayIdle();
        statusHero = StatusHero.fallB;
        Modules.statusGame = StatusGame.stop;
        Modules.panelBGEffectBonus.Hide();
        CancelTimers();
    }

    private static void ShowPanelCrack()
    {
        // ReturnRunBasic asks again on every frame after the clip ends, so a glass already shown
        // must return here or the sound would repeat.
        if (Modules.panelCrackGlass is not { IsShown: false } glass)
            return;
        glass.Show();
        Modules.PlayAudioClipFree(Modules.audioBrokenGlass);
        FollowCamera.ResetTimeFollow();
    }

    private void EndRun(TypeFalling kind)
    {
        (doneJumpHero, mesStartJump) = (true, false);
        SetBackObjectFollow();
        HandleBackHero(1);
        RemoveBoatSpeedUp();
        RemoveBlueArrow();
        DestroyBalloon();
        // Comes before CallAfter below, so that it cannot cancel the coming offer.
        CancelTimers();

        (statusHero, var cue, var secondsToOffer) = kind switch
        {
            TypeFalling.front => (StatusHero.fallA, new Cue(aniDieFront, TypeAniRun.dieFront), 1),
            TypeFalling.back => (StatusHero.fallA, new Cue(aniDieBack, TypeAniRun.dieBack), 1),
            TypeFalling.backScene => (StatusHero.fallB, new Cue(aniDieBackScene, TypeAniRun.dieBackScene), 2),
            _ => (StatusHero.fallC, new Cue(aniDieCatch, TypeAniRun.dieCatch), 3),
        };
        Play(cue);
        if (kind == TypeFalling.backScene)
        {
            FollowCamera.timeFollow = 0.01f;
        }
        else if (kind == TypeFalling.policeCatch)
        {
            TaskEvents.Caught();
            Modules.distanceEnemy = 0;
            Chaser.SetNearFarPoint(false);
        }

        Modules.panelChallenge.Hide();
        Modules.statusGame = StatusGame.over;
        CallAfter(secondsToOffer, ShowBoxSaveMe);
        Modules.MainPage.UpdateScoreNow();
        Vibrate(Haptic.Warning);
    }

    private void ShowBoxSaveMe()
    {
        // The offer fires 1 to 3 seconds after the crash, and the status may have changed by then.
        if (Modules.statusGame != StatusGame.over)
            return;
        // Counting from 0 with a limit of 2, two offers carry a video and the third uses the plain
        // box.
        var withVideo = Modules.admobAds && ADSController.Instance.rewardState == AdsState.Loaded
            && Modules.runTimeShowAdsSaveMe < Modules.timeShowAdsSaveMe;
        var box = withVideo ? Modules.mesSaveMeFullBox : Modules.mesSaveMeBox;
        box.OpenBox();
        box.Get<MessageSaveMe>().StartShowMessage();
        if (withVideo)
            Modules.runTimeShowAdsSaveMe++;
    }
}
