using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Ravelline.Desktop;

/// <summary>Picture files and SVG texts, each read once, by whichever thread asks first.</summary>
internal static class Drawings
{
    /// <summary>Files by their path and drawings by their text.</summary>
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture>> Known = [];

    /// <param name="picture">A <see cref="FilePicture"/> or a <see cref="DrawnPicture"/>.</param>
    public static SKPicture Of(Picture picture) => (picture is FilePicture file
        ? Known.GetOrAdd(file.Path, static path => new(() => ReadFile(AssetFiles.PathOf(path))))
        : Known.GetOrAdd(((DrawnPicture)picture).Svg, static text => new(() => ReadSvg(text)))).Value;

    private static SKPicture ReadSvg(string text) =>
        new SKSvg().FromSvg(text) ?? throw new InvalidDataException($"Not a drawing: {text}");

    private static SKPicture ReadFile(string path)
    {
        if (path.EndsWith(".svg", StringComparison.Ordinal))
            return ReadSvg(File.ReadAllText(path));
        using var image = SKImage.FromEncodedData(File.ReadAllBytes(path));
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(image.Width, image.Height)).DrawImage(image, 0, 0, Skia.Smooth);
        return recorder.EndRecording();
    }
}
