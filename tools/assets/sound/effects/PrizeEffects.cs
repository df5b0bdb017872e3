/*
 * Makes the sounds of coins, pickups, boxes, the wheel and the big rewards. Make joins jingles
 * from the band with synthesised layers, and borrows the loose change of the interface effects.
 * The longer fanfares depend on delays that match the notes, so the tempo of a jingle and the
 * delays beside it must change together.
 */
using static Ravelline.Assets.Effect;
using static Ravelline.Assets.Instrument;
using static Ravelline.Assets.Synth;

namespace Ravelline.Assets;

/// <summary>Pickups, rewards and the pages that hand them out.</summary>
internal static class PrizeEffects
{
    // Played at pitch 0.75 this is an F, and at 0.95 an A: a streak starts and ends in the key of the run.
    private const double CoinHertz = 1857;

    /// <summary>
    /// A word's number, less one, times the step gives its time, and the delays follow from that.
    /// In high_score all three parts have 16 words of 0.12 s, the last chord is the tenth at 1.08
    /// s, and the sparkle enters at 1.1. In unlock the harp's ten words of 0.04 s end at 0.4, just
    /// where the brass comes in. In wheel_prize the second chord and the chimes both start at 0.24.
    /// The coin's two extra chimes, an octave below and a fifth above, are shorter than the main
    /// one, which is left to ring alone.
    /// </summary>
    public static Effect[] Make(Band band) =>
    [
        new("coin", Soft, Chime(0.26, CoinHertz) + Chime(0.14, CoinHertz / 2) * 0.35 + Chime(0.16, CoinHertz * 1.5) * 0.2),
        new("pickup", Plain, band.Jingle(Vibraphone, 0.045, "C5 F5 A5 C6 F6") + Sine(0.22, [350, 600, 1400]).Held() * 0.35),
        new("spin_pickup", Plain, band.Jingle(Xylophone, 0.045, "F5 C6 G5 D6 A5 F6") + Sparkle(0.3).After(0.2) * 0.3),
        new("bonus_box", Plain, Pop() + band.Jingle(Celesta, 0.06, "Bb5 D6 F6 A6").After(0.05)),
        new("coins_gained", Plain, InterfaceEffects.Coins(0.6) + band.Jingle(Marimba, 0.08, "A5 C6 F6") * 0.8),
        new("coins_lost", Plain, InterfaceEffects.Coins(0.5) * 0.6 + band.Jingle(Marimba, 0.08, "C6 Ab5 F5 Db5")),
        new("praise", Plain, band.Jingle(SteelDrum, 0.08, "F5+A5 G5+Bb5 A5+C6 -") + Sparkle(0.35).After(0.16) * 0.3),
        new("task_done", Plain, band.Jingle(Glockenspiel, 0.1, "C5 G5 C6 -") + band.Jingle(Marimba, 0.1, "C5 G5 C6 -")),
        new("mission_done", Loud,
            band.Jingle(Trumpet, 0.1, "F4+A4 A4+C5 C5+F5 . Bb4+D5 C5+F5 - - -") + Sparkle(0.6).After(0.5) * 0.3),
        new("open_box", Plain, Knock(0.07, 500).Repeated(3, 0.06) + Pop().After(0.2) + Whoosh(0.5, [700, 4000]).After(0.2) * 0.6),
        new("box_prize", Plain, band.Jingle(Harp, 0.04, "F4 A4 C5 F5 A5 C6 F6 - - -") + Sparkle(0.7).After(0.2) * 0.4),
        new("chest_open", Plain,
            Saw(0.35, [38, 70, 55, 95]).BandPass([650, 1100], 5).Held() * 0.6 + Thud(0.2, 200).After(0.33)
            + band.Jingle(Harp, 0.05, "D4 A4 D5 F#5 A5 D6 - - -").After(0.36) + Sparkle(0.6).After(0.55) * 0.3),
        new("wheel_tick", Faint, Knock(0.035, 2400) + Sine(0.05, [1150, 950]).Struck()),
        new("wheel_prize", Loud,
            band.Jingle(Brass, 0.12, "G4+C5+E5 . A4+C5+F5 - - - -") + Chime(0.3, 2093).Repeated(6, 0.09, 0.8).After(0.24) * 0.4),
        new("show_card", Soft, Whoosh(0.24, [1500, 3200, 2200]) + Knock(0.06, 900).After(0.2)),
        new("scratch", Faint, Noise(0.18).BandPass([2200, 3800, 2600], 1.6).LowPass([7000]).Throbbing([70, 110], 0.7).Held()),
        new("unlock", Loud,
            band.Jingle(Harp, 0.04, "F3 A3 C4 F4 A4 C5 F5 A5 C6 F6") * 0.7 + Sparkle(1.2).After(0.8) * 0.3
            + band.Jingle(Brass, 0.14, "Bb3+F4+Bb4 - C4+G4+C5 - F4+A4+C5+F5 - - - - -").After(0.4)),
        new("high_score", Loud,
            band.Jingle(Trumpet, 0.12, "C5 F5 A5 G5 - E5 C5 G5 Bb5 A5 - - - - - -")
            + band.Jingle(Brass, 0.12, "F3+A3+C4 - - G3+C4+E4 - - G3+Bb3+E4 - - F3+C4+F4 - - - - - -") * 0.8
            + band.Jingle(Timpani, 0.12, "F2 . . C3 . . C3 C3 C3 F2 - - - - - -") * 0.7 + Sparkle(0.9).After(1.1) * 0.3),
        new("key_revive", Plain, Clang(0.12, 2300).Repeated(2, 0.07) * 0.6 + (Knock(0.06, 900) + Chime(0.5, 1397)).After(0.17)),
        new("revive", Plain,
            Whoosh(0.8, [300, 1500, 4500]) * 0.6 + band.Jingle(Choir, 0.1, "F4+A4+C5+F5 - - - - -")
            + Sparkle(0.7).After(0.2) * 0.4),
    ];

    /// <summary>
    /// The quick rise from 260 to 900 Hz makes the pop, and the knock gives it a hard edge. It
    /// opens bonus_box at once, but in open_box it waits 0.2 s for the knocking.
    /// </summary>
    private static Wave Pop() => Sine(0.1, [260, 700, 900]).Struck() + Knock(0.04, 1500) * 0.4;
}
