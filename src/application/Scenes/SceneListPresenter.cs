/*
 * Passes what is to be displayed on to the scene list's view model, so that callers write through
 * the presenter interfaces. The list, the current scene and the workspace arrive by separate
 * calls, and each call writes only its own properties.
 */
using Tavrel.Application.Display;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Scenes;

public sealed partial class SceneListPresenter(SceneListPresenter.ViewModel menuViewModel)
    : ISceneListPresenter,
        IScenePresenter,
        IWorkspacePresenter
{
    public void UpdateSceneList(IEnumerable<SceneInfo> scenes) => menuViewModel.SceneList.Value = [.. scenes];

    public void ClearSceneList() => menuViewModel.SceneList.Value = [];

    public void UpdateScene(SceneDisplayModel scene)
    {
        // These are three separate writes: a direct subscriber to CurrentScene runs before the
        // point of view and HasComponents are replaced.
        menuViewModel.CurrentScene.Value = scene.Id;
        menuViewModel.ScenePointOfView.Value = scene.Transform;
        menuViewModel.HasComponents.Value = scene.Components.Length > 0;
    }

    public void UpdateWorkspace(WorkspaceDisplayModel workspace) => menuViewModel.CurrentWorkspace.Value = workspace.Id;

    /// <summary>
    /// The scene list and the current scene stay as they are.
    /// </summary>
    public void ClearWorkspace() => menuViewModel.CurrentWorkspace.Value = WorkspaceId.Empty;
}

/// <summary>For a front end that shows no scene list.</summary>
public sealed class EmptyScenePresenter : ISceneListPresenter, IScenePresenter
{
    public void UpdateScene(SceneDisplayModel scene) { }

    public void UpdateSceneList(IEnumerable<SceneInfo> scenes) { }

    public void ClearSceneList() { }
}
