/*
 * Keeps, for each component that has atoms, whether all, some or none of them are selected, and
 * turns selection clicks into requests. Two inputs feed the states, the selected atoms and the
 * atoms of each component. A change of either recomputes all states under the lock. Clicks only
 * raise a request and leave the states alone until a new selection arrives through
 * UpdateSelection.
 */
using System.Collections.Frozen;
using Tavrel.Adapter.Representations;
using Tavrel.Application.Selections;
using Tavrel.Application.Workspaces;
using ComponentAtoms = System.Collections.Generic.IReadOnlyDictionary<
    int,
    (string Name, System.Collections.Generic.IReadOnlySet<Tavrel.Application.Workspaces.UniqueAtom> Atoms)
>;

namespace Tavrel.Adapter.Display;

// How much of each component is selected, and the clicks that select components.
public sealed partial class ComponentsMenuViewModel
{
    private static readonly ComponentAtoms NoComponentAtoms = FrozenDictionary<
        int,
        (string, IReadOnlySet<UniqueAtom>)
    >.Empty;

    private readonly Subject<IReadOnlyList<int>> _toggleSelection = new();
    private readonly Subject<SelectionFromComponentArg> _selectFromComponent = new();
    private readonly ReactiveProperty<IReadOnlyDictionary<int, ComponentSelectionState>> _componentSelectionStates =
        new(FrozenDictionary<int, ComponentSelectionState>.Empty);
    /// <summary>
    /// Read and replaced only under the lock, as is the selected set below; SetComponentAtoms
    /// relies on its callers to hold it.
    /// </summary>
    private ComponentAtoms _componentAtoms = NoComponentAtoms;
    private IReadOnlySet<UniqueAtom> _selectedAtoms = FrozenSet<UniqueAtom>.Empty;

    /// <summary>By component id, on the frame loop. A component without atoms has no state.</summary>
    public ReadOnlyReactiveProperty<IReadOnlyDictionary<int, ComponentSelectionState>> ComponentSelectionStates { get; }

    /// <summary>The components whose atoms are to be selected or deselected together.</summary>
    public Observable<IReadOnlyList<int>> ToggleSelectionObservable => _toggleSelection;

    public Observable<SelectionFromComponentArg> SelectFromComponentObservable => _selectFromComponent;

    /// <summary>The state that several components share, or partial. Those without a state do not count.</summary>
    public static ComponentSelectionState AggregateSelection(
        IReadOnlyDictionary<int, ComponentSelectionState> states,
        IEnumerable<int> componentIds
    ) =>
        componentIds.Where(states.ContainsKey).Select(id => states[id]).Distinct().ToArray() switch
        {
            [] => ComponentSelectionState.None,
            [var shared] => shared,
            _ => ComponentSelectionState.Partial,
        };

    public void UpdateSelection(SelectionState selection)
    {
        lock (_lock)
        {
            _selectedAtoms = selection.SelectedAtoms;
            RecomputeSelectionStates();
        }
    }

    public void ClickComponentSelection(ComponentItemRenderData component) => ToggleSelection([component.Id]);

    public void ClickComponentGroupSelection(ComponentGroupRenderData group) => ToggleSelection(group.ComponentIds);

    /// <summary>
    /// An index outside the blocks on screen gives an empty list, which ToggleSelection drops.
    /// </summary>
    public void ClickEntrySelection(int entryIndex) =>
        ToggleSelection(Blocks.ElementAtOrDefault(entryIndex)?.ComponentIds ?? []);

    /// <summary>
    /// The request goes out even when no context is found for the component; its entry serial is
    /// then null.
    /// </summary>
    public void SelectFromComponent(int componentId) =>
        _selectFromComponent.OnNext(new(ContextOf(componentId)?.Block.EntrySerial, componentId));

    private void ToggleSelection(int[] componentIds)
    {
        if (componentIds is not [])
            _toggleSelection.OnNext(componentIds);
    }

    /// <summary>
    /// Compares by reference, so a diff that carries the same dictionary costs nothing, while one
    /// changed in place would go unnoticed.
    /// </summary>
    private void SetComponentAtoms(ComponentAtoms componentAtoms)
    {
        if (ReferenceEquals(componentAtoms, _componentAtoms))
            return;
        _componentAtoms = componentAtoms;
        RecomputeSelectionStates();
    }

    /// <summary>
    /// Replaces the dictionary whole, so a reader never meets a half-filled one. Components without
    /// atoms must be left out here, because StateOf takes the first atom and would throw on an
    /// empty set.
    /// </summary>
    private void RecomputeSelectionStates() =>
        _componentSelectionStates.Value = _componentAtoms
            .Where(component => component.Value.Atoms.Count > 0)
            .ToDictionary(component => component.Key, component => StateOf(component.Value.Atoms, _selectedAtoms));

    /// <summary>Walks the smaller of the two sets.</summary>
    private static ComponentSelectionState StateOf(IReadOnlySet<UniqueAtom> atoms, IReadOnlySet<UniqueAtom> selected)
    {
        // Fewer selected atoms than the component has can never be Full. With 3 selected against
        // 10, one hit gives Partial and no hit gives None.
        if (selected.Count < atoms.Count)
            return selected.Any(atoms.Contains) ? ComponentSelectionState.Partial : ComponentSelectionState.None;

        // The first atom sets the expectation and any atom that differs makes it Partial: for
        // atoms {a, b} and selected {a, c, d}, a is selected but b is not.
        var firstIsSelected = selected.Contains(atoms.First());
        return atoms.Any(atom => selected.Contains(atom) != firstIsSelected) ? ComponentSelectionState.Partial
            : firstIsSelected ? ComponentSelectionState.Full
            : ComponentSelectionState.None;
    }
}
