namespace Ravelline.Assets;

/// <summary>A note on a MIDI key. Its times are in bars while it is being written, and in seconds once it is in a song.</summary>
internal readonly record struct Note(double Start, double End, int Key, int Velocity);

/// <summary>
/// How music is written down. Bars are parted by "|", and the words of a bar share it equally. A word is something to play,
/// "-" to hold the last one or "." to rest; "C5,D5" splits a word's time and "C5+E5" sounds together.
/// </summary>
internal static class Notation
{
    private const int Strong = 100;
    private const int Weak = 88;

    /// <summary>The words of each bar.</summary>
    public static string[][] Bars(string text) =>
    [
        .. text.Split(['|', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)),
    ];

    /// <summary>Reads so many bars, going round again if the text is shorter.</summary>
    /// <param name="keysOf">The keys that a name stands for at a given time.</param>
    public static List<Note> Read(string text, int barCount, Func<string, double, IEnumerable<int>> keysOf)
    {
        var notes = new List<Note>();
        var firstSounding = 0;
        foreach (var (word, start, end) in Steps(Bars(text), barCount))
        {
            if (word == "-")
            {
                for (var i = firstSounding; i < notes.Count; i++)
                    notes[i] = notes[i] with { End = end };

                continue;
            }

            firstSounding = notes.Count;
            if (word != ".")
            {
                var velocity = start * 4 % 1 == 0 ? Strong : Weak;
                var keys = word.Split('+').SelectMany(name => keysOf(name, start));
                notes.AddRange(keys.Select(key => new Note(start, end, key, velocity)));
            }
        }

        return notes;
    }

    /// <summary>The key of a name such as "C4" (middle C), "F#5" or "Bb2".</summary>
    public static int Key(string name) => Semitone(name[..^1]) + 12 * (name[^1] - '0' + 1);

    /// <summary>How far above C a name without an octave lies.</summary>
    public static int Semitone(string name) => "C D EF G A B".IndexOf(name[0]) + name[1..] switch
    {
        "" => 0,
        "#" => 1,
        "b" => -1,
        _ => throw new FormatException($"\"{name}\" is not a note."),
    };

    private static IEnumerable<(string Word, double Start, double End)> Steps(string[][] bars, int barCount) =>
        from bar in Enumerable.Range(0, barCount)
        let words = bars[bar % bars.Length]
        from word in words.Index()
        let pieces = word.Item.Split(',')
        from piece in pieces.Index()
        let start = bar + (word.Index + (double)piece.Index / pieces.Length) / words.Length
        select (piece.Item, start, start + 1.0 / pieces.Length / words.Length);
}
