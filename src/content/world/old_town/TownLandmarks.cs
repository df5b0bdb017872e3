/*
 * Assembles the town's large buildings, the carousel and the pieces of its wall from the same
 * walls, ledges, arches and glass as the houses. Buildings with a front face −z, and the clock
 * tower draws one face at z −4 and copies it to all four sides. Masonry scatters its stones
 * without random numbers: the fractional parts of i × 0.618 and i × 0.755 spread them evenly, and
 * rounding down sets them on whole courses, so every build matches. Tower needs a height of at
 * least 7, or its profile would double back on itself.
 */
using static Ravelline.Content.Groundwork;
using static Ravelline.Content.Shape;
using static Ravelline.Content.TownFurniture;
using static Ravelline.Content.TownHouses;
using static Ravelline.Content.TownStreet;

namespace Ravelline.Content;

/// <summary>The buildings by which the town is remembered.</summary>
internal static class TownLandmarks
{
    /// <summary>
    /// Shared by the wall, its towers, the gate and the tunnel mouths, so that they read as one
    /// stone.
    /// </summary>
    public const uint Sandstone = 0xE8B478;

    /// <summary>Its clock hangs low enough for the run's camera to read.</summary>
    public static Shape ClockTower => Of(
        Lump(8, 19, 8).Paint(0xE07A50).Shade(0.25f),
        Ledge(8, 8.5f).At(0, 7.2f, -4).Repeat(2, 0, 7.4f, 0),
        Ledge(8, 8.5f).At(0, 18.9f, -4),
        Of(
            Quad(0.9f, 19).Paint(Stone).At(3.55f, 9.5f, -0.05f).MirroredX(),
            Plate(Arch(4, 6.6f)).Paint(Stone).At(0, 0, -0.05f),
            Plate(Arch(3, 6)).Paint(Timber).At(0, 0, -0.1f),
            Dial.At(0, 10.9f, -0.1f),
            Plate(Arch(1.2f, 2.6f)).Paint(Iron).At(1.2f, 15.4f, -0.05f).MirroredX(),
            Plate(Arch(1.7f, 3.4f)).Paint(Iron).At(1.3f, 19.6f, 0.7f).MirroredX()).At(0, 0, -4).Around(4),
        Lump(6.4f, 5, 6.4f).Paint(Stone).At(0, 19, 0),
        Lathe([new(5.4f, 0), new(3, 1.8f), new(1.2f, 5), new(0, 10)], 4).Turned(0, 45, 0).Flat().Paint(Copper).At(0, 24, 0),
        Sphere(0.6f, 6).Paint(Gold).Glow(0.5f).At(0, 34, 0));

    /// <summary>A domed hall behind a portico, drawn like a house with its front toward −z.</summary>
    public static Shape Hall => Of(
        Walls(30, 12, 14).Paint(0xE8908C).Shade(0.2f),
        Ledge(30, 14).At(0, 12, 0),
        TallWindow.At(-12.5f, 3, 0).Repeat(6, 5, 0, 0),
        TallWindow.At(3, 3, 0).Repeat(3, 4, 0, 0).Turned(0, -90, 0).At(15, 0, 0),
        Cylinder(0.55f, 10, 6, capped: false).Paint(0xA898B0, Stone).At(-6, 5, -3).Repeat(4, 4, 0, 0),
        Extrusion([new(-7.5f, 0), new(7.5f, 0), new(7.5f, 1), new(0, 4.6f), new(-7.5f, 1)], 5).Flat()
            .PaintFaces((_, normal) => Colour.Hex(normal.Y > 0.3f ? Copper : Stone)).At(0, 10, -1.5f),
        Cylinder(5.4f, 3, 10, capped: false).Paint(Stone).At(0, 13.5f, 7),
        Dome(5.8f, 10).Scaled(1, 1.15f, 1).Paint(0x2F8F80, 0x7FD8BC).At(0, 15, 7),
        Cone(0.8f, 3.5f, 5).Paint(Gold).At(0, 23, 7));

    /// <summary>
    /// Horses and canopy panels are moved or drawn outward first and turned afterwards, which sets
    /// them in a ring; the reverse order would leave them all in one place. The canopy has twelve
    /// panels of 30 degrees. Their half width of 1.55 at radius 5.8 is 5.8 × tan 15°, so neighbours
    /// meet edge to edge, and an even count keeps the two colours alternating right round.
    /// </summary>
    public static Shape Carousel => Of(
        Cylinder(5.4f, 0.8f, 12).Paint(Trim(2)).At(0, 0.4f, 0),
        Cylinder(1.2f, 6, 6, capped: false).Paint(Gold).Glow(0.5f).At(0, 3.5f, 0),
        Of(6, i => Horse(i).At(0, 0, -4.2f).Turned(0, i * 60 + 15, 0)),
        Cylinder(5.8f, 0.9f, 12, capped: false).Paint(Gold).Glow(0.4f).At(0, 6.4f, 0),
        Of(12, i => Polygon(new(0, 3.6f, 0), new(1.55f, 0, -5.8f), new(-1.55f, 0, -5.8f)).Paint(i % 2 == 0 ? Trim(2) : Linen)
            .Turned(0, i * 30 + 15, 0)).Glow(0.2f).At(0, 6.8f, 0),
        Pennant(1).At(0, 10.2f, 0));

