using static Ravelline.Content.Shape;
using static Ravelline.Content.TempleColours;

namespace Ravelline.Content;

/// <summary>
/// A junction and its signs, centred on its square. The camera passes over the near corners and the side that is not taken,
/// so only the far wall is tall. Its ways are -1 for left, 1 for right and 0 for both.
/// </summary>
internal static class Crossways
{
    /// <summary>Points up.</summary>
    public static readonly Vector2[] Chevron =
        [new(0, 0.6f), new(0.8f, -0.1f), new(0.8f, -0.65f), new(0, 0.02f), new(-0.8f, -0.65f), new(-0.8f, -0.1f)];

    private const float Half = Causeway.HalfWidth;
    private const uint Slate = 0x1C2430;

    /// <summary>Runs ahead, then bends to the right.</summary>
    private static readonly Vector2[] BentArrow =
    [
        new(-0.8f, -5), new(-0.8f, 2), new(0.6f, 3.8f), new(3, 3.8f), new(3, 6), new(6.2f, 2.6f), new(3, -0.8f), new(3, 1.4f),
        new(0.8f, 1.4f), new(0.8f, -5),
    ];

    public static Shape Square(int ways)
    {
        var lots = new Sprinkler(ways + 5);
        return Of(
            Causeway.Paving(3, 2 * Half, lots).At(0, 0, -Half),
            Causeway.Mosaic,
            Wall(ways, lots).At(0, 0, Half),
            ways == 0 ? Empty : Parapet(lots).At(-ways * (Half + 0.7f), 0, 0),
            Of(2, i => RoadArrow(ways).At(0, 0, -17 - 17 * i)),
            Signpost(ways).At(8.4f, 0, -30),
            Signpost(ways).At(-8.4f, 0, -30));
    }

    private static Shape EachWay(int ways, Shape toRight) =>
        ways == 0 ? toRight.MirroredX() : ways > 0 ? toRight : toRight.FlippedX();

    private static Shape RoadArrow(int ways) =>
        EachWay(ways, Plate(BentArrow).Paint(0xF5502A, 0xFFA61E).Glow()).Scaled(0.8f).Turned(90, 0, 0).At(0, 0.2f, 0);

    /// <summary>A dark board of burning chevrons, facing the runner.</summary>
    private static Shape Board(int ways, int chevrons)
    {
        var one = Plate(Chevron).Turned(0, 0, -90).Paint(0xFFD23E).Glow().At(0, 0, -0.2f);
        var row = ways == 0 ? one.At(0.8f, 0, 0).Repeat(chevrons / 2, 1.2f, 0, 0)
            : one.At(-0.6f * (chevrons - 1), 0, 0).Repeat(chevrons, 1.2f, 0, 0);
        var width = 1.2f * chevrons + 1;
        return Box(width + 0.3f, 2.4f, 0.2f).Paint(Hazards.Red).Glow() + Quad(width, 2.1f).Paint(Slate).Glow().At(0, 0, -0.15f)
            + EachWay(ways, row);
    }

    private static Shape Signpost(int ways) =>
        Ruins.Ashlar(0.6f, 5, 0.6f, Bark, Gold).Glow().At(0, 0, 0.5f) + Board(ways, 2).Scaled(1.25f).At(0, 5.4f, 0);

    private static Shape Wall(int ways, Sprinkler lots) => Of(
        Of(5, course => Ruins.Ashlar(2 * Half + 2.8f - course % 2 * 0.4f, 2, 3 - course % 2 * 0.3f,
            course < 2 ? WetStone : Stone, Sandstone)
            .At(0, 2 * course - 3, 1.6f)),
        Board(ways, 4).Scaled(2.1f).At(0, 3.8f, -0.1f),
        Ruins.Head(lots).Scaled(1.15f).At(0, 7, 2.2f),
        Of(2, i => Jungle.Vine(lots.Between(3, 6), lots).At(7 + i, 7, 0)).MirroredX(),
        (Ruins.MossCap(5, 3.1f, lots).At(6, 7, 1.6f) + Jungle.Banyan(lots).At(10, Gauge.WaterLevel, 12)).MirroredX());

    private static Shape Parapet(Sprinkler lots) => Ruins.Ashlar(1.4f, 4.6f, 2 * Half, Crevice).At(0, -3, 0)
        + Of(3, i => Ruins.MossCap(1.6f, 3.4f, lots).At(0, 1.6f, 5 * (i - 1)));
}
