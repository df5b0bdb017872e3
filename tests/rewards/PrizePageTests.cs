/*
 * Plays the wheel, the scratch card and the mystery box and compares what they show with what they
 * pay. The tests open a page from the menu or through EndRun, take a snapshot of Stocks, play one
 * go and let Gains tell which stocks changed. To force an outcome they overwrite a page's own
 * lists, such as Wheel.prize or listIconBonus, before the prize is drawn. TakePrize plays one go
 * on whichever page is shown, which lets a test follow the chain from page to page. The pages are
 * found through Modules, so a game must be launched first.
 */
namespace Ravelline.Tests;

/// <summary>The wheel, the scratch card and the mystery box.</summary>
public sealed class PrizePageTests
{
    /// <summary>
    /// Looked up at each use, so it finds the page of the latest launch. It needs a launched game.
    /// </summary>
    private static PageSpinWheel Wheel => Modules.containWheelSpin.FindInTree<PageSpinWheel>()!;

    /// <summary>The place of the mystery boxes in <see cref="Stocks"/>.</summary>
    private const int MysteryBoxes = 7;

    /// <summary>What a prize can add to, in the order of <see cref="RewardKind"/>, and then the mystery boxes.</summary>
    private static int[] Stocks =>
    [
        Modules.totalCoin, Modules.totalKey, Modules.totalSkis, Modules.totalHeadStart, Modules.totalScoreBooster,
        Modules.totalWheelSpin, Modules.totalScratchCard, Modules.totalMysteryBox,
    ];

    [Fact]
    public void Every_segment_pays_what_it_shows_when_it_stops_under_the_arrow()
    {
        // The loop goes on until every segment has won once, and repeats use up spins, hence the
        // large stock. The first click on Spin only opens the page.
        var game = HeadlessGame.AtMenu(new Machine().OfRegular().Saved("SaveSpinWheel", 200)).Click("Spin");
        var arrow = Modules.containWheelSpin.FindInTree<ArrowSpinCollider>()!;
        var segments = Wheel.contentWheel.Children.Where(child => child.Name.StartsWith("Segment")).ToArray();
        var seen = new HashSet<SceneObject>();
        while (seen.Count < segments.Length)
        {
            var before = Stocks;
            // AllowCollider is true while the wheel turns, so its fall to false marks the stop.
            game.Click("Spin").WaitUntil(() => !Wheel.AllowCollider());
            var top = segments.MinBy(segment => Vector3.Distance(segment.Position, arrow.Object.Position))!;
            var (amount, picture) = (top.Children[1].Get<Label>().Text, top.Children[2].Get<Image>().Picture);
            // The turn itself takes one wheel spin, so that change is set aside. Exactly one other
            // stock may have changed.
            var (stock, gain) = Assert.Single(Gains(before), change => change.Stock != (int)RewardKind.WheelSpins);

            // The nearest segment could still lie off to one side, so its centre must also be
            // within half a unit of the arrow.
            Assert.Equal(arrow.Object.Position.X, top.Position.X, 0.5f);
            Assert.Equal((amount, picture), (arrow.textResult.Text, arrow.imgResult.Picture));
            Assert.Equal(amount.TrimStart('x'), gain.Text());
            Assert.Contains(picture, PicturesOf(stock));
            Assert.Equal(before[(int)RewardKind.WheelSpins] - 1, Modules.totalWheelSpin);
            seen.Add(top);

            if (Modules.containWheelSpin.IsShown)
                game.Click("Spin");
            // A card or boxes won on the wheel lead to their own pages. These are played out until
            // the wheel is back for the next spin.
            while (!Modules.containWheelSpin.IsShown)
                TakePrize(game);
        }
        Assert.Contains(Sounds.WheelTick, game.Sound.Played);
    }

    /// <summary>The count between the wallet's counters is of the spins left once this turn has spent its own.</summary>
    [Theory]
    [InlineData(1, "0")]
    [InlineData(3, "2")]
    public void The_wheel_counts_the_spins_that_are_left_after_this_turn(int held, string shown)
    {
        // The page is only opened here and no turn is made, yet the count already leaves out the
        // coming one: 3 spins held read 2.
        HeadlessGame.AtMenu(new Machine().OfRegular().Saved("SaveSpinWheel", held)).Click("Spin");
        Assert.Equal(shown, Wheel.textWheel.Text);
    }

