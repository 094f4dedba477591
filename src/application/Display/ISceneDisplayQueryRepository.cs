using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Display;

/// <summary>Builds the display models. What is not found is a failed result; a query that throws fails the task.</summary>
public interface ISceneDisplayQueryRepository
{
    /// <summary>Also replaces the trajectory buffer's windows by new ones around <paramref name="frameIndex"/>.</summary>
    Task<Result<WorkspaceDisplayModel>> GetWorkspaceDisplay(WorkspaceId workspaceId, int frameIndex);

    /// <summary>Holds null when nothing is being edited.</summary>
    Task<Result<EditableModelDisplayModel?>> GetEditableModelDisplay();

    Task<Result<SceneDisplayModel>> FindScene(SceneId sceneId);

    /// <summary>Moves the trajectory windows so that they hold the frames that the scene stores.</summary>
    Task LoadSceneFrames(SceneDisplayModel scene);

    /// <summary>The identity for an entry that the scene does not place.</summary>
    Task<Result<MoleculeTransform>> QueryTransform(SceneId sceneId, EntrySerial entrySerial);

    /// <param name="chains">Null or empty for the whole model.</param>
    Task<Result<EntryAlignmentModel>> QueryAlignmentModel(
        WorkspaceId workspaceId,
        EntrySerial entrySerial,
        ModelSerial modelSerial,
        IReadOnlyList<ChainName>? chains,
        int frameIndex
    );
}
