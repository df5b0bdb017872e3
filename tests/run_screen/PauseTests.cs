/*
 * Stops a run by the pause box or by a purchase box and checks that it stays stopped until a
 * countdown has run out. Clock.Scale is the measure: it is 0 while a box or a count holds the run
 * and 1 when the run goes on. The countdown's numbers are children of mesCountTime that carry an
 * UpdateCountTime, and the tests read them frame by frame through the engine, which moves on while
 * game time stands still. The later tests check what the purchase boxes charge and where the stock
 * ends.
 */
namespace Ravelline.Tests;

/// <summary>The boxes that stop a run.</summary>
public sealed class PauseTests
{
    [Fact]
    public void A_pause_holds_the_run_until_one_countdown_has_gone_from_three_to_one()
    {
        var game = HeadlessGame.InRun().Press(Key.Space).Wait(0.5f).Press(Key.Escape).Wait(0.5f);
        var board = Modules.FindPanelShowItem(TypeItems.hoverboard)!;
        // Score and the board's running time are taken during the pause, and both must keep these
        // values in every frame until the countdown ends.
        var held = (Modules.scorePlayer, board.runTimeCool);

        // The first Escape resumes and the second comes while the count is already starting. It
        // must not add a second number, which Assert.Single would catch.
        game.Wait(3).Press(Key.Escape).Press(Key.Escape).Frames(1);
        var number = Assert.Single(Modules.MainPage.mesCountTime.Children, child => child.Find<UpdateCountTime>() is not null);
        var seen = new List<string>();
        while (Clock.Scale == 0 && seen.Count < 600)
        {
            Assert.Equal(held, (Modules.scorePlayer, board.runTimeCool));
            seen.Add(number.Get<Label>().Text);
            game.Frames(1);
        }
        // A number stands for many frames, so repeated readings are folded together before the
        // order is compared.
        Assert.Equal(["3", "2", "1"], seen.Distinct());
        game.Wait(0.2f);
        Assert.True(Modules.scorePlayer > held.scorePlayer && Modules.MainPage.CheckNoMessageShow());
    }

    [Fact]
    public void Through_long_hitches_the_run_goes_on_only_when_the_countdown_and_its_number_are_gone()
    {
        var game = HeadlessGame.InRun().Wait(0.5f).Click("pause").Click("Resume");
        var seen = new List<string>();
        for (var frames = 0; Clock.Scale == 0 && frames < 100; frames++)
        {
            seen.AddRange(Numbers.Select(number => number.Get<Label>().Text));
            // Half a second passes in a single frame, so the count and the removal of its number
            // must keep in step even when a frame is very long.
            game.Engine.Frame(seconds: 0.5f);
        }
        Assert.Equal(["3", "2", "1"], seen.Distinct());
        AssertCountdownGone();
    }

    /// <summary>
    /// The player cannot open a box while the count runs, as game time stands still, but one that opens all the same, here in the
    /// count's last frame and cancelled at once, must hold the run, and the run must go on after its own count.
    /// </summary>
    [Fact]
    public void A_box_opened_and_cancelled_in_the_last_frame_of_a_countdown_holds_the_run_until_its_own_count_has_ended()
    {
        // With no board in stock, Space opens the purchase box instead of putting the hero on a
        // board, and cancelling it starts a countdown.
        var game = HeadlessGame.InRun(new Machine().OfRegular().Saved("SaveSkis", 0)).Wait(0.5f);
        // The length of an ordinary count is measured in frames first, so that the next one can be
        // stopped exactly one frame before its end.
        var countFrames = FramesUntilTheRunGoesOn(Cancel(game.Press(Key.Space).Wait(0.4f)));
        Cancel(game.Wait(1).Press(Key.Space).Wait(0.4f)).Frames(countFrames - 1);

        Modules.MainPage.UseHoverboard();
        Cancel(game);
        // The old count was due to end now. If its end still took effect, the scale would be 1 or
        // the count box would be hidden.
        Assert.Equal((0, true), (Clock.Scale, Modules.MainPage.mesCountTime.IsShown));
        Assert.Equal("3", Assert.Single(Numbers).Get<Label>().Text);

        Assert.InRange(FramesUntilTheRunGoesOn(game), countFrames - 2, countFrames + 2);
        Assert.False(Modules.MainPage.mesBuyHoverMore.IsShown);
        AssertCountdownGone();
    }

