using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The N–N bond of a 1,2-diacyl-1,2-dialkyl hydrazine, as an aza-peptide's acylated semicarbazide or a
/// 1,2-dimethylhydrazine's diamide, dicarbamate or amide carbamate, where each nitrogen carries an acyl carbon and a
/// tetrahedral carbon. Each nitrogen is flat with its amide, and the two amides' planes rest about a third of a turn
/// apart, their acyl carbons 90° to 125° apart about the bond, where neither nitrogen's lone pair lies in the other's
/// plane; brought into one plane the two amides' substituents meet, highest with the acyl carbons eclipsed and, less
/// high, with each acyl carbon against the other nitrogen's carbon. MMFF94 has no terms about the bond, so it is read
/// on the dihedral from one acyl carbon to the other.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// 0.89 cos θ + 4.29 cos 2θ − 0.21 cos 3θ + 2.53 cos 4θ, lowest near 124°, highest at 0°. Shaped on the relaxed
    /// scans of the MMFF94 force field about the N–N bonds of 1,2-diacetyl-1,2-dimethylhydrazine and
    /// 1-acetyl-1,2-dimethyl-2-(dimethylcarbamoyl)hydrazine.
    /// </summary>
    private static readonly DihedralForm DiacylHydrazine = new(0.89, 4.29, -0.21, -4.1314297, 7.5, Fourfold: 2.53);

    /// <summary>
    /// A nitrogen with three neighbours, the other nitrogen, a tetrahedral carbon and a carbon with a double bond to
    /// an oxygen, at each end: the dihedral from one acyl carbon to the other; else null.
    /// </summary>
    private static (int, int, int, int)? DiacylHydrazineDihedral(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        var (first, second, onFirst, onSecond) = bond;
        if (
            elements[first] != AtomicNumber.Nitrogen
            || elements[second] != AtomicNumber.Nitrogen
            || adjacency[first].Distinct().Count() != 3
            || adjacency[second].Distinct().Count() != 3
            || AcylBesideAlkyl(onFirst) is not { } firstAcyl
            || AcylBesideAlkyl(onSecond) is not { } secondAcyl
        )
            return null;
        return (firstAcyl, first, second, secondAcyl);

        // Of a nitrogen's two other neighbours, the acyl carbon where the other is a tetrahedral carbon.
        int? AcylBesideAlkyl(int[] ends) =>
            ends is [var one, var other]
                ? kinds[one] == EndKind.Carbonyl && kinds[other] == EndKind.Alkyl
                    ? one
                    : kinds[other] == EndKind.Carbonyl && kinds[one] == EndKind.Alkyl
                        ? other
                        : null
                : null;
    }
}
