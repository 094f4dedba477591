using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Workspaces;

// Called on any thread; implementations move to the main thread themselves.

public interface INetworkWorkspacePresenter
{
    /// <summary>Moves to the realtime room of that workspace; the empty identifier leaves the room.</summary>
    void ChangeWorkspace(WorkspaceId workspaceId);
}

public interface IWorkspacesMenuPresenter
{
    /// <summary>The open workspace is about to change.</summary>
    void NotifyWorkspaceChange();
}

public interface IWorkspacePermissionPresenter
{
    /// <param name="permission">The name of the level that the code grants.</param>
    void SetCurrentWorkspaceCode(string code, string permission);

    void SetCurrentWorkspacePermissionCount(int count);
}

public interface ILigandTagsPresenter
{
    void UpdateLigandTags(Dictionary<int, string> tags);
}

public interface IWorkspaceListPresenter
{
    void UpdateWorkspaceList(IEnumerable<WorkspaceListItem> workspaces);

    void ClearWorkspaceList();
}

public interface IApplicationMenuPresenter
{
    void OpenWorkspaceMenu();

    void OpenRepresentationMenu();

    void SetIsWorkspaceLoaded(bool value);
}
