namespace Ravelline.Platform;

/// <summary>One clip at a time being played on one object: the part that clip players and state machines share.</summary>
internal sealed class Playback(SceneObject root)
{
    private readonly Dictionary<string, SceneObject?> targets = new() { [""] = root };
    private float blendLeft;
    private bool fresh;

    /// <summary>Goes up with every start and stop, which tells when an event has taken the clip away.</summary>
    private int take;

    public Clip? Clip { get; private set; }

    /// <summary>Whether the clip starts again at its end, which may change while it plays.</summary>
    public bool Loops { get; set; }

    public float Time { get; private set; }

    public bool IsPlaying { get; private set; }

    public void Start(Clip clip, bool loop, float blendSeconds)
    {
        (Clip, Loops, blendLeft) = (clip, loop, blendSeconds);
        (Time, IsPlaying, fresh) = (0, true, true);
        take++;
    }

    public void Stop()
    {
        IsPlaying = false;
        take++;
    }

    /// <summary>Moves on by some seconds at a speed, poses the targets and raises the events on the way.</summary>
    public void Advance(float seconds, float speed)
    {
        if (!IsPlaying || Clip is not { } clip)
            return;
        var (from, to) = (fresh ? -1 : Time, Time + seconds * speed);
        var ended = to >= clip.Length;
        fresh = false;
        IsPlaying = Loops || !ended;
        Time = !ended ? to : Loops && clip.Length > 0 ? to % clip.Length : clip.Length;

        Pose(IsPlaying && blendLeft > seconds ? seconds / blendLeft : 1);
        blendLeft -= seconds;

        var thisTake = take;
        foreach (var (time, raise) in clip.Events)
        {
            if (take == thisTake && (time > from && time <= to || ended && Loops && time <= Time))
                raise(root);
        }
    }

    public void Pose(float weight)
    {
        foreach (var track in Clip!.Tracks)
        {
            if (!targets.TryGetValue(track.Target, out var target))
                targets[track.Target] = target = root.FindDescendant(track.Target);
            if (target is not null)
                track.Apply(target, Time, weight);
        }
    }
}
