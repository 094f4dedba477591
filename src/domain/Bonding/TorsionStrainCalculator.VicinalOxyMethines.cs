using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A bond between two tetrahedral carbons that each carry one oxygen and one tetrahedral carbon besides a hydrogen, as
/// a butane-2,3-diol's, a sugar alcohol's inner bonds or a glycerol side chain's, or one or two tetrahedral carbons in
/// its place, as a 2-methylbutane-2,3-diol's tertiary carbinol or a pinacol's: which eclipsed form lies highest
/// depends on how the two ends' substituents are arranged, the oxygens eclipsing each other highest of all, so the
/// bond is read from every pair of heavy substituents across it and not from one dihedral's threefold term.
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
    /// The bond's two carbons and the oxygen and the carbon on each, and a second carbon where an end carries one in
    /// place of its hydrogen, else −1. The forms of the four dihedrals were shaped together on the MMFF94 torsion
    /// terms about the C2–C3 bonds of meso- and (2R,3R)-butane-2,3-diol, whose arrangements put the C–C dihedral
    /// gauche and anti to the O–O one; the hydrogens' own terms, which follow the heavy atoms as the bond turns, are
    /// folded into them. A second carbon takes the form of the first, unchanged: the sum over every pair follows
    /// those terms about a tertiary carbinol's bond as closely as about the secondary ones'. The sum is read from 0 at
    /// its least to 1 at its most over a whole turn, for those differ with the arrangement.
    /// </summary>
    private readonly record struct VicinalOxyMethine(
        int Near,
        int Far,
        int NearOxygen,
        int NearCarbon,
        int NearSecondCarbon,
        int FarOxygen,
        int FarCarbon,
        int FarSecondCarbon
    );

    /// <summary>
    /// Both ends tetrahedral carbons with two or three heavy substituents beyond the bond, one an oxygen with no more
    /// than a hydrogen, a tetrahedral carbon or an aromatic one besides, as a hydroxyl's or an ether's, and the
    /// others tetrahedral carbons; else null.
    /// </summary>
    private static VicinalOxyMethine? VicinalOxyMethineBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        (int Oxygen, int Carbon, int Second)? Substituents(int carbon, int[] ends)
        {
            if (kinds[carbon] != EndKind.Alkyl || ends.Length is not (2 or 3))
                return null;
            var oxygen = Array.FindIndex(ends, atom => elements[atom] == AtomicNumber.Oxygen);
            if (oxygen < 0 || Array.FindLastIndex(ends, atom => elements[atom] == AtomicNumber.Oxygen) != oxygen)
                return null;
            var (other, second) = (ends[oxygen == 0 ? 1 : 0], ends.Length == 3 ? ends[oxygen == 2 ? 1 : 2] : -1);
            if (kinds[other] != EndKind.Alkyl || (second >= 0 && kinds[second] != EndKind.Alkyl))
                return null;
            foreach (var next in adjacency[ends[oxygen]])
                if (
                    next != carbon
                    && elements[next] != AtomicNumber.Hydrogen
                    && kinds[next] is not (EndKind.Alkyl or EndKind.Aryl)
                )
                    return null;
            return adjacency[ends[oxygen]].Distinct().Count() <= 2 ? (ends[oxygen], other, second) : null;
        }

        return
            (Substituents(bond.J, bond.Ends1), Substituents(bond.K, bond.Ends2))
                is ((var nearOxygen, var nearCarbon, var nearSecond), (var farOxygen, var farCarbon, var farSecond))
            ? new VicinalOxyMethine(bond.J, bond.K, nearOxygen, nearCarbon, nearSecond, farOxygen, farCarbon, farSecond)
            : null;
    }

    /// <summary>
    /// Adds the bond's term: a quarter to each of its carbons, and the other half to the substituents in equal parts.
    /// </summary>
    private static void AddVicinalOxyMethineTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        VicinalOxyMethine bond
    )
    {
        var (near, far, nearOxygen, nearCarbon, nearSecond, farOxygen, farCarbon, farSecond) = bond;
        ReadOnlySpan<int> nearAtoms = [nearOxygen, nearCarbon, nearSecond];
        ReadOnlySpan<int> farAtoms = [farOxygen, farCarbon, farSecond];
        Span<double> angles = stackalloc double[9];
        Span<SideChainForm> forms = stackalloc SideChainForm[9];
        var count = 0;
        for (var a = 0; a < 3; a++)
        for (var b = 0; b < 3; b++)
        {
            if (nearAtoms[a] < 0 || farAtoms[b] < 0)
                continue;
            angles[count] = DihedralRadians(coordinates, (nearAtoms[a], near, far, farAtoms[b]));
            forms[count++] = (a, b) switch
            {
                (0, 0) => VicinalOxygens,
                (0, _) or (_, 0) => VicinalOxygenCarbon,
                _ => VicinalCarbons,
            };
        }

        var substituents = 4 + (nearSecond >= 0 ? 1 : 0) + (farSecond >= 0 ? 1 : 0);
        var share = TurnedFormsShare(angles[..count], forms[..count]);
        AddToPresent(strains, [near, far], share);
        AddToPresent(strains, [nearOxygen, nearCarbon, farOxygen, farCarbon], share * 2 / substituents);
        if (nearSecond >= 0)
            AddToPresent(strains, [nearSecond], share * 2 / substituents);
        if (farSecond >= 0)
            AddToPresent(strains, [farSecond], share * 2 / substituents);
    }
}
