namespace Ravelline.Content;

/// <summary>
/// A piece of a model. Every operation gives a new shape, so one piece can be used many times. Primitives are white, centred on
/// the origin and stand along y unless they say otherwise; x is right, y up and z ahead.
/// </summary>
public sealed partial class Shape
{
    public static readonly Shape Empty = new([], []);

    // Merging and placing only note what is to be done; the corners are worked out once, when something needs them.
    private readonly Shape[] parts = [];
    private readonly Matrix4x4 placement = Matrix4x4.Identity;
    private readonly int vertexCount;
    private Mesh? surface;

    internal Shape(Vertex[] vertices, int[] indices)
    {
        surface = new Mesh(vertices, indices);
        vertexCount = vertices.Length;
        TriangleCount = indices.Length / 3;
    }

    private Shape(Shape[] parts, Matrix4x4 placement)
    {
        this.parts = parts;
        this.placement = placement;
        foreach (var part in parts)
        {
            vertexCount += part.vertexCount;
            TriangleCount += part.TriangleCount;
        }
    }

    public int TriangleCount { get; }

    public Bounds Bounds => Surface.Bounds;

    private Mesh Surface => surface ??= Gather();

    /// <summary>All of the parts as one shape.</summary>
    public static Shape Of(params IEnumerable<Shape> parts) => new([.. parts], Matrix4x4.Identity);

    /// <summary>The shapes made for 0 up to <paramref name="count"/> − 1, as one.</summary>
    public static Shape Of(int count, Func<int, Shape> make) => Of(Enumerable.Range(0, count).Select(make));

    public static Shape From(Mesh mesh) => new(mesh.Vertices, mesh.Indices);

    public static Shape operator +(Shape a, Shape b) => new([a, b], Matrix4x4.Identity);

    /// <summary>The finished mesh, with equal corners welded into one.</summary>
    public Mesh ToMesh() => Welder.Weld(surface ?? Gather());

    private Mesh Gather()
    {
        var vertices = new Vertex[vertexCount];
        var indices = new int[TriangleCount * 3];
        int nextVertex = 0, nextIndex = 0;
        var waiting = new Stack<(Shape Shape, Matrix4x4 Placement)>();
        waiting.Push((this, Matrix4x4.Identity));
        while (waiting.TryPop(out var next))
        {
            if (next.Shape.surface is { } mesh)
            {
                Place(mesh, next.Placement, vertices.AsSpan(nextVertex), indices.AsSpan(nextIndex), nextVertex);
                nextVertex += mesh.Vertices.Length;
                nextIndex += mesh.Indices.Length;
                continue;
            }
            var combined = next.Shape.placement * next.Placement;
            for (var i = next.Shape.parts.Length - 1; i >= 0; i--)
                waiting.Push((next.Shape.parts[i], combined));
        }
        return new Mesh(vertices, indices);
    }

    private static void Place(Mesh mesh, in Matrix4x4 by, Span<Vertex> vertices, Span<int> indices, int firstVertex)
    {
        Vector3 x = new(by.M11, by.M12, by.M13), y = new(by.M21, by.M22, by.M23), z = new(by.M31, by.M32, by.M33);
        var mirrored = Vector3.Dot(Vector3.Cross(x, y), z) < 0;

        // Normals follow the cofactors, which stay sound even when a shape is scaled flat.
        var side = mirrored ? -1 : 1;
        Vector3 nx = Vector3.Cross(y, z) * side, ny = Vector3.Cross(z, x) * side, nz = Vector3.Cross(x, y) * side;
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            var (position, normal, colour, glow) = mesh.Vertices[i];
            var turned = Unit(nx * normal.X + ny * normal.Y + nz * normal.Z, normal);
            vertices[i] = new Vertex(Vector3.Transform(position, by), turned, colour, glow);
        }
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            indices[i] = firstVertex + mesh.Indices[i];
            indices[i + 1] = firstVertex + mesh.Indices[mirrored ? i + 2 : i + 1];
            indices[i + 2] = firstVertex + mesh.Indices[mirrored ? i + 1 : i + 2];
        }
    }

    private Shape WithEachVertex(Func<Vertex, Vertex> change) =>
        new(Array.ConvertAll(Surface.Vertices, change.Invoke), Surface.Indices);

    private static Vector3 Unit(Vector3 direction, Vector3 fallback = default) =>
        direction.LengthSquared() > 1e-24f ? Vector3.Normalize(direction) : fallback;
}
