/*
 * Builds houses out of flat and boxed pieces, with an integer seed choosing colours, storeys and
 * details, so that the same seed gives the same house. House joins the Walls, a gable, a Roof,
 * windows and the Shopfront, then adds Framing to the pointed style or two courses of Ledge to the
 * others. Seeds pick from the colour tables by remainder, so they must not be negative. Flat
 * ornament is laid a few hundredths in front of its wall, since surfaces in one plane would
 * flicker. Several of the pieces also serve the landmarks and the overhead structures.
 */
using static Ravelline.Content.Groundwork;
using static Ravelline.Content.Shape;
using static Ravelline.Content.TownStreet;

namespace Ravelline.Content;

/// <summary>
/// Gabled merchants' houses. Each is drawn with its front at z 0, facing −z; once it is turned to the street, the flank
/// that the runner sees is its +x one.
/// </summary>
internal static class TownHouses
{
    public const float Width = 10;
    public const uint Tile = 0xD85A38;
    public const uint Copper = 0x4FB39C;
    public const uint Timber = 0x6B4030;
    public const uint Linen = 0xFFF6E4;

    private const float Depth = 11;
    private const float Shop = 5.4f;
    private const float Storey = 3.9f;

    private static readonly uint[] Plasters = [0xFFC24F, 0xF2867A, 0xFFEBC8, 0x6FC4B4, 0xEE8A48, 0xB99BE0, 0xFFD98A];
    private static readonly uint[] Paints = [0x1F8F86, 0x3468C8, 0xC83E62, 0x3C9A48, 0x8A4FC0];
    private static readonly uint[] Tiles = [Tile, 0xB8483A, 0xE8783E, 0x6A6498];

    /// <summary>
    /// The gables are half outlines, mirrored about x 0. Their foot at x 5 is half of Width, so a
    /// change of Width needs all three redrawn to keep meeting the walls.
    /// </summary>
    private static readonly Vector2[] PointedGable = Outline.Symmetric(new(5, 0), new(0, 5.6f));

    private static readonly Vector2[] SteppedGable = Outline.Symmetric(
        new(5, 0), new(5, 1.8f), new(3.7f, 1.8f), new(3.7f, 3.4f), new(2.4f, 3.4f), new(2.4f, 5), new(1.1f, 5), new(1.1f, 6.6f));

    private static readonly Vector2[] BellGable = Outline.Symmetric(
        new(5, 0), new(5, 1.2f), new(3.5f, 2.1f), new(2.6f, 3.6f), new(2.3f, 5.2f), new(1.3f, 6.3f), new(0, 6.7f));

    /// <summary>A strong colour for shutters and canvas.</summary>
    public static uint Trim(int seed) => Paints[seed % Paints.Length];

    public static Shape House(int seed)
    {
        // Seed 5, for example, gives style 2 with a single storey above the shop, as 5 % 4 is 1.
        var (style, storeys) = (seed % 3, seed % 4 == 1 ? 1 : 2);
        // One storey puts the eaves at 9.3 and two put them at 13.2. Everything above the walls is
        // placed from this height.
        var eaves = Shop + storeys * Storey;
        // Steps of 3 through seven plasters use each of them once in seven consecutive seeds; seed
        // 4 takes index 12 % 7 = 5.
        var plaster = style == 0 && seed % 2 == 0 ? 0xFFF0D4 : Plasters[seed * 3 % Plasters.Length];
        var gable = style == 0 ? PointedGable : style == 1 ? SteppedGable : BellGable;
        var flankWindow = Window(Trim(seed + 2), isLit: false);
        // The pointed style's roof is larger than its gable and starts 0.6 in front of the wall,
        // so it overhangs. The other roofs start 0.6 behind the front and rise only 5, which
        // leaves the stepped or curved gable standing clear above them. The gable's own window has
        // shutters in the plaster colour, so they vanish into the wall.
        return Of(
            Walls(Width, eaves, Depth).Paint(plaster).Shade(0.22f),
            Extrusion(gable, 0.7f).Without(-Vector3.UnitY).Without(Vector3.UnitZ).Flat()
                .PaintFaces((_, normal) => Colour.Hex(normal.Z < -0.5f ? plaster : Stone)).At(0, eaves, 0.35f),
            Roof(style == 0 ? 5.5f : 4.9f, style == 0 ? 6.2f : 5, Depth, Tiles[seed % Tiles.Length])
                .At(0, style == 0 ? eaves - 0.4f : eaves, style == 0 ? -0.6f : 0.6f),
            Lump(1.1f, 4, 1.4f).Paint(0xB0604A, 0xE8A078).At(2.4f, eaves + 1.8f, 5),
            Window(plaster, seed % 2 == 0).Scaled(0.75f).At(0, eaves + 2.1f, 0),
            Of(storeys * 3, i => Window(Trim(seed + 2), (i + seed) % 4 == 0)
                .At(i % 3 * 3.1f - 3.1f, Shop + 2 + i / 3 * Storey, 0)),
            flankWindow.At(2.2f, Shop + 2, 0).Repeat(2, 4.4f, 0, 0).Repeat(storeys, 0, Storey, 0)
                .Turned(0, -90, 0).At(Width / 2, 0, 0),
            style == 0 ? Framing(storeys) : Ledge(Width, Depth).At(0, Shop, 0).Repeat(2, 0, storeys * Storey - 0.2f, 0),
            seed % 2 == 0 ? WindowBox(seed).At(0, Shop + 0.4f, 0) : HangingSign(seed).At(4.6f, Shop + 1.6f, 0),
            Shopfront(seed));
    }

