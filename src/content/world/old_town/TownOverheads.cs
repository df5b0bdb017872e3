/*
 * Builds the gate, tunnel, gallery and hung lines that cross the street. The arched ones all take
 * their curve from Haunch, which rises straight at x 8.4 to 5 below the crown and then bends in to
 * the centre. Portal cuts that curve from a wall, Ring follows it as a band and Vault carries it
 * along z, so the three fit together when given the same crown. Each draws the right half and
 * mirrors it. A crown below 5 would start the bend under the ground.
 */
using static Ravelline.Content.Groundwork;
using static Ravelline.Content.Shape;
using static Ravelline.Content.TownFurniture;
using static Ravelline.Content.TownHouses;
using static Ravelline.Content.TownLandmarks;
using static Ravelline.Content.TownStreet;

namespace Ravelline.Content;

/// <summary>What spans the street. All of it is over the camera of a runner, and under the feet of a flyer.</summary>
internal static class TownOverheads
{
    /// <summary>How far into its block the gate stands.</summary>
    public const float GateAt = 48;

    public const float TunnelHeight = 15;
    /// <summary>
    /// Hillside plants its trees at this height, so it has to follow the tunnel's roof.
    /// </summary>
    public const float TunnelTop = TunnelHeight + 0.6f;

    /// <summary>Half the width of an arch over three lanes.</summary>
    private const float Span = 8.4f;

    /// <summary>
    /// The towers, of radius 3.4 at x ±12.2, reach in to 8.8 and so hide the ends of the front wall
    /// at ±10. The six battlements run from x −7.5 to 7.5 on the floor at 18.
    /// </summary>
    public static Shape Gate => Of(
        Portal(crown: 14, top: 18, halfWidth: 10),
        Vault(14, 4).Paint(0xD8A070).Glow(0.3f),
        Ring(14, -0.35f, 0.1f).Paint(Stone).At(0, 0, 1.9f).Repeat(2, 0, 0, 2),
        Floor(20, 4).Paint(Flagstone).At(0, 18, 2),
        Lump(1.7f, 1.5f, 1).Paint(Sandstone).At(-7.5f, 18, 0.5f).Repeat(6, 3, 0, 0),
        Tower(3.4f, 18).At(12.2f, 0, 1).MirroredX(),
        Arms.At(0, 16.2f, -0.4f),
        Banner.At(11.4f, 14.5f, -2.6f).MirroredX(),
        Lantern.Scaled(1.4f).At(8.4f, 6.5f, -1.2f).MirroredX());

    /// <summary>A crest with a golden star.</summary>
    private static Shape Arms => Of(
        Shield.Scaled(1.2f).Paint(Gold), Shield.Paint(Trim(1)).At(0, 0, -0.05f),
        Plate(Outline.Star(0.95f, 0.42f)).Paint(Gold).At(0, 0, -0.1f)).Glow(0.35f);

    /// <summary>
    /// Arms draws it twice, the larger gold one behind, so that the rim shows as a border.
    /// </summary>
    private static Shape Shield => Plate(Outline.Symmetric(new(0, -1.7f), new(1.1f, -0.9f), new(1.4f, 0.1f), new(1.4f, 1.3f)));

    /// <summary>
    /// The lower edge rises from −6 at the corners to −5.1 in the middle, which gives the cloth its
    /// forked tail.
    /// </summary>
    private static Shape Banner => (Plate([new(-1, 0), new(-1, -6), new(0, -5.1f), new(1, -6), new(1, 0)]).Paint(Trim(1))
        + Plate(Outline.Star(0.75f, 0.33f)).Paint(Gold).At(0, -2, -0.05f)).Glow(0.3f);

    /// <summary>A lamplit brick vault under the gardens of the castle hill.</summary>
    public static Shape Tunnel(float length, float height)
    {
        // Half the width of the front wall and of the lawn on top, far wider than the arch itself.
        const float Reach = 28;
        // One ring for each full 8 of length, the first at z 8: a length of 80 gives ten, and one
        // under 8 gives none. The lanterns use the same count and spacing but start at 7.3, so
        // each hangs 0.7 before its ring. The wall panels reach up to 3.1 and need the straight
        // part of the arch behind them, which for a height of 15 ends at 10.3.
        var (crown, rings) = (height + 0.3f, (int)(length / 8));
        return Of(
            Portal(crown, height + 3, Reach),
            Box(Reach * 2, 0.6f, 1.4f).Paint(Stone).At(0, height + 3.2f, 0.2f),
            Arms.Scaled(0.9f).At(0, height + 1.9f, -0.7f),
            Of(7, i => Dome(1.5f, 6).Scaled(1.3f, 1, 0.7f).Flat().Paint(0x35823E, 0x9CD048)
                .At(3.5f + i * 3.3f, height + 3.4f, 0.2f)).MirroredX(),
            Patch(-Reach, Reach, 0, length, 0x86B840, height + 1),
            Patch(-3, 3, 0, length, Flagstone, height + 1.1f),
            Vault(crown, length).Paint(point => Colour.Lerp(Colour.Hex(0xD8834A), Colour.Hex(0x6A3C54), point.Y / crown))
                .Glow(0.7f),
            Ring(crown, -0.7f, 0.1f).Paint(0xF0B070, 0xA86860).Glow(0.7f).At(0, 0, 8).Repeat(rings, 0, 0, 8),
            Of(
                Quad(length, 2.4f).Paint(0x1F7F7A).Glow(0.5f).Turned(0, 90, 0).At(Span - 0.1f, 1.5f, length / 2),
                Quad(length, 0.4f).Paint(Linen).Glow(0.5f).Turned(0, 90, 0).At(Span - 0.1f, 2.9f, length / 2),
                Lantern.Scaled(1.2f).At(Span - 0.9f, 7, 7.3f).Repeat(rings, 0, 0, 8)).MirroredX());
    }

