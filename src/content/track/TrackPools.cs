namespace Ravelline.Content;

/// <summary>The two pools that the loading scene fills and that outlive it.</summary>
public static class TrackPools
{
    /// <summary>Templates are only ever copied, so one set serves the whole process.</summary>
    private static readonly Lazy<Task<SceneObject[]>> ShippedTemplates = new(() => Task.Run(BuildShipped));

    private static readonly TypeItems[] AirItems =
    [
        TypeItems.magnet, TypeItems.xpoint, TypeItems.doubleCoin, TypeItems.mysteryBox, TypeItems.key, TypeItems.hoverboard,
        TypeItems.jetpack, TypeItems.jetball, TypeItems.hoverbike,
    ];

    public static IEnumerable<BlockDescription> ShippedBlocks =>
        TrackScene.All.SelectMany(scene => scene.Blocks).DistinctBy(block => block.Code);

    /// <summary>
    /// Begins to build the blocks' meshes on other threads, so that they are ready when the loading scene wants them.
    /// </summary>
    public static void Prepare() => _ = ShippedTemplates.Value;

    public static SceneObject Terrain(GameSettings settings) => new SceneObject("PoolTerrains").With(new CreatePoolTerrains
    {
        listTypeTerrain = [.. ShippedTemplates.Value.GetAwaiter().GetResult()],
        listNameTerrain = [.. ShippedBlocks.Select(block => block.Code)],
        listSceneTerrain =
            [.. TrackScene.All.Select(scene => new ListCodeTerrain([.. scene.Blocks.Select(block => block.Code)]))],
        useLocalAsset = !settings.UseTerrainPackage,
        readPackage = TerrainPackageFile.Read,
    });

    /// <summary>The coins and items of flights, and the effects of pickups.</summary>
    public static SceneObject Others()
    {
        var pool = new SceneObject("PoolOthers");
        return pool.With(new HighItemsController
        {
            rangeChange = new(10, 20),
            percentItems = 20,
            listCoins = Stock(18, i => Airborne(ItemTemplates.Coin(i))),
            listItems = Stock(AirItems.Length, i => Airborne(ItemTemplates.Of(AirItems[i]))),
            listParCoins = Stock(6, _ => Effects.CoinAppears()),
            listParEatCoins = Stock(10, _ => Effects.CoinPickup()),
            listParEatItems = Stock(3, _ => Effects.ItemPickup()),
            listParBoom = Stock(2, _ => Effects.Explosion()),
        });

        List<SceneObject> Stock(int count, Func<int, SceneObject> make)
        {
            List<SceneObject> stock = [.. Enumerable.Range(0, count).Select(make)];
            pool.Holding(stock);
            return stock;
        }
    }

    /// <summary>On half the cores; without a graphics card the title needs the others.</summary>
    private static SceneObject[] BuildShipped()
    {
        var templates = ShippedBlocks.AsParallel().AsOrdered().WithDegreeOfParallelism((Environment.ProcessorCount + 1) / 2)
            .Select(BlockBuilder.Build).ToArray();
        Wardrobe.Empty();
        return templates;
    }

    private static SceneObject Airborne(SceneObject item)
    {
        item.Get<ItemInformation>().heightItem = true;
        return item.Hidden();
    }
}
