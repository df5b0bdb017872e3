namespace Ravelline.Platform;

/// <summary>
/// Draws a mesh at its object. An object with several of these has several material slots, in that order. Under a
/// <see cref="Canvas"/> the mesh is drawn with the interface, without perspective, in the interface's units and looking along z.
/// </summary>
public sealed class MeshView(Mesh mesh, Material? material = null) : Behaviour
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Plain;
}
