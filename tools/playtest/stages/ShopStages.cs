/*
 * Opens the equipment shop or the item shop from the menu, picks a row and, in some stages,
 * presses a button in it, stopping at the state to be seen. The save decides how a purchase ends:
 * stages without Save meet the shop with a regular player's means, and those with Rich have
 * plenty. Stage.Play applies Save before the launch, so the shop opens with those amounts already
 * in place.
 */
namespace Ravelline.Playtest;

/// <summary>The equipment shop and the item shop.</summary>
public static class ShopStages
{
    public static readonly Stage[] All =
    [
        new("shop-heroes", game => game.OpenEquipmentShop().Wait(0.6f)),
        new("shop-hero-refused", game => game.OpenEquipmentShop().PickRow("002").Click("Price")),
        new("shop-hero-bought", game => game.OpenEquipmentShop().PickRow("003").Click("Price")) { Save = Rich },
        new("shop-boards", game => game.OpenEquipmentShop("Boards").PickRow("007").Wait(1)) { Save = Rich },
        new("shop-hoverbike", game => game.OpenEquipmentShop("Boards").PickRow("015").Wait(1)),
        new("shop-jetpacks", game => game.OpenEquipmentShop("Jetpacks").PickRow("002").Wait(0.5f)),
        new("shop-wings", game => game.OpenEquipmentShop("Jetpacks").PickRow("007").Wait(0.5f)),
        new("shop-broom", game => game.OpenEquipmentShop("Jetpacks").PickRow("008").Click("Try")),
        new("shop-boats", game => game.OpenEquipmentShop("Boats").PickRow("002").Wait(1)),
        new("shop-items", game => game.OpenItemShop().ClickInRow("Item2", "Buy")),
        new("shop-items-unfolded", game => game.OpenItemShop().ClickInRow("Item3", "ButDown").Wait(0.3f)) { Save = Rich },
        new("shop-packs", game => game.OpenItemShop().ScrollTo(game.Widget("Key"))),
        new("shop-upgrades", game => game.OpenItemShop().Click("Upgrades").ClickInRow("Upgrade1", "ButDown")
            .ClickInRow("Upgrade2", "Buy"))
        {
            Save = machine => machine.Saved("SaveLevelRocket", 3).Saved("SaveLevelPower", 10).Saved("SaveLevelXPoint", 6),
        },
    ];

    /// <summary>
    /// Gives 248350 coins and 12 keys by chaining Saved, which returns a machine to go on with.
    /// </summary>
    private static void Rich(Machine machine) => machine.Saved("SaveCoin", 248350).Saved("SaveKey", 12).Saved("SaveScore", 18420);
}
