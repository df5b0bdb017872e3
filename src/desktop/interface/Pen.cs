using System.Drawing;

namespace Ravelline.Desktop;

/// <summary>Lays sprites down in the own space of one object of the interface.</summary>
internal struct Pen
{
    /// <summary>
    /// Above this scale a picture is painted twice as finely. Boxes that pop in overshoot by less, and are painted once.
    /// </summary>
    private const float LargeScale = 1.35f;

    private readonly SpriteBatch batch;
    private readonly Matrix3x2 toPixels;
    private readonly Vector2 halfPicture;

    /// <summary>Neither turned nor scaled, so that a sprite's pixels can lie exactly on the screen's.</summary>
    private readonly bool isSquare;

    public Pen(SpriteBatch batch, in Matrix4x4 place, Size picture, Vector2 min, Vector2 max)
    {
        (this.batch, Min, Max) = (batch, min, max);
        var density = picture.Height / Screen.Height;
        toPixels = new Matrix3x2(place.M11, place.M12, place.M21, place.M22, place.M41, place.M42) * density;
        halfPicture = new Vector2(picture.Width, picture.Height) / 2;
        isSquare = Math.Abs(place.M11 - 1) + Math.Abs(place.M22 - 1) + Math.Abs(place.M12) < 1e-4f;
        Density = Math.Max(place.X.Length(), place.Y.Length()) > LargeScale ? density * 2 : density;
    }

    /// <summary>The lower left corner of the object's rectangle.</summary>
    public Vector2 Min { get; }

    public Vector2 Max { get; }

    public readonly Vector2 Size => Max - Min;

    /// <summary>The pixels to a unit at which to paint for this object.</summary>
    public float Density { get; }

    public uint Tint { get; set; }

    /// <summary>Nothing is drawn to the right of this point or above it.</summary>
    public Vector2 Limit { get; set; } = new(float.MaxValue);

    /// <summary>Nothing is drawn to the left of this point or below it.</summary>
    public Vector2 Floor { get; set; } = new(float.MinValue);

    /// <summary>The nearest point that lies on a corner of the screen's pixels.</summary>
    public readonly Vector2 Snap(Vector2 point)
    {
        if (!isSquare)
            return point;
        var pixel = Vector2.Transform(point, toPixels);
        return point + (Vector2.Round(pixel + new Vector2(0.01f)) - pixel) / Density;
    }

    /// <summary>Draws a sprite at the size at which it was painted, from its lower left corner.</summary>
    public readonly void Stamp(in Sprite sprite, Vector2 corner)
    {
        corner = Snap(corner);
        Draw(sprite, corner, corner + sprite.Size / Density, Vector2.Zero, Vector2.One);
    }

    /// <summary>Stretches the part of a sprite between two shares of it over a rectangle.</summary>
    public readonly void Draw(in Sprite sprite, Vector2 min, Vector2 max, Vector2 from, Vector2 to)
    {
        var (start, end) = (Vector2.Max(min, Floor), Vector2.Min(max, Limit));
        if (end.X <= start.X || end.Y <= start.Y)
            return;
        (from, to) = (Vector2.Lerp(from, to, (start - min) / (max - min)), Vector2.Lerp(from, to, (end - min) / (max - min)));
        batch.AddQuad(
            sprite.Texture, Corner(sprite, start, from), Corner(sprite, new Vector2(end.X, start.Y), new Vector2(to.X, from.Y)),
            Corner(sprite, end, to), Corner(sprite, new Vector2(start.X, end.Y), new Vector2(from.X, to.Y)));
    }

    /// <summary>Draws the share of a sprite that a hand sweeps on its way round from twelve o'clock.</summary>
    public readonly void Sweep(in Sprite sprite, Vector2 min, Vector2 max, float share)
    {
        var middle = new Vector2(0.5f);
        for (var eighth = 0; eighth < share * 8; eighth++)
        {
            Vector2 from = Rim(eighth / 8f), to = Rim(Math.Min((eighth + 1) / 8f, share));
            batch.AddTriangle(sprite.Texture, Corner(sprite, Vector2.Lerp(min, max, middle), middle),
                Corner(sprite, Vector2.Lerp(min, max, from), from), Corner(sprite, Vector2.Lerp(min, max, to), to));
        }

        static Vector2 Rim(float turns)
        {
            var (x, y) = MathF.SinCos(turns * MathF.Tau);
            return new Vector2(x, y) / Math.Max(Math.Abs(x), Math.Abs(y)) / 2 + new Vector2(0.5f);
        }
    }

    private readonly SpriteVertex Corner(in Sprite sprite, Vector2 point, Vector2 share) =>
        new(new Vector3(Vector2.Transform(point, toPixels) / halfPicture - Vector2.One, 0), sprite.At(share), Tint);
}
