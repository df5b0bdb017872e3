/*
 * Assembles boats and ships from hulls, decks, cabins and funnels. Plan gives the outline that
 * Hull and Deck share, so a pair must be given the same beam, height, length and bow, or the deck
 * will not meet the sides. Dinghy and Ocean pair them for the small and the large craft, and the
 * public ships add what stands on deck. Superstructure heights are written out as numbers that
 * follow from the deck height, so a taller hull means moving them too.
 */
using static Ravelline.Content.Groundwork;
using static Ravelline.Content.HarbourPaints;
using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>The craft that lie beside the fairway, each centred on its waterline with its bow toward the runner.</summary>
internal static class Ships
{
    /// <summary>Flared sides and a raked bow, with a band round the top. The deck is a separate piece.</summary>
    public static Shape Hull(float beam, float height, float length, uint colour, uint band, float bow = 0.3f)
    {
        var plan = Plan(beam, length, bow);
        // The outline at height y: 0.8 of the full beam at the waterline, widening to all of it at
        // the top.
        Vector3[] Ring(float y) =>
            [.. plan.Select(point => new Vector3(point.X * (0.8f + 0.2f * y / height), y, Raked(point.Y, y)))];
        // Draws the bow back toward the waterline and leaves the stern upright. At the stem the
        // shift is 0.42 × (height − y), whatever the length: 2.73 for a hull 6.5 high. It is zero
        // amidships, so the sides stay unbroken.
        float Raked(float z, float y) => z < 0 ? z * (1 - 0.84f * (height - y) / length) : z;
        // Both pieces use the same ring at 0.8 of the height, so they join without a gap. They are
        // open above and below.
        return Loft([Ring(0), Ring(height * 0.8f)], capped: false).Paint(colour)
            + Loft([Ring(height * 0.8f), Ring(height)], capped: false).Paint(band);
    }

    /// <summary>
    /// At full height a hull has neither taper nor rake, so the bare plan fits its rim.
    /// </summary>
    public static Shape Deck(float beam, float height, float length, uint colour, float bow = 0.3f) =>
        Plate(Plan(beam, length, bow)).Turned(90, 0, 0).Paint(colour).At(0, height, 0);

    /// <summary>A deckhouse with a band of windows all round it and a roof that overhangs.</summary>
    public static Shape Cabin(float width, float height, float length, uint roof)
    {
        var pane = Quad(0.95f, height * 0.38f).Paint(Carriages.Glass, Carriages.GlassTop);
        // As many whole panes as the span holds, centred on it: 11.8 at a gap of 1.1 gives ten,
        // from −4.95 to 4.95. A span shorter than the gap gives none. Panes widen with the gap, so
        // glass fills about three quarters of the row.
        Shape Row(float span, float gap) => Of((int)(span / gap),
            i => pane.Scaled(gap / 1.25f, 1, 1).At((i - ((int)(span / gap) - 1) / 2f) * gap, height * 0.64f, 0));
        // Windows go on the front and the two sides. Beyond a length of 8 the gap widens, which
        // keeps the count down: 18 panes instead of 33 along 44.
        return Of(
            Lump(width, height, length).Without(Vector3.UnitY).Paint(Whitewash).Glow(0.2f),
            Row(width - 0.2f, 1.1f).At(0, 0, -length / 2 - 0.04f),
            Row(length - 0.2f, length > 8 ? 2.4f : 1.3f).Turned(0, 90, 0).At(-width / 2 - 0.04f, 0, 0).MirroredX(),
            Box(width + 0.4f, 0.25f, length + 0.6f).Paint(roof).At(0, height + 0.12f, 0));
    }

    /// <summary>
    /// The stripes are measured from the middle, before the lift: white from 60 to 80 per cent of
    /// the height, azure from there to the top.
    /// </summary>
    public static Shape Funnel(float radius, float height, uint colour) => Cylinder(radius, height, 8).Paint(colour)
        .Striped(Vector3.UnitY, height * 0.1f, height * 0.3f, Colour.Hex(Whitewash))
        .Striped(Vector3.UnitY, height * 0.3f, height, Colour.Hex(Azure)).At(0, height / 2, 0);

    public static Shape Yacht(int seed)
    {
        var main = Plate([new(0.15f, 2.4f), new(0.15f, 11), new(2.6f, 7), new(4, 2.4f)]).Paint(Whitewash)
            .Striped(Vector3.UnitY, 4, 5.8f, Colour.Hex(Bright(seed)));
        var jib = Plate([new(-0.2f, 2.2f), new(-3.3f, 1.7f), new(-0.2f, 9.6f)]).Paint(Bright(seed));
        // The sails turn about x 0 before they move to the mast, so they pivot on it: the mainsail
        // swings aft and the jib toward the bow.
        return Of(
            Dinghy(seed % 2 == 0 ? Whitewash : Navy, Bright(seed)),
            Cylinder(0.11f, 10.4f, 4, capped: false).Paint(Timber).At(0, 6.2f, -0.5f),
            (main + jib).DoubleSided().Glow(0.55f).Turned(0, -48, 0).At(0, 0, -0.5f));
    }

