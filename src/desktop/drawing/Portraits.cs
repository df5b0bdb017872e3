/*
 * Queues the posed meshes while measuring their vertices, draws them through a flat view into the
 * multisampled studio, resolves that into print and reads the bitmap from there. The second target
 * is needed because ReadPixels cannot read a multisampled framebuffer.
 */
using System.Drawing;
using SkiaSharp;

namespace Ravelline.Desktop;

/// <summary>Takes square pictures of models in the studio, on a clear ground.</summary>
internal sealed class Portraits(Gpu gpu, MeshStore store, MeshPainter painter)
{
    private readonly RenderTarget studio = new(gpu.Gl, RenderTarget.Smooth);
    private readonly RenderTarget print = new(gpu.Gl, samples: 0);
    private readonly MeshQueue queue = new(store);

    /// <summary>A picture that the model just fills, so many pixels each way.</summary>
    public SKBitmap Take(IEnumerable<(Mesh Mesh, Material Material, Matrix4x4 Place)> parts, int side)
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        queue.Clear();
        foreach (var (mesh, material, place) in parts)
        {
            queue.AddFlat(mesh, material, place);
            foreach (var vertex in mesh.Vertices)
            {
                var point = Vector3.Transform(vertex.Position, place);
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }
        }
        queue.Sort();
        var half = (max - min) / 2;
        // The larger half fits both ways into the square, with 1% to spare: halves of 2 and 1 give
        // 2.02.
        var reach = Math.Max(half.X, half.Y) * 1.01f;

        var size = new Size(side, side);
        // Use also binds its target, so the studio must come second to receive the clear and the
        // drawing.
        print.Use(size);
        studio.Use(size);
        gpu.Clear(Colour.Clear);
        painter.Draw(queue, View.Flat(Bounds.Around(min + half, new Vector3(reach, reach, half.Z + reach))));
        studio.ResolveInto(print.Framebuffer, Point.Empty);
        return RenderTarget.Read(gpu.Gl, print.Framebuffer, size, SKAlphaType.Premul);
    }
}
