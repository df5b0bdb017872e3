/*
 * Gathers pictures scaled to one cell size, then draws them row by row with their captions into a
 * single image. Add has to come before Save, which lays out what has been gathered so far. Dispose
 * frees the scaled copies.
 */
using Ravelline.Desktop;
using SkiaSharp;

namespace Ravelline.Playtest;

/// <summary>Many pictures on one, in rows, each over its caption.</summary>
/// <param name="cell">The size at which each picture is shown.</param>
public sealed class ContactSheet(SKSizeI cell, SKColor ground) : IDisposable
{
    private const int Gap = 8;
    private const int CaptionHeight = 20;

    private readonly List<(SKBitmap Picture, string Caption)> cells = [];

    public int Count => cells.Count;

    /// <summary>
    /// Keeps a resized copy, so the caller still owns its picture and may dispose of it at once.
    /// </summary>
    public void Add(SKBitmap picture, string caption) => cells.Add((picture.Resize(cell, Skia.Smooth), caption));

    public void Save(string path, int columns)
    {
        // An empty sheet still gets one column, so the divisions below hold.
        columns = Math.Clamp(columns, 1, Math.Max(1, Count));
        var pitch = new SKSizeI(cell.Width + Gap, cell.Height + CaptionHeight + Gap);
        // Rows are rounded up: 7 pictures in 3 columns take (7 + 2) / 3 = 3. The extra Gap closes
        // the right and bottom edges.
        using var sheet = new SKBitmap(columns * pitch.Width + Gap, (Count + columns - 1) / columns * pitch.Height + Gap);
        using var canvas = new SKCanvas(sheet);
        using var typeface = SKTypeface.FromFile(AssetFiles.PathOf("fonts/text-latin.ttf"));
        using var font = new SKFont(typeface, 14);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(ground);
        foreach (var (index, (picture, caption)) in cells.Index())
        {
            var (x, y) = (Gap + index % columns * pitch.Width, Gap + index / columns * pitch.Height);
            canvas.DrawBitmap(picture, x, y, SKSamplingOptions.Default);
            canvas.DrawText(caption, x, y + cell.Height + 16, SKTextAlign.Left, font, ink);
        }
        sheet.SavePng(path);
    }

    public void Dispose() => cells.ForEach(each => each.Picture.Dispose());
}
