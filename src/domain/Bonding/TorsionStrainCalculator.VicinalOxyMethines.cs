using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A bond between two tetrahedral carbons that each carry one oxygen and one tetrahedral carbon besides a hydrogen, as
/// a butane-2,3-diol's, a sugar alcohol's inner bonds or a glycerol side chain's: which eclipsed form lies highest
/// depends on how the two ends' substituents are arranged, the oxygens eclipsing each other highest of all, so the
/// bond is read from all four pairs of heavy substituents across it and not from one dihedral's threefold term.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>From one end's oxygen to the other's: 0.96 cos θ + 1.20 cos 2θ + 1.82 cos 3θ.</summary>
    private static readonly SideChainForm VicinalOxygens = new(0.96, 1.20, 1.82);

    /// <summary>From one end's oxygen to the other's carbon, each way: −0.19 cos θ + 0.03 cos 2θ.</summary>
    private static readonly SideChainForm VicinalOxygenCarbon = new(-0.19, 0.03, 0);

    /// <summary>From one end's carbon to the other's: −0.47 cos θ − 0.28 cos 2θ.</summary>
    private static readonly SideChainForm VicinalCarbons = new(-0.47, -0.28, 0);

    /// <summary>
    /// The bond's two carbons and the oxygen and the carbon on each. The forms of the four dihedrals were shaped
    /// together on the MMFF94 torsion terms about the C2–C3 bonds of meso- and (2R,3R)-butane-2,3-diol, whose
    /// arrangements put the C–C dihedral gauche and anti to the O–O one; the hydrogens' own terms, which follow the
    /// heavy atoms as the bond turns, are folded into them. The sum is read from 0 at its least to 1 at its most over
    /// a whole turn, for those differ with the arrangement.
    /// </summary>
    private readonly record struct VicinalOxyMethine(
        int Near,
        int Far,
        int NearOxygen,
        int NearCarbon,
        int FarOxygen,
        int FarCarbon
    );

    /// <summary>
    /// Both ends tetrahedral carbons with two heavy substituents beyond the bond, one an oxygen with no more than a
    /// hydrogen, a tetrahedral carbon or an aromatic one besides, as a hydroxyl's or an ether's, and the
    /// other a tetrahedral carbon; else null.
    /// </summary>
    private static VicinalOxyMethine? VicinalOxyMethineBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        (int Oxygen, int Carbon)? Substituents(int carbon, int[] ends)
        {
            if (kinds[carbon] != EndKind.Alkyl || ends is not [var first, var second])
                return null;
            var (oxygen, other) = elements[first] == AtomicNumber.Oxygen ? (first, second) : (second, first);
            if (elements[oxygen] != AtomicNumber.Oxygen || kinds[other] != EndKind.Alkyl)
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

        return
            (Substituents(bond.J, bond.Ends1), Substituents(bond.K, bond.Ends2))
                is ((var nearOxygen, var nearCarbon), (var farOxygen, var farCarbon))
            ? new VicinalOxyMethine(bond.J, bond.K, nearOxygen, nearCarbon, farOxygen, farCarbon)
            : null;
    }

    /// <summary>
    /// Adds the bond's term: a quarter to each of its carbons, and the other half to the four substituents in equal
    /// parts.
    /// </summary>
    private static void AddVicinalOxyMethineTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        VicinalOxyMethine bond
    )
    {
        var (near, far, nearOxygen, nearCarbon, farOxygen, farCarbon) = bond;
        ReadOnlySpan<double> angles =
        [
            DihedralRadians(coordinates, (nearOxygen, near, far, farOxygen)),
            DihedralRadians(coordinates, (nearOxygen, near, far, farCarbon)),
            DihedralRadians(coordinates, (nearCarbon, near, far, farOxygen)),
            DihedralRadians(coordinates, (nearCarbon, near, far, farCarbon)),
        ];
        ReadOnlySpan<SideChainForm> forms = [VicinalOxygens, VicinalOxygenCarbon, VicinalOxygenCarbon, VicinalCarbons];
        var share = TurnedFormsShare(angles, forms);
        AddToPresent(strains, [near, far], share);
        AddToPresent(strains, [nearOxygen, nearCarbon, farOxygen, farCarbon], share / 2);
    }
}
