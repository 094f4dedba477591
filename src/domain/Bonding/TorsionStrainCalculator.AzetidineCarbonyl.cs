using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An azetidine's C2 against its carboxamide's, ester's or acid's carbonyl carbon, as in azetidine-2-carboxamide and
/// its N-alkyl forms, its ammonium and its methyl ester: the four-membered ring holds the nitrogen and the ring's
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
    /// A tetrahedral carbon whose two heavy substituents are an amine's nitrogen or its ammonium and a tetrahedral
    /// carbon that close a four-membered ring with it, against a carbon whose double bond is to an oxygen and whose
    /// other end is an amide's nitrogen or an ester's or acid's oxygen with two neighbours: the nitrogen, the ring's
    /// carbon, the carbonyl's carbon and the oxygen; else null.
    /// </summary>
    private static (int Nitrogen, int Alpha, int Carbonyl, int Oxygen)? AzetidineCarbonylBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        foreach (var (alpha, carbonyl, substituents, across) in bond.BothWays)
        {
            if (kinds[alpha] != EndKind.Alkyl || substituents is not [var first, var second])
                continue;
            var (nitrogen, carbon) = kinds[first] == EndKind.Amine ? (first, second) : (second, first);
            if (
                kinds[nitrogen] != EndKind.Amine
                || kinds[carbon] != EndKind.Alkyl
                || adjacency[nitrogen].Distinct().Count() is not (3 or 4)
                || StepsAround(adjacency, alpha, nitrogen, carbon) != 2
            )
                continue;
            var amide = IsCarbonylBeside(molecule, carbonyl, across, AtomicNumber.Nitrogen);
            var ester =
                IsCarbonylBeside(molecule, carbonyl, across, AtomicNumber.Oxygen)
                && adjacency[across[0] == partners[carbonyl] ? across[1] : across[0]].Distinct().Count() == 2;
            if (!amide && !ester || elements[partners[carbonyl]] != AtomicNumber.Oxygen)
                continue;
            return (nitrogen, alpha, carbonyl, partners[carbonyl]);
        }

        return null;
    }
}
