/*
 * Sets the sky's colours and builds a flat skyline in layers, with the town at about 300, the
 * castle at 345 and the hills from 350. Each piece is pushed out along z and then turned about the
 * origin, so the pieces stand in an arc and face the middle.
 */
using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>The low golden light over the old town, and the spires and the castle hill on its horizon.</summary>
internal static class TownSky
{
    public static readonly Colour Mist = Colour.Hex(0xFFD9A6);

    public static Sky Afternoon => new()
    {
        Zenith = Colour.Hex(0x6F7FE0),
        Haze = Colour.Hex(0xFFB088),
        Sunlight = new(1.2f, 1.05f, 0.84f),
        Shade = new(0.72f, 0.66f, 0.82f),
        TowardSun = new(-0.6f, 0.58f, -0.55f),
        Dome = YardSky.Clouds(Colour.Hex(0xF7A0A0), Colour.Hex(0xFFF0D0)),
    };

    public static Shape Skyline() => (Hills + Castle.At(0, 27, 345).Turned(0, 7, 0) + Town).Glow();

    /// <summary>
    /// Alternate hills stand 6 further back, so that overlapping ones never share a plane.
    /// </summary>
    private static Shape Hills => Of(7, i =>
        Misty(Plate(Outline.Arc(1, 0, 180, 14)).Scaled(85, 52 + (i + 2) % 3 * 7, 1), 0xEBA8A4)
            .At(0, -32, 350 + i % 2 * 6).Turned(0, i * 19 - 50, 0));

    private static Shape Castle => Of(
        Quad(34, 14).At(0, 0, 0), Quad(2, 2).At(-10, 8, 0).Repeat(6, 4, 0, 0),
        Steeple(6, 20, 9).At(15, -7, 0).MirroredX(), Steeple(9, 27, 12).At(-2, -7, 0)).Paint(0xEBA8A4, 0xD690A8);

    private static Shape Town => Of(49, i =>
    {
        // Heights run from 5 to 13 and repeat every five, while the kinds of building repeat every
        // nine, so a pairing returns only after 45.
        var height = 5 + i * 7 % 5 * 2;
        var building = (i % 9) switch
        {
            1 => Steeple(6, height + 12, 20),
            4 => Steeple(14, height + 5, 0) + Plate(Outline.Arc(6.5f, 0, 180, 8)).Scaled(1, 1.25f, 1).At(0, height + 5, 0)
                + Steeple(2, height + 15, 4),
            7 => Steeple(5, height + 9, 9).At(4, 0, 0).MirroredX() + Steeple(8, height + 2, 5),
            _ => Steeple(13, height, 6) + Quad(1.2f, 5).At(3.5f, height + 3, 0),
        };
        // Neighbours are about 12 apart at this distance, so feet 15 wide leave no gaps below the
        // buildings.
        var foot = Quad(15, 30).At(0, -15, 0).Paint(Mist, Colour.Hex(0xF7BC9C));
        return (building.Paint(point => Colour.Lerp(Colour.Hex(0xF7BC9C), Colour.Hex(0xC8809C), point.Y / 26)) + foot)
            .At(0, -6, 300 + i % 2 * 3).Turned(0, (i - 24) * 2.3f, 0);
    });

    /// <summary>
    /// A point of 0 leaves a flat top.
    /// </summary>
    private static Shape Steeple(float width, float height, float point) => Quad(width, height).At(0, height / 2, 0)
        + (point > 0 ? Plate([new(-width * 0.6f, height), new(0, height + point), new(width * 0.6f, height)]) : Empty);

    private static Shape Misty(Shape shape, uint colour) => shape.Paint(Mist, Colour.Hex(colour));
}
