/*
 * Turns a bought product into changes of the player's stored state. Purchaser.ProcessPurchase
 * calls Grant for each catalogue entry whose ID matches the purchase, and Grant picks a handler by
 * the product's type. A handler changes the values in Modules first, then saves them, and
 * refreshes the page last, because texts such as the coin count are read back from those same
 * values.
 */
namespace Ravelline.Game;

/// <summary>Hands over a store product: stores what it changes at once, and refreshes the page on show.</summary>
public static class PurchaseGrants
{
    // The contents of the starter pack
    public const int StarterCoins = 100_000;
    public const int StarterKeys = 25;
    public const int StarterHoverboards = 25;
    public const int StarterScoreBoosters = 7;
    public const string StarterHero = "003";

    private const int Bought = 2;

    /// <summary>
    /// Null while the item shop is hidden, so the ?. calls below then skip the refresh. The page is
    /// looked up anew on each access.
    /// </summary>
    private static PageShopItems? ShownShop => Shown<PageShopItems>(Modules.containShopItem);

    internal static void Grant(ProductIAP product)
    {
        // A new ModificationType needs its own case here: a type without one changes nothing and
        // raises no error.
        switch (product.Type)
        {
            case ModificationType.Coin:
                GrantCoins(product.Count);
                break;
            case ModificationType.Key:
                GrantKeys(product.Count);
                break;
            case ModificationType.DoubleCoin:
                GrantDoubleCoins();
                break;
            case ModificationType.StarterPack:
                GrantStarterPack();
                break;
        }
    }

    private static void GrantCoins(int count)
    {
        Host.Current.Log.Write($"Xử lý cộng {count.Text()} Coins");
        Modules.totalCoin = Modules.Raised(Modules.totalCoin, count);
        Modules.SaveCoin();
        ShownShop?.UpdateCoins();
    }

    private static void GrantKeys(int count)
    {
        Host.Current.Log.Write($"Xử lý cộng {count.Text()} Keys");
        Modules.totalKey = Modules.Raised(Modules.totalKey, count);
        Modules.SaveKey();
        ShownShop?.UpdateKeys();
        // Checked apart from the shop, so both pages are refreshed if both are shown.
        if (Modules.containMainGame.IsShown)
            Modules.MainPage.UpdateKeys();
    }

    private static void GrantDoubleCoins()
    {
        Host.Current.Log.Write("Xử lý cộng Double Coin");
        Modules.buyDoubleCoins = Bought;
        Modules.SaveBuyDoubleCoin();
        ShownShop?.UpdateItemSupport();
    }

    private static void GrantStarterPack()
    {
        Host.Current.Log.Write("Xử lý thêm Starter Pack");
        Modules.buyStarterPack = Bought;
        Modules.totalCoin = Modules.Raised(Modules.totalCoin, StarterCoins);
        Modules.totalKey = Modules.Raised(Modules.totalKey, StarterKeys);
        Modules.Grant(RewardKind.Hoverboards, StarterHoverboards);
        Modules.Grant(RewardKind.ScoreBoosters, StarterScoreBoosters);
        Modules.SaveBuyStarterPack();
        Modules.SaveCoin();
        Modules.SaveKey();
        // Unlock saves the hero list itself and returns early for a hero already owned, so no
        // duplicate code is added.
        EquipmentKind.Hero.Unlock(StarterHero);

        if (ShownShop is { } shop)
        {
            shop.UpdateItemSupport();
            shop.UpdateBuyStarterPack();
        }
        else if (Shown<PageAchievement>(Modules.containAchievement) is { } results)
        {
            results.UpdateItemSupport();
            results.UpdateBuyStarterPack();
        }
    }

    private static T? Shown<T>(SceneObject container) where T : Page =>
        container.IsShown ? container.Child(Pages.CameraName).Get<T>() : null;
}
