using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging.Abstractions;

namespace Tavrel.Server.Storage;

/// <summary>
/// The server's SQLite database. Changes run one at a time; reads run beside them and never wait. The changes that
/// wait while one is committed are committed together after it, in one transaction and so with one wait for the disk.
/// Values too large for its pages lie in a <see cref="LargeValueFile"/> beside it.
/// </summary>
public sealed class Database : IDisposable
{
    private const string FileName = "tavrel.db";

    /// <summary>
    /// Of a new database, in bytes: SQLite's default. Edits commit one by one, and each writes whole pages to the log, so
    /// a small commit costs 0.25 to 0.30 ms at this size against 0.40 ms at 64 KB; values too large for these pages go
    /// to the <see cref="LargeValueFile"/>. A database keeps the size that it was made with.
    /// </summary>
    private const int NewPageBytes = 4096;

    private readonly string _connectionString;
    private readonly Lock _writeLock = new();
    private readonly Queue<Change> _waiting = new();

    /// <summary>Whether a caller is committing changes and will hand over to the next that waits.</summary>
    private bool _isLed;

    /// <summary>
    /// The managed id of the thread that leads, from its turn up to its hand-over, or 0. A write that it began meanwhile,
    /// from a change or an announcement, would wait for the hand-over that only it can make.
    /// </summary>
    private volatile int _leadingThread;
    private readonly SqliteConnection _writer;
    private readonly PreparedStatements _writerStatements = new();
    private readonly ConcurrentStack<Reader> _idleReaders = new();
    private readonly LogCopier _log;
    private readonly LargeValueFile _large;
    private readonly LargeValueWrites _largeWrites;

    /// <summary>How many readers began after each number of commits, for the values let go of meanwhile.</summary>
    private readonly Dictionary<long, int> _readersByStart = [];
    private long _commits;
    private long _reads;

    /// <summary>Where the failures of the actions that follow a commit are told.</summary>
    private readonly ILogger _announcements;

    /// <summary>
    /// Once set, nothing is read or written: work that outlives the server, such as a read on the pool, is refused
    /// instead of opening a connection that would make the file anew where the folder has gone.
    /// </summary>
    private volatile bool _isDisposed;