    /// <summary>A house that only ever shows its roof over the others.</summary>
    public static Shape BackHouse(int seed)
    {
        // The remainder is taken before the doubling, so the eaves are 11, 13, 15 or 17; seed 3
        // gives 15 % 4 = 3 and so 17.
        var eaves = 11 + seed * 5 % 4 * 2;
        return Of(
            (Walls(14, eaves, 16) + Plate([new(-7, eaves), new(0, eaves + 5.6f), new(7, eaves)]))
                .Paint(Plasters[seed % Plasters.Length]).Shade(),
            Quad(1.4f, 2).Paint(0x5A5480).At(-4, eaves - 2.2f, -0.1f).Repeat(3, 4, 0, 0),
            Slopes(7.5f, 6, 17).Paint(Tiles[seed % Tiles.Length]).Shade(0.2f).At(0, eaves - 0.3f, -0.5f));
    }

    /// <summary>The front and both flanks.</summary>
    public static Shape Walls(float width, float height, float depth) =>
        Lump(width, height, depth).Without(Vector3.UnitY).At(0, 0, depth / 2);

    /// <summary>A pitched roof with its ridge along z, tiled in bands.</summary>
    public static Shape Roof(float halfWidth, float rise, float depth, uint colour) => Of(4, i =>
    {
        // Each band is a quarter of the slope with its own light-to-dark gradient, and the jump in
        // tone where two meet reads as a course of tiles. Band 0 lies at the eaves and band 3 at
        // the ridge.
        var band = Slope(halfWidth / 4, rise / 4, depth)
            .Paint(Colour.Hex(colour).Lighter(0.1f), Colour.Hex(colour).Darker(0.14f));
        return band.At(halfWidth * (3 - i) / 4, rise * i / 4, 0);
    }).MirroredX() + Beam(new(halfWidth, 0, 0.1f), new(0, rise, 0.1f), 0.34f).Paint(Timber).MirroredX();

    /// <summary>
    /// The box is 0.5 wider than the wall and is set 0.25 forward, so it juts out by 0.25 at the
    /// front and on both flanks.
    /// </summary>
    public static Shape Ledge(float width, float depth) =>
        Box(width + 0.5f, 0.4f, depth).Without(Vector3.UnitZ).Paint(Stone).At(0, 0, depth / 2 - 0.25f);

    /// <summary>
    /// The layers step toward −z: shutters, frame, glass. The shutters are one wide panel, of which
    /// the narrower frame leaves 0.575 showing on either side.
    /// </summary>
    public static Shape Window(uint shutters, bool isLit) => Of(
        Quad(2.7f, 2.3f).Paint(shutters).At(0, 0, -0.04f),
        Quad(1.55f, 2.55f).Paint(Linen).At(0, 0, -0.08f),
        Glass(Quad(1.15f, 2.1f), isLit).At(0, 0, -0.12f));

    public static Shape Glass(Shape pane, bool isLit) =>
        isLit ? pane.Paint(0xFFB648, 0xFFE9A0).Glow(0.9f) : pane.Paint(0x34406E, 0x8C9CD8);

    /// <summary>The outline of a round-headed opening that stands on y 0.</summary>
    public static Vector2[] Arch(float width, float height) =>
        [new(-width / 2, 0), new(width / 2, 0), .. Outline.Arc(width / 2, 0, 180, 6, new(0, height - width / 2))];

