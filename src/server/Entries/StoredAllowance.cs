using Tavrel.Server.Accounts;
using Tavrel.Server.Hosting;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Entries;

/// <summary>
/// What one account may store in all (its workspaces' structures with every frame, their media, and its uploaded
/// logs), what the accounts made from one address may store together, and the free disk that the server keeps: a copy
/// of a workspace takes milliseconds and as much disk as the original, one caller's copies once wrote 9 GB in half a
/// minute, and one address can make hundreds of accounts. The workspace's owner is counted, whoever adds to it.
/// </summary>
/// <param name="bytesPerAccount">In bytes, as stored.</param>
/// <param name="bytesPerSource">In bytes, as stored, by the accounts made from one address together.</param>
/// <param name="freeDiskFloor">
/// The bytes of the data folder's disk that new stored bytes leave free, so that what is stored already, the database's
/// own log and other users' small edits keep room.
/// </param>
public sealed class StoredAllowance(long bytesPerAccount, long bytesPerSource, long freeDiskFloor, DataFolder folder)
{
    private const double BytesPerMegabyte = 1 << 20;

    /// <summary>Checks an addition of a known size before it is stored. One that adds nothing is always let through.</summary>
    /// <exception cref="ApiError">The owner, the owner's address or the disk would pass a bound.</exception>
    public void Require(Transaction transaction, string ownerId, long adding)
    {
        if (adding > 0)
            Check(transaction, ownerId, adding, isStored: false);
    }

    /// <summary>
    /// Checks an addition that has just been stored in the workspace, as only then is its size known; a refusal takes
    /// the change back.
    /// </summary>
    /// <exception cref="ApiError">The owner, the owner's address or the disk holds more than a bound allows.</exception>
    public void RequireRoom(Transaction transaction, Guid workspaceId, long added)
    {
        if (added > 0)
            Check(transaction, OwnerOf(transaction, workspaceId), added, isStored: true);
    }

    public static string OwnerOf(Transaction transaction, Guid workspaceId) =>
        transaction.Scalar<string>($"SELECT owner_id FROM workspaces WHERE id = {workspaceId}")
        ?? throw ApiError.NotFound(Tavrel.Domain.Workspaces.WorkspaceRefusals.NoSuchWorkspace);

    /// <summary>The workspace's structures as stored, with every frame and their ligands, and its media.</summary>
    public static long SizeOf(Transaction transaction, Guid workspaceId) =>
        StoredIn(transaction, workspaceId, ownerId: null, source: null);

    /// <summary>The models of one entry, with every frame and their ligands.</summary>
    public static long SizeOfEntry(Transaction transaction, Guid workspaceId, int entrySerial) =>
        StoredIn(transaction, workspaceId, ownerId: null, source: null, entrySerial);

    /// <param name="isStored">Whether what is counted holds the addition already.</param>
    private void Check(Transaction transaction, string ownerId, long adding, bool isStored)
    {
        var before = isStored ? adding : 0;
        var held = StoredIn(transaction, workspaceId: null, ownerId, source: null) + LogsOf(ownerId) - before;
        if (held + adding > bytesPerAccount)
            throw ApiError.BadRequest(
                $"One account may store at most {Megabytes(bytesPerAccount)} of structures, media and logs, and the "
                    + $"owner's stores {Megabytes(held)}; this needs {Megabytes(adding)} more. Delete some entries or "
                    + "workspaces first."
            );

        var source = transaction.Scalar<string>($"SELECT source FROM users WHERE id = {ownerId}");
        if (source is not null)
        {
            var accounts = transaction.Query($"SELECT id FROM users WHERE source = {source}", row => row.GetString(0));
            var together =
                StoredIn(transaction, workspaceId: null, ownerId: null, source) + accounts.Sum(LogsOf) - before;
            if (together + adding > bytesPerSource)
                throw ApiError.BadRequest(
                    $"The accounts made from one address may store at most {Megabytes(bytesPerSource)} of structures, "
                        + $"media and logs in all, and those of the owner's address store {Megabytes(together)}; this "
                        + $"needs {Megabytes(adding)} more. Delete some entries or workspaces first."
                );
        }

        var free = new DriveInfo(folder.Path).AvailableFreeSpace;
        if (free - adding < freeDiskFloor)
            throw ApiError.BadRequest(
                $"The server keeps {Megabytes(freeDiskFloor)} of its disk free for what is stored already, and has "
                    + $"{Megabytes(free)} free; this needs {Megabytes(adding)} more. Ask the server's operator to make "
                    + "room, or delete some entries or workspaces."
            );
    }

    /// <summary>The account's uploaded logs, as they lie on disk.</summary>
    private long LogsOf(string userId)
    {
        var logs = new DirectoryInfo(Path.Combine(folder.Path, LogUploadEndpoints.FolderName, userId));
        return logs.Exists ? logs.EnumerateFiles("*.txt").Sum(file => file.Length) : 0;
    }

    /// <summary>
    /// What the one workspace, or else every workspace of the owner or of the accounts of one source, holds; or only the
    /// models of one entry of the workspace.
    /// </summary>
    private static long StoredIn(
        Transaction transaction,
        Guid? workspaceId,
        string? ownerId,
        string? source,
        int? entrySerial = null
    ) =>
        transaction.Scalar<long>(
            $"""
            WITH held AS (
              SELECT id FROM workspaces
              WHERE id = {workspaceId} OR owner_id IN (SELECT id FROM users WHERE id = {ownerId} OR source = {source})
            )
            SELECT coalesce(sum(length(record) + coalesce((SELECT length FROM large_values WHERE key = record_key), 0)), 0)
              + coalesce((
                SELECT sum(length(frames.record) + coalesce((SELECT length FROM large_values WHERE key = frames.record_key), 0))
                FROM frames JOIN models ON models.id = model_id
                WHERE workspace_id IN held AND ({entrySerial} IS NULL OR entry_serial = {entrySerial})
              ), 0)
              + coalesce((
                SELECT sum(length(CAST(ligands.document AS BLOB)))
                FROM ligands JOIN models ON models.id = model_id
                WHERE workspace_id IN held AND ({entrySerial} IS NULL OR entry_serial = {entrySerial})
              ), 0)
              + coalesce((
                SELECT sum(length(media.record)) FROM media JOIN scenes ON scenes.id = scene_id
                WHERE workspace_id IN held AND {entrySerial} IS NULL
              ), 0)
            FROM models WHERE workspace_id IN held AND ({entrySerial} IS NULL OR entry_serial = {entrySerial})
            """
        );

    private static string Megabytes(long bytes) => $"{Math.Ceiling(bytes / BytesPerMegabyte):N0} MB";
}
