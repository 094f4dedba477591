using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// An aryl ether oxygen's bond to a benzyl group's CH2, as benzyl phenyl ether's, a pyridylmethyl or a furfuryl aryl
    /// ether's: the dihedral from the ether's ring carbon to the benzyl ring's carbon decides it, and it takes a benzyl
    /// ether's O–CH2 term. The two rings rest anti; brought syn they meet across the oxygen, the steep wall of that term,
    /// while from gauche to anti the bond turns on the staggered remainder. MMFF94's torsion terms about the bond are flat
    /// (0.41 kcal/mol, 0.60 on a thiadiazolyl ether's), and its relaxed scans, each point minimised with the bond held, top
    /// at 9 to 14 kcal/mol syn and lie within 3.3 of anti from a quarter of a turn either side of it. Else none.
    /// </summary>
    private static DecidingDihedral? ArylBenzylEtherBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (oxygen, benzyl, aryl, _) in bond.BothWays)
        {
            if (
                elements[oxygen] != AtomicNumber.Oxygen
                || elements[benzyl] != AtomicNumber.Carbon
                || aryl is not [var carbon]
                || kinds[carbon] != EndKind.Aryl
                || adjacency[oxygen].Distinct().Count() != 2
                || HeavyBeyond(adjacency, elements, benzyl, oxygen).Length != 1
                || !IsBenzylicAcross(molecule, benzyl, oxygen)
            )
                continue;
            var ring = adjacency[benzyl].Find(atom => kinds[atom] == EndKind.Aryl);
            return new DecidingDihedral(carbon, oxygen, benzyl, ring, TorsionTerm.Staggered);
        }

        return null;
    }
}