    /// <summary>What each prize code of the wheel pays, by the rules: the stock that grows, and by how much.</summary>
    private static readonly (string Stock, int Amount)[] WheelTable =
    [
        ("ScoreBoosters", 5), ("Keys", 5), ("Hoverboards", 15), ("ScoreBoosters", 1), ("Coins", 2500), ("Hoverboards", 10),
        ("MysteryBoxes", 3), ("ScratchCards", 1), ("Coins", 1000), ("MysteryBoxes", 1), ("Hoverboards", 5), ("Coins", 5000),
    ];

    /// <summary>
    /// A segment's label and its payout come from the same table, so the test above cannot see a wrong amount in it; this one
    /// holds the game to the rules' own figures.
    /// </summary>
    [Fact]
    public void The_wheel_has_a_segment_for_each_prize_of_the_table_and_pays_each_as_the_table_says()
    {
        var game = HeadlessGame.AtMenu(new Machine().OfRegular().Saved("SaveSpinWheel", 40)).Click("Spin");
        // Sorted, the segments must give 0 to 11, so each code sits on exactly one segment.
        Assert.Equal(Enumerable.Range(0, WheelTable.Length), Wheel.prize.Order());

        var paid = new List<(string, int)>();
        foreach (var code in Enumerable.Range(0, WheelTable.Length))
        {
            // With the same code on all segments, the stop no longer matters and the next spin
            // must pay this code.
            Wheel.prize = [.. Wheel.prize.Select(_ => code)];
            var before = Stocks;
            game.Click("Spin").WaitUntil(() => !Wheel.AllowCollider());
            var (stock, gain) = Assert.Single(Gains(before), change => change.Stock != (int)RewardKind.WheelSpins);
            paid.Add((StockName(stock), gain));

            if (Modules.containWheelSpin.IsShown)
                game.Click("Spin");
            // A card can pay wheel spins. They are taken back, so the stock only falls from 40
            // while the twelve codes are tried.
            while (!Modules.containWheelSpin.IsShown)
                TakePrize(game, keepSpins: true);
        }
        Assert.Equal(WheelTable, paid);
    }

    /// <summary>Boosters from the wheel stop at their cap; hoverboards from the wheel, and only there, go beyond it.</summary>
    [Theory]
    [InlineData(0, RewardKind.ScoreBoosters, 9998, 9999)]
    [InlineData(3, RewardKind.ScoreBoosters, 9999, 9999)]
    [InlineData(2, RewardKind.Hoverboards, 9990, 10_005)]
    [InlineData(10, RewardKind.Hoverboards, 9999, 10_004)]
    public void The_wheel_holds_boosters_at_their_cap_but_not_hoverboards(int code, RewardKind kind, int stock, int after)
    {
        // Code 0 pays 5 boosters, so 9998 ends at 9999 and not 10,003. Code 2 pays 15 hoverboards,
        // and 9990 grows to 10,005.
        var game = HeadlessGame.AtMenu(new Machine().OfRegular().Saved("SaveSpinWheel", 1)).Click("Spin");
        Wheel.prize = [.. Wheel.prize.Select(_ => code)];
        Wallet.SetStock(kind, stock);
        game.Click("Spin").WaitUntil(() => !Wheel.AllowCollider()).Wait(0.1f);
        Assert.Equal(after, Wallet.StockOf(kind));

        // Loading must not cut the stock back to the cap either, so it is compared again after a
        // relaunch.
        game.Relaunch();
        Assert.Equal(after, Wallet.StockOf(kind));
    }

    /// <summary>Each fifth of a second of holding, to the nearest, adds a full turn of five seconds to the first.</summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(12, 10)]
    [InlineData(36, 20)]
    [InlineData(45, 25)]
    [InlineData(70, 30)]
    public void The_longer_the_hold_the_more_turns_of_five_seconds_the_wheel_makes(int framesHeld, float seconds)
    {
        // By the rows, 12 frames add one turn. 45 frames are 3.75 such steps, rounded to 4, which
        // gives five turns or 25 seconds. 70 frames would round to 6 steps and 35 seconds, but the
        // wheel stops at 30.
        var game = HeadlessGame.AtMenu(new Machine().OfRegular().Saved("SaveSpinWheel", 1)).Click("Spin");
        var button = game.Widgets.Last(widget => widget.Name == "Spin").Rect!.Centre;
        var turning = 0;
        game.AfterFrame = () => turning += Wheel.AllowCollider() ? 1 : 0;
        if (framesHeld == 0)
            game.Click("Spin");
        else
            game.Drag(button, button, frames: framesHeld);
        // The wheel is also still before it starts, so without the count the wait would end at
        // once. The limit of 40 seconds lies above the longest turn.
        game.WaitUntil(() => turning > 0 && !Wheel.AllowCollider(), seconds: 40);
        Assert.Equal(seconds, turning * Engine.FrameSeconds, 0.1f);
    }

