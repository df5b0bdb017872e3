/*
 * Runs routines, which are iterators that yield a Wait, each tied to an owning behaviour. Start
 * takes the first step at once, and ResumeDue later moves on those whose wait is over. Ended
 * routines are only flagged, and leave the list when ResumeDue finishes its walk.
 */
namespace Ravelline.Platform;

/// <summary>Every routine under way, in the order in which they were started.</summary>
internal sealed class RoutineList
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count;

    public void Start(Behaviour owner, IEnumerable<Wait> steps)
    {
        if (!owner.Object.IsActive)
            return;
        owner.HasRoutines = true;
        routines.Add(new Routine(owner, steps.GetEnumerator()));
        routines[^1].Resume();
    }

    public void Stop(Behaviour owner)
    {
        owner.HasRoutines = false;
        // Removing them here would shift the indexes under ResumeDue when a step calls this.
        foreach (var routine in routines)
            routine.Ended |= routine.Owner == owner;
    }

    public void ResumeDue()
    {
        // A step may add routines during this walk; they have already run in this frame, so they
        // are not due.
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsDue)
                routines[i].Resume();
        }
        routines.RemoveAll(static routine => routine.Ended || !routine.Owner.IsAlive);
    }

    private sealed class Routine(Behaviour owner, IEnumerator<Wait> steps)
    {
        private long resumedInFrame;

        public Behaviour Owner => owner;

        public bool Ended { get; set; }

        /// <summary>
        /// After yielding Wait.Frame in frame 7, a routine is due from frame 8.
        /// </summary>
        public bool IsDue => !Ended && owner.IsAlive && resumedInFrame < Engine.Current.FrameCount && steps.Current.IsOver;

        public void Resume()
        {
            resumedInFrame = Engine.Current.FrameCount;
            try
            {
                if (!steps.MoveNext())
                    Ended = true;
            }
            catch (Exception fault) when (Engine.Current.Survives(fault))
            {
                Ended = true;
            }
        }
    }
}
