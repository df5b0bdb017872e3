namespace Ravelline.Content;

// Flat-sided primitives.
public sealed partial class Shape
{
    private static readonly Shape UnitCube =
        Extrusion([new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)], 1);

    /// <summary>12 triangles.</summary>
    public static Shape Box(float width, float height, float depth) => UnitCube.Scaled(width, height, depth);

    /// <summary>A box with crisp cut edges: 44 triangles.</summary>
    public static Shape BevelledBox(float width, float height, float depth, float bevel) =>
        RoundedBox(width, height, depth, bevel).Flat();

    /// <summary>A box with soft edges: 44 triangles at detail 1, 108 at 2, 204 at 3.</summary>
    public static Shape RoundedBox(float width, float height, float depth, float radius, int detail = 1)
    {
        var half = new Vector3(width, height, depth) / 2;
        radius = MathF.Min(radius, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(radius);
        var sheet = new Sheet();
        int arc = detail + 1, ring = 4 * arc;
        for (var level = 0; level < 2 * arc; level++)
        {
            var upper = level / arc;
            var rise = Outline.Heading(90f * (level - upper) / detail - 90);
            for (var i = 0; i < ring; i++)
            {
                var quarter = i / arc;
                var around = Outline.Heading(90f * (i - quarter) / detail) * rise.X;
                var normal = new Vector3(around.X, rise.Y, around.Y);
                var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, upper * 2 - 1, quarter < 2 ? 1 : -1);
                sheet.Add(core * corner + normal * radius, normal);
            }
            if (level > 0)
                sheet.Band((level - 1) * ring, level * ring, ring);
        }
        foreach (var first in (ReadOnlySpan<int>)[0, sheet.Count - ring])
            sheet.Face(first, first + arc, first + 2 * arc, first + 3 * arc);
        return sheet.ToShape();
    }

    /// <summary>A ramp that fills half of its box, rising towards +z.</summary>
    public static Shape Wedge(float width, float height, float depth) =>
        SideExtrusion([new(-depth / 2, -height / 2), new(depth / 2, -height / 2), new(depth / 2, height / 2)], width);

    /// <summary>An upright rectangle that faces −z, towards the oncoming runner.</summary>
    public static Shape Quad(float width, float height) => Floor(width, height).Turned(-90, 0, 0);

    /// <summary>A level rectangle that faces up.</summary>
    public static Shape Floor(float width, float depth)
    {
        float x = width / 2, z = depth / 2;
        return Polygon(new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z));
    }

    /// <summary>One convex face, seen from the side on which its corners run clockwise.</summary>
    public static Shape Polygon(params ReadOnlySpan<Vector3> corners)
    {
        var normal = Unit(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]), Vector3.UnitY);
        var sheet = new Sheet();
        foreach (var corner in corners)
            sheet.Add(corner, normal);
        sheet.Face([.. Enumerable.Range(0, corners.Length)]);
        return sheet.ToShape();
    }

    /// <summary>A level disc that faces up.</summary>
    public static Shape Disc(float radius, int sides = 10) => Plate(Outline.Circle(radius, sides)).Turned(90, 0, 0);

    /// <summary>Any simple outline, filled, upright and facing −z: for signs and markings.</summary>
    public static Shape Plate(IReadOnlyList<Vector2> outline)
    {
        var sheet = new Sheet();
        sheet.Cap(outline.AtZ(0), -Vector3.UnitZ);
        return sheet.ToShape();
    }

    /// <summary>
    /// Any simple outline in x and y, given a depth along z. Corners gentler than the crease angle look smooth.
    /// </summary>
    public static Shape Extrusion(IReadOnlyList<Vector2> outline, float depth, float bevel = 0, float crease = 40)
    {
        var points = Outline.WithoutRepeats(outline, closed: true);
        if (Outline.SignedArea(points) < 0)
            points.Reverse();
        var count = points.Count;
        var edges = points.Select((point, i) => Outline.RightOf(point, points[(i + 1) % count])).ToArray();
        var inset = points.Select((point, i) => point - Outline.Mitre(edges[(i + count - 1) % count], edges[i]) * bevel)
            .ToArray();
        var sheet = new Sheet();
        for (var i = 0; i < count; i++)
        {
            var next = (i + 1) % count;
            Vector2 start = Softened(edges[i], edges[(i + count - 1) % count], crease),
                end = Softened(edges[i], edges[next], crease);
            void Strip(IReadOnlyList<Vector2> from, float fromZ, float toZ, float lean) => sheet.Face(
                sheet.Add(new(from[i], fromZ), Unit(new(start, lean))), sheet.Add(new(from[next], fromZ), Unit(new(end, lean))),
                sheet.Add(new(points[next], toZ), Unit(new(end, lean))), sheet.Add(new(points[i], toZ), Unit(new(start, lean))));
            Strip(points, bevel - depth / 2, depth / 2 - bevel, 0);
            if (bevel > 0)
            {
                Strip(inset, -depth / 2, bevel - depth / 2, -1);
                Strip(inset, depth / 2, depth / 2 - bevel, 1);
            }
        }
        sheet.Cap(inset.AtZ(-depth / 2), -Vector3.UnitZ);
        sheet.Cap(inset.AtZ(depth / 2), Vector3.UnitZ);
        return sheet.ToShape();
    }

    /// <summary>A side view (its x runs ahead, along z) given a width along x: for cars, wings and fins.</summary>
    public static Shape SideExtrusion(IReadOnlyList<Vector2> outline, float width, float bevel = 0, float crease = 40) =>
        Extrusion(outline, width, bevel, crease).Turned(0, -90, 0);

    /// <summary>A plan view (its y runs ahead, along z) given a height: for boards and decks.</summary>
    public static Shape PlanExtrusion(IReadOnlyList<Vector2> outline, float height, float bevel = 0, float crease = 40) =>
        Extrusion(outline, height, bevel, crease).Turned(90, 0, 0);

    /// <summary>A square bar from one point to another: 12 triangles.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float thickness) =>
        Box(thickness, Vector3.Distance(from, to), thickness).Pointing(to - from).At((from + to) / 2);

    private static Vector2 Softened(Vector2 normal, Vector2 neighbour, float crease) =>
        Vector2.Dot(normal, neighbour) > Outline.Heading(crease).X ? Vector2.Normalize(normal + neighbour) : normal;
}
