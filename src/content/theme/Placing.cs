namespace Ravelline.Content;

/// <summary>The nine places of its parent to which a rectangle can be pinned.</summary>
public enum Side
{
    BottomLeft, Bottom, BottomRight, Left, Middle, Right, TopLeft, Top, TopRight,
}

/// <summary>
/// Where a widget goes. Each of these returns the widget, so that a layout is one nested expression. Keep to multiples of 8.
/// </summary>
public static class Placing
{
    /// <summary>A fixed size. Give it before pinning.</summary>
    public static SceneObject Sized(this SceneObject widget, float width, float height)
    {
        var rect = widget.Rect!;
        rect.AnchorMin = rect.AnchorMax = (rect.AnchorMin + rect.AnchorMax) / 2;
        rect.Size = new Vector2(width, height);
        return widget;
    }

    /// <summary>
    /// Pins a sized widget to a side of its parent, with margins measured inward from that side; along an axis on which it is
    /// centred, the number is an offset to the right or up. It still turns and scales about its middle.
    /// </summary>
    public static SceneObject Pin(this SceneObject widget, Side side, float x = 0, float y = 0)
    {
        var rect = widget.Rect!;
        var anchor = rect.AnchorMin = rect.AnchorMax = new Vector2((int)side % 3, (int)side / 3) / 2;
        return widget.At(Offset(anchor.X, x, rect.Size.X), Offset(anchor.Y, y, rect.Size.Y));

        static float Offset(float anchor, float margin, float size) =>
            anchor == 0.5f ? margin : (1 - 2 * anchor) * (margin + size / 2);
    }

    /// <summary>Stretches over the parent, less a margin all round.</summary>
    public static SceneObject Fill(this SceneObject widget, float margin = 0) => widget.Fill(margin, margin, margin, margin);

    /// <summary>Stretches over the parent, less margins.</summary>
    public static SceneObject Fill(this SceneObject widget, float left, float top, float right, float bottom)
    {
        var rect = widget.Rect!;
        (rect.AnchorMin, rect.AnchorMax, rect.Size) = (Vector2.Zero, Vector2.One, new Vector2(-left - right, -top - bottom));
        return widget.At((left - right) / 2, (bottom - top) / 2);
    }

    /// <summary>A band across the parent, so far below its top.</summary>
    public static SceneObject BandFromTop(this SceneObject widget, float top, float height, float sides = 16) =>
        widget.Band(anchor: 1, height, sides).At(0, -top - height / 2);

    /// <summary>A band across the parent, so far above its bottom.</summary>
    public static SceneObject BandFromBottom(this SceneObject widget, float bottom, float height, float sides = 16) =>
        widget.Band(anchor: 0, height, sides).At(0, bottom + height / 2);

    /// <summary>A line of a column: as wide as the column, less margins, and so high.</summary>
    public static SceneObject Line(this SceneObject widget, float height, float sides = 0) =>
        widget.Band(anchor: 0.5f, height, sides);

    /// <summary>The name by which behaviours, clips and stages find the widget.</summary>
    public static SceneObject Named(this SceneObject widget, string name)
    {
        widget.Name = name;
        return widget;
    }

    /// <summary>Hands the object to a field, as in <c>.Keep(out page.rateBox)</c>.</summary>
    public static SceneObject Keep(this SceneObject widget, out SceneObject field) => field = widget;

    /// <summary>Hands the first behaviour of a kind in the widget to a field, as in <c>.Keep(out page.textCoin)</c>.</summary>
    public static SceneObject Keep<T>(this SceneObject widget, out T field) where T : Behaviour
    {
        field = widget.FindInTree<T>() ?? throw new ArgumentException($"{widget} holds no {typeof(T).Name}.", nameof(widget));
        return widget;
    }

    private static SceneObject Band(this SceneObject widget, float anchor, float height, float sides)
    {
        var rect = widget.Rect!;
        (rect.AnchorMin, rect.AnchorMax, rect.Size) =
            (new Vector2(0, anchor), new Vector2(1, anchor), new Vector2(-2 * sides, height));
        return widget;
    }
}
