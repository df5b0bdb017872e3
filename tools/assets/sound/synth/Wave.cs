namespace Ravelline.Assets;

/// <summary>One channel of sound. It never changes: <c>+</c> mixes two into a new one, and <c>*</c> sets its level.</summary>
internal sealed class Wave
{
    public const int Rate = 44100;

    private readonly float[] samples;

    /// <summary>Asks <paramref name="sample"/> for each sample in turn, so it may keep state between them.</summary>
    public Wave(int length, Func<int, double> sample)
    {
        samples = new float[length];
        for (var i = 0; i < length; i++)
            samples[i] = (float)sample(i);
    }

    public int Length => samples.Length;

    public double Seconds => (double)Length / Rate;

    public double Peak => samples.Max(Math.Abs);

    /// <summary>A sample, or silence beyond either end.</summary>
    public double this[int index] => index >= 0 && index < Length ? samples[index] : 0;

    public static Wave operator +(Wave a, Wave b) => new(Math.Max(a.Length, b.Length), i => a[i] + b[i]);

    public static Wave operator *(Wave wave, double gain) => new(wave.Length, i => wave[i] * gain);

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static Wave Silence(double seconds) => new(Count(seconds), _ => 0);

    /// <summary>Remakes each sample from its value and its time in seconds.</summary>
    public Wave Map(Func<double, double, double> change) => new(Length, i => change(samples[i], (double)i / Rate));

    /// <summary>The same sound with a peak of 1.</summary>
    public Wave Normalised() => this * (1 / Peak);

    public Wave After(double seconds)
    {
        var delay = Count(seconds);
        return new(Length + delay, i => this[i - delay]);
    }

    /// <summary>Ends after the last sample louder than <paramref name="floor"/>.</summary>
    public Wave UntilBelow(double floor) => new(Array.FindLastIndex(samples, x => Math.Abs(x) > floor) + 1, i => this[i]);

    /// <summary>Cuts to a loop and adds what was cut off to its start.</summary>
    public Wave Folded(double seconds)
    {
        var length = Count(seconds);
        return new(length, i => this[i] + this[i + length]);
    }

    /// <summary>Makes a loop of a steady sound by fading its end into its start.</summary>
    public Wave CrossFadedIntoLoop(double overlap) => Eased(overlap, overlap).Folded(Seconds - overlap);

    /// <summary>Fades in and out over so many seconds.</summary>
    public Wave Eased(double attack, double release) =>
        Map((x, time) => x * Curve.Smooth(time / attack) * Curve.Smooth((Seconds - time) / release));

    /// <summary>The mean square of a stretch of samples.</summary>
    public double Power(int start, int count) => Enumerable.Range(start, count).Average(i => this[i] * this[i]);

    /// <summary>The power of every window of that length, each overlapping half of the one before.</summary>
    public double[] Powers(double window)
    {
        var hop = Count(window / 2);
        return [.. Enumerable.Range(0, Length / hop + 1).Select(step => Power(step * hop, 2 * hop))];
    }
}
