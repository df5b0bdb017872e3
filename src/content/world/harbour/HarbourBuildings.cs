/*
 * Builds the harbour's houses, huts, tanks and lighthouse from painted primitives, keeping no
 * state between calls, so the same seed or colour gives the same building. The seeded buildings
 * first settle floors, height and paint, then raise open-topped walls and set a roof at exactly
 * the wall height. Flat details such as glass, frames and doors step 0.04 toward −z from what lies
 * behind them, because surfaces in one plane would flicker.
 */
using static Ravelline.Content.Groundwork;
using static Ravelline.Content.HarbourPaints;
using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>The harbour's buildings, each standing on the middle of its floor and facing −z.</summary>
internal static class HarbourBuildings
{
    private static readonly uint[] Boards = [0x2F7FD6, 0xFFC247, 0xE8694C, 0x38B0A0, Whitewash, 0x3B5BA8, 0xFF9E7A];

    public static Shape Lighthouse => Of(
        Of(5, i => Frustum(3.1f - i * 0.25f, 2.85f - i * 0.25f, 2.7f, 12, capped: false).Paint(i % 2 == 0 ? Whitewash : 0xF0503E)
            .At(0, 1.35f + i * 2.7f, 0)),
        Frustum(1.9f, 2.9f, 0.8f, 12).Paint(Navy).At(0, 13.9f, 0),
        Torus(2.75f, 0.1f, 10, 3).Paint(Whitewash).At(0, 15.3f, 0),
        Box(0.12f, 1, 0.12f).Paint(Whitewash).At(0, 14.8f, 2.75f).Around(10),
        Cylinder(1.5f, 2.4f, 8, capped: false).Paint(0xFFF09A).Glow().At(0, 15.5f, 0),
        Box(0.18f, 2.4f, 0.18f).Paint(Navy).At(0, 15.5f, 1.5f).Around(6),
        Cone(2.2f, 1.9f, 10).Paint(0xF0503E).At(0, 17.6f, 0),
        Of(3, i => Plate(Outline.RoundedRectangle(0.9f, 1.4f, 0.3f, 1)).Paint(Navy).At(0, 1.6f + i * 5.1f, -3.08f + i * 0.47f))
            .Turned(0, 25, 0));

    /// <summary>A clapboard store with a steep roof, loft doors and a hoist, 9 wide and 10 deep.</summary>
    public static Shape Boathouse(int seed)
    {
        // Three floors when seed % 3 is 1, otherwise two: seed 1 gives 2 % 3 / 2 = 1 extra. The
        // palette has seven entries, so going by twos still reaches them all. A seed must not be
        // negative, or the index would be too.
        var (floors, paint) = (2 + seed * 2 % 3 / 2, Boards[seed * 2 % Boards.Length]);
        var (height, wall, trim) = (floors * 3.6f, Colour.Hex(paint), paint == Whitewash ? Azure : Whitewash);
        // Three boards of 1.2 make a storey of 3.6, so the stack ends at the height where the roof
        // sits. Change one and the other must follow.
        var boards = Of(floors * 3, i => Walls(9, 1.2f, 10).Paint(wall.Darker(0.13f), wall).At(0, i * 1.2f, 0));
        var windows = Window(trim).At(2.7f, 2.2f, -5.04f).MirroredX().Repeat(floors, 0, 3.5f, 0);
        // The side windows are the front ones drawn in by 0.5 before the turn, since the side wall
        // stands 4.5 from the middle and the front wall 5. The topmost door lies above the wall,
        // in the gable under the hoist.
        return Of(
            boards,
            Roof(9, 5, 10, wall, seed % 2 == 0 ? Navy : Terracotta, trim).At(0, height, 0),
            Walls(0.5f, height, 0.5f).Paint(trim).At(4.35f, 0, -4.85f).MirroredX(),
            windows,
            windows.At(0, 0, 0.5f).Turned(0, -90, 0),
            Of(floors + 1, i => Door(trim).Scaled(i == 0 ? 1.15f : 0.8f).At(0, 1.7f + i * 3.55f, -5.04f)),
            Box(0.35f, 0.35f, 2).Paint(Tar).At(0, height + 3.4f, -6));
    }

