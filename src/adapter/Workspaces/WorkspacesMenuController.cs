using Tavrel.Adapter.Menus.Login;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Runtime;
using Tavrel.Application.Accounts;
using Tavrel.Application.Common;
using Tavrel.Application.Logs;
using Tavrel.Application.Workspaces;
using Tavrel.Application.Workspaces.Permissions;
using Tavrel.Domain.Workspaces;
using static Tavrel.Adapter.Workspaces.WorkspacesViewModel;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Adapter.Workspaces;

/// <summary>Decides which workspace is open: it loads, creates, joins and unloads, and reports the progress of each.</summary>
public sealed class WorkspacesMenuController(
    WorkspacesViewModel viewModel,
    WorkspacesPresenter presenter,
    WorkspaceBrowserController browser,
    SharedWorkspaceChanges sharedChanges,
    OpenWorkspace openWorkspace,
    UnloadWorkspace unloadWorkspace,
    CreateAndOpenWorkspace createAndOpenWorkspace,
    JoinWorkspaceByCode joinWorkspaceByCode,
    LoadLastWorkspaceOnLogin loadLastWorkspaceOnLogin,
    HandleOwnPermissionChanged handleOwnPermissionChanged,
    IActiveWorkspaceRepository activeWorkspace,
    ISubscriptionManager serverEvents,
    ILoginAutoLoadTrigger loginAutoLoad,
    IAccountApiConnector accountApi,
    NetworkViewModel network,
    RuntimeViewModel runtime,
    LoginMenuViewModel loginMenu
) : IDisposable
{
    private readonly CompositeDisposable _subscriptions = [];
    private readonly Operation _load = new(viewModel.OnCancelLoadWorkspace, presenter.UpdateLoadProcess);
    private readonly Operation _create = new(viewModel.OnCancelCreateWorkspace, presenter.UpdateCreateProcess);
    private readonly Operation _join = new(viewModel.OnCancelJoinWorkspace, presenter.UpdateJoinProcess);

    /// <summary>Starts listening. It must precede the login, whose queued or last workspace it opens.</summary>
    public void Setup()
    {
        Start(viewModel.OnLoadWorkspace.Merge(sharedChanges.OnChangeWorkspace), Load);
        Start(viewModel.OnCreateWorkspace, Create);
        Start(viewModel.OnJoinWorkspaceCode, Join);
        Start(loginAutoLoad.NoQueuedWorkspaceOnLogin, _ => LoadLast());

        foreach (var operation in (Operation[])[_create, _join, _load])
            operation.OnCancel.Serve((_, cancellation) => Cancel(operation, cancellation)).AddTo(_subscriptions);
        viewModel
            .ActiveWorkspaceRemoved.Serve((_, cancellation) => UnloadAndForget(cancellation))
            .AddTo(_subscriptions);
        network.OnPermissionChanged.Serve((_, cancellation) => FollowOwnPermission(cancellation)).AddTo(_subscriptions);
        loginMenu.LoggedOut.Serve((_, cancellation) => UnloadAtLogout(cancellation)).AddTo(_subscriptions);

        // One at a time: a change of workspace clears and then sets, and the server must hear it in that order.
        viewModel
            .CurrentWorkspaceId.Merge(
                serverEvents
                    .OnReconnected.Select(_ => viewModel.CurrentWorkspaceId.Value)
                    .Where(id => id != WorkspaceId.Empty)
            )
            .Where(_ => accountApi.IsAuthSetupCompleted.Value)
            .Serve(
                (id, _) =>
                    id == WorkspaceId.Empty
                        ? activeWorkspace.ClearActiveWorkspace()
                        : activeWorkspace.SetActiveWorkspace(id),
                AwaitOperation.Sequential
            )
            .AddTo(_subscriptions);

        browser.Setup();
        sharedChanges.Setup();
    }

    public void Dispose() => _subscriptions.Dispose();

    /// <summary>A run must not outlast the login, or its failure would put the workspace menu over the login page.</summary>
    private void Start<TRequest>(Observable<TRequest> requests, Func<TRequest, Observable<WorkspaceId>> run) =>
        requests
            .SafeObserveOnThreadPool()
            .Where(_ => accountApi.IsAuthSetupCompleted.Value)
            .SelectMany(request =>
                run(request).TakeUntil(accountApi.IsAuthSetupCompleted.Where(isLoggedIn => !isLoggedIn))
            )
            .Subscribe()
            .AddTo(_subscriptions);

    private Observable<WorkspaceId> Load(WorkspaceId workspace)
    {
        Logging.Debug("Loading workspace: {0}", workspace);
        return _load
            .Run(() => Open(workspace))
            .Do(opened => Logging.Debug("Workspace selected {0}", opened))
            .CompleteOnFailure(Logging.Exception);
    }

    private Observable<WorkspaceId> LoadLast() =>
        _load
            .Run(() =>
                loadLastWorkspaceOnLogin
                    .Execute()
                    .SelectMany(last => last == WorkspaceId.Empty ? Observable.Return(last) : Open(last))
            )
            .Do(opened => Logging.Debug("Auto-load workspace {0}", opened))
            .CompleteOnFailure(error =>
            {
                if (error is UnknownWorkspaceException unknown)
                    Logging.Debug("Couldn't find last loaded workspace: {0}", unknown.WorkspaceId);
                else
                    Logging.Error("Loading last loaded workspace failed: {0}", error);
            });

    private Observable<WorkspaceId> Create(string name)
    {
        Logging.Debug("Creating workspace with name: {0}", name);
        return _create
            .Run(() =>
                createAndOpenWorkspace
                    .Execute(
                        new(name, network.AccountId.Value, viewModel.FilterProjectId.Value, runtime.ViewReference.Value)
                    )
                    .Select(created => created.WorkspaceId)
            )
            .Do(created => Logging.Debug("Workspace create {0}", created))
            .CompleteOnFailure(error => Logging.Error("Workspace creation failed: {0}", error));
    }

    private Observable<WorkspaceId> Join(string code) =>
        _join
            .Run(() =>
                joinWorkspaceByCode.Execute(new(code, runtime.ViewReference.Value)).Select(joined => joined.WorkspaceId)
            )
            .Do(joined => Logging.Debug("Session joined {0}", joined))
            .CompleteOnFailure(error => Logging.Error("JoinWorkspaceCode failed: {0}", error));

    private Observable<WorkspaceId> Open(WorkspaceId workspace) =>
        openWorkspace.Execute(new(workspace, runtime.ViewReference.Value)).Select(opened => opened.WorkspaceId);

    private Task Cancel(Operation operation, CancellationToken cancellation) =>
        operation.Report(
            () => UnloadAndForget(cancellation),
            during: ProgressState.Cancelling,
            after: ProgressState.Idle
        );

    /// <summary>The workspace stays remembered for the next login.</summary>
    private Task UnloadAtLogout(CancellationToken cancellation)
    {
        viewModel.ToggleWorkspaceSelected(null);
        _create.SetProgress(ProgressState.Idle);
        _join.SetProgress(ProgressState.Idle);
        return _load.Report(
            () => unloadWorkspace.ExecuteAsync(new(RemoveLastLoadedConfig: false), cancellation),
            during: ProgressState.InProgress,
            after: ProgressState.Completed
        );
    }

    private async Task FollowOwnPermission(CancellationToken cancellation)
    {
        var level = await handleOwnPermissionChanged
            .Execute(new(viewModel.CurrentWorkspaceId.Value))
            .FirstAsync(cancellation);
        if (level == PermissionLevel.None)
            await UnloadAndForget(cancellation);
        Logging.Debug("Permission changed handled, level={0}", level);
    }

    private Task UnloadAndForget(CancellationToken cancellation) =>
        unloadWorkspace.ExecuteAsync(new(RemoveLastLoadedConfig: true), cancellation);

    /// <summary>One kind of long operation, with its cancel button and its progress.</summary>
    private sealed record Operation(Observable<Unit> OnCancel, Action<ProgressState> SetProgress)
    {
        /// <summary>A run that is cancelled ends at once and reports nothing more.</summary>
        public Observable<WorkspaceId> Run(Func<Observable<WorkspaceId>> useCase) =>
            Observable
                .Defer(() =>
                {
                    SetProgress(ProgressState.InProgress);
                    return useCase();
                })
                .TakeUntil(OnCancel)
                .Do(_ => SetProgress(ProgressState.Completed))
                .DoOnFailure(_ => SetProgress(ProgressState.Failed));

        public async Task Report(Func<Task> work, ProgressState during, ProgressState after)
        {
            SetProgress(during);
            try
            {
                await work();
                SetProgress(after);
            }
            catch
            {
                SetProgress(ProgressState.Failed);
                throw;
            }
        }
    }
}