    /// <summary>
    /// The glass is 0.8 narrower and lower than the stone behind it and is raised by 0.4, which
    /// leaves an even border of 0.4 all round.
    /// </summary>
    private static Shape TallWindow => Plate(Arch(2.8f, 6.6f)).Paint(Sandstone).At(0, 0, -0.05f)
        + Glass(Plate(Arch(2, 5.8f)), isLit: false).At(0, 0.4f, -0.1f);

    /// <summary>
    /// The long hand points straight up and the short one is turned 150 degrees, five of the twelve
    /// marks, so the two agree on a full hour. Both start 0.2 beyond the centre, so that they cross
    /// there.
    /// </summary>
    private static Shape Dial => Of(
        Plate(Outline.Circle(3, 16)).Paint(Gold),
        Plate(Outline.Circle(2.6f, 16)).Paint(Linen).At(0, 0, -0.05f),
        Of(Quad(0.2f, 0.5f).At(0, 2.15f, 0).AroundZ(12), Quad(0.24f, 2.1f).At(0, 0.85f, 0),
            Quad(0.34f, 1.6f).At(0, 0.6f, 0).Turned(0, 0, -150)).Paint(Iron).At(0, 0, -0.1f)).Glow(0.6f);

    /// <summary>A round tower of the town wall.</summary>
    public static Shape Tower(float radius, float height) => Of(
        Lathe([new(radius * 1.12f, 0), new(radius, 4), new(radius, height - 3), new(radius * 1.18f, height - 2),
            new(radius * 1.18f, height)], 10, crease: 20, capped: false).Paint(Sandstone).Shade(),
        Plate(Arch(0.9f, 2.4f)).Paint(Iron).At(0, 5.5f, -radius - 0.05f).Repeat((int)(height / 7), 0, 4.6f, 0),
        Cone(radius * 1.36f, radius * 2, 10).Flat().Paint(0xB8483A, 0xF07A44).At(0, height + radius, 0),
        Pennant(1).At(0, height + radius * 2 - 0.3f, 0));

    /// <summary>A battlemented wall that runs along x from the origin.</summary>
    public static Shape Wall(float length, float height) => Of(
        Lump(length, height, 3).Paint(Sandstone).Shade().At(length / 2, 0, 0),
        Lump(1.7f, 1.4f, 0.9f).Paint(Sandstone).At(1.5f, height, -1.05f).Repeat((int)(length / 3), 3, 0, 0),
        Masonry(length, height).At(0, 0, -1.55f));

    /// <summary>Odd stones, paler and darker than the face of a wall that runs along x from the origin.</summary>
    public static Shape Masonry(float length, float height) => Of((int)(length * height / 13), i =>
        Quad(1.6f, 0.7f).Paint(i % 2 == 0 ? 0xF4CC98u : 0xC89460u)
            .At(1 + i * 0.618f % 1 * (length - 2), 0.6f + MathF.Floor(i * 0.755f % 1 * (height - 0.8f)), 0));

    /// <summary>
    /// Stands on y 0, so it is placed by the foot of its pole. Callers sink that foot a little
    /// below a roof's tip to hide the joint.
    /// </summary>
    private static Shape Pennant(int seed) => Quad(0.14f, 2.6f).Paint(Iron).At(0, 1.3f, 0)
        + Plate([new(0, 1.5f), new(0, 2.6f), new(2.2f, 2.05f)]).Paint(Trim(seed)).Glow(0.3f);

    /// <summary>
    /// Odd seeds hang 0.7 higher and take the other colour, so neighbours on the carousel differ.
    /// The body is a flat plate that can be seen from across the ring, hence both sides are drawn;
    /// it sits 0.12 out, clear of the pole's radius of 0.09.
    /// </summary>
    private static Shape Horse(int seed) => Cylinder(0.09f, 5.6f, 3, capped: false).Paint(Gold).At(0, 3.4f, 0)
        + Plate([new(-1.3f, -0.9f), new(-0.9f, 0.4f), new(0.4f, 0.4f), new(0.7f, 1.4f), new(1.5f, 0.8f), new(1, 0.6f),
            new(0.9f, 0), new(1.4f, -0.8f), new(0.5f, -0.35f), new(-0.6f, -0.35f)]).DoubleSided()
            .Paint(seed % 2 == 0 ? Linen : 0x8FD4F0).Glow(0.3f).At(0, 2.3f + seed % 2 * 0.7f, -0.12f);
}
