/*
 * Returns the shared run state to its starting values for the menu and the next run. ResetGame
 * does the whole job, leaving the power-ups to EndPowerUps, which RebornGame also calls, and the
 * panels to ClearRunInterface. A run that is to count must go through SettleRun first, because
 * that banks coinPlayer and compares scorePlayer with the high score, and both are zeroed here.
 */
namespace Ravelline.Game;

// Forgetting the last run.
public static partial class Modules
{
    /// <summary>Clears everything that belongs to one run.</summary>
    public static void ResetGame()
    {
        statusGame = StatusGame.menu;
        (maxSpeedGame, speedGame) = (maxSpeedOrigin, 0.75f);
        (coinPlayer, scorePlayer, xPointPlayer, countScoreUse) = (0, 0, 1, 1);
        EndPowerUps();
        (allowUseHoverbike, distanceEnemy) = (true, 1);
        // RebornPrice is 1 << timeSaveMe, so zero brings the next run's first revive back to one
        // key.
        timeSaveMe = totalMysteryBox = 0;
        (pitchCoin, oldTime) = (0.95f, 0);
        startBonusRoad = underBridge = showScorePlay = runGameOverEffect = getPointFirst = effectBonusCard = false;
        ResetMissions();
        ResetChallenge();
        listResources.Get<LoadListEnemy>().CallStart();
        ClearRunInterface();
        poolOthers.Get<HighItemsController>().ResetAllItems();

        // A winRunning left over could send the next game over to the win message instead of
        // HandleGameOver.
        runTimeShowAdsSaveMe = winRunning = 0;
        mesNormalTextGood = mesNormalTextAwesome = mesNormalTextPerfect = mesNormalTextExellent = false;
        mesBonusTextAwesome = mesBonusTextPerfect = false;
        scoreBonusRoadRun = 0;
        panelChangeSky.Hide();
        matBGChangeMap.Colour = colorBGChangeMap = colorBGChangeMap.WithAlpha(0);
        // Left set, the first two would act at the end of the next run's countdown.
        useSkisAfterBuy = reloadItemBuy = playDogecoinMode = lockControll = useTakeBag = false;
        nextPageOpenBox = nextPageScratchCard = "";
        PreloadVideo();
        TaskData.ResetOneRun();
        StopAudioClipLoop(containMainGame);
    }

    /// <summary>Clears the flags, speeds and multipliers of every power-up, vehicle and special scene.</summary>
    private static void EndPowerUps()
    {
        // Whatever is cleared in this method is also lost at a revive, so state that must outlive
        // a crash, such as coins and score, is cleared in ResetGame.
        speedAddMoreUse = 1;
        speedBoatUp = speedSneakerJump = speedBuleArrow = speedPercentSkis = speedPercentJetpack = 0;
        (xPointSecretBox, xDiamondSecretBox, useHoverSecretBox) = (0, 1, 0);
        useSkis = usePower = useMagnet = useRocket = useJumper = useXPoint = false;
        useCable = useJetBall = useBonus = useTemple = useDouble = useBoat = false;
    }

    private static void ClearRunInterface()
    {
        ReadOnlySpan<SceneObject> panels =
        [
            panelCrackGlass, panelHighScoreNow, panelBonus, panelBGEffectBonus, panelTextEffectBonus, panelTextEffectWinLose,
            parentResultOnline,
        ];
        foreach (var panel in panels)
            panel.Hide();
        if (GuidePanel.IsOpen)
            GuidePanel.Rewind();
        else
            panelGameGuide.Hide();
        containButtonBuy.DestroyChildren();
        containMesItems.DestroyChildren();
        UpdateXPointText();
    }
}
