using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Microsoft.Data.Sqlite;

namespace Tavrel.Server.Storage;

/// <summary>
/// The server's SQLite database. Changes run one at a time; reads run beside them and never wait. The changes that
/// wait while one is committed are committed together after it, in one transaction and so with one wait for the disk.
/// </summary>
public sealed class Database : IDisposable
{
    private const string FileName = "tavrel.db";

    /// <summary>
    /// A commit is on disk once its log is. Copying the log into the database file then rewrites all that it holds, as
    /// long again as the commit for a large model, so it runs on a connection of its own this long after a commit that
    /// took the log past <see cref="LogLimitBytes"/>, beside the changes that follow, and at most once in that time.
    /// </summary>
    private static readonly TimeSpan CheckpointDelay = TimeSpan.FromSeconds(1);

    /// <summary>
    /// How long the log grows before it is copied: SQLite's own mark of 1,000 pages, at its default page size. The log
    /// is cut back to it when it starts again from its beginning, so that its length says how far it has grown since.
    /// </summary>
    private const long LogLimitBytes = 1000 * 4096;

    /// <summary>
    /// Of a new database, in bytes (SQLite's default is 4,096). A ribosome's model is one row of some 12 MB, which SQLite
    /// lays out as a chain of overflow pages: at 64 KB a page, the row is written about 14 ms sooner and committed some
    /// 4 ms sooner than at 4 KB, for a tenth of a millisecond more on a small commit and about 5 MB more held by the
    /// program. A database keeps the size that it was made with.
    /// </summary>
    private const int NewPageBytes = 65_536;

    private readonly string _connectionString;
    private readonly Lock _writeLock = new();
    private readonly Queue<Change> _waiting = new();

    /// <summary>Whether a caller is committing changes and will hand over to the next that waits.</summary>
    private bool _isLed;
    private readonly SqliteConnection _writer;
    private readonly PreparedStatements _writerStatements = new();
    private readonly ConcurrentStack<(SqliteConnection Connection, PreparedStatements Statements)> _idleReaders = new();
    private readonly SqliteConnection _checkpointer;
    private readonly CancellationTokenSource _closing = new();
    private readonly Lock _checkpointLock = new();
    private readonly TimeProvider _time;
    private readonly FileInfo _log;
    private int _isCheckpointDue;
    private bool _isClosed;

