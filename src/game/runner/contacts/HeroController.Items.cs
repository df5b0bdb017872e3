/*
 * Turns a picked-up or bought item into its effect. RunFunctionItem reports the item to
 * TaskEvents, then sends it to a handler that acts at once or to AddToStock, which raises a count.
 * PickUp calls it for items on the track. The blue arrow and the secret box wear off: they change
 * a value in Modules and start a timer whose method undoes it. The multiplier in xPointPlayer has
 * several sources, so the box keeps its own share in xPointSecretBox in order to take back just
 * that.
 */
namespace Ravelline.Game;

// What each pickup does.
public sealed partial class HeroController
{
    private const float BlueArrowSpeedUp = 0.35f, BlueArrowSeconds = 15;
    private const float SecretBoxSeconds = 60;

    /// <summary>The letter touched last, and its place in the word of the day.</summary>
    private string valueChallenge = "";

    /// <summary>
    /// Stays -1 until a letter is touched; Touch sets it with valueChallenge just before the pickup
    /// is applied.
    /// </summary>
    private int indexChallenge = -1;

    /// <summary>Applies one item.</summary>
    /// <param name="pointXItems">Where it was, sideways.</param>
    /// <param name="useBuy">It comes from a button and the player's stock, not from the track.</param>
    public void RunFunctionItem(TypeItems codeItem, float pointXItems, bool useBuy)
    {
        // During the fly scene an item is dropped before it is reported, so it does not count for
        // tasks either.
        if (Modules.statusGame == StatusGame.flyScene)
            return;
        TaskEvents.PickedUp(codeItem);
        switch (codeItem)
        {
            case TypeItems.coin: TakeCoin(); break;
            case TypeItems.boomTNT: BlowUpCoins(); break;
            case TypeItems.sneaker: PutOnSneakers(); break;
            case TypeItems.magnet: TakeMagnet(); break;
            case TypeItems.xpoint: DoubleMultiplier(); break;
            case TypeItems.doubleCoin: UseDoubleCoin(); break;
            case TypeItems.jetpack: FlyJetpack(pointXItems); break;
            case TypeItems.trampoline: FlyTrampoline(pointXItems); break;
            case TypeItems.hoverbike: FlyHoverbike(pointXItems); break;
            case TypeItems.jetball: FlyJetBall(pointXItems); break;
            case TypeItems.balloon: BoardBalloon(pointXItems); break;
            case TypeItems.roadBonus: EnterBonusRoad(); break;
            case TypeItems.boxBonus: OpenBonusBox(); break;
            case TypeItems.waterRamp: JumpWaterRamp(); break;
            case TypeItems.blueArrow: TakeBlueArrow(); break;
            case TypeItems.secretBox: OpenSecretBox(); break;
            case TypeItems.missions: Modules.CollectMissionItem(); break;
            case TypeItems.challenge: Modules.CollectLetter(valueChallenge, indexChallenge); break;
            // A booster from the button is spent now; one found on the track fails this guard and
            // goes to the stock.
            case TypeItems.scoreBooster when useBuy: UseScoreBooster(); break;
            default: AddToStock(codeItem); break;
        }
    }

    /// <summary>What can be kept is stored at once, so that quitting in a run does not lose it.</summary>
    private static void AddToStock(TypeItems kind)
    {
        // A kind with no case here changes nothing.
        switch (kind)
        {
            case TypeItems.key:
                Modules.totalKey = Modules.Raised(Modules.totalKey, 1);
                Modules.SaveKey();
                break;
            case TypeItems.hoverboard:
                Modules.totalSkis = Modules.Raised(Modules.totalSkis, 1, Modules.maxHoverboard);
                Modules.SaveSkis();
                break;
            case TypeItems.scoreBooster:
                Modules.totalScoreBooster = Modules.Raised(Modules.totalScoreBooster, 1, Modules.maxScorebooster);
                Modules.SaveScoreBooster();
                break;
            case TypeItems.headStart:
                Modules.totalHeadStart = Modules.Raised(Modules.totalHeadStart, 1, Modules.maxHeadstart);
                Modules.SaveHeadStart();
                break;
            case TypeItems.spinWheel:
                Modules.totalWheelSpin = Modules.Raised(Modules.totalWheelSpin, 1);
                Modules.SaveSpinWheel();
                break;
            case TypeItems.mysteryBox:
                Modules.totalMysteryBox++;
                break;
        }
    }

