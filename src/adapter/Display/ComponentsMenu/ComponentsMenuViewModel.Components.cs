using Tavrel.Adapter.Representations;
using Tavrel.Application.Display;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Substructures;

namespace Tavrel.Adapter.Display;

// The actions that make, change and remove components. Those that need the component's entry do nothing without one.
public sealed partial class ComponentsMenuViewModel
{
    private readonly Subject<CreateSelectionArg> _createSelection = new();
    private readonly Subject<RenameComponentArg> _renameComponent = new();
    private readonly Subject<DeleteComponentArg> _deleteComponent = new();
    private readonly Subject<ToggleComponentsHiddenArg> _toggleComponentsHidden = new();
    private readonly Subject<ToggleHoverComponentArg> _toggleHoverComponent = new();
    private readonly Subject<ToggleHoverComponentGroupArg> _toggleHoverComponentGroup = new();
    private readonly Subject<UpdateDistanceFilterArg> _updateDistanceFilter = new();
    private readonly Subject<ApplyComponentsAcrossScenesArg> _applyComponentsAcrossScenes = new();
    private readonly Subject<DuplicateComponentToEntryArg> _duplicateComponentToEntry = new();
    private readonly Subject<ExtractComponentToEntryArg> _extractComponentToEntry = new();
    private readonly Subject<SetSubstructureTypeArg> _setSubstructureType = new();
    private readonly ReactiveProperty<int?> _setSubstructureChanging = new();
    private string? _createAsked;

    public Observable<CreateSelectionArg> CreateSelectionObservable => _createSelection;
    public Observable<RenameComponentArg> RenameComponentObservable => _renameComponent;
    public Observable<DeleteComponentArg> DeleteComponentObservable => _deleteComponent;
    public Observable<ToggleComponentsHiddenArg> ToggleComponentsHiddenObservable => _toggleComponentsHidden;
    public Observable<ToggleHoverComponentArg> ToggleHoverComponentObservable => _toggleHoverComponent;
    public Observable<ToggleHoverComponentGroupArg> ToggleHoverComponentGroupObservable => _toggleHoverComponentGroup;
    public Observable<UpdateDistanceFilterArg> UpdateDistanceFilterObservable => _updateDistanceFilter;
    public Observable<ApplyComponentsAcrossScenesArg> ApplyComponentsAcrossScenesObservable =>
        _applyComponentsAcrossScenes;
    public Observable<DuplicateComponentToEntryArg> DuplicateComponentToEntryObservable => _duplicateComponentToEntry;
    public Observable<ExtractComponentToEntryArg> ExtractComponentToEntryObservable => _extractComponentToEntry;
    public Observable<SetSubstructureTypeArg> SetSubstructureTypeObservable => _setSubstructureType;

    /// <summary>The component whose atoms are being given another substructure type.</summary>
    public ReadOnlyReactiveProperty<int?> SetSubstructureChanging => _setSubstructureChanging;

    public bool IsSubstructureChanging => _setSubstructureChanging.Value is not null;

    /// <param name="entryIndices">Empty stands for all entries, those added later too.</param>
    /// <returns>False when nothing in the scene matches, and then no component is asked for.</returns>
    public bool CreateComponent(int[] entryIndices, string name, Filter filter) =>
        Create(name, ComponentFilter(entryIndices, filter));

    /// <summary>
    /// Whether <see cref="CreateComponent(int[], string, Filter)"/> would make a component: the check, which runs on any
    /// thread, is taken on the main thread.
    /// </summary>
    public Func<bool> ComponentMatches(int[] entryIndices, Filter filter) =>
        ComponentFilter(entryIndices, filter) is var chain ? () => SelectsAtoms(chain) : () => true;

    private Filter ComponentFilter(int[] entryIndices, Filter filter)
    {
        var shown = entryIndices.Select(index => ShownAtomsOf(Blocks[index])).ToArray();
        var chain = shown is [] ? Filter.CurrentModelFilter().HighestAltLoc() : shown.Aggregate(FilterExt.UnionFilter);
        chain.Append(filter.Clone());
        return chain;
    }

