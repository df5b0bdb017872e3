namespace Ravelline.Game;

/// <summary>Reads one language's file: a <c>key = text</c> a line, <c>#</c> for a comment, <c>\n</c> for a line break.</summary>
public static class LanguageFile
{
    /// <summary>The texts of the language with this short code, by key; none when the game has no file for it.</summary>
    public static Dictionary<string, string> Load(string code)
    {
        using Stream? stream = typeof(LanguageFile).Assembly.GetManifestResourceStream($"languages/{code}.txt");
        using var reader = new StreamReader(stream ?? Stream.Null);
        return Parse(code, reader.ReadToEnd());
    }

    /// <summary>Refuses a line with no key, no text or a key used before, and tells the translator which line it is.</summary>
    public static Dictionary<string, string> Parse(string code, string content)
    {
        var texts = new Dictionary<string, string>();
        var lines = content.Split('\n', StringSplitOptions.TrimEntries);
        for (var index = 0; index < lines.Length; index++)
        {
            var line = lines[index];
            if (line.Length == 0 || line[0] == '#')
                continue;

            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [{ Length: > 0 } key, { Length: > 0 } text])
                throw Fault(index, "expected \"key = text\"");

            if (!texts.TryAdd(key, text.Replace(@"\n", "\n")))
                throw Fault(index, $"{key} is given twice");
        }

        return texts;

        FormatException Fault(int index, string what) =>
            new(FormattableString.Invariant($"{code}.txt, line {index + 1}: {what}"));
    }
}
