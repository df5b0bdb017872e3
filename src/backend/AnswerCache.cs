using System.Collections.Concurrent;
using System.Text;

namespace Ravelline.Backend;

/// <summary>
/// The answers to the reads made since the ranking's last commit, by request. Only a commit can change an answer, so each
/// is kept until the next one; a read that begins after a post has been answered comes after that post's commit, and so
/// never gets an answer from before it.
/// </summary>
internal sealed class AnswerCache
{
    // Far more than the lists that players ask for between two commits, while an answer costs a few kilobytes at most.
    private const int MostAnswers = 256;

    private Shelf shelf = new(-1);

    /// <summary>
    /// All that a read's answer depends on besides the ranking: the request as it came, and the week. Each part is
    /// prefixed with its length, so that no two requests share a key.
    /// </summary>
    public static string KeyOf(int week, Request request)
    {
        var key = new StringBuilder().Append(week);
        Add(key, request.Method);
        Add(key, request.Path);
        Add(key, request.BaseAddress);
        Add(key, request.Query);
        foreach (var (name, value) in request.Form ?? new Dictionary<string, string>())
        {
            Add(key, name);
            Add(key, value);
        }
        return key.ToString();
    }

    /// <summary>The answer kept for the key, when it was made after the given count of commits and before the next.</summary>
    public Reply? Find(long commits, string key)
    {
        Shelf current = Volatile.Read(ref shelf);
        return current.Commits == commits && current.Answers.TryGetValue(key, out var reply) ? reply : null;
    }

    /// <summary>Keeps the answer of a read that began once the given count of commits had been made.</summary>
    public void Keep(long commits, string key, Reply reply)
    {
        Shelf current = Volatile.Read(ref shelf);
        if (current.Commits < commits)
        {
            var fresh = new Shelf(commits);
            Shelf seen = Interlocked.CompareExchange(ref shelf, fresh, current);
            current = seen == current ? fresh : seen;
        }

        if (current.Commits == commits && Interlocked.Increment(ref current.Count) <= MostAnswers)
            current.Answers.TryAdd(key, reply);
    }

    private static void Add(StringBuilder key, string part) => key.Append('|').Append(part.Length).Append(':').Append(part);

    private sealed class Shelf(long commits)
    {
        public int Count;

        public long Commits { get; } = commits;

        public ConcurrentDictionary<string, Reply> Answers { get; } = new();
    }
}
