namespace Tavrel.Domain.Bonding;

/// <summary>A bond graph over atom indices.</summary>
public interface IBondContainer
{
    IEnumerable<CovalentBond> GetBonds();

    bool AreConnected(int atom1, int atom2);

    /// <summary>The other end and the order of each bond of the atom.</summary>
    IEnumerable<(int Atom, BondType Type)> GetBondedAtoms(int atom);

    IEnumerable<CovalentBond> GetBonded(int atom);
}
