using Tavrel.Server.Storage;

namespace Tavrel.Server.Media;

/// <summary>The binary record of each picture, sound and recording. Callers check the rights.</summary>
internal static class MediaStore
{
    public static byte[]? Get(Transaction transaction, Guid sceneId, int annotationSerial) =>
        transaction.Scalar<byte[]>(
            $"SELECT record FROM media WHERE scene_id = {sceneId} AND annotation_serial = {annotationSerial}"
        );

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

    public static void Copy(Transaction transaction, Guid originalSceneId, Guid sceneId) =>
        transaction.Execute(
            $"INSERT INTO media SELECT {sceneId}, annotation_serial, record FROM media WHERE scene_id = {originalSceneId}"
        );
}
