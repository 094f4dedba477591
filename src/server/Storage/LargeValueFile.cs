using Microsoft.Data.Sqlite;

namespace Tavrel.Server.Storage;

/// <summary>
/// The file of the database's large values, with pages of its own size. A ribosome's model is one value of some 12 MB,
/// which SQLite lays out as a chain of pages and writes to its log a page at a time: at 64 KB a page it is written
/// about 14 ms sooner and committed some 4 ms sooner than at 4 KB, while a small commit, such as an edit's, writes
/// whole pages to the log and costs 0.40 ms at 64 KB against 0.25 to 0.30 ms at 4 KB. So the changes' own file keeps
/// small pages, and only values of more than <see cref="SmallestBytes"/> come here.
/// </summary>
/// <remarks>
/// A value is written here and committed before the commit of the rows that name it, so a crash between the two leaves
/// at most a value that nothing names, which the next start sweeps away. A value that is let go of is deleted only
/// once no reader can still see a row that names it.
/// </remarks>
internal sealed class LargeValueFile : IDisposable
{
    public const string FileName = "tavrel.large.db";

    /// <summary>Below this many bytes a value costs less in the changes' own file than a second commit here.</summary>
    public const int SmallestBytes = 1 << 20;

    private const int PageBytes = 65_536;

    private readonly string _connectionString;

    public LargeValueFile(string folder, TimeProvider time)
    {
        _connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(folder, FileName),
            Pooling = false,
        }.ToString();
        Writer = Open(
            $"""
            PRAGMA page_size = {PageBytes}; PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL;
            PRAGMA wal_autocheckpoint = 0; PRAGMA journal_size_limit = {LogCopier.LimitBytes};
            CREATE TABLE IF NOT EXISTS contents (key INTEGER PRIMARY KEY AUTOINCREMENT, value BLOB NOT NULL) STRICT;
            """
        );
        try
        {
            Log = new LogCopier(Open("PRAGMA synchronous = FULL;"), time);
        }
        catch
        {
            Writer.Dispose();
            throw;
        }
    }

    /// <summary>Only the thread that holds the database's write lock uses it.</summary>
    public SqliteConnection Writer { get; }

    public LogCopier Log { get; }

    /// <summary>A connection for one reader at a time, which sees every value committed when it opens one.</summary>
    public SqliteConnection OpenReader() => Open("PRAGMA query_only = ON;");

    public static Stream Read(SqliteConnection connection, long key) =>
        new SqliteBlob(connection, "contents", "value", key, readOnly: true);

    public void Dispose()
    {
        Log.Dispose();
        Writer.Dispose();
    }

    private SqliteConnection Open(string pragmas) => SqliteConnections.Open(_connectionString, pragmas);
}
