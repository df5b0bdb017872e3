using static Ravelline.Content.Sketch;

namespace Ravelline.Content;

/// <summary>Puts a harbour block together from its floors and its two sides, with the right edge where they meet.</summary>
internal static class HarbourLayout
{
    public const float Length = 80;

    /// <summary>Where a side begins, beside three lanes.</summary>
    public const float Edge = 9;

    /// <summary>How far out land and sea reach: beyond what a flight can see.</summary>
    public const float Beyond = 95;

    private static readonly string[] SeaSides = ["marina", "freighter", "liner", "lighthouse", "regatta"];

    /// <summary>Floors begin and end at multiples of 10, where the sides are cut for bending, so that no crack opens.</summary>
    public static BlockDescription Lay(string code, string left, string right, Placement[] floors, params Placement[] props)
    {
        var seed = code[^1] % 3;
        return Block(code, Length, [.. floors, Side(left, seed + 3, floors).Mirrored(), Side(right, seed, floors), .. props]);
    }

    private static Placement Side(string name, int seed, Placement[] floors)
    {
        var isSea = SeaSides.Contains(name);
        var view = Group(Scenery(name, floors.Max(Widening), 0, number: seed),
            Scenery(isSea ? "islands" : "hill-town", 0, 0, number: seed).AsDetail());
        return isSea
            ? Group([view.Afloat(), .. floors.Select(SeaEdge)])
            : Group([view, Scenery("quay", 0, 0), .. floors.Select(LandEdge)]);
    }

    private static Placement SeaEdge(Placement floor) => Group(
        Along(floor, "sea", Finish.Water).Afloat(),
        floor.Prop == "ground" ? Along(floor, "railing") : Along(floor, "float-line").Afloat());

    private static Placement LandEdge(Placement floor) => floor.Prop == "ground"
        ? Along(floor, "kerb")
        : Group(Along(floor, "quay-wall"), Along(floor, "surf", Finish.Water).Afloat(),
            Along(floor, "sheen", Finish.Foam).Afloat());

    private static Placement Along(Placement floor, string look, Finish finish = Finish.Solid) =>
        Scenery(look, Edge + Widening(floor), floor.Z, floor.Length) with { Finish = finish };

    private static float Widening(Placement floor) => (floor.Number - 3) * Gauge.Lane / 2;
}
