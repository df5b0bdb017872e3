namespace Ravelline.Content;

// Colour and finish. Colours sit on corners and blend across faces; for a crisp edge use a stripe or a separate piece.
public sealed partial class Shape
{
    public Shape Paint(Colour colour)
    {
        var packed = colour.Packed;
        return WithEachVertex(vertex => vertex with { Colour = packed });
    }

    /// <summary>Painted in the colour written as 0xRRGGBB.</summary>
    public Shape Paint(uint rgb) => Paint(Colour.Hex(rgb));

    /// <summary>A gradient from its lowest point to its highest.</summary>
    public Shape Paint(Colour bottom, Colour top) => Paint(bottom, top, Vector3.UnitY);

    /// <summary>A gradient from its lowest point to its highest, in colours written as 0xRRGGBB.</summary>
    public Shape Paint(uint bottom, uint top) => Paint(Colour.Hex(bottom), Colour.Hex(top));

    /// <summary>A gradient from one end of the shape to the other along a direction.</summary>
    public Shape Paint(Colour from, Colour to, Vector3 along)
    {
        var (start, end) = Extent(along);
        return Paint(point => Colour.Lerp(from, to, (Vector3.Dot(point, along) - start) / MathF.Max(end - start, 1e-6f)));
    }

    /// <summary>Each corner painted by its position.</summary>
    public Shape Paint(Func<Vector3, Colour> colourAt) => Repaint(vertex => colourAt(vertex.Position));

    /// <summary>Each corner painted by its position and normal.</summary>
    public Shape Paint(Func<Vector3, Vector3, Colour> colourAt) => Repaint(vertex => colourAt(vertex.Position, vertex.Normal));

    /// <summary>Each triangle painted one colour, by its centre and normal: for panels, gores and chequers.</summary>
    public Shape PaintFaces(Func<Vector3, Vector3, Colour> colourAt) =>
        WithEachFace((vertex, centre, normal) => vertex with { Colour = colourAt(centre, normal).Packed });

    /// <summary>Shining in its own colours, as a lamp does.</summary>
    public Shape Glow(float amount = 1) => WithEachVertex(vertex => vertex with { Glow = amount });

    /// <summary>Darker towards its foot, fading out over <paramref name="height"/> (by default all of it).</summary>
    public Shape Shade(float amount = 0.3f, float height = 0)
    {
        float foot = Bounds.Min.Y, reach = height > 0 ? height : MathF.Max(Bounds.Size.Y, 1e-6f);
        return Repaint(vertex =>
        {
            var depth = amount * (1 - vertex.Glow) * Math.Clamp(1 - (vertex.Position.Y - foot) / reach, 0, 1);

            // Blue fades least, which keeps the shade cool.
            return Colour.Unpack(vertex.Colour) * new Colour(1 - depth, 1 - depth, 1 - depth * 0.75f);
        });
    }

    /// <summary>Faceted: each triangle is lit as the flat thing it is.</summary>
    public Shape Flat() => WithEachFace((vertex, _, normal) => vertex with { Normal = normal });

    /// <summary>Seen from within instead of from without: for tunnels and skies.</summary>
    public Shape InsideOut() =>
        new([.. Surface.Vertices.Select(vertex => vertex with { Normal = -vertex.Normal })],
            [.. Enumerable.Reverse(Surface.Indices)]);

    public Shape DoubleSided() => this + InsideOut();

    private Shape Repaint(Func<Vertex, Colour> colourOf) =>
        WithEachVertex(vertex => vertex with { Colour = colourOf(vertex).Packed });

    private Shape WithEachFace(Func<Vertex, Vector3, Vector3, Vertex> change)
    {
        var (source, indices) = (Surface.Vertices, Surface.Indices);
        var corners = new Vertex[indices.Length];
        for (var i = 0; i < indices.Length; i += 3)
        {
            Vector3 a = source[indices[i]].Position, b = source[indices[i + 1]].Position, c = source[indices[i + 2]].Position;
            var normal = Unit(Vector3.Cross(b - a, c - a), source[indices[i]].Normal);
            for (var corner = i; corner < i + 3; corner++)
            {
                corners[corner] = change(source[indices[corner]], (a + b + c) / 3, normal);
            }
        }
        return From(Welder.Weld(new Mesh(corners, [.. Enumerable.Range(0, corners.Length)])));
    }

    private (float Start, float End) Extent(Vector3 along)
    {
        float start = float.MaxValue, end = float.MinValue;
        foreach (var vertex in Surface.Vertices)
        {
            var distance = Vector3.Dot(vertex.Position, along);
            (start, end) = (MathF.Min(start, distance), MathF.Max(end, distance));
        }
        return (start, end);
    }
}