    /// <summary>A covered bridge between two gatehouses, over three lanes.</summary>
    public static Shape Gallery(float length, float height) => Of(
        Portal(height, height + 1, 12),
        Vault(height, length).Paint(0xC08C60),
        Of(
            Walls(24, 4, length).Paint(0xF2867A),
            Ledge(24, length),
            Of(6, i => Window(Trim(0), i % 3 == 1).At(i * 3.7f - 9.25f, 2.1f, 0)),
            Roof(length / 2 + 0.6f, 2.6f, 25, Tile).Turned(0, 90, 0).At(-12.5f, 3.9f, length / 2)).At(0, height + 1, 0),
        Lantern.Scaled(1.3f).At(9.6f, 7, -0.7f).MirroredX());

    public static Shape Lanterns(int lanes) => Line(lanes, 2.3f, i =>
        Ellipsoid(0.6f, 0.7f, 0.6f, 6).Paint(((uint[])[0xFF8A5A, 0xFFE070, 0xFF8FB8, 0xFFF4D8])[i % 4]).Glow(0.9f)
            .At(0, -0.6f, 0));

    /// <summary>
    /// Every third piece, starting from the second, is a plain sheet and the rest are shirts.
    /// Colour goes by odd and even instead, so sheets come both white and coloured: piece 1 is
    /// coloured and piece 4 is white. The shapes run downward from y 0, where they meet the line.
    /// </summary>
    public static Shape Washing(int lanes) => Line(lanes, 2.4f, i => Plate(i % 3 == 1
        ? [new(-0.9f, 0), new(0.9f, 0), new(0.9f, -1.8f), new(-0.9f, -1.8f)]
        : Outline.Symmetric(new(1, 0), new(1.1f, -0.65f), new(0.55f, -0.6f), new(0.55f, -1.6f)))
        .Paint(i % 2 == 0 ? Colour.Hex(Linen) : Colour.Hex(Trim(i)).Lighter(0.3f)).Glow(0.4f));

    /// <summary>A sagging line between two masts, with things hung along it.</summary>
    private static Shape Line(int lanes, float gap, Func<int, Shape> hung)
    {
        // Half the breadth of the lanes and 1 more, to stand the masts beyond the edge. The count
        // of hung things is rounded down: a reach of 9 with a gap of 2.4 gives 18 / 2.4 = 7.5, so
        // 7.
        var reach = lanes * Gauge.Lane / 2 + 1;
        return StreetFittings.Festoon(reach, 0x1F7F7A, (int)(2 * reach / gap), hung);
    }

    /// <summary>The right half of a basket arch, from the ground up to its crown.</summary>
    private static Vector2[] Haunch(float crown, float outset = 0) =>
    [
        new(Span + outset, 0),
        .. Outline.Arc(1, 0, 90, 6).Select(point => new Vector2(point.X * (Span + outset), crown - 5 + point.Y * (5 + outset))),
    ];

    /// <summary>A wall with an arch through it.</summary>
    private static Shape Portal(float crown, float top, float halfWidth) => Of(
        Plate([.. Haunch(crown), new(0, top), new(halfWidth, top), new(halfWidth, 0)]).Paint(Sandstone).Shade(0.25f),
        Masonry(MathF.Max(0, halfWidth - Span - 1.3f), top).At(Span + 1.3f, 0, -0.05f)).MirroredX()
        + Ring(crown, 0, 1.2f).PaintFaces((centre, _) => Colour.Hex(Stone).Darker(centre.Y < crown - 5 ? 0.08f : 0))
            .At(0, 0, -0.1f);

    /// <summary>A flat band that follows the arch.</summary>
    private static Shape Ring(float crown, float inner, float outer) =>
        Plate([.. Haunch(crown, inner), .. Enumerable.Reverse(Haunch(crown, outer))]).MirroredX();

    private static Shape Vault(float crown, float length)
    {
        var edge = Haunch(crown);
        // Each pair of neighbouring points makes one long strip, hence one strip fewer than there
        // are points.
        return Of(edge.Length - 1, i =>
            Polygon(new(edge[i], 0), new(edge[i], length), new(edge[i + 1], length), new(edge[i + 1], 0))).MirroredX();
    }
}
