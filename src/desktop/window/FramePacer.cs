namespace Ravelline.Desktop;

/// <summary>Keeps the game to 60 frames a second, whatever the rate of the monitor.</summary>
/// <param name="clock">Gives the time in nanoseconds.</param>
/// <param name="sleep">Waits for so many nanoseconds.</param>
internal sealed class FramePacer(Func<ulong> clock, Action<ulong> sleep)
{
    private const ulong FrameNanoseconds = 1_000_000_000 / 60;

    private ulong due = clock();

    /// <summary>Whether waiting for a monitor of so many hertz leaves room for every frame. 0 is an unknown rate.</summary>
    public static bool CanWaitFor(float hertz) => hertz is 0 or >= 59;

    /// <summary>Waits until the next frame is due, and gives the seconds that it covers.</summary>
    public float Wait()
    {
        due += FrameNanoseconds;
        var now = clock();
        if (now < due)
            sleep(due - now);

        // Up to a frame of delay is made up by the frames that follow, so that a monitor out of step does not show as jitter
        // in the motion. Anything more makes this frame longer, so that a slow machine does not play in slow motion.
        var lost = now > due + FrameNanoseconds ? now - due - FrameNanoseconds : 0;
        due += lost;
        return Engine.FrameSeconds + lost / 1e9f;
    }

    /// <summary>Forgets the time that has passed since the last frame.</summary>
    public void Restart() => due = clock();
}
