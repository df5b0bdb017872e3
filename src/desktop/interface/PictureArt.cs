/*
 * Paints one picture onto a canvas at a given size, by a route that depends on its kind. Pixels
 * are copied into an image, files and drawings are replayed from the recordings in Drawings, and
 * models are rendered through Portraits and may get an outline. ShapeOf gives the proportions from
 * which a caller chooses the size to pass to Paint.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ravelline.Desktop;

/// <summary>Paints files, drawings, pixels and portraits of models at any size.</summary>
internal sealed class PictureArt(Portraits portraits)
{
    /// <summary>The width of a portrait's outline, as a share of its side.</summary>
    private const float OutlineShare = 0.032f;

    /// <summary>The picture's own width and height, of which only the ratio matters.</summary>
    public Vector2 ShapeOf(Picture picture) => picture switch
    {
        ModelPicture => Vector2.One,
        PixelPicture pixels => new Vector2(pixels.Width, pixels.Height),
        _ => Drawings.Of(picture).CullRect is var box ? new Vector2(box.Width, box.Height) : default,
    };

    public void Paint(SKCanvas canvas, Picture picture, Vector2 size, float cornerRadius)
    {
        var box = SKRect.Create(size.X, size.Y);
        if (cornerRadius > 0)
        {
            // Clipping comes before any painting, so that the corners are cut from all kinds
            // alike. Neither the clip nor the scale below is undone on return.
            using var rounded = new SKRoundRect(box, cornerRadius);
            canvas.ClipRoundRect(rounded, antialias: true);
        }
        if (picture is ModelPicture model)
        {
            PaintModel(canvas, model, box);
        }
        else if (picture is PixelPicture pixels)
        {
            // The pixels are read as red, green, blue and alpha bytes, with colour not multiplied
            // by alpha.
            var format = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(pixels.Pixels.AsSpan()));
            canvas.DrawImage(image, box, Skia.Smooth);
        }
        else
        {
            var recording = Drawings.Of(picture);
            canvas.Scale(size.X / recording.CullRect.Width, size.Y / recording.CullRect.Height);
            canvas.DrawPicture(recording);
        }
    }

    private void PaintModel(SKCanvas canvas, ModelPicture model, SKRect box)
    {
        // A box 100 wide gives a reach of 3.2 and a margin of 4 on each side, so the model is 92
        // wide and its outline stays inside the box.
        var reach = model.Outline.A > 0 ? Math.Max(1, box.Width * OutlineShare) : 0;
        box.Inflate(-MathF.Ceiling(reach), -MathF.Ceiling(reach));
        var side = Math.Max(1, (int)box.Width);
        // Rendered at twice the size and scaled down, which smooths the edges.
        using var large =
            portraits.Take([(model.Mesh, Material.Plain, Matrix4x4.CreateFromQuaternion(Turn.By(model.Angles)))], side * 2);
        using var small = large.Resize(new SKSizeI(side, side), Skia.Smooth);
        using var image = SKImage.FromBitmap(small);
        if (reach > 0)
        {
            const int Copies = 16;
            // SrcIn keeps the image's alpha and replaces its colour, so each copy is a flat
            // silhouette. Sixteen of them in a ring form the outline, and the model drawn last
            // covers all but the rim.
            using var ink = SKColorFilter.CreateBlendMode(model.Outline.ToSkia(), SKBlendMode.SrcIn);
            using var paint = new SKPaint { ColorFilter = ink };
            for (var i = 0; i < Copies; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / Copies);
                canvas.DrawImage(
                    image, SKRect.Create(box.Location + new SKPoint(cos * reach, sin * reach), box.Size), Skia.Smooth, paint);
            }
        }
        canvas.DrawImage(image, box, Skia.Smooth);
    }
}
