using System.Numerics;
using Tavrel.Adapter.Numerics;
using Tavrel.Application.Collections;
using Tavrel.Application.Display;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Display;

public sealed partial class RenderingViewModel
{
    private readonly ObservableDictionary<EntrySerial, EntryViewModel> _entries = new();
    private readonly ObservableDictionary<int, bool> _computingSurfaces = new();

    /// <summary>One view model for each entry of the open workspace.</summary>
    public IReadOnlyDictionary<EntrySerial, EntryViewModel> Entries => _entries;
    public Observable<DictionaryItemEvent<EntrySerial, EntryViewModel>> EntryAddedObservable => _entries.ObserveAdd();
    public Observable<DictionaryItemEvent<EntrySerial, EntryViewModel>> EntryRemovedObservable =>
        _entries.ObserveRemove();
    public Observable<Unit> EntriesClearObservable => _entries.ObserveReset();

    /// <summary>Tells when the surface of a component begins and ends being computed.</summary>
    public Observable<(int ComponentId, bool IsComputing)> SurfaceComputationState =>
        Observable.Merge(
            _computingSurfaces.ObserveAdd().Select(added => (added.Key, true)),
            _computingSurfaces.ObserveRemove().Select(removed => (removed.Key, false))
        );

    /// <summary>Moves an entry on the user's behalf, so that its renderer reports the move onward.</summary>
    public void SetEntryTransform(EntrySerial entrySerial, MoleculeTransform moleculeTransform) =>
        Place(_entries[entrySerial], moleculeTransform, notify: true, sceneWorldMatrix: null);

    /// <summary>
    /// Moves entries together on the user's behalf, as <see cref="SetEntryTransform" /> does, if the scene shown is still
    /// the given one and shows every one of them, and the work that asks has not been cancelled. It waits for a diff
    /// being applied, so that no diff can remove an entry or show another workspace, whose entries may bear the same
    /// serials, between the check and the moves; and work cancelled while it waits, as a run that a newer one replaces,
    /// cannot move them after that newer one has. For work that ends off the main thread.
    /// </summary>
    /// <param name="notify">False for places that the server has stored already, which need not be saved again.</param>
    /// <returns>Whether they moved. Otherwise none has.</returns>
    public bool TrySetEntryTransforms(
        SceneId sceneId,
        IReadOnlyList<(EntrySerial Entry, MoleculeTransform Transform)> placements,
        CancellationToken cancellation = default,
        bool notify = true
    )
    {
        lock (_lock)
        {
            if (
                cancellation.IsCancellationRequested
                || !IsShowing(sceneId, placements.Select(placement => placement.Entry))
            )
                return false;
            foreach (var (entry, transform) in placements)
                Place(_entries[entry], transform, notify, sceneWorldMatrix: null);
            return true;
        }
    }

    /// <summary>Whether the scene shown is the given one and shows all of these entries. It waits for a diff being applied.</summary>
    public bool Shows(SceneId sceneId, IReadOnlyCollection<EntrySerial> entries)
    {
        lock (_lock)
            return IsShowing(sceneId, entries);
    }

    private bool IsShowing(SceneId sceneId, IEnumerable<EntrySerial> entries) =>
        _sceneId.Value == sceneId && entries.All(_entries.ContainsKey);

    public void UpdateEntryHovered(IEnumerable<EntrySerial> entries, bool hovered)
    {
        foreach (var serial in entries)
            FindEntry(serial)?.Hovered.Value = hovered;
    }

    public void UpdateEntryComponentHovered(EntrySerial entrySerial, ComponentItemRenderData component, bool hovered) =>
        FindEntry(entrySerial)?.ToggleComponentBox.Execute((component.Id, hovered, component.Name, component.Bounds));

