using Ravelline.Backend;

namespace Ravelline.Desktop;

/// <summary>
/// The log in the home folder. When it is full it becomes the old log, so that the two never outgrow a megabyte.
/// </summary>
internal sealed class FileLog(HomeFolder home) : ILog
{
    private const int MostBytes = 500_000;

    private readonly Lock gate = new();
    private string? last;

    public void Write(string message)
    {
        lock (gate)
        {
            // A fault that comes back in every frame is written once.
            if (!home.IsWritable || message == last)
                return;
            last = message;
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
