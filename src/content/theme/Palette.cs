namespace Ravelline.Content;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    /// <summary>Outlines and shadows.</summary>
    public static readonly Colour Ink = Colour.Hex(0x141A47);

    /// <summary>Panels.</summary>
    public static readonly Colour Navy = Colour.Hex(0x2B3F9E);

    /// <summary>Ordinary buttons.</summary>
    public static readonly Colour Blue = Colour.Hex(0x2C9CF5);

    /// <summary>The one main action of a page.</summary>
    public static readonly Colour Green = Colour.Hex(0x4FC52C);

    /// <summary>Titles, prices and prizes.</summary>
    public static readonly Colour Amber = Colour.Hex(0xFFB61E);

    /// <summary>Closing, leaving and refusals.</summary>
    public static readonly Colour Coral = Colour.Hex(0xF5504A);

    /// <summary>Offers, videos and chance.</summary>
    public static readonly Colour Grape = Colour.Hex(0x9257F0);

    /// <summary>Diamonds and progress.</summary>
    public static readonly Colour Cyan = Colour.Hex(0x3FE8F7);

    /// <summary>What is locked or switched off.</summary>
    public static readonly Colour Slate = Colour.Hex(0x7C86AD);

    /// <summary>Notes on a panel.</summary>
    public static readonly Colour Mist = Colour.Hex(0xD9E5FF);
}
