namespace Ravelline.Desktop;

/// <summary>Decodes clips off the game's thread. It keeps every effect, and only the music that was played last.</summary>
internal sealed class Recordings(ILog log)
{
    private const float LongestEffectSeconds = 10;
    private const int TunesKept = 3;

    private readonly Dictionary<string, Recording> known = [];
    private readonly List<string> tunes = [];

    /// <summary>
    /// Begins to decode every file of a folder under the assets, one after another, so that none is late when it is wanted.
    /// </summary>
    public void Preload(string folder)
    {
        var all = Directory.GetFiles(AssetFiles.PathOf(folder), "*.ogg")
            .Select(path => known[$"{folder}/{Path.GetFileName(path)}"] = new Recording(path)).ToList();
        Task.Run(() => all.ForEach(recording => recording.Decode(log)));
    }

    public Recording Of(SoundClip clip)
    {
        if (clip.Seconds > LongestEffectSeconds)
        {
            tunes.Remove(clip.Path);
            tunes.Insert(0, clip.Path);
            if (tunes.Count > TunesKept)
            {
                known.Remove(tunes[TunesKept]);
                tunes.RemoveAt(TunesKept);
            }
        }
        return known.GetValueOrDefault(clip.Path) ?? Load(clip.Path);
    }

    private Recording Load(string path)
    {
        var recording = known[path] = new Recording(AssetFiles.PathOf(path));
        Task.Run(() => recording.Decode(log));
        return recording;
    }
}