    /// <param name="chainNames">Empty stands for all chains.</param>
    /// <param name="ligandIndex">Selects exactly that ligand of the block, in place of the chains and the filter.</param>
    /// <returns>False when nothing in the scene matches, and then no component is asked for.</returns>
    public bool CreateComponent(
        int entryIndex,
        ChainName[] chainNames,
        string name,
        Filter? filter,
        int? ligandIndex = null
    ) => Create(name, ComponentFilter(entryIndex, chainNames, filter, ligandIndex));

    /// <summary>
    /// Whether <see cref="CreateComponent(int, ChainName[], string, Filter?, int?)"/> would make one: the check, which
    /// runs on any thread, is taken on the main thread.
    /// </summary>
    public Func<bool> ComponentMatches(int entryIndex, ChainName[] chainNames, Filter? filter) =>
        ComponentFilter(entryIndex, chainNames, filter, ligandIndex: null) is var chain
            ? () => SelectsAtoms(chain)
            : () => true;

    private Filter ComponentFilter(int entryIndex, ChainName[] chainNames, Filter? filter, int? ligandIndex)
    {
        var block = Blocks[entryIndex];
        return ligandIndex is { } index ? Ligand(block.Ligands[index]) : Narrowed();

        Filter Ligand(LigandItemRenderData ligand) =>
            Filter
                .EntrySerial(block.EntrySerial)
                .ModelSerialsFilter(ligand.ModelSerial, onlyWhenSceneModelMatches: false)
                .EnumeratedAtoms(ligand.AtomSerialRange.GetAtomSerials());

        Filter Narrowed()
        {
            var chain = chainNames is [] ? ShownAtomsOf(block) : ShownAtomsOf(block).ChainNameFilter(chainNames);
            if (filter is not null)
                chain.Append(filter.Clone());
            return chain;
        }
    }

    /// <param name="distance">In Ångström.</param>
    /// <returns>False when nothing in the scene lies so near, and then no component is asked for.</returns>
    public bool CreateDistanceComponent(int componentId, float distance, bool wholeResidue, bool ignoreSelf)
    {
        if (ContextOf(componentId) is not var (block, row))
            return true;

        var chain = ShownAtomsOf(block).DistanceFilter(row.Filter.Clone(), new(distance), wholeResidue, ignoreSelf);
        return Create(FormattableString.Invariant($"within {distance:0.#}Å of {row.Name}"), chain);
    }

    /// <summary>
    /// Whether the chain finds an atom in the scene's entries, in every model, as a ligand's pose names its own. Before
    /// the first scene there is nothing to judge by.
    /// </summary>
    public bool SelectsAtoms(Filter chain)
    {
        (WorkspaceDisplayModel?, SceneDisplayModel?) shown;
        lock (_lock)
            shown = (_workspace, _scene);
        if (shown is not ({ } workspace, { } scene))
            return true;
        var evaluation = new FilterableWorkspaceModel(
            _spatialSearchFactory,
            workspace,
            scene,
            entryAtomSerials: null,
            sceneModelsOnly: false
        );
        evaluation.Visit(chain);
        return evaluation.Selected.Length > 0;
    }

    // A component of no atoms would be an empty row that nothing can fill, made without a word.
    private bool Create(string name, Filter chain)
    {
        if (!SelectsAtoms(chain))
            return false;
        Volatile.Write(ref _createAsked, name);
        _createSelection.OnNext(new(SceneId, name, chain));
        return true;
    }

    /// <summary>
    /// Whether this user has last asked for a component of this name, not yet taken: its row is then to be brought into
    /// view. Main thread.
    /// </summary>
    public bool TakeCreateAsked(string name) =>
        Volatile.Read(ref _createAsked) == name && Interlocked.Exchange(ref _createAsked, null) == name;

    public void UpdateDistanceFilter(int componentId, Filter currentFilter, Angstrom newDistance)
    {
        var updater = new DistanceUpdaterVisitor(newDistance);
        currentFilter.Accept(updater);
        _updateDistanceFilter.OnNext(new(SceneId, componentId, updater.Result!));
    }

    public void RenameComponent(int componentId, string newName) =>
        _renameComponent.OnNext(new(SceneId, componentId, newName));

    public void DeleteComponent(int componentId) => _deleteComponent.OnNext(new(SceneId, componentId));

