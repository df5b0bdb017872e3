namespace Ravelline.Content;

/// <summary>How a page shows off a model: a stand, and a camera that looks at it.</summary>
public static class Studio
{
    private const float PodiumRadius = 1.75f;

    private static readonly Mesh LitPodium = (
        Shape.Lathe([new(0, -0.6f), new(1.95f, -0.6f), new(1.95f, -0.42f), new(1.8f, -0.34f), new(0, -0.34f)], 32)
            .Paint(0x1E2A78, 0x3346B0)
        + Shape.Cylinder(1.68f, 0.26f, 32).Paint(0x2C6BE0, 0x3FA4FF).At(0, -0.21f, 0)
        + Shape.Lathe([new(0, -0.1f), new(PodiumRadius, -0.1f), new(PodiumRadius, -0.04f), new(1.7f, 0), new(0, 0)], 32)
            .Paint(0xF2F6FF)
        + Shape.Torus(1.4f, 0.03f, 32).Paint(Palette.Cyan).Glow()
        + Shape.Sphere(0.07f).Paint(0xFFE58A).Glow().At(0, -0.22f, 1.68f).Around(20)).ToMesh();

    /// <summary>A camera that looks a little down on a height above the origin.</summary>
    public static SceneObject Camera(float distance, float aimHeight, float pitch) => new SceneObject()
        .With(new Camera { Background = Palette.Ink, FieldOfView = 30 })
        .At(new Vector3(0, aimHeight, 0) - distance * Vector3.Transform(Vector3.UnitZ, Turn.By(pitch, 0, 0))).Turned(pitch, 0, 0);

    /// <summary>A round stand whose top is at the origin.</summary>
    public static SceneObject Podium(float radius = PodiumRadius) =>
        new SceneObject("Podium").With(new MeshView(LitPodium)).Scaled(radius / PodiumRadius);
}
