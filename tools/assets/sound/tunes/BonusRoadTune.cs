/*
 * Builds a 16-bar loop, about 31 seconds at 124 beats a minute, from two 8-bar sections. Compose
 * makes lines whose notes are worked out only when Section supplies the chords, so one backing
 * array serves both. Song keeps the running bar count, so the order of the Section calls is the
 * order of the music.
 */
using static Ravelline.Assets.Drum;
using static Ravelline.Assets.Instrument;

namespace Ravelline.Assets;

/// <summary>Wide, glittering synthesisers for the road among the stars.</summary>
internal static class BonusRoadTune
{
    private const string FirstChords = "Bbmaj7 | C | Dm7 | Am7 | Bbmaj7 | C | F | F";
    private const string First = """
        F5 - - A5 - - D6 - | C6 - - - G5 - E5 - | F5 - - A5 - - E6 D6 | C6 - - - - - . .
        F5 - - A5 - - D6 - | E6 - - D6 - - C6 G5 | A5 - - - - - G5 A5 | F5 - - - - - . .
        """;

    private const string SecondChords = "Dbmaj7 | Eb | F | F | Dbmaj7 | Eb | Gm7 | C";
    private const string Second = """
        Ab5 - F5 - C6 - - - | Bb5 - G5 - Eb5 - G5 - | A5 - - C6 - - A5 - | F5 - - - . . . .
        Ab5 - F5 - C6 - Db6 - | Eb6 - - Bb5 - - G5 - | D6 - - Bb5 - - F5 - | G5 - - - E5 - - -
        """;

    public static Song Compose()
    {
        var lead = new Part(SawLead, -1, Reverb: 0.7);
        var bells = new Part(Celesta, -6, Pan: -0.3, Reverb: 0.8);

        Line[] backing =
        [
            new Part(WarmPad, -6, Reverb: 0.8).Follows("x"),
            new Part(Harp, -6, Pan: 0.5, Reverb: 0.7, Lowest: "C4").Follows("1 5 8 10 12 10 8 5 1 5 8 10 12 10 8 5"),
            Part.Bass(SynthBass, -2).Follows(". 1 . 1 . 1 . 1,8"),
            Part.Drums().Beats((Kick, "XXXX"), (Clap, ".x.x"), (OpenHat, ".o.o.o.o"), (Shaker, "xoooxoooxoooxooo")),
            Part.Drums().Fills((Snare, "........ooooxxxx")),
        ];

        // Moved down an octave, the lead doubles the bells from below: F5 is key 77 on the bells
        // and 65 on the lead.
        return new Song("bonus_road", 124)
            .Section(FirstChords, [.. backing, lead.Plays(First, -1), bells.Plays(First)])
            .Section(SecondChords, [.. backing, lead.Plays(Second, -1), bells.Plays(Second)]);
    }
}
