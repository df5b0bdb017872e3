namespace Ravelline.Tests;

/// <summary>Purchases, whether they go through or not.</summary>
public sealed class StoreTests
{
    [Fact]
    public void What_is_bought_is_still_there_after_a_relaunch()
    {
        // The save starts just below the limit of 9999 hoverboards, so the goods of the starter
        // pack run into it.
        var game = HeadlessGame.AtMenu(new Machine().OfRegular().Saved("SaveSkis", 9990).Saved("SaveKey", 1)).Click("Shop");

        foreach (var product in new[] { Products.StarterPack, Products.DoubleCoins, "7500 diamonds", "60 keys" })
        {
            game.AskStoreFor(product);
            Assert.Contains(AllLanguages.storeNoMoney.Current(), game.Texts);
            game.Click("Confirm");
        }
        Assert.Contains("107500", game.Texts);
        Assert.Contains("86", game.Texts);

        game.Relaunch();
        // The diamonds are 100000 from the starter pack plus 7500. The keys are 1 saved, 25 from
        // the pack and 60 bought, which makes 86. Hoverboards stop at 9999.
        Assert.Equal((107_500, 86, 9999, 7), (Modules.totalCoin, Modules.totalKey, Modules.totalSkis, Modules.totalScoreBooster));
        // The value 2 marks an offer as bought; a starter pack that was not bought reads 1.
        Assert.Equal((2, 2), (Modules.buyStarterPack, Modules.buyDoubleCoins));
        Assert.Contains("003", Modules.listHeroUnlock);
    }

    /// <summary>Each pack of the shop pays the number that its row promises, of the goods that its row names.</summary>
    [Fact]
    public void Every_pack_pays_what_its_row_says()
    {
        var game = HeadlessGame.AtMenu().OpenItemShop();
        // Only buttons on show whose note holds a digit count as packs, which leaves out offers
        // that promise no number.
        var packs = Modules.containShopItem.Tree().Select(part => part.Find<ProductButton>())
            .OfType<ProductButton>()
            .Where(button => button.Object.IsShown && button.description!.Text.Any(char.IsDigit))
            .ToArray();
        Assert.Equal(6, packs.Length);

        var titles = new List<string>();
        foreach (var pack in packs)
        {
            var (coins, keys) = (Modules.totalCoin, Modules.totalKey);
            pack.OnClick();
            game.Wait(0.4f).Click("Confirm").Wait(1);
            // The goods are told by which balance grew: if the diamonds did not, the gain is taken
            // to be keys.
            var grown = Modules.totalCoin > coins ? $"{Modules.totalCoin - coins} diamonds" : $"{Modules.totalKey - keys} keys";
            Assert.Equal($"You will have {grown} right after the purchase.", pack.description!.Text);
            titles.Add(pack.title!.Text);
        }
        string[] sizes = ["SMALL PACKAGE", "BIG PACKAGE", "LAVISH PACKAGE"];
        Assert.Equal([.. sizes, .. sizes], titles);
    }

    [Fact]
    public void A_double_click_on_buy_grants_once()
    {
        var game = HeadlessGame.AtMenu().AskStoreFor("7500 diamonds");
        // The place of the button is noted before the first tap, since the button may be gone by
        // the second. Both taps then hit the same spot.
        var buy = game.Widgets.Single(widget => widget.Name == "Confirm").Rect!.Centre;

        game.Tap(buy).Tap(buy).Wait(1);

        Assert.Equal(7500, Modules.totalCoin);
    }

    [Fact]
    public void A_cancelled_or_declined_purchase_grants_nothing_and_leaves_the_player_in_the_shop()
    {
        var game = HeadlessGame.AtMenu(settings: new GameSettings { PurchasesFail = true }).Click("Shop");

        // The first request is dismissed with Escape, the second is confirmed and then fails, so
        // both ways of getting nothing are covered in one visit.
        game.AskStoreFor(Products.StarterPack).Press(Key.Escape).Wait(0.4f).AskStoreFor(Products.StarterPack).Click("Confirm");
        Assert.Contains(AllLanguages.storeFailed.Current(), game.Texts);
        game.Click("Cancel");

        Assert.Equal((0, 1), (Modules.totalCoin, Modules.buyStarterPack));
        Assert.Equal([Modules.containShopItem], game.ShownPages);
    }

    [Fact]
    public void A_purchase_of_an_unknown_product_is_not_answered_as_complete()
    {
        HeadlessGame.AtMenu();
        // A real product with only its id replaced, so nothing but the id can make it unknown.
        var stranger = Products.All.First().ToStoreProduct() with { Id = "RAVELLINE.STARTER_PACK" };

        // Pending, rather than Complete, tells the store that the purchase has not been dealt
        // with.
        Assert.Equal(PurchaseResult.Pending, Purchaser.Instance!.ProcessPurchase(stranger));
        Assert.Equal(0, Modules.totalCoin);
    }
}
