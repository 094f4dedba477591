using Tavrel.Domain.Workspaces;
using Tavrel.Server.Accounts;
using Tavrel.Server.Hosting;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Workspaces;

/// <summary>Who may do what in a workspace. The rule itself is the database's view "grants".</summary>
public sealed class Access(Database database) : IWorkspaceAccess
{
    public static PermissionLevel LevelOf(Transaction transaction, string userId, Guid workspaceId) =>
        (PermissionLevel)
            transaction.Scalar<int>(
                $"SELECT max(level) FROM grants WHERE workspace_id = {workspaceId} AND user_id = {userId}"
            );

    public static bool IsPublic(Transaction transaction, Guid workspaceId) =>
        transaction.Scalar<long>($"SELECT count(*) FROM workspaces WHERE id = {workspaceId} AND is_public") > 0;

    /// <summary>The level of the user, who may only be reading a public workspace and then counts as a viewer.</summary>
    public static PermissionLevel LevelOf(Transaction transaction, User user, Guid workspaceId) =>
        LevelOf(transaction, user.Id, workspaceId) is var level
        && level == PermissionLevel.None
        && user.ReadsPublic
        && IsPublic(transaction, workspaceId)
            ? PermissionLevel.Viewer
            : level;

    /// <exception cref="ApiError">The user's level is lower. A stranger is not told that the workspace exists.</exception>
    public static void Require(Transaction transaction, User user, Guid workspaceId, PermissionLevel needed) =>
        Require(LevelOf(transaction, user, workspaceId), needed);

    /// <inheritdoc cref="Require(Transaction, User, Guid, PermissionLevel)"/>
    /// <param name="level">The user's level in the workspace, as the grants give it.</param>
    public static void Require(PermissionLevel level, PermissionLevel needed)
    {
        if (level == PermissionLevel.None)
            throw ApiError.NotFound(WorkspaceRefusals.NoSuchWorkspace);
        if (level < needed)
            throw ApiError.Forbidden($"This needs the rights of an {needed.ToString().ToLowerInvariant()}.");
    }

    /// <summary>The ids of all users who may see the workspace.</summary>
    public static List<string> AudienceOf(Transaction transaction, Guid workspaceId) =>
        transaction.Query(
            $"SELECT DISTINCT user_id FROM grants WHERE workspace_id = {workspaceId}",
            row => row.GetString(0)
        );

    public static Guid? FindByCode(Transaction transaction, string code) =>
        transaction.First(
            $"SELECT id FROM workspaces WHERE code = {code.ToUpperInvariant()}",
            row => (Guid?)row.GetGuid(0)
        );

    /// <summary>Refuses early, before long work. A change that follows must check again.</summary>
    public void Require(User user, Guid workspaceId, PermissionLevel needed) =>
        Read(user, workspaceId, _ => true, needed);

    public T Read<T>(
        User user,
        Guid workspaceId,
        Func<Transaction, T> read,
        PermissionLevel needed = PermissionLevel.Viewer
    ) =>
        database.Read(transaction =>
        {
            Require(transaction, user, workspaceId, needed);
            return read(transaction);
        });

    /// <summary>Checks the level in the change's own transaction, so that no change slips past a revocation.</summary>
    public T Write<T>(User user, Guid workspaceId, PermissionLevel needed, Func<Transaction, T> change) =>
        database.Write(transaction =>
        {
            Require(transaction, user, workspaceId, needed);
            return change(transaction);
        });

    PermissionLevel IWorkspaceAccess.LevelOf(string userId, WorkspaceId workspaceId) =>
        database.Read(transaction => LevelOf(transaction, userId, workspaceId.Value));

    WorkspaceId? IWorkspaceAccess.FindByCode(WorkspaceCode code) =>
        database.Read(transaction => FindByCode(transaction, code.Value)) is { } id ? new WorkspaceId(id) : null;
}
