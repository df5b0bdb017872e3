/*
 * Copies the followed box's width plus the margin, leaving its own height alone, and only when
 * that width has changed since the last copy.
 */
namespace Ravelline.Game;

/// <summary>Keeps its box a little wider than another.</summary>
public sealed class UpdateSizeDelta : Behaviour
{
    private const float Margin = 3;

    public UiRect objFollow;

    private float oldWith;

    protected override void OnLateFrame()
    {
        if (objFollow.Size.X == oldWith)
            return;
        oldWith = objFollow.Size.X;
        Object.Rect!.Size = Object.Rect.Size with { X = oldWith + Margin };
    }
}
