/*
 * Buys products in a headless game and checks the sound and the wallet straight after the store's
 * answer. AskStoreFor brings up the question and the click on Confirm settles it, so the list of
 * sounds is cleared between the two. The wallet is checked both in Modules and in the labels of
 * the open page.
 */
namespace Ravelline.Tests;

/// <summary>What the player sees and hears of a purchase as soon as the store has answered.</summary>
public sealed class PurchaseFeedbackTests
{
    /// <summary>
    /// The numbers are totals and not gains: the save starts with 1 key, so 60 keys make 61 and the
    /// starter pack's 25 make 26.
    /// </summary>
    [Theory]
    [InlineData("Shop", Products.StarterPack, 100_000, 26)]
    [InlineData("Shop", "7500 diamonds", 7500, 1)]
    [InlineData("Shop", "60 keys", 0, 61)]
    [InlineData("HighScore", Products.StarterPack, 100_000, 26)]
    public void A_purchase_is_heard_and_shows_in_the_wallet_at_once(string page, string product, int coins, int keys)
    {
        var game = HeadlessGame.AtMenu(new Machine().OfRegular().Saved("SaveKey", 1)).Click(page).Wait(1);
        // The labels are taken before the purchase, so the page already open has to update them.
        var wallet = WalletOn(page);

        game.AskStoreFor(product);
        game.Sound.Played.Clear();
        game.Click("Confirm");

        Assert.Contains(Sounds.Unlock, game.Sound.Played);
        Assert.Equal((coins, keys), (Modules.totalCoin, Modules.totalKey));
        Assert.Equal((coins.Text(), keys.Text()), (wallet.Coins.Text, wallet.Keys.Text));
    }

    /// <summary>The coins and keys shown on the shop, or on the results page.</summary>
    private static (Label Coins, Label Keys) WalletOn(string page)
    {
        if (page == "Shop")
        {
            var shop = Modules.containShopItem.FindInTree<PageShopItems>()!;
            return (shop.textCoin, shop.textKey);
        }
        var results = Modules.containAchievement.FindInTree<PageAchievement>()!;
        return (results.textCoin, results.textKey);
    }

    [Fact]
    public void A_declined_purchase_is_heard_as_a_refusal()
    {
        var game = HeadlessGame.AtMenu(settings: new GameSettings { PurchasesFail = true }).Click("Shop").AskStoreFor("60 keys");
        game.Sound.Played.Clear();
        // With PurchasesFail set the store refuses even though the player confirms.
        game.Click("Confirm");

        Assert.Contains(Sounds.Refused, game.Sound.Played);
        Assert.DoesNotContain(Sounds.Unlock, game.Sound.Played);
    }
}
