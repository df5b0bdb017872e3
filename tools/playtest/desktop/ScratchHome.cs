using Ravelline.Desktop;

namespace Ravelline.Playtest;

/// <summary>A home folder on the real disk, which goes when it is disposed.</summary>
public sealed class ScratchHome : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("ravelline-").FullName;

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Settings that name this folder, a seed and perhaps a server, and nothing else.</summary>
    public LaunchSettings Settings(int seed, string server = "") => new(new Dictionary<string, string>
    {
        ["RAVELLINE_HOME"] = Path,
        ["RAVELLINE_SEED"] = seed.Text(),
        ["RAVELLINE_SERVER"] = server,
        ["RAVELLINE_LINK_SERVER"] = server,
    }.GetValueOrDefault);

    /// <summary>Puts a prepared save into the folder.</summary>
    public ScratchHome Holding(Func<Machine, Machine> prepare)
    {
        using var home = new HomeFolder(Path);
        using var save = new FilePreferences(home, new RecordingLog());
        var machine = new Machine();
        machine.Device.Identifier = home.Identifier(save);
        foreach (var (key, value) in prepare(machine).Preferences.Values)
            save.Values[key] = value;
        return this;
    }

    /// <summary>Opens the save as a launch would, uses it, and closes it.</summary>
    public T WithSave<T>(Func<FilePreferences, T> use)
    {
        using var home = new HomeFolder(Path);
        using var save = new FilePreferences(home, new RecordingLog());
        return use(save);
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
