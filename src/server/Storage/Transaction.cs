using Microsoft.Data.Sqlite;

namespace Tavrel.Server.Storage;

/// <summary>One consistent view of the database, valid inside the call that was given it.</summary>
public sealed class Transaction
{
    private readonly SqliteTransaction _transaction;
    private readonly PreparedStatements _statements;
    private readonly ILargeValues _largeValues;
    private readonly List<Action> _afterCommit = [];
    private readonly List<Action> _afterRollback = [];
    private readonly List<long> _addedLargeValues = [];

    /// <summary>What one call of the database takes of a value that is written into its pages.</summary>
    private const int ValueSliceBytes = 1 << 20;

    internal Transaction(SqliteTransaction transaction, PreparedStatements statements, ILargeValues largeValues) =>
        (_transaction, _statements, _largeValues) = (transaction, statements, largeValues);

    /// <returns>The number of rows changed.</returns>
    public int Execute(Sql sql)
    {
        var command = _statements.Take(sql, _transaction);
        try
        {
            return command.ExecuteNonQuery();
        }
        finally
        {
            _statements.Give(command);
        }
    }

    public List<T> Query<T>(Sql sql, Func<SqliteDataReader, T> read)
    {
        var command = _statements.Take(sql, _transaction);
        try
        {
            using var row = command.ExecuteReader();
            var rows = new List<T>();
            while (row.Read())
                rows.Add(read(row));
            return rows;
        }
        finally
        {
            _statements.Give(command);
        }
    }

    /// <returns>The first row, or the default when there is none.</returns>
    public T? First<T>(Sql sql, Func<SqliteDataReader, T> read)
    {
        var command = _statements.Take(sql, _transaction);
        try
        {
            using var row = command.ExecuteReader();
            return row.Read() ? read(row) : default;
        }
        finally
        {
            _statements.Give(command);
        }
    }

    /// <returns>The first column of the first row, or the default when there is none or it is NULL.</returns>
    public T? Scalar<T>(Sql sql) => First(sql, row => row.IsDBNull(0) ? default : row.GetFieldValue<T>(0));

    public bool Any(Sql sql) => First(sql, _ => true);

    /// <summary>
    /// Reads a stored value of the row as a stream, straight from the database's pages. A value that a query selects is
    /// first copied whole into the database's own memory, which for a value of many megabytes stays with the C
    /// library's heap after the query.
    /// </summary>
    /// <param name="table">One of the database's own tables.</param>
    /// <param name="column">One of the table's own columns.</param>
    public Stream ReadValue(string table, string column, long rowid) =>
        new SqliteBlob(_transaction.Connection!, table, column, rowid, readOnly: true);

    /// <summary>
    /// Writes a value of the row straight into the database's pages, where the row holds a value of zeroes of the same
    /// length: a value bound to a statement is first copied whole into the database's memory.
    /// </summary>
    /// <param name="table">One of the database's own tables.</param>
    /// <param name="column">One of the table's own columns.</param>
    public void WriteValue(string table, string column, long rowid, ReadOnlySpan<byte> value)
    {
        using var blob = new SqliteBlob(_transaction.Connection!, table, column, rowid);
        for (var written = 0; written < value.Length; written += ValueSliceBytes)
            blob.Write(value.Slice(written, Math.Min(ValueSliceBytes, value.Length - written)));
    }

    /// <summary>
    /// Stores a value in the file of large values, for a row of this change to name by the key returned. The value is
    /// kept while its key is in `large_values`, with its length in bytes; whatever lets go of the row deletes the key
    /// there.
    /// </summary>
    public long AddLargeValue(byte[] value)
    {
        var key = _largeValues.Add(value);
        _addedLargeValues.Add(key);
        Execute($"INSERT INTO large_values VALUES ({key}, {value.LongLength})");
        return key;
    }

    /// <summary>A copy of a stored large value, under a key of its own.</summary>
    public long CopyLargeValue(long key)
    {
        var copy = _largeValues.Copy(key);
        _addedLargeValues.Add(copy);
        Execute($"INSERT INTO large_values SELECT {copy}, length FROM large_values WHERE key = {key}");
        return copy;
    }

    /// <summary>Reads a value of the file of large values as a stream, straight from its pages.</summary>
    public Stream ReadLargeValue(long key) => _largeValues.Read(key);

    internal IReadOnlyList<long> AddedLargeValues => _addedLargeValues;

    /// <summary>
    /// Runs once the change is on disk and before the next change begins, so events go out in the order of the
    /// changes. It must be quick and must not wait: the next changes wait for it. A write from it throws, as it would
    /// wait for the end of this one. One that throws is logged; the change stands and the actions after it still run.
    /// </summary>
    public void AfterCommit(Action action) => _afterCommit.Add(action);

    /// <summary>
    /// Runs once the change is taken back, by a failure of its own or of its group, in place of what was to follow its
    /// commit: it lets go of what the change kept outside the database. It must be quick, and one that throws is logged.
    /// </summary>
    public void AfterRollback(Action action) => _afterRollback.Add(action);

    internal void ExecuteScript(string script)
    {
        using var command = new SqliteCommand(script, _transaction.Connection, _transaction);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Runs what was to follow the commit, once the change is on disk. Each action runs whatever the one before it did:
    /// the change is made, and a caller told that it failed would make it again.
    /// </summary>
    internal void Announce(ILogger log) =>
        RunEach(_afterCommit, log, "An action that follows a committed change failed; the change stands.");

    /// <summary>Runs what was to follow the change's rollback, once: the change was taken back.</summary>
    internal void RolledBack(ILogger log)
    {
        RunEach(_afterRollback, log, "An action that follows a change taken back failed.");
        _afterRollback.Clear();
    }

    private static void RunEach(List<Action> actions, ILogger log, string failed)
    {
        foreach (var action in actions)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                log.LogError(exception, failed);
            }
        }
    }
}
