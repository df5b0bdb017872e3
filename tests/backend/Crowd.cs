using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Ravelline.Tests;

/// <summary>
/// Threads that stand for other players. However a test ends, they are told to stop and waited for before its server goes;
/// a failure in one of them fails the test, not the whole run.
/// </summary>
internal sealed class Crowd : IDisposable
{
    private readonly CancellationTokenSource stop = new();
    private readonly List<Thread> threads = [];
    private readonly ConcurrentQueue<Exception> faults = new();

    /// <summary>Starts a thread for each member, which is handed its number and a token that tells it to stop.</summary>
    public Crowd(int members, Action<int, CancellationToken> work)
    {
        foreach (var member in Enumerable.Range(0, members))
        {
            threads.Add(new Thread(() =>
            {
                try
                {
                    work(member, stop.Token);
                }
                catch (Exception fault)
                {
                    faults.Enqueue(fault);
                }
            }));
        }
        threads.ForEach(thread => thread.Start());
    }

    /// <summary>Waits for every member to end by itself, and passes on the first failure of any.</summary>
    /// <param name="what">What has happened once they have, for the failure that says it did not.</param>
    public void Finish(string what)
    {
        Patience.Until(() => threads.All(thread => !thread.IsAlive), what);
        if (faults.TryPeek(out var fault))
            ExceptionDispatchInfo.Throw(fault);
    }

    /// <summary>Tells every member to stop, and then waits as <see cref="Finish"/> does.</summary>
    public void Stop(string what)
    {
        stop.Cancel();
        Finish(what);
    }

    /// <summary>Stops them quietly, as a test that has already failed must.</summary>
    public void Dispose()
    {
        stop.Cancel();
        SpinWait.SpinUntil(() => threads.All(thread => !thread.IsAlive), Patience.Time);
    }
}
