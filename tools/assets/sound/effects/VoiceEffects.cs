/*
 * Synthesises the chaser's whistle and bleeps, and three wordless cries for each of two heroes.
 * Hero builds a voice as a throat does: Say makes a buzzing tone, filters it at the resonances of
 * a vowel and moves both over time. Both heroes share the same tunes and vowels and differ only in
 * pitch and throat size.
 */
using static Ravelline.Assets.Effect;
using static Ravelline.Assets.Synth;

namespace Ravelline.Assets;

/// <summary>The chaser and the heroes. Nobody says a word, so they serve every language.</summary>
internal static class VoiceEffects
{
    /// <summary>
    /// The delays let one sound finish before the next. In chaser_start the second whistle runs
    /// from 0.19 to 0.69 s and the bleeps enter at 0.72.
    /// </summary>
    public static Effect[] Make() =>
    [
        new("chaser_start", Plain, Whistle(0.14) + Whistle(0.5).After(0.19) + Bleeps(0.08, 392, 587, 494, 784).After(0.72) * 0.8),
        new("chaser_near", Plain, Bleeps(0.07, 330, 440, 330, 659) * 0.8 + Whistle(0.11).Repeated(2, 0.15).After(0.32)),
        new("chaser_far", Soft,
            Bleeps(0.11, 587, 494, 415) + Square(0.4, [370, 300, 170], 0.04, 11).LowPass([1800, 500], 2).Held().After(0.34)),
        .. Hero("male", hertz: 150, throat: 1),
        .. Hero("female", hertz: 275, throat: 1.17),
    ];

    // A vowel is two resonances of the throat: "oo" is near 330 and 800 Hz, "uh" 600 and 1150, "ah" 750 and 1200.
    private static Effect[] Hero(string kind, double hertz, double throat)
    {
        // The tune holds multiples of the hero's own pitch: a step of 1.5 is 225 Hz for the male
        // voice and 412.5 for the female. The other two curves are the resonances in Hz, before
        // scaling by the throat.
        Wave Say(double seconds, double[] tune, double[] first, double[] second)
        {
            // A little noise adds breath to the buzz.
            var cords = Saw(seconds, [.. tune.Select(step => step * hertz)], 0.012, 6.5) + Noise(seconds) * 0.06;
            // A throat of 1.17 moves a resonance of 600 Hz to 702, so the female voice is not just
            // the male one at a higher pitch.
            Wave Resonance(double[] curve) => cords.BandPass([.. curve.Select(pitch => pitch * throat)], 6);
            var voice = Resonance(first) + Resonance(second) * 0.5 + Resonance([2600]) * 0.15;
            // The resonances lie well above the male voice's basic pitch and would leave it thin,
            // so some of the low end is put back.
            var chest = cords.LowPass([hertz * 1.5]) * 0.3;
            return (voice + chest).LowPass([4500]).Held();
        }

        // The kind becomes part of the file name, which keeps the two heroes' clips apart.
        return
        [
            new($"{kind}_cheer", Soft,
                Say(0.17, [1.1, 1.5, 1.6], [300, 380], [650, 850]) + Whoosh(0.1, [1100]).After(0.14) * 0.15
                + Say(0.36, [1.9, 2.15, 2, 1.6], [420, 380, 340], [950, 850, 780]).After(0.2)),
            new($"{kind}_miss_oof", Soft,
                Say(0.19, [1.3, 1.15, 0.8], [600, 520, 360], [1150, 1000, 800]) + Whoosh(0.15, [2600]).After(0.15) * 0.15),
            new($"{kind}_miss_aww", Soft, Say(0.55, [1.25, 1.4, 1.15, 0.95, 0.8], [750, 700, 560, 430], [1200, 1100, 900, 780])),
        ];
    }

    // The pea rattling round inside makes the trill.
    private static Wave Whistle(double seconds) =>
        (Sine(seconds, [2150, 2350, 2350, 2300], 0.035, 36).Throbbing([36], 0.55)
        + Noise(seconds).BandPass([2400], 5) * 0.25).Held();

    /// <summary>
    /// Each bleep starts as the one before it ends: four of 0.08 s start at 0, 0.08, 0.16 and 0.24.
    /// At least one pitch is needed, since Aggregate throws on an empty sequence.
    /// </summary>
    private static Wave Bleeps(double step, params double[] pitches) => pitches
        .Select((hertz, index) => Square(step, [hertz * 0.9, hertz, hertz]).LowPass([1200, 2600], 2).Held().After(index * step))
        .Aggregate((sum, bleep) => sum + bleep);
}
