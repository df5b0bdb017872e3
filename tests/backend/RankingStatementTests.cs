/*
 * Runs RankingStatement against a small table in memory, with a text of two statements that share
 * a parameter. One test reads back what two runs wrote; the others give wrong parameter lists, to
 * the constructor or to Run, and look for the parameter's name in the error. Parameters turns a
 * case's names into such a list.
 */
using Microsoft.Data.Sqlite;
using Ravelline.Backend;
using SQLitePCL;

namespace Ravelline.Tests;

/// <summary>The ranking's statements take exactly the parameters that they were prepared with, in the same order.</summary>
public sealed class RankingStatementTests : IDisposable
{
    // Two statements, the second of which takes only one of the two parameters, as a score post does.
    private const string Pair = "INSERT INTO pairs (a, b) VALUES ($a, $b); UPDATE pairs SET b = b + 1 WHERE a = $a";

    private readonly SqliteConnection connection = new("Data Source=:memory:");

    public RankingStatementTests()
    {
        // The database lives in memory only as long as this connection is open, so each test
        // starts with an empty table.
        connection.Open();
        using var table = new SqliteCommand("CREATE TABLE pairs (a INTEGER, b INTEGER)", connection);
        table.ExecuteNonQuery();
    }

    public void Dispose() => connection.Dispose();

    [Fact]
    public void Each_run_binds_its_own_values_to_their_own_names_in_every_statement()
    {
        using var statement = new RankingStatement(connection.Handle!, Pair, [("$a", 0), ("$b", 0)]);
        statement.Run([("$a", 1), ("$b", 10)]);
        statement.Run([("$a", 2), ("$b", 20)]);

        using var read = new RankingStatement(connection.Handle!, "SELECT a, b FROM pairs WHERE a >= $least ORDER BY a", [("$least", 0)]);
        var rows = read.Rows(row => (raw.sqlite3_column_int(row, 0), raw.sqlite3_column_int(row, 1)), [("$least", 0)]);
        // Each run inserts its row and then adds 1 to b where a matches: 10 becomes 11 and 20
        // becomes 21. A value bound to the wrong name in the second statement would leave b as
        // inserted.
        Assert.Equal([(1, 11), (2, 21)], rows);
    }

    [Theory]
    [InlineData("$a", "parameter $b is not given")]
    [InlineData("$a $b $c", "no parameter $c")]
    public void A_statement_prepared_without_one_of_its_parameters_or_with_one_that_it_lacks_is_refused_by_name(
        string names, string fault)
    {
        var error = Assert.Throws<ArgumentException>(() => new RankingStatement(connection.Handle!, Pair, Parameters(names)));
        Assert.Contains(fault, error.Message);
    }

    [Theory]
    [InlineData("$a", "parameter $b is not given")]
    [InlineData("", "parameter $a is not given")]
    [InlineData("$a $b $c", "no parameter $c")]
    [InlineData("$a $c", "no parameter $c")]
    [InlineData("$b $a", "parameter $b is given out of its order")]
    public void A_run_that_leaves_out_adds_or_reorders_a_parameter_is_refused_by_name_and_writes_nothing(
        string names, string fault)
    {
        using var statement = new RankingStatement(connection.Handle!, Pair, [("$a", 0), ("$b", 0)]);
        statement.Run([("$a", 1), ("$b", 10)]);

        var error = Assert.Throws<ArgumentException>(() => statement.Run(Parameters(names)));
        Assert.Contains(fault, error.Message);
        using var count = new SqliteCommand("SELECT count(*) FROM pairs", connection);
        // The one row is from the good run above; a refused run that had got as far as its insert
        // would make it two.
        Assert.Equal(1L, count.ExecuteScalar());
    }

    /// <summary>
    /// The value 7 is arbitrary, as these cases turn on names and their order; an empty text gives
    /// an empty list.
    /// </summary>
    private static (string Name, object? Value)[] Parameters(string names) =>
        names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => (name, (object?)7)).ToArray();
}
