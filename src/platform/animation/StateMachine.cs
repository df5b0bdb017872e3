namespace Ravelline.Platform;

/// <summary>A state of a <see cref="StateMachine"/>, named after its clip.</summary>
/// <param name="Trigger">The trigger that leads here from any state.</param>
/// <param name="Next">The state that follows when the clip has ended; without one the last pose is held.</param>
public sealed record State(Clip Clip, string? Trigger = null, string? Next = null, bool Loops = false) : IShared;

/// <summary>Plays clips on its object as named triggers ask. Whenever it is enabled it starts again in its first state.</summary>
public sealed class StateMachine(params State[] states) : Behaviour
{
    private readonly List<string> fired = [];
    private State state = states[0];
    [NotCopied] private Playback? playback;

    /// <summary>Goes on while game time is stopped, as every box that opens in a pause must.</summary>
    public bool RealTime { get; init; }

    public string StateName => state.Clip.Name;

    /// <summary>
    /// Sets a trigger, which takes effect in this frame's animation, or when the machine next runs. Unknown ones do nothing.
    /// </summary>
    public void Fire(string trigger)
    {
        fired.Remove(trigger);
        fired.Add(trigger);
    }

    /// <summary>Takes back a trigger that has not yet taken effect.</summary>
    public void Unfire(string trigger) => fired.Remove(trigger);

    /// <summary>Goes to the beginning of a state at once.</summary>
    public void Play(string stateName)
    {
        foreach (var candidate in states)
        {
            if (candidate.Clip.Name == stateName)
            {
                Enter(candidate);
                return;
            }
        }
        throw new ArgumentException($"{Object} has no state {stateName}.", nameof(stateName));
    }

    protected override void OnEnable()
    {
        Enter(states[0]);
        playback!.Pose(1);
    }

    protected override void OnDisable()
    {
        fired.Clear();
        playback!.Stop();
    }

    protected override void OnAnimate()
    {
        foreach (var trigger in fired)
        {
            foreach (var candidate in states)
            {
                if (candidate.Trigger == trigger)
                    Enter(candidate);
            }
        }
        fired.Clear();

        playback!.Advance(RealTime ? Clock.RealFrameTime : Clock.FrameTime, speed: 1);
        if (IsRunning && !playback.IsPlaying && state.Next is { } next)
            Play(next);
    }

    private void Enter(State next)
    {
        state = next;
        playback ??= new Playback(Object);
        playback.Start(next.Clip, next.Loops, blendSeconds: 0);
    }
}
