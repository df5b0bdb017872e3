namespace Ravelline.Content;

/// <summary>A hero's features, drawn in thin layers on the skull.</summary>
/// <param name="Frown">How far the brows slope down towards the nose, in degrees.</param>
/// <param name="Lashes">How far the lashes flick out from the corner of the eye.</param>
/// <param name="Grin">How wide the mouth is open, from 0 to 1.</param>
internal sealed record Face(uint Skin, uint Iris, uint Brows, float Frown = 0, float Lashes = 0.05f, float Grin = 1)
{
    private const float Layer = 0.007f;

    // A little light of its own keeps a face from going grey in the shade.
    private const float Radiance = 0.35f;
    private const uint Lips = 0x7A1F33;
    private const uint Ink = 0x24141F;
    private static readonly Vector3 EyeCentre = new(0.255f, -0.08f, 0);

    public Shape Draw(Mood mood)
    {
        var slope = mood == Mood.Keen ? Frown : mood == Mood.Overjoyed ? -6 : -18;
        var brow = Line([new(-0.1f, -0.008f), new(-0.02f, 0.012f), new(0.05f, 0.008f), new(0.11f, -0.018f)], 0.024f)
            .Turned(0, 0, slope).At(0.26f, 0.155f, 0).Paint(Brows);
        var blush = Spot(0.085f, 0.048f, 0, 8).At(0.39f, -0.3f, 0)
            .Paint(Colour.Lerp(Colour.Hex(Skin), Colour.Hex(0xFF5D73), 0.35f));
        var half = Eye(mood).At(EyeCentre) + brow + blush.Glow(Radiance);
        return Skull.Bare(Skin).Glow(Radiance) + Skull.Wrap(half.MirroredX() + Glints(mood) + Mouth(mood));
    }

    /// <summary>A flat oval on one of the face's layers.</summary>
    private static Shape Spot(float radiusX, float radiusY, int layer, int sides = 12) =>
        Shape.Cone(1, 0.001f, sides, capped: false).AlongZ().Scaled(radiusX, radiusY, 1).At(0, 0, Layer * (layer + 1));

    /// <summary>A brush stroke, thickest in the middle.</summary>
    private static Shape Line(Vector2[] path, float weight) => Shape
        .Tube(path.AtZ(0), share => weight * (0.45f + 0.65f * float.SinPi(share)), 4, capped: false)
        .Without(-Vector3.UnitZ).Scaled(1, 1, 0.3f).At(0, 0, Layer * 4);

    private static Shape Patch(Vector2[] half, int layer) =>
        Shape.Plate(Outline.Symmetric(half)).Turned(0, 180, 0).Cut(Vector3.UnitX, 0.12f).At(0, 0, Layer * (layer + 1.5f));

    // Both eyes catch the light on the same side, so the glints are not mirrored.
    private static Shape Glints(Mood mood) => mood is not (Mood.Keen or Mood.Glum)
        ? Shape.Empty
        : (Spot(0.032f, 0.036f, 4, 8).At(0.03f, 0.045f, 0) + Spot(0.016f, 0.016f, 4, 5).At(-0.035f, -0.06f, 0))
            .At(0.02f - EyeCentre.X, EyeCentre.Y, 0).Repeat(2, 2 * EyeCentre.X - 0.04f, 0, 0).Glow();

    private Shape Eye(Mood mood)
    {
        if (mood == Mood.Overjoyed)
            return Line(Outline.Arc(0.115f, 15, 165, 5, new(0, -0.06f)), 0.03f).Paint(Ink);
        var white = Spot(0.128f, 0.148f, 0).Glow(0.45f);
        if (mood == Mood.Dazed)
        {
            var spiral = Enumerable.Range(0, 17).Select(i => Outline.Heading(i * 42) * (0.012f + i * 0.006f));
            return white + Line([.. spiral], 0.018f).Paint(Ink);
        }
        var iris = Spot(0.1f, 0.135f, 1).Paint(Colour.Hex(Iris).Lighter(0.25f), Colour.Hex(Iris).Darker(0.55f)).Glow(0.3f);
        var pupil = Spot(0.052f, 0.072f, 2, 10).At(0, 0.008f, 0).Paint(Ink);
        Vector2[] lid = [new(0.135f + Lashes, 0.045f + Lashes * 0.8f), .. Outline.Arc(0.14f, 25, 170, 5, new(0, 0.005f))];
        var size = mood == Mood.Alarmed ? 0.55f : 1;
        return white + (iris + pupil).Scaled(size, size, 1).At(-0.02f, 0, 0) + Line(lid, 0.03f).Paint(Ink);
    }

    private Shape Mouth(Mood mood)
    {
        var open = mood == Mood.Overjoyed ? 1.35f : Grin;
        var mouth = mood switch
        {
            Mood.Glum => Line(Outline.Arc(0.11f, 40, 140, 4, new(0, -0.15f)), 0.018f).Paint(Lips),
            Mood.Alarmed => Spot(0.085f, 0.1f, 0, 10).At(0, -0.07f, 0).Paint(Lips),
            Mood.Dazed => Spot(0.055f, 0.06f, 0, 8).At(0.02f, -0.06f, 0).Paint(Lips),
            _ when open == 0 => Line(Outline.Arc(0.16f, 230, 320, 4, new(0, 0.11f)), 0.02f).Paint(Lips),
            _ => Shape.Of(
                Patch([new(0, -0.01f), new(0.14f, 0.03f), new(0.12f, -0.06f), new(0.07f, -0.13f), new(0, -0.155f)], 0)
                    .Paint(Lips),
                Patch([new(0, -0.016f), new(0.125f, 0.018f), new(0.115f, -0.022f), new(0, -0.052f)], 1).Glow(0.6f),
                Patch([new(0, -0.09f), new(0.076f, -0.105f), new(0.055f, -0.128f), new(0, -0.146f)], 1).Paint(0xFF7C8C)
                    .Glow(0.4f))
                .Scaled(0.7f + 0.35f * open, open, 1),
        };
        return mouth.At(0, -0.32f, 0);
    }
}