    /// <summary>Striped canvas that slopes down toward −z from y 0, and ends in a valance.</summary>
    public static Shape Awning(float width, float reach, uint colour, int stripes = 7)
    {
        const float Drop = 1.2f;
        // An odd number of stripes puts the canvas colour at both edges, since even indices take
        // it. The count must be above zero, as it divides the width.
        var step = width / stripes;
        var stripe = Polygon(new(0, 0, 0), new(step, 0, 0), new(step, -Drop, -reach), new(0, -Drop, -reach))
            + Plate([new(0, 0), new(step, 0), new(step, -0.45f), new(step / 2, -0.7f), new(0, -0.45f)]).At(0, -Drop, -reach);
        // The side piece closes the +x end alone, which is the flank the runner sees.
        var cheek = Polygon(new(0, 0, 0), new(0, -Drop - 0.45f, 0), new(0, -Drop - 0.45f, -reach), new(0, -Drop, -reach));
        return Of(stripes, i => stripe.Paint(i % 2 == 0 ? colour : Linen).At(i * step - width / 2, 0, 0)).Glow(0.2f)
            + cheek.Paint(colour).Glow(0.2f).At(width / 2, 0, 0);
    }

    private static Shape Slope(float run, float rise, float depth) =>
        Polygon(new(0, rise, 0), new(0, rise, depth), new(run, 0, depth), new(run, 0, 0));

    private static Shape Slopes(float halfWidth, float rise, float depth) => Slope(halfWidth, rise, depth).MirroredX();

    /// <summary>
    /// Two lit panes flank the door at x −2.8 and 2.8. Seeds with remainder 3 by five go without an
    /// awning.
    /// </summary>
    private static Shape Shopfront(int seed) => Of(
        Quad(9, 4.4f).Paint(Colour.Hex(Trim(seed)).Darker(0.25f)).At(0, 2.2f, -0.04f),
        Glass(Quad(2.4f, 2.7f), isLit: true).At(-2.8f, 2.3f, -0.09f).Repeat(2, 5.6f, 0, 0),
        Plate(Arch(1.9f, 3.8f)).Paint(Timber).At(0, 0, -0.09f),
        seed % 5 == 3 ? Empty : Awning(8.6f, 2.3f, Trim(seed)).At(0, Shop - 0.2f, 0));

    /// <summary>The beams of a half-timbered house, on its front and the flank that is seen.</summary>
    private static Shape Framing(int storeys)
    {
        var height = storeys * Storey;
        // There is one more beam than there are storeys, to close the top as well as the bottom.
        var frame = Quad(Width, 0.45f).Repeat(storeys + 1, 0, Storey, 0)
            + Quad(0.45f, height).At(-4.78f, height / 2, 0).Repeat(2, 9.56f, 0, 0);
        // The inner posts stand at x ±1.55, in the 0.4 gaps between the shutters of windows 3.1
        // apart.
        var front = frame + Quad(0.35f, height).At(1.55f, height / 2, 0).MirroredX();
        // The frame is first moved by half its width to start at x 0, so that the turn lays it
        // along the flank from the front corner backward.
        return (front.At(0, 0, -0.05f) + frame.At(Width / 2, 0, 0).Turned(0, -90, 0).At(Width / 2 + 0.05f, 0, 0))
            .Paint(Timber).At(0, Shop, 0);
    }

    /// <summary>
    /// House gives this to even seeds only, so the remainder by four splits them evenly between the
    /// two flower colours.
    /// </summary>
    private static Shape WindowBox(int seed) => Box(8.2f, 0.5f, 0.8f).Without(Vector3.UnitZ).Paint(0x3C9A48).At(0, 0.2f, -0.4f)
        + Cone(0.55f, 0.6f, 4, capped: false).Paint(seed % 4 == 0 ? 0xFF6FA8u : 0xFFE070u).At(-3.5f, 0.7f, -0.45f)
            .Repeat(6, 1.4f, 0, 0);

    /// <summary>It juts into the street, and so faces the runner.</summary>
    private static Shape HangingSign(int seed) => Of(
        Quad(2.6f, 0.16f).Paint(TownFurniture.Iron).At(-1.3f, 1.05f, 0),
        Plate(Outline.Circle(0.95f, 8)).Paint(Trim(seed + 1)).At(-1.5f, 0, 0),
        Plate(Outline.Star(0.65f, 0.32f, 4 + seed % 3)).Paint(0xFFD45A).At(-1.5f, 0, -0.04f)).Glow(0.3f).Turned(0, -90, 0);
}
