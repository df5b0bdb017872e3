/*
 * Composes a 24-bar loop in which the sax stays an octave under the tune while trumpet, organ and
 * trumpet again carry it. The texts are written straight, and Song applies the swing of 0.54 when
 * it turns bars into seconds.
 */
using static Ravelline.Assets.Drum;
using static Ravelline.Assets.Instrument;

namespace Ravelline.Assets;

/// <summary>A courier in a hurry: horns over an off-beat guitar.</summary>
internal static class DeliverySkaTune
{
    /// <summary>
    /// Two chords share the seventh bar, Gm for its first half and A7 for its second, so the bass
    /// figure "1 3 5 3" gives keys 31, 34, 40 and 37 there.
    /// </summary>
    private const string FirstChords = "Dm | Dm | Gm | A7 | Dm | Bb | Gm A7 | Dm";
    private const string First = """
        A4 . D5 . F5 E5 D5 A5 | - - F5 . D5 . . . | G5 . G5 F5 D5 . Bb4 C#5 | - - E5 . A4 . . .
        A4 . D5 . F5 E5 D5 A5 | Bb5 - A5 F5 - D5 F5 . | G5 . Bb5 G5 E5 . C#5 D5 | - - . . D5 . . .
        """;

    private const string SecondChords = "F | C | Gm | Dm | F | C | Bb | A7";
    private const string Second = """
        . C5 F5 G5 A5 - F5 . | G5 - E5 C5 - - . . | . Bb4 D5 F5 G5 - D5 . | F5 - D5 A4 - - . .
        . C5 F5 G5 A5 - C6 . | G5 - E5 G5 - - . . | F5 . F5 . D5 F5 - E5 | - - C#5 . A4 . . .
        """;

    public static Song Compose()
    {
        var trumpet = new Part(Trumpet, -1, Pan: 0.15);
        var sax = new Part(AltoSax, -4, Pan: -0.25);
        var organ = new Part(Organ, -4, Pan: -0.3);

        // The guitar's "x,." halves an eighth note to clip the chord: with this swing it sounds
        // from 0.54 to 0.77 of the beat.
        Line[] backing =
        [
            new Part(CleanGuitar, -6, Pan: 0.55, Lowest: "C4").Follows(". x,. . x,. . x,. . x,."),
            Part.Bass(FingerBass).Follows("1 3 5 3 | 1 5 8 5"),
            Part.Drums().Beats((Kick, "X...X..o"), (Snare, ".X.X"), (Hat, "oXoXoXoX")),
            Part.Drums().Fills((Snare, "........x.xx.xx.")),
        ];

        return new Song("delivery_ska", 156, swing: 0.54)
            .Section(FirstChords, [.. backing, trumpet.Plays(First), sax.Plays(First, -1)])
            .Section(SecondChords, [.. backing, organ.Plays(Second), sax.Plays(Second, -1)])
            .Section(FirstChords, [.. backing, trumpet.Plays(First), sax.Plays(First, -1), organ.Follows(". x . x . x . x")]);
    }
}
