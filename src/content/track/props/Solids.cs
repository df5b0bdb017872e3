namespace Ravelline.Content;

/// <summary>Box colliders whose objects' scale is their size, which is how the runner measures them.</summary>
internal static class Solids
{
    /// <summary>
    /// Deep enough that the ground is the lowest thing in its block, ramps included: the lanes are counted from below.
    /// </summary>
    public const float GroundDepth = 12;

    /// <summary>A box that is centred sideways, and begins at z 0.</summary>
    public static SceneObject Box(string layer, float width, float bottom, float top, float length, bool isTrigger = false) =>
        new SceneObject("Solid") { Layer = layer }.With(new BoxCollider { IsTrigger = isTrigger })
            .Scaled(width, top - bottom, length).At(0, (top + bottom) / 2, length / 2);

    public static SceneObject Floor(float width, float length) => Box(Layers.Terrain, width, -GroundDepth, 0, length);

    /// <summary>A thick slab whose upper face rises from the origin.</summary>
    public static SceneObject Slope(float width, float rise, float length, float thickness)
    {
        var pitch = -float.RadiansToDegrees(MathF.Atan2(rise, length));
        var down = Vector3.Transform(-Vector3.UnitY, Turn.By(pitch, 0, 0));
        return new SceneObject("Slope") { Layer = Layers.Terrain }.With(new BoxCollider())
            .Scaled(width, thickness, float.Hypot(rise, length)).Turned(pitch, 0, 0)
            .At(new Vector3(0, rise, length) / 2 + down * thickness / 2);
    }

    public static SceneObject Shifted(this SceneObject solid, float x, float y, float z) =>
        solid.At(solid.LocalPosition + new Vector3(x, y, z));
}
