using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Ravelline.Backend;

/// <summary>The players and the weekly prizes, in SQLite, on one connection of <see cref="RankingDatabase"/>.</summary>
internal sealed class RankingStore(SqliteConnection connection) : IDisposable
{
    public const string FileName = "ranking.db";
    public const int PrizePlaces = 3;

    // Each statement is prepared once for its connection: preparing one costs more than running most of them.
    private readonly Dictionary<string, RankingStatement> prepared = [];
    private int week;

    public int LastWeek => week - 1;

    /// <summary>Settles the places of the week before, ahead of the first post that would replace one of its scores.</summary>
    public void BeginWeek(int current)
    {
        if (current != week)
        {
            Execute(RankingSql.AwardPlaces, ("$week", current - 1), ("$limit", PrizePlaces));
            week = current;
        }
    }

    /// <summary>For the writer, once a transaction has been taken back: the next job settles the week before anew.</summary>
    public void ForgetWeek() => week = 0;

    /// <summary>For a connection that only reads: the writer has settled the week already.</summary>
    public void SeeWeek(int current) => week = current;

    /// <summary>The week that the ranking has reached, whatever the clock says now.</summary>
    public int LatestWeek() => Query(RankingSql.LatestWeek, row => raw.sqlite3_column_int(row, 0)).Single();

    public void Post(ScorePost post) => Execute(
        RankingSql.Post,
        ("$device", post.Device), ("$name", post.Name), ("$avatar", post.Avatar), ("$country", post.Country),
        ("$score", post.Score), ("$week", week), ("$weekScore", post.WeekScore), ("$dogecoin", post.DogecoinScore));

    public List<ScoreRow> WeeklyTop(int limit) => Query(RankingSql.WeeklyTop, ReadRow, ("$week", week), ("$limit", limit));

    public List<ScoreRow> Rivals(string country, int limit) =>
        Query(RankingSql.Rivals, ReadRow, ("$week", week), ("$country", country), ("$limit", limit));

    /// <summary>The upper bound is left out, so that a score on the border stands in the higher tier only.</summary>
    public List<ScoreRow> Tier(long least, long below, int limit) =>
        Query(RankingSql.Tier, ReadRow, ("$week", week), ("$least", least), ("$below", below), ("$limit", limit));

    public long? FindPlayer(string device) =>
        Query<long?>(RankingSql.FindPlayer, row => raw.sqlite3_column_int64(row, 0), ("$device", device)).SingleOrDefault();

    /// <summary>
    /// False when there is no such player. A device likes a row once however often it asks, and takes back only its own like.
    /// </summary>
    public bool Like(long id, string device, bool given)
    {
        if (Query(RankingSql.HasPlayer, _ => true, ("$id", id)).Count == 0)
            return false;

        Execute(given ? RankingSql.GiveLike : RankingSql.TakeBackLike, ("$id", id), ("$device", device));
        return true;
    }

    public List<(long Player, bool Collected)> LastWeeksPlaces() =>
        Query(RankingSql.Places, ReadPlace, ("$week", LastWeek));

    /// <summary>Marks the place collected only when the device's own row holds it.</summary>
    public void CollectPrize(int wonInWeek, int place, string? device) =>
        Execute(RankingSql.CollectPrize, ("$week", wonInWeek), ("$place", place), ("$device", device));

    public void Dispose()
    {
        foreach (RankingStatement statement in prepared.Values)
            statement.Dispose();
        connection.Dispose();
    }

    private static ScoreRow ReadRow(sqlite3_stmt row) => new(
        raw.sqlite3_column_int64(row, 0), Text(row, 1), Text(row, 2), Text(row, 3), raw.sqlite3_column_int(row, 4),
        raw.sqlite3_column_int(row, 5), raw.sqlite3_column_int64(row, 6));

    private static (long Player, bool Collected) ReadPlace(sqlite3_stmt row) =>
        (raw.sqlite3_column_int64(row, 0), raw.sqlite3_column_int(row, 1) != 0);

    private static string Text(sqlite3_stmt row, int column) => raw.sqlite3_column_text(row, column).utf8_to_string();

    private void Execute(string sql, params ReadOnlySpan<(string Name, object? Value)> parameters) =>
        Statement(sql, parameters).Run(parameters);

    private List<T> Query<T>(
        string sql, Func<sqlite3_stmt, T> read, params ReadOnlySpan<(string Name, object? Value)> parameters) =>
        Statement(sql, parameters).Rows(read, parameters);

    // Each statement is always given the same parameters, in the same order, by the one method that runs it.
    private RankingStatement Statement(string sql, ReadOnlySpan<(string Name, object? Value)> parameters)
    {
        if (!prepared.TryGetValue(sql, out var statement))
        {
            statement = new RankingStatement(connection.Handle!, sql, parameters);
            prepared.Add(sql, statement);
        }
        return statement;
    }
}
