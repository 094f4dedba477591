using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An azetidine's C2 against a carbonyl carbon, as in azetidine-2-carboxamide and its N-alkyl and N-acyl forms, its
/// ammonium, its esters, the acid, its ketones and its aldehyde: the four-membered ring holds the nitrogen and the ring's
/// carbon some 100° apart about the bond, so the open amino amide's two forms, a third of a turn apart, rest where the
/// MMFF94 torsion terms about such a bond peak (r −0.45). The bond takes a form of its own of the nitrogen's dihedral
/// to the oxygen, twofold and threefold only, lowest with the nitrogen anti to the oxygen and near syn, highest some
/// 115° from syn on either side.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the ring's nitrogen to the carbonyl's oxygen: −0.200 cos 2θ + 0.494 cos 3θ, least at anti. Shaped on the
    /// MMFF94 torsion terms about azetidine-2-carboxamide's CH–C(=O) bond (r 0.95 against them).
    /// </summary>
    private static readonly DihedralForm AzetidineCarbonyl = new(0, -0.200, 0.494, -0.694, 0.6063424);

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are a nitrogen with three or four neighbours, an amine's, its
    /// ammonium or an amide's, and a tetrahedral carbon that close a four-membered ring with it, against a carbon whose
    /// double bond is to an oxygen and whose other end is not a carboxylate's oxygen: the nitrogen, the ring's carbon,
    /// the carbonyl's carbon and the oxygen; else null.
    /// </summary>
    private static (int Nitrogen, int Alpha, int Carbonyl, int Oxygen)? AzetidineCarbonylBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (alpha, carbonyl, substituents, across) in bond.BothWays)
        {
            if (
                kinds[alpha] != EndKind.Alkyl
                || substituents is not [var first, var second]
                || elements[carbonyl] != AtomicNumber.Carbon
                || shapes[carbonyl] != TorsionShape.Planar
                || partners[carbonyl] is not (>= 0 and var oxygen)
                || elements[oxygen] != AtomicNumber.Oxygen
                || across is not [var one, var other]
            )
                continue;
            var (nitrogen, carbon) = elements[first] == AtomicNumber.Nitrogen ? (first, second) : (second, first);
            var beyond = one == oxygen ? other : one;
            if (
                elements[nitrogen] != AtomicNumber.Nitrogen
                || kinds[carbon] != EndKind.Alkyl
                || adjacency[nitrogen].Distinct().Count() is not (3 or 4)
                || elements[beyond] == AtomicNumber.Oxygen && adjacency[beyond].Distinct().Count() < 2
                || StepsAround(adjacency, alpha, nitrogen, carbon) != 2
            )
                continue;
            return (nitrogen, alpha, carbonyl, oxygen);
        }

        return null;
    }
}
