/*
 * Builds the model that ItemTemplates stands inside the trigger of a road bonus. The meshes and
 * the clip are made once and shared, while each call of Model makes new objects around them. The
 * clip finds the star and the halo by name, so those names must match the children in Model.
 */
using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>The way up to the bonus road: a patch of its night sky let into the track, under a star in a beam of light.</summary>
internal static class BonusPad
{
    private const float SpinSeconds = 2.4f;
    private const float BeamHeight = 11;

    /// <summary>
    /// The layers lie a few hundredths apart, at 0.62, 0.64 and 0.68 over a plinth 0.6 high, so
    /// that none is hidden in the one below.
    /// </summary>
    private static readonly Mesh Plinth = Of(
        Frustum(2.5f, 2.2f, 0.6f, 12).Paint(0x3A2A8C, 0x8A4DFF).Glow(0.5f).At(0, 0.3f, 0),
        Torus(2.1f, 0.17f, 12, 4).Paint(0xFFD86A).Glow().At(0, 0.62f, 0),
        Disc(2, 12).Paint(StarrySky.Void).Glow().At(0, 0.64f, 0),
        Plate(Outline.Star(0.45f, 0.14f, 4)).Turned(90, 0, 0).Paint(Colour.White).Glow().At(1.2f, 0.68f, 0).Around(5)).ToMesh();

    private static readonly Mesh Star =
        Extrusion(Outline.Star(1.7f, 0.8f), 0.6f, 0.2f).Paint(0xFFA61E, 0xFFF09A).Glow(0.7f).ToMesh();

    private static readonly Mesh Beam = Frustum(2, 2.3f, BeamHeight, 12, capped: false).InsideOut().Standing()
        .Paint(Colour.Hex(0xC03CFF, 0.85f), Colour.Hex(0xFF6AE0, 0)).At(0, 0.6f, 0).ToMesh();

    private static readonly Mesh Halo = Torus(2.2f, 0.12f, 14, 3).Paint(0xFFB8F5).Glow().ToMesh();

    /// <summary>
    /// The halo shrinks to nothing as it reaches the top, which hides its jump back down. At 0.6
    /// seconds Rise is 0.5, so it is 4.2 up and still at 0.94 of its size.
    /// </summary>
    private static readonly Clip Beckon = new Clip("Beckon", SpinSeconds)
        .Turn("Star", time => new Vector3(0, 40 * MathF.Sin(MathF.Tau * time / SpinSeconds), 0))
        .Move("Halo", time => Vector3.UnitY * (0.7f + 7 * Rise(time)))
        .Scale("Halo", time => 1 - MathF.Pow(Rise(time), 4));

    public static SceneObject Model() =>
        new SceneObject("Model").With(new MeshView(Plinth), new ClipPlayer { Idle = Beckon }).Holding(
        new SceneObject("Star").With(new MeshView(Star)).At(0, 3.2f, 0),
        new SceneObject("Halo").With(new MeshView(Halo)),
        new SceneObject("Beam").With(new MeshView(Beam, Material.Sheer)));

    /// <summary>From 0 to 1, twice in each loop.</summary>
    private static float Rise(float time) => 2 * time / SpinSeconds % 1;
}
