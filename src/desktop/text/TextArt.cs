/*
 * Turns glyph runs into a sprite in the atlas. Paint traces each run to a path in pixels, joins
 * their bounds into one box, and draws the outline and then the letters into the space that the
 * atlas gives it. Sizes arrive in units and are multiplied by Density for drawing, and the offset
 * is divided by it again. TextArt is compared by value, which lets it serve as part of a cache
 * key.
 */
using SkiaSharp;

namespace Ravelline.Desktop;

/// <summary>Painted text, and where its lower left corner lies from the origin of its glyphs, in units with y up.</summary>
internal readonly record struct TextSprite(Sprite Sprite, Vector2 Offset);

/// <summary>The layers of painted text.</summary>
[Flags]
internal enum TextLayers
{
    /// <summary>
    /// Figures steps from Outline to Letters with ++, so these two must stay neighbours in this
    /// order.
    /// </summary>
    Outline = 1,
    Letters = 2,
    Both = Outline | Letters,
}

/// <summary>The look of a label's letters. It leaves out the label's opacity, so that fading paints nothing anew.</summary>
internal readonly record struct TextArt(
    SKColor Head, SKColor Foot, SKColor Outline, float OutlineWidth, float Drop, float Density)
{
    public bool HasOutline => OutlineWidth > 0 || Drop != 0;

    /// <summary>
    /// The letters' colours are made opaque, but the outline keeps its own alpha. Without a foot
    /// colour both ends are alike, and no gradient is made.
    /// </summary>
    public static TextArt Of(Label label, float density) => new(
        label.Colour.ToSkia().WithAlpha(255), (label.FootColour ?? label.Colour).ToSkia().WithAlpha(255),
        label.OutlineColour.ToSkia(), label.OutlineWidth, label.ShadowDrop, density);

    public TextSprite Paint(Atlas atlas, IEnumerable<GlyphRun> runs, float size, TextLayers layers)
    {
        var art = this;
        var traced = runs.Select(run => (Run: run, Path: art.Trace(run, size))).ToList();
        // Empty paths, such as those of spaces, are left out, as their bounds at the origin would
        // stretch the box.
        var box =
            traced.Where(each => !each.Path.IsEmpty).Select(each => each.Path.Bounds).DefaultIfEmpty().Aggregate(SKRect.Union);
        // Room for the outline, the drop and a pixel of soft edge: width 2, drop 3 and density 2
        // add 5 pixels at each side, and 11 above and below.
        box.Inflate(OutlineWidth * Density + 1, (OutlineWidth + Math.Abs(Drop)) * Density + 1);
        var pixels = SKRectI.Ceiling(box, outwards: true);
        var sprite = atlas.Paint(pixels.Width, pixels.Height, canvas =>
        {
            canvas.Translate(-pixels.Left, -pixels.Top);
            if (layers.HasFlag(TextLayers.Outline) && art.HasOutline)
                art.PaintOutline(canvas, traced.Select(each => each.Path));
            if (layers.HasFlag(TextLayers.Letters))
                traced.ForEach(each => art.PaintLetters(canvas, each.Run, each.Path, size));
        });
        // The drawing callback uses these paths, so they can be freed only after the atlas has
        // painted.
        traced.ForEach(each => each.Path.Dispose());
        // Flips from y down to y up: a top of −20 and a height of 26 give −6, which is 3 units
        // below the origin at density 2.
        return new TextSprite(sprite, new Vector2(pixels.Left, -pixels.Top - sprite.Size.Y) / Density);
    }

    /// <summary>The run's outline in pixels, with its baseline on a whole one.</summary>
    private SKPath Trace(GlyphRun run, float size)
    {
        using var font = new SKFont(run.Typeface, size * Density) { Hinting = SKFontHinting.None, Subpixel = true };
        using var builder = new SKPathBuilder();
        // A baseline at 20.6 pixels is moved by 0.4 to 21, so that the feet of the letters stay
        // sharp.
        var lift = MathF.Round(run.Baseline * Density) - run.Baseline * Density;
        for (var i = 0; i < run.Glyphs.Length; i++)
        {
            using var glyph = font.GetGlyphPath(run.Glyphs[i]);
            if (glyph is not null)
                builder.AddPath(glyph, run.Places[i].X * Density, run.Places[i].Y * Density + lift);
        }
        return builder.Detach();
    }

    private void PaintOutline(SKCanvas canvas, IEnumerable<SKPath> paths)
    {
        // Painted solid into a layer, so that a faint outline is no darker where its strokes cross.
        using var faintness = new SKPaint { Color = Outline };
        // A stroke lies half inside its path, hence the doubled width. With no outline the style
        // is a plain fill, because Skia draws a stroke of width 0 as a hairline.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = Outline.WithAlpha(255),
            Style = OutlineWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * OutlineWidth * Density,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.SaveLayer(faintness);
        foreach (var path in paths)
        {
            if (OutlineWidth > 0)
                canvas.DrawPath(path, paint);
            if (Drop == 0)
                continue;
            canvas.Save();
            canvas.Translate(0, Drop * Density);
            canvas.DrawPath(path, paint);
            canvas.Restore();
        }
        canvas.Restore();
    }

    private void PaintLetters(SKCanvas canvas, GlyphRun run, SKPath path, float size)
    {
        // A run with a colour of its own from markup takes no gradient. Otherwise it runs from the
        // top of the capitals to the baseline: 15.9 to 30 for size 20, baseline 30 and density 1.
        using var gradient = run.Colour is null && Head != Foot
            ? Skia.Gradient((run.Baseline - size * TextLayout.CapHeight) * Density, run.Baseline * Density, Head, Foot)
            : null;
        using var paint = new SKPaint { IsAntialias = true, Color = run.Colour ?? Head, Shader = gradient };
        canvas.DrawPath(path, paint);
    }
}
