using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A tetrahedral carbon that carries an amine's nitrogen, or its ammonium, and one carbon, against an ester's or an
/// acid's carbonyl carbon, as the α carbon of an amino acid's methyl ester or of the acid drawn uncharged: the nitrogen
/// rests syn to the carbonyl's oxygen and nearly as low anti to it, and the bond reads highest with the nitrogen
/// perpendicular to the carbonyl's plane, on the side where the carbon eclipses the oxygen. The sum of the two
/// dihedrals' forms to the oxygen, shaped on the MMFF94 torsion terms about the CH–C(=O) bonds of alanine methyl ester
/// and its cation (r 0.999 against each), where the twofold term of a planar end, which these bonds read before, took
/// both perpendicular forms alike (r 0.83 to 0.88). A carboxylate is not among them: its two oxygens are one.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>From the nitrogen to the carbonyl's oxygen: −0.320 cos θ − 1.473 cos 2θ + 0.100 cos 3θ.</summary>
    private static readonly DihedralForm AminoEsterNitrogen = new(-0.320, -1.473, 0.100, 0, 1);

    /// <summary>From the α carbon's other carbon to the carbonyl's oxygen: 0.130 cos θ − 0.859 cos 2θ.</summary>
    private static readonly DihedralForm AminoEsterCarbon = new(0.130, -0.859, 0, 0, 1);

    /// <summary>The sum's least and most, with the two substituents a third of a turn apart.</summary>
    private const double AminoEsterLeast = -1.6279369;

    private const double AminoEsterMost = 1.4002832;

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are an amine's nitrogen or its ammonium and a tetrahedral
    /// carbon, against a carbon whose double bond is to an oxygen and whose other end is an oxygen with a second
    /// neighbour, an ester's or an acid's: the α carbon, the carbonyl's carbon, the nitrogen, the α carbon's other
    /// carbon and the carbonyl's oxygen; else null.
    /// </summary>
    private static (int Alpha, int Carbonyl, int Nitrogen, int Carbon, int Oxygen)? AminoEsterAlphaBond(
        PerceivedMolecule molecule,
        BondEnds bond
    ) =>
        AminoCarbonylAlphaEnds(
            molecule,
            bond,
            AtomicNumber.Oxygen,
            static (molecule, _, oxygen) => molecule.Adjacency[oxygen].Distinct().Count() == 2
        );
}
