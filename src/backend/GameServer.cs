using Microsoft.Data.Sqlite;

namespace Ravelline.Backend;

/// <summary>The game's web server and link server: a request in, a reply out. Any thread may call it.</summary>
/// <param name="dataFolder">Where the ranking is kept; null keeps it in memory.</param>
/// <param name="clock">Its local date picks the daily offers, and its weeks, in universal time, begin on Monday.</param>
/// <param name="assetsFolder">The folder that holds "avatars"; null serves no files.</param>
/// <param name="storeLink">What the link script answers; empty leaves the game its own default.</param>
/// <param name="terrain">Gives the terrain package; null serves none.</param>
public sealed class GameServer(
    string? dataFolder, TimeProvider clock, string? assetsFolder = null, string storeLink = "", Func<byte[]>? terrain = null)
    : IDisposable
{
    // Freeing room on a disk is a task for whoever runs the server, which takes minutes rather than seconds.
    private const int FullDiskRetrySeconds = 300;

    private readonly Lock gate = new();
    private readonly ServedFiles files = new(assetsFolder, terrain);
    private ThrottledLog? faults;
    private RankingDatabase? database;
    private bool disposed;

    /// <summary>
    /// Told each fault of the disk or the database in the words of the system or the engine, which the players never see;
    /// one that comes again is counted once a minute. Set before the first request.
    /// </summary>
    public Action<string>? Log
    {
        get;
        set
        {
            field = value;
            faults = value is null ? null : new ThrottledLog(value, clock);
        }
    }

    /// <summary>The names of the ranking's files in its folder: its own, SQLite's beside it, and the count of commits.</summary>
    public static IReadOnlyList<string> RankingFiles { get; } =
        [.. new[] { "", "-wal", "-shm", "-journal", SharedCount.Suffix }.Select(suffix => RankingStore.FileName + suffix)];

    /// <summary>The most connections to the ranking's file that it holds open at once.</summary>
    /// <remarks>The readers, the writer and the checkpoints.</remarks>
    public static int MostDatabaseConnections => RankingDatabase.MostReaders + 2;

    private DateOnly Today => DateOnly.FromDateTime(clock.GetLocalNow().DateTime);

    // Weeks begin on Monday at midnight in universal time, so that every process on the ranking agrees on the week,
    // whatever the zone of whoever started it. Day 0 was a Monday.
    private int Week => DateOnly.FromDateTime(clock.GetUtcNow().UtcDateTime).DayNumber / 7;

    /// <summary>
    /// Answers 400 to a bad request, 503 when the disk is full and 500 when it fails otherwise. It may block, so call it off
    /// the game thread.
    /// </summary>
    public Reply Handle(Request request)
    {
        try
        {
            return Start(request).GetAwaiter().GetResult();
        }
        catch (Exception fault) when (Refusal(fault) is { } reply)
        {
            return reply;
        }
    }

    /// <summary>As <see cref="Handle"/>, but a post that waits for its commit holds up no thread.</summary>
    public async Task<Reply> HandleAsync(Request request)
    {
        try
        {
            return await Start(request);
        }
        catch (Exception fault) when (Refusal(fault) is { } reply)
        {
            return reply;
        }
    }

    /// <summary>Answers what is under way; what comes after gets 503.</summary>
    public void Dispose()
    {
        lock (gate)
            disposed = true;
        database?.Dispose();
        faults?.Dispose();
    }

    private Reply? Refusal(Exception fault)
    {
        switch (fault)
        {
            case BadFieldException:
                return Reply.Text(fault.Message, 400);
            case ObjectDisposedException:
                return Reply.Text("The server has stopped", 503);

            // The engine's words, and the folders that they may name, are for whoever runs the server, not for the players.
            case SqliteException database:
                faults?.Write($"The ranking could not be used: {database.Message} (code {database.SqliteExtendedErrorCode})");
                return IsFullDisk(database)
                    ? Reply.Text("The server's disk is full", 503) with { RetryAfter = FullDiskRetrySeconds }
                    : Reply.Text("The ranking could not be used", 500);
            case IOException or UnauthorizedAccessException:
                faults?.Write($"A file could not be used: {fault.Message}");
                return Reply.Text("A file could not be used", 500);
            default:
                return null;
        }
    }

    /// <summary>
    /// SQLite says so, or it could not grow the memory that its connections share, which is kept in a file beside the
    /// ranking's, as it must on the first read after a start.
    /// </summary>
    internal static bool IsFullDisk(SqliteException fault) =>
        fault.SqliteErrorCode == SQLitePCL.raw.SQLITE_FULL || fault.SqliteExtendedErrorCode == SQLitePCL.raw.SQLITE_IOERR_SHMSIZE;

    private Task<Reply> Start(Request request) =>
        request.Method is "GET" or "POST" ? Route(request) : Task.FromResult(Reply.Text("Bad method", 400));

    private Task<Reply> Route(Request request) => request.Path switch
    {
        "/Brackenfold/PostScoreQZ.php" => Write(request, scripts => scripts.PostScore()),
        "/Brackenfold/PostDCScoreQZ.php" => Write(request, scripts => scripts.PostDogecoinScore()),
        "/Brackenfold/GetScoreQZ.php" => Read(request, scripts => scripts.GetWeeklyTop(), kept: true),
        "/Brackenfold/GetScoreCountryQZ.php" => Read(request, scripts => scripts.GetRivals(), kept: true),
        "/Brackenfold/GetScoreRankQZ.php" => Read(request, scripts => scripts.GetTier(), kept: true),
        "/Brackenfold/GetToperQZ.php" => Read(request, scripts => scripts.GetToppers()),
        "/Brackenfold/PostToperQZ.php" => Write(request, scripts => scripts.PostToppers()),
        "/Brackenfold/PostLikeQZ.php" => Write(request, scripts => scripts.PostLike()),
        var path => Task.FromResult(Serve(path)),
    };

    private Reply Serve(string path) => path switch
    {
        "/Brackenfold/GetMissions.php" => Reply.Text(DailyOffers.Mission(Today)),
        "/Brackenfold/GetChallenge.php" => Reply.Text(DailyOffers.Challenge(Today)),
        "/Brackenfold/AssetBundles/GetVersion.php" => files.TerrainVersion(),
        "/Brackenfold/AssetBundles/Android/terrainsdata" => files.TerrainPackage(),
        "/Ironmoor/Cindertrack/ChangeLink.php" => Reply.Text(storeLink),
        _ => files.Avatar(path),
    };

    private Task<Reply> Write(Request request, Func<ScoreScripts, Reply> script) =>
        Database().Write(Week, store => script(new ScoreScripts(store, request)));

    /// <summary>A read whose answer is kept is one that many players ask alike: a list, but not a player's own prize.</summary>
    private Task<Reply> Read(Request request, Func<ScoreScripts, Reply> script, bool kept = false)
    {
        var week = Week;
        var key = kept ? AnswerCache.KeyOf(week, request) : null;
        return Database().Read(week, store => script(new ScoreScripts(store, request)), key);
    }

    private RankingDatabase Database()
    {
        if (Volatile.Read(ref database) is { } open)
            return open;

        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);

            // Opened at first use, so that a ranking file that cannot be read costs the ranking and not the game.
            return database ??= new RankingDatabase(dataFolder);
        }
    }
}
