using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Display;

// Every registered implementation of a port is called, in registration order and on the caller's thread. One that
// throws keeps the later ones from being called. None may change the models that it receives.

public interface IWorkspacePresenter
{
    void UpdateWorkspace(WorkspaceDisplayModel workspace);

    /// <summary>No workspace is displayed any longer: drop everything derived from the last one.</summary>
    void ClearWorkspace();
}

public interface IScenePresenter
{
    void UpdateScene(SceneDisplayModel scene);
}

public interface IRenderingPresenter
{
    /// <summary>
    /// Applies one diff. Diffs arrive one at a time, in the order made. An implementation must not call
    /// <see cref="IWorkspaceSceneDiffGenerator"/> from here, nor keep <see cref="RenderingModel.Highlights"/>.
    /// </summary>
    void UpdateRendering(RenderingModel rendering);
}

public interface IEditableModelPresenter
{
    /// <param name="modelDisplay">Null when nothing is being edited.</param>
    void UpdateEditableModel(EditableModelDisplayModel? modelDisplay);
}

public interface ILigandsMenuPresenter
{
    /// <summary>Ends when the ligands are shown.</summary>
    Task UpdateWorkspaceLigands(IEnumerable<Ligand> ligands);

    void SetMultiSelectModeOff();
}
