/*
 * Turns actions on entries and on the menu into requests: a method finds the entry by its position
 * in Blocks, adds the workspace or scene it belongs to, and pushes the result through a subject to
 * whoever subscribes. Showing and hiding go through ToggleComponentsDisplay instead, with the ids
 * of the rows concerned. A zoom also keeps state: StartZoom marks it as running and ZoomEnded must
 * follow, as CanZoom stays false until then. The grab and following flags are set from outside
 * through their setters.
 */
using Tavrel.Adapter.Representations;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Display;

// The actions on whole entries and on the whole menu. Requests are raised on the caller's thread.
public sealed partial class ComponentsMenuViewModel
{
    /// <summary>
    /// A subject keeps no value, so a request raised before anyone subscribes is lost. Subscribers
    /// must be in place before the menu is used.
    /// </summary>
    private readonly Subject<AddDefaultRepresentationsArg> _addDefaultRepresentations = new();
    private readonly Subject<ResetDefaultRepresentationsArg> _resetDefaultRepresentations = new();
    private readonly Subject<ResetPositionArg> _resetPosition = new();
    private readonly Subject<ToggleHoverStructureArg> _toggleHoverStructure = new();
    private readonly Subject<RenameEntryArg> _renameEntry = new();
    private readonly Subject<DuplicateEntryArg> _duplicateEntry = new();
    private readonly Subject<DeleteEntryArg> _deleteEntry = new();
    private readonly Subject<ApplyTransformAcrossScenesArg> _applyTransformAcrossScenes = new();
    private readonly Subject<AddPolymerLigandInteractionComponentsArg> _addPolymerLigand = new();
    private readonly Subject<AddPolymerPolymerInteractionComponentsArg> _addPolymerPolymer = new();
    private readonly Subject<AddIntraPolymerPolymerInteractionComponentsArg> _addIntraPolymerPolymer = new();
    private readonly Subject<DeleteCrossEntryInteractionComponentsArg> _deleteCrossEntry = new();
    private readonly Subject<ZoomArg> _zoom = new();
    private readonly Subject<ZoomComponentArg> _zoomComponent = new();
    /// <summary>
    /// Carries only the wish to toggle. The resulting state is held in _grabEnabled, which
    /// ToggleGrab leaves alone and SetGrabEnabled writes.
    /// </summary>
    private readonly Subject<Unit> _grabToggled = new();
    private readonly Subject<Unit> _updateExpanded = new();
    /// <summary>
    /// A flag and not a count: one ZoomEnded clears it, however many zooms were started.
    /// </summary>
    private readonly ReactiveProperty<bool> _zoomRunning = new();
    private readonly ReactiveProperty<bool> _isFollowing = new();
    private readonly ReactiveProperty<bool> _grabEnabled = new();

    public Observable<AddDefaultRepresentationsArg> AddDefaultRepresentationsObservable => _addDefaultRepresentations;
    public Observable<ResetDefaultRepresentationsArg> ResetDefaultRepresentationsObservable =>
        _resetDefaultRepresentations;
    public Observable<ResetPositionArg> ResetPositionObservable => _resetPosition;
    public Observable<ToggleHoverStructureArg> ToggleHoverStructureObservable => _toggleHoverStructure;
    public Observable<RenameEntryArg> RenameEntryObservable => _renameEntry;
    public Observable<DuplicateEntryArg> DuplicateEntryObservable => _duplicateEntry;
    public Observable<DeleteEntryArg> DeleteEntryObservable => _deleteEntry;
    public Observable<ApplyTransformAcrossScenesArg> ApplyTransformAcrossScenesObservable =>
        _applyTransformAcrossScenes;
    public Observable<AddPolymerLigandInteractionComponentsArg> AddPolymerLigandInteractionComponentsObservable =>
        _addPolymerLigand;
    public Observable<AddPolymerPolymerInteractionComponentsArg> AddPolymerPolymerInteractionComponentsObservable =>
        _addPolymerPolymer;
    public Observable<AddIntraPolymerPolymerInteractionComponentsArg> AddIntraPolymerPolymerInteractionComponentsObservable =>
        _addIntraPolymerPolymer;
    public Observable<DeleteCrossEntryInteractionComponentsArg> DeleteCrossEntryInteractionComponentsObservable =>
        _deleteCrossEntry;
    public Observable<ZoomArg> ZoomObservable => _zoom;
    public Observable<ZoomComponentArg> ZoomComponentObservable => _zoomComponent;
    public Observable<Unit> GrabToggled => _grabToggled;
    public Observable<Unit> UpdateExpandedObservable => _updateExpanded;

    /// <summary>Whether a grab takes single entries rather than the whole scene.</summary>
    public ReadOnlyReactiveProperty<bool> GrabEnabled => _grabEnabled;

    /// <summary>False while a zoom runs or the user follows another participant.</summary>
    public Observable<bool> CanZoom =>
        _zoomRunning.CombineLatest(_isFollowing, (running, following) => !running && !following);

    /// <summary>
    /// As in the other methods that use SerialAt, an index outside Blocks throws before anything is
    /// raised.
    /// </summary>
    public void AddDefaultRepresentation(int entryIndex) =>
        _addDefaultRepresentations.OnNext(new(WorkspaceId, SceneId, SerialAt(entryIndex)));

