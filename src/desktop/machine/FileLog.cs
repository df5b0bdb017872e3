using System.Text;
using Ravelline.Backend;

namespace Ravelline.Desktop;

/// <summary>
/// The log in the home folder. When it is full it becomes the old log, so that the two never outgrow a megabyte; when it cannot
/// be written, its entries go to the standard error.
/// </summary>
internal sealed class FileLog : ILog, IDisposable
{
    private const int MostBytes = 500_000;

    private readonly Lock gate = new();
    private readonly HomeFolder home;
    private readonly TextWriter? elsewhere;

    // A fault that comes back in every frame, or with every request to the server inside the game, is written once and
    // then counted once a minute.
    private readonly ThrottledLog repeats;

    /// <param name="elsewhere">Where entries go that the file cannot take; the standard error, unless a test listens.</param>
    public FileLog(HomeFolder home, TextWriter? elsewhere = null, TimeProvider? time = null)
    {
        (this.home, this.elsewhere) = (home, elsewhere);
        repeats = new ThrottledLog(Append, time ?? TimeProvider.System);
    }

    public void Write(string message) => repeats.Write(message);

    /// <summary>Writes the count of each entry left out since it was last written.</summary>
    public void Dispose() => repeats.Dispose();

    private void Append(string message)
    {
        lock (gate)
        {
            var line = LogText.Line(message);
            if (!home.IsWritable || !TryAppend(line))
                (elsewhere ?? Console.Error).WriteLine(line);
        }
    }

    private bool TryAppend(string line)
    {
        try
        {
            var path = home.PathOf("log.txt");
            if (new FileInfo(path) is { Exists: true, Length: > MostBytes })
                File.Move(path, home.PathOf("log.old.txt"), overwrite: true);
            using var file = Disk.OpenToAppend(path);
            file.Write(Encoding.UTF8.GetBytes($"{DateTime.Now:s} {line}{Environment.NewLine}"));
            return true;
        }
        catch (Exception fault) when (Disk.Refused(fault))
        {
            return false;
        }
    }
}
