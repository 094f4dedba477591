using Tavrel.Application.Common;
using Tavrel.Application.Scenes;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Display;

/// <summary>The current scene as it is displayed. It shares no map with its source.</summary>
/// <remarks>
/// Moves and local model picks are written into the scene, where all its holders see them. They replace the map
/// concerned, so a map once read never changes and may be read on any thread.
/// </remarks>
public sealed class SceneDisplayModel(
    SceneId id,
    SceneSerial serial,
    string name,
    IEnumerable<ComponentDisplayModel> components,
    IEnumerable<AnnotationDisplayModel> annotations,
    IReadOnlyDictionary<EntrySerial, MoleculeTransform> transforms,
    IReadOnlyDictionary<EntrySerial, ModelSerial> modelSerials,
    SceneTransform transform,
    IReadOnlyDictionary<EntrySerial, IReadOnlyList<ModelSerial>>? multiSelectedLigands = null,
    IReadOnlyDictionary<EntrySerial, int>? multiSelectedLigandComponentIds = null,
    IReadOnlyDictionary<(EntrySerial, ModelSerial), ElectrostaticMapDensities>? electrostaticDensities = null,
    IReadOnlyDictionary<EntrySerial, int>? frameIndices = null
) : IEquatable<SceneDisplayModel>
{
    private readonly Lock _writeLock = new();

    /// <summary>Whether a move or a local pick has been written into it since it was read.</summary>
    private volatile bool _written;

    public SceneId Id { get; } = id;
    public WorkspaceId WorkspaceId { get; init; }
    public SceneSerial Serial { get; } = serial;
    public string Name { get; } = name;
    public ComponentDisplayModel[] Components { get; } = [.. components];
    public AnnotationDisplayModel[] Annotations { get; } = [.. annotations];
    public IReadOnlyDictionary<EntrySerial, MoleculeTransform> EntryTransforms { get; private set; } = Copy(transforms);

    /// <summary>The model shown of each entry. An entry that is not listed is not part of the scene.</summary>
    public IReadOnlyDictionary<EntrySerial, ModelSerial> ModelSerials { get; private set; } = Copy(modelSerials);
    public IReadOnlyDictionary<EntrySerial, int> FrameIndices { get; } = Copy(frameIndices);
    public SceneTransform Transform { get; } = transform;

    /// <summary>The record that it was made from, when it was read: two scenes made from one record are equal.</summary>
    public SceneModel? Source { get; init; }
    public IReadOnlyDictionary<EntrySerial, IReadOnlyList<ModelSerial>> MultiSelectedLigands { get; } =
        Copy(multiSelectedLigands);
    public IReadOnlyDictionary<EntrySerial, int> MultiSelectedLigandComponentIds { get; } =
        Copy(multiSelectedLigandComponentIds);
    public IReadOnlyDictionary<(EntrySerial, ModelSerial), ElectrostaticMapDensities> ElectrostaticDensities { get; } =
        Copy(electrostaticDensities);

    public ComponentDisplayModel? FindComponent(int id) => Array.Find(Components, component => component.Id == id);

    /// <summary>Whether each of these entries has a component of its own, one whose filter names it.</summary>
    public bool HasComponentsOf(IReadOnlyCollection<EntrySerial> entries)
    {
        foreach (var entry in entries)
            if (!Array.Exists(Components, component => EntryVisitor.EntriesOf(component.Filter).Contains(entry)))
                return false;
        return true;
    }

    /// <summary>Whether every model that the anchor names is the one shown of its entry.</summary>
    public bool ShowsModelsOf(AtomsAnchor anchor) =>
        anchor
            .EntrySerials.Zip(anchor.ModelSerials ?? [])
            .All(atom => ModelSerials.TryGetValue(atom.First, out var shown) && shown == atom.Second);

    /// <summary>Entries that are not named keep their place.</summary>
    public void SetEntryTransforms(IReadOnlyDictionary<EntrySerial, MoleculeTransform> moves)
    {
        lock (_writeLock)
        {
            var placed = Copy(EntryTransforms);
            foreach (var (entry, placement) in moves)
                placed[entry] = placement;
            EntryTransforms = placed;
            _written = true;
        }
    }

    public void SetModelSerial(EntrySerial entry, ModelSerial model)
    {
        lock (_writeLock)
        {
            ModelSerials = new Dictionary<EntrySerial, ModelSerial>(ModelSerials) { [entry] = model };
            _written = true;
        }
    }

    /// <summary>
    /// Whether both were made from the one record and neither has been written into since: equal, told without
    /// comparing them.
    /// </summary>
    public bool IsSameReadAs(SceneDisplayModel other) =>
        Source is { } source && ReferenceEquals(source, other.Source) && !_written && !other._written;

    public bool Equals(SceneDisplayModel? other) =>
        other is not null && (ReferenceEquals(this, other) || IsSameReadAs(other) || HasSameContent(other));

    private bool HasSameContent(SceneDisplayModel other) =>
        Id == other.Id
        && Serial == other.Serial
        && Name == other.Name
        && Components.SequenceEqual(other.Components)
        && Annotations.SequenceEqual(other.Annotations)
        && EntryTransforms.HasSameContent(other.EntryTransforms)
        && ModelSerials.HasSameContent(other.ModelSerials)
        && FrameIndices.HasSameContent(other.FrameIndices)
        && Transform == other.Transform
        && MultiSelectedLigands.HasSameContent(other.MultiSelectedLigands, Enumerable.SequenceEqual)
        && MultiSelectedLigandComponentIds.HasSameContent(other.MultiSelectedLigandComponentIds)
        && ElectrostaticDensities.HasSameContent(
            other.ElectrostaticDensities,
            (a, b) => a.Densities.SequenceEqual(b.Densities)
        );

    public override bool Equals(object? obj) => Equals(obj as SceneDisplayModel);

    public override int GetHashCode() => Id.GetHashCode();

    public static bool operator ==(SceneDisplayModel? a, SceneDisplayModel? b) => Equals(a, b);

    public static bool operator !=(SceneDisplayModel? a, SceneDisplayModel? b) => !Equals(a, b);

    private static Dictionary<TKey, TValue> Copy<TKey, TValue>(IReadOnlyDictionary<TKey, TValue>? map)
        where TKey : notnull => map is null ? [] : new(map);
}

public readonly record struct SceneScaleModel(SceneId Id, float Scale);
