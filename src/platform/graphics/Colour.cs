namespace Ravelline.Platform;

/// <summary>Red, green, blue and opacity, each from 0 to 1, as they appear on the screen (sRGB, not premultiplied).</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>The reverse of <see cref="Packed"/>.</summary>
    public static Colour Unpack(uint packed) =>
        new((packed & 255) / 255f, (packed >> 8 & 255) / 255f, (packed >> 16 & 255) / 255f, (packed >> 24) / 255f);

    /// <summary>Four bytes that lie in memory as red, green, blue, opacity.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>The blend that lies <paramref name="share"/> (held within 0 and 1) of the way between two colours.</summary>
    public static Colour Lerp(Colour from, Colour to, float share) => from + (to - from) * Math.Clamp(share, 0, 1);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Colour Lighter(float share) => Lerp(this, White.WithAlpha(A), share);

    public Colour Darker(float share) => Lerp(this, Black.WithAlpha(A), share);

    public static Colour operator +(Colour a, Colour b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Colour operator -(Colour a, Colour b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Colour operator *(Colour a, float by) => new(a.R * by, a.G * by, a.B * by, a.A * by);

    private static uint Byte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
