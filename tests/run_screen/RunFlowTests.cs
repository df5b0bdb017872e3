/*
 * Takes runs from the menu to their end by many routes and checks what is banked, saved, reset and
 * shown next. Exits holds the ways out as named actions that begin at the menu, and the tests pick
 * one by its name. Earning and BeatOwnScore give the run a known number of coins, so that the
 * wallet can be checked to the coin afterwards. A relaunch at the end of a test reads the figures
 * back from the save. The last tests cover the order of the prize pages and the routes between
 * them.
 */
namespace Ravelline.Tests;

/// <summary>From the menu through a run and out of it again.</summary>
public sealed class RunFlowTests
{
    /// <summary>
    /// With 77 coins from the run the right total is 1077. Coins that were lost would leave 1000
    /// and coins banked twice 1154, so the total tells the cases apart. Inside this class the name
    /// means this number and not the Wallet helper class.
    /// </summary>
    private const int Wallet = 1000;
    private const int RunCoins = 77;

    /// <summary>
    /// An entry starts its own run, so its caller must hand it a game that is at the menu. The
    /// result entries use BeatOwnScore in place of Earning, because their way out leads through the
    /// result box.
    /// </summary>
    private static readonly Dictionary<string, Action<HeadlessGame>> Exits = new()
    {
        ["time-out"] = game => Earning(game).CrashIntoOffer().Wait(3),
        ["click beside the box"] = game => Earning(game).CrashIntoOffer().ClickBeside(),
        ["the box's close button"] = game => Earning(game).CrashIntoOffer().Click("x"),
        ["too few keys, cancel"] = game => Earning(game).CrashIntoOffer().Click("PayKeys").Click("Cancel"),
        ["too few keys, apply"] = game => Earning(game).CrashIntoOffer().Click("PayKeys").Click("Apply"),
        ["pause, home"] = game => Earning(game).GoHome(),
        ["crash, pause, home"] = game => Earning(game).Crash().GoHome(),
        ["result, okay"] = game => game.BeatOwnScore(RunCoins).CrashIntoOffer().ClickBeside().Click("Okay"),
        ["result, close"] = game => game.BeatOwnScore(RunCoins).CrashIntoOffer().ClickBeside().Click("x"),
        ["falling out of the world"] = game => Earning(game).FallOut().Frames(3),
    };

    /// <summary>
    /// The names come from the dictionary, so a new entry there is tested without further change.
    /// The member is public because xUnit requires it of MemberData.
    /// </summary>
    public static TheoryData<string> WaysOut => [.. Exits.Keys];

    [Fact]
    public void A_first_run_goes_by_way_of_a_revive_the_bonus_and_the_high_score_to_the_results_and_into_the_next_run()
    {
        var machine = new Machine().OfRegular().Saved("SaveBonusWinFirst", "0;0;0").Saved("SaveKey", 3);
        // The revive costs one of the three saved keys and puts the run back in play.
        var game = HeadlessGame.InRun(machine).WaitForOffer().Click("PayKeys");
        Assert.Equal((StatusGame.play, 2), (Modules.statusGame, Modules.totalKey));

        // This second offer is not taken up. Coins and score are noted while it stands, since the
        // next run sets the coins back to 0.
        game.WaitForOffer();
        var (coins, score) = (Modules.coinPlayer, Numbers.Round(Modules.scorePlayer));
        game.WaitUntil(() => Modules.bonusFirstBox.IsShown).Wait(0.4f).Click("Okay");
        // The online result may or may not come up here, so it is closed only if it is shown.
        if (Modules.resultOnlineBox.IsShown)
            game.Click("x");
        Assert.Same(Modules.containHighScore, game.ShownPages.Single());
        Assert.Contains(score.Text(), game.Wait(1.5f).Texts);

        Assert.Same(Modules.containAchievement, game.Click("Continue").ShownPages.Single());
        game.Click("PLAY").WaitUntil(() => Modules.statusGame == StatusGame.play);
        Assert.Equal((0, 0), (Modules.coinPlayer, Modules.timeSaveMe));

        game.Relaunch();
        // The 5000 on top of the run's coins come from the first-run bonus box, and the 2 keys
        // show that nothing but the one revive was charged.
        Assert.Equal((5000 + coins, 2, score), (Modules.totalCoin, Modules.totalKey, (int)Modules.totalScore));
        Assert.Equal((1, 1), (Modules.bonusFirst, Modules.listSkisUnlock.Count(code => code == "006")));
    }

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void Every_way_out_of_a_run_banks_its_coins_exactly_once(string way)
    {
        var game = HeadlessGame.AtMenu(new Machine().OfRegular().Saved("SaveCoin", Wallet));
        Exits[way](game);

        // Long enough for any box or timer that was left behind to strike again.
        game.Wait(8);
        Assert.Equal(Wallet + RunCoins, Modules.totalCoin);
        Assert.True(Modules.MainPage.CheckNoMessageShow());
        // One page and a running clock show that the exit left neither a second page open nor the
        // game frozen.
        Assert.Equal((1, 1f), (game.ShownPages.Count(), Clock.Scale));
        game.Relaunch();
        Assert.Equal(Wallet + RunCoins, Modules.totalCoin);
    }

