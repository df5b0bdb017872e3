using NVorbis;

namespace Ravelline.Tests;

/// <summary>Listens to the shipped files, as they come out of the decoder.</summary>
public sealed class SoundFileTests
{
    private const int Rate = 44100;

    [Fact]
    public void Every_effect_has_headroom_and_clean_ends()
    {
        Assert.All(ClipsOf(typeof(Sounds)), clip =>
        {
            var samples = Assert.Single(Decode(clip));
            Assert.InRange(Decibels(samples.Max(Math.Abs)), -20, -4);
            if (clip == Sounds.BoatEngine)
            {
                AssertWraps(samples);
            }
            else
            {
                Assert.InRange(samples[..8].Concat(samples[^200..]).Max(Math.Abs), 0, 0.005);
            }
        });
    }

    [Fact]
    public void The_tunes_are_level_with_one_another_and_wrap_without_a_click()
    {
        Assert.All(ClipsOf(typeof(Music)), clip =>
        {
            var channels = Decode(clip);
            var samples = channels.SelectMany(channel => channel);
            Assert.Equal(2, channels.Length);
            Assert.InRange(clip.Seconds, 30, 120);
            Assert.InRange(Decibels(Math.Sqrt(samples.Average(x => x * x))), -20.5, -19.5);
            Assert.InRange(Decibels(samples.Max(Math.Abs)), -20, -2);
            Assert.All(channels, AssertWraps);
        });
    }

    private static IEnumerable<SoundClip> ClipsOf(Type list) =>
        list.GetFields().Select(field => (SoundClip)field.GetValue(null)!);

    private static double Decibels(double level) => 20 * Math.Log10(level);

    /// <summary>A click is a step across the seam that is larger than the sound's own steps on either side.</summary>
    private static void AssertWraps(float[] samples)
    {
        static float LargestStep(float[] stretch) => stretch.Zip(stretch[1..], (a, b) => Math.Abs(a - b)).Max();

        var ordinary = Math.Max(LargestStep(samples[..64]), LargestStep(samples[^64..]));
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, ordinary + 0.005);
    }

    /// <summary>Each channel's samples, after checking the file's length and that it has no DC offset.</summary>
    private static float[][] Decode(SoundClip clip)
    {
        using var reader = new VorbisReader(Path.Combine(AppContext.BaseDirectory, "assets", clip.Path));
        var samples = new float[(int)(clip.Seconds + 1) * Rate * reader.Channels];
        var frames = reader.ReadSamples(samples, 0, samples.Length) / reader.Channels;

        Assert.Equal(Rate, reader.SampleRate);
        Assert.Equal(clip.Seconds, reader.TotalTime.TotalSeconds, tolerance: 0.001);
        Assert.InRange(samples.Sum() / frames, -0.002, 0.002);

        // For some lengths the decoder hands over the padding of the last packet too. That is harmless after a sound has
        // ended, but a hiccup in a loop. A slight change of tempo cures it.
        if (reader.Channels == 2 || clip == Sounds.BoatEngine)
            Assert.Equal(reader.TotalSamples, frames);

        float[] Channel(int index) => [.. Enumerable.Range(0, frames).Select(frame => samples[frame * reader.Channels + index])];
        return [.. Enumerable.Range(0, reader.Channels).Select(Channel)];
    }
}