    public void ToggleComponentDisplay(int componentId, bool display) =>
        ToggleComponentsDisplay([componentId], display);

    public void ToggleComponentsDisplay(int[] componentIds, bool display) =>
        _toggleComponentsHidden.OnNext(new(SceneId, componentIds, Hide: !display));

    public void ApplyComponentsAcrossScenes(
        IReadOnlyList<int> componentSerials,
        SceneId from,
        IReadOnlyList<SceneId> to
    ) => _applyComponentsAcrossScenes.OnNext(new(from, to, componentSerials));

    public void ToggleEntryHoverComponent(ComponentItemRenderData component, bool hovered)
    {
        if (ContextOf(component.Id) is var (block, row))
            _toggleHoverComponent.OnNext(new(block.EntrySerial, row, hovered));
    }

    /// <summary>A category belongs to no entry, so hovering it does nothing.</summary>
    public void ToggleEntryHoverComponentGroup(ComponentGroupRenderData group, bool hovered)
    {
        var ids = group.ComponentIds;
        var owner = Array.Find(
            Blocks,
            block => block.ComponentGroups.Any(site => site.ComponentIds.Intersect(ids).Any())
        );
        if (owner is not null)
            _toggleHoverComponentGroup.OnNext(new(owner.EntrySerial, group, hovered));
    }

    public void DuplicateComponentToEntry(int componentId)
    {
        if (ContextOf(componentId) is var (block, row))
        {
            _duplicateComponentToEntry.OnNext(
                new(
                    WorkspaceId,
                    SceneId,
                    block.EntrySerial,
                    block.ModelSerial,
                    componentId,
                    block.Name,
                    row.Name,
                    row.Filter
                )
            );
        }
    }

    public void ExtractComponentToEntry(int componentId)
    {
        if (ContextOf(componentId) is var (block, row))
            _extractComponentToEntry.OnNext(
                new(WorkspaceId, SceneId, block.EntrySerial, componentId, block.Name, row.Name, row.Filter)
            );
    }

    /// <exception cref="InvalidOperationException">The component has atoms in several entries.</exception>
    public void SetSubstructureType(int componentId, SubstructureType substructureType)
    {
        if (ContextOf(componentId) is not var (block, row) || (_workspace, _scene) is not ({ } workspace, { } scene))
            return;

        var evaluation = new FilterableWorkspaceModel(
            _spatialSearchFactory,
            workspace,
            scene,
            entryAtomSerials: null,
            sceneModelsOnly: true
        );
        evaluation.Visit(row.Filter);
        var atoms = evaluation.Selected;
        if (atoms.Any(atom => atom.EntrySerial != atoms[0].EntrySerial))
            throw new InvalidOperationException(
                "Cannot assign substructures to components touching more than one entry"
            );

        // A filter may name several entries and find atoms in only one, which need not be the first.
        var (entry, model) = atoms is [var first, ..]
            ? (first.EntrySerial, first.ModelSerial)
            : (block.EntrySerial, block.ModelSerial);
        var range = AtomSerialRange.Of(atoms.Select(atom => atom.AtomSerial));
        var allModels = row.Filter.Contains(Filter.CurrentModelFilter());
        _setSubstructureChanging.Value = componentId;
        _setSubstructureType.OnNext(
            new(WorkspaceId, SceneId, componentId, entry, model, substructureType, range, allModels)
        );
    }

    public void SetSubstructureEnded() => _setSubstructureChanging.Value = null;

    private static Filter ShownAtomsOf(EntryComponentsRenderData block) =>
        Filter.EntrySerial(block.EntrySerial).CurrentModelFilter().HighestAltLoc();

    /// <summary>A row with the first listed entry that it names. A workspace-wide row has none.</summary>
    private (EntryComponentsRenderData Block, ComponentItemRenderData Row)? ContextOf(int componentId)
    {
        var menu = Shown;
        return
            menu.AllComponents.FirstOrDefault(row => row.Id == componentId) is { } found
            && EntryComponentVisitor.Of(found.Filter).EntrySerials is { } named
            && Array.Find(menu.Entries, block => named.Contains(block.EntrySerial)) is { } owner
            ? (owner, found)
            : null;
    }
}
