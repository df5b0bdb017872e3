namespace Ravelline.Assets;

/// <summary>The chords of a section, written in bars like a tune: "F | Dm7 | Gm C7".</summary>
internal sealed class Harmony(string chords)
{
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["dim"] = [0, 3, 6, 9],
    };

    private readonly string[][] bars = Notation.Bars(chords);

    public int BarCount => bars.Length;

    /// <summary>
    /// The keys for a name in an accompaniment. "x" is the whole chord, packed into the octave above <paramref name="lowest"/>
    /// so that it moves smoothly to the next; 1, 3, 5, 8, 10 and 12 are its single notes, counted from the root.
    /// </summary>
    public IEnumerable<int> Keys(string name, double time, int lowest)
    {
        var bar = bars[(int)time];
        var chord = bar[(int)(time % 1 * bar.Length)];
        var letters = chord is [_, '#' or 'b', ..] ? 2 : 1;
        var root = Notation.Semitone(chord[..letters]);
        var steps = Kinds[chord[letters..]];

        int Place(int step) => lowest + (root + step - lowest + 120) % 12;

        return name switch
        {
            "x" => steps.Select(Place),
            "1" => [Place(0)],
            "3" => [Place(0) + steps[1]],
            "5" => [Place(0) + steps[2]],
            "8" => [Place(0) + 12],
            "10" => [Place(0) + 12 + steps[1]],
            "12" => [Place(0) + 12 + steps[2]],
            _ => throw new FormatException($"\"{name}\" is not part of a chord."),
        };
    }
}
