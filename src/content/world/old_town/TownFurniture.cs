/*
 * Builds the lamps, fountain, greenery, café tables and stalls of the old town from simple solids,
 * mostly standing on y 0 around their own origin, so that the caller only has to place them. A
 * seed varies colour or height and gives the same result each time. Larger pieces reuse smaller
 * ones: FlagLamp adds a flag to Lamp, which carries two Lanterns, and Stall is topped with Heaps.
 */
using static Ravelline.Content.Groundwork;
using static Ravelline.Content.Shape;
using static Ravelline.Content.TownHouses;
using static Ravelline.Content.TownStreet;

namespace Ravelline.Content;

/// <summary>What stands on the old town's pavements. Whatever has a front faces the road, which lies toward −x.</summary>
internal static class TownFurniture
{
    /// <summary>
    /// TownCars uses this too, for the plate on the nose and the bar on the police car's roof.
    /// </summary>
    public const uint Iron = 0x35304E;
    public const uint Gold = 0xFFCB45;
    private const uint Wood = 0xC88A50;

    /// <summary>
    /// Needs at least five entries: Column turns a face's normal.X from -1 to 1 into an index from
    /// 0 to 4. Heap wraps its seed by the array's length, so that seed must not be negative.
    /// </summary>
    private static readonly uint[] Fruits = [0xFF8A24, 0x8FD040, 0xF0485A, 0xFFD83A, 0x9A58C8];
    private static readonly (uint Shade, uint Light)[] Leaves =
        [(0x4A8A30, 0xC8DC48), (0xD8682A, 0xFFC840), (0x35823E, 0x9CD048)];

    public static Shape Lamp => Of(
        Frustum(0.26f, 0.1f, 7, 4, capped: false).Paint(Iron).At(0, 3.5f, 0),
        Quad(2, 0.16f).Paint(Iron).At(0, 6.6f, -0.1f),
        Lantern.At(0.95f, 7.1f, 0).MirroredX());

    /// <summary>
    /// The origin is the middle of the glass, not its foot. Glass and cap are turned together so
    /// that their four corners stay in line.
    /// </summary>
    public static Shape Lantern => Of(
        Frustum(0.3f, 0.5f, 0.9f, 4, capped: false).Paint(0xFFC050, 0xFFF4C0).Glow(),
        Cone(0.62f, 0.5f, 4, capped: false).Paint(Iron).At(0, 0.7f, 0)).Turned(0, 45, 0);

    /// <summary>An advertising column.</summary>
    public static Shape Column => Of(
        Cylinder(1.1f, 4.6f, 8, capped: false).PaintFaces((_, normal) => Colour.Hex(Fruits[(int)(normal.X * 2.4f + 2.4f)]))
            .Striped(Vector3.UnitY, -3, -1.5f, Colour.Hex(0x1F6F66)).Striped(Vector3.UnitY, 0.2f, 0.7f, Colour.Hex(Linen))
            .At(0, 2.3f, 0),
        Lathe([new(1.5f, 4.5f), new(1, 5), new(0.7f, 5.7f), new(0, 6.4f)], 8, capped: false).Paint(0x1F6F66, Copper));

    /// <summary>
    /// Lathe points are radius and height. The lower pool, at 0.95, is a little wider than the
    /// basin's inner wall, so its edge is hidden in the rim. Five jets fall from the top into the
    /// bowl's water at 3.83, and seven more run from the bowl's lip down to the pool, so moving a
    /// water level means moving the ends of the jets.
    /// </summary>
    public static Shape Fountain => Of(
        Lathe([new(4.6f, 0), new(4.6f, 1.3f), new(4, 1.3f), new(4, 0.8f)], 10, capped: false).Paint(0xD8BC98, Stone),
        Disc(4.1f).Paint(0x3CC4DC).Glow(0.4f).At(0, 0.95f, 0),
        Lathe([new(0.9f, 0.9f), new(0.5f, 2.8f), new(2.4f, 3.8f), new(0.4f, 3.7f), new(0.35f, 5.3f), new(1.3f, 5.9f),
            new(0, 5.8f)], 8, capped: false).Paint(0xD8BC98, Stone),
        Of(
            Disc(2.1f, 8).At(0, 3.83f, 0),
            Frustum(0.12f, 0.5f, 2.4f, 5).At(0, 7, 0),
            Tube([new(0.2f, 7.9f, 0), new(1.1f, 8.2f, 0), new(1.8f, 6.9f, 0), new(2, 3.9f, 0)], 0.15f, 3, capped: false)
                .Around(5),
            Tube([new(2.3f, 3.8f, 0), new(3, 3.2f, 0), new(3.3f, 0.9f, 0)], 0.2f, 3, capped: false).Around(7))
            .Paint(0x8FE4F4, 0xF0FDFF).Glow(0.7f));

