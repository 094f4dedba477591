using System.Buffers;
using System.Buffers.Binary;
using Microsoft.Data.Sqlite;
using Tavrel.Common;
using Tavrel.Domain.Models;
using Tavrel.Protocol;
using Tavrel.Protocol.Media;
using Tavrel.Protocol.Models;
using Tavrel.Server.Accounts;
using Tavrel.Server.Api;
using Tavrel.Server.Hosting;
using Tavrel.Server.Storage;
using Tavrel.Server.Workspaces;

namespace Tavrel.Server.Entries;

/// <summary>Where a model lies, without its atoms.</summary>
/// <param name="Revision">Names this very content; every change makes a new one.</param>
public sealed record StoredModel(Guid Id, Guid WorkspaceId, int EntrySerial, int Serial, int FrameCount, Guid Revision);

/// <summary>The latest version of every model, with its frames. Callers check the rights.</summary>
public sealed class ModelStore
{
    /// <summary>Fixed-point steps in one Ångström: the three decimals of the structure bank's files.</summary>
    public const int Precision = 1000;

    internal const uint DefaultCacheBytes = 256 << 20;

    /// <summary>A surface is asked for chain by chain, and each request needs the whole model.</summary>
    private readonly LimitedSizeDictionary<Guid, Decoded> _decoded;

    private readonly uint _cacheBytes;

    private long _uncachedDecodes;

    /// <summary>
    /// How many models too large for the cache have been decoded for their readers alone. Each leaves hundreds of
    /// megabytes behind, which an idle server would keep: whoever asked for it gives that back once it is done.
    /// </summary>
    internal long UncachedDecodes => Interlocked.Read(ref _uncachedDecodes);

    public ModelStore()
        : this(DefaultCacheBytes) { }

    /// <param name="cacheBytes">What the decoded models kept for their next readers may hold together.</param>
    internal ModelStore(uint cacheBytes) => (_cacheBytes, _decoded) = (cacheBytes, new(cacheBytes));

    /// <summary>By entry and then by serial.</summary>
    /// <param name="entrySerial">Null for the models of all entries.</param>
    public static List<StoredModel> List(Transaction transaction, Guid workspaceId, int? entrySerial = null) =>
        transaction.Query(
            $"""
            SELECT id, workspace_id, entry_serial, serial, frame_count, revision FROM models
            WHERE workspace_id = {workspaceId} AND ({entrySerial} IS NULL OR entry_serial = {entrySerial})
            ORDER BY entry_serial, serial
            """,
            ToStoredModel
        );

    /// <exception cref="ApiError">There is no such model.</exception>
    public static StoredModel Get(Transaction transaction, Guid workspaceId, int entrySerial, int modelSerial) =>
        transaction.First(
            $"""
            SELECT id, workspace_id, entry_serial, serial, frame_count, revision FROM models
            WHERE workspace_id = {workspaceId} AND entry_serial = {entrySerial} AND serial = {modelSerial}
            """,
            ToStoredModel
        ) ?? throw NoSuchModel();

    /// <exception cref="ApiError">There is no such model.</exception>
    public static StoredModel Get(Transaction transaction, Guid id) =>
        transaction.First(
            $"SELECT id, workspace_id, entry_serial, serial, frame_count, revision FROM models WHERE id = {id}",
            ToStoredModel
        ) ?? throw NoSuchModel();

    /// <summary>The model that a call names by "workspaceId", "entrySerial" and "modelSerial".</summary>
    public static StoredModel Get(Transaction transaction, ApiCall call) =>
        Get(transaction, call.Id("workspaceId"), call.Int("entrySerial"), call.Int("modelSerial"));

    /// <exception cref="ApiError">There is no such model, or none that the user may know of.</exception>
    public static StoredModel Visible(Transaction transaction, User user, Guid id) =>
        Get(transaction, id) is var model && Access.LevelOf(transaction, user, model.WorkspaceId) > PermissionLevel.None
            ? model
            : throw NoSuchModel();

