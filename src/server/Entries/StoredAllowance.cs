using Tavrel.Server.Hosting;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Entries;

/// <summary>
/// What the workspaces of one account may hold of structures, with every frame, and of media in all: a copy of a
/// workspace takes milliseconds and as much disk as the original, and one caller's copies once wrote 9 GB in half a
/// minute. The workspace's owner is counted, whoever adds to it.
/// </summary>
/// <param name="bytesPerAccount">In bytes, as stored.</param>
public sealed class StoredAllowance(long bytesPerAccount)
{
    private const double BytesPerMegabyte = 1 << 20;

    /// <exception cref="ApiError">The owner's workspaces would hold more than the allowance.</exception>
    public void Require(Transaction transaction, string ownerId, long adding)
    {
        var held = HeldBy(transaction, ownerId);
        if (held + adding > bytesPerAccount)
            throw ApiError.BadRequest(
                $"The workspaces of one account may hold at most {Megabytes(bytesPerAccount)} of structures and media, and the "
                    + $"owner's hold {Megabytes(held)}; this needs {Megabytes(adding)} more. Delete some entries or "
                    + "workspaces first."
            );
    }

    /// <summary>Checks what the workspace's owner holds with what has just been stored in it.</summary>
    /// <exception cref="ApiError">The owner's workspaces hold more than the allowance.</exception>
    public void RequireRoom(Transaction transaction, Guid workspaceId) =>
        Require(transaction, OwnerOf(transaction, workspaceId), adding: 0);

    public static string OwnerOf(Transaction transaction, Guid workspaceId) =>
        transaction.Scalar<string>($"SELECT owner_id FROM workspaces WHERE id = {workspaceId}")
        ?? throw ApiError.NotFound("There is no such workspace.");

    /// <summary>The workspace's structures as stored, with every frame, and its media.</summary>
    public static long SizeOf(Transaction transaction, Guid workspaceId) =>
        StoredIn(transaction, workspaceId, ownerId: null);

    private static long HeldBy(Transaction transaction, string ownerId) =>
        StoredIn(transaction, workspaceId: null, ownerId);

    /// <summary>What the one workspace, or else every workspace of the owner, holds.</summary>
    private static long StoredIn(Transaction transaction, Guid? workspaceId, string? ownerId) =>
        transaction.Scalar<long>(
            $"""
            WITH held AS (SELECT id FROM workspaces WHERE id = {workspaceId} OR owner_id = {ownerId})
            SELECT coalesce(sum(length(record) + coalesce((SELECT length FROM large_values WHERE key = record_key), 0)), 0)
              + coalesce((
                SELECT sum(length(frames.record) + coalesce((SELECT length FROM large_values WHERE key = frames.record_key), 0))
                FROM frames JOIN models ON models.id = model_id WHERE workspace_id IN held
              ), 0)
              + coalesce((
                SELECT sum(length(media.record)) FROM media JOIN scenes ON scenes.id = scene_id
                WHERE workspace_id IN held
              ), 0)
            FROM models WHERE workspace_id IN held
            """
        );

    private static string Megabytes(long bytes) => $"{Math.Ceiling(bytes / BytesPerMegabyte):N0} MB";
}
