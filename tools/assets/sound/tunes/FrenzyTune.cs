/*
 * Composes a 24-bar loop as hook, bridge and hook, with the lead replaced by horns in the bridge
 * and joined by them at the return.
 */
using static Ravelline.Assets.Drum;
using static Ravelline.Assets.Instrument;

namespace Ravelline.Assets;

/// <summary>A sugar rush. A frenzy is short, so the hook comes in on the first beat.</summary>
internal static class FrenzyTune
{
    private const string HookChords = "F | A7 | Dm | F7 | Bb | F | G7 | C";
    /// <summary>
    /// The last bar opens with a run of six sixteenths, as a comma halves a word's time, and lands
    /// on C6 three eighths into the bar.
    /// </summary>
    private const string Hook = """
        A5 A5 . F5 . C5 F5 G5 | A5 A5 . E5 . C#5 E5 G5 | F5 F5 . A5 . D6 - C6 | - A5 F5 - Eb5 - C5 -
        D5 F5 Bb5 . D6 . Bb5 . | C5 F5 A5 . C6 . A5 . | B5 B5 . G5 . D5 F5 - | E5,F5 G5,A5 Bb5,B5 C6 . G5 C6 .
        """;

    /// <summary>
    /// Bdim has four notes, at 0, 3, 6 and 9 semitones, and the Ab5 in the bridge's second bar is
    /// the 9.
    /// </summary>
    private const string BridgeChords = "Bb | Bdim | F | D7 | Gm | C | F | C";
    private const string Bridge = """
        D6 - - Bb5 - - F5 - | D6 - - B5 - - Ab5 - | C6 - A5 C6 - A5 F5 - | F#5 - A5 - D6 - C6 -
        Bb5 . G5 Bb5 . D6 . Bb5 | G5 . E5 G5 . C6 . G5 | A5 - F5 - C6 - A5 - | G5 . G5 . G5,G5 E5 C5 .
        """;

    public static Song Compose()
    {
        var lead = new Part(SawLead, -1);
        var horns = new Part(Brass, Pan: -0.15);
        var xylophone = new Part(Xylophone, -6, Pan: 0.4);

        // Song.Tracks groups by the value of a part, so the beats and the fills share one track
        // only while their drum parts have equal settings, here a level of -1.
        Line[] backing =
        [
            new Part(Piano, -5, Pan: -0.4, Lowest: "A3").Follows("x . . x . x . x"),
            Part.Bass(SynthBass, -2).Follows("1 8 1 8 1 8 1 8"),
            Part.Drums(-1).Beats((Kick, "XXXX"), (Snare, ".X.X"), (OpenHat, ".x.x.x.x"), (Tambourine, "xoxoxoxoxoxoxoxo")),
            Part.Drums(-1).Fills((Snare, "........xxxx.xXX")),
        ];

        return new Song("frenzy", 162)
            .Section(HookChords, [.. backing, lead.Plays(Hook), xylophone.Plays(Hook)])
            .Section(BridgeChords, [.. backing, horns.Plays(Bridge, -1), xylophone.Follows("8 10 12 10 8 10 12 10")])
            .Section(HookChords, [.. backing, lead.Plays(Hook), horns.Plays(Hook, -1)]);
    }
}
