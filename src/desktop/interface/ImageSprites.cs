/*
 * Draws the images of the interface from sprites that it paints into an atlas on first use and
 * keeps. Add works out the tint and sends panels to AddPanel, which stretches a small sprite in
 * nine parts, and other pictures to AddPicture, which paints them at their size in pixels. Both
 * dictionaries hold places in the atlas, so they are valid only until it is emptied. A partial
 * fill either cuts the result at a limit or sweeps it clockwise.
 */
namespace Ravelline.Desktop;

/// <summary>Turns images into sprites, painting each picture once for each size at which it is shown.</summary>
internal sealed class ImageSprites
{
    private readonly Atlas atlas;
    private readonly PictureArt art;
    private readonly Dictionary<PanelArt, Sprite> panels = [];
    private readonly Dictionary<Request, (Sprite Sprite, int Version)> pictures = [];

    public ImageSprites(Atlas atlas, Portraits portraits)
    {
        (this.atlas, art) = (atlas, new PictureArt(portraits));
        // Sprites kept past this point would refer to places that the atlas may give to other art.
        atlas.Emptied += panels.Clear;
        atlas.Emptied += pictures.Clear;
    }

    public void Add(Pen pen, Image image, float opacity)
    {
        var colour = image.Colour * (image.Material?.Colour ?? Colour.White);
        if (image.Picture is not { } picture || colour.A <= 0 || image.Fill <= 0 || pen.Size.X <= 0 || pen.Size.Y <= 0)
            return;
        // The pen is a struct passed by value, so the tint and limit set from here on do not reach
        // the caller's pen.
        pen.Tint = SpriteVertex.Tint(colour.WithAlpha(colour.A * opacity));
        if (picture is PanelPicture panel)
            AddPanel(pen, image, panel);
        else
            AddPicture(pen, image, picture);
    }

    private static bool Sweeps(Image image) => image is { Fill: < 1, FillDirection: FillDirection.Clockwise };

    /// <summary>
    /// A full image gets no limit, since one at max would cut off a panel's shadow beyond its
    /// rectangle. Otherwise from 10 to 50 at a fill of 0.25 the cut falls at 20.
    /// </summary>
    private static Vector2 LimitOf(Image image, Vector2 min, Vector2 max) =>
        image.Fill == 1 ? new Vector2(float.MaxValue)
        : image.FillDirection == FillDirection.Right ? new Vector2(float.Lerp(min.X, max.X, image.Fill), float.MaxValue)
        : new Vector2(float.MaxValue, float.Lerp(min.Y, max.Y, image.Fill));

    private void AddPanel(Pen pen, Image image, PanelPicture panel)
    {
        // A sweep maps triangles over the whole sprite and cannot stretch just the middle, so it
        // needs the panel painted whole.
        var look = PanelArt.Of(panel, image.CornerRadius, pen.Size * pen.Density, pen.Density, whole: Sweeps(image));
        if (!panels.TryGetValue(look, out var sprite))
            panels[look] = sprite = look.PaintInto(atlas);

        var spill = new Vector2(look.Spill / pen.Density);
        var min = pen.Snap(pen.Min) - spill;
        var max = min + Vector2.Max(Vector2.One, Vector2.Round(pen.Size * pen.Density)) / pen.Density + 2 * spill;
        if (Sweeps(image))
        {
            pen.Sweep(sprite, min, max, image.Fill);
            return;
        }

        pen.Limit = LimitOf(image, pen.Min, pen.Max);
        // Cap counts from the panel's edge, and the sprite begins a spill further out. The bound
        // of half the sprite keeps opposite caps of a small panel from overlapping.
        var cap = Vector2.Min(new Vector2(look.Cap + look.Spill), sprite.Size / 2);
        ReadOnlySpan<Vector2> cuts = [min, min + cap / pen.Density, max - cap / pen.Density, max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, cap / sprite.Size, Vector2.One - cap / sprite.Size, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                pen.Draw(sprite, new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y),
                    new Vector2(shares[column].X, shares[row].Y), new Vector2(shares[column + 1].X, shares[row + 1].Y));
            }
        }
    }

    private void AddPicture(Pen pen, Image image, Picture picture)
    {
        // A picture larger than the screen is painted no larger than that, so all the great wheels of rays are one sprite.
        var density = pen.Density * Math.Min(1, Screen.Height / Math.Max(pen.Size.X, pen.Size.Y));
        var request = new Request(picture, Vector2.Round(pen.Size * density), image.Stretches, image.CornerRadius * density);
        var version = (picture as PixelPicture)?.Version ?? 0;
        // The version stays out of the key, so a changed PixelPicture is found again and repainted
        // in its old place. A request not seen before leaves a default sprite here, which makes
        // Paint take a new place.
        if (!pictures.TryGetValue(request, out var painted) || painted.Version != version)
            pictures[request] = painted = (Paint(request, painted.Sprite), version);

        // Dividing by the same density turns pixels back into units. A picture that keeps its
        // shape may be smaller than the rectangle, and is centred in it.
        var size = painted.Sprite.Size / density;
        var min = pen.Snap((pen.Min + pen.Max - size) / 2);
        if (Sweeps(image))
        {
            pen.Sweep(painted.Sprite, min, min + size, image.Fill);
            return;
        }
        pen.Limit = LimitOf(image, min, min + size);
        pen.Draw(painted.Sprite, min, min + size, Vector2.Zero, Vector2.One);
    }

    private Sprite Paint(Request request, Sprite old)
    {
        var shape = art.ShapeOf(request.Picture);
        // The smaller ratio fits the picture inside: a room of 200 by 100 and a shape of 50 by 50
        // give 4 and 2, so it is painted 100 by 100.
        var fits = request.Room / shape;
        var size = Vector2.Round(request.Stretches ? request.Room : shape * Math.Min(fits.X, fits.Y));
        if (old == default)
            return atlas.Paint(
                (int)size.X, (int)size.Y, canvas => art.Paint(canvas, request.Picture, size, request.CornerRadius));
        atlas.Repaint(old, canvas => art.Paint(canvas, request.Picture, size, request.CornerRadius));
        return old;
    }

    /// <summary>A picture in a rectangle of so many pixels.</summary>
    private readonly record struct Request(Picture Picture, Vector2 Room, bool Stretches, float CornerRadius);
}
