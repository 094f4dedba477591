using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A bond between two tetrahedral carbons that each carry one oxygen besides a hydrogen, where one end's other
/// substituent is a carbonyl's carbon and the far end's a tetrahedral carbon or a carbonyl's carbon too, as an open
/// aldose's C2–C3 bond, a ketose's beside its ketone, an aldonic ester's or a tartrate's: the carbonyl's carbon rests
/// gauche to the oxygen across the bond as the hydroxyls rest gauche to each other, so the bond is read from all four
/// pairs of heavy substituents across it, as a glycol's inner bond is, with forms of its own for the carbonyl.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>From one end's oxygen to the other's: 1.02 cos θ + 0.96 cos 2θ + 0.42 cos 3θ.</summary>
    private static readonly SideChainForm CarbonylOxyMethineOxygens = new(1.02, 0.96, 0.42);

    /// <summary>From an oxygen to the carbonyl's carbon across the bond: 0.26 cos θ + 1.20 cos 2θ + 0.28 cos 3θ.</summary>
    private static readonly SideChainForm CarbonylOxyMethineOxygenCarbonyl = new(0.26, 1.20, 0.28);

    /// <summary>From the tetrahedral carbon to the oxygen across the bond: −0.17 cos θ − 0.12 cos 2θ + 0.69 cos 3θ.</summary>
    private static readonly SideChainForm CarbonylOxyMethineCarbonOxygen = new(-0.17, -0.12, 0.69);

    /// <summary>From the tetrahedral carbon to the carbonyl's carbon: −0.03 cos θ + 0.47 cos 2θ − 0.04 cos 3θ.</summary>
    private static readonly SideChainForm CarbonylOxyMethineCarbonCarbonyl = new(-0.03, 0.47, -0.04);

    /// <summary>From one carbonyl's carbon to the other's: 0.62 cos θ + 0.65 cos 2θ − 0.63 cos 3θ.</summary>
    private static readonly SideChainForm CarbonylOxyMethineCarbonyls = new(0.62, 0.65, -0.63);

    /// <summary>
    /// The bond's two carbons, the oxygen and the carbon on the near end, and the oxygen and the carbonyl's carbon on
    /// the far end; <see cref="Carbonyls" /> where the near end's carbon is a carbonyl's too. The four forms of a
    /// bond with one carbonyl were shaped together on the MMFF94 torsion terms about the C2–C3 bonds of
    /// (2R,3R)- and (2R,3S)-2,3-dihydroxybutanal, and the form between two carbonyls' carbons, beside the oxygen's
    /// forms, on those of dimethyl L- and meso-tartrate, an oxygen's form to either carbonyl being the same; the
    /// hydrogens' own terms, which follow the heavy atoms as the bond turns, are folded into them. The sum is read from
    /// 0 at its least to 1 at its most over a whole turn, for those differ with the arrangement.
    /// </summary>
    private readonly record struct CarbonylOxyMethine(
        int Near,
        int Far,
        int NearOxygen,
        int NearCarbon,
        int FarOxygen,
        int FarCarbonyl,
        bool Carbonyls
    );

    /// <summary>
    /// Both ends tetrahedral carbons with two heavy substituents beyond the bond, one an oxygen with no more than a
    /// hydrogen, a tetrahedral carbon or an aromatic one besides, as a hydroxyl's or an ether's, and the other, on one
    /// end, a carbonyl's carbon that is no carboxylate's and, on the other, a tetrahedral carbon or such a carbonyl's
    /// carbon; else null.
    /// </summary>
    private static CarbonylOxyMethine? CarbonylOxyMethineBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        (int Oxygen, int Carbon)? Substituents(int carbon, int[] ends)
        {
            if (kinds[carbon] != EndKind.Alkyl || ends is not [var first, var second])
                return null;
            var (oxygen, other) = elements[first] == AtomicNumber.Oxygen ? (first, second) : (second, first);
            if (
                elements[oxygen] != AtomicNumber.Oxygen
                || kinds[other] is not (EndKind.Alkyl or EndKind.Carbonyl)
                || (kinds[other] == EndKind.Carbonyl && IsCarboxylate(molecule, other))
            )
                return null;
            foreach (var next in adjacency[oxygen])
                if (
                    next != carbon
                    && elements[next] != AtomicNumber.Hydrogen
                    && kinds[next] is not (EndKind.Alkyl or EndKind.Aryl)
                )
                    return null;
            return adjacency[oxygen].Distinct().Count() <= 2 ? (oxygen, other) : null;
        }

        if (
            (Substituents(bond.J, bond.Ends1), Substituents(bond.K, bond.Ends2))
            is not
            ((var jOxygen, var jCarbon), (var kOxygen, var kCarbon))
        )
            return null;
        var (jCarbonyl, kCarbonyl) = (kinds[jCarbon] == EndKind.Carbonyl, kinds[kCarbon] == EndKind.Carbonyl);
        return kCarbonyl ? new CarbonylOxyMethine(bond.J, bond.K, jOxygen, jCarbon, kOxygen, kCarbon, jCarbonyl)
            : jCarbonyl ? new CarbonylOxyMethine(bond.K, bond.J, kOxygen, kCarbon, jOxygen, jCarbon, false)
            : null;
    }

    /// <summary>
    /// Adds the bond's term: a quarter to each of its carbons, and the other half to the four substituents in equal
    /// parts.
    /// </summary>
    private static void AddCarbonylOxyMethineTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        CarbonylOxyMethine bond
    )
    {
        var (near, far, nearOxygen, nearCarbon, farOxygen, farCarbonyl, carbonyls) = bond;
        ReadOnlySpan<double> angles =
        [
            DihedralRadians(coordinates, (nearOxygen, near, far, farOxygen)),
            DihedralRadians(coordinates, (nearOxygen, near, far, farCarbonyl)),
            DihedralRadians(coordinates, (nearCarbon, near, far, farOxygen)),
            DihedralRadians(coordinates, (nearCarbon, near, far, farCarbonyl)),
        ];
        ReadOnlySpan<SideChainForm> forms =
        [
            CarbonylOxyMethineOxygens,
            CarbonylOxyMethineOxygenCarbonyl,
            carbonyls ? CarbonylOxyMethineOxygenCarbonyl : CarbonylOxyMethineCarbonOxygen,
            carbonyls ? CarbonylOxyMethineCarbonyls : CarbonylOxyMethineCarbonCarbonyl,
        ];
        AddFormsTerm(strains, angles, forms, (near, far), [nearOxygen, nearCarbon, farOxygen, farCarbonyl]);
    }
}
