namespace Ravelline.Assets;

/// <summary>Which side of its pitch a filter lets through.</summary>
internal enum Pass
{
    Low,
    Band,
    High,
}

/// <summary>Envelopes and filters, written to be chained in a recipe.</summary>
internal static class Shaping
{
    /// <summary>Follows a curve of volume.</summary>
    public static Wave Shaped(this Wave wave, double[] volume) => wave.Map((x, time) => x * volume.At(time / wave.Seconds));

    /// <summary>Starts at once and dies away over its whole length.</summary>
    public static Wave Struck(this Wave wave) =>
        wave.Map((x, time) => x * Math.Exp(-4.5 * time / wave.Seconds)).Eased(0.003, wave.Seconds / 4);

    /// <summary>Keeps its volume, with soft ends.</summary>
    public static Wave Held(this Wave wave) => wave.Eased(wave.Seconds * 0.1, wave.Seconds * 0.25);

    /// <summary>Pulses at a curve of beats a second; a depth of 1 falls silent between them.</summary>
    public static Wave Throbbing(this Wave wave, double[] rate, double depth)
    {
        var pulse = Synth.Sine(wave.Seconds, rate);
        return new(wave.Length, i => wave[i] * (1 - depth * (1 - pulse[i]) / 2));
    }

    /// <summary>Sounds so many times in all, each at <paramref name="fade"/> times the level of the last.</summary>
    public static Wave Repeated(this Wave wave, int times, double gap, double fade = 1) =>
        times == 1 ? wave : wave + wave.Repeated(times - 1, gap, fade).After(gap) * fade;

    public static Wave Overdriven(this Wave wave, double drive) => wave.Map((x, _) => Math.Tanh(x * drive)).Normalised();

    /// <summary>Dulls the sound and brings its peak back to 1.</summary>
    public static Wave LowPass(this Wave wave, double[] hertz, double resonance = 0.7) =>
        wave.Filtered(Pass.Low, hertz, resonance).Normalised();

    /// <summary>Narrows the sound and brings its peak back to 1.</summary>
    public static Wave BandPass(this Wave wave, double[] hertz, double resonance) =>
        wave.Filtered(Pass.Band, hertz, resonance).Normalised();

    /// <summary>A state-variable filter, which stays stable however fast its pitch is swept.</summary>
    public static Wave Filtered(this Wave wave, Pass pass, double[] hertz, double resonance = 0.7)
    {
        double bandState = 0;
        double lowState = 0;
        return wave.Map((x, time) =>
        {
            var g = Math.Tan(Math.PI * hertz.At(time / wave.Seconds) / Wave.Rate);
            var band = (bandState + g * (x - lowState)) / (1 + g * (g + 1 / resonance));
            var low = lowState + g * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            return pass switch
            {
                Pass.Low => low,
                Pass.Band => band,
                _ => x - band / resonance - low,
            };
        });
    }
}
