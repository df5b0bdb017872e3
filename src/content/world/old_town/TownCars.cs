/*
 * Builds the town's car from white paintwork and coloured fittings that share one set of
 * coordinates, nose at z 0. Body leaves the paintwork out, as it is a look of its own, while
 * Police paints it and joins it to the same fittings.
 */
using static Ravelline.Content.Carriages;
using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>A round little car, nose toward the runner, and low enough to jump on to.</summary>
internal static class TownCars
{
    public const float Length = 7;
    /// <summary>
    /// The roof panel's top lies at about this height, which TownBlocks gives to the car's blocker.
    /// </summary>
    public const float Height = 3;
    /// <summary>
    /// Glass, pillars and roof are centred on this z, behind the middle at 3.5, which leaves a
    /// bonnet.
    /// </summary>
    public const float RoofCentre = 4.2f;

    /// <summary>The paintwork, in white.</summary>
    public static Shape Livery => Of(
        RoundedBox(4, 1.5f, Length, 0.6f, 2).Without(-Vector3.UnitY).Shade(0.25f).At(0, 1.2f, Length / 2),
        RoundedBox(3.1f, 0.3f, 3.2f, 0.14f).At(0, Height - 0.12f, RoofCentre),
        Beam(new(1.66f, 1.8f, -1.95f), new(1.4f, 2.85f, -1.45f), 0.22f).MirroredX().MirroredZ().At(0, 0, RoofCentre));

    public static Shape Body => Fittings + Hazards.Stripes(BevelledBox(4.1f, 0.5f, 0.5f, 0.1f), 4.2f).At(0, 0.6f, 0.1f);

    /// <summary>
    /// The lettering is turned for each side rather than mirrored, because a mirrored word would
    /// read backwards.
    /// </summary>
    public static Shape Police => Of(
        Livery.Paint(0xF6F8FC).Striped(Vector3.UnitY, 0.9f, 1.45f, Colour.Hex(0x2F62D9)),
        Fittings,
        Box(2.6f, 0.2f, 0.9f).Paint(TownFurniture.Iron).At(0, Height + 0.05f, RoofCentre),
        Lettering.Text("POLICE", 0.5f).Paint(0xFFFFFF).Turned(0, -90, 0).At(2.04f, 1.18f, Length / 2),
        Lettering.Text("POLICE", 0.5f).Paint(0xFFFFFF).Turned(0, 90, 0).At(-2.04f, 1.18f, Length / 2));

    /// <summary>
    /// The glass tapers to a half width of 3.35 × 0.84 / 2, about 1.4, where the pillars in Livery
    /// end; change both together.
    /// </summary>
    private static Shape Fittings => Of(
        Floor(4.3f, Length + 0.3f).Paint(0x484462).At(0, 0.06f, Length / 2),
        Box(3.35f, 1, 3.95f).Tapered(0.84f, 0.74f).Paint(Glass, GlassTop).At(0, 2.35f, RoofCentre),
        Cylinder(0.38f, 0.5f).AlongZ().Paint(0xFFF3B0).Glow().At(1.25f, 1.4f, 0.15f).MirroredX(),
        Quad(1.3f, 0.4f).Paint(TownFurniture.Iron).At(0, 1.2f, -0.03f),
        Wheel(0.7f).At(1.78f, 0, 1.5f).Repeat(2, 0, 0, 4).MirroredX());

    /// <summary>A right-hand wheel that stands on the ground.</summary>
    public static Shape Wheel(float radius) =>
        (Cylinder(radius, 0.65f, 10).Paint(0x23203A) + Disc(radius / 2, 8).Paint(0xE8E0D8).At(0, 0.35f, 0)).AlongX()
            .At(0, radius, 0);
}
