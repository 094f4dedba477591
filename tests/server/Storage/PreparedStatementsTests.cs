/*
 * Runs inserts through one PreparedStatements on an in-memory SQLite table and tells by reference
 * whether a command was reused. Insert takes a command, executes it and gives it back, then
 * returns it so that two runs in a row can be compared. Dispose releases the statements before the
 * connection they ran on.
 */
using Microsoft.Data.Sqlite;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Tests.Storage;

public sealed class PreparedStatementsTests : IDisposable
{
    /// <summary>
    /// A :memory: database lasts only as long as its connection is open, so this one stays open for
    /// the whole test.
    /// </summary>
    private readonly SqliteConnection _connection = new("Data Source=:memory:");
    private readonly PreparedStatements _statements = new();

    public PreparedStatementsTests()
    {
        _connection.Open();
        using var create = new SqliteCommand("CREATE TABLE records (value)", _connection);
        create.ExecuteNonQuery();
    }

    public void Dispose()
    {
        _statements.Dispose();
        _connection.Dispose();
    }

    /// <summary>The database holds a copy of a statement's values until it runs again, so one with a large value goes.</summary>
    [Theory]
    [InlineData(16, true)]
    [InlineData(64 << 10, true)]
    [InlineData((64 << 10) + 1, false)]
    [InlineData(12 << 20, false)]
    public void A_statement_is_kept_for_the_next_run_unless_it_bound_a_large_value(int length, bool isKept)
    {
        using var transaction = _connection.BeginTransaction();
        var bytes = Insert(transaction, new byte[length]);
        // Same SQL as the insert before it, so a kept command would come back here: 65536 is kept,
        // 65537 is not.
        var afterBytes = Insert(transaction, "short");
        var text = Insert(transaction, new string('x', length));
        var afterText = Insert(transaction, "short");

        Assert.Equal(isKept, ReferenceEquals(bytes, afterBytes));
        Assert.Equal(isKept, ReferenceEquals(text, afterText));
        using var read = new SqliteCommand(
            "SELECT length(value) FROM records ORDER BY rowid",
            _connection,
            transaction
        );
        using var rows = read.ExecuteReader();
        var lengths = new List<long>();
        while (rows.Read())
            lengths.Add(rows.GetInt64(0));
        // length() counts bytes for a blob and characters for text, so both large rows give the
        // same number, and "short" gives 5.
        Assert.Equal([length, 5, length, 5], lengths);
    }

    private SqliteCommand Insert(SqliteTransaction transaction, object value)
    {
        var command = _statements.Take($"INSERT INTO records VALUES ({value})", transaction);
        command.ExecuteNonQuery();
        _statements.Give(command);
        return command;
    }
}
