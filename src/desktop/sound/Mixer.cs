using System.Runtime.InteropServices;

namespace Ravelline.Desktop;

/// <summary>
/// Sums the sounds that are playing. The game's thread starts and stops them, and the loudspeaker's takes the result.
/// </summary>
internal sealed class Mixer(Recordings recordings) : ISoundOutput
{
    public const int SampleRate = 44100;

    private const int MostVoices = 48;

    /// <summary>How far a voice's gain moves in one frame: a fade of 8 ms, so that nothing stops with a click.</summary>
    private const float GainStep = 1 / (0.008f * SampleRate);

    /// <summary>The level up to which the sum is left as it is. Above it, it bends toward 1 instead of clipping.</summary>
    private const float Knee = 0.7f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = new(MostVoices);

    public bool IsMuted { get; set; }

    public void Start(SoundSource source)
    {
        Stop(source);
        var voice = new Voice(recordings.Of(source.Clip!), source.Pitch, source.Loops) { Source = source };
        (voice.Volume, voice.Gain) = (source.Volume, IsMuted ? 0 : source.Volume);
        lock (gate)
        {
            if (voices.Count == MostVoices)
                voices.RemoveAt(Math.Max(0, voices.FindIndex(static old => !old.Loops)));
            voices.Add(voice);
        }
    }

    public void Adjust(SoundSource source) => Set(source, source.Volume, keep: true);

    public void Stop(SoundSource source) => Set(source, 0, keep: false);

    /// <summary>Fills a buffer with the next frames, left and right.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!Play(ref CollectionsMarshal.AsSpan(voices)[i], output))
                    voices.RemoveAt(i);
            }
        }
        foreach (ref var sample in MemoryMarshal.Cast<Vector2, float>(output))
        {
            if (Math.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);
        }
    }

    private void Set(SoundSource source, float volume, bool keep)
    {
        lock (gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
            {
                if (voice.Source == source)
                    (voice.Volume, voice.Source) = (volume, keep ? source : null);
            }
        }
    }

    /// <summary>Adds a voice to the output, and says whether there is more of it to come.</summary>
    private bool Play(ref Voice voice, Span<Vector2> output)
    {
        var recording = voice.Recording;
        var (isComplete, frames) = (recording.IsComplete, recording.Frames);
        var step = (double)voice.Pitch * recording.SampleRate / SampleRate;
        var volume = IsMuted ? 0 : voice.Volume;
        foreach (ref var sum in output)
        {
            if (voice.Position >= frames && isComplete && voice.Loops && frames > 0)
                voice.Position %= frames;
            var here = (int)voice.Position;
            if (here >= (isComplete ? frames : frames - 1))
                return !isComplete && voice.Source is not null;

            var next = here + 1 < frames ? recording[here + 1] : voice.Loops ? recording[0] : Vector2.Zero;
            voice.Gain += Math.Clamp(volume - voice.Gain, -GainStep, GainStep);
            sum += Vector2.Lerp(recording[here], next, (float)(voice.Position - here)) * voice.Gain;
            voice.Position += step;
        }
        return voice.Source is not null || voice.Gain > 0;
    }

    private record struct Voice(Recording Recording, float Pitch, bool Loops)
    {
        /// <summary>None once it has been stopped and is fading out.</summary>
        public SoundSource? Source { get; set; }

        public double Position { get; set; }

        public float Volume { get; set; }

        /// <summary>Follows the volume.</summary>
        public float Gain { get; set; }
    }
}
