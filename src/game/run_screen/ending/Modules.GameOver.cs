namespace Ravelline.Game;

// From a run that is over to the results page, by way of whatever the player has won.
public static partial class Modules
{
    public const int FirstGameBonus = 5000;

    /// <summary>What follows when a revive is declined, fails or times out.</summary>
    public static void StartAfterRunChain()
    {
        if (bonusFirst <= 0)
            ShowBonusFirst();
        else if (winRunning != 0)
            ShowMessageWinRunning();
        else
            HandleGameOver();
    }

    /// <summary>Gives the coins and the board that the very first game over brings.</summary>
    public static void ShowBonusFirst()
    {
        Bank(FirstGameBonus);
        EquipmentKind.Board.Unlock(codeSkisReward);
        bonusFirst = 1;
        SaveBonusWinFirst();
        bonusFirstBox.OpenBox();
    }

    /// <summary>Banks the run and opens the first of the pages that follow it.</summary>
    public static void HandleGameOver()
    {
        ResetTrialItems();
        showScorePlay = true;
        if (SettleRun())
            Pages.Open(containMainGame, containHighScore);
        else
            CheckNextPageGameOver(containMainGame);
    }

    /// <summary>Uses up whatever was on trial in this run.</summary>
    public static void ResetTrialItems()
    {
        foreach (var kind in new[] { EquipmentKind.Hero, EquipmentKind.Board, EquipmentKind.Jetpack, EquipmentKind.Boat })
        {
            if (kind.Trying != "")
                kind.EndTrial(kind.Trying);
        }
    }

    /// <summary>Counts a finished run, and shows an interstitial after every so many.</summary>
    public static void CheckShowAds()
    {
        if (++runTimeShowInterstitial < timeShowInterstitial)
            return;
        runTimeShowInterstitial = 0;
        if (admobAds)
            ADSController.Instance.ShowInterstitial();
    }

    /// <summary>Stores where the track stands, so that the menu resumes there.</summary>
    public static void UpdateIndexRunTerrain()
    {
        var point = Track.GetPointRunTerrain();
        if (Numbers.Round(point.Y) < 0)
            return;
        (indexTypeTerrain, indexRunTerrain) = (Numbers.Round(point.X), Numbers.Round(point.Y));
        (pointRunTerrain, pointHeroTerrain, listCodeTerrain) = (point.Z, point.W, Track.listCodeTerrain);
        SaveIndexTypeTerrain();
        SaveIndexRunTerrain();
        SavePointRunTerrain();
        SavePointHeroTerrain();
        SaveCodeRunTerrain();
    }

    /// <summary>Leaves a page for the first prize page that has stock, or for the results page.</summary>
    public static void CheckNextPageGameOver(SceneObject objectHide)
    {
        if (totalScratchCard <= 0)
        {
            Pages.ContinueAtWheel(objectHide);
            return;
        }
        nextPageScratchCard = totalWheelSpin > 0 ? Routes.ShowWheelSpin : Pages.RouteAfterWheel;
        Pages.Open(objectHide, containScratchCard);
    }

    /// <summary>Opens the scratch card that the reward panel has just given at the menu.</summary>
    public static void ShowScratchCardPage()
    {
        if (!effectBonusCard || totalScratchCard <= 0 || !containMainGame.IsShown || statusGame != StatusGame.menu)
            return;
        effectBonusCard = false;
        nextPageScratchCard = Routes.MenuGame;

        // The player has already tapped on play, and only a reset brings the menu back.
        if (!MainPage.containUIMenu.IsShown)
            statusGame = StatusGame.over;
        Pages.Open(containMainGame, containScratchCard);
    }

    /// <summary>Enables a button while there are spins in stock.</summary>
    public static void SetStatusButWheelSpin(SceneObject objButton)
    {
        if (totalWheelSpin > 0)
            objButton.Get<ButtonStatus>().Enable();
        else
            objButton.Get<ButtonStatus>().Disable();
    }

    /// <summary>What every way out of a run does exactly once. True when the run set a new high score.</summary>
    internal static bool SettleRun()
    {
        CheckShowAds();
        UpdateIndexRunTerrain();
        Bank(coinPlayer);
        if (scorePlayer <= totalScore)
            return false;
        totalScore = scorePlayer;
        SaveScore();
        return true;
    }

    private static void Bank(int coins)
    {
        totalCoin = Raised(totalCoin, coins);
        SaveCoin();
    }
}
