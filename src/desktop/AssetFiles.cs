namespace Ravelline.Desktop;

/// <summary>Where the files that ship with the game are.</summary>
public static class AssetFiles
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string PathOf(string name) => Path.Combine(Folder, name);
}
