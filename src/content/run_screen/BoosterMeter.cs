/*
 * Builds the hidden dial that is kept as page.backgroundMeter, from SVG drawings that share one
 * view box centred on the needle's pivot. Bearing sets the angle of the lights, the marks and the
 * resting needle alike, so they stay in line. The dial already holds a faint copy of each segment,
 * and a hidden Light with a full-strength one lies over it, so a light that is shown brightens its
 * own place and can swell through LightsUp.
 */
using static Ravelline.Content.Ui;

namespace Ravelline.Content;

/// <summary>A dial with one light for each score booster of the run.</summary>
internal static class BoosterMeter
{
    private const int Lights = 7;

    /// <summary>The degrees from one light to the next, by which the needle turns.</summary>
    private const float Pitch = 26.6f;

    private static readonly Picture Dial = Drawing($"""
        <path d="M-64 12A65 65 0 1 1 64 12Q63 20 55 20H-55Q-63 20-64 12Z" fill="#141a47" fill-opacity=".78"
          stroke="#fff" stroke-width="3"/>
        {string.Concat(Enumerable.Range(0, Lights).Select(light => Segment(light, 0.16f)))}
        """);

    /// <summary>
    /// Drawn already turned to the first light, so the needle's own rotation counts from there and
    /// not from upright.
    /// </summary>
    private static readonly Picture Needle = Drawing($"""
        <path d="M-6 0L0-42L6 0Z" fill="#fff" transform="rotate({Bearing(0)})"/>
        <circle r="9" fill="#f5504a" stroke="#fff" stroke-width="3"/>
        """);

    private static readonly Clip LightsUp = new Clip("MeterEffectChangeRun", 0.4f)
        .Scale("", time => float.Lerp(1.5f, 1, Ease.Out(time / 0.4f)));

    /// <summary>Its children are the lights, their marks and the needle.</summary>
    public static SceneObject Make(PageMainGame page) => Panel(
        Dial,
        Group(Enumerable.Range(0, Lights).Select(Light)),
        Group(Enumerable.Range(0, Lights).Select(Mark)),
        Panel(Needle)).Sized(140, 140).Hidden().Keep(out page.backgroundMeter);

    private static SceneObject Light(int light) => Group()
        .With(new Image(Drawing(Segment(light, 1))) { Colour = Heat(light / (Lights - 1f)) },
            new StateMachine(new State(LightsUp)))
        .Hidden();

    private static SceneObject Mark(int light) =>
        Panel(Drawing($"""<circle cy="-34" r="2.5" fill="#fff" transform="rotate({Bearing(light)})"/>"""));

    /// <summary>
    /// The blends meet at Amber: light 0 has share 0 and is Green, light 3 has 0.5 and is Amber,
    /// light 6 has 1 and is Coral.
    /// </summary>
    private static Colour Heat(float share) => share < 0.5f
        ? Colour.Lerp(Palette.Green, Palette.Amber, share * 2)
        : Colour.Lerp(Palette.Amber, Palette.Coral, share * 2 - 1);

    /// <summary>
    /// Whole-number division makes light 3 the middle one, upright at 0 degrees; light 0 stands at
    /// -3 * 26.6 = -79.8 and light 6 at 79.8.
    /// </summary>
    private static string Bearing(int light) => ((light - Lights / 2) * Pitch).Text();

    /// <summary>
    /// A slice of the ring between radius 41 and 58, about 23 degrees wide, which leaves a gap of
    /// some 3.5 degrees at the present Pitch.
    /// </summary>
    private static string Segment(int light, float opacity) => $"""
        <path d="M-11.6-57A58 58 0 0 1 11.6-57L8.2-40A41 41 0 0 0-8.2-40Z"
          fill="#fff" opacity="{opacity.Text()}" transform="rotate({Bearing(light)})"/>
        """;

    private static DrawnPicture Drawing(string shapes) =>
        new($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-70 -70 140 140">{shapes}</svg>""");
}
