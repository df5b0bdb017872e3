using System.Drawing;
using Ravelline.Desktop;
using SkiaSharp;

namespace Ravelline.Playtest;

/// <summary>Remakes the portraits that stand for players in the rankings: one for each hero, named by its code.</summary>
public static class HeroAvatars
{
    private const int Side = 128;

    // Half of the frame, in the hero's own units, and where the middle of the frame is on the figure.
    private const float Reach = 0.92f;
    private const float Height = 3.02f;

    // Each sets off its hero's hair.
    private static readonly uint[] Grounds = [0x22B8E8, 0x2FC98A, 0xFFB627, 0xFF7FA3, 0xFF8A47, 0x5C7CFA, 0xFFDB3B];

    public static Outcome Run(Arguments arguments)
    {
        if (arguments.Rest() is not [var folder])
            throw new UsageException("Name the folder to write to.");

        Directory.CreateDirectory(folder);
        _ = new Engine(new Machine().NewHost(), seed: 1, _ => []);
        using var window = new GameWindow(new Size(240, 400));
        for (var hero = 0; hero < Heroes.Count; hero++)
        {
            var scene = new SceneObject().With(new MeshView((Bust(hero) + Ground(Colour.Hex(Grounds[hero]))).ToMesh()));
            using var large = window.Renderer.Portray(scene, Quaternion.Identity, Side * 4 + 8);

            // The renderer leaves a thin clear margin.
            using var inside = new SKBitmap();
            large.ExtractSubset(inside, SKRectI.Create(4, 4, Side * 4, Side * 4));
            using var small = inside.Resize(new SKSizeI(Side, Side), Skia.Smooth);
            using var file = File.Create(Path.Combine(folder, $"{hero + 1:000}.jpg"));
            small.Encode(file, SKEncodedImageFormat.Jpeg, quality: 92);
        }
        return new Outcome(true, new { avatars = Heroes.Count });
    }

    private static Shape Bust(int hero)
    {
        var figure = Shape.Of(Parts(Heroes.Model(hero))).At(0, -Height, 0).Turned(0, 194, 4);
        Vector3[] inwards = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY];
        return inwards.Aggregate(figure, (shape, way) => shape.Clipped(way, -Reach));

        static IEnumerable<Shape> Parts(SceneObject node) => node.Behaviours.OfType<MeshView>()
            .Select(view => Shape.From(view.Mesh).Transformed(node.ToWorld))
            .Concat(node.Children.Where(child => child.IsShown).SelectMany(Parts));
    }

    private static Shape Ground(Colour colour) =>
        (Shape.Quad(2 * Reach, 2 * Reach).Paint(colour.Darker(0.08f), colour.Lighter(0.15f)).At(0, 0, 0.1f)
            + Shape.Plate(Outline.Circle(Reach * 0.94f, 48)).Paint(colour.Lighter(0.4f))).Glow().At(0, 0, 1.6f);
}
