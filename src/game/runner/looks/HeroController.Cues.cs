/*
 * Picks the clip, the family and the speed factor for a move from the runner's current state. Most
 * tables switch on typeAniRun, and where one family covers several rides they also look at
 * IsAstride, HasBroom or ByRide. They leave the runner's state alone: a caller passes the Cue on
 * to be played, and CallAniNew then records its family in mesAniRunNow, which the checks for
 * jumping and for returning to the run go by. A family missing from such a table gives an empty
 * cue, which plays nothing.
 */
using static Ravelline.Game.TypeAniRun;

namespace Ravelline.Game;

// The tables of which clip each move plays in each run family.
public sealed partial class HeroController
{
    /// <summary>
    /// Factors on numSpeedAni: at its first value of 3 a lane change plays at 1.8, or at 2.7 with
    /// the astride factor.
    /// </summary>
    private const float SidewaysFactor = 0.6f, AstrideSidewaysFactor = 0.9f;
    private const float JumpFactor = 1.25f, RiderJumpFactor = 1.5f;
    /// <summary>
    /// These two are for loops, so PlayLoop adds moreSpeedAni to 0.75 or 3.9 and then applies the
    /// cap.
    /// </summary>
    private const float JetpackFactor = 0.25f, TrampolineFactor = 1.3f;

    /// <summary>Each run family that has a twin with the magnet held up.</summary>
    private static readonly (TypeAniRun Plain, TypeAniRun Magnet)[] MagnetTwins =
    [
        (runNormal, runMagnet), (runSkis, runSkisMagnet), (runRocket, runRocketMagnet),
        (runCable, runCableMagnet), (runJetBall, runJetBallMagnet),
    ];

    /// <summary>
    /// Draws anew on each call, so asking twice for the same cue may give two different clips.
    /// </summary>
    private static Clip? Any(List<Clip> clips) => Chance.Pick(clips);

    /// <summary>A run family's twin with the magnet, or without it; the family itself when it has none.</summary>
    private static TypeAniRun Twin(TypeAniRun family, bool withMagnet)
    {
        foreach (var (plain, magnet) in MagnetTwins)
        {
            // Matches either side, so the call may be repeated: runSkisMagnet without the magnet
            // gives runSkis, and runSkis without it stays runSkis.
            if (family == plain || family == magnet)
                return withMagnet ? magnet : plain;
        }
        return family;
    }

    /// <summary>
    /// Reads the magnet at the moment of the call; a family stored earlier does not follow a later
    /// change.
    /// </summary>
    private static TypeAniRun WithMagnetIfOn(TypeAniRun family) => Twin(family, Modules.useMagnet);

    /// <summary>
    /// The hoverbike wins over the boat if both hold. Given lists, it picks the list, and Any then
    /// draws from it.
    /// </summary>
    private T ByRide<T>(T board, T hoverbike, T boat) => IsOnHoverbike ? hoverbike : Modules.useBoat ? boat : board;

    /// <summary>
    /// The default arm has a null clip and a factor of 0, since Cue's default of 1 applies through
    /// its constructor alone; CallAniNew returns on the null before using it.
    /// </summary>
    private Cue RunCue() => typeAniRun switch
    {
        runNormal => new(Modules.usePower ? aniRunSneaker : aniRunNormal, runNormal),
        runMagnet => new(Modules.usePower ? aniRunSneakerMagnet : aniRunMagnet, runMagnet),
        runSkis => new(ByRide(aniRunSkis, aniRunCable, aniRunBoat), runSkis),
        runSkisMagnet => new(ByRide(aniRunSkisMagnet, aniRunCableMagnet, aniRunBoatMagnet), runSkisMagnet),
        runRocket => new(HasBroom ? aniRunBroom : aniRunRocket, runRocket, JetpackFactor),
        runRocketMagnet => new(HasBroom ? aniRunBroomMagnet : aniRunRocketMagnet, runRocketMagnet, JetpackFactor),
        runCable => new(aniRunCable, runCable),
        runCableMagnet => new(aniRunCableMagnet, runCableMagnet),
        runJetBall => new(aniRunJetBall, runJetBall),
        runJetBallMagnet => new(aniRunJetBallMagnet, runJetBallMagnet),
        runJumper => new(Any(aniRunJumper), runJumper, TrampolineFactor),
        _ => default,
    };

