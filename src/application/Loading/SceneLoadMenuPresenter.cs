using Tavrel.Application.Display;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Loading;

/// <summary>Remembers which workspace and scene are on display.</summary>
public sealed class SceneLoadMenuPresenter : IScenePresenter, IWorkspacePresenter
{
    /// <summary>The scene displayed last; closing the workspace does not clear it.</summary>
    public SceneId? CurrentSceneId { get; set; }
    public WorkspaceId? CurrentWorkspaceId { get; set; }

    public void UpdateScene(SceneDisplayModel scene) => CurrentSceneId = scene.Id;

    public void UpdateWorkspace(WorkspaceDisplayModel workspace) => CurrentWorkspaceId = workspace.Id;

    public void ClearWorkspace() => CurrentWorkspaceId = null;
}
