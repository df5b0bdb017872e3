namespace Ravelline.Game;

// The way back to the menu, and the hero, chaser and scenery that stand there.
public sealed partial class PageMainGame
{
    /// <summary>The trigger that puts the camera back on its menu shot.</summary>
    public const string ResetTrigger = "TriReset";

    /// <summary>The camera's rig.</summary>
    public SceneObject parentCam;

    /// <summary>The chaser's template.</summary>
    public SceneObject enemyLeft;

    public SceneObject? policeCar;

    /// <summary>The template of what the menu stands on when the track resumes over water.</summary>
    public SceneObject seaPath;

    public Vector3 pointStartEnemyLeft;
    public Vector3 pointPoliceCar;

    /// <summary>The chaser of this menu and of the run that follows it.</summary>
    public SceneObject? createEnemyLeft;

    private SceneObject? carPolice;
    private SceneObject? seaPathUse;

    public EnemyController Chaser => createEnemyLeft!.Get<EnemyController>();

    private static Vector3 Ground => new(0, Modules.pointHeroTerrain, 0);

    /// <summary>Where the hero hovers on the board at the menu.</summary>
    private static Vector3 MenuSpot => Ground + new Vector3(0, 0.3f, 0);

    /// <summary>Puts the whole game back at the menu.</summary>
    public void ResetGame()
    {
        if (Modules.admobAds)
            ADSController.Instance.RequestInterstitial(false);
        parSpeedFly.Get<Particles>().Stop();
        rateBox.Hide();
        containUIMenu.Show();
        containUIPlay.Hide();
        textCoinPlay.Text = "0";
        Modules.PlayAudioClipLoop(Modules.audioBGMenu, Object, true, true);
        Object.Fire(ResetTrigger);
        Object.Get<StateMachine>().Enabled = true;
        ShowOnlyMainPage();

        Object.Get<MissionsController>().StartShowMessage(false);
        Object.Get<ChallengeController>().StartShowMessage(false);
        textTotalSkis.Text = Modules.totalSkis.Text();
        textTotalKeys.Text = Modules.totalKey.Text();

        // A spin picked up in a run that ends here comes back to a main page that is already shown.
        Modules.SetStatusButWheelSpin(butWheelSpin);
        ResetMeter();
        Modules.ResetGame();

        Object.Get<CallFlyCam>().ResetFlyCam();
        Modules.Track.ResetTerrain();
        Object.Get<CameraController>().CallStart();
        Object.Get<ChangeHeightFog>().Enabled = false;
        CreateCharacters();
        UpdateMyInfo();
        PayFinishedPage();
        CheckTapNow();
    }

    /// <summary>Whether the catalogue has a hero of that code.</summary>
    public bool CheckExistHero(string codeHero) => Modules.FindHeroTemplate(codeHero) is not null;

    /// <summary>Builds the hero with the chosen equipment, the police car and the chaser.</summary>
    public void CreateCharacters()
    {
        parentCam.Position = Ground;
        var hero = CreateHero();
        hero.mySkis = Equipment<SkisController>(EquipmentKind.Board, board => board.idSkis);
        hero.myJetpack = Equipment<JetpackController>(EquipmentKind.Jetpack, jetpack => jetpack.idJetpack);
        hero.myBoat = Equipment<BoatController>(EquipmentKind.Boat, boat => boat.idBoat);

        CancelTimer(HideCarPolice);
        if (policeCar is not null)
            carPolice = PlaceOnTrack(carPolice ?? Scene.Spawn(policeCar), pointPoliceCar + Ground);
        Modules.SetModelUseItem(hero.Object, hero.codeBody, hero.mySkis, ModelSlots.Skis);
        if (Physics.Raycast(MenuSpot, -Vector3.UnitY, out var below) && below.Collider.Object.Tag == Tags.WaterSurface)
            seaPathUse = PlaceOnTrack(seaPathUse ?? Scene.Spawn(seaPath), Vector3.Zero);
        else
            seaPathUse?.Hide();

        createEnemyLeft?.Destroy();
        createEnemyLeft = Scene.Spawn(enemyLeft, pointStartEnemyLeft + Ground, Quaternion.Identity, containMainGame);
        Chaser.CallAniMenu(Chaser.aniIdleStart, 1);
    }

    /// <summary>The template that is on trial or chosen, or else the first of its kind.</summary>
    private static SceneObject Equipment<T>(EquipmentKind kind, Func<T, string> codeOf) where T : class =>
        kind.Catalogue.Find(template => codeOf(template.Get<T>()) == kind.Effective) ?? kind.Catalogue[0];

    /// <summary>Hands a piece of scenery to the block under the hero, so that it scrolls away when the run begins.</summary>
    private static SceneObject PlaceOnTrack(SceneObject scenery, Vector3 position)
    {
        scenery.Show();
        scenery.SetParent(Modules.Track.listShowTerrain[1], keepWorld: true);
        scenery.Position = position;
        return scenery;
    }

    private HeroController CreateHero()
    {
        Modules.DestroyHero(Modules.mainCharacter);
        if (!CheckExistHero(Modules.codeHeroUse))
            Modules.codeHeroUse = Modules.listHeroUse[0].Get<HeroController>().idHero;
        if (!CheckExistHero(Modules.codeHeroTrying))
            Modules.codeHeroTrying = "";

        var template = Modules.FindHeroTemplate(EquipmentKind.Hero.Effective)!;
        Modules.mainCharacter = Scene.Spawn(template, MenuSpot, Turn.By(0, 180, 0), containMainGame);
        Modules.speedPercentHero = Modules.Hero.speedPercent;
        RestOnMenuSpot();
        return Modules.Hero;
    }

    private void ShowOnlyMainPage()
    {
        containMainGame.Show();
        ReadOnlySpan<SceneObject> others =
        [
            containHeroConstruct, containAchievement, containShopItem, containHighScore, containOpenBox, containWheelSpin,
            containScratchCard, containRank,
        ];
        foreach (var page in others)
            page.Hide();
    }

    private void HideCarPolice()
    {
        carPolice?.Hide();
        seaPathUse?.Hide();
    }
}
