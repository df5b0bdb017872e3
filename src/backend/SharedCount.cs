using System.IO.MemoryMappedFiles;
using System.Runtime.CompilerServices;

namespace Ravelline.Backend;

/// <summary>
/// The count of commits to a ranking, and the latest week that it has reached, for every process on it at once: a server,
/// another started beside it, or a game on the same folder. On disk they are kept in a small file beside the ranking's,
/// which each process maps into its memory, so that each learns of another's commits by reading a number, where asking
/// SQLite would cost every kept answer a transaction of its own. In memory they are this process's alone.
/// </summary>
internal sealed unsafe class SharedCount
{
    public const string Suffix = "-commits";

    private const int Size = 2 * sizeof(long);

    // Unmapped only once nobody holds this any more, by the view's own finalizer, so that no read can outlive its memory.
    private readonly MemoryMappedViewAccessor? view;

    // In memory, where the garbage collector never moves it.
    private readonly long[]? own;
    private readonly long* slots;

    /// <param name="file">The file of the counts, made where it is missing; null keeps them in this process.</param>
    public SharedCount(string? file)
    {
        if (file is null)
        {
            own = GC.AllocateArray<long>(2, pinned: true);
            slots = (long*)Unsafe.AsPointer(ref own[0]);
            return;
        }

        // The map keeps the memory once the file is closed; the file is shared with every process that opens it.
        using var stream = new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
        if (stream.Length < Size)
            stream.SetLength(Size);
        using var map = MemoryMappedFile.CreateFromFile(stream, null, 0, MemoryMappedFileAccess.ReadWrite, HandleInheritability.None, leaveOpen: true);
        view = map.CreateViewAccessor(0, Size);
        slots = (long*)((byte*)view.SafeMemoryMappedViewHandle.DangerousGetHandle() + view.PointerOffset);
    }

    /// <summary>Commits counted by every process, each before it answered those that the commit took.</summary>
    public long Commits
    {
        get
        {
            var commits = Volatile.Read(ref slots[0]);
            GC.KeepAlive(this);
            return commits;
        }
    }

    /// <summary>
    /// The week given, or the ranking's own where that is later, to which the ranking's is raised: so the ranking never goes
    /// back to a week that it has left, which would hide everyone who posted since until the clock came back to their week,
    /// whether a clock was set back or another process's runs ahead.
    /// </summary>
    public int AtLeast(int week)
    {
        var latest = Volatile.Read(ref slots[1]);
        while (week > latest)
        {
            var seen = Interlocked.CompareExchange(ref slots[1], week, latest);
            if (seen == latest)
            {
                latest = week;
                break;
            }
            latest = seen;
        }
        GC.KeepAlive(this);
        return (int)latest;
    }

    public void CountCommit()
    {
        Interlocked.Increment(ref slots[0]);
        GC.KeepAlive(this);
    }
}
