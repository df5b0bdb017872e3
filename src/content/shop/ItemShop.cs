/*
 * Lays out the item shop as two panels in the same place, one with things to buy and one with
 * upgrades, of which the first is shown at the start. Install makes the page, and Items and
 * Upgrades each fill an ItemRows list and wrap it in Tabbed. The labels that the page has to write
 * are handed to it through out arguments on the way, so the page is complete once both panels are
 * built.
 */
namespace Ravelline.Content;

/// <summary>The layout of the item shop, with the prices of its single-use items.</summary>
internal static class ItemShop
{
    public static void Install(MainScene scene)
    {
        var page = new PageShopItems();
        // Built ahead of the panels, because the rows copy page.textCoin as they are made and
        // would miss a label that is set later.
        var wallet = Ui.Wallet(page);
        scene.Page.containShopItem = scene.AddPage(
            "ItemShop",
            page,
            new SceneObject(),
            Ui.Backdrop(Palette.Blue),
            Ui.Sheet(
                order: 0,
                wallet,
                Items(page).Keep(out page.panelBuyItem),
                Upgrades(page).Hidden().Keep(out page.panelUpgrades),
                Ui.Foot(page)));
    }

    private static SceneObject Items(PageShopItems page)
    {
        var rows = new ItemRows(page);
        // The heading and the two offers sit in one group, so the page can treat that whole
        // section as one object.
        rows.Content.Holding(
            ProductRows.Group(
                Section(out page.textSupportItem),
                ProductRows.Of(ModificationType.DoubleCoin, Palette.Grape).Keep(out page.itemDoubleCoin),
                ProductRows.Of(ModificationType.StarterPack, Palette.Grape).Keep(out page.itemStarterPack))
                    .Keep(out page.itemSupportParent),
            Section(out page.textSingleUse),
            rows.SingleUse(ShopItem.Hoverboard, 300, null, out page.textHoverboard, out page.textHoverboardNote)
                .Keep(out var board),
            rows.SingleUse(ShopItem.MysteryBox, 500, ItemIcons.MysteryBox, out page.textChestBox, out page.textChestBoxNote),
            rows.SingleUse(ShopItem.HeadStart, 1200, ItemIcons.HeadStart, out page.textHeadStart, out page.textHeadStartNote),
            rows.SingleUse(ShopItem.ScoreBooster, 1500, ItemIcons.ScoreBooster, out page.textScoreBooster,
                out page.textScoreBoosterNote)
                .Keep(out BuyItemController boosters),
            rows.SingleUse(ShopItem.WheelSpin, 800, ItemIcons.SpinWheel, out page.textWheelSpin, out page.textWheelSpinNote),
            Section(out page.textBuyCoins),
            ProductRows.Of(ModificationType.Coin, Palette.Cobalt),
            Section(out page.textBuyKeys),
            ProductRows.Of(ModificationType.Key, Palette.Cobalt));
        // The hoverboard's row is made without a picture, so the page is given the image to fill
        // in. The upgrade list does the same for its own board.
        page.iconSkisBuy = ItemRows.IconOf(board);
        // The kept controller is the one that SingleUse attached to the score booster's row, and
        // its textTotal is the count label there.
        page.textTotalScore = boosters.textTotal;
        return Tabbed(page, itemsOpen: true, out page.textBuyItemA, out page.textUpgradeA, rows.List);
    }

    private static SceneObject Upgrades(PageShopItems page)
    {
        var rows = new ItemRows(page);
        // The first argument is the item code that goes to both the button and the controller of a
        // row, so rows may be moved but must keep their numbers.
        rows.Content.Holding(
            rows.Upgrade(0, ItemIcons.Jetpack, out page.textJetpack, out page.textJetpackNote),
            rows.Upgrade(1, ItemIcons.Sneakers, out page.textSuperSneaker, out page.textSuperSneakerNote),
            rows.Upgrade(2, ItemIcons.Magnet, out page.textMagnet, out page.textMagnetNote),
            rows.Upgrade(3, ItemIcons.Multiplier, out page.textMultiplier, out page.textMultiplierNote),
            rows.Upgrade(4, ItemIcons.Hoverbike, out page.textHoverbike, out page.textHoverbikeNote),
            rows.Upgrade(5, null, out page.textHoverboardU, out page.textHoverboardUNote).Keep(out var board),
            rows.Upgrade(6, ItemIcons.JetBall, out page.textJetBall, out page.textJetBallNote),
            rows.Upgrade(7, ItemIcons.Frenzy, out page.textDouble, out page.textDoubleNote));
        page.iconSkisUpgrade = ItemRows.IconOf(board);
        return Tabbed(page, itemsOpen: false, out page.textBuyItemB, out page.textUpgradeB, rows.List);
    }

    /// <summary>
    /// Each panel has its own pair of tabs with its own one open, so changing panels also changes
    /// the tabs. This is why the page holds two sets of tab labels, A and B. The shelf starts at 48
    /// while the tabs are 64 high, so the two overlap by 16.
    /// </summary>
    private static SceneObject Tabbed(
        PageShopItems page, bool itemsOpen, out Label items, out Label upgrades, SceneObject list) => Ui.Group(
        Ui.Row(
            8,
            Ui.Tab(itemsOpen, 204, page.ButtonBuyItemClick, out items, 24).Named("Items"),
            Ui.Tab(!itemsOpen, 204, page.ButtonUpgradesClick, out upgrades, 24).Named("Upgrades")).BandFromTop(0, 64, 0),
        Ui.Panel(Panels.Shelf).Fill(0, 48, 0, 0),
        list.Fill(10, 51, 10, 3)).Fill(16, 72, 16, Ui.FootRoom);

    private static SceneObject Section(out Label title) => Ui.Title(size: 22).Line(32, sides: 8).Keep(out title);
}
