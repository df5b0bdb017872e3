/*
 * Plays clips through a Mixer and measures the frames that Mix writes. Start waits until the
 * clip's recording is complete, so Hear cannot run ahead of the decoding. SecondsHeard then turns
 * the last frame with sound in it into a length.
 */
using Ravelline.Desktop;

namespace Ravelline.Tests;

/// <summary>Pitch, loudness and loops in the mixer.</summary>
public sealed class MixerTests
{
    private readonly Recordings recordings = new(new RecordingLog());
    private readonly Mixer mixer;

    public MixerTests() => mixer = new Mixer(recordings);

    [Fact]
    public void Pitch_shortens_a_clip_and_a_pile_of_sounds_never_clips()
    {
        var plain = SecondsHeard(Play(Sounds.Coin));
        Assert.Equal(Sounds.Coin.Seconds, plain, 0.05f);
        // At pitch 2 the clip is read twice as fast, so it lasts half as long.
        Assert.Equal(plain / 2, SecondsHeard(Play(Sounds.Coin, pitch: 2)), 0.02f);

        for (var i = 0; i < 100; i++)
            Start(new SoundSource { Clip = Sounds.Coin });
        // The hundred coins overlap from their first frame. Their peak must stay loud, at least
        // 0.9, yet not pass full scale at 1.
        Assert.InRange(Hear(1).Max(frame => Math.Abs(frame.X)), 0.9f, 1);
    }

    [Fact]
    public void Music_loops_to_the_sample_until_it_is_stopped()
    {
        var music = new SoundSource { Clip = Music.Run, Loops = true };
        Start(music);
        var recording = recordings.Of(Music.Run);
        var heard = Hear(Music.Run.Seconds + 1);
        Assert.Equal(Music.Run.Seconds, (float)recording.Frames / recording.SampleRate, 0.01f);
        // Converts the recording's length to mixer frames, where the second pass begins, and
        // compares 1000 frames with the opening. The long keeps the product of frames and rate
        // from overflowing.
        Assert.Equal(heard[..1000], heard[(int)((long)recording.Frames * Mixer.SampleRate / recording.SampleRate)..][..1000]);

        mixer.Stop(music);
        // Stopping leaves a tail of 1 to 10 milliseconds and not an abrupt cut.
        Assert.InRange(SecondsHeard(Hear(1)), 0.001f, 0.01f);
    }

    /// <summary>
    /// Complete silence gives index -1 and so a slightly negative length.
    /// </summary>
    private static float SecondsHeard(Vector2[] frames) =>
        (float)Array.FindLastIndex(frames, frame => frame != default) / Mixer.SampleRate;

    private void Start(SoundSource source)
    {
        mixer.Start(source);
        SpinWait.SpinUntil(() => recordings.Of(source.Clip!).IsComplete);
    }

    private Vector2[] Play(SoundClip clip, float pitch = 1)
    {
        Start(new SoundSource { Clip = clip, Pitch = pitch });
        return Hear(clip.Seconds + 1);
    }

    private Vector2[] Hear(float seconds)
    {
        var frames = new Vector2[(int)(seconds * Mixer.SampleRate)];
        mixer.Mix(frames);
        return frames;
    }
}
