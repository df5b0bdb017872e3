namespace Ravelline.Tests;

/// <summary>The results page and what it offers.</summary>
public sealed class ResultsTests
{
    [Fact]
    public void A_whole_video_doubles_the_coins_of_a_run_once()
    {
        var game = HeadlessGame.AtMenu().EndRun().Click("Double diamonds").Wait(1).Click("x");
        Assert.Equal(300, Modules.totalCoin);

        game.Wait(1).Click("Double diamonds").Wait(8).Click("Double diamonds").Wait(8);
        Assert.Equal(2, game.Texts.Count(text => text == "600"));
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
                _ = visit == 5 ? game.Click("Cancel") : game.Click("BuyStarterPack").Click("Confirm").Wait(1);
            }
            game.Click("house");
        }
        Assert.Equal([5, 10], offers);
        Assert.Equal(100_000, Modules.totalCoin);
    }

    [Theory]
    [InlineData(RewardKind.Coins, 0, "x100", 100)]
    [InlineData(RewardKind.Coins, 150, "x200", 200)]
    [InlineData(RewardKind.Coins, 250, "x200", 200)]
    [InlineData(RewardKind.Hoverboards, 9999, "x9999", 9999)]
    [InlineData(RewardKind.HeadStarts, 12, "x12", 10)]
    public void A_reward_is_rounded_or_capped_and_saved(RewardKind kind, int amount, string shown, int stock)
    {
        var game = HeadlessGame.AtMenu();
        Modules.BonusMissionsChallenge((int)kind, "", amount, Vector3.Zero, bonusCard: false);
        Assert.Contains(shown, game.Texts);

        game.Relaunch();
        Assert.Equal(stock, new[] { Modules.totalCoin, Modules.totalKey, Modules.totalSkis, Modules.totalHeadStart }[(int)kind]);
    }
}
