/*
 * Makes the sounds of the menus and shops by laying short tunes from the band over synthesised
 * knocks, chimes and whooshes. Coins is shared with the prize effects, so a change to it is heard
 * there too.
 */
using static Ravelline.Assets.Effect;
using static Ravelline.Assets.Instrument;
using static Ravelline.Assets.Synth;

namespace Ravelline.Assets;

/// <summary>Buttons, boxes and shops. Whatever has a tune is in F, like most of the music.</summary>
internal static class InterfaceEffects
{
    /// <summary>
    /// A jingle comes back with a peak of 1, so the factor after it is its true share of the mix.
    /// Parts played together need the same step and number of words to stay aligned: the three of
    /// the title have ten words of 0.1 s, and their main chord falls on the fifth, at 0.4 s.
    /// </summary>
    public static Effect[] Make(Band band) =>
    [
        new("button", Soft, Sine(0.11, [480, 880, 900, 900]).Struck() + Knock(0.03, 2200) * 0.25),
        new("tap_play", Plain, band.Jingle(Marimba, 0.06, "F5 A5 C6 F6") + Whoosh(0.35, [600, 2800]) * 0.35),
        new("show_message", Soft, Sine(0.16, [300, 420, 700]).Held() + Chime(0.3, 1047).After(0.11) * 0.7),
        new("purchase", Plain,
            Knock(0.06, 1400).Repeated(2, 0.06) * 0.8 + (Chime(0.8, 2093) + Chime(0.8, 2794) * 0.6).After(0.13)
            + Coins(0.45).After(0.15) * 0.4),
        new("refused", Soft, (Square(0.11, [233]).Held() + Square(0.2, [175, 165]).Held().After(0.14)).LowPass([1200])),
        new("upgrade", Plain, band.Jingle(SquareLead, 0.055, "F4 C5 F5 G5 A5 C6 F6 -") + Sparkle(0.4).After(0.3) * 0.4),
        new("countdown", Soft, Square(0.18, [698]).LowPass([2000]).Held()),

        // The opening of the run's tune.
        new("title_jingle", Loud,
            band.Jingle(Brass, 0.1, "C4 F4 A4 G4 A4+C5+F5 - - - - -")
            + band.Jingle(Glockenspiel, 0.1, "C5 F5 A5 G5 F6 - - - - -") * 0.45
            + band.Jingle(Timpani, 0.1, "F2 . C3 C3 F2 - - - - -") * 0.6),
        new("badge_change", Plain, Whoosh(0.3, [800, 3500]) * 0.4 + band.Jingle(Vibraphone, 0.09, "C5 G5 C6+E6 - -").After(0.15)),
    ];

    /// <summary>Loose change tumbling.</summary>
    public static Wave Coins(double seconds) => Scatter(seconds, (int)(seconds * 20), 1900, 3100, hertz => Clang(0.16, hertz));
}