    /// <summary>
    /// The astride arms must stand above the plain ones of the same family, which would otherwise
    /// take their cases. runJumper has no arm, so on a trampoline a lane change brings no clip of
    /// its own.
    /// </summary>
    private Cue LeftCue() => typeAniRun switch
    {
        runNormal => new(aniLeftNormal, moveNormalLeft, SidewaysFactor),
        runMagnet => new(aniLeftMagnet, moveMagnetLeft, SidewaysFactor),
        runSkis when IsAstride => new(Any(aniLeftCable), moveSkisLeft, AstrideSidewaysFactor),
        runSkis => new(aniLeftSkis, moveSkisLeft, SidewaysFactor),
        runSkisMagnet when IsAstride => new(Any(aniLeftCableMagnet), moveSkisMagnetLeft, AstrideSidewaysFactor),
        runSkisMagnet => new(aniLeftSkisMagnet, moveSkisMagnetLeft, SidewaysFactor),
        runRocket => new(HasBroom ? aniLeftBroom : aniLeftRocket, moveRocketLeft, SidewaysFactor),
        runRocketMagnet => new(HasBroom ? aniLeftBroomMagnet : aniLeftRocketMagnet, moveRocketMagnetLeft, SidewaysFactor),
        runCable => new(Any(aniLeftCable), moveCableLeft, SidewaysFactor),
        runCableMagnet => new(Any(aniLeftCableMagnet), moveCableMagnetLeft, SidewaysFactor),
        runJetBall => new(aniLeftJetBall, moveJetBallLeft, SidewaysFactor),
        runJetBallMagnet => new(aniLeftJetBallMagnet, moveJetBallMagnetLeft, SidewaysFactor),
        _ => default,
    };

    /// <summary>
    /// Mirrors LeftCue arm by arm, so a family added to one needs an arm in the other.
    /// </summary>
    private Cue RightCue() => typeAniRun switch
    {
        runNormal => new(aniRightNormal, moveNormalRight, SidewaysFactor),
        runMagnet => new(aniRightMagnet, moveMagnetRight, SidewaysFactor),
        runSkis when IsAstride => new(Any(aniRightCable), moveSkisRight, AstrideSidewaysFactor),
        runSkis => new(aniRightSkis, moveSkisRight, SidewaysFactor),
        runSkisMagnet when IsAstride => new(Any(aniRightCableMagnet), moveSkisMagnetRight, AstrideSidewaysFactor),
        runSkisMagnet => new(aniRightSkisMagnet, moveSkisMagnetRight, SidewaysFactor),
        runRocket => new(HasBroom ? aniRightBroom : aniRightRocket, moveRocketRight, SidewaysFactor),
        runRocketMagnet => new(HasBroom ? aniRightBroomMagnet : aniRightRocketMagnet, moveRocketMagnetRight, SidewaysFactor),
        runCable => new(Any(aniRightCable), moveCableRight, SidewaysFactor),
        runCableMagnet => new(Any(aniRightCableMagnet), moveCableMagnetRight, SidewaysFactor),
        runJetBall => new(aniRightJetBall, moveJetBallRight, SidewaysFactor),
        runJetBallMagnet => new(aniRightJetBallMagnet, moveJetBallMagnetRight, SidewaysFactor),
        _ => default,
    };

    /// <summary>
    /// On foot a power jump loops, so it does not run out during a long leap; a rider's plays once.
    /// The jump families make SetReturnRunBasic refuse the run clip when a jump clip ends by
    /// itself.
    /// </summary>
    private Cue JumpCue() => typeAniRun switch
    {
        runNormal when Modules.usePower => new(Any(aniJumpPower), jumpPower, JumpFactor, Loops: true),
        runNormal => new(Any(aniJumpNormal), jumpNormal, JumpFactor),
        runMagnet when Modules.usePower => new(Any(aniJumpMagnetPower), jumpMagnetPower, JumpFactor, Loops: true),
        runMagnet => new(Any(aniJumpMagnet), jumpMagnet, JumpFactor),
        runSkis when Modules.usePower => new(RiderPowerJump(magnet: false), jumpSkisPower, JumpFactor),
        runSkis => new(Any(ByRide(aniJumpSkis, aniJumpCable, aniJumpBoat)), jumpSkis, RiderJumpFactor),
        runSkisMagnet when Modules.usePower => new(RiderPowerJump(magnet: true), jumpSkisMagnetPower, JumpFactor),
        runSkisMagnet =>
            new(Any(ByRide(aniJumpSkisMagnet, aniJumpCableMagnet, aniJumpBoatMagnet)), jumpSkisMagnet, RiderJumpFactor),
        _ => default,
    };

