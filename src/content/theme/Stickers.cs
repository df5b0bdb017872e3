/*
 * Draws small icons as vector shapes, painted in the order they are written, so later shapes cover
 * earlier ones. Each field passes only its shapes to Sticker, which adds the square canvas and a
 * common dark outline. A shape states a fill, stroke or width only where it departs from that
 * wrapper.
 */
namespace Ravelline.Content;

/// <summary>The interface's own coloured pictures, each drawn on a square of 64.</summary>
internal static class Stickers
{
    /// <summary>
    /// The rings sit left of and below the centre of the square, which leaves the upper right
    /// corner for the dart. The inner rings drop the outline, or dark lines would part the colours.
    /// </summary>
    public static readonly Picture Target = Sticker("""
        <circle cx="30" cy="35" r="24" fill="#f5504a"/><circle cx="30" cy="35" r="16" fill="#fff" stroke="none"/>
        <circle cx="30" cy="35" r="8.5" fill="#f5504a" stroke="none"/>
        <path d="M31 34L49 16" stroke-width="5"/><path d="M44 21V12L52 4L54 11L61 13L53 21Z" fill="#ffc93c"/>
        """);

    /// <summary>
    /// Each tile turns about its own middle, or very near it, so the tilt does not shift it. The
    /// yellow tile comes second and overlaps the pink one.
    /// </summary>
    public static readonly Picture Letters = Sticker("""
        <g transform="rotate(12 42 40)"><rect x="27" y="25" width="31" height="31" rx="7" fill="#ff7ab8"/>
          <path d="M38 33V48H44A4 4 0 0 0 44 40H38H43A3.5 3.5 0 0 0 43 33Z" stroke="#fff" stroke-width="3.5"/></g>
        <g transform="rotate(-10 21 24)"><rect x="5" y="8" width="32" height="32" rx="7" fill="#ffd23c"/>
          <path d="M14 32L21 15L28 32M17 27H25" stroke-width="4"/></g>
        """);

    /// <summary>
    /// Rows stand at y 26, 37 and 48; the first two have ticks, and the last only a short dash.
    /// </summary>
    public static readonly Picture Checklist = Sticker("""
        <rect x="10" y="9" width="44" height="51" rx="7" fill="#e8913a"/>
        <rect x="15" y="15" width="34" height="40" rx="3" fill="#fff" stroke="none"/>
        <rect x="22" y="4" width="20" height="11" rx="4" fill="#d9e5ff"/>
        <path d="M19 26L22 29L27 22M19 37L22 40L27 33" stroke="#3fae22" stroke-width="3.5"/>
        <path d="M32 26H45M32 37H45M32 48H45M21 48H25" stroke="#7c86ad" stroke-width="3.5"/>
        """);

    /// <summary>
    /// The wedge spans 45 degrees, from straight up to the upper right, and eight colours fill the
    /// circle: the third, at index 2, is turned by 90. Adding or removing a colour means changing
    /// both the wedge and the angle.
    /// </summary>
    public static readonly Picture Wheel = Sticker($"""
        <circle cx="32" cy="34" r="26" fill="#ffd23c"/>
        {string.Concat("f5504a fff 2c9cf5 fff 4fc52c fff ff7ab8 fff".Split().Select((colour, i) =>
          $"""<path d="M32 34V13A21 21 0 0 1 47 19Z" fill="#{colour}" stroke="none" transform="rotate({i * 45} 32 34)"/>"""))}
        <circle cx="32" cy="34" r="5" fill="#ffd23c"/><path d="M25 4H39L32 17Z" fill="#f5504a"/>
        """);

    public static readonly Picture Dogecoin = Sticker("""
        <circle cx="32" cy="32" r="27" fill="#f0a81c"/><circle cx="32" cy="32" r="21" fill="#ffdb58" stroke="none"/>
        <path d="M25 20V44H32A11 12 0 0 0 32 20ZM20 32H32" stroke="#a9620c" stroke-width="5"/>
        <path d="M15 25A19 19 0 0 1 23 15" stroke="#fff"/>
        """);

    /// <summary>
    /// All three blocks end at y 59. The middle one is drawn after the others and overlaps each by
    /// 2 units, so no gap shows.
    /// </summary>
    public static readonly Picture Podium = Sticker("""
        <rect x="3" y="39" width="20" height="20" rx="3" fill="#e4ecff"/>
        <rect x="41" y="45" width="20" height="14" rx="3" fill="#e8913a"/>
        <rect x="21" y="29" width="22" height="30" rx="3" fill="#ffd23c"/><path d="M29 40L33 37V51" stroke-width="4"/>
        <path d="M22 23L19 8L27 13L32 4L37 13L45 8L42 23Z" fill="#ffd23c"/>
        """);

