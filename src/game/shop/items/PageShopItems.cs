/*
 * Fills the item shop and switches between its two tabs. CallStart sets the hoverboard icons and
 * hides the offers already bought, ChangeAllLanguage writes the labels in the current language,
 * and the two tab buttons swap the panels through OpenTab. Buying an item or a level is the work
 * of ButtonBuyItem and ButtonUpgradesItem, which update their own labels. After a starter pack,
 * UpdateBuyStarterPack brings the totals on this page up to date.
 */
namespace Ravelline.Game;

/// <summary>The item shop: single-use items and the store's products on one tab, upgrades on the other.</summary>
public sealed class PageShopItems : WalletPage
{
    public SceneObject panelBuyItem;
    public SceneObject panelUpgrades;

    // The two special offers, and the group that holds them
    public SceneObject itemDoubleCoin;
    public SceneObject itemStarterPack;
    public SceneObject itemSupportParent;

    public Image iconSkisBuy;
    public Image iconSkisUpgrade;

    /// <summary>The count of score boosters, which a starter pack raises.</summary>
    public Label textTotalScore;

    // Tabs and sections
    public Label textBuyItemA, textBuyItemB, textUpgradeA, textUpgradeB;
    public Label textSupportItem, textBuyCoins, textBuyKeys, textSingleUse;
    public List<Label> textBuy = [];

    // Single-use items
    public Label textHoverboard, textHoverboardNote;
    public Label textChestBox, textChestBoxNote;
    public Label textHeadStart, textHeadStartNote;
    public Label textScoreBooster, textScoreBoosterNote;
    public Label textWheelSpin, textWheelSpinNote;

    /// <summary>Each carries a <see cref="BuyItemController"/>.</summary>
    public List<SceneObject> listSingleItems = [];

    // Upgrades
    public Label textJetpack, textJetpackNote;
    public Label textSuperSneaker, textSuperSneakerNote;
    public Label textMagnet, textMagnetNote;
    public Label textMultiplier, textMultiplierNote;
    public Label textHoverbike, textHoverbikeNote;
    public Label textHoverboardU, textHoverboardUNote;
    public Label textJetBall, textJetBallNote;
    public Label textDouble, textDoubleNote;

    public override void CallStart()
    {
        base.CallStart();
        // One call serves both icons, so the two tabs cannot show different boards.
        iconSkisBuy.Picture = iconSkisUpgrade.Picture = Modules.ChangeIconHoverboard();
        UpdateItemSupport();
    }

    /// <summary>
    /// A label keeps the string it was given, so each has to be written again when the language
    /// changes. A label added to this page needs a line here, or it stays in its earlier language.
    /// </summary>
    public override void ChangeAllLanguage()
    {
        base.ChangeAllLanguage();
        textBuyItemA.SetHeading(AllLanguages.shopBuyItem);
        textBuyItemB.SetHeading(AllLanguages.shopBuyItem);
        textUpgradeA.SetHeading(AllLanguages.shopUpgrades);
        textUpgradeB.SetHeading(AllLanguages.shopUpgrades);
        textSupportItem.SetHeading(AllLanguages.shopSupportItem);
        textBuyCoins.SetHeading(AllLanguages.shopBuyCoin);
        textBuyKeys.SetHeading(AllLanguages.shopBuyKey);
        textSingleUse.SetHeading(AllLanguages.shopSingleUse);
        foreach (var label in textBuy)
            label.SetHeading(AllLanguages.shopButtonBuy);

        NameItem(textHoverboard, AllLanguages.shopHoverboard, textHoverboardNote, AllLanguages.shopDetailHoverboard);
        NameItem(textChestBox, AllLanguages.shopChestBox, textChestBoxNote, AllLanguages.shopDetailChestbox);
        NameItem(textHeadStart, AllLanguages.shopHeadStart, textHeadStartNote, AllLanguages.shopDetailHeadstart);
        NameItem(textScoreBooster, AllLanguages.shopScoreBooster, textScoreBoosterNote, AllLanguages.shopDetailScoreBooster);
        NameItem(textWheelSpin, AllLanguages.shopWheelSpin, textWheelSpinNote, AllLanguages.shopDetailWheelSpin);

        NameUpgrade(textJetpack, textJetpackNote, AllLanguages.shopJetpack);
        NameUpgrade(textSuperSneaker, textSuperSneakerNote, AllLanguages.shopSneaker);
        NameUpgrade(textMagnet, textMagnetNote, AllLanguages.shopCoinMagnet);
        NameUpgrade(textMultiplier, textMultiplierNote, AllLanguages.shop2xMultiplier);
        NameUpgrade(textHoverbike, textHoverbikeNote, AllLanguages.shopHoverbike);
        NameUpgrade(textHoverboardU, textHoverboardUNote, AllLanguages.shopHoverboard);
        NameUpgrade(textJetBall, textJetBallNote, AllLanguages.shopJetBall);
        NameUpgrade(textDouble, textDoubleNote, AllLanguages.shopDouble);

        // The totals begin with a translated word, so the rows have to write theirs again too.
        foreach (var item in listSingleItems)
            item.Get<BuyItemController>().LoadDataNow();
    }

    /// <summary>Hides the special offers that have been bought.</summary>
    public void UpdateItemSupport()
    {
        // The value 2 means bought. The case of both comes first because the group then goes as a
        // whole; with one bought, that offer is hidden and the group stays. Nothing here shows an
        // object again, so a second purchase simply moves from the hidden offer to the hidden
        // group.
        if (Modules.buyDoubleCoins == 2 && Modules.buyStarterPack == 2)
            itemSupportParent.Hide();
        else if (Modules.buyDoubleCoins == 2)
            itemDoubleCoin.Hide();
        else if (Modules.buyStarterPack == 2)
            itemStarterPack.Hide();
    }

    /// <summary>
    /// Call this once the totals in Modules have been raised: it rewrites labels and adds nothing
    /// to the stock.
    /// </summary>
    public void UpdateBuyStarterPack()
    {
        UpdateCoins();
        UpdateKeys();
        textTotalScore.Text = ShopItem.Total(Modules.totalScoreBooster);
    }

    public void ButtonBuyItemClick() => OpenTab(panelBuyItem, panelUpgrades);

    public void ButtonUpgradesClick() => OpenTab(panelUpgrades, panelBuyItem);

    /// <summary>
    /// Changing both panels in one call leaves just the requested one visible. Pressing the button
    /// of the open tab only plays the sound.
    /// </summary>
    private static void OpenTab(SceneObject opened, SceneObject closed)
    {
        Modules.PlayAudioClipFree(Modules.audioButton);
        opened.Show();
        closed.Hide();
    }

    private static void NameItem(Label nameLabel, IReadOnlyList<string> name, Label noteLabel, IReadOnlyList<string> note)
    {
        nameLabel.SetHeading(name);
        noteLabel.SetBody(note);
    }

    /// <summary>
    /// Joins an opening shared by the upgrades with the upgrade's name. The result is a plain
    /// string, so the language is settled here, while NameItem hands whole rows to its labels.
    /// </summary>
    private static void NameUpgrade(Label nameLabel, Label noteLabel, IReadOnlyList<string> name)
    {
        nameLabel.SetHeading(name);
        noteLabel.SetBody($"{AllLanguages.shopDetailUpgrades.Current()} {name.Current()}");
    }
}
