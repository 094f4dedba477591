/*
 * Fills one reusable list row from a project and keeps its texts current. The constructor wires
 * the click once, while SetViewModel runs again whenever the row is given another project and
 * swaps the bindings. Updates go through the main thread's context, and Dispose ends them.
 */
using Tavrel.Adapter.Projects;
using Tavrel.Adapter.Workspaces;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;
using Tavrel.Infrastructure.Workspaces;

namespace Tavrel.Infrastructure.Projects;

/// <summary>A row of the project list. It is reused for other projects as the list scrolls.</summary>
internal sealed class ProjectItem : IDisposable
{
    private readonly WorkspacesViewModel _workspaces;
    private readonly SynchronizationContext _mainThread;
    private readonly CompositeDisposable _bindings = [];
    /// <summary>
    /// Null until the first SetViewModel, which must run before the row can be clicked.
    /// </summary>
    private ProjectViewModel _project = null!;

    public ProjectItem(
        WorkspacesViewModel workspaces,
        Action<ProjectViewModel> onOpen,
        SynchronizationContext mainThread
    )
    {
        (_workspaces, _mainThread) = (workspaces, mainThread);
        // Lets the list find this object again from the bare element when it binds the row.
        Root.UserData = this;
        // The lambda reads the field at click time, so one handler serves whichever project the
        // row shows then.
        Root.Get<Button>("project-item").Clicked += () => onOpen(_project);
    }

    public Element Root { get; } = LayoutTemplate.Load("ProjectItem").Instantiate();

    public void SetViewModel(ProjectViewModel project)
    {
        // Without this, changes to the previous project would still write into the reused row.
        // Clear, unlike Dispose, leaves the collection usable for the new bindings.
        _bindings.Clear();
        _project = project;
        Bind("project-name", project.ProjectName, name => name);
        Bind("owner-name", project.OwnerName, owner => owner ?? "");
        Bind("modified-date", project.ModifiedDate, BrowserMenu.Format);
        // The emitted value is ignored: it only triggers a recount for this project.
        Bind("workspace-count", _workspaces.AllWorkspaces, _ => Counted(_workspaces.GetWorkspacesCount(project.Id)));
    }

    public void Dispose() => _bindings.Dispose();

    private static string Counted(int count) => $"{count} {StringExt.Pluralize(count, "Workspace")}";

    private void Bind<T>(string textName, ReadOnlyReactiveProperty<T> property, Func<T, string> toText) =>
        property
            .ShowNowAndOnChange(_mainThread, value => Root.Get<TavoText>(textName).Text = toText(value))
            .AddTo(_bindings);
}
