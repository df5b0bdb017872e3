using static Ravelline.Content.Sketch;

namespace Ravelline.Content;

/// <summary>
/// The temple's blocks, in the one order in which they are run. The pace here is always about 44, so a jump is 33 long, and the
/// mist shows little more than a second of road: hazards come one at a time, 40 or more apart.
/// </summary>
internal static class TempleBlocks
{
    private const float Length = 80;

    /// <summary>Each arm reaches past the mist, so that the next block is not seen standing still during the swing.</summary>
    private const float JunctionLength = 160;

    private const float Centre = JunctionLength / 2;

    /// <summary>The middle of the kerb.</summary>
    private const float TorchLine = Causeway.HalfWidth + 0.7f;

    public static BlockDescription[] All =>
    [
        // The runner lands on the mosaic, and nothing shows for 70 beyond it.
        Straight("M01", "guardians", "guardians", Ground(0, 80), Scenery("mosaic", 0, 43), Scenery("arch", 0, 78, number: 1)),

        Straight("M02", "colonnade", "palms", Ground(0, 80),
            Coins(Middle, 31, 4), LowBarrier(Middle, 62).With(CoinArc(Middle, 62)),
            EitherWay(LowBarrier(Left, 62), Clutter(Right, 62))),

        Straight("M03", "swamp", "heads", Ground(0, 40), Gap(40, 52), Ground(52, 80),
            Coins(Middle, 6, 6), CoinArc(Middle, 46), MissionItem(Middle, 72)),

        // From 46 on a swipe is the turn, so there is nothing left to dodge.
        Fork("M04", "palms", "colonnade", [Left, Right], [Coins(Middle, 8, 9)],
            Coins(Middle, 94, 6), HighBarrier(Middle, 136).With(CoinDip(Middle, 136)),
            EitherWay(HighBarrier(Left, 136), Letter(Right, 136))),

        Straight("M05", "shrines", "swamp", Ground(0, 80),
            EitherWay(Idol(Middle, 22), Idol(Left, 22).Chance(60), CoinsAcross(Middle, Right, 0), Coins(Right, 12, 6),
                CoinsAcross(Right, Middle, 38), Idol(Right, 66), Coins(Middle, 50, 6))),

        // Only the middle lane still stands.
        Straight("M06", "heads", "palms", Ground(0, 24), Gap(24, 64), Plank(Middle, 24, 64), Ground(64, 80),
            Coins(Middle, 8, 16), Treat(Middle, 74, 35)),

        Fork("M07", "colonnade", "guardians", [Left],
            [LowBarrier(Left, 14), LowBarrier(Middle, 14).With(CoinArc(Middle, 14)), LowBarrier(Right, 14)],
            EitherWay(Coins(Middle, 94, 4), CoinsAcross(Middle, Left, 110), Idol(Middle, 134), Coins(Left, 122, 6),
                MissionItem(Right, 134))),

        // Up the stairs and along the wall, or under the banner beside it.
        Straight("M08", "swamp", "shrines", Ground(0, 80),
            EitherWay(Ramp(Middle, 18).With(Idol(Middle, 32, 28), RampCoins(Middle, 18, 6), PowerUp(Middle, 56, 60).OnRoof()),
                Idol(Right, 32, 16), HighBarrier(Left, 40))),

        Straight("M09", "palms", "colonnade", Ground(0, 50), Gap(50, 64), Ground(64, 80), Scenery("arch", 0, 20, number: 2),
            EitherWay(Coins(Left, 18, 6), CoinArc(Left, 57), Letter(Right, 36))),

        Fork("M10", "heads", "swamp", [Right],
            [HighBarrier(Left, 24), HighBarrier(Middle, 24).With(CoinDip(Middle, 24)), HighBarrier(Right, 24)],
            Coins(Middle, 94, 5), EitherWay(Clutter(Left, 132), LowBarrier(Middle, 132).With(CoinArc(Middle, 132)))),

        // Both outer lanes hold, and the middle has gone.
        Straight("M11", "shrines", "heads", Ground(0, 26), Gap(26, 62), Plank(Left, 26, 62), Plank(Right, 26, 62), Ground(62, 80),
            EitherWay(CoinsAcross(Middle, Left, 2), Coins(Left, 14, 12), Treat(Right, 50, 50))),

        Straight("M12", "guardians", "guardians", Ground(0, 80), Scenery("arch", 0, 20, number: 3),
            Coins(Left, 10, 14), Coins(Middle, 10, 14), Coins(Right, 10, 14)),

        // The chest stands 6 beyond the line at which the runner stops.
        Block("M13", Length, Water("lagoon", Length), Banks("colonnade", "colonnade", 0, 40, seed: 13), Ground(0, 60),
            TorchPair(10), TorchPair(30), BothSides(Scenery("torch", 5.6f, 51)), Fireflies(Length),
            Pickup(TypeItems.chestTemple, Middle, 38), Scenery("sanctum", 0, 44)),
    ];

    private static Placement Idol(int lane, float z, float length = 4) => Blocker("idol", lane, z, length);

    private static BlockDescription Straight(string code, string left, string right, params Placement[] props) =>
        Block(code, Length,
    [
        Water("lagoon", Length), Banks(left, right, 0, Length, Seed(code)), TorchPair(10), TorchPair(36), TorchPair(66),
        Fireflies(Length), .. props,
    ]);

    /// <summary>A junction with an arm to each of some sides. The same things lie on either arm.</summary>
    private static BlockDescription Fork(
        string code, string bankBefore, string bankAfter, int[] sides, Placement[] before, params Placement[] after)
    {
        var arm = Group(
        [
            Ground(Centre + Causeway.HalfWidth, JunctionLength), Banks(bankAfter, bankAfter, Centre + 20, 60, Seed(code)),
            TorchPair(Centre + 14), TorchPair(Centre + 40), TorchPair(Centre + 66), .. after,
        ]);
        return Block(code, JunctionLength,
        [
            Water("lake", JunctionLength), Ground(0, Centre - Causeway.HalfWidth),
            Banks(bankBefore, bankBefore, 0, 40, Seed(code)),
            Banks("palms", "palms", 36, 20, Seed(code)), TorchPair(10), TorchPair(36), TorchPair(Centre - 10),
            Fireflies(JunctionLength),
            Junction(JunctionLength, sides.Contains(Left), sides.Contains(Right)), .. before, .. sides.Select(arm.OnArm),
        ]);
    }

    private static int Seed(string code) => code[^1];

    private static Placement Water(string look, float length) => Scenery(look, 0, 0, length) with { Finish = Finish.Water };

    private static Placement Banks(string left, string right, float from, float length, int seed) =>
        Group(Scenery(left, 0, from, length, seed + 20).Mirrored(), Scenery(right, 0, from, length, seed));

    private static Placement TorchPair(float z) => BothSides(Scenery("torch", TorchLine, z));

    private static Placement Fireflies(float length) => Scenery("fireflies", 0, 0, length);
}
