using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Tavrel.Server.Storage;

/// <summary>The server's SQLite database. Changes run one at a time; reads run beside them and never wait.</summary>
public sealed class Database : IDisposable
{
    private const string FileName = "tavrel.db";

    private readonly string _connectionString;
    private readonly Lock _writeLock = new();
    private readonly SqliteConnection _writer;
    private readonly ConcurrentStack<SqliteConnection> _idleReaders = new();

    public Database(string folder)
    {
        _connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(folder, FileName),
            ForeignKeys = true,
            Pooling = false,
        }.ToString();
        _writer = Open("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL;");
        try
        {
            Write(Migrations.Apply);
        }
        catch
        {
            _writer.Dispose();
            throw;
        }
    }

    public T Read<T>(Func<Transaction, T> read)
    {
        if (!_idleReaders.TryPop(out var reader))
            reader = Open("PRAGMA query_only = ON;");
        try
        {
            using var snapshot = reader.BeginTransaction(deferred: true);
            return read(new Transaction(snapshot));
        }
        finally
        {
            _idleReaders.Push(reader);
        }
    }

    /// <summary>Makes one change: it is on disk when this returns, and undone whole when it throws.</summary>
    public T Write<T>(Func<Transaction, T> change)
    {
        lock (_writeLock)
        {
            using var pending = _writer.BeginTransaction();
            var transaction = new Transaction(pending);
            var result = change(transaction);
            transaction.Commit();
            return result;
        }
    }

    /// <inheritdoc cref="Write{T}"/>
    public void Write(Action<Transaction> change) =>
        Write(transaction =>
        {
            change(transaction);
            return true;
        });

    public void Dispose()
    {
        while (_idleReaders.TryPop(out var reader))
            reader.Dispose();
        lock (_writeLock)
            _writer.Dispose();
    }

    private SqliteConnection Open(string pragmas)
    {
        var connection = new SqliteConnection(_connectionString);
        connection.Open();
        using var command = new SqliteCommand(pragmas, connection);
        command.ExecuteNonQuery();
        return connection;
    }
}
