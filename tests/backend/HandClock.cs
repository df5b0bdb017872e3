/*
 * Time moves only when a test sets Now, and the setter runs the due timers on the setting thread
 * before it returns. CreateTimer lists a HandTimer, whose due time is reckoned from Now; the
 * setter then takes the earliest due one again and again until none is left at or before the new
 * time.
 */
namespace Ravelline.Tests;

/// <summary>A clock set by hand, whose timers go off, in their order, as it is set past their times.</summary>
internal class HandClock : TimeProvider
{
    private readonly List<HandTimer> timers = [];

    /// <summary>Starts at the first second of a Monday.</summary>
    public DateTimeOffset Now
    {
        get;
        set
        {
            while (Due(value) is { } timer)
            {
                // The callback reads its own due time from the clock, so a timer with a one-minute
                // period goes off five times when the clock moves five minutes.
                field = timer.Due!.Value;
                timer.GoOff();
            }
            field = value;
        }
    } = new(2027, 1, 4, 0, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => Now;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new HandTimer(this, callback, state);
        timer.Change(dueTime, period);
        lock (timers)
            timers.Add(timer);
        return timer;
    }

    private HandTimer? Due(DateTimeOffset until)
    {
        lock (timers)
            return timers.Where(timer => timer.Due <= until).MinBy(timer => timer.Due);
    }

    private sealed class HandTimer(HandClock clock, TimerCallback callback, object? state) : ITimer
    {
        private TimeSpan period;

        public DateTimeOffset? Due { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            this.period = period;
            Due = dueTime == Timeout.InfiniteTimeSpan ? null : clock.Now + dueTime;
            return true;
        }

        public void GoOff()
        {
            // Set before the callback, so that a Change or Dispose made inside it stands.
            Due = period == Timeout.InfiniteTimeSpan || period == TimeSpan.Zero ? null : Due + period;
            callback(state);
        }

        public void Dispose()
        {
            Due = null;
            lock (clock.timers)
                clock.timers.Remove(this);
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
