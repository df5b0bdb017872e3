namespace Ravelline.Playtest;

/// <summary>
/// Stages in which the bot plays on, so that a strip of one is a trip through a scene. They are many, so they are shot only
/// when named: tour-SCENE, then -air, -menu or -balloon for a normal scene, then the picture's settings.
/// </summary>
public static class TourStages
{
    private static readonly (string Name, int Effects, int Curved)[] Settings =
        [("high", 0, 1), ("medium", 1, 1), ("low", 2, 1), ("high-flat", 0, 0), ("medium-flat", 1, 0), ("low-flat", 2, 0)];

    public static IEnumerable<Stage> Each() =>
        from tour in Tours()
        from setting in Settings
        select new Stage($"tour-{tour.Name}-{setting.Name}", game =>
        {
            (Modules.reducedEffect, Modules.curvedWorld) = (setting.Effects, setting.Curved);
            Scene.Roots.Select(root => root.FindInTree<CurvedController>()).OfType<CurvedController>().Single().Object
                .SetShown(setting.Curved == 1);
            tour.Reach(game);
            var bot = new Bot(game.Engine.Input);
            game.AfterFrame = bot.Steer;
        });

    /// <summary>Opens the menu on the first block of a normal scene that suits it.</summary>
    public static HeadlessGame AtMenuIn(this HeadlessGame game, int scene)
    {
        Modules.indexTypeTerrain = scene;
        Modules.indexRunTerrain = Modules.poolTerrains!.Get<CreatePoolTerrains>().listUseTerrain[scene].listTerrain
            .FindIndex(block => block.Get<TerrainInformation>().supportMenu);
        (Modules.pointRunTerrain, Modules.pointHeroTerrain, Modules.listCodeTerrain) = (0, 0, "");
        Modules.MainPage.ResetGame();
        return game.Wait(0.5f);
    }

    private static IEnumerable<Stage> Tours() =>
    [
        .. TrackScene.All.Take(3).SelectMany((scene, index) => (Stage[])
        [
            new(scene.Name, game => game.AtMenuIn(index).StartRun()),
            new($"{scene.Name}-menu", game => game.AtMenuIn(index).Wait(1)),
            new($"{scene.Name}-air", game => game.StartRun().Wait(1).GoToBlock(index, 3).Take(TypeItems.jetpack)),
            new($"{scene.Name}-balloon", game =>
                game.StartRun().Wait(1).GoToBlock(index, 1).PickUp(ItemTemplates.Of(TypeItems.balloon))),
        ]),
        new(Temple.Scene.Name, game => game.LiftedByDrone()),
        new(BonusRoad.Scene.Name, game => game.OnBonusPad()),
    ];
}
