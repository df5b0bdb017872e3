/*
 * Builds a tram of any number of cars, with its front at about z 0 and the cars following toward
 * +z. Body holds the parts with fixed colours, and Livery holds the bands left unpainted, so the
 * two must be placed at the same spot to make a whole tram. Both cut their bands with Deck, which
 * keeps the slices in line.
 */
using static Ravelline.Content.Carriages;
using static Ravelline.Content.Shape;
using static Ravelline.Content.TownFurniture;

namespace Ravelline.Content;

/// <summary>A vintage tram with a bay-windowed cab, and trailers like it. Its roof is flat enough to run on.</summary>
internal static class TownTrams
{
    private const uint Cream = 0xFFF0CC;
    /// <summary>
    /// A car is 0.6 shorter than the spacing of the cars. Body fills the gap with an iron box 0.8
    /// deep, which reaches 0.1 into the car at either end.
    /// </summary>
    private const float Length = Gauge.CarLength - 0.6f;

    /// <summary>
    /// The glare is at the height of the cab's headlamp and just ahead of its face, so the two must
    /// be moved together.
    /// </summary>
    public static Shape Lights => Glare(1.6f).At(0, 2.2f, -0.45f) + Beams;

    /// <summary>Everything but the paintwork.</summary>
    public static Shape Body(int cars) => Car.Repeat(cars, 0, 0, Gauge.CarLength) + Cab
        + Box(2.6f, 4.9f, 0.8f).Paint(Iron).At(0, 3.6f, Length + 0.3f).Repeat(cars - 1, 0, 0, Gauge.CarLength);

    /// <summary>The paintwork, in white.</summary>
    public static Shape Livery(int cars) => (Deck(0.8f, 3.2f, 0).Shade(0.25f) + Deck(5.3f, 5.75f, 0.1f))
        .Repeat(cars, 0, 0, Gauge.CarLength);

    /// <summary>
    /// The gold band from 3.05 to 3.25 stands out furthest there, and so covers the seam at 3.2
    /// where the livery ends and the cream begins.
    /// </summary>
    private static Shape Car => Of(
        Floor(4.6f, Length + 0.6f).Paint(0x484462).At(0, 0.06f, Length / 2),
        Box(3.4f, 0.9f, Length - 2).Without(Vector3.UnitY).Paint(0x23203A).At(0, 0.5f, Length / 2),
        Deck(3.2f, 5.3f, -0.04f).Paint(Cream),
        Deck(3.05f, 3.25f, 0.06f).Paint(Gold),
        Deck(5.75f, 6.18f, -0.25f).Paint(0xD8C8B8, 0xF0E4D4),
        Floor(1.5f, 1.9f).Paint(0xC4A890).At(0, 6.22f, 3).Repeat(4, 0, 0, 3.1f),
        Of(
            Panel(1.6f, 1.55f, 0.35f).Paint(0xF0A040, 0xFFE8A8).Glow(0.6f).At(2.13f, 4.25f, 2.3f).Repeat(6, 0, 0, 2.15f),
            Panel(Length - 4, 0.14f).Paint(Gold).At(2.17f, 1.5f, Length / 2),
            Plate(Outline.Circle(0.7f, 8)).Turned(0, -90, 0).Paint(Iron).At(2.18f, 0.72f, 4).Repeat(2, 0, 0, Length - 8))
            .MirroredX());

    private static Shape Cab => Of(
        Plate(Outline.RoundedRectangle(2.1f, 1.7f, 0.3f)).Paint(Glass, GlassTop).At(0, 4.25f, 0),
        Plate(Outline.RoundedRectangle(0.95f, 1.7f, 0.25f)).Paint(Glass, GlassTop).Turned(0, -45, 0).At(1.7f, 4.25f, 0.44f)
            .MirroredX(),
        (Cylinder(0.68f, 0.3f, 10).Paint(Gold) + Cylinder(0.5f, 0.44f, 10).Paint(0xFFF6C8).Glow()).AlongZ().At(0, 2.2f, -0.1f),
        (Cylinder(0.55f, 0.2f, 10).AlongZ().Paint(Cream) + Lettering.Text("7", 0.7f).Paint(Iron).At(0, 0, -0.13f))
            .At(0, 5.62f, -0.16f),
        Hazards.Stripes(BevelledBox(4.2f, 0.75f, 0.7f, 0.12f), 4.2f).At(0, 0.75f, 0.2f));

    /// <summary>A slice of the body between two heights, with its corners cut off.</summary>
    private static Shape Deck(float bottom, float top, float outset)
    {
        // The corners are cut 0.95 deep at 45 degrees. The slanted panes of Cab are placed by hand
        // just outside that cut, so they must follow if it changes.
        var (side, end) = (2.15f + outset, Length / 2 + outset);
        return PlanExtrusion(Outline.Symmetric(new(side - 0.95f, -end), new(side, 0.95f - end), new(side, end - 0.95f),
            new(side - 0.95f, end)), top - bottom).Without(-Vector3.UnitY).At(0, (top + bottom) / 2, Length / 2);
    }
}
