using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a sulfur's single bond to a nitrogen with two neighbours whose other bond is a
    /// plain double bond to a carbon, where the sulfur's other two neighbours are an oxygen bonded to it alone and a
    /// carbon with single bonds only: from that carbon to the imine's carbon, 0.43 cos θ + 0.16 cos 2θ + 0.08 cos 3θ,
    /// read from −0.35 to 0.67. Null for any other bond.
    /// </summary>
    internal static double? SulfinylImineStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (sulfur, nitrogen, atSulfur, atNitrogen) in read.BothWays)
        {
            if (
                elements[sulfur] != AtomicNumber.Sulfur
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || graph.Around(nitrogen).Count != 2
                || atNitrogen is not [var imine]
                || elements[imine] != AtomicNumber.Carbon
                || !graph.BondsOf(nitrogen).Any(bond => bond.Contains(imine) && StraightGraph.PlainDouble(bond))
                || StraightSulfinylCarbon(graph, sulfur, nitrogen) is not (>= 0 and var carbon)
            )
                continue;
            return DihedralFormStraight(graph, carbon, sulfur, nitrogen, imine, (0.43, 0.16, 0.08, -0.35, 0.67));
        }

        return null;
    }

    /// <summary>
    /// Whether <paramref name="sulfur" /> has three neighbours, <paramref name="nitrogen" />, one oxygen with no other
    /// neighbour and a carbon with single bonds only, as a sulfinyl group's: that carbon; else −1.
    /// </summary>
    private static int StraightSulfinylCarbon(StraightGraph graph, int sulfur, int nitrogen)
    {
        if (graph.Around(sulfur).Count != 3)
            return -1;
        var oxygens = graph
            .Around(sulfur)
            .Where(atom => graph.Elements[atom] == AtomicNumber.Oxygen && graph.Around(atom).Count == 1)
            .ToList();
        var carbons = graph.Around(sulfur).Where(atom => atom != nitrogen && !oxygens.Contains(atom)).ToList();
        return oxygens.Count == 1 && carbons is [var carbon] && graph.Alkyl(carbon) ? carbon : -1;
    }

    /// <summary>
    /// Every rotatable bond of the two N-sulfinyl aldimines that the sulfinyl imine's S–N form was shaped on: the
    /// S–N bond beside its relaxed MMFF94 scan (RDKit's, the dihedral held by a torsion constraint of 10⁴
    /// kcal/mol/rad² and the rest minimised, from the record and sixteen embedded starts kept in the record's hand at
    /// the sulfur, swept both ways and again from each point's best until nothing changed, the lowest per angle, in
    /// kcal/mol above the lowest point), the others beside their torsion terms. MMFF94's terms about the S–N bond
    /// span 0.79 kcal/mol and put minima anti and a third of a turn either side; the relaxed scan rests the
    /// tert-butyl anti to the imine's carbon and rises to 9.9 kcal/mol where it eclipses the C=N bond, which the terms
    /// contradict (r 0.17), while a rigid turn drives the tert-butyl into the imine's CH (the whole field tops at 253
    /// to 260 kcal/mol).
    /// </summary>
    public static TheoryData<string, int[], double[]> SulfinylImineFittedScans =>
        new()
        {
            {
                "N-benzylidene-tert-butanesulfinamide",
                [0, 1, 4, 5],
                [2.85, 1.78, 0.00, 1.07, 2.85, 1.78, 0.00, 1.07, 2.85, 1.78, 0.00, 1.07]
            },
            {
                "N-benzylidene-tert-butanesulfinamide",
                [1, 4, 6, 7],
                [9.86, 8.90, 5.05, 2.33, 2.05, 1.18, 0.00, 0.16, 1.28, 1.22, 3.25, 7.95]
            },
            {
                "N-benzylidene-tert-butanesulfinamide",
                [6, 7, 8, 9],
                [0.00, 2.50, 7.50, 10.00, 7.50, 2.50, 0.00, 2.50, 7.50, 10.00, 7.50, 2.50]
            },
            {
                "N-(2-methylpropylidene)-tert-butanesulfinamide",
                [0, 1, 4, 5],
                [2.89, 1.71, 0.00, 1.18, 2.89, 1.71, 0.00, 1.18, 2.89, 1.71, 0.00, 1.18]
            },
            {
                "N-(2-methylpropylidene)-tert-butanesulfinamide",
                [1, 4, 6, 7],
                [9.91, 9.05, 5.29, 2.57, 2.25, 1.28, 0.00, 0.09, 1.15, 1.07, 3.11, 7.87]
            },
            {
                "N-(2-methylpropylidene)-tert-butanesulfinamide",
                [6, 7, 8, 9],
                [0.02, 0.48, 1.17, 0.57, 0.00, 0.90, 1.83, 1.23, 0.47, 1.13, 1.84, 1.02]
            },
        };

    /// <summary>
    /// The held-out S–N bonds of tert-butanesulfinyl imines: an aryl ketimine's, an acetone's and a cyclohexanone's,
    /// a 4-methoxybenzaldehyde's, a pyridine-3-carbaldehyde's and an acetaldehyde's, beside relaxed scans made as the
    /// fitted ones': MMFF94's terms about these bonds are the fitted ones' (0.79 kcal/mol) and are contradicted
    /// (r 0.15 to 0.19), and a rigid turn drives the tert-butyl into the imine's substituent (the whole field tops at
    /// 247 to 132,301 kcal/mol). The relaxed scans rest the tert-butyl anti to the imine's carbon and rise to 9.8 to
    /// 10.0 kcal/mol in an aldimine and 21 to 22 in a ketimine, whose substituent on the carbon stands syn to the
    /// sulfur. Before the form the bond read lowest with the tert-butyl eclipsing the C=N bond and high anti, at
    /// r −0.42 to −0.30. Nothing was shaped on these molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> SulfinylImineScans =>
        new()
        {
            {
                "N-(1-phenylethylidene)-tert-butanesulfinamide",
                "sulfinyl imine S–N",
                [1, 4, 6, 7],
                [0.79, 0.51, 0.00, 0.28, 0.79, 0.51, 0.00, 0.28, 0.79, 0.51, 0.00, 0.28],
                [4296.14, 1238.47, 231.26, 6.72, 0.66, 0.02, 0.00, 6.27, 12.41, 76.32, 5521.61, 3116.07],
                [21.96, 16.71, 8.25, 1.80, 0.82, 0.18, 0.00, 1.77, 4.62, 5.27, 8.27, 14.96]
            },
            {
                "N-(propan-2-ylidene)-tert-butanesulfinamide",
                "sulfinyl imine S–N",
                [1, 4, 6, 7],
                [0.79, 0.51, 0.00, 0.28, 0.79, 0.51, 0.00, 0.28, 0.79, 0.51, 0.00, 0.28],
                [25592.66, 1483.96, 2581.00, 7.44, 1.97, 1.11, 0.00, 1.82, 7.80, 12.08, 526.19, 3068.44],
                [21.58, 17.43, 9.78, 3.12, 1.90, 1.04, 0.00, 1.09, 3.61, 3.89, 8.52, 15.96]
            },
            {
                "N-cyclohexylidene-tert-butanesulfinamide",
                "sulfinyl imine S–N",
                [1, 4, 6, 7],
                [0.79, 0.51, 0.00, 0.28, 0.79, 0.51, 0.00, 0.28, 0.79, 0.51, 0.00, 0.28],
                [433.59, 132301.27, 118.13, 3.31, 1.99, 1.14, 0.00, 3.16, 18.72, 16.51, 136.61, 13991.71],
                [21.23, 19.07, 9.42, 2.52, 1.74, 1.06, 0.00, 1.51, 5.53, 4.32, 8.01, 17.48]
            },
            {
                "N-(4-methoxybenzylidene)-tert-butanesulfinamide",
                "sulfinyl imine S–N",
                [1, 4, 6, 7],
                [0.79, 0.51, 0.00, 0.28, 0.79, 0.51, 0.00, 0.28, 0.79, 0.51, 0.00, 0.28],
                [49.24, 131.91, 14.84, 2.41, 2.00, 1.16, 0.00, 0.22, 1.82, 1.84, 11.65, 260.82],
                [9.79, 8.80, 4.96, 2.25, 2.00, 1.15, 0.00, 0.18, 1.31, 1.24, 3.24, 7.91]
            },
            {
                "N-(pyridin-3-ylmethylidene)-tert-butanesulfinamide",
                "sulfinyl imine S–N",
                [1, 4, 6, 7],
                [0.79, 0.51, 0.00, 0.28, 0.79, 0.51, 0.00, 0.28, 0.79, 0.51, 0.00, 0.28],
                [49.39, 130.51, 15.02, 2.60, 2.14, 1.23, 0.00, 0.15, 1.72, 1.76, 11.57, 259.07],
                [9.91, 8.96, 5.14, 2.44, 2.14, 1.23, 0.00, 0.11, 1.22, 1.18, 3.24, 7.98]
            },
            {
                "N-ethylidene-tert-butanesulfinamide",
                "sulfinyl imine S–N",
                [1, 4, 6, 7],
                [0.79, 0.51, 0.00, 0.28, 0.79, 0.51, 0.00, 0.28, 0.79, 0.51, 0.00, 0.28],
                [48.04, 125.58, 14.93, 2.87, 2.32, 1.30, 0.00, 0.15, 1.71, 1.79, 11.39, 246.86],
                [10.02, 9.19, 5.46, 2.72, 2.32, 1.29, 0.00, 0.11, 1.23, 1.23, 3.31, 8.02]
            },
        };

    /// <summary>
    /// The held-out S–N bond of a methanesulfinyl imine, N-benzylidene-methanesulfinamide's, beside the whole field of
    /// its rigid turn: its methyl clears the imine's CH, so the turn tops at 8.0 kcal/mol, and the relaxed scan agrees
    /// with it (r 0.97), lowest with the methyl anti to the imine's carbon, while the torsion terms, 0.77 kcal/mol, are
    /// contradicted by both (r 0.41 beside the relaxed scan). Before the form the reading followed the whole field at
    /// r −0.53.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> SulfinylImineWholeFieldScans =>
        new()
        {
            {
                "N-benzylidene-methanesulfinamide",
                "sulfinyl imine S–N",
                [0, 1, 3, 4],
                [0.77, 0.52, 0.00, 0.25, 0.77, 0.52, 0.00, 0.25, 0.77, 0.52, 0.00, 0.25],
                [7.96, 5.88, 2.61, 2.09, 2.12, 1.23, 0.00, 0.13, 1.78, 1.54, 0.91, 5.28]
            },
        };
}
