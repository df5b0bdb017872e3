using Ravelline.Backend;

namespace Ravelline.Playtest;

/// <summary>A player's machine, in memory: everything that is still there when the game is launched again.</summary>
public sealed class Machine
{
    /// <summary>A machine with a server of its own.</summary>
    public Machine()
    {
        Calendar = new HandCalendar();
        Server = new GameServer(
            dataFolder: null, Calendar, Path.Combine(AppContext.BaseDirectory, "assets"), terrain: TerrainPackageFile.Shipped);
        Web = new DirectWeb(Server);
    }

    /// <summary>Another player's machine, which shares a neighbour's server and calendar.</summary>
    public Machine(Machine neighbour, string identifier)
    {
        (Calendar, Server, Device.Identifier) = (neighbour.Calendar, neighbour.Server, identifier);
        Web = new DirectWeb(Server);
    }

    public HandCalendar Calendar { get; }

    public GameServer Server { get; }

    public DirectWeb Web { get; }

    public MemoryPreferences Preferences { get; init; } = new();

    public MemoryDownloads Downloads { get; } = new();

    public RecordingDevice Device { get; } = new();

    public RecordingLog Log { get; } = new();

    /// <summary>The host for one launch, in which any fault of a behaviour is a failure.</summary>
    public Host NewHost() => new(Preferences, Web, Downloads, Device, new RecordingSound(), Log, Calendar) { StopOnFault = true };
}
