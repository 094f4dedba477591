/*
 * Indexes bonds by atom, so that neighbours are found without scanning the list; the constructor
 * and later AddBond calls fill the same index.
 */
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Scenes.Filtering;

/// <summary>The neighbours of each atom in a list of bonds, which may be a small part of a large model.</summary>
public sealed class Bonding
{
    private readonly Dictionary<int, List<CovalentBond>> _bondListByAtom = [];

    public Bonding(IEnumerable<CovalentBond> bondList)
    {
        foreach (var bond in bondList)
            AddBond(bond.Atom1, bond.Atom2, bond.Type, bond.Aromatic);
    }

    public void AddBond(int atom1, int atom2, BondType bondType, bool aromatic)
    {
        var bond = new CovalentBond(atom1, atom2, bondType, aromatic);
        // Filing the bond under both ends lets either atom find the other. Repeated bonds stay as
        // repeated entries.
        AddBondToAtom(atom1, bond);
        AddBondToAtom(atom2, bond);
    }

    /// <summary>
    /// Pairs are computed during enumeration, so adding a bond to this atom inside the loop makes
    /// it throw.
    /// </summary>
    public IEnumerable<(int Atom, BondType Type)> GetBondedAtoms(int atom) =>
        _bondListByAtom.TryGetValue(atom, out var bonds)
            ? bonds.Select(bond => (bond.GetOtherAtom(atom), bond.Type))
            : [];

    private void AddBondToAtom(int atom, CovalentBond bond)
    {
        if (!_bondListByAtom.TryGetValue(atom, out var bonds))
            _bondListByAtom[atom] = bonds = [];
        bonds.Add(bond);
    }
}
