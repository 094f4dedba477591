/*
 * Follows records too large for a row into the separate file of large values and out of it again.
 * The tests load one large and one small model, then look at the same data from three sides: the
 * database's rows, the answers of ModelStore, and a count of what lies in the large file. The
 * first test takes a large record through copying, saving anew and deletion. The second stops the
 * server, rewrites its database into the earlier layout and starts it again, to see that old rows
 * are still read and move out when saved.
 */
using System.Buffers;
using Microsoft.Data.Sqlite;
using Tavrel.Protocol;
using Tavrel.Server.Entries;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Tests.Entries;

/// <summary>A model whose record is too large for the database's own pages, which lies in the file of large values.</summary>
public sealed class LargeModelTests : ModelTests
{
    /// <summary>A ribosome, whose record is some 12 MB.</summary>
    private const string Large = "6zu5.cif.gz";

    [Fact]
    public async Task A_large_record_lies_apart_reads_as_stored_and_goes_with_its_model()
    {
        var entry = await Owner.Load(Workspace, Large);
        await Owner.Load(Workspace, "1ubi.pdb.gz");
        // Rows come in the order of their entries, and the large model was loaded first.
        var (large, small) = Rows() switch
        {
            [var first, var second] => (first, second),
            var rows => throw new InvalidOperationException($"{rows.Count} models"),
        };
        // A record that lies apart leaves an empty one in its row and a key to its value; the
        // first frame has a key of its own.
        Assert.Equal((0, true, true), (large.Length, large.Key is not null, large.FrameKey is not null));
        Assert.Equal((true, false, false), (small.Length > 0, small.Key is not null, small.FrameKey is not null));
        var stored = Database.Read(transaction => ModelStore.List(transaction, Workspace));
        var (saved, answer) = Answers(stored);
        Assert.Equal(saved, answer);
        // A record that lies apart has length 0 in its row, so adding the three sums counts no
        // record twice.
        Assert.Equal(
            Database.Read(transaction =>
                transaction.Scalar<long>($"SELECT sum(length) FROM large_values")
                + transaction.Scalar<long>($"SELECT sum(length(record)) FROM models")
                + transaction.Scalar<long>($"SELECT sum(length(record)) FROM frames")
            ),
            Database.Read(transaction => ModelStore.SizeOf(transaction, Workspace))
        );

        await Owner.Run(Operations.DuplicateEntry(new() { WorkspaceId = Workspace, EntrySerial = entry }));
        // The copy has a key of its own and does not share the first model's value, so either
        // model can be deleted without the other.
        var copy = Assert.Single(Rows(), row => row.Key is not null && row.Key != large.Key);
        var copied = Database.Read(transaction => ModelStore.List(transaction, Workspace, copy.EntrySerial)[0]);
        // A copy differs from its source in the id, which is set to the source's before the bytes
        // are compared.
        Assert.Equal(Record(stored[0]), Record(copied, asId: stored[0].Id));
        // Two values for each large model, its record and its frame; the small model adds none.
        Assert.Equal(4, Contents());

        // A new version's record takes the place of the one before. The log is written out first, in a change of its
        // own that would let the old record go in the middle of what is counted here.
        await Wait.Until(() => Database.IsLogWrittenOut);
        var store = Server.Get<ModelStore>();
        var before = Record(stored[0]);
        // The model is read by a new store and saved unchanged under the same entry, so just the
        // place of its record is new.
        Database.Write(transaction =>
            store.Save(transaction, Workspace, entry, new ModelStore().Read(transaction, stored[0]))
        );
        Assert.NotEqual(large.Key, Assert.Single(Rows(), row => row.EntrySerial == entry).Key);
        // The listing taken before the save still leads to the same bytes.
        Assert.Equal(before, Record(stored[0]));
        // The values let go of go with the next commit, which no reader from before them can see any more.
        Assert.Equal(6, Contents());
        // The workspace itself does not matter here: adding it makes the commit with which the two
        // values let go of are removed, so 6 become 4.
        await Owner.AddWorkspace();
        Assert.Equal(4, Contents());
        // Deletion too lets go of its values first and needs a further commit. What is left is the
        // copy's two, which then go with the workspace.
        await Owner.Run(Operations.DeleteEntry(new() { WorkspaceId = Workspace, EntrySerial = entry }));
        await Owner.AddWorkspace();
        Assert.Equal(2, Contents());

        await Owner.Run(Operations.DeleteWorkspace(new() { Id = Workspace }));
        await Owner.AddWorkspace();
        Assert.Equal(0, Contents());
    }

    /// <summary>
    /// An earlier build kept every record in its row, in pages of 4 KB, or of 64 KB in the build just before this one.
    /// </summary>
    [Theory]
    [InlineData(4096)]
    [InlineData(65_536)]
    public async Task A_database_of_an_earlier_build_keeps_its_records_in_their_rows_until_they_change(int pageBytes)
    {
        var entry = await Owner.Load(Workspace, Large);
        await Owner.Load(Workspace, "1ubi.pdb.gz");
        // This listing is kept across the restart, so the same models are asked for before and
        // after the change of layout.
        var stored = Database.Read(transaction => ModelStore.List(transaction, Workspace));
        var answer = StoredAnswer(stored);
        // The server must be stopped before its database is rewritten and the large file deleted.
        await Server.Stop();
        MakeEarlier(Server.DataFolder, pageBytes);

        await Server.Restart();

        Assert.All(Rows(), row => Assert.Equal((null, null), (row.Key, row.FrameKey)));
        Assert.Equal(answer, StoredAnswer(stored));
        Assert.Equal(answer, Answers(stored).Saved);
        // The file keeps the page size it was made with; opening it does not convert it.
        Assert.Equal(pageBytes, Database.Read(transaction => transaction.Scalar<long>($"PRAGMA page_size")));
        // Saving is what moves a record out: this entry's row is then empty and has keys, while
        // the answer stays the same.
        var store = Server.Get<ModelStore>();
        Database.Write(transaction =>
            store.Save(transaction, Workspace, entry, new ModelStore().Read(transaction, stored[0]))
        );
        var resaved = Assert.Single(Rows(), row => row.EntrySerial == entry);
        Assert.Equal((0, true, true), (resaved.Length, resaved.Key is not null, resaved.FrameKey is not null));
        Assert.Equal(answer, StoredAnswer(stored));
    }

