namespace Ravelline.Content;

// What the runner collects.
public static partial class Sketch
{
    public static Placement Coins(int lane, float z, int count) => InLane("coins", lane, z) with { Number = count };

    /// <summary>Coins that lead from one lane over to another, and end in it.</summary>
    public static Placement CoinsAcross(int fromLane, int toLane, float z) =>
        InLane("coins-across", fromLane, z) with { Number = toLane - fromLane };

    /// <summary>Coins along a jump whose top is at this distance.</summary>
    public static Placement CoinArc(int lane, float top) => InLane("coin-arc", lane, top);

    /// <summary>Coins low enough for a roll, centred on this distance.</summary>
    public static Placement CoinDip(int lane, float middle) => InLane("coin-dip", lane, middle);

    /// <summary>Coins up a ramp whose foot is at this distance, and so many more along the roof.</summary>
    public static Placement RampCoins(int lane, float z, int onRoof) => InLane("ramp-coins", lane, z) with { Number = onRoof };

    /// <summary>Any pickup, and also the trampoline, the balloon, the way to the bonus road, and the chest.</summary>
    public static Placement Pickup(TypeItems kind, int lane, float z) => InLane("pickup", lane, z).As(kind.ToString());

    /// <summary>One of these, each with its weight.</summary>
    public static Placement OneOf(int lane, float z, params (TypeItems Kind, int Weight)[] kinds)
    {
        var first = Pickup(kinds[0].Kind, lane, z);
        return kinds.Length == 1 ? first
            : first.Chance(100 * kinds[0].Weight / kinds.Sum(kind => kind.Weight)).Else(OneOf(lane, z, kinds[1..]));
    }

    /// <summary>Some power-up that keeps the runner on the ground.</summary>
    public static Placement PowerUp(int lane, float z, int chance = 100) => Maybe(chance, OneOf(
        lane, z, (TypeItems.magnet, 32), (TypeItems.sneaker, 25), (TypeItems.xpoint, 23), (TypeItems.doubleCoin, 13),
        (TypeItems.blueArrow, 7)));

    /// <summary>Some power-up that flies. It needs open sky for 40 beyond it.</summary>
    public static Placement Flight(int lane, float z, int chance = 100) =>
        Maybe(chance, OneOf(lane, z, (TypeItems.jetpack, 50), (TypeItems.trampoline, 32), (TypeItems.jetball, 18)));

    /// <summary>Something to keep.</summary>
    public static Placement Treat(int lane, float z, int chance = 100) => Maybe(chance, OneOf(
        lane, z, (TypeItems.mysteryBox, 34), (TypeItems.key, 22), (TypeItems.hoverboard, 20), (TypeItems.spinWheel, 10),
        (TypeItems.scoreBooster, 9), (TypeItems.secretBox, 5)));

    /// <summary>The item of the day's mission, while there is one.</summary>
    public static Placement MissionItem(int lane, float z, int chance = 70) => Pickup(TypeItems.missions, lane, z).Chance(chance);

    /// <summary>The next letter of the day's word, while there is one.</summary>
    public static Placement Letter(int lane, float z, int chance = 70) => Pickup(TypeItems.challenge, lane, z).Chance(chance);
}
