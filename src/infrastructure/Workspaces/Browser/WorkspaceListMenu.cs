/*
 * Binds a list view of workspaces to WorkspacesViewModel and routes what its rows raise back to
 * the view models. OnLayoutReady binds the list, then the filter and the sort, then the action
 * buttons. BindList hands each row the same row menu and the Handle callback, so a row only raises
 * a WorkspaceEvent and Handle picks the call for it. The buttons take their enabled state, and the
 * reason shown when they are off, from observed properties, so a change in the view model is
 * enough to update them.
 */
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Projects;
using Tavrel.Adapter.Workspaces;
using Tavrel.Infrastructure.UI;
using static Tavrel.Adapter.Workspaces.WorkspacesViewModel;

namespace Tavrel.Infrastructure.Workspaces;

/// <summary>A list of workspaces with its search, its sort buttons and the buttons that load and create.</summary>
public abstract class WorkspaceListMenu(
    string viewName,
    bool inProject,
    WorkspacesViewModel viewModel,
    ProjectsViewModel projects,
    AvatarListModel avatars
) : BrowserMenu(viewName)
{
    /// <summary>
    /// Made in the first BindList and kept by the ??= there, so a later layout pass reuses the same
    /// popups instead of instantiating more.
    /// </summary>
    private WorkspaceMorePopup? _rowMenu;

    protected WorkspacesViewModel Workspaces => viewModel;
    protected ProjectsViewModel Projects => projects;

    /// <summary>Whether the user may create a workspace here.</summary>
    protected ReactiveProperty<bool> CanCreate { get; } = new(true);

    protected override void OnLayoutReady()
    {
        BindList();
        // The third sort button depends on where the list is: ModifiedDate inside a project,
        // LastOpened elsewhere. Its label is not set here, so a derived list has to make it match.
        BindFilterAndSort(
            viewModel.FilterKey,
            viewModel.CurrSortBy,
            viewModel.CycleSortBy,
            (SortBy.Name, SortBy.Owner, inProject ? SortBy.ModifiedDate : SortBy.LastOpened)
        );
        BindActions();
    }

    private void BindList()
    {
        var rowMenu = _rowMenu ??= new(
            RenamePrompt.Instantiate(PopupParent),
            new(TavoPopup.Instantiate("WorkspaceInfoPopup", PopupParent))
        );
        var list = View.Get<TavoListView>("workspaces-list-view");
        list.MakeItem = () => new WorkspaceItem(inProject, rowMenu, Handle, World.MainThread).AddTo(Disposables).Root;
        // A row element is bound to different indexes in turn, so its WorkspaceItem is fetched
        // from UserData and only given another view model. A root without a WorkspaceItem throws
        // here.
        list.BindItem = (row, index) =>
            (
                row.UserData as WorkspaceItem
                ?? throw new InvalidOperationException("WorkspaceItem not found in root userData.")
            ).SetViewModel((WorkspaceViewModel)list.ItemsSource![index]!);
        // The text for an empty list is a callback because it depends on the filter at that
        // moment: without a filter there are no workspaces, with one there are merely no matches.
        BindRows(
            list,
            viewModel.Workspaces,
            () =>
                string.IsNullOrEmpty(viewModel.FilterKey.Value)
                    ? "No workspaces yet.\nPress New, or join one with its code."
                    : "No workspace matches.\nTry another name or owner."
        );
    }

    public const string NoSelectionReason = "Select a workspace in the list first.";
    public const string CreatingReason = "Wait until the new workspace is made.";

    private void BindActions()
    {
        var create = View.Get<ProgressButton>("new-button");
        OnClick("new-button", viewModel.CreateOrCancelWorkspace);
        BindProgress(create, viewModel.CreateProgress);
        // Creating needs both the right and no load under way, so the two are observed together
        // and a change of either sets the button again.
        Observe(
            CanCreate,
            viewModel.LoadProgress,
            (canCreate, loading) => create.Enabled = canCreate && !IsUnderWay(loading)
        );
        Observe(CanCreate, canCreate => create.RealTooltip = canCreate ? "" : "Requires edit permission");

        // A load that no row started, such as the one at login, can be cancelled too.
        var load = View.Get<ProgressButton>("load-button");
        OnClick("load-button", viewModel.LoadOrCancelWorkspace);
        BindProgress(load, viewModel.LoadProgress);
        // A null reason means enabled. A creation under way comes first and blocks loading; after
        // that a selection or a running load is enough, as the same button cancels. With no
        // selection but isLoading true, the reason is null and the load can still be cancelled.
        Observe(
            Observable.CombineLatest(
                viewModel.HasSelectedWorkspace,
                viewModel.IsLoading,
                viewModel.CreateProgress,
                (hasSelection, isLoading, creating) =>
                    IsUnderWay(creating) ? CreatingReason
                    : hasSelection || isLoading ? null
                    : NoSelectionReason
            ),
            reason => load.SetEnabled(reason is null, reason ?? "")
        );

        var loadForAll = View.Get<TavoButton>("load-all-button");
        OnClick("load-all-button", viewModel.LoadForAll);
        // The current count is asked for at once; otherwise the button would keep its layout state
        // until somebody joined or left.
        Observe(
            viewModel.HasSelectedWorkspace,
            avatars.Users.ObserveCountChanged(notifyCurrentCount: true),
            (hasSelection, people) =>
            {
                // Alone in the workspace, there is nobody to load it for.
                loadForAll.SetHidden(people <= 1);
                loadForAll.SetEnabled(hasSelection && people > 1, NoSelectionReason);
            }
        );
    }

    /// <summary>
    /// Receives the events of the rows and of their shared menu. NewName is read for Rename alone,
    /// and a type without a case here is ignored.
    /// </summary>
    private void Handle(WorkspaceViewModel workspace, WorkspaceEvent happened)
    {
        switch (happened.Type)
        {
            case WorkspaceEventType.Select:
                viewModel.ToggleWorkspaceSelected(workspace);
                break;
            case WorkspaceEventType.OpenProject:
                projects.OpenProject(workspace.ProjectId);
                break;
            case WorkspaceEventType.OpenPermissions:
                viewModel.OpenPermissions(workspace);
                break;
            case WorkspaceEventType.RemoveOwnPermission:
                viewModel.RemoveOwnPermission(workspace);
                break;
            case WorkspaceEventType.Duplicate:
                viewModel.DuplicateWorkspace(workspace);
                break;
            case WorkspaceEventType.Rename:
                viewModel.RenameWorkspace(workspace, happened.NewName);
                break;
            case WorkspaceEventType.Delete:
                viewModel.DeleteWorkspace(workspace);
                break;
        }
    }
}
