using System.Globalization;
using System.Text;

namespace Ravelline;

/// <summary>
/// What of a player's text others are shown. The game and the game server each compile this one file, since names reach
/// the game from servers that we do not run, and the server from games that we did not make: both hold them to one rule.
/// </summary>
internal static class ShownText
{
    /// <summary>Over or under a letter: enough for Vietnamese ễ or Arabic مَّ. More climb out of the row.</summary>
    private const int MostMarksOverOrUnder = 2;

    /// <summary>Beside a letter: enough for Burmese ကျော် (Kyaw), a medial and a two-part vowel. More widen the row.</summary>
    private const int MostMarksBeside = 3;

    /// <summary>Blank to the eye, though no space: the Braille pattern without dots.</summary>
    private const int BrailleBlank = 0x2800;

    /// <summary>
    /// The characters that Unicode says show nothing (Default_Ignorable_Code_Point), first and last of each range. Among
    /// them are the Hangul fillers ㅤ (U+3164), U+115F, U+1160 and U+FFA0, which count as letters and so pass for a name.
    /// </summary>
    private static readonly (int First, int Last)[] Ignorable =
    [
        (0x00AD, 0x00AD), (0x034F, 0x034F), (0x061C, 0x061C), (0x115F, 0x1160), (0x17B4, 0x17B5), (0x180B, 0x180F),
        (0x200B, 0x200F), (0x202A, 0x202E), (0x2060, 0x206F), (0x3164, 0x3164), (0xFE00, 0xFE0F), (0xFEFF, 0xFEFF),
        (0xFFA0, 0xFFA0), (0xFFF0, 0xFFF8), (0x1BCA0, 0x1BCA3), (0x1D173, 0x1D17A), (0xE0000, 0xE0FFF),
    ];

    /// <summary>
    /// Drops the invisible characters that steer or join others (they can turn a text round, or make it seem another's),
    /// keeps no more than <see cref="MostMarksOverOrUnder"/> marks over or under a letter and <see cref="MostMarksBeside"/>
    /// beside it, writes a space for anything that would start a new line (and for <paramref name="fieldEnd"/>), and keeps
    /// at most <paramref name="longest"/> characters.
    /// </summary>
    public static string Tidy(string text, int longest = int.MaxValue, char? fieldEnd = null)
    {
        var tidy = new StringBuilder(Math.Min(text.Length, longest));
        var (kept, overOrUnder, beside) = (0, 0, 0);
        foreach (var character in text.EnumerateRunes())
        {
            if (kept == longest)
                break;
            var category = Rune.GetUnicodeCategory(character);
            if (category == UnicodeCategory.Format)
                continue;
            if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark)
            {
                if (++overOrUnder > MostMarksOverOrUnder)
                    continue;
            }
            else if (category == UnicodeCategory.SpacingCombiningMark)
            {
                // A vowel sign such as Hindi ि takes room of its own, so it counts apart from the marks over and under, and it
                // does not start a new letter.
                if (++beside > MostMarksBeside)
                    continue;
            }
            else
            {
                (overOrUnder, beside) = (0, 0);
            }

            tidy.Append(BreaksLine(category) || character.Value == fieldEnd ? " " : character.ToString());
            kept++;
        }
        return tidy.ToString();
    }

    /// <summary>
    /// Whether a text shows nothing: spaces, and characters that are drawn as nothing, such as the Hangul fillers and the
    /// blank Braille pattern. A letter beside them shows, and they are kept there.
    /// </summary>
    public static bool ReadsAsBlank(string text)
    {
        foreach (var character in text.EnumerateRunes())
        {
            if (!Rune.IsWhiteSpace(character) && !Hides(character))
                return false;
        }
        return true;
    }

    /// <summary>Whether a character is one that <see cref="Tidy"/> drops or writes as a space, or one drawn as nothing.</summary>
    public static bool Hides(Rune character) =>
        Rune.GetUnicodeCategory(character) is var category && (category == UnicodeCategory.Format || BreaksLine(category))
        || character.Value == BrailleBlank
        || Array.Exists(Ignorable, range => character.Value >= range.First && character.Value <= range.Last);

    private static bool BreaksLine(UnicodeCategory category) =>
        category is UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