    private static void AddCoins(int coins)
    {
        Modules.coinPlayer += coins;
        Modules.textCoinPlay.Text = Modules.coinPlayer.Text();
    }

    private static SceneObject ShowMessage(SceneObject template) => Scene.Spawn(template, Modules.containMesBoom).At(0, 0);

    private static void Grant(RewardKind kind, int amount, string title = "") =>
        Modules.BonusMissionsChallenge((int)kind, title, amount, Vector3.Zero, false);

    private static void TakeCoin()
    {
        // The two doublings multiply: with buyDoubleCoins at 2 and useDouble on, one coin adds 4.
        var coins = Modules.buyDoubleCoins * (Modules.useDouble ? 2 : 1);
        AddCoins(coins);
        TaskEvents.CoinsPickedUp(coins);
    }

    private static void BlowUpCoins()
    {
        TaskEvents.BarrelHit();
        Modules.ExploTrapBoom(Chance.Whole(15, 38));
    }

    private void TakeBlueArrow()
    {
        // Assigned, not added, so a second arrow keeps the gain at 0.35 and starts the 15 seconds
        // again.
        Modules.speedBuleArrow = BlueArrowSpeedUp;
        SpeedLines.Play();
        RestartTimer(BlueArrowSeconds, RemoveBlueArrow);
    }

    /// <summary>
    /// Runs when the timer ends, and from EndRun so that a crash does not keep the speed.
    /// </summary>
    private void RemoveBlueArrow()
    {
        Modules.speedBuleArrow = 0;
        SetStopEffectQuick();
    }

    private void UseScoreBooster()
    {
        Modules.countScoreUse++;
        RaiseMultiplier(1);
    }

    /// <summary>The gain flies to the multiplier, whose text changes when it gets there.</summary>
    private void RaiseMultiplier(int gain)
    {
        const float flightSeconds = 0.3f;
        // The value counts from now; it is the text that waits the 0.3 seconds.
        Modules.xPointPlayer += gain;
        Modules.ShowPanelEffectAddPoint(gain, Vector3.Zero, Modules.containEffectAddPoint, flightSeconds);
        CallAfter(flightSeconds, Modules.UpdateXPointText);
    }

    private void OpenSecretBox()
    {
        var (bonus, message) = Chance.Whole(0, 5) switch
        {
            0 => (30, Modules.mesMultiplyX30),
            1 => (50, Modules.mesMultiplyX50),
            2 => (80, Modules.mesMultiplyX80),
            3 => (100, Modules.mesMultiplyX100),
            _ => (150, Modules.mesMultiplyX150),
        };
        ShowMessage(message);

        // From x1 the multiplier becomes the very number shown.
        if (Modules.GetXScoreNow() == 1)
            bonus--;
        // Boxes add up: with xPointPlayer and GetXScoreNow both at 1, a 30 adds 29 and a later 50
        // adds 50, so the multiplier goes 1, 30, 80 and the box's share is 79.
        Modules.xPointSecretBox += bonus;
        Modules.xPointPlayer += bonus;
        Modules.UpdateXPointText();
        // Restarting gives the whole sum another 60 seconds, after which it is taken off in one
        // go.
        RestartTimer(SecretBoxSeconds, RemoveXPointSecretBox);
    }

    private void RemoveXPointSecretBox()
    {
        // The share is subtracted only if something remains, so this cannot bring the multiplier
        // to 0: 80 less 79 leaves 1.
        if (Modules.xPointPlayer <= Modules.xPointSecretBox)
            return;
        Modules.xPointPlayer -= Modules.xPointSecretBox;
        Modules.xPointSecretBox = 0;
        Modules.UpdateXPointText();
    }
}
