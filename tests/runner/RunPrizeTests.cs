namespace Ravelline.Tests;

/// <summary>
/// What the prizes and pickups of a run pay: the box at the end of the bonus road, the temple chest, a delivered bag, the secret
/// box, the multiplier, barrels and coins. Those that draw at random are opened often enough to see every row of their table
/// come up about as often as it should, and each time what the player is shown is held against what the player got.
/// </summary>
public sealed class RunPrizeTests
{
    private const int Openings = 400;

    private static HeroController Hero => Modules.Hero;

    [Theory]
    [InlineData(false, "Keys 15, Hoverboards 15, ScoreBoosters 7")]
    [InlineData(true, "Keys 15, Hoverboards 15, HeadStarts 10, ScoreBoosters 7")]
    public void A_bonus_road_box_pays_one_prize_of_its_table_and_its_panel_says_which(bool hoverbikes, string table)
    {
        HeadlessGame.InRun();
        var prizes = new List<(RewardKind Kind, int Gain)>();
        for (var box = 0; box < Openings; box++)
        {
            (Modules.useBonus, Modules.allowHoverbike) = (true, hoverbikes);
            var prize = Wallet.PaidBy(() => Hero.RunFunctionItem(TypeItems.boxBonus, 0, useBuy: false));
            Assert.Equal((null, Wallet.PictureOf(prize.Kind), "x" + prize.Gain.Text()), Wallet.Panel);
            prizes.Add(prize);
        }

        Assert.Equal(table, string.Join(", ", prizes.Distinct().OrderBy(prize => prize.Kind).Select(p => $"{p.Kind} {p.Gain}")));
        Wallet.AssertEvenlyDrawn(prizes, [.. prizes.Distinct()]);

        // With hoverbikes allowed, the fourth face of the roll pays score boosters as well; without, three faces share out.
        var boosters = prizes.Count(prize => prize.Kind == RewardKind.ScoreBoosters) / (float)Openings;
        Assert.InRange(boosters, hoverbikes ? 0.19f : 0.28f, hoverbikes ? 0.31f : 0.39f);
    }

    [Fact]
    public void A_box_off_the_bonus_road_pays_nothing()
    {
        HeadlessGame.InRun();
        Wallet.Empty();
        Hero.RunFunctionItem(TypeItems.boxBonus, 0, useBuy: false);
        Assert.All(Enum.GetValues<RewardKind>(), kind => Assert.Equal(0, Wallet.StockOf(kind)));
    }

    [Fact]
    public void A_temple_chest_shows_hoverboards_or_boosters_and_pays_them_two_seconds_later_each_half_of_the_time()
    {
        var game = HeadlessGame.InRun();
        var template = ItemTemplates.Of(TypeItems.chestTemple);
        var chest = Scene.Spawn(template, Vector3.UnitZ * 300, Quaternion.Identity).FindInTree<OpenChestTemple>()!;
        var models = template.FindInTree<OpenChestTemple>()!.listItemBonus.Select(MeshOf).ToArray();
        Assert.Equal([PickupModels.Of(TypeItems.hoverboard), PickupModels.Of(TypeItems.scoreBooster)], models);
        var kindOfModel = new Dictionary<Mesh, RewardKind>
        {
            [models[0]] = RewardKind.Hoverboards,
            [models[1]] = RewardKind.ScoreBoosters,
        };

        // The first opening waits for its own timer; the others are paid at once.
        Wallet.Empty();
        chest.StartOpen();
        game.Wait(1.9f);
        Assert.Equal(0, Modules.totalSkis + Modules.totalScoreBooster);
        game.Wait(0.2f);
        Assert.Single(Enum.GetValues<RewardKind>(), kind => Wallet.StockOf(kind) != 0);

        var prizes = new List<(RewardKind Kind, int Gain)>();
        for (var opening = 0; opening < Openings; opening++)
        {
            chest.ResetChest();
            var prize = Wallet.PaidBy(() =>
            {
                chest.StartOpen();
                chest.HandleBonus();
            });

            // The model of the last opening is still there until the end of the frame.
            Assert.Equal(kindOfModel[MeshOf(chest.containModelBonus.Children[^1])], prize.Kind);
            Assert.Equal((null, Wallet.PictureOf(prize.Kind), "x" + prize.Gain.Text()), Wallet.Panel);
            prizes.Add(prize);
        }

        Wallet.AssertEvenlyDrawn(prizes.Select(prize => prize.Kind), [RewardKind.Hoverboards, RewardKind.ScoreBoosters]);
        Assert.Equal(Enumerable.Range(8, 11), AmountsOf(RewardKind.Hoverboards));
        Assert.Equal(Enumerable.Range(3, 4), AmountsOf(RewardKind.ScoreBoosters));

        IEnumerable<int> AmountsOf(RewardKind kind) =>
            prizes.Where(prize => prize.Kind == kind).Select(prize => prize.Gain).Distinct().Order();
    }

