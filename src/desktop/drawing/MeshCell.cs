namespace Ravelline.Desktop;

/// <summary>
/// The triangles of one part of a large mesh, such as a block's scenery, most of which is out of sight at any time.
/// </summary>
/// <param name="First">Where they begin among the mesh's indices.</param>
internal readonly record struct MeshCell(Bounds Bounds, int First, int Count)
{
    private const float Side = 10;
    private const int FewestTriangles = 300;

    /// <summary>Cells lie in rows across the track. Whatever is further to a side than the outer ones belongs to them.</summary>
    private const int Columns = 7;
    private const int MostRows = 32;

    public static bool IsWorthDividing(Mesh mesh) =>
        mesh.TriangleCount >= FewestTriangles && Math.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Z) >= 2 * Side;

    /// <summary>Writes out a mesh's indices cell by cell, from its near end, and gives the cells that hold any.</summary>
    public static MeshCell[] Divide(Mesh mesh, Span<int> indices)
    {
        var source = mesh.Indices;
        Span<MeshCell> cells = stackalloc MeshCell[Columns * MostRows];
        for (var i = 0; i < source.Length; i += 3)
        {
            ref var cell = ref cells[CellOf(mesh, i, out var box)];
            cell = new MeshCell(cell.Count == 0 ? box : cell.Bounds.Union(box), 0, cell.Count + 3);
        }
        for (int i = 0, first = 0; i < cells.Length; i++)
            (cells[i], first) = (cells[i] with { First = first, Count = 0 }, first + cells[i].Count);

        for (var i = 0; i < source.Length; i += 3)
        {
            ref var cell = ref cells[CellOf(mesh, i, out _)];
            source.AsSpan(i, 3).CopyTo(indices[(cell.First + cell.Count)..]);
            cell = cell with { Count = cell.Count + 3 };
        }

        var filled = 0;
        foreach (var cell in cells)
        {
            if (cell.Count > 0)
                cells[filled++] = cell;
        }
        return [.. cells[..filled]];
    }

    private static int CellOf(Mesh mesh, int firstIndex, out Bounds box)
    {
        Vector3 a = Corner(0), b = Corner(1), c = Corner(2);
        box = new Bounds(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        var row = Math.Clamp((int)((box.Centre.Z - mesh.Bounds.Min.Z) / Side), 0, MostRows - 1);
        return row * Columns + Math.Clamp((int)MathF.Round(box.Centre.X / Side) + Columns / 2, 0, Columns - 1);

        Vector3 Corner(int i) => mesh.Vertices[mesh.Indices[firstIndex + i]].Position;
    }
}
