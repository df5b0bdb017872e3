using Silk.NET.OpenGL;

namespace Ravelline.Desktop;

/// <summary>A mesh as the graphics card holds it.</summary>
internal sealed class StoredMesh(int id, uint vertexArray, uint vertices, uint indices, int indexCount, MeshCell[] cells)
{
    public int Id => id;

    public uint VertexArray => vertexArray;

    public uint Vertices => vertices;

    public uint Indices => indices;

    public int IndexCount => indexCount;

    /// <summary>None for a mesh that is always drawn whole.</summary>
    public MeshCell[] Cells => cells;

    public long LastUsed { get; set; }

    /// <summary>Scratch for <see cref="MeshQueue"/>: the depth of its nearest instance.</summary>
    public float Nearest { get; set; }
}

/// <summary>Hands each mesh to the graphics card when it is first drawn, and takes back those that have long not been.</summary>
internal sealed unsafe class MeshStore(Gpu gpu)
{
    private const int FramesKept = 1200;

    private readonly Dictionary<Mesh, StoredMesh> stored = new(1024);
    private int[] sorted = new int[1 << 17];
    private int lastId;
    private long frame;

    public int Count => stored.Count;

    /// <param name="isSolid">The order of its triangles does not show, so they may be sorted into cells.</param>
    public StoredMesh Get(Mesh mesh, bool isSolid)
    {
        if (!stored.TryGetValue(mesh, out var found))
            stored[mesh] = found = Upload(mesh, isSolid);
        found.LastUsed = frame;
        return found;
    }

    public void BeginFrame()
    {
        if (++frame % (FramesKept / 10) != 0)
            return;
        foreach (var (mesh, old) in stored)
        {
            if (frame - old.LastUsed < FramesKept)
                continue;
            gpu.Gl.DeleteVertexArray(old.VertexArray);
            gpu.Gl.DeleteBuffer(old.Vertices);
            gpu.Gl.DeleteBuffer(old.Indices);
            stored.Remove(mesh);
        }
    }

    private StoredMesh Upload(Mesh mesh, bool isSolid)
    {
        var gl = gpu.Gl;
        var divides = isSolid && MeshCell.IsWorthDividing(mesh);
        if (divides && sorted.Length < mesh.Indices.Length)
            sorted = new int[2 * mesh.Indices.Length];
        var cells = divides ? MeshCell.Divide(mesh, sorted) : [];
        var indices = divides ? sorted.AsSpan(0, mesh.Indices.Length) : mesh.Indices;
        var made = new StoredMesh(++lastId, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), indices.Length, cells);
        gl.BindVertexArray(made.VertexArray);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, made.Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, made.Vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gpu.Attribute(0, 3, sizeof(Vertex), 0);
        gpu.Attribute(1, 3, sizeof(Vertex), 12);
        gpu.Attribute(2, 4, sizeof(Vertex), 24, isColour: true);
        gpu.Attribute(3, 1, sizeof(Vertex), 28);
        for (var i = 0u; i < MeshInstance.Attributes; i++)
            gl.VertexAttribDivisor(MeshInstance.FirstAttribute + i, 1);
        return made;
    }
}
