namespace Ravelline.Content;

/// <summary>
/// The pieces that outfits are made of. Those for the trunk are at their height above the ground; those for a limb hang from its
/// joint, and are made for the right side.
/// </summary>
internal static class Clothes
{
    public const uint White = 0xFAF7F2;

    // The trunk is an oval, this much less deep than it is wide.
    private const float Depth = 0.76f;
    private const float Chest = 0.4f;

    /// <summary>A profile of (half width, height) points turned into an oval part of the trunk.</summary>
    public static Shape Round(params Vector2[] profile) =>
        Shape.Lathe(profile, 12, crease: 60, capped: false).Scaled(1, 1, Depth);

    /// <summary>The neck, the waist and the seat of the trousers.</summary>
    public static Shape Trunk(uint skin, uint trousers) => Shape.Of(
        Shape.Cylinder(0.125f, 0.3f, 8, capped: false).At(0, 2.46f, 0).Paint(Colour.Hex(skin).Darker(0.12f)),
        Round(new(0.34f, 1.58f), new(0.3f, 1.9f)).Paint(skin),
        Round(new(0, 1.22f), new(0.27f, 1.26f), new(0.4f, 1.42f), new(0.36f, 1.62f), new(0.3f, 1.63f)).Paint(trousers));

    /// <summary>A top from its hem to the neck, with a ribbed band round the hem.</summary>
    public static Shape Top(float hem, uint colour, uint band) =>
        Round(new(0.37f, hem + 0.07f), new(Chest, hem + 0.16f), new(Chest, 2.22f), new(0.34f, 2.35f), new(0.12f, 2.44f))
            .Paint(colour).Shade(0.16f)
        + Belt(hem + 0.04f, 0.385f, 0.09f).Paint(band);

    public static Shape Belt(float height, float halfWidth, float breadth) =>
        Round(new(0.28f, height - breadth / 2), new(halfWidth, height - breadth / 2), new(halfWidth, height + breadth / 2),
            new(0.28f, height + breadth / 2));

    /// <summary>A frill round a limb, flaring out in soft pleats between two depths below its joint.</summary>
    public static Shape Ruffle(float from, float to, float radius, float flare)
    {
        Vector3[] Ring(float down, float size, float pleat) =>
            [.. Outline.Circle(size, 12).Select((point, i) => point * (i % 2 == 0 ? 1 + pleat : 1 - pleat)).AtY(-down)];
        return Shape.Loft([Ring(from, radius, 0), Ring(to, flare, 0.1f), Ring(to - 0.03f, 0.05f, 0)], crease: 70, capped: false);
    }

    /// <summary>A flat design, facing −z, printed on the back of a top. Higher layers cover lower ones.</summary>
    public static Shape OnBack(Shape design, float height, int layer = 0) => design.Cut(Vector3.UnitX, 0.1f).Deformed(point =>
        new(point.X, point.Y + height,
            -Depth * MathF.Sqrt(Chest * Chest - point.X * point.X) - 0.008f - 0.012f * layer + point.Z));

    public static Shape OnChest(Shape design, float height, int layer = 0) => OnBack(design, height, layer).Turned(0, 180, 0);

    public static Shape UpperArm(float radius = 0.105f) => Limb(0.46f, radius * 1.12f, radius, radius * 0.95f);

    public static Shape Forearm(float radius = 0.098f) => Limb(0.38f, radius, radius * 1.05f, radius * 0.82f);

    public static Shape Thigh(float radius = 0.18f) => Limb(0.58f, radius * 1.08f, radius, radius * 0.8f);

    public static Shape Shin(float radius = 0.142f) => Limb(0.52f, radius, radius * 1.04f, radius * 0.72f);

    /// <summary>A sleeve or trouser leg that is closed over its joint and ends, open, part of the way down the limb.</summary>
    public static Shape Sleeve(float length, float top, float bottom) => Shape.Lathe(
        [new(0.05f, 0.03f - length), new(bottom, -length), new(top, 0), new(top * 0.7f, top * 0.7f), new(0, top)], 8, 60,
        capped: false);

    /// <summary>A ring round a limb, this far below its joint.</summary>
    public static Shape Cuff(float down, float radius, float breadth) => Shape.Cylinder(radius, breadth).At(0, -down, 0);

    /// <summary>A loose fist at the end of a forearm.</summary>
    public static Shape Fist(uint colour) => Shape.Of(
        Shape.Ellipsoid(0.115f, 0.15f, 0.135f).At(0, -0.54f, 0),
        Shape.Ellipsoid(0.055f, 0.09f, 0.055f, 5).Turned(-30, 0, -15).At(-0.05f, -0.51f, 0.12f)).Paint(colour);

    /// <summary>A chunky trainer. The tread is what the camera sees most of, so it gets a colour of its own.</summary>
    public static Shape Trainer(uint upper, uint trim, uint tread, float collar = 0.06f)
    {
        var plan = Outline.Symmetric(
            new(0.06f, -0.22f), new(0.15f, -0.14f), new(0.16f, 0.08f), new(0.19f, 0.3f), new(0.15f, 0.43f), new(0.06f, 0.5f));
        var arch = Outline.Arc(1, 0, 180, 4);
        Vector3[] Section(float z, float width, float height) =>
            arch.Select(point => point * new Vector2(width, height)).AtZ(z, 1, -0.17f);
        var ball = Section(0.3f, 0.175f, 0.18f);
        return Shape.Of(
            Shape.Loft([plan.AtY(-0.25f), plan.AtY(-0.16f)], crease: 60).Paint(White),
            Shape.Plate(Outline.Ellipse(0.145f, 0.19f, 8)).Turned(-90, 0, 0).At(0, -0.26f, 0.26f).Paint(tread).Glow(0.3f),
            Shape.Plate(Outline.Ellipse(0.12f, 0.11f, 8)).Turned(-90, 0, 0).At(0, -0.26f, -0.08f).Paint(tread).Glow(0.3f),
            Shape.Loft([Section(0.04f, 0.15f, 0.27f), ball], 70, capped: false).Paint(upper),
            Shape.Loft([ball, Section(0.42f, 0.135f, 0.14f), Section(0.48f, 0.06f, 0.02f)], 70, capped: false).Paint(trim),
            Shape.Lathe([new(0.16f, -0.17f), new(0.15f, collar - 0.05f), new(0.12f, collar)], 8, capped: false)
                .Scaled(1, 1, 1.15f).At(0, 0, -0.02f).Paint(upper),
            Shape.Box(0.1f, 0.2f + collar, 0.04f).At(0, collar / 2 - 0.07f, -0.18f).Paint(trim),
            Shape.Box(0.13f, 0.05f, 0.04f).Turned(20, 0, 0).At(0, 0.035f, 0.17f).Repeat(2, 0, -0.026f, 0.075f).Paint(White));
    }

    // Rounded at both ends, so that joints stay closed however far they bend.
    private static Shape Limb(float length, float top, float middle, float bottom) => Shape.Lathe(
        [new(0, -length - bottom * 0.8f), new(bottom, -length), new(middle, -length * 0.4f), new(top, 0),
            new(top * 0.7f, top * 0.7f), new(0, top)],
        8, crease: 80);
}
