/*
 * Builds the bonus road's sky as one painted mesh. Night bakes the shape from Heavens, which makes
 * clouds, stars and planets about the origin and sends each through Hung to its bearing and
 * elevation. Clouds and stars draw from the same Sprinkler, so an extra draw in one shifts the
 * values that follow it.
 */
using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>The night round the bonus road. The camera looks down, so most of it lies below the horizon.</summary>
internal static class StarrySky
{
    public static readonly Colour Void = Colour.Hex(0x160E48);

    private static readonly uint[] Nebulae = [0x8A2CC8, 0x2C48D8, 0xC82C8A];

    /// <summary>
    /// Each read builds a new Sky and bakes the dome again.
    /// </summary>
    public static Sky Night => new()
    {
        Zenith = Colour.Hex(0x07052A),
        Haze = Void,
        Sunlight = new(1.1f, 1.05f, 1.05f),
        Shade = new(0.5f, 0.44f, 0.76f),
        Dome = Heavens().ToMesh(),
    };

    /// <summary>The dome turns, so there is something to see on every bearing.</summary>
    private static Shape Heavens()
    {
        var lots = new Sprinkler(3);
        // Colour and elevation both follow i % 3, so each nebula colour keeps to one height: 3, -8
        // or -19 degrees.
        var clouds = Of(14, i => Hung(
            Cloud(Nebulae[i % 3]).Scaled(lots.Between(26, 36), lots.Between(12, 20), 1).Turned(0, 0, 25), i * 360f / 14,
            i % 3 * -11 + 3));
        var stars = Of(1500, i => Hung(
            Star(i, lots).Paint(Colour.Hex(lots.Pick(0xFFFFFFu, 0xFFE9B0u, 0xB8D0FFu), lots.Between(0.45f, 1))),
            lots.Between(0, 360), lots.Between(-56, 20)));
        // Planets i and i + 6 match in kind, size and height but stand 180 degrees apart. The -12
        // leaves them 88 out, in front of the stars at 100.
        var planets = Of(12, i => Hung(FarPlanet(i % 6).Scaled(i % 2 == 0 ? 0.75f : 0.45f).At(0, 0, -12), 30 * i + 7,
            2 + i % 3 * 2));
        return clouds + stars + planets;
    }

    /// <summary>
    /// Moved out first and turned afterwards, so that the shape swings round the viewer instead of
    /// turning on the spot.
    /// </summary>
    private static Shape Hung(Shape shape, float bearing, float elevation) => shape.At(0, 0, 100).Turned(-elevation, bearing, 0);

    private static Shape Star(int index, Sprinkler lots) => index % 14 == 0
        ? Plate(Outline.Star(lots.Between(0.7f, 1.2f), 0.2f, 4))
        : Quad(0.3f, 0.3f).Scaled(lots.Between(0.6f, 1.3f)).Turned(0, 0, 45);

    /// <summary>
    /// Painted while the radius is still 1: the tip falls inside 0.5 and the rim outside, so the
    /// cloud fades outward.
    /// </summary>
    private static Shape Cloud(uint colour) => Cone(1, 0.01f, 10, capped: false).Turned(-90, 0, 0)
        .Paint(point => Colour.Hex(colour, point.Length() < 0.5f ? 0.55f : 0));

    /// <summary>The dome is not lit, so the planet's night side is painted on.</summary>
    private static Shape FarPlanet(int kind)
    {
        var mesh = SpaceScenery.Planet(kind).ToMesh();
        var sun = Vector3.Normalize(new Vector3(-0.7f, 0.6f, -0.4f));
        return From(new Mesh([.. mesh.Vertices.Select(Sunlit)], mesh.Indices));

        Vertex Sunlit(Vertex vertex)
        {
            // Runs from 0.15 facing away from the sun to 1.05 facing it, so the dark side sinks
            // toward the haze colour but keeps a trace of its own.
            var light = 0.6f + 0.45f * Vector3.Dot(vertex.Normal, sun);
            return vertex with { Colour = Colour.Lerp(Void, Colour.Unpack(vertex.Colour), light).Packed };
        }
    }
}
