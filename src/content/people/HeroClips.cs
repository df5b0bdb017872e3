/*
 * Fills a HeroController's animation fields with clips baked from motions for the hero's skeleton.
 * Fill goes through the ways of travelling one by one, then sets the crashes and the menu poses.
 * The helpers all end in One, which bakes a clip the first time its name is asked for and
 * afterwards returns the stored one, so filling a second hero bakes nothing new. Most ways of
 * moving come in two forms, plain and raised for the magnet.
 */
namespace Ravelline.Content;

/// <summary>Every clip of the runner. All heroes share them, and they are timed for a <c>numSpeedAni</c> of 1.</summary>
public static class HeroClips
{
    // The speeds at which the runner plays each kind of clip. Its length is scaled to match, so it lasts as its motion says.
    private const float Flight = 0.25f, BagTake = 0.5f, LaneChange = 0.6f, BoardWall = 0.75f, SaddleLaneChange = 0.9f;
    private const float Jump = 1.25f, Trampoline = 1.3f, VehicleJump = 1.5f;

    /// <summary>
    /// Must stay above Bound and BoundWithMagnet: static fields are set in the order they are
    /// written, and both of those call One, which locks and reads this table.
    /// </summary>
    private static readonly Dictionary<string, Clip> Baked = [];

    /// <summary>
    /// Kept in a field so that the footfall sounds are attached once, however many heroes are
    /// filled. They come at 1/8 and 5/8 of the clip, half a cycle apart: at 0.1 and 0.5 in a clip
    /// 0.8 long.
    /// </summary>
    private static readonly Clip Bound = WithFootfalls(One("Bound", OnFoot.Bound));
    private static readonly Clip BoundWithMagnet = WithFootfalls(One("BoundMagnet", OnFoot.Bound.Raised()));

    /// <summary>
    /// Clips are shared between heroes, so a change to one clip shows on all of them. The lists
    /// that hold the choices are made anew for each hero.
    /// </summary>
    public static void Fill(HeroController hero)
    {
        FillOnFoot(hero);
        FillOnBoard(hero);
        FillInSaddle(hero);
        FillAloft(hero);

        hero.aniDieFront = One("SatDown", Crashes.SatDown);
        hero.aniDieBack = One("LaidOut", Crashes.LaidOut);
        hero.aniDieBackScene = One("IntoTheCamera", Crashes.IntoTheCamera);
        hero.aniDieCatch = One("Caught", Crashes.Caught);

        // The menu poses and the crashes have a single form and are baked for speed 1.
        hero.aniIdleMenu = One("Idle", ShowingOff.Idle);
        hero.aniActionMenu = One("Waving", ShowingOff.Waving);
        hero.aniActionMenuB = One("Groove", ShowingOff.Groove);
        hero.aniOhNoMenu = One("Startled", ShowingOff.Startled);
    }

    /// <summary>
    /// Jumps and rolls are lists of clips, while runs, sidesteps and falls are single ones. The two
    /// sneaker runs are the ready-made bounds with their sounds.
    /// </summary>
    private static void FillOnFoot(HeroController hero)
    {
        (hero.aniRunNormal, hero.aniRunMagnet) = Pair("Run", OnFoot.Run);
        (hero.aniRunSneaker, hero.aniRunSneakerMagnet) = (Bound, BoundWithMagnet);
        (hero.aniJumpNormal, hero.aniJumpMagnet) = Choice("Jump", Jump, OnFoot.Hurdle, OnFoot.Hurdle.Mirrored(), OnFoot.StarJump);
        (hero.aniJumpPower, hero.aniJumpMagnetPower) = Choice("PowerJump", Jump, OnFoot.Somersault, OnFoot.Pirouette);
        (hero.aniDownNormal, hero.aniDownMagnet) = Choice("Roll", 1, OnFoot.Roll);
        (hero.aniLeftNormal, hero.aniLeftMagnet) = Pair("StepLeft", OnFoot.Sidestep(-1), LaneChange);
        (hero.aniRightNormal, hero.aniRightMagnet) = Pair("StepRight", OnFoot.Sidestep(1), LaneChange);
        (hero.aniFallNormal, hero.aniFallMagnet) = Pair("Fall", OnFoot.Fall);
        // Has to follow the line that sets aniFallNormal, whose clip is shared here by four other
        // falls.
        hero.aniFallRocket = hero.aniFallJumper = hero.aniFallCable = hero.aniFallJetBall = hero.aniFallNormal;
        // The motion as written is the stumble to the right, at index 0; its mirror image at index
        // 1 is the left one. The glances below work the same way.
        hero.aniStumble = [One("StumbleRight", OnFoot.Stumble), One("StumbleLeft", OnFoot.Stumble.Mirrored())];
        hero.aniSideLeft = One("GlanceLeft", OnFoot.GlanceBack.Mirrored());
        hero.aniSideRight = One("GlanceRight", OnFoot.GlanceBack);
        hero.aniRunJumper = [One("Trampoline", OnFoot.Trampoline, Trampoline)];
        hero.aniRunBonus = One("Skyward", OnFoot.Skyward);
        (hero.aniFlyCamCatch, hero.aniFlyCamMiss) = AtDrone("OnFoot", OnFoot.Hurdle);
        hero.aniTakeBagFree = One("TakeBag", OnFoot.TakingBag(OnFoot.Run), BagTake);
    }

