using Tavrel.Application.Avatars;
using Tavrel.Application.Common;
using Tavrel.Application.Persistence;
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;
using Tavrel.Domain.Workspaces.Permissions;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Application.Workspaces.Permissions;

/// <summary>Whether everybody in the room may follow into a workspace. This only decides on a warning; the server admits.</summary>
public sealed class EvaluateLoadForAllPermission(IPermissionRepository permissionRepository)
{
    public readonly record struct Request(
        WorkspaceId WorkspaceId,
        string WorkspaceName,
        IReadOnlyCollection<UserSnapshot> RoomUsers
    );

    public readonly record struct Result(WorkspaceId WorkspaceId, string WorkspaceName, bool AllUsersHavePermission);

    /// <summary>When the permissions cannot be read, everybody counts as permitted.</summary>
    public Observable<Result> Execute(Request request) =>
        UseCase
            .Run(_ => permissionRepository.GetWorkspacePermissions(request.WorkspaceId))
            .Match()
            .Select(held =>
                request.RoomUsers.All(user => held.WorkspacePermissions.Any(permission => Admits(permission, user)))
            )
            .CatchFailure(_ => Observable.Return(true))
            .Select(allPermitted => new Result(request.WorkspaceId, request.WorkspaceName, allPermitted));

    /// <summary>An invitation that has no account on it yet counts for whoever has its address.</summary>
    public static bool Admits(Permission permission, UserSnapshot user) =>
        permission.Level != PermissionLevel.None
        && (
            permission.UserId == user.AccountId || (permission.UserId == UserId.Empty && permission.Email == user.Email)
        );
}
