using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A tetrahedral carbon that carries an amine's nitrogen and an aryl ring, against an amide's carbonyl carbon, as the α
/// carbon of a phenylglycinamide: ampicillin's, cefalexin's and amoxicillin's side chains. Its nitrogen and its ring's
/// carbon meet the carbonyl with the same small twofold and threefold terms, so the bond's turn is led by its hydrogen,
/// which reads highest eclipsing the oxygen, lowest near a quarter of a turn from it, across the carbonyl's plane, and
/// a third of the way up anti to it. Written for the two heavy substituents' dihedrals to the oxygen, which stand a
/// third of a turn apart: −0.5355 cos θ − 0.757 cos 2θ from each, and 0.2105 cos 3θ from the nitrogen, which is the
/// same for both. Taken from the MMFF94 torsion parameters of the six dihedrals about
/// 2-amino-N-methyl-2-phenylacetamide's CH–C(=O) bond, its hydrogen's in the two heavy atoms' terms (r 0.99 to 1.00
/// against the torsion terms on it and its primary, tertiary, N-aryl and heteroaryl siblings, which the other terms
/// read at 0.80 to 0.84).
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the nitrogen to the carbonyl's oxygen, with the threefold part of both heavy substituents.
    /// </summary>
    private static readonly DihedralForm ArylAminoAmideNitrogen = new(-0.5355, -0.757, 0.2105, 0, 1);

    /// <summary>From the ring's carbon to the carbonyl's oxygen.</summary>
    private static readonly DihedralForm ArylAminoAmideRing = new(-0.5355, -0.757, 0, 0, 1);

    /// <summary>The sum's least and most, with the two substituents a third of a turn apart.</summary>
    private const double ArylAminoAmideLeast = -0.7584956;

    private const double ArylAminoAmideMost = 1.503;

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are an amine's nitrogen with three neighbours and an aryl
    /// ring's carbon, against a carbon whose double bond is to an oxygen and whose other end is a nitrogen: the α
    /// carbon, the carbonyl's carbon, the amine's nitrogen, the ring's carbon and the oxygen; else null.
    /// </summary>
    private static (int Alpha, int Carbonyl, int Nitrogen, int Carbon, int Oxygen)? ArylAminoAmideAlphaBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (_, _, partners, kinds, adjacency) = molecule;
        foreach (var (alpha, carbonyl, substituents, across) in bond.BothWays)
        {
            if (
                BranchBesideCarbonyl(molecule, alpha, carbonyl, substituents, across, AtomicNumber.Nitrogen)
                is not var (first, second)
            )
                continue;
            var (nitrogen, ring) = kinds[first] == EndKind.Amine ? (first, second) : (second, first);
            if (
                kinds[nitrogen] != EndKind.Amine
                || kinds[ring] != EndKind.Aryl
                || adjacency[nitrogen].Distinct().Count() != 3
            )
                continue;
            return (alpha, carbonyl, nitrogen, ring, partners[carbonyl]);
        }

        return null;
    }
}