    /// <summary>
    /// Ordinary board jumps are baked for the vehicle speed of 1.5, but power jumps for 1.25, as on
    /// foot. A speed given here must match the one at which the runner plays the clip, or the
    /// motion runs too fast or too slow.
    /// </summary>
    private static void FillOnBoard(HeroController hero)
    {
        (hero.aniRunSkis, hero.aniRunSkisMagnet) = Pair("Board", OnBoard.Ride);
        (hero.aniJumpSkis, hero.aniJumpSkisMagnet) =
            Choice("BoardJump", VehicleJump, OnBoard.Grab, OnBoard.Spin, OnBoard.Kickflip);
        (hero.aniJumpSkisPower, hero.aniJumpSkisMagnetPower) =
            Choice("BoardPowerJump", Jump, OnBoard.Backflip, OnBoard.Corkscrew);
        (hero.aniDownSkis, hero.aniDownSkisMagnet) = Choice("BoardDuck", 1, OnBoard.Duck);
        (hero.aniLeftSkis, hero.aniLeftSkisMagnet) = Pair("CarveLeft", OnBoard.Carve(-1), LaneChange);
        (hero.aniRightSkis, hero.aniRightSkisMagnet) = Pair("CarveRight", OnBoard.Carve(1), LaneChange);
        (hero.aniLeftSkisWall, hero.aniLeftSkisWallMagnet) = Pair("BoardWallLeft", OnBoard.WallRide(-1), BoardWall);
        (hero.aniRightSkisWall, hero.aniRightSkisWallMagnet) = Pair("BoardWallRight", OnBoard.WallRide(1), BoardWall);
        (hero.aniFallSkis, hero.aniFallSkisMagnet) = Pair("BoardFall", OnBoard.Fall);
        (hero.aniFlyCamCatchSkis, hero.aniFlyCamMissSkis) = AtDrone("OnBoard", OnBoard.Ollie);
        hero.aniCallSkis = One("MountBoard", OnBoard.Mount);
        hero.aniTakeBagHoverboard = One("TakeBagOnBoard", OnFoot.TakingBag(OnBoard.Ride), BagTake);
    }

    /// <summary>
    /// Bike and boat differ only in their runs. The boat's jump fields get the very same lists as
    /// the bike's, so they must be assigned after them, and adding to one list changes both. Lane
    /// changes go through Choice even with one motion, because that gives a list.
    /// </summary>
    private static void FillInSaddle(HeroController hero)
    {
        (hero.aniRunCable, hero.aniRunCableMagnet) = Pair("Bike", Astride.Bike);
        (hero.aniRunBoat, hero.aniRunBoatMagnet) = Pair("Boat", Astride.Boat);
        (hero.aniJumpCable, hero.aniJumpCableMagnet) =
            Choice("SaddleJump", VehicleJump, Astride.Wheelie, Astride.Whip, Astride.LegsOut);
        (hero.aniJumpCablePower, hero.aniJumpCableMagnetPower) =
            Choice("SaddlePowerJump", Jump, Astride.Loop, Astride.BarrelRoll);
        (hero.aniJumpBoat, hero.aniJumpBoatMagnet) = (hero.aniJumpCable, hero.aniJumpCableMagnet);
        (hero.aniJumpBoatPower, hero.aniJumpBoatMagnetPower) = (hero.aniJumpCablePower, hero.aniJumpCableMagnetPower);
        (hero.aniDownCable, hero.aniDownCableMagnet) = Choice("SaddleDuck", 1, Astride.Duck);
        (hero.aniLeftCable, hero.aniLeftCableMagnet) = Choice("SaddleLeft", SaddleLaneChange, Astride.Banking(Astride.Bike, -1));
        (hero.aniRightCable, hero.aniRightCableMagnet) =
            Choice("SaddleRight", SaddleLaneChange, Astride.Banking(Astride.Bike, 1));
        (hero.aniLeftCableWall, hero.aniLeftCableWallMagnet) = Pair("SaddleWallLeft", Astride.WallRide(-1));
        (hero.aniRightCableWall, hero.aniRightCableWallMagnet) = Pair("SaddleWallRight", Astride.WallRide(1));
        (hero.aniFlyCamCatchBoat, hero.aniFlyCamMissBoat) = AtDrone("InSaddle", Astride.Wheelie);
        // Each way of travelling builds its own bag clip from its own base motion, here the
        // bike's.
        hero.aniTakeBagHoverbike = One("TakeBagInSaddle", OnFoot.TakingBag(Astride.Bike), BagTake);
    }

