namespace Ravelline.Tests;

/// <summary>The boxes that stop a run.</summary>
public sealed class PauseTests
{
    [Fact]
    public void A_pause_holds_the_run_until_one_countdown_has_gone_from_three_to_one()
    {
        var game = HeadlessGame.InRun().Press(Key.Space).Wait(0.5f).Press(Key.Escape).Wait(0.5f);
        var board = Modules.FindPanelShowItem(TypeItems.hoverboard)!;
        var held = (Modules.scorePlayer, board.runTimeCool);

        game.Wait(3).Press(Key.Escape).Press(Key.Escape).Frames(1);
        var number = Assert.Single(Modules.MainPage.mesCountTime.Children, child => child.Find<UpdateCountTime>() is not null);
        var seen = new List<string>();
        while (Clock.Scale == 0 && seen.Count < 600)
        {
            Assert.Equal(held, (Modules.scorePlayer, board.runTimeCool));
            seen.Add(number.Get<Label>().Text);
            game.Frames(1);
        }
        Assert.Equal(["3", "2", "1"], seen.Distinct());
        game.Wait(0.2f);
        Assert.True(Modules.scorePlayer > held.scorePlayer && Modules.MainPage.CheckNoMessageShow());
    }

    [Fact]
    public void Escape_does_not_resume_the_run_behind_the_settings()
    {
        HeadlessGame.InRun().Click("pause").Click("Settings").Press(Key.Escape).Wait(4);
        Assert.Equal(0, Clock.Scale);
    }

    [Fact]
    public void A_board_is_paid_from_the_wallet_and_then_from_the_run_and_is_ridden_after_the_countdown()
    {
        var game = HeadlessGame.InRun(new Machine().OfRegular().Saved("SaveSkis", 0).Saved("SaveCoin", 100));
        game.Earn(0, 250).Press(Key.Space).Wait(0.4f).Click("Buy");
        Assert.Equal((0, 50, 1, "50"), (Modules.totalCoin, Modules.coinPlayer, Modules.totalSkis, Modules.textCoinPlay.Text));

        Assert.Contains("NOT ENOUGH", game.Click("Buy").Texts);
        game.Click("Cancel").WaitUntil(() => Clock.Scale == 1);
        Assert.Equal((true, 0), (Modules.useSkis, Modules.totalSkis));
    }

    [Fact]
    public void A_booster_bought_in_the_run_shows_on_its_button()
    {
        var game = HeadlessGame.InRun(new Machine().OfRegular().Saved("SaveCoin", 4100)).Wait(0.5f);
        game.Click(Errands.ItemButton(ButtonItemBuy.ScoreBooster)).Click("Buy").Click("Buy").Click("Cancel");
        game.WaitUntil(() => Clock.Scale == 1).Frames(2);
        Assert.Equal("2", Errands.ItemButton(ButtonItemBuy.ScoreBooster).Child("Number").Get<Label>().Text);
        game.Relaunch();
        Assert.Equal((100, 2), (Modules.totalCoin, Modules.totalScoreBooster));
    }
}
