namespace Ravelline.Assets;

/// <summary>The raw sounds that effects are built from. Each peaks at about 1, and each pitch is a <see cref="Curve"/>.</summary>
internal static class Synth
{
    private const int MostHarmonics = 48;
    private const double HighestHarmonic = 9000;

    /// <summary>A pure tone. The vibrato's depth is a share of the pitch.</summary>
    public static Wave Sine(double seconds, double[] hertz, double vibrato = 0, double vibratoRate = 0) =>
        Oscillate(seconds, hertz, vibrato, vibratoRate, (phase, _) => Math.Sin(phase));

    /// <summary>A bright buzz, for engines, horns and throats.</summary>
    public static Wave Saw(double seconds, double[] hertz, double vibrato = 0, double vibratoRate = 0) =>
        Oscillate(seconds, hertz, vibrato, vibratoRate, (phase, pitch) => Harmonics(phase, pitch, step: 1));

    /// <summary>A hollow buzz, for anything electronic.</summary>
    public static Wave Square(double seconds, double[] hertz, double vibrato = 0, double vibratoRate = 0) =>
        Oscillate(seconds, hertz, vibrato, vibratoRate, (phase, pitch) => Harmonics(phase, pitch, step: 2));

    /// <summary>White noise, the same on every run of the tool.</summary>
    public static Wave Noise(double seconds)
    {
        var chance = new Random(Wave.Count(seconds));
        return new(Wave.Count(seconds), _ => chance.NextDouble() * 2 - 1);
    }

    /// <summary>Rushing air that swells and dies away.</summary>
    public static Wave Whoosh(double seconds, double[] hertz) =>
        Noise(seconds).BandPass(hertz, 2).LowPass([6000]).Shaped([0, 1, 0.7, 0.25, 0]);

    /// <summary>A blow on something soft: a tone that drops as it dies.</summary>
    public static Wave Thud(double seconds, double hertz) =>
        Sine(seconds, [hertz, hertz * 0.5, hertz * 0.4, hertz * 0.35]).Struck();

    /// <summary>A short burst of noise around one pitch.</summary>
    public static Wave Knock(double seconds, double hertz) => Noise(seconds).BandPass([hertz], 2.5).Struck();

    /// <summary>A clear bell.</summary>
    public static Wave Chime(double seconds, double hertz) => Ring(seconds, hertz, [1, 2, 3.01]);

    /// <summary>Struck metal, whose overtones clash.</summary>
    public static Wave Clang(double seconds, double hertz) => Ring(seconds, hertz, [1, 1.51, 2.32, 2.76, 4.07, 5.4]);

    /// <summary>Many small sounds of random pitch, crowded at first and then thinning out: shards, drops, sparks.</summary>
    public static Wave Scatter(double seconds, int count, double lowest, double highest, Func<double, Wave> grain)
    {
        var chance = new Random(count);
        var sum = Wave.Silence(seconds);
        for (var i = 0; i < count; i++)
        {
            var progress = (i + chance.NextDouble() * 0.8) / count;
            var next = grain(double.Lerp(lowest, highest, chance.NextDouble()));
            sum += next.After(seconds * Math.Pow(progress, 1.5)) * (1 - 0.85 * progress);
        }

        return sum.Normalised();
    }

    public static Wave Sparkle(double seconds) => Scatter(seconds, (int)(seconds * 22), 2600, 5200, hertz => Chime(0.2, hertz));

    /// <summary>Spray followed by falling drops.</summary>
    public static Wave Water(double seconds) =>
        Noise(seconds).BandPass([1200, 2800, 1800, 1200], 0.9).LowPass([7000]).Shaped([0, 1, 0.6, 0.35, 0.2, 0.1, 0.04, 0])
        + Scatter(seconds * 0.8, (int)(seconds * 26), 450, 1400, hertz => Sine(0.07, [hertz, hertz * 1.9]).Struck()) * 0.45;

    /// <summary>Overtones at the given multiples of the pitch. The higher ones are weaker and die sooner.</summary>
    private static Wave Ring(double seconds, double hertz, double[] overtones) => overtones
        .Select(ratio => Sine(seconds / Math.Sqrt(ratio), [hertz * ratio]).Struck() * Math.Pow(ratio, -1.4))
        .Aggregate((sum, overtone) => sum + overtone)
        .Normalised();

    private static Wave Oscillate(double seconds, double[] hertz, double depth, double rate, Func<double, double, double> shape)
    {
        double phase = 0;
        return Wave.Silence(seconds).Map((_, time) =>
        {
            var pitch = hertz.At(time / seconds) * (1 + depth * Math.Sin(Math.Tau * rate * time));
            phase += Math.Tau * pitch / Wave.Rate;
            return shape(phase, pitch);
        });
    }

    // Summing only the harmonics that fit keeps a sweep free of aliasing.
    private static double Harmonics(double phase, double pitch, int step)
    {
        double sum = 0;
        for (var n = 1; n <= MostHarmonics && n * pitch < HighestHarmonic; n += step)
        {
            sum += Math.Sin(n * phase) / n * (1 - n * pitch / HighestHarmonic);
        }

        return sum * 0.55 * step;
    }
}
