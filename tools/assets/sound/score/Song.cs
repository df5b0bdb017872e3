namespace Ravelline.Assets;

/// <summary>A loop in four-four time, built a section at a time.</summary>
/// <param name="swing">The share of each beat that its first half takes: 0.5 is straight, 0.67 a full shuffle.</param>
internal sealed class Song(string file, double beatsPerMinute, double swing = 0.5)
{
    private readonly List<(Part Part, Note Note)> notes = [];
    private int bars;

    public string File => file;

    public double Seconds => SecondsAt(bars);

    public IEnumerable<(Part Part, Note[] Notes)> Tracks =>
        notes.GroupBy(entry => entry.Part, entry => entry.Note, (part, played) => (part, played.ToArray()));

    /// <summary>Adds a section as long as its chords. Shorter lines repeat to fill it.</summary>
    public Song Section(string chords, params Line[] lines)
    {
        var harmony = new Harmony(chords);
        notes.AddRange(
            from line in lines
            from note in line.Notes(harmony)
            select (line.Part, note with { Start = SecondsAt(bars + note.Start), End = SecondsAt(bars + note.End) }));
        bars += harmony.BarCount;
        return this;
    }

    private double SecondsAt(double bar)
    {
        var beat = bar * 4;
        return (Math.Floor(beat) + Curve.At([0, swing, 1], beat % 1)) * 60 / beatsPerMinute;
    }
}
