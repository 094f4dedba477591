using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Projects;
using Tavrel.Domain.Projects;
using Tavrel.Domain.Projects.Permissions;

namespace Tavrel.Adapter.Projects;

/// <summary>The state behind the project browser.</summary>
/// <remarks>It is written on any thread, so its rows are replaced whole and views observe it on the main thread.</remarks>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed class ProjectsViewModel : IProjectsMenuPresenter
{
    private readonly ReactiveProperty<IReadOnlyList<ProjectViewModel>> _rows = new([]);
    private readonly Subject<Unit> _refreshRequested = new();
    private Dictionary<ProjectId, EPermissionLevel> _permissions = [];

    // The list and the user's own rights arrive on two threads; each must see what the other has finished.
    private readonly Lock _rowsGate = new();

    public ProjectsViewModel(FrameProvider frames) =>
        Projects = Observable
            .CombineLatest(_rows, FilterKey, CurrSortBy, (rows, _, _) => rows)
            .DebounceFrame(1, frames)
            .Select(IReadOnlyList<ProjectViewModel> (rows) => [.. SortProjects(FilterProjects(rows))])
            .ToReadOnlyReactiveProperty([]);

    public enum Mode
    {
        AllWorkspaces,
        Projects,
        ProjectWorkspaces,
    }

    public enum SortBy
    {
        Default,
        Name,
        Owner,
        ModifiedDate,
    }

    /// <summary>The rows after filter and sort, a frame after any change. A subscriber gets the latest at once.</summary>
    public Observable<IReadOnlyList<ProjectViewModel>> Projects { get; }

    public ReactiveProperty<Mode> CurrMode { get; } = new();

    /// <summary>The search text, which is looked for in names and owners.</summary>
    public ReactiveProperty<string?> FilterKey { get; } = new();
    public ReactiveProperty<(SortBy Key, bool Ascending)> CurrSortBy { get; } = new((SortBy.Default, false));

    /// <summary>Empty on every tab but <see cref="Mode.ProjectWorkspaces"/>.</summary>
    public ReactiveProperty<ProjectId> OpenedProjectId { get; } = new();

    public Observable<Unit> OnRefreshProjects => _refreshRequested;

    public void Update(IReadOnlyList<ProjectViewModel> projects)
    {
        lock (_rowsGate)
        {
            foreach (var row in projects)
            {
                if (TryGetProject(row.Id, out var old))
                    row.LocalPermissionLevel.Value = old.LocalPermissionLevel.Value;
                ApplyPermission(row);
            }

            _rows.Value = projects;
        }
    }

    /// <summary>Takes the user's own permissions. Rows that none of them names keep their levels.</summary>
    public void UpdateLocalPermissions(IEnumerable<Permission> projectPermissions)
    {
        var levels = projectPermissions
            .DistinctBy(own => own.ProjectId)
            .ToDictionary(own => own.ProjectId, own => (EPermissionLevel)own.Level);
        lock (_rowsGate)
        {
            _permissions = levels;
            foreach (var row in _rows.Value)
                ApplyPermission(row);
        }
    }

    public bool TryGetProject(ProjectId id, [NotNullWhen(true)] out ProjectViewModel? project) =>
        (project = _rows.Value.FirstOrDefault(row => row.Id == id)) is not null;

    public string GetProjectName(ProjectId id) => TryGetProject(id, out var row) ? row.ProjectName.Value : "";

    /// <inheritdoc cref="ColumnSort.Cycle"/>
    public void CycleSortBy(SortBy sortBy) => CurrSortBy.Value = CurrSortBy.Value.Cycle(sortBy);

    public void ChangeTab(Mode mode)
    {
        CurrMode.Value = mode;
        if (mode != Mode.ProjectWorkspaces)
            OpenedProjectId.Value = ProjectId.Empty;
    }

    public void OpenProject(ProjectId id)
    {
        OpenedProjectId.Value = id;
        ChangeTab(Mode.ProjectWorkspaces);
    }

    public void CloseProject() => ChangeTab(Mode.Projects);

    public void SwitchToAllWorkspacesTab() => ChangeTab(Mode.AllWorkspaces);

    public void RefreshProjects() => _refreshRequested.OnNext(Unit.Default);

    private void ApplyPermission(ProjectViewModel row)
    {
        if (_permissions.TryGetValue(row.Id, out var level))
            row.LocalPermissionLevel.Value = level;
    }

    private IEnumerable<ProjectViewModel> FilterProjects(IEnumerable<ProjectViewModel> rows)
    {
        return rows.Where(row => Matches(row.ProjectName.Value) || Matches(row.OwnerName.Value));

        bool Matches(string? text) => (text ?? "").Contains(FilterKey.Value ?? "", StringComparison.OrdinalIgnoreCase);
    }

    private IEnumerable<ProjectViewModel> SortProjects(IEnumerable<ProjectViewModel> rows) =>
        CurrSortBy.Value switch
        {
            (SortBy.Name, var ascending) => rows.OrderByStringNatural(row => row.ProjectName.Value, ascending),
            (SortBy.Owner, var ascending) => rows.OrderBy(
                row => row.OwnerName.Value,
                ascending,
                StringComparer.OrdinalIgnoreCase
            ),
            (_, var ascending) => rows.OrderBy(row => row.ModifiedDate.Value, ascending),
        };
}
