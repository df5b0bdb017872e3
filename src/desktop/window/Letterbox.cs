using System.Drawing;

namespace Ravelline.Desktop;

/// <summary>The place of the game's 3:5 picture in a window of any shape, and the quiet backdrop around it.</summary>
internal static class Letterbox
{
    private static readonly Colour Top = Colour.Hex(0x22305C);
    private static readonly Colour Bottom = Colour.Hex(0x111833);

    /// <summary>In pixels from the window's lower left corner.</summary>
    public static Rectangle Within(Size window)
    {
        var density = Math.Min(window.Width / Screen.Width, window.Height / Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * density));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * density));
        return new Rectangle((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }

    /// <summary>Adds a gradient over the whole window, which darkens toward the picture's sides.</summary>
    public static void AddBackdrop(SpriteBatch batch, Sprite white, Size window)
    {
        var side = (float)Within(window).Width / window.Width;
        var shadow = Colour.Black.WithAlpha(0.3f);
        Band(-1, 1, Bottom, Top, Bottom, Top);
        Band(-side * 1.2f, -side, Colour.Clear, Colour.Clear, shadow, shadow);
        Band(side, side * 1.2f, shadow, shadow, Colour.Clear, Colour.Clear);

        void Band(float left, float right, Colour lowLeft, Colour highLeft, Colour lowRight, Colour highRight) =>
            batch.AddQuad(
                white.Texture, At(left, -1, lowLeft), At(right, -1, lowRight), At(right, 1, highRight), At(left, 1, highLeft));

        SpriteVertex At(float x, float y, Colour colour) =>
            new(new Vector3(x, y, 0), white.At(new Vector2(0.5f)), SpriteVertex.Tint(colour));
    }
}
