namespace Ravelline.Platform;

/// <summary>
/// What an <see cref="Image"/> shows. Most pictures are descriptions, which the window draws as sharply as its size allows.
/// </summary>
public abstract class Picture : IShared;

/// <summary>An SVG, PNG or JPEG file under the assets folder, such as "icons/gear.svg".</summary>
public sealed class FilePicture(string path) : Picture
{
    public string Path => path;
}

/// <summary>A drawing written as an SVG document with a view box. It cannot hold text.</summary>
public sealed class DrawnPicture(string svg) : Picture
{
    public string Svg => svg;
}

/// <summary>A square portrait of a model on a clear ground, framed to fit.</summary>
/// <param name="mesh">Makes the mesh, when the picture is first shown.</param>
/// <param name="angles">How the model is turned; the viewer looks along z.</param>
public sealed class ModelPicture(Func<Mesh> mesh, Vector3 angles = default) : Picture
{
    public Mesh Mesh => field ??= mesh();

    public Vector3 Angles => angles;

    /// <summary>A line around the model's outline, which keeps an icon legible on any ground.</summary>
    public Colour Outline { get; init; } = Colour.Clear;
}

/// <summary>A rounded panel, sliced so that it fits any rectangle with its corners, border and lip unstretched.</summary>
public sealed class PanelPicture(Colour top, Colour bottom, float radius) : Picture
{
    public Colour Top => top;

    public Colour Bottom => bottom;

    /// <summary>Of the corners; at most half the shorter side counts.</summary>
    public float Radius => radius;

    public Colour Border { get; init; }

    public float BorderWidth { get; init; }

    /// <summary>A band along the bottom, inside the border, that makes a button look thick.</summary>
    public Colour Lip { get; init; }

    public float LipHeight { get; init; }

    /// <summary>A soft shadow that falls below, outside the rectangle.</summary>
    public Colour Shadow { get; init; }

    public float ShadowSize { get; init; }
}

/// <summary>A picture made of pixels, each a <see cref="Colour.Packed"/>, row by row from the top.</summary>
public sealed class PixelPicture(int width, int height) : Picture
{
    public int Width => width;

    public int Height => height;

    public uint[] Pixels { get; } = new uint[width * height];

    /// <summary>Whoever changes the pixels raises this, and the window takes them anew.</summary>
    public int Version { get; set; }

    /// <summary>The lower left corner of the picture, at most so many pixels each way.</summary>
    public PixelPicture LowerLeft(int most)
    {
        var corner = new PixelPicture(Math.Min(width, most), Math.Min(height, most));
        for (var row = 0; row < corner.Height; row++)
            Array.Copy(Pixels, (height - corner.Height + row) * width, corner.Pixels, row * corner.Width, corner.Width);
        return corner;
    }
}
