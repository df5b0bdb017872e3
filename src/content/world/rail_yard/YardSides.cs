/*
 * Builds the scenery beside the track in blocks that start at z 0 and run for Length, from about
 * Edge outward. Each public method but Flats lays its own ground and then sets walls, buildings,
 * plants or goods on it; Flats adds only distant buildings, to stand behind another block. Most
 * buildings pass through FacingTrack, which turns their fronts to the rails before placing them.
 * The seed chooses colours, variants and small shifts by remainders, and it must not be negative
 * where it reaches Container, which uses the remainder as an index.
 */
using static Ravelline.Content.Groundwork;
using static Ravelline.Content.Shape;
using static Ravelline.Content.YardFurniture;
using static Ravelline.Content.YardTracks;

namespace Ravelline.Content;

/// <summary>
/// What lines the right-hand side of the track for the length of one block. The left side is one of these, mirrored.
/// </summary>
internal static class YardSides
{
    /// <summary>
    /// Many positions and counts below are plain numbers worked out for 80, such as the wall's 8
    /// posts at a spacing of 10 and the mural's 5 panels at 16. Changing this alone would stretch
    /// the ground and walls but leave those behind.
    /// </summary>
    public const float Length = 80;

    /// <summary>
    /// The near face of the low walls lies exactly here. The ballast in YardTracks runs on to 8.8,
    /// so the two overlap and no gap opens between them.
    /// </summary>
    private const float Edge = 8.2f;
    /// <summary>
    /// Outer limit of the flat ground. Mural uses it as a width instead, so its raised ground ends
    /// at 8.7 + 90 = 98.7.
    /// </summary>
    private const float Beyond = 90;

    /// <summary>A street of painted houses behind a low wall.</summary>
    public static Shape Terrace(int seed) => Of(
        Patch(Edge, Beyond, 0, Length, Paving),
        Wall(1.5f, YardBuildings.Brick),
        Of(8, i => FacingTrack(YardBuildings.House(seed * 3 + i), 14 + (i + seed) % 3 * 0.9f, 5 + i * YardBuildings.HouseWidth)),
        Lamp.At(9.8f, 0, 10).Repeat(2, 0, 0, 40),
        Of(2, i => Tree(seed + i).Scaled(0.72f).At(11, 0, 30 + i * 40)));

    /// <summary>A platform with its canopy, and the station house.</summary>
    public static Shape Platform(int seed) => Of(
        Patch(Edge, Beyond, 0, Length, Grass),
        Lump(8, 1.7f, Length).Paint((_, normal) => Colour.Hex(normal.Y > 0.5f ? Paving : 0xA89A8Au))
            .At(Edge + 4, -0.3f, Length / 2),
        Patch(Edge + 0.5f, Edge + 1, 0, Length, 0xF5C542, 1.43f),
        Canopy(seed % 2 == 0 ? 0x3FA890u : 0x4C86D8u).At(12, 1.4f, 6).Repeat(2, 0, 0, 44),
        Bench.At(13, 1.4f, 12).Repeat(2, 0, 0, 12).Repeat(2, 0, 0, 44),
        Clock(0.9f).At(10.4f, 6.2f, 6).Repeat(2, 0, 0, 44),
        Lamp.At(10.2f, 1.4f, 40),
        FacingTrack(seed % 2 == 0 ? YardBuildings.Station : YardBuildings.House(seed)
            + YardBuildings.House(seed + 1).At(10, 0, 1), 16.2f, 42),
        Of(6, i => Tree(seed + i).Scaled(1.25f).At(19.5f + i % 2 * 2, 0, 4 + i * 9 + i / 3 * 28)));

    /// <summary>Goods sheds, with their clutter.</summary>
    public static Shape Sheds(int seed) => Of(
        Patch(Edge, Beyond, 0, Length, 0xC8BCA8),
        Wall(0.45f, 0xB9B2A6),
        Of(3, i => FacingTrack(YardBuildings.Shed(seed + i), 13 + i % 2 * 2, 12 + i * 27)),
        Crates.At(10.6f, 0, 6).Repeat(2, 0.3f, 0, 44),
        Drums.At(10, 0, 19).Repeat(2, 0, 0, 51),
        CableReel.At(11, 0, 33),
        RelayBox.At(9.6f, 0, 41),
        Of(2, i => Poplar(seed + i).At(15, 0, 25.5f + i * 27)),
        YardBuildings.Chimney.At(28, 0, 46));

