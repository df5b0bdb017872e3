using static Ravelline.Content.Sketch;

namespace Ravelline.Content;

/// <summary>
/// The bonus road, drawn as maps. Each has a row for the left, the middle and the right lane, and is run from left to right:
/// = is firm and + is firm with diamonds; # sinks and o sinks with diamonds; ^ is a hole with the top of an arc of diamonds at
/// its far side. At top speed a lane change takes two slabs and a jump eight, so lanes overlap by four and run on after a hole.
/// </summary>
internal static class BonusBlocks
{
    private const int Slabs = 12;
    private const float Length = Slabs * StarSlabs.Length;

    public static BlockDescription[] All =>
    [
        // The intro ends over the first block, and at top speed the runner comes down a third of the way into the second.
        Road(1,
            "============",
            "============",
            "============", Hoop(66, 0)),
        Road(2,
            "======######",
            "===+++oooooo",
            "======######"),
        Road(3,
            "###.........",
            "oooooooooooo",
            "###....#####", Planet(Left, 0)),
        Road(4,
            "............",
            "o###.....###",
            "#ooooooooooo", Planet(Right, 1), MissionItem(Right, 40)),
        Road(5,
            "......##oooo",
            "#oooooooo###",
            "o###........", Hoop(30, 1)),
        Road(6,
            "ooo##^.##ooo",
            "#####..#####",
            "............", Planet(Right, 2), Letter(Middle, 63)),
        Road(7,
            "o===========",
            "=+++++++++++",
            "..==========", Hoop(12, 2), Hoop(36, 3), Hoop(60, 4), Pickup(TypeItems.magnet, Right, 40).Chance(60)),
        Road(8,
            "##oooooooooo",
            "o###.......#",
            "##oooooooooo", Planet(Left, 3), Treat(Right, 66, 40)),
        Road(9,
            "####........",
            "#oooo##^.##o",
            "####........", Planet(Right, 4)),
        Road(10,
            "............",
            "oooooo###...",
            "....##oooooo", Hoop(20, 5), MissionItem(Right, 66)),
        Road(11,
            "..........##",
            "..##oooo#^.=",
            "oooo###...##", Planet(Left, 5)),
        Road(12,
            "##oooooooooo",
            "##oooooooooo",
            "##oooooooooo", Hoop(24, 0), Hoop(48, 2)),

        // The intro opens on this block's centre, looking at the prize. No lane misses it.
        Road(13,
            "+++++=======",
            "+++++=======",
            "+++++=======", Scenery("podium", 0, 58),
            Pickup(TypeItems.boxBonus, Left, 56), Pickup(TypeItems.boxBonus, Middle, 56), Pickup(TypeItems.boxBonus, Right, 56)),
    ];

    private static Placement Hoop(float z, int hue) => Scenery("hoop", 0, z, number: hue);

    private static Placement Planet(int side, int kind) => Scenery("planet", side * 23, 40, number: kind).Up(kind % 2 * 9 - 9);

    private static BlockDescription Road(int number, string left, string middle, string right, params Placement[] props) =>
        Block($"B{number.Text("D2")}", Length,
        [
            .. Lane(Left, left, number), .. Lane(Middle, middle, number), .. Lane(Right, right, number), .. props,
            Scenery("asteroids", 0, 0, Length, number).AsDetail(), .. Crystals(new Sprinkler(number)),
        ]);

    private static IEnumerable<Placement> Lane(int lane, string map, int number)
    {
        foreach (var (i, mark) in map.Index())
        {
            var (from, to) = (i * StarSlabs.Length, (i + 1) * StarSlabs.Length);
            if (mark is '=' or '+')
                yield return Plank(lane, from, to);
            else if (mark is '#' or 'o')
                yield return SinkingSlab(lane, from, to) with { Number = (number * Slabs + i) / 5 % StarSlabs.Hues.Length };

            // Three diamonds to every two slabs keeps their usual spacing.
            if (mark is '+' or 'o')
                yield return i % 2 == 0 ? Coins(lane, from + 1, 2) : Coins(lane, from + 3, 1);
            else if (mark is '^')
                yield return CoinArc(lane, to);
        }
    }

    private static IEnumerable<Placement> Crystals(Sprinkler lots) => Enumerable.Range(0, 6).Select(i =>
        Scenery("crystal", (i % 2 * 2 - 1) * lots.Between(11, 16), (i + 0.5f) * Length / 6,
            number: lots.Below(StarSlabs.Hues.Length))
            .Up(lots.Between(-4, 6)));
}
