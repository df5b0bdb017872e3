using static Ravelline.Content.Sketch;

namespace Ravelline.Content;

/// <summary>Glowing slabs among the stars. The runner is dropped near the end of the first block, so the first two are firm.</summary>
public static class BonusRoad
{
    private static readonly BlockDescription Firm = Block("B01", 60, Plank(Left, 0, 60), Plank(Middle, 0, 60), Plank(Right, 0, 60));

    private static readonly BlockDescription Sinking = Block("B02", 60,
        SinkingSlab(Middle, 0, 15), SinkingSlab(Middle, 15, 30), SinkingSlab(Middle, 30, 45), SinkingSlab(Middle, 45, 60), Coins(Middle, 4, 14));

    public static TrackScene Scene { get; } = new("bonus-road")
    {
        Sky = new Sky { Zenith = Colour.Hex(0x0B0830), Haze = Colour.Hex(0x35207A) },
        Fog = Colour.Hex(0x241860),
        Blocks =
        [
            Firm, Firm, Sinking, Sinking, Sinking, Sinking,
            Block("B03", 60, Plank(Left, 0, 60), Plank(Middle, 0, 60), Plank(Right, 0, 60),
                Pickup(TypeItems.boxBonus, Left, 30), Pickup(TypeItems.boxBonus, Middle, 30), Pickup(TypeItems.boxBonus, Right, 30)),
        ],
    };
}
