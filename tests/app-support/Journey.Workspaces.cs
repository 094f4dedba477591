using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Testing;

public sealed partial class Journey
{
    public WorkspacesViewModel Workspaces => Get<WorkspacesViewModel>();

    /// <summary>Waits for the workspace that the login opens: the sample on the first start, and the last one later.</summary>
    public WorkspaceId UntilWorkspaceIsOpen()
    {
        Until(() =>
            Workspaces.LoadProgress.Value == WorkspacesViewModel.ProgressState.Completed
            && Workspaces.CurrentWorkspaceId.Value != WorkspaceId.Empty
        );
        return Workspaces.CurrentWorkspaceId.Value;
    }

    /// <summary>Creates an empty workspace through the menu, and waits until it is open.</summary>
    public WorkspaceId CreateWorkspace()
    {
        var before = Workspaces.CurrentWorkspaceId.Value;
        Click("WorkspacesTabButton");
        Click("WorkspacesMenu/new-button");
        Until(() =>
            Workspaces.CurrentWorkspaceId.Value != before
            && Workspaces.CreateProgress.Value == WorkspacesViewModel.ProgressState.Completed
        );
        return Workspaces.CurrentWorkspaceId.Value;
    }

    /// <summary>The names of the open workspace's entries, as the server has them.</summary>
    public IReadOnlyList<string> StoredEntryNames() =>
        Await(Get<IWorkspaceQueryRepository>().GetEntryNamesForWorkspace(Workspaces.CurrentWorkspaceId.Value));
}