    /// <param name="time">Times the copying of the logs into the database files.</param>
    /// <param name="log">Takes the failures of the actions that follow a commit, which fail no change.</param>
    public Database(string folder, TimeProvider? time = null, ILogger? log = null)
    {
        time ??= TimeProvider.System;
        _announcements = log ?? NullLogger.Instance;
        _connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(folder, FileName),
            ForeignKeys = true,
            Pooling = false,
        }.ToString();
        _writer = Open(
            $"""
            PRAGMA page_size = {NewPageBytes}; PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL;
            PRAGMA wal_autocheckpoint = 0; PRAGMA journal_size_limit = {LogCopier.LimitBytes};
            PRAGMA temp_store = MEMORY; CREATE TEMP TABLE large_values_let_go (key INTEGER NOT NULL);
            """
        );
        try
        {
            // Between changes, in a change's turn, so that no commit writes the log meanwhile.
            _log = new LogCopier(Open("PRAGMA synchronous = FULL;"), time, exclusively: action => Write(_ => action()));
            _large = new LargeValueFile(folder, time);
            _largeWrites = new LargeValueWrites(_large);
            Write(Migrations.Apply);
            NoteLargeValuesLetGo();
            SweepLargeValues();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>How many reads have begun.</summary>
    public long Reads => Interlocked.Read(ref _reads);

    /// <exception cref="ObjectDisposedException">The database has been disposed.</exception>
    public T Read<T>(Func<Transaction, T> read)
    {
        ObjectDisposedException.ThrowIf(_isDisposed, this);
        Interlocked.Increment(ref _reads);
        if (!_idleReaders.TryPop(out var reader))
            reader = new Reader(Open("PRAGMA query_only = ON;"), _large);
        var start = BeginReader();
        try
        {
            using var snapshot = reader.Connection.BeginTransaction(deferred: true);
            return read(new Transaction(snapshot, reader.Statements, reader.LargeValues));
        }
        finally
        {
            EndReader(start);
            _idleReaders.Push(reader);
            // A read that ends after the disposal lets go of its connection, which the disposal could not take.
            if (_isDisposed)
                DisposeIdleReaders();
        }
    }

    /// <summary>
    /// Makes one change: it is on disk when this returns, and undone whole when it throws. It sees every change made
    /// before it, and its announcements go out in the same order.
    /// </summary>
    public T Write<T>(Func<Transaction, T> change)
    {
        ObjectDisposedException.ThrowIf(_isDisposed, this);
        RefuseFromLeader();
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
        ObjectDisposedException.ThrowIf(_isDisposed, this);
        RefuseFromLeader();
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
    /// A waiter is woken once, when its change is done or when it is its turn to lead, and needs no lock for it. The
    /// announcements go out once the writer is free and before the next group may begin, so they keep the order of the
    /// changes and a slow subscriber holds no write lock.
    /// </summary>
    private void Lead(Change pending)
    {
        if (!pending.IsDone)
        {
            _leadingThread = Environment.CurrentManagedThreadId;
            try
            {
                List<(Change, Transaction)> made;
                lock (_writeLock)
                    made = CommitWaiting();
                Announce(made);
            }
            finally
            {
                _leadingThread = 0;
                HandOver();
            }
        }

        pending.Failure?.Throw();
    }

    /// <exception cref="InvalidOperationException">The caller leads the changes that are being committed.</exception>
    private void RefuseFromLeader()
    {
        if (_leadingThread == Environment.CurrentManagedThreadId)
            throw new InvalidOperationException(
                "A change or its announcement may not write to the database: the write would wait for itself. "
                    + "Start the write from elsewhere, after the announcement has returned."
            );
    }

    private void Announce(List<(Change, Transaction)> made)
    {
        foreach (var (change, transaction) in made)
        {
            transaction.Announce(_announcements);
            change.Succeed();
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
        _isDisposed = true;
        _log?.Dispose();
        DisposeIdleReaders();

        lock (_writeLock)
        {
            _large?.Dispose();
            _writerStatements.Dispose();
            _writer.Dispose();
        }
    }

    private void DisposeIdleReaders()
    {
        while (_idleReaders.TryPop(out var reader))
            reader.Dispose();
    }

    /// <summary>Whether a new database's log has been written out to its length, which takes a change's turn of its own.</summary>
    internal bool IsLogWrittenOut => _log.IsLengthened;

    /// <summary>The last copy of the log into the database file asked for.</summary>
    internal Task Checkpointed => _log.Copied;

    /// <summary>The same, of the file of large values.</summary>
    internal Task LargeValuesCheckpointed => _large.Log.Copied;

    /// <summary>
    /// Runs each waiting change under a savepoint of its own, so that one that throws takes only itself back. The large
    /// values that the changes add are committed first, so that no commit names a value that a crash could lose.
    /// </summary>
    /// <returns>The changes that were committed, which are still to be announced.</returns>
    private List<(Change, Transaction)> CommitWaiting()
    {
        List<Change> group;
        lock (_waiting)
        {
            group = [.. _waiting];
            _waiting.Clear();
        }

        var made = new List<(Change, Transaction)>();
        var begun = new List<Transaction>();
        try
        {
            using var pending = _writer.BeginTransaction();
            if (_largeWrites.HasLetGo)
                _largeWrites.Collect(OldestReader());
            foreach (var change in group)
            {
                var transaction = new Transaction(pending, _writerStatements, _largeWrites);
                begun.Add(transaction);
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
                    _largeWrites.Remove(transaction.AddedLargeValues);
                    transaction.RolledBack(_announcements);
                    change.Fail(exception);
                }
            }

            var letGo = LargeValuesLetGo(pending);
            var wroteLargeValues = _largeWrites.Commit();
            pending.Commit();
            _largeWrites.LetGo(letGo, Committed());
            _log.Committed();
            if (wroteLargeValues)
                _large.Log.Committed();
        }
        catch (Exception exception)
        {
            _largeWrites.Rollback();
            begun.ForEach(transaction => transaction.RolledBack(_announcements));
            foreach (var change in group.Where(change => !change.IsDone))
                change.Fail(exception);
            return [];
        }

        return made;
    }

    /// <summary>
    /// Lists the keys that the writer's changes delete from `large_values`, in a table that only the writer's
    /// connection sees, taken and emptied by each group in its own transaction.
    /// </summary>
    private void NoteLargeValuesLetGo()
    {
        using var command = new SqliteCommand(
            """
            CREATE TEMP TRIGGER large_value_let_go AFTER DELETE ON main.large_values BEGIN
              INSERT INTO large_values_let_go VALUES (OLD.key);
            END;
            """,
            _writer
        );
        command.ExecuteNonQuery();
    }

    private List<long> LargeValuesLetGo(SqliteTransaction pending) =>
        new Transaction(pending, _writerStatements, _largeWrites).Query(
            $"DELETE FROM large_values_let_go RETURNING key",
            row => row.GetInt64(0)
        );

    /// <summary>
    /// Deletes the large values that no commit came to name: those that a crash left between their own commit and the
    /// commit of the rows that were to name them. Nothing reads or writes meanwhile.
    /// </summary>
    private void SweepLargeValues()
    {
        var named = Read(transaction => transaction.Query($"SELECT key FROM large_values", row => row.GetInt64(0)));
        var stored = new List<long>();
        using (var command = new SqliteCommand("SELECT key FROM contents", _large.Writer))
        using (var row = command.ExecuteReader())
        {
            while (row.Read())
                stored.Add(row.GetInt64(0));
        }

        var orphans = stored.Except(named).ToList();
        if (orphans.Count == 0)
            return;
        _largeWrites.Remove(orphans);
        _largeWrites.Commit();
    }

    private long BeginReader()
    {
        lock (_readersByStart)
        {
            _readersByStart[_commits] = _readersByStart.GetValueOrDefault(_commits) + 1;
            return _commits;
        }
    }

    private void EndReader(long start)
    {
        lock (_readersByStart)
        {
            if (--_readersByStart[start] == 0)
                _readersByStart.Remove(start);
        }
    }

    /// <summary>The number of commits that the oldest reader's view holds at least.</summary>
    private long OldestReader()
    {
        lock (_readersByStart)
            return _readersByStart.Count == 0 ? _commits : _readersByStart.Keys.Min();
    }

    /// <returns>The number of this commit.</returns>
    private long Committed()
    {
        lock (_readersByStart)
            return ++_commits;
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

    private SqliteConnection Open(string pragmas) => SqliteConnections.Open(_connectionString, pragmas);

    /// <summary>One reader's connections, which one thread at a time takes.</summary>
    private sealed class Reader : IDisposable
    {
        private SqliteConnection? _large;

        public Reader(SqliteConnection connection, LargeValueFile large)
        {
            Connection = connection;
            LargeValues = new LargeValueReads(() => _large ??= large.OpenReader());
        }

        public SqliteConnection Connection { get; }

        public PreparedStatements Statements { get; } = new();

        public LargeValueReads LargeValues { get; }

        public void Dispose()
        {
            Statements.Dispose();
            Connection.Dispose();
            _large?.Dispose();
        }
    }
}
