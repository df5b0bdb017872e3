/*
 * Builds a monorail train as one tapered nose followed by a hull for each car, all lofted from the
 * same Section. The nose ends at full section where the first hull begins, so NoseLength ties
 * Nose, Body and Livery together. Glare, Beams, Panel and the glass colours come from Carriages.
 */
using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>A sleek white train that sits astride one rail.</summary>
public static class MonorailCars
{
    private const float Length = Gauge.CarLength - 0.5f;
    private const float NoseLength = 2.4f;

    private static readonly Vector2[] Section =
        Outline.Symmetric(new(1.5f, 0.5f), new(2.1f, 1.3f), new(2.2f, 2.9f), new(2.1f, 4.9f), new(1.8f, 5.8f), new(1.2f, 6.2f));

    public static Shape Lights => Carriages.Glare(1.1f).At(0.95f, 2, -0.3f).MirroredX() + Carriages.Beams;

    /// <summary>
    /// The first hull starts at 2.4 and later ones at a multiple of CarLength, with gaps of 0.5
    /// between them. The dark box inside shows through those gaps; it runs from 3 to 1 short of the
    /// train's full length, so it stays hidden at both ends.
    /// </summary>
    public static Shape Body(int cars) => Of(
        Nose,
        Of(cars, car => Hull(car * Gauge.CarLength + (car == 0 ? NoseLength : 0), car * Gauge.CarLength + Length)),
        Box(3.4f, 5.2f, cars * Gauge.CarLength - 4).Paint(0x2A2F44).At(0, 3.3f, cars * Gauge.CarLength / 2 + 1),
        Box(1.3f, 0.9f, cars * Gauge.CarLength).Paint(Hazards.Iron).At(0, 0.45f, cars * Gauge.CarLength / 2),
        Carriages.Panel(2.5f, 1.3f, 0.5f).Paint(Carriages.Glass, Carriages.GlassTop).At(2.2f, 4.1f, 4.4f)
            .Repeat(4, 0, 0, 2.9f).Repeat(cars, 0, 0, Gauge.CarLength).MirroredX());

    /// <summary>A band along each flank, a stripe down the roof, and a chin.</summary>
    public static Shape Livery(int cars) => Of(
        Of(Carriages.Panel(Length - NoseLength, 0.9f).At(2.23f, 2.5f, 0).MirroredX(),
            Floor(1.1f, Length - NoseLength).At(0, 6.23f, 0))
            .At(0, 0, (Length + NoseLength) / 2).Repeat(cars, 0, 0, Gauge.CarLength),
        RoundedBox(3.5f, 1, 1.8f, 0.4f).At(0, 1, 0.7f));

    private static Shape Hull(float from, float to) =>
        Loft([Section.AtZ(from), Section.AtZ(to)]).Paint(0xF4F7FF).Shade(0.2f, 2.5f);

    /// <summary>
    /// The sections must run from front to back, and the last is unscaled to meet the hull without
    /// a step.
    /// </summary>
    private static Shape Nose => Of(
        Loft([Section.AtZ(0, 0.6f, 0.4f), Section.AtZ(0.5f, 0.82f, 0.15f), Section.AtZ(1.3f, 0.95f), Section.AtZ(NoseLength)])
            .Paint(0xF4F7FF).Striped(Vector3.UnitY, 3.1f, 5, Colour.Hex(0x2C5A9E))
            .Striped(Vector3.UnitY, 1.6f, 2.6f, Colour.Hex(0x2A2F44)),
        Ellipsoid(0.42f, 0.24f, 0.16f, 6).Paint(0xFFE88A).Glow().At(0.85f, 2.1f, 0).MirroredX());
}