    /// <summary>
    /// The query runs anew at each use, so it shows the numbers present at that moment.
    /// </summary>
    private static IEnumerable<SceneObject> Numbers =>
        Modules.MainPage.mesCountTime.Children.Where(child => child.Find<UpdateCountTime>() is not null);

    /// <summary>Clicks the purchase box's Cancel, and goes on as soon as the click has been taken.</summary>
    private static HeadlessGame Cancel(HeadlessGame game) =>
        game.Tap(game.Widgets.Last(widget => widget.Find<Label>()?.Text == "Cancel").Rect!.Centre);

    /// <summary>
    /// Counts the frames that the run is still held, and gives 600 if it is never released, so that
    /// a stuck run fails its caller's check instead of hanging.
    /// </summary>
    private static int FramesUntilTheRunGoesOn(HeadlessGame game)
    {
        var frames = 0;
        for (; Clock.Scale == 0 && frames < 600; frames++)
            game.Frames(1);
        return frames;
    }

    private static void AssertCountdownGone()
    {
        Assert.Equal(1, Clock.Scale);
        Assert.False(Modules.MainPage.mesCountTime.IsShown);
        Assert.Empty(Numbers);
    }

    [Fact]
    public void Escape_does_not_resume_the_run_behind_the_settings()
    {
        // The wait leaves a countdown that Escape had wrongly started time to finish and set the
        // scale back to 1.
        HeadlessGame.InRun().Click("pause").Click("Settings").Press(Key.Escape).Wait(4);
        Assert.Equal(0, Clock.Scale);
    }

    [Fact]
    public void A_board_is_paid_from_the_wallet_and_then_from_the_run_and_is_ridden_after_the_countdown()
    {
        var game = HeadlessGame.InRun(new Machine().OfRegular().Saved("SaveSkis", 0).Saved("SaveCoin", 100));
        // The board costs 300: the wallet gives its 100 and the run the other 200 of its 250,
        // which leaves 0 and 50.
        game.Earn(0, 250).Press(Key.Space).Wait(0.4f).Click("Buy");
        Assert.Equal((0, 50, 1, "50"), (Modules.totalCoin, Modules.coinPlayer, Modules.totalSkis, Modules.textCoinPlay.Text));

        Assert.Contains("NOT ENOUGH", game.Click("Buy").Texts);
        // The board bought is mounted when the count ends, which takes it out of stock again, so
        // the total falls from 1 to 0.
        game.Click("Cancel").WaitUntil(() => Clock.Scale == 1);
        Assert.Equal((true, 0), (Modules.useSkis, Modules.totalSkis));
    }

    [Theory]
    [InlineData(true, 300)]
    [InlineData(false, 2000)]
    public void A_box_in_the_run_sells_at_its_price_up_to_the_stock_s_cap_of_9999(bool board, int price)
    {
        // The coins suffice for two purchases, so the second can be refused for the cap alone and
        // not for lack of money.
        var game = HeadlessGame.InRun(new Machine().OfRegular().Saved("SaveSkis", 0).Saved("SaveCoin", 2 * price)).Wait(0.5f);
        if (board)
            game.Press(Key.Space).Wait(0.4f);
        else
            game.Click(Errands.ItemButton(ButtonItemBuy.ScoreBooster));
        // The reference stands for the static field itself, so one variable both sets the stock
        // and reads what the sale has made of it.
        ref var stock = ref board ? ref Modules.totalSkis : ref Modules.totalScoreBooster;
        stock = 9998;

        game.Click("Buy");
        Assert.Equal((price, 9999), (Modules.totalCoin, stock));
        Assert.Contains("Total: 9999", game.Texts);

        Assert.Contains("Maximum number", game.Click("Buy").Texts);
        Assert.Equal((price, 9999), (Modules.totalCoin, stock));
    }

    [Fact]
    public void A_booster_bought_in_the_run_shows_on_its_button()
    {
        // Two boosters at 2000 leave 100 of the 4100, and the relaunch shows that both figures
        // were saved.
        var game = HeadlessGame.InRun(new Machine().OfRegular().Saved("SaveCoin", 4100)).Wait(0.5f);
        game.Click(Errands.ItemButton(ButtonItemBuy.ScoreBooster)).Click("Buy").Click("Buy").Click("Cancel");
        game.WaitUntil(() => Clock.Scale == 1).Frames(2);
        Assert.Equal("2", Errands.ItemButton(ButtonItemBuy.ScoreBooster).Child("Number").Get<Label>().Text);
        game.Relaunch();
        Assert.Equal((100, 2), (Modules.totalCoin, Modules.totalScoreBooster));
    }
}
