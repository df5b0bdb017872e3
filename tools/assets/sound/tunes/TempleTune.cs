/*
 * Builds a song in three sections, melody, contrast and melody again, over a single backing that
 * is spread into each of them. The backing is written without chords, so the same lines fit both
 * chord rows. Each row has eight bars and so has its melody; keep the two equal when adding bars.
 */
using static Ravelline.Assets.Drum;
using static Ravelline.Assets.Instrument;

namespace Ravelline.Assets;

/// <summary>Pan pipes and hand drums in D minor, hurrying over old stones.</summary>
internal static class TempleTune
{
    private const string FirstChords = "Dm | Dm | Eb | Dm | Dm | C | Bb | A";
    /// <summary>
    /// The closing C#5 is the third of the A chord and pulls back to D minor.
    /// </summary>
    private const string First = """
        D5 - - A4 D5 E5 F5 - | A5 - G5 F5 D5 - - . | Eb5 - - G5 Bb5 - G5 Eb5 | D5 - - - . . . .
        D5 - - A4 D5 F5 A5 - | C6 - A5 G5 E5 - G5 - | F5 - D5 - Bb4 - D5 F5 | E5 - - - C#5 - . .
        """;

    private const string SecondChords = "Gm | Dm | Gm | Dm | Bb | C | Eb | A";
    private const string Second = """
        Bb5 . Bb5 A5 G5 . D5 . | A5 . A5 G5 F5 . D5 . | Bb5 . Bb5 C6 D6 . Bb5 G5 | A5 - - - . . . .
        F5 . Bb5 . D6 - C6 Bb5 | G5 . C6 . E6 - D6 C6 | Bb5 - G5 - Eb5 - G5 - | A5 - E5 - C#5 - A4 -
        """;

    public static Song Compose()
    {
        var pipes = new Part(PanFlute, Reverb: 0.7);
        var marimba = new Part(Marimba, -2, Pan: -0.25, Reverb: 0.5);
        var choir = new Part(Choir, -8, Reverb: 0.8);

        // Kalimba, strings, bass and kick share a 3+3+2 grouping, with stresses on steps 1, 4 and
        // 7 of eight. The floor tom's hits at 1, 7 and 13 of sixteen fall on the same moments.
        Line[] backing =
        [
            new Part(Kalimba, -7, Pan: 0.5).Follows("1 5 8 1 5 8 10 8"),
            new Part(Strings, -9, Pan: -0.4, Lowest: "D3").Follows("x - . x - . x ."),
            Part.Bass(UprightBass).Follows("1 - - 1 - - 5 1"),
            Part.Drums(-1).Beats(
                (Kick, "X..x..x."), (FloorTom, "X.....x.....X..o"), (LowConga, "..x..x..x.....x."),
                (HighConga, "....X..o..xo.x.."), (Shaker, "xoxoxoxoxoxoxoxo")),
        ];

        return new Song("temple", 132)
            .Section(FirstChords, [.. backing, pipes.Plays(First)])
            .Section(SecondChords, [.. backing, marimba.Plays(Second), choir.Follows("x")])
            .Section(FirstChords, [.. backing, pipes.Plays(First), marimba.Plays(First, -1), choir.Follows("x")]);
    }
}
