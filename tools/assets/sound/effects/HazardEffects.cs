/*
 * Builds the sounds of obstacles, vehicles and traps purely from synthesised waves, without the
 * band. Make layers short knocks, thuds, clangs and noise, delaying some and scaling others, and
 * gives each mix a file name and a level. Horn, Rotors and Blip supply the voices that several
 * effects share.
 */
using static Ravelline.Assets.Effect;
using static Ravelline.Assets.Synth;

namespace Ravelline.Assets;

/// <summary>Knocks, bangs and warnings, more cartoon than calamity.</summary>
internal static class HazardEffects
{
    /// <summary>
    /// Mastering sets the final loudness, so the factors here matter only as the balance between
    /// layers. What stands inside the brackets before Overdriven is distorted together; the debris
    /// of the crash and the explosion is added after that and stays crisp. Delays are in seconds
    /// from the start: the train's first horn lasts 0.22 and the second enters at 0.28, which
    /// leaves a gap of 0.06.
    /// </summary>
    public static Effect[] Make() =>
    [
        new("stumble", Plain, (Thud(0.24, 280) + Knock(0.14, 650) + Thud(0.18, 210).After(0.11) * 0.5).Overdriven(1.8)),
        new("crash", Loud,
            (Thud(0.5, 220) + Noise(0.4).LowPass([3000, 500, 200]).Struck() + Clang(0.7, 233) * 0.5).Overdriven(2.5)
            + Scatter(0.45, 7, 500, 1800, hertz => Knock(0.08, hertz)).After(0.1) * 0.3),
        new("glass_crack", Plain,
            Scatter(0.1, 5, 2500, 5000, hertz => Knock(0.06, hertz))
            + Scatter(0.5, 18, 2200, 3900, hertz => Clang(0.16, hertz)).After(0.03) * 0.6),
        new("splash", Loud, Sine(0.2, [320, 130, 260]).Struck() * 0.8 + Water(1.05)),
        new("explosion", Loud,
            (Thud(0.7, 150) + Noise(1.3).LowPass([3200, 800, 350, 200, 120]).Struck() * 1.6).Overdriven(3)
            + Scatter(0.7, 12, 600, 2200, hertz => Knock(0.06, hertz)).After(0.15) * 0.15),

        new("train_horn", Plain, Horn(0.22, [294, 349, 440]) + Horn(0.8, [294, 349, 440]).After(0.28)),
        new("car_horn", Plain, Horn(0.15, [415, 523]) + Horn(0.3, [415, 523]).After(0.2)),
        new("ship_horn", Plain, Horn(1.3, [116, 175])),

        new("drone_arrive", Soft, Rotors(1.5, [150, 230, 255, 220]).Shaped([0, 0.4, 1, 0.8, 0]) + Blip(1568).After(0.8) * 0.3),
        new("drone_leave", Soft, Rotors(1.3, [220, 310, 280, 190]).Shaped([0, 1, 0.7, 0.35, 0.12, 0])),
        new("drone_caught", Plain,
            Clang(0.2, 620) + Rotors(0.9, [220, 150, 260, 340]).Held() * 0.6 + Blip(2093).After(0.15) * 0.4),
        new("trap_drop", Soft, Clang(0.1, 900) + Sine(0.5, [1700, 1350, 750]).Held().After(0.05) * 0.4),
        new("trap_close", Plain, (Knock(0.04, 2800) * 0.6 + (Clang(0.35, 740) + Thud(0.15, 300)).After(0.05)).Overdriven(1.8)),
    ];

    // Each pipe comes up to pitch as the air arrives, and sags as it passes.
    private static Wave Horn(double seconds, double[] pipes) => pipes
        .Select(hertz => Saw(seconds, [hertz * 0.97, hertz, hertz, hertz, hertz, hertz * 0.985]))
        .Aggregate((sum, pipe) => sum + pipe)
        .LowPass([pipes[0] * 6], 1.4)
        .Held();

    // Two rotors that never quite agree.
    private static Wave Rotors(double seconds, double[] hertz) =>
        (Saw(seconds, hertz, 0.01, 7) + Saw(seconds, [.. hertz.Select(pitch => pitch * 1.04)])).BandPass([900], 0.9);

    /// <summary>
    /// Marks a drone's arrival at 1568 Hz and its capture at the higher 2093. The callers delay it
    /// and turn it down, so that it sits on top of the rotors.
    /// </summary>
    private static Wave Blip(double hertz) => Sine(0.06, [hertz]).Held().Repeated(2, 0.1);
}
