using static Ravelline.Content.Sketch;

namespace Ravelline.Content;

/// <summary>
/// The rail yard's blocks, in laying order: easy ones and busy ones by turns. Trains keep between 12 and 68, so that there is
/// always room to cross two lanes between one block's and the next's, even at top speed.
/// </summary>
internal static class YardBlocks
{
    private const float Headroom = YardOverheads.Clearance;

    public static BlockDescription[] All =>
    [
        // The first four have open sky, for the menu and the guide. Every run that does not resume where the last one ended
        // begins with them, so they leave the middle lane safe (a newcomer has ten seconds to find the keys), and the three
        // that open the run are often swapped for one of the last three, so that it does not open the same way each time.
        Yard("R01", "terrace", "platform", Scenery("bunting", 0, 72), Departures(Right),
            EitherWay(Train(Left, 20, 2), Coins(Middle, 16, 6), LowBarrier(Right, 40).With(CoinArc(Right, 40)),
                MissionItem(Middle, 60))),

        Yard("R02", "park", "terrace", Scenery("gantry", 0, 50),
            Coins(Middle, 2, 5), CoinsAcross(Middle, Right, 22), Coins(Right, 34, 2),
            LowBarrier(Left, 50), Letter(Right, 60), PowerUp(Right, 48, 60))
            .Or(70, "R19", "R21"),

        Yard("R03", "sheds", "park", Signal(8.6f, 20),
            EitherWay(RampTrain(Middle, 16, 2).With(RampCoins(Middle, 16, 8)), Train(Left, 30, 2).As("freight"),
                HighBarrier(Right, 56).Chance(50)))
            .Or(70, "R20", "R19"),

        Yard("R04", "platform", "mural", Scenery("bunting", 0, 30),
            Coins(Middle, 16, 5),
            EitherWay(Train(Right, 14, 2).Oncoming(), CoinsAcross(Middle, Left, 40),
                Coins(Left, 52, 4), Treat(Left, 70, 25)))
            .Or(70, "R21", "R20"),

        // The first things in the way: a jump, and then a roll, each with a free lane beside it.
        Yard("R05", "terrace", "siding", Scenery("crossing", 0, 44), Noise("bell", 44),
            EitherWay(
                LowBarrier(Middle, 22).With(CoinArc(Middle, 22)), LowBarrier(Right, 22).Chance(60),
                HighBarrier(Middle, 62).With(CoinDip(Middle, 62)), Barrel(Right, 62), MissionItem(Left, 62))),

        // Over the roofs, or squeeze through under the bridge.
        Yard("R06", "mural", "mural", Bridge(52, 62, Headroom),
            EitherWay(RampTrain(Left, 8, 3).With(RampCoins(Left, 8, 5), CoinsAcross(Left, Middle, 42).OnRoof()),
                Train(Middle, 22, 3).With(Coins(Middle, 54, 4).OnRoof()),
                LowBarrier(Right, 38).Chance(70), Letter(Right, 60))),

        Yard("R07", "park", "sheds", Scenery("gantry", 0, 24),
            Coins(Middle, 4, 4),
            EitherWay(Clutter(Middle, 34), CoinsAcross(Middle, Right, 20), Coins(Right, 32, 4), Flight(Right, 54, 55),
                Monorail(Left, 20)))
            .Or(25, "R02", "R15"),

        // Two trains come at once, and the coins show the lane between them.
        Yard("R08", "siding", "terrace", Signal(8.6f, 16), Signal(8.6f, 16).Mirrored(),
            Train(Left, 14, 2).Oncoming(), Monorail(Right, 18).Oncoming().Chance(70).Else(Barrel(Right, 30)),
            Coins(Middle, 8, 5), LowBarrier(Middle, 52).With(CoinArc(Middle, 52))),

        // A slalom between single wagons.
        Yard("R09", "sheds", "siding", Ceiling(36, 40, Headroom),
            EitherWay(
                Train(Middle, 12).As("freight"), Train(Left, 12).As("freight").Chance(60), Coins(Right, 12, 5),
                CoinsAcross(Right, Middle, 34),
                Train(Right, 52), Coins(Middle, 46, 4), MissionItem(Middle, 66), Barrel(Left, 58).Chance(60))),

        // Through the great station.
        Yard("R10", "platform", "platform", Tunnel(14, 64, Headroom),
            EitherWay(
                Train(Left, 16, 3), RampTrain(Right, 10, 2).With(RampCoins(Right, 10, 6), PowerUp(Right, 52, 70).OnRoof()),
                HighBarrier(Middle, 28).With(CoinDip(Middle, 28)), LowBarrier(Middle, 62).Chance(50))),

        Yard("R11", "terrace", "park", Scenery("bunting", 0, 14),
            EitherWay(
                LowBarrier(Middle, 24).With(CoinArc(Middle, 24)), Barrel(Left, 24), CoinsAcross(Middle, Right, 40),
                Pickup(TypeItems.balloon, Right, 62).Chance(55).Else(Coins(Right, 52, 4)), Letter(Left, 56))),

        // One train straight down the middle.
        Yard("R12", "mural", "sheds", Scenery("skyway", 0, 58),
            Monorail(Middle, 16).Oncoming(),
            EitherWay(Coins(Left, 6, 5), HighBarrier(Left, 40).With(CoinDip(Left, 40)), LowBarrier(Right, 40).Chance(70),
                MissionItem(Right, 62), Coins(Left, 54, 3)))
            .Or(25, "R09", "R17"),

        Yard("R13", "park", "platform", Scenery("gantry", 0, 60), Departures(Right),
            EitherWay(
                Barrel(Middle, 18), Coins(Left, 8, 4), CoinsAcross(Left, Middle, 26), Barrel(Left, 44), Clutter(Right, 44),
                Coins(Middle, 38, 3), PowerUp(Middle, 52, 65), HighBarrier(Left, 66).Chance(60))),

        // All three lanes are full, and the only way is up.
        Yard("R14", "siding", "mural", Signal(8.6f, 8).Mirrored(),
            RampTrain(Middle, 12, 2).With(
                RampCoins(Middle, 12, 3), Train(Left, 26, 2).As("freight"), Train(Right, 26, 2),
                EitherWay(CoinsAcross(Middle, Left, 38), Coins(Left, 50, 2), Treat(Right, 54, 40)).OnRoof())),

        Yard("R15", "terrace", "terrace", Scenery("crossing", 0, 10), Noise("bell", 10), Scenery("bunting", 0, 46),
            EitherWay(
                CoinsAcross(Left, Right, 6), HighBarrier(Middle, 40), HighBarrier(Right, 40).With(CoinDip(Right, 40)),
                Clutter(Left, 40),
                Flight(Right, 60, 40), Letter(Middle, 62))),

        // A train comes down one side while another stands in the middle.
        Yard("R16", "sheds", "park", Bridge(30, 40, Headroom),
            EitherWay(Train(Left, 14, 2).Oncoming(), Train(Middle, 24, 2).As("freight"), Coins(Right, 8, 5),
                LowBarrier(Right, 44).With(CoinArc(Right, 44)), MissionItem(Right, 66)))
            .Or(25, "R03", "R08"),

        Yard("R17", "platform", "siding", Scenery("gantry", 0, 18), Departures(Left),
            EitherWay(
                LowBarrier(Middle, 20), LowBarrier(Left, 20).With(CoinArc(Left, 20)), Coins(Left, 36, 3),
                Pickup(TypeItems.roadBonus, Left, 58).Chance(45).Else(Treat(Left, 58, 40)), Monorail(Right, 34))),

        Yard("R18", "park", "sheds", Ceiling(60, 64, Headroom),
            EitherWay(
                RampTrain(Right, 10, 2).As("freight").With(RampCoins(Right, 10, 6), PowerUp(Right, 52, 55).OnRoof()),
                Train(Middle, 14, 1).Oncoming(0.5f), HighBarrier(Left, 36).Chance(70).Else(Coins(Left, 24, 6)))),

        // Also in place of the second or the third: a long wagon on one side, and the coins roll under a barrier on the other.
        Yard("R19", "mural", "siding", Scenery("gantry", 0, 34),
            EitherWay(
                Train(Left, 12, 2).As("freight"), Coins(Middle, 4, 6), CoinsAcross(Middle, Right, 30),
                HighBarrier(Right, 48).With(CoinDip(Right, 48)), Coins(Middle, 58, 3), Letter(Left, 60),
                PowerUp(Middle, 68, 50))),

        // Also in place of the third or the fourth: the monorail comes along one side, and a hurdle waits on the other.
        Yard("R20", "platform", "park", Signal(8.6f, 12).Mirrored(), Scenery("bunting", 0, 56),
            EitherWay(
                Monorail(Right, 16).Oncoming(), Coins(Middle, 8, 5), LowBarrier(Left, 30).With(CoinArc(Left, 30)),
                CoinsAcross(Left, Middle, 46), Coins(Middle, 56, 3), Treat(Left, 62, 30), MissionItem(Right, 66))),

        // Also in place of the second or the fourth: a ramp to the roofs at the side, with the prize up there.
        Yard("R21", "terrace", "sheds", Scenery("crossing", 0, 70), Noise("bell", 70),
            EitherWay(
                RampTrain(Right, 12, 2).With(RampCoins(Right, 12, 6), PowerUp(Right, 50, 60).OnRoof()),
                Coins(Middle, 6, 4), CoinsAcross(Middle, Left, 26), Clutter(Left, 44).With(CoinArc(Left, 44)),
                Coins(Middle, 60, 3), Letter(Middle, 40))),
    ];

    /// <summary>Three tracks between two of the yard's sides, which are a little different in each block.</summary>
    private static BlockDescription Yard(string code, string left, string right, params Placement[] props)
    {
        var seed = code[^1] % 3;
        return Block(code, YardSides.Length,
        [
            Ground(0, YardSides.Length),
            Scenery(left, 0, 0, number: seed + 3).Mirrored(),
            Scenery(right, 0, 0, number: seed),
            Scenery("flats", 0, 0, number: seed).AsDetail(),
            Scenery("flats", 0, 0, number: seed + 3).Mirrored().AsDetail(),
            .. props,
        ]);
    }

    /// <summary>
    /// The departure board of a platform on that side, between its canopies and near its edge, where their posts do not stand
    /// in front of the lines. Under the station's roof its ribs would, and so would the poles of bunting.
    /// </summary>
    private static Placement Departures(int side)
    {
        var board = Scenery("departure-board", 11, 38);
        return side < 0 ? board.Mirrored() : board;
    }
}
