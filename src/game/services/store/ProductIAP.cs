namespace Ravelline.Game;

/// <summary>What a store product grants.</summary>
public enum ModificationType
{
    Coin, Key, DoubleCoin, StarterPack,
}

/// <summary>An entry of the store's catalogue.</summary>
/// <param name="Name">By which buttons find it.</param>
/// <param name="ID">By which the store knows it.</param>
/// <param name="indexTitle">A row of <see cref="AllLanguages.shopPackage"/>.</param>
/// <param name="Count">The coins or keys in a pack.</param>
public sealed record ProductIAP(string Name, string ID, ModificationType Type, int indexTitle, int Count = 0)
{
    // The product's identifiers in particular stores, where they differ from its ID
    public string IdAndroid { get; init; } = ID;
    public string IdIOS { get; init; } = ID;
    public string IdFacebook { get; init; } = ID;
    public string IdMac { get; init; } = ID;

    public ProductKind productType { get; init; }

    public Picture? Image { get; init; }

    public Picture? iconSale { get; init; }

    public string Title => AllLanguages.shopPackage[indexTitle].Current();

    public string Description => Type switch
    {
        ModificationType.Coin => PackDescription(AllLanguages.shopEndCoinPurchase),
        ModificationType.Key => PackDescription(AllLanguages.shopEndKeysPurchase),
        ModificationType.DoubleCoin => AllLanguages.shopDoubleCoin.Current(),
        _ => AllLanguages.shopStarterPack.Current(),
    };

    public StoreProduct ToStoreProduct() => new(ID, productType, new Dictionary<Storefront, string>
    {
        [Storefront.Android] = IdAndroid,
        [Storefront.IOS] = IdIOS,
        [Storefront.Social] = IdFacebook,
        [Storefront.Mac] = IdMac,
    });

    private string PackDescription(IReadOnlyList<string> ending) =>
        $"{AllLanguages.shopStartPurchase.Current()} {Count.Text()} {ending.Current()}";
}
