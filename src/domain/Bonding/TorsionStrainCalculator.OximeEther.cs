using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An O-alkyl oxime's N–O bond, where the oxygen's other neighbour is a tetrahedral carbon, as an O-methyl, O-ethyl
/// or O-benzyl aldoxime's or ketoxime's. The oxygen's carbon rests anti to the imine's carbon, in the C=N plane; turned
/// towards that carbon it meets the substituent that the carbon holds on the oxygen's side, a hydrogen in an E
/// aldoxime and a carbon in a ketoxime or a Z aldoxime, and the molecule rises steadily to that syn form, 17 kcal/mol
/// in an E aldoxime and 25 to 31 in the others. MMFF94's terms about the bond are twofold (3.6 kcal/mol) and put a
/// minimum syn as deep as the anti one, which the molecule never reaches. So the bond is read on the dihedral from the
/// oxygen's carbon to the imine's carbon, 0.47 cos θ + 0.09 cos 2θ + 0.03 cos 3θ: lowest anti, highest syn. Shaped on
/// the relaxed MMFF94 scans of the N–O bonds of acetone O-methyloxime and of acetaldehyde O-methyloxime E and Z.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>0.47 cos θ + 0.09 cos 2θ + 0.03 cos 3θ, least anti (−0.41) and most syn (0.59).</summary>
    private static readonly DihedralForm OximeEtherCarbon = new(0.47, 0.09, 0.03, -0.41, 0.59);

    /// <summary>
    /// The dihedral from the oxygen's tetrahedral carbon, across the N–O bond, to the carbon that the nitrogen's plain
    /// double bond goes to, where the bond is an oxygen's with no other neighbour than that carbon to such a nitrogen
    /// with no other neighbour; else null.
    /// </summary>
    private static (int, int, int, int)? OximeEtherDihedral(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        foreach (var (oxygen, nitrogen, onOxygen, _) in bond.BothWays)
        {
            if (
                elements[oxygen] != AtomicNumber.Oxygen
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || partners[nitrogen] is not (>= 0 and var imineCarbon)
                || elements[imineCarbon] != AtomicNumber.Carbon
                || !HasOnlyNeighbours(adjacency[nitrogen], oxygen, imineCarbon)
                || onOxygen is not [var carbon]
                || kinds[carbon] != EndKind.Alkyl
                || !HasOnlyNeighbours(adjacency[oxygen], nitrogen, carbon)
            )
                continue;
            return (carbon, oxygen, nitrogen, imineCarbon);
        }

        return null;
    }
}
