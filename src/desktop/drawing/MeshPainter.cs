/*
 * Draws a sorted MeshQueue with as few calls as its order allows. The public Draw uploads the view
 * and all instances, then cuts the queue into runs of equal MeshDraw; the private Draw sets the
 * state for one run and draws it whole, or hands its shown cells to DrawCells. The queue must have
 * been sorted since its last change, because Draws and Instances are matched by position.
 */
using Silk.NET.OpenGL;

namespace Ravelline.Desktop;

/// <summary>Draws queues of meshes.</summary>
internal sealed unsafe class MeshPainter(Gpu gpu)
{
    /// <summary>
    /// The end of the part of the depth buffer that the world has. Backdrops, dome and sky have the rest, in turn.
    /// </summary>
    public const float WorldDepth = 0.8f;

    private readonly GL gl = gpu.Gl;
    private readonly uint plain = gpu.Link(Shaders.MeshVertex, Shaders.MeshFragment);
    private readonly uint water = gpu.Link(Shaders.WaterVertex, Shaders.WaterFragment);
    private readonly uint viewBuffer = gpu.Gl.GenBuffer();
    private readonly uint instanceBuffer = gpu.Gl.GenBuffer();

    /// <summary>Draws some passes of a sorted queue.</summary>
    public void Draw(MeshQueue queue, in View view, Pass first = Pass.Solid, Pass last = Pass.Light)
    {
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, viewBuffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<View>(in view), BufferUsageARB.StreamDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        // The whole queue goes up even when few passes are drawn, so that an index into Draws is
        // also the instance's place in the buffer.
        gl.BufferData(BufferTargetARB.ArrayBuffer, queue.Instances, BufferUsageARB.StreamDraw);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);

        var draws = queue.Draws;
        for (int start = 0, end; start < draws.Length; start = end)
        {
            // Equal neighbours become one call: draws A, A, A, B give a run of three from 0 and a
            // run of one from 3.
            var draw = draws[start];
            end = start + 1;
            while (end < draws.Length && draws[end] == draw)
                end++;
            if (draw.Pass >= first && draw.Pass <= last)
                Draw(draw, start, end - start, queue.ShownCells[draw.Cells]);
        }
    }

    private void Draw(in MeshDraw draw, int firstInstance, int count, ReadOnlySpan<MeshCell> cells)
    {
        var (near, far) = draw.Pass switch
        {
            Pass.Backdrop or Pass.ClearBackdrop => (WorldDepth, 0.9f),
            Pass.Dome => (0.9f, 0.99f),
            Pass.Sky => (0.99f, 1),
            _ => (0, WorldDepth),
        };
        gl.DepthRange((double)near, far);
        gl.DepthMask(draw.Pass is Pass.Solid or Pass.Backdrop or Pass.Dome or Pass.Fading);
        gpu.Switch(EnableCap.Blend, draw.Blends);
        gl.UseProgram(draw.IsWater ? water : plain);

        // The game's space is left-handed, so the faces that look at the viewer run clockwise.
        gl.FrontFace(draw.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.BindVertexArray(draw.Mesh.VertexArray);
        for (var i = 0; i < MeshInstance.Attributes; i++)
        {
            // The draw calls below take no first instance, so the attribute pointers themselves
            // are moved to where the run begins.
            var offset = firstInstance * sizeof(MeshInstance) + i * sizeof(Vector4);
            gpu.Attribute(MeshInstance.FirstAttribute + (uint)i, 4, sizeof(MeshInstance), offset);
        }
        // Add gives each mesh with cells a range of its own, so such a run is a single instance
        // and the count is not needed.
        if (!cells.IsEmpty)
        {
            DrawCells(cells);
            return;
        }
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)draw.Mesh.IndexCount, DrawElementsType.UnsignedInt, null, (uint)count);
        gpu.Tally(draw.Mesh.IndexCount / 3 * count);
    }

    private void DrawCells(ReadOnlySpan<MeshCell> cells)
    {
        var counts = stackalloc uint[cells.Length];
        var offsets = stackalloc nint[cells.Length];
        int ranges = 0, end = -1, indices = 0;
        foreach (var cell in cells)
        {
            // Cells that follow on from each other share a range. Cells of 6 indices at 0, 3 at 6
            // and 3 at 12 give two ranges: 9 indices from byte 0, and 3 from byte 48. Starting
            // with an end of -1 makes the first cell open a range.
            if (cell.First != end)
                (offsets[ranges], counts[ranges++]) = (cell.First * sizeof(int), 0);
            counts[ranges - 1] += (uint)cell.Count;
            (end, indices) = (cell.First + cell.Count, indices + cell.Count);
        }
        gl.MultiDrawElements(PrimitiveType.Triangles, counts, DrawElementsType.UnsignedInt, (void**)offsets, (uint)ranges);
        gpu.Tally(indices / 3);
    }
}
