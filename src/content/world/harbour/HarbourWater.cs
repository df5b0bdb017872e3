using static Ravelline.Content.HarbourPaints;
using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>The water and its foam. All but the sheen is opaque, so that it looks the same at every effects level.</summary>
internal static class HarbourWater
{
    /// <summary>High enough above the water to stay above it when the world bends.</summary>
    private const float Afloat = 0.06f;

    // The fairway is deep, so that the diamonds shine against it.
    private static readonly Colour Deep = Colour.Hex(0x0688B8);
    private static readonly Colour Shallow = Colour.Hex(0x22CFCB);
    private static readonly Colour Offshore = Colour.Hex(0x10A5D6);

    public static Shape Fairway(float length, int lanes)
    {
        var half = HarbourLayout.Edge + (lanes - 3) * Gauge.Lane / 2;
        var water = Band(0, half - 5, length, Deep, Colour.Lerp(Deep, Shallow, 0.2f))
            + Band(half - 5, half, length, Colour.Lerp(Deep, Shallow, 0.2f), Shallow);
        var laneMarks = Of(lanes - 1, line => Of((int)(length / 10), i =>
            Streak.At((line + 1 - lanes / 2f) * Gauge.Lane, Afloat, i * 10 + 3 + line % 2 * 4)));
        return water.MirroredX() + laneMarks;
    }

    /// <summary>From the edge of the fairway out to the right.</summary>
    public static Shape Sea(float length) => Of(
        Band(0, 10, length, Shallow, Shallow),
        Band(10, 32, length, Shallow, Offshore),
        Band(32, HarbourLayout.Beyond - HarbourLayout.Edge, length, Offshore, Offshore),
        Of((int)(length / 4), i => Crest.Scaled(1 + i % 3 * 0.4f).At(3 + i * 17 % 41, Afloat, i * 4 + 2)));

    /// <summary>Scallops of foam along the foot of a wall on the right.</summary>
    public static Shape Surf(float length) => Of((int)(length / 2.5f), i =>
        Plate(Outline.Arc(1, 90, 270, 4)).Turned(90, 0, 0).Scaled(0.55f + i * 7 % 3 * 0.22f, 1, 1.7f)
            .At(0, Afloat, i * 2.5f + 1.25f))
        .Paint(Froth).Glow(0.6f);

    /// <summary>A wall's light on the water beside it.</summary>
    public static Shape Sheen(float length) =>
        Band(-3.2f, 0, length, Colour.Hex(Froth, 0), Colour.Hex(Froth, 0.4f)).At(0, 2 * Afloat, 0);

    /// <summary>Marks the edge of the fairway where there is no wall.</summary>
    public static Shape FloatLine(float length) => Of(
        Floor(0.16f, length).Paint(Whitewash).At(0, 0.12f, length / 2),
        Of((int)(length / 2.5f), i => Float.Paint(i % 2 == 0 ? Sunflower : Whitewash).Shade(0.25f).At(0, 0, i * 2.5f + 1.25f)))
        .At(-0.7f, 0, 0);

    /// <summary>A ragged ring of foam round something that floats at the origin.</summary>
    public static Shape Wash(float width, float length) => Plate(
        [.. Outline.Circle(1, 18).Select((point, i) =>
            Squared(point) * new Vector2(width / 2 + 0.45f + i % 2 * 0.3f, length / 2 + 0.5f + i % 2 * 0.4f))])
        .Turned(90, 0, 0).Paint(Froth).Glow(0.6f).At(0, 1.5f * Afloat, 0);

    private static Shape Float => Dome(0.42f, 8).Scaled(1, 1.2f, 1.5f);

    private static Shape Streak => Disc(1, 4).Scaled(0.16f, 1, 3).Paint(0x24AED0);

    private static Shape Crest =>
        Plate([new(-1.3f, 0), new(0, 0.75f), new(1.3f, 0), new(0, 0.3f)]).Turned(90, 0, 0).Paint(0xC8FAFA);

    private static Vector2 Squared(Vector2 onCircle) =>
        onCircle with { X = MathF.CopySign(MathF.Pow(MathF.Abs(onCircle.X), 0.7f), onCircle.X) };

    private static Shape Band(float fromX, float toX, float length, Colour from, Colour to) =>
        Floor(toX - fromX, length).Paint(from, to, Vector3.UnitX).At((fromX + toX) / 2, 0, length / 2);
}
