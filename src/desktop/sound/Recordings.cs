namespace Ravelline.Desktop;

/// <summary>
/// Decodes clips off the game's thread, and keeps them. Decoding makes much garbage, so it is all done at the launch.
/// </summary>
internal sealed class Recordings(ILog log)
{
    private static readonly ParallelOptions TwoAtATime = new() { MaxDegreeOfParallelism = 2 };

    private readonly Dictionary<string, Recording> known = [];

    /// <summary>Begins to decode every file of a folder under the assets.</summary>
    public void Preload(string folder)
    {
        var all = Directory.GetFiles(AssetFiles.PathOf(folder), "*.ogg")
            .Select(path => At($"{folder}/{Path.GetFileName(path)}")).ToList();
        Task.Run(() => Parallel.ForEach(all, TwoAtATime, recording => recording.Decode(log)));
    }

    /// <summary>A clip whose turn has not yet come jumps the queue.</summary>
    public Recording Of(SoundClip clip)
    {
        var recording = At(clip.Path);
        if (!recording.IsBegun)
            Hurry(recording);
        return recording;
    }

    private void Hurry(Recording recording) => Task.Run(() => recording.Decode(log));

    private Recording At(string path) => known.GetValueOrDefault(path) ?? (known[path] = new Recording(AssetFiles.PathOf(path)));
}
