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

    /// <summary>The forms of the pairs across the bond, the oxygens' first on each end, row by row from the near end.</summary>
    private static readonly SideChainForm[] VicinalOxyMethinePairs =
    [
        VicinalOxygens,
        VicinalOxygenCarbon,
        VicinalOxygenCarbon,
        VicinalOxygenCarbon,
        VicinalCarbons,
        VicinalCarbons,
        VicinalOxygenCarbon,
        VicinalCarbons,
        VicinalCarbons,
    ];

    /// <summary>Adds the bond's term as <see cref="AddSubstituentPairsTerm" /> does.</summary>
    private static void AddVicinalOxyMethineTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        VicinalOxyMethine bond
    )
    {
        var (near, far, nearOxygen, nearCarbon, nearSecond, farOxygen, farCarbon, farSecond) = bond;
        AddSubstituentPairsTerm(
            strains,
            coordinates,
            (near, far),
            [nearOxygen, nearCarbon, nearSecond],
            [farOxygen, farCarbon, farSecond],
            VicinalOxyMethinePairs
        );
    }

    /// <summary>
    /// Adds a bond's term from every pair of heavy substituents across it, up to three on each end, −1 where an end has
    /// fewer: the sum of each pair's form at its dihedral, the form of the near end's a-th substituent and the far
    /// end's b-th at 3a + b, read from 0 at its least to 1 at its most over a whole turn. A quarter goes to each of the
    /// bond's carbons, and the other half to the substituents in equal parts.
    /// </summary>
    private static void AddSubstituentPairsTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Near, int Far) bond,
        ReadOnlySpan<int> nearAtoms,
        ReadOnlySpan<int> farAtoms,
        ReadOnlySpan<SideChainForm> pairForms
    )
    {
        var (near, far) = bond;
        Span<double> angles = stackalloc double[9];
        Span<SideChainForm> forms = stackalloc SideChainForm[9];
        var (count, substituents) = (0, 0);
        for (var a = 0; a < 3; a++)
        {
            if (nearAtoms[a] < 0)
                continue;
            substituents++;
            for (var b = 0; b < 3; b++)
            {
                if (farAtoms[b] < 0)
                    continue;
                angles[count] = DihedralRadians(coordinates, (nearAtoms[a], near, far, farAtoms[b]));
                forms[count++] = pairForms[3 * a + b];
            }
        }

        foreach (var atom in farAtoms)
            if (atom >= 0)
                substituents++;
        var share = TurnedFormsShare(angles[..count], forms[..count]);
        AddToPresent(strains, [near, far], share);
        foreach (var atom in nearAtoms)
            if (atom >= 0)
                AddToPresent(strains, [atom], share * 2 / substituents);
        foreach (var atom in farAtoms)
            if (atom >= 0)
                AddToPresent(strains, [atom], share * 2 / substituents);
    }
}
