/*
 * Reads, sets and deletes permissions on workspaces, and reads those on projects along with them.
 * The server uses one model for both kinds; the id it carries decides which domain type it
 * becomes. Reads go through a common split into two lists, and both deletions build a model naming
 * the holder and share one request. Missing holders are refused before anything is sent.
 */
using Tavrel.Application.Persistence;
using Tavrel.Domain.Projects;
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;
using Tavrel.Domain.Workspaces.Permissions;
using Tavrel.GraphQLClient;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;
using ProjectPermission = Tavrel.Domain.Projects.Permissions.Permission;

namespace Tavrel.Infrastructure.Persistence.GraphQL;

public sealed class GqlPermissionRepository(GraphQlClient client) : IPermissionRepository
{
    public Task<Result<Permission>> SetWorkspacePermission(Permission permission)
    {
        var input = new PermissionModelInput
        {
            WorkspaceId = permission.WorkspaceId.Value,
            PermissionLevel = (byte)permission.Level,
            User = permission.UserId.Value,
            Email = permission.Email,
        };
        // The result is built from the server's answer, not from the argument, so it carries the
        // user name, which the input does not send.
        return client.Run(
            Operations.SetPermission(new() { Input = input }),
            payload => payload.PermissionModel,
            OnWorkspace
        );
    }

    /// <summary>
    /// Names the holder by email alone, where the other overload sends only the user id. Null is
    /// refused here; an empty string is sent on.
    /// </summary>
    public async Task<Result<bool>> DeletePermission(WorkspaceId workspaceId, string email) =>
        email is null
            ? Result<bool>.Fail(new ArgumentException("Email can't be null"))
            : await Delete(new() { WorkspaceId = workspaceId.Value, Email = email });

    public async Task<Result<bool>> DeletePermission(WorkspaceId workspaceId, UserId userId) =>
        userId == UserId.Empty
            ? Result<bool>.Fail(new ArgumentException("UserId can't be null"))
            : await Delete(new() { WorkspaceId = workspaceId.Value, User = userId.Value });

    /// <summary>
    /// The lambda states its return type because Split gives arrays, and a Result of arrays is not
    /// a Result of read-only collections.
    /// </summary>
    public Task<
        Result<(
            IReadOnlyCollection<Permission> WorkspacePermissions,
            IReadOnlyCollection<ProjectPermission> ProjectPermissions
        )>
    > GetWorkspacePermissions(WorkspaceId workspaceId) =>
        client.Run(
            Operations.GetWorkspacePermissions(workspaceId),
            (IReadOnlyCollection<Permission>, IReadOnlyCollection<ProjectPermission>) (held) => Split(held)
        );

    public Task<
        Result<(Permission[] WorkspacePermissions, ProjectPermission[] ProjectPermissions)>
    > GetOwnPermissions() => client.Run(Operations.GetOwnPermissions(), Split);

    /// <summary>
    /// True only if each user holds a level other than 0. With A at level 2 and B at level 0,
    /// asking for both gives false. An empty userIds gives true, though the request is still made.
    /// </summary>
    public Task<Result<bool>> HavePermission(WorkspaceId workspaceId, IEnumerable<UserId> userIds) =>
        client.Run(
            Operations.HavePermission(workspaceId),
            held =>
                userIds.All(user =>
                    held.Any(permission => permission.PermissionLevel != 0 && permission.User == user.Value)
                )
        );

    private Task<Result<bool>> Delete(PermissionModelInput holder) =>
        client.Run(Operations.DeletePermission(new() { Input = holder }), payload => payload.Boolean!.Value);

    /// <summary>A permission that names both a workspace and a project is in both lists.</summary>
    private static (Permission[], ProjectPermission[]) Split(PermissionModel[] held) =>
        (
            [.. held.Where(permission => permission.WorkspaceId is not null).Select(OnWorkspace)],
            [.. held.Where(permission => permission.ProjectId is not null).Select(OnProject)]
        );

    /// <summary>
    /// Needs a workspace id, since Value throws on null; Split filters for it before calling.
    /// </summary>
    private static Permission OnWorkspace(PermissionModel held) =>
        new(
            new WorkspaceId(held.WorkspaceId!.Value),
            (Permission.PermissionLevel)held.PermissionLevel,
            new UserId(held.User),
            held.Email
        )
        {
            UserName = held.UserName,
        };

    /// <summary>
    /// The same level number is cast to the project's own enum here, so the two enums are each tied
    /// to the server's numbering.
    /// </summary>
    private static ProjectPermission OnProject(PermissionModel held) =>
        new(
            new ProjectId(held.ProjectId!.Value),
            (ProjectPermission.PermissionLevel)held.PermissionLevel,
            new UserId(held.User),
            held.Email
        )
        {
            UserName = held.UserName,
        };
}
