using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Scenes;

/// <summary>
/// The scene store. A change yields the identifier of the scene that now holds it, and the next read sees it. A refusal
/// by the server is a failed result; a request that gets no answer fails its task. Nothing is retried.
/// </summary>
public interface ISceneRepository
{
    Task<Result<SceneId>> Create(WorkspaceId workspaceId);

    Task<Result<Unit>> Delete(SceneId id);

    Task<Result<Scene>> Get(SceneId id);

    Task<Result<SceneId>> DuplicateScene(SceneId sceneId);

    Task<Result<SceneId>> RenameScene(SceneId sceneId, string name);

    /// <param name="sceneIds">Every scene of the workspace, in the new order.</param>
    Task<Result<WorkspaceId>> SetSceneOrders(WorkspaceId workspaceId, SceneId[] sceneIds);

    Task SetLastViewedScene(WorkspaceId workspaceId, SceneId sceneId);

    Task<Result<SceneId?>> GetLastViewedScene(WorkspaceId workspaceId);

    // What is shown of each entry, and where

    Task<Result<SceneId>> SetModelSerial(SceneId sceneId, EntrySerial entrySerial, ModelSerial modelSerial);

    Task<Result<SceneId>> SetFrameIndex(SceneId sceneId, EntrySerial entrySerial, int frameIndex);

    /// <summary>Entries that are not listed keep their placement.</summary>
    Task<Result<SceneId>> SetEntryTransforms(
        SceneId sceneId,
        IReadOnlyDictionary<EntrySerial, MoleculeTransform> transforms
    );

    Task<Result<SceneId>> SetScenePointOfView(SceneId sceneId, SceneTransform transform);

    Task<Result<IReadOnlyList<SceneId>>> ApplyScenePointOfViewAcrossScenes(
        SceneId fromSceneId,
        IReadOnlyList<SceneId> toSceneIds
    );

    Task<Result<IReadOnlyList<SceneId>>> ApplyTransformAcrossScenes(
        SceneId fromSceneId,
        IReadOnlyList<SceneId> toSceneIds,
        EntrySerial entrySerial
    );

    // Components. The store numbers new ones, and it chooses the default and the cross-entry ones.

    Task<Result<SceneId>> AddComponents(
        SceneId sceneId,
        IEnumerable<(string Name, Filter Filter, IEnumerable<Visualization> Visualizations)> components
    );

    /// <summary>Replaces the components of one entry.</summary>
    Task<Result<SceneId>> ReplaceAllComponents(
        SceneId sceneId,
        EntrySerial entrySerial,
        IEnumerable<(string Name, Filter Filter, IEnumerable<Visualization> Visualizations)> components
    );

    Task<Result<SceneId>> AddDefaultComponents(EntrySerial entrySerial, SceneId sceneId);

    Task<Result<SceneId>> ResetWithDefaultComponents(EntrySerial entrySerial, SceneId sceneId);

    Task<Result<SceneId>> AddPolymerLigandInteractionComponents(
        SceneId sceneId,
        EntrySerial entrySerial,
        EntrySerial[] otherEntries
    );

    Task<Result<SceneId>> AddPolymerPolymerInteractionComponents(
        SceneId sceneId,
        EntrySerial entrySerial,
        EntrySerial[] otherEntries
    );

    Task<Result<SceneId>> DeleteCrossEntryInteractionComponents(EntrySerial entrySerial, SceneId sceneId);

    Task<Result<SceneId>> DeleteComponent(SceneId sceneId, int componentSerial);

    Task<Result<SceneId>> RenameComponent(SceneId sceneId, int componentSerial, string name);

    Task<Result<SceneId>> UpdateComponentFilter(SceneId sceneId, int componentSerial, Filter newFilter);

    Task<Result<SceneId>> ToggleComponentHidden(SceneId sceneId, IEnumerable<int> componentSerials, bool hidden);

    Task<Result<SceneId>> ToggleRepresentation(SceneId sceneId, int componentSerial, Visualization visualization);

    /// <summary>Replaces the component's visualization of the same kind.</summary>
    Task<Result<SceneId>> SetVisualization(SceneId sceneId, int componentSerial, Visualization visualization);

    Task<Result<SceneId>> SetVisualizations(
        SceneId sceneId,
        int componentSerial,
        IEnumerable<Visualization> visualizations
    );

    Task<Result<IReadOnlyList<SceneId>>> ApplyComponentsAcrossScenes(
        SceneId fromSceneId,
        IReadOnlyList<SceneId> toSceneIds,
        IReadOnlyList<int> componentSerials
    );

    // Annotations

    Task<Result<SceneId>> AddAnnotations(SceneId sceneId, Annotation[] annotations);

    /// <summary>Each replaces the stored annotation of the same serial.</summary>
    Task<Result<SceneId>> EditAnnotations(SceneId sceneId, Annotation[] annotations);

    Task<Result<SceneId>> DeleteAnnotations(SceneId sceneId, int[] annotationSerials);

    // Ligands

    Task<Result<SceneId>> AddLigandRepresentation(
        WorkspaceId workspaceId,
        EntrySerial entrySerial,
        ModelSerial modelSerial,
        SceneId sceneId,
        AtomSerialRange atomSerialRange
    );

    /// <summary>Shows the chosen properties of one ligand as an annotation.</summary>
    Task<Result<SceneId>> SetPropertyAnnotations(
        WorkspaceId workspaceId,
        EntrySerial entrySerial,
        SceneId sceneId,
        AtomSerialRange atomSerialRange,
        string[] importedKeys,
        string[] computedKeys,
        bool showTag,
        float size,
        HexColor color,
        AngstromVector offset
    );

    Task<Result<SceneId>> RemovePropertyAnnotations(
        WorkspaceId workspaceId,
        EntrySerial entrySerial,
        SceneId sceneId,
        AtomSerialRange atomSerialRange
    );

    Task<Result<SceneId>> AddMultiSelectedLigand(
        WorkspaceId workspaceId,
        EntrySerial entrySerial,
        ModelSerial modelSerial,
        SceneId sceneId,
        AtomSerialRange atomSerialRange
    );

    Task<Result<SceneId>> RemoveMultiSelectedLigand(
        WorkspaceId workspaceId,
        EntrySerial entrySerial,
        ModelSerial modelSerial,
        SceneId sceneId,
        AtomSerialRange atomSerialRange
    );

    Task<Result<SceneId>> ClearMultiSelectedLigands(WorkspaceId workspaceId, SceneId sceneId);
}
