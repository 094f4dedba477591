/*
 * Moves the client into a workspace in a fixed order: focus, workspace display, subscriptions and
 * room, code and people count, scene list, scene display, and last the account's presence and the
 * remembered workspace. Callers supply the scene and the permission level, which are not checked
 * here. Cancellation or a failure stops the sequence where it stands, and earlier steps are not
 * taken back.
 */
using Tavrel.Application.Accounts;
using Tavrel.Application.Common;
using Tavrel.Application.Config;
using Tavrel.Application.Display;
using Tavrel.Application.Persistence;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces.Permissions;
using Tavrel.Domain;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Application.Workspaces;

/// <summary>
/// The steps that every way into a workspace shares: it displays workspace and scene, and moves the live subscriptions,
/// the realtime room and the account's presence there.
/// </summary>
public sealed class EnterWorkspace(
    WorkspaceFocus focus,
    DisplayWorkspace displayWorkspace,
    IDisplayScene displayScene,
    UpdateSceneList updateSceneList,
    IWorkspaceCodeRepository workspaceCodeRepository,
    IPermissionRepository permissionRepository,
    IClientConfigRepository clientConfigRepository,
    IAccountApiConnector accountApiConnector,
    ISceneWorkspacePresenter sceneWorkspacePresenter,
    INetworkWorkspacePresenter networkWorkspacePresenter,
    IWorkspacePermissionPresenter workspacePermissionPresenter
)
{
    /// <summary>
    /// Shown in place of the count when the permissions cannot be read.
    /// </summary>
    private const int PeopleCountWhenUnreadable = 2;

    public async Task ExecuteAsync(
        WorkspaceId workspace,
        SceneId scene,
        PermissionLevel level,
        (Coordinate Position, Rotation Rotation)? viewReference,
        CancellationToken cancellation
    )
    {
        cancellation.ThrowIfCancellationRequested();
        focus.MoveTo(workspace);
        await displayWorkspace.ExecuteAsync(new(workspace), cancellation);
        // Checked again after the wait, so that a cancelled entry does not move the subscriptions
        // and the room.
        cancellation.ThrowIfCancellationRequested();
        sceneWorkspacePresenter.SwitchWorkspaceSubscriptions(workspace);
        networkWorkspacePresenter.ChangeWorkspace(workspace);

        // A failure here ends the entry, unlike an unreadable people count below.
        var code = (await workspaceCodeRepository.GetWorkspaceCode(workspace).Unless(cancellation)).OrThrow();
        workspacePermissionPresenter.SetCurrentWorkspaceCode(code.WorkspaceCode, code.Level.ToString());
        workspacePermissionPresenter.SetCurrentWorkspacePermissionCount(
            await CountPeople(workspace).Unless(cancellation)
        );

        await updateSceneList.ExecuteAsync(new(workspace, SceneId.Empty), cancellation);
        await displayScene.Execute(new(scene, viewReference)).WaitAsync(cancellation);
        cancellation.ThrowIfCancellationRequested();
        // Follows the scene only once its display has finished without being cancelled.
        sceneWorkspacePresenter.SwitchSceneSubscriptions(scene);

        accountApiConnector.SetCurrentWorkspace(workspace, level);
        // Written last, so a workspace whose entry failed earlier is not remembered.
        await clientConfigRepository.Set(ClientConfigKeys.LastLoadedWorkspace, workspace);
    }

    private async Task<int> CountPeople(WorkspaceId workspace)
    {
        if (!(await permissionRepository.GetWorkspacePermissions(workspace)).TryGetValue(out var held, out _))
            return PeopleCountWhenUnreadable;

        // Union drops repeated pairs, so someone with both kinds of permission counts once: A and
        // B on the workspace with B and C on the project give 3. Identifier and address must both
        // agree for two to count as one.
        return held
            .WorkspacePermissions.Select(permission => (permission.UserId, permission.Email))
            .Union(held.ProjectPermissions.Select(permission => (permission.UserId, permission.Email)))
            .Count();
    }
}
