/*
 * Works out the local user's level on a workspace from permissions that the caller has already
 * read and from the workspace itself. The use case only wraps the extension method, which
 * OpenWorkspace and HandleOwnPermissionChanged call directly on the repository. A workspace that
 * cannot be fetched does not fail the evaluation but leaves the direct permission as the answer.
 */
using Tavrel.Application.Common;
using Tavrel.Application.Logs;
using Tavrel.Domain.Workspaces;
using Tavrel.Domain.Workspaces.Permissions;
using static Tavrel.Domain.Workspaces.Permissions.Permission;
using ProjectPermission = Tavrel.Domain.Projects.Permissions.Permission;

namespace Tavrel.Application.Workspaces.Permissions;

/// <summary>The local user's effective level on a workspace, given their own permissions.</summary>
public sealed class GetWorkspacePermission(IWorkspaceRepository workspaceRepository)
{
    public readonly record struct Request(
        WorkspaceId WorkspaceId,
        Permission[] WorkspacePermissions,
        ProjectPermission[] ProjectPermissions
    );

    public Observable<PermissionLevel> Execute(Request request) =>
        UseCase.Run(_ =>
            workspaceRepository.GetWorkspacePermission(
                request.WorkspaceId,
                request.WorkspacePermissions,
                request.ProjectPermissions
            )
        );
}

public static class GetWorkspacePermissionExt
{
    /// <summary>
    /// The best of the direct permission, the project's (at most editor), the level of the join code and, on a public
    /// workspace, viewer. A direct editor or owner is answered without reading the workspace.
    /// </summary>
    public static async Task<PermissionLevel> GetWorkspacePermission(
        this IWorkspaceRepository workspaceRepository,
        WorkspaceId workspaceId,
        IEnumerable<Permission> workspacePermissions,
        IEnumerable<ProjectPermission> projectPermissions
    )
    {
        var direct = workspacePermissions.FirstOrDefault(permission => permission.WorkspaceId == workspaceId).Level;
        // The order of the two conditions matters: the fetch runs only when the direct level is
        // below editor.
        if (
            direct >= PermissionLevel.Editor
            || !(await workspaceRepository.TryGetWorkspace(workspaceId)).TryGetValue(out var workspace)
        )
            return direct;

        // Entries with level None are skipped, so they cannot hide a later entry for the same
        // project; of the rest the first counts, not the highest. The cast goes by number, so
        // project and workspace levels must keep matching values.
        var onProject = projectPermissions
            .Where(permission => permission.ProjectId == workspace.ProjectId)
            .Select(permission => (PermissionLevel)permission.Level)
            .FirstOrDefault(level => level != PermissionLevel.None);
        // For a direct viewer who owns the project of a private, unshared workspace, the project's
        // level is cut to editor, and the highest of viewer, editor, none and none is editor.
        PermissionLevel[] granted =
        [
            direct,
            onProject > PermissionLevel.Editor ? PermissionLevel.Editor : onProject,
            workspace.SharingLevel,
            workspace.IsPublic ? PermissionLevel.Viewer : PermissionLevel.None,
        ];
        return granted.Max();
    }

    /// <summary>
    /// Turns whatever the fetch throws, a cancellation included, into None and a debug line, so the
    /// caller needs no catch of its own.
    /// </summary>
    private static async Task<Option<Workspace>> TryGetWorkspace(
        this IWorkspaceRepository workspaceRepository,
        WorkspaceId workspaceId
    )
    {
        try
        {
            return await workspaceRepository.Get(workspaceId);
        }
        catch (Exception error)
        {
            Logging.Debug("GetWorkspacePermission: fetch failed for {0}: {1}", workspaceId, error.Message);
            return Option<Workspace>.None();
        }
    }
}
