/*
 * Opens a page with a wallet, buys a product there, and compares both the balances in Modules and
 * the texts of the page's two labels with the expected sums.
 */
namespace Ravelline.Tests;

/// <summary>A page's wallet shows what a purchase brings as soon as it is granted.</summary>
public sealed class WalletRefreshTests
{
    [Theory]
    [InlineData("Shop", Products.StarterPack, 100_000, 26)]
    [InlineData("Shop", "7500 diamonds", 7500, 1)]
    [InlineData("Shop", "60 keys", 0, 61)]
    [InlineData("HighScore", Products.StarterPack, 100_000, 26)]
    public void The_wallet_shows_a_purchase_at_once(string page, string product, int coins, int keys)
    {
        // One key is saved beforehand, so the expected keys are 1 plus the grant: 60 keys give 61.
        var game = HeadlessGame.AtMenu(new Machine().OfRegular().Saved("SaveKey", 1)).Click(page).Wait(1);
        (Label Coins, Label Keys) wallet = page == "Shop"
            ? Modules.containShopItem.FindInTree<PageShopItems>() is { } shop ? (shop.textCoin, shop.textKey) : default
            : Modules.containAchievement.FindInTree<PageAchievement>() is { } results ? (results.textCoin, results.textKey) : default;

        game.AskStoreFor(product).Click("Confirm");

        Assert.Equal((coins, keys), (Modules.totalCoin, Modules.totalKey));
        // The labels were fetched before the purchase, so the open page must have rewritten them
        // itself.
        Assert.Equal((coins.Text(), keys.Text()), (wallet.Coins.Text, wallet.Keys.Text));
    }
}
