using static SDL.SDL3;

namespace Ravelline.Desktop;

/// <summary>Keeps the game to 60 frames a second, whatever the rate of the monitor.</summary>
internal sealed class FramePacer
{
    private const ulong FrameNanoseconds = 1_000_000_000 / 60;

    /// <summary>
    /// A frame this close to its proper length counts as exact, so that jitter in the timing is not jitter in the motion.
    /// </summary>
    private const float Tolerance = 0.2f;

    private ulong lastStart = SDL_GetTicksNS();

    /// <summary>Waits until the next frame is due, and gives the seconds that it covers.</summary>
    public float Wait()
    {
        var (now, due) = (SDL_GetTicksNS(), lastStart + FrameNanoseconds);
        if (now < due)
            SDL_DelayPrecise(due - now);

        // A late frame is not caught up on. That way a 60 Hz monitor, by holding a frame back, pulls the pace into step
        // with itself.
        var start = Math.Max(now, due);
        var seconds = (start - lastStart) / 1e9f;
        lastStart = start;
        return seconds < Engine.FrameSeconds * (1 + Tolerance) ? Engine.FrameSeconds : seconds;
    }

    /// <summary>Forgets the time that has passed since the last frame.</summary>
    public void Restart() => lastStart = SDL_GetTicksNS();
}
