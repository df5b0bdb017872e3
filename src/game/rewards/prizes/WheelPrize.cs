namespace Ravelline.Game;

/// <summary>What a segment of the prize wheel pays.</summary>
/// <param name="Kind">None for mystery boxes, which nothing but the wheel gives as a prize.</param>
public sealed record WheelPrize(RewardKind? Kind, int Amount)
{
    /// <summary>By prize code.</summary>
    public static readonly IReadOnlyList<WheelPrize> All =
    [
        new(RewardKind.ScoreBoosters, 5),
        new(RewardKind.Keys, 5),
        new(RewardKind.Hoverboards, 15),
        new(RewardKind.ScoreBoosters, 1),
        new(RewardKind.Coins, 2500),
        new(RewardKind.Hoverboards, 10),
        new(Kind: null, 3),
        new(RewardKind.ScratchCards, 1),
        new(RewardKind.Coins, 1000),
        new(Kind: null, 1),
        new(RewardKind.Hoverboards, 5),
        new(RewardKind.Coins, 5000),
    ];
}
