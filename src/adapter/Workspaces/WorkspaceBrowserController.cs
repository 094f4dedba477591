/*
 * Turns refresh requests, server events and row commands into work on the server, and brings the
 * lists up to date afterwards. Setup makes all the connections. Server events do not read the
 * lists themselves but ask the view models for a refresh, which joins the user's own requests in
 * one debounced stream that ends in Refresh. Duplicate, Delete and Rename instead refresh the
 * lists directly once their use case has answered, while Leave relies on the event that the server
 * sends.
 */
using Tavrel.Adapter.Collaboration;
using Tavrel.Adapter.Licensing;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Projects;
using Tavrel.Adapter.ServerSwitch;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Accounts;
using Tavrel.Application.Common;
using Tavrel.Application.Logs;
using Tavrel.Application.Persistence;
using Tavrel.Application.Workspaces;
using Tavrel.Application.Workspaces.Permissions;
using Tavrel.Domain.Projects;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Workspaces;

/// <summary>Keeps the workspace and project lists fresh, and carries out the commands of their rows.</summary>
public sealed class WorkspaceBrowserController(
    WorkspacesViewModel workspaces,
    ProjectsViewModel projects,
    DuplicateWorkspace duplicateWorkspace,
    DeleteWorkspace deleteWorkspace,
    RenameWorkspace renameWorkspace,
    BrowserRefresher browsers,
    IPermissionRepository permissionRepository,
    IWorkspaceCodeRepository codeRepository,
    IPermissionPresenter permissionPresenter,
    ISubscriptionManager serverEvents,
    IAccountApiConnector accountApi,
    NetworkViewModel network,
    CollaborationViewModel collaboration,
    ServerSwitchViewModel serverSwitch,
    LicensingPresenter.ViewModel login,
    ToolsViewModel tools,
    FrameProvider frames,
    PutOutOfWorkspace putOut
) : IDisposable
{
    /// <summary>
    /// Each new request restarts the wait, so requests in frames 10 and 11 lead to one refresh,
    /// about two frames after the second.
    /// </summary>
    private const int RefreshDebounceFrames = 2;

    private readonly CompositeDisposable _subscriptions = [];

    /// <summary>
    /// Call it once, or each command would be carried out twice. With ThrottleFirstLast, requests
    /// that arrive during a refresh are reduced to the last: if B and C come while A runs, B is
    /// dropped and C runs after A, so the lists still end up newer than the latest request.
    /// Switching to the mode of all workspaces clears the project filter, which would otherwise go
    /// on hiding rows.
    /// </summary>
    public void Setup() =>
        _subscriptions.Add(
            Disposable.Combine(
                // One at a time, so that an older answer never replaces a newer one.
                projects
                    .OnRefreshProjects.Merge(workspaces.OnRefreshWorkspaces)
                    .DebounceFrame(RefreshDebounceFrames, frames)
                    .Serve((_, cancellation) => Refresh(cancellation), AwaitOperation.ThrottleFirstLast),
                projects
                    .CurrMode.Where(mode => mode == ProjectsViewModel.Mode.AllWorkspaces)
                    .Subscribe(_ => workspaces.FilterProjectId.Value = ProjectId.Empty),
                workspaces.OnDuplicateWorkspace.Serve(Duplicate),
                workspaces.OnDeleteWorkspace.Serve(Delete),
                workspaces.OnRenameWorkspace.Serve(Rename),
                workspaces.OnOpenPermissions.Serve((workspace, _) => OpenPermissions(workspace.Id, workspace.Name)),
                workspaces.OnRemoveOwnPermission.Serve((workspace, _) => Leave(workspace)),
                serverEvents
                    .OnWorkspaceListChanged.Merge(serverSwitch.Switched)
                    .Merge(serverEvents.OnReconnected)
                    // A login that finds a workspace queued skips the automatic load, which reads the lists otherwise.
                    .Merge(serverEvents.OnQueuedWorkspace.AsUnitObservable())
                    .Subscribe(_ => workspaces.RefreshWorkspaces()),
                serverEvents.OnProjectListChanged.Subscribe(_ => projects.RefreshProjects()),
                serverEvents.OnWorkspaceLastAccessChanged.Subscribe(access =>
                    workspaces.UpdateWorkspaceLastAccess(access.Id, access.LastAccessedAt)
                )
            )
        );

    public void Dispose() => _subscriptions.Dispose();

    private async Task Refresh(CancellationToken cancellation)
    {
        // Before sign-in is set up the request is dropped, not kept for later; another one has to
        // come to fill the lists.
        if (!accountApi.IsAuthSetupCompleted.Value)
            return;
        await browsers.RefreshLists(cancellation);
        // Comes after the lists, and is not reached if reading them throws.
        collaboration.RefreshPermissionsCommand.Execute();
    }

    private async Task Duplicate(WorkspaceId workspace, CancellationToken cancellation)
    {
        // A failure that the use case reports comes back as a value in the outcome, not as an
        // exception, so the refreshes below run in either case.
        var outcome = await duplicateWorkspace.Execute(new(workspace)).FirstAsync(cancellation);
        await browsers.RefreshLists(cancellation);
        // A copy adds a workspace, so the user's own permissions are read again too, after the
        // lists; Delete has no need of this.
        await browsers.RefreshOwnPermissions(cancellation);
        outcome.Switch(
            _ => Logging.Debug("Workspace duplicated {0}", workspace),
            error =>
            {
                tools.ShowFailure("The workspace was not duplicated.", error);
                // The doubled braces leave a literal {0} in the interpolated text, which the
                // logger then fills with the error.
                Logging.Exception($"Duplicating workspace {workspace} failed: {{0}}", error);
            }
        );
    }

    private async Task Delete(WorkspaceId workspace, CancellationToken cancellation)
    {
        var outcome = await deleteWorkspace.Execute(new(workspace)).FirstAsync(cancellation);
        // Done after a failure as well: if somebody else has deleted the workspace already, its
        // row disappears here.
        await browsers.RefreshLists(cancellation);
        outcome.Switch(
            _ => Logging.Debug("Workspace deleted {0}", workspace),
            error =>
            {
                tools.ShowFailure("The workspace was not deleted.", error);
                // One that another member has just deleted is gone all the same, and no fault.
                Logging.Exception($"Deleting workspace {workspace} failed: {{0}}", error);
            }
        );
    }

    private async Task Rename((WorkspaceId Id, string Name, bool IsLoaded) request, CancellationToken cancellation)
    {
        // Here a failure arrives as an exception, unlike in Duplicate and Delete. The filter lets
        // errors after a cancellation pass without a popup.
        try
        {
            await renameWorkspace.Execute(new(request.Id, request.Name)).FirstAsync(cancellation);
        }
        catch (Exception error) when (!cancellation.IsCancellationRequested)
        {
            tools.ShowFailure("The workspace was not renamed.", error);
            // Rethrown so that the steps below are skipped: after a failed rename the lists are
            // not read again and the name on display stays the old one.
            throw;
        }
        await browsers.RefreshLists(cancellation);
        // The name of the open workspace is held apart from the list, so it is set here, and just
        // when the renamed workspace is the one that is loaded.
        if (request.IsLoaded)
            workspaces.CurrentWorkspaceName.Value = request.Name;
        Logging.Debug("Workspace name edited {0}", request.Id);
    }

    private Task OpenPermissions(WorkspaceId workspace, string name) =>
        putOut.EndsWithWorkspace(
            async () =>
            {
                // Read first, because the permissions are then asked for by the workspace id that
                // the code carries. Each OrThrow ends the sequence, so the popup does not open
                // with part of its data.
                var code = (await codeRepository.GetWorkspaceCode(workspace)).OrThrow();
                // One answer holds two sets: the permissions on the workspace itself and those on
                // its project.
                var (onWorkspace, onProject) = (
                    await permissionRepository.GetWorkspacePermissions(code.WorkspaceId)
                ).OrThrow();
                permissionPresenter.OpenMenuIfLoggedIn(login, code, name, onWorkspace, onProject);
            },
            "The permissions popup",
            workspace
        );

    /// <summary>The server's event refreshes the lists afterwards.</summary>
    private async Task Leave(WorkspaceId workspace)
    {
        (await permissionRepository.DeletePermission(workspace, network.AccountId.Value)).OrThrow();
        // Reached after the server has accepted the removal, since OrThrow leaves the method on a
        // refusal.
        Logging.Debug("Removing own permission from workspace {0}", workspace);
    }
}
