/*
 * Stores a new workspace, brings the browsers, permissions and menu up to date, and then enters
 * the workspace at its first scene. The order matters: the store supplies the identifier that the
 * later steps need, and the lists are reread before EnterWorkspace moves the display. The steps
 * run one after another, and a failed one ends the run before those behind it.
 */
using Tavrel.Application.Collaboration;
using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces.Permissions;
using Tavrel.Domain;
using Tavrel.Domain.Projects;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Application.Workspaces;

/// <summary>The previous workspace stays on display until the new one replaces it. A failure undoes nothing.</summary>
public sealed class CreateAndOpenWorkspace(
    EnterWorkspace enterWorkspace,
    BrowserRefresher browsers,
    IWorkspaceRepository workspaceRepository,
    ISceneQueryRepository sceneQueryRepository,
    IApplicationMenuPresenter applicationMenuPresenter,
    IWorkspacesMenuPresenter workspacesMenuPresenter,
    ILigandsMenuPresenter ligandsMenuPresenter,
    IUserPermissionPresenter userPermissionPresenter,
    ICollaborationOwnPermissionPresenter collaborationOwnPermissionPresenter
)
{
    /// <param name="AccountId">Not sent: the server takes the owner from the session.</param>
    public readonly record struct Request(
        string Name,
        UserId AccountId,
        ProjectId? ProjectId = null,
        (Coordinate Position, Rotation Rotation)? ViewReference = null
    );

    public readonly record struct Result(WorkspaceId WorkspaceId, SceneId SceneId);

    public Observable<Result> Execute(Request request) =>
        UseCase.Run(async cancellation =>
        {
            // These two run before the store is asked, so they have taken effect even if the
            // creation fails.
            workspacesMenuPresenter.NotifyWorkspaceChange();
            ligandsMenuPresenter.SetMultiSelectModeOff();

            // Without a requested project, the draft carries the empty project identifier.
            var draft = new Workspace(
                request.ProjectId ?? ProjectId.Empty,
                request.Name,
                Workspace.DefaultTags,
                "",
                UserId.Empty
            );
            var workspace = (await workspaceRepository.Add(draft).Unless(cancellation)).OrThrow();
            // The first scene is the one opened; others are ignored. An empty list ends the run,
            // though the workspace is already stored.
            if (await sceneQueryRepository.GetScenesForWorkspace(workspace).Unless(cancellation) is not [var scene, ..])
                throw new InvalidOperationException($"The new workspace {workspace} has no scene");

            // Only a read made after Add is sure to list the new workspace.
            await browsers.RefreshLists(cancellation);
            // The returned permissions are not needed here, but a failed read throws and the
            // workspace is then not entered.
            await browsers.RefreshOwnPermissions(cancellation);
            // The creator is presented as owner directly, without looking the level up.
            userPermissionPresenter.SetPermissionLevel(PermissionLevel.Owner, workspace);
            collaborationOwnPermissionPresenter.UpdateOwnPermission(PermissionLevel.Owner);
            applicationMenuPresenter.ShowWithWorkspace();

            await enterWorkspace.ExecuteAsync(
                workspace,
                scene.Id,
                PermissionLevel.Owner,
                request.ViewReference,
                cancellation
            );
            return new Result(workspace, scene.Id);
        });
}
