/*
 * Builds quayside props out of simple solids and flat plates, with a new shape on each read or
 * call and no state kept. Stall, Parasol and JibCrane take a main colour and fix the rest
 * themselves, and stripes come from the parity of the index. Parts are placed by plain numbers
 * that depend on one another: the crane's jib tip, rope, net and cargo share x -8, so they have to
 * move together.
 */
using static Ravelline.Content.Groundwork;
using static Ravelline.Content.HarbourPaints;
using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>The smaller things that stand on the quays. Whatever has a front faces −z.</summary>
internal static class Dockside
{
    /// <summary>
    /// The product of X and Y is positive in two opposite quarters, which gives four alternating
    /// bands. The ring has to be turned to face along z before this test, which reads the turned
    /// position.
    /// </summary>
    public static Shape Lifebelt => Torus(0.6f, 0.22f, 8, 4).AlongZ()
        .PaintFaces((centre, _) => Colour.Hex(centre.X * centre.Y > 0 ? 0xFF7A30 : Whitewash));

    public static Shape Lamp => StreetFittings.Lamp(Navy);

    /// <summary>
    /// Left unpainted, so the caller gives the colour, as Cargo.RowFittings does. The last plate is
    /// a single closed outline: along the outer arc, round one barb, back along the inner arc and
    /// round the other. The inner arc runs from 345 down to 195, because the other direction would
    /// make the outline cross itself.
    /// </summary>
    public static Shape Anchor => Of(
        Quad(0.3f, 2).At(0, 0, 0),
        Quad(1.1f, 0.26f).At(0, 0.6f, 0),
        Plate(Outline.Circle(0.3f, 8)).At(0, 1.1f, 0),
        Plate([.. Outline.Arc(1.15f, 195, 345), new(1.3f, -0.42f), new(1.08f, 0.2f), .. Outline.Arc(0.85f, 345, 195),
            new(-1.08f, 0.2f), new(-1.3f, -0.42f)]));

    /// <summary>
    /// Set in a zigzag at (0, 0), (1.1, 1.1) and (0, 2.2). Neighbours are about 1.556 apart against
    /// a bulge 1.56 across, so they just touch.
    /// </summary>
    public static Shape Casks => Of(3, i => Lathe([new(0.6f, 0), new(0.78f, 0.85f), new(0.6f, 1.7f)], 6)
        .Paint(0xA87040, Timber).At(i % 2 * 1.1f, 0, i * 1.1f));

    /// <summary>A fishmonger's counter under a striped awning, 5 wide.</summary>
    public static Shape Stall(uint colour) => Of(
        Lump(4.6f, 1.5f, 2.6f).Paint(Timber).Shade(0.2f),
        Floor(4.2f, 2.2f).Paint(0xDFF6FF).At(0, 1.54f, 0),
        Of(3, i => Dome(0.45f, 5).Scaled(0.9f, 0.8f, 2).Paint(i == 1 ? Coral : 0x7FA8D8).At(i * 1.3f - 1.3f, 1.54f, 0)),
        Lump(0.18f, 4.2f, 0.18f).Paint(Whitewash).At(2.2f, 0, 1.2f).MirroredX().MirroredZ(),
        Of(5, i => SideExtrusion([new(-2, 0), new(2, 0), new(2, 0.4f), new(0, 1.5f), new(-2, 0.4f)], 1.04f, crease: 10)
            .Paint(i % 2 == 0 ? colour : Whitewash).At((i - 2) * 1.04f, 4, 0)));

    /// <summary>
    /// Each of the eight panels spans 45 degrees: at z 2 the half-width is 2 × tan 22.5°, or about
    /// 0.83, so the edges meet. They are double-sided because the canopy is also seen from below.
    /// </summary>
    public static Shape Parasol(uint colour) => Of(
        Cylinder(0.09f, 4, 3, capped: false).Paint(Whitewash).At(0, 2, 0),
        Of(8, i => Polygon(new(0, 4.7f, 0), new(-0.83f, 3.7f, 2), new(0.83f, 3.7f, 2)).DoubleSided()
            .Paint(i % 2 == 0 ? colour : Whitewash).Turned(0, i * 45, 0)),
        Floor(1.3f, 2.8f).Paint(colour).At(0.9f, 0.06f, 0));

    /// <summary>A dock crane on four legs, whose jib reaches toward −x with a net of cargo.</summary>
    public static Shape JibCrane(uint colour) => Of(
        Of(
            Beam(new(2.2f, 0, 2.2f), new(1.1f, 7, 1.1f), 0.65f).MirroredX().MirroredZ(),
            Box(3.8f, 0.5f, 3.8f).At(0, 3.2f, 0),
            Box(3.4f, 0.7f, 3.4f).At(0, 7.2f, 0),
            Beam(new(-1.4f, 8.6f, 0), new(-8, 17.5f, 0), 0.55f),
            Beam(new(-0.6f, 10.6f, 0), new(-8, 17.5f, 0), 0.4f),
            Beam(new(1.2f, 10, 0), new(1.2f, 14.5f, 0), 0.45f)).Paint(colour),
        BevelledBox(4.4f, 3, 3.2f, 0.3f).Paint(Whitewash).At(0.2f, 9, 0),
        Quad(1.9f, 1.3f).Paint(Carriages.Glass, Carriages.GlassTop).At(-0.7f, 9.3f, -1.63f),
        Box(1.6f, 2, 2.8f).Paint(Tar).At(3.1f, 8.8f, 0),
        (Beam(new(1.2f, 14.5f, 0), new(-8, 17.6f, 0), 0.14f) + Beam(new(1.2f, 14.5f, 0), new(3.3f, 9.8f, 0), 0.14f)
            + Beam(new(-8, 17.5f, 0), new(-8, 13.5f, 0), 0.14f)).Paint(Tar),
        Cone(1.2f, 1.2f, 4, capped: false).Paint(Tar).Turned(0, 45, 0).At(-8, 13.1f, 0),
        Box(1.9f, 1.7f, 1.9f).Paint(Timber).At(-8, 11.65f, 0));
}
