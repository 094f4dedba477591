using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A tetrahedral carbon that carries a sulfur and one carbon, against an amide's carbonyl carbon, as
/// 2-methylsulfonylpropanamide's, a 2-methylsulfinyl or a 2-methylthio amide's or a 2-sulfamoylpropanamide's: the
/// sulfur rests near syn to the carbonyl's oxygen, as an amino amide's nitrogen does, and the bond reads highest with
/// the sulfur a third of a turn past anti. The sulfur and the carbon take the amino amide's forms of their dihedrals
/// to the oxygen, which the MMFF94 torsion terms about such a bond follow as closely, whatever the sulfur carries
/// (r 0.99 on 2-methylsulfonylpropanamide, whose bond the choice was made beside). An acid's or an ester's carbonyl
/// carbon is not of the class: its terms put the sulfur elsewhere.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are a sulfur and a tetrahedral carbon, against a carbon whose
    /// double bond is to an oxygen and whose other end is a nitrogen: the α carbon, the carbonyl's carbon, the sulfur,
    /// the α carbon's other carbon and the oxygen; else null.
    /// </summary>
    private static (int Alpha, int Carbonyl, int Sulfur, int Carbon, int Oxygen)? SulfurAmideAlphaBond(
        PerceivedMolecule molecule,
        BondEnds bond
    ) => SulfurBesideAmideBond(molecule, bond, EndKind.Alkyl);

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are a sulfur and a carbon of the kind, against a carbon whose
    /// double bond is to an oxygen and whose other end is a nitrogen: the α carbon, the carbonyl's carbon, the sulfur,
    /// the α carbon's other carbon and the oxygen; else null.
    /// </summary>
    private static (int Alpha, int Carbonyl, int Sulfur, int Carbon, int Oxygen)? SulfurBesideAmideBond(
        PerceivedMolecule molecule,
        BondEnds bond,
        EndKind kind
    )
    {
        var (elements, _, partners, kinds, _) = molecule;
        foreach (var (alpha, carbonyl, substituents, across) in bond.BothWays)
        {
            if (
                BranchBesideCarbonyl(molecule, alpha, carbonyl, substituents, across, AtomicNumber.Nitrogen)
                is not var (first, second)
            )
                continue;
            var (sulfur, carbon) = elements[first] == AtomicNumber.Sulfur ? (first, second) : (second, first);
            if (elements[sulfur] == AtomicNumber.Sulfur && kinds[carbon] == kind)
                return (alpha, carbonyl, sulfur, carbon, partners[carbonyl]);
        }

        return null;
    }
}
