namespace Ravelline.Tests;

/// <summary>Where a widget lies on the screen, to tell whether one covers another.</summary>
internal sealed record OnScreen(Vector2 Min, Vector2 Max)
{
    public static OnScreen Of(SceneObject widget)
    {
        var rect = widget.Rect!;
        var (a, b) = (Vector2.Transform(rect.Min, widget.ToWorld), Vector2.Transform(rect.Max, widget.ToWorld));
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    public bool Overlaps(OnScreen other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>Whether every point of a fine grid over the other lies within this or within one of the rest.</summary>
    public bool Hides(OnScreen other, params OnScreen[] rest) =>
        (from i in Enumerable.Range(0, 9)
         from j in Enumerable.Range(0, 9)
         select Vector2.Lerp(other.Min, other.Max, new Vector2(i, j) / 8))
        .All(point => ((OnScreen[])[this, .. rest]).Any(cover => cover.Holds(point)));

    private bool Holds(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;
}
