/*
 * Keeps, by component, the atoms drawn as atoms and the anchor atoms that stand for ribbon
 * residues. Diffs change the private dictionaries through UpdateComponentVisibleAtoms and
 * RemoveVisibleAtoms, and subscribers see the result once PublishVisibleAtoms runs, while
 * GetAtomsForComponents reads the private state directly. The dictionaries are immutable, so a
 * published one stays as it was while the next diff is worked on.
 */
using System.Collections.Immutable;
using Tavrel.Adapter.Display.Rendering;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Workspaces;
using static Tavrel.Application.Display.RenderingModel;

namespace Tavrel.Adapter.Display;

public sealed partial class RenderingViewModel
{
    private readonly SynchronizedReactiveProperty<IReadOnlyDictionary<int, VisibleAtomSet>> _publishedAtoms = new(
        ImmutableDictionary<int, VisibleAtomSet>.Empty
    );
    private readonly SynchronizedReactiveProperty<IReadOnlyDictionary<int, VisibleAtomSet>> _publishedRibbonResidues =
        new(ImmutableDictionary<int, VisibleAtomSet>.Empty);
    private ImmutableDictionary<int, VisibleAtomSet> _visibleAtoms = [];
    private ImmutableDictionary<int, VisibleAtomSet> _visibleRibbonResidues = [];

    /// <summary>By component, the atoms drawn as atoms. It is published after every diff but highlights and playback.</summary>
    public ReadOnlyReactiveProperty<IReadOnlyDictionary<int, VisibleAtomSet>> VisibleAtoms => _publishedAtoms;

    /// <summary>By component, the atoms that stand for the residues drawn as ribbon.</summary>
    public ReadOnlyReactiveProperty<IReadOnlyDictionary<int, VisibleAtomSet>> VisibleRibbonResidues =>
        _publishedRibbonResidues;

    /// <summary>Of each component its visible atoms or, when it draws none, those that stand for its ribbon.</summary>
    public HashSet<UniqueAtom> GetAtomsForComponents(IEnumerable<int> componentIds) =>
        [
            .. componentIds
                .SelectMany(id =>
                    (
                        _visibleAtoms.GetValueOrDefault(id) ?? _visibleRibbonResidues.GetValueOrDefault(id)
                    )?.AsEnumerable() ?? []
                )
                .Select(atom => new UniqueAtom(atom.EntrySerial, atom.ModelSerial, atom.AtomSerial)),
        ];

    /// <summary>
    /// An empty set is removed, not stored. GetAtomsForComponents relies on it: a component with
    /// only a ribbon must have no atom set, or the fallback to its anchors would not be reached.
    /// </summary>
    private static ImmutableDictionary<int, VisibleAtomSet> With(
        ImmutableDictionary<int, VisibleAtomSet> sets,
        int componentId,
        VisibleAtomSet? atoms
    ) => atoms is { Count: > 0 } ? sets.SetItem(componentId, atoms) : sets.Remove(componentId);

    private void UpdateComponentVisibleAtoms(ComponentDiff diff, ModelSelection[] selection)
    {
        // Hydrogens that the render mode leaves out do not count as visible, which also hides
        // interaction lines that end on them.
        ModelSelection[] atoms = Shown<Atomistic>(diff).LastOrDefault() is { } atomistic
            ? [.. selection.Select(model => model.WithHydrogens(atomistic.HydrogenRenderMode))]
            : [];
        ModelSelection[] anchors = Shown<Ribbon>(diff).Any()
            ? [.. selection.Select(model => model.Where(atom => RibbonResidue.IsAnchor(model.Model, atom)))]
            : [];
        _visibleAtoms = With(_visibleAtoms, diff.Id, new(atoms));
        _visibleRibbonResidues = With(_visibleRibbonResidues, diff.Id, new(anchors));
        // A surface adds no visible atoms, yet its whole selection counts for the drawn box.
        UpdateComponentDrawnBox(diff.Id, atoms, anchors, Shown<MolecularSurface>(diff).Any() ? selection : []);
    }

    private void RemoveVisibleAtoms(int componentId, EntrySerial[] entries)
    {
        // A component without a set gives null here, and removing its absent key changes nothing.
        _visibleAtoms = With(
            _visibleAtoms,
            componentId,
            _visibleAtoms.GetValueOrDefault(componentId)?.Without(entries)
        );
        _visibleRibbonResidues = With(
            _visibleRibbonResidues,
            componentId,
            _visibleRibbonResidues.GetValueOrDefault(componentId)?.Without(entries)
        );
        RemoveDrawnBox(componentId, entries);
    }

    private void PublishVisibleAtoms()
    {
        // OnNext notifies even when the dictionary is the same as before, whereas setting Value
        // would skip an equal one.
        _publishedAtoms.OnNext(_visibleAtoms);
        _publishedRibbonResidues.OnNext(_visibleRibbonResidues);
        PublishDrawnBounds();
    }
}