    private Clip? RiderPowerJump(bool magnet) => Any(magnet
        ? ByRide(aniJumpSkisMagnetPower, aniJumpCableMagnetPower, aniJumpBoatMagnetPower)
        : ByRide(aniJumpSkisPower, aniJumpCablePower, aniJumpBoatPower));

    /// <summary>
    /// Filed under the run family, not as a jump, so ReturnRunBasic takes it for a basic run and
    /// starts nothing when it ends. The power clips serve here even without usePower.
    /// </summary>
    private Cue WaterRampCue() => new(
        IsRiding ? RiderPowerJump(Modules.useMagnet) : Any(Modules.useMagnet ? aniJumpMagnetPower : aniJumpPower),
        typeAniRun, JumpFactor);

    /// <summary>
    /// The six clips count as jumpNormal whatever the ride, so the checks treat a leap at the drone
    /// as a jump.
    /// </summary>
    private Cue DroneJumpCue(bool catches) => new(
        IsAstride ? catches ? aniFlyCamCatchBoat : aniFlyCamMissBoat
        : Modules.useSkis ? catches ? aniFlyCamCatchSkis : aniFlyCamMissSkis
        : catches ? aniFlyCamCatch : aniFlyCamMiss,
        jumpNormal, JumpFactor);

    private Cue RollCue() => typeAniRun switch
    {
        runNormal => new(Any(aniDownNormal), downNormal),
        runMagnet => new(Any(aniDownMagnet), downMagnet),
        runSkis => new(Any(IsAstride ? aniDownCable : aniDownSkis), downSkis),
        runSkisMagnet => new(Any(IsAstride ? aniDownCableMagnet : aniDownSkisMagnet), downSkisMagnet),
        _ => default,
    };

    /// <summary>
    /// For a family without an arm, SetAniFalling still sets statusHero to fall but leaves the clip
    /// as it was.
    /// </summary>
    private Cue FallCue() => typeAniRun switch
    {
        runNormal => new(aniFallNormal, fallNormal),
        runMagnet => new(aniFallMagnet, fallMagnet),

        // The board's fall is a standing pose, so a rider who is astride keeps the seat instead.
        runSkis => new(IsAstride ? aniRunCable : aniFallSkis, fallSkis),
        runSkisMagnet => new(IsAstride ? aniRunCableMagnet : aniFallSkisMagnet, fallSkisMagnet),
        _ => default,
    };

    /// <summary>
    /// Depends on the flight's family, so it must be asked before SetAniAfterFall replaces
    /// typeAniRun; runSkis, for one, would give an empty cue.
    /// </summary>
    private Cue FlightEndCue() => typeAniRun switch
    {
        runRocket or runRocketMagnet => new(aniFallRocket, fallRocket),
        runJumper => new(aniFallJumper, fallJumper),
        runCable or runCableMagnet => new(aniFallCable, fallCable),
        runJetBall or runJetBallMagnet => new(aniFallJetBall, fallJetBall),
        _ => default,
    };

    private Cue WallCue(bool left)
    {
        // Goes by useMagnet, not by typeAniRun, so it works even if the stored family has not
        // caught up with the magnet.
        var (family, onBoard, astride) = (left, Modules.useMagnet) switch
        {
            (true, false) => (wallLeftSkis, aniLeftSkisWall, aniLeftCableWall),
            (true, true) => (wallLeftSkisMagnet, aniLeftSkisWallMagnet, aniLeftCableWallMagnet),
            (false, false) => (wallRightSkis, aniRightSkisWall, aniRightCableWall),
            (false, true) => (wallRightSkisMagnet, aniRightSkisWallMagnet, aniRightCableWallMagnet),
        };
        // The board's clip is slowed: 3 × 0.75 is 2.25, against 3 when astride.
        return IsAstride ? new(astride, family) : new(onBoard, family, 0.75f);
    }

    /// <summary>
    /// IsAstride is tested first, so it wins if useSkis holds too. From a base of 3 the clip plays
    /// at 1.5.
    /// </summary>
    private Cue TakeBagCue() => new(IsAstride ? aniTakeBagHoverbike : Modules.useSkis ? aniTakeBagHoverboard : aniTakeBagFree,
        TypeAniRun.takeBag, 0.5f);

    /// <summary>A clip, the family that it counts as, and a factor on its speed.</summary>
    private readonly record struct Cue(Clip? Clip, TypeAniRun Family, float Factor = 1, bool Loops = false);
}
