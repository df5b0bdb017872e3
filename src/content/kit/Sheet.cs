namespace Ravelline.Content;

/// <summary>Collects the corners and faces of a shape that is being made.</summary>
internal sealed class Sheet
{
    private const uint White = uint.MaxValue;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>The number that the next corner will get.</summary>
    public int Count => vertices.Count;

    public int Add(Vector3 position, Vector3 normal) => Add(new Vertex(position, normal, White));

    public int Add(in Vertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    /// <summary>Adds a triangle as it is wound.</summary>
    public void Wound(int a, int b, int c) => indices.AddRange(a, b, c);

    /// <summary>Adds a convex face that looks the way its corners' normals do. Triangles without area are left out.</summary>
    public void Face(params ReadOnlySpan<int> corners)
    {
        var first = vertices[corners[0]];
        for (var i = 2; i < corners.Length; i++)
        {
            Vertex b = vertices[corners[i - 1]], c = vertices[corners[i]];
            var area = Vector3.Cross(b.Position - first.Position, c.Position - first.Position);
            if (area.LengthSquared() < 1e-14f)
                continue;
            var forwards = Vector3.Dot(area, first.Normal + b.Normal + c.Normal) >= 0;
            Wound(corners[0], corners[forwards ? i - 1 : i], corners[forwards ? i : i - 1]);
        }
    }

    /// <summary>Joins two rings of corners, each numbered from its first, with a band of faces.</summary>
    public void Band(int firstRing, int secondRing, int length)
    {
        for (var i = 0; i < length; i++)
        {
            var next = (i + 1) % length;
            Face(firstRing + i, firstRing + next, secondRing + next, secondRing + i);
        }
    }

    /// <summary>Fills a flat ring of points, convex or not.</summary>
    public void Cap(IReadOnlyList<Vector3> ring, Vector3 normal)
    {
        var across = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var up = Vector3.Cross(normal, across);
        var first = Count;
        var outline = new Vector2[ring.Count];
        for (var i = 0; i < outline.Length; i++)
        {
            Add(ring[i], normal);
            outline[i] = new Vector2(Vector3.Dot(ring[i], across), Vector3.Dot(ring[i], up));
        }
        foreach (var (a, b, c) in Outline.Triangles(outline))
            Face(first + a, first + b, first + c);
    }

    public Shape ToShape() => new([.. vertices], [.. indices]);
}
