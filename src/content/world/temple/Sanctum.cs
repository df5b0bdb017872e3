/*
 * Assembles the closing scene as one shape, with stairs leading to terraces, a sun above them, and
 * guardians and treasure at the sides. Model draws from a Sprinkler with a fixed seed, so each
 * call gives the same scene; terraces, guardian and hoards draw in that order, and a new draw
 * alters those after it.
 */
using static Ravelline.Content.Shape;
using static Ravelline.Content.TempleColours;

namespace Ravelline.Content;

/// <summary>The end of the road: the steps of the sun's house, built round the chest, which stands at the origin.</summary>
internal static class Sanctum
{
    public static Shape Model()
    {
        var lots = new Sprinkler(4);
        // Step i has its front at z 6 + i and its back at 18. The red runner is 0.04 higher and
        // 0.05 further forward, so it shows above the stone.
        var steps = Of(6, i => Ruins.Ashlar(13, 0.6f, 12 - i, Stone, Sandstone).At(0, 0.6f * i, 12 + i / 2f)
            + Ruins.Ashlar(4.4f, 0.64f, 12.1f - i, 0xA8281E, 0xE8483A).At(0, 0.6f * i, 12 + i / 2f));
        // The first terrace tops out at 3.6, level with the sixth step.
        var terraces = Of(4, i => Of(
            Ruins.Ashlar(46 - 9 * i, 5, 20, top: Sandstone),
            Box(46.6f - 9 * i, 0.7f, 20.6f).Paint(Jade).At(0, 4.2f, 0),
            Of(3, k => Jungle.Vine(lots.Between(2, 4.5f), lots).At(lots.Between(7, 22 - 4.5f * i), 5, -10.4f - 0.1f * k))
                .MirroredX())
            .At(0, 5 * i - 1.4f, 27 + 2 * i));
        var sun = Of(
            Extrusion(Outline.Star(6.4f, 4.4f, 14), 0.6f).Paint(0xFF9A1E, Gold).Glow(0.9f),
            Cylinder(3.9f, 1.2f, 14).AlongZ().Paint(0xFFC93A, 0xFFF0A0).Glow(0.7f),
            Ruins.Face(0xF5A52A, Jade).Scaled(1.15f).At(0, -2.8f, -0.62f));
        return Of(
            Causeway.Mosaic,
            steps,
            terraces,
            Ruins.Ashlar(48, 2, 22, Crevice, WetStone).At(0, -3, 27),
            sun.At(0, 9, 15),
            Ruins.Guardian(lots).Turned(0, 15, 0).At(9, -1, 11).MirroredX(),
            Hoard(lots).At(4.6f, 0, 2.5f),
            Hoard(lots).At(-4.6f, 0, 2.5f));
    }

    /// <summary>
    /// The gems are centred on the dome's surface: 1.2 out from the middle, it is about 1.04 high.
    /// </summary>
    private static Shape Hoard(Sprinkler lots) => Of(
        Dome(2, 8).Scaled(1, 0.65f, 1).Roughened(0.15f, lots.Below(99)).Paint(0xE8921A, 0xFFE45A).Glow(0.5f),
        Of(10, i => Cylinder(0.32f, 0.12f, 6).Paint(Gold).Glow(0.6f).At(lots.Between(2.1f, 2.9f), 0.3f, 0).Turned(0, 36 * i, 0)),
        Of(3, i => Sphere(0.36f, 4).Flat().Paint(lots.Pick(Lotus, Jade, Hazards.Red)).Glow(0.6f).At(0, 1.05f, -1.2f)
            .Turned(0, 70 * (i - 1), 0)));
}
