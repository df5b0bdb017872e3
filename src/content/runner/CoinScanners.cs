namespace Ravelline.Content;

/// <summary>What pulls coins to the runner. Each goes on a worn model, and so works exactly while that is worn.</summary>
public static class CoinScanners
{
    public static MagnetController Of(TypeMagnet kind) => new()
    {
        typeMagnet = kind,
        radiusMagnet = kind == TypeMagnet.magnet ? Tuning.MagnetRadius : Tuning.CoinLiftRadius,
        speedMove = Tuning.CoinFlightSpeed,
        radiusEnd = 0.6f,
    };
}
