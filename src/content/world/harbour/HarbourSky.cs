/*
 * Supplies the light and sky colours of noon, and a distant coast of two ranges of headlands with
 * a bridge between them. Headlands and bridge blend toward the same Spray colour low down, which
 * hides where they end.
 */
using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>Noon over the harbour, and the far side of the bay.</summary>
internal static class HarbourSky
{
    public static readonly Colour Spray = Colour.Hex(0xBDF0F0);

    public static Sky Noon => new()
    {
        Zenith = Colour.Hex(0x12A0EC),
        Haze = Colour.Hex(0x7FDDF8),
        Sunlight = new(1.08f, 1.05f, 0.98f),
        Shade = new(0.68f, 0.76f, 0.88f),
        TowardSun = new(0.35f, 0.8f, -0.5f),
        Dome = YardSky.Clouds(Colour.Hex(0xC4F0FA), Colour.White),
    };

    /// <summary>Headlands on either side of a suspension bridge, all fading into the spray at their feet.</summary>
    public static Shape Coast() => Of(
        Of(10, i => Headland(130, 38 + i * 7 % 3 * 9, Colour.Hex(0x8AD6E6)).At(0, 0, 360 + i)
            .Turned(0, (i < 5 ? i - 5.6f : i - 3.4f) * 11, 0)),
        Of(8, i => Headland(100, 16 + i * 5 % 3 * 6, Colour.Hex(0x6CCBC4)).At(0, 0, 300 + i)
            .Turned(0, (i < 4 ? i - 4.7f : i - 2.3f) * 12, 0)),
        Bridge.Paint(point => Colour.Lerp(Spray, Colour.Hex(0x6FBCDC), (point.Y + 4) / 22)).At(0, -6, 330)).Glow().At(0, -14, 0);

    /// <summary>
    /// Only the right half is modelled, and then mirrored.
    /// </summary>
    private static Shape Bridge
    {
        get
        {
            // The cable's height: a parabola up to the tower at x 40, then a straight fall. Both
            // parts give 34.6 at 40, and 40 is a multiple of the step of 5, so the cable bends
            // just at the tower. A hanger runs from the deck at 10 up to this height, which must
            // therefore stay above 10 as far as x 85, where it is 12.1.
            static Vector3 Cable(float x) => new(x, x <= 40 ? 13 + x * x * 0.0135f : 34.6f - (x - 40) * 0.5f, 0);
            return Of(
                Quad(100, 1.8f).At(50, 10, 0),
                Quad(1.5f, 56).At(38, 9, 0).Repeat(2, 4, 0, 0),
                Quad(4, 1.4f).At(40, 18, 0).Repeat(3, 0, 8.5f, 0),
                Of(18, i => Beam(Cable(i * 5), Cable(i * 5 + 5), 0.7f)
                    + Quad(0.35f, Cable(i * 5).Y - 10).At(i * 5, 5 + Cable(i * 5).Y / 2, 0))).MirroredX();
        }
    }

    private static Shape Headland(float width, float height, Colour colour)
    {
        // The ridge is drawn 1 wide and 1 high, then scaled to size. The skirt below it ends in
        // the foot colour where the ridge begins, so no seam shows at y 0.
        Vector2[] ridge = [new(-0.5f, 0), new(-0.3f, 0.45f), new(-0.1f, 1), new(0.1f, 0.72f), new(0.25f, 0.62f), new(0.5f, 0)];
        var foot = Colour.Lerp(Spray, colour, 0.35f);
        return Plate(Outline.Smooth(ridge)).Scaled(width, height, 1).Paint(foot, colour)
            + Quad(width, 18).At(0, -9, 0).Paint(Spray, foot);
    }
}
