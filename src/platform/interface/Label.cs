namespace Ravelline.Platform;

/// <summary>Where text lies along one axis of its rectangle: left or top, the middle, right or bottom.</summary>
public enum Align
{
    Start, Middle, End,
}

/// <summary>Draws text in its object's rectangle, shaped for its script, and smaller if that is what it takes to fit.</summary>
public sealed class Label(string text = "") : Behaviour
{
    /// <summary>
    /// May hold line breaks and, with <see cref="HasMarkup"/>, runs such as &lt;color=#00F4FFFF&gt;…&lt;/color&gt;.
    /// </summary>
    public string Text { get; set; } = text;

    public Font Font { get; set; } = new(Script.Latin, IsHeavy: true);

    public float FontSize { get; set; } = 20;

    /// <summary>The size below which the text does not shrink. What does not fit even then is cut off with an ellipsis.</summary>
    public float SmallestSize { get; set; } = 14;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>When set, the letters shade from <see cref="Colour"/> at their tops to this at their feet.</summary>
    public Colour? FootColour { get; set; }

    public Colour OutlineColour { get; set; } = Colour.Black;

    /// <summary>How far the outline reaches beyond the letters; it may reach beyond the rectangle too.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>How far a copy of the text in the outline's colour lies below it.</summary>
    public float ShadowDrop { get; set; }

    public Align Across { get; set; } = Align.Middle;

    public Align Down { get; set; } = Align.Middle;

    /// <summary>Long lines break between words.</summary>
    public bool Wraps { get; set; }

    /// <summary>Off for what players have typed, which is shown as it is and may be cut to fit.</summary>
    public bool HasMarkup { get; set; } = true;
}
