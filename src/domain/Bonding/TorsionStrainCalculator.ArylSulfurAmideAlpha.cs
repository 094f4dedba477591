namespace Tavrel.Domain.Bonding;

/// <summary>
/// A methine that carries a sulfur and an aryl ring, against an amide's carbonyl carbon, as
/// 2-methylsulfonyl-2-phenylacetamide's, a 2-methylsulfinyl or 2-methylthio arylacetamide's or a 2-pyridyl form's: the
/// bond reads lowest with the ring a twelfth of a turn from syn to the carbonyl's oxygen and the sulfur near anti to
/// it, and highest with the methine's hydrogen eclipsing the oxygen. The sulfur takes a onefold, twofold and threefold form and the
/// ring a onefold and twofold one, each of its dihedral to the oxygen, shaped on 2-methylsulfonyl-2-phenylacetamide's
/// bond beside the MMFF94 torsion terms about it (r 0.998); a tetrahedral second carbon is the sulfur amide's class.
/// </summary>
public static partial class TorsionStrainCalculator
{
    private static readonly DihedralForm ArylSulfurAmideSulfur = new(-0.758, -1.000, 0.293, 0, 1);

    private static readonly DihedralForm ArylSulfurAmideRing = new(-0.834, -0.935, 0, 0, 1);

    /// <summary>The sum's least and most, with the two substituents a third of a turn apart either way.</summary>
    private const double ArylSulfurAmideLeast = -1.0377935;

    private const double ArylSulfurAmideMost = 2.0588886;

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are a sulfur and an aryl carbon, against a carbon whose double
    /// bond is to an oxygen and whose other end is a nitrogen: the α carbon, the carbonyl's carbon, the sulfur, the
    /// ring's carbon and the oxygen; else null.
    /// </summary>
    private static (int Alpha, int Carbonyl, int Sulfur, int Ring, int Oxygen)? ArylSulfurAmideAlphaBond(
        PerceivedMolecule molecule,
        BondEnds bond
    ) => SulfurBesideAmideBond(molecule, bond, EndKind.Aryl);
}
