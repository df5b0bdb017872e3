/*
 * Makes the yard's sky settings, a ring of clouds and a skyline of flat towers. Morning hands the
 * cloud mesh to the sky as its dome, while City is a separate shape made of two calls to Row.
 * Variety comes from remainders of the loop index, so each call gives the same layout.
 */
using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>The morning over the rail yard, and the city on its horizon.</summary>
public static class YardSky
{
    public static readonly Colour Mist = Colour.Hex(0xCDE9FA);

    /// <summary>
    /// Each read builds the cloud mesh again, so keep the result.
    /// </summary>
    public static Sky Morning => new()
    {
        Zenith = Colour.Hex(0x2488F0),
        Haze = Colour.Hex(0x7CC6FF),
        Sunlight = new(1.1f, 1.04f, 0.94f),
        Shade = new(0.66f, 0.69f, 0.84f),
        Dome = Clouds(Colour.Hex(0xC4E0FA), Colour.White),
    };

    /// <summary>Heaps of fair-weather cloud all round the sky, low enough for the run's camera to see.</summary>
    public static Mesh Clouds(Colour underside, Colour top) => Of(18, i =>
    {
        var puffs = Of(5, puff =>
            Dome(3.1f - 0.75f * Math.Abs(puff - 2) + (i + puff) % 3 * 0.3f, 10).At((puff - 2) * 2.5f, 0, puff % 2));
        var cloud = (puffs + Ellipsoid(7.2f, 0.8f, 2.5f, 10)).Paint(underside, top)
            .Scaled(0.7f + i * 5 % 4 * 0.15f, 0.6f + i % 3 * 0.14f, 1);
        // Whole-number division makes i % 4 / 3 equal 1 for every fourth cloud only, lifting it by
        // 16. Turning after the move out to 100 spreads the clouds in a ring.
        return cloud.At(0, 7 + i * 7 % 5 * 3.2f + i % 4 / 3 * 16, 100).Turned(0, i * 20 + i % 3 * 4, 0);
    }).ToMesh();

    /// <summary>Two rows of towers, fading into the mist at their feet.</summary>
    public static Shape City() => Row(Colour.Hex(0xA6D0F5), distance: 340, tallest: 52, seed: 3)
        + Row(Colour.Hex(0x8CB8E8), distance: 300, tallest: 34, seed: 8);

    private static Shape Row(Colour colour, float distance, float tallest, int seed) => Of(41, i =>
    {
        // A scrambled number from 0 to 10 that settles width, height and cap together: i 1 with
        // seed 3 gives 40 % 11 = 7, so width 14, 0.79 of tallest and no cap.
        var lot = (i * 7 + seed) * (i + seed) % 11;
        var (width, height) = (11 + lot % 3 * 3, tallest * (0.3f + 0.07f * lot));
        var cap = (lot % 4) switch
        {
            0 => Plate([new(-width / 2f, 0), new(width / 2f, 0), new(0, width * 0.6f)]),
            1 => Quad(width * 0.55f, 4).At(0, 2, 0) + Quad(0.6f, 9).At(0, 6, 0),
            2 => Plate(Outline.Arc(width * 0.4f, 0, 180)),
            _ => Empty,
        };
        var windows = Quad(width * 0.6f, 0.9f).Paint(colour.Lighter(0.3f)).At(0, height - 4, -1)
            .Repeat((int)(height / 6), 0, -3.2f, 0);
        var tower = Quad(width, height).At(0, height / 2, 0).Paint(Colour.Lerp(Mist, colour, 0.55f), colour)
            + Quad(width + 4, 26).At(0, -13, 0).Paint(Mist, Colour.Lerp(Mist, colour, 0.55f)) + cap.Paint(colour).At(0, height, 0)
            + windows;
        return tower.Glow().At(0, -4, distance + i % 2 * 4).Turned(0, (i - 20) * 2.6f, 0);
    });
}
