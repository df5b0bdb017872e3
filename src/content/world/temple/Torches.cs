/*
 * Makes the two live props of the temple. Torch merges its placement into the block and returns an
 * object for what glows and moves, while Fireflies returns a particle emitter. The meshes, the
 * material and the clip are built once and shared, so a torch owns only its objects, views and
 * clip player.
 */
using static Ravelline.Content.Shape;
using static Ravelline.Content.TempleColours;

namespace Ravelline.Content;

/// <summary>The fire bowls along the causeway, and the fireflies over the water.</summary>
internal static class Torches
{
    /// <summary>
    /// Bowl, halo and flame are all placed from this height; the bowl's rim comes to 3.95, so the
    /// flame starts just inside it.
    /// </summary>
    private const float BowlHeight = 3.9f;
    private const float FlickerSeconds = 1.1f;

    private static readonly Material Light = new() { Blend = Blend.Light, Glow = 1 };

    private static readonly Mesh Flame = Of(
        Tongue.Scaled(1.1f),
        Tongue.Scaled(0.6f, 0.7f, 0.6f).Turned(0, 0, 22).At(-0.3f, 0, 0).Around(3)).Glow().ToMesh();

    /// <summary>A halo round the flame, and the pool of light at the pillar's foot.</summary>
    private static readonly Mesh Shine = Of(
        Glimmer(2.8f, 0.55f).Turned(-90, 0, 0).At(0, BowlHeight + 1, -1),
        Glimmer(5, 0.4f).At(0, 0.25f, 0)).ToMesh();

    /// <summary>
    /// The turn is one full circle and the waves have whole beats, so the clip ends in the pose it
    /// began with and can repeat without a jump. The flame narrows as the five-beat wave stretches
    /// it.
    /// </summary>
    private static readonly Clip Flicker = new Clip("Flicker", FlickerSeconds)
        .Scale("", time => new Vector3(1 - 0.08f * Wave(time, 5), 1 + 0.14f * Wave(time, 5) + 0.1f * Wave(time, 3), 1))
        .Turn("", time => new Vector3(0, 360 * time / FlickerSeconds, 7 * Wave(time, 2)));

    public static Shape Pillar => Of(
        Ruins.Ashlar(1.7f, 4.5f, 1.7f, Crevice).At(0, -3, 0),
        Ruins.Ashlar(1.1f, 1.7f, 1.1f, Stone, 0xFFC078).Tapered(0.7f).Glow(0.3f).At(0, 1.5f, 0),
        Frustum(0.45f, 1.1f, 0.8f, 6).Paint(0xA85A1E, Gold).Glow(0.6f).At(0, BowlHeight - 0.35f, 0));

    private static Shape Tongue => Lathe([new(0.4f, 0), new(0.72f, 0.55f), new(0.4f, 1.35f), new(0, 2.3f)], 5, capped: false)
        .Paint(point => Colour.Lerp(Colour.Hex(0xFFF58A), Colour.Hex(0xFF4A12), point.Y / 1.9f));

    public static SceneObject Torch(Placement at, BlockBuilder block)
    {
        // The speed runs from 0.9 to just under 1.25: a sum of 16 leaves 2 and gives 1.0.
        block.Merge(at);

        // No two neighbours flicker in step.
        var flicker = new ClipPlayer { Idle = Flicker, Speed = 0.9f + MathF.Abs(at.Z + at.X) % 7 * 0.05f };
        // The clip player sits on the child, so the flame dances while the halo keeps still.
        return new SceneObject().With(new MeshView(Shine, Light))
            .Holding(new SceneObject("Flame").With(new MeshView(Flame), flicker).At(0, BowlHeight, 0));
    }

    /// <summary>
    /// The rate follows the length, so long and short blocks are equally thick with fireflies: 80
    /// gives about 13.3 and 160 twice that.
    /// </summary>
    public static SceneObject Fireflies(Placement at, BlockBuilder block) =>
        new SceneObject().At(0, 3, at.Length / 2).With(new Particles
        {
            Shape = ParticleShape.Glow,
            IsLight = true,
            Colours = [Colour.Hex(0xE8FF6A), Colour.Hex(0xFFE08A)],
            Rate = at.Length / 6,
            Loops = true,
            PlaysWhenShown = true,
            Life = 2.5f,
            StartSpeed = 1.2f,
            Area = new(36, 7, at.Length),
            StartSize = 0.7f,
            EndSize = 0.4f,
        });

    private static float Wave(float time, int beats) => MathF.Sin(MathF.Tau * beats * time / FlickerSeconds);

    /// <summary>
    /// A cone only 0.02 high is nearly a flat disc. Its apex takes the strength and its rim 0, so
    /// the light fades outwards.
    /// </summary>
    private static Shape Glimmer(float radius, float strength) => Cone(radius, 0.02f, 10, capped: false)
        .Paint(point => Colour.Hex(0xFF8A2A, point.Length() < radius / 2 ? strength : 0));
}