    public void ResetRepresentations(int entryIndex) =>
        _resetDefaultRepresentations.OnNext(new(SceneId, WorkspaceId, SerialAt(entryIndex)));

    public void ResetPosition(int entryIndex) => _resetPosition.OnNext(new(SceneId, WorkspaceId, SerialAt(entryIndex)));

    public void RenameEntry(int entryIndex, string newName) =>
        _renameEntry.OnNext(new(WorkspaceId, SerialAt(entryIndex), newName));

    public void DuplicateEntry(int entryIndex) => _duplicateEntry.OnNext(new(WorkspaceId, SerialAt(entryIndex)));

    public void DeleteEntry(int entryIndex) => _deleteEntry.OnNext(new(WorkspaceId, SceneId, SerialAt(entryIndex)));

    public void ApplyTransformAcrossScenes(int entryIndex, SceneId from, IReadOnlyList<SceneId> to) =>
        _applyTransformAcrossScenes.OnNext(new(SerialAt(entryIndex), from, to));

    /// <summary>
    /// The first argument is a position in Blocks, but the others are serials and are passed on
    /// unchanged, even when there are none.
    /// </summary>
    public void AddPolymerLigandComponents(int entryIndex, EntrySerial[] otherEntrySerials) =>
        _addPolymerLigand.OnNext(new(WorkspaceId, SerialAt(entryIndex), SceneId, otherEntrySerials));

    public void AddPolymerPolymerComponents(int entryIndex, EntrySerial[] otherEntrySerials) =>
        _addPolymerPolymer.OnNext(new(WorkspaceId, SerialAt(entryIndex), SceneId, otherEntrySerials));

    public void AddIntraPolymerPolymerComponents(int entryIndex, ChainName chain1, ChainName chain2) =>
        _addIntraPolymerPolymer.OnNext(new(WorkspaceId, SerialAt(entryIndex), SceneId, chain1, chain2));

    public void DeleteCrossEntryComponents(int entryIndex) =>
        _deleteCrossEntry.OnNext(new(WorkspaceId, SerialAt(entryIndex), SceneId));

    /// <summary>
    /// ComponentIds takes in the entry's own rows and the members of its site groups, but not the
    /// members of the categories, which belong to no single entry.
    /// </summary>
    public void ToggleEntryDisplay(int entryIndex, bool display) =>
        ToggleComponentsDisplay(Blocks[entryIndex].ComponentIds, display);

    /// <summary>Hides everything when everything is shown, and shows everything otherwise.</summary>
    public void ToggleAllDisplay()
    {
        // AllComponents is a lazy query, so it is run once into a list. The ids and the hidden
        // states below then come from the same rows.
        var all = Shown.AllComponents.ToList();
        // One hidden row is enough to show everything: with rows shown, hidden, shown, display is
        // true and all three ids are sent with Hide false. Once all three are shown, the next call
        // sends them with Hide true.
        ToggleComponentsDisplay([.. all.Select(row => row.Id)], display: all.Exists(row => row.Hidden));
    }

    public void ToggleEntryHoverStructure(int entryIndex, bool hovered)
    {
        // An index outside the blocks is ignored here, where SerialAt would throw.
        if (Blocks.ElementAtOrDefault(entryIndex) is { } block)
            _toggleHoverStructure.OnNext(new([block.EntrySerial], hovered));
    }

    public void Zoom(int entryIndex)
    {
        // Read once, so that the entry and the model come from the same block. The model is the
        // one the scene shows, not ModelEdited.
        var block = Blocks[entryIndex];
        StartZoom(_zoom, new(WorkspaceId, SceneId, block.EntrySerial, block.ModelSerial));
    }

    public void ZoomComponent(int componentId)
    {
        // Without a row of that id, or a listed entry that its filter names, no zoom starts and
        // the running mark stays as it was, so no ZoomEnded is owed.
        if (ContextOf(componentId) is var (block, row))
            StartZoom(_zoomComponent, new(WorkspaceId, SceneId, block.EntrySerial, row.Bounds));
    }

    public void ZoomEnded() => _zoomRunning.Value = false;

    public void SetIsFollowing(bool isFollowing) => _isFollowing.Value = isFollowing;

    public void ToggleGrab() => _grabToggled.OnNext(Unit.Default);

    public void SetGrabEnabled(bool grabEnabled) => _grabEnabled.Value = grabEnabled;

    /// <summary>Tells the menu that a row was collapsed or expanded.</summary>
    public void UpdateExpanded() => _updateExpanded.OnNext(Unit.Default);

    /// <summary>
    /// Blocks are found by position, requests name the serial: with entries of serials 2, 5 and 7,
    /// index 1 gives 5.
    /// </summary>
    private EntrySerial SerialAt(int entryIndex) => Blocks[entryIndex].EntrySerial;

    // The mark is set first: a zoom that ended before it would leave it set for good.
    private void StartZoom<TRequest>(Subject<TRequest> requests, TRequest request)
    {
        _zoomRunning.Value = true;
        // Subscribers run before OnNext returns, so one of them may call ZoomEnded during this
        // very call.
        requests.OnNext(request);
    }
}
