using Microsoft.Data.Sqlite;

namespace Tavrel.Server.Storage;

/// <summary>
/// Copies one database file's log into the file. A commit is on disk once its log is. Copying the log then rewrites all
/// that it holds, as long again as the commit for a large model, so it runs on a connection of its own this long after
/// a commit that took the log past <see cref="LimitBytes"/>, beside the changes that follow, and at most once in that
/// time.
/// </summary>
internal sealed class LogCopier : IDisposable
{
    private static readonly TimeSpan Delay = TimeSpan.FromSeconds(1);

    /// <summary>
    /// How long the log grows before it is copied: SQLite's own mark of 1,000 pages, at its default page size. The log
    /// is cut back to it when it starts again from its beginning, so that its length says how far it has grown since.
    /// </summary>
    public const long LimitBytes = 1000 * 4096;

    private readonly SqliteConnection _connection;
    private readonly FileInfo _log;
    private readonly TimeProvider _time;
    private readonly CancellationTokenSource _closing = new();
    private readonly Lock _lock = new();
    private int _isDue;
    private bool _isClosed;

    /// <param name="connection">Its own, which it closes.</param>
    public LogCopier(SqliteConnection connection, TimeProvider time)
    {
        (_connection, _time) = (connection, time);
        _log = new FileInfo(connection.DataSource + "-wal");
    }

    /// <summary>The last copy asked for, done when the log has been copied as far as it could be.</summary>
    public Task Copied { get; private set; } = Task.CompletedTask;

    /// <summary>Called by the writer after each commit.</summary>
    public void Committed()
    {
        _log.Refresh();
        if (!_log.Exists || _log.Length <= LimitBytes)
            return;
        if (Interlocked.Exchange(ref _isDue, 1) == 0)
            Copied = Copy();
    }

    public void Dispose()
    {
        _closing.Cancel();
        lock (_lock)
        {
            _isClosed = true;
            _connection.Dispose();
        }

        _closing.Dispose();
    }

    /// <summary>
    /// Copies what the log holds into the database file, without waiting for readers or holding up the writer: what a
    /// reader still needs, or a commit adds meanwhile, waits for the next time.
    /// </summary>
    private async Task Copy()
    {
        try
        {
            await Task.Delay(Delay, _time, _closing.Token);
        }
        catch (Exception exception) when (exception is OperationCanceledException or ObjectDisposedException)
        {
            return;
        }

        // A commit from here on asks for a copy of its own.
        Volatile.Write(ref _isDue, 0);
        lock (_lock)
        {
            if (_isClosed)
                return;
            try
            {
                using var command = new SqliteCommand("PRAGMA wal_checkpoint(PASSIVE);", _connection);
                command.ExecuteNonQuery();
            }
            catch (SqliteException)
            {
                // The changes are safe in the log, and the next copy takes them.
            }
        }
    }
}
