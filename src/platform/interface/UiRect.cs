namespace Ravelline.Platform;

/// <summary>
/// The rectangle of an object of the interface, with y up. Its anchors are shares of the parent's rectangle; where they differ it
/// stretches with the parent. Its pivot lies at the anchor plus the object's local position, and it turns and scales about that.
/// </summary>
public sealed class UiRect : Behaviour
{
    public Vector2 AnchorMin { get; set; } = new(0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>As a share of the own rectangle: (0, 0) is its lower left corner.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The size or, along an axis on which it stretches, what is added to the stretched size.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Multiplies the opacity of everything drawn on this object and below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>What lies below this object is cut to the rectangle, for the eye and for the pointer.</summary>
    public bool Clips { get; set; }

    public float Width => Size.X + Stretch.X;

    public float Height => Size.Y + Stretch.Y;

    /// <summary>The lower left corner, in the object's own space.</summary>
    public Vector2 Min => -Pivot * new Vector2(Width, Height);

    /// <summary>The upper right corner, in the object's own space.</summary>
    public Vector2 Max => Min + new Vector2(Width, Height);

    /// <summary>The middle of the rectangle on the screen.</summary>
    public Vector2 Centre => Vector2.Transform((Min + Max) / 2, Object.ToWorld);

    /// <summary>What the last layout gave it from its parent.</summary>
    internal Vector2 Stretch { get; set; }

    /// <summary>Where a point of the screen lies, as a share of the rectangle from its lower left corner.</summary>
    public Vector2 ShareAt(Vector2 point) => (Object.ToLocal(new Vector3(point, 0)).AsVector2() - Min) / (Max - Min);

    public bool Contains(Vector2 point) => Object.WorldScale.X != 0 && ShareAt(point) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };
}
