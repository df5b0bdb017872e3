/*
 * Buys single-use items and upgrades in the item shop and checks prices, limits, refusals and the
 * texts of the rows. Most tests start from ShopWith, which saves a balance and one more value and
 * opens the shop; some then set Modules.totalCoin to change the balance while it is open. Rows are
 * found by widget name, "Item" or "Upgrade" plus a code, and ClickInRow presses a button inside
 * one. A refusal takes the place of a text in the row for about a second, so tests wait before
 * they buy or read there again.
 */
namespace Ravelline.Tests;

/// <summary>Buying items and upgrades.</summary>
public sealed class ItemShopTests
{
    [Fact]
    public void Single_use_items_are_paid_for_counted_and_kept()
    {
        var game = ShopWith(10000);

        // One of each costs 300 + 1200 + 1500 + 800 = 3800, which leaves 6200 of the 10000.
        game.ClickInRow("Item2", "Buy").ClickInRow("Item4", "Buy").ClickInRow("Item5", "Buy").ClickInRow("Item6", "Buy");
        Assert.Contains("Total: 6", game.Texts);
        Assert.Contains("6200", game.Texts);

        game.Relaunch();
        // Hoverboards come to 6 after buying one, so the game began with 5; the other three
        // started from none.
        Assert.Equal((6200, 6, 1, 1, 1),
            (Modules.totalCoin, Modules.totalSkis, Modules.totalHeadStart, Modules.totalScoreBooster, Modules.totalWheelSpin));
    }

    /// <summary>The single-use items that stay in stock: code, name, price, where the stock is kept, and its cap (0: none).</summary>
    public static TheoryData<int, string, int, string, int> Stocked => new()
    {
        { ShopItem.Hoverboard, "HOVERBOARD", 300, "SaveSkis", 9999 },
        { ShopItem.HeadStart, "HEADSTART", 1200, "SaveHeadStart", 10 },
        { ShopItem.ScoreBooster, "SCOREBOOSTER", 1500, "SaveScoreBooster", 9999 },
        { ShopItem.WheelSpin, "SPIN WHEEL", 800, "SaveSpinWheel", 0 },
    };

    /// <summary>
    /// Buys once with one diamond too few, then twice with exactly two prices in hand.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stocked))]
    public void An_item_costs_its_price_to_the_diamond_and_stops_at_its_cap(int code, string name, int price, string key, int cap)
    {
        // A capped item starts one below its cap, so the first purchase fills it and the second
        // must be refused. An item without a cap starts at 9999, to show that it goes on past the
        // limit of the others.
        var last = cap > 0 ? cap - 1 : 9999;
        var game = ShopWith(price - 1, key, last);
        var row = $"Item{code}";
        Assert.Contains(name, TextsIn(game.Widget(row)));
        Assert.Contains($"Total: {last}", TextsIn(game.Widget(row)));

        Assert.Contains("Not enough DIAMOND", game.ClickInRow(row, "Buy").Texts);
        Modules.totalCoin = 2 * price;
        // The wait lets the first refusal pass before buying again.
        game.Wait(1).ClickInRow(row, "Buy").ClickInRow(row, "Buy");

        // Head starts end with one price of 1200 unspent, a stock of 10 and the refusal on show.
        // Wheel spins end with nothing left and "Total: 10001".
        var expected = cap > 0 ? (price, cap, "Maximum number") : (0, last + 2, $"Total: {last + 2}");
        Assert.Equal(expected, (Modules.totalCoin, StockOf(code), expected.Item3));
        Assert.Contains(expected.Item3, TextsIn(game.Widget(row)));
    }

    /// <summary>
    /// The stock is already full in both cases. With 5000 diamonds the limit is the reason given;
    /// with 10, less than the price of 1200, the lack of diamonds is named first.
    /// </summary>
    [Theory]
    [InlineData(5000, "Maximum number")]
    [InlineData(10, "Not enough DIAMOND")]
    public void A_refusal_shows_for_a_second_and_costs_nothing(int coins, string reason)
    {
        var game = ShopWith(coins, "SaveHeadStart", 10);

        Assert.Contains(reason, game.ClickInRow("Item4", "Buy").Texts);

        // After a second the count is back in place of the refusal, still at 10.
        Assert.Contains("Total: 10", game.Wait(1).Texts);
        Assert.Equal(coins, Modules.totalCoin);
    }

