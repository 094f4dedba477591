using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A benzene ring on a cyclopropane's carbon that also carries a tertiary amide's carbonyl, as
/// N,N-diethyl-1-phenylcyclopropane-1-carboxamide's or milnacipran's: an ester's, a ketone's or a primary amide's
/// carbonyl lets the ring stand square to it, but a tertiary amide's N-alkyl group, turned towards the ring, meets the
/// ortho hydrogens there, so the ring rests a twelfth of a turn to either side, a little above them square, and
/// rises to its most with the carbonyl in its plane.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the carbonyl carbon to a ring carbon beside the bond: 1.60 cos 2θ + 1.21 cos 4θ, lowest near 60° and 120°,
    /// highest eclipsed. Fitted to relaxed MMFF94 scans of the aryl–C bonds of N,N-dimethyl- and
    /// N,N-diethyl-1-phenylcyclopropane-1-carboxamide, whose torsion terms are flat and whose rigid turns drive an
    /// N-alkyl group into the ring (24 and 98 kcal/mol).
    /// </summary>
    private static readonly DihedralForm CyclopropylAmideArene = new(0, 1.60, 0, -1.4744628, 2.81, Fourfold: 1.21);

    /// <summary>
    /// A tetrahedral carbon whose three heavy substituents beyond the bond are two tetrahedral carbons bonded to each
    /// other and a carbonyl carbon whose other neighbour is a nitrogen with three heavy neighbours, against a six-ring
    /// aryl carbon whose two sides are alike: the dihedral from the carbonyl carbon to a ring carbon beside the bond;
    /// else null.
    /// </summary>
    private static (int, int, int, int)? CyclopropylAmideAreneBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        foreach (var (rotor, aryl, substituents, ring) in bond.BothWays)
        {
            if (!IsTetrahedralCarbonOnPlainArene(molecule, rotor, aryl, substituents, ring))
                continue;
            var (carbonyl, left, right) = (-1, -1, -1);
            foreach (var atom in substituents)
                if (kinds[atom] == EndKind.Carbonyl)
                    carbonyl = atom;
                else if (elements[atom] == AtomicNumber.Carbon && shapes[atom] == TorsionShape.Tetrahedral)
                    (left, right) = left < 0 ? (atom, right) : (left, atom);
            if (carbonyl < 0 || right < 0 || !adjacency[left].Contains(right))
                continue;
            foreach (var nitrogen in adjacency[carbonyl])
                if (
                    elements[nitrogen] == AtomicNumber.Nitrogen
                    && HeavyNeighbours(molecule, nitrogen) == 3
                    && adjacency[nitrogen].Distinct().Count() == 3
                )
                    return (carbonyl, rotor, aryl, ring[0]);
        }

        return null;
    }
}
