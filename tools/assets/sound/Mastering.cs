namespace Ravelline.Assets;

/// <summary>Brings raw recordings to their final level, with clean ends or a seamless wrap. Levels are in dBFS.</summary>
internal static class Mastering
{
    private const double MusicLevel = -20;
    private const double MusicCeiling = -4;

    // Encoding can add up to a decibel to a peak, and the files must stay below -4.
    private const double EffectCeiling = -5.5;

    // Below this there is only rumble and DC offset.
    private const double LowestHertz = 30;

    /// <summary>Mixes a song to a left and a right channel. What rings on past the last bar is laid over the first.</summary>
    public static Wave[] Loop(Song song, Band band)
    {
        var stems = song.Tracks.Select(track => Balance(band.Record(track.Part, track.Notes, song.Seconds), track.Part.Level));
        var mix = stems.Aggregate((sum, stem) => [sum[0] + stem[0], sum[1] + stem[1]])
            .Select(channel => channel.Filtered(Pass.High, [LowestHertz]).Folded(song.Seconds))
            .ToArray();
        var gain = Gain(MusicLevel) / Math.Sqrt(mix.Average(channel => channel.Power(0, channel.Length)));
        return [.. mix.Select(channel => Limit(channel * gain, MusicCeiling))];
    }

    public static Wave Finish(Effect effect)
    {
        var wave = effect.Wave.Filtered(Pass.High, [LowestHertz]);
        wave = effect.Loops ? wave.CrossFadedIntoLoop(0.25) : WithCleanEnds(wave);

        // A sharp sound may push 3 dB into the limiter. Beyond that it is left quieter rather than squashed.
        var gain = Math.Min(Gain(effect.Level) / Loudness(wave), Gain(EffectCeiling + 3) / wave.Peak);
        return Limit(wave * gain, EffectCeiling);
    }

    private static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>Levels a part by how loud it is while it plays, so that scores need not allow for quiet instruments.</summary>
    private static Wave[] Balance(Wave[] stem, double level)
    {
        var powers = (stem[0] + stem[1]).Powers(0.5);
        var playing = powers.Max() / 10;
        var gain = Gain(level) / Math.Sqrt(powers.Where(power => power > playing).Average());
        return [stem[0] * gain, stem[1] * gain];
    }

    /// <summary>The loudest moment, weighted roughly as the ear is: less for the bass and more for the treble.</summary>
    private static double Loudness(Wave wave)
    {
        var body = wave.Filtered(Pass.High, [100]).Powers(0.15).Max();
        var treble = wave.Filtered(Pass.High, [1500]).Powers(0.15).Max();
        return Math.Sqrt(body + treble);
    }

    /// <summary>Drops the inaudible tail, eases both ends and closes on a breath of true silence.</summary>
    private static Wave WithCleanEnds(Wave wave)
    {
        var audible = wave.UntilBelow(wave.Peak * Gain(-44));
        return audible.Eased(0.004, Math.Min(0.25, audible.Seconds / 4)).After(0.003) + Wave.Silence(audible.Seconds + 0.025);
    }

    /// <summary>Rounds off whatever comes near the ceiling and leaves the rest untouched.</summary>
    private static Wave Limit(Wave wave, double ceiling)
    {
        var knee = Gain(ceiling) * 0.7;
        var room = Gain(ceiling) - knee;
        return wave.Map((x, _) =>
            Math.Abs(x) < knee ? x : Math.CopySign(knee + room * Math.Tanh((Math.Abs(x) - knee) / room), x));
    }
}
