using static Ravelline.Content.Sketch;

namespace Ravelline.Content;

/// <summary>Wide boulevards in the late afternoon.</summary>
public static class OldTown
{
    public static TrackScene Scene { get; } = new("old-town")
    {
        Sky = new Sky { Zenith = Colour.Hex(0x5C8FE0), Haze = Colour.Hex(0xFFD9A8) },
        Fog = Colour.Hex(0xFFE6C4),
        Blocks =
        [
            Block("T01", 80, Ground(0, 80), Gate(40), Coins(Middle, 10, 8), Pickup(TypeItems.balloon, Right, 70)),
            Block("T02", 80, Ground(0, 80, lanes: 4), Coins(FarRight, 20, 8), LowBarrier(Middle, 40)),
            Block("T03", 80, Ground(0, 80, lanes: 5), Coins(FarLeft, 20, 8), Signal(14, 40)),
            Block("T04", 80, Ground(0, 80), BothSides(LaneEnd(FarRight, 0))),
            Block("T05", 80, Ground(0, 80), Tunnel(10, 70), HighBarrier(Left, 40)),
        ],
    };
}
