/*
 * Makes the sounds of jetpacks, boats, aircraft and other rides, mostly from two sources: Engine
 * for the pitched drone and Flame for the roar. The volume curves TakingOff and Passing then turn
 * these steady sounds into a departure or a fly-past. The boat engine is the one effect here that
 * loops.
 */
using static Ravelline.Assets.Effect;
using static Ravelline.Assets.Instrument;
using static Ravelline.Assets.Synth;

namespace Ravelline.Assets;

/// <summary>Things that fly and float: the runner's own, and those that only pass by.</summary>
internal static class RideEffects
{
    /// <summary>
    /// Loud almost at once and then a long fade, as for something that leaves the listener behind.
    /// Both curves start and end at zero, so the sound neither begins nor stops with a click.
    /// </summary>
    private static readonly double[] TakingOff = [0, 1, 1, 0.8, 0.55, 0.3, 0.1, 0];
    /// <summary>
    /// Swells to its peak at the fourth of eight points and dies away again.
    /// </summary>
    private static readonly double[] Passing = [0, 0.15, 0.45, 1, 0.7, 0.3, 0.1, 0];

    /// <summary>
    /// The boat engine lasts 2.25 s because mastering uses up 0.25 s for the cross-fade, which
    /// leaves a loop of 2 s. In that time 72 Hz makes 144 cycles, the 12 Hz throb 24 and the 1.5 Hz
    /// swell 3. A new pitch or rate must also give a whole number when doubled.
    /// </summary>
    public static Effect[] Make(Band band) =>
    [
        new("jetpack_start", Plain,
            Thud(0.25, 200) * 0.7
            + (Flame(1.5, [500, 1800, 2400, 1500]) + Sine(1.5, [400, 1100, 1500]) * 0.08).Shaped(TakingOff)),
        new("wings_start", Plain,
            Whoosh(0.24, [350, 900, 400]).Repeated(4, 0.21, 0.8)
            + band.Jingle(Harp, 0.07, "F4 C5 F5 G5 C6 F6").After(0.1) * 0.4),
        new("hoverbike", Plain,
            (Engine(1.4, [60, 150, 115, 200, 240, 250]) + Whoosh(1.4, [500, 1500, 2800]) * 0.4).Shaped(TakingOff)),
        new("jet_ball", Plain,
            Square(1.3, [130, 330, 520, 620], 0.1, 12).LowPass([600, 2400], 3).Shaped(TakingOff)
            + Flame(1.3, [400, 1600]).Shaped(TakingOff) * 0.7),
        new("balloon", Soft, Flame(1.2, [700, 1300, 900]).Held()),

        // Every pitch and pulse fits the two-second loop a whole number of times, so the cross-fade cancels nothing.
        new("boat_engine", Background,
            Engine(2.25, [72]).Throbbing([12], 0.45)
            + Noise(2.25).BandPass([1500], 0.8).LowPass([4000]).Throbbing([1.5], 0.3) * 0.25,
            Loops: true),
        new("boat_swipe", Soft, Water(0.35) + Whoosh(0.25, [500, 1300, 700]) * 0.6),
        new("boat_jump", Plain, Engine(0.55, [80, 170, 190, 150]).Held() * 0.6 + Water(0.4)),
        new("boat_land", Plain, Thud(0.25, 170) + Water(0.65)),
        new("boat_speed_up", Plain, (Engine(1.1, [72, 130, 170, 185]) + Whoosh(1.1, [700, 2600]) * 0.6).Shaped(TakingOff)),

        new("aeroplane", Soft,
            (Engine(3, [128, 128, 124, 98, 92, 90]) * 0.6 + Flame(3, [600, 1200, 2400, 900, 400])).Shaped(Passing)),
        new("drone_lift", Soft,
            (Flame(3, [500, 1300, 450]) + Engine(3, [88, 86, 72, 70]) * 0.5).Throbbing([15, 15, 12, 12], 0.9).Shaped(Passing)),
        new("crossing_bell", Soft, (Clang(0.5, 880) + Chime(0.6, 880)).Repeated(4, 0.3, 0.8)),
    ];

    /// <summary>
    /// The cutoff follows at nine times the pitch, so the engine brightens as it revs: 540 Hz at a
    /// pitch of 60, and 2250 at 250. The filter comes after the overdrive, to soften the harmonics
    /// that adds.
    /// </summary>
    private static Wave Engine(double seconds, double[] hertz) =>
        Saw(seconds, hertz).Overdriven(2).LowPass([.. hertz.Select(pitch => pitch * 9)], 1.5);

    /// <summary>
    /// The first filter moves with the given brightness, and the second keeps the hiss above 5000
    /// Hz down whatever the caller asks for. The fast throb makes the noise flutter.
    /// </summary>
    private static Wave Flame(double seconds, double[] brightness) =>
        Noise(seconds).LowPass(brightness).LowPass([5000]).Overdriven(1.5).Throbbing([31, 43], 0.25);
}
