/*
 * Composes a 16-bar loop, about 33 seconds long, from a curious section led by the celesta and a
 * delighted one led by the clarinet. The same backing lines take their notes from each section's
 * own chords.
 */
using static Ravelline.Assets.Drum;
using static Ravelline.Assets.Instrument;

namespace Ravelline.Assets;

/// <summary>Tiptoeing up to a present: curious at first, then delighted.</summary>
internal static class MysteryBoxTune
{
    private const string CuriousChords = "F | G | F | G | Am | Dm | G7 | C7";
    private const string Curious = """
        C5 . F5 . A5 . G#5 A5 | B5 - G5 . D5 . . . | C5 . F5 . A5 . G#5 A5 | D6 - B5 . G5 . . .
        E6 . C6 . A5 . B5 C6 | D6 . A5 . F5 . G5 A5 | B5 . G5 . F5 . D5 . | E5 G5 Bb5 C6 . . . .
        """;

    /// <summary>
    /// A chord is looked up when a word starts, so in the bar "Am D7" the strings' single "x" holds
    /// Am throughout, while the pizzicato plays Am on beat two and D7 on beat four.
    /// </summary>
    private const string DelightedChords = "Bb | F | Gm | F | Bb | Am D7 | Gm | C7";
    private const string Delighted = """
        D5 - - F5 Bb5 - A5 G5 | A5 - F5 - C5 - . . | Bb4 - - D5 G5 - F5 E5 | F5 - A5 - C5 - . .
        D5 - - F5 Bb5 - C6 D6 | C6 - A5 - F#5 - A5 - | G5 . D5 . Bb4 . D5 . | C5 . E5 . G5 . . .
        """;

    public static Song Compose()
    {
        var celesta = new Part(Celesta, Pan: 0.15, Reverb: 0.6);
        var clarinet = new Part(Clarinet, -1, Pan: -0.15, Reverb: 0.5);

        Line[] backing =
        [
            new Part(Pizzicato, -5, Pan: -0.45).Follows(". x . x"),
            new Part(Strings, -12, Pan: 0.4, Reverb: 0.7).Follows("x"),
            Part.Bass(UprightBass, -2).Follows("1 . . . 5 . . 5"),
            Part.Drums(-7).Beats((Kick, "xx"), (WoodBlock, "..x...xo"), (Shaker, "xoxoxoxo"), (Triangle, "o")),
        ];

        // The celesta now answers in the second half of every other bar; in the sixth its 8, 10
        // and 12 come from D7, as keys 74, 78 and 81.
        return new Song("mystery_box", 116)
            .Section(CuriousChords, [.. backing, celesta.Plays(Curious)])
            .Section(DelightedChords, [.. backing, clarinet.Plays(Delighted), celesta.Follows(". | . . . . 8 10 12 .")]);
    }
}
