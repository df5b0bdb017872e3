namespace Ravelline.Playtest;

/// <summary>The ways to any scene and block, without the run that leads there.</summary>
public static class Journeys
{
    /// <summary>The scenes that have a menu, and between which the balloon flies.</summary>
    public static IEnumerable<TrackScene> NormalScenes => TrackScene.All.Take(3);

    public static int Index(this TrackScene scene) => TrackScene.All.ToList().IndexOf(scene);

    /// <summary>The pooled blocks of a scene, in laying order.</summary>
    public static List<SceneObject> Pooled(int scene) =>
        Modules.poolTerrains!.Get<CreatePoolTerrains>().listUseTerrain[scene].listTerrain;

    /// <summary>Starts a run at the beginning of a block.</summary>
    public static HeadlessGame StartAt(this HeadlessGame game, int scene, int index) =>
        game.StartRun().Wait(1).GoToBlock(scene, index);

    /// <summary>Starts a run at the block with a code, as a player who has been told how to speed a boat up.</summary>
    public static HeadlessGame StartAt(this HeadlessGame game, string code)
    {
        Modules.showDownBoat = 1;
        var scene = NormalScenes.Single(scene => scene.Blocks.Any(block => block.Code == code));
        return game.StartAt(scene.Index(), Array.FindIndex(scene.Blocks, block => block.Code == code));
    }

    /// <summary>
    /// Lays the track anew, without variants, so that the runner stands at the start of a block and the chaser is gone.
    /// </summary>
    public static HeadlessGame GoToBlock(this HeadlessGame game, int scene, int index)
    {
        var blocks = Pooled(scene);
        foreach (var block in blocks)
            block.Get<TerrainInformation>().percentRan = 0;

        var track = Modules.Track;
        track.runCodeTerrain = (index + blocks.Count - 1) % blocks.Count;
        track.SetNewScene(scene);
        var behind = track.listShowTerrain[0].Get<TerrainInformation>();
        foreach (var block in track.listShowTerrain)
            block.Position -= Vector3.UnitZ * behind.lengthTerrain / 2;
        foreach (var passed in behind.Object.Tree().Where(part => part.Find<BarrierController>() is not null))
            passed.Hide();
        Modules.panelMissions.Hide();
        Modules.panelChallenge.Hide();
        Modules.distanceEnemy = 2;
        Modules.MainPage.Chaser.ReStart(false);
        return game.Frames(3);
    }

    /// <summary>Opens the menu on the first block of a normal scene that suits it.</summary>
    public static HeadlessGame AtMenuIn(this HeadlessGame game, int scene)
    {
        Modules.indexTypeTerrain = scene;
        Modules.indexRunTerrain = Pooled(scene)
            .FindIndex(block => block.Get<TerrainInformation>().supportMenu);
        (Modules.pointRunTerrain, Modules.pointHeroTerrain, Modules.listCodeTerrain) = (0, 0, "");
        Modules.MainPage.ResetGame();
        return game.Wait(0.5f);
    }

    public static HeadlessGame InTemple(this HeadlessGame game) =>
        game.LiftedByDrone().WaitUntil(() => Modules.statusGame == StatusGame.play, 20);

    public static HeadlessGame OnBonusPad(this HeadlessGame game) =>
        game.OnCourse(Sketch.Pickup(TypeItems.roadBonus, Modules.Hero.numberLaneNew, 50)).WaitUntil(() => Modules.useBonus);

    public static HeadlessGame OnBonusRoad(this HeadlessGame game) =>
        game.OnBonusPad().WaitUntil(() => Modules.statusGame == StatusGame.play, 20);

    /// <summary>Starts a run, takes a balloon, and lays a chosen block under it while it is in the clouds.</summary>
    public static HeadlessGame BalloonTo(this HeadlessGame game, TrackScene scene, int block)
    {
        game.StartRun().Wait(1).PickUp(TypeItems.balloon).WaitUntil(() => Modules.Track.indexScenesNow != 0);
        Modules.Track.runCodeTerrain = block;
        Modules.Track.SetNewScene(scene.Index());
        return game;
    }
}
