using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Ravelline.Backend;

/// <summary>
/// The ranking's connections, for callers on any thread. On disk, writes queue for the one writer, which runs all that are
/// waiting in one transaction and answers them only once that has been committed, so a post is acknowledged only when it
/// is on disk, and many posts share the cost of one commit. Reads go meanwhile to connections of their own, which see
/// what was committed last. In memory there is one connection, which callers take in turn.
/// </summary>
internal sealed class RankingDatabase : IDisposable
{
    // How long to wait for another process that is writing to the same file.
    private const int BusySeconds = 5;

    // Writes that share a commit: enough to spread its cost, and few enough that none waits long for the others.
    private const int LargestBatch = 256;

    private readonly string connectionString;
    private readonly SqliteConnection writerConnection;
    // A plain object, for the writer waits on it.
    private readonly object gate = new();
    private readonly List<Job> waiting = [];
    private readonly Stack<RankingStore> readers = new();
    private readonly SemaphoreSlim readerTurns;
    private readonly Thread? writer;
    private RankingStore writerStore;
    private int settledWeek = int.MinValue;
    private bool closed;

    public RankingDatabase(string? folder)
    {
        var source = folder is null ? ":memory:" : Path.Combine(Directory.CreateDirectory(folder).FullName, RankingStore.FileName);
        connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = source,
            Pooling = false,
            DefaultTimeout = BusySeconds,
        }.ConnectionString;

        // A commit waits until the log is on the disk itself, so an acknowledged post outlives even a power cut.
        writerConnection = Open("PRAGMA synchronous = FULL;" + RankingSql.Schema);
        writerStore = new RankingStore(writerConnection);
        readerTurns = new SemaphoreSlim(MostReaders);
        if (folder is null)
            return;

