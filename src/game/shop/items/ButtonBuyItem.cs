/*
 * Sells a single-use item for coins. ButtonClick checks the code, the coins and the room left, in
 * that order, then calls Buy or Refuse. Refuse puts its reason in the stock note, and
 * ReturnValueTotal later restores the count and the colour.
 */
namespace Ravelline.Game;

/// <summary>Buys one of a single-use item.</summary>
public sealed class ButtonBuyItem : Behaviour
{
    /// <summary>One of <see cref="ShopItem"/>.</summary>
    public int codeItem;

    /// <summary>What this label says is the price.</summary>
    public Label textCost;
    public Label textNote;
    public Label textCoin;
    public Colour colorNotCoin = new(1, 0, 0);

    private Colour originColorNote;

    public void ButtonClick()
    {
        // The label is the source of the price, so what the player reads and what is charged
        // agree.
        var price = Modules.IntParseFast(textCost.Text);
        // Codes 0 and 1, coins and keys, are in Stock but are not sold here. The test also keeps
        // the index used below in range.
        if (codeItem is < ShopItem.Hoverboard or > ShopItem.WheelSpin)
            Modules.PlayAudioClipFree(Modules.audioButton);
        else if (Modules.totalCoin < price)
            Refuse(AllLanguages.shopNotEnough);
        else if (ShopItem.Stock[codeItem].IsFull)
            Refuse(AllLanguages.shopMaxNumber);
        else
            Buy(price);
    }

    public void ReturnValueTotal()
    {
        ShopItem.ShowStock(textNote, codeItem);
        textNote.Colour = originColorNote;
    }

    protected override void OnCreate() => originColorNote = textNote.Colour;

    private void Buy(int price)
    {
        // A box reports its price through BoxBought, in place of CoinsSpent.
        if (codeItem == ShopItem.MysteryBox)
            TaskEvents.BoxBought(price);
        else
            TaskEvents.CoinsSpent(price);
        if (codeItem == ShopItem.WheelSpin)
            TaskEvents.SpinBought();
        WalletPage.Pay(price, textCoin);
        ShopItem.Stock[codeItem].AddOne();
        ShopItem.ShowStock(textNote, codeItem);
        if (codeItem == ShopItem.MysteryBox)
        {
            Modules.nextPageOpenBox = Routes.ShopItems;
            Pages.Open(Modules.containShopItem, Modules.containOpenBox);
        }
        Modules.PlayAudioClipFree(Modules.audioBuyCoin);
    }

    private void Refuse(IReadOnlyList<string> reason)
    {
        textNote.SetBody(reason);
        textNote.Colour = colorNotCoin;
        CallAfter(1, ReturnValueTotal);
        Modules.PlayAudioClipFree(Modules.audioButton);
    }
}
