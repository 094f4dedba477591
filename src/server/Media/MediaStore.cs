using Tavrel.Server.Storage;

namespace Tavrel.Server.Media;

/// <summary>The binary record of each picture, sound and recording. Callers check the rights.</summary>
internal static class MediaStore
{
    public static byte[]? Get(Transaction transaction, Guid sceneId, int annotationSerial) =>
        transaction.Scalar<byte[]>(
            $"SELECT record FROM media WHERE scene_id = {sceneId} AND annotation_serial = {annotationSerial}"
        );

    public static void Save(Transaction transaction, Guid sceneId, int annotationSerial, byte[] record) =>
        transaction.Execute($"INSERT OR REPLACE INTO media VALUES ({sceneId}, {annotationSerial}, {record})");

    public static void Copy(Transaction transaction, Guid originalSceneId, Guid sceneId) =>
        transaction.Execute(
            $"INSERT INTO media SELECT {sceneId}, annotation_serial, record FROM media WHERE scene_id = {originalSceneId}"
        );
}
