namespace Ravelline.Content;

/// <summary>The courier's padded box: its middle is at the origin, its handle on top and its badge towards −z.</summary>
public static class DeliveryBag
{
    /// <summary>White and grey, so that one of the <see cref="Looks"/> gives it its colour.</summary>
    public static readonly Mesh Mesh = Shape.Of(
        Shape.RoundedBox(0.86f, 0.8f, 0.5f, 0.1f).Paint(0xB8B8B8, 0xF0F0F0),
        Shape.RoundedBox(0.92f, 0.24f, 0.56f, 0.08f).At(0, 0.3f, 0),
        Shape.Box(0.09f, 0.86f, 0.58f).At(0.29f, 0.01f, 0).MirroredX().Paint(0x404048),
        Shape.Box(0.14f, 0.11f, 0.04f).At(0.29f, 0.14f, -0.3f).MirroredX().Glow(0.6f),
        Shape.Plate([new(0, -0.17f), new(0.17f, 0.04f), new(0.09f, 0.14f), new(-0.09f, 0.14f), new(-0.17f, 0.04f)])
            .At(0, -0.1f, -0.26f).Paint(0x404048),
        Shape.Tube(Outline.Arc(0.15f, 0, 180, 4).AtZ(0, 1, 0.4f), 0.035f, 4, capped: false).Paint(0x404048)).ToMesh();

    public static readonly IReadOnlyList<Material> Looks =
        [.. new uint[] { 0xFF9A26, 0x4BDB5E, 0x38B6FF, 0xFFDC38, 0xFF5C5C }
            .Select(rgb => new Material { Colour = Colour.Hex(rgb) })];

    public static SceneObject Model(string name) => new SceneObject(name).With(new MeshView(Mesh, Looks[0]));
}
