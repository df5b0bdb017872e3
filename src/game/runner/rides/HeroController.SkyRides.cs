namespace Ravelline.Game;

// The balloon and the drone, which lift the runner above the clouds while the scene below is changed. Each ride goes: a clip
// of getting on, the climb, a hold at the top, the fall, and a clip of getting off.
public sealed partial class HeroController
{
    /// <summary>The copy of the balloon from which the runner hangs.</summary>
    private SceneObject? myHotAirBalloon;

    /// <summary>The climb or the hold is under way.</summary>
    private bool mesFlyBalloon, mesFlyCam;

    /// <summary>The seconds spent at the top; none while the ride still climbs.</summary>
    private float? runTimeFlying;

    /// <summary>The drone has come back for the runner, and carries it to the temple.</summary>
    public void UseFlyCam(SceneObject flyCamNow)
    {
        if (Modules.statusGame == StatusGame.flyScene)
            return;
        Modules.flyCamNow = flyCamNow;
        flyCamNow.SetParent(Object, keepWorld: true);
        flyCamNow.LocalPosition = new Vector3(0.035f, 0.47f, 0.1f);
        flyCamNow.Fire("TriPickUp");
        Modules.useTemple = true;
        Modules.runAffterDownBonus = false;
        BeginSkyRide();
        SetAniAddFlyCam();
    }

    public void SetAniAddFlyCam()
    {
        EndAllPowerUps();
        Play(new Cue(aniFlyCamPickUp, TypeAniRun.flyCamUp));
    }

    /// <summary>The balloon ends a flight or a boat ride; everything else waits for the landing.</summary>
    public void SetAniAddBalloon()
    {
        EndFlightsExcept(null);
        SetStopEffectQuick();
        PutRideAway();
        SetAniAfterFall();
        Play(new Cue(aniMoveUp, TypeAniRun.balloonUp));
    }

    public void FlyBalloon()
    {
        mesFlyBalloon = true;
        BeginClimb();
    }

    public void FlyCam()
    {
        mesFlyCam = true;
        BeginClimb();
    }

    public void SetFallBalloon()
    {
        FallFromSky();
        FollowCamera.ResetDeltaPoint();
    }

    private static void ClearSkyOverlay()
    {
        Modules.colorBGChangeMap = Modules.colorBGChangeMap.WithAlpha(0);
        Modules.matBGChangeMap.Colour = Modules.colorBGChangeMap;
    }

    private void GrabBalloon(ItemInformation balloon)
    {
        var point = Object.Position = balloon.Object.Position;
        DestroyBalloon();
        balloon.ResetItem();

        // The copy is only something to look at.
        myHotAirBalloon = balloon.Object.Copy();
        myHotAirBalloon.Get<Collider>().Enabled = false;
        myHotAirBalloon.Get<ItemInformation>().Enabled = false;
        myHotAirBalloon.SetParent(Object);
        myHotAirBalloon.LocalPosition = Vector3.Zero;
        myHotAirBalloon.LocalScale = balloon.Object.WorldScale / Object.WorldScale;
        balloon.Object.Hide();
        RunFunctionItem(TypeItems.balloon, point.X, false);
    }

    private void BoardBalloon(float pointX)
    {
        SetLaneFollowItem(pointX);
        BeginSkyRide();
        SetAniAddBalloon();
        HideFlyCam();
    }

    private void BeginSkyRide()
    {
        RemoveEffectItemFly();
        ResetStatus();
        handleJumpSkisWall = WallRide.None;

        // A fall that was under way must not be taken for the end of the ride.
        checkFalling = false;
        Modules.distanceEnemy = ChaserFar;
        Modules.statusGame = StatusGame.flyScene;
        FollowCamera.UpdateDeltaPoint(new Vector3(0, 3, 0), Vector3.Zero);
        HighItemsController.Current.ResetAllItems();
        ClearSkyOverlay();
        Modules.panelChangeSky.Show();
    }

