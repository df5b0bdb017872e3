using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Ravelline.Backend;

/// <summary>
/// Statements prepared once on a connection of the ranking and run through SQLite's own calls, with their parameters given
/// in the order of the names that they were prepared with. A command of the library would cost about as much again as the
/// statements themselves at each run, as it looks each parameter up by name in each statement and makes a reader for each.
/// </summary>
internal sealed class RankingStatement : IDisposable
{
    private readonly sqlite3 database;
    private readonly List<sqlite3_stmt> parts = [];

    // For each part, the place of each parameter in it, or 0 where the part has none of that name.
    private readonly List<int[]> places = [];

    public RankingStatement(sqlite3 database, string sql, ReadOnlySpan<(string Name, object? Value)> parameters)
    {
        this.database = database;
        try
        {
            for (var rest = sql.Trim(); rest.Length > 0;)
            {
                Check(raw.sqlite3_prepare_v2(database, rest, out sqlite3_stmt part, out var tail));
                rest = tail.Trim();
                if (part.IsInvalid)
                    continue;
                parts.Add(part);
                var named = new int[parameters.Length];
                for (var index = 0; index < parameters.Length; index++)
                    named[index] = raw.sqlite3_bind_parameter_index(part, parameters[index].Name);
                places.Add(named);
            }
        }
        catch (SqliteException)
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Runs every statement to its end.</summary>
    public void Run(ReadOnlySpan<(string Name, object? Value)> parameters)
    {
        for (var part = 0; part < parts.Count; part++)
        {
            Bind(part, parameters);
            try
            {
                int code;
                while ((code = raw.sqlite3_step(parts[part])) == raw.SQLITE_ROW)
                {
                }
                Check(code);
            }
            finally
            {
                raw.sqlite3_reset(parts[part]);
            }
        }
    }

    /// <summary>The rows of a single statement, each read as it stands.</summary>
    public List<T> Rows<T>(Func<sqlite3_stmt, T> read, ReadOnlySpan<(string Name, object? Value)> parameters)
    {
        sqlite3_stmt statement = parts.Single();
        Bind(0, parameters);
        try
        {
            List<T> rows = [];
            int code;
            while ((code = raw.sqlite3_step(statement)) == raw.SQLITE_ROW)
                rows.Add(read(statement));
            Check(code);
            return rows;
        }
        finally
        {
            raw.sqlite3_reset(statement);
        }
    }

    public void Dispose()
    {
        foreach (sqlite3_stmt part in parts)
            part.Dispose();
    }

    private void Bind(int part, ReadOnlySpan<(string Name, object? Value)> parameters)
    {
        sqlite3_stmt statement = parts[part];
        int[] named = places[part];
        for (var index = 0; index < parameters.Length; index++)
        {
            var place = named[index];
            if (place == 0)
                continue;
            Check(parameters[index].Value switch
            {
                null => raw.sqlite3_bind_null(statement, place),
                string text => raw.sqlite3_bind_text(statement, place, text),
                int number => raw.sqlite3_bind_int64(statement, place, number),
                long number => raw.sqlite3_bind_int64(statement, place, number),
                var other => throw new ArgumentException($"No SQLite value for a {other.GetType().Name}."),
            });
        }
    }

    private void Check(int code)
    {
        if (code is not (raw.SQLITE_OK or raw.SQLITE_DONE))
            SqliteException.ThrowExceptionForRC(code, database);
    }
}
