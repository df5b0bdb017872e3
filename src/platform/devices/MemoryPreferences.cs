namespace Ravelline.Platform;

/// <summary>Preferences that live in memory. A store on disk adds its own <see cref="Flush"/>.</summary>
public class MemoryPreferences : IPreferences
{
    private string? unsaved;

    /// <summary>Each value is a string or an int.</summary>
    public Dictionary<string, object> Values { get; } = [];

    public string GetText(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public int GetInteger(string key, int fallback = 0) => Values.GetValueOrDefault(key) as int? ?? fallback;

    public void Set(string key, string value) => Values[key] = value;

    public void Set(string key, int value) => Values[key] = value;

    public void Delete(string key) => Values.Remove(key);

    public virtual void Flush()
    {
    }

    /// <summary>Where what is set cannot be kept, until the game has told the player. The store may find it on a thread of its own.</summary>
    public string? Unsaved
    {
        get => Volatile.Read(ref unsaved);
        set => Volatile.Write(ref unsaved, value);
    }

    public string? TakeUnsavedNotice() => Interlocked.Exchange(ref unsaved, null);
}
