namespace Ravelline.Platform;

/// <summary>The keys that the game knows. Letters are named for their places on an English keyboard.</summary>
public enum Key
{
    Left, Right, Up, Down, W, A, S, D, Space, Escape, Enter, Backspace,
}

/// <summary>The screen, in the units of the interface. Whatever the size of the window, the game sees this one.</summary>
public static class Screen
{
    public const float Width = 480;
    public const float Height = 800;
}

/// <summary>What the player did in this frame.</summary>
public static class Input
{
    /// <summary>Where the pointer is, in units of the <see cref="Screen"/> from its lower left corner.</summary>
    public static Vector2 Pointer => Engine.Current.Input.Pointer;

    public static bool PointerWentDown => Engine.Current.Input.PointerWentDown;

    /// <summary>Whether the key went down in this frame. Never while a text field has the keys.</summary>
    public static bool WentDown(Key key) => Engine.Current.Input.WentDown(key);
}