    [Fact]
    public void A_long_hold_turns_the_wheel_for_thirty_seconds_and_nothing_leaves_it_meanwhile()
    {
        var game = HeadlessGame.AtMenu(new Machine().OfRegular().Saved("SaveSpinWheel", 1)).Click("Spin");
        var button = game.Widgets.Last(widget => widget.Name == "Spin").Rect!.Centre;
        // While the wheel turns, the house button, Escape and a second Spin must all do nothing.
        // The long wait then ends shortly before the thirty seconds are over.
        game.Drag(button, button, frames: 70).Click("house").Press(Key.Escape).Click("Spin").Wait(28.8f);
        Assert.True(Modules.containWheelSpin.IsShown && Wheel.AllowCollider());

        game.WaitUntil(() => !Wheel.AllowCollider(), seconds: 1).Relaunch();
        Assert.Equal(0, Modules.totalWheelSpin);
    }

    [Fact]
    public void A_card_is_paid_once_when_most_of_it_is_rubbed_off_and_the_next_is_whole_again()
    {
        var game = HeadlessGame.AtMenu().EndRun(cards: 2);
        var page = Modules.containScratchCard.FindInTree<PageScratchCard>()!;
        var before = Stocks;
        // Three strokes leave the card unfinished, and Escape must neither pay it nor use it up.
        game.Rub(strokes: 3).Press(Key.Escape);
        Assert.Empty(Gains(before));

        // These strokes add to the three before, and together they pass the share that pays.
        game.Rub(strokes: 4);
        Assert.Equal(page.valueShow.Text, "x" + Assert.Single(Gains(before), change => change.Gain > 0).Gain.Text());
        Assert.Equal(1, Modules.totalScratchCard);

        // Escape now leads on to the second card, which must be unrubbed. Its counter reads 0
        // because it leaves out the card in play.
        game.Press(Key.Escape);
        Assert.Equal((0f, "0"), (page.meshSurfaceCard.Get<ScratchSurface>().ErasedShare, page.textBox.Text));
    }

    /// <summary>The card's prizes by index, each as likely as the next: what grows, and by how much it may.</summary>
    private static readonly (RewardKind Kind, int[] Amounts)[] CardTable =
    [
        (RewardKind.Hoverboards, [15, 16, 17, 18]),
        (RewardKind.Keys, [5, 6, 7, 8, 9, 10]),
        (RewardKind.WheelSpins, [1, 2, 3]),
        (RewardKind.ScoreBoosters, [3, 4, 5, 6, 7]),
        (RewardKind.Coins, [5000]),
        (RewardKind.Coins, [10_000]),
        (RewardKind.Coins, [15_000]),
    ];

    [Fact]
    public void A_card_pays_a_prize_of_its_table_each_as_often_as_the_next_and_shows_what_it_pays()
    {
        HeadlessGame.AtMenu().EndRun(cards: 1);
        var page = Modules.containScratchCard.FindInTree<PageScratchCard>()!;
        var rows = new List<int>();
        var amounts = CardTable.Select(_ => new SortedSet<int>()).ToArray();
        // 700 cards give each of the seven rows about 100 draws.
        for (var card = 0; card < 100 * CardTable.Length; card++)
        {
            // Two cards are put in hand each time, so one must be left after the payout and the
            // stock does not run out.
            Modules.totalScratchCard = 2;
            page.CallStart();
            // What the card shows is read before HandleBonus pays, so the payout has to match a
            // prize that was already settled.
            var (shown, picture) = (page.valueShow.Text, page.iconShow.Picture);
            var before = Stocks;
            page.HandleBonus();

            var (stock, gain) = Assert.Single(Gains(before), change => change.Gain > 0);
            Assert.Equal(("x" + gain.Text(), 1), (shown, Modules.totalScratchCard));
            Assert.Contains(picture, PicturesOf(stock));
            // Three rows pay coins, so the kind alone does not name the row and the amount must
            // match too. A prize outside the table gives -1, which the check on even draws does
            // not expect.
            var row = Array.FindIndex(CardTable, row => (int)row.Kind == stock && row.Amounts.Contains(gain));
            rows.Add(row);
            if (row >= 0)
                amounts[row].Add(gain);
        }
        Wallet.AssertEvenlyDrawn(rows, [.. Enumerable.Range(0, CardTable.Length)]);
        // The sorted sets compare in the table's order, so each amount must have come up at least
        // once.
        Assert.Equal(CardTable.Select(row => row.Amounts), amounts.Select(seen => seen.ToArray()));
    }

