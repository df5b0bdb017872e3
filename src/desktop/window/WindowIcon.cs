/*
 * Paints a 128-pixel icon in memory with Skia and hands it to SDL, which needs a window that has
 * already been created.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ravelline.Desktop;

/// <summary>The window's icon: a diamond over a track that runs to the horizon.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    /// <summary>
    /// Painted in this order, each shape over those before it. Colours are ARGB, and the
    /// coordinates assume a square of 128 units, so changing Side alone would not scale them.
    /// </summary>
    private static readonly (uint Colour, string Path)[] Shapes =
    [
        (0xFF2B3F9E, "M0 84H128V128H0Z"),
        (0xFFFFB61E, "M52 84H76L122 128H6Z"),
        (0xFF141A47, "M38 16H90L114 48L64 108L14 48Z"),
        (0xFF3FE8F7, "M41 22H87L106 48L64 99L22 48Z"),
        (0xFF1BAFE0, "M106 48L64 99L80 48Z"),
        (0xFFA9F8FF, "M41 22L48 48H22ZM87 22L80 48H106Z"),
        (0xFFFFFFFF, "M64 22L80 48H48Z"),
    ];

    public static unsafe void PutOn(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var tile = new SKRoundRect(SKRect.Create(Side, Side), 26);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.ClipRoundRect(tile, antialias: true);
        canvas.DrawColor(new SKColor(0xFF2C9CF5));
        foreach (var (colour, outline) in Shapes)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            paint.Color = colour;
            canvas.DrawPath(path, paint);
        }
        // The surface borrows the bitmap's pixels instead of copying them, so the bitmap must
        // outlive it. RGBA32 and Rgba8888 name the same byte order.
        var surface = SDL_CreateSurfaceFrom(Side, Side, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
