using NVorbis;

namespace Ravelline.Desktop;

/// <summary>The samples of an Ogg file. One thread decodes them while another may already be playing the first.</summary>
internal sealed class Recording(string path)
{
    /// <summary>Kept in small pieces, because one large array would set off a full collection in the middle of a run.</summary>
    private const int PieceFrames = 8192;

    private short[][] pieces = [];
    private int channels;
    private volatile int frames;
    private volatile bool isComplete;
    private bool isBegun;

    public int SampleRate { get; private set; }

    /// <summary>How many frames can be played so far.</summary>
    public int Frames => frames;

    public bool IsBegun => Volatile.Read(ref isBegun);

    public bool IsComplete => isComplete;

    /// <summary>Left and right, from −1 to 1.</summary>
    public Vector2 this[int frame]
    {
        get
        {
            var piece = pieces[frame / PieceFrames];
            var first = frame % PieceFrames * channels;
            return new Vector2(piece[first], piece[first + channels - 1]) / short.MaxValue;
        }
    }

    /// <summary>Does nothing if another thread has begun already.</summary>
    public void Decode(ILog log)
    {
        if (Interlocked.Exchange(ref isBegun, true))
            return;
        try
        {
            using var reader = new VorbisReader(path);
            (channels, SampleRate) = (reader.Channels, reader.SampleRate);
            pieces = new short[reader.TotalSamples / PieceFrames + 1][];
            var samples = new float[PieceFrames * channels];
            for (var i = 0; i < pieces.Length; i++)
            {
                var piece = pieces[i] = new short[reader.ReadSamples(samples, 0, samples.Length)];
                for (var j = 0; j < piece.Length; j++)
                    piece[j] = (short)(samples[j] * short.MaxValue);
                frames += piece.Length / channels;
            }
        }
        catch (Exception fault)
            when (fault is IOException or InvalidDataException or ArgumentException or UnauthorizedAccessException)
        {
            log.Write($"{path} cannot be played: {fault.Message}");
        }
        isComplete = true;
    }
}
