/*
 * Builds containers in rows, in stacks and as the load of a lorry, all from the ribbed box that
 * Container makes. The lorry and the row each come as two shapes, fittings and livery, laid out in
 * the same space with the front near z 0 and the length running toward +z. Glass, lamps and posts
 * are set by hand against the livery's faces, so a change of size in one shape has to be matched
 * in the other.
 */
using static Ravelline.Content.Groundwork;
using static Ravelline.Content.HarbourPaints;
using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>Containers: stacked beside the road, standing on it, and coming along it on a lorry.</summary>
internal static class Cargo
{
    private const float TierHeight = 4.1f;
    /// <summary>
    /// The 0.4 taken off leaves a gap between neighbours, since rows repeat at the full
    /// Gauge.CarLength.
    /// </summary>
    private const float RowLength = Gauge.CarLength - 0.4f;

    /// <summary>
    /// The two repeats put wheels at z 2.2, 4.6, 11.2 and 13.6 on either side. The load spans z 4.5
    /// to 15.9, just behind the cab.
    /// </summary>
    public static Shape Lorry => Of(
        Floor(4.8f, 16.5f).Paint(0x6C7890).At(0, 0.05f, 8),
        Box(3.6f, 0.7f, 15.4f).Paint(Tar).At(0, 1.3f, 8),
        Of(Cylinder(0.95f, 0.8f, 10).Paint(Tar), Cylinder(0.45f, 0.86f, 6).Paint(0xD5DAE6)).AlongX().At(1.8f, 0.95f, 2.2f)
            .Repeat(2, 0, 0, 9).Repeat(2, 0, 0, 2.4f).MirroredX(),
        Container(4.3f, 4.5f, 11.4f, Colour.Hex(Whitewash)).At(0, 1.7f, 10.2f),
        Plate(Outline.RoundedRectangle(3.5f, 1.7f, 0.3f)).Paint(Carriages.Glass, Carriages.GlassTop).At(0, 4.3f, -0.04f),
        Carriages.Panel(2, 1.5f, 0.3f).Paint(Carriages.Glass, Carriages.GlassTop).At(2.14f, 4.3f, 1.6f).MirroredX(),
        Quad(1.7f, 0.2f).Paint(Tar).At(0, 1.9f, -0.04f).Repeat(3, 0, 0.38f, 0),
        Cylinder(0.4f, 0.3f).AlongZ().Paint(0xFFE88A).Glow().At(1.35f, 2.15f, 0).MirroredX(),
        Sphere(0.3f, 6).Paint(Hazards.Amber).Glow().At(0, 5.7f, 0.3f),
        Hazards.Stripes(BevelledBox(4.3f, 0.8f, 0.6f, 0.12f), 4.3f).At(0, 1.05f, 0.1f));

    /// <summary>
    /// The cab alone, from z 0 to 4.2 and y 1.3 to 5.7. The windscreen in Lorry sits 0.04 in front
    /// of it.
    /// </summary>
    public static Shape LorryLivery => RoundedBox(4.2f, 4.4f, 4.2f, 0.35f).Shade(0.15f).At(0, 3.5f, 2.1f);

    /// <summary>Scenery, 13 long.</summary>
    public static Shape Stack(int seed, int tiers) => Of(tiers, tier =>
        Container(4.3f, TierHeight, 13, Colour.Hex(Bright(seed + tier * 3))).At(0, tier * TierHeight, tier % 2 * 0.5f));

    /// <summary>A ribbed box, standing on the middle of its floor.</summary>
    public static Shape Container(float width, float height, float length, Colour colour)
    {
        // Rounded down, so a length of 13 gives 8 ribs. The length must be at least 3.2, as a
        // single rib makes the spacing below divide by zero.
        var ribs = (int)(length / 1.6f);
        // The first and last ribs stand 1 in from the ends: at length 13 they run from -5.5 to
        // 5.5, 11 / 7 or about 1.57 apart.
        var along = Vector3.UnitZ * (length - 2) / (ribs - 1);
        var sideRibs = (Carriages.Panel(0.6f, height - 0.7f).At(width / 2 + 0.04f, height / 2, 0).MirroredX()
            + Floor(width - 0.7f, 0.5f).At(0, height + 0.04f, 0))
            .At(0, 0, 1 - length / 2).Repeat(ribs, along);
        // Only the -z end has ribs, at -0.33, -0.11, 0.11 and 0.33 of the width. Standing 0.04
        // proud keeps them out of the wall's own plane.
        var endRibs = Quad(0.3f, height - 0.7f).At(-0.33f * width, height / 2, -length / 2 - 0.04f)
            .Repeat(4, 0.22f * width, 0, 0);
        return Lump(width, height, length).Paint(colour).Shade(0.12f) + (sideRibs + endRibs).Paint(colour.Darker(0.2f));
    }

    /// <summary>The paintwork of a row of tall containers that stands in a lane, in white.</summary>
    public static Shape RowLivery(int count) =>
        Container(4.3f, Gauge.Roof - 0.05f, RowLength, Colour.White).At(0, 0, RowLength / 2 + 0.1f)
        .Repeat(count, 0, 0, Gauge.CarLength);

    /// <summary>
    /// Posts reach the full Gauge.Roof. The livery's box stops 0.05 lower, which leaves room for
    /// its roof ribs, 0.04 up. The base overhangs the row by 0.3 at each end.
    /// </summary>
    public static Shape RowFittings(int count) => Of(
        Floor(4.9f, count * Gauge.CarLength + 0.6f).Paint(0x6C7890).At(0, 0.05f, count * Gauge.CarLength / 2),
        Lump(0.36f, Gauge.Roof, 0.36f).Paint(Tar).At(2.04f, 0, 0.2f).Repeat(2, 0, 0, RowLength - 0.2f)
            .Repeat(count, 0, 0, Gauge.CarLength).MirroredX(),
        Hazards.Stripes(Box(4.3f, 0.9f, 0.3f), 4.3f).At(0, 0.55f, 0),
        Plate(Outline.Circle(1.35f, 14)).Paint(Whitewash).Glow(0.3f).At(0, 3.7f, -0.02f),
        Dockside.Anchor.Scaled(0.78f).Paint(Navy).At(0, 3.65f, -0.06f));
}
