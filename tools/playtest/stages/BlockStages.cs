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
            : game.StartAt(scene.Index, block.Index));
}
