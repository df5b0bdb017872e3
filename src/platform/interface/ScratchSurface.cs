namespace Ravelline.Platform;

/// <summary>A coating that the pointer rubs off. It shows in its object's <see cref="Image"/>, which must stretch.</summary>
/// <param name="coating">The untouched surface.</param>
public sealed class ScratchSurface(PixelPicture coating) : Control
{
    private const int AlphaShift = 24;
    private const uint ColourBits = (1 << AlphaShift) - 1;

    /// <summary>The width of the brush's soft rim, in pixels.</summary>
    private const float Feather = 2;

    [NotCopied] private PixelPicture? left;
    private long fullCover;
    private long cover;
    private Vector2 lastPixel;

    /// <summary>In the units of the interface.</summary>
    public float BrushRadius { get; init; } = 24;

    /// <summary>From 0 to 1.</summary>
    public float ErasedShare => 1 - (float)cover / fullCover;

    /// <summary>Told the <see cref="ErasedShare"/> whenever it grows.</summary>
    public Action<float>? Erased { get; set; }

    internal override bool YieldsToScrolling => false;

    /// <summary>Puts the whole coating back.</summary>
    public void Restore()
    {
        left ??= new PixelPicture(coating.Width, coating.Height);
        coating.Pixels.CopyTo(left.Pixels, 0);
        left.Version++;
        cover = fullCover = coating.Pixels.Sum(pixel => (long)(pixel >> AlphaShift));
        Object.Get<Image>().Picture = left;
    }

    protected override void OnCreate() => Restore();

    protected internal override void OnPress(Vector2 point) => lastPixel = PixelAt(point);

    protected internal override void OnHold(Vector2 point)
    {
        var (before, pixel) = (cover, PixelAt(point));
        Rub(left!, lastPixel, pixel);
        lastPixel = pixel;
        if (cover == before)
            return;
        left!.Version++;
        Erased?.Invoke(ErasedShare);
    }

    private Vector2 PixelAt(Vector2 point)
    {
        var share = Object.Rect!.ShareAt(point);
        return new Vector2(share.X * coating.Width, (1 - share.Y) * coating.Height);
    }

    /// <summary>Erases the whole stroke, so that a fast hand leaves no gaps.</summary>
    private void Rub(PixelPicture picture, Vector2 from, Vector2 to)
    {
        var radius = BrushRadius * picture.Width / Object.Rect!.Width;
        var least = Vector2.Max(Vector2.Min(from, to) - new Vector2(radius), Vector2.Zero);
        var most = Vector2.Min(Vector2.Max(from, to) + new Vector2(radius), new Vector2(picture.Width - 1, picture.Height - 1));
        var stroke = to - from;
        var lengthSquared = Math.Max(stroke.LengthSquared(), 1e-6f);
        for (var y = (int)least.Y; y <= most.Y; y++)
        {
            for (var x = (int)least.X; x <= most.X; x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) - from;
                var distance = (offset - stroke * Math.Clamp(Vector2.Dot(offset, stroke) / lengthSquared, 0, 1)).Length();
                ref var pixel = ref picture.Pixels[y * picture.Width + x];
                var alpha = pixel >> AlphaShift;
                var kept = Math.Min(alpha, (uint)(255 * Math.Clamp((distance - radius) / Feather + 1, 0, 1)));
                cover -= alpha - kept;
                pixel = pixel & ColourBits | kept << AlphaShift;
            }
        }
    }
}
