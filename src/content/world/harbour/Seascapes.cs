/*
 * Arranges ships, rocks and islets into the sea scenes of the harbour, taking the craft from Ships
 * and the foam from HarbourWater. Positions are measured from the track's middle, and z runs along
 * the block. Seeds are passed on with an offset, so that neighbours differ while the same seed
 * repeats the same scene.
 */
using static Ravelline.Content.Groundwork;
using static Ravelline.Content.HarbourPaints;
using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>What lies on open water to the right of the track for the length of one block, with the waterline at y 0.</summary>
internal static class Seascapes
{
    /// <summary>
    /// The liner is 68 long, so centred at z 42 it covers 8 to 76 and stays inside a block of 80.
    /// </summary>
    public static Shape Liner => Ships.Liner.At(20, 0, 42);

    /// <summary>
    /// The plinth is 3 high and centred at 1.5, so its top is where the lighthouse stands. Move one
    /// and the other must go along.
    /// </summary>
    public static Shape LighthouseRock => Of(
        Islet(7.5f, 11, 1).At(19, 0, 52),
        Cylinder(4.4f, 3, 10).Paint(Sandstone).At(17.5f, 1.5f, 50),
        HarbourBuildings.Lighthouse.At(17.5f, 3, 50),
        HarbourBuildings.Villa(0).Scaled(0.7f).Turned(0, 90, 0).At(23, 1.6f, 57),
        Of(5, i => Rock(i).At(13.5f + i * 7 % 3 * 2, 0, 8 + i * 7.5f)),
        Ships.Yacht(3).Turned(0, 20, 0).At(26, 0, 20));

    /// <summary>Yachts and launches between the fingers of a pontoon.</summary>
    public static Shape Marina(int seed) => Of(
        Lump(2.6f, 0.7f, 72).Paint(Timber).At(19, 0, 40),
        Of(5, i => Of(
            Lump(16, 0.65f, 1.6f).Paint(Timber).At(19, 0, 0),
            Cylinder(0.35f, 3, 5).Paint(0x6B4630, Whitewash).At(11.2f, 1.5f, -1)).At(0, 0, 5 + i * 17.5f)),
        Of(4, i => ((i + seed) % 3 == 1 ? Ships.Launch(seed + i) : Ships.Yacht(seed + i)).At(14, 0, 14 + i * 17.5f)),
        Of(4, i => Ships.Yacht(seed + i + 3).At(23.5f, 0, 13 + i * 17.5f)));

    public static Shape Freighter(int seed) => Ships.Freighter(seed).At(20, 0, 42);

    /// <summary>Yachts heeling round an islet.</summary>
    public static Shape Regatta(int seed) => Of(
        Of(5, i => Ships.Yacht(seed + i).Turned(0, i * 17 % 40 - 10, 0).At(13.5f + i * 2 % 3 * 3.5f, 0, 8 + i * 16)),
        PalmIslet(seed).At(31, 0, 24 + seed % 3 * 14));

    /// <summary>The far layer behind any of the others.</summary>
    public static Shape Islands(int seed) => Of(
        PalmIslet(seed + 1).Scaled(1.5f).At(52, 0, 20 + seed % 2 * 36),
        Of(2, i => Ships.Yacht(seed + i * 2).Turned(0, 35, 0).At(42 + i * 7, 0, 50 + i * 16 - seed % 2 * 42)));

    /// <summary>
    /// The palms start at y 1, inside a dome that is at least 1.8 high at those places, so no trunk
    /// floats.
    /// </summary>
    private static Shape PalmIslet(int seed) =>
        Islet(6, 9, seed) + Of(3, i => Trees.Palm(seed + i).At(i % 2 * 2.5f - 1.5f, 1, i * 3 - 3));

    /// <summary>
    /// The foam is sized to show just outside the sand. The three rocks fan out over 40° at the
    /// near end.
    /// </summary>
    private static Shape Islet(float radiusX, float radiusZ, int seed) => Of(
        HarbourWater.Wash(2 * radiusX - 0.6f, 2 * radiusZ),
        Dome(1, 10).Scaled(radiusX, 2, radiusZ).Paint(0xF0D08C, 0xFFF0C0),
        Of(3, i => Rock(seed + i).At(0, 0, -radiusZ * 0.7f).Turned(0, i * 40 - 20, 0)));

    /// <summary>
    /// Sunk by 0.3 so that the roughened rim stays under water. Three seeds in a row give the sizes
    /// 0.8, 1.05 and 1.3, and the foam grows with the rock.
    /// </summary>
    private static Shape Rock(int seed) =>
        (Dome(1.9f, 6).Scaled(1, 1.3f, 1.2f).Roughened(0.35f, seed).Paint(0x76849C, 0xC9CEDA).At(0, -0.3f, 0)
        + HarbourWater.Wash(3, 4)).Scaled(0.8f + seed % 3 * 0.25f);
}
