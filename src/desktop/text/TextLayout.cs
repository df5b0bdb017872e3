using SkiaSharp;
using Topten.RichTextKit;

namespace Ravelline.Desktop;

/// <summary>Everything about a label that decides where its letters lie. A side of 0 sets no limit.</summary>
internal readonly record struct TextRequest(
    string Text, Font Font, float Size, float SmallestSize, Vector2 Room, Align Across, Align Down, bool Wraps, bool HasMarkup)
{
    public static TextRequest Of(Label label, Vector2 room) => new(
        label.Text, label.Font, label.FontSize, Math.Min(label.SmallestSize, label.FontSize), Vector2.Round(room * 4) / 4,
        label.Across, label.Down, label.Wraps, label.HasMarkup);
}

/// <summary>Glyphs of one font and colour on one line, in units from the top left corner of the label's rectangle.</summary>
internal sealed record GlyphRun(SKTypeface Typeface, ushort[] Glyphs, SKPoint[] Places, float Baseline, SKColor? Colour);

/// <summary>A text shaped, broken into lines and placed, at the largest size at which it fits.</summary>
internal sealed class TextLayout
{
    /// <summary>The height of the Latin capitals, as a share of the font's size. A line is centred on them.</summary>
    public const float CapHeight = 0.705f;

    /// <summary>Used again and again, because a new one brings tens of kilobytes of buffers.</summary>
    [ThreadStatic] private static TextBlock? scratch;

    private readonly TextRequest request;
    private readonly (string Text, SKColor? Colour)[] stretches;
    private readonly bool hasArabic;

    public TextLayout(TextRequest request)
    {
        this.request = request;
        stretches = request.HasMarkup ? [.. Markup.Split(request.Text)] : [(request.Text, null)];
        hasArabic = request.Text.AsSpan().ContainsAnyInRange('\u0600', '\u06FF');

        Size = request.Size;
        var block = Shape(request.Wraps);
        while (Size > request.SmallestSize && (!Fits(block) || BreaksAWord(block) || Size > Room.Y))
        {
            // Text that does not wrap narrows in step with its size, so that it can go straight to the size that fits.
            var fitting = request.Wraps ? Size : MathF.Floor(Size * Math.Min(1, Room.X / Widest(block)) * 2) / 2;
            Size = Math.Max(request.SmallestSize, Math.Min(fitting, Size - (request.Wraps ? 1 : 0.5f)));
            block = Shape(request.Wraps);
        }
        IsClipped = !Fits(block);
        if (IsClipped)
            block = Shape(wraps: true, request.Wraps ? MostLines : Math.Min(MostLines, block.Lines.Count));
        Place(block);
    }

    public float Size { get; }

    /// <summary>It did not fit at its smallest size, and ends in an ellipsis.</summary>
    public bool IsClipped { get; }

    public List<GlyphRun> Runs { get; } = [];

    public List<string> MissingGlyphs { get; } = [];

    private Vector2 Room => new(request.Room.X > 0 ? request.Room.X : 1e5f, request.Room.Y > 0 ? request.Room.Y : 1e5f);

    /// <summary>The fonts' own line heights differ widely, so they are not used.</summary>
    private float LineHeight => Size * (hasArabic ? 1.4f : 1.2f);

    private int MostLines => 1 + (int)Math.Max(0, (Room.Y - Size) / LineHeight + 0.01f);

    /// <summary>How far below the top of a rectangle the first baseline lies.</summary>
    public static float FirstBaseline(float size, float furtherLines, float roomHeight, Align down) =>
        (roomHeight - size - furtherLines) * (int)down / 2 + size * (1 + CapHeight) / 2;

    private static (float Left, float Right) Extent(TextLine line)
    {
        var inked = line.Runs.Where(run => run.RunKind != FontRunKind.TrailingWhitespace).ToList();
        return inked.Count == 0 ? default : (inked.Min(run => run.XCoord), inked.Max(run => run.XCoord + run.Width));
    }

    private static float Widest(TextBlock block) =>
        block.Lines.Select(Extent).Select(line => line.Right - line.Left).DefaultIfEmpty().Max();

    private static bool BreaksAWord(TextBlock block)
    {
        return block.Lines.Skip(1).Any(line => line.Start < block.Length && IsSpelt(line.Start - 1) && IsSpelt(line.Start));

        // From here on the scripts are written without spaces, or may break between any two syllables.
        bool IsSpelt(int index) => block.CodePoints[index] is < 0x2E80 and var letter && char.IsLetterOrDigit((char)letter);
    }

    private bool Fits(TextBlock block) => block.Lines.Count <= MostLines && Widest(block) <= Room.X + 0.5f;

    private TextBlock Shape(bool wraps, int? mostLines = null)
    {
        var block = scratch ??= new TextBlock { Alignment = TextAlignment.Left };
        block.Clear();
        block.FontMapper = Typefaces.For(request.Font);
        (block.MaxWidth, block.MaxLines) = (wraps ? Room.X : null, mostLines);
        block.BaseDirection = hasArabic ? TextDirection.RTL : TextDirection.LTR;
        foreach (var (text, colour) in stretches)
            block.AddText(text, new Style { FontSize = Size, TextColor = colour ?? SKColor.Empty });
        block.Layout();
        return block;
    }

    private void Place(TextBlock block)
    {
        var baseline = FirstBaseline(Size, (block.Lines.Count - 1) * LineHeight, request.Room.Y, request.Down);

        // Arabic starts at the right. A name that a player typed stays in line with the others in its list.
        var across = hasArabic && request.HasMarkup && request.Across == Align.Start ? Align.End : request.Across;
        foreach (var line in block.Lines)
        {
            var (left, right) = Extent(line);
            var start = (request.Room.X - (right - left)) * (int)across / 2 - left;
            var shift = new SKPoint(start, baseline - line.YCoord - line.BaseLine);
            foreach (var run in line.Runs.Where(run => run.RunKind != FontRunKind.TrailingWhitespace))
            {
                SKColor? colour = run.Style.TextColor == SKColor.Empty ? null : run.Style.TextColor;
                Runs.Add(new GlyphRun(
                    run.Typeface, run.Glyphs.ToArray(), [.. run.GlyphPositions.Select(at => at + shift)], baseline, colour));
                for (var i = 0; i < run.Glyphs.Length; i++)
                {
                    if (run.Glyphs[i] == 0)
                        MissingGlyphs.Add($"U+{block.CodePoints[run.Clusters[i]]:X4}");
                }
            }
            baseline += LineHeight;
        }
    }
}
