using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aryl azacycle's bond whose aryl carbon's two ring neighbours are both nitrogens
    /// with two neighbours, joined around a six-membered ring without the aryl carbon: from the ring's carbon and the
    /// nitrogen to each ring neighbour, ½(1 − cos 2θ) weighted −1 for each, their sum
    /// read from its least to its most. Null for any other bond.
    /// </summary>
    internal static double? DiazinylAzacycleStraight(StraightBond read)
    {
        if (ArylAzacycleEnds(read) is not var (c, aryl, onC, ring, _, _))
            return null;
        var graph = read.Graph;
        bool AzineNitrogen(int atom, int other) =>
            graph.Elements[atom] == AtomicNumber.Nitrogen
            && graph.Around(atom).Count == 2
            && Joined(graph, atom, other, aryl, 4)
            && !Joined(graph, atom, other, aryl, 3);
        return AzineNitrogen(ring[0], ring[1]) && AzineNitrogen(ring[1], ring[0])
            ? WeightedInPlaneStraight(graph, c, aryl, onC, ring, _ => -1)
            : null;
    }

    /// <summary>
    /// The held-out bonds from an azine's carbon between two ring nitrogens to an N-methylpyrrolidine's C2: a
    /// pyrimidin-2-yl's, a quinazolin-2-yl's, a 1,3,5-triazin-2-yl's and a 5-fluoropyrimidin-2-yl's, each built as its
    /// (S) form. Held
    /// against relaxed scans, as the phenyl's are: each 30° point minimised in the MMFF94 force field (RDKit, the
    /// dihedral held by a torsion constraint of 10⁵ kcal/mol/rad²) from the record and twelve embedded starts, then
    /// swept from the neighbouring points' minima both ways until nothing is lower, the lowest kept; the molecules are
    /// not their own mirror images, so no angle is paired with its mirror. The columns are the rigid turn's torsion
    /// terms (flat, under 0.1 kcal/mol) and whole field (up to 10.4 kcal/mol), then the relaxed scan, which tops at 2.4
    /// to 3.6 kcal/mol with the nitrogen 30° from the plane and the carbon's hydrogen perpendicular to it, and rests
    /// with that hydrogen in the plane. The phenyl's weight, highest 15° further on, read these at r 0.75 to 0.83, and
    /// against the whole field at 0.64; now at 0.91 to 0.94, and 0.88 to 0.89 against the whole field. Nothing was
    /// shaped on these molecules. The piperidine, morpholine and 1,4-dimethylpiperazine, the N-ethyl and N-isopropyl
    /// forms and the 5-methyl, 4,6-dimethyl and 4-methoxy pyrimidines are not among them: the phenyl's weight already
    /// followed them (r 0.88 to 0.91; 0.92 to 0.97 now, the 4-methoxypyrimidine's 0.89 against a relaxed scan from
    /// thirty-six starts, where one from twelve, which had not found the lowest form at every angle, gave 0.83).
    /// Nor is 1-methyl-2-(pyrimidin-2-yl)azepane: its relaxed scan does not settle even from a hundred starts (5.5
    /// kcal/mol at 30° but 1.4 at 210°, which the azine's symmetry makes one form), and beside the whole field, its
    /// torsion terms flat and a rigid turn clashing nowhere (12.4 kcal/mol at most), it reads at r 0.97.
    /// Where a scan stood more than 1 kcal/mol off one remade from the record and sixteen more starts, swept until
    /// nothing changes, the row is the lower of the two at each point, or the new one alone where the two rest a point
    /// apart (the triazine's): the quinazoline's, the triazine's and the 5-fluoropyrimidine's stood up to 1.3 kcal/mol
    /// too high.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> DiazinylAzacycleScans =>
        new()
        {
            {
                "2-(1-methylpyrrolidin-2-yl)pyrimidine",
                "diazinyl azacycle",
                [1, 5, 6, 7],
                [0.04, 0.00, 0.03, 0.06, 0.04, 0.00, 0.03, 0.06, 0.04, 0.00, 0.03, 0.06],
                [6.92, 8.58, 3.77, 0.68, 0.30, 2.30, 8.16, 10.61, 3.96, 0.20, 0.00, 1.91],
                [2.46, 3.58, 2.28, 0.51, 0.00, 0.76, 2.07, 2.96, 2.08, 0.29, 0.08, 1.61]
            },
            {
                "2-(1-methylpyrrolidin-2-yl)quinazoline",
                "diazinyl azacycle",
                [1, 5, 6, 7],
                [0.03, 0.07, 0.04, 0.00, 0.03, 0.07, 0.04, 0.00, 0.03, 0.07, 0.04, 0.00],
                [8.78, 10.41, 3.63, 0.07, 0.00, 2.07, 7.45, 8.49, 3.50, 0.62, 0.44, 2.63],
                [2.36, 3.00, 2.38, 0.11, 0.00, 0.75, 2.09, 3.05, 2.17, 0.26, 0.24, 1.05]
            },
            {
                "2-(1-methylpyrrolidin-2-yl)-1,3,5-triazine",
                "diazinyl azacycle",
                [1, 5, 6, 7],
                [0.04, 0.00, 0.03, 0.06, 0.04, 0.00, 0.03, 0.06, 0.04, 0.00, 0.03, 0.06],
                [6.82, 8.46, 3.81, 0.74, 0.31, 2.25, 8.00, 10.45, 4.00, 0.25, 0.00, 1.89],
                [1.36, 2.31, 2.03, 0.64, 0.11, 0.52, 1.38, 2.42, 1.86, 0.12, 0.00, 0.57]
            },
            {
                "5-fluoro-2-(1-methylpyrrolidin-2-yl)pyrimidine",
                "diazinyl azacycle",
                [1, 5, 6, 7],
                [0.03, 0.07, 0.04, 0.00, 0.03, 0.07, 0.04, 0.00, 0.03, 0.07, 0.04, 0.00],
                [8.49, 10.12, 3.46, 0.02, 0.00, 2.04, 7.18, 8.17, 3.37, 0.50, 0.29, 2.44],
                [1.74, 2.57, 2.19, 0.07, 0.00, 0.76, 1.76, 2.66, 2.02, 0.16, 0.33, 0.86]
            },
        };
}
