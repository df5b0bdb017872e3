using static System.FormattableString;

namespace Ravelline.Backend;

/// <summary>
/// Passes each entry on the first time that it comes. While the same entry comes again it passes on at most one line a
/// minute, which counts those left out, and one more once a minute has gone by without it. A fault that comes with every
/// request, such as a full disk under a crowd, would otherwise fill whatever room is left and bury every other entry.
/// </summary>
/// <param name="write">Where the lines go; it may be called on a timer's thread.</param>
public sealed class ThrottledLog(Action<string> write, TimeProvider time) : IDisposable
{
    public static readonly TimeSpan NoteEvery = TimeSpan.FromMinutes(1);

    private readonly Dictionary<string, Repeats> repeating = [];
    private bool disposed;

    public void Write(string entry)
    {
        lock (repeating)
        {
            if (repeating.TryGetValue(entry, out var repeats))
            {
                repeats.LeftOut++;
                return;
            }
            if (!disposed)
                repeating[entry] = new Repeats(time.CreateTimer(Note, entry, NoteEvery, NoteEvery));
        }
        write(entry);
    }

    /// <summary>Writes what was left out since the last note, so that the log's last word on each entry holds.</summary>
    public void Dispose()
    {
        List<string> notes = [];
        lock (repeating)
        {
            disposed = true;
            foreach (var (entry, repeats) in repeating)
            {
                repeats.Timer.Dispose();
                if (repeats.LeftOut > 0)
                    notes.Add(LeftOut(entry, repeats));
            }
            repeating.Clear();
        }
        notes.ForEach(write);
    }

    private static string LeftOut(string entry, Repeats repeats) =>
        Invariant($"The same again {repeats.LeftOut} times since it was last written: {entry}");

    private void Note(object? state)
    {
        var entry = (string)state!;
        string note;
        lock (repeating)
        {
            if (!repeating.TryGetValue(entry, out var repeats))
                return;
            if (repeats.LeftOut > 0)
            {
                note = LeftOut(entry, repeats);
                repeats.Seen += repeats.LeftOut;
                repeats.LeftOut = 0;
            }
            else
            {
                // Forgotten, so that the entries met over a long life do not pile up; once again it is written in full.
                repeating.Remove(entry);
                repeats.Timer.Dispose();
                if (repeats.Seen == 1)
                    return;
                note = Invariant($"Not seen for a minute, after {repeats.Seen} times in all: {entry}");
            }
        }
        write(note);
    }

    private sealed class Repeats(ITimer timer)
    {
        public ITimer Timer { get; } = timer;

        public int Seen { get; set; } = 1;

        public int LeftOut { get; set; }
    }
}
