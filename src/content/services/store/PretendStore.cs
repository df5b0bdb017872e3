/*
 * Plays the part of a purchase store with a single box that shows a product and lets the player
 * confirm or cancel. Build makes the box and Initialise stores the catalogue and the listener;
 * both must run before Purchase, which uses what they set. Purchase then remembers the product in
 * asked, and Confirm or Cancel reports the outcome to the listener and clears it.
 */
namespace Ravelline.Content;

/// <summary>Stands in for a purchase store: a box that says that no money is charged, and hands the product over.</summary>
public sealed class PretendStore : IPurchaseStore, IStoreController
{
    private IReadOnlyList<StoreProduct> products = [];
    private IStoreListener listener = null!;
    /// <summary>
    /// The product that awaits an answer, or null when none does. It is what keeps a second
    /// purchase out and stops one from being reported twice.
    /// </summary>
    private StoreProduct? asked;

    private SceneObject box = null!;
    private SceneObject buy = null!;
    private Image art = null!;
    private Label title = null!;
    private Label description = null!;
    private Label price = null!;
    private Label notice = null!;

    /// <summary>Every payment is declined.</summary>
    public bool PaymentsFail { get; set; }

    public SceneObject Build()
    {
        box = Ui.Popup("Store", Cancel, Ui.Framed(
            400, 552, out var heading, Cancel,
            Ui.Prize(Ui.Art(null, 152).Keep(out art)).Pin(Side.Top, 0, 4),
            Ui.Title(size: 28).BandFromTop(160, 40, sides: 0).Keep(out title),
            Ui.Note().BandFromTop(200, 56, sides: 0).Keep(out description),
            Ui.Heading(size: 32).BandFromTop(256, 44).Keep(out price),
            Ui.Panel(
                Panels.Well,
                Ui.Icon("info", 32, Palette.Cyan).Pin(Side.Left, 12),
                Ui.Note(size: 17, across: Align.Start).Fill(54, 4, 10, 4).Keep(out notice)).BandFromTop(312, 76, sides: 0),
            Ui.Choice(
                Cancel, out var no, Ui.TextButton(Palette.Green, Confirm, out var yes, 26).Named("Confirm").Keep(out buy))));
        heading.Object.Saying(AllLanguages.storeTitle);
        no.Object.Saying(AllLanguages.menuCancel);
        yes.Object.Saying(AllLanguages.shopButtonBuy);
        return box.With(new KeyCatcher(Cancel));
    }

    /// <summary>
    /// The listener is called back before this returns, and both fields are set by then, so it can
    /// call Find straight away.
    /// </summary>
    public void Initialise(string publicKey, IReadOnlyList<StoreProduct> products, IStoreListener listener)
    {
        (this.products, this.listener) = (products, listener);
        listener.OnInitialized(this);
    }

    /// <summary>
    /// A product needs an entry both in the list given to Initialise and on the shelf of Products,
    /// otherwise the result is null. One without an Android identifier is offered under its own.
    /// </summary>
    public StoreOffer? Find(string productId) =>
        products.FirstOrDefault(product => product.Id == productId) is { } known && Products.Find(productId) is var (_, cost)
            ? new StoreOffer(known, known.StoreIds.GetValueOrDefault(Storefront.Android, productId), cost, IsAvailable: true)
            : null;

    public void Purchase(StoreProduct product)
    {
        // The box can show one product at a time, so the new request fails at once and the first
        // stays as it is.
        if (asked is not null)
        {
            listener.OnPurchaseFailed(product, PurchaseFailure.ExistingPurchasePending);
            return;
        }
        // The product must be on the shelf of Products, since a missing entry throws here.
        asked = product;
        (var entry, price.Text) = Products.Find(product.Id)!.Value;
        art.Picture = entry.Image;
        title.SetHeading(entry.Title);
        description.SetBody(entry.Description);
        notice.SetBody(AllLanguages.storeNoMoney);
        // The colour and the button are reset because a declined payment leaves the notice in the
        // refusal colour and the button hidden.
        notice.Colour = Colour.White;
        buy.Show();
        box.OpenBox();
    }

    private void Confirm()
    {
        if (asked is not { } product)
            return;
        // Cleared before the listener hears of it, so a second click does nothing, and closing the
        // box after a declined payment reports no cancellation as well.
        asked = null;
        if (PaymentsFail)
        {
            listener.OnPurchaseFailed(product, PurchaseFailure.PaymentDeclined);
            notice.SetBody(AllLanguages.storeFailed);
            notice.Colour = Palette.Refusal;
            buy.Hide();
            Modules.PlayAudioClipFree(Sounds.Refused);
            return;
        }
        listener.ProcessPurchase(product);
        Modules.PlayAudioClipFree(Sounds.Unlock);
        box.Fire(Triggers.Close);
    }

    /// <summary>
    /// Also serves as the close button and the key handler. After a decline asked is null, so this
    /// then only plays the sound and closes the box.
    /// </summary>
    private void Cancel()
    {
        if (asked is { } product)
            listener.OnPurchaseFailed(product, PurchaseFailure.UserCancelled);
        asked = null;
        Modules.PlayAudioClipFree(Modules.audioButton);
        box.Fire(Triggers.Close);
    }
}
