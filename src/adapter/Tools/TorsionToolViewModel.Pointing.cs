using Tavrel.Domain.Atoms;

namespace Tavrel.Adapter.Tools;

/// <summary>The state of the torsion tool.</summary>
public sealed partial class TorsionToolViewModel
{
    /// <param name="MovingAtom">The one of the two on the side that turns.</param>
    public readonly record struct BondInfo(AtomSerial Atom1, AtomSerial Atom2, AtomSerial MovingAtom);

    /// <summary>The bond of the editable model under the pointer.</summary>
    public ReactiveProperty<BondInfo?> ClosestBond { get; } = new();

    /// <summary>The atoms that would turn if that bond were dragged.</summary>
    public ReactiveProperty<IReadOnlySet<AtomSerial>?> HoveredRotatingAtomSerials { get; } = new();
    public ReactiveProperty<(int AtomIndex, float Strain)[]?> AtomStrains { get; } = new();

    public void SetClosestBond(BondInfo? bondInfo) => ClosestBond.Value = bondInfo;
}
