namespace Ravelline.Content;

/// <summary>
/// The widgets from which every layout is built. Each fills its parent until it is given a size; <see cref="Placing"/> places it.
/// </summary>
public static partial class Ui
{
    /// <summary>A whole screen of interface; see <see cref="Canvas"/> for the order.</summary>
    public static SceneObject Sheet(int order, params IEnumerable<SceneObject> children) =>
        new SceneObject("Canvas").With(new UiRect(), new Canvas(order)).Holding(children);

    /// <summary>An unseen rectangle that holds others.</summary>
    public static SceneObject Group(params IEnumerable<SceneObject> children) =>
        new SceneObject().With(new UiRect()).Fill().Holding(children);

    /// <summary>One of the <see cref="Panels"/>, with things on it.</summary>
    public static SceneObject Panel(Picture panel, params IEnumerable<SceneObject> children) =>
        Group(children).With(new Image(panel));

    /// <summary>A flat colour.</summary>
    public static SceneObject Wash(Colour colour) => Group().With(new Image(Image.Solid) { Colour = colour });

    /// <summary>
    /// A picture that keeps its shape within a square. Without a picture it is a place for one that comes later.
    /// </summary>
    public static SceneObject Art(Picture? picture, float size) => Group().With(new Image(picture)).Sized(size, size);

    /// <summary>One of the plain white icons under assets/icons.</summary>
    public static SceneObject Icon(string name, float size, Colour? tint = null) =>
        Group().With(new Image(Drawings.Icon(name)) { Colour = tint ?? Colour.White }).Sized(size, size);

    /// <summary>An icon with a shadow under it, which lifts it off a button.</summary>
    public static SceneObject RaisedIcon(string name, float size) =>
        Group(Icon(name, size, Palette.Ink.WithAlpha(0.45f)).At(0, -size / 14), Icon(name, size)).Sized(size, size);

    /// <summary>
    /// Its children from the top down, centred in its own height. Give each a height with <see cref="Placing.Line"/> or a size.
    /// </summary>
    public static SceneObject Column(float gap, params IEnumerable<SceneObject> children) =>
        Group(children).With(new UiStack { Gap = gap, Align = Align.Middle });

    /// <summary>Its sized children from left to right, centred in its own width.</summary>
    public static SceneObject Row(float gap, params IEnumerable<SceneObject> children) =>
        Group(children).With(new UiStack { IsRow = true, Gap = gap, Align = Align.Middle });

    /// <summary>A list that scrolls. Its rows are the children of <paramref name="content"/>.</summary>
    public static SceneObject ScrollList(out SceneObject content, float gap = 8, float padding = 8, bool sideways = false)
    {
        var rect = sideways
            ? new UiRect { AnchorMin = new(0, 0), AnchorMax = new(0, 1), Pivot = new(0, 0.5f) }
            : new UiRect { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0.5f, 1) };
        content = new SceneObject("Content")
            .With(rect, new UiStack { IsRow = sideways, Gap = gap, Padding = padding, FitsContent = true });
        return Group(content).With(new ScrollView(content) { IsSideways = sideways });
    }

    /// <summary>A count with its picture, on a pill.</summary>
    public static SceneObject Counter(Picture? picture, out Label count, float width = 128) => Panel(
        Panels.Pill,
        Heading("0", 20).Fill(40, 0, 10, 0).Keep(out count),
        Art(picture, 46).Pin(Side.Left, -6).Named("Icon")).Sized(width, 40);

    /// <summary>A bar that fills from the left.</summary>
    public static SceneObject Bar(out Image fill) =>
        Panel(Panels.Pill, Group().With(fill = new Image(Panels.Round) { Colour = Palette.Cyan }).Fill(4));

    /// <summary>Slowly turning rays, to put behind a prize.</summary>
    public static SceneObject Rays(float size, Colour colour) =>
        Group().With(new Image(Drawings.Rays) { Colour = colour }).Sized(size, size).Looping(Motions.Spin, speed: 0.03f);

    /// <summary>A sized picture that bobs in front of rays.</summary>
    public static SceneObject Prize(SceneObject art)
    {
        var size = art.Rect!.Size;
        return Group(Rays(1.6f * size.Y, Palette.Cyan.WithAlpha(0.6f)), art.Looping(Motions.Bob)).Sized(size.X, size.Y);
    }
}