    [Fact]
    public void A_mystery_box_is_opened_at_once_and_leads_back_to_the_shop()
    {
        // One diamond below the price of 500, so the first click must be refused.
        var game = ShopWith(499);
        Assert.Contains("SAFE BOX", TextsIn(game.Widget("Item3")));
        Assert.Contains("Not enough DIAMOND", game.ClickInRow("Item3", "Buy").Texts);
        Modules.totalCoin = 500;
        game.Wait(1).ClickInRow("Item3", "Buy");
        Assert.Equal(0, Modules.totalCoin);
        // The shop has given way to the page of the box, which must be the only one shown.
        Assert.Equal([Modules.containOpenBox], game.ShownPages);

        // The number of taps the box needs is left open. The limit of ten ends the loop if the
        // shop does not come back, and the assertion below then fails.
        for (var taps = 0; taps < 10 && !Modules.containShopItem.IsShown; taps++)
            game.Click(new Vector2(240, 400)).Wait(1.5f);

        Assert.Equal([Modules.containShopItem], game.ShownPages);
    }

    [Fact]
    public void Each_level_of_an_upgrade_costs_twice_the_last()
    {
        // The first two levels of the jetpack cost 500 and 1000, leaving 1100. The third, at 2000,
        // is refused, and the first level of Upgrade7 costs 1000, so 100 remain.
        var game = ShopWith(2600).Click("Upgrades");

        game.ClickInRow("Upgrade0", "Buy").ClickInRow("Upgrade0", "Buy").ClickInRow("Upgrade0", "Buy");
        Assert.Contains("Not enough DIAMOND", game.Texts);
        game = game.ClickInRow("Upgrade7", "Buy").Relaunch().OpenItemShop().Click("Upgrades");

        var row = game.Widget("Upgrade0").Get<UpgradesController>();
        // Two of ten levels fill the bar to 0.2, and the row names the price of the third.
        Assert.Equal((100, 1, "2000", 0.2f),
            (Modules.totalCoin, Modules.levelUpgradeDouble, row.textCost.Text, row.progressBox.Fill));
    }

    /// <summary>
    /// The eight upgrades: the row's code, its name, where its level is kept, what it lengthens, its base price, and the
    /// seconds each level adds to that power-up (flights get half).
    /// </summary>
    public static TheoryData<int, string, string, TypeItems, int, float> Upgrades => new()
    {
        { 0, "JETPACK", "SaveLevelRocket", TypeItems.jetpack, 250, 1.5f },
        { 1, "SUPER SNEAKERS", "SaveLevelPower", TypeItems.sneaker, 250, 3 },
        { 2, "DIAMOND VACUUM", "SaveLevelMagnet", TypeItems.magnet, 250, 3 },
        { 3, "2X MULTIPLIER", "SaveLevelXPoint", TypeItems.xpoint, 250, 3 },
        { 4, "HOVERBIKE", "SaveLevelCable", TypeItems.hoverbike, 250, 1.5f },
        { 5, "HOVERBOARD", "SaveLevelSkis", TypeItems.hoverboard, 250, 3 },
        { 6, "BALLOONE", "SaveLevelJetBall", TypeItems.jetball, 250, 1.5f },
        { 7, "DIAMOND FRENZY", "SaveLevelDouble", TypeItems.doubleCoin, 500, 3 },
    };

    /// <summary>
    /// Starts at level 8 with ample diamonds, buys the last two levels and compares price, bar and
    /// duration before and after.
    /// </summary>
    [Theory]
    [MemberData(nameof(Upgrades))]
    public void The_last_levels_of_each_upgrade_cost_what_its_row_says_and_lengthen_its_own_power_up(
        int code, string name, string key, TypeItems powerUp, int basePrice, float perLevel)
    {
        var game = ShopWith(2000000, key, 8).Click("Upgrades");
        // The lower rows can lie outside the view, so the row is scrolled to before its button is
        // clicked.
        var row = game.ScrollTo(game.Widget($"Upgrade{code}")).Widget($"Upgrade{code}");
        var bar = row.Get<UpgradesController>().progressBox;
        Assert.Contains(name, TextsIn(row));
        Assert.Contains($"Increase time to use {name}", TextsIn(row));
        // Taken at level 8, because the check below measures only what the two new levels add.
        var before = Modules.GetTimeItemUse(powerUp);

        // Level n costs the base price times 2 to the power n: a base of 250 gives 128000 and
        // 256000, a base of 500 gives 256000 and 512000.
        var (ninth, tenth) = (basePrice * 512, Math.Min(basePrice * 1024, 512000));
        Assert.Equal((ninth.Text(), 0.8f), (row.Get<UpgradesController>().textCost.Text, bar.Fill));
        game.ClickInRow($"Upgrade{code}", "Buy").ClickInRow($"Upgrade{code}", "Buy");

        // At level ten the row shows the price of a further level, held to 512000. A base of 250
        // reaches that figure by itself (250 × 2048), while 500 would give 1024000.
        Assert.Equal((2000000 - ninth - tenth, "512000", 1f), (Modules.totalCoin, row.Get<UpgradesController>().textCost.Text, bar.Fill));
        // Both components of the duration grow by the same amount: two levels add 3 seconds to the
        // jetpack and 6 to the sneakers.
        Assert.Equal(before + new Vector2(2 * perLevel), Modules.GetTimeItemUse(powerUp));
        Assert.Contains("Maximum level", game.ClickInRow($"Upgrade{code}", "Buy").Texts);
    }

