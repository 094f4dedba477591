/*
 * Runs the user's changes of workspace one at a time and keeps the rest of the program in step
 * with the result. Setup merges loads, creations, joins, cancellations and the automatic load at
 * login into one stream of Change values, where Switch ends the running change when the next is
 * accepted. Each change works through an Operation, which sets its progress and can be cancelled.
 * Separate subscriptions close a workspace that was lost, unload at logout, and tell the server
 * which workspace is active, again after a reconnect. Setup must run before the login, and Dispose
 * ends all these subscriptions.
 */
using Tavrel.Adapter.Menus.Login;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Accounts;
using Tavrel.Application.Common;
using Tavrel.Application.Logs;
using Tavrel.Application.Workspaces;
using Tavrel.Application.Workspaces.Permissions;
using Tavrel.Domain;
using Tavrel.Domain.Scenes;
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
    LoginMenuViewModel loginMenu,
    ToolsViewModel tools
) : IDisposable
{
    private readonly CompositeDisposable _subscriptions = [];
    /// <summary>
    /// IsRunning goes by the progress property given here, while new states are written through the
    /// presenter's method.
    /// </summary>
    private readonly Operation _load = new(
        viewModel.OnCancelLoadWorkspace,
        viewModel.LoadProgress,
        presenter.UpdateLoadProcess
    );
    private readonly Operation _create = new(
        viewModel.OnCancelCreateWorkspace,
        viewModel.CreateProgress,
        presenter.UpdateCreateProcess
    );
    private readonly Operation _join = new(
        viewModel.OnCancelJoinWorkspace,
        viewModel.JoinProcess,
        presenter.UpdateJoinProcess
    );

    private Operation[] Operations => [_create, _join, _load];

    /// <summary>
    /// Tested when an automatic load arrives, before Switch sees it. If a creation is in progress
    /// at that moment, the automatic load is dropped and the creation goes on; a load the user
    /// asked for skips this test and would end the creation.
    /// </summary>
    private bool HasChosenWorkspace =>
        viewModel.CurrentWorkspaceId.Value != WorkspaceId.Empty || Operations.Any(operation => operation.IsRunning);

    /// <summary>Starts listening. It must precede the login, whose queued or last workspace it opens.</summary>
    public void Setup()
    {
        // The last wish holds: it ends whichever change is under way. A change must not outlast the login either, or its
        // failure would put the workspace menu over the login page.
        Observable
            .Merge(
                Changes(_load, viewModel.OnLoadWorkspace.Merge(sharedChanges.OnChangeWorkspace), Load),
                Changes(_create, viewModel.OnCreateWorkspace, Create),
                Changes(_join, viewModel.OnJoinWorkspaceCode, Join),
                Changes(_load, loginAutoLoad.NoQueuedWorkspaceOnLogin, _ => LoadLast())
                    .Select(change => change with { IsUnasked = true }),
                Operations.Select(operation => Changes(operation, operation.OnCancel, _ => Cancel(operation))).Merge()
            )
            .SafeObserveOnThreadPool()
            .Where(change => accountApi.IsAuthSetupCompleted.Value && !(change.IsUnasked && HasChosenWorkspace))
            .Select(change => Run(change).TakeUntil(accountApi.IsAuthSetupCompleted.Where(isLoggedIn => !isLoggedIn)))
            .Switch()
            .Subscribe()
            .AddTo(_subscriptions);

        // These three run outside the Switch above, so a new change of workspace does not end
        // them, and they do not end a change by being raised.
        viewModel
            .ActiveWorkspaceRemoved.Serve((_, cancellation) => CloseLostWorkspace(cancellation))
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
        // Comes after the subscription to OnChangeWorkspace above, so a change raised during this
        // setup already has its listener.
        sharedChanges.Setup();
    }

    /// <summary>
    /// Also ends the change under way, since Switch disposes its inner run along with itself.
    /// </summary>
    public void Dispose() => _subscriptions.Dispose();

    /// <summary>
    /// Wraps a request without starting it. The work begins only when Run calls Start, so a change
    /// that the filter in Setup drops leaves no trace in the progress. The results become Unit so
    /// that changes of different kinds fit one stream.
    /// </summary>
    private static Observable<Change> Changes<TRequest, T>(
        Operation operation,
        Observable<TRequest> requests,
        Func<TRequest, Observable<T>> run
    ) => requests.Select(request => new Change(operation, () => run(request).AsUnitObservable()));

    /// <summary>
    /// Defer delays the reset until Switch takes this change up. If a load replaces a creation in
    /// progress, the creation goes to Idle first and the load then reports InProgress. The change's
    /// own operation is skipped, because its start sets the progress anyway.
    /// </summary>
    private Observable<Unit> Run(Change change) =>
        Observable.Defer(() =>
        {
            // The run that this one has ended will never report again.
            foreach (var other in Operations.Where(other => other != change.Operation && other.IsRunning))
                other.SetProgress(ProgressState.Idle);
            return change.Start();
        });

    /// <summary>
    /// The failure is dealt with inside the change, so that it ends this load and not the stream
    /// that serves the next request.
    /// </summary>
    private Observable<WorkspaceId> Load(WorkspaceId workspace)
    {
        Logging.Debug("Loading workspace: {0}", workspace);
        return _load
            .Run(() => Open(workspace))
            .Do(opened => Logging.Debug("Workspace selected {0}", opened))
            .CompleteOnFailure(error =>
            {
                Logging.Exception(error);
                tools.ShowFailure("The workspace was not opened.", error);
            });
    }

    /// <summary>
    /// An empty id means that no workspace is remembered. It is passed on without opening anything,
    /// and the run still counts as completed. Nobody asked for this load, so a failure is logged
    /// but no message is shown.
    /// </summary>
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
                // Run has already set the progress to Failed by now; these cases decide only how
                // the failure is logged. A remembered workspace that is unknown, or a client that
                // closed, is logged for debugging, and anything else as an error.
                if (error is UnknownWorkspaceException unknown)
                    Logging.Debug("Couldn't find last loaded workspace: {0}", unknown.WorkspaceId);
                // A logout or a quit closes the client under the calls of its login.
                else if (error is OperationCanceledException)
                    Logging.Debug("Loading last loaded workspace ended with its client: {0}", error.Message);
                else
                    Logging.Error("Loading last loaded workspace failed: {0}", error);
            });

    /// <summary>
    /// The account, the project filter and the point of view are read when the run starts, not when
    /// the request was raised.
    /// </summary>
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
            .CompleteOnFailure(error =>
                Refused("Workspace creation failed: {0}", "The workspace was not created.", error)
            );
    }

    /// <summary>
    /// Takes the point of view as it is at the start of the run, where Open waits for a known one.
    /// </summary>
    private Observable<WorkspaceId> Join(string code) =>
        _join
            .Run(() =>
                joinWorkspaceByCode.Execute(new(code, runtime.ViewReference.Value)).Select(joined => joined.WorkspaceId)
            )
            .Do(joined => Logging.Debug("Session joined {0}", joined))
            .CompleteOnFailure(error =>
                Refused("JoinWorkspaceCode failed: {0}", "The workspace was not joined.", error)
            );

    /// <summary>A change that a logout overtook was given up with its login, and is not the user's to hear of.</summary>
    private void Refused(string logged, string told, Exception error)
    {
        Logging.Exception(logged, error);
        // The log gets every failure, but the user hears only of one that is neither an abort nor
        // the result of the session's end.
        if (!UseCase.IsAbort(error) && !Logging.EndsWithSession(error))
            tools.ShowFailure(told, error);
    }

    /// <summary>
    /// The point of view is awaited before the workspace is opened, and may come back null. The
    /// wait has the subscription's token, so a replaced or cancelled load stops waiting and never
    /// reaches openWorkspace.
    /// </summary>
    private Observable<WorkspaceId> Open(WorkspaceId workspace) =>
        Observable
            .FromAsync(cancellation => new ValueTask<(Coordinate, Rotation)?>(runtime.KnownViewReference(cancellation)))
            .SelectMany(view => openWorkspace.Execute(new(workspace, view)))
            .Select(opened => opened.WorkspaceId);

    /// <summary>
    /// A cancellation is itself a change, so it passes through Switch like the run it ends. The
    /// progress goes from InProgress to Cancelling, and to Idle once whatever was opened is
    /// unloaded. Cancelling counts as running, so an automatic load gives way to it too.
    /// </summary>
    private Observable<Unit> Cancel(Operation operation) =>
        UseCase.Run(cancellation =>
            operation.Report(
                () => UnloadAndForget(cancellation),
                during: ProgressState.Cancelling,
                after: ProgressState.Idle,
                cancellation
            )
        );

    /// <summary>The workspace stays remembered for the next login.</summary>
    private Task UnloadAtLogout(CancellationToken cancellation)
    {
        viewModel.ToggleWorkspaceSelected(null);
        // A creation or join that the logout cuts off reports nothing more, so its progress would
        // stay at InProgress without this. The load's progress is not reset, because it shows the
        // unloading that follows.
        _create.SetProgress(ProgressState.Idle);
        _join.SetProgress(ProgressState.Idle);
        return _load.Report(
            () => unloadWorkspace.ExecuteAsync(new(RemoveLastLoadedConfig: false), cancellation),
            during: ProgressState.InProgress,
            after: ProgressState.Completed,
            cancellation
        );
    }

    private async Task FollowOwnPermission(CancellationToken cancellation)
    {
        var level = await handleOwnPermissionChanged
            .Execute(new(viewModel.CurrentWorkspaceId.Value))
            .FirstAsync(cancellation);
        // A level of None means that the workspace may no longer be opened, so it is closed as a
        // removed one is. With any other level it stays open.
        if (level == PermissionLevel.None)
            await CloseLostWorkspace(cancellation);
        Logging.Debug("Permission changed handled, level={0}", level);
    }

    /// <summary>Closes the open workspace that the user may no longer open, and tells them why it went.</summary>
    private async Task CloseLostWorkspace(CancellationToken cancellation)
    {
        // Both are read before the unloading, after which the view model may no longer hold the
        // workspace that was lost.
        var (workspace, name) = (viewModel.CurrentWorkspaceId.Value, viewModel.CurrentWorkspaceName.Value);
        await UnloadAndForget(cancellation);
        // With no workspace open the unloading still runs, but there is nothing to tell. A
        // workspace named Atlas is quoted by its name in the message, and a blank name gives "The
        // workspace".
        if (workspace != WorkspaceId.Empty)
            tools.ShowFailure(
                $"{(string.IsNullOrWhiteSpace(name) ? "The workspace" : $"\"{name}\"")} was closed: it is gone, or you no longer have access to it."
            );
    }

    /// <summary>
    /// Used when the user cancels or loses the workspace, so that the next login does not open it
    /// again. A logout passes false instead.
    /// </summary>
    private Task UnloadAndForget(CancellationToken cancellation) =>
        unloadWorkspace.ExecuteAsync(new(RemoveLastLoadedConfig: true), cancellation);

    /// <param name="IsUnasked">It gives way to whatever the user has chosen meanwhile.</param>
    private sealed record Change(Operation Operation, Func<Observable<Unit>> Start, bool IsUnasked = false);

    /// <summary>One kind of long operation, with its cancel button and its progress.</summary>
    private sealed record Operation(
        Observable<Unit> OnCancel,
        ReadOnlyReactiveProperty<ProgressState> Progress,
        Action<ProgressState> SetProgress
    )
    {
        /// <summary>
        /// Idle, Completed and Failed all count as not running.
        /// </summary>
        public bool IsRunning => Progress.CurrentValue is ProgressState.InProgress or ProgressState.Cancelling;

        /// <summary>A run that is cancelled ends at once and reports nothing more.</summary>
        public Observable<WorkspaceId> Run(Func<Observable<WorkspaceId>> useCase) =>
            Observable
                .Defer(() =>
                {
                    // Set on subscription, before the use case is called. Completed follows from a
                    // value and Failed from a failure. A cancel ends the stream without either, so
                    // the progress stays as it is until the Cancel change writes it.
                    SetProgress(ProgressState.InProgress);
                    return useCase();
                })
                .TakeUntil(OnCancel)
                .Do(_ => SetProgress(ProgressState.Completed))
                .DoOnFailure(_ => SetProgress(ProgressState.Failed));

        /// <summary>
        /// Wraps work that is a task rather than a stream, such as unloading. It sets the progress
        /// before the work and after it, and passes a failure on to the caller.
        /// </summary>
        public async Task Report(
            Func<Task> work,
            ProgressState during,
            ProgressState after,
            CancellationToken cancellation
        )
        {
            SetProgress(during);
            try
            {
                await work();
                // Work can finish although its token was cancelled. Throwing here skips the final
                // state, and the filter below lets the exception pass without setting Failed, so
                // an ended run does not overwrite the progress of its successor.
                cancellation.ThrowIfCancellationRequested();
                SetProgress(after);
            }
            catch when (!cancellation.IsCancellationRequested)
            {
                SetProgress(ProgressState.Failed);
                throw;
            }
        }
    }
}