    /// <summary>The frames in the form of the wire. A window that reaches past the end is shorter.</summary>
    public static List<CoordinatesDto> Frames(Transaction transaction, StoredModel model, int skip, int take) =>
        transaction
            .Query(
                $"""
                SELECT rowid, record_key FROM frames WHERE model_id = {model.Id} AND frame_index >= {skip}
                ORDER BY frame_index LIMIT {Math.Max(take, 0)}
                """,
                row => ToStoredValue("frames", row)
            )
            .ConvertAll(frame => Decode<CoordinatesDto>(Open(transaction, frame)));

    /// <summary>How many frames the model's <see cref="TrajectoryData"/> holds.</summary>
    public static int TrajectoryLength(Transaction transaction, StoredModel model) =>
        Math.Min(model.FrameCount, transaction.Scalar<int>($"SELECT count(*) FROM frames WHERE model_id = {model.Id}"));

    /// <summary>
    /// The start of the <see cref="TrajectoryData"/> of so many frames, as its encoding would be, which the records of
    /// the frames follow one at a time: a long trajectory is never held whole.
    /// </summary>
    public static byte[] TrajectoryHead(int frameCount)
    {
        var head = new ArrayBufferWriter<byte>();
        BinaryRecords.WriteObjectHeader(head, TrajectoryData.MemberCount);
        BinaryPrimitives.WriteInt32LittleEndian(head.GetSpan(sizeof(int)), Precision);
        head.Advance(sizeof(int));
        BinaryRecords.WriteCollectionHeader(head, frameCount);
        return head.WrittenSpan.ToArray();
    }

    /// <summary>A frame's <see cref="TrajectoryFrameData"/>, as the user may still see it.</summary>
    /// <returns>Null where the model has changed since <paramref name="model"/> was read.</returns>
    /// <exception cref="ApiError">There is no such model now, or none that the user may know of.</exception>
    public static byte[]? TrajectoryFrame(Transaction transaction, User user, StoredModel model, int index)
    {
        if (Visible(transaction, user, model.Id).Revision != model.Revision)
            return null;
        var frame = transaction.First(
            $"SELECT rowid, record_key FROM frames WHERE model_id = {model.Id} AND frame_index = {index}",
            row => (StoredValue?)ToStoredValue("frames", row)
        );
        if (frame is not { } value)
            return null;
        var coordinates = Decode<CoordinatesDto>(Open(transaction, value));
        return BinaryRecords.Encode(new TrajectoryFrameData(coordinates.X, coordinates.Y, coordinates.Z));
    }

    /// <summary>The model in the form of the wire, with its first frame.</summary>
    public static ModelDto Record(Transaction transaction, StoredModel model)
    {
        var record = Decode<ModelDto>(Open(transaction, FindRecord(transaction, model.Id)!.Value));
        record.Id = model.Id;
        record.Coordinates = Frames(transaction, model, skip: 0, take: 1).Single();
        return record;
    }

    /// <summary>
    /// Writes the <see cref="ModelsResponse"/> of the models, each as <see cref="Record"/> gives it, from the stored
    /// bytes. A large model is neither decoded nor encoded again on the way, and is copied once. A model that was just
    /// stored is written from the bytes that were stored, which its clients ask for right after.
    /// </summary>
    public void WriteRecords(Transaction transaction, IReadOnlyList<StoredModel> models, IBufferWriter<byte> output)
    {
        BinaryRecords.WriteObjectHeader(output, ModelsResponse.MemberCount);
        BinaryRecords.WriteCollectionHeader(output, models.Count);
        foreach (var model in models)
        {
            if (TryWriteSaved(model, output))
                continue;

            var frame = transaction.First(
                $"SELECT rowid, record_key FROM frames WHERE model_id = {model.Id} AND frame_index = 0",
                row => (StoredValue?)ToStoredValue("frames", row)
            );
            var record = FindRecord(transaction, model.Id);
            var written =
                frame is not null
                && record is not null
                && TryWriteRecord(transaction, model.Id, record.Value, frame.Value, output);

            // Records of an older form have fewer members, and go out in the current one.
            if (!written)
                WriteEncoded(output, Record(transaction, model));
        }
    }

