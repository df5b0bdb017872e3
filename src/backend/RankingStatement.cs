using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Ravelline.Backend;

/// <summary>
/// Statements prepared once on a connection of the ranking and run through SQLite's own calls, with their parameters given
/// in the order of the names that they were prepared with. A command of the library would cost about as much again as the
/// statements themselves at each run, as it looks each parameter up by name in each statement and makes a reader for each.
/// </summary>
/// <remarks>
/// SQLite keeps a binding from one run to the next, and binds NULL to a parameter never given one; a value given under a
/// name that the statements lack would go nowhere, and one given out of order to another column. So every parameter of the
/// statements must be named when they are prepared, and each run must give the same names in the same order, or it is
/// refused with the name that is wrong.
/// </remarks>
internal sealed class RankingStatement : IDisposable
{
    private readonly sqlite3 database;
    private readonly List<sqlite3_stmt> parts = [];
    private readonly string[] names;

    // For each part, the place of each parameter in it, or 0 where the part has none of that name.
    private readonly List<int[]> places = [];

    /// <exception cref="ArgumentException">A parameter of the statements is not among those given, or one given is in none.</exception>
    public RankingStatement(sqlite3 database, string sql, ReadOnlySpan<(string Name, object? Value)> parameters)
    {
        this.database = database;
        names = new string[parameters.Length];
        for (var index = 0; index < parameters.Length; index++)
            names[index] = parameters[index].Name;
        try
        {
            var used = new bool[names.Length];
            for (var rest = sql.Trim(); rest.Length > 0;)
            {
                Check(raw.sqlite3_prepare_v2(database, rest, out sqlite3_stmt part, out var tail));
                rest = tail.Trim();
                if (part.IsInvalid)
                    continue;
                parts.Add(part);
                places.Add(PlacesIn(part, used));
            }

            if (Array.IndexOf(used, false) is var unused and >= 0)
                throw new ArgumentException($"The statement has no parameter {names[unused]}.", nameof(parameters));
        }
        catch (Exception fault) when (fault is SqliteException or ArgumentException)
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Runs every statement to its end.</summary>
    /// <exception cref="ArgumentException">The parameters are not those that the statement was prepared with, in order.</exception>
    public void Run(ReadOnlySpan<(string Name, object? Value)> parameters)
    {
        CheckNames(parameters);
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
    /// <exception cref="ArgumentException">The parameters are not those that the statement was prepared with, in order.</exception>
    public List<T> Rows<T>(Func<sqlite3_stmt, T> read, ReadOnlySpan<(string Name, object? Value)> parameters)
    {
        CheckNames(parameters);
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

    /// <summary>The place in the part of each name given, marking those that it uses; every parameter of it must be given.</summary>
    private int[] PlacesIn(sqlite3_stmt part, bool[] used)
    {
        var named = new int[names.Length];
        for (var index = 0; index < names.Length; index++)
        {
            named[index] = raw.sqlite3_bind_parameter_index(part, names[index]);
            used[index] |= named[index] != 0;
        }

        for (var place = 1; place <= raw.sqlite3_bind_parameter_count(part); place++)
        {
            if (Array.IndexOf(named, place) < 0)
            {
                var name = raw.sqlite3_bind_parameter_name(part, place).utf8_to_string();
                throw new ArgumentException($"The statement's parameter {name} is not given.", "parameters");
            }
        }
        return named;
    }

    // The names are the same literals at each run, so this is a comparison of references, name by name.
    private void CheckNames(ReadOnlySpan<(string Name, object? Value)> parameters)
    {
        for (var index = 0; index < names.Length; index++)
        {
            if (index >= parameters.Length)
                throw new ArgumentException($"The parameter {names[index]} is not given.", nameof(parameters));
            if (parameters[index].Name != names[index])
                throw new ArgumentException(Misplaced(parameters[index].Name), nameof(parameters));
        }

        if (parameters.Length > names.Length)
            throw new ArgumentException(Misplaced(parameters[names.Length].Name), nameof(parameters));
    }

    private string Misplaced(string name) => Array.IndexOf(names, name) >= 0
        ? $"The parameter {name} is given out of its order."
        : $"The statement has no parameter {name}.";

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