    [Theory]
    [InlineData("pause, home", false)]
    [InlineData("result, okay", false)]
    [InlineData("time-out", true)]
    public void Only_a_run_that_is_played_to_its_end_uses_up_a_trial(string way, bool usedUp)
    {
        var game = HeadlessGame.AtMenu();
        // The code is removed before it is added so that it is listed once. A second copy would
        // still be found after the trial had been used up.
        Modules.listJetpackTrial.Remove("002");
        Modules.listJetpackTrial.Add(Modules.codeJetpackTrying = "002");
        Exits[way](game);
        Assert.Equal((!usedUp, usedUp ? "" : "002"), (Modules.listJetpackTrial.Contains("002"), Modules.codeJetpackTrying));
    }

    [Fact]
    public void Leaving_a_run_for_the_menu_forgets_it_and_keeps_its_high_score()
    {
        var game = HeadlessGame.AtMenu().Click("Dogecoin").WaitUntil(() => Modules.statusGame == StatusGame.play);
        // The multiplier, the board and the mode are all switched on first, so that the checks
        // after Home have something to find cleared.
        Modules.Hero.RunFunctionItem(TypeItems.xpoint, 0, true);
        game.Press(Key.Space).Wait(0.5f).Earn(900, 5).Click("pause");
        Assert.True(Modules.playDogecoinMode && Modules.useSkis && Modules.useXPoint);

        game.Click("Home");
        Assert.Equal(StatusGame.menu, Modules.statusGame);
        Assert.False(Modules.playDogecoinMode || Modules.useSkis || Modules.useXPoint);
        Assert.Empty(Modules.containMesItems.Children.Concat(Modules.containButtonBuy.Children));
        Assert.Equal("x1", Modules.textXPointPlay.Text);
        // The upper bound leaves room for the points that the hero gains by running beside the 900
        // that were given.
        Assert.InRange(Modules.totalScore, 900, 930);
        // Going home must leave a single hero and a single chaser in the scene, with none left
        // over from the run.
        Assert.Single(Modules.containMainGame.Children, child => child.Find<HeroController>() is not null);
        Assert.Single(Modules.containMainGame.Children, child => child.Find<EnemyController>() is not null);
    }

    /// <summary>
    /// Cards come before spins and spins before boxes. With a card and a box but no spin, the card
    /// page opens and its next route skips the wheel and names the box. With nothing in stock the
    /// achievements open and no route is set.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "containAchievement", "")]
    [InlineData(1, 1, 1, "containScratchCard", Routes.ShowWheelSpin)]
    [InlineData(1, 0, 1, "containScratchCard", Routes.ShowOpenBox)]
    [InlineData(1, 0, 0, "containScratchCard", Routes.ShowAchievement)]
    [InlineData(0, 1, 1, "containWheelSpin", Routes.ShowOpenBox)]
    [InlineData(0, 0, 1, "containOpenBox", Routes.ShowAchievement)]
    public void After_a_run_the_first_prize_in_stock_opens_and_knows_what_follows(
        int cards, int spins, int boxes, string page, string next)
    {
        // The stocks are set after the crash and before the offer is declined, so that they are in
        // place when the next page is chosen.
        var game = HeadlessGame.InRun().CrashIntoOffer();
        (Modules.totalScratchCard, Modules.totalWheelSpin, Modules.totalMysteryBox) = (cards, spins, boxes);
        Assert.Same(Container(page), game.ClickBeside().ShownPages.Single());
        // Each prize page keeps its next route in a slot of its own, so the slot is chosen by the
        // same order as the page.
        var slot = cards > 0 ? Modules.nextPageScratchCard : spins > 0 ? Modules.nextPageWheelSpin : Modules.nextPageOpenBox;
        Assert.Equal(next, slot);
    }

    [Theory]
    [InlineData(Routes.ShowWheelSpin, "containAchievement")]
    [InlineData(Routes.ShowOpenBox, "containAchievement")]
    [InlineData("", "containMainGame")]
    [InlineData("Nowhere", "containMainGame")]
    public void A_route_to_an_empty_prize_page_or_to_no_page_still_leads_somewhere(string route, string page)
    {
        var game = HeadlessGame.AtMenu();
        Modules.totalScratchCard = 1;
        // The one card in stock makes this open the scratch card page and set its route, so the
        // route under test has to be written afterwards.
        Modules.CheckNextPageGameOver(Modules.containMainGame);
        Modules.nextPageScratchCard = route;
        // Spins and boxes are out of stock, so routes to them must pass on to the achievements,
        // while an empty or unknown route must fall back to the menu.
        Pages.LeaveScratchCard();
        Assert.Same(Container(page), game.Frames(2).ShownPages.Single());
    }

    /// <summary>
    /// Finds a static field of Modules by its name, since attribute arguments must be constants and
    /// cannot hold the page itself.
    /// </summary>
    private static object? Container(string field) => typeof(Modules).GetField(field)!.GetValue(null);

    /// <summary>
    /// Starts a run from the menu, gives it a score of 10 and RunCoins coins, and returns with the
    /// run still going, for the exit to end.
    /// </summary>
    private static HeadlessGame Earning(HeadlessGame game)
    {
        game.StartRun();
        Modules.ClearAroundHero();
        return game.Earn(10, RunCoins);
    }
}
