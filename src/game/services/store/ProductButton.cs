namespace Ravelline.Game;

/// <summary>A button that shows and buys one entry of the store's catalogue. Each of its parts is optional.</summary>
public sealed class ProductButton : Behaviour
{
    private const string UnknownPrice = "????";

    /// <summary>The name of the catalogue entry.</summary>
    public string Name = "";
    public Label? title;
    public Label? total;
    public Label? description;
    public Label? price;
    public Label? textButton;
    public Image? image;
    public Image? iconSale;

    private string productID = "";

    /// <summary>Fills the button from a catalogue entry, and says whether the store's price now shows.</summary>
    public bool UpdateData(string productName)
    {
        if (Purchaser.Instance?.productIAP.Find(entry => entry.Name == productName) is not { } product)
            return false;
        Name = productName;
        productID = product.ID;
        textButton?.SetHeading(AllLanguages.shopButtonBuy);
        title?.SetHeading(product.Title);
        total?.SetBody(AllLanguages.shopUseRight);
        description?.SetBody(product.Description);
        if (product.Image is not null)
            image?.Picture = product.Image;
        iconSale?.Picture = product.iconSale;
        iconSale?.Colour = Colour.White.WithAlpha(product.iconSale is null ? 0 : 1);

        if (price is null || Purchaser.m_StoreController is not { } store)
            return false;
        var cost = store.Find(productID)?.Price ?? "";
        price.Text = cost == "" ? UnknownPrice : cost;
        return cost != "";
    }

    public void OnClick()
    {
        if (productID == "")
            return;
        Purchaser.Instance?.BuyProductID(productID);
        Modules.PlayAudioClipFree(Modules.audioBuyCoin);
    }

    protected override void OnEnable() => ReloadCost();

    protected override void OnDisable() => CancelTimers();

    private void ReloadCost()
    {
        if (!UpdateData(Name))
            CallAfter(1, ReloadCost);
    }
}