    /// <summary>A lamp post with a long flag.</summary>
    public static Shape FlagLamp(int seed) => Lamp
        + (Plate([new(0, 0), new(0, -2.8f), new(-0.65f, -2.3f), new(-1.3f, -2.8f), new(-1.3f, 0)]).Paint(Trim(seed))
            + Quad(0.55f, 0.55f).Turned(0, 0, 45).Paint(Gold).At(-0.65f, -1.1f, -0.04f)).Glow(0.3f).At(1.5f, 6.3f, 0);

    public static Shape Tree(int seed) => Trees.Broadleaf(seed, Leaves).Scaled(0.9f, 1.05f, 0.9f);

    /// <summary>
    /// The seed gives one of three heights, 9, 10.5 or 12: seed 4 leaves 1, and 10 × 1.05 is 10.5.
    /// </summary>
    public static Shape Cypress(int seed) =>
        Lathe([new(0.5f, 0), new(1.4f, 2.5f), new(1.1f, 6), new(0, 10)], 6, capped: false).Flat().Paint(0x1F6644, 0x68B048)
            .Scaled(1, 0.9f + seed % 3 * 0.15f, 1);

    /// <summary>
    /// Runs from z 0 to z length, so it is placed by its near end and not by its middle.
    /// </summary>
    public static Shape Hedge(float length) => Lump(1.3f, 1.4f, length).Paint(0x2C7A3C, 0x7CBC44).At(0, 0, length / 2);

    /// <summary>
    /// Faces are painted before the dome is lifted on to the pot, so the 0.4 is measured from the
    /// dome's own base: leaves below, blossom above. Lifted first, no face would be low enough to
    /// be green.
    /// </summary>
    public static Shape Flowers(int seed) => Frustum(0.6f, 0.9f, 0.9f, 6, capped: false).Paint(0xD06A40).At(0, 0.45f, 0)
        + Dome(1, 6).Flat().PaintFaces((centre, _) => Colour.Hex(centre.Y < 0.4f ? 0x4A9A3C : seed % 2 == 0 ? 0xFF6FA8u : Gold))
            .At(0, 0.85f, 0);

    /// <summary>A table for two under a parasol.</summary>
    public static Shape Table(int seed) => Of(
        Cone(2.3f, 1.2f, 8, capped: false)
            .PaintFaces((centre, _) => Colour.Hex(centre.X * centre.Z * (centre.X * centre.X - centre.Z * centre.Z) > 0
                ? Trim(seed) : Linen)).Glow(0.2f).At(0, 4.9f, 0),
        Cylinder(2.3f, 0.35f, 8, capped: false).Paint(Trim(seed)).At(0, 4.13f, 0),
        Cylinder(0.09f, 4.5f, 3, capped: false).Paint(Iron).At(0, 2.25f, 0),
        Disc(1, 8).Paint(Linen).At(0, 1.5f, 0),
        (Lump(0.8f, 0.9f, 0.8f) + Lump(0.14f, 1.9f, 0.8f).At(0.4f, 0, 0)).Paint(Wood).At(1.4f, 0, 0).MirroredX());

    /// <summary>
    /// Laid out with its length along x and turned as a whole at the end, so that it runs along the
    /// road. Neighbouring heaps take successive fruits: seed 3 gives entries 3, 4 and 0.
    /// </summary>
    public static Shape Stall(int seed) => Of(
        Lump(5.4f, 1.5f, 3).Paint(Wood).Shade(),
        Of(3, i => Heap(seed + i).At(i * 1.75f - 1.75f, 1.5f, -0.5f)),
        Lump(0.18f, 4.2f, 0.18f).Paint(Timber).At(2.6f, 0, 1.4f).MirroredX().MirroredZ(),
        Awning(6, 2.1f, Trim(seed), 5).MirroredZ().At(0, 5.4f, 0)).Turned(0, 90, 0);

    /// <summary>Fruit, piled up for sale.</summary>
    public static Shape Heap(int seed) =>
        Dome(0.85f, 6).Scaled(1, 0.9f, 1.1f).Flat().Paint(Fruits[seed % Fruits.Length]).Shade(0.25f).Glow(0.2f);
}