    /// <summary>
    /// The rows fit a share counted in whole per cents: 80.49 counts as 80, which is not more than
    /// eighty, and 80.51 counts as 81.
    /// </summary>
    [Theory]
    [InlineData(0.8f, false)]
    [InlineData(0.8049f, false)]
    [InlineData(0.8051f, true)]
    public void A_card_is_done_once_more_than_eighty_per_cent_of_it_is_rubbed_off(float erased, bool done)
    {
        HeadlessGame.AtMenu().EndRun(cards: 1);
        var page = Modules.containScratchCard.FindInTree<PageScratchCard>()!;
        // The progress is reported directly, since strokes could not hit a share this exactly.
        page.Object.Get<ScratchDemoUI>().OnEraseProgress(erased);
        // A used card is the sign that it counted as done.
        Assert.Equal(done ? 0 : 1, Modules.totalScratchCard);
    }

    [Fact]
    public void A_card_whose_picture_has_no_prize_is_used_up_and_pays_nothing()
    {
        var game = HeadlessGame.AtMenu();
        var page = Modules.containScratchCard.FindInTree<PageScratchCard>()!;
        // The list must grow before the run ends, because the card draws its picture when the page
        // opens. The 200 gift pictures, which stand for no prize, then far outnumber the others.
        page.listIconBonus = [.. page.listIconBonus, .. Enumerable.Repeat(ItemIcons.Gift, 200)];
        game.EndRun(cards: 1);
        // Taken after the run has ended, so that the run's coins do not count as a gain.
        var before = Stocks;
        game.Wait(0.5f).Click("QUICK SCRATCH");
        Assert.Equal("x0", page.valueShow.Text);
        Assert.Equal([((int)RewardKind.ScratchCards, -1)], Gains(before));
    }

    [Fact]
    public void Hoverboards_on_a_card_stop_at_the_cap_and_never_take_back_what_the_wheel_gave_beyond_it()
    {
        var game = HeadlessGame.AtMenu();
        var page = Modules.containScratchCard.FindInTree<PageScratchCard>()!;
        // Leaves only the first picture, which pays 15 to 18 hoverboards.
        page.listIconBonus = [page.listIconBonus[0]];
        game.EndRun(cards: 2);

        // Even the smallest prize would take 9990 to 10,005, so any draw has to be cut at the cap.
        Modules.totalSkis = 9990;
        game.Wait(0.5f).Click("QUICK SCRATCH");
        Assert.Equal(Modules.maxHoverboard, Modules.totalSkis);

        // This stock is already over the cap. Cutting the sum to the cap would take boards away,
        // so the stock must stay as it is.
        Modules.totalSkis = 10005;
        game.Click(new Vector2(240, 140)).Wait(0.5f).Click("QUICK SCRATCH");
        Assert.Equal(10005, Modules.totalSkis);
    }

    [Fact]
    public void A_box_pays_what_it_names_once_however_fast_the_player_taps()
    {
        var game = HeadlessGame.AtMenu().EndRun(boxes: 12);
        var page = Modules.containOpenBox.FindInTree<PageOpenMysteryBox>()!;
        for (var left = 11; left >= 0; left--)
        {
            var before = Stocks;
            // The second tap and Escape come while the box is still opening, and neither may pay a
            // second prize or skip this one.
            game.Click("Tap").Press(Key.Escape).Click("Tap").Wait(0.4f);
            var (stock, gain) = Assert.Single(Gains(before), change => change.Gain > 0);
            // The times sign is optional here, as only some kinds carry it. The stock's number
            // also picks the prize's name.
            Assert.Matches($"^{gain}x? {AllLanguages.otherNameItemBonus[stock][0]}$", page.textTitleItem.Text);
            Assert.Equal(left, Modules.totalMysteryBox);
            game.Click("Tap");
        }
        // After the last box only the results page may be left.
        Assert.Equal([Modules.containAchievement], game.ShownPages);
    }

