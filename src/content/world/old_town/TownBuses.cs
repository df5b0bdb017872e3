/*
 * Builds the bus as three shapes in the same coordinates, with the front at z 0 and the road at y
 * 0: white paintwork, fixed-colour fittings and lights. Fittings stand a few hundredths proud of
 * the paintwork, since surfaces in one plane would flicker.
 */
using static Ravelline.Content.Carriages;
using static Ravelline.Content.Shape;
using static Ravelline.Content.TownFurniture;

namespace Ravelline.Content;

/// <summary>A double-decker, as high and as long as a tram.</summary>
internal static class TownBuses
{
    /// <summary>
    /// TownBlocks also uses this as the length of the bus's blocker, so shape and obstacle change
    /// together.
    /// </summary>
    public const float Length = Gauge.CarLength;
    private const uint Cream = 0xFFF0CC;

    /// <summary>
    /// The glare sits just ahead of the headlamps in Body, at the same x and y. MirroredX applies
    /// to the glare alone, not to Beams.
    /// </summary>
    public static Shape Lights => Glare(1.2f).At(1.4f, 1.65f, -0.35f).MirroredX() + Beams;

    /// <summary>The paintwork, in white.</summary>
    public static Shape Livery =>
        RoundedBox(4.3f, 5.5f, Length, 0.5f, 2).Without(-Vector3.UnitY).Shade(0.25f, 2.5f).At(0, 3.4f, Length / 2);

    /// <summary>
    /// Layers on the front step toward the runner: the sign is at z -0.03 and its letters at -0.06.
    /// </summary>
    public static Shape Body => Of(
        Floor(4.6f, Length + 0.4f).Paint(0x484462).At(0, 0.06f, Length / 2),
        Box(3.1f, 0.1f, Length - 1.2f).Without(-Vector3.UnitY).Paint(Cream).At(0, 6.15f, Length / 2),
        Floor(1.5f, 1.5f).Paint(0x8C9CC8).At(0, 6.23f, 3).Repeat(3, 0, 0, 5),
        Flank.MirroredX(),
        Pane(1.55f, 1.15f).At(0.85f, 5.05f, -0.03f).MirroredX(),
        Pane(3.3f, 1.35f).At(0, 2.9f, -0.03f),
        (Quad(2.8f, 0.62f).Paint(0x23203A) + Lettering.Text("MARKET", 0.42f).Paint(Gold).Glow().At(0, 0, -0.03f))
            .At(0, 4.02f, -0.03f),
        (Cylinder(0.45f, 0.2f).Paint(Cream) + Cylinder(0.32f, 0.34f).Paint(0xFFE88A).Glow()).AlongZ().At(1.4f, 1.65f, -0.03f)
            .MirroredX(),
        Quad(1.4f, 0.13f).Paint(Cream).At(0, 1.4f, -0.03f).Repeat(3, 0, 0.25f, 0),
        Hazards.Stripes(BevelledBox(4.2f, 0.6f, 0.6f, 0.12f), 4.2f).At(0, 0.8f, 0.1f));

    /// <summary>
    /// The paintwork ends at x 2.15, so panels at 2.17 just clear it. Two repeats make six windows
    /// on each of two decks.
    /// </summary>
    private static Shape Flank => Of(
        Panel(Length - 1, 0.5f).Paint(Cream).At(2.17f, 4, Length / 2),
        Panel(2, 1.15f, 0.25f).Paint(Glass, GlassTop).At(2.17f, 2.9f, 1.9f).Repeat(6, 0, 0, 2.44f).Repeat(2, 0, 2.15f, 0),
        TownCars.Wheel(0.95f).At(1.9f, 0, 3).Repeat(2, 0, 0, Length - 6.5f));

    private static Shape Pane(float width, float height) =>
        Plate(Outline.RoundedRectangle(width, height, 0.25f)).Paint(Glass, GlassTop);
}
