using static Ravelline.Content.HarbourLayout;
using static Ravelline.Content.Sketch;

namespace Ravelline.Content;

/// <summary>
/// The harbour's blocks, in laying order: two boat trips with quays between them. Nothing on the water asks for a roll, which
/// is a boat's throttle. Nothing hangs over containers, nor over the middle of a block, where a balloon comes down.
/// </summary>
internal static class HarbourBlocks
{
    public static BlockDescription[] All =>
    [
        // Over the containers, or between them.
        Quay("H01", "terminal", "freighter", Scenery("gantry", 0, 6),
            EitherWay(
                RampContainers(Left, 12, 2).With(RampCoins(Left, 12, 7)), Containers(Middle, 30, 2),
                HighBarrier(Right, 40).Chance(70).Else(Coins(Right, 26, 6)), MissionItem(Right, 60))),

        Quay("H02", "market", "marina", Scenery("flags", 0, 18), Gulls(10, 56),
            EitherWay(
                LowBarrier(Middle, 24).With(CoinArc(Middle, 24)), Clutter(Left, 24), CoinsAcross(Middle, Right, 40),
                HighBarrier(Middle, 58), Coins(Right, 52, 2), PowerUp(Right, 64, 55), Letter(Left, 58),
                Flight(Left, 42, 20)))
            .Or(60, "H18", "H19"),

        Launch("H03", "boathouses", "boathouses", Coins(Middle, 10, 5),
            EitherWay(Barrel(Left, 24).Chance(60), MissionItem(Right, 30, 50)))
            .Or(50, "H12"),

        // A slalom of buoys.
        Canal("H04", "boathouses", "market", [Bridge(58, 68, HarbourSpans.BridgeClearance)],
            EitherWay(
                Buoy(Left, 22), Coins(Middle, 8, 5), CoinsAcross(Middle, Left, 30), Buoy(Middle, 52), Buoy(Right, 52).Chance(60),
                Coins(Left, 42, 4), PowerUp(Left, 60, 30), Letter(Left, 70)))
            .Or(50, "H14"),

        Canal("H05", "freighter", "terminal", [Scenery("gantry", 0, 14, number: 2), Noise("ship-horn", 50)],
            EitherWay(
                Tug(Left, 18), RampJump(Middle, 30), Boom(Middle, 43), Floats(Right, 43).Chance(60), MissionItem(Right, 62)))
            .Or(25, "H16"),

        // A boom across the whole fairway, and one ramp.
        Canal("H06", "marina", "promenade", [BigWheel(68), Gulls(-8, 30)],
            EitherWay(
                CoinsAcross(Middle, Right, 8), RampJump(Right, 26), Boom(Right, 39), Boom(Middle, 39), Boom(Left, 39).Chance(70),
                Treat(Middle, 66, 35), Letter(Left, 60))),

        // Out in the bay there are five lanes.
        Lay("H07", "regatta", "liner", [Water(0, Length, 5)], Gulls(0, 64),
            EitherWay(
                CoinsAcross(Middle, FarRight, 10), RampJump(FarRight, 34), Buoy(Middle, 36), Ferry(Left, 16), Boom(Right, 47),
                Coins(FarLeft, 24, 6), PowerUp(FarLeft, 52, 55)).Afloat()).NotForMenu(),

        // Back in between the pier heads.
        Lay("H08", "regatta", "lighthouse", [Water(0, 60, 5), Water(60, Length)], Gulls(14, 44), Noise("bell", 56),
            BothSides(LaneEnd(FarRight, 56)).Afloat(),
            EitherWay(
                CoinsAcross(FarRight, Middle, 16), Coins(Middle, 36, 6), PowerUp(Middle, 66, 25), Buoy(Left, 22),
                Floats(FarLeft, 16), Boom(Right, 58).Chance(60), MissionItem(Left, 60)).Afloat()).NotForMenu(),

        Landing("H09", "shipyard", "market", Scenery("flags", 0, 54),
            EitherWay(CoinsAcross(Middle, Right, 36),
                Pickup(TypeItems.balloon, Right, 64).Chance(50).Else(Coins(Right, 48, 5)), Clutter(Left, 56))),

        // Along the pier, where the lorries come from the ships.
        Pier("H10", "liner", "marina", Gulls(6, 50),
            EitherWay(
                Lorry(Left, 16), Coins(Middle, 8, 4), HighBarrier(Middle, 34).With(CoinDip(Middle, 34)),
                LowBarrier(Right, 34).Chance(70),
                Flight(Right, 58, 45), Letter(Middle, 60))),

        // The containers fill the quay, and the only way is up.
        Quay("H11", "terminal", "terminal", Scenery("gantry", 0, 6, number: 1),
            RampContainers(Middle, 14, 2).With(
                RampCoins(Middle, 14, 3), Containers(Left, 28, 2), Containers(Right, 28, 2),
                EitherWay(CoinsAcross(Middle, Left, 40), Coins(Left, 52, 2), PowerUp(Right, 54, 50)).OnRoof()))
            .Or(25, "H01"),

        Launch("H12", "shipyard", "promenade",
            EitherWay(CoinsAcross(Left, Middle, 14), Coins(Middle, 26, 2), Clutter(Right, 26), Letter(Left, 34))),

        // The ferry keeps to the middle.
        Canal("H13", "market", "boathouses", [Ceiling(56, 64, HarbourSpans.BridgeClearance)],
            Ferry(Middle, 18),
            EitherWay(Coins(Left, 8, 5), Boom(Left, 42).With(CoinArc(Left, 42)), Floats(Right, 42), MissionItem(Right, 62),
                PowerUp(Left, 66, 30))),

        // Barges are moored on one side and then on the other.
        Canal("H14", "terminal", "shipyard", [Scenery("gantry", 0, 62, number: 4)],
            EitherWay(
                Barge(Right, 12, 26), Barge(Middle, 14, 14).Chance(60).Else(Boom(Middle, 20)), Coins(Left, 10, 6),
                CoinsAcross(Left, Middle, 36),
                Barge(Left, 54, 14), Coins(Middle, 48, 4), PowerUp(Middle, 66, 45)))
            .Or(25, "H04"),

        // From one ramp to the next.
        Canal("H15", "promenade", "regatta", [Scenery("flags", 0, 12), Gulls(6, 60)],
            EitherWay(
                RampJump(Middle, 12), Boom(Middle, 25), Buoy(Left, 24), RampJump(Right, 54), Floats(Middle, 62),
                Barrel(Left, 58).Chance(60),
                Letter(Right, 34)))
            .Or(25, "H06"),

        // Two tugs abreast.
        Canal("H16", "boathouses", "freighter", [Bridge(10, 20, HarbourSpans.BridgeClearance)],
            EitherWay(Tug(Left, 22), Tug(Right, 26).Chance(70).Else(Buoy(Right, 30))),
            Coins(Middle, 10, 6), Boom(Middle, 54).With(CoinArc(Middle, 54)), MissionItem(Middle, 36, 50),
            PowerUp(Middle, 74, 25)),

        Landing("H17", "market", "boathouses",
            EitherWay(
                CoinsAcross(Middle, Left, 36), Pickup(TypeItems.roadBonus, Left, 62).Chance(40).Else(Treat(Left, 62, 40)),
                LowBarrier(Right, 58), MissionItem(Middle, 62))),

        Pier("H18", "lighthouse", "promenade", BigWheel(41), Scenery("flags", 0, 14),
            EitherWay(
                HighBarrier(Left, 20), HighBarrier(Middle, 20).With(CoinDip(Middle, 20)), Barrel(Right, 20).Chance(60),
                CoinsAcross(Middle, Left, 34), LowBarrier(Left, 56).With(CoinArc(Left, 56)), Containers(Right, 46, 1),
                Letter(Middle, 58))),

        // Also in place of the second, so that the harbour does not always open the same way: a lorry comes down the
        // quay beside a stack of containers, and the coins duck under the barrier between them.
        Quay("H19", "marina", "shipyard", Scenery("flags", 0, 40), Gulls(-6, 24),
            EitherWay(
                Lorry(Right, 16), Coins(Middle, 6, 5), Containers(Left, 28, 1),
                HighBarrier(Middle, 42).With(CoinDip(Middle, 42)), CoinsAcross(Middle, Left, 52), PowerUp(Right, 64, 50),
                MissionItem(Middle, 66))),
    ];