    /// <summary>Coins from a box come in whole hundreds, at least one, a half going to the even hundred.</summary>
    [Theory]
    [InlineData(40, 100)]
    [InlineData(150, 200)]
    [InlineData(250, 200)]
    [InlineData(251, 300)]
    public void A_box_names_and_describes_what_it_pays_with_coins_rounded_and_a_times_sign_for_boards_head_starts_and_boosters(
        int amount, int coins)
    {
        var game = HeadlessGame.AtMenu();
        var page = Modules.containOpenBox.FindInTree<PageOpenMysteryBox>()!;
        // Both ends of each prize's range are set to the same amount, which takes the chance out
        // of how much is drawn. Only the kind still varies.
        foreach (var model in page.listItemBonus)
            model.Get<ItemBonusInformation>().valueItem = new Vector2(amount, amount);
        game.EndRun(boxes: 40);
        // Without hoverbikes a box holds no head starts, and the count of five kinds at the end
        // could not be reached.
        Modules.allowHoverbike = true;

        var kinds = new HashSet<RewardKind>();
        while (Modules.containOpenBox.IsShown)
        {
            var before = Stocks;
            game.Click("Tap").Wait(0.8f);
            var (stock, gain) = Assert.Single(Gains(before), change => change.Gain > 0);
            var kind = (RewardKind)stock;
            var drawn = kind == RewardKind.Coins ? coins : amount;
            // Head starts start from zero here, so the most that one box can add is the cap
            // itself.
            Assert.Equal(kind == RewardKind.HeadStarts ? Math.Min(drawn, Modules.maxHeadstart) : drawn, gain);

            // The name gives what was drawn, also where the cap on head starts took some of it.
            var times = kind is RewardKind.Hoverboards or RewardKind.HeadStarts or RewardKind.ScoreBoosters ? "x" : "";
            Assert.Equal($"{drawn}{times} {AllLanguages.otherNameItemBonus[stock][0]}", page.textTitleItem.Text);
            Assert.Equal(AllLanguages.otherInfoItemBonus[stock][0], page.textNoteItem.Text);
            TypeItems[] models =
                [TypeItems.coin, TypeItems.key, TypeItems.hoverboard, TypeItems.headStart, TypeItems.scoreBooster];
            // The model list follows the order of RewardKind, so the stock's number picks the
            // matching pickup. The last child is the model that this box brought out.
            Assert.Equal(PickupModels.Of(models[stock]), page.containItemBonus.Children[^1].Get<MeshView>().Mesh);
            kinds.Add(kind);
            // A full stock of head starts could not grow, and the next such prize would then show
            // no gain at all.
            Modules.totalHeadStart = 0;
            game.Click("Tap");
        }
        Assert.Equal(5, kinds.Count);
    }

    [Theory]
    [InlineData(false, new[] { 45, 20, 20, 0, 15 })]
    [InlineData(true, new[] { 35, 20, 15, 15, 15 })]
    public void A_box_holds_head_starts_only_while_hoverbikes_are_allowed(bool hoverbikes, int[] percentages)
    {
        Modules.allowHoverbike = hoverbikes;
        // PrizeFor is asked for each number from 0 to 99 once, so the counts are exact percentages
        // and need no allowance for chance.
        var prizes = Enumerable.Range(0, 100).Select(PageOpenMysteryBox.PrizeFor).ToArray();
        Assert.Equal(percentages, Enumerable.Range(0, 5).Select(kind => prizes.Count(prize => (int)prize == kind)));
    }