    public static readonly Picture Cap = Sticker("""
        <circle cx="30" cy="37" r="22" fill="#ffc9a0"/>
        <path d="M8 31A22 24 0 0 1 52 31Z" fill="#f5504a"/><path d="M26 32Q28 25 38 25H56Q62 26 61 32Z" fill="#fff"/>
        <path d="M22 39V42M38 39V42" stroke-width="4.5"/><path d="M23 48Q30 56 37 48Z" fill="#fff" stroke-width="2.5"/>
        <path d="M16 21Q19 15 25 13" stroke="#ffb0a8"/>
        """);

    /// <summary>
    /// The awning is painted red in one piece with four scallops of 14 units, then two white
    /// stripes cover the second and fourth.
    /// </summary>
    public static readonly Picture Stall = Sticker("""
        <rect x="9" y="24" width="46" height="35" rx="3" fill="#fff"/><path d="M37 59V39H49V59Z" fill="#9257f0"/>
        <path d="M18 39H28L32 44L23 54L14 44Z" fill="#3fe8f7" stroke-width="2.5"/>
        <path d="M11 8H53L60 26A7 7 0 0 1 46 26A7 7 0 0 1 32 26A7 7 0 0 1 18 26A7 7 0 0 1 4 26Z" fill="#f5504a"/>
        <path d="M22 8H32V26A7 7 0 0 1 18 26ZM42 8H53L60 26A7 7 0 0 1 46 26Z" fill="#fff"/>
        """);

    /// <summary>
    /// An open line cannot have an outline of its own, so the handles are drawn twice: dark at
    /// width 9, then gold at 3.5, which leaves 2.75 of dark on each side. The cup comes later and
    /// hides their ends.
    /// </summary>
    public static readonly Picture Trophy = Sticker("""
        <path d="M18 14H8Q6 30 22 33M46 14H56Q58 30 42 33" stroke-width="9"/>
        <path d="M18 14H8Q6 30 22 33M46 14H56Q58 30 42 33" stroke="#f0a81c" stroke-width="3.5"/>
        <path d="M28 38H36V50H28Z" fill="#f0a81c"/><path d="M17 7H47V24A15 16 0 0 1 17 24Z" fill="#ffd23c"/>
        <rect x="18" y="48" width="28" height="11" rx="3" fill="#c9702a"/>
        <path d="M32 14L34.5 19.500L40.5 20L36 24L37.3 30L32 27L26.7 30L28 24L23.5 20L29.5 19.500Z" fill="#fff" stroke="none"/>
        """);

    public static readonly Picture Heart = Sticker("""
        <path d="M32 57C12 43 5 33 5 23A14 14 0 0 1 32 17A14 14 0 0 1 59 23C59 33 52 43 32 57Z"
          fill="#ff4f6b" stroke-width="2.5"/>
        <path d="M12 23A8 8 0 0 1 20 15" stroke="#ffd0d8"/>
        """);

    /// <summary>
    /// The handle comes first so that the body covers its feet. The flap repeats the body's corner
    /// radius of 9, which keeps their outlines together.
    /// </summary>
    public static readonly Picture Bag = Sticker("""
        <path d="M23 18V13A9 8 0 0 1 41 13V18" stroke-width="5"/><rect x="8" y="17" width="48" height="41" rx="9" fill="#ff9838"/>
        <path d="M8 26A9 9 0 0 1 17 17H47A9 9 0 0 1 56 26V31Q56 39 48 39H16Q8 39 8 31Z" fill="#ffc16b"/>
        <rect x="26" y="33" width="12" height="12" rx="3" fill="#fff"/>
        """);

    /// <summary>
    /// Shapes inherit no fill and a dark, round-ended stroke of 3 from the group, so a path without
    /// a fill stays a plain line. The stroke repeats the value of Palette.Ink as text and does not
    /// follow a change there.
    /// </summary>
    private static DrawnPicture Sticker(string shapes) => new($"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <g fill="none" stroke="#141a47" stroke-width="3" stroke-linejoin="round" stroke-linecap="round">{shapes}</g>
        </svg>
        """);
}
