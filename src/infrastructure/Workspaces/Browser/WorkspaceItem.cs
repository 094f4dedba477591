using Tavrel.Adapter.Workspaces;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Workspaces;

internal enum WorkspaceEventType
{
    Select,
    OpenProject,
    OpenPermissions,
    RemoveOwnPermission,
    Duplicate,
    Rename,
    Delete,
}

/// <summary>What the user asked of a row.</summary>
internal readonly record struct WorkspaceEvent(WorkspaceEventType Type, string NewName = "");

/// <summary>A row of a workspace list. It is reused for other workspaces as the list scrolls.</summary>
internal sealed class WorkspaceItem : IDisposable
{
    private readonly bool _inProject;
    private readonly SynchronizationContext _mainThread;
    private readonly Button _body;
    private readonly CompositeDisposable _bindings = [];
    private WorkspaceViewModel _workspace = null!;

    /// <param name="inProject">In a project the date is the last change; elsewhere it is the user's last visit.</param>
    public WorkspaceItem(
        bool inProject,
        WorkspaceMorePopup rowMenu,
        Action<WorkspaceViewModel, WorkspaceEvent> onEvent,
        SynchronizationContext mainThread
    )
    {
        (_inProject, _mainThread) = (inProject, mainThread);
        Root.UserData = this;
        _body = Root.Get<Button>("workspace-item");
        _body.Clicked += () => onEvent(_workspace, new(WorkspaceEventType.Select));

        var more = Root.Get<TavoButton>("workspaces-more-button");
        more.Clicked += () =>
        {
            // A refresh may give this row to another workspace while the menu is open.
            var workspace = _workspace;
            rowMenu.Open(more, workspace, inProject, happened => onEvent(workspace, happened));
        };
    }

    public Element Root { get; } = LayoutTemplate.Load("WorkspaceItem").Instantiate();

    public void SetViewModel(WorkspaceViewModel workspace)
    {
        _bindings.Clear();
        _workspace = workspace;
        Bind(workspace.WorkspaceName, name => SetText("workspace-name", name));
        Bind(workspace.Owner, owner => SetText("owner-name", owner));
        if (_inProject)
            Bind(workspace.ModifiedDate, date => SetText("modified-date", BrowserMenu.Format(date)));
        else
            Bind(
                workspace.LastAccessedAt,
                opened => SetText("modified-date", opened is { } date ? BrowserMenu.Format(date) : "Never")
            );
        Bind(workspace.IsSelected, isSelected => Root.SetClass("workspace-item--selected", isSelected));
        Bind(workspace.IsLoaded, isLoaded => _body.SetClass("workspace-item--loaded", isLoaded));
    }

    public void Dispose() => _bindings.Dispose();

    private void SetText(string name, string text) => Root.Get<TavoText>(name).Text = text;

    private void Bind<T>(ReactiveProperty<T> property, Action<T> show) =>
        property.ShowNowAndOnChange(_mainThread, show).AddTo(_bindings);
}
