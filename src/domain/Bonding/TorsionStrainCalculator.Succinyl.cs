namespace Tavrel.Domain.Bonding;

/// <summary>
/// The CH2–CH2 bond between two carbonyls, as a succinic acid's, its esters' and amides', a levulinic acid's or a
/// hexane-2,5-dione's: the two carbonyl carbons rest gauche to each other, a little more than a quarter of a turn
/// apart, anti lies a little above them, and the bond reads highest with the two carbonyls eclipsed.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From one carbonyl's carbon to the other: 0.62 cos θ + 0.74 cos 2θ + 0.05 cos 3θ, lowest near ±100°, highest
    /// syn. Shaped on the MMFF94 torsion terms about the CH2–CH2 bonds of succinic acid, dimethyl succinate, levulinic
    /// acid, monomethyl succinate and hexane-2,5-dione.
    /// </summary>
    private static readonly DihedralForm Succinyl = new(0.62, 0.74, 0.05, -0.7781562, 1.41);

    /// <summary>
    /// Two tetrahedral carbons, each with one heavy substituent beyond the bond, a carbon with a double bond to an
    /// oxygen, neither a carboxylate's, for a carboxylate reads as a carboxylate chain: the dihedral from one carbonyl's carbon to the other; else null.
    /// </summary>
    private static (int, int, int, int)? SuccinylBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var kinds = molecule.Kinds;
        return
            kinds[bond.J] == EndKind.Alkyl
            && kinds[bond.K] == EndKind.Alkyl
            && bond.Ends1 is [var first]
            && bond.Ends2 is [var last]
            && kinds[first] == EndKind.Carbonyl
            && kinds[last] == EndKind.Carbonyl
            && !IsCarboxylate(molecule, first)
            && !IsCarboxylate(molecule, last)
            ? (first, bond.J, bond.K, last)
            : null;
    }
}
