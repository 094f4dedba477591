/*
 * Turns what the user does in the workspace browser into event streams, and holds the progress of
 * creating, loading and joining. A method pushes a value into a private subject, and the matching
 * observable hands it to whoever subscribed; the work itself is done by the subscribers. They
 * report back by writing the progress properties, which the combined start-or-cancel methods read
 * to choose between the two. A subject replays nothing, so a subscriber must be in place before
 * the call that it is to hear.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Workspaces;

[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed partial class WorkspacesViewModel
{
    private readonly Subject<WorkspaceId> _load = new();
    private readonly Subject<string> _create = new();
    private readonly Subject<string> _joinByCode = new();
    private readonly Subject<Unit> _cancelLoad = new();
    private readonly Subject<Unit> _cancelCreate = new();
    private readonly Subject<Unit> _cancelJoin = new();
    private readonly Subject<WorkspaceId> _delete = new();
    private readonly Subject<WorkspaceId> _duplicate = new();
    private readonly Subject<(WorkspaceId, string, bool)> _rename = new();
    private readonly Subject<(WorkspaceId, string)> _openPermissions = new();
    private readonly Subject<WorkspaceId> _removeOwnPermission = new();
    private readonly Subject<Unit> _refresh = new();
    private readonly Subject<(WorkspaceId, string)> _loadForAll = new();
    private readonly Subject<(WorkspaceId, string, EPermissionLevel)> _loadForAllWithPermission = new();
    private readonly Subject<Unit> _loadForAllPopupOpened = new();
    private readonly Subject<Unit> _activeWorkspaceRemoved = new();
    private readonly Subject<Unit> _changingWorkspace = new();
    /// <summary>
    /// Overrides the chosen row for one call of InitiateLoadForAll, which empties it again. Null
    /// means that the chosen row counts.
    /// </summary>
    private (WorkspaceId Id, string Name)? _pendingLoadForAllWorkspace;

    public enum ProgressState
    {
        /// <summary>
        /// As the first member it is the default value, so the progress properties, made without an
        /// argument, start here.
        /// </summary>
        Idle,
        InProgress,
        Completed,
        Failed,
        /// <summary>
        /// Counts as under way for IsUnderWay, although IsLoading is already false and
        /// StartOrCancel no longer picks the cancel action.
        /// </summary>
        Cancelling,
    }

    /// <summary>Whether a create, a load or a join in that state is still under way.</summary>
    public static bool IsUnderWay(ProgressState state) => state is ProgressState.InProgress or ProgressState.Cancelling;

    /// <summary>The text of the join field.</summary>
    public ReactiveProperty<string?> JoinCode { get; } = new();
    public ReactiveProperty<ProgressState> CreateProgress { get; } = new();
    public ReactiveProperty<ProgressState> LoadProgress { get; } = new();
    public ReactiveProperty<ProgressState> JoinProcess { get; } = new();
    /// <summary>
    /// Assigned in the constructor from LoadProgress, and true in the state InProgress alone.
    /// </summary>
    public ReadOnlyReactiveProperty<bool> IsLoading { get; }

    public Observable<WorkspaceId> OnLoadWorkspace => _load;

    /// <summary>Carries the name for the new workspace.</summary>
    public Observable<string> OnCreateWorkspace => _create;
    public Observable<string> OnJoinWorkspaceCode => _joinByCode;
    public Observable<Unit> OnCancelLoadWorkspace => _cancelLoad;
    public Observable<Unit> OnCancelCreateWorkspace => _cancelCreate;
    public Observable<Unit> OnCancelJoinWorkspace => _cancelJoin;
    public Observable<WorkspaceId> OnDeleteWorkspace => _delete;
    public Observable<WorkspaceId> OnDuplicateWorkspace => _duplicate;
    /// <summary>
    /// IsLoaded tells whether the renamed workspace was the open one when the rename was asked for.
    /// </summary>
    public Observable<(WorkspaceId Id, string Name, bool IsLoaded)> OnRenameWorkspace => _rename;
    public Observable<(WorkspaceId Id, string Name)> OnOpenPermissions => _openPermissions;
    public Observable<WorkspaceId> OnRemoveOwnPermission => _removeOwnPermission;
    public Observable<Unit> OnRefreshWorkspaces => _refresh;
    public Observable<(WorkspaceId Id, string Name)> OnLoadForAllInitiated => _loadForAll;
    public Observable<(WorkspaceId Id, string Name, EPermissionLevel Level)> OnLoadForAllInitiatedWithPermission =>
        _loadForAllWithPermission;
    public Observable<Unit> OnLoadForAllPopupOpened => _loadForAllPopupOpened;

    /// <summary>A fresh list no longer holds the open workspace.</summary>
    public Observable<Unit> ActiveWorkspaceRemoved => _activeWorkspaceRemoved;
    public Observable<Unit> OnChangingWorkspace => _changingWorkspace;

    /// <summary>
    /// The row last handed to ToggleWorkspaceSelected, or null after a call with null. The name is
    /// read anew at each use, so it follows a change of that row's name.
    /// </summary>
    private (WorkspaceId Id, string Name)? Chosen =>
        _lastWorkspaceSelected is { } row ? (row.Id, row.WorkspaceName.Value) : null;

    /// <summary>Loads the row chosen last, if any was.</summary>
    public void LoadWorkspace()
    {
        if (Chosen is { } chosen)
            LoadWorkspace(chosen.Id);
    }

    public void LoadWorkspace(WorkspaceId workspace) => _load.OnNext(workspace);

    public void CreateWorkspace()
    {
        // Collects names from the unfiltered list, so a row hidden by the search still keeps its
        // name taken.
        var taken = _workspaces.Value.Select(row => row.WorkspaceName.Value).ToHashSet();
        // Picks the lowest free number: with "Workspace 1" and "Workspace 3" listed, the new name
        // is "Workspace 2". Names are compared whole and case-sensitively. The sequence has no
        // end, but the set of taken names is finite, so First always finds one.
        _create.OnNext(
            Enumerable
                .InfiniteSequence(1, 1)
                .Select(number => $"Workspace {number}")
                .First(name => !taken.Contains(name))
        );
    }

    public void JoinWorkspaceCode(string code) => _joinByCode.OnNext(code);

    public void CancelLoadWorkspace() => _cancelLoad.OnNext(Unit.Default);

    public void CancelCreateWorkspace() => _cancelCreate.OnNext(Unit.Default);

    public void CancelJoinWorkspace() => _cancelJoin.OnNext(Unit.Default);

    public void LoadOrCancelWorkspace() => StartOrCancel(LoadProgress, LoadWorkspace, CancelLoadWorkspace);

    public void CreateOrCancelWorkspace() => StartOrCancel(CreateProgress, CreateWorkspace, CancelCreateWorkspace);

    /// <summary>
    /// The code matters only when a join starts; a call that cancels ignores it.
    /// </summary>
    public void JoinOrCancelWorkspaceCode(string code) =>
        StartOrCancel(JoinProcess, () => JoinWorkspaceCode(code), CancelJoinWorkspace);

    /// <summary>
    /// Cancels the processes that are in progress and starts none: with a null start, StartOrCancel
    /// does nothing in the other states. Each progress is read just before its own cancel, so it
    /// reflects what the cancels before it changed.
    /// </summary>
    public void CancelOngoingWorkspaceProcesses()
    {
        StartOrCancel(CreateProgress, start: null, CancelCreateWorkspace);
        StartOrCancel(JoinProcess, start: null, CancelJoinWorkspace);
        StartOrCancel(LoadProgress, start: null, CancelLoadWorkspace);
    }

    public void DeleteWorkspace(WorkspaceViewModel row) => _delete.OnNext(row.Id);

    public void DuplicateWorkspace(WorkspaceViewModel row) => _duplicate.OnNext(row.Id);

    public void RenameWorkspace(WorkspaceViewModel row, string renameInput) =>
        _rename.OnNext((row.Id, renameInput, row.IsLoaded.Value));

    public void OpenPermissions(WorkspaceViewModel row) => _openPermissions.OnNext((row.Id, row.WorkspaceName.Value));

    public void RemoveOwnPermission(WorkspaceViewModel row) => _removeOwnPermission.OnNext(row.Id);

    public void RefreshWorkspaces() => _refresh.OnNext(Unit.Default);

    /// <summary>
    /// Uses the chosen row only and leaves a pending workspace untouched for InitiateLoadForAll.
    /// Without a chosen row no event is sent.
    /// </summary>
    public void LoadForAll()
    {
        if (Chosen is { } chosen)
            _loadForAll.OnNext(chosen);
    }

    /// <summary>Names the workspace of the next <see cref="InitiateLoadForAll"/>, in place of the chosen row.</summary>
    public void SetPendingLoadForAllWorkspace(WorkspaceId id, string name) => _pendingLoadForAllWorkspace = (id, name);

    public void InitiateLoadForAll(EPermissionLevel level)
    {
        var workspace = _pendingLoadForAllWorkspace ?? Chosen;
        // Emptied before the event goes out, so that a pending workspace serves one call only, and
        // one that a subscriber sets while handling the event is kept for the next.
        _pendingLoadForAllWorkspace = null;
        // The pattern does not match null, so nothing is sent when there is neither a pending
        // workspace nor a chosen row.
        if (workspace is var (id, name))
            _loadForAllWithPermission.OnNext((id, name, level));
    }

    public void OpenLoadForAllPopup() => _loadForAllPopupOpened.OnNext(Unit.Default);

    public void NotifyWorkspaceChange() => _changingWorkspace.OnNext(Unit.Default);

    /// <summary>
    /// Only InProgress selects the cancel action; every other state selects start, which may be
    /// null to do nothing. The progress itself is not changed here: that is left to whoever handles
    /// the events.
    /// </summary>
    private static void StartOrCancel(ReactiveProperty<ProgressState> progress, Action? start, Action cancel) =>
        (progress.Value == ProgressState.InProgress ? cancel : start)?.Invoke();
}
