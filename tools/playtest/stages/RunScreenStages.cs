/*
 * Brings up the menu, the running interface and the boxes after a crash, mostly by combining a
 * prepared save with a chain of game actions. Some helpers write the game's state directly, to
 * reach a situation that would take long to play for, and others trigger pickups or clicks. They
 * return the game so that they fit into a chain. Stages about a crash go through CrashIntoOffer,
 * and then pay, or click beside the box to move on to the results.
 */
namespace Ravelline.Playtest;

/// <summary>The menu, the run's interface, and everything between a crash and the prize pages.</summary>
public static class RunScreenStages
{
    /// <summary>The language that a player picks in a pause in the stage that shows it.</summary>
    private const int German = 3;

    /// <summary>
    /// The language stage picks German, or the first language if German is already in use, so that
    /// the language does change during the pause. The first-bonus stage saves "0;0;0" because a
    /// regular's save has the bonus marked as had. The winner and high-score stages beat the score
    /// before crashing, and share a path that high-score follows one click further.
    /// </summary>
    public static readonly Stage[] All =
    [
        new("menu", game => game.Wait(1.5f))
        {
            Save = machine => Stocked(machine.Saved("SaveSpinWheel", 1).Saved("SaveScore", 64000)),
        },
        new("menu-full-pockets", game => game.Wait(3.5f))
        {
            Save = machine =>
            {
                // Stocked has to come first: it stores 12 keys, which the next line replaces with
                // 100000. The other way round, the menu would show 12.
                Stocked(machine);
                machine.Saved("SaveKey", 100000).Saved("SaveSkis", 9999);
            },
        },
        new("menu-weekly-prize", game => WinWeek(game).Wait(1.5f)),
        new("menu-new-badge", game => Promote(game).Wait(1.5f)) { Save = machine => machine.Saved("SaveScore", 8200) },
        new("run-interface", game => ChaseLeader(game).StartRun()
            .KeepingClear(() => Modules.panelHighScoreNow.IsShown).Wait(1.5f))
        {
            // This high score of 8200 lies well below the 64310 that ChaseLeader gives the leader,
            // which leaves a rival to chase.
            Save = machine => Stocked(machine.Saved("SaveScore", 8200)),
        },
        new("run-rival-name", game => ChaseLeader(game).StartRun().Wait(1.5f))
        {
            Save = machine => Stocked(machine.Saved("SaveScore", 8200)
                .WithPlayer("\u202eNOSAM e" + new string('\u0301', 64), 9_000, "US", "002")),
        },
        new("run-rival-passed", game => game.BeatOwnScore().Wait(0.3f)),
        new("run-board-reminder", game => game.StartRun().KeepingClear(() => Modules.buttonHoverboard.IsShown, 30).Wait(0.5f))
        {
            Save = machine => machine.Saved("SaveSkis", 2),
        },
        new("run-dogecoin", game => game.Click("Dogecoin").WaitUntil(() => Modules.statusGame == StatusGame.play).Wait(1)),
        new("run-boosters", game => UseBoosters(game.StartRun().Wait(0.5f), 4)) { Save = Stocked },
        new("run-timers", game => TakePowerUps(game.StartRun()).Wait(1)),
        new("run-booster-won", game => WinBooster(TakePowerUps(game.StartRun()).Wait(0.5f)).Wait(1)),
        new("run-praise", game => game.StartRun().Wait(1.2f).Earn(320, 46).Wait(0.45f)),
        new("run-delivery", game => Deliver(game.StartRun()).Wait(0.5f)),
        new("run-bonus-flash", game => Meet(game.StartRun(), TypeItems.roadBonus)
            .WaitUntil(() => Modules.panelBGEffectBonus.IsShown).Wait(0.55f)),
        new("run-sky-change", game => Meet(game.StartRun(), TypeItems.balloon)
            .WaitUntil(() => Modules.matBGChangeMap.Colour.A > 0.4f)),
        new("run-secret-box", game => Meet(game.StartRun(), TypeItems.secretBox).Wait(0.5f)),
        new("box-opening", game => game.Tap(game.Widget("Missions").Rect!.Centre).Wait(0.12f)),
        new("pause", game => game.StartRun().Wait(1).Click("pause")),
        new("countdown", game => game.StartRun().Wait(1).Click("pause").Click("Resume")),
        new("countdown-in-new-language", game => game.StartRun().Wait(1).Click("pause").Click("Settings").Click("translate")
            .Click(AllLanguages.listLanguage[Modules.indexLanguage == German ? 0 : German]).Press(Key.Escape).Wait(0.4f)
            .Click("Resume")),
        new("buy-hoverboard", game => game.StartRun().Wait(1).Press(Key.Space).Wait(0.5f))
        {
            Save = machine => machine.Saved("SaveSkis", 0).Saved("SaveCoin", 1250),
        },
        new("buy-booster-refused", game =>
            game.StartRun().Wait(1).Click(Errands.ItemButton(ButtonItemBuy.ScoreBooster)).Click("Buy")),
        new("cracked-glass", game => game.StartRun().Wait(1).Crash(TypeFalling.backScene).Wait(1.6f)),
        new("save-me", game => WithoutVideos(game.StartRun()).CrashIntoOffer().Wait(0.6f)) { Save = Stocked },
        new("save-me-video", game => game.StartRun().CrashIntoOffer().Wait(0.6f)) { Save = Stocked },
        new("too-few-keys", game => game.StartRun().CrashIntoOffer().Click("PayKeys")),
        new("first-bonus", game => game.StartRun().CrashIntoOffer().ClickBeside())
        {
            Save = machine => machine.Saved("SaveBonusWinFirst", "0;0;0"),
        },
        new("winner", game => game.BeatOwnScore().CrashIntoOffer().ClickBeside().Wait(1)),
        new("high-score", game => game.BeatOwnScore().CrashIntoOffer().ClickBeside().Click("x").Wait(1.5f)),
    ];

