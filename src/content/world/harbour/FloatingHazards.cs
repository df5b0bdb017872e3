using static Ravelline.Content.Groundwork;
using static Ravelline.Content.HarbourPaints;
using static Ravelline.Content.Hazards;
using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>What is moored in the fairway: red and white to keep clear of, and green to drive at.</summary>
internal static class FloatingHazards
{
    public const float BuoyLength = 4;

    /// <summary>Lying flat, and pointing ahead.</summary>
    public static Shape Chevron =>
        Plate([new(0, 1), new(1.4f, -0.3f), new(1.4f, -1.2f), new(0, 0.05f), new(-1.4f, -1.2f), new(-1.4f, -0.3f)])
            .Turned(90, 0, 0);

    /// <summary>The boat leaves the water a little before z 0, and climbs more steeply than this even at top speed.</summary>
    public static Shape Ramp => Of(
        HarbourWater.Wash(4.2f, 6.4f).At(0, 0, 2),
        Wedge(3.6f, 1.6f, 6).Paint(0x2EB84A, 0x6FE85A).Glow(0.4f).At(0, 0.8f, 2),
        Of(
            Chevron.Paint(White).Glow().At(0, 0.06f, 1.9f).Repeat(2, 0, 0, 2.4f),
            Capsule(0.36f, 6.6f, 6).AlongZ().Paint(Sunflower).At(2, 0.1f, 3.1f).MirroredX()).Turned(-15, 0, 0).At(0, 0, -1));

    /// <summary>A low barrier on two floats.</summary>
    public static Shape Boom => Of(
        HarbourWater.Wash(4, 1.6f).At(0, 0, 0.4f),
        Capsule(0.55f, 4.4f, 8).AlongX().Paint(Amber).At(0, 0.3f, 0.4f),
        Stripes(BevelledBox(4.2f, 1.1f, 0.3f, 0.08f), 4.2f).At(0, 1.55f, 0.1f),
        (Box(0.3f, 1.8f, 0.3f).Paint(Iron).At(0, 1.2f, 0) + Sphere(0.27f, 6).Paint(0xFFC92E).Glow().At(0, 2.35f, 0))
            .At(1.7f, 0, 0.4f).MirroredX());

    /// <summary>Too tall to jump.</summary>
    public static Shape Buoy => Of(
        HarbourWater.Wash(3.8f, 3.8f),
        Lathe([new(1.7f, 0), new(2.15f, 0.5f), new(2.15f, 1.1f), new(1.6f, 1.5f)], 12).Paint(Red),
        Of(4, i => Frustum(1.65f - i * 0.2f, 1.45f - i * 0.2f, 1, 10, capped: false)
            .Paint(i % 2 == 0 ? White : Red).At(0, 2 + i, 0)),
        Cylinder(1.2f, 0.25f, 10).Paint(Iron).At(0, 5.55f, 0),
        Sphere(0.62f, 8).Paint(0xFFD84A).Glow().At(0, 6.1f, 0)).At(0, 0, BuoyLength / 2);

    /// <summary>A fisherman's floats, which only slow a boat.</summary>
    public static Shape Floats => HarbourWater.Wash(3.2f, 1.4f).At(0, 0, 0.6f) + Of(3, i => Sphere(0.68f, 8).Paint(0xFF6A1E)
        .Striped(Vector3.UnitY, 0, 0.3f, Colour.Hex(White)).Glow(0.25f).At((i - 1) * 1.25f, 0.45f, 0.8f - i % 2 * 0.4f));

    /// <summary>The end of a breakwater, which closes the outer lane on the right.</summary>
    public static Shape PierHead => Of(
        HarbourWater.Wash(5, 24).At(0.2f, 0, 11.6f),
        BevelledBox(4.8f, 3.4f, 23.6f, 0.4f).Paint(0x6FA890, Sand).At(0.1f, 1.3f, 12),
        Lump(4.2f, 4, 4.2f).Paint(Whitewash).At(0, 3, 2.5f),
        Stripes(BevelledBox(4.7f, 1.3f, 0.4f, 0.1f), 4.7f).At(0, 1.6f, 0.1f).Repeat(2, 0, 4.8f, 0),
        Quad(3.4f, 2.8f).Paint(Amber).Glow(0.4f).At(0, 4.2f, 0.3f),
        Chevron.Turned(-90, 0, 0).Turned(0, 0, 90).Scaled(0.85f).Paint(Tar).At(0, 4.2f, 0.24f),
        HarbourBuildings.Lighthouse.Scaled(0.45f).At(0, 7, 2.5f));
}
