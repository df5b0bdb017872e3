/*
 * Checks the finished text tables, in which a row is one text and the column is the language,
 * numbered as in AllLanguages.listLangShort. One test walks the tables by reflection for shape and
 * leftover markup, and the others pick out texts whose content matters to the screens. IndexOf
 * ties the two together by turning a short code into a column.
 */
namespace Ravelline.Tests;

/// <summary>The rows as the screens read them.</summary>
public sealed class TextTableTests
{
    [Fact]
    public void Every_row_holds_eleven_finished_texts()
    {
        var fields = typeof(AllLanguages).GetFields().Concat(typeof(LanguageTask).GetFields())
            .Select(field => field.GetValue(null)).ToList();
        // A single row and a table of rows are told apart by type. The counts below follow the
        // order in which reflection returns the fields.
        var lists = fields.OfType<IReadOnlyList<IReadOnlyList<string>>>().ToList();

        Assert.Equal([7, 20, 8, 16, 5, 6, 6, 160], lists.Select(list => list.Count));
        Assert.All(fields.OfType<IReadOnlyList<string>>().Concat(lists.SelectMany(list => list)), row =>
        {
            Assert.Equal(11, row.Count);
            // Refuses an empty text, a brace left by an unfilled placeholder and a backslash left
            // by an unexpanded escape.
            Assert.All(row, text => Assert.Matches(@"^[^{}\\]+$", text));
        });
    }

    [Fact]
    public void The_title_the_invite_bonus_and_the_place_for_a_number_are_there_in_every_language()
    {
        Assert.All(AllLanguages.notifiTitle, text => Assert.Equal("Ravelline", text));
        Assert.All(AllLanguages.menuInforDetail.Concat(AllLanguages.menuInforEnd), text => Assert.Contains("Ravelline", text));
        Assert.All(AllLanguages.menuNoteInvite, text => Assert.Matches("<color=green>.*300.*</color>", text));
        // The question mark is where the number goes, so a second one in a text fails as much as
        // none.
        Assert.All(AllLanguages.menuDetailWeekReward.Concat(AllLanguages.playWinXTimes), text => Assert.Single(text, '?'));
    }

    [Fact]
    public void An_equipment_note_gives_its_measures_as_written_in_the_players_language()
    {
        Assert.Equal("Cindertrack GT\nLength: 220 cm\nWidth: 70 cm\nWeight: 24 kg", AllLanguages.heroInfoHoverboard[14][0]);
        Assert.Equal("Tourister 2000\nLänge: 75 cm\nBreite: 24 cm\nGewicht: 2.0 kg", AllLanguages.heroInfoHoverboard[0][3]);
    }

    [Fact]
    public void Only_Japanese_and_Korean_show_the_English_task_descriptions()
    {
        Assert.Equal("Unlock 5 Speedboats", LanguageTask.taskContent[121][0]);
        // English matches itself, which is why EN is in the list. The other eight languages must
        // differ from it in every row.
        Assert.All(LanguageTask.taskContent, row =>
            Assert.Equal(["EN", "JP", "KR"], AllLanguages.listLangShort.Where((_, language) => row[language] == row[0])));
    }

    [Theory]
    [InlineData("FR", 2)]
    [InlineData("VN", 10)]
    [InlineData("US", 0)]
    [InlineData("", 0)]
    public void A_short_code_selects_its_language_or_else_English(string code, int language) =>
        Assert.Equal(language, AllLanguages.IndexOf(code));
}
