/*
 * Composes a 24-bar shuffle, about 51 seconds long, where vibraphone and flute take turns with the
 * tune. A swing of 0.62 puts the second eighth of a beat 0.33 seconds after the first, instead of
 * 0.27.
 */
using static Ravelline.Assets.Drum;
using static Ravelline.Assets.Instrument;

namespace Ravelline.Assets;

/// <summary>A lazy, sunny shuffle for lingering in the shops.</summary>
internal static class MenuTune
{
    private const string FirstChords = "Fmaj7 | Dm7 | Gm7 | C7 | Am7 | D7 | Gm7 C7 | F6";
    private const string First = """
        A4 C5 . E5 - - C5 D5 | - - A4 - . . F4 A4 | Bb4 D5 . F5 - - D5 E5 | - - C5 - . . . .
        C5 E5 . G5 - - E5 F#5 | - - D5 - A5 - F#5 D5 | F5 - D5 Bb4 E5 - G5 F5 | - - - - . . . .
        """;

    private const string SecondChords = "Bbmaj7 | Eb7 | Am7 | Dm7 | G7 | G7 | Gm7 | C7";
    private const string Second = """
        . F5 A5 F5 D5 - F5 G5 | - - - - Db5 - Eb5 - | . E5 G5 E5 C5 - E5 F5 | - - - - A4 - C5 -
        B4 D5 . G5 - F5 D5 - | A5 - G5 - . . . . | Bb5 - A5 G5 - F5 D5 E5 | - - C5 - . . G4 -
        """;

    public static Song Compose()
    {
        var vibes = new Part(Vibraphone, Pan: 0.1);
        var flute = new Part(Flute, -1, Pan: -0.1, Reverb: 0.5);
        var keys = new Part(ElectricPiano, -6, Pan: -0.4, Lowest: "E3");
        var guitar = new Part(NylonGuitar, -9, Pan: 0.55);

        // The electric piano holds two chords for three eighths each, while the guitar plays short
        // ones on beats two and four with the rim.
        Line[] backing =
        [
            keys.Follows("x - - x - - . ."), guitar.Follows(". . x . . . x ."), Part.Bass(UprightBass).Follows("1 - . 5 1 - 5 ."),
            Part.Drums(-7).Beats((Kick, "x..ox..."), (Rim, ".x.x"), (Hat, "xoxoxoxo"), (Shaker, ".o.x.o.x")),
        ];

        // The vibraphone's two-bar figure rests, then plays the last three eighths of every second
        // bar. Over the Dm7 in bar two that gives keys 69, 74 and 77.
        return new Song("menu", 112, swing: 0.62)
            .Section(FirstChords, [.. backing, vibes.Plays(First)])
            .Section(SecondChords, [.. backing, flute.Plays(Second)])
            .Section(FirstChords, [.. backing, flute.Plays(First), vibes.Follows(". | . . . . . 5 8 10")]);
    }
}
