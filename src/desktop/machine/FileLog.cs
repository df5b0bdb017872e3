using System.Globalization;
using System.Text;

namespace Ravelline.Desktop;

/// <summary>
/// The log in the home folder. When it is full it becomes the old log, so that the two never outgrow a megabyte; when it cannot
/// be written, its entries go to the standard error.
/// </summary>
/// <param name="elsewhere">Where entries go that the file cannot take; the standard error, unless a test listens.</param>
internal sealed class FileLog(HomeFolder home, TextWriter? elsewhere = null) : ILog
{
    private const int MostBytes = 500_000;

    // Room for a fault's trace; a reply of a quarter of a megabyte would push the faults before it out of the log.
    private const int LongestEntry = 2000;

    private readonly Lock gate = new();
    private string? last;

    public void Write(string message)
    {
        lock (gate)
        {
            // A fault that comes back in every frame is written once.
            if (message == last)
                return;
            last = message;
            var line = Line(message);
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

    /// <summary>
    /// An entry as one line of text, however long it was and whatever it holds: the log takes in texts from outside, such
    /// as a server's replies, whose line breaks could pass for entries of their own, and whose control characters would
    /// make the file unreadable as text or work on the terminal that shows it.
    /// </summary>
    public static string Line(string message)
    {
        var line = new StringBuilder();
        var index = 0;
        for (; index < message.Length && line.Length < LongestEntry; index++)
        {
            var character = message[index];
            if (char.IsSurrogatePair(message, index))
                line.Append(character).Append(message[++index]);
            else if (char.IsControl(character) || char.IsSurrogate(character) || character is '\u2028' or '\u2029')
                line.Append(Escaped(character));
            else
                line.Append(character);
        }
        return index == message.Length ? line.ToString() : $"{line} … ({message.Length} characters in all)";
    }

    private static string Escaped(char character) => character switch
    {
        '\n' => @"\n",
        '\r' => @"\r",
        '\t' => @"\t",
        '\0' => @"\0",
        _ => @"\u" + ((int)character).ToString("X4", CultureInfo.InvariantCulture),
    };
}
