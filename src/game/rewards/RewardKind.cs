namespace Ravelline.Game;

/// <summary>What the player can be given. The server's missions and challenges name their rewards by these numbers.</summary>
public enum RewardKind
{
    Coins, Keys, Hoverboards, HeadStarts, ScoreBoosters, WheelSpins, ScratchCards,
}
