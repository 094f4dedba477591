using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A tetrahedral carbon that carries an amine's nitrogen and one carbon, against a tertiary amide's carbonyl carbon, as
/// the α carbon of an amino acid's amide with a proline or a dialkylamine, lisinopril's and enalapril's: the nitrogen
/// rests near syn to the carbonyl's oxygen, and the bond reads highest with the nitrogen a third of a turn past anti,
/// on either side, the carbon and the nitrogen's dihedrals to the oxygen each taking its own form. The amine drawn as
/// its ammonium, as a peptide's free end is at neutral pH, takes the same forms: the MMFF94 torsion terms about such a
/// cation's bond rest and peak where the amine's do (r 0.97 to 1.00 on the primary, secondary and tertiary amides of
/// alanine, valine, leucine, isoleucine, phenylalanine, proline and pipecolic acid drawn so), where the twofold term of
/// a planar end, which they read before, took the nitrogen syn and anti to the oxygen alike (r 0.70 to 0.74).
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the amine's nitrogen to the carbonyl's oxygen: −0.570 cos θ − 0.676 cos 2θ − 0.365 cos 3θ; with, from the
    /// α carbon's other carbon to the oxygen, 0.306 cos θ − 0.913 cos 2θ. Their sum, with the two substituents a third
    /// of a turn apart, is lowest with the nitrogen near syn to the oxygen and highest a third of a turn past anti.
    /// Shaped on the MMFF94 torsion terms about 1-[2-(methylamino)propanoyl]pyrrolidine's CH–C(=O) bond (r 1.000
    /// against them).
    /// </summary>
    private static readonly DihedralForm AminoAmideNitrogen = new(-0.570, -0.676, -0.365, 0, 1);

    private static readonly DihedralForm AminoAmideCarbon = new(0.306, -0.913, 0, 0, 1);

    /// <summary>The sum's least and most, with the two substituents a third of a turn apart.</summary>
    private const double AminoAmideLeast = -1.6289506;

    private const double AminoAmideMost = 1.1116897;

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are an amine's nitrogen or its ammonium and a tetrahedral
    /// carbon, against a carbon whose double bond is to an oxygen and whose other end is a nitrogen that carries two
    /// carbons besides: the α carbon, the carbonyl's carbon, the nitrogen, the α carbon's other carbon and the oxygen;
    /// else null.
    /// </summary>
    private static (int Alpha, int Carbonyl, int Nitrogen, int Carbon, int Oxygen)? AminoAmideAlphaBond(
        PerceivedMolecule molecule,
        BondEnds bond
    ) =>
        AminoAmideAlphaEnds(
            molecule,
            bond,
            static (molecule, carbonyl, amide) =>
                molecule
                    .Adjacency[amide]
                    .Distinct()
                    .Count(atom => atom != carbonyl && molecule.Kinds[atom] == EndKind.Alkyl) == 2
        );

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are a nitrogen with single bonds only, an amine's with three
    /// neighbours or its ammonium with four, and a tetrahedral carbon, against a carbon whose double bond is to an
    /// oxygen and whose other end is a nitrogen that <paramref name="amideFits"/> takes (given the carbonyl's carbon
    /// and that nitrogen): the α carbon, the carbonyl's carbon, the nitrogen, the α carbon's other carbon and the
    /// oxygen; else null.
    /// </summary>
    private static (int Alpha, int Carbonyl, int Nitrogen, int Carbon, int Oxygen)? AminoAmideAlphaEnds(
        PerceivedMolecule molecule,
        BondEnds bond,
        Func<PerceivedMolecule, int, int, bool> amideFits
    ) => AminoCarbonylAlphaEnds(molecule, bond, AtomicNumber.Nitrogen, amideFits);

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are a nitrogen with single bonds only, an amine's with three
    /// neighbours or its ammonium with four, and a tetrahedral carbon, against a carbon whose double bond is to an
    /// oxygen and whose other end is an atom of <paramref name="element"/> that <paramref name="fits"/> takes (given
    /// the carbonyl's carbon and that atom): the α carbon, the carbonyl's carbon, the nitrogen, the α carbon's other
    /// carbon and the oxygen; else null.
    /// </summary>
    private static (int Alpha, int Carbonyl, int Nitrogen, int Carbon, int Oxygen)? AminoCarbonylAlphaEnds(
        PerceivedMolecule molecule,
        BondEnds bond,
        AtomicNumber element,
        Func<PerceivedMolecule, int, int, bool> fits
    )
    {
        var (_, _, partners, kinds, adjacency) = molecule;
        foreach (var (alpha, carbonyl, substituents, across) in bond.BothWays)
        {
            if (
                BranchBesideCarbonyl(molecule, alpha, carbonyl, substituents, across, element)
                is not var (first, second)
            )
                continue;
            var (nitrogen, carbon) = kinds[first] == EndKind.Amine ? (first, second) : (second, first);
            var beyond = across[0] == partners[carbonyl] ? across[1] : across[0];
            if (
                kinds[nitrogen] != EndKind.Amine
                || kinds[carbon] != EndKind.Alkyl
                || adjacency[nitrogen].Distinct().Count() is not (3 or 4)
                || !fits(molecule, carbonyl, beyond)
            )
                continue;
            return (alpha, carbonyl, nitrogen, carbon, partners[carbonyl]);
        }

        return null;
    }
}
