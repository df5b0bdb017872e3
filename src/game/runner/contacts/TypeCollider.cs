namespace Ravelline.Game;

/// <summary>The kinds of solid contact.</summary>
public enum TypeCollider
{
    top, bottom, right, left, front, slower,
}
