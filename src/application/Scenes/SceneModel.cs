/*
 * Takes a snapshot of a scene's components, annotations, point of view and per-entry state. The
 * property initializers copy the arrays, dictionaries and nested lists once, at construction, so
 * later changes to the caller's collections do not show here. The elements are not cloned: an
 * annotation object is the same one that the caller passed.
 */
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Application.Scenes.Components;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Scenes;

/// <summary>The read model of one stored scene. It shares no collection with its source, and equals any reading of the same scene.</summary>
public sealed class SceneModel(
    SceneId id,
    SceneSerial serial,
    SceneOrderSerial orderSerial,
    WorkspaceId workspaceId,
    IEnumerable<ComponentModel> components,
    IEnumerable<IAnnotationModel> annotations,
    IReadOnlyDictionary<EntrySerial, MoleculeTransform> transforms,
    IReadOnlyDictionary<EntrySerial, ModelSerial> modelSerials,
    string name,
    SceneTransform transform,
    IReadOnlyDictionary<EntrySerial, List<ModelSerial>> multiSelectedLigands,
    IReadOnlyDictionary<EntrySerial, int> multiSelectedLigandComponentIds,
    IReadOnlyDictionary<EntrySerial, int> frameIndices
) : IEquatable<SceneModel>
{
    public SceneId Id { get; } = id;
    public SceneSerial Serial { get; } = serial;
    public SceneOrderSerial OrderSerial { get; } = orderSerial;
    public WorkspaceId WorkspaceId { get; } = workspaceId;
    public ComponentModel[] Components { get; } = [.. components];
    public IAnnotationModel[] Annotations { get; } = [.. annotations];
    public IReadOnlyDictionary<EntrySerial, MoleculeTransform> EntryTransforms { get; } = transforms.ToDictionary();
    public IReadOnlyDictionary<EntrySerial, ModelSerial> ModelSerials { get; } = modelSerials.ToDictionary();
    public IReadOnlyDictionary<EntrySerial, int> FrameIndices { get; } = frameIndices.ToDictionary();
    public string Name { get; } = name;

    /// <summary>The scene's point of view: where it is placed in the room when it is shown.</summary>
    public SceneTransform Transform { get; } = transform;
    /// <summary>
    /// The inner lists are copied too, as a plain ToDictionary would go on sharing them with the
    /// source. The lambda states its return type so that the values are typed as IReadOnlyList.
    /// </summary>
    public IReadOnlyDictionary<EntrySerial, IReadOnlyList<ModelSerial>> MultiSelectedLigands { get; } =
        multiSelectedLigands.ToDictionary(pair => pair.Key, IReadOnlyList<ModelSerial> (pair) => [.. pair.Value]);
    public IReadOnlyDictionary<EntrySerial, int> MultiSelectedLigandComponentIds { get; } =
        multiSelectedLigandComponentIds.ToDictionary();

    /// <summary>
    /// Content is not compared: readings of one scene before and after a rename are equal. Code
    /// that skips equal values would miss such a change, so compare the properties where content
    /// matters.
    /// </summary>
    public bool Equals(SceneModel? other) => other is not null && Id == other.Id && WorkspaceId == other.WorkspaceId;

    public override bool Equals(object? obj) => Equals(obj as SceneModel);

    /// <summary>
    /// Equal models have equal ids, so the id alone keeps the hash in step with Equals.
    /// </summary>
    public override int GetHashCode() => Id.GetHashCode();
}
