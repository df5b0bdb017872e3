/*
 * Writes out one song as text: chord rows and melodies are constants, and Compose turns them into
 * lines for a set of parts. A line made with Plays carries its own notes, while one made with
 * Follows names no chord and takes its harmony from the row given to its Section. The verse and
 * chorus backings are built once and spread into the sections that use them, so a change to one is
 * heard in each of those.
 */
using static Ravelline.Assets.Drum;
using static Ravelline.Assets.Instrument;

namespace Ravelline.Assets;

/// <summary>The game's theme, in F to suit the coin's chime. It is heard the most, so it keeps changing its voices.</summary>
internal static class RunTune
{
    private const string VerseChords = "F | Eb | Bb | F | F | Eb | Bb | C";
    private const string Verse = """
        C5 . F5 . A5 G5 F5 G5 | - - Eb5 . Bb4 . Eb5 G5 | F5 - D5 . Bb4 C5 D5 C5 | - - A4 - . . . .
        C5 . F5 . A5 G5 F5 Bb5 | - - G5 . Eb5 . G5 Bb5 | D6 - C6 Bb5 - F5 - G5 | - - - - . . . .
        """;
    /// <summary>
    /// The horns enter only in the second half of bars four and eight, where Verse has rests, so
    /// the two do not overlap. A new Verse must leave those gaps.
    /// </summary>
    private const string Answer = ". | . | . | . . . . C5,C5 . Eb5 F5 | . | . | . | . . . . G4,G4 . Bb4 C5";

    private const string ChorusChords = "Bb | C | Am | Dm | Gm | Am | Bb | C";
    private const string Chorus = """
        D5 - - F5 - - Bb5 - | A5 - G5 - E5 - C5 - | E5 - - A5 - - C6 - | A5 - G5 A5 - F5 D5 -
        Bb5 - - A5 - - G5 - | C6 - - A5 - - E5 - | D5 F5 Bb5 D6 - C6 Bb5 C6 | - - - - G5 . E5 .
        """;

    private const string BreakChords = "Dm7 | Dm7 | Bb | C | Dm7 | Dm7 | Gm7 | C";
    /// <summary>
    /// A comma splits one of a bar's eight steps in two, so the last bar fits ten notes.
    /// </summary>
    private const string Break = """
        D5 . D5 F5 . A5 . G5 | F5 . D5 . C5 D5 . . | D5 . D5 F5 . Bb5 . A5 | G5 . E5 . C5 E5 . .
        D5 . D5 F5 . A5 . C6 | D6 . A5 . G5 A5 . . | Bb5 . G5 . D5 . F5 . | E5 G5 C6 G5 E5,G5 C6,G5 E5 C5
        """;

    public static Song Compose()
    {
        var lead = new Part(SquareLead, -2);
        var horns = new Part(Brass, -1, Pan: -0.15);
        var marimba = new Part(Marimba, -2, Pan: 0.2);
        var guitar = new Part(CleanGuitar, -8, Pan: 0.6);
        var piano = new Part(Piano, -6, Pan: -0.45);
        var strings = new Part(Strings, -10, Reverb: 0.6, Lowest: "C4");
        var bass = Part.Bass(FingerBass);
        var drums = Part.Drums(-1);

        var chop = guitar.Follows(". x,. . x,x . x,. . x,.");
        // The drums take turns near the end of sixteen places: snare on 11, 12 and 14, high tom on
        // 15, low tom on 16.
        var fill = drums.Fills((Snare, "..........xx.x.."), (HighTom, "..............x."), (LowTom, "...............X"));
        Line[] verse =
        [
            chop, fill, bass.Follows("1 .,1 . 8 . 1 5 8"),
            drums.Beats((Kick, "X..x..x.X......."), (Snare, "....X.......X..."), (Hat, "x.xox.xox.xox.xo")),
        ];
        Line[] chorus =
        [
            chop, fill, bass.Follows("1 8 1 8 1 8 5 8"), piano.Follows("x - . x - . x ."), strings.Follows("x"),
            drums.Beats((Kick, "XXXX"), (Snare, ".X.X"), (Clap, ".x.x"), (Hat, "xo.oxo.oxo.oxo.o"), (OpenHat, ".x.x.x.x")),
        ];

        // The break lists its own lines instead of spreading a backing, so it has no guitar chop
        // and must name the fill itself.
        return new Song("run", 136)
            .Section(VerseChords, [.. verse, lead.Plays(Verse), horns.Plays(Answer)])
            .Section(VerseChords, [.. verse, horns.Plays(Verse, -1), marimba.Plays(Verse), piano.Follows("x . . x . . . .")])
            .Section(ChorusChords, [.. chorus, lead.Plays(Chorus)])
            .Section(BreakChords, marimba.Plays(Break), strings.Follows("x"), bass.Follows("1 - . 1 . 5 8 5"), fill,
                drums.Beats((Kick, "X..x..x."), (Clap, ".x.x"), (Shaker, "xoxoxoxoxoxoxoxo"), (HighConga, "..x..x.o..x..xx.")))
            .Section(VerseChords, [.. verse, lead.Plays(Verse), horns.Plays(Answer), piano.Follows("1 5 8 5 10 8 5 8")])
            .Section(ChorusChords, [.. chorus, horns.Plays(Chorus, -1), lead.Plays(Chorus)]);
    }
}
