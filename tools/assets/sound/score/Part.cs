namespace Ravelline.Assets;

/// <summary>What one part plays in a section, once the chords are known.</summary>
internal sealed record Line(Part Part, Func<Harmony, IEnumerable<Note>> Notes);

/// <summary>One player in the band.</summary>
/// <param name="Level">Loudness in decibels, against the other parts.</param>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
/// <param name="Reverb">From 0 (dry) to 1.</param>
/// <param name="Lowest">The lowest note of an accompaniment.</param>
internal sealed record Part(Instrument Instrument, double Level = 0, double Pan = 0, double Reverb = 0.35, string Lowest = "G3")
{
    public static Part Bass(Instrument instrument, double level = -1) => new(instrument, level, Reverb: 0, Lowest: "G1");

    public static Part Drums(double level = -2) => new(Instrument.DrumKit, level, Reverb: 0.2);

    /// <summary>A tune in note names, moved by so many octaves.</summary>
    public Line Plays(string tune, int octave = 0) => Reads(tune, (_, name, _) => [Notation.Key(name) + 12 * octave]);

    /// <summary>A figure that follows the chords (see <see cref="Harmony.Keys"/>).</summary>
    public Line Follows(string figure) => Reads(figure, (harmony, name, time) => harmony.Keys(name, time, Notation.Key(Lowest)));

    /// <summary>A row for each drum, one letter a step: "X" is a hard stroke, "x" a plain one, "o" a soft one.</summary>
    public Line Beats(params (Drum Drum, string Row)[] rows) =>
        new(this, harmony => rows.SelectMany(row => Strokes(row.Drum, row.Row, 0, harmony.BarCount)));

    /// <summary>A cymbal to open the section, and a bar of extra strokes to lead out of it.</summary>
    public Line Fills(params (Drum Drum, string Row)[] rows) => new(this, harmony => rows
        .SelectMany(row => Strokes(row.Drum, row.Row, harmony.BarCount - 1, 1))
        .Concat(Strokes(Drum.Crash, "x", 0, 1)));

    private Line Reads(string text, Func<Harmony, string, double, IEnumerable<int>> keysOf)
    {
        // One word too many or too few would otherwise pass as a very strange rhythm.
        if (Notation.Bars(text).FirstOrDefault(bar => 48 % bar.Length != 0) is { } uneven)
            throw new FormatException($"The bar \"{string.Join(' ', uneven)}\" does not divide into beats.");

        return new(this, harmony => Notation.Read(text, harmony.BarCount, (name, time) => keysOf(harmony, name, time)));
    }

    private static IEnumerable<Note> Strokes(Drum drum, string row, int firstBar, int barCount) =>
        from bar in Enumerable.Range(firstBar, barCount)
        from step in row.Index()
        where step.Item != '.'
        let start = bar + (double)step.Index / row.Length
        let velocity = step.Item switch { 'X' => 112, 'x' => 88, _ => 62 }
        select new Note(start, start + 1.0 / row.Length, (int)drum, velocity);
}