    /// <summary>The size of <see cref="Record"/> for all models of a workspace, in bytes.</summary>
    public static long SizeOf(Transaction transaction, Guid workspaceId) =>
        transaction.Scalar<long>(
            $"""
            SELECT sum(
              length(models.record) + coalesce(records.length, 0) + length(frames.record) + coalesce(firsts.length, 0)
            )
            FROM models JOIN frames ON model_id = id
              LEFT JOIN large_values AS records ON records.key = models.record_key
              LEFT JOIN large_values AS firsts ON firsts.key = frames.record_key
            WHERE workspace_id = {workspaceId} AND frame_index = 0
            """
        );

    /// <summary>The size of <see cref="Record"/> for each model of a workspace, by its id, in bytes.</summary>
    public static Dictionary<Guid, long> SizesOf(Transaction transaction, Guid workspaceId) =>
        transaction
            .Query(
                $"""
                SELECT id, coalesce(length(models.record), 0) + coalesce(records.length, 0)
                  + coalesce(length(frames.record), 0) + coalesce(firsts.length, 0)
                FROM models JOIN frames ON model_id = id
                  LEFT JOIN large_values AS records ON records.key = models.record_key
                  LEFT JOIN large_values AS firsts ON firsts.key = frames.record_key
                WHERE workspace_id = {workspaceId} AND frame_index = 0
                """,
                row => (Id: row.GetGuid(0), Bytes: row.GetInt64(1))
            )
            .ToDictionary(model => model.Id, model => model.Bytes);

    /// <summary>The model with one of its frames as its only one. It is shared with other callers.</summary>
    /// <exception cref="ApiError">There is no such frame.</exception>
    public Model Read(Transaction transaction, StoredModel model, int frameIndex = 0)
    {
        if (frameIndex < 0 || frameIndex >= model.FrameCount)
            throw ApiError.BadRequest($"The frame index must be between 0 and {model.FrameCount - 1}.");

        var first = WithFirstFrame(transaction, model);
        return frameIndex == 0 ? first : first.WithSingleFrame(ToFrame(Frames(transaction, model, frameIndex, 1)[0]));
    }

    /// <summary>The model with all its frames.</summary>
    public static Model ReadWhole(Transaction transaction, StoredModel model) =>
        ModelCodec.Decode(
            Record(transaction, model),
            new Trajectory([.. Frames(transaction, model, skip: 0, model.FrameCount).Select(ToFrame)])
        );

    /// <summary>
    /// Stores a new model, or the next version of one that is there. What <see cref="Read"/> will give of it is the
    /// model in hand with its first frame as stored, rounded to the store's precision, and not read back from the store.
    /// </summary>
    /// <returns>Its <see cref="Record"/>.</returns>
    internal ModelDto Save(Transaction transaction, Guid workspaceId, int entrySerial, Model model) =>
        Save(transaction, workspaceId, entrySerial, Encode(model));

