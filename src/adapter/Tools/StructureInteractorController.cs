/*
 * Feeds the structure pointer with the atoms, ribbon residues and bonds that it may pick, taken
 * from what the rendering shows. Each change of tool ends the running feeds and starts those of
 * the new tool. A feed regroups the drawn atoms by entry and publishes a new collection to the
 * view model, where the pointer reads it. While a ligand is edited under the torsion or ligand
 * building tool, its atoms are published as the visible atoms.
 */
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Display.Rendering;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Workspaces;
using Atom = Tavrel.Adapter.Tools.StructureInteractorViewModel.Atom;
using Bond = Tavrel.Adapter.Tools.StructureInteractorViewModel.Bond;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Adapter.Tools;

/// <summary>Keeps what the pointer may pick in step with what is drawn, as far as the tool in hand needs it.</summary>
public sealed class StructureInteractorController : IDisposable
{
    private readonly StructureInteractorViewModel _viewModel;
    private readonly RenderingViewModel _rendering;
    /// <summary>
    /// Holds the feeds of the current tool. Once it is disposed itself, feeds assigned later are
    /// disposed at once.
    /// </summary>
    private readonly SerialDisposable _feeds = new();
    private readonly IDisposable _toolSubscription;

    public StructureInteractorController(
        StructureInteractorViewModel viewModel,
        RenderingViewModel renderingViewModel,
        ToolsViewModel toolsViewModel
    )
    {
        (_viewModel, _rendering) = (viewModel, renderingViewModel);
        // Subscribing publishes the current tool right away, so the first feeds start inside the
        // constructor; the fields that Feed reads must be set before this.
        _toolSubscription = toolsViewModel.CurrentTool.Subscribe(tool =>
        {
            // Feed subscribes before its result is assigned. Without this step the old feeds would
            // still be live meanwhile and could write over what the new ones publish.
            _feeds.Disposable = null;
            _feeds.Disposable = Feed(tool);
        });
    }

    public void Dispose()
    {
        // Goes first, so that no change of tool starts new feeds while the current ones are being
        // ended.
        _toolSubscription.Dispose();
        _feeds.Dispose();
    }

    /// <summary>
    /// An entry without atoms gets no key, so readers must allow for a missing entry. The map and
    /// its lists are made anew on each call, so readers can go on using the earlier ones.
    /// </summary>
    private static Dictionary<EntrySerial, List<Atom>> ByEntry(IEnumerable<VisibleAtom> atoms) =>
        atoms
            .GroupBy(
                atom => atom.EntrySerial,
                atom => new Atom(atom.EntrySerial, atom.AtomSerial, atom.ModelSerial, atom.Coordinate)
            )
            .ToDictionary(entry => entry.Key, entry => entry.ToList());

    /// <summary>
    /// Drops the component keys. An atom held by two components comes out twice.
    /// </summary>
    private static IEnumerable<VisibleAtom> AllOf(IReadOnlyDictionary<int, VisibleAtomSet> components) =>
        components.Values.SelectMany(atoms => atoms);

    // Most diffs publish the very map that they published before, and a large structure takes long to regroup.
    private IDisposable Feed(Tool tool) =>
        tool switch
        {
            Tool.Torsion => Disposable.Combine(
                _rendering
                    .VisibleAtoms.DistinctUntilChanged()
                    .CombineLatest(_rendering.VisibleEditableLigandAtoms, (drawn, edited) => (drawn, edited))
                    .Subscribe(atoms =>
                    {
                        // While a ligand is edited, only its atoms can be picked; when the list is
                        // empty, everything drawn can be. CombineLatest keeps the last value of
                        // both sides, so the switch back needs no new rendering.
                        if (atoms.edited.Count > 0)
                            AssignEditableLigandAtoms(atoms.edited);
                        else
                            AssignVisibleAtoms(atoms.drawn);
                    }),
                _rendering.VisibleEditableLigandBonds.Subscribe(AssignEditableLigandBonds)
            ),
            Tool.LigandBuilding => Disposable.Combine(
                _rendering.VisibleAtoms.Subscribe(AssignVisibleLigandAtoms),
                _rendering.VisibleEditableLigandAtoms.Subscribe(AssignEditableLigandAtoms),
                _rendering.VisibleEditableLigandBonds.Subscribe(AssignEditableLigandBonds)
            ),
            _ => Disposable.Combine(
                _rendering.VisibleAtoms.DistinctUntilChanged().Subscribe(AssignVisibleAtoms),
                _rendering.VisibleRibbonResidues.DistinctUntilChanged().Subscribe(AssignVisibleRibbonResidues)
            ),
        };

    private void AssignVisibleAtoms(IReadOnlyDictionary<int, VisibleAtomSet> components) =>
        _viewModel.VisibleAtoms.Value = ByEntry(AllOf(components));

    private void AssignVisibleRibbonResidues(IReadOnlyDictionary<int, VisibleAtomSet> components) =>
        _viewModel.VisibleRibbonResidues.Value = ByEntry(AllOf(components));

    /// <summary>
    /// Without a workspace, or for an entry that it does not know, the lookup gives null and the
    /// atom is left out. The result depends on the workspace too, so the same map published again
    /// can give other atoms, and this feed takes such repeats.
    /// </summary>
    private void AssignVisibleLigandAtoms(IReadOnlyDictionary<int, VisibleAtomSet> components) =>
        _viewModel.VisibleLigandAtoms.Value = ByEntry(
            AllOf(components)
                .Where(atom =>
                    _viewModel.Workspace?.FindEntry(atom.EntrySerial)?.FindLigand(atom.ModelSerial, atom.AtomSerial)
                        is not null
                )
        );

    /// <summary>
    /// An edited atom comes with only a serial and a place. Entry and model take their defaults, so
    /// all the atoms land under one key.
    /// </summary>
    private void AssignEditableLigandAtoms(IReadOnlyList<(AtomSerial Serial, Coordinate Coordinate)> atoms) =>
        _viewModel.VisibleAtoms.Value = ByEntry(
            atoms.Select(atom => new VisibleAtom(default, atom.Serial, default, atom.Coordinate))
        );

    /// <summary>
    /// The order of the two atoms counts: (3, 7) and (7, 3) are unequal bonds, so a lookup must
    /// allow for the order that the rendering gave.
    /// </summary>
    private void AssignEditableLigandBonds(IReadOnlySet<(AtomSerial Atom1, AtomSerial Atom2)> bonds) =>
        _viewModel.VisibleBonds.Value = bonds.Select(bond => new Bond(bond.Atom1, bond.Atom2)).ToHashSet();
}
