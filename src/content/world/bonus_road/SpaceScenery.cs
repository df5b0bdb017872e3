/*
 * Makes the shapes and the drifting crystals that BonusRoad registers as looks and props. Hoops,
 * planets, asteroids and the podium are returned as shapes, but a crystal is a scene object,
 * because it moves. A placement's number selects the hue, the kind of planet or the seed, so the
 * numbers in BonusBlocks must stay within the tables here and in StarSlabs.
 */
using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>What floats beside the bonus road.</summary>
internal static class SpaceScenery
{
    private const uint Gold = 0xFFD23E;
    private const float BobSeconds = 5;

    /// <summary>
    /// Indexed by the kind of planet, so kinds run from 0 to 5 and a higher one throws.
    /// </summary>
    private static readonly (uint Ground, uint Bands)[] Worlds =
    [
        (0xFF9A4A, 0xFFE0A0), (0x3C7CF5, 0x9AD8FF), (0xF55A9A, 0xFFC0DC), (0x35C48A, 0xC8F57A), (0xA06AF5, 0xE8C8FF),
        (0xF5C43A, 0xF5703A),
    ];

    /// <summary>
    /// One mesh for each hue, shared by the crystals of that hue.
    /// </summary>
    private static readonly Mesh[] Crystals = [.. StarSlabs.Hues.Select(hue => Cluster(hue).ToMesh())];

    /// <summary>
    /// Two whole bobs and one whole turn fit in the five seconds, so the loop closes without a
    /// jerk.
    /// </summary>
    private static readonly Clip Bob = new Clip("Bob", BobSeconds)
        .Move("", time => Vector3.UnitY * 0.7f * MathF.Sin(2 * MathF.Tau * time / BobSeconds))
        .Turn("", time => new Vector3(0, 360 * time / BobSeconds, 10));

    /// <summary>The end of the road: a great star behind the prize, between two beacons.</summary>
    public static Shape Podium => Of(
        Hoop(0).Scaled(0.9f).At(0, 0, 10),
        Extrusion(Outline.Star(5.6f, 2.6f), 1.2f, 0.5f).Paint(0xFF9A1E, 0xFFF09A).Glow(0.75f).At(0, 6, 12),
        Floor(15, 0.5f).Paint(Gold).Glow().At(0, 0.12f, -5).Repeat(2, 0, 0, 6),
        Of(3, i => Of(
            Frustum(0.3f, 1.2f, 2.4f, 6).Flat().Paint(0x4A3CB8, Gold).Glow(0.5f),
            Shard(StarSlabs.Hues[i + 1]).Scaled(0.7f).At(0, 3.4f, 0)).At(9, 0, -7 * i + 2)).MirroredX());

    /// <summary>
    /// The number sets the pace as well as the hue, so crystals of different hues drift out of
    /// step: number 0 plays at 0.7 and number 3 at full speed.
    /// </summary>
    public static SceneObject Crystal(Placement at, BlockBuilder block) => new SceneObject().Holding(
        new SceneObject("Model").With(
            new MeshView(Crystals[at.Number]), new ClipPlayer { Idle = Bob, Speed = 0.7f + 0.1f * at.Number }));

    /// <summary>Rocks with crystals growing on them, and stardust, well below and to both sides of the road.</summary>
    public static Shape Asteroids(float length, int seed)
    {
        // Rocks and dust draw from the same lots, so an added or moved draw changes what is drawn
        // after it.
        var lots = new Sprinkler(seed);
        // Even rocks go to the left and odd ones to the right, each in the middle of its sixth of
        // the length: at length 60 they stand at 5, 15 and so on to 55.
        var rocks = Of(6, i => Asteroid(lots).Scaled(lots.Between(0.6f, 1.3f))
            .At((i % 2 * 2 - 1) * lots.Between(12, 30), lots.Between(-26, -12), (i + 0.5f) * length / 6));
        var dust = Of(36, i => Plate(Outline.Star(lots.Between(0.25f, 0.6f), 0.12f, 4))
            .Paint(lots.Pick(0xFFFFFFu, 0xFFE9A0u, 0xFFB8F0u))
            .At((i % 2 * 2 - 1) * lots.Between(9, 26), lots.Between(-18, 12), lots.Between(0, length)));
        return rocks + dust.Glow();
    }

    /// <summary>A banded world of radius 6; every other kind has rings, and the rest a moon.</summary>
    public static Shape Planet(int kind)
    {
        var (ground, bands) = (Colour.Hex(Worlds[kind].Ground), Colour.Hex(Worlds[kind].Bands));
        var globe = Sphere(6, 18).Paint(ground).Striped(Vector3.UnitY, -2.1f, -1, bands).Striped(Vector3.UnitY, 0.6f, 2.1f, bands)
            .Striped(Vector3.UnitY, 3.6f, 4.2f, bands);
        var company = kind % 2 == 0
            ? (Ring(7.6f, 9.2f).Paint(bands) + Ring(9.6f, 10.6f).Paint(ground)).Glow(0.8f)
            : Sphere(1.3f, 8).Paint(0xE0DAF5).At(-5, 6.5f, -3);
        // Turned as one, so that rings or moon tilt with the globe. Kinds 0, 1, 4 and 5 lean one
        // way, 2 and 3 the other.
        return (globe + company).Turned(-14, 0, kind % 4 < 2 ? 20 : -20);
    }

    /// <summary>A ring of light round the whole road, wide enough for the camera to pass through at the top of a jump.</summary>
    public static Shape Hoop(int hue) => Of(
        Torus(13, 0.28f, 28, 4).AlongZ().Paint(StarSlabs.Hues[hue].Lighter(0.35f)),
        Plate(Outline.Star(1.1f, 0.5f)).Paint(Gold).At(0, 13, -0.4f).AroundZ(10)).Glow().At(0, 4.5f, 0);

    /// <summary>
    /// The profile has no height, so the ring is flat and needs both sides to be seen from above
    /// and below.
    /// </summary>
    private static Shape Ring(float inner, float outer) => Lathe([new(inner, 0), new(outer, 0)], 24, capped: false).DoubleSided();

    private static Shape Shard(Colour hue) => Lathe([new(0, -2.4f), new(0.95f, -0.9f), new(0.95f, 1.1f), new(0, 2.6f)], 5).Flat()
        .Paint(hue.Darker(0.15f), hue.Lighter(0.7f)).Glow(0.35f);

    private static Shape Cluster(Colour hue) =>
        Shard(hue) + Shard(hue).Scaled(0.4f).Turned(0, 0, -25).At(1.7f, -0.7f, 0).Around(2);

    private static Shape Asteroid(Sprinkler lots)
    {
        var shard = Shard(lots.Pick(StarSlabs.Hues));
        // The larger crystal's lower tip comes to about 0.7 above the rock's centre, which roots
        // it in the stone.
        return Ellipsoid(3.2f, 2.2f, 3.2f, 6).Roughened(0.6f, lots.Below(99)).Paint(0x241A60, 0x6A58C0)
            + shard.Scaled(0.8f).Turned(0, 0, 12).At(0, 2.6f, 0) + shard.Scaled(0.5f).Turned(0, 0, -35).At(1.5f, 2, -0.6f);
    }
}
