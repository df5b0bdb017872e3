/*
 * Builds a song in three sections over one shared backing, with the opening melody returning at
 * the end on more instruments. Chords reach the backing only through each Section call, so both
 * rows use the same patterns.
 */
using static Ravelline.Assets.Drum;
using static Ravelline.Assets.Instrument;

namespace Ravelline.Assets;

/// <summary>A fairground band, oom-pah and all.</summary>
internal static class WheelTune
{
    private const string FirstChords = "F | F | D7 | D7 | G7 | C7 | F | C7";
    private const string First = """
        C5 D5 F5 A5 . F5 A5 . | C6 - A5 F5 - G5 G#5 A5 | D6 - A5 F#5 - D5 F#5 A5 | C6 - - - . . . .
        B5 A5 G5 D5 . G5 B5 . | Bb5 A5 G5 C5 . E5 G5 . | A5 - F5 C6 - A5 F5 . | G5 . C5 . E5 G5 . .
        """;

    /// <summary>
    /// The last two bars hold two chords each, and the melody turns with them: in bar seven F5 and
    /// A5 belong to F, then F#5 and A5 to D7.
    /// </summary>
    private const string SecondChords = "Bb | Bdim | F | D7 | Gm | C7 | F D7 | G7 C7";
    private const string Second = """
        D5 - F5 - Bb5 - F5 D5 | D5 - F5 - Ab5 - F5 D5 | C5 F5 . A5 - G5 F5 . | F#5 - - - D5 - . .
        G5 Bb5 . G5 D5 - G5 . | E5 G5 . E5 C5 - E5 . | F5 . A5 . F#5 . A5 . | G5 F5 D5 B4 C5 . . .
        """;

    public static Song Compose()
    {
        var clarinet = new Part(Clarinet, -1, Pan: -0.15);
        var trumpet = new Part(Trumpet, -1, Pan: 0.15);
        var xylophone = new Part(Xylophone, -5, Pan: 0.4);

        // Tuba and piano alternate: the tuba plays on steps 1 and 5, the piano on 3 and 7 together
        // with the snare. The tuba's pattern is two bars long, so it goes round four times in a
        // section.
        Line[] backing =
        [
            new Part(Piano, -5, Pan: -0.4).Follows(". . x . . . x ."),
            Part.Bass(Tuba, -2).Follows("1 . . . 5 . . . | 1 . . . 1 . 5 ."),
            Part.Drums(-4).Beats((Kick, "XX"), (Snare, "..x...xo"), (Ride, "x.xox.xo")),
            Part.Drums(-4).Fills((WoodBlock, "....xxxx")),
        ];

        return new Song("wheel", 160, swing: 0.62)
            .Section(FirstChords, [.. backing, clarinet.Plays(First), xylophone.Plays(First)])
            .Section(SecondChords, [.. backing, trumpet.Plays(Second)])
            .Section(FirstChords, [.. backing, trumpet.Plays(First, -1), clarinet.Plays(First), xylophone.Plays(First)]);
    }
}
