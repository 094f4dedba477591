using Tavrel.Application.Bonding.BondingAlgorithms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Application.Rotamers;

/// <summary>
/// Bonds kept as a list, indexed by atom only when first asked who is bonded to whom: a whole scene's bonds are mostly
/// only read through, or cut down, before the few near a residue are looked up. One thread.
/// </summary>
internal sealed class IndexedBondList(IReadOnlyList<CovalentBond> bonds) : IBondContainer
{
    private BondResult? _index;

    private BondResult Index => _index ??= new BondResult(bonds);

    public IEnumerable<CovalentBond> GetBonds() => bonds;

    public bool AreConnected(int atom1, int atom2) => Index.AreConnected(atom1, atom2);

    public IEnumerable<(int Atom, BondType Type)> GetBondedAtoms(int atom) => Index.GetBondedAtoms(atom);

    public IEnumerable<CovalentBond> GetBonded(int atom) => Index.GetBonded(atom);
}
