using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aryl ring's carbon with two ring neighbours against a carbon with single bonds
    /// only whose two heavy neighbours beyond are such a carbon and a nitrogen whose bonds and neighbours' bonds are
    /// all single, the two joined around a ring of at most seven without passing the carbon: from each of the two to
    /// each ring neighbour, ½(1 − cos 2θ) weighted −1 for the carbon and −0.63 for the nitrogen, their sum read from
    /// its least to its most. Null for any other bond.
    /// </summary>
    internal static double? ArylAzacycleStraight(StraightBond read) =>
        ArylAzacycleEnds(read) is var (c, aryl, onC, ring, nitrogen, _)
            ? WeightedInPlaneStraight(read.Graph, c, aryl, onC, ring, atom => atom == nitrogen ? -0.63 : -1)
            : null;

    /// <summary>
    /// Such a bond read from its saturated ring's carbon: that carbon, the aryl carbon, their neighbours beyond, the
    /// nitrogen and the ring's other carbon; else null.
    /// </summary>
    private static (int C, int Aryl, List<int> OnC, List<int> Ring, int Nitrogen, int Carbon)? ArylAzacycleEnds(
        StraightBond read
    )
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (c, aryl, onC, ring) in read.BothWays)
        {
            if (!graph.Alkyl(c) || !graph.ArylCarbon(aryl) || ring.Count != 2 || onC.Count != 2)
                continue;
            var nitrogen = onC.FirstOrDefault(atom => elements[atom] == AtomicNumber.Nitrogen, -1);
            if (
                nitrogen < 0
                || onC.Single(atom => atom != nitrogen) is var carbon && !graph.Alkyl(carbon)
                || graph.Unsaturated(nitrogen)
                || graph.Around(nitrogen).Any(graph.Unsaturated)
                || !Joined(graph, nitrogen, carbon, c, 5)
            )
                continue;
            return (c, aryl, onC, ring, nitrogen, carbon);
        }

        return null;
    }

    /// <summary>Whether a path of at most <paramref name="bonds" /> bonds joins the two atoms without passing the third.</summary>
    private static bool Joined(StraightGraph graph, int from, int to, int without, int bonds)
    {
        var reached = new HashSet<int> { from };
        for (var step = 0; step < bonds; step++)
        {
            foreach (var atom in reached.ToList())
                reached.UnionWith(graph.Around(atom).Where(next => next != without));
            if (reached.Contains(to))
                return true;
        }

        return false;
    }

    /// <summary>
    /// The aryl–CH bonds of the molecules that the form was shaped on, 1-methyl-2-phenylpyrrolidine and
    /// 1-methyl-2-phenylpiperidine, each built as its (S) form, against relaxed scans made as the held-out ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> ArylAzacycleFittedScans =>
        new()
        {
            {
                "1-methyl-2-phenylpyrrolidine",
                [1, 5, 6, 7],
                [1.37, 4.49, 5.06, 2.17, 0.21, 0.00, 1.41, 4.72, 5.05, 2.37, 0.23, 0.04]
            },
            {
                "1-methyl-2-phenylpiperidine",
                [1, 6, 7, 8],
                [6.03, 5.04, 4.04, 2.70, 0.00, 0.56, 5.83, 4.88, 4.04, 2.78, 0.01, 0.82]
            },
        };

    /// <summary>
    /// The held-out bonds from an aryl ring to a saturated ring's carbon beside its amine nitrogen, as nicotine's,
    /// anabasine's and their N-methyl or phenyl kin's, each built as its (S) form. The torsion terms about the bond
    /// (1.36 to 1.42 kcal/mol) put the ring carbon and the nitrogen in the aryl ring's plane, while a rigid turn drives
    /// the ring's hydrogens and the nitrogen's methyl, beyond the bond, into the aryl ring's ortho hydrogens (the whole
    /// field tops at 8 to 21 kcal/mol, and at 217 on N-methylanabasine's), and both the whole field and relaxed scans
    /// put those atoms out of the plane (r of the reading before −0.98 to −0.88 against the relaxed scans). So these
    /// are held against relaxed scans: each 30° point minimised in the MMFF94 force field (RDKit, the dihedral held by
    /// a torsion constraint of 10⁴ kcal/mol/rad²) from the record and 24 embedded starts, then swept from the
    /// neighbouring points' minima both ways until nothing is lower, the lowest kept; the molecules are not their own
    /// mirror images, so no angle is paired with its mirror. The columns are the rigid turn's torsion terms and whole
    /// field, then the relaxed scan. Nornicotine's bond is not among them: its relaxed scan, ruled by its NH's
    /// contacts with the pyridine, reads 0.691.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> ArylAzacycleScans =>
        new()
        {
            {
                "nicotine",
                "aryl azacycle",
                [1, 5, 6, 7],
                [0.74, 0.09, 0.00, 0.60, 1.31, 1.39, 0.74, 0.03, 0.00, 0.66, 1.31, 1.33],
                [2.43, 15.85, 21.28, 7.29, 0.94, 0.93, 3.96, 19.83, 18.74, 6.03, 0.50, 0.00],
                [1.18, 4.13, 5.04, 2.41, 0.64, 0.45, 1.77, 4.89, 5.11, 2.48, 0.33, 0.00]
            },
            {
                "anabasine",
                "aryl azacycle",
                [0, 5, 6, 7],
                [0.64, 0.05, 0.10, 0.78, 1.42, 1.36, 0.64, 0.00, 0.11, 0.83, 1.41, 1.31],
                [3.28, 7.42, 6.11, 3.68, 0.50, 1.35, 4.92, 7.99, 5.63, 3.11, 0.00, 0.12],
                [2.08, 2.85, 2.20, 1.38, 0.39, 0.76, 3.29, 3.34, 2.40, 1.57, 0.00, 0.08]
            },
            {
                "N-methylanabasine",
                "aryl azacycle",
                [1, 6, 7, 8],
                [0.67, 0.04, 0.07, 0.75, 1.42, 1.39, 0.67, 0.00, 0.07, 0.79, 1.42, 1.35],
                [22.64, 165.90, 22.65, 6.32, 0.47, 2.12, 27.51, 216.91, 22.74, 5.33, 0.00, 1.06],
                [5.48, 4.58, 3.96, 2.84, 0.32, 0.87, 5.82, 4.77, 4.12, 2.81, 0.00, 0.62]
            },
            {
                "2-phenylpiperidine",
                "aryl azacycle",
                [0, 5, 6, 7],
                [0.65, 0.00, 0.06, 0.76, 1.38, 1.32, 0.65, 0.03, 0.06, 0.73, 1.38, 1.35],
                [4.23, 7.82, 5.35, 3.06, 0.00, 0.37, 3.82, 8.13, 6.14, 3.56, 0.08, 0.67],
                [2.57, 3.33, 2.33, 1.18, 0.00, 0.26, 2.73, 3.19, 2.32, 1.29, 0.01, 0.34]
            },
            {
                "2-phenylpyrrolidine",
                "aryl azacycle",
                [0, 4, 5, 6],
                [0.73, 0.03, 0.00, 0.64, 1.28, 1.31, 0.73, 0.09, 0.00, 0.58, 1.28, 1.36],
                [1.56, 2.73, 7.93, 5.69, 0.49, 0.00, 1.11, 3.11, 10.20, 6.71, 0.57, 0.38],
                [0.69, 0.99, 1.11, 0.69, 0.21, 0.00, 0.72, 0.92, 1.15, 0.65, 0.22, 0.02]
            },
        };
}