    /// <inheritdoc cref="Save(Transaction, Guid, int, Model)"/>
    /// <param name="encoded">The model with its record and first frame encoded, as <see cref="Encode"/> gives them.</param>
    internal ModelDto Save(Transaction transaction, Guid workspaceId, int entrySerial, EncodedModel encoded)
    {
        var (model, record, columns) = (encoded.Model, encoded.Record, encoded.Columns);
        var (id, revision) = (model.Id.Value, Guid.NewGuid());
        var first = record.Coordinates;
        var key = StoreLarge(transaction, columns);
        // The record is written into the row's pages as it is: bound to the statement, it would first be copied twice in
        // the database's own memory, and the statement would be prepared again for every model.
        var rowid = transaction.Scalar<long>(
            $"""
            INSERT INTO models VALUES (
              {id}, {workspaceId}, {entrySerial}, {record.Serial}, {model.FrameCount}, {revision},
              zeroblob({(key is null ? columns.Length : 0)}), {key}
            )
            ON CONFLICT (id) DO UPDATE
              SET frame_count = excluded.frame_count, revision = excluded.revision, record = excluded.record,
                record_key = excluded.record_key
            RETURNING rowid
            """
        );
        if (key is null)
            transaction.WriteValue("models", "record", rowid, columns);
        transaction.Execute($"DELETE FROM frames WHERE model_id = {id}");
        byte[]? firstFrame = null;
        foreach (var (index, frame) in model.Trajectory.Frames.Index())
        {
            var bytes =
                index == 0 ? encoded.FirstFrame : BinaryRecords.EncodeAtSize(FixedPoint.Encode(frame, Precision));
            var frameKey = StoreLarge(transaction, bytes);
            transaction.Execute(
                $"INSERT INTO frames VALUES ({id}, {index}, {(frameKey is null ? bytes : [])}, {frameKey})"
            );
            if (index == 0)
                firstFrame = bytes;
        }

        // A revision that is rolled back is never asked for, and leaves the cache with its change.
        if (first is not null)
        {
            var saved = new Decoded(record, first, model, new StoredBytes(columns, firstFrame!), _cacheBytes);
            lock (_decoded)
                _decoded[revision] = saved;
            // The components of the scenes that show it are worked out in this change; a model larger than the cache
            // would otherwise stay until another took its place, or its entry went into a scene.
            if (saved.IsTooLarge)
                transaction.AfterCommit(() => LetGoOfSaved(revision));
            // A change taken back leaves no entry whose components could ask for it.
            transaction.AfterRollback(() => LetGoOfSaved(revision));
        }

        return record;
    }

    /// <summary>
    /// Encodes a model's record and its first frame as <see cref="Save(Transaction, Guid, int, EncodedModel)"/> stores
    /// them: that takes no transaction, so it can be done before one begins.
    /// </summary>
    internal static EncodedModel Encode(Model model)
    {
        var (record, columns) = EncodeRecord(model);
        return new EncodedModel(model, record, columns, BinaryRecords.EncodeAtSize(record.Coordinates));
    }

    /// <returns>The model's record, and its bytes as stored, without the first frame, which is stored apart.</returns>
    private static (ModelDto Record, byte[] Columns) EncodeRecord(Model model)
    {
        var record = ModelCodec.Encode(model, Precision);
        var first = record.Coordinates;
        record.Coordinates = null;
        var columns = BinaryRecords.EncodeAtSize(record);
        record.Coordinates = first;
        return (record, columns);
    }

    /// <summary>
    /// Lets go of the model that <see cref="Save(Transaction, Guid, int, EncodedModel)"/> kept for its entry's components, and of its stored bytes, once
    /// those are worked out. Its clients then hold copies of their own, and a ribosome's is some 17 MB, its bytes 14 MB
    /// more; a later reader decodes it from the store, and that copy is kept as any other.
    /// </summary>
    internal void LetGoOfSaved(StoredModel model) => LetGoOfSaved(model.Revision);

    private void LetGoOfSaved(Guid revision)
    {
        lock (_decoded)
        {
            if (_decoded.TryGetValue(revision, out var known) && known.IsSaved)
                _decoded.Remove(revision);
        }
    }

