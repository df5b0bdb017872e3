/*
 * Makes small props as shapes around their own origin, with their feet at y 0, ready to be placed
 * beside the track. The properties build a new shape on each read, and the methods vary theirs by
 * a seed or a length. Crates is stacked from the private Crate, while Lamp and Tree pass their
 * colours to builders shared with other code.
 */
using static Ravelline.Content.Groundwork;
using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>The small things that stand beside the line. Whatever has a front faces the track, which lies toward −x.</summary>
internal static class YardFurniture
{
    /// <summary>
    /// The buildings and the departure board use this colour too, so a change here repaints them as
    /// well.
    /// </summary>
    public const uint Ironwork = 0x2F6B62;
    private const uint Timber = 0xC8935A;

    private static readonly (uint Shade, uint Light)[] Leaves =
        [(0x3A9440, 0x9BDD4E), (0x2F8A52, 0x74D060), (0xE06C9F, 0xFFC2DA), (0x6BA02C, 0xD2E252)];

    public static Shape Lamp => StreetFittings.Lamp(Ironwork);

    /// <summary>
    /// The back is on the +x side, so whoever sits here looks toward the track.
    /// </summary>
    public static Shape Bench => Of(
        Box(1, 0.18f, 3.2f).Paint(0xE8603C).At(0, 0.95f, 0),
        Box(0.18f, 0.8f, 3.2f).Paint(0xE8603C).At(0.5f, 1.6f, 0),
        Lump(0.9f, 0.9f, 0.2f).Paint(Ironwork).At(0, 0, 1.3f).MirroredZ());

    /// <summary>
    /// The third crate stands at y 2, the height of a full crate, and rests across the two below.
    /// </summary>
    public static Shape Crates =>
        Of(Crate.At(0, 0, 0), Crate.Turned(0, 14, 0).At(0.2f, 0, 2.3f), Crate.Scaled(0.85f).Turned(0, -20, 0).At(0.1f, 2, 1.1f));

    /// <summary>
    /// The middle drum is set 0.9 aside. That leaves about 1.42 between neighbouring centres, just
    /// over the 1.3 they need to stand clear.
    /// </summary>
    public static Shape Drums => Of(3, i => Cylinder(0.65f, 1.7f, 7).Paint(i == 1 ? 0x3F86C8u : 0x3E9E8Cu)
        .Striped(Vector3.UnitY, -0.2f, 0.2f, Colour.Hex(0xF0E8D8)).At(i % 2 * 0.9f, 0.85f, i * 1.1f));

    /// <summary>
    /// The drum has no caps, since the two discs hide its ends. Once laid on its side, the reel is
    /// raised by the radius of the discs to touch the ground.
    /// </summary>
    public static Shape CableReel => (Cylinder(1.5f, 0.2f, 9).Paint(Timber).At(0, -0.7f, 0).Repeat(2, 0, 1.4f, 0)
        + Cylinder(1, 1.4f, 7, capped: false).Paint(0x3C4358)).AlongZ().Turned(0, 65, 0).At(0, 1.5f, 0);

    public static Shape RelayBox => Lump(1.1f, 2.2f, 1.8f).Paint(0x9FB0BE).Shade()
        + Box(1.3f, 0.15f, 2).Paint(0x6C7C8E).At(0, 2.25f, 0)
        + Quad(0.5f, 0.5f).Turned(0, 0, 45).Paint(Hazards.Amber).At(0, 1.4f, -0.92f);

    private static Shape Crate => Lump(2, 2, 2).Paint(Timber).Shade(0.2f)
        + (Quad(1.6f, 1.6f).Paint(0xA0703E) + Quad(0.3f, 2.1f).Turned(0, 0, 45).Paint(Timber).At(0, 0, -0.02f)).At(0, 1, -1.02f);

    public static Shape Tree(int seed) => Trees.Broadleaf(seed, Leaves);

    public static Shape Poplar(int seed) => Of(
        Cylinder(0.35f, 2.4f, 4, capped: false).Paint(0x6B4630).At(0, 1.2f, 0),
        Ellipsoid(1.8f, 5.5f, 1.8f, 7).Roughened(0.2f, seed).Paint(0x26784A, 0x6CC85A).At(0, 7, 0)).Scaled(1 + seed % 3 * 0.15f);

    /// <summary>
    /// The flowers start at the top, tilt 40 degrees down the dome and are then spread 70 degrees
    /// apart, so the tilt must come before the turn about the upright axis.
    /// </summary>
    public static Shape Bush(int seed) => Dome(1.3f, 6).Scaled(1, 1.1f, 1.4f).Roughened(0.15f, seed).Paint(0x3A9440, 0x8FD64E)
        + Of(3, i => Cone(0.24f, 0.3f, 4, capped: false).Paint(seed % 2 == 0 ? 0xFF8FB8u : 0xFFFFFFu).At(0, 1.4f, 0)
            .Turned(-40, seed * 40 + i * 70 - 20, 0));

    /// <summary>
    /// The count of pickets is rounded down, while the two rails run the full length. A length of
    /// 10 gives six pickets, from z 1 to z 9, and one below 1.6 asks for none.
    /// </summary>
    public static Shape PicketFence(float length) => Of(
        Plate([new(-0.25f, 0), new(-0.25f, 1.8f), new(0, 2.15f), new(0.25f, 1.8f), new(0.25f, 0)]).Turned(0, 75, 0)
            .At(0, 0, 1).Repeat((int)(length / 1.6f), 0, 0, 1.6f),
        Box(0.1f, 0.22f, length).At(0.2f, 0.6f, length / 2).Repeat(2, 0, 0.85f, 0)).Paint(0xFFFAF0).Glow(0.25f);

    /// <summary>A face clock on both sides of a drum, read along z.</summary>
    public static Shape Clock(float radius) => Of(
        Cylinder(1, 0.4f, 12).AlongZ().Paint(Ironwork),
        Plate(Outline.Circle(0.85f)).Paint(0xFFFAF0).Glow(0.5f).At(0, 0, -0.22f),
        (Quad(0.12f, 0.7f).At(0, 0.3f, 0) + Quad(0.14f, 0.5f).At(0, 0.2f, 0).Turned(0, 0, -115)).Paint(0x23283C).At(0, 0, -0.25f))
            .Scaled(radius);
}
