/*
 * Draws a label straight from cached single glyphs, without TextLayout. TryAdd settles the size
 * and the start from advances measured beforehand, then stamps one sprite per character, painting
 * through TextArt only those not yet cached. It returns false before it stamps anything, so that
 * LabelSprites can lay the label out in full instead.
 */
using System.Buffers;
using SkiaSharp;

namespace Ravelline.Desktop;

/// <summary>
/// Writes numbers glyph by glyph, so that a score can change in every frame with nothing shaped, painted or allocated.
/// </summary>
internal sealed class Figures
{
    /// <summary>
    /// A character's place in this string is also its index into the glyphs and advances of
    /// Metrics, and part of the cache key.
    /// </summary>
    private const string Characters = "0123456789 +-.,:/%x";

    private static readonly SearchValues<char> Known = SearchValues.Create(Characters);
    private static readonly Metrics Heavy = new(Typefaces.Latin(isHeavy: true));
    private static readonly Metrics Light = new(Typefaces.Latin(isHeavy: false));

    private readonly Atlas atlas;
    private readonly Dictionary<(TextArt Art, float Size, bool IsHeavy, int Index, TextLayers Layer), TextSprite> painted =
        new(512);

    public Figures(Atlas atlas)
    {
        this.atlas = atlas;
        // The sprites lie in the atlas, so none may be kept once it has been emptied.
        atlas.Emptied += painted.Clear;
    }

    /// <summary>Writes the label, unless it holds other characters or does not fit on a line.</summary>
    public bool TryAdd(in Pen pen, in TextRequest request, in TextArt art)
    {
        if (request.Text.AsSpan().ContainsAnyExcept(Known))
            return false;
        var metrics = request.Font.IsHeavy ? Heavy : Light;
        var width = 0f;
        foreach (var character in request.Text)
            width += metrics.Advances[Characters.IndexOf(character)];

        var size = request.Size;
        // The width is a share of the size, so one division finds the size that fits: at width 5,
        // size 24 needs 120 units, and a room of 100 brings it to 20.
        if (request.Room.X > 0 && size * width > request.Room.X + 0.5f)
            size = MathF.Floor(request.Room.X / width);
        if (size < request.SmallestSize)
            return false;
        // A low room shrinks the text too, but not below its smallest size. The check above keeps
        // the clamp's lower bound from exceeding its upper one.
        if (request.Room.Y > 0)
            size = Math.Clamp(request.Room.Y, request.SmallestSize, size);

        var start = pen.Snap(new Vector2(
            pen.Min.X + (request.Room.X - width * size) * (int)request.Across / 2,
            pen.Max.Y - TextLayout.FirstBaseline(size, 0, request.Room.Y, request.Down)));
        // The outlines of all characters go down before any letter, or each outline would cover
        // the edge of the letter before it.
        for (var layer = art.HasOutline ? TextLayers.Outline : TextLayers.Letters; layer <= TextLayers.Letters; layer++)
        {
            var at = start;
            foreach (var character in request.Text)
            {
                var index = Characters.IndexOf(character);
                var key = (art, size, request.Font.IsHeavy, index, layer);
                if (!painted.TryGetValue(key, out var glyph))
                    painted[key] = glyph = art.Paint(atlas, [metrics.Run(index)], size, layer);
                pen.Stamp(glyph.Sprite, at + glyph.Offset);
                at.X += metrics.Advances[index] * size;
            }
        }
        return true;
    }

    private sealed class Metrics
    {
        private readonly SKTypeface typeface;
        private readonly ushort[] glyphs;

        public Metrics(SKTypeface typeface)
        {
            // Measured large and unhinted, then divided by the same size, so that the advances
            // scale evenly to any size.
            const float Size = 1000;
            using var font = new SKFont(typeface, Size) { Hinting = SKFontHinting.None };
            (this.typeface, glyphs) = (typeface, font.GetGlyphs(Characters));
            Advances = [.. font.GetGlyphWidths(glyphs).Select(width => width / Size)];
        }

        /// <summary>As shares of the font's size.</summary>
        public float[] Advances { get; }

        public GlyphRun Run(int index) => new(typeface, [glyphs[index]], [SKPoint.Empty], 0, null);
    }
}
