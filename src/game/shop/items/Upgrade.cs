namespace Ravelline.Game;

/// <summary>A power-up that can be made to last longer. Each level costs twice as much as the one before.</summary>
internal sealed record Upgrade(Tally Level, int BasePrice)
{
    private static readonly Upgrade[] ByCode =
    [
        Of(() => ref Modules.levelUpgradeRocket, Modules.SaveLevelRocket),
        Of(() => ref Modules.levelUpgradePower, Modules.SaveLevelPower),
        Of(() => ref Modules.levelUpgradeMagnet, Modules.SaveLevelMagnet),
        Of(() => ref Modules.levelUpgradeXPoint, Modules.SaveLevelXPoint),
        Of(() => ref Modules.levelUpgradeCable, Modules.SaveLevelCable),
        Of(() => ref Modules.levelUpgradeSkis, Modules.SaveLevelSkis),
        Of(() => ref Modules.levelUpgradeJetBall, Modules.SaveLevelJetBall),
        Of(() => ref Modules.levelUpgradeDouble, Modules.SaveLevelDouble, basePrice: 500),
    ];

    /// <summary>The price of the next level, before any cap.</summary>
    public float NextPrice => BasePrice * MathF.Pow(2, Level.Value + 1);

    public static Upgrade? Find(int code) => ByCode.ElementAtOrDefault(code);

    private static Upgrade Of(Tally.Field level, Action save, int basePrice = 250) =>
        new(new Tally(level, save, Modules.maxLevelItem), basePrice);
}
