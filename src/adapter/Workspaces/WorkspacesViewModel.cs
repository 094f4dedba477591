using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Menus;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Projects;
using Tavrel.Domain.Workspaces;
using ProjectPermission = Tavrel.Domain.Projects.Permissions.Permission;
using WorkspacePermission = Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Adapter.Workspaces;

/// <summary>The state behind the workspace browser and the header of the open workspace.</summary>
/// <remarks>It is written on any thread, so its lists and maps are replaced whole and views observe it on the main thread.</remarks>
public sealed partial class WorkspacesViewModel : IWorkspacePermissionPresenter, IWorkspacesMenuPresenter
{
    private readonly ReactiveProperty<IReadOnlyList<WorkspaceViewModel>> _workspaces = new([]);
    private Dictionary<WorkspaceId, WorkspaceViewModel> _workspacesMap = [];
    private Dictionary<WorkspaceId, EPermissionLevel> _workspacePermissions = [];
    private Dictionary<ProjectId, EPermissionLevel> _projectPermissions = [];
    private WorkspaceViewModel? _lastWorkspaceSelected;

    // The list and the user's own rights arrive on two threads; each must see what the other has finished.
    private readonly Lock _rowsGate = new();

    public WorkspacesViewModel(FrameProvider frames)
    {
        IsLoading = LoadProgress.Select(state => state == ProgressState.InProgress).ToReadOnlyReactiveProperty();
        Workspaces = Observable
            .CombineLatest(_workspaces, FilterKey, FilterProjectId, CurrSortBy, (rows, _, _, _) => rows)
            .DebounceFrame(1, frames)
            .Select(IReadOnlyList<WorkspaceViewModel> (rows) => [.. Sort(rows.Where(PassesFilter))])
            .ToReadOnlyReactiveProperty([]);
    }

    public enum SortBy
    {
        Default,
        Name,
        Owner,
        ModifiedDate,
        LastOpened,
    }

    /// <summary>The rows after filter and sort, a frame after any change. A subscriber gets the latest at once.</summary>
    public Observable<IReadOnlyList<WorkspaceViewModel>> Workspaces { get; }
    public ReadOnlyReactiveProperty<IReadOnlyList<WorkspaceViewModel>> AllWorkspaces => _workspaces;

    /// <summary>The search text, which is looked for in names and owners.</summary>
    public ReactiveProperty<string?> FilterKey { get; } = new();

    /// <summary>Empty shows the workspaces of all projects.</summary>
    public ReactiveProperty<ProjectId> FilterProjectId { get; } = new();
    public ReactiveProperty<(SortBy Key, bool Ascending)> CurrSortBy { get; } = new((SortBy.Default, false));
    public ReactiveProperty<bool> HasSelectedWorkspace { get; } = new();

    /// <summary>Empty when no workspace is open.</summary>
    public ReactiveProperty<WorkspaceId> CurrentWorkspaceId { get; } = new();
    public ReactiveProperty<ProjectId> CurrentWorkspaceProjectId { get; } = new();
    public ReactiveProperty<string> CurrentWorkspaceName { get; } = new("");

    /// <summary>The join code, and the name of the level that it grants.</summary>
    public ReactiveProperty<(string? Code, string? Permission)> CurrentWorkspaceCode { get; } = new();
    public ReactiveProperty<int> CurrentWorkspacePermissionCount { get; } = new();

    /// <summary>Replaces the rows. Each takes over the state of its predecessor.</summary>
    public void Update(IReadOnlyList<WorkspaceViewModel> rows)
    {
        lock (_rowsGate)
        {
            foreach (var row in rows)
            {
                if (TryGetWorkspace(row.Id, out var old))
                {
                    row.LocalProjectPermissionLevel.Value = old.LocalProjectPermissionLevel.Value;
                    row.LocalWorkspacePermissionLevel.Value = old.LocalWorkspacePermissionLevel.Value;
                    row.IsLoaded.Value = old.IsLoaded.Value;
                    row.IsSelected.Value = old.IsSelected.Value;
                }
                // The workspace may have been opened before the list first named it.
                else
                    row.IsLoaded.Value = row.Id == CurrentWorkspaceId.Value && row.Id != WorkspaceId.Empty;

                ApplyPermissions(row);
            }

            _workspacesMap = rows.DistinctBy(row => row.Id).ToDictionary(row => row.Id);
            _workspaces.Value = rows;
        }

        if (CurrentWorkspaceId.Value != WorkspaceId.Empty && !_workspacesMap.ContainsKey(CurrentWorkspaceId.Value))
            _activeWorkspaceRemoved.OnNext(Unit.Default);
    }