    /// <summary>
    /// The prize pages after a run, or the wheel opened from the menu, each taken in turn to the end: the pages passed, each go
    /// paying once what its page shows, and nothing paid beside them but the run's coins. A prize that the wheel's last spin
    /// sends the player to fetch leads on where the wheel itself would have gone.
    /// </summary>
    /// <param name="wheelPays">The prize code of every segment of the wheel.</param>
    [Theory]
    [InlineData("run", 0, 1, 0, 9, "WheelSpin OpenBox Results")]
    [InlineData("run", 0, 1, 0, 6, "WheelSpin OpenBox Results")]
    [InlineData("run", 0, 1, 2, 6, "WheelSpin OpenBox Results")]
    [InlineData("run", 0, 1, 0, 7, "WheelSpin ScratchCard Results")]
    [InlineData("run", 0, 1, 0, 4, "WheelSpin Results")]
    [InlineData("menu", 0, 1, 0, 6, "WheelSpin OpenBox MainGame")]
    [InlineData("menu", 0, 1, 0, 7, "WheelSpin ScratchCard MainGame")]
    [InlineData("menu", 0, 1, 0, 4, "WheelSpin MainGame")]
    [InlineData("run", 0, 1, 2, 7, "WheelSpin ScratchCard OpenBox Results")]
    [InlineData("run", 0, 2, 0, 9, "WheelSpin OpenBox WheelSpin OpenBox Results")]
    [InlineData("run", 0, 2, 0, 7, "WheelSpin ScratchCard WheelSpin ScratchCard Results")]
    [InlineData("run", 1, 1, 0, 9, "ScratchCard WheelSpin OpenBox Results")]
    [InlineData("run", 2, 1, 1, 4, "ScratchCard WheelSpin OpenBox Results")]
    [InlineData("run", 1, 0, 1, 0, "ScratchCard OpenBox Results")]
    [InlineData("run", 1, 0, 0, 0, "ScratchCard Results")]
    public void The_prize_pages_pay_each_prize_once_and_end_where_the_chain_leads(
        string from, int cards, int spins, int boxes, int wheelPays, string route)
    {
        var game = HeadlessGame.AtMenu(new Machine().OfRegular().Saved("SaveSpinWheel", from == "menu" ? spins : 0));
        var card = Modules.containScratchCard.FindInTree<PageScratchCard>()!;
        card.listIconBonus = [.. card.listIconBonus.Take(2)]; // hoverboards or keys: spins from a card would change the route
        // Each spin now pays the same code: 4 gives coins, 6 three boxes, 7 a card and 9 one box.
        Wheel.prize = [.. Wheel.prize.Select(_ => wheelPays)];
        // The stocks are noted before the run ends, so its 300 coins must be added to what the
        // pages pay. From the menu there is no run and nothing to add.
        var (first, runCoins) = (Stocks, from == "menu" ? 0 : 300);
        _ = from == "menu" ? game.Click("Spin") : game.EndRun(cards, spins, boxes);

        var (pages, paid) = (new List<string>(), new int[first.Length]);
        while (true)
        {
            var page = Assert.Single(game.ShownPages);
            // A page is noted only when it differs from the last. With two boxes from the run and
            // three from the wheel, five goes in a row make a single OpenBox in the route.
            if (pages.LastOrDefault() != page.Name)
                pages.Add(page.Name);
            if (page == Modules.containAchievement || page == Modules.containMainGame)
                break;

            // One of the page's own stock is used, and one prize is paid: the one that the page shows.
            var before = Stocks;
            var shown = TakePrize(game);
            // Finds the stock that this page uses up, which must fall by one and is then left out
            // of the search for the prize.
            var used = page == Modules.containWheelSpin ? (int)RewardKind.WheelSpins
                : page == Modules.containScratchCard ? (int)RewardKind.ScratchCards : MysteryBoxes;
            var gains = Gains(before);
            Assert.Contains((used, -1), gains);
            var (stock, gain) = Assert.Single(gains, change => change.Stock != used);
            if (page == Modules.containWheelSpin)
                Assert.Equal(WheelTable[wheelPays], (StockName(stock), gain));
            else if (page == Modules.containScratchCard)
                Assert.Equal("x" + gain.Text(), shown);
            else
                Assert.Matches($"^{gain}x? {AllLanguages.otherNameItemBonus[stock][0]}$", shown);
            // The sum over all pages is compared with the final stocks, which would reveal a
            // payment made between two pages.
            paid[stock] += gain;
        }
        Assert.Equal(route, string.Join(' ', pages));
        // Spins, cards and boxes are the last three stocks, and the chain may end only when all of
        // them are used up.
        Assert.Equal([0, 0, 0], Stocks[^3..]);
        game.Wait(1);
        // Each of the first five stocks must be its starting value plus what the pages paid.
        // Coins, at place 0, also get the run's own.
        Assert.Equal(first[..5].Select((stock, kind) => stock + paid[kind] + (kind == 0 ? runCoins : 0)), Stocks[..5]);
        if (Modules.containAchievement.IsShown)
        {
            var results = Modules.containAchievement.FindInTree<PageAchievement>()!;
            // The results still show the run's own 300 coins, whatever the prize pages paid on the
            // way.
            Assert.Equal(
                ("4820", "300", true), (results.textHighScore.Text, results.textHighCoin.Text, results.doubleCoin.Interactable));
        }
    }

    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(7)]
    public void The_wheel_opened_from_the_menu_leads_back_there_whatever_it_pays(int wheelPays)
    {
        var game = HeadlessGame.AtMenu(new Machine().OfRegular().Saved("SaveSpinWheel", 1));
        // Leaving by the house button without a spin must lead to the menu as well, and the spin
        // is then still there for the second visit.
        Assert.Equal([Modules.containMainGame], game.Click("Spin").Click("house").ShownPages);

        Wheel.prize = [.. Wheel.prize.Select(_ => wheelPays)];
        game.Click("Spin");
        // Four goes are the most needed: code 6 takes one spin and three boxes, code 7 a spin and
        // a card, and code 4 the spin alone.
        for (var goes = 0; goes < 4 && !Modules.containMainGame.IsShown; goes++)
            TakePrize(game, keepSpins: true);
        Assert.Equal([Modules.containMainGame], game.ShownPages);
        Assert.Equal([0, 0, 0], Stocks[^3..]);
    }

    /// <summary>Has one go on the page that is shown, and taps to go on. Returns what a box or a card shows it pays.</summary>
    /// <param name="keepSpins">Takes back spins won on a card, which would change the route.</param>
    private static string? TakePrize(HeadlessGame game, bool keepSpins = false)
    {
        // The page and the spins are noted before the go, because the go can change both.
        var (page, spins, shown) = (Assert.Single(game.ShownPages), Modules.totalWheelSpin, (string?)null);
        if (page == Modules.containWheelSpin)
            game.Click("Spin").WaitUntil(() => !Wheel.AllowCollider());
        else if (page == Modules.containOpenBox)
        {
            game.Click("Tap").Wait(0.8f);
            shown = page.FindInTree<PageOpenMysteryBox>()!.textTitleItem.Text;
        }
        else
        {
            game.Wait(0.5f).Click("QUICK SCRATCH");
            shown = page.FindInTree<PageScratchCard>()!.valueShow.Text;
        }
        if (keepSpins)
            Modules.totalWheelSpin = Math.Min(spins, Modules.totalWheelSpin);
        // The wheel may already have moved on to the page of its prize, and a tap would then land
        // on that page.
        if (page.IsShown)
            game.Click(new Vector2(240, 140));
        return shown;
    }

    /// <summary>
    /// The boxes' place lies one past the last RewardKind, so they have no enum name and get one
    /// here.
    /// </summary>
    private static string StockName(int stock) => stock == MysteryBoxes ? "MysteryBoxes" : ((RewardKind)stock).ToString();

    /// <summary>
    /// Compares the stocks by place and keeps the changed ones, so a stock that was used up comes
    /// out with a negative gain.
    /// </summary>
    private static (int Stock, int Gain)[] Gains(int[] before) =>
        [.. Stocks.Select((now, stock) => (Stock: stock, Gain: now - before[stock])).Where(change => change.Gain != 0)];

    /// <summary>
    /// Coins can be shown by several pictures, so the result is a list. The check for an undefined
    /// kind must come before the last arm, or the boxes would be looked up as a RewardKind.
    /// </summary>
    private static Picture?[] PicturesOf(int stock) => (RewardKind)stock switch
    {
        RewardKind.Coins => [ItemIcons.Diamond, .. ItemIcons.DiamondHeaps],
        _ when !Enum.IsDefined((RewardKind)stock) => [ItemIcons.MysteryBox],
        var kind => [Wallet.PictureOf(kind)],
    };
}
