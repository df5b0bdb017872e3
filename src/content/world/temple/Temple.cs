using static Ravelline.Content.Sketch;

namespace Ravelline.Content;

/// <summary>Mossy causeways at dusk. The runner lands in the middle of the first block.</summary>
public static class Temple
{
    private static readonly BlockDescription Causeway = Block("M01", 80, Ground(0, 80), Coins(Middle, 10, 12));

    public static TrackScene Scene { get; } = new("temple")
    {
        Sky = new Sky { Zenith = Colour.Hex(0x123B4A), Haze = Colour.Hex(0x4E9A7A) },
        Fog = Colour.Hex(0x5E9C80),
        Blocks =
        [
            Causeway,
            Causeway,
            Block("M02", 80, Ground(0, 34), Gap(34, 46), Ground(46, 80), CoinArc(Middle, 40)),
            Block("M03", 80, Ground(0, 32.5f), Junction(80), Ground(47.5f, 80).OnArm(Left), Ground(47.5f, 80).OnArm(Right)),
            Block("M04", 80, Ground(0, 80), Pickup(TypeItems.chestTemple, Middle, 40)),
        ],
    };
}