    /// <param name="time">Times the copying of the log into the database file.</param>
    public Database(string folder, TimeProvider? time = null)
    {
        _time = time ?? TimeProvider.System;
        _connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(folder, FileName),
            ForeignKeys = true,
            Pooling = false,
        }.ToString();
        _log = new FileInfo(Path.Combine(folder, FileName + "-wal"));
        _writer = Open(
            $"""
            PRAGMA page_size = {NewPageBytes}; PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL;
            PRAGMA wal_autocheckpoint = 0; PRAGMA journal_size_limit = {LogLimitBytes};
            """
        );
        try
        {
            _checkpointer = Open("PRAGMA synchronous = FULL;");
            Write(Migrations.Apply);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public T Read<T>(Func<Transaction, T> read)
    {
        if (!_idleReaders.TryPop(out var reader))
            reader = (Open("PRAGMA query_only = ON;"), new PreparedStatements());
        try
        {
            using var snapshot = reader.Connection.BeginTransaction(deferred: true);
            return read(new Transaction(snapshot, reader.Statements));
        }
        finally
        {
            _idleReaders.Push(reader);
        }
    }

    /// <summary>
    /// Makes one change: it is on disk when this returns, and undone whole when it throws. It sees every change made
    /// before it, and its announcements go out in the same order.
    /// </summary>
    public T Write<T>(Func<Transaction, T> change)
    {
        var result = default(T);
        using var pending = new Change(transaction => result = change(transaction), waitsAsynchronously: false);
        if (!Enqueue(pending))
            pending.Woken!.Wait();
        Lead(pending);
        return result!;
    }

    /// <inheritdoc cref="Write{T}"/>
    /// <remarks>A change that waits for its turn or for the disk holds no thread meanwhile.</remarks>
    public async Task<T> WriteAsync<T>(Func<Transaction, T> change)
    {
        var result = default(T);
        using var pending = new Change(transaction => result = change(transaction), waitsAsynchronously: true);
        if (!Enqueue(pending))
            await pending.WokenAsync!;
        Lead(pending);
        return result!;
    }

    /// <summary>How many changes wait for their turn to be committed.</summary>
    internal int WaitingCount
    {
        get
        {
            lock (_waiting)
                return _waiting.Count;
        }
    }

    /// <returns>Whether the change leads: whether it is to commit the changes that wait, its own among them.</returns>
    private bool Enqueue(Change pending)
    {
        lock (_waiting)
        {
            _waiting.Enqueue(pending);
            bool leads;
            (leads, _isLed) = (!_isLed, true);
            return leads;
        }
    }

    /// <summary>
    /// A waiter is woken once, when its change is done or when it is its turn to lead, and needs no lock for it.
    /// </summary>
    private void Lead(Change pending)
    {
        if (!pending.IsDone)
        {
            try
            {
                lock (_writeLock)
                    CommitWaiting();
            }
            finally
            {
                HandOver();
            }
        }

        pending.Failure?.Throw();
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
        _closing.Cancel();
        lock (_checkpointLock)
        {
            _isClosed = true;
            _checkpointer?.Dispose();
        }

        _closing.Dispose();
        while (_idleReaders.TryPop(out var reader))
        {
            reader.Statements.Dispose();
            reader.Connection.Dispose();
        }

        lock (_writeLock)
        {
            _writerStatements.Dispose();
            _writer.Dispose();
        }
    }

    /// <summary>Runs each waiting change under a savepoint of its own, so that one that throws takes only itself back.</summary>
    private void CommitWaiting()
    {
        List<Change> group;
        lock (_waiting)
        {
            group = [.. _waiting];
            _waiting.Clear();
        }

        var made = new List<(Change, Transaction)>();
        try
        {
            using var pending = _writer.BeginTransaction();
            foreach (var change in group)
            {
                var transaction = new Transaction(pending, _writerStatements);
                // Through the kept statements, as every change of a group takes one.
                transaction.Execute($"SAVEPOINT change");
                try
                {
                    change.Make(transaction);
                    transaction.Execute($"RELEASE change");
                    made.Add((change, transaction));
                }
                catch (Exception exception)
                {
                    transaction.Execute($"ROLLBACK TO change");
                    transaction.Execute($"RELEASE change");
                    change.Fail(exception);
                }
            }

            pending.Commit();
            ScheduleCheckpoint();
        }
        catch (Exception exception)
        {
            foreach (var change in group.Where(change => !change.IsDone))
                change.Fail(exception);
            return;
        }

        foreach (var (change, transaction) in made)
        {
            try
            {
                transaction.Announce();
                change.Succeed();
            }
            catch (Exception exception)
            {
                change.Fail(exception);
            }
        }
    }

    private void ScheduleCheckpoint()
    {
        _log.Refresh();
        if (!_log.Exists || _log.Length <= LogLimitBytes)
            return;
        if (Interlocked.Exchange(ref _isCheckpointDue, 1) == 0)
            Checkpointed = Checkpoint();
    }

    /// <summary>The last checkpoint asked for, done when the log has been copied as far as it could be.</summary>
    internal Task Checkpointed { get; private set; } = Task.CompletedTask;

    /// <summary>
    /// Copies what the log holds into the database file, without waiting for readers or holding up the writer: what a
    /// reader still needs, or a commit adds meanwhile, waits for the next time.
    /// </summary>
    private async Task Checkpoint()
    {
        try
        {
            await Task.Delay(CheckpointDelay, _time, _closing.Token);
        }
        catch (Exception exception) when (exception is OperationCanceledException or ObjectDisposedException)
        {
            return;
        }

        // A commit from here on asks for a checkpoint of its own.
        Volatile.Write(ref _isCheckpointDue, 0);
        lock (_checkpointLock)
        {
            if (_isClosed)
                return;
            try
            {
                using var command = new SqliteCommand("PRAGMA wal_checkpoint(PASSIVE);", _checkpointer);
                command.ExecuteNonQuery();
            }
            catch (SqliteException)
            {
                // The changes are safe in the log, and the next checkpoint copies them.
            }
        }
    }

    /// <summary>Wakes the first of the changes that came meanwhile, to commit them all.</summary>
    private void HandOver()
    {
        lock (_waiting)
        {
            if (_waiting.TryPeek(out var next))
                next.Wake();
            else
                _isLed = false;
        }
    }

    private sealed class Change(Action<Transaction> make, bool waitsAsynchronously) : IDisposable
    {
        private readonly TaskCompletionSource? _woken = waitsAsynchronously
            ? new(TaskCreationOptions.RunContinuationsAsynchronously)
            : null;

        /// <summary>For a caller that blocks.</summary>
        public ManualResetEventSlim? Woken { get; } = waitsAsynchronously ? null : new();

        /// <summary>For a caller that awaits.</summary>
        public Task? WokenAsync => _woken?.Task;

        public bool IsDone { get; private set; }

        public ExceptionDispatchInfo? Failure { get; private set; }

        public void Make(Transaction transaction) => make(transaction);

        public void Succeed() => Done();

        public void Fail(Exception exception)
        {
            Failure = ExceptionDispatchInfo.Capture(exception);
            Done();
        }

        public void Wake()
        {
            Woken?.Set();
            _woken?.TrySetResult();
        }

        public void Dispose() => Woken?.Dispose();

        private void Done()
        {
            IsDone = true;
            Wake();
        }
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
