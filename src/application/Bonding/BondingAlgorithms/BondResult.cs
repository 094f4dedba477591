/*
 * Stores each bond in one list of all bonds and in the list of each atom it joins, so that an
 * atom's neighbours are found without a scan of the whole graph. Add fills these lists together
 * and SetBond replaces in all of them; they must stay in step and in the same order.
 */
using System.Runtime.InteropServices;
using Tavrel.Domain.Bonding;

namespace Tavrel.Application.Bonding.BondingAlgorithms;

/// <summary>A bond graph over atom indices that keeps bonds in the order added. It belongs to one thread.</summary>
public sealed class BondResult() : IBondContainer
{
    private readonly List<CovalentBond> _bonds = [];
    private readonly Dictionary<int, List<CovalentBond>> _bondsByAtom = [];

    public BondResult(IEnumerable<CovalentBond> bonds)
        : this()
    {
        foreach (var bond in bonds)
            Add(bond);
    }

    public BondResult(IEnumerable<(int Atom1, int Atom2, BondType Type, bool Aromatic)> bonds)
        : this(bonds.Select(bond => new CovalentBond(bond.Atom1, bond.Atom2, bond.Type, bond.Aromatic))) { }

    /// <summary>
    /// Hands out the live list, not a copy: adding or setting a bond during enumeration makes the
    /// enumeration throw.
    /// </summary>
    public IEnumerable<CovalentBond> GetBonds() => _bonds;

    public IEnumerable<CovalentBond> GetBonded(int atom) =>
        _bondsByAtom.TryGetValue(atom, out var bonds) ? bonds : Array.Empty<CovalentBond>();

    public IEnumerable<(int Atom, BondType Type)> GetBondedAtoms(int atom) =>
        GetBonded(atom).Select(bond => (bond.GetOtherAtom(atom), bond.Type));

    public bool AreConnected(int atom1, int atom2) => TryGetBondType(atom1, atom2, out _);

    public bool TryGetBondType(int atom1, int atom2, out BondType type)
    {
        // An unknown atom gives a null list, which becomes an empty span, so the answer is false.
        // The span is valid only while the list is not changed. Of several bonds between the same
        // atoms, the first added decides the type.
        foreach (var bond in CollectionsMarshal.AsSpan(_bondsByAtom.GetValueOrDefault(atom1)))
        {
            if (bond.GetOtherAtom(atom1) != atom2)
                continue;
            type = bond.Type;
            return true;
        }

        type = default;
        return false;
    }

    /// <summary>Adds the bond even when the atoms are bonded already.</summary>
    public void AddBond(int atom1, int atom2, BondType bondType, bool aromatic) =>
        Add(new CovalentBond(atom1, atom2, bondType, aromatic));

    /// <summary>Replaces the first bond between the atoms, or adds one.</summary>
    public void SetBond(int atom1, int atom2, BondType bondType, bool aromatic = false)
    {
        var bond = new CovalentBond(atom1, atom2, bondType, aromatic);
        if (!AreConnected(atom1, atom2))
        {
            Add(bond);
            return;
        }

        // The check above guarantees a match in every list, and equal order makes it the same
        // bond. With bonds 0-1 and 1-2, setting 1-2 replaces index 1 overall, index 1 at atom 1
        // and index 0 at atom 2.
        foreach (var bonds in new[] { _bonds, _bondsByAtom[atom1], _bondsByAtom[atom2] })
            bonds[bonds.FindIndex(held => held.Contains(atom1, atom2))] = bond;
    }

    private void Add(CovalentBond bond)
    {
        _bonds.Add(bond);
        BondsAt(bond.Atom1).Add(bond);
        BondsAt(bond.Atom2).Add(bond);
    }

    /// <summary>
    /// Finds or creates the atom's slot in one lookup and fills it if new. The reference is used at
    /// once, since a later insertion into the dictionary could invalidate it.
    /// </summary>
    private List<CovalentBond> BondsAt(int atom) =>
        CollectionsMarshal.GetValueRefOrAddDefault(_bondsByAtom, atom, out _) ??= [];
}
