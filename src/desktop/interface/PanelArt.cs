using SkiaSharp;

namespace Ravelline.Desktop;

/// <summary>
/// A panel in pixels, with no more of its plain middle than it takes to stretch it. Panels that look alike share one.
/// </summary>
/// <param name="Width">Without the shadow; likewise the height.</param>
internal readonly record struct PanelArt(
    int Width, int Height, float Radius, float BorderWidth, float LipHeight, int Spill,
    SKColor Top, SKColor Bottom, SKColor Border, SKColor Lip, SKColor Shadow)
{
    /// <summary>How far from each side the middle begins.</summary>
    public int Cap => (int)(Math.Max(Radius, BorderWidth) + LipHeight) + Spill + 2;

    /// <param name="size">Of the rectangle, in pixels.</param>
    /// <param name="whole">Leave nothing out.</param>
    public static PanelArt Of(PanelPicture panel, float leastRadius, Vector2 size, float density, bool whole)
    {
        var (width, height) = (Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
        var art = new PanelArt(width, height,
            Math.Min(Math.Max(panel.Radius, leastRadius) * density, Math.Min(width, height) / 2f),
            panel.BorderWidth * density, panel.LipHeight * density, (int)MathF.Ceiling(panel.ShadowSize * density * 1.5f),
            panel.Top.ToSkia(), panel.Bottom.ToSkia(), panel.Border.ToSkia(), panel.Lip.ToSkia(), panel.Shadow.ToSkia());
        if (whole)
            return art;

        // A gradient needs enough rows to run as evenly through the middle as through the caps.
        var rows = art.Top == art.Bottom ? 2 : 1 << BitOperations.Log2((uint)Math.Max(2, height - 2 * art.Cap));
        return art with { Width = Math.Min(width, 2 * art.Cap + 2), Height = Math.Min(height, 2 * art.Cap + rows) };
    }

    public Sprite PaintInto(Atlas atlas) => atlas.Paint(Width + 2 * Spill, Height + 2 * Spill, Paint);

    private void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var outer = new SKRoundRect(SKRect.Create(Spill, Spill, Width, Height), Radius);
        if (Spill > 0)
            PaintShadow(canvas, outer);

        // Each band replaces the one under it, so that a clear face does not show the border's colour through it.
        canvas.SaveLayer();
        using var face = new SKRoundRect(outer);
        if (BorderWidth > 0)
        {
            Fill(Border);
            face.Deflate(BorderWidth, BorderWidth);
        }
        if (LipHeight > 0)
        {
            Fill(Lip);
            face.SetRect(face.Rect with { Bottom = face.Rect.Bottom - LipHeight }, face.Radii[0].X, face.Radii[0].Y);
        }
        using var gradient = Skia.Gradient(face.Rect.Top, face.Rect.Bottom, Top, Bottom);
        paint.Shader = gradient;
        Fill(SKColors.White);
        canvas.Restore();

        void Fill(SKColor colour)
        {
            (paint.Color, paint.BlendMode) = (colour, SKBlendMode.Src);
            canvas.DrawRoundRect(face, paint);
        }
    }

    private void PaintShadow(SKCanvas canvas, SKRoundRect outer)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Spill * 0.24f);
        using var paint = new SKPaint { IsAntialias = true, Color = Shadow, MaskFilter = blur };
        using var inside = new SKRoundRect(outer);
        inside.Deflate(0.5f, 0.5f);
        canvas.Save();
        canvas.ClipRoundRect(inside, SKClipOperation.Difference, antialias: true);
        canvas.Translate(0, Spill * 0.38f);
        canvas.DrawRoundRect(outer, paint);
        canvas.Restore();
    }
}
