namespace Ravelline.Game;

public static partial class Modules
{
    /// <summary>Diamonds promised for each friend invited.</summary>
    public const int coinBonusInvite = 300;
}
