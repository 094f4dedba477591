using Tavrel.Application.Display;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Loading;

/// <summary>Remembers which workspace and scene are on display.</summary>
public sealed class SceneLoadMenuPresenter : IScenePresenter, IWorkspacePresenter
{
    /// <summary>The scene displayed last; closing the workspace does not clear it, but displaying another does.</summary>
    public SceneId? CurrentSceneId { get; set; }
    public WorkspaceId? CurrentWorkspaceId { get; set; }

    public void UpdateScene(SceneDisplayModel scene) => CurrentSceneId = scene.Id;

    public void UpdateWorkspace(WorkspaceDisplayModel workspace)
    {
        // A load in between would add its components to the previous workspace's scene.
        if (workspace.Id != CurrentWorkspaceId)
            CurrentSceneId = null;
        CurrentWorkspaceId = workspace.Id;
    }

    public void ClearWorkspace() => CurrentWorkspaceId = null;
}
