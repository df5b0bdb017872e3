/*
 * Guards the translated text files against slips that would break the game's texts, with the
 * English file as the yardstick. Each theory runs once per language code from Translated, and most
 * comparisons go through KeysThatDiffer, which pulls the same kind of parts out of a text and its
 * English counterpart and reports the keys where they disagree. The last two tests feed
 * LanguageFile.Parse hand-written lines to pin down its syntax.
 */
using System.Text.RegularExpressions;

namespace Ravelline.Tests;

/// <summary>What a translator can get wrong, checked for every language against the English file.</summary>
public sealed class LanguageFileTests
{
    private static readonly Dictionary<string, string> English = LanguageFile.Load("EN");

    public static TheoryData<string> Translated => [.. AllLanguages.listLangShort.Skip(1)];

    [Theory]
    [MemberData(nameof(Translated))]
    public void A_language_has_every_key_and_no_stray_one(string code)
    {
        // JP and KR must leave the task texts out altogether: their keys are struck from the
        // wanted list, so one that is present counts as stray.
        var tasksStayEnglish = code is "JP" or "KR";
        string[] wanted = [.. English.Keys.Where(key => !(tasksStayEnglish && IsTask(key)))];
        string[] given = [.. LanguageFile.Load(code).Keys];

        Assert.Empty(wanted.Except(given));
        Assert.Empty(given.Except(wanted));
    }

    [Theory]
    [MemberData(nameof(Translated))]
    public void Placeholders_colour_tags_and_line_breaks_survive_translation(string code)
    {
        // The closing brace and bracket are optional in the pattern, so a damaged "{0" is still
        // picked up and differs from "{0}".
        Assert.Empty(KeysThatDiffer(code, text => Regex.Matches(text, @"\{\w*\}?|<[^>]*>?|\n").Select(mark => mark.Value)));
        Assert.All(LanguageFile.Load(code).Values, text => Assert.Matches("^([^<]|<color=[^>]+>[^<]+</color>)+$", text));
    }

    [Theory]
    [MemberData(nameof(Translated))]
    public void A_translated_task_asks_for_the_same_number(string code)
    {
        // A language may group thousands its own way, and may write "one" as a word or as a digit.
        static IEnumerable<string> Amounts(string text) => Regex.Matches(text, @"\d+([,.\s]\d{3})*")
            .Select(number => Regex.Replace(number.Value, @"\D", ""))
            .Where(digits => digits != "1");

        // Both "5,000" and "5.000" become "5000" and so agree.
        Assert.DoesNotContain(KeysThatDiffer(code, Amounts), IsTask);
    }

    [Fact]
    public void A_file_may_hold_comments_blank_lines_and_Windows_line_ends()
    {
        var texts = LanguageFile.Parse("XX", "# a = b\r\n\r\nnote = <color=red>One</color>\\nTwo\r\n");

        Assert.Equal(("note", "<color=red>One</color>\nTwo"), Assert.Single(texts.Select(pair => (pair.Key, pair.Value))));
    }

    [Theory]
    [InlineData("menuOff")]
    [InlineData("menuOff =")]
    [InlineData("= Off")]
    [InlineData("menuOn = Again")]
    public void A_faulty_line_is_refused_by_its_number(string line)
    {
        var fault = Assert.Throws<FormatException>(() => LanguageFile.Parse("XX", "menuOn = On\n" + line));

        Assert.StartsWith("XX.txt, line 2:", fault.Message);
    }

    private static bool IsTask(string key) => key.StartsWith("taskContent.", StringComparison.Ordinal);

    /// <summary>
    /// Parts are sorted before comparison, so a translation may reorder them but not drop or double
    /// one. A key unknown to English makes the lookup throw.
    /// </summary>
    private static IEnumerable<string> KeysThatDiffer(string code, Func<string, IEnumerable<string>> parts) =>
        LanguageFile.Load(code)
            .Where(pair => !parts(pair.Value).Order().SequenceEqual(parts(English[pair.Key]).Order()))
            .Select(pair => pair.Key);
}
