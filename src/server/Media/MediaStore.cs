using Tavrel.Server.Api;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Media;

/// <summary>The binary record of each picture, sound and recording. Callers check the rights.</summary>
internal static class MediaStore
{
    /// <summary>Slices of a record copied at a time: a statement's value would be copied whole into the database's memory.</summary>
    private const int SliceBytes = 64 << 10;

    public static byte[]? Get(Transaction transaction, Guid sceneId, int annotationSerial) =>
        transaction.Scalar<byte[]>(
            $"SELECT record FROM media WHERE scene_id = {sceneId} AND annotation_serial = {annotationSerial}"
        );

    /// <summary>Appends the record to the file, read from the row's pages a slice at a time.</summary>
    /// <returns>Whether there is a record.</returns>
    public static bool CopyTo(Transaction transaction, Guid sceneId, int annotationSerial, UploadedFile file)
    {
        var rowid = transaction.Scalar<long?>(
            $"SELECT rowid FROM media WHERE scene_id = {sceneId} AND annotation_serial = {annotationSerial}"
        );
        if (rowid is null)
            return false;
        using var record = transaction.ReadValue("media", "record", rowid.Value);
        var slice = new byte[SliceBytes];
        while (record.Read(slice) is > 0 and var count)
            file.Append(slice.AsSpan(0, count));
        return true;
    }

    /// <summary>
    /// Writes the record into the row's pages, not through a statement's value, which the database would copy whole
    /// into its own memory first: a recording is tens of megabytes.
    /// </summary>
    public static void Save(Transaction transaction, Guid sceneId, int annotationSerial, ReadOnlySpan<byte> record)
    {
        var rowid = transaction.Scalar<long>(
            $"""
            INSERT OR REPLACE INTO media VALUES ({sceneId}, {annotationSerial}, zeroblob({record.Length}))
            RETURNING rowid
            """
        );
        transaction.WriteValue("media", "record", rowid, record);
    }

    /// <summary>The records of the scene's media, in bytes as stored.</summary>
    public static long SizeOf(Transaction transaction, Guid sceneId) =>
        transaction.Scalar<long>($"SELECT coalesce(sum(length(record)), 0) FROM media WHERE scene_id = {sceneId}");

    public static void Copy(Transaction transaction, Guid originalSceneId, Guid sceneId) =>
        transaction.Execute(
            $"INSERT INTO media SELECT {sceneId}, annotation_serial, record FROM media WHERE scene_id = {originalSceneId}"
        );
}
