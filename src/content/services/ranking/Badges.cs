/*
 * Draws the score badges as SVG pictures, each put together from a plate, an emblem and sometimes
 * a shape behind them. Badge stacks these parts in two colours, and Star computes the points of
 * the star emblems, which other pictures use too. RankingPage picks its badges from All by index,
 * so a change in the order of the list also changes the badges of its tiers.
 */
namespace Ravelline.Content;

/// <summary>The seven badges for a high score. Each differs from the last in outline as well as in colour.</summary>
public static class Badges
{
    /// <summary>
    /// The plates name no fill or stroke of their own, because Badge draws each twice in different
    /// colours and they must take these from the group around them.
    /// </summary>
    private const string Disc = """<circle r="34"/>""";
    private const string Shield = """<path d="M0-38Q16-30 33-30V2Q33 26 0 41Q-33 26-33 2V-30Q-16-30 0-38Z"/>""";
    private const string Hexagon = """<path d="M0-39L34-19V19L0 39L-34 19V-19Z"/>""";

    /// <summary>
    /// A shape that goes behind the plate has to bring its own fill, as Badge gives that group a
    /// stroke but no fill, and SVG would then paint it black.
    /// </summary>
    private const string Ribbons = """<path d="M-24 10L-34 44L-20 40L-11 48L0 16L11 48L20 40L34 44L24 10Z" fill="#f5504a"/>""";

    private const string Wings = """
        <path d="M-20-16L-48-30Q-50-16-42-10L-47-8Q-46 4-37 7L-40 11Q-34 22-20 20H20Q34 22 40 11L37 7
          Q46 4 47-8L42-10Q50-16 48-30L20-16Z" fill="#fff"/>
        """;

    /// <summary>
    /// The points reach 49 from the centre and half the stroke adds 2, which stays inside the 52
    /// that Badge's view box allows.
    /// </summary>
    private const string Sunburst = """
        <path d="M0-49L14-38L32-40L35-22L49-10L41 6L45 24L28 31L20 47L0 42L-20 47L-28 31L-45 24
          L-41 6L-49-10L-35-22L-32-40L-14-38Z" fill="#ffc92e" stroke-width="4"/>
        """;

    private const string Chevron = """<path d="M0-13L17 1V14L0 1L-17 14V1Z"/>""";
    private const string Chevrons = """<path d="M0-21L16-8V3L0-9L-16 3V-8ZM0-3L16 10V21L0 9L-16 21V10Z"/>""";
    private const string Gem = """<path d="M-11-14H11L20-3L0 19L-20-3Z"/>""";
    private const string Crown = """<path d="M-17 14L-21-12L-9-3L0-19L9-3L21-12L17 14Z"/>""";

    /// <summary>From the lowest to the highest.</summary>
    public static readonly IReadOnlyList<Picture> All =
    [
        Badge("#f3b27a", "#b4642c", Disc, Chevron),
        Badge("#f4f8ff", "#8a9ac0", Disc, Chevrons, Ribbons),
        Badge("#ffe777", "#f09a10", Disc, Polygon(Star(5, 22, 10)), Ribbons),
        Badge("#8cf08a", "#1f9e4c", Shield, Polygon(Star(5, 22, 10))),
        Badge("#ff9a8c", "#d62a45", Shield, Polygon(Star(5, 22, 10)), Wings),
        Badge("#a6f8ff", "#1e9be6", Hexagon, Gem, Wings),
        Badge("#d3a8ff", "#7a35e0", Disc, Crown, Sunburst),
    ];

    /// <summary>The corners of an upright star around the origin, as a polygon's points.</summary>
    internal static string Star(int tips, float outer, float inner) => string.Join(
        ' ',
        from corner in Enumerable.Range(0, 2 * tips)
        let angle = corner * MathF.PI / tips
        let reach = corner % 2 == 0 ? outer : inner
        select $"{(MathF.Sin(angle) * reach).Text("F1")},{(-MathF.Cos(angle) * reach).Text("F1")}");

    private static string Polygon(string points) => $"""<polygon points="{points}"/>""";

    /// <summary>
    /// Bottom to top: the shape behind, the plate with its rim gradient, the plate again at 0.76 of
    /// its size, then the emblem as a faint shadow 3 lower and once more in white. A disc of radius
    /// 34 so gets an inner face of about 26.
    /// </summary>
    private static DrawnPicture Badge(string light, string dark, string plate, string emblem, string behind = "") => new($"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-52 -52 104 104" stroke-linejoin="round">
          <linearGradient id="rim" x2="0" y2="1">
            <stop offset="0" stop-color="{light}"/><stop offset="1" stop-color="{dark}"/>
          </linearGradient>
          <g stroke="#141a47" stroke-width="5">{behind}<g fill="url(#rim)">{plate}</g></g>
          <g fill="{dark}" stroke="{light}" stroke-width="3" transform="scale(.76)">{plate}</g>
          <g fill="#141a47" opacity=".35" transform="translate(0 3) scale(.92)">{emblem}</g>
          <g fill="#fff" transform="scale(.92)">{emblem}</g>
        </svg>
        """);
}
