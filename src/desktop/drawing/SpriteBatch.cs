using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Ravelline.Desktop;

/// <summary>
/// A corner of a sprite: where it is in the viewport (from −1 to 1) and in the atlas, and its premultiplied tint.
/// </summary>
internal readonly record struct SpriteVertex(Vector3 Position, Vector2 Texel, uint Colour)
{
    /// <param name="isLight">It adds to what is behind it and covers nothing.</param>
    public static uint Tint(Colour colour, bool isLight = false) => (colour * colour.A).WithAlpha(isLight ? 0 : colour.A).Packed;
}

/// <summary>
/// Triangles cut from the atlas, drawn in the order in which they were added and in as few calls as their pages allow.
/// </summary>
internal sealed unsafe class SpriteBatch
{
    private readonly Gpu gpu;
    private readonly uint program;
    private readonly uint vertexArray;
    private readonly uint buffer;
    private readonly List<SpriteVertex> vertices = new(4096);
    private readonly List<(uint Texture, int Start)> runs = [];

    public SpriteBatch(Gpu gpu)
    {
        this.gpu = gpu;
        (program, vertexArray, buffer) =
            (gpu.Link(Shaders.SpriteVertex, Shaders.SpriteFragment), gpu.Gl.GenVertexArray(), gpu.Gl.GenBuffer());
        gpu.Gl.BindVertexArray(vertexArray);
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gpu.Attribute(0, 3, sizeof(SpriteVertex), 0);
        gpu.Attribute(1, 2, sizeof(SpriteVertex), 12);
        gpu.Attribute(2, 4, sizeof(SpriteVertex), 20, isColour: true);
    }

    /// <summary>The number of vertices so far.</summary>
    public int Count => vertices.Count;

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
    }

    public void AddTriangle(uint texture, in SpriteVertex a, in SpriteVertex b, in SpriteVertex c)
    {
        if (runs.Count == 0 || runs[^1].Texture != texture)
            runs.Add((texture, vertices.Count));
        vertices.AddRange(a, b, c);
    }

    public void AddQuad(uint texture, in SpriteVertex a, in SpriteVertex b, in SpriteVertex c, in SpriteVertex d)
    {
        AddTriangle(texture, a, b, c);
        vertices.AddRange(a, c, d);
    }

    public void Upload()
    {
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gpu.Gl.BufferData<SpriteVertex>(
            BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StreamDraw);
    }

    /// <summary>Draws a range of the uploaded vertices, by default all.</summary>
    public void Draw(int from = 0, int to = int.MaxValue)
    {
        var gl = gpu.Gl;
        gl.UseProgram(program);
        gl.BindVertexArray(vertexArray);
        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        for (var i = 0; i < runs.Count; i++)
        {
            var start = Math.Max(from, runs[i].Start);
            var count = Math.Min(to, i + 1 < runs.Count ? runs[i + 1].Start : Count) - start;
            if (count <= 0)
                continue;
            gl.BindTexture(TextureTarget.Texture2D, runs[i].Texture);
            gl.DrawArrays(PrimitiveType.Triangles, start, (uint)count);
            gpu.Tally(count / 3);
        }
    }
}
