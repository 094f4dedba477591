/*
 * Exercises the SQLite database class on real files: commits and rollbacks with their callbacks,
 * the queue that groups waiting writes, the write-ahead log, page sizes, and large values kept in
 * a second file. The constructor opens one database on a fake clock and creates the notes table
 * that many tests share, while tests that need a special history use a folder of their own. To
 * control order, a test holds one write or read open on a gate while others proceed or queue. Raw
 * SQLite connections look at the files from outside, to count commits or stored contents.
 */
using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;
using Tavrel.Server.Hosting;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Tests.Storage;

public sealed class DatabaseTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    /// <summary>
    /// The database's own writes at rest, such as its log's being written out ahead, wait for this clock: on a busy
    /// machine they once came between the changes that a test lines up, and it waited for a queue that never formed.
    /// </summary>
    private readonly FakeTimeProvider _time = new();

    private readonly Database _database;

    /// <summary>What the database has logged: the failures of the actions that follow its commits.</summary>
    private readonly ConcurrentQueue<(LogLevel Level, string Text)> _logged = new();

    public DatabaseTests()
    {
        // The log callback only queues its lines, so a test can assert on the failures of
        // announcements, which do not reach the caller of the write.
        _database = new Database(
            _folder.Path,
            _time,
            log: new ServerLog((level, text) => _logged.Enqueue((level, text)))
        );
        _database.Write(transaction => transaction.Execute($"CREATE TABLE notes (text TEXT)"));
    }

    public void Dispose()
    {
        // The database is closed first, so that its files are no longer open when their folder is
        // removed.
        _database.Dispose();
        _folder.Dispose();
    }

    private List<string> Notes() => _database.Read(Notes);

    /// <summary>
    /// Reads inside the caller's transaction and so sees that change's own uncommitted rows. The
    /// overload without a parameter opens a read of its own and sees only what is committed.
    /// </summary>
    private static List<string> Notes(Transaction transaction) =>
        transaction.Query($"SELECT text FROM notes", row => row.GetString(0));

    [Fact]
    public void A_change_that_throws_leaves_nothing_announces_nothing_and_lets_go_of_what_it_kept()
    {
        // The counters are ints rather than flags, so that a rollback action run twice, or run
        // again by the following change, would show.
        var (announced, letGo, keptByTheOther) = (false, 0, 0);
        Assert.Throws<InvalidOperationException>(() =>
            _database.Write(transaction =>
            {
                transaction.Execute($"INSERT INTO notes VALUES ('half')");
                transaction.AfterCommit(() => announced = true);
                transaction.AfterRollback(() => letGo++);
                throw new InvalidOperationException();
            })
        );
        // This change commits, so its rollback action must not run, and the failed change's
        // actions must not carry over into it.
        _database.Write(transaction =>
        {
            transaction.Execute($"INSERT INTO notes VALUES ('whole')");
            transaction.AfterRollback(() => keptByTheOther++);
        });

        Assert.Equal(["whole"], Notes());
        Assert.False(announced);
        Assert.Equal((1, 0), (letGo, keptByTheOther));
    }

    [Fact]
    public void Readers_see_a_change_only_once_it_is_committed_and_cannot_make_one()
    {
        // Interpolated values reach SQLite as parameters, not as SQL text. The quote and the DROP
        // are therefore stored as plain text and read back unchanged, and the table is still there
        // to be read.
        const string hostile = "'); DROP TABLE notes; --";
        List<string>? seenWhenAnnounced = null;
        _database.Write(transaction =>
        {
            transaction.Execute($"INSERT INTO notes VALUES ({hostile})");
            // The announcement opens a new read and must already find the row there, which shows
            // that it runs after the commit and not merely at the end of the change.
            transaction.AfterCommit(() => seenWhenAnnounced = Notes());
            // This read is separate from the change around it, so the row inserted two lines above
            // is not visible to it yet.
            Assert.Empty(Notes());
        });

        Assert.Equal([hostile], seenWhenAnnounced);
        // The statement is valid SQL and fails only because a read's transaction cannot write.
        Assert.Throws<SqliteException>(() => _database.Read(transaction => transaction.Execute($"DELETE FROM notes")));
    }

    /// <summary>
    /// A read on the pool that outlived its server once opened the database's file anew, empty, in a folder being
    /// deleted.
    /// </summary>
    [Fact]
    public void A_disposed_database_refuses_reads_and_writes_and_makes_no_file_again()
    {
        using var folder = new TemporaryFolder();
        var database = new Database(folder.Path);
        database.Dispose();
        // With the folder emptied, any file found at the end can only have been made by the
        // refused calls.
        Array.ForEach(Directory.GetFiles(folder.Path), File.Delete);

        Assert.Throws<ObjectDisposedException>(() => database.Read(Notes));
        Assert.Throws<ObjectDisposedException>(() => database.Write(transaction => transaction.Execute($"SELECT 1")));
        Assert.Empty(Directory.GetFiles(folder.Path));
    }

    /// <summary>Such a write once waited for ever for the hand-over that only its own thread could make.</summary>
    [Fact]
    public async Task A_write_from_a_change_or_its_announcement_is_refused_at_once_and_the_next_write_goes_through()
    {
        var (database, logged) = (_database, _logged);
        var refusals = new ConcurrentBag<string>();
        // The writes run on another thread so that one which blocks makes the wait below time out,
        // instead of hanging the whole run.
        var writing = Task.Run(() =>
        {
            // Both the blocking and the awaited form are tried, each in a change of its own.
            foreach (
                var write in new Action[] { () => Insert("inner"), () => InsertAsync("inner").GetAwaiter().GetResult() }
            )
            {
                // Refused in an announcement, the write is logged, and the change that is on disk is reported done.
                database.Write(transaction =>
                {
                    transaction.Execute($"INSERT INTO notes VALUES ('kept')");
                    // The refusal is caught inside the change, so the outer change goes on and its
                    // row is still committed.
                    refusals.Add(Assert.Throws<InvalidOperationException>(write).Message);
                    transaction.AfterCommit(write);
                });
            }
        });
        await writing.WaitAsync(Wait.Limit);

        // There is one refusal inside each of the two changes. The two thrown in the announcements
        // go to the log instead and are counted there.
        Assert.Equal(2, refusals.Count);
        Assert.All(refusals, refusal => Assert.Contains("may not write to the database", refusal));
        Assert.Equal(2, logged.Count(line => line.Level == LogLevel.Error && line.Text.Contains("may not write")));
        // A write that succeeds afterwards shows that the refusals did not leave the writer taken.
        await InsertAsync("after").WaitAsync(Wait.Limit);
        Assert.Equal(["kept", "kept", "after"], database.Read(Notes));

        void Insert(string text) =>
            database.Write(transaction => transaction.Execute($"INSERT INTO notes VALUES ({text})"));

        Task InsertAsync(string text) =>
            database.WriteAsync(transaction => transaction.Execute($"INSERT INTO notes VALUES ({text})"));
    }

    [Fact]
    public async Task An_announcement_that_throws_is_logged_with_its_stack_and_fails_neither_its_change_nor_the_rest()
    {
        var (database, logged) = (_database, _logged);
        var ran = new List<string>();

        await database.WriteAsync(transaction =>
        {
            transaction.Execute($"INSERT INTO notes VALUES ('rights changed')");
            transaction.AfterCommit(() => ran.Add("first"));
            // It stands between two others so that both sides are checked: what ran before it
            // stays done, and what comes after it still runs.
            transaction.AfterCommit(() => throw new InvalidOperationException("A subscriber is gone."));
            transaction.AfterCommit(() => ran.Add("last"));
            return true;
        });
        // A later change is announced as usual, so the failure does not carry over to it.
        database.Write(transaction => transaction.AfterCommit(() => ran.Add("next change")));

        Assert.Equal(["first", "last", "next change"], ran);
        Assert.Equal(["rights changed"], database.Read(Notes));
        var (level, text) = Assert.Single(logged);
        Assert.Equal(LogLevel.Error, level);
        Assert.Contains("A subscriber is gone.", text);
        // The stack trace names this test because the throwing lambda is written in it. The
        // message alone would not show where the failure began.
        Assert.Contains(
            nameof(An_announcement_that_throws_is_logged_with_its_stack_and_fails_neither_its_change_nor_the_rest),
            text
        );
    }

    [Fact]
    public void Parallel_changes_lose_nothing_and_are_announced_in_their_order()
    {
        var announced = new List<string>();
        Parallel.For(
            0,
            40,
            _ =>
                _database.Write(transaction =>
                {
                    // Each change writes the number of rows that it finds. Run one at a time, 40
                    // changes give 0 to 39 once each, whereas two that overlapped would find the
                    // same count and repeat a number.
                    var next = Notes(transaction).Count.ToString();
                    transaction.Execute($"INSERT INTO notes VALUES ({next})");
                    transaction.AfterCommit(() => announced.Add(next));
                })
        );

        // Only the order is fixed, not which of the parallel calls gets which number. The
        // announcements must come in the order in which the numbers were written.
        Assert.Equal(Enumerable.Range(0, 40).Select(number => number.ToString()), announced);
        Assert.Equal(announced, Notes());
    }

    [Fact]
    public void Changes_that_wait_together_share_one_commit_and_one_that_throws_takes_only_itself_back()
    {
        // A separate connection is needed because SQLite's data_version changes only for commits
        // made by other connections. Two announcements that read the same value therefore belong
        // to one commit.
        using var observer = new SqliteConnection($"Data Source={Path.Combine(_folder.Path, "tavrel.db")}");
        observer.Open();
        var (commits, refused) = (new HashSet<long>(), new ConcurrentBag<int>());
        using var holding = new ManualResetEventSlim();
        using var gate = new ManualResetEventSlim();
        // This change occupies the writer until the gate opens, so that the changes started after
        // it have to queue.
        var first = new Thread(() =>
            Add(
                0,
                () =>
                {
                    holding.Set();
                    gate.Wait();
                }
            )
        );
        first.Start();
        // Waits until the first change is really running. Otherwise one of the twenty could be
        // taken first and be committed apart from the rest.
        holding.Wait();

        var waiting = Enumerable.Range(1, 20).Select(number => new Thread(() => Add(number, () => { }))).ToList();
        waiting.ForEach(thread => thread.Start());
        try
        {
            // A thread that merely waits may not have reached the database yet: what counts is the queue of changes.
            Assert.True(SpinWait.SpinUntil(() => _database.WaitingCount == waiting.Count, Wait.Limit));
        }
        finally
        {
            // The held change ends either way: a failed wait that kept it would hold the writer, and the run, for ever.
            gate.Set();
        }
        first.Join();
        waiting.ForEach(thread => thread.Join());

        // Of the numbers 0 to 20, those that leave 3 when divided by 7 are 3, 10 and 17. They
        // throw, so 18 rows remain.
        var kept = Enumerable.Range(0, 21).Where(number => number % 7 != 3).ToList();
        // The threads reach the queue in no fixed order, so the rows are sorted before they are
        // compared.
        Assert.Equal(kept, Notes().Select(int.Parse).Order());
        Assert.Equal(Enumerable.Range(0, 21).Except(kept), refused.Order());
        // One commit is the held change's own, and the other is shared by all that queued behind
        // it, although three of those threw.
        Assert.Equal(2, commits.Count);

        void Add(int number, Action meanwhile)
        {
            try
            {
                _database.Write(transaction =>
                {
                    transaction.Execute($"INSERT INTO notes VALUES ({number.ToString()})");
                    meanwhile();
                    // It throws after its insert, so there is a row to take back from the middle
                    // of a shared commit.
                    if (number % 7 == 3)
                        throw new InvalidOperationException($"{number}");
                    // Registered after the throw, so only changes that are kept record the commit
                    // they were part of.
                    transaction.AfterCommit(() => commits.Add(DataVersion(observer)));
                });
            }
            catch (InvalidOperationException exception)
            {
                refused.Add(int.Parse(exception.Message));
            }
        }
    }

    [Fact]
    public async Task Changes_that_are_awaited_wait_for_their_turn_without_a_thread_and_share_one_commit()
    {
        using var observer = new SqliteConnection($"Data Source={Path.Combine(_folder.Path, "tavrel.db")}");
        observer.Open();
        var (commits, announced) = (new HashSet<long>(), new List<int>());
        using var holding = new ManualResetEventSlim();
        using var gate = new ManualResetEventSlim();
        // The held change writes nothing and announces nothing, so it adds no entry to the set of
        // commits that is checked below.
        var first = new Thread(() =>
            _database.Write(transaction =>
            {
                holding.Set();
                gate.Wait();
            })
        );
        first.Start();
        holding.Wait();

        // Each call returns at once, with its change still to make.
        var waiting = Enumerable.Range(0, 50).Select(Add).ToList();
        try
        {
            // None can be complete while the gate is shut. The finally opens it even if this
            // fails, or the writer would stay held.
            Assert.DoesNotContain(waiting, change => change.IsCompleted);
        }
        finally
        {
            gate.Set();
        }
        first.Join();

        // WhenAll gives results in the order of its tasks, so this checks that each caller gets
        // the value of its own change.
        Assert.Equal(Enumerable.Range(0, 50), await Task.WhenAll(waiting));
        // The calls were made one after another from one thread, so here the order of the queue is
        // known and the announcements must follow it.
        Assert.Equal(Enumerable.Range(0, 50), announced);
        Assert.Single(commits);
        // An exception in an awaited change comes out of its task, and the 50 rows written before
        // it stay.
        await Assert.ThrowsAsync<InvalidOperationException>(() =>
            _database.WriteAsync<int>(_ => throw new InvalidOperationException())
        );
        Assert.Equal(50, Notes().Count);

        Task<int> Add(int number) =>
            _database.WriteAsync(transaction =>
            {
                transaction.Execute($"INSERT INTO notes VALUES ({number.ToString()})");
                transaction.AfterCommit(() =>
                {
                    announced.Add(number);
                    commits.Add(DataVersion(observer));
                });
                return number;
            });
    }

    [Fact]
    public void A_statement_kept_prepared_takes_its_new_values_and_may_run_again_inside_its_own_rows()
    {
        _database.Write(transaction =>
        {
            foreach (var text in new[] { "a", "b", "c" })
                transaction.Execute($"INSERT INTO notes VALUES ({text})");
        });

        // The mapping function runs the same statement while the outer query is still on its rows.
        // If both shared one running statement, the inner call would reset the outer one or change
        // its value.
        var counts = _database.Read(transaction =>
            transaction.Query(
                $"SELECT text FROM notes WHERE text >= {"b"} ORDER BY text",
                row => (row.GetString(0), AtLeast(transaction, row.GetString(0)))
            )
        );

        // From b on there are b and c, so 2. From c on there is only c, so 1.
        Assert.Equal([("b", 2), ("c", 1)], counts);
        Assert.Equal(3, _database.Read(transaction => AtLeast(transaction, "a")));

        // The SQL must stay the same text as the outer query's, or a statement kept by its text
        // would not be used twice at once.
        static int AtLeast(Transaction transaction, string text) =>
            transaction
                .Query($"SELECT text FROM notes WHERE text >= {text} ORDER BY text", row => row.GetString(0))
                .Count;
    }

    /// <summary>Changes whenever another connection has committed.</summary>
    private static long DataVersion(SqliteConnection connection)
    {
        using var command = new SqliteCommand("PRAGMA data_version", connection);
        return (long)command.ExecuteScalar()!;
    }

    [Fact]
    public async Task A_commit_is_copied_from_the_log_into_the_file_only_a_moment_later_and_stays()
    {
        // Longer than the log that SQLite would copy at once in the commit itself.
        const int Length = 5 << 20;
        var time = new FakeTimeProvider();
        using var folder = new TemporaryFolder();
        var file = Path.Combine(folder.Path, "tavrel.db");
        using (var database = new Database(folder.Path, time))
        {
            database.Write(transaction =>
            {
                transaction.Execute($"CREATE TABLE notes (text TEXT)");
                transaction.Execute($"INSERT INTO notes VALUES ({new string('n', Length)})");
            });
            // Right after the commit the file is at most a quarter of the text's size, so the text
            // can only be in the log.
            Assert.InRange(new FileInfo(file).Length, 0, Length / 4);

            // The copying waits on the fake clock. Advancing it makes the copy due, and awaiting
            // Checkpointed lets it finish before the file is measured.
            time.Advance(TimeSpan.FromSeconds(1));
            await database.Checkpointed;
            Assert.InRange(new FileInfo(file).Length, Length, 2 * Length);
            // Written after the copy, so the reopened database must bring together what was copied
            // and what came later.
            database.Write(transaction => transaction.Execute($"INSERT INTO notes VALUES ('after')"));
        }

        using var reopened = new Database(folder.Path);
        Assert.Equal(
            [Length, 5],
            reopened.Read(transaction => transaction.Query($"SELECT length(text) FROM notes", row => row.GetInt32(0)))
        );
    }

    /// <summary>
    /// A new log's file is written out ahead of it once the changes rest, so that the commits after overwrite it rather
    /// than lengthen it; every commit stays readable from the log, as after a crash, and the copy is still due only
    /// once the log itself has grown past its mark.
    /// </summary>
    [Fact]
    public async Task A_new_log_is_written_out_ahead_once_the_changes_rest_and_reads_as_its_commits()
    {
        var time = new FakeTimeProvider();
        using var folder = new TemporaryFolder();
        var log = new FileInfo(Path.Combine(folder.Path, "tavrel.db-wal"));
        using var database = new Database(folder.Path, time);
        database.Write(transaction => transaction.Execute($"CREATE TABLE notes (text TEXT)"));
        // The length after the table's creation is the least that the log can have while it has
        // not been written out ahead.
        var grown = Length(log);

        // A commit before the rest puts the rest off.
        time.Advance(TimeSpan.FromSeconds(0.4));
        database.Write(transaction => transaction.Execute($"INSERT INTO notes VALUES ('before')"));
        // By now 0.8 seconds have passed since the first commit but only 0.4 since the last. The
        // log is still short, so the rest is counted from the last commit.
        time.Advance(TimeSpan.FromSeconds(0.4));
        Assert.InRange(Length(log), grown, LogCopier.LimitBytes / 4);

        // This makes 0.6 seconds without a commit, which is enough, and the log's file takes on
        // its full length at once.
        time.Advance(TimeSpan.FromSeconds(0.2));
        Assert.Equal(LogCopier.LimitBytes, Length(log));
        // A short note and one of 1 MiB both fit within the length already written, so the file
        // must not grow for either.
        foreach (var note in new[] { "after", new string('n', 1 << 20) })
        {
            database.Write(transaction => transaction.Execute($"INSERT INTO notes VALUES ({note})"));
            Assert.Equal(LogCopier.LimitBytes, Length(log));
        }

        // The files as a crash would leave them, the log not yet copied into the database's own file.
        using var crashed = new TemporaryFolder();
        // The copies are taken while the database is still open, since closing it could move the
        // log into the main file. A file that does not exist is passed over.
        foreach (var file in new[] { "tavrel.db", "tavrel.db-wal", "tavrel.large.db", "tavrel.large.db-wal" })
        {
            if (File.Exists(Path.Combine(folder.Path, file)))
                File.Copy(Path.Combine(folder.Path, file), Path.Combine(crashed.Path, file));
        }

        // The lengths are those of "before", "after" and the note of 1 MiB, so the unused
        // remainder of the log's file is not mistaken for commits.
        using (var recovered = new Database(crashed.Path))
            Assert.Equal([6, 5, 1 << 20], Lengths(recovered));

        // Another 3 MiB on top of the 1 MiB already logged takes the log past its limit, which
        // makes the copy due.
        database.Write(transaction => transaction.Execute($"INSERT INTO notes VALUES ({new string('m', 3 << 20)})"));
        Assert.InRange(Length(log), LogCopier.LimitBytes + 1, 3 * LogCopier.LimitBytes);
        time.Advance(TimeSpan.FromSeconds(1));
        await database.Checkpointed;
        Assert.Equal([6, 5, 1 << 20, 3 << 20], Lengths(database));

        static long Length(FileInfo file)
        {
            // FileInfo keeps the length from its first look, so without the refresh later calls
            // would return an old one.
            file.Refresh();
            return file.Length;
        }

        static List<int> Lengths(Database database) =>
            database.Read(transaction =>
                transaction.Query($"SELECT length(text) FROM notes ORDER BY rowid", row => row.GetInt32(0))
            );
    }

    [Fact]
    public void A_database_of_a_newer_version_is_refused()
    {
        // The row names a migration that the program does not have, which is how a database last
        // opened by a newer version is recognized at the next opening.
        _database.Write(transaction => transaction.Execute($"INSERT INTO migrations VALUES ('Migrations/999-future')"));

        Assert.Contains("newer version", Assert.Throws<IOException>(() => new Database(_folder.Path)).Message);
    }

    [Theory]
    [InlineData(4096)]
    [InlineData(65_536)]
    public void A_database_made_with_other_pages_keeps_them_and_its_rows(int pageBytes)
    {
        using var folder = new TemporaryFolder();
        // Pooling is off so that disposing the connection really closes the file before the
        // database class opens it.
        using (var made = new SqliteConnection($"Data Source={Path.Combine(folder.Path, "tavrel.db")};Pooling=False"))
        {
            made.Open();
            // The page size comes first because SQLite fixes it once the file has content, and it
            // cannot be changed in WAL mode.
            using var command = new SqliteCommand(
                $"""
                PRAGMA page_size = {pageBytes}; PRAGMA journal_mode = WAL;
                CREATE TABLE notes (text TEXT); INSERT INTO notes VALUES ('kept');
                """,
                made
            );
            command.ExecuteNonQuery();
        }

        using var reopened = new Database(folder.Path);
        // A long row and a large value are both written, so that storing them is tried beside the
        // page size the file already has.
        var key = reopened.Write(transaction =>
        {
            transaction.Execute($"INSERT INTO notes VALUES ({new string('n', 1 << 20)})");
            return transaction.AddLargeValue(new byte[2 << 20]);
        });

        // The 4 is the length of "kept", the row from before the reopening, and the other is the
        // row just added.
        Assert.Equal(
            [4, 1 << 20],
            reopened.Read(transaction => transaction.Query($"SELECT length(text) FROM notes", row => row.GetInt32(0)))
        );
        Assert.Equal(2 << 20, reopened.Read(transaction => transaction.ReadLargeValue(key).Length));
        Assert.Equal(pageBytes, reopened.Read(PageSize));
    }

    [Fact]
    public void A_new_database_has_small_pages_and_its_large_values_large_ones()
    {
        Assert.Equal(4096, _database.Read(PageSize));
        using var large = Open(_folder, "tavrel.large.db");
        Assert.Equal(65_536, Scalar(large, "PRAGMA page_size"));
    }

    [Fact]
    public void A_large_value_is_on_disk_before_the_rows_that_name_it_and_one_that_none_came_to_name_is_swept_at_the_next_start()
    {
        using var folder = new TemporaryFolder();
        // The cast keeps the lowest eight bits, so the bytes count from 0 to 255 and start over.
        // Shifted or missing pieces would show in the comparison at the end, as they would not
        // with zeros.
        var value = Enumerable.Range(0, 3 << 20).Select(i => (byte)i).ToArray();
        using (var database = new Database(folder.Path))
        {
            database.Write(transaction =>
                transaction.Execute(
                    $"""
                    CREATE TABLE parents (id INTEGER PRIMARY KEY);
                    CREATE TABLE children (parent INTEGER REFERENCES parents DEFERRABLE INITIALLY DEFERRED, value INTEGER)
                    """
                )
            );

            // The row's parent is checked only as the change commits, after its value was: as a crash between the two.
            var torn = Assert.Throws<SqliteException>(() =>
                database.Write(transaction =>
                    transaction.Execute($"INSERT INTO children VALUES (7, {transaction.AddLargeValue(value)})")
                )
            );
            Assert.Contains("FOREIGN KEY", torn.Message);
            // A change that throws takes its value back.
            Assert.Throws<InvalidOperationException>(() =>
                database.Write(transaction =>
                {
                    transaction.AddLargeValue(value);
                    throw new InvalidOperationException();
                })
            );
            // A null parent satisfies the foreign key, so this change commits and its value is
            // named by a row.
            database.Write(transaction =>
                transaction.Execute($"INSERT INTO children VALUES (NULL, {transaction.AddLargeValue(value)})")
            );

            // The two contents are the torn change's and the committed one's, as the change that
            // threw took its own back. The main file names only one of them, which leaves the torn
            // one for the sweep.
            Assert.Equal(2, Contents(folder));
            Assert.Equal(
                1,
                database.Read(transaction => transaction.Scalar<long>($"SELECT count(*) FROM large_values"))
            );
        }

        using var reopened = new Database(folder.Path);
        // Opening the database again has removed the content that no row names, and the comparison
        // below shows that the right one was kept.
        Assert.Equal(1, Contents(folder));
        var kept = reopened.Read(transaction =>
        {
            // The children row holds the key that AddLargeValue returned, and the value is found
            // again by that key alone.
            using var stream = transaction.ReadLargeValue(transaction.Scalar<long>($"SELECT value FROM children"));
            var read = new byte[stream.Length];
            stream.ReadExactly(read);
            return read;
        });
        Assert.Equal(value, kept);
    }

    [Fact]
    public async Task A_value_let_go_of_stays_for_the_readers_that_began_before_and_goes_with_a_later_commit()
    {
        // Only the last byte differs from zero, so reading a 9 from the end shows that the value
        // is still there to its full length.
        var value = new byte[(1 << 20) + 1];
        value[^1] = 9;
        var key = _database.Write(transaction => transaction.AddLargeValue(value));
        using var begun = new ManualResetEventSlim();
        using var gate = new ManualResetEventSlim();
        var reader = Task.Run(() =>
            _database.Read(transaction =>
            {
                // The query comes before the signal because SQLite fixes what a read sees at its
                // first statement, not when the transaction is opened.
                var named = transaction.Scalar<long>($"SELECT key FROM large_values");
                begun.Set();
                gate.Wait();
                using var stream = transaction.ReadLargeValue(named);
                stream.Position = value.Length - 1;
                return stream.ReadByte();
            })
        );
        begun.Wait();

        // Deleting the row in large_values is what lets go of the value. Its content in the other
        // file is removed separately.
        _database.Write(transaction => transaction.Execute($"DELETE FROM large_values WHERE key = {key}"));
        // A further commit while the reader is still open must not remove the content either, so
        // the count stays at 1.
        _database.Write(transaction => transaction.Execute($"INSERT INTO notes VALUES ('while it reads')"));
        Assert.Equal(1, Contents(_folder));
        gate.Set();
        Assert.Equal(9, await reader);

        // The reader's end removes nothing by itself here. The next commit finds no earlier reader
        // left and takes the content away.
        _database.Write(transaction => transaction.Execute($"INSERT INTO notes VALUES ('after')"));
        Assert.Equal(0, Contents(_folder));
        // A large value can be added only in a write, and a read refuses it with an exception.
        Assert.Throws<InvalidOperationException>(() => _database.Read(transaction => transaction.AddLargeValue(value)));
    }

    /// <summary>
    /// Counts what the large values' file really holds, whether or not a row in the main database
    /// still names it.
    /// </summary>
    private static long Contents(TemporaryFolder folder)
    {
        using var large = Open(folder, "tavrel.large.db");
        return Scalar(large, "SELECT count(*) FROM contents");
    }

    private static SqliteConnection Open(TemporaryFolder folder, string file)
    {
        // Without pooling, disposing the connection closes the file, which would otherwise stay
        // open when the temporary folder is deleted.
        var connection = new SqliteConnection($"Data Source={Path.Combine(folder.Path, file)};Pooling=False");
        connection.Open();
        return connection;
    }

    private static long Scalar(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        // SQLite's integers arrive as boxed longs, so a query used here must return exactly one
        // and not text or null.
        return (long)command.ExecuteScalar()!;
    }

    /// <summary>
    /// Asks through the database's own connection, so the answer is the main file's page size and
    /// not that of the large values.
    /// </summary>
    private static long PageSize(Transaction transaction) =>
        transaction.Query($"PRAGMA page_size", row => row.GetInt64(0)).Single();
}
