using SkiaSharp;

namespace Ravelline.Desktop;

/// <summary>Reads pictures that came from outside the game.</summary>
public static class PictureFiles
{
    /// <summary>A small file can unfold into gigabytes, so the size is checked before anything is decoded.</summary>
    private const int LongestSide = 2048;

    /// <inheritdoc cref="IDevice.DecodePicture"/>
    public static unsafe PixelPicture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not
            {
                EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg,
                Info: { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide } info,
            })
        {
            return null;
        }
        var picture = new PixelPicture(info.Width, info.Height);
        var format = new SKImageInfo(info.Width, info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        fixed (uint* pixels = picture.Pixels)
            return codec.GetPixels(format, (nint)pixels) == SKCodecResult.Success ? picture : null;
    }
}
