using Ravelline.Desktop;
using SkiaSharp;

namespace Ravelline.Tests;

/// <summary>Fonts, shaping, fitting and markup.</summary>
public sealed class TextLayoutTests
{
    [Theory]
    [InlineData(Script.Latin, "EN DE FR ES PT RU VN")]
    [InlineData(Script.Arabic, "SA")]
    [InlineData(Script.Japanese, "JP")]
    [InlineData(Script.Korean, "KR")]
    [InlineData(Script.Chinese, "CN")]
    public void Every_text_of_every_language_has_its_glyphs_in_both_weights(Script script, string codes)
    {
        foreach (var code in codes.Split(' '))
        {
            using var file = new StreamReader(typeof(AllLanguages).Assembly.GetManifestResourceStream($"languages/{code}.txt")!);
            var everything = file.ReadToEnd();
            Assert.Empty(Lay(everything, new Font(script, IsHeavy: true)).MissingGlyphs);
            Assert.Empty(Lay(everything, new Font(script, IsHeavy: false)).MissingGlyphs);
        }
    }

    [Fact]
    public void A_name_in_any_script_finds_a_bundled_font_and_nothing_comes_from_the_system()
    {
        Assert.Empty(Lay("Иван علي 한국 さくら 龙").MissingGlyphs);
        Assert.Equal(["U+05D0", "U+1F600"], Lay("aא😀").MissingGlyphs.Order());
    }

    [Fact]
    public void Arabic_joins_its_letters_and_runs_from_the_right_with_numbers_from_the_left()
    {
        var alone = Lay("ع").Runs.Single().Glyphs.Single();
        var joined = Lay("ععع").Runs.Single().Glyphs;
        Assert.Equal(4, joined.Append(alone).Distinct().Count());

        var runs = Lay("<color=red>ع</color> 12 <color=green>م</color>").Runs;
        var (first, last) = (runs.Single(run => run.Colour?.Red == 255), runs.Single(run => run.Colour?.Red < 255));
        var digits =
            runs.SelectMany(run => run.Glyphs.Zip(run.Places)).Where(glyph => Lay("12").Runs[0].Glyphs.Contains(glyph.First))
            .OrderBy(glyph => glyph.Second.X).ToList();
        Assert.Equal(Lay("12").Runs[0].Glyphs, digits.Select(digit => digit.First));
        Assert.InRange(digits[0].Second.X, last.Places[0].X, first.Places[0].X);
    }

    [Fact]
    public void Text_shrinks_before_it_breaks_a_word_and_is_cut_only_at_its_smallest()
    {
        var word = Lay("Einstellungen", room: new Vector2(100, 100), wraps: true);
        Assert.Single(word.Runs);
        Assert.Equal((true, false), (word.Size < 20, word.IsClipped));

        var lines = Lay("one two three four five", room: new Vector2(100, 100), wraps: true);
        Assert.Equal((20, 3), (lines.Size, lines.Runs.DistinctBy(run => run.Baseline).Count()));

        var cut = Lay("one two three four five", room: new Vector2(100, 100));
        Assert.Equal((14, true), (cut.Size, cut.IsClipped));
        Assert.All(cut.Runs.SelectMany(run => run.Places), place => Assert.InRange(place.X, 0, 100));
    }

    [Fact]
    public void Markup_colours_its_runs_unless_a_player_typed_it()
    {
        const string Text = "a<color=#00F4FF80>b</color>c";
        Assert.Equal([null, new SKColor(0x00, 0xF4, 0xFF, 0x80), null], Lay(Text).Runs.Select(run => run.Colour));
        Assert.Equal(Text.Length, Lay(Text, hasMarkup: false).Runs.Sum(run => run.Glyphs.Length));
    }

    private static TextLayout Lay(
        string text, Font? font = null, Vector2 room = default, bool wraps = false, bool hasMarkup = true) =>
        new(new TextRequest(
            text, font ?? new Font(Script.Latin, true), 20, 14, room, Align.Middle, Align.Middle, wraps, hasMarkup));
}