    /// <summary>Copies the models of an entry, with their frames and ligands, without decoding them.</summary>
    /// <returns>The ids of the copies, by serial.</returns>
    internal static Guid[] Copy(Transaction transaction, List<StoredModel> models, Guid workspaceId, int entrySerial)
    {
        var ids = models.Select(_ => Guid.NewGuid()).ToArray();
        foreach (var (model, id) in models.Zip(ids))
        {
            var key = CopyLarge(transaction, FindRecord(transaction, model.Id)?.Key);
            transaction.Execute(
                $"""
                INSERT INTO models
                  SELECT {id}, {workspaceId}, {entrySerial}, serial, frame_count, {Guid.NewGuid()}, record, {key}
                  FROM models WHERE id = {model.Id};
                INSERT INTO frames SELECT {id}, frame_index, record, NULL FROM frames WHERE model_id = {model.Id};
                INSERT INTO ligands SELECT {id}, document FROM ligands WHERE model_id = {model.Id} ORDER BY rowid;
                """
            );
            var largeFrames = transaction.Query(
                $"SELECT frame_index, record_key FROM frames WHERE model_id = {model.Id} AND record_key IS NOT NULL",
                row => (Index: row.GetInt32(0), Key: row.GetInt64(1))
            );
            foreach (var (index, original) in largeFrames)
            {
                transaction.Execute(
                    $"""
                    UPDATE frames SET record_key = {CopyLarge(transaction, original)}
                    WHERE model_id = {id} AND frame_index = {index}
                    """
                );
            }
        }

        return ids;
    }

    private static ApiError NoSuchModel() => ApiError.NotFound("There is no such model.");

    private Model WithFirstFrame(Transaction transaction, StoredModel model)
    {
        Decoded? known;
        lock (_decoded)
            _decoded.TryGetValue(model.Revision, out known);
        if (known is not null)
            return known.Model;

        var record = Record(transaction, model);
        var decoded = new Decoded(record, record.Coordinates!, stored: null, bytes: null, _cacheBytes);
        if (decoded.IsTooLarge)
        {
            Interlocked.Increment(ref _uncachedDecodes);
            return decoded.Model;
        }
        lock (_decoded)
            _decoded[model.Revision] = decoded;
        return decoded.Model;
    }

    private static void WriteEncoded(IBufferWriter<byte> output, ModelDto record)
    {
        // The serializer's own writer would keep a large model's pieces in the shared pool.
        var bytes = BinaryRecords.EncodeAtSize(record);
        bytes.CopyTo(output.GetSpan(bytes.Length));
        output.Advance(bytes.Length);
    }

    /// <summary>Reads the record and then the frame straight into the answer, and moves the record's tail to make room.</summary>
    private static bool TryWriteRecord(
        Transaction transaction,
        Guid id,
        StoredValue record,
        StoredValue frame,
        IBufferWriter<byte> output
    )
    {
        using var recordBytes = Open(transaction, record);
        using var frameBytes = Open(transaction, frame);
        return TryWriteRecord(
            id,
            (int)recordBytes.Length,
            room => recordBytes.ReadExactly(room),
            (int)frameBytes.Length,
            room => frameBytes.ReadExactly(room),
            output
        );
    }

    /// <summary>The model as it was just stored, from the bytes that were stored, while they are kept.</summary>
    private bool TryWriteSaved(StoredModel model, IBufferWriter<byte> output)
    {
        Decoded? known;
        lock (_decoded)
            _decoded.TryGetValue(model.Revision, out known);
        return known?.Bytes is { } bytes
            && TryWriteRecord(
                model.Id,
                bytes.Record.Length,
                room => bytes.Record.CopyTo(room),
                bytes.FirstFrame.Length,
                room => bytes.FirstFrame.CopyTo(room),
                output
            );
    }

    /// <summary>Writes the record and then the frame into the answer, and moves the record's tail to make room.</summary>
    private static bool TryWriteRecord(
        Guid id,
        int recordLength,
        Fill readRecord,
        int frameLength,
        Fill readFrame,
        IBufferWriter<byte> output
    )
    {
        var length = recordLength - 1 + frameLength;
        var room = output.GetSpan(Math.Max(recordLength, length));
        readRecord(room[..recordLength]);
        if (!ModelDtoLayout.TryMakeRoomForCoordinates(room, recordLength, id, frameLength, out var coordinates))
            return false;

        readFrame(room[coordinates]);
        output.Advance(length);
        return true;
    }

    private delegate void Fill(Span<byte> room);

    private static Frame ToFrame(CoordinatesDto frame) =>
        FixedPoint.DecodeFrame(frame.Precision, frame.X, frame.Y, frame.Z);

