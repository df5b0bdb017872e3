using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using Microsoft.Win32.SafeHandles;
using SQLitePCL;

namespace Ravelline.Backend;

/// <summary>
/// The ranking's connections, for callers on any thread. On disk, writes queue for the one writer, which runs all that are
/// waiting in one transaction, and answers them only once that has been committed and its log flushed to the disk: a
/// post is acknowledged only when it is on disk, and many posts share the cost of one flush. Reads go meanwhile to
/// connections of their own, which see what was committed last. In memory there is one connection, which callers take in
/// turn.
/// </summary>
/// <remarks>
/// Other processes may use the same file at once, another server or a game, and each commits in its turn. They share the
/// count of commits, which the answers kept between commits follow, and the ranking's week, the latest that any of them
/// has reached.
/// </remarks>
internal sealed class RankingDatabase : IDisposable
{
    // Pages in the log, about 4 MB, past which it is worth starting it again.
    private const long LongestLog = 1000;

    // The most of the log that is left on the disk once a crowd has gone: SQLite does not shrink the file by itself, so a
    // log that grew once under a crowd would keep its largest size for good. Pages are 4 KiB.
    internal const long LogLimitBytes = LongestLog * 4096;

    // Commits in one pause of the checkpoints below which the ranking counts as quiet: a few players, not a crowd. Only
    // then is the log cut back, which makes the writer wait and the log grow anew; SQLite's own limit on its length cut
    // it at every new start, and cost a crowd a fifth of its posts and six times their slowest answers.
    private const long QuietCommits = 10;

    private static readonly TimeSpan CheckpointPause = TimeSpan.FromMilliseconds(200);

    // How long to wait for another process that is writing to the same file.
    private const int BusySeconds = 5;

    // The writer alone keeps its pages from one commit to the next, since no other connection changes them; so it keeps
    // enough to hold a large ranking whole, in place of SQLite's 2 MB, which twenty thousand players outgrow.
    private const int WriterCacheKib = 64 * 1024;

    // Writes that share a commit: enough to spread its cost, and few enough that none waits long for the others.
    private const int LargestBatch = 256;

    private readonly string connectionString;
    private readonly string logFile;
    private readonly SqliteConnection writerConnection;
    // A plain object, for the writer waits on it.
    private readonly object gate = new();
    private readonly List<Job> waiting = [];
    private readonly Stack<RankingStore> readers = new();

    // Apart from the gate, so that the writer never waits behind the readers.
    private readonly Lock shelf = new();

    // The writer's statements around each job, prepared once.
    private readonly Dictionary<string, RankingStatement> prepared = [];
    private readonly Thread? writer;
    private readonly Thread? checkpointer;
    private readonly object checkpointGate = new();
    private bool logGrown;
    private bool logCopied;
    private readonly Thread? flusher;
    // Committed jobs that wait for the next flush, under a lock of their own so that the writer never waits behind one.
    private readonly object flushGate = new();
    private List<Job> toFlush = [];
    private bool writerDone;
    private readonly RankingStore writerStore;

