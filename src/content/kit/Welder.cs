/*
 * Walks the indices and replaces each corner in use with the first equal one already kept, found
 * through a hash table with linear probing. Corners that no index names are never visited and so
 * drop out.
 */
namespace Ravelline.Content;

/// <summary>Joins equal corners and drops unused ones, so that the renderer works each out once.</summary>
internal static class Welder
{
    public static Mesh Weld(Mesh mesh)
    {
        var source = mesh.Vertices;
        var welded = new Vertex[source.Length];
        var indices = new int[mesh.Indices.Length];
        var count = 0;

        // Both tables hold a place in welded plus one, so that 0 means none.
        var places = new int[source.Length];
        // At least 2n + 1 slots leave more than half of them empty, so a search always ends: 24
        // corners ask for 49 slots and get 64. The power of two lets a mask wrap the slot number.
        var slots = new int[BitOperations.RoundUpToPowerOf2((uint)source.Length * 2 + 1)];
        for (var i = 0; i < indices.Length; i++)
        {
            var old = mesh.Indices[i];
            if (places[old] == 0)
            {
                var vertex = source[old];
                var slot = Hash(vertex) & (slots.Length - 1);
                while (slots[slot] != 0 && !Same(welded[slots[slot] - 1], vertex))
                    slot = (slot + 1) & (slots.Length - 1);
                if (slots[slot] == 0)
                {
                    welded[count] = vertex;
                    slots[slot] = ++count;
                }
                places[old] = slots[slot];
            }
            indices[i] = places[old] - 1;
        }
        return new Mesh(count == welded.Length ? welded : welded[..count], indices);
    }

    /// <summary>
    /// Uses the position alone, since Same lets normals differ slightly and corners it calls equal
    /// must share a hash.
    /// </summary>
    private static int Hash(in Vertex vertex)
    {
        var cell = vertex.Position * 4096;
        return HashCode.Combine((int)cell.X, (int)cell.Y, (int)cell.Z);
    }

    private static bool Same(in Vertex a, in Vertex b) =>
        a.Position == b.Position && a.Colour == b.Colour && a.Glow == b.Glow
        && Vector3.DistanceSquared(a.Normal, b.Normal) < 1e-6f;
}
