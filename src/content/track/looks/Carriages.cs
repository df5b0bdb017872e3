/*
 * Builds a passenger train from simple shapes, with the cab's face near z 0 and the cars running
 * toward +z. Body, Livery and Lights are separate looks that lie over one another, so a place
 * changed in one must be changed in the others: the glares in Lights sit just in front of the
 * lamps in Cab. Undercarriage, Beams, Glare and Panel also lend parts to the freight and monorail
 * cars.
 */
using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>A passenger train, its cab toward the runner. Its roof is flat enough to run on.</summary>
public static class Carriages
{
    internal const uint Glass = 0x24406E;
    internal const uint GlassTop = 0x7FB8E8;
    private const uint Cream = 0xFFF4DC;
    /// <summary>
    /// Shorter than the spacing of the cars, which leaves a gap of 0.9 that Body bridges with a
    /// dark box 1.2 long.
    /// </summary>
    private const float Length = Gauge.CarLength - 0.9f;

    /// <summary>The glare of the headlamps, and their light on the rails.</summary>
    public static Shape Lights => Glare(1.25f).At(1.35f, 2.15f, -0.35f).MirroredX() + Glare(0.9f).At(0, 5.55f, -0.2f) + Beams;

    /// <summary>
    /// The opacity falls with the distance ahead, from 0.55 at z 0 to 0.55 - 0.55 = 0 at z -10, so
    /// the light has no hard far edge.
    /// </summary>
    internal static Shape Beams => Polygon(new(-2, 0.3f, 0), new(2, 0.3f, 0), new(2.5f, 0.3f, -10), new(-2.5f, 0.3f, -10))
        .Paint(point => Colour.Hex(0xFFF3B0, 0.55f + point.Z * 0.055f));

    /// <summary>Two bogies, and the dark under a car.</summary>
    internal static Shape Undercarriage => Of(
        Floor(4.6f, Length + 1.4f).Paint(0x574C4C).At(0, 0.01f, Length / 2 + 0.2f),
        Box(3.5f, 1.1f, Length - 0.6f).Without(Vector3.UnitY).Paint(0x1E2233).At(0, 0.65f, Length / 2),
        Plate(Outline.Circle(0.62f, 8)).Turned(0, -90, 0).Paint(0x6C748C).At(1.9f, 0.72f, 2).Repeat(2, 0, 0, 1.7f)
            .Repeat(2, 0, 0, Length - 5.7f).MirroredX());

    /// <summary>Everything but the paintwork.</summary>
    public static Shape Body(int cars) => Car.Repeat(cars, 0, 0, Gauge.CarLength) + Cab
        + Box(3.2f, 4.7f, 1.2f).Paint(0x2A2F44).At(0, 3.7f, Length + 0.45f).Repeat(cars - 1, 0, 0, Gauge.CarLength);

    /// <summary>The paintwork, in white.</summary>
    public static Shape Livery(int cars) => Shell.Repeat(cars, 0, 0, Gauge.CarLength);

    /// <summary>A soft round glow that faces the runner.</summary>
    internal static Shape Glare(float radius) => Lathe([new(0, 0), new(radius * 0.4f, 0), new(radius, 0)], 10, capped: false)
        .Paint(point => point.Length() switch
        {
            < 0.01f => Colour.White,
            var reach when reach < radius * 0.7f => Colour.Hex(0xFFE45A),
            _ => Colour.Hex(0xFFB61E, 0),
        }).AlongZ().DoubleSided();

    /// <summary>A flat panel on the right flank of a car.</summary>
    internal static Shape Panel(float length, float height, float rounding = 0) =>
        (rounding > 0 ? Plate(Outline.RoundedRectangle(length, height, rounding, 1)) : Quad(length, height)).Turned(0, -90, 0);

    /// <summary>
    /// It has no paint, so that it stays white under its shading. The extrusion is centred on z,
    /// and half the length moves its near end to 0.
    /// </summary>
    private static Shape Shell => Extrusion(Outline.Symmetric(
        new(2.05f, 1.1f), new(2.15f, 1.6f), new(2.15f, 5.1f), new(1.95f, 5.75f), new(1.4f, 6.1f)), Length, 0.25f)
        .Without(-Vector3.UnitY).Shade(0.25f, 2).At(0, 0, Length / 2);

    /// <summary>
    /// The roof rises in thin steps, the box to 6.2 and the strips at 6.22, so that no two faces
    /// share a plane. Flank is the right side only; the mirror adds the left.
    /// </summary>
    private static Shape Car => Of(
        Undercarriage,
        Box(2.9f, 0.16f, Length - 0.7f).Without(-Vector3.UnitY).Paint(0xD5DAE6).At(0, 6.12f, Length / 2),
        Floor(1.7f, 1.5f).Paint(0xA3ABC0).At(0, 6.22f, 2.6f).Repeat(4, 0, 0, 3.3f),
        Flank.MirroredX());

    /// <summary>
    /// Each layer stands slightly further out than the one beneath, or they would flicker: shell
    /// 2.15, cream 2.17, doors and windows 2.2, door glass 2.23. Moving the second door by Length -
    /// 3.6 leaves both 1.8 from their ends.
    /// </summary>
    private static Shape Flank => Of(
        Panel(Length - 0.6f, 2).Paint(Cream).At(2.17f, 4.05f, Length / 2),
        Panel(Length - 0.6f, 0.25f).Paint(Cream).At(2.17f, 2.2f, Length / 2),
        Panel(1.9f, 1.4f, 0.3f).Paint(Glass, GlassTop).At(2.2f, 4.1f, 4.25f).Repeat(4, 0, 0, 2.2f),
        Of(Panel(1.7f, 3.5f).Paint(0xC9D0E0).At(2.2f, 3.25f, 0), Panel(1.1f, 1.4f).Paint(Glass, GlassTop).At(2.23f, 4.1f, 0))
            .At(0, 0, 1.8f).Repeat(2, 0, 0, Length - 3.6f));

    /// <summary>
    /// Layers toward the runner need a smaller z: cream -0.02, glass -0.05, glint -0.07.
    /// </summary>
    private static Shape Cab => Of(
        Plate(Outline.RoundedRectangle(3.75f, 2.15f, 0.45f)).Paint(Cream).At(0, 4.1f, -0.02f),
        Plate(Outline.RoundedRectangle(3.35f, 1.75f, 0.35f)).Paint(Glass, GlassTop).At(0, 4.1f, -0.05f),
        Plate([new(-0.9f, -0.8f), new(-0.45f, -0.8f), new(0.25f, 0.8f), new(-0.2f, 0.8f)]).Paint(0xA8D4F5)
            .At(-0.3f, 4.1f, -0.07f),
        Cylinder(0.3f, 0.3f).AlongZ().Paint(0xFFF3B0).Glow().At(0, 5.55f, 0),
        Of(Cylinder(0.5f, 0.2f).Paint(Cream), Cylinder(0.36f, 0.34f).Paint(0xFFE88A).Glow()).AlongZ().At(1.35f, 2.15f, -0.05f)
            .MirroredX(),
        Quad(1.2f, 0.12f).Paint(0x2A2F44).At(0, 1.9f, -0.03f).Repeat(3, 0, 0.26f, 0),
        Hazards.Stripes(BevelledBox(4.2f, 0.75f, 0.6f, 0.12f), 4.2f).At(0, 0.95f, 0.05f));
}