    /// <summary>A clip of the ride has ended.</summary>
    private void GoOnWithSkyRide()
    {
        switch (mesAniRunNow)
        {
            case TypeAniRun.balloonUp:
                PlayLoop(aniDriver, TypeAniRun.balloonDriver);
                FlyBalloon();
                break;
            case TypeAniRun.flyCamUp:
                CallAniNew(Any(aniFlyCamSway), TypeAniRun.flyCamSway, true, 1, 0, Modules.maxSpeedAni);
                FlyCam();
                break;
            case TypeAniRun.balloonDown or TypeAniRun.flyCamDown:
                SetReturnRunBasic(true);
                Modules.statusGame = StatusGame.play;

                // The water was met during the ride, when it could not start a boat.
                if (checkEnterExitCol is { Layer: Layers.Terrain } ground)
                    ChangeRideFor(ground);
                break;
        }
    }

    private void BeginClimb()
    {
        checkFalling = false;
        FollowCamera.ResetTimeFollow();
        RemoveForceHero();
        SetBody(kinematic: true, gravity: false, interpolates: false);
        MainCamera.Get<ChangeHeightFog>().Enabled = true;
        runTimeFlying = null;
        Modules.underBridge = false;
    }

    private void RunFlyBalloon()
    {
        if (!mesFlyBalloon || !ClimbToSky(balloonHeight, speedBalloonFly))
            return;
        if (ArriveInSky())
            Modules.Track.SetNewScene(-1);
        if (!HoldsInSky(timeFlying))
            SetFallBalloon();
    }

    private void RunFlyCam()
    {
        if (!mesFlyCam || !ClimbToSky(flyHeight, speedFly))
            return;
        if (ArriveInSky())
        {
            Modules.Track.SetTempleScene();
            PlayMusic(Modules.audioTempleRun);
            PlaceInLane(0, Height);
            FollowCamera.Centre();
            FollowCamera.ResetDeltaPoint();
            FollowCamera.timeFollow = 0.1f;
        }
        if (!HoldsInSky(timeFlyCam))
            FallFromSky();
    }

    /// <summary>A frame of the climb; says whether the top is reached.</summary>
    private bool ClimbToSky(float height, float speed)
    {
        if (ClimbToward(height, numSpeedAct * speed))
            return true;
        FollowCamera.TiltUp();
        return false;
    }

    /// <summary>Says whether this is the first frame at the top.</summary>
    private bool ArriveInSky()
    {
        if (runTimeFlying is not null)
            return false;
        runTimeFlying = 0;
        MainCamera.Get<PlaneController>().RemoveAllPlane();
        return true;
    }

    /// <summary>Counts a frame at the top, and says whether the hold goes on.</summary>
    private bool HoldsInSky(float seconds) => (runTimeFlying += Clock.FrameTime) < seconds;

    private void FallFromSky()
    {
        RemoveSpeedSlow();
        mesFlyBalloon = mesFlyCam = false;
        checkFalling = true;
        SetRigibodyNormal();
    }

    private void LandFromSky(SceneObject ground)
    {
        var byDrone = mesAniRunNow == TypeAniRun.flyCamSway;
        if (!byDrone && mesAniRunNow != TypeAniRun.balloonDriver)
            return;
        HandleOnTerrain();
        if (byDrone)
        {
            Play(new Cue(aniFlyCamDrop, TypeAniRun.flyCamDown));
            HideFlyCam();
        }
        else
        {
            Play(new Cue(aniMoveDown, TypeAniRun.balloonDown));
            myHotAirBalloon?.SetParent(ground, keepWorld: true);
            myHotAirBalloon?.Add(new FloatAway());
            CallAfter(3, DestroyBalloon);
        }
        var fog = MainCamera.Get<ChangeHeightFog>();
        fog.ResetValue(byDrone);
        fog.Enabled = false;
        Modules.panelChangeSky.Hide();
        ClearSkyOverlay();
    }

    private void DestroyBalloon()
    {
        myHotAirBalloon?.Destroy();
        myHotAirBalloon = null;
    }
}
