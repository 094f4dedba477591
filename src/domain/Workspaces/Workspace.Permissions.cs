/*
 * Keeps the access rights of a workspace, one permission per user id. Changes go through
 * SetPermission and RemovePermission, which protect ownership and report a refusal as a failed
 * result instead of throwing. Lookups read the same dictionary.
 */
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces.Permissions;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Domain.Workspaces;

public sealed partial class Workspace
{
    private readonly Dictionary<UserId, Permission> _permissions = [];

    public string? Code { get; }

    /// <summary>The level granted to users who join through <see cref="Code"/>.</summary>
    public PermissionLevel SharingLevel { get; }
    public bool IsPublic { get; }
    public IReadOnlyList<Permission> Permissions => [.. _permissions.Values];

    public Result SetPermission(UserId userId, PermissionLevel level, string? email)
    {
        // The user's own entry does not count, so setting Owner again for the present owner
        // passes.
        if (level == PermissionLevel.Owner && HasOwnerOtherThan(userId))
            return Result.Fail(new InvalidOperationException("Cannot have multiple owners. Transfer ownership first."));

        // Replaces the user's earlier permission whole; an e-mail left null is not carried over
        // from it.
        _permissions[userId] = new Permission(Id, level, userId, email ?? "");
        return Result.Success();
    }

    public Result RemovePermission(UserId userId)
    {
        if (!_permissions.TryGetValue(userId, out var permission))
            return Result.Fail(new KeyNotFoundException("User does not have permission on this workspace"));
        if (permission.Level == PermissionLevel.Owner)
            return Result.Fail(
                new InvalidOperationException("Cannot remove owner permission. Transfer ownership first.")
            );

        _permissions.Remove(userId);
        return Result.Success();
    }

    public Option<Permission> GetPermission(UserId userId) =>
        _permissions.TryGetValue(userId, out var permission) ? permission : Option<Permission>.None();

    /// <summary>
    /// Levels compare by their enum order, so a higher one includes the lower. A user without an
    /// entry fails even when None is asked for.
    /// </summary>
    public bool HasPermission(UserId userId, PermissionLevel minimumLevel) =>
        _permissions.TryGetValue(userId, out var permission) && permission.Level >= minimumLevel;

    private bool HasOwnerOtherThan(UserId userId) =>
        _permissions.Values.Any(permission => permission.Level == PermissionLevel.Owner && permission.UserId != userId);

    /// <summary>
    /// Carries the empty id because the workspace it is made for has none yet.
    /// </summary>
    private static Permission OwnerOfNewWorkspace(UserId ownerId) =>
        new(WorkspaceId.Empty, PermissionLevel.Owner, ownerId);
}
