using static Ravelline.Content.Groundwork;
using static Ravelline.Content.HarbourLayout;
using static Ravelline.Content.HarbourPaints;
using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>The road, the quays beside it, and their edges. An edge runs along x 0, with the track to its left.</summary>
internal static class Quays
{
    private const float Drop = -Gauge.WaterLevel;
    private const uint Joint = 0xB39C7C;
    private const uint Weed = 0x3E8F78;

    private static readonly uint[] Slabs = [0xD2BC98, 0xD9C5A3, 0xCBB38E];
    private static readonly uint[] Planks = [0xC8965E, 0xCF9F68, 0xC08D56];

    /// <summary>The land on the right, with the wall that it shows to any water before it.</summary>
    public static Shape Apron => Patch(Edge, Beyond, 0, Length, Sand)
        + Quad(Beyond - Edge, Drop).Paint(Weed, Sandstone).At((Edge + Beyond) / 2, -Drop / 2, 0);

    /// <summary>The last of the road before the water: a wooden landing stage with arrows on it.</summary>
    public static Shape End => Of(
        Of(8, i => Patch(-Edge, Edge, -i - 0.9f, -i, i % 2 == 0 ? Timber : 0xC28A50, 0.1f)),
        Patch(-Edge, Edge, -8, 0, 0x7A5638, 0.06f),
        FloatingHazards.Chevron.Paint(Whitewash).At(-Gauge.Lane, 0.14f, -5.6f).Repeat(2, 0, 0, 2.8f).Repeat(3, Gauge.Lane, 0, 0));

    /// <summary>Three lanes of flagstones between bands of blue, laid edge to edge so that nothing is painted twice.</summary>
    public static Shape Road(float length) => Of(
        Of(3, lane => Of((int)(length / 2.5f), row => Course(row, lane).At((lane - 1) * Gauge.Lane, 0, row * 2.5f))),
        Of(
            Of((int)(length / 2.5f), i => Patch(2.3f, 2.7f, i * 2.5f, i * 2.5f + 2.5f, i % 2 == 0 ? 0x6F9CCBu : 0x86B0D8u)),
            Patch(7.3f, 7.7f, 0, length, 0x6F9CCB),
            Patch(7.7f, Edge, 0, length, Sandstone)).MirroredX());

    /// <summary>A pier's planking, with a painted line between its lanes.</summary>
    public static Shape Boardwalk(float length) => Of(
        Of((int)(length / 1.25f), i => Of(
            Of(3, lane => Patch(-2.5f, 2.5f, 0.12f, 1.25f, Planks[(i * i + lane * (i + 2)) % 7 % 3])
                .At((lane - 1) * Gauge.Lane, 0, 0)),
            Patch(-7.5f, 7.5f, 0, 0.12f, 0x94683E)).At(0, 0, i * 1.25f)),
        (Patch(2.38f, 2.62f, 0, length, Sand, 0.05f) + Patch(7.5f, Edge, 0, length, 0xA87648)).MirroredX());

    /// <summary>Ribbed, wet and weedy at its foot, and dry at the top.</summary>
    public static Shape Slipway(float length)
    {
        var ribs = (int)(length / 1.25f);
        var slope = Of(ribs, i => Floor(2 * Edge, 1.25f).At(0, 0, (i + 0.5f) * 1.25f)
            .Paint(Colour.Lerp(Colour.Hex(0x4FB8A8), Colour.Hex(Slabs[1]), i * 2.2f / ribs).Darker(i % 2 * 0.08f)));
        var arrows = FloatingHazards.Chevron.Paint(Whitewash).At(-Gauge.Lane, 0.06f, length * 0.45f).Repeat(2, 0, 0, 4)
            .Repeat(3, Gauge.Lane, 0, 0);
        var surf = Of(9, i => Disc(1, 8).Scaled(1.3f, 1, 0.9f + i * 5 % 3 * 0.35f).At(i * 2 - 8, 0.1f, 0.3f))
            .Paint(Froth).Glow(0.6f);
        return (slope + arrows + surf).Deformed(point => point with { Y = point.Y + MathF.Max(0, point.Z) * Drop / length });
    }

