using static Ravelline.Content.Sketch;

namespace Ravelline.Content;

/// <summary>Canals and quays, crossed by boat.</summary>
public static class Harbour
{
    private static readonly BlockDescription Canal = Block("H02", 80, Water(0, 80), Coins(Left, 10, 8).Afloat(), WaterRamp(Middle, 50));

    public static TrackScene Scene { get; } = new("harbour")
    {
        Sky = new Sky { Zenith = Colour.Hex(0x1E9BE8), Haze = Colour.Hex(0xA5ECF5) },
        Fog = Colour.Hex(0xD5F5F5),
        Horn = Sounds.ShipHorn,
        Blocks =
        [
            Block("H01", 80, Ground(0, 80), Coins(Middle, 10, 8), Pickup(TypeItems.balloon, Right, 60)),
            Canal,
            Canal,
            Block("H03", 80, Water(0, 80), Bridge(30, 45), LowBarrier(Right, 60).Afloat()),
            Block("H04", 80, Water(0, 30), Slipway(30, 44), Ground(44, 80)),
        ],
    };
}
