namespace Ravelline.Platform;

/// <summary>The store that sells the game's products. It answers through the listener, on the game's thread.</summary>
public interface IPurchaseStore
{
    void Initialise(string publicKey, IReadOnlyList<StoreProduct> products, IStoreListener listener);
}

/// <summary>A store that is open for business.</summary>
public interface IStoreController
{
    /// <summary>The store's terms for a product, or none when it does not know it.</summary>
    StoreOffer? Find(string productId);

    void Purchase(StoreProduct product);
}

/// <summary>Hears what the store has to say.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(string reason);

    /// <summary>A product has been paid for and is to be handed over.</summary>
    PurchaseResult ProcessPurchase(StoreProduct purchase);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);

    void OnInitialized(IStoreController controller);
}

/// <summary>A product as the game registers it.</summary>
/// <param name="StoreIds">Its identifier in each family of storefronts; any other store uses the plain one.</param>
public sealed record StoreProduct(string Id, ProductKind Kind, IReadOnlyDictionary<Storefront, string> StoreIds);

/// <summary>A product as the store sells it.</summary>
/// <param name="StoreId">Its identifier in this storefront.</param>
/// <param name="Price">In the player's currency; empty until the store knows it.</param>
public sealed record StoreOffer(StoreProduct Product, string StoreId, string Price, bool IsAvailable);

/// <summary>The families of storefronts that name products in their own way.</summary>
public enum Storefront
{
    Android, IOS, Social, Mac,
}

/// <summary>How often a product can be bought.</summary>
public enum ProductKind
{
    Consumable, NonConsumable, Subscription,
}

/// <summary>The game's answer to a purchase. The store keeps a pending one, to deliver it again.</summary>
public enum PurchaseResult
{
    Complete, Pending,
}

/// <summary>Why nothing was bought.</summary>
public enum PurchaseFailure
{
    UserCancelled, PaymentDeclined, ExistingPurchasePending,
}
