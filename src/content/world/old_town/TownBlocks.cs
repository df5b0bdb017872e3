using static Ravelline.Content.Sketch;

namespace Ravelline.Content;

/// <summary>
/// The old town's blocks, in laying order: in by the gate, and twice from three lanes out to five and back. Trams keep to the
/// rails on either side of the centre lane. Before a lane ends it is left empty, and its arrows and coins lead out of it.
/// </summary>
internal static class TownBlocks
{
    private const float Headroom = 17;

    public static BlockDescription[] All =>
    [
        Street("T01", 3, "ramparts", "ramparts", Gate(TownOverheads.GateAt),
            EitherWay(Barrow(Left, 18), Clutter(Right, 18).Chance(60), MissionItem(Right, 36)), Coins(Middle, 14, 13))
            .NotForMenu(),

        Street("T02", 3, "shops", "cafes", Over("washing", 3, 30), Over("washing", 3, 66),
            EitherWay(Train(Left, 18, 2), Coins(Right, 10, 4), CoinsAcross(Right, Middle, 26), Car(Right, 46),
                HighBarrier(Middle, 50).With(CoinDip(Middle, 50)), PowerUp(Middle, 68, 40)))
            .Or(60, "T17", "T19"),

        Street("T03", 3, "market", "market", Over("lanterns", 3, 22), Over("lanterns", 3, 52),
            EitherWay(
                Barrow(Middle, 22).With(CoinArc(Middle, 22)), Barrow(Left, 22), Clutter(Right, 22),
                CoinsAcross(Middle, Right, 38), Barrow(Right, 62).With(CoinArc(Right, 62)), Barrel(Middle, 62),
                Letter(Left, 56)))
            .Or(60, "T20", "T10"),

        // The first boulevard opens on the right, and the coins show it.
        Street("T04", 4, "arcade", "avenue",
            CoinsAcross(Middle, FarRight, 8), Coins(FarRight, 28, 7), Treat(FarRight, 60, 35), Bus(Middle, 34),
            Train(Left, 16, 2).Oncoming().Chance(70).Else(Barrow(Left, 30)), HighBarrier(Right, 52).Chance(60),
            Flight(Middle, 66, 20)),

        Street("T05", 4, "corner", "corner", Crossing(4), Police,
            RampTrain(Left, 10).With(RampCoins(Left, 10, 3), PowerUp(Left, 38, 50).OnRoof()),
            Car(Right, 22), Bus(FarRight, 16).Oncoming(), LowBarrier(Middle, 30).Chance(60), MissionItem(Right, 56),
            CoinsAcross(Left, Middle, 58)),

        // Five lanes, with traffic in every other one.
        Street("T06", 5, "avenue", "square",
            EitherWay(
                Bus(FarLeft, 18), Bus(Middle, 20).Oncoming(), Bus(FarRight, 30).Oncoming(0.25f),
                Coins(Left, 10, 5), Barrow(Left, 46).With(CoinArc(Left, 46)), HighBarrier(Right, 36).With(CoinDip(Right, 36)),
                Letter(Right, 58), Coins(FarLeft, 48, 5)))
            .Or(25, "T12"),

        // A traffic jam: up the ramp and across the roofs, or round by the far lane.
        Street("T07", 5, "gardens", "cafes", Over("lanterns", 5, 72),
            EitherWay(
                RampTrain(Left, 18, 2).With(
                    RampCoins(Left, 18, 1), Bus(Middle, 32), Bus(Middle, 48), Train(Right, 36, 2),
                    Group(CoinsAcross(Left, Right, 37), Coins(Right, 57, 2), PowerUp(Right, 66, 60)).OnRoof()),
                Car(FarLeft, 30), LowBarrier(FarRight, 40).With(CoinArc(FarRight, 40)), MissionItem(FarRight, 60))),

        Street("T08", 5, "square", "town-hall", BothSides(Merge), Noise("bell", 60),
            EitherWay(
                Car(Left, 18), Barrel(Right, 20).Chance(60), Coins(FarLeft, 8, 4), Coins(FarRight, 8, 4),
                CoinsAcross(FarRight, Middle, 28), HighBarrier(Middle, 20), Coins(Middle, 48, 3), Flight(Middle, 62, 45))),

        // Balloons from the other scenes come down a few blocks after this one, so a visitor sees the town before leaving.
        Street("T09", 3, "cafes", "shops", BothSides(LaneEnd(FarRight, 0)), Over("washing", 3, 44),
            EitherWay(
                Coins(Middle, 4, 4), Barrow(Middle, 32).With(CoinArc(Middle, 32)), Bus(Left, 28), CoinsAcross(Middle, Right, 48),
                Pickup(TypeItems.balloon, Right, 66).Chance(60).Else(Treat(Right, 66, 35)))),

        Street("T10", 3, "arcade", "market", Over("lanterns", 3, 40),
            EitherWay(
                Train(Right, 14, 2).Oncoming(), Car(Middle, 24).With(CoinArc(Middle, 27)), Clutter(Left, 26).Chance(60),
                HighBarrier(Left, 56), Coins(Middle, 48, 5), Letter(Left, 42)))
            .Or(25, "T03"),

        // Under the castle hill, where a tram comes out of the dark.
        Street("T11", 3, "hillside", "hillside", Tunnel(20, 70, TownOverheads.TunnelHeight),
            EitherWay(
                Train(Left, 26).Oncoming(), HighBarrier(Middle, 30).With(CoinDip(Middle, 30)), Barrow(Right, 30),
                CoinsAcross(Middle, Right, 44), Coins(Right, 56, 3), Barrel(Middle, 62).Chance(60), MissionItem(Right, 70))),

        // Out into the light, between two trams.
        Street("T12", 5, "square", "gardens",
            Train(Left, 18, 2).Oncoming(), Train(Right, 22, 2).Oncoming().Chance(70).Else(Barrow(Right, 40)),
            Coins(Middle, 6, 6), LowBarrier(Middle, 46).With(CoinArc(Middle, 46)),
            EitherWay(Coins(FarLeft, 22, 8), PowerUp(FarLeft, 58, 40), Car(FarRight, 36))),

        Street("T13", 5, "corner", "corner", Crossing(5), Police.Mirrored(), Merge.Mirrored(), Noise("car-horn", 30),
            Car(FarLeft, 14), Car(Left, 22), Bus(Middle, 14), Car(FarRight, 22), Coins(Right, 8, 6),
            CoinsAcross(Right, FarRight, 40), Coins(FarRight, 52, 4), HighBarrier(Right, 62).Chance(60), Letter(Middle, 54),
            Flight(Left, 58, 25)),

        Street("T14", 4, "shops", "market", LaneEnd(FarRight, 0).Mirrored(), Over("lanterns", 4, 58),
            RampTrain(Middle, 18).As("bus").With(
                RampCoins(Middle, 18, 3), Train(Right, 32, 2),
                Group(CoinsAcross(Middle, Right, 44), Coins(Right, 56, 2)).OnRoof()),
            HighBarrier(Left, 24).With(CoinDip(Left, 24)), Barrow(FarRight, 40).Chance(70), MissionItem(FarRight, 60)),

        Street("T15", 4, "town-hall", "avenue", Merge,
            Coins(FarRight, 8, 4), CoinsAcross(FarRight, Middle, 26), Barrow(Right, 16).Chance(60), Clutter(Middle, 20),
            Train(Left, 16).Oncoming(0.5f), Coins(Middle, 46, 3), PowerUp(Middle, 62, 50)),

        Street("T16", 3, "shops", "arcade", LaneEnd(FarRight, 0), Bridge(44, 50, Headroom),
            EitherWay(
                RampTrain(Left, 18, 2).With(RampCoins(Left, 18, 7)), Bus(Middle, 34),
                LowBarrier(Right, 42).With(CoinArc(Right, 42)), Letter(Right, 64))),

        Street("T17", 3, "cafes", "square", Over("lanterns", 3, 14),
            EitherWay(
                Barrow(Middle, 24).With(CoinArc(Middle, 24)), Car(Left, 22), CoinsAcross(Middle, Right, 40),
                Pickup(TypeItems.roadBonus, Right, 62).Chance(40).Else(Coins(Right, 52, 4)), MissionItem(Left, 56))),

        Street("T18", 3, "gardens", "avenue",
            EitherWay(
                Bus(Middle, 18).Oncoming(), Coins(Left, 6, 5), HighBarrier(Left, 38).With(CoinDip(Left, 38)),
                Barrow(Right, 38).Chance(70), Coins(Left, 52, 4), Treat(Right, 60, 30))),

        // The last two also stand in for the second and the third, so that the town does not always open the same way.
        // A bus waits at its stop in the middle of the street, and the coins lead round it.
        Street("T19", 3, "arcade", "gardens", Over("lanterns", 3, 60),
            EitherWay(
                Coins(Middle, 2, 2), CoinsAcross(Middle, Left, 10), Bus(Middle, 20), Coins(Left, 22, 4),
                Barrow(Left, 44).With(CoinArc(Left, 44)), Car(Right, 40), CoinsAcross(Left, Middle, 56),
                PowerUp(Middle, 68, 40), Letter(Right, 24))),

        // A tram comes down beside the stalls.
        Street("T20", 3, "town-hall", "shops", Over("washing", 3, 40),
            EitherWay(
                Train(Right, 16, 2).Oncoming(), Coins(Middle, 6, 6), HighBarrier(Middle, 36).With(CoinDip(Middle, 36)),
                Barrow(Left, 36), CoinsAcross(Middle, Left, 50), Coins(Left, 60, 3), MissionItem(Right, 64))),
    ];