    [Fact]
    public void An_upgrade_ends_at_level_ten()
    {
        // 600000 diamonds would cover the 512000 shown, so only the level can be the reason for
        // the refusal.
        var game = ShopWith(600000, "SaveLevelDouble", 10).Click("Upgrades").ClickInRow("Upgrade7", "Buy");

        Assert.Contains("Maximum level", game.Texts);
        Assert.Contains("512000", game.Texts);
        Assert.Equal((600000, 10), (Modules.totalCoin, Modules.levelUpgradeDouble));
    }

    [Fact]
    public void Unfolding_a_row_folds_the_one_that_was_open()
    {
        var game = ShopWith(0).Click("Upgrades");
        // The height is measured before anything is unfolded, as the measure for both rows
        // afterwards.
        var folded = game.Widget("Upgrade0").Rect!.Height;

        game.ClickInRow("Upgrade0", "ButDown").ClickInRow("Upgrade1", "ButDown");

        Assert.Equal(folded, game.Widget("Upgrade0").Rect!.Height);
        Assert.True(game.Widget("Upgrade1").Rect!.Height > folded);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Offers_that_have_been_bought_are_no_longer_shown(int starterPack, bool anyLeft)
    {
        // The double diamonds are marked as bought in both cases, so the starter pack alone
        // decides whether an offer is left.
        var machine = new Machine().OfRegular().Saved("SaveBuyDoubleCoin", 2).Saved("SaveBuyStarterPack", starterPack);

        var texts = HeadlessGame.AtMenu(machine).OpenItemShop().Texts.ToList();

        Assert.DoesNotContain("DOUBLE DIAMONDS", texts);
        // The heading goes together with the last offer: it must not stand over an empty section.
        Assert.Equal((anyLeft, anyLeft), (texts.Contains("STARTER PACK"), texts.Contains("SPECIAL OFFERS")));
    }

    /// <summary>
    /// Every row of the shop, by the name of its widget or of its store product, and the texts that it shows: its name,
    /// its note and, for an item that stays in stock, its count, which the save below makes the same as its code.
    /// </summary>
    private static readonly (string Row, IReadOnlyList<string>[] Texts)[] RowTexts =
    [
        ("Item2", [AllLanguages.shopHoverboard, AllLanguages.shopDetailHoverboard, Joined(AllLanguages.shopTotal, "2")]),
        ("Item3", [AllLanguages.shopChestBox, AllLanguages.shopDetailChestbox, AllLanguages.shopUseRight]),
        ("Item4", [AllLanguages.shopHeadStart, AllLanguages.shopDetailHeadstart, Joined(AllLanguages.shopTotal, "4")]),
        ("Item5", [AllLanguages.shopScoreBooster, AllLanguages.shopDetailScoreBooster, Joined(AllLanguages.shopTotal, "5")]),
        ("Item6", [AllLanguages.shopWheelSpin, AllLanguages.shopDetailWheelSpin, Joined(AllLanguages.shopTotal, "6")]),
        ("Upgrade0", [AllLanguages.shopJetpack, Joined(AllLanguages.shopDetailUpgrades, AllLanguages.shopJetpack)]),
        ("Upgrade1", [AllLanguages.shopSneaker, Joined(AllLanguages.shopDetailUpgrades, AllLanguages.shopSneaker)]),
        ("Upgrade2", [AllLanguages.shopCoinMagnet, Joined(AllLanguages.shopDetailUpgrades, AllLanguages.shopCoinMagnet)]),
        ("Upgrade3", [AllLanguages.shop2xMultiplier, Joined(AllLanguages.shopDetailUpgrades, AllLanguages.shop2xMultiplier)]),
        ("Upgrade4", [AllLanguages.shopHoverbike, Joined(AllLanguages.shopDetailUpgrades, AllLanguages.shopHoverbike)]),
        ("Upgrade5", [AllLanguages.shopHoverboard, Joined(AllLanguages.shopDetailUpgrades, AllLanguages.shopHoverboard)]),
        ("Upgrade6", [AllLanguages.shopJetBall, Joined(AllLanguages.shopDetailUpgrades, AllLanguages.shopJetBall)]),
        ("Upgrade7", [AllLanguages.shopDouble, Joined(AllLanguages.shopDetailUpgrades, AllLanguages.shopDouble)]),
        (Products.StarterPack, [AllLanguages.shopPackage[4], AllLanguages.shopStarterPack]),
        (Products.DoubleCoins, [AllLanguages.shopPackage[3], AllLanguages.shopDoubleCoin]),
        ("7500 diamonds", [AllLanguages.shopPackage[0], Pack("7500", AllLanguages.shopEndCoinPurchase)]),
        ("45000 diamonds", [AllLanguages.shopPackage[1], Pack("45000", AllLanguages.shopEndCoinPurchase)]),
        ("200000 diamonds", [AllLanguages.shopPackage[2], Pack("200000", AllLanguages.shopEndCoinPurchase)]),
        ("10 keys", [AllLanguages.shopPackage[0], Pack("10", AllLanguages.shopEndKeysPurchase)]),
        ("60 keys", [AllLanguages.shopPackage[1], Pack("60", AllLanguages.shopEndKeysPurchase)]),
        ("250 keys", [AllLanguages.shopPackage[2], Pack("250", AllLanguages.shopEndKeysPurchase)]),
    ];

    [Theory]
    [InlineData("EN")]
    [InlineData("FR")]
    public void Every_row_shows_its_own_name_and_note(string language)
    {
        var machine = new Machine().OfRegular().InLanguage(language)
            .Saved("SaveSkis", 2).Saved("SaveHeadStart", 4).Saved("SaveScoreBooster", 5).Saved("SaveSpinWheel", 6);
        var game = HeadlessGame.AtMenu(machine).OpenItemShop();
        // The rows are copied into a list before the click on Upgrades, because the query reads
        // the widgets only when it is run and would otherwise see the other tab.
        var shown = RowsOnShow(game).ToList();
        shown.AddRange(RowsOnShow(game.Click("Upgrades")));

        // Both lists of names are sorted and compared whole, so a missing row fails as well as one
        // that the table does not know.
        Assert.Equal(RowTexts.Select(row => row.Row).Order(), shown.Select(row => row.Row).Order());
        var index = AllLanguages.IndexOf(language);
        foreach (var (row, texts) in RowTexts)
        {
            var wanted = texts.Select(text => text[index]).ToList();
            // Intersect keeps the order of the wanted texts and drops those not on show, so any
            // missing text makes the two strings below differ and the message tells which one.
            var found = wanted.Intersect(shown.Single(pair => pair.Row == row).Texts);
            Assert.Equal($"{row}: {string.Join(" | ", wanted)}", $"{row}: {string.Join(" | ", found)}");
        }
    }

    /// <summary>The rows on show, with the texts of each: a product's row by the product's name.</summary>
    private static IEnumerable<(string Row, List<string> Texts)> RowsOnShow(HeadlessGame game) =>
        from widget in game.Widgets
        let product = widget.Find<ProductButton>()
        where product is not null || widget.Find<BuyItemController>() is not null || widget.Find<UpgradesController>() is not null
        select (product?.Name ?? widget.Name, TextsIn(widget).ToList());

    /// <summary>Texts and rows of texts run together with blanks between, in every language.</summary>
    private static IReadOnlyList<string> Joined(params object[] parts) =>
    [
        .. AllLanguages.listLangShort.Select((_, language) => string.Join(' ', parts.Select(part =>
            part as string ?? ((IReadOnlyList<string>)part)[language]))),
    ];

    /// <summary>
    /// The count is a plain string and so the same in every language, while the texts around it are
    /// taken by language. In English this gives "You will have 7500 diamonds right after the
    /// purchase."
    /// </summary>
    private static IReadOnlyList<string> Pack(string count, IReadOnlyList<string> ending) =>
        Joined(AllLanguages.shopStartPurchase, count, ending);

    /// <summary>
    /// Items not named here count as wheel spins, so a new stocked item needs its own line.
    /// </summary>
    private static int StockOf(int code) => code switch
    {
        ShopItem.Hoverboard => Modules.totalSkis,
        ShopItem.HeadStart => Modules.totalHeadStart,
        ShopItem.ScoreBooster => Modules.totalScoreBooster,
        _ => Modules.totalWheelSpin,
    };

    /// <summary>
    /// Parts of the row without a label yield null, which OfType leaves out.
    /// </summary>
    private static IEnumerable<string> TextsIn(SceneObject row) =>
        row.Tree().Select(part => part.Find<Label>()?.Text).OfType<string>();

    /// <summary>
    /// The second saved value is optional; left out, it saves zero keys. The coins are the balance
    /// at launch, and a test that needs another one later sets Modules.totalCoin.
    /// </summary>
    private static HeadlessGame ShopWith(int coins, string key = "SaveKey", int value = 0) =>
        HeadlessGame.AtMenu(new Machine().OfRegular().Saved("SaveCoin", coins).Saved(key, value)).OpenItemShop();
}
