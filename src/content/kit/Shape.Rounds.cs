namespace Ravelline.Content;

// Primitives turned about the y axis.
public sealed partial class Shape
{
    /// <summary>48 triangles with 8 sides, 80 with 10, 120 with 12, 224 with 16.</summary>
    public static Shape Sphere(float radius, int sides = 8) => Ellipsoid(radius, radius, radius, sides);

    public static Shape Ellipsoid(float radiusX, float radiusY, float radiusZ, int sides = 8) =>
        Lathe(Outline.Arc(1, -90, 90, Math.Max(2, sides / 2)), sides, crease: 100).Scaled(radiusX, radiusY, radiusZ);

    /// <summary>The upper half of a sphere, open below, with its rim at y 0.</summary>
    public static Shape Dome(float radius, int sides = 8) =>
        Lathe(Outline.Arc(radius, 0, 90, Math.Max(2, sides / 4)), sides, crease: 100, capped: false);

    /// <summary>The height includes both round ends.</summary>
    public static Shape Capsule(float radius, float height, int sides = 8)
    {
        var end = new Vector2(0, MathF.Max(0, height / 2 - radius));
        var steps = Math.Max(2, sides / 4);
        Vector2[] profile = [.. Outline.Arc(radius, -90, 0, steps, -end), .. Outline.Arc(radius, 0, 90, steps, end)];
        return Lathe(profile, sides, crease: 100);
    }

    public static Shape Cylinder(float radius, float height, int sides = 8, bool capped = true) =>
        Frustum(radius, radius, height, sides, capped);

    /// <summary>A cone with its tip up.</summary>
    public static Shape Cone(float radius, float height, int sides = 8, bool capped = true) =>
        Frustum(radius, 0, height, sides, capped);

    public static Shape Frustum(float bottomRadius, float topRadius, float height, int sides = 8, bool capped = true) =>
        Lathe([new(bottomRadius, -height / 2), new(topRadius, height / 2)], sides, crease: 0, capped);

    /// <summary>A round bar from one point to another.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 6, bool capped = true) =>
        Cylinder(radius, Vector3.Distance(from, to), sides, capped).Pointing(to - from).At((from + to) / 2);

    /// <summary>A ring lying flat; both radii are measured from the middle of its tube.</summary>
    public static Shape Torus(float radius, float tubeRadius, int sides = 12, int tubeSides = 5)
    {
        var sheet = new Sheet();
        for (var i = 0; i < tubeSides; i++)
        {
            var normal = Outline.Heading(360f * i / tubeSides);
            AddRing(sheet, new Vector2(radius, 0) + normal * tubeRadius, normal, sides);
        }
        for (var i = 0; i < tubeSides; i++)
            sheet.Band(i * sides, (i + 1) % tubeSides * sides, sides);
        return sheet.ToShape();
    }

    /// <summary>
    /// A profile of (radius, height) points spun about y. Bends gentler than the crease angle look smooth, and an end that stops
    /// short of the axis is closed unless <paramref name="capped"/> is off.
    /// </summary>
    public static Shape Lathe(IReadOnlyList<Vector2> profile, int sides = 10, float crease = 50, bool capped = true)
    {
        var points = Outline.WithoutRepeats(profile, closed: false);
        if (Outline.SignedArea([new(0, points[0].Y), .. points, new(0, points[^1].Y)]) < 0)
            points.Reverse();
        var edges = points.Zip(points.Skip(1), Outline.RightOf).ToArray();
        var sheet = new Sheet();
        Vector2 lastNormal = default;
        for (var i = 0; i < edges.Length; i++)
        {
            var start = Softened(edges[i], i > 0 ? edges[i - 1] : PastEnd(points[0], edges[0]), crease);
            if (start != lastNormal)
                AddRing(sheet, points[i], start, sides);
            lastNormal = Softened(edges[i], i + 1 < edges.Length ? edges[i + 1] : PastEnd(points[^1], edges[i]), crease);
            AddRing(sheet, points[i + 1], lastNormal, sides);
            sheet.Band(sheet.Count - 2 * sides, sheet.Count - sides, sides);
        }
        if (capped && points[0] != points[^1])
        {
            AddLid(sheet, points[0], -Vector2.UnitY, sides);
            AddLid(sheet, points[^1], Vector2.UnitY, sides);
        }
        return sheet.ToShape();
    }

    // On the axis a profile carries on into its own mirror image.
    private static Vector2 PastEnd(Vector2 end, Vector2 normal) => end.X < 1e-5f ? normal with { X = -normal.X } : normal;

    private static void AddLid(Sheet sheet, Vector2 rim, Vector2 normal, int sides)
    {
        if (rim.X > 1e-5f)
        {
            AddRing(sheet, rim, normal, sides);
            sheet.Face([.. Enumerable.Range(sheet.Count - sides, sides)]);
        }
    }

    // Starts half a step round, so that four sides make a square that lies along the axes.
    private static void AddRing(Sheet sheet, Vector2 point, Vector2 normal, int sides)
    {
        for (var i = 0; i < sides; i++)
        {
            var way = Outline.Heading(360 * (i + 0.5f) / sides);
            sheet.Add(new(way.Y * point.X, point.Y, way.X * point.X), new(way.Y * normal.X, normal.Y, way.X * normal.X));
        }
    }
}
