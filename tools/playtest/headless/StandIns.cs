namespace Ravelline.Playtest;

/// <summary>A device that grants what it is asked, and remembers everything.</summary>
public sealed class RecordingDevice : IDevice
{
    private readonly HashSet<string> granted = [];

    public string Identifier { get; set; } = "a1b2c3d4e5f6a7b8";

    public string Language { get; set; } = "en";

    public (double Latitude, double Longitude)? Location { get; set; }

    /// <summary>The permissions that the player refuses.</summary>
    public HashSet<string> Refused { get; } = [];

    public Dictionary<int, Notification> Notifications { get; } = [];

    public List<string> Opened { get; } = [];

    /// <summary>No browser can be started, as on a machine without a desktop.</summary>
    public bool HasNoBrowser { get; set; }

    public string Clipboard { get; private set; } = "";

    public bool HasQuit { get; private set; }

    /// <summary>Reads picture files; by default every file is a grey square.</summary>
    public Func<byte[], PixelPicture?> Decoder { get; set; } = _ => new PixelPicture(8, 8);

    public bool HasPermission(string permission) => granted.Contains(permission);

    public void RequestPermissions(IReadOnlyList<string> permissions, Action<string, bool> answer)
    {
        granted.UnionWith(permissions.Except(Refused));
        foreach (var permission in permissions.ToList())
            answer(permission, HasPermission(permission));
    }

    public void Schedule(Notification notification) => Notifications[notification.Id] = notification;

    public void CancelNotification(int id) => Notifications.Remove(id);

    public void Vibrate(Haptic kind)
    {
    }

    public void Open(PageOpening page)
    {
        Opened.Add(page.Address);
        if (HasNoBrowser)
            page.Fail();
        else
            page.Succeed();
    }

    public void CopyToClipboard(string text) => Clipboard = text;

    public PixelPicture? DecodePicture(byte[] file) => Decoder(file);

    public void Quit() => HasQuit = true;
}

/// <summary>A loudspeaker that only takes notes.</summary>
public sealed class RecordingSound : ISoundOutput
{
    private const int Remembered = 256;

    private readonly List<SoundSource> loops = [];

    public bool IsMuted { get; set; }

    /// <summary>The clips started most lately, oldest first.</summary>
    public Queue<SoundClip> Played { get; } = new(Remembered);

    /// <summary>The looping clips that can be heard now.</summary>
    public IEnumerable<SoundClip> Looping => loops.Where(source => !IsMuted && source.Volume > 0).Select(source => source.Clip!);

    public void Start(SoundSource source)
    {
        Stop(source);
        if (source.Loops)
            loops.Add(source);
        if (Played.Count == Remembered)
            Played.Dequeue();
        Played.Enqueue(source.Clip!);
    }

    public void Adjust(SoundSource source)
    {
    }

    public void Stop(SoundSource source) => loops.Remove(source);
}

/// <summary>A log that keeps its last lines.</summary>
public sealed class RecordingLog : ILog
{
    private const int Remembered = 200;

    public Queue<string> Lines { get; } = [];

    public void Write(string message)
    {
        if (Lines.Count == Remembered)
            Lines.Dequeue();
        Lines.Enqueue(message);
    }
}

/// <summary>A download cache in memory.</summary>
public sealed class MemoryDownloads : IDownloadCache
{
    private readonly Dictionary<string, byte[]> files = [];

    public byte[]? Read(string address) => files.GetValueOrDefault(address);

    public void Write(string address, byte[] content) => files[address] = content;

    public void Clear() => files.Clear();
}

/// <summary>A calendar that moves only when it is told to. It starts at noon on a Wednesday.</summary>
public sealed class HandCalendar : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2027, 3, 10, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
}
