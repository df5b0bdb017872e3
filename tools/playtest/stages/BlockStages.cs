namespace Ravelline.Playtest;

/// <summary>
/// A stage at the start of every block, for whoever builds levels. They are many, so they are shot only when named.
/// </summary>
public static class BlockStages
{
    public static IEnumerable<Stage> Each() =>
        from scene in TrackScene.All.Index()
        from block in scene.Item.Blocks.Index().DistinctBy(block => block.Item.Code)
        select new Stage($"block-{block.Item.Code.ToLowerInvariant()}", game => _ =
            scene.Item == Temple.Scene ? game.InTemple().SteerTo(block.Item.Code, 0)
            : scene.Item == BonusRoad.Scene ? game.OnBonusRoad().SteerTo(block.Item.Code, 0)
            : game.StartRun().Wait(1).GoToBlock(scene.Index, block.Index));

    /// <summary>
    /// Lays the track anew, without variants, so that the runner stands at the start of a block and the chaser is gone.
    /// </summary>
    public static HeadlessGame GoToBlock(this HeadlessGame game, int scene, int index)
    {
        var blocks = Modules.poolTerrains!.Get<CreatePoolTerrains>().listUseTerrain[scene].listTerrain;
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
}