    /// <summary>
    /// Turns are made by banking the motion of the flight itself, with -1 for left and 1 for right.
    /// Jetpack and broom are baked for the slow flight speed of 0.25, the jet ball for 1, and their
    /// turns for the lane change speed of 0.6.
    /// </summary>
    private static void FillAloft(HeroController hero)
    {
        (hero.aniRunRocket, hero.aniRunRocketMagnet) = Pair("Jetpack", Aloft.Jetpack, Flight);
        (hero.aniLeftRocket, hero.aniLeftRocketMagnet) = Pair("JetpackLeft", Astride.Banking(Aloft.Jetpack, -1), LaneChange);
        (hero.aniRightRocket, hero.aniRightRocketMagnet) = Pair("JetpackRight", Astride.Banking(Aloft.Jetpack, 1), LaneChange);
        (hero.aniRunBroom, hero.aniRunBroomMagnet) = Pair("Broom", Astride.Broom, Flight);
        (hero.aniLeftBroom, hero.aniLeftBroomMagnet) = Pair("BroomLeft", Astride.Banking(Astride.Broom, -1), LaneChange);
        (hero.aniRightBroom, hero.aniRightBroomMagnet) = Pair("BroomRight", Astride.Banking(Astride.Broom, 1), LaneChange);
        (hero.aniRunJetBall, hero.aniRunJetBallMagnet) = Pair("JetBall", Astride.JetBall);
        (hero.aniLeftJetBall, hero.aniLeftJetBallMagnet) = Pair("JetBallLeft", Astride.Banking(Astride.JetBall, -1), LaneChange);
        (hero.aniRightJetBall, hero.aniRightJetBallMagnet) =
            Pair("JetBallRight", Astride.Banking(Astride.JetBall, 1), LaneChange);

        // The balloon and drone clips have no magnet form.
        hero.aniMoveUp = One("BoardBalloon", Aloft.BoardBalloon);
        hero.aniDriver = One("RideBalloon", Aloft.RideBalloon);
        hero.aniMoveDown = One("LeaveBalloon", Aloft.LeaveBalloon);
        hero.aniFlyCamPickUp = One("SeizedByDrone", Aloft.SeizedByDrone);
        hero.aniFlyCamSway = [One("Kicking", Aloft.Kicking), One("Swinging", Aloft.Swinging)];
        hero.aniFlyCamDrop = One("DroppedByDrone", Aloft.DroppedByDrone);
    }

    /// <summary>
    /// The name alone is the key. If it is already stored, the motion and speed passed in are
    /// ignored, so a name used again with another motion or speed would quietly give the earlier
    /// clip.
    /// </summary>
    private static Clip One(string name, Motion motion, float speed = 1)
    {
        // Baking happens inside the lock, so two threads asking for one name can't both bake it or
        // disturb the table.
        lock (Baked)
        {
            return Baked.TryGetValue(name, out var clip) ? clip : Baked[name] = Skeleton.Hero.Bake(name, motion, speed);
        }
    }

    /// <summary>The sneakers' springs sound as each foot takes the weight, the right one first.</summary>
    private static Clip WithFootfalls(Clip run) => run
        .At(run.Length / 8, _ => Modules.Hero.PlaySneakerRight())
        .At(run.Length * 5 / 8, _ => Modules.Hero.PlaySneakerLeft());

    /// <summary>
    /// Both forms get the same speed, and the suffix keeps their names apart: "Run" is stored as
    /// "Run" and "RunMagnet".
    /// </summary>
    private static (Clip Plain, Clip Magnet) Pair(string name, Motion motion, float speed = 1) =>
        (One(name, motion, speed), One(name + "Magnet", motion.Raised(), speed));

    /// <summary>
    /// Numbers the motions from 1, so "Jump" with three of them gives Jump1 to Jump3 and
    /// Jump1Magnet to Jump3Magnet. Both lists keep the order of the motions, so the same index
    /// means the same trick in each.
    /// </summary>
    private static (List<Clip> Plain, List<Clip> Magnet) Choice(string name, float speed, params Motion[] motions)
    {
        var pairs = motions.Select((motion, i) => Pair($"{name}{i + 1}", motion, speed)).ToList();
        return (pairs.ConvertAll(pair => pair.Plain), pairs.ConvertAll(pair => pair.Magnet));
    }

    /// <summary>
    /// Catch and miss come from the same jump and are both baked for 1.25, even on a board or in
    /// the saddle, where ordinary jumps use 1.5.
    /// </summary>
    private static (Clip Catch, Clip Miss) AtDrone(string name, Motion jump) =>
        (One("Catch" + name, OnFoot.Snatching(jump, caught: true), Jump),
            One("Miss" + name, OnFoot.Snatching(jump, caught: false), Jump));
}
