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
    // Pages in the log, about 4 MB, past which it is worth starting it again.
    private const long LongestLog = 1000;

    private static readonly TimeSpan CheckpointPause = TimeSpan.FromMilliseconds(200);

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

    // The writer's statements around each job, prepared once.
    private readonly Dictionary<string, SqliteCommand> prepared = [];
    private readonly Thread? writer;
    private readonly Thread? checkpointer;
    private readonly object checkpointGate = new();
    private bool logGrown;
    private bool logCopied;
    private RankingStore writerStore;
    private int settledWeek = int.MinValue;
    private volatile bool closed;

    static RankingDatabase()
    {
        // SQLite counts the memory that it uses under one lock for the whole process, which readers on many threads
        // would queue for at every allocation. It can be told not to, but only before its first connection.
        const int CountMemory = 9;
        Batteries_V2.Init();
        raw.sqlite3_config(CountMemory, 0);
    }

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
        writerConnection = Open("PRAGMA synchronous = FULL; PRAGMA wal_autocheckpoint = 0;" + RankingSql.Schema);
        writerStore = new RankingStore(writerConnection);
        if (folder is null)
            return;

        writer = new Thread(WriteAll) { IsBackground = true, Name = "Ranking writer" };
        writer.Start();
        checkpointer = new Thread(Checkpoint) { IsBackground = true, Name = "Ranking checkpoints" };
        checkpointer.Start();
    }

    /// <summary>
    /// The connections kept for reading. Each request that reads holds one while it runs on a thread of the pool, so
    /// this many are enough for any crowd that the pool can serve; a connection that is closed and opened again costs
    /// far more than a read.
    /// </summary>
    public static int MostReaders { get; } = Math.Max(64, 4 * Environment.ProcessorCount);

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

        RankingStore store = TakeReader();
        try
        {
            store.SeeWeek(week);
            return Task.FromResult(script(store));
        }
        finally
        {
            GiveBack(store);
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
        lock (checkpointGate)
            Monitor.Pulse(checkpointGate);
        checkpointer?.Join();
        lock (gate)
        {
            lock (writerConnection)
            {
                foreach (SqliteCommand command in prepared.Values)
                    command.Dispose();
                writerStore.Dispose();
            }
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
            if (!closed && readers.Count < MostReaders)
            {
                readers.Push(reader);
                return;
            }
        }
        reader.Dispose();
    }

    /// <summary>
    /// Copies the log into the file, on a connection of its own, so that the writer's commits do not wait for it, and
    /// so that the log does not grow without end. Readers and the writer go on meanwhile.
    /// </summary>
    private void Checkpoint()
    {
        SqliteConnection? connection = null;
        while (true)
        {
            lock (checkpointGate)
            {
                while (!logGrown && !closed)
                    Monitor.Wait(checkpointGate);
                if (closed)
                    break;
                logGrown = false;
            }

            try
            {
                connection ??= Open("");
                using var command = connection.CreateCommand();
                command.CommandText = "PRAGMA wal_checkpoint(PASSIVE)";
                using var outcome = command.ExecuteReader();

                // The log starts again from its beginning only when a write begins with all of it copied, which a
                // writer that never stops would never see. So once this has copied all but the latest commits, the
                // writer copies those few itself, between two batches.
                if (outcome.Read() && outcome.GetInt64(1) >= LongestLog && outcome.GetInt64(2) == outcome.GetInt64(1))
                    Volatile.Write(ref logCopied, true);
            }
            catch (SqliteException)
            {
                // A full disk, say: the log keeps every commit, and the next checkpoint tries again.
            }

            // Each checkpoint flushes the disk twice, so it waits for the log to gather many commits.
            var until = Environment.TickCount64 + (long)CheckpointPause.TotalMilliseconds;
            lock (checkpointGate)
            {
                while (!closed && Environment.TickCount64 < until)
                    Monitor.Wait(checkpointGate, (int)(until - Environment.TickCount64));
            }
        }
        connection?.Dispose();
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
            {
                if (Volatile.Read(ref logCopied))
                    CopyRestOfLog();
                Commit(batch);
            }
            foreach (Job job in batch)
                job.Settle();
            batch.Clear();
        }
    }

    private void CopyRestOfLog()
    {
        Volatile.Write(ref logCopied, false);
        try
        {
            Execute("PRAGMA wal_checkpoint(PASSIVE)");
        }
        catch (SqliteException)
        {
            // The checkpoints beside the writer go on, and ask again.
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
            lock (checkpointGate)
            {
                if (!logGrown)
                    Monitor.Pulse(checkpointGate);
                logGrown = true;
            }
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
        if (!prepared.TryGetValue(sql, out var command))
        {
            command = writerConnection.CreateCommand();
            command.CommandText = sql;
            prepared.Add(sql, command);
        }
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

