using Ravelline.Desktop;

namespace Ravelline.Playtest;

/// <summary>The triangles of one frame's world as a single mesh, with the camera and the weather that it was seen in.</summary>
public sealed class StillFrame
{
    private readonly Shape shape;
    private readonly SceneObject camera;
    private readonly (Colour Colour, float Start, float End) fog = (Fog.Current.Colour, Fog.Current.Start, Fog.Current.End);

    /// <summary>Takes the frame that the renderer drew last.</summary>
    public StillFrame(Renderer renderer)
    {
        shape = Shape.Of(Scene.Roots.SelectMany(InWorld).Where(renderer.Shows).Select(view => Shape.From(Placed(view))));
        var (seen, bend) = (Camera.Main, WorldBend.Current ?? new WorldBend());
        camera = new SceneObject { LocalPosition = seen.Object.Position, LocalRotation = seen.Object.Rotation }.With(
            new Camera { FieldOfView = seen.FieldOfView, Sky = seen.Sky },
            new WorldBend { BendX = bend.BendX, BendY = bend.BendY, BiasX = bend.BiasX, BiasY = bend.BiasY });
    }

    /// <summary>Replaces the current engine with one that shows only this.</summary>
    public void Show()
    {
        _ = new Engine(new Machine().NewHost(), seed: 1, _ => []);
        (Fog.Current.Colour, Fog.Current.Start, Fog.Current.End) = fog;
        Scene.Add(camera);
        Scene.Add(new SceneObject().With(new MeshView(shape.ToMesh())));
    }

    private static IEnumerable<MeshView> InWorld(SceneObject node) => !node.IsActive || node.Find<Canvas>() is not null
        ? []
        : node.Behaviours.OfType<MeshView>().Where(view => view.IsRunning).Concat(node.Children.SelectMany(InWorld));

    private static Mesh Placed(MeshView view) => new(
        [.. view.Mesh.Vertices.Select(
            vertex => vertex with { Position = Vector3.Transform(vertex.Position, view.Object.ToWorld) })],
        view.Mesh.Indices);
}
