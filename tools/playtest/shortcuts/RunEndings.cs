namespace Ravelline.Playtest;

/// <summary>Short cuts to the ends of a run, for stages and tests that are about what comes after.</summary>
public static class RunEndings
{
    /// <summary>The save-me box that is open, or none.</summary>
    public static SceneObject? Offer => Modules.mesSaveMeFullBox.IsShown ? Modules.mesSaveMeFullBox
        : Modules.mesSaveMeBox.IsShown ? Modules.mesSaveMeBox : null;

    /// <summary>Crashes the runner where he is, and waits until the save-me box has opened.</summary>
    public static HeadlessGame CrashIntoOffer(this HeadlessGame game, TypeFalling kind = TypeFalling.back)
    {
        Modules.Hero.ColliderWithBarrier(kind);
        return game.WaitForOffer();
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
}
