namespace Ravelline.Desktop;

/// <summary>What the weather does to a mesh.</summary>
internal enum Exposure
{
    None, Fogged, FoggedAndBent,
}

/// <summary>
/// One showing of a mesh, as the vertex shader reads it. Meshes that differ only in this are drawn in one call.
/// </summary>
/// <param name="AxisX">Where the mesh's x axis points and, in w, the x of its origin; likewise the other two.</param>
/// <param name="Finish">The least glow, the exposure, whether it covers what is behind it, and whether it is solid.</param>
internal readonly record struct MeshInstance(Vector4 AxisX, Vector4 AxisY, Vector4 AxisZ, Colour Tint, Vector4 Finish)
{
    public const uint FirstAttribute = 4;
    public const uint Attributes = 5;

    public static MeshInstance Of(in Matrix4x4 place, Material material, Exposure exposure, float opacity)
    {
        var solid = material.Blend == Blend.Opaque;
        return new MeshInstance(
            place.X with { W = place.M41 }, place.Y with { W = place.M42 }, place.Z with { W = place.M43 },
            material.Colour.WithAlpha(solid ? opacity : opacity * material.Colour.A),
            new Vector4(material.Glow, (int)exposure, material.Blend == Blend.Light ? 0 : 1, solid ? 1 : 0));
    }

    public bool IsMirrored => Vector3.Dot(Vector3.Cross(AxisX.AsVector3(), AxisY.AsVector3()), AxisZ.AsVector3()) < 0;
}