    private static BlockDescription Quay(string code, string left, string right, params Placement[] props) =>
        Lay(code, left, right, [Ground(0, Length)], props);

    private static BlockDescription Pier(string code, string left, string right, params Placement[] props) =>
        Lay(code, left, right, [Ground(0, Length).As("boardwalk")], props);

    private static BlockDescription Canal(
        string code, string left, string right, Placement[] ashore, params Placement[] afloat) =>
        Lay(code, left, right, [Water(0, Length)], [.. ashore, Group(afloat).Afloat()]);

    /// <summary>The quay ends, and the runner drops into his boat.</summary>
    private static BlockDescription Launch(string code, string left, string right, params Placement[] props) => Lay(
        code, left, right, [Ground(0, 50), Water(50, Length)],
        [Scenery("quay-end", 0, 50), Scenery("arch", 0, 50), Coins(Middle, 66, 3).Afloat(), .. props]).NotForMenu();

    /// <summary>The canal ends, and he runs on up the slipway.</summary>
    private static BlockDescription Landing(string code, string left, string right, params Placement[] props) =>
        Lay(code, left, right, [Water(0, 10), Slipway(10, 30), Ground(30, Length)], props);

    private static Placement Containers(int lane, float z, int count) => Train(lane, z, count).As("containers");

    private static Placement RampContainers(int lane, float z, int count) => RampTrain(lane, z, count).As("containers");

    private static Placement Lorry(int lane, float z) => Train(lane, z).As("lorry").Oncoming();

    private static Placement Buoy(int lane, float z) => Blocker("buoy", lane, z, FloatingHazards.BuoyLength);

    private static Placement Boom(int lane, float z) => LowBarrier(lane, z).As("boom");

    private static Placement Floats(int lane, float z) => Clutter(lane, z).As("floats");

    private static Placement Tug(int lane, float z) => Blocker("tug", lane, z, Workboats.TugLength).Oncoming();

    private static Placement Ferry(int lane, float z) => Blocker("ferry", lane, z, Workboats.FerryLength).Oncoming();

    private static Placement Barge(int lane, float z, float length) => Blocker("barge", lane, z, length);

    /// <summary>A water ramp with coins along its jump, lifted so as to go afloat with the rest of its block.</summary>
    private static Placement RampJump(int lane, float z) =>
        WaterRamp(lane, z).Up(-Gauge.WaterLevel).With(CoinArc(lane, z + Gauge.JumpLength / 2));

    private static Placement Gulls(float x, float z) => Scenery("gulls", x, z).Up(17);

    private static Placement BigWheel(float z) =>
        Group(Scenery("wheel-stand", 19.5f, z), Scenery("wheel", 19.5f, z).Up(HarbourLife.HubHeight));
}
