namespace Ravelline.Game;

/// <summary>Makes every block that the track will ever lay, one in each physics step behind the loading bar.</summary>
public sealed partial class CreatePoolTerrains : Behaviour
{
    /// <summary>The templates that ship with the game, until a package's take their place.</summary>
    public List<SceneObject> listTypeTerrain = [];
    public List<ListCodeTerrain> listSceneTerrain = [];

    /// <summary>The blocks that have been made, scene by scene.</summary>
    public List<ListUseTerrain> listUseTerrain = [];
    public bool useLocalAsset = true;

    private List<SceneObject> listTerrainNow = [];
    private int totalObject;
    private int runTime;
    private int indexLoad;

    public void StartLoading()
    {
        if (useLocalAsset)
            CallStart();
        else
            Run(CheckVersionAsset(CallBack));
    }

    /// <summary>Begins to make the blocks.</summary>
    public void CallStart()
    {
        indexLoad = 1;
        if (!useLocalAsset && Modules.myAsset is { } package)
            listTypeTerrain = TemplatesOf(package);
        runTime = 0;
        listUseTerrain = [];
        listTerrainNow = [];
        totalObject = listSceneTerrain.Sum(scene => scene.listTerrain.Count);
    }

    /// <summary>0 while the templates are being fetched, 1 once the blocks are being made.</summary>
    public int GetIndexLoad() => indexLoad;

    /// <summary>The share of the present stage that is done.</summary>
    public float GetPercent() => indexLoad == 0 ? processLoad : (float)runTime / totalObject;

    protected override void OnCreate() => Scene.Keep(Object);

    protected override void OnStep()
    {
        if (runTime >= totalObject || listTypeTerrain.Count == 0)
            return;
        var codes = listSceneTerrain[listUseTerrain.Count].listTerrain;
        listTerrainNow.Add(MakeBlock(codes[listTerrainNow.Count]));
        runTime++;
        if (listTerrainNow.Count == codes.Count)
        {
            listUseTerrain.Add(new ListUseTerrain(listTerrainNow));
            listTerrainNow = [];
        }
    }

    private static SceneObject? TemplateFor(string code, List<SceneObject> templates) =>
        templates.Find(template => template.Get<TerrainInformation>().codeTerrain == code);

    /// <summary>A code that no template has gets an empty object, which keeps the later blocks in their places.</summary>
    private SceneObject MakeBlock(string code)
    {
        if (TemplateFor(code, listTypeTerrain) is not { } template)
        {
            Host.Current.Log.Write($"No block has the code {code}.");
            return new SceneObject(code).Hidden();
        }
        var block = template.Copy().Hidden();
        block.SetParent(Object);
        block.Get<TerrainInformation>().GetStart();
        return block;
    }
}
