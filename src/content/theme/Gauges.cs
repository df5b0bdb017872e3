/*
 * Stacks a dark disc, a faint full band and a tinted band that starts empty; the caller moves the
 * gauge by setting Fill on the image handed out.
 */
using static Ravelline.Content.Ui;

namespace Ravelline.Content;

/// <summary>Round gauges.</summary>
internal static class Gauges
{
    /// <summary>
    /// The stroke covers radius 34.5 to 45.5 of 50, leaving a dark rim outside it. It is white so
    /// that each layer can tint it.
    /// </summary>
    private static readonly Picture Band = new DrawnPicture("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100">
          <circle r="40" fill="none" stroke="#fff" stroke-width="11"/>
        </svg>
        """);

    /// <summary>A dark disc with a band that fills clockwise.</summary>
    public static SceneObject Ring(float size, Colour tone, out Image fill) => Group(
        Group().With(new Image(Panels.Round) { Colour = Palette.Ink.WithAlpha(0.75f) }),
        Group().With(new Image(Band) { Colour = Colour.White.WithAlpha(0.18f) }),
        Group().With(fill = new Image(Band) { Colour = tone, Fill = 0, FillDirection = FillDirection.Clockwise }))
            .Sized(size, size);
}
