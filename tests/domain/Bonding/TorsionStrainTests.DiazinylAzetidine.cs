namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a diazinyl azacycle's bond whose saturated ring is an azetidine, the nitrogen
    /// joined to the ring's other carbon by two bonds without the ring's carbon at the bond: from the nitrogen to each
    /// of the aryl carbon's ring neighbours, ½(1 − cos 2θ) weighted −1, the ring's carbon weighing nothing, read from
    /// its least to its most. Null for any other bond.
    /// </summary>
    internal static double? DiazinylAzetidineStraight(StraightBond read)
    {
        if (DiazinylAzacycleStraight(read) is null || ArylAzacycleEnds(read) is not var (c, aryl, onC, ring, n, carbon))
            return null;
        return Joined(read.Graph, n, carbon, c, 2)
            ? WeightedInPlaneStraight(read.Graph, c, aryl, onC, ring, atom => atom == n ? -1 : 0)
            : null;
    }

    /// <summary>
    /// The bond that the azetidine's weight was read from, 2-(1-methylazetidin-2-yl)pyrimidine's CH–C2, built as its
    /// (S) form, against a relaxed scan made as the held-out ones below; the pyrrolidine's weights read it at r −0.19; now 0.89.
    /// </summary>
    public static TheoryData<string, int[], double[]> DiazinylAzetidineFittedScans =>
        new()
        {
            {
                "2-(1-methylazetidin-2-yl)pyrimidine",
                [1, 4, 5, 6],
                [2.21, 1.27, 0.27, 0.25, 0.87, 1.59, 1.71, 0.82, 0.00, 0.01, 0.74, 1.82]
            },
        };

    /// <summary>
    /// The held-out bonds from an azine's carbon between two ring nitrogens to an azetidine's C2: a
    /// 1,3,5-triazin-2-yl's, a quinazolin-2-yl's, a 5-fluoropyrimidin-2-yl's and a 4,6-dimethylpyrimidin-2-yl's on
    /// 1-methylazetidine, and a pyrimidin-2-yl's on 1-ethylazetidine and on 1,4,4-trimethylazetidine, each built as its
    /// (S) form. Held against relaxed scans, as the pyrrolidines' are: each 30° point minimised in the MMFF94 force
    /// field (RDKit, the dihedral held by a torsion constraint of 10⁵ kcal/mol/rad²) from the record and thirteen
    /// embedded starts, then swept from the neighbouring points' minima both ways until nothing is lower, the lowest
    /// kept; the molecules are not their own mirror images, so no angle is paired with its mirror. The columns are the
    /// rigid turn's torsion terms (flat, zero), its whole field (up to 2.5 kcal/mol, no clash) and the relaxed scan,
    /// which tops at 1.6 to 1.9 kcal/mol with the nitrogen in the aryl ring's plane and rests with it perpendicular.
    /// The pyrrolidine's weights read these at r −0.31 to −0.20; now at 0.90 to 0.93. Nothing was shaped on these
    /// molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> DiazinylAzetidineScans =>
        new()
        {
            {
                "2-(1-methylazetidin-2-yl)-1,3,5-triazine",
                "diazinyl azetidine",
                [1, 4, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.03, 1.16, 0.24, 0.22, 0.82, 1.91, 2.26, 1.18, 0.05, 0.00, 0.63, 1.63],
                [1.58, 0.90, 0.12, 0.00, 0.59, 1.44, 1.57, 0.77, 0.03, 0.02, 0.65, 1.38]
            },
            {
                "2-(1-methylazetidin-2-yl)quinazoline",
                "diazinyl azetidine",
                [1, 4, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.22, 1.27, 0.27, 0.23, 0.90, 2.04, 2.36, 1.21, 0.03, 0.00, 0.72, 1.82],
                [1.74, 1.00, 0.14, 0.00, 0.65, 1.54, 1.65, 0.80, 0.01, 0.03, 0.75, 1.58]
            },
            {
                "5-fluoro-2-(1-methylazetidin-2-yl)pyrimidine",
                "diazinyl azetidine",
                [1, 4, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.53, 1.41, 0.13, 0.00, 0.69, 1.79, 2.28, 1.38, 0.32, 0.23, 0.89, 2.08],
                [1.77, 1.01, 0.13, 0.00, 0.69, 1.63, 1.76, 0.87, 0.03, 0.03, 0.75, 1.56]
            },
            {
                "4,6-dimethyl-2-(1-methylazetidin-2-yl)pyrimidine",
                "diazinyl azetidine",
                [1, 4, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.50, 1.37, 0.11, 0.00, 0.69, 1.78, 2.27, 1.39, 0.33, 0.24, 0.91, 2.08],
                [1.80, 0.93, 0.11, 0.00, 0.69, 1.63, 1.73, 0.83, 0.01, 0.04, 0.77, 1.61]
            },
            {
                "2-(1-ethylazetidin-2-yl)pyrimidine",
                "diazinyl azetidine",
                [2, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.44, 1.37, 0.16, 0.00, 0.66, 1.72, 2.20, 1.36, 0.36, 0.24, 0.87, 2.01],
                [1.70, 0.97, 0.16, 0.00, 0.66, 1.58, 1.69, 0.83, 0.05, 0.03, 0.73, 1.55]
            },
            {
                "2-(1,4,4-trimethylazetidin-2-yl)pyrimidine",
                "diazinyl azetidine",
                [1, 6, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.45, 1.42, 0.16, 0.00, 0.62, 1.68, 2.18, 1.37, 0.36, 0.24, 0.83, 1.99],
                [1.92, 1.07, 0.16, 0.00, 0.62, 1.52, 1.65, 0.82, 0.05, 0.01, 0.59, 1.56]
            },
        };
}
