namespace Ravelline.Content;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    /// <summary>Outlines and shadows.</summary>
    public static readonly Colour Ink = Colour.Hex(0x141A47);

    /// <summary>Panels.</summary>
    public static readonly Colour Navy = Colour.Hex(0x2B3F9E);

    /// <summary>Rows and tiles on a panel.</summary>
    public static readonly Colour Cobalt = Colour.Hex(0x4468D6);

    /// <summary>Ordinary buttons.</summary>
    public static readonly Colour Blue = Colour.Hex(0x2C9CF5);

    /// <summary>The one main action of a page.</summary>
    public static readonly Colour Green = Colour.Hex(0x4FC52C);

    /// <summary>Titles, prices and prizes.</summary>
    public static readonly Colour Amber = Colour.Hex(0xFFB61E);

    /// <summary>Closing and leaving.</summary>
    public static readonly Colour Coral = Colour.Hex(0xF5504A);

    /// <summary>The words of a refusal, pale enough to be read on a row.</summary>
    public static readonly Colour Refusal = Colour.Hex(0xFFBFA8);

    /// <summary>Offers, videos and chance.</summary>
    public static readonly Colour Grape = Colour.Hex(0x9257F0);

    /// <summary>Diamonds and progress.</summary>
    public static readonly Colour Cyan = Colour.Hex(0x3FE8F7);

    /// <summary>What is locked or switched off.</summary>
    public static readonly Colour Slate = Colour.Hex(0x7C86AD);

    /// <summary>Notes on a panel.</summary>
    public static readonly Colour Mist = Colour.Hex(0xD9E5FF);
}
