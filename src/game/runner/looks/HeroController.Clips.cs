/*
 * Holds the clips that the cue tables and a few direct calls hand to CallAniNew, which plays them
 * on aniHero. Clip fields start as null and lists as empty. A null clip makes CallAniNew return
 * before it touches any state, so the earlier clip and its family go on. Names with Magnet serve
 * while the magnet is held, and those with Cable or Boat stand in for the board's clips on other
 * rides.
 */
namespace Ravelline.Game;

// The hero's clips. A list is played by drawing one of its clips; a missing clip plays nothing.
public sealed partial class HeroController
{
    /// <summary>
    /// ReturnRunBasic polls it for the end of a clip. It has no initial value here, so it must be
    /// set before the first clip is played.
    /// </summary>
    public ClipPlayer aniHero;

    /// <summary>The base speed of the runner's clips.</summary>
    public float numSpeedAni = 3;

    // Runs and rides
    public Clip? aniRunNormal, aniRunMagnet, aniRunSneaker, aniRunSneakerMagnet;
    /// <summary>
    /// The cable and boat clips also play under the family runSkis, where ByRide picks among them.
    /// </summary>
    public Clip? aniRunSkis, aniRunSkisMagnet, aniRunCable, aniRunCableMagnet, aniRunBoat, aniRunBoatMagnet;
    public Clip? aniRunRocket, aniRunRocketMagnet, aniRunBroom, aniRunBroomMagnet, aniRunJetBall, aniRunJetBallMagnet;
    public Clip? aniRunBonus;
    public List<Clip> aniRunJumper = [];

    // Jumps
    public List<Clip> aniJumpNormal = [], aniJumpMagnet = [], aniJumpPower = [], aniJumpMagnetPower = [];
    /// <summary>
    /// The Power lists are for usePower, but the water ramp draws from them whether or not it is
    /// on.
    /// </summary>
    public List<Clip> aniJumpSkis = [], aniJumpSkisMagnet = [], aniJumpSkisPower = [], aniJumpSkisMagnetPower = [];
    public List<Clip> aniJumpCable = [], aniJumpCableMagnet = [], aniJumpCablePower = [], aniJumpCableMagnetPower = [];
    public List<Clip> aniJumpBoat = [], aniJumpBoatMagnet = [], aniJumpBoatPower = [], aniJumpBoatMagnetPower = [];

    // Rolls
    public List<Clip> aniDownNormal = [], aniDownMagnet = [], aniDownSkis = [], aniDownSkisMagnet = [];
    /// <summary>
    /// Used in place of the board's rolls when IsAstride holds.
    /// </summary>
    public List<Clip> aniDownCable = [], aniDownCableMagnet = [];

    // Lane changes
    public Clip? aniLeftNormal, aniRightNormal, aniLeftMagnet, aniRightMagnet;
    public Clip? aniLeftSkis, aniRightSkis, aniLeftSkisMagnet, aniRightSkisMagnet;
    public Clip? aniLeftRocket, aniRightRocket, aniLeftRocketMagnet, aniRightRocketMagnet;
    public Clip? aniLeftBroom, aniRightBroom, aniLeftBroomMagnet, aniRightBroomMagnet;
    public Clip? aniLeftJetBall, aniRightJetBall, aniLeftJetBallMagnet, aniRightJetBallMagnet;
    public List<Clip> aniLeftCable = [], aniRightCable = [], aniLeftCableMagnet = [], aniRightCableMagnet = [];

    // Wall rides
    public Clip? aniLeftSkisWall, aniRightSkisWall, aniLeftSkisWallMagnet, aniRightSkisWallMagnet;
    public Clip? aniLeftCableWall, aniRightCableWall, aniLeftCableWallMagnet, aniRightCableWallMagnet;

    // Falls
    public Clip? aniFallNormal, aniFallMagnet, aniFallSkis, aniFallSkisMagnet;
    /// <summary>
    /// These flights end with the same clip with or without the magnet.
    /// </summary>
    public Clip? aniFallRocket, aniFallJumper, aniFallCable, aniFallJetBall;

    // Stumbles and crashes
    public List<Clip> aniStumble = [];
    public Clip? aniSideLeft, aniSideRight;
    /// <summary>
    /// When aniDieBackScene ends, the cracked glass appears; the other three end without it.
    /// </summary>
    public Clip? aniDieFront, aniDieBack, aniDieBackScene, aniDieCatch;

    // The balloon: getting on, getting off and riding.
    public Clip? aniMoveUp, aniMoveDown, aniDriver;

    // The drone
    public Clip? aniFlyCamCatch, aniFlyCamMiss, aniFlyCamCatchSkis, aniFlyCamMissSkis, aniFlyCamCatchBoat, aniFlyCamMissBoat;
    public Clip? aniFlyCamPickUp, aniFlyCamDrop;
    public List<Clip> aniFlyCamSway = [];

    // Taking a board and a bag
    public Clip? aniCallSkis;
    public Clip? aniTakeBagFree, aniTakeBagHoverboard, aniTakeBagHoverbike;

    // Poses
    public Clip? aniIdleMenu, aniActionMenu, aniActionMenuB, aniOhNoMenu;
}
