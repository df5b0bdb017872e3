namespace Ravelline.Playtest;

/// <summary>Short cuts to the ends of a run, for stages and tests that are about what comes after.</summary>
public static class RunEndings
{
    /// <summary>The save-me box that is open, or none.</summary>
    public static SceneObject? Offer => Modules.mesSaveMeFullBox.IsShown ? Modules.mesSaveMeFullBox
        : Modules.mesSaveMeBox.IsShown ? Modules.mesSaveMeBox : null;

    /// <summary>Crashes the runner where he is.</summary>
    public static HeadlessGame Crash(this HeadlessGame game, TypeFalling kind = TypeFalling.back)
    {
        Modules.Hero.ColliderWithBarrier(kind);
        return game;
    }

    /// <summary>Crashes the runner, and waits until the save-me box has opened.</summary>
    public static HeadlessGame CrashIntoOffer(this HeadlessGame game, TypeFalling kind = TypeFalling.back) =>
        game.Crash(kind).WaitForOffer();

    /// <summary>Drops the runner out of the world, which ends the run with no offer.</summary>
    public static HeadlessGame FallOut(this HeadlessGame game)
    {
        Modules.Hero.Object.Position = new Vector3(0, -60, 0);
        return game;
    }

    /// <summary>Lets the runner run into whatever comes, and waits until the save-me box has opened.</summary>
    public static HeadlessGame WaitForOffer(this HeadlessGame game) => game.WaitUntil(() => Offer is not null, 90).Wait(0.35f);

    /// <summary>Clicks the dimmed page beside the box that is open.</summary>
    public static HeadlessGame ClickBeside(this HeadlessGame game) => game.Click(new Vector2(Screen.Width / 2, 24));

    /// <summary>Gives the run a score and coins, as if it had earned them.</summary>
    public static HeadlessGame Earn(this HeadlessGame game, int score, int coins)
    {
        (Modules.scorePlayer, Modules.coinPlayer, Modules.textCoinPlay.Text) = (score, coins, coins.Text());
        return game.Frames(2);
    }

    /// <summary>Starts a run, and runs on until the rival panel has marked the player's own high score as passed.</summary>
    public static HeadlessGame BeatOwnScore(this HeadlessGame game, int coins = 87) =>
        game.StartRun().Earn(12480, coins).KeepingClear(() => Modules.winRunning != 0);

    /// <summary>Plays a run that brings 300 coins, no high score and these prizes, and ends by a fall out of the world.</summary>
    public static HeadlessGame EndRun(this HeadlessGame game, int cards = 0, int spins = 0, int boxes = 0)
    {
        game.StartRun();
        (Modules.totalScratchCard, Modules.totalWheelSpin, Modules.totalMysteryBox) = (cards, spins, boxes);
        (Modules.coinPlayer, Modules.scorePlayer, Modules.totalScore) = (300, 4820, 9000);
        return game.FallOut().WaitUntil(() => !Modules.containMainGame.IsShown).Wait(0.6f);
    }

    /// <summary>Leaves the run through the pause box.</summary>
    public static HeadlessGame GoHome(this HeadlessGame game) => game.Click("pause").Click("Home");

    /// <summary>Starts a run from the menu, and leaves it at once.</summary>
    public static HeadlessGame LeaveRun(this HeadlessGame game) => game.StartRun().GoHome().Wait(1.2f);
}