    /// <summary>The wall of a canal, with its coping, piles and fenders.</summary>
    public static Shape Wall(float length) => Of(
        Of((int)(length / 5),
            i => Face(5, Drop - 0.7f).Paint(i % 2 == 0 ? Sandstone : 0xD6B683).At(0, 0.35f - Drop / 2, i * 5 + 2.5f)),
        Face(length, 0.7f).Paint(0x2A7A70, Weed).At(0, 0.35f - Drop, length / 2),
        Lump(1.4f, 0.5f, length).Paint(Whitewash).At(0.5f, -0.25f, length / 2),
        Of((int)(length / 10), i => (i % 2 == 0 ? Pile : Fender + Bollard.At(0.6f, 0.25f, 0)).At(0, 0, i * 10 + 5)));

    /// <summary>Between the road and the quay: bollards and a rope.</summary>
    public static Shape Kerb(float length) => Of(
        Lump(1.2f, 0.3f, length).Paint(Whitewash).At(0, 0, length / 2),
        Of(Bollard, Rope(new(0, 0.9f, 0), new(0, 0.9f, 10), 0.45f).Paint(Timber)).At(0, 0.3f, 0)
            .Repeat((int)(length / 10), 0, 0, 10)).At(-0.3f, 0, 0);

    /// <summary>Between the road and the sea.</summary>
    public static Shape Railing(float length) => Of(
        Lump(1, 0.4f, length).Paint(Whitewash).At(0, 0, length / 2),
        Lump(0.3f, 2.1f, 0.3f).Paint(Whitewash).At(0, 0, 2.5f).Repeat((int)(length / 5), 0, 0, 5),
        Lump(0.4f, 0.22f, length).Paint(Azure).At(0, 2.1f, length / 2),
        Lump(0.14f, 0.14f, length).Paint(Whitewash).At(0, 1.2f, length / 2),
        Dockside.Lifebelt.Turned(0, 55, 0).At(-0.3f, 1.4f, 12.2f).Repeat((int)(length / 40), 0, 0, 40),
        Dockside.Lamp.At(0.2f, 0, 7.5f).Repeat((int)(length / 20), 0, 0, 20)).At(-0.5f, 0, 0);

    private static Shape Bollard =>
        Lathe([new(0.38f, 0), new(0.3f, 0.75f), new(0.52f, 0.9f), new(0, 1.2f)], 6, capped: false).Paint(Navy);

    private static Shape Pile => Cylinder(0.42f, Drop + 1.3f, 6).Paint(0x6B4630, Timber)
        .Striped(Vector3.UnitY, 1.3f, 3, Colour.Hex(Whitewash)).At(-0.45f, 0.65f - Drop / 2, 0);

    private static Shape Fender => Torus(0.6f, 0.26f, 7, 3).AlongX().Paint(Tar).At(-0.3f, -1.1f, 0);

    /// <summary>Two flagstones across a lane, whose joint lies left and right by turns.</summary>
    private static Shape Course(int row, int lane)
    {
        var joint = (row + lane) % 2 == 0 ? -0.7f : 0.7f;
        return Of(
            Patch(-2.3f, joint - 0.05f, 0.13f, 2.5f, Slabs[(row * row + lane) % 5 % 3]),
            Patch(joint + 0.05f, 2.3f, 0.13f, 2.5f, Slabs[(row * 3 + lane * 2) % 7 % 3]),
            Patch(joint - 0.05f, joint + 0.05f, 0.13f, 2.5f, Joint),
            Patch(-2.3f, 2.3f, 0, 0.13f, Joint));
    }

    private static Shape Face(float length, float height) => Quad(length, height).Turned(0, 90, 0);

    private static Shape Rope(Vector3 from, Vector3 to, float sag) => Tube(
        [from, Vector3.Lerp(from, to, 0.3f) - Vector3.UnitY * sag, Vector3.Lerp(from, to, 0.7f) - Vector3.UnitY * sag, to],
        0.09f, 3, capped: false);
}
