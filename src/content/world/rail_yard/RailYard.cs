using static Ravelline.Content.Sketch;

namespace Ravelline.Content;

/// <summary>The rail yard on a bright morning.</summary>
public static class RailYard
{
    public static TrackScene Scene { get; } = new("rail-yard")
    {
        Sky = new Sky { Zenith = Colour.Hex(0x2F8FF0), Haze = Colour.Hex(0x9AD6FF) },
        Fog = Colour.Hex(0xD8EEFA),
        Blocks =
        [
            Block("R01", 80, Ground(0, 80), Coins(Middle, 10, 6), LowBarrier(Middle, 52), CoinArc(Middle, 52), Train(Left, 30, 2)),
            Block("R02", 80, Ground(0, 80), EitherWay(RampTrain(Left, 12, 2).With(RampCoins(Left, 12, 7)), HighBarrier(Right, 40))),
            Block("R03", 80, Ground(0, 80), Train(Right, 12, 2).Oncoming(), HighBarrier(Middle, 40), CoinDip(Middle, 40), PowerUp(Left, 40)),
            Block("R04", 80, Ground(0, 80), Monorail(Middle, 20), Clutter(Left, 40), Barrel(Right, 60), Coins(Right, 20, 6)),
            Block("R05", 80, Ground(0, 80), Train(Left, 20, 2).As("freight"), Flight(Middle, 30, 50), Pickup(TypeItems.balloon, Right, 60)),
            Block("R06", 80, Ground(0, 80), LowBarrier(Middle, 30), Pickup(TypeItems.roadBonus, Left, 60), Treat(Right, 40)),
        ],
    };
}
