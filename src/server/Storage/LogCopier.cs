using Microsoft.Data.Sqlite;

namespace Tavrel.Server.Storage;

/// <summary>
/// Copies one database file's log into the file. A commit is on disk once its log is. Copying the log then rewrites all
/// that it holds, as long again as the commit for a large model, so it runs on a connection of its own this long after
/// a commit that took the log past <see cref="LimitBytes"/>, beside the changes that follow, and at most once in that
/// time.
/// </summary>
/// <remarks>
/// A commit that lengthens the log waits for the disk longer than one that overwrites it: the file system records the
/// file's new blocks and length with its pages (for 47 pages here, 0.74 against 0.47 ms, writes and sync). Once the
/// log has been copied it starts again from its beginning, over a file of <see cref="LimitBytes"/>; a new log is
/// written out to that length the first time that the changes rest, so that the commits of a start's first minutes
/// overwrite it too.
/// </remarks>
internal sealed class LogCopier : IDisposable
{
    private static readonly TimeSpan Delay = TimeSpan.FromSeconds(1);

    /// <summary>
    /// How long the log grows before it is copied: SQLite's own mark of 1,000 pages, at its default page size. The log
    /// is cut back to it when it starts again from its beginning, so that its length says how far it has grown since.
    /// </summary>
    public const long LimitBytes = 1000 * 4096;

    /// <summary>
    /// How long the changes rest before a new log's file is written out: longer than the pauses between a start's own
    /// changes, whose commits would wait for it, and short enough to come before a user's first load, mostly.
    /// </summary>
    private static readonly TimeSpan RestBeforeLengthening = TimeSpan.FromSeconds(0.5);

    /// <summary>What one write of <see cref="WriteOutAhead"/> writes.</summary>
    private const int ZeroesBytes = 64 << 10;

    private readonly SqliteConnection _connection;
    private readonly FileInfo _log;
    private readonly TimeProvider _time;
    private readonly CancellationTokenSource _closing = new();
    private readonly Lock _lock = new();
    private readonly Action<Action>? _exclusively;

    /// <summary>Apart from <see cref="_lock"/>, which a copy holds for as long as it takes.</summary>
    private readonly Lock _lengtheningLock = new();
    private ITimer? _lengthening;
    private int _isDue;
    private int _isLengthened;
    private bool _isClosed;

    /// <param name="connection">Its own, which it closes.</param>
    /// <param name="exclusively">
    /// Runs an action while no commit writes the log, to write the log's file out ahead of it; none leaves the log as it
    /// grows.
    /// </param>
    public LogCopier(SqliteConnection connection, TimeProvider time, Action<Action>? exclusively = null)
    {
        (_connection, _time, _exclusively) = (connection, time, exclusively);
        _log = new FileInfo(connection.DataSource + "-wal");
    }

    /// <summary>Whether the log's file has been written out to <see cref="LimitBytes"/> ahead of the log.</summary>
    internal bool IsLengthened => Volatile.Read(ref _isLengthened) == 1;

    /// <summary>The last copy asked for, done when the log has been copied as far as it could be.</summary>
    public Task Copied { get; private set; } = Task.CompletedTask;

    /// <summary>Called by the writer after each commit.</summary>
    public void Committed()
    {
        _log.Refresh();
        if (_log.Exists && _log.Length < LimitBytes)
            LengthenAtRest();
        if (!_log.Exists || _log.Length <= LimitBytes)
            return;
        if (Interlocked.Exchange(ref _isDue, 1) == 0)
            Copied = Copy();
    }

    public void Dispose()
    {
        _closing.Cancel();
        lock (_lengtheningLock)
            _lengthening?.Dispose();
        lock (_lock)
        {
            _isClosed = true;
            _connection.Dispose();
        }

        _closing.Dispose();
    }

    /// <summary>
    /// Once no commit has come for <see cref="RestBeforeLengthening"/>, unless the file is that long already.
    /// </summary>
    private void LengthenAtRest()
    {
        if (_exclusively is null || IsLengthened)
            return;
        lock (_lengtheningLock)
        {
            if (_closing.IsCancellationRequested)
                return;
            _lengthening ??= _time.CreateTimer(
                _ => Lengthen(),
                null,
                Timeout.InfiniteTimeSpan,
                Timeout.InfiniteTimeSpan
            );
            _lengthening.Change(RestBeforeLengthening, Timeout.InfiniteTimeSpan);
        }
    }

    private void Lengthen()
    {
        try
        {
            _exclusively!(WriteOutAhead);
        }
        catch (Exception exception)
            when (exception
                    is IOException
                        or UnauthorizedAccessException
                        or ObjectDisposedException
                        or SqliteException
                        or InvalidOperationException
            )
        {
            // The log lengthens its file as it grows, as it would have.
        }
    }

    /// <summary>
    /// Writes zeroes from the end of the log's file to <see cref="LimitBytes"/>, and waits for the disk: allocated but
    /// unwritten blocks would still be recorded as the commits write them. Past its last commit the log is read only
    /// up to the first frame that its own header does not sign, which no zeroes are, so the log reads as it did.
    /// </summary>
    private void WriteOutAhead()
    {
        using var file = File.OpenHandle(
            _log.FullName,
            FileMode.Open,
            FileAccess.Write,
            FileShare.ReadWrite | FileShare.Delete
        );
        var length = RandomAccess.GetLength(file);
        if (length < LimitBytes)
        {
            var zeroes = new byte[ZeroesBytes];
            for (var at = length; at < LimitBytes; at += ZeroesBytes)
                RandomAccess.Write(file, zeroes.AsSpan(0, (int)Math.Min(ZeroesBytes, LimitBytes - at)), at);
            RandomAccess.FlushToDisk(file);
        }

        Volatile.Write(ref _isLengthened, 1);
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