    /// <summary>The arrows on the last stretch of the far right lane.</summary>
    private static Placement Merge => Scenery("merge", FarRight * Gauge.Lane, 42);

    private static Placement Bus(int lane, float z) => Blocker("bus", lane, z, TownBuses.Length);

    private static Placement Car(int lane, float z) => Blocker("car", lane, z, TownCars.Length, TownCars.Height);

    private static Placement Barrow(int lane, float z) => LowBarrier(lane, z).As("barrow");

    private static Placement Over(string look, int lanes, float z) => Scenery(look, Gauge.RoadCentre(lanes), z, number: lanes);

    /// <summary>It waits at the mouth of the side street.</summary>
    private static Placement Police => Scenery("police-car", 14.8f, TownSides.SideStreet + 7).Turned(35);

    private static Placement Crossing(int lanes) => Group(
        Over("zebra", lanes, TownSides.SideStreet - 7), Over("zebra", lanes, TownSides.SideStreetEnd + 1),
        Kerbside(lanes, Scenery("traffic-light", 1.2f, TownSides.SideStreet - 8)),
        Kerbside(lanes, Scenery("traffic-light", 1.2f, TownSides.SideStreetEnd + 1)));

    private static Placement Kerbside(int lanes, Placement both) => Kerbside(lanes, both, both);

    /// <summary>Two things that are measured from the kerb, on their two sides of a road.</summary>
    private static Placement Kerbside(int lanes, Placement left, Placement right)
    {
        var (centre, half) = (Gauge.RoadCentre(lanes), lanes * Gauge.Lane / 2);
        return Group((left with { X = left.X + half - centre }).Mirrored(), right with { X = right.X + half + centre });
    }

    /// <summary>A road between two of the town's sides, which are a little different in each block.</summary>
    private static BlockDescription Street(string code, int lanes, string left, string right, params Placement[] props)
    {
        var seed = code[^1] % 3 * 4;
        return Block(code, TownSides.Length,
        [
            Ground(0, TownSides.Length, lanes),
            Kerbside(lanes, Scenery(left, 0, 0, number: seed + 14), Scenery(right, 0, 0, number: seed + 1)),
            Kerbside(lanes, Scenery("roofs", 0, 0, number: 2).AsDetail(), Scenery("roofs", 0, 0).AsDetail()),
            .. props,
        ]);
    }
}
