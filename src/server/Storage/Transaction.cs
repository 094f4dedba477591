using Microsoft.Data.Sqlite;

namespace Tavrel.Server.Storage;

/// <summary>One consistent view of the database, valid inside the call that was given it.</summary>
public sealed class Transaction
{
    private readonly SqliteTransaction _transaction;
    private readonly PreparedStatements _statements;
    private readonly List<Action> _afterCommit = [];

    internal Transaction(SqliteTransaction transaction, PreparedStatements statements) =>
        (_transaction, _statements) = (transaction, statements);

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
    /// Runs once the change is on disk and before the next change begins, so events go out in the order of the
    /// changes. It must be quick, must not wait and must not write.
    /// </summary>
    public void AfterCommit(Action action) => _afterCommit.Add(action);

    internal void ExecuteScript(string script)
    {
        using var command = new SqliteCommand(script, _transaction.Connection, _transaction);
        command.ExecuteNonQuery();
    }

    /// <summary>Runs what was to follow the commit, once the change is on disk.</summary>
    internal void Announce()
    {
        foreach (var action in _afterCommit)
            action();
    }
}
