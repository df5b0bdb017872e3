namespace Ravelline.Game;

/// <summary>Registers the catalogue with the purchase store, starts purchases and hands over what was bought.</summary>
public sealed class Purchaser : Behaviour, IStoreListener
{
    public static Purchaser? Instance;

    /// <summary>Set once the store is open.</summary>
    public static IStoreController? m_StoreController;

    public IPurchaseStore store;
    public string AndroidKey = "";
    public List<ProductIAP> productIAP = [];

    public bool IsInitialized() => m_StoreController is not null;

    public void InitializePurchasing()
    {
        if (!IsInitialized())
            store.Initialise(AndroidKey, productIAP.ConvertAll(entry => entry.ToStoreProduct()), this);
    }

    /// <summary>Starts a purchase. The store answers later, through one of the listener's operations.</summary>
    public void BuyProductID(string productId)
    {
        if (m_StoreController is null)
        {
            Log("BuyProductID FAIL. Not initialized.");
        }
        else if (m_StoreController.Find(productId) is { IsAvailable: true } offer)
        {
            Log($"Purchasing product asychronously: '{productId}'");
            m_StoreController.Purchase(offer.Product);
        }
        else
        {
            Log("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
        }
    }

    public void OnInitializeFailed(string reason) => Log("OnInitializeFailed InitializationFailureReason:" + reason);

    public PurchaseResult ProcessPurchase(StoreProduct purchase)
    {
        var entries = productIAP.FindAll(entry => entry.ID == purchase.Id);
        entries.ForEach(PurchaseGrants.Grant);

        // What was paid for and cannot be handed over stays with the store.
        return entries.Count > 0 ? PurchaseResult.Complete : PurchaseResult.Pending;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason)
    {
        var storeId = m_StoreController?.Find(product.Id)?.StoreId;
        Log($"OnPurchaseFailed: FAIL. Product: '{storeId}', PurchaseFailureReason: {reason}");
    }

    public void OnInitialized(IStoreController controller)
    {
        Log("OnInitialized: PASS");
        m_StoreController = controller;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => InitializePurchasing();

    private static void Log(string line) => Host.Current.Log.Write(line);
}
