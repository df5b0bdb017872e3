namespace Ravelline.Platform;

/// <summary>
/// Lines up its object's shown children, each as long as its own size says: a column from the top, or a row from the left. Across
/// the line each child keeps to its own anchors.
/// </summary>
public sealed class UiStack : Behaviour
{
    public bool IsRow { get; init; }

    public float Gap { get; init; }

    /// <summary>Room before the first child and after the last.</summary>
    public float Padding { get; init; }

    /// <summary>The own rectangle takes the length of the line, as the content of a scroll view must.</summary>
    public bool FitsContent { get; init; }

    /// <summary>Where a line that is shorter than the own rectangle lies in it.</summary>
    public Align Align { get; init; }

    internal float Length
    {
        get
        {
            var length = 0f;
            foreach (var child in Object.Children)
            {
                if (child is { IsShown: true, Rect: { } rect })
                    length += (IsRow ? rect.Size.X : rect.Size.Y) + Gap;
            }
            return Math.Max(0, length - Gap) + 2 * Padding;
        }
    }
}
