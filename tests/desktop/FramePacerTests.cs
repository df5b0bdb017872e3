/*
 * Runs FramePacer on a simulated clock, which moves only by the pacer's own sleeps, the pretended
 * work and the wait for the monitor, so a hundred seconds pass at once and come out the same each
 * time.
 */
using Ravelline.Desktop;

namespace Ravelline.Tests;

/// <summary>Sixty frames a second on any monitor.</summary>
public sealed class FramePacerTests
{
    [Theory]
    [InlineData(30, 4, 60)]
    [InlineData(50, 4, 60)]
    [InlineData(59.94, 4, 59.94)]
    [InlineData(60, 15, 60)]
    [InlineData(75, 8, 60)]
    [InlineData(144, 12, 60)]
    [InlineData(240, 1, 60)]
    [InlineData(50, 19, 52.6)]
    [InlineData(60, 25, 30)]
    public void Any_monitor_gets_sixty_frames_if_the_machine_can_and_the_game_keeps_real_time(
        double hertz, ulong workMilliseconds, double framesASecond)
    {
        const int Seconds = 100;
        var refresh = (ulong)(1e9 / hertz);
        ulong now = 0;
        var pacer = new FramePacer(() => now, nanoseconds => now += nanoseconds);

        var (frames, played) = (0, 0.0);
        for (; now < Seconds * 1e9; frames++)
        {
            played += pacer.Wait();
            now += workMilliseconds * 1_000_000;
            // Vertical sync ends a frame at the next multiple of the refresh time: at 60 Hz, 25 ms
            // of work lasts until 33.3 ms, which gives 30 frames.
            if (FramePacer.CanWaitFor((float)hertz))
                now += refresh - now % refresh;
        }

        Assert.Equal(framesASecond, (double)frames / Seconds, 0.1);
        Assert.Equal(Seconds, played, 0.1);
    }
}