    private static void Stocked(Machine machine) =>
        machine.Saved("SaveKey", 12).Saved("SaveHeadStart", 2).Saved("SaveScoreBooster", 9).Saved("SaveCoin", 4200);

    /// <summary>
    /// Sets the leader's score in memory, and is called before StartRun so that the run begins with
    /// it.
    /// </summary>
    private static HeadlessGame ChaseLeader(HeadlessGame game)
    {
        Modules.scoreTop = 64310;
        return game;
    }

    private static HeadlessGame WinWeek(HeadlessGame game)
    {
        Modules.typeWeekReward = 2;
        return game;
    }

    /// <summary>
    /// Raises the total after the save has been loaded with 8200, then has the main page update the
    /// player's details, as changing the field alone does not call for that.
    /// </summary>
    private static HeadlessGame Promote(HeadlessGame game)
    {
        Modules.totalScore = 600_000;
        Modules.MainPage.UpdateMyInfo();
        return game;
    }

    /// <summary>
    /// Brings the count of video offers level with its limit. It is called between StartRun and the
    /// crash, and is all that separates save-me from save-me-video.
    /// </summary>
    private static HeadlessGame WithoutVideos(HeadlessGame game)
    {
        Modules.runTimeShowAdsSaveMe = Modules.timeShowAdsSaveMe;
        return game;
    }

    /// <summary>
    /// Looks the button up anew for each click. The stage uses 4 of the 9 boosters that Stocked
    /// saves.
    /// </summary>
    private static HeadlessGame UseBoosters(HeadlessGame game, int count)
    {
        for (var i = 0; i < count; i++)
            game.Click(Errands.ItemButton(ButtonItemBuy.ScoreBooster));
        return game;
    }

    private static HeadlessGame TakePowerUps(HeadlessGame game)
    {
        // The buy buttons are removed and a frame passes before Space is pressed, so the board
        // starts with them gone.
        Modules.containButtonBuy.DestroyChildren();
        game.Frames(1).Press(Key.Space);
        // Meet waits 0.2 seconds before each pickup, so the three power-ups start one after
        // another and their timers are not level.
        foreach (var kind in new[] { TypeItems.magnet, TypeItems.xpoint, TypeItems.sneaker })
            Meet(game, kind);
        return game;
    }

    /// <summary>
    /// Grants the score booster directly, without a mission or challenge being completed.
    /// TakePowerUps runs first in its stage, so the prize appears while the timers are showing.
    /// </summary>
    private static HeadlessGame WinBooster(HeadlessGame game)
    {
        Modules.BonusMissionsChallenge((int)RewardKind.ScoreBoosters, "", 1, Vector3.Zero, bonusCard: false);
        return game;
    }

    /// <summary>
    /// The short wait comes before the pickup, giving a run that has just started time to get
    /// going. Callers wait for the effect themselves.
    /// </summary>
    private static HeadlessGame Meet(HeadlessGame game, TypeItems kind) => game.Wait(0.2f).PickUp(kind);

    private static HeadlessGame Deliver(HeadlessGame game)
    {
        var delivery = Encounters.Delivery;
        // The cooldown is set before the wait begins, so that the delivery comes soon enough. The
        // wait allows 60 seconds instead of KeepingClear's usual 20, and ends when the distance
        // text starts running.
        delivery.SetCooldown(1, 30);
        return game.KeepingClear(() => delivery.textLeftKm.IsRunning, seconds: 60);
    }
}
