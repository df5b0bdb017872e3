namespace Ravelline.Content;

/// <summary>Flat outlines and curves, for extruding, turning on the lathe, lofting and running tubes along.</summary>
public static class Outline
{
    public static Vector2[] Circle(float radius, int sides = 12) => Ellipse(radius, radius, sides);

    public static Vector2[] Ellipse(float radiusX, float radiusY, int sides = 12) =>
        [.. Enumerable.Range(0, sides).Select(i => Heading(360f * i / sides) * new Vector2(radiusX, radiusY))];

    /// <summary>Points on a circle between two angles: 0 degrees is to the right and 90 is up.</summary>
    public static Vector2[] Arc(float radius, float fromDegrees, float toDegrees, int steps = 6, Vector2 centre = default) =>
        [.. Enumerable.Range(0, steps + 1)
            .Select(i => centre + Heading(float.Lerp(fromDegrees, toDegrees, (float)i / steps)) * radius)];

    /// <summary>A star with one point straight up.</summary>
    public static Vector2[] Star(float outer, float inner, int points = 5) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Heading(90 + 180f * i / points) * (i % 2 == 0 ? outer : inner))];

    public static Vector2[] RoundedRectangle(float width, float height, float radius, int detail = 2)
    {
        var inner = new Vector2(width / 2 - radius, height / 2 - radius);
        Vector2[] corners = [inner, new(-inner.X, inner.Y), -inner, new(inner.X, -inner.Y)];
        return [.. corners.SelectMany((corner, i) => Arc(radius, 90 * i, 90 * i + 90, detail, corner))];
    }

    /// <summary>The whole outline of which this is the right half.</summary>
    public static Vector2[] Symmetric(params IReadOnlyList<Vector2> half) =>
        [.. half, .. half.Reverse().Where(point => point.X != 0).Select(point => point with { X = -point.X })];

    /// <summary>A smooth curve through the points, with <paramref name="detail"/> steps from each to the next.</summary>
    public static Vector3[] Curve(IReadOnlyList<Vector3> points, int detail = 3, bool closed = false)
    {
        Vector3 Point(int i) => points[closed ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];
        var curve = new Vector3[closed ? points.Count * detail : (points.Count - 1) * detail + 1];
        for (var i = 0; i < curve.Length; i++)
        {
            var t = (float)(i % detail) / detail;
            Vector3 a = Point(i / detail - 1), b = Point(i / detail), c = Point(i / detail + 1), d = Point(i / detail + 2);
            curve[i] = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
        return curve;
    }

    /// <summary>The flat twin of <see cref="Curve"/>.</summary>
    public static Vector2[] Smooth(IReadOnlyList<Vector2> points, int detail = 3, bool closed = false) =>
        [.. Curve(points.AtZ(0), detail, closed).Select(point => new Vector2(point.X, point.Y))];

    /// <summary>The outline stood upright across the track, as a section for a loft or a path for a tube.</summary>
    public static Vector3[] AtZ(this IEnumerable<Vector2> outline, float z, float scale = 1, float lift = 0) =>
        [.. outline.Select(point => new Vector3(point.X * scale, point.Y * scale + lift, z))];

    /// <summary>The outline laid flat, its y becoming z.</summary>
    public static Vector3[] AtY(this IEnumerable<Vector2> outline, float y, float scale = 1, float ahead = 0) =>
        [.. outline.Select(point => new Vector3(point.X * scale, y, point.Y * scale + ahead))];

    internal static Vector2 Heading(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }

    /// <summary>Twice the enclosed area: positive when the points run anticlockwise.</summary>
    internal static float SignedArea(IReadOnlyList<Vector2> outline)
    {
        float area = 0;
        for (var i = 0; i < outline.Count; i++)
            area += Cross(outline[i], outline[(i + 1) % outline.Count]);
        return area;
    }

    /// <summary>The direction at right angles to an edge, on its right-hand side.</summary>
    internal static Vector2 RightOf(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    /// <summary>How a corner must move for both of its edges to move one unit along their normals.</summary>
    internal static Vector2 Mitre(Vector2 before, Vector2 after) =>
        (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.3f);

    /// <summary>The points without those that repeat the one before.</summary>
    internal static List<Vector2> WithoutRepeats(IReadOnlyList<Vector2> points, bool closed) =>
        [.. points.Where((point, i) => (i == 0 && !closed)
            || Vector2.DistanceSquared(point, points[(i + points.Count - 1) % points.Count]) > 1e-10f)];

    /// <summary>Divides a simple outline into triangles by clipping its ears.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangles(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        if (SignedArea(outline) < 0)
            left.Reverse();
        for (int at = 0, misses = 0; left.Count >= 3; at %= left.Count)
        {
            int a = left[(at + left.Count - 1) % left.Count], b = left[at], c = left[(at + 1) % left.Count];
            if (misses > left.Count || IsEar(outline, left, outline[a], outline[b], outline[c]))
            {
                yield return (a, b, c);
                left.RemoveAt(at);
                misses = 0;
            }
            else
            {
                at++;
                misses++;
            }
        }
    }

    private static bool IsEar(Vector2[] outline, List<int> left, Vector2 a, Vector2 b, Vector2 c)
    {
        const float Touching = -1e-7f;
        foreach (var i in left)
        {
            var p = outline[i];
            if (p != a && p != b && p != c
                && Cross(b - a, p - a) >= Touching && Cross(c - b, p - b) >= Touching && Cross(a - c, p - c) >= Touching)
            {
                return false;
            }
        }
        return Cross(b - a, c - b) >= 0;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
