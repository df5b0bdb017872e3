/*
 * Checks what the results page, the starter pack offer and the reward panel do to the player's
 * stocks. A headless game clicks through the pages by their visible texts, while the totals are
 * read from the static Modules and Wallet state behind them. The tests start at the menu, and
 * where saving matters they relaunch the game and read the stock again.
 */
namespace Ravelline.Tests;

/// <summary>The results page and what it offers.</summary>
public sealed class ResultsTests
{
    [Fact]
    public void A_whole_video_doubles_the_coins_of_a_run_once()
    {
        // Closing with "x" after one second leaves the total at 300, so an offer broken off early
        // pays nothing and stays open.
        var game = HeadlessGame.AtMenu().EndRun().Click("Double diamonds").Wait(1).Click("x");
        Assert.Equal(300, Modules.totalCoin);

        // The first full wait doubles 300 to 600, and the second click must not make it 1200.
        game.Wait(1).Click("Double diamonds").Wait(8).Click("Double diamonds").Wait(8);
        Assert.Equal(2, game.Texts.Count(text => text == "600"));
        // The last try comes after a relaunch and from the menu's own way to the page, where there
        // is no run left to double.
        game.Relaunch().Click("HighScore").Click("Double diamonds").Wait(8);
        Assert.Equal(600, Modules.totalCoin);
    }

    [Fact]
    public void The_starter_pack_is_offered_at_every_fifth_visit_until_it_is_bought()
    {
        var game = HeadlessGame.AtMenu();
        var offers = new List<int>();
        for (var visit = 1; visit <= 15; visit++)
        {
            if (game.Click("HighScore").Texts.Contains("STARTER PACK"))
            {
                offers.Add(visit);
                // Visit 5 is cancelled, so the offer has to return at visit 10. It is bought
                // there, and visit 15 then shows that buying ends it.
                _ = visit == 5 ? game.Click("Cancel") : game.Click("BuyStarterPack").Click("Confirm").Wait(1);
            }
            game.Click("house");
        }
        Assert.Equal([5, 10], offers);
        Assert.Equal(100_000, Modules.totalCoin);
    }

    /// <summary>
    /// The reward kinds: coins come in whole hundreds, and at least one; the caps cut the stock but not the amount shown;
    /// every stock but the scratch cards is kept.
    /// </summary>
    [Theory]
    [InlineData(RewardKind.Coins, 0, 0, "x100", 100, 100)]
    [InlineData(RewardKind.Coins, 0, 149, "x100", 100, 100)]
    [InlineData(RewardKind.Coins, 0, 150, "x200", 200, 200)]
    [InlineData(RewardKind.Coins, 0, 250, "x200", 200, 200)]
    [InlineData(RewardKind.Coins, 0, 350, "x400", 400, 400)]
    [InlineData(RewardKind.Coins, 7, 5000, "x5000", 5007, 5007)]
    [InlineData(RewardKind.Keys, 10, 5, "x5", 15, 15)]
    [InlineData(RewardKind.Keys, 1_000_000, 50, "x50", 1_000_050, 1_000_050)]
    [InlineData(RewardKind.Hoverboards, 9990, 15, "x15", 9999, 9999)]
    [InlineData(RewardKind.Hoverboards, 0, 9999, "x9999", 9999, 9999)]
    [InlineData(RewardKind.HeadStarts, 8, 5, "x5", 10, 10)]
    [InlineData(RewardKind.HeadStarts, 0, 12, "x12", 10, 10)]
    [InlineData(RewardKind.ScoreBoosters, 9998, 4, "x4", 9999, 9999)]
    [InlineData(RewardKind.ScoreBoosters, 0, 3, "x3", 3, 3)]
    [InlineData(RewardKind.WheelSpins, 9999, 5, "x5", 10_004, 10_004)]
    [InlineData(RewardKind.ScratchCards, 2, 1, "x1", 3, 0)]
    public void A_reward_is_rounded_or_capped_shown_with_its_picture_and_saved(
        RewardKind kind, int stock, int amount, string shown, int after, int afterRelaunch)
    {
        var game = HeadlessGame.AtMenu();
        Wallet.SetStock(kind, stock);
        // Coins round to the nearest hundred with halves going to the even one: 150 and 250 both
        // give 200, 350 gives 400, and 0 is lifted to 100.
        Modules.BonusMissionsChallenge((int)kind, "", amount, Vector3.Zero, bonusCard: false);
        Assert.Equal((null, Wallet.PictureOf(kind), shown), Wallet.Panel);
        Assert.Equal(after, Wallet.StockOf(kind));
        Assert.Contains(shown, game.Texts);

        game.Relaunch();
        Assert.Equal(afterRelaunch, Wallet.StockOf(kind));
    }

    [Fact]
    public void A_reward_with_a_title_shows_it_and_one_without_hides_it_again()
    {
        HeadlessGame.AtMenu();
        Modules.BonusMissionsChallenge((int)RewardKind.Keys, "Delivered", 3, Vector3.Zero, bonusCard: false);
        Assert.Equal("Delivered", Wallet.Panel.Title);
        // The second reward follows the first on the same panel, so a title left over from
        // "Delivered" would be caught here.
        Modules.BonusMissionsChallenge((int)RewardKind.Keys, "", 3, Vector3.Zero, bonusCard: false);
        Assert.Null(Wallet.Panel.Title);
    }
}
