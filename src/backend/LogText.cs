using System.Globalization;
using System.Text;

namespace Ravelline.Backend;

/// <summary>
/// An entry of a log as one line of text, however long it was and whatever it holds. Logs take in texts from outside, such
/// as a server's replies or a request's fields, whose line breaks could pass for entries of their own, whose control
/// characters would make the file unreadable as text or work on the terminal that shows it, whose backslashes could pass
/// for the escapes written here, and whose direction marks could show the rest of the line in another order.
/// </summary>
public static class LogText
{
    // Room for a fault's trace; a reply of a quarter of a megabyte would push the faults before it out of the log.
    private const int LongestEntry = 2000;

    public static string Line(string message)
    {
        var line = new StringBuilder();
        var index = 0;
        for (; index < message.Length && line.Length < LongestEntry; index++)
        {
            var character = message[index];
            if (char.IsSurrogatePair(message, index))
                line.Append(character).Append(message[++index]);
            else if (IsEscaped(character))
                line.Append(Escaped(character));
            else
                line.Append(character);
        }
        return index == message.Length ? line.ToString() : $"{line} … ({message.Length} characters in all)";
    }

    private static bool IsEscaped(char character) =>
        char.IsControl(character) || char.IsSurrogate(character) || character is '\\' or '\u2028' or '\u2029' || TurnsText(character);

    /// <summary>The marks that set the direction of the text after them: embeddings, overrides, isolates and plain marks.</summary>
    private static bool TurnsText(char character) =>
        character is >= '\u202A' and <= '\u202E' or >= '\u2066' and <= '\u2069' or '\u200E' or '\u200F' or '\u061C';

    private static string Escaped(char character) => character switch
    {
        '\\' => @"\\",
        '\n' => @"\n",
        '\r' => @"\r",
        '\t' => @"\t",
        '\0' => @"\0",
        _ => @"\u" + ((int)character).ToString("X4", CultureInfo.InvariantCulture),
    };
}
