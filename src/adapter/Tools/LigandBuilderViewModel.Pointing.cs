using Tavrel.Domain;
using Tavrel.Domain.Atoms;

namespace Tavrel.Adapter.Tools;

/// <summary>The state of the ligand builder.</summary>
public sealed partial class LigandBuilderViewModel
{
    private readonly ReactiveProperty<AtomAndFragmentInfo?> _closestAtom =
        new SynchronizedReactiveProperty<AtomAndFragmentInfo?>();
    private volatile Coordinate[] _guides = [];

    /// <param name="TargetAtom">An atom of the edited ligand, or a guide: guides take the serials after its last atom.</param>
    /// <param name="FragmentAtom">The atom of the fragment in hand that would bond to the target.</param>
    public readonly record struct AtomAndFragmentInfo(
        AtomSerial TargetAtom,
        Coordinate TargetCoordinate,
        AtomSerial? FragmentAtom
    );

    /// <summary>Order matters: (A, B) is not (B, A).</summary>
    public readonly record struct BondInfo(AtomSerial Atom1, AtomSerial Atom2);

    public AtomAndFragmentInfo? ClosestAtom => _closestAtom.Value;

    /// <summary>A change of the coordinate alone is not passed on.</summary>
    public Observable<AtomAndFragmentInfo?> OnClosestAtomChanged =>
        _closestAtom.DistinctUntilChangedBy(info => (info?.TargetAtom, info?.FragmentAtom));
    public ReactiveProperty<BondInfo?> ClosestBond { get; } = new SynchronizedReactiveProperty<BondInfo?>();

    /// <summary>The atom to build from.</summary>
    public ReactiveProperty<AtomSerial?> SelectedAtom { get; } = new SynchronizedReactiveProperty<AtomSerial?>();

    /// <summary>The action at the pointer is not allowed.</summary>
    public ReactiveProperty<bool> HighlightError { get; } = new SynchronizedReactiveProperty<bool>();

    /// <summary>
    /// The places around the selected atom where a new one can go. Readers on other threads take the list as it is;
    /// it is replaced whole and never changed.
    /// </summary>
    public IReadOnlyList<Coordinate> Guides
    {
        get => _guides;
        set => _guides = [.. value];
    }

    public void SetClosestAtom(AtomAndFragmentInfo? info) => _closestAtom.Value = info;
}