        writer = new Thread(WriteAll) { IsBackground = true, Name = "Ranking writer" };
        writer.Start();
    }

    /// <summary>The connections that read at once: past one for each core, more would only wait for each other.</summary>
    public static int MostReaders { get; } = Math.Max(4, Environment.ProcessorCount);

    /// <summary>
    /// Runs a script that may change the ranking, in the given week, and answers once its change is committed.
    /// </summary>
    /// <exception cref="ObjectDisposedException">The database has been closed.</exception>
    public Task<Reply> Write(int week, Func<RankingStore, Reply> script)
    {
        var job = new Job(week, script);
        if (writer is null)
            return RunAlone(job);

        lock (gate)
        {
            ObjectDisposedException.ThrowIf(closed, this);
            waiting.Add(job);
            if (waiting.Count == 1)
                Monitor.Pulse(gate);
        }
        return job.Answer.Task;
    }

    /// <summary>Runs a script that only reads, at once, beside any others.</summary>
    /// <exception cref="ObjectDisposedException">The database has been closed.</exception>
    public Task<Reply> Read(int week, Func<RankingStore, Reply> script)
    {
        if (writer is null)
            return RunAlone(new Job(week, script));

        // The week before must have its places settled before anyone reads them.
        if (Volatile.Read(ref settledWeek) != week)
            Write(week, _ => Reply.Done).GetAwaiter().GetResult();

        readerTurns.Wait();
        RankingStore store = TakeReader();
        try
        {
            store.SeeWeek(week);
            return Task.FromResult(script(store));
        }
        finally
        {
            GiveBack(store);
            readerTurns.Release();
        }
    }

    /// <summary>Answers what is waiting, and then closes every connection.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            if (closed)
                return;
            closed = true;
            Monitor.Pulse(gate);
        }

        writer?.Join();
        lock (gate)
        {
            lock (writerConnection)
                writerConnection.Dispose();
            while (readers.TryPop(out var reader))
                reader.Dispose();
        }
    }

    private SqliteConnection Open(string setup)
    {
        var connection = new SqliteConnection(connectionString);
        try
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = setup;
            command.ExecuteNonQuery();
            return connection;
        }
        catch (SqliteException)
        {
            connection.Dispose();
            throw;
        }
    }

    private Task<Reply> RunAlone(Job job)
    {
        lock (writerConnection)
        {
            ObjectDisposedException.ThrowIf(closed, this);
            try
            {
                writerStore.BeginWeek(job.Week);
                return Task.FromResult(job.Script(writerStore));
            }
            catch (Exception fault)
            {
                return Task.FromException<Reply>(fault);
            }
        }
    }

    private RankingStore TakeReader()
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(closed, this);
            if (readers.TryPop(out var reader))
                return reader;
        }

        // A slip in a script that reads should fail loudly, not queue beside the writer for the lock of the file.
        return new RankingStore(Open("PRAGMA query_only = 1"));
    }

    private void GiveBack(RankingStore reader)
    {
        lock (gate)
        {
            if (!closed)
            {
                readers.Push(reader);
                return;
            }
        }
        reader.Dispose();
    }

    private void WriteAll()
    {
        List<Job> batch = [];
        while (true)
        {
            lock (gate)
            {
                while (waiting.Count == 0 && !closed)
                    Monitor.Wait(gate);
                if (waiting.Count == 0)
                    return;

                var count = Math.Min(waiting.Count, LargestBatch);
                batch.AddRange(waiting.GetRange(0, count));
                waiting.RemoveRange(0, count);
            }

            lock (writerConnection)
                Commit(batch);
            foreach (Job job in batch)
                job.Settle();
            batch.Clear();
        }
    }

    /// <summary>
    /// Runs each job inside a savepoint of one transaction, so that a job that fails takes back only its own change.
    /// </summary>
    private void Commit(List<Job> batch)
    {
        var begun = 0;
        try
        {
            Execute("BEGIN IMMEDIATE");
            for (var index = 0; index < batch.Count; index++)
            {
                Job job = batch[index];
                var inSavepoint = false;
                try
                {
                    // Outside the savepoint: the places of a week stay settled even when the script that found it fails.
                    writerStore.BeginWeek(job.Week);
                    Execute("SAVEPOINT job");
                    inSavepoint = true;
                    job.Reply = job.Script(writerStore);
                    Execute("RELEASE job");
                }
                catch (Exception fault)
                {
                    job.Fault = fault;
                    if (InTransaction)
                    {
                        if (inSavepoint)
                            Execute("ROLLBACK TO job; RELEASE job");
                        continue;
                    }

                    // Some faults, a full disk among them, take the whole transaction back with them.
                    Forget(batch, begun, index, fault);
                    Execute("BEGIN IMMEDIATE");
                    begun = index + 1;
                }
            }
            Execute("COMMIT");
            Volatile.Write(ref settledWeek, writerStore.LastWeek + 1);
        }
        catch (Exception fault)
        {
            Forget(batch, begun, batch.Count, fault);
            try
            {
                if (InTransaction)
                    Execute("ROLLBACK");
            }
            catch (SqliteException)
            {
                // The next batch begins with a transaction of its own, or fails as this one did.
            }
        }
    }

    /// <summary>Fails the jobs whose change was lost, and lets the next one settle the week anew.</summary>
    private void Forget(List<Job> batch, int from, int to, Exception fault)
    {
        for (var index = from; index < to; index++)
            batch[index].Fault ??= fault;
        writerStore = new RankingStore(writerConnection);
    }

    private bool InTransaction => raw.sqlite3_get_autocommit(writerConnection.Handle) == 0;

    private void Execute(string sql)
    {
        using var command = writerConnection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private sealed class Job(int week, Func<RankingStore, Reply> script)
    {
        public int Week { get; } = week;

        public Func<RankingStore, Reply> Script { get; } = script;

        // Answered on a thread of the pool, so that the writer goes straight on to the next batch.
        public TaskCompletionSource<Reply> Answer { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Reply? Reply { get; set; }

        public Exception? Fault { get; set; }

        public void Settle()
        {
            if (Fault is not null)
                Answer.SetException(Fault);
            else
                Answer.SetResult(Reply!);
        }
    }
}
