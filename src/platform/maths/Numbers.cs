using System.Globalization;

namespace Ravelline.Platform;

/// <summary>Numbers written and read the same way in every locale.</summary>
public static class Numbers
{
    /// <summary>The nearest whole number; an exact half goes to the even neighbour.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    /// <param name="format">A standard number format, such as "D8" for eight digits.</param>
    public static string Text(this int value, string? format = null) => value.ToString(format, CultureInfo.InvariantCulture);

    /// <param name="format">A standard number format; by default up to seven significant digits.</param>
    public static string Text(this float value, string format = "G7") => value.ToString(format, CultureInfo.InvariantCulture);

    public static bool TryParse(ReadOnlySpan<char> text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