    /// <summary>A green bank with trees behind a picket fence.</summary>
    public static Shape Park(int seed) => Of(
        Extrusion([new(Edge, -0.3f), new(Beyond, -0.3f), new(Beyond, 3), new(19, 3), new(11.5f, 0.15f), new(Edge, 0.15f)], Length)
            .Without(-Vector3.UnitY).Paint(0x6CB845, 0x98D655).At(0, 0, Length / 2),
        PicketFence(Length).At(Edge + 0.7f, 0.1f, 0),
        Of(7, i => Bush(seed + i).At(10.8f, 0.1f, 4 + i * 11.5f)),
        seed % 2 == 0 ? Empty : FacingTrack(YardBuildings.SignalBox, 10, 40.5f),
        Of(6, i => Tree(seed + i * 3).At(13.8f + i % 2 * 2, 0.8f, 8 + i * 13)),
        Of(6, i => Poplar(seed + i).At(21 + i % 3 * 2.5f, 3, 3 + i * 14)),
        (seed % 2 == 0 ? YardBuildings.WaterTower : FacingTrack(YardBuildings.House(seed), 0, 0)).At(25, 3, 52));

    /// <summary>A high wall that the neighbours have painted, with their houses above it.</summary>
    public static Shape Mural(int seed) => Of(
        Lump(Beyond, 5.8f, Length).Paint((_, normal) => Colour.Hex(normal.Y > 0.5f ? Grass : 0xEADCC4u))
            .At(Edge + 0.5f + Beyond / 2, -0.3f, Length / 2),
        Box(1.2f, 0.45f, Length).Paint(YardBuildings.Brick).At(Edge + 0.8f, 5.6f, Length / 2),
        Lump(1.2f, 6.6f, 1.2f).Paint(YardBuildings.Brick).Shade().At(Edge + 0.55f, -0.3f, 0.5f).Repeat(5, 0, 0, 16),
        Of(5, i => FacingTrack(Painting(seed + i), Edge + 0.45f, 8.5f + i * 16).At(0, 2.7f, 0)),
        Of(5, i => Bush(seed + i).At(10.2f, 5.5f, 8 + i * 16)),
        Of(4, i => FacingTrack(YardBuildings.House(seed + i * 2), 16, 8 + i * 20).At(0, 5.5f, 0)),
        Of(4, i => Tree(seed + i).At(14.5f, 5.5f, 18 + i * 20)));

    /// <summary>A siding with tank wagons, and stacks of containers beyond it.</summary>
    public static Shape Siding(int seed) => Of(
        Patch(Edge, Beyond, 0, Length, 0xB5A28E, -0.22f),
        Wall(0.9f, 0xB9B2A6),
        Track(Length - 8).At(13, 0, 4),
        Of(3, i => Tanker((seed + i) % 2 == 0 ? 0xE8ECF4u : 0x5CB8A8u).At(13, 0, 20 + i * 13)),
        Of(Lump(3.6f, 1.8f, 0.8f).Paint(0x6B4630), Box(3.8f, 0.7f, 0.9f).Paint(0xD2543C).At(0, 1.6f, 0)).At(13, -0.2f, 4)
            .Repeat(2, 0, 0, Length - 8),
        Of(5, i => Of(2 + (i + seed) % 2, tier => Container(seed + i * 2 + tier).At(tier % 2 * 0.4f, tier * 4.2f, 0))
            .At(20, -0.2f, 9 + i * 15.5f)));

    /// <summary>The far layer, behind any of the others.</summary>
    public static Shape Flats(int seed) => Of(3, i => YardBuildings.Flats(seed + i).At(37 + i % 2 * 6, 0, 12 + i * 27));

    /// <summary>
    /// The wall starts at -0.3 so that its foot is hidden below the ballast and the siding's
    /// ground, both at -0.22; the extra 0.3 in its height brings the top back to the height asked
    /// for. Posts stand at 5, 15 and so on to 75, which keeps the spacing at 10 across the seam
    /// when another block follows directly.
    /// </summary>
    private static Shape Wall(float height, uint colour) => Of(
        Lump(0.7f, height + 0.3f, Length).Paint(colour).Shade(0.25f).At(0, -0.3f, Length / 2),
        Lump(0.95f, 0.22f, Length).Paint(0xF2E8D6).At(0, height, Length / 2),
        (Lump(1.15f, height + 0.7f, 1.15f).Paint(colour).At(0, -0.3f, 0)
            + Lump(1.4f, 0.25f, 1.4f).Paint(0xF2E8D6).At(0, height + 0.4f, 0))
            .At(0, 0, 5).Repeat(8, 0, 0, 10)).At(Edge + 0.35f, 0, 0);