    /// <summary>Where a model's record or a frame lies: in its row, or in the large values when the row names one.</summary>
    private readonly record struct StoredValue(string Table, long Rowid, long? Key);

    private static StoredValue ToStoredValue(string table, SqliteDataReader row) =>
        new(table, row.GetInt64(0), row.IsDBNull(1) ? null : row.GetInt64(1));

    private static StoredValue? FindRecord(Transaction transaction, Guid id) =>
        transaction.First(
            $"SELECT rowid, record_key FROM models WHERE id = {id}",
            row => (StoredValue?)ToStoredValue("models", row)
        );

    private static Stream Open(Transaction transaction, StoredValue value) =>
        value.Key is { } key
            ? transaction.ReadLargeValue(key)
            : transaction.ReadValue(value.Table, "record", value.Rowid);

    /// <returns>The key that names the value in the large values, or null when it is to lie in its row.</returns>
    private static long? StoreLarge(Transaction transaction, byte[] value) =>
        value.Length > LargeValueFile.SmallestBytes ? transaction.AddLargeValue(value) : null;

    private static long? CopyLarge(Transaction transaction, long? key) =>
        key is { } original ? transaction.CopyLargeValue(original) : null;

    /// <summary>A record can be many megabytes. It is read from the row's pages straight into room of its own.</summary>
    /// <param name="blob">Disposed of here.</param>
    private static T Decode<T>(Stream blob)
    {
        using var _ = blob;
        using var room = PooledRoom.Rent((int)blob.Length);
        var bytes = room.Memory.Span[..(int)blob.Length];
        blob.ReadExactly(bytes);
        return BinaryRecords.Decode<T>(bytes)!;
    }

    private static StoredModel ToStoredModel(SqliteDataReader row) =>
        new(row.GetGuid(0), row.GetGuid(1), row.GetInt32(2), row.GetInt32(3), row.GetInt32(4), row.GetGuid(5));

    /// <summary>A record and its first frame, decoded by the first caller that needs the model.</summary>
    /// <param name="stored">
    /// The model that the record was just encoded from. Its columns are what decoding the record gives, so only its
    /// frame is taken from the record, with the coordinates rounded as they are stored.
    /// </param>
    /// <param name="bytes">What was stored of a model just saved, for its first answer.</param>
    private sealed class Decoded(
        ModelDto record,
        CoordinatesDto first,
        Model? stored,
        StoredBytes? bytes,
        uint cacheBytes
    ) : ISize
    {
        private const long BytesPerAtom = 128;
        private const long BytesPerModel = 4096;

        private readonly Lazy<Model> _model = new(() =>
            stored?.WithSingleFrame(ToFrame(first)) ?? ModelCodec.Decode(record, new Trajectory([ToFrame(first)]))
        );

        public Model Model => _model.Value;

        /// <summary>Whether it is the model that was stored, rather than one read back from the store.</summary>
        public bool IsSaved { get; } = stored is not null;

        public StoredBytes? Bytes => bytes;

        /// <summary>What it holds, in bytes, however large.</summary>
        private long Held { get; } =
            BytesPerModel
            + BytesPerAtom * record.AtomicNumber.Length
            + (bytes?.Record.Length ?? 0)
            + (bytes?.FirstFrame.Length ?? 0);

        /// <summary>
        /// Larger than the whole cache. A model just saved is kept all the same, until its entry's components are
        /// worked out; one read back is decoded for its reader alone.
        /// </summary>
        public bool IsTooLarge => Held > cacheBytes;

        public uint Size => (uint)Math.Min(Held, cacheBytes);
    }

    /// <summary>A model, and its record and first frame as they are to be stored.</summary>
    /// <param name="Columns">The record's bytes without the first frame, which is stored apart.</param>
    internal sealed record EncodedModel(Model Model, ModelDto Record, byte[] Columns, byte[] FirstFrame);

    /// <summary>A model's record without its coordinates, and its first frame, as they were stored.</summary>
    private sealed record StoredBytes(byte[] Record, byte[] FirstFrame);
}