    public void UpdateEntryComponentGroupHovered(EntrySerial entrySerial, ComponentGroupRenderData group, bool hovered)
    {
        var bounds = AxisAlignedBox.Around(
            group.Members.SelectMany(member => new[] { member.Bounds.Min, member.Bounds.Max })
        );
        FindEntry(entrySerial)?.ToggleComponentBox.Execute((group.GetUniqueId(), hovered, group.Name, bounds));
    }

    /// <param name="color">RGBA.</param>
    public void ShowGrabHighlight(EntrySerial entrySerial, Vector4 color) =>
        FindEntry(entrySerial)?.ToggleGrabHighlight.Execute((true, color));

    public void HideGrabHighlight(EntrySerial entrySerial) =>
        FindEntry(entrySerial)?.ToggleGrabHighlight.Execute((false, Vector4.Zero));

    private static void Place(
        EntryViewModel entry,
        MoleculeTransform transform,
        bool notify,
        Matrix4x4? sceneWorldMatrix
    ) =>
        entry.SetTransform(
            transform.Position.ToSceneVector3(),
            transform.Rotation.ToSceneQuaternion(),
            notify,
            sceneWorldMatrix
        );

    private EntryViewModel? FindEntry(EntrySerial serial) => _entries.TryGetValue(serial, out var entry) ? entry : null;

    private void UpdateEntries(Batch batch)
    {
        AddOrDeleteEntries(batch.Workspace);
        foreach (var (entry, model) in batch.Rendering.ModelVersionChanged)
            _entries[entry].SetSurfaceCacheDirty(model);
        UpdateEntryTransforms(batch);
        UpdateEntryBounds(batch);
    }

    private void AddOrDeleteEntries(WorkspaceDisplayModel workspace)
    {
        foreach (var serial in _entries.Keys.Where(serial => workspace.FindEntry(serial) is null))
        {
            var gone = _entries[serial];
            _entries.Remove(serial);
            gone.Dispose();
        }

        foreach (
            var serial in workspace.Entries.Select(entry => entry.Serial).Where(serial => !_entries.ContainsKey(serial))
        )
            _entries.Add(serial, NewEntry(serial));

        foreach (var entry in workspace.Entries)
            _entries[entry.Serial].SetName(entry.Name);
    }

    // Made apart from the diff that adds it, so that its callback does not hold on to the workspace of that diff.
    private EntryViewModel NewEntry(EntrySerial serial)
    {
        var entry = new EntryViewModel();
        entry.InitSurfaceComputing(_computingSurfaces);
        entry.InitSurfaceLoadCallback(
            (componentId, triangles) => SetSurfaceLoad(serial, entry, componentId, triangles)
        );
        entry.SetIsInPlayback(_isInPlayback);
        return entry;
    }

    /// <summary>When the whole scene moves, every entry is placed anew along with it.</summary>
    private void UpdateEntryTransforms(Batch batch)
    {
        Matrix4x4? sceneWorldMatrix = batch.Rendering.SceneWorldTransform is var (position, rotation, scale)
            ? Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromQuaternion(rotation.ToEngineQuaternion())
                * Matrix4x4.CreateTranslation(position.ToFloat3())
            : null;
        foreach (var (serial, transform) in batch.Scene.EntryTransforms)
        {
            if (
                (sceneWorldMatrix is not null || batch.Rendering.EntryTransformChanged.Contains(serial))
                && FindEntry(serial) is { } entry
            )
                Place(entry, transform, notify: false, sceneWorldMatrix);
        }
    }

    private void UpdateEntryBounds(Batch batch)
    {
        var edited = batch.Rendering.ModelVersionChanged.Select(change => change.EntrySerial);
        foreach (var serial in edited.Union(batch.Rendering.EntryModelSerialChanged))
        {
            var shown = batch.Scene.ModelSerials.GetValueOrDefault(serial, ModelSerial.First);
            var atoms = batch.Workspace.FindEntry(serial)?.FindModel(shown)?.Frame.Coordinates ?? [];
            FindEntry(serial)?.SetBounds(AxisAlignedBox.Around(atoms.Select(atom => atom.ToSceneVector3())));
        }
    }
}
