/*
 * Draws the parts of the prize wheel as SVG, and its pegs as a small panel. The fixed parts are
 * made once, while Face builds a disc for any number of segments by turning one slice around the
 * centre. Rim and Hub are drawn at the size of their view boxes by WheelPage, whose radii
 * therefore match the numbers here.
 */
using static System.FormattableString;

namespace Ravelline.Content;

/// <summary>The drawings of the prize wheel.</summary>
internal static class WheelArt
{
    /// <summary>
    /// Each drawing is a document of its own, so one that fills with url(#gold) has to contain this
    /// definition.
    /// </summary>
    private const string Gold = """
        <linearGradient id="gold" x2="0" y2="1">
          <stop offset="0" stop-color="#ffe98a"/><stop offset="1" stop-color="#e88a0c"/>
        </linearGradient>
        """;

    /// <summary>
    /// The colours repeat after six. Twelve segments use each twice, but a count such as 13 would
    /// put the first colour next to itself at the top.
    /// </summary>
    private static readonly string[] Paints = ["#f5504a", "#2c9cf5", "#ffb61e", "#9257f0", "#4fc52c", "#ff6fb0"];

    /// <summary>
    /// The red band runs from 190 to 210, so lamps at radius 200 sit on its middle. The dark disc
    /// of 186 leaves a thin edge around a face of radius 184.
    /// </summary>
    public static readonly Picture Rim = new DrawnPicture($"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-220 -220 440 440">
          {Gold}
          <circle r="217" fill="url(#gold)" stroke="#141a47" stroke-width="5"/>
          <circle r="200" fill="none" stroke="#a8233c" stroke-width="20"/>
          <circle r="186" fill="#141a47"/>
        </svg>
        """);

    public static readonly Picture Hub = new DrawnPicture($"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-64 -64 128 128">
          {Gold}
          <radialGradient id="blue"><stop stop-color="#4468d6"/><stop offset="1" stop-color="#1f2c78"/></radialGradient>
          <circle r="61" fill="url(#gold)" stroke="#141a47" stroke-width="4"/>
          <circle r="52" fill="url(#blue)" stroke="#141a47" stroke-width="3"/>
        </svg>
        """);

    /// <summary>It hangs from the middle of the picture.</summary>
    public static readonly Picture Arrow = new DrawnPicture("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-64 -64 128 128" stroke-linejoin="round">
          <path d="M0 58L-20 9A22 22 0 1 1 20 9Z" fill="#fff" stroke="#141a47" stroke-width="5"/>
          <path d="M0 45L-14 6A15.5 15.5 0 1 1 14 6Z" fill="#f5504a"/>
          <circle r="6" fill="#ffe98a" stroke="#141a47" stroke-width="2.5"/>
        </svg>
        """);

    /// <summary>
    /// Dashes of length 0 with round caps become dots, one every 26. The line runs to 92 so that
    /// the eighth dot, at 91, still falls on it.
    /// </summary>
    public static readonly Picture Stand = new DrawnPicture("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-130 -130 260 260" stroke="#141a47" stroke-width="5">
          <path d="M-34-70H34L74 30H-74Z" fill="#7a1c38"/>
          <path d="M-92 26H92L108 54H-108Z" fill="#a82a45" stroke-linejoin="round"/>
          <path d="M-91 40H92" stroke="#ffb61e" stroke-width="6" stroke-linecap="round" stroke-dasharray="0 26"/>
        </svg>
        """);

    public static readonly Picture Stud =
        new PanelPicture(Colour.White, Colour.Hex(0xB9C3E6), 20) { Border = Palette.Ink, BorderWidth = 2 };

    /// <summary>The painted disc, with its first segment at the top.</summary>
    public static Picture Face(int segments)
    {
        // Half a segment's angle, so that the slice spreads evenly to both sides of the top. For
        // 12 segments it is 15 degrees, and the slice's corners lie at about 26 to either side and
        // 97 up.
        var (sin, cos) = MathF.SinCos(MathF.PI / segments);
        // Invariant keeps the decimal point in every culture; a decimal comma would split one
        // coordinate into two.
        var slice = Invariant($"M0 0L{-100 * sin} {-100 * cos}A100 100 0 0 1 {100 * sin} {-100 * cos}Z");
        // A positive SVG rotation is clockwise, the same direction in which WheelPage places its
        // prizes.
        var slices = Enumerable.Range(0, segments).Select(segment => Invariant(
            $"""<path d="{slice}" fill="{Paints[segment % Paints.Length]}" transform="rotate({360f * segment / segments})"/>"""));
        return new DrawnPicture($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -100 200 200">
              <radialGradient id="light">
                <stop offset=".3" stop-color="#141a47" stop-opacity=".4"/><stop offset=".55" stop-color="#fff" stop-opacity="0"/>
                <stop offset="1" stop-color="#fff" stop-opacity=".25"/>
              </radialGradient>
              <g stroke="#fff" stroke-width="1.2">{string.Concat(slices)}</g>
              <circle r="100" fill="url(#light)"/>
            </svg>
            """);
    }
}
