/*
 * Composes a 24-bar loop in three sections, the last returning to the chords and tune of the
 * first. The backing lines follow whichever chords a section passes in. Song gathers notes by
 * part, so the pans and the flute each stay one track across the sections they play in.
 */
using static Ravelline.Assets.Drum;
using static Ravelline.Assets.Instrument;

namespace Ravelline.Assets;

/// <summary>A courier with time to dance: steel pans and a street band's percussion.</summary>
internal static class DeliverySambaTune
{
    private const string FirstChords = "Bb | Eb | F7 | Bb | Gm | Cm | F7 | Bb";
    /// <summary>
    /// A "-" that opens a bar ties over the bar line: the D5 ending the third bar sounds until a
    /// quarter of the way into the fourth.
    /// </summary>
    private const string First = """
        D5 F5 . D5 F5 . Bb5 . | G5 G5 . Eb5 . G5 Bb5 . | A5 . F5 C5 . Eb5 . D5 | - - Bb4 . . . . .
        D5 G5 . D5 G5 . Bb5 . | C6 C6 . G5 . Eb5 G5 . | F5 . A5 C6 . A5 . Bb5 | - - . . F5,F5 Bb5 . .
        """;

    private const string SecondChords = "Eb | F | Dm7 | G7 | Cm7 | F7 | Bb | F7";
    private const string Second = """
        Bb5 - - G5 - Eb5 G5 A5 | - - - F5 - C5 F5 - | A5 - - F5 - D5 F5 G5 | - - - D5 - B4 D5 -
        Eb5 G5 - Bb5 - G5 Eb5 - | C5 F5 - A5 - F5 Eb5 - | D5 - F5 Bb5 - D6 - C6 | - - A5 - F5 - . .
        """;

    public static Song Compose()
    {
        var pans = new Part(SteelDrum, Pan: 0.1);
        var flute = new Part(Flute, -2, Pan: -0.2);

        // Rows may differ in length because each is spread over one bar: a step is an eighth note
        // in the 8-letter kick row and a sixteenth in the 16-letter rim row.
        Line[] backing =
        [
            new Part(NylonGuitar, -5, Pan: -0.5).Follows("x . x . . x . x | . x . x x . x ."),
            Part.Bass(FingerBass).Follows("1 - . 1 5 - . 5"),
            Part.Drums().Beats(
                (Kick, "X..xX..x"), (Rim, "X..x..x...x..x.."), (Shaker, "XooxXooxXooxXoox"),
                (HighConga, "..xx..x...xx...."), (LowConga, "............x.x."), (Agogo, "o...o.o.")),
            Part.Drums().Fills((HighTom, "........xx.x...."), (LowTom, "............xx.X")),
        ];

        return new Song("delivery_samba", 148)
            .Section(FirstChords, [.. backing, pans.Plays(First)])
            .Section(SecondChords, [.. backing, flute.Plays(Second)])
            .Section(FirstChords, [.. backing, pans.Plays(First), flute.Plays(First)]);
    }
}
