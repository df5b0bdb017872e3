namespace Ravelline.Platform;

/// <summary>Plays one clip at a time on its object. A clip played once stops and holds its last pose.</summary>
public sealed class ClipPlayer : Behaviour
{
    /// <summary>The seconds over which one clip gives way to the next. Only the eye notices.</summary>
    private const float BlendSeconds = 0.09f;

    [NotCopied] private Playback? playback;

    /// <summary>A clip that loops whenever the object is shown and nothing else is playing.</summary>
    public Clip? Idle { get; set; }

    /// <summary>Goes on while game time is stopped.</summary>
    public bool RealTime { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>The clip that plays, or that played last.</summary>
    public Clip? Clip => playback?.Clip;

    public bool IsPlaying => playback is { IsPlaying: true };

    /// <summary>Starts a clip from its beginning, in place of the one that played.</summary>
    public void Play(Clip clip, float speed = 1, bool loop = false)
    {
        playback ??= new Playback(Object);
        Speed = speed;
        playback.Start(clip, loop, playback.Clip is null ? 0 : BlendSeconds);
    }

    /// <summary>Lets a clip that plays already go on from where it is, at this speed; starts any other from its beginning.</summary>
    public void Continue(Clip clip, float speed = 1, bool loop = false)
    {
        if (playback is not { IsPlaying: true } current || current.Clip != clip)
        {
            Play(clip, speed, loop);
            return;
        }
        Speed = speed;
        current.Loops = loop;
    }

    protected override void OnEnable()
    {
        if (Idle is not null && !IsPlaying)
            Play(Idle, Speed, loop: true);
    }

    protected override void OnAnimate() => playback?.Advance(RealTime ? Clock.RealFrameTime : Clock.FrameTime, Speed);
}
