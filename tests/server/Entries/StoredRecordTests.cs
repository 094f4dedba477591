/*
 * Guards the stored format of models against changes that would make existing databases
 * unreadable. The test loads a file anew and compares its raw record and frame with those kept in
 * the fixture. It then puts the fixture's bytes into the database in place of the new ones and
 * checks that the store reads the same model from them. Ids differ with each load, so they are
 * blanked on both sides first.
 */
using System.IO.Compression;
using Tavrel.Domain.Models;
using Tavrel.Protocol;
using Tavrel.Protocol.Models;
using Tavrel.Server.Entries;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Tests.Entries;

/// <summary>Models stored by an earlier build, which the store must read as they lie.</summary>
public sealed class StoredRecordTests : ModelTests
{
    /// <summary>1ubi as an earlier build stored it: its record, and its first frame, each after its length.</summary>
    private static readonly string Fixture = Path.Combine(
        Samples.RepositoryRoot,
        "tests",
        "server",
        "Entries",
        "1ubi.stored.gz"
    );

    [Fact]
    public async Task A_model_stored_by_an_earlier_build_reads_as_the_same_file_reads_now()
    {
        var (oldRecord, oldFrame) = ReadFixture();
        await Owner.Load(Workspace, "1ubi.pdb.gz");
        var model = Assert.Single(Database.Read(transaction => ModelStore.List(transaction, Workspace)));
        var (newRecord, newFrame) = Database.Read(transaction => Blobs(transaction, model));

        Assert.Equal(WithoutId(oldRecord), WithoutId(newRecord));
        Assert.Equal(oldFrame, newFrame);

        // This must be read before the rows are overwritten below, or the old bytes would be
        // compared with themselves.
        var fresh = Database.Read(transaction => new ModelStore().Read(transaction, model));
        Database.Write(transaction =>
        {
            transaction.Execute($"UPDATE models SET record = {oldRecord} WHERE id = {model.Id}");
            transaction.Execute($"UPDATE frames SET record = {oldFrame} WHERE model_id = {model.Id}");
        });
        // Again a new store, so that nothing kept from the read before can answer.
        var old = Database.Read(transaction => new ModelStore().Read(transaction, model));

        Assert.Equal(Encoded(fresh), Encoded(old));
        // Two models read equally wrong would still compare as equal; the count of atoms rules out
        // an empty one.
        Assert.Equal(683, old.AtomCount);
    }

    /// <summary>
    /// Compares models by the bytes they encode to, at the precision the store itself uses.
    /// </summary>
    private static byte[] Encoded(Model model) =>
        WithoutId(BinaryRecords.Encode(ModelCodec.Encode(model, ModelStore.Precision)));

    private Database Database => Server.Get<Database>();

    /// <summary>
    /// Each block is a 32-bit length followed by that many bytes. The calls run from left to right,
    /// so the record has to be read before the frame.
    /// </summary>
    private static (byte[] Record, byte[] Frame) ReadFixture()
    {
        using var reader = new BinaryReader(new GZipStream(File.OpenRead(Fixture), CompressionMode.Decompress));
        return (reader.ReadBytes(reader.ReadInt32()), reader.ReadBytes(reader.ReadInt32()));
    }

    /// <summary>
    /// Takes the bytes straight from the rows, without the store's decoding, and of the frames just
    /// the first.
    /// </summary>
    private static (byte[] Record, byte[] Frame) Blobs(Transaction transaction, StoredModel model) =>
        (
            transaction.First($"SELECT record, rowid FROM models WHERE id = {model.Id}", row => (byte[])row[0])!,
            transaction.First(
                $"SELECT record, rowid FROM frames WHERE model_id = {model.Id} AND frame_index = 0",
                row => (byte[])row[0]
            )!
        );

    /// <summary>Each load gives its model and its electrostatic maps new ids.</summary>
    private static byte[] WithoutId(byte[] record)
    {
        // The map ids are overwritten and not removed, so a different number of maps would still
        // show.
        var decoded = BinaryRecords.Decode<ModelDto>(record)!;
        decoded.Id = Guid.Empty;
        Array.Fill(decoded.ElectrostaticMapIds, Guid.Empty);
        return BinaryRecords.Encode(decoded);
    }
}
