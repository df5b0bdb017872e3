namespace Ravelline.Game;

/// <summary>Shows how many of an item the player has.</summary>
public sealed class BuyItemController : Behaviour
{
    /// <summary>One of <see cref="ShopItem"/>.</summary>
    public int codeItem;
    public Label textTotal;

    public void LoadDataNow() => ShopItem.ShowStock(textTotal, codeItem);

    protected override void OnStart() => LoadDataNow();
}
