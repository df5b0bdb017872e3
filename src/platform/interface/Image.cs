namespace Ravelline.Platform;

/// <summary>The way in which an image fills up.</summary>
public enum FillDirection
{
    Right, Up, Clockwise,
}

/// <summary>Draws a picture in its object's rectangle. Without a picture it draws nothing.</summary>
public sealed class Image(Picture? picture = null) : Behaviour
{
    /// <summary>Plain white, for a flat rectangle in the image's colour.</summary>
    public static readonly Picture Solid = new PanelPicture(Colour.White, Colour.White, 0);

    public Picture? Picture { get; set; } = picture;

    /// <summary>Multiplies the picture's colours.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>
    /// When set, its colour multiplies the picture's as well: for an overlay that the game fades through a material.
    /// </summary>
    public Material? Material { get; set; }

    /// <summary>The share of the picture that shows, held within 0 and 1.</summary>
    public float Fill { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>The picture covers the rectangle, instead of keeping its shape inside it. Panels always do.</summary>
    public bool Stretches { get; set; }

    /// <summary>Rounds off the picture's corners, as on an avatar or a flag.</summary>
    public float CornerRadius { get; set; }
}