    /// <summary>A delivery pays 200 to 499 coins, which come in whole hundreds: a half goes to the even hundred.</summary>
    [Fact]
    public void A_delivered_bag_pays_two_to_five_hundred_coins_under_the_title_of_a_delivery()
    {
        var game = HeadlessGame.AtMenu().OnCourse(5000);
        var paid = new List<int>();
        for (var delivery = 0; delivery < 200; delivery++)
        {
            var (kind, gain) = Wallet.PaidBy(() => game.PickUp(TypeItems.endBag));
            Assert.Equal(RewardKind.Coins, kind);
            Assert.Equal((AllLanguages.playDeliveryComplete.Current(), Wallet.PictureOf(kind), "x" + gain.Text()), Wallet.Panel);
            paid.Add(gain);
        }

        // 200 to 250 give 200, 251 to 349 give 300, 350 to 450 give 400 and 451 to 499 give 500.
        var shares = new Dictionary<int, float> { [200] = 51 / 300f, [300] = 99 / 300f, [400] = 101 / 300f, [500] = 49 / 300f };
        Assert.Equal(shares.Keys.Order(), paid.Distinct().Order());
        Assert.All(shares, share =>
            Assert.InRange(paid.Count(coins => coins == share.Key) / (float)paid.Count, 0.7f * share.Value, 1.3f * share.Value));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_secret_box_names_the_multiplier_that_it_adds_and_each_of_the_five_comes_as_often(int multiplier)
    {
        HeadlessGame.InRun();
        var named = new List<int>();
        for (var box = 0; box < Openings; box++)
        {
            (Modules.xPointPlayer, Modules.xPointSecretBox) = (multiplier, 0);
            Modules.UpdateXPointText();
            var messages = Modules.containMesBoom.Children.ToHashSet();
            Hero.RunFunctionItem(TypeItems.secretBox, 0, useBuy: false);

            var message = Assert.Single(Modules.containMesBoom.Children, child => !messages.Contains(child));
            var shown = Assert.Single(message.Tree().Select(part => part.Find<Label>()).OfType<Label>()).Text;
            var bonus = int.Parse(shown.TrimStart('x'));

            // From x1 the multiplier becomes the very number named; above, the number is added to it.
            var now = multiplier == 1 ? bonus : multiplier + bonus;
            Assert.Equal(
                (now, now - multiplier, "x" + now.Text()),
                (Modules.xPointPlayer, Modules.xPointSecretBox, Modules.textXPointPlay.Text));
            named.Add(bonus);
        }
        Wallet.AssertEvenlyDrawn(named, [30, 50, 80, 100, 150]);
    }

    /// <summary>The multiplier pickup doubles the multiplier shown; a booster from the run's button adds one.</summary>
    [Theory]
    [InlineData(TypeItems.xpoint, 1, "+1", "x2")]
    [InlineData(TypeItems.xpoint, 3, "+3", "x6")]
    [InlineData(TypeItems.scoreBooster, 3, "+1", "x4")]
    public void A_raise_of_the_multiplier_shows_what_it_adds_and_then_reads_the_sum(
        TypeItems kind, int multiplier, string added, string sum)
    {
        var game = HeadlessGame.InRun();
        Modules.xPointPlayer = multiplier;
        Modules.UpdateXPointText();
        Hero.RunFunctionItem(kind, 0, useBuy: kind == TypeItems.scoreBooster);
        var popUp = Assert.Single(Modules.containEffectAddPoint.Children);
        Assert.Equal(added, popUp.Child("TextXPoint").Get<Label>().Text);

        game.Wait(0.35f);
        Assert.Equal((sum, sum), (Modules.textXPointPlay.Text, "x" + Modules.xPointPlayer.Text()));
    }

    /// <summary>A barrel takes 15 to 37 of the run's coins, and its message says how many it took.</summary>
    [Fact]
    public void A_barrel_says_how_many_coins_it_takes()
    {
        HeadlessGame.InRun();
        var taken = new List<int>();
        for (var barrel = 0; barrel < Openings; barrel++)
        {
            Modules.coinPlayer = 100;
            var messages = Modules.containMesBoom.Children.ToHashSet();
            Hero.RunFunctionItem(TypeItems.boomTNT, 0, useBuy: false);
            var message = Assert.Single(Modules.containMesBoom.Children, child => !messages.Contains(child));
            var loss = 100 - Modules.coinPlayer;
            Assert.Equal(
                ("-" + loss.Text(), Modules.coinPlayer.Text()),
                (message.Get<SetValueDD>().textValue.Text, Modules.textCoinPlay.Text));
            taken.Add(loss);
        }
        Assert.Equal(Enumerable.Range(15, 23), taken.Distinct().Order());
    }

    /// <summary>A coin is worth one, twice that with the double-coins offer bought, and twice again in a frenzy.</summary>
    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(2, false, 2)]
    [InlineData(1, true, 2)]
    [InlineData(2, true, 4)]
    public void A_coin_is_worth_what_the_offer_and_the_frenzy_make_it(int bought, bool frenzy, int worth)
    {
        HeadlessGame.InRun();
        (Modules.buyDoubleCoins, Modules.useDouble, Modules.coinPlayer) = (bought, frenzy, 10);
        Hero.RunFunctionItem(TypeItems.coin, 0, useBuy: false);
        Assert.Equal((10 + worth, (10 + worth).Text()), (Modules.coinPlayer, Modules.textCoinPlay.Text));
    }

    [Theory]
    [InlineData(1, false, 5)]
    [InlineData(2, true, 20)]
    public void Coins_pulled_in_by_the_magnet_are_worth_as_much_as_coins_picked_up(int bought, bool frenzy, int coins)
    {
        var game = HeadlessGame.AtMenu().OnCourse(Sketch.Coins(Sketch.Left, 70, 5)).Take(TypeItems.magnet);
        (Modules.buyDoubleCoins, Modules.useDouble, Modules.coinPlayer) = (bought, frenzy, 0);
        game.RunTo(110);
        Assert.Equal((coins, coins.Text()), (Modules.coinPlayer, Modules.textCoinPlay.Text));
    }

    private static Mesh MeshOf(SceneObject model) => model.FindInTree<MeshView>()!.Mesh;
}
