using System.Globalization;
using System.Text;

namespace Ravelline.Game;

/// <summary>
/// What of a name the game shows and sends. Names come from players and from servers that we do not run, so the game holds
/// them to this itself; the game server holds posted names to the same rule.
/// </summary>
public static class PlayerNames
{
    /// <summary>Enough for every letter that a language writes, such as Vietnamese ễ or Arabic مَّ; more only stack up.</summary>
    private const int MostMarksOnALetter = 2;

    /// <summary>
    /// Drops the invisible characters that steer or join others (they can turn a name round, or make it seem another's),
    /// keeps no more than <see cref="MostMarksOnALetter"/> marks over or under one letter (more climb out of the name's
    /// row), and writes a space for anything that would start a new line.
    /// </summary>
    public static string Tidy(string name)
    {
        var tidy = new StringBuilder(name.Length);
        var marks = 0;
        foreach (var character in name.EnumerateRunes())
        {
            var category = Rune.GetUnicodeCategory(character);
            if (category == UnicodeCategory.Format)
                continue;
            if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark)
            {
                if (++marks > MostMarksOnALetter)
                    continue;
            }
            else if (category != UnicodeCategory.SpacingCombiningMark)
            {
                // A vowel sign such as Hindi ि takes room of its own, so it neither stacks nor starts a new letter.
                marks = 0;
            }

            var breaksLine =
                category is UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
            tidy.Append(breaksLine ? " " : character.ToString());
        }
        return tidy.ToString();
    }
}