    public static Shape Launch(int seed) =>
        Dinghy(Bright(seed), Whitewash) + Cabin(2, 1.7f, 2.8f, Bright(seed)).At(0, 1.2f, 0.5f);

    /// <summary>
    /// The cabin stands on the deck at 4.4, and the funnel at 4.4 + 3 + 0.2, on its roof.
    /// </summary>
    public static Shape Trawler(uint colour) => Of(
        Hull(6.4f, 4.4f, 20, colour, Whitewash),
        Deck(6.4f, 4.4f, 20, Timber),
        Cabin(4, 3, 5, Navy).At(0, 4.4f, 3),
        Funnel(0.7f, 2.2f, Sunflower).At(0, 7.6f, 4),
        (Beam(new(0, 4, -4), new(0, 12, -4), 0.3f) + Beam(new(-2, 10, -4), new(2, 10, -4), 0.2f)).Paint(Timber));

    /// <summary>
    /// The second argument to Stack comes to 1, 2, 1 across the forward bay and 2, 2, 1 across the
    /// after one. The cabins climb by their own height and 0.2 for the roof: 6.5, 10.7, 14.3.
    /// </summary>
    public static Shape Freighter(int seed) => Of(
        Ocean(seed % 2 == 0 ? Navy : 0x1F8A70, 0xE8694C, 0xB8C2D4),
        Of(2, bay => Of(3, row => Cargo.Stack(seed + bay * 3 + row * 2, 1 + (bay + row + 1) % 3 / 2 + bay % 2 * (row % 2))
            .At((row - 1) * 4.5f, 6.5f, bay * 14 - 8))),
        Cabin(12, 4, 9, Whitewash).At(0, 6.5f, 23),
        Cabin(11, 3.4f, 8, Whitewash).At(0, 10.7f, 23),
        Cabin(15, 3, 6, Azure).At(0, 14.3f, 22),
        Funnel(2, 5, Coral).At(0, 14.3f, 28),
        (Beam(new(0, 6.5f, -24), new(0, 14, -24), 0.5f) + Beam(new(-2, 12, -24), new(2, 12, -24), 0.3f)).Paint(Whitewash));

    /// <summary>
    /// Portholes and lifeboats are only on the −x side, the one that faces the track when the ship
    /// lies to its right.
    /// </summary>
    public static Shape Liner => Of(
        Ocean(Whitewash, Azure, Timber),
        Plate(Outline.Circle(0.45f, 6)).Turned(0, 90, 0).Paint(Navy).At(-7.15f, 3.8f, -8).Repeat(12, 0, 0, 3.2f),
        Of(3, deck => Cabin(12 - deck * 1.6f, 2.7f, 44 - deck * 8, deck == 2 ? Azure : Whitewash)
            .At(0, 6.5f + deck * 2.95f, 8 + deck)),
        Funnel(2.1f, 5, Sunflower).At(0, 15.3f, 5).Repeat(2, 0, 0, 11),
        Ellipsoid(0.8f, 0.7f, 2.2f, 6).Paint(0xFF8A30).At(-6.8f, 7.4f, -6).Repeat(4, 0, 0, 9));

    /// <summary>The hull of an ocean-going ship, 15 by 68.</summary>
    private static Shape Ocean(uint colour, uint band, uint deck) => Of(
        Hull(15, 6.5f, 68, colour, band).Glow(0.25f), Deck(15, 6.5f, 68, deck), HarbourWater.Wash(13, 67),
        Dockside.Anchor.Paint(colour == Whitewash ? Navy : Whitewash).Turned(0, 62, 0).At(-3.9f, 3.7f, -28.6f));

    /// <summary>
    /// The bow of 0.45 goes to hull and deck alike, and gives a small boat a longer taper than the
    /// usual 0.3.
    /// </summary>
    private static Shape Dinghy(uint colour, uint band) =>
        Hull(3, 1.2f, 8, colour, band, 0.45f) + Deck(3, 1.2f, 8, Sand, 0.45f) + HarbourWater.Wash(2.2f, 7.2f);

    /// <param name="bow">The share of the length over which it narrows to the stem.</param>
    private static Vector2[] Plan(float beam, float length, float bow) => Outline.Symmetric(
        new(beam * 0.02f, -length / 2), new(beam * 0.27f, length * (bow * 0.28f - 0.5f)),
        new(beam * 0.43f, length * (bow * 0.62f - 0.5f)), new(beam / 2, length * (bow - 0.5f)),
        new(beam / 2, length * 0.42f), new(beam * 0.38f, length / 2));
}
