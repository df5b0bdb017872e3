namespace Ravelline.Platform;

/// <summary>A corner of a mesh.</summary>
/// <param name="Colour">The surface's own colour, as <see cref="Colour.Packed"/>.</param>
/// <param name="Glow">0 is lit by the sun; 1 shines in its own colour, as a lamp does.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Colour, float Glow = 0);

/// <summary>
/// Indexed triangles that never change once made. For a triangle a, b, c the cross product (b − a) × (c − a) points out of
/// the surface; the other side is not drawn.
/// </summary>
public sealed class Mesh : IShared
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        Vector3 min = vertices.Length == 0 ? default : vertices[0].Position, max = min;
        foreach (var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }
        Bounds = new Bounds(min, max);
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public Bounds Bounds { get; }

    public int TriangleCount => Indices.Length / 3;
}
