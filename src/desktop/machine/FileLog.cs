using Ravelline.Backend;

namespace Ravelline.Desktop;

/// <summary>
/// The log in the home folder. When it is full it becomes the old log, so that the two never outgrow a megabyte.
/// </summary>
internal sealed class FileLog : ILog, IDisposable
{
    private const int MostBytes = 500_000;

    private readonly Lock gate = new();
    private readonly HomeFolder home;

    // A fault that comes back in every frame, or with every request to the server inside the game, is written once and
    // then counted once a minute.
    private readonly ThrottledLog repeats;

    public FileLog(HomeFolder home, TimeProvider? time = null)
    {
        this.home = home;
        repeats = new ThrottledLog(Append, time ?? TimeProvider.System);
    }

    public void Write(string message) => repeats.Write(message);

    /// <summary>Writes the count of each entry left out since it was last written.</summary>
    public void Dispose() => repeats.Dispose();

    private void Append(string message)
    {
        lock (gate)
        {
            if (!home.IsWritable)
                return;
            var line = LogText.Line(message);
            try
            {
                var file = new FileInfo(home.PathOf("log.txt"));
                if (file is { Exists: true, Length: > MostBytes })
                    File.Move(file.FullName, home.PathOf("log.old.txt"), overwrite: true);
                File.AppendAllText(file.FullName, $"{DateTime.Now:s} {line}{Environment.NewLine}");
            }
            catch (Exception fault) when (Disk.Refused(fault))
            {
                Console.Error.WriteLine(line);
            }
        }
    }
}
