namespace Ravelline.Game;

/// <summary>The item shop's own numbering of what it counts and sells.</summary>
public static class ShopItem
{
    public const int Coins = 0;
    public const int Keys = 1;
    public const int Hoverboard = 2;
    public const int MysteryBox = 3;
    public const int HeadStart = 4;
    public const int ScoreBooster = 5;
    public const int WheelSpin = 6;

    /// <summary>The player's stock of each, by its code.</summary>
    internal static readonly IReadOnlyList<Tally> Stock =
    [
        new(() => ref Modules.totalCoin, Modules.SaveCoin),
        new(() => ref Modules.totalKey, Modules.SaveKey),
        new(() => ref Modules.totalSkis, Modules.SaveSkis, Modules.maxHoverboard),
        new(() => ref Modules.totalMysteryBox, save: null),
        new(() => ref Modules.totalHeadStart, Modules.SaveHeadStart, Modules.maxHeadstart),
        new(() => ref Modules.totalScoreBooster, Modules.SaveScoreBooster, Modules.maxScorebooster),
        new(() => ref Modules.totalWheelSpin, Modules.SaveSpinWheel),
    ];

    internal static string Total(int count) => $"{AllLanguages.shopTotal.Current()} {count.Text()}";

    /// <summary>Writes what stands under an item's name: how many the player has, or that it cannot be kept.</summary>
    internal static void ShowStock(Label label, int code)
    {
        if (code is >= Coins and <= WheelSpin)
            label.SetBody(code == MysteryBox ? AllLanguages.shopUseRight.Current() : Total(Stock[code].Value));
    }
}
