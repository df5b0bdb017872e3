using Microsoft.Data.Sqlite;

namespace Ravelline.Backend;

/// <summary>The players and the weekly prizes, in SQLite, on one connection of <see cref="RankingDatabase"/>.</summary>
internal sealed class RankingStore(SqliteConnection connection) : IDisposable
{
    public const string FileName = "ranking.db";
    public const int PrizePlaces = 3;

    // Each statement is prepared once for its connection: preparing one costs more than running most of them.
    private readonly Dictionary<string, SqliteCommand> prepared = [];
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

    /// <summary>For a connection that only reads: the writer has settled the week already.</summary>
    public void SeeWeek(int current) => week = current;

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
        Query<long?>(RankingSql.FindPlayer, row => row.GetInt64(0), ("$device", device)).SingleOrDefault();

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
        Query(RankingSql.Places, row => (row.GetInt64(0), row.GetBoolean(1)), ("$week", LastWeek));

    /// <summary>Marks the place collected only when the device's own row holds it.</summary>
    public void CollectPrize(int wonInWeek, int place, string? device) =>
        Execute(RankingSql.CollectPrize, ("$week", wonInWeek), ("$place", place), ("$device", device));

    public void Dispose()
    {
        foreach (SqliteCommand command in prepared.Values)
            command.Dispose();
        connection.Dispose();
    }

    private static ScoreRow ReadRow(SqliteDataReader row) => new(
        row.GetInt64(0), row.GetString(1), row.GetString(2), row.GetString(3), row.GetInt32(4), row.GetInt32(5), row.GetInt64(6));

    private int Execute(string sql, params ReadOnlySpan<(string, object?)> parameters)
    {
        return Command(sql, parameters).ExecuteNonQuery();
    }

    private List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<(string, object?)> parameters)
    {
        using SqliteDataReader reader = Command(sql, parameters).ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));

        return rows;
    }

    private SqliteCommand Command(string sql, ReadOnlySpan<(string Name, object? Value)> parameters)
    {
        // Each statement is always given the same parameters, so they are made once and only their values change.
        if (!prepared.TryGetValue(sql, out var command))
        {
            command = connection.CreateCommand();
            command.CommandText = sql;
            foreach (var (name, _) in parameters)
                command.Parameters.Add(new SqliteParameter(name, null));
            prepared.Add(sql, command);
        }

        for (var index = 0; index < parameters.Length; index++)
            command.Parameters[index].Value = parameters[index].Value ?? DBNull.Value;

        return command;
    }
}
