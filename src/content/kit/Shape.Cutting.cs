namespace Ravelline.Content;

// Slicing by planes. A plane is the set of points whose dot product with a direction has a given value.
public sealed partial class Shape
{
    /// <summary>Faces longer than a step are cut at every multiple of it along z, so that they bend with the world.</summary>
    public Shape CutAlongZ(float step = 10) => Cut(Vector3.UnitZ, step);

    /// <summary>Faces longer than a step are cut at every multiple of it along a direction.</summary>
    public Shape Cut(Vector3 along, float step)
    {
        var sheet = new Sheet();
        foreach (var corner in Surface.Vertices)
            sheet.Add(corner);
        var (source, indices) = (Surface.Vertices, Surface.Indices);
        for (var i = 0; i < indices.Length;)
        {
            float a = Vector3.Dot(source[indices[i]].Position, along), b = Vector3.Dot(source[indices[i + 1]].Position, along);
            var c = Vector3.Dot(source[indices[i + 2]].Position, along);
            var start = MathF.Min(a, MathF.Min(b, c));
            if (MathF.Max(a, MathF.Max(b, c)) - start <= step * 1.001f)
            {
                sheet.Wound(indices[i++], indices[i++], indices[i++]);
                continue;
            }
            var rest = NextFace(ref i);
            for (var plane = MathF.Floor(start / step) + 1; rest.Count > 0; plane++)
            {
                (var slice, rest) = Split(rest, along, plane * step);
                AddFace(sheet, slice);
            }
        }
        return sheet.ToShape();
    }

    /// <summary>
    /// Only what lies beyond a plane is kept, and the cut is left open: <c>Clipped(Vector3.UnitY, 2)</c> keeps y ≥ 2.
    /// </summary>
    public Shape Clipped(Vector3 keep, float from = 0)
    {
        var sheet = new Sheet();
        for (var i = 0; i < Surface.Indices.Length;)
            AddFace(sheet, Split(NextFace(ref i), keep, from).Beyond);
        return sheet.ToShape();
    }

    /// <summary>A crisp band of colour between two planes across a direction.</summary>
    public Shape Striped(Vector3 along, float from, float to, Colour colour, float glow = 0)
    {
        var sheet = new Sheet();
        for (var i = 0; i < Surface.Indices.Length;)
        {
            var (before, rest) = Split(NextFace(ref i), along, from);
            var (band, after) = Split(rest, along, to);
            AddFace(sheet, before);
            AddFace(sheet, band.ConvertAll(corner => corner with { Colour = colour.Packed, Glow = glow }));
            AddFace(sheet, after);
        }
        return sheet.ToShape();
    }

    /// <summary>Without the faces that look this way, for sides that nobody will see: <c>Without(-Vector3.UnitY)</c>.</summary>
    public Shape Without(Vector3 facing)
    {
        var source = Surface.Vertices;
        bool Shows(int[] triangle) => triangle.Any(corner => Vector3.Dot(source[corner].Normal, facing) < 0.9f);
        return new Shape(source, [.. Surface.Indices.Chunk(3).Where(Shows).SelectMany(triangle => triangle)]);
    }

    // Two triangles that make a flat convex quad are taken together, which halves what a cut costs.
    private List<Vertex> NextFace(ref int at)
    {
        var (source, indices) = (Surface.Vertices, Surface.Indices);
        int a = indices[at++], b = indices[at++], c = indices[at++];
        List<Vertex> triangle = [source[a], source[b], source[c]];
        if (at == indices.Length || indices[at] != a || (indices[at + 1] != c && indices[at + 2] != b))
            return triangle;
        List<Vertex> quad = [.. triangle];
        var follows = indices[at + 1] == c;
        quad.Insert(follows ? 3 : 1, source[indices[follows ? at + 2 : at + 1]]);
        Vector3 Turn(int i) =>
            Unit(Vector3.Cross(quad[(i + 1) % 4].Position - quad[i].Position, quad[(i + 3) % 4].Position - quad[i].Position));
        if (Vector3.Dot(Turn(0), Turn(1) + Turn(2) + Turn(3)) < 2.999f)
            return triangle;
        at += 3;
        return quad;
    }

    private static (List<Vertex> Before, List<Vertex> Beyond) Split(List<Vertex> face, Vector3 along, float plane)
    {
        List<Vertex> before = [], beyond = [];
        int Side(Vertex corner) => (Vector3.Dot(corner.Position, along) - plane) switch { > 1e-4f => 1, < -1e-4f => -1, _ => 0 };
        if (face.TrueForAll(corner => Side(corner) >= 0))
            return (before, face);
        for (var i = 0; i < face.Count; i++)
        {
            Vertex here = face[i], next = face[(i + 1) % face.Count];
            if (Side(here) <= 0)
                before.Add(here);
            if (Side(here) >= 0)
                beyond.Add(here);
            if (Side(here) * Side(next) < 0)
            {
                // Always measured from the near end, so that the faces on both sides of an edge get the very same corner.
                var crossing = Side(here) < 0 ? Crossing(here, next, along, plane) : Crossing(next, here, along, plane);
                before.Add(crossing);
                beyond.Add(crossing);
            }
        }
        return (before, beyond.Count < 3 ? [] : beyond);
    }

    private static Vertex Crossing(Vertex near, Vertex far, Vector3 along, float plane)
    {
        var share = (plane - Vector3.Dot(near.Position, along)) / Vector3.Dot(far.Position - near.Position, along);
        return new Vertex(
            Vector3.Lerp(near.Position, far.Position, share),
            Unit(Vector3.Lerp(near.Normal, far.Normal, share), near.Normal),
            Colour.Lerp(Colour.Unpack(near.Colour), Colour.Unpack(far.Colour), share).Packed,
            float.Lerp(near.Glow, far.Glow, share));
    }

    private static void AddFace(Sheet sheet, List<Vertex> face)
    {
        var first = sheet.Count;
        for (var i = 0; i < face.Count; i++)
        {
            sheet.Add(face[i]);
            if (i >= 2)
                sheet.Wound(first, first + i - 1, first + i);
        }
    }
}
