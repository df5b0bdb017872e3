/*
 * Builds the barriers, cones, signal and ramp from simple shapes, with their fronts near z 0 and
 * their feet at the ground. Striped boards go through Stripes while still centred on the origin,
 * and are moved into place afterwards, because the bands are measured from there. Paired parts are
 * made on the right and mirrored.
 */
using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>
/// Barriers and ramps. They are the loudest things on the track: red, white and amber, and each says what to do.
/// </summary>
public static class Hazards
{
    public const uint Red = 0xF0382E;
    public const uint White = 0xFFFAF0;
    public const uint Amber = 0xFFB61E;
    public const uint Iron = 0x3C4358;

    /// <summary>
    /// Points toward +y. HighBarrier turns it half round to point down, and Ramp lays it flat to
    /// point up the slope.
    /// </summary>
    private static readonly Vector2[] ArrowUp =
        [new(0, 0.5f), new(0.7f, -0.15f), new(0.7f, -0.6f), new(0, 0.02f), new(-0.7f, -0.6f), new(-0.7f, -0.15f)];

    /// <summary>A trestle, closed down to the ground so that nobody thinks of rolling.</summary>
    public static Shape LowBarrier => Of(
        Stripes(BevelledBox(4.2f, 0.95f, 0.3f, 0.08f), 4.2f).At(0, 1.62f, 0.1f),
        Stripes(Box(3.7f, 0.55f, 0.18f), 4.2f).At(0, 0.62f, 0.1f),
        Of(Box(0.3f, 2.1f, 0.3f).At(0, 1.05f, 0.4f), Box(0.5f, 0.25f, 1.5f).At(0, 0.12f, 0.4f)).Paint(Iron).At(1.7f, 0, 0)
            .MirroredX(),
        Beacon.At(1.7f, 2.35f, 0.35f).MirroredX());

    /// <summary>A board on two tall posts, with daylight under it and an arrow that points there.</summary>
    public static Shape HighBarrier => Of(
        Of(Box(0.3f, 6.3f, 0.3f).Paint(White).Striped(Vector3.UnitY, -2.4f, -1.7f, Colour.Hex(Red)).At(0, 3.15f, 0),
            Box(0.6f, 0.3f, 1.3f).Paint(Iron).At(0, 0.15f, 0))
            .At(2.05f, 0, 0.4f).MirroredX(),
        Stripes(BevelledBox(4.4f, 0.8f, 0.34f, 0.08f), 4.4f).At(0, Gauge.HighBarrierUnderside + 0.5f, 0.1f)
            .Repeat(2, 0, 2.95f, 0),
        Box(4, 2.2f, 0.16f).Paint(Amber).Glow(0.3f).At(0, 4.47f, 0.15f),
        Plate(ArrowUp).Turned(0, 0, 180).Scaled(1.55f).Paint(0x23283C).At(0, 4.4f, 0.05f),
        Beacon.At(2.05f, 6.6f, 0.4f).MirroredX());

    public static Shape Cones => Of(Cone.At(-1.2f, 0, 0.7f), Cone.At(0, 0, 0.3f), Cone.At(1.2f, 0, 0.8f));

    /// <summary>
    /// The boards are centred at heights 1, 3.4 and 5.8, in front of a block that reaches from z
    /// 0.5 to 5.9.
    /// </summary>
    public static Shape LaneEnd => Of(
        Stripes(BevelledBox(4.8f, 1.4f, 0.5f, 0.1f), 4.8f).At(0, 1, 0.2f).Repeat(3, 0, 2.4f, 0),
        Box(4.6f, 7, 5.4f).Paint(0xB9B2A6).Shade().At(0, 3.5f, 3.2f));

    public static Shape SignalPost => Of(
        Cylinder(0.16f, 7, 5, capped: false).Paint(0x9AA3B8).At(0, 3.5f, 0),
        RoundedBox(1.3f, 1.7f, 0.5f, 0.2f).Paint(0x23283C).At(0, 7.2f, 0),
        Box(1.1f, 0.1f, 0.7f).Paint(0x23283C).At(0, 7.8f, -0.5f),
        Box(0.7f, 0.9f, 0.7f).Paint(0xB9B2A6).At(0, 0.45f, 0));

    /// <summary>
    /// Kept apart from the post and unpainted, so that it is white. It sits 0.03 in front of the
    /// housing, whose face is at z -0.25.
    /// </summary>
    public static Shape SignalLamp => Plate(Outline.Circle(0.45f, 10)).At(0, 7.2f, -0.28f);

    private static Shape Beacon => Sphere(0.27f, 6).Paint(0xFFC92E).Glow();

    /// <summary>
    /// The white band is given before the move up by 0.85, so it ends up between 0.8 and 1.15.
    /// </summary>
    private static Shape Cone => Of(
        Frustum(0.48f, 0.1f, 1.5f, 7).Paint(0xFF6A1E).Striped(Vector3.UnitY, -0.05f, 0.3f, Colour.Hex(White)).At(0, 0.85f, 0),
        Box(1.1f, 0.14f, 1.1f).Paint(0xD9500F).At(0, 0.12f, 0));

    /// <summary>A steel deck on trestles, with arrows up it.</summary>
    public static Shape Ramp(float length, float height)
    {
        // The deck is as long as the slope, not its footprint. A ramp 5 long and 1.4 high has a
        // slope of 5.19 and one arrow, at 2.6. A slope under 3.4 would get no arrows and an
        // infinite spacing.
        var slope = float.Hypot(length, height);
        var arrows = (int)(slope / 3.4f);
        // Laid flat with its top at y 0 and its foot at z 0, so that the later turn about the
        // origin keeps the foot in place and lifts the far end to the given height.
        var deck = Of(
            Box(4.2f, 0.3f, slope).Paint(0x4C6FB8).At(0, -0.15f, slope / 2),
            Box(0.35f, 0.55f, slope).Paint(Amber).At(2.05f, -0.1f, slope / 2).MirroredX(),
            Plate(ArrowUp).Scaled(1.9f).Turned(90, 0, 0).Paint(White).Glow(0.5f).At(0, 0.04f, slope / arrows / 2)
                .Repeat(arrows, 0, 0, slope / arrows));
        // Each post stands at the same fraction of length and height, 1/3.2 for the first, less
        // 0.3 for the deck's thickness. The height must therefore exceed 0.96.
        var trestles =
            Of(3, i => Box(0.3f, height * (i + 1) / 3.2f - 0.3f, 0.3f).Standing().At(1.85f, 0, length * (i + 1) / 3.2f));
        var brace = Beam(new(1.85f, 0.2f, length * 0.93f), new(1.85f, height * 0.55f, length * 0.62f), 0.22f);
        return deck.Turned(-float.RadiansToDegrees(MathF.Atan2(height, length)), 0, 0)
            + (trestles + brace).Paint(Iron).MirroredX();
    }

    /// <summary>Slanted red and white bands across a board of some width.</summary>
    public static Shape Stripes(Shape board, float width)
    {
        // Bands 0.62 wide start every 1.2 along this slanted axis. A width of 4.2 gives four, from
        // -2.4, -1.2, 0 and 1.2.
        var slant = Vector3.Normalize(new Vector3(1, -0.6f, 0));
        board = board.Paint(White);
        for (var from = -width / 2 - 0.3f; from < width / 2; from += 1.2f)
            board = board.Striped(slant, from, from + 0.62f, Colour.Hex(Red));
        return board.Glow(0.3f);
    }
}
