namespace Ravelline.Desktop;

/// <summary>Turns labels into sprites, painting each text once.</summary>
internal sealed class LabelSprites
{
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
        if (figures.TryAdd(pen, request, art))
            return;
        if (!painted.TryGetValue((request, art), out var text))
            painted[(request, art)] = text = Paint(label, request, art);
        pen.Stamp(text.Sprite, new Vector2(pen.Min.X, pen.Max.Y) + text.Offset);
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
