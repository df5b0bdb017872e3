namespace Ravelline.Platform;

/// <summary>A recording.</summary>
/// <param name="Path">Of its Ogg file, under the assets folder.</param>
/// <param name="Seconds">Its length, known without opening the file so that the game runs the same with no sound device.</param>
public sealed record SoundClip(string Name, string Path, float Seconds) : IShared;

/// <summary>The loudspeaker. It is called on the game's thread.</summary>
public interface ISoundOutput
{
    /// <summary>While set, the sources play on but nothing is heard.</summary>
    bool IsMuted { get; set; }

    /// <summary>Starts the source's clip from its beginning, in place of whatever the source played.</summary>
    void Start(SoundSource source);

    /// <summary>The volume of the source has changed.</summary>
    void Adjust(SoundSource source);

    void Stop(SoundSource source);
}

/// <summary>Plays one clip at a time, in real time, until it ends or the object is hidden.</summary>
public sealed class SoundSource : Behaviour
{
    [NotCopied] private double endsAt;

    public SoundClip? Clip { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value;
            if (IsPlaying)
                Engine.Current.Host.Sound.Adjust(this);
        }
    } = 1;

    /// <summary>The speed at which the next start plays; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool PlaysWhenShown { get; set; }

    public bool IsPlaying => IsRunning && Engine.Current.Time.Real < endsAt;

    public void Play()
    {
        if (Clip is null || !IsRunning)
            return;
        endsAt = Loops ? double.PositiveInfinity : Engine.Current.Time.Real + Clip.Seconds / Pitch;
        Engine.Current.Host.Sound.Start(this);
    }

    public void Stop()
    {
        if (endsAt == 0)
            return;
        endsAt = 0;
        Engine.Current.Host.Sound.Stop(this);
    }

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDisable() => Stop();
}