    private readonly SharedCount counts;
    private int settledWeek = int.MinValue;
    private readonly AnswerCache answers = new();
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
        logFile = source + "-wal";
        connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = source,
            Pooling = false,
            DefaultTimeout = BusySeconds,
        }.ConnectionString;

        // Before the writer, which it would leave open if it failed; it is let go with this.
        counts = new SharedCount(folder is null ? null : source + SharedCount.Suffix);

        // The writer flushes the log to the disk itself, beside its work, before it answers; so an acknowledged post
        // outlives even a power cut. The checkpoints flush the log and the file again before they copy.
        writerConnection = Open(
            $"PRAGMA synchronous = NORMAL; PRAGMA wal_autocheckpoint = 0; PRAGMA cache_size = {-WriterCacheKib};"
            + RankingSql.Schema);
        writerStore = new RankingStore(writerConnection);
        counts.AtLeast(writerStore.LatestWeek());
        if (folder is null)
            return;

        writer = new Thread(WriteAll) { IsBackground = true, Name = "Ranking writer" };
        writer.Start();
        flusher = new Thread(FlushAll) { IsBackground = true, Name = "Ranking flushes" };
        flusher.Start();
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
        var job = new Job(counts.AtLeast(week), script);
        if (writer is null)
        {
            try
            {
                return RunAlone(job);
            }
            finally
            {
                // In memory each write is a commit of its own, made by the time that it is answered.
                counts.CountCommit();
            }
        }

        lock (gate)
        {
            ObjectDisposedException.ThrowIf(closed, this);
            waiting.Add(job);
            if (waiting.Count == 1)
                Monitor.PulseAll(gate);
        }
        return job.Answer.Task;
    }

    /// <summary>
    /// Runs a script that only reads, at once, beside any others. With a key, which must name all that the script reads
    /// besides the ranking, its answer is kept until the next commit, and given again to the same request meanwhile.
    /// </summary>
    /// <exception cref="ObjectDisposedException">The database has been closed.</exception>
    public Task<Reply> Read(int week, Func<RankingStore, Reply> script, string? key = null)
    {
        ObjectDisposedException.ThrowIf(closed, this);
        week = counts.AtLeast(week);

        // The week before must have its places settled before anyone reads them.
        if (writer is not null && Volatile.Read(ref settledWeek) != week)
            Write(week, _ => Reply.Done).GetAwaiter().GetResult();

        // Counted before the read begins, so that its answer holds at least the commits counted.
        var seen = counts.Commits;
        if (key is not null && answers.Find(seen, key) is { } kept)
            return Task.FromResult(kept);

        Task<Reply> answer = writer is null ? RunAlone(new Job(week, script)) : ReadNow(week, script);
        if (key is not null && answer.IsCompletedSuccessfully)
            answers.Keep(seen, key, answer.Result);
        return answer;
    }

    private Task<Reply> ReadNow(int week, Func<RankingStore, Reply> script)
    {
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
            Monitor.PulseAll(gate);
        }

        writer?.Join();
        flusher?.Join();
        lock (checkpointGate)
            Monitor.Pulse(checkpointGate);
        checkpointer?.Join();
        lock (gate)
        {
            lock (writerConnection)
            {
                foreach (RankingStatement statement in prepared.Values)
                    statement.Dispose();
                writerStore.Dispose();
            }
            lock (shelf)
            {
                while (readers.TryPop(out var reader))
                    reader.Dispose();
            }

        }
    }

    private SqliteConnection Open(string setup)
    {
        var connection = new SqliteConnection(connectionString);
        try
        {
            connection.Open();
            using var command = connection.CreateCommand();

            // A lock found taken, even for a moment, as a reader takes the writer's lock to check the log's header,
            // would otherwise be tried again only after a sleep of 150 ms, which held up every post behind it. SQLite's
            // own wait tries again within a millisecond.
            command.CommandText = $"PRAGMA busy_timeout = {BusySeconds * 1000};" + setup;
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
        lock (shelf)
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
        lock (shelf)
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
                // Waits for nobody: a cut that cannot be made at once is made at the next quiet pause.
                connection ??= Open("PRAGMA busy_timeout = 0;");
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
            var commits = counts.Commits;
            var until = Environment.TickCount64 + (long)CheckpointPause.TotalMilliseconds;
            lock (checkpointGate)
            {
                while (!closed && Environment.TickCount64 < until)
                    Monitor.Wait(checkpointGate, (int)(until - Environment.TickCount64));
            }
            if (!closed && counts.Commits - commits < QuietCommits)
                CutBackLog(connection);
        }
        connection?.Dispose();
    }

    /// <summary>
    /// Runs the waiting jobs in one transaction and commits it at once, then hands the jobs to the flusher. So the next
    /// flush starts as soon as the one before has ended, with every commit made meanwhile, and no commit waits for it.
    /// </summary>
    private void WriteAll()
    {
        while (true)
        {
            List<Job> taken;
            lock (gate)
            {
                while (waiting.Count == 0 && !closed)
                    Monitor.Wait(gate);
                if (waiting.Count == 0)
                    break;

                var count = Math.Min(waiting.Count, LargestBatch);
                taken = waiting.GetRange(0, count);
                waiting.RemoveRange(0, count);
            }

            List<Job> open = [];
            lock (writerConnection)
            {
                var begun = 0;
                foreach (Job job in taken)
                    Run(open, job, ref begun);
                if (open.Count == 0)
                    continue;

                if (!Commit(open, begun))
                {
                    open.ForEach(job => job.Settle());
                    continue;
                }
            }

            lock (flushGate)
            {
                toFlush.AddRange(open);
                Monitor.Pulse(flushGate);
            }
        }

        lock (flushGate)
        {
            writerDone = true;
            Monitor.Pulse(flushGate);
        }
    }

    /// <summary>Flushes the log to the disk, and only then answers the jobs committed before the flush began.</summary>
    private void FlushAll()
    {
        FileStream? log = null;
        while (true)
        {
            List<Job> batch;
            lock (flushGate)
            {
                while (toFlush.Count == 0 && !writerDone)
                    Monitor.Wait(flushGate);
                if (toFlush.Count == 0)
                    break;
                (batch, toFlush) = (toFlush, []);
            }

            try
            {
                // Its own handle on the log: the disk keeps what any handle has written once any of them is flushed.
                log ??= new FileStream(logFile, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
                FlushData(log);
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                batch.ForEach(job => job.Fault ??= fault);
            }

            batch.ForEach(job => job.Settle());
        }
        log?.Dispose();
    }

    /// <summary>
    /// The log's pages and, when it has grown, its length, as SQLite flushes its own: its times are not needed to read the
    /// commits back, and leaving them out spares the disk a journal entry at each flush.
    /// </summary>
    private static void FlushData(FileStream log)
    {
        if (!OperatingSystem.IsLinux())
            log.Flush(flushToDisk: true);
        else if (FlushDataOnly(log.SafeFileHandle) != 0)
            throw new IOException("The ranking's log could not be flushed to the disk.");
    }

    [DllImport("libc", EntryPoint = "fdatasync", SetLastError = true)]
    private static extern int FlushDataOnly(SafeFileHandle file);

    /// <summary>
    /// Copies the whole log into the file and empties it, where it has grown past its length: once every commit is in the
    /// file, an empty log loses nothing, and the next commit starts it again.
    /// </summary>
    private void CutBackLog(SqliteConnection? connection)
    {
        try
        {
            if (connection is null || new FileInfo(logFile) is not { Exists: true, Length: > LogLimitBytes })
                return;
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA wal_checkpoint(TRUNCATE)";
            command.ExecuteNonQuery();
        }
        catch (Exception fault) when (fault is SqliteException or IOException)
        {
            // A reader or the writer was busy, or the disk refused: the next quiet pause tries again.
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
    /// Runs a job inside a savepoint of the open transaction, so that a job that fails takes back only its own change.
    /// </summary>
    private void Run(List<Job> open, Job job, ref int begun)
    {
        if (open.Count == 0)
        {
            if (Volatile.Read(ref logCopied))
                CopyRestOfLog();
            try
            {
                Execute("BEGIN IMMEDIATE");
            }
            catch (SqliteException fault)
            {
                job.Fault = fault;
                job.Settle();
                return;
            }
        }

        open.Add(job);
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
                return;
            }

            // Some faults, a full disk among them, take the whole transaction back with them.
            Forget(open, begun, open.Count, fault);
            begun = open.Count;
            Execute("BEGIN IMMEDIATE");
        }
    }

    /// <summary>False when the jobs' changes were lost, each job then holding its fault.</summary>
    private bool Commit(List<Job> open, int begun)
    {
        try
        {
            Execute("COMMIT");

            // Before any of its posts is answered, so that no read that follows the answer, in this process or another, is
            // given a kept answer from before the commit.
            counts.CountCommit();
            Volatile.Write(ref settledWeek, writerStore.LastWeek + 1);
            lock (checkpointGate)
            {
                if (!logGrown)
                    Monitor.Pulse(checkpointGate);
                logGrown = true;
            }
            return true;
        }
        catch (Exception fault)
        {
            Forget(open, begun, open.Count, fault);
            try
            {
                if (InTransaction)
                    Execute("ROLLBACK");
            }
            catch (SqliteException)
            {
                // The next batch begins with a transaction of its own, or fails as this one did.
            }
            return false;
        }
    }

    /// <summary>Fails the jobs whose change was lost, and lets the next one settle the week anew.</summary>
    private void Forget(List<Job> jobs, int from, int to, Exception fault)
    {
        for (var index = from; index < to; index++)
            jobs[index].Fault ??= fault;
        writerStore.ForgetWeek();
    }

    private bool InTransaction => raw.sqlite3_get_autocommit(writerConnection.Handle) == 0;

    private void Execute(string sql)
    {
        if (!prepared.TryGetValue(sql, out var statement))
        {
            statement = new RankingStatement(writerConnection.Handle!, sql, []);
            prepared.Add(sql, statement);
        }
        statement.Run([]);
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

