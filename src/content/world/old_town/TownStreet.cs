/*
 * Builds a cobbled road as shapes laid almost flat, with x running across it and z along it. Road
 * spreads one sheet of grout, then lays the stones of each lane, the granite dividers and the tram
 * rails a little higher, so that grout shows in the joints. Zebra and MergeArrows are shapes of
 * their own, higher again, to lie over that surface.
 */
using static Ravelline.Content.Groundwork;
using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>The cobbled road, and what is painted on it.</summary>
internal static class TownStreet
{
    public const uint Flagstone = 0xCCBCB4;
    public const uint Stone = 0xE0D8D0;

    private const uint Grout = 0x68688C;
    private const uint Granite = 0xB4B4CC;
    private const float Course = 4 / 3f;
    /// <summary>
    /// Lane takes this width off its stones, half at either side, so that they end just where the
    /// granite strip begins.
    /// </summary>
    private const float Divider = 0.4f;

    private static readonly uint[] Cobbles = [0x8288B0, 0x7A82AC, 0x8A8CB2, 0x8084A6, 0x858CB6, 0x908CAC, 0x787EA6];

    /// <summary>Tram rails lie in the two lanes beside the centre one.</summary>
    public static Shape Road(float length, int lanes)
    {
        var half = lanes * Gauge.Lane / 2;
        // One rail becomes four by mirroring twice: first to 1.25 on both sides of a track's
        // middle, then with its whole track to the other side.
        return Of(
            Patch(-half - 0.5f, half + 0.5f, 0, length, Grout, -0.1f),
            Of(lanes, lane => Lane(length, lane).At((lane + 0.5f) * Gauge.Lane - half, -0.04f, 0)),
            Patch(-Divider / 2, Divider / 2, 0, length, Granite, -0.04f).At(-half, 0, 0).Repeat(lanes + 1, Gauge.Lane, 0, 0),
            Rail(length).At(1.25f, 0, 0).MirroredX().At(Gauge.Lane, 0, 0).MirroredX().At(-Gauge.RoadCentre(lanes), 0, 0));
    }

    public static Shape Zebra(int lanes) => Patch(0.6f, 1.9f, 0, 6, 0xDCE4F8, 0.04f)
        .Repeat(lanes * 2, Gauge.Lane / 2, 0, 0).At(-lanes * Gauge.Lane / 2, 0, 0);

    /// <summary>Tells whoever runs in a right-hand lane that it is about to end.</summary>
    public static Shape MergeArrows => Plate(
        [new(0.4f, -2.6f), new(1.2f, -2.6f), new(1.2f, 0.2f), new(0.1f, 1.5f), new(0.7f, 2.2f), new(-1.6f, 2.9f),
            new(-1.1f, 0.1f), new(-0.5f, 0.8f), new(0.4f, -0.2f)])
        .Scaled(1.2f, 1.4f, 1).Turned(90, 0, 0).Paint(Hazards.Amber).Glow(0.4f).At(0, 0.05f, 4).Repeat(3, 0, 0, 11);

    private static Shape Rail(float length) =>
        Patch(-0.1f, 0.04f, 0, length, 0xB0B8D8, 0.01f) + Patch(0.04f, 0.15f, 0, length, 0x565678, 0.01f);

    /// <summary>Courses of three stones, every other one shifted by half a stone.</summary>
    private static Shape Lane(float length, int seed) => Of((int)MathF.Round(length / Course), row => Of(3 + row % 2, column =>
    {
        const float Half = (Gauge.Lane - Divider) / 2, Width = Half * 2 / 3;
        // Odd rows have four stones and start half a stone early. The clamps below cut the first
        // and last to halves, so that both kinds of row fill the same width.
        var from = (column - row % 2 / 2f) * Width - Half;
        return Cobble(MathF.Max(from, -Half), MathF.Min(from + Width, Half), row * row * 3 + row + column * 5 + seed * 11)
            .At(0, 0, row * Course);
    }));

    private static Shape Cobble(float left, float right, int seed)
    {
        var colour = Colour.Hex(Cobbles[seed % Cobbles.Length]);
        return Polygon(
            new(left + Joint(0), 0, Joint(1)), new(left + Joint(2), 0, Course - Joint(3)),
            new(right - Joint(4), 0, Course - Joint(5)), new(right - Joint(6), 0, Joint(7)))
            .Paint(colour.Darker(0.04f), colour.Lighter(0.08f), Vector3.UnitZ);

        // Gives 0.025 to 0.125 from the seed and corner alone, so a stone comes out the same
        // whenever it is built.
        float Joint(int corner) => 0.075f + 0.05f * MathF.Sin(seed * 1.7f + corner * 2.3f);
    }
}
