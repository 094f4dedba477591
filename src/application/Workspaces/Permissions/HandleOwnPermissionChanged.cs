/*
 * Refreshes the local user's own permissions through the browsers, derives their level on the
 * current workspace from them and hands it to the presenters. The level is yielded in either case,
 * None included.
 */
using Tavrel.Application.Collaboration;
using Tavrel.Application.Common;
using Tavrel.Domain.Workspaces;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Application.Workspaces.Permissions;

/// <summary>Rereads the local user's rights. When it yields no level, the caller unloads the workspace.</summary>
public sealed class HandleOwnPermissionChanged(
    BrowserRefresher browsers,
    IWorkspaceRepository workspaceRepository,
    IUserPermissionPresenter userPermissionPresenter,
    ICollaborationOwnPermissionPresenter collaborationOwnPermissionPresenter
)
{
    public readonly record struct Request(WorkspaceId CurrentWorkspaceId);

    public Observable<PermissionLevel> Execute(Request request) =>
        UseCase.Run(async cancellation =>
        {
            var workspace = request.CurrentWorkspaceId;
            var (onWorkspaces, onProjects) = await browsers.RefreshOwnPermissions(cancellation);
            var level = await workspaceRepository
                .GetWorkspacePermission(workspace, onWorkspaces, onProjects)
                .Unless(cancellation);
            // On None the presenters are not told, and keep the level they had until the workspace
            // is unloaded.
            if (level != PermissionLevel.None)
            {
                // Update rather than Set: if the user has changed workspace during the awaits,
                // this call is ignored, whereas Set would record the old one as open.
                userPermissionPresenter.UpdatePermissionLevel(level, workspace);
                collaborationOwnPermissionPresenter.UpdateOwnPermission(level);
            }

            return level;
        });
}
