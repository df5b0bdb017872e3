using static Ravelline.Content.Dockside;
using static Ravelline.Content.Groundwork;
using static Ravelline.Content.HarbourBuildings;
using static Ravelline.Content.HarbourPaints;
using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>What stands on the quay to the right of the track for one block. The left is one of these, mirrored.</summary>
internal static class Waterfronts
{
    public static Shape Boathouses(int seed) => Of(
        Of(7, i => FacingTrack(Boathouse(seed * 2 + i), 18 + (i + seed) % 3, 6 + i * 11.3f)),
        Lamp.At(10.8f, 0, 11.5f).Repeat(2, 0, 0, 45),
        Casks.At(11.2f, 0, 22).Repeat(2, 0, 0, 44),
        YardFurniture.Crates.At(11.6f, 0, 38));

    /// <summary>Stacks of containers, and the cranes that move them.</summary>
    public static Shape Terminal(int seed) => Of(
        Of(5, i => Cargo.Stack(seed + i * 3, i % 3 == 1 ? 1 : 2).At(i == 2 ? 23 : 16.5f, 0, 8 + i * 16)),
        Of(5, i => Cargo.Stack(seed + i * 2 + 1, 2 + (i + seed) % 2).At(i == 2 ? 28 : 22, 0, 8 + i * 16)),
        JibCrane(seed % 2 == 0 ? Sunflower : Coral).At(16.5f, 0, 40),
        YardFurniture.Drums.At(11.4f, 0, 26),
        YardFurniture.Crates.At(11.8f, 0, 70));

    /// <summary>The fish market, before a row of white houses.</summary>
    public static Shape Market(int seed) => Of(
        Of(4, i => FacingTrack(Stall(i % 2 == 0 ? Azure : Bright(seed + i)), 12.8f, 8 + i * 20)),
        Of(4, i => Trees.Palm(seed + i).At(12.4f, 0, 17 + i * 20)),
        Of(7, i => FacingTrack(Villa(seed + i), 21 + i % 2 * 1.5f, 6 + i * 11.3f)),
        Casks.At(11.2f, 0, 32));

    /// <summary>A trawler on the stocks, a crane, and fuel tanks.</summary>
    public static Shape Shipyard(int seed) => Of(
        Ships.Trawler(Bright(seed * 2)).At(15.5f, 1.4f, 18),
        Lump(5.5f, 1.4f, 0.9f).Paint(0x8A6038).At(15.5f, 0, 13).Repeat(3, 0, 0, 5.5f),
        JibCrane(seed % 2 == 0 ? Azure : Sunflower).At(16.5f, 0, 39),
        Tank(Azure).At(18, 0, 56),
        Tank(Coral).At(19, 0, 71),
        Of(3, i => FacingTrack(Boathouse(seed + i * 3), 27, 8 + i * 14)),
        YardFurniture.CableReel.At(11.8f, 0, 46),
        YardFurniture.Drums.At(11.2f, 0, 4));

    /// <summary>Palms, parasols and beach huts.</summary>
    public static Shape Promenade(int seed) => Of(
        Of(6, i => Trees.Palm(seed + i).At(11.6f, 0, 5 + i * 13.3f)),
        Of(6, i => (i % 2 == 0 ? Parasol(Bright(seed + i)) : BeachHut(Bright(seed + i)).Turned(0, 50, 0))
            .At(13 + i % 2, 0, 10.5f + i * 13.3f)),
        Of(4, i => Trees.Palm(seed + i + 1).Scaled(1.3f).At(20 + i % 2 * 5, 0, 4 + i * 21.5f)));

    /// <summary>The far layer behind any of the others: a green hill with houses up it.</summary>
    public static Shape HillTown(int seed) => Of(
        Ellipsoid(24, 13, 44, 10).Clipped(Vector3.UnitY).Paint(0x7CC24A, 0xA5DA5C).At(57, 0, 40),
        Of(4, i => FacingTrack(Villa(seed + i * 2), 36 + i % 2 * 2, 10 + i * 20)),
        Of(3, i => FacingTrack(Villa(seed + i + 1), 47, 24 + i * 16).At(0, 7, 0)));
}
