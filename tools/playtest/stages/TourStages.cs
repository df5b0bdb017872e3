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

    private static IEnumerable<Stage> Tours() =>
    [
        .. Journeys.NormalScenes.SelectMany((scene, index) => (Stage[])
        [
            new(scene.Name, game => game.AtMenuIn(index).StartRun()),
            new($"{scene.Name}-menu", game => game.AtMenuIn(index).Wait(1)),
            new($"{scene.Name}-air", game => game.StartAt(index, 3).Take(TypeItems.jetpack)),
            new($"{scene.Name}-balloon", game =>
                game.StartAt(index, 1).PickUp(TypeItems.balloon)),
        ]),
        new(Temple.Scene.Name, game => game.LiftedByDrone()),
        new(BonusRoad.Scene.Name, game => game.OnBonusPad()),
    ];
}
