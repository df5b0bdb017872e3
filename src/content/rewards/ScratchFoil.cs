namespace Ravelline.Content;

/// <summary>The silver coating of a scratch card: a sheen, a lattice of stamped diamonds and a little grain.</summary>
internal static class ScratchFoil
{
    private const float PixelsPerUnit = 1.5f;
    private const float Lattice = 42;

    private static readonly Colour Dull = Colour.Hex(0x8F9ABB), Bright = Colour.Hex(0xE6ECFA);

    public static PixelPicture Make(float width, float height, float corner)
    {
        var foil = new PixelPicture((int)(width * PixelsPerUnit), (int)(height * PixelsPerUnit));
        var half = new Vector2(width, height) / 2;
        for (var i = 0; i < foil.Pixels.Length; i++)
        {
            var point = new Vector2(i % foil.Width + 0.5f, i / foil.Width + 0.5f) / PixelsPerUnit - half;
            var outside = Vector2.Max(Vector2.Abs(point) - half + new Vector2(corner), Vector2.Zero).Length() - corner;
            var grain = ((uint)(i * i * 31 + i) * 2654435761u >> 24) / 255f - 0.5f;
            var shine = 0.55f + 0.25f * MathF.Sin((point.X + point.Y) / 46) - 0.2f * Stamp(point) + 0.07f * grain;
            foil.Pixels[i] = Colour.Lerp(Dull, Bright, shine).WithAlpha(0.5f - outside * PixelsPerUnit).Packed;
        }
        return foil;
    }

    /// <summary>1 inside a stamped diamond and 0 between them. Every other row is set off by half.</summary>
    private static float Stamp(Vector2 point)
    {
        var row = MathF.Round(point.Y / Lattice);
        var across = MathF.IEEERemainder(point.X + row * Lattice / 2, Lattice);
        return Math.Clamp(11 - 1.3f * Math.Abs(across) - Math.Abs(point.Y - row * Lattice), 0, 1);
    }
}
