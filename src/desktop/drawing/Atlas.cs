using System.Drawing;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ravelline.Desktop;

/// <summary>A picture's place in the atlas.</summary>
/// <param name="Corner">Its lower left corner, in pixels of the page, whose rows run downward.</param>
internal readonly record struct Sprite(uint Texture, Vector2 Corner, Vector2 Size, float PageSize)
{
    /// <summary>The texture coordinates of a point given as a share of the picture, from its lower left corner.</summary>
    public Vector2 At(Vector2 share) => (Corner + share * Size * new Vector2(1, -1)) / PageSize;
}

/// <summary>
/// The large textures into which all pictures and texts are painted, so that a page takes few draws. When they are full, or the
/// window changes size, everything is dropped and what is still shown is painted anew.
/// </summary>
internal sealed unsafe class Atlas(GL gl)
{
    /// <summary>Around each picture, so that smoothing never reaches into its neighbour.</summary>
    private const int Margin = 1;

    private const int MostPagesKept = 2;

    private readonly List<uint> pages = [];

    /// <summary>What is free of the last page.</summary>
    private readonly List<Rectangle> gaps = new(2048);
    private int pageSize;

    /// <summary>Every sprite handed out so far is void.</summary>
    public event Action? Emptied;

    /// <summary>Pixels to a unit of the interface.</summary>
    public float Density { get; private set; }

    /// <summary>The longest side that a sprite may have.</summary>
    private int LongestSide => pageSize - 2 * Margin;

    public int Pages => pages.Count;

    public Sprite White { get; private set; }

    /// <param name="isCut">The whole picture changes in this frame, so nobody will notice if it takes longer.</param>
    public void BeginFrame(float density, bool isCut)
    {
        if (density == Density && pages.Count <= (isCut ? 1 : MostPagesKept))
            return;
        foreach (var page in pages)
            gl.DeleteTexture(page);
        pages.Clear();
        (Density, pageSize) = (density, density > 1.6f ? 4096 : 2048);
        AddPage();
        Emptied?.Invoke();
        White = Paint(4, 4, static canvas => canvas.Clear(SKColors.White));
    }

    /// <summary>Makes a sprite of so many pixels. What is painted beyond its edges fills its margin.</summary>
    public Sprite Paint(int width, int height, Action<SKCanvas> paint)
    {
        (width, height) = (Math.Clamp(width, 1, LongestSide), Math.Clamp(height, 1, LongestSide));
        var (x, y) = Reserve(width + 2 * Margin, height + 2 * Margin);
        var sprite = new Sprite(pages[^1], new Vector2(x + Margin, y + Margin + height), new Vector2(width, height), pageSize);
        Repaint(sprite, paint);
        return sprite;
    }

    public void Repaint(Sprite sprite, Action<SKCanvas> paint)
    {
        var (width, height) = ((int)sprite.Size.X + 2 * Margin, (int)sprite.Size.Y + 2 * Margin);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Margin, Margin);
        paint(canvas);
        gl.BindTexture(TextureTarget.Texture2D, sprite.Texture);
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, (int)sprite.Corner.X - Margin, (int)sprite.Corner.Y + Margin - height,
            (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
    }

    /// <summary>Takes a corner of the smallest gap that will do, and cuts the rest of that gap in two.</summary>
    private (int X, int Y) Reserve(int width, int height)
    {
        var best = -1;
        for (var i = 0; i < gaps.Count; i++)
        {
            if (gaps[i].Width >= width && gaps[i].Height >= height && (best < 0 || Area(gaps[i]) < Area(gaps[best])))
                best = i;
        }
        if (best < 0)
        {
            AddPage();
            best = 0;
        }

        // The cut goes the way that keeps the larger leftover whole.
        var gap = gaps[best];
        var isWide = gap.Width - width > gap.Height - height;
        gaps[best] = new Rectangle(gap.X + width, gap.Y, gap.Width - width, isWide ? gap.Height : height);
        gaps.Add(new Rectangle(gap.X, gap.Y + height, isWide ? width : gap.Width, gap.Height - height));
        return (gap.X, gap.Y);

        static int Area(Rectangle box) => box.Width * box.Height;
    }

    private void AddPage()
    {
        gaps.Clear();
        gaps.Add(new Rectangle(0, 0, pageSize, pageSize));
        pages.Add(gl.GenTexture());
        gl.BindTexture(TextureTarget.Texture2D, pages[^1]);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)pageSize, (uint)pageSize, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
    }
}
