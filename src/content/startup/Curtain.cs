/*
 * Makes the two ends of one transition from the same pair of shutters. Closing starts apart and
 * hidden and slides shut on its trigger, while Opening starts shut and slides apart on its own.
 * All four clips come from Sliding, which moves the objects named Upper and Lower, so those names
 * must match the ones given in Shutters.
 */
namespace Ravelline.Content;

/// <summary>Two slanting shutters that close over the loading page and open again on the menu.</summary>
internal static class Curtain
{
    private const float Slant = 12;
    /// <summary>
    /// Added to the resting offset of 259.5 in proportion to the gap. A shutter is 520 high, so at
    /// gap 0 each crosses the middle by 0.5 and no seam shows; at gap 1 its inner edge is 559.5
    /// away.
    /// </summary>
    private const float Reach = 560;

    private static readonly Clip Shut = Sliding("Shut", _ => 0);
    private static readonly Clip Apart = Sliding("Apart", _ => 1);
    private static readonly Clip Closes = Sliding("Closes", new Curve((0.45f, 1), (0.95f, 0)).At);
    private static readonly Clip Opens = Sliding("Opens", new Curve((0.25f, 0), (0.9f, 1)).At);

    public static SceneObject Closing() => Shutters(Ui.Group())
        .With(new RunEffectPanel { startOpen = false }, new StateMachine(new(Apart), new(Closes, Triggers.Close)))
        .Hidden();

    public static SceneObject Opening(out Label waiting) => Shutters(Ui.Note(size: 20).BandFromTop(40, 32).Keep(out waiting))
        .With(new RunEffectPanel(), new StateMachine(new(Shut), new(Opens, Triggers.Open)));

    private static SceneObject Shutters(SceneObject onLower) => Ui.Group(
        Shutter("Lower", Palette.Navy.Darker(0.35f), Side.Top, onLower),
        Shutter("Upper", Palette.Navy, Side.Bottom, Logo.Make().Pin(Side.Bottom, 0, 32).Turned(0, 0, -4)))
        .Turned(0, 0, Slant).Named("Curtain");

    private static SceneObject Shutter(string name, Colour tone, Side edge, SceneObject face) =>
        Ui.Wash(tone).Sized(720, 520).Named(name).Holding(Ui.Wash(Palette.Amber).Sized(720, 6).Pin(edge), face);

    /// <param name="gap">How far apart the shutters are at a time, from 0 to 1.</param>
    private static Clip Sliding(string name, Func<float, float> gap) => new Clip(name, 1)
        .Move("Upper", time => new Vector3(0, 259.5f + Reach * gap(time), 0))
        .Move("Lower", time => new Vector3(0, -259.5f - Reach * gap(time), 0));
}
