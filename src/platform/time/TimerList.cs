namespace Ravelline.Platform;

/// <summary>
/// Every pending timer. Those that fall due in one frame fire earliest first, then in the order in which they were set.
/// </summary>
internal sealed class TimerList
{
    private readonly List<Timer> timers = [];
    private long round;

    public int Count => timers.Count;

    public void Add(Behaviour owner, Action operation, float delay, float? period) =>
        timers.Add(new Timer(owner, operation, Engine.Current.Time.Game + delay, period, round));

    /// <summary>Cancels an owner's timers for one operation or, given none, all of them.</summary>
    public void Cancel(Behaviour owner, Action? operation)
    {
        for (var i = timers.Count - 1; i >= 0; i--)
        {
            if (timers[i].Owner == owner && (operation is null || timers[i].Operation == operation))
                timers.RemoveAt(i);
        }
    }

    /// <summary>Fires what is due. A timer that one of these sets waits for the next frame, however short it is.</summary>
    public void FireDue()
    {
        round++;
        while (EarliestDue() is >= 0 and var index)
        {
            var timer = timers[index];
            timers.RemoveAt(index);
            if (!timer.Owner.IsAlive)
                continue;
            if (timer.Period is { } period)
                timers.Add(timer with { Due = timer.Due + period, SetInRound = round });
            try
            {
                timer.Operation();
            }
            catch (Exception fault) when (Engine.Current.Survives(fault))
            {
            }
        }
    }

    private int EarliestDue()
    {
        var (earliest, now) = (-1, Engine.Current.Time.Game);
        for (var i = 0; i < timers.Count; i++)
        {
            if (timers[i].Due <= now && timers[i].SetInRound < round && (earliest < 0 || timers[i].Due < timers[earliest].Due))
                earliest = i;
        }
        return earliest;
    }

    private readonly record struct Timer(Behaviour Owner, Action Operation, double Due, float? Period, long SetInRound);
}
