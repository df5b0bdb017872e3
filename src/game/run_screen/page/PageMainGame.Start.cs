/*
 * Carries the game from the menu to a running game in two stages. ClickPlayGame only fires the
 * camera's animation and hides the menu; the animation's event then calls StartMainGame, which
 * sets the status to start and places hero and chaser for a short run-up. RunUp moves both a frame
 * at a time while mesAniStart holds, and once the hero's clip has lasted its time BeginPlay sets
 * the status to play and brings up the run's interface. SetupCharacterStart must come before
 * RunUp, since it sets the targets and the duration.
 */
namespace Ravelline.Game;

// From the tap on play, through the start animation, into the run.
public sealed partial class PageMainGame
{
    /// <summary>How fast the hero and the chaser make for their places, in units a second.</summary>
    private const float RunUpSpeed = 7.5f;

    /// <summary>
    /// Seconds the run-up lasts, replaced in SetupCharacterStart by what the hero's clip returns.
    /// </summary>
    private float timeAniStart = 1;
    private float runTimeAniStart;
    /// <summary>
    /// True from SetupCharacterStart until BeginPlay, the span in which RunUp has work to do.
    /// </summary>
    private bool mesAniStart;
    private Vector3 pointHeroTarget;
    private Vector3 pointEnemyLeftTarget;

    /// <summary>Taps on play if a page's Play button has asked for that.</summary>
    public void CheckTapNow()
    {
        if (!Modules.autoTapPlay)
            return;
        // Cleared before the tap, so that one request starts one run; left set, the next ResetGame
        // would start another.
        Modules.autoTapPlay = false;
        ClickPlayGame(false);
    }

    /// <summary>Sets the camera's start animation going, whose event calls <see cref="StartMainGame"/>.</summary>
    public void ClickPlayGame(bool playAudio)
    {
        if (playAudio)
            Modules.PlayAudioClipFree(Modules.audioTapPlay);
        Modules.PlayAudioClipFree(Modules.audioPoStart[Modules.indexLanguage]);
        Object.Fire(Triggers.Play);
        rateBox.Hide();
        // This also ends the hero's idle hops, as RunJumpIdleMenu returns when the menu is not
        // active.
        containUIMenu.Hide();
        Chaser.CallAniMenu(Chaser.aniRunStart, 1.35f);
    }

    /// <summary>Starts a run whose score goes to the Dogecoin contest.</summary>
    public void ClickPlayGameDogecoin(bool playAudio)
    {
        ClickPlayGame(playAudio);
        // BeginPlay reads this after the run-up to decide whether the contest's panel is shown.
        Modules.playDogecoinMode = true;
    }

    public void StartMainGame()
    {
        // Leaving the menu status stops the menu's counters, while ButtonItemBuy still refuses
        // clicks until the status is play.
        Modules.statusGame = StatusGame.start;
        Modules.PlayAudioClipFree(Modules.audioSurprise);
        // Takes off the board that CreateCharacters put on the hero for the menu.
        Modules.RemoveModelUseItem(Modules.Hero.Object, ModelSlots.Skis);
        SetupCharacterStart();
    }

    /// <summary>Shows the panels of the mission and the challenge that are under way.</summary>
    public void ShowMissionsChallenge()
    {
        // An empty string means that no mission is under way; the challenge below follows the same
        // rule.
        if (Modules.dataMissionsUse != "")
        {
            Modules.UpdateValueMissions();
            panelMissions.Show();
        }
        if (Modules.dataChallengeUse != "")
        {
            Modules.UpdateValueChallenge();
            panelChallenge.Show();
            CallAfter(2, AudoHideChallenge);
        }
    }

    /// <summary>
    /// Scaling by the frame time keeps the speed independent of the frame rate: a frame of 0.02
    /// seconds moves the runner up to 0.15 units.
    /// </summary>
    private static void Approach(SceneObject runner, Vector3 target) =>
        runner.Position = Move.Toward(runner.Position, target, RunUpSpeed * Clock.FrameTime);

    private void SetupCharacterStart()
    {
        var hero = Modules.Hero;
        // Read before the hero is moved, since the place he stands on now is the one he runs back
        // to.
        pointHeroTarget = hero.Object.Position;
        hero.Object.Position = hero.pointShowHero.Position with { Y = Modules.pointHeroTerrain };
        // Undoes the half turn that CreateHero gave him for the menu.
        hero.Object.Rotation = Quaternion.Identity;
        foreach (var prop in hero.listObjectHide)
            prop.Hide();
        timeAniStart = hero.CallAniMenu(hero.aniOhNoMenu, 1, false);
        (runTimeAniStart, mesAniStart) = (0, true);

        var chaser = Chaser;
        // Kept for both the starting place and the target, so the chaser's run-up stays level.
        var height = chaser.Object.Position.Y;
        chaser.Object.Position = chaser.pointShow.Position with { Y = height };
        chaser.CallAniMenu(chaser.aniRun, 0.8f);
        pointEnemyLeftTarget = new Vector3(chaser.pointX, height, chaser.pointZNear);
        // CreateCharacters cancels this timer, so a return to the menu within five seconds does
        // not lose the new scenery.
        CallAfter(5, HideCarPolice);
    }

    private void RunUp()
    {
        // Time ends the run-up, not arrival. A clip of 1.2 seconds covers at most about 9 units.
        if (runTimeAniStart >= timeAniStart)
        {
            BeginPlay();
            return;
        }
        Approach(Modules.Hero.Object, pointHeroTarget);
        Approach(Chaser.Object, pointEnemyLeftTarget);
        runTimeAniStart += Clock.FrameTime;
    }

    private void BeginPlay()
    {
        containMainGame.Get<MessageTaskController>().AutoShowRemidTask();
        mesAniStart = false;
        // Covers whatever distance the run-up left, so the run begins exactly on the target.
        Modules.Hero.Object.Position = pointHeroTarget;
        Modules.PlayAudioClipLoop(Modules.audioBackgrond, Object, true, true);
        Modules.statusGame = StatusGame.play;
        containUIPlay.Show();
        CreateButtonItemBuys();
        SetupCharacterPlay();

        CallAfter(1, CheckAvatarEnemy);
        UpdateAvatarTop();
        // Both are hidden first, so a guided run, which skips ShowMissionsChallenge, starts
        // without them.
        panelMissions.Hide();
        panelChallenge.Hide();
        Object.Get<CallFlyCam>().StartFlyCam();
        // Set either way, so an ordinary run also hides what a contest run had shown.
        mesPlayDogeMode.SetShown(Modules.playDogecoinMode);
        if (Modules.playDogecoinMode)
            mesPlayDogeMode.Get<StateMachine>().Play("PanelPlayDogecoinPlay");
        if (GuidePanel.IsOpen)
            GuidePanel.Begin();
        else
            ShowMissionsChallenge();
    }

    private void SetupCharacterPlay()
    {
        Modules.Hero.SetupShowMenu(0);
        Modules.Hero.ReStart(0);
        Chaser.ReStart(false);
    }

    private void AudoHideChallenge() => panelChallenge.Hide();
}
