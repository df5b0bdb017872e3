namespace Ravelline.Desktop;

/// <summary>Turns labels into sprites, painting each text once.</summary>
internal sealed class LabelSprites
{
    /// <summary>
    /// As shares of the font's size: how far the ink of honest text reaches out of the rectangle that it was fitted to,
    /// across (italic and round letters) and up and down (accents over capitals, tails, Vietnamese double marks).
    /// </summary>
    private static readonly Vector2 Overhang = new(0.1f, 0.4f);

    private readonly Atlas atlas;
    private readonly TextFaults faults;
    private readonly Figures figures;
    private readonly Dictionary<(TextRequest, TextArt), TextSprite> painted = [];

    public LabelSprites(Atlas atlas, TextFaults faults)
    {
        (this.atlas, this.faults, figures) = (atlas, faults, new Figures(atlas));
        atlas.Emptied += painted.Clear;
    }

    public void Add(Pen pen, Label label, float opacity)
    {
        if (string.IsNullOrEmpty(label.Text) || label.Colour.A <= 0)
            return;
        pen.Tint = SpriteVertex.Tint(Colour.White.WithAlpha(label.Colour.A * opacity));
        var (request, art) = (TextRequest.Of(label, pen.Size), TextArt.Of(label, pen.Density));
        (pen.Floor, pen.Limit) = Reach(pen.Min, pen.Max, request, art);
        if (figures.TryAdd(pen, request, art))
            return;
        if (!painted.TryGetValue((request, art), out var text))
            painted[(request, art)] = text = Paint(label, request, art);
        pen.Stamp(text.Sprite, new Vector2(pen.Min.X, pen.Max.Y) + text.Offset);
    }

    /// <summary>
    /// How far the label's letters may be drawn: its own rectangle, and room round it for the outline, the shadow and the accents
    /// and tails of letters that fit. Text laid out to fit never meets this; what a player may type, such as marks stacked
    /// high over a letter, is cut here instead of drawing over the rows and panels round it.
    /// </summary>
    /// <param name="min">The lower left corner of the label's rectangle.</param>
    /// <param name="max">Its upper right corner.</param>
    internal static (Vector2 Floor, Vector2 Limit) Reach(Vector2 min, Vector2 max, in TextRequest request, in TextArt art)
    {
        var room = new Vector2(art.OutlineWidth, art.OutlineWidth + Math.Abs(art.Drop)) + request.Size * Overhang;
        var (floor, limit) = (min - room, max + room);

        // A side of 0 sets no limit to the text.
        return (
            new Vector2(request.Room.X > 0 ? floor.X : float.MinValue, request.Room.Y > 0 ? floor.Y : float.MinValue),
            new Vector2(request.Room.X > 0 ? limit.X : float.MaxValue, request.Room.Y > 0 ? limit.Y : float.MaxValue));
    }

    private TextSprite Paint(Label label, TextRequest request, TextArt art)
    {
        var layout = new TextLayout(request);
        faults.MissingGlyphs.UnionWith(layout.MissingGlyphs);
        if (layout.IsClipped && label.HasMarkup)
            faults.ClippedLabels.Add($"{label.Object}: {label.Text.ReplaceLineEndings(" ")}");
        return art.Paint(atlas, layout.Runs, layout.Size, TextLayers.Both);
    }
}
