namespace Ravelline.Content;

/// <summary>
/// The surface that faces and hair are laid on, with its middle at the origin. A place on it is a turn to the right of the nose
/// and a rise above the ears, both in degrees.
/// </summary>
internal static class Skull
{
    private static readonly Vector3 Radii = new(0.62f, 0.57f, 0.57f);

    public static Vector3 Point(float turn, float rise, float lift = 0)
    {
        Vector2 round = Outline.Heading(turn), up = Outline.Heading(rise);
        return Jaw(new Vector3(round.Y * up.X, up.Y, round.X * up.X) * (Radii + new Vector3(lift)));
    }

    /// <summary>Wraps a shape round the skull. One unit of its x or y becomes 100 degrees, which is about true to size.</summary>
    public static Shape Wrap(Shape flat) => flat.Deformed(point => Point(point.X * 100, point.Y * 100, point.Z));

    public static Shape Bare(uint skin)
    {
        var colour = Colour.Hex(skin);
        var warm = colour * new Colour(0.93f, 0.8f, 0.78f);
        var ear = Shape.Ellipsoid(0.07f, 0.12f, 0.09f, 6).Turned(0, -25, -12).At(Point(88, -14, 0.02f));
        var nose = Shape.Ellipsoid(0.055f, 0.042f, 0.05f, 6).At(Point(0, -21));
        return Shape.Sphere(1, 16).Scaled(Radii).Deformed(Jaw).Paint(point => Colour.Lerp(colour, warm, (point.Y - 0.05f) * 3))
            + (ear.MirroredX() + nose).Paint(Colour.Lerp(colour, warm, 0.55f));
    }

    // Full cheeks that narrow to a small chin, set a little forward.
    private static Vector3 Jaw(Vector3 point)
    {
        var low = MathF.Max(0, -point.Y / Radii.Y);
        return new Vector3(point.X * (1 - 0.1f * low * low), point.Y, point.Z + 0.1f * low * low);
    }
}
