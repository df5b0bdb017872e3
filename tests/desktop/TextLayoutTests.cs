/*
 * Lays out text with the bundled fonts and inspects the runs, glyph numbers, places and sizes that
 * come out. Lay fills in a request with size 20 and smallest size 14, so a test names just what it
 * varies. The heading test compares two boxes: Reach, the area LabelSprites allows a label to be
 * drawn in, and Ink, the area its glyph outlines really cover. Both use units from the label's top
 * left corner with y down.
 */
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
            // The whole language file is laid out as one text, so a single character without a
            // glyph fails the test for that weight.
            var everything = file.ReadToEnd();
            Assert.Empty(Lay(everything, new Font(script, IsHeavy: true)).MissingGlyphs);
            Assert.Empty(Lay(everything, new Font(script, IsHeavy: false)).MissingGlyphs);
        }
    }

    [Fact]
    public void A_name_in_any_script_finds_a_bundled_font_and_nothing_comes_from_the_system()
    {
        Assert.Empty(Lay("Иван علي 한국 さくら 龙").MissingGlyphs);
        // The Hebrew letter and the emoji have no bundled glyph. The emoji is reported as one code
        // point, U+1F600, and not as two surrogates.
        Assert.Equal(["U+05D0", "U+1F600"], Lay("aא😀").MissingGlyphs.Order());
    }

    [Fact]
    public void Arabic_joins_its_letters_and_runs_from_the_right_with_numbers_from_the_left()
    {
        // The letter has four shapes: alone, and at the start, middle and end of a word. Three
        // joined letters plus the lone one must therefore give four different glyphs.
        var alone = Lay("ع").Runs.Single().Glyphs.Single();
        var joined = Lay("ععع").Runs.Single().Glyphs;
        Assert.Equal(4, joined.Append(alone).Distinct().Count());

        // The colours serve to find the letters again. The run of digits has no colour, and a
        // comparison with null is false, so it matches neither search.
        var runs = Lay("<color=red>ع</color> 12 <color=green>م</color>").Runs;
        var (first, last) = (runs.Single(run => run.Colour?.Red == 255), runs.Single(run => run.Colour?.Red < 255));
        // Picks out the digits by the glyphs that "12" has on its own, then sorts them from left
        // to right. They must read 1, 2.
        var digits =
            runs.SelectMany(run => run.Glyphs.Zip(run.Places)).Where(glyph => Lay("12").Runs[0].Glyphs.Contains(glyph.First))
            .OrderBy(glyph => glyph.Second.X).ToList();
        Assert.Equal(Lay("12").Runs[0].Glyphs, digits.Select(digit => digit.First));
        // The line runs from the right, so the last letter is the left bound and the first letter
        // the right bound.
        Assert.InRange(digits[0].Second.X, last.Places[0].X, first.Places[0].X);
    }

    [Fact]
    public void Text_shrinks_before_it_breaks_a_word_and_is_cut_only_at_its_smallest()
    {
        // A single word offers no place to break, so it has to go below size 20 to fit 100 units.
        var word = Lay("Einstellungen", room: new Vector2(100, 100), wraps: true);
        Assert.Single(word.Runs);
        Assert.Equal((true, false), (word.Size < 20, word.IsClipped));

        // With spaces to break at, the text keeps size 20 and fills three baselines.
        var lines = Lay("one two three four five", room: new Vector2(100, 100), wraps: true);
        Assert.Equal((20, 3), (lines.Size, lines.Runs.DistinctBy(run => run.Baseline).Count()));

        // Without wrapping, even the smallest size of 14 is too wide for the room, so the rest is
        // cut and no remaining glyph starts outside it.
        var cut = Lay("one two three four five", room: new Vector2(100, 100));
        Assert.Equal((14, true), (cut.Size, cut.IsClipped));
        Assert.All(cut.Runs.SelectMany(run => run.Places), place => Assert.InRange(place.X, 0, 100));
    }

    [Fact]
    public void Markup_colours_its_runs_unless_a_player_typed_it()
    {
        // The colour is written red, green, blue, alpha, so 80 at the end is the alpha. Without
        // markup the tags are ordinary text, and all 28 characters become glyphs.
        const string Text = "a<color=#00F4FF80>b</color>c";
        Assert.Equal([null, new SKColor(0x00, 0xF4, 0xFF, 0x80), null], Lay(Text).Runs.Select(run => run.Colour));
        Assert.Equal(Text.Length, Lay(Text, hasMarkup: false).Runs.Sum(run => run.Glyphs.Length));
    }

    [Fact]
    public void A_heading_keeps_its_accents_and_outline_whole_but_marks_stacked_on_a_name_are_cut_near_its_label()
    {
        var heading = new TextArt(SKColors.White, SKColors.White, SKColors.Black, OutlineWidth: 4.2f, Drop: 4.2f, Density: 1);
        // Capitals with marks above and below, descenders, and a text of two lines: the shapes
        // that stretch furthest past the letters' usual height.
        foreach (var (text, script, size, room) in (ReadOnlySpan<(string, Script, float, Vector2)>)
            [
                ("PALMARÈS", Script.Latin, 42, new(448, 42)), ("NHIỆM VỤ HẰNG NGÀY", Script.Latin, 42, new(448, 42)),
                ("ÇĄ ÂǺ gjpqy", Script.Latin, 42, new(448, 42)), ("قائمة المتصدرين", Script.Arabic, 42, new(448, 42)),
                ("ランキング", Script.Japanese, 42, new(448, 42)), ("순위표", Script.Korean, 42, new(448, 42)),
                ("لركوب <color=lime>الدراجة الطائرة</color>\nالمس الزر الذي يحمل رمزها", Script.Arabic, 26, new(416, 64)),
            ])
        {
            var request = new TextRequest(text, new Font(script, true), size, 14, room, Align.Middle, Align.Middle, true, true);
            Assert.True(Contains(Reach(request, heading), Ink(request, heading)), text);
        }

        // As a server that keeps every mark would send it: the accents alone are taller than the whole row of the list.
        var name = new TextArt(SKColors.White, SKColors.White, SKColors.Black, OutlineWidth: 1.8f, Drop: 1.4f, Density: 1);
        // One letter carrying 64 combining acute accents, at size 20 in a row 28 units high.
        var stacked = new TextRequest(
            "e" + new string('\u0301', 64), new Font(Script.Latin, true), 20, 14, new(176, 28), Align.Start, Align.Middle, false, false);
        var (reach, ink) = (Reach(stacked, name), Ink(stacked, name));
        Assert.False(Contains(reach, ink));
        // The ink rises more than 100 units above the label, while the permitted area ends less
        // than 20 above it, so the surplus cannot cover the rows over it.
        Assert.True(ink.Top < -100 && reach.Top > -20, $"{ink} {reach}");
    }

    /// <summary>How far a label's letters may be drawn, in units from the top left corner of its rectangle, with y down.</summary>
    private static SKRect Reach(TextRequest request, TextArt art)
    {
        // LabelSprites works with y up, so the label spans from (0, -height) to (width, 0).
        // Flipping the sign swaps the vertical bounds: a limit 5 above the label becomes a top of
        // -5.
        var (floor, limit) = LabelSprites.Reach(new Vector2(0, -request.Room.Y), new Vector2(request.Room.X, 0), request, art);
        return new SKRect(floor.X, -limit.Y, limit.X, -floor.Y);
    }

    /// <summary>Where the letters, their outline and their shadow are painted, measured as the renderer lays them down.</summary>
    private static SKRect Ink(TextRequest request, TextArt art)
    {
        // An empty box means that nothing has been measured yet. The first glyph replaces it,
        // since a union with it would stretch the result to the origin.
        var (ink, layout) = (SKRect.Empty, new TextLayout(request));
        foreach (var run in layout.Runs)
        {
            using var font = new SKFont(run.Typeface, layout.Size);
            for (var i = 0; i < run.Glyphs.Length; i++)
            {
                using var glyph = font.GetGlyphPath(run.Glyphs[i]);
                // Glyphs without an outline, such as spaces, have no path or an empty one and add
                // nothing.
                if (glyph is { IsEmpty: false })
                    ink = ink.IsEmpty ? Offset(glyph.Bounds, run.Places[i]) : SKRect.Union(ink, Offset(glyph.Bounds, run.Places[i]));
            }
        }
        // The outline widens the box on all four sides, and the shadow lowers the bottom alone.
        // With 4.2 for both, the bottom moves by 8.4.
        ink.Inflate(art.OutlineWidth, art.OutlineWidth);
        return ink with { Bottom = ink.Bottom + art.Drop };

        static SKRect Offset(SKRect box, SKPoint by) => new(box.Left + by.X, box.Top + by.Y, box.Right + by.X, box.Bottom + by.Y);
    }

    private static bool Contains(SKRect outer, SKRect inner) =>
        inner.Left >= outer.Left && inner.Top >= outer.Top && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;

    private static TextLayout Lay(
        string text, Font? font = null, Vector2 room = default, bool wraps = false, bool hasMarkup = true) =>
        new(new TextRequest(
            text, font ?? new Font(Script.Latin, true), 20, 14, room, Align.Middle, Align.Middle, wraps, hasMarkup));
}
