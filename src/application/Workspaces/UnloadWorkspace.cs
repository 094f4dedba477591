using Tavrel.Application.Accounts;
using Tavrel.Application.Common;
using Tavrel.Application.Config;
using Tavrel.Application.Display;
using Tavrel.Application.Workspaces.Permissions;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Workspaces;

public sealed class UnloadWorkspace(
    WorkspaceFocus focus,
    ClearWorkspace clearWorkspace,
    BrowserRefresher browsers,
    IClientConfigRepository clientConfigRepository,
    IAccountApiConnector accountApiConnector,
    ISceneWorkspacePresenter sceneWorkspacePresenter,
    INetworkWorkspacePresenter networkWorkspacePresenter,
    IApplicationMenuPresenter applicationMenuPresenter,
    IUserPermissionPresenter userPermissionPresenter
)
{
    /// <param name="RemoveLastLoadedConfig">
    /// Also returns to the workspace menu and forgets the workspace, so that the next login does not reopen it.
    /// </param>
    public readonly record struct Request(bool RemoveLastLoadedConfig);

    public Observable<Unit> Execute(Request request) =>
        UseCase.Run(cancellation => ExecuteAsync(request, cancellation));

    /// <summary>The same work as a step of a longer use case.</summary>
    public async Task ExecuteAsync(Request request, CancellationToken cancellation)
    {
        focus.Leave();
        networkWorkspacePresenter.ChangeWorkspace(WorkspaceId.Empty);
        accountApiConnector.SetCurrentWorkspace(WorkspaceId.Empty, null);
        userPermissionPresenter.ClearWorkspace();
        sceneWorkspacePresenter.SwitchWorkspaceSubscriptions(WorkspaceId.Empty);

        // A late message of the old scene would display it over the next workspace.
        sceneWorkspacePresenter.SwitchSceneSubscriptions(SceneId.Empty);
        await clearWorkspace.Execute().WaitAsync(cancellation);
        if (!request.RemoveLastLoadedConfig)
            return;

        applicationMenuPresenter.ShowWithoutWorkspace();
        try
        {
            await browsers.RefreshLists(cancellation);
        }
        catch (Exception error) when (!cancellation.IsCancellationRequested)
        {
            // The workspace is closed all the same, and leaving a server that no longer answers must work.
            UseCase.LogUnlessAborted(error);
        }

        await clientConfigRepository.Remove(ClientConfigKeys.LastLoadedWorkspace);
    }
}
