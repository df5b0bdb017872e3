namespace Ravelline.Desktop;

/// <summary>The triangles of one part of a large mesh, such as a block's scenery, most of which is out of sight at any time.</summary>
/// <param name="First">Where they begin among the mesh's indices.</param>
internal readonly record struct MeshCell(Bounds Bounds, int First, int Count)
{
    private const float Side = 10;
    private const int FewestTriangles = 300;

    /// <summary>Cells lie in rows across the track. Whatever is further to a side than the outer ones belongs to them.</summary>
    private const int Columns = 7;
    private const int MostRows = 32;

    /// <summary>The mesh's indices cell by cell, from its near end. A small mesh keeps its own, and has no cells.</summary>
    public static (int[] Indices, MeshCell[] Cells) Divide(Mesh mesh)
    {
        var (bounds, source) = (mesh.Bounds, mesh.Indices);
        if (mesh.TriangleCount < FewestTriangles || Math.Max(bounds.Size.X, bounds.Size.Z) < 2 * Side)
            return (source, []);

        var cells = new MeshCell[Columns * MostRows];
        for (var i = 0; i < source.Length; i += 3)
        {
            ref var cell = ref CellOf(i, out var box);
            cell = new MeshCell(cell.Count == 0 ? box : cell.Bounds.Union(box), 0, cell.Count + 3);
        }
        for (int i = 0, first = 0; i < cells.Length; i++)
            (cells[i], first) = (cells[i] with { First = first, Count = 0 }, first + cells[i].Count);

        var indices = new int[source.Length];
        for (var i = 0; i < source.Length; i += 3)
        {
            ref var cell = ref CellOf(i, out _);
            source.AsSpan(i, 3).CopyTo(indices.AsSpan(cell.First + cell.Count));
            cell = cell with { Count = cell.Count + 3 };
        }
        return (indices, Array.FindAll(cells, cell => cell.Count > 0));

        ref MeshCell CellOf(int i, out Bounds box)
        {
            Vector3 a = mesh.Vertices[source[i]].Position, b = mesh.Vertices[source[i + 1]].Position, c = mesh.Vertices[source[i + 2]].Position;
            box = new Bounds(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            var row = Math.Clamp((int)((box.Centre.Z - bounds.Min.Z) / Side), 0, MostRows - 1);
            var column = Math.Clamp((int)MathF.Round(box.Centre.X / Side) + Columns / 2, 0, Columns - 1);
            return ref cells[row * Columns + column];
        }
    }
}