    /// <summary>A whitewashed house 8 square, under tiles or a blue dome.</summary>
    public static Shape Villa(int seed)
    {
        var floors = 2 + seed % 2;
        var (height, wall) = (floors * 3.4f, (seed % 5) switch { 1 => 0xFFE2B0u, 3 => 0xFFD2C4u, _ => Whitewash });
        var windows = (Quad(2.2f, 1.6f).Paint(Azure) + Quad(1, 1.6f).Paint(Navy).At(0, 0, -0.04f)).At(1.9f, 2, -4.04f)
            .MirroredX().Repeat(floors, 0, 3.2f, 0);
        // A four-sided cone turned by 45° makes a square roof. Its radius of 6.5 reaches about 4.6
        // to each side, past the wall's 4.
        var roof = seed % 3 == 1
            ? Box(8.4f, 0.5f, 8.4f).Paint(Whitewash) + Dome(3.1f, 8).Paint(0x2468D0, 0x4FA8F5)
            : Cone(6.5f, 2.8f, 4).Flat().Turned(0, 45, 0).Paint(Terracotta).At(0, 1.4f, 0);
        return Of(Walls(8, height, 8).Paint(wall).Shade(0.12f), windows, windows.Turned(0, -90, 0), roof.At(0, height, 0));
    }

    /// <summary>
    /// Five strips of 0.76 make up the width of 3.8. The first four drop their right side and the
    /// last its left, so both outer walls remain.
    /// </summary>
    public static Shape BeachHut(uint colour) => Of(
        Of(5, i => Walls(0.76f, 3.4f, 3.8f).Paint(i % 2 == 0 ? colour : Whitewash).At((i - 2) * 0.76f, 0, 0)
            .Without(i == 4 ? -Vector3.UnitX : Vector3.UnitX)),
        Roof(3.8f, 1.5f, 3.8f, Colour.Hex(Whitewash), colour, Whitewash).At(0, 3.4f, 0),
        Quad(1.5f, 2.7f).Paint(Navy).At(0, 1.35f, -1.94f));

    /// <summary>
    /// The band is measured from the cylinder's middle, so it is painted before the lift: 1.2 to 3
    /// ends up 5.7 to 7.5 above the ground.
    /// </summary>
    public static Shape Tank(uint band) => Of(
        Cylinder(5, 9, 12, capped: false).Paint(Whitewash).Striped(Vector3.UnitY, 1.2f, 3, Colour.Hex(band))
            .Shade(0.15f).At(0, 4.5f, 0),
        Dome(5, 12).Scaled(1, 0.3f, 1).Paint(0xC9D6E8).At(0, 9, 0));

    /// <summary>
    /// Has no top face, so whatever is built with it needs a cover.
    /// </summary>
    private static Shape Walls(float width, float height, float depth) =>
        Lump(width, height, depth).Without(Vector3.UnitY);

    private static Shape Roof(float width, float rise, float depth, Colour wall, uint tiles, uint trim)
    {
        // The eaves carry the slope on for 0.5 beyond the wall: a width of 9 and a rise of 5 put
        // them at x 5, y −0.56.
        var (eaves, ridge) = (new Vector3(width / 2 + 0.5f, -0.5f * rise * 2 / width, 0), new Vector3(0, rise, 0));
        var reach = Vector3.UnitZ * (depth / 2 + 0.4f);
        // Only the front gable is filled. The slopes are double-sided because their overhang shows
        // from below.
        return Plate([new(-width / 2, 0), new(0, rise), new(width / 2, 0)]).Paint(wall).At(0, 0, -depth / 2)
            + (Polygon(ridge - reach, ridge + reach, eaves + reach, eaves - reach).DoubleSided().Paint(tiles)
                + Beam(ridge - reach, eaves - reach, width * 0.05f).Paint(trim)).MirroredX();
    }

    private static Shape Window(uint trim) =>
        Quad(1.7f, 2).Paint(trim) + Quad(1.2f, 1.5f).Paint(Carriages.Glass, Carriages.GlassTop).At(0, 0, -0.04f);

    private static Shape Door(uint trim) => Quad(2.4f, 2.9f).Paint(trim) + Quad(1.9f, 2.5f).Paint(0x7A5638).At(0, 0, -0.04f)
        + Quad(0.2f, 3).Turned(0, 0, 36).Paint(trim).At(0, 0, -0.08f);
}
