namespace Ravelline.Platform;

/// <summary>Everything outside the game that the game can reach: the real things in the window, stand-ins in a test.</summary>
public sealed record Host(
    IPreferences Preferences, IWebClient Web, IDownloadCache Downloads, IDevice Device, ISoundOutput Sound,
    ILog Log, TimeProvider Calendar)
{
    public static Host Current => Engine.Current.Host;

    /// <summary>An exception in a behaviour ends the frame and reaches the caller, instead of only being logged.</summary>
    public bool StopOnFault { get; init; }
}

/// <summary>Where the game's remarks and faults go.</summary>
public interface ILog
{
    void Write(string message);
}

/// <summary>The store of texts and integers that outlives a launch. A key holds one or the other.</summary>
public interface IPreferences
{
    string GetText(string key, string fallback = "");

    int GetInteger(string key, int fallback = 0);

    void Set(string key, string value);

    void Set(string key, int value);

    void Delete(string key);

    /// <summary>Makes everything set so far durable, all of it or none, without holding up the frame.</summary>
    void Flush();

    /// <summary>
    /// The folder in which what is set cannot be kept, the first time this is asked once the store has found that out, so
    /// that the player is told once; otherwise none.
    /// </summary>
    string? TakeUnsavedNotice();
}

/// <summary>Downloaded files, kept by their address from one launch to the next.</summary>
public interface IDownloadCache
{
    byte[]? Read(string address);

    void Write(string address, byte[] content);

    void Clear();
}
