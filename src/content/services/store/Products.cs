namespace Ravelline.Content;

/// <summary>What the store sells, and for how much.</summary>
public static class Products
{
    // The names by which buttons find the two offers
    public const string StarterPack = "Starter pack";
    public const string DoubleCoins = "Double diamonds";

    private static readonly (ProductIAP Product, string Price)[] Shelf =
    [
        (Offer(StarterPack, "starter_pack", ModificationType.StarterPack, 4, ItemIcons.Gift), "$4.99"),
        (Offer(DoubleCoins, "double_diamonds", ModificationType.DoubleCoin, 3, ItemIcons.Frenzy), "$2.99"),
        (Pack(ModificationType.Coin, size: 0, 7_500), "$0.99"),
        (Pack(ModificationType.Coin, size: 1, 45_000), "$4.99"),
        (Pack(ModificationType.Coin, size: 2, 200_000), "$14.99"),
        (Pack(ModificationType.Key, size: 0, 10), "$0.99"),
        (Pack(ModificationType.Key, size: 1, 60), "$4.99"),
        (Pack(ModificationType.Key, size: 2, 250), "$14.99"),
    ];

    public static IEnumerable<ProductIAP> All => Shelf.Select(entry => entry.Product);

    /// <summary>The entry with a store identifier, and its price.</summary>
    internal static (ProductIAP Product, string Price)? Find(string id) =>
        Array.FindIndex(Shelf, entry => entry.Product.ID == id) is >= 0 and var index ? Shelf[index] : null;

    /// <summary>A star-shaped sticker with a per-cent sign, for the best buys.</summary>
    public static Picture Sale => field ??= new DrawnPicture($"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100" stroke-linejoin="round" stroke-linecap="round">
          <polygon points="{Badges.Star(12, 46, 37)}" fill="#f5504a" stroke="#141a47" stroke-width="5"/>
          <g fill="none" stroke="#fff" stroke-width="7">
            <path d="M14-18L-14 18"/><circle cx="-13" cy="-11" r="6.5"/><circle cx="13" cy="11" r="6.5"/>
          </g>
        </svg>
        """);

    private static ProductIAP Offer(string name, string id, ModificationType type, int title, Picture picture) =>
        new(name, $"ravelline.{id}", type, title)
        {
            productType = ProductKind.NonConsumable,
            Image = picture,
            iconSale = type == ModificationType.StarterPack ? Sale : null,
        };

    /// <param name="size">0 for the small package, 1 for the big one, 2 for the lavish one.</param>
    private static ProductIAP Pack(ModificationType type, int size, int count)
    {
        var (goods, pictures) = type == ModificationType.Coin
            ? ("diamonds", ItemIcons.DiamondHeaps)
            : ("keys", ItemIcons.KeyBunches);
        return new($"{count.Text()} {goods}", $"ravelline.{goods}_{count.Text()}", type, size, count)
        {
            Image = pictures[size],
            iconSale = size == 2 ? Sale : null,
        };
    }
}