    /// <summary>Takes the records back into their rows, and the file back to what the build before wrote.</summary>
    private static void MakeEarlier(string folder, int pageBytes)
    {
        using (var connection = new SqliteConnection($"Data Source={Path.Combine(folder, "tavrel.db")};Pooling=False"))
        {
            connection.Open();
            // The order matters. The records are copied back while their keys still exist, and the
            // triggers go before the key columns. Removing the migration's name lets it count as
            // not yet applied. SQLite changes the page size only in a VACUUM and not in WAL mode,
            // so the journal mode is switched away first and back at the end.
            using var command = new SqliteCommand(
                $"""
                ATTACH {Quoted(Path.Combine(folder, "tavrel.large.db"))} AS large;
                UPDATE models SET record = (SELECT value FROM large.contents WHERE key = record_key)
                WHERE record_key IS NOT NULL;
                UPDATE frames SET record = (SELECT value FROM large.contents WHERE key = record_key)
                WHERE record_key IS NOT NULL;
                DETACH large;
                DROP TRIGGER model_record_removed;
                DROP TRIGGER model_record_replaced;
                DROP TRIGGER frame_record_removed;
                ALTER TABLE models DROP COLUMN record_key;
                ALTER TABLE frames DROP COLUMN record_key;
                DROP TABLE large_values;
                DELETE FROM migrations WHERE name = 'Migrations/008-large-values';
                PRAGMA journal_mode = DELETE;
                PRAGMA page_size = {pageBytes};
                VACUUM;
                PRAGMA journal_mode = WAL;
                """,
                connection
            );
            command.ExecuteNonQuery();
        }

        // The pattern also takes the log and shared memory files that SQLite keeps beside a
        // database.
        foreach (var file in Directory.GetFiles(folder, "tavrel.large.db*"))
            File.Delete(file);

        // Doubles each single quote, so a path with it's in it stays one SQL string.
        static string Quoted(string text) => $"'{text.Replace("'", "''")}'";
    }

    /// <param name="Length">Of the record in the model's row.</param>
    /// <param name="FrameKey">Of the first frame.</param>
    private sealed record Row(int EntrySerial, long Length, long? Key, long? FrameKey);

    /// <summary>
    /// The join with frame 0 gives one row per model however many frames it has. The keys are null
    /// for records kept in their rows, and GetInt64 would throw on these.
    /// </summary>
    private List<Row> Rows() =>
        Database.Read(transaction =>
            transaction.Query(
                $"""
                SELECT entry_serial, length(models.record), models.record_key, frames.record_key
                FROM models JOIN frames ON model_id = id AND frame_index = 0 ORDER BY entry_serial
                """,
                row => new Row(
                    row.GetInt32(0),
                    row.GetInt64(1),
                    row.IsDBNull(2) ? null : row.GetInt64(2),
                    row.IsDBNull(3) ? null : row.GetInt64(3)
                )
            )
        );

    /// <summary>The models answer from the bytes just stored, and from the store.</summary>
    private (byte[] Saved, byte[] Stored) Answers(List<StoredModel> models) =>
        (Answer(Server.Get<ModelStore>(), models), StoredAnswer(models));

    /// <summary>
    /// A new store has saved nothing itself, so its answer has to come from the database.
    /// </summary>
    private byte[] StoredAnswer(List<StoredModel> models) => Answer(new ModelStore(), models);

    /// <summary>
    /// Collects what the store writes for the models into one array, so that two answers can be
    /// compared byte for byte.
    /// </summary>
    private byte[] Answer(ModelStore store, List<StoredModel> models)
    {
        var output = new ArrayBufferWriter<byte>();
        Database.Read(transaction =>
        {
            store.WriteRecords(transaction, models, output);
            return true;
        });
        return output.WrittenSpan.ToArray();
    }

    /// <summary>
    /// Encodes the stored record anew, under another id if one is given, so that a copy can be
    /// compared with its source.
    /// </summary>
    private byte[] Record(StoredModel model, Guid? asId = null) =>
        Database.Read(transaction =>
        {
            var record = ModelStore.Record(transaction, model);
            record.Id = asId ?? record.Id;
            return BinaryRecords.Encode(record);
        });

    /// <summary>
    /// Counts the values in the large file over a connection of its own, past the server's code.
    /// Without pooling, the file is closed again when the connection is disposed.
    /// </summary>
    private long Contents()
    {
        using var connection = new SqliteConnection(
            $"Data Source={Path.Combine(Server.DataFolder, "tavrel.large.db")};Pooling=False"
        );
        connection.Open();
        using var command = new SqliteCommand("SELECT count(*) FROM contents", connection);
        return (long)command.ExecuteScalar()!;
    }

    /// <summary>
    /// Looked up at each use, so that no test holds on to the database from before a restart.
    /// </summary>
    private Database Database => Server.Get<Database>();
}