    /// <summary>Takes the user's own permissions. Rows that none of them names keep their levels.</summary>
    public void UpdateLocalPermissions(
        IEnumerable<WorkspacePermission> workspacePermissions,
        IEnumerable<ProjectPermission> projectPermissions
    )
    {
        var onWorkspaces = workspacePermissions
            .DistinctBy(own => own.WorkspaceId)
            .ToDictionary(own => own.WorkspaceId, own => (EPermissionLevel)own.Level);
        var onProjects = projectPermissions
            .DistinctBy(own => own.ProjectId)
            .ToDictionary(own => own.ProjectId, own => (EPermissionLevel)own.Level);
        lock (_rowsGate)
        {
            (_workspacePermissions, _projectPermissions) = (onWorkspaces, onProjects);
            foreach (var row in _workspaces.Value)
                ApplyPermissions(row);
        }
    }

    public void UpdateWorkspaceLastAccess(WorkspaceId id, DateTime lastAccessedAt)
    {
        if (!TryGetWorkspace(id, out var row))
            return;
        row.LastAccessedAt.Value = lastAccessedAt;
        _workspaces.ForceNotify();
    }

    public bool TryGetWorkspace(WorkspaceId id, [MaybeNullWhen(false)] out WorkspaceViewModel row) =>
        _workspacesMap.TryGetValue(id, out row);

    public IEnumerable<WorkspaceViewModel> GetWorkspacesForProject(ProjectId projectId) =>
        _workspaces.Value.Where(row => row.ProjectId == projectId);

    public int GetWorkspacesCount(ProjectId projectId) => GetWorkspacesForProject(projectId).Count();

    /// <param name="fallbackName">Used when the browser does not list the workspace.</param>
    public void SetCurrentWorkspace(WorkspaceId id, string? fallbackName)
    {
        foreach (var row in _workspaces.Value)
            row.IsLoaded.Value = row.Id == id;
        if (id == WorkspaceId.Empty)
        {
            CurrentWorkspaceCode.Value = default;
            CurrentWorkspacePermissionCount.Value = 0;
            // With nothing open, a load or join that ended well no longer says so; one under way goes on saying so.
            foreach (var progress in (ReactiveProperty<ProgressState>[])[LoadProgress, JoinProcess])
                if (progress.Value == ProgressState.Completed)
                    progress.Value = ProgressState.Idle;
        }

        var listed = _workspacesMap.GetValueOrDefault(id);
        CurrentWorkspaceId.Value = id;
        CurrentWorkspaceProjectId.Value = listed?.ProjectId ?? ProjectId.Empty;
        CurrentWorkspaceName.Value = listed?.WorkspaceName.Value ?? fallbackName ?? "";
    }

    public void SetCurrentWorkspaceCode(string code, string permission) =>
        CurrentWorkspaceCode.Value = (code, permission);

    public void SetCurrentWorkspacePermissionCount(int count) => CurrentWorkspacePermissionCount.Value = count;

    /// <inheritdoc cref="ColumnSort.Cycle"/>
    public void CycleSortBy(SortBy sortBy) => CurrSortBy.Value = CurrSortBy.Value.Cycle(sortBy);

    /// <summary>Selects at most one row; the selected row again, or null, selects none.</summary>
    /// <remarks>
    /// A row is known by its workspace: a click can reach a row of the list that a refresh has just replaced, before
    /// the menu shows the new one.
    /// </remarks>
    public void ToggleWorkspaceSelected(WorkspaceViewModel? value)
    {
        var rows = _workspaces.Value;
        foreach (var row in rows)
            row.IsSelected.Value = row.Id == value?.Id && !row.IsSelected.Value;
        HasSelectedWorkspace.Value = rows.Any(row => row.IsSelected.Value);
        _lastWorkspaceSelected = value;
    }

    private void ApplyPermissions(WorkspaceViewModel row)
    {
        if (_projectPermissions.TryGetValue(row.ProjectId, out var onProject))
            row.LocalProjectPermissionLevel.Value = onProject;
        if (_workspacePermissions.TryGetValue(row.Id, out var onWorkspace))
            row.LocalWorkspacePermissionLevel.Value = onWorkspace;
    }

    private bool PassesFilter(WorkspaceViewModel row)
    {
        var (project, text) = (FilterProjectId.Value, FilterKey.Value ?? "");
        return (project == ProjectId.Empty || project == row.ProjectId)
            && (
                row.WorkspaceName.Value.Contains(text, StringComparison.OrdinalIgnoreCase)
                || row.Owner.Value.Contains(text, StringComparison.OrdinalIgnoreCase)
            );
    }

    private IEnumerable<WorkspaceViewModel> Sort(IEnumerable<WorkspaceViewModel> rows)
    {
        var (key, ascending) = CurrSortBy.Value;
        if (key == SortBy.Default)
            key = FilterProjectId.Value == ProjectId.Empty ? SortBy.LastOpened : SortBy.ModifiedDate;

        return key switch
        {
            SortBy.Name => rows.OrderByStringNatural(row => row.WorkspaceName.Value, ascending),
            SortBy.Owner => rows.OrderBy(row => row.Owner.Value, ascending, StringComparer.OrdinalIgnoreCase),
            SortBy.ModifiedDate => rows.OrderBy(row => row.ModifiedDate.Value, ascending),
            _ => rows.OrderBy(row => row.LastAccessedAt.Value ?? DateTime.MinValue, ascending),
        };
    }
}
