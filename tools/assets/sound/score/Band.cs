using MeltySynth;

namespace Ravelline.Assets;

/// <summary>Plays notes on the instruments of a General MIDI soundfont.</summary>
internal sealed class Band(SoundFont soundFont)
{
    private const double RingOutSeconds = 4;
    private const double JingleRingOutSeconds = 0.7;

    // A note is let go just before the next, so that a repeated one is heard twice.
    private const double Breath = 0.02;

    private const int DrumChannel = 9;
    private const int ControlChange = 0xB0;
    private const int ProgramChange = 0xC0;
    private const int PanControl = 10;
    private const int ReverbControl = 91;

    /// <summary>One part alone, as a left and a right channel that run on past the end until all has died away.</summary>
    public Wave[] Record(Part part, IReadOnlyList<Note> notes, double seconds)
    {
        var synthesiser = new Synthesizer(soundFont, new SynthesizerSettings(Wave.Rate) { BlockSize = 32 });
        var channel = part.Instrument == Instrument.DrumKit ? DrumChannel : 0;
        synthesiser.ProcessMidiMessage(channel, ProgramChange, channel == DrumChannel ? 0 : (int)part.Instrument, 0);
        synthesiser.ProcessMidiMessage(channel, ControlChange, PanControl, (int)(64 + 63 * part.Pan));
        synthesiser.ProcessMidiMessage(channel, ControlChange, ReverbControl, (int)(127 * part.Reverb));

        var left = new float[Wave.Count(seconds + RingOutSeconds)];
        var right = new float[left.Length];
        var done = 0;
        var presses = notes.Select(note => (Time: note.Start, note.Key, note.Velocity));
        var releases = notes.Select(note => (Time: note.End - Breath, note.Key, Velocity: 0));
        foreach (var (time, key, velocity) in presses.Concat(releases).OrderBy(change => change.Time))
        {
            var next = Wave.Count(time);
            synthesiser.Render(left.AsSpan(done..next), right.AsSpan(done..next));
            synthesiser.NoteOn(channel, key, velocity);
            done = next;
        }

        synthesiser.Render(left.AsSpan(done), right.AsSpan(done));
        return [new(left.Length, i => left[i]), new(right.Length, i => right[i])];
    }

    /// <summary>A few notes for an effect, in mono with a peak of 1. Each word lasts <paramref name="step"/> seconds.</summary>
    public Wave Jingle(Instrument instrument, double step, string tune)
    {
        var seconds = step * Notation.Bars(tune)[0].Length;
        var notes = Notation.Read(tune, 1, (name, _) => [Notation.Key(name)])
            .ConvertAll(note => note with { Start = note.Start * seconds, End = note.End * seconds });
        var stereo = Record(new Part(instrument), notes, seconds);
        var mono = new Wave(Wave.Count(seconds + JingleRingOutSeconds), i => stereo[0][i] + stereo[1][i]);
        return mono.Eased(0.002, JingleRingOutSeconds).Normalised();
    }
}