    /// <summary>
    /// Twelve roof pieces, each 2 deep and centred at 1, 3 and so on to 23, make one roof from z 0
    /// to 24. The posts have no caps, but they reach 6.4 while the roof's underside is at 6.2, so
    /// their open tops are hidden inside it.
    /// </summary>
    private static Shape Canopy(uint colour) => Of(
        Cylinder(0.2f, 6.4f, 5, capped: false).Paint(Ironwork).At(0, 3.2f, 1).Repeat(4, 0, 0, 7.3f),
        Of(12, i => Extrusion([new(-3.3f, 0), new(3.3f, 0), new(3.3f, 0.25f), new(0, 1.4f), new(-3.3f, 0.25f)], 2).Flat()
            .Paint(i % 2 == 0 ? colour : 0xFFF8EA).At(0, 6.2f, 1 + i * 2)));

    /// <summary>
    /// The barrel's underside, at 3.3 - 1.9 = 1.4, sinks a little into the frame, whose top is at
    /// 1.5, so no daylight shows between them. One wide cylinder across both rails serves as each
    /// pair of wheels. The frame is 12.4 long, which leaves 0.6 between wagons that Siding sets 13
    /// apart.
    /// </summary>
    private static Shape Tanker(uint colour) => Of(
        Capsule(1.9f, 11.4f, 9).AlongZ().Paint(colour).Striped(Vector3.UnitZ, -1, 1, Colour.Hex(0xF28A2E)).Shade(0.25f)
            .At(0, 3.3f, 0),
        Cylinder(0.7f, 0.7f, 6).Paint(0x6C748C).At(0, 5.3f, 0),
        Box(3.4f, 0.4f, 12.4f).Paint(0x3C4358).At(0, 1.3f, 0),
        Cylinder(0.62f, 2.8f, 7).AlongX().Paint(0x2A2F44).At(0, 0.66f, 4.2f).MirroredZ());

    /// <summary>
    /// Siding raises the seed by one for each tier, so containers stacked on each other take
    /// neighbouring colours in the list and never match.
    /// </summary>
    private static Shape Container(int seed) =>
        Cargo.Container(4.4f, 4.1f, 13, Colour.Hex(((uint[])[0x3F94D0, 0xE8903C, 0x4CB078, 0xD8604C, 0xE8C850])[seed % 5]));

    /// <summary>A panel 14 by 4.4, painted long since it is only ever seen at a slant.</summary>
    private static Shape Painting(int seed)
    {
        // Palettes repeat every 4 seeds and motifs every 3, so a pairing returns only after 12.
        // Seed 5, for example, takes palette 1 with motif 2, and the five consecutive seeds of one
        // Mural all differ.
        var (ground, first, second) = (seed % 4) switch
        {
            0 => (0x4FB8F0u, 0xFFD84Au, 0xFFFFFFu),
            1 => (0xF58CB0u, 0xFFF4DCu, 0x8F5BE8u),
            2 => (0x48C0A0u, 0xFFE070u, 0xFF7A5Cu),
            _ => (0xFFC24Du, 0xFF7A5Cu, 0x3F86D8u),
        };
        // Each motif stays within 2 of its centre, inside the panel's half height of 2.2. The
        // second colour lies 0.03 in front of the first, since flat shapes at the same depth would
        // flicker through each other.
        var motif = (seed % 3) switch
        {
            0 => Plate(Outline.Star(1.9f, 1.15f, 8)).Paint(first) + Plate(Outline.Circle(0.9f, 8)).Paint(second).At(0, 0, -0.03f),
            1 => Plate(Outline.Circle(0.8f, 6)).At(0, 1.1f, 0).AroundZ(5).Paint(first)
                + Plate(Outline.Circle(0.7f, 8)).Paint(second).At(0, 0, -0.03f),
            _ => Plate(Outline.Star(2, 0.9f)).Paint(first) + Plate(Outline.Star(1.1f, 0.5f)).Paint(second).At(0, 0, -0.03f),
        };
        // Only x is stretched, to make up for the slanted view, so the layers keep their small
        // gaps in depth. The widest motif then reaches 3.2 from its centre; with centres at -3.4
        // and 3.4, the pair neither touches in the middle nor passes the panel's ends at 7.
        return (Quad(14, 4.4f).Paint(ground) + motif.Scaled(1.6f, 1, 1).At(-3.4f, 0, -0.04f).Repeat(2, 6.8f, 0, 0)).Glow(0.25f);
    }
}
