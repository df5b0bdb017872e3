/*
 * Makes the sounds of running, jumping and steering, on foot and on the boards. Most are
 * synthesised, while the surprise and the magic board also use the band. Spring, Zap and Shimmer
 * each turn a few pitches or notes into a family of related sounds, so that a change to one of
 * them alters its whole family.
 */
using static Ravelline.Assets.Effect;
using static Ravelline.Assets.Instrument;
using static Ravelline.Assets.Synth;

namespace Ravelline.Assets;

/// <summary>The runner's moves, on foot and on a hoverboard. They are heard all the time, so they are short and soft.</summary>
internal static class MoveEffects
{
    /// <summary>
    /// Pitch tells the directions apart. Left starts lower than right for the sneakers and the neon
    /// board, while the magic board falls to the left and rises to the right. On both boards up
    /// climbs and down sinks.
    /// </summary>
    public static Effect[] Make(Band band) =>
    [
        new("surprise", Plain, band.Jingle(Pizzicato, 0.07, "C5 F#5+C6") + Sine(0.18, [500, 700, 1500]).Held() * 0.4),
        new("swipe", Soft, Whoosh(0.2, [700, 2000, 1100])),
        new("jump", Soft, Whoosh(0.28, [500, 1400, 2600]) + Sine(0.2, [230, 420, 560]).Shaped([0, 1, 0.5, 0.2, 0]) * 0.4),
        new("roll", Soft, Whoosh(0.4, [1700, 700, 350]).Throbbing([20, 13], 0.5) + Thud(0.16, 190).After(0.06) * 0.5),
        new("sneaker_left", Faint, Spring(0.14, 190) + Knock(0.04, 800) * 0.5),
        new("sneaker_right", Faint, Spring(0.14, 225) + Knock(0.04, 950) * 0.5),
        new("sneaker_jump", Plain, Spring(0.5, 260) + Whoosh(0.45, [600, 3200]) * 0.5),
        new("trampoline", Plain, Thud(0.2, 170) + Spring(0.85, 140).After(0.03) + Whoosh(0.7, [400, 2400]).After(0.1) * 0.3),

        new("board_start", Plain,
            Saw(0.5, [110, 260, 349, 349], 0.02, 22).LowPass([400, 3200, 1500], 3).Held() + Chime(0.45, 1397).After(0.3) * 0.5),
        new("board_jump", Soft, Saw(0.32, [150, 330, 280]).LowPass([500, 1800, 500], 2).Held() * 0.5 + Whoosh(0.32, [700, 2400])),
        new("board_lost", Loud,
            Thud(0.25, 240) + Scatter(0.3, 9, 900, 3000, hertz => Knock(0.07, hertz))
            + Saw(0.6, [620, 240, 110, 60], 0.08, 30).LowPass([3000, 400], 2).Struck() * 0.8),

        new("neon_board_left", Soft, Zap([1000, 520, 350])),
        new("neon_board_right", Soft, Zap([1250, 660, 440])),
        new("neon_board_up", Soft, Zap([300, 560, 1400])),
        new("neon_board_down", Soft, Zap([520, 220, 110])),
        new("magic_board_left", Soft, Shimmer(band, "C6 A5 F5")),
        new("magic_board_right", Soft, Shimmer(band, "F5 A5 C6")),
        new("magic_board_up", Soft, Shimmer(band, "F5 C6 F6 A6")),
        new("magic_board_down", Soft, Shimmer(band, "F5 C5 A4 F4")),
    ];

    /// <summary>
    /// The filter is tied to the pitch, so a higher spring keeps the same character. At 260 Hz the
    /// tone slides up through 468 to 572, while the cutoff closes from 1300 to 780.
    /// </summary>
    private static Wave Spring(double seconds, double hertz) =>
        Saw(seconds, [hertz, hertz * 1.8, hertz * 2.2], vibrato: 0.12, vibratoRate: 19)
            .LowPass([hertz * 5, hertz * 3], 2)
            .Struck();

    /// <summary>
    /// The volume starts at its full height for a sharp attack and ends at zero, so there is no
    /// click. The whoosh is a hair shorter than the tone.
    /// </summary>
    private static Wave Zap(double[] hertz) =>
        Square(0.22, hertz, 0.04, 45).LowPass([3500, 1200], 2).Shaped([1, 0.8, 0.4, 0]) + Whoosh(0.21, [1200, 2600]) * 0.5;

    /// <summary>
    /// Three notes take 0.12 s and four take 0.16, so the whoosh of 0.25 s outlasts the playing and
    /// covers the start of the ringing.
    /// </summary>
    private static Wave Shimmer(Band band, string notes) => band.Jingle(Celesta, 0.04, notes) + Whoosh(0.25, [1500, 3500]) * 0.4;
}
