using System.Collections.Concurrent;

namespace Ravelline.Content;

/// <summary>The rounded panels that everything in the interface stands on.</summary>
public static class Panels
{
    /// <summary>The height of the darker band that makes a button look thick.</summary>
    public const float Lip = 6;

    /// <summary>The body of a box.</summary>
    public static readonly Picture Box = new PanelPicture(Palette.Navy.Lighter(0.1f), Palette.Navy.Darker(0.18f), 28)
    {
        Border = Colour.White,
        BorderWidth = 4,
        Lip = Palette.Navy.Darker(0.4f),
        LipHeight = 8,
        Shadow = Palette.Ink.WithAlpha(0.55f),
        ShadowSize = 16,
    };

    /// <summary>The panel that holds a page's list.</summary>
    public static readonly Picture Shelf = new PanelPicture(Palette.Navy, Palette.Navy.Darker(0.3f), 20)
    {
        Border = Palette.Ink,
        BorderWidth = 2.5f,
        Shadow = Palette.Ink.WithAlpha(0.4f),
        ShadowSize = 10,
    };

    /// <summary>Gives a tinted face back the light and the outline that the tint takes from it.</summary>
    public static readonly Picture Gloss = new PanelPicture(Colour.White.WithAlpha(0.28f), Colour.White.WithAlpha(0), 16)
    {
        Border = Palette.Ink,
        BorderWidth = 2.5f,
    };

    /// <summary>A raised row or tile.</summary>
    public static readonly Picture Card = CardOf(Palette.Cobalt);

    /// <summary>A sunken field, for a value or a list.</summary>
    public static readonly Picture Well = new PanelPicture(Palette.Ink.WithAlpha(0.62f), Palette.Ink.WithAlpha(0.45f), 16);

    /// <summary>
    /// The ground of a count or a note that lies over the world. It is solid: through a see-through one, the windows and
    /// posts behind read as strokes beside the figures.
    /// </summary>
    public static readonly Picture Pill = new PanelPicture(Colour.Lerp(Palette.Ink, Palette.Navy, 0.3f), Palette.Ink, 22)
    {
        Border = Colour.White.WithAlpha(0.3f),
        BorderWidth = 2,
    };

    /// <summary>White with fully round ends, for tinting: bars, dots and discs.</summary>
    public static readonly Picture Round = new PanelPicture(Colour.White, Colour.White.Darker(0.12f), 200);

    private static readonly ConcurrentDictionary<(Colour, float), Picture> Faces = [];

    /// <summary>A thick button face in a colour of the palette. White gives one for tinting.</summary>
    public static Picture Face(Colour tone, float radius = 16) => Faces.GetOrAdd((tone, radius), _ =>
        new PanelPicture(tone.Lighter(0.28f), tone, radius)
        {
            Border = Palette.Ink,
            BorderWidth = 2.5f,
            Lip = tone.Darker(0.3f),
            LipHeight = Lip,
            Shadow = Palette.Ink.WithAlpha(0.35f),
            ShadowSize = 5,
        });

    /// <summary>A raised row or tile in another colour.</summary>
    public static Picture CardOf(Colour tone) => new PanelPicture(tone.Lighter(0.1f), tone.Darker(0.06f), 16)
    {
        Border = Palette.Ink.WithAlpha(0.8f),
        BorderWidth = 2,
        Lip = tone.Darker(0.28f),
        LipHeight = 4,
    };
}
