namespace Ravelline.Content;

/// <summary>Puts the track, and everything that moves over it but the runner, into the main scene.</summary>
public static class TrackSetup
{
    private const int RailYardScene = 0;
    private const int HarbourScene = 1;
    private const int OldTownScene = 2;
    private const int BonusScene = 3;
    private const int TempleScene = 4;

    /// <summary>How far aside a courier runs while it is behind the runner: half a lane, and clear of the screen's edge.</summary>
    private const float CourierAside = 2.6f;

    /// <summary>How much farther aside it runs while it is more than a few steps behind the runner: out of sight.</summary>
    private const float CourierWide = 6;

    private static readonly uint[] Liveries = [0xF0483E, 0x2C8CF0, 0xFFB61E, 0x35B85A, 0xFF7A2E, 0x8F5BE8, 0x18B8B0];

    private static readonly Mesh Mist = Shape.Floor(120, 120).CutAlongZ().At(0, 0.5f, 80)
        .Paint(point => Colour.White.WithAlpha(0.22f * Math.Clamp((point.Z - 20) / 60, 0, 1))).ToMesh();

    public static void Install(MainScene scene)
    {
        var track = new TerrainController
        {
            listIndexScenesNormal = [RailYardScene, HarbourScene, OldTownScene],
            listIndexScenesBonus = [BonusScene],
            listIndexScenesTemple = [TempleScene],
            numEditSpeed = Tuning.TrackSpeed,
            pointBySpeed = Tuning.PointsPerUnit,
            timeChangeSpeed = Tuning.SpeedStepSeconds,
            stepSpeedMove = Tuning.SpeedStep,
            fakeFogWater = new SceneObject("Mist").With(new MeshView(Mist, Material.Sheer)).Hidden(),
        };
        scene.MainCamera.With(track, new RotateSkyBox { speed = 0.4f }, new ChangeHeightFog { Enabled = false });
        scene.Container.Holding(track.fakeFogWater);
        scene.Resources.listMaterTrain = [.. Liveries.Select(colour => new Material { Colour = Colour.Hex(colour) })];

        InstallAir(scene, track);
        ChaseSetup.Install(scene);
        DroneSetup.Install(scene);
        InstallAircraft(scene);
    }

    /// <summary>Fills in what the track needs of the run's interface, once that has been built.</summary>
    public static void Connect(MainScene scene)
    {
        var track = scene.MainCamera.Get<TerrainController>();
        track.effectAvatar = RivalPanels.PassedPop();
        track.containEffectAvatar = scene.Run.FindDescendant("AvatarPops")!;

        var delivery = scene.Page.bagController.Get<BagController>();
        (delivery.timeCool, delivery.timeTake, delivery.timePlay) = (Tuning.DeliveryCooldown, 8, Tuning.DeliveryStretch);

        // Long enough for every block up to the drop-off point to have been laid empty.
        delivery.timeEnd = 6;
        delivery.endBag = ItemTemplates.Of(TypeItems.endBag);
        delivery.listHeroGiveBag = [.. Enumerable.Range(0, Heroes.Count).Select(Courier)];
    }

    private static SceneObject Courier(int hero)
    {
        var figure = Heroes.Courier(hero);
        var bag = figure.FindDescendant(Bones.HeldBag)!.With(new BagAddHero { listMater = [.. DeliveryBag.Looks] });

        // The courier runs up in the runner's own lane, and so would pass right under the camera, and would hand the bag over
        // from right behind, into the runner's back. So it keeps to one side until it is level with the runner, and until it is
        // nearly there it keeps out of sight at the side: nearer the camera the screen would show no more of it than a giant
        // head at a corner. So it runs in from the side, whole, and goes out that way.
        var wide = new SceneObject("Wide").With(new GivesWayBehind { Way = new(CourierWide, 0, 0), From = -3, To = -5 })
            .Holding(figure);
        var aside = new SceneObject("Aside").With(new GivesWayBehind { Way = new(CourierAside, 0, 0), From = 0, To = -2 })
            .Holding(wide);
        return new SceneObject("Courier").Holding(aside).With(
            new HeroGiveBag { idHero = (hero + 1).Text("D3"), bagObject = bag, distanceMax = 2.2f, farToDeactive = -14 });
    }

    private static void InstallAir(MainScene scene, TerrainController track)
    {
        var (page, resources) = (scene.Page, scene.Resources);
        page.panelFakeCity = Atmosphere.Skyline(RailYardScene);
        page.panelFakeTemple = Atmosphere.Skyline(TempleScene).With(new SwingsWithJunctions()).Hidden();
        (page.colorFogNormal, page.colorFogTemple) = (TrackScene.All[RailYardScene].Fog, TrackScene.All[TempleScene].Fog);
        var horizon = new SceneObject("Horizon").Holding(page.panelFakeCity, page.panelFakeTemple);
        var air = new Atmosphere(track, horizon);
        (resources.skyNormal, resources.skyBonus, resources.skyTemple) =
            (air.Skies[RailYardScene], air.Skies[BonusScene], air.Skies[TempleScene]);

        var drift = new CurvedController
        {
            minXBend = -1.3f,
            maxXBend = 1.3f,
            minYBend = -0.55f,
            maxYBend = -0.2f,
            minXBias = 15,
            maxXBias = 25,
            minYBias = 15,
            maxYBias = 25,
            speedXBend = new(-0.008f, 0.008f),
            speedYBend = new(-0.001f, 0.001f),
        };
        var bend = new SceneObject("CurvedWorld")
            .With(new WorldBend { BendX = 0.4f, BendY = -0.4f, BiasX = 20, BiasY = 20 }, drift);
        scene.Container.Holding(horizon.With(air), bend);
    }

    private static void InstallAircraft(MainScene scene)
    {
        List<SceneObject> aircraft =
        [
            Aircraft(SetPieceModels.Aeroplane, Sounds.Aeroplane, speed: 30,
                new(new(4, 19, 150), new(-14, 25, -30), true), new(new(-4, 19, 150), new(14, 25, -30), true),
                new(new(-14, 25, -30), new(6, 26, 160), false)),
            Aircraft(SetPieceModels.Airship, null, speed: 12,
                new(new(-150, 27, 230), new(150, 31, 230), false), new(new(150, 32, 230), new(-150, 27, 230), false)),
        ];

        // The airship drifts by far beyond the fog, among the towers of the skyline.
        aircraft[1].Scaled(2).Get<MeshView>().Material = new Material { IsBackdrop = true };
        scene.MainCamera.With(new PlaneController { listPlane = aircraft, timeCheck = 14, percentShow = 70 });
        scene.Container.Holding(aircraft);
    }

    private static SceneObject Aircraft(Mesh model, SoundClip? sound, float speed, params PointStartEnd[] paths) =>
        new SceneObject("Aircraft").Hidden().With(
            new MeshView(model),
            new PlaneFly { listPath = [.. paths], audioComming = sound, speedStandar = speed, rangeAudioComming = 70 });
}
