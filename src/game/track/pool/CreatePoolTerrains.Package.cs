namespace Ravelline.Game;

// The terrain package: its version check, its download and its cache.
public sealed partial class CreatePoolTerrains
{
    private const string VersionKey = "AssetVersion";
    private const int LargestPackage = 4 * 1024 * 1024;
    private const float ReportSeconds = 0.5f;

    /// <summary>The bar lags this far behind the download, so that it is full only once the package has been read.</summary>
    private const float ProgressLag = 0.1f;
    private const float Ready = 1 + ProgressLag;

    /// <summary>The templates to take from the package.</summary>
    public List<string> listNameTerrain = [];

    /// <summary>Turns a package's bytes into templates; gives none when they are damaged.</summary>
    public Func<byte[], TerrainPackage?> readPackage;

    private float processLoad;

    /// <summary>The package could not be had; the pool waits, and reports nothing more.</summary>
    public bool PackageFailed { get; private set; }

    /// <summary>Asks the server for the package's version, and reports it or that there is none.</summary>
    public static IEnumerable<Wait> CheckVersionAsset(Action<int?> callback)
    {
        var request = WebRequest.Get(Modules.linkVersionData);
        for (var elapsed = 0f; !request.IsDone && elapsed < Modules.maxTime; elapsed += Modules.requestTime)
            yield return Wait.Seconds(Modules.requestTime);
        yield return Wait.For(request);

        var reply = request.Text;
        Host.Current.Log.Write(reply);
        callback(reply.Contains("version") && Numbers.TryParse(reply.Replace("version: ", ""), out var version) ? version : null);
    }

    public void StartLoadOnline() => LoadBundle(progress => processLoad = progress - ProgressLag);

    /// <param name="callback">Told the download's progress from 0 to 1, and 1.1 when the templates are ready.</param>
    public void LoadBundle(Action<float> callback)
    {
        if (Modules.myAsset is null)
            Run(IELoadBundle(callback));
        else
            callback(Ready);
    }

    private void CallBack(int? version)
    {
        var host = Host.Current;
        host.Log.Write($"Terrain version: {version?.Text() ?? "unknown"}");
        if (version is { } latest && latest != host.Preferences.GetInteger(VersionKey))
        {
            host.Downloads.Clear();
            host.Preferences.Set(VersionKey, latest);
            host.Preferences.Flush();
        }
        StartLoadOnline();
    }

    private IEnumerable<Wait> IELoadBundle(Action<float> callback)
    {
        var address = Modules.linkLoadData + "Android/terrainsdata";
        var package = Open(Host.Current.Downloads.Read(address));
        if (package is null)
        {
            var request = WebRequest.Get(address, LargestPackage);
            while (!request.IsDone)
            {
                callback(request.Progress);
                yield return Wait.Seconds(ReportSeconds);
            }
            package = Open(request.Bytes);
            if (package is not null)
                Host.Current.Downloads.Write(address, request.Bytes);
        }

        if (package is null)
        {
            // No retry and no report: what to do now is the loading scene's choice.
            Host.Current.Log.Write("The terrain package is missing or damaged.");
            PackageFailed = true;
            yield break;
        }
        Modules.myAsset = package;
        callback(Ready);
    }

    /// <summary>The package in some bytes, provided that it has a block for every code of every scene.</summary>
    private TerrainPackage? Open(byte[]? bytes)
    {
        if (bytes is null or [] || readPackage(bytes) is not { } package)
            return null;
        var templates = TemplatesOf(package);
        var codes = listSceneTerrain.SelectMany(scene => scene.listTerrain);
        return codes.All(code => TemplateFor(code, templates) is not null) ? package : null;
    }

    private List<SceneObject> TemplatesOf(TerrainPackage package) =>
        [.. listNameTerrain.Select(package.Find).OfType<SceneObject>()];
}
