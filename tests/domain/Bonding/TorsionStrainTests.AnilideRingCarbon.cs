namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are
    /// such carbons that reach each other within six bonds without it, against a nitrogen whose other two neighbours
    /// are an aromatic carbon and a carbon with a double bond to an oxygen: 0.17 cos θ + 2.81 cos 2θ + 0.75 cos 3θ from each
    /// ring neighbour to the acyl carbon, summed, read from the least to the most of the sum over a whole turn in steps
    /// of a degree. Null for any other bond.
    /// </summary>
    internal static double? AnilideRingCarbonStraight(StraightBond read)
    {
        var graph = read.Graph;
        foreach (var (c, nitrogen, first, second, acyl, _) in StraightAnilideMethines(read))
        {
            if (!StraightOnOneRing(graph, first, second, c))
                continue;

            var (theta, phi) = (
                AngleAcross(graph, first, c, nitrogen, acyl),
                AngleAcross(graph, second, c, nitrogen, acyl)
            );
            static double Form(double angle) =>
                0.17 * Math.Cos(angle) + 2.81 * Math.Cos(2 * angle) + 0.75 * Math.Cos(3 * angle);
            return ReadOverTurn(turn => Form(theta + turn) + Form(phi + turn));
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecule that the anilide ring carbon's form was shaped on: its N–CH bond against its relaxed
    /// scan, made as the held-out ones below, and its amide C–N bond against its torsion terms.
    /// </summary>
    public static TheoryData<string, int[], double[]> AnilideRingCarbonFittedScans =>
        new()
        {
            {
                "N-cyclohexyl-N-phenylacetamide",
                [1, 3, 10, 11],
                [7.30, 3.77, 0.00, 2.61, 6.77, 8.67, 5.66, 1.79, 3.34, 2.06, 3.86, 8.56]
            },
            {
                "N-cyclohexyl-N-phenylacetamide",
                [0, 1, 3, 4],
                [0.00, 3.67, 15.99, 24.31, 20.58, 9.17, 1.51, 4.91, 16.05, 24.15, 20.82, 8.76]
            },
        };

    /// <summary>
    /// The held-out bonds from an N-aryl amide's nitrogen to a ring's CH, as fentanyl's piperidin-4-yl: a rigid turn
    /// brings the ring's CH2 groups against the acyl group and the aryl ring across the nitrogen (the whole field tops
    /// at 38 to 2,549 kcal/mol on the four here, where the relaxed scans top at 3.5 to 7.2), while the torsion terms,
    /// which span 1.6 to 1.8 kcal/mol, are lowest from a ring carbon anti to the acyl carbon to a quarter of a turn past
    /// it (r of the reading against them 0.46 to 0.71). So these are held against relaxed scans: each 30° point
    /// minimised in the MMFF94 force field (RDKit, the dihedral held by a torsion constraint of 10⁵ kcal/mol/rad²) from
    /// every embedded start of the same hand at the ring carbon as the molecule here (18 to 24 of 40; fentanyl's, 18 of
    /// 24 and the molecule itself), then twice swept from the neighbouring points' minima both ways, the lowest kept;
    /// the mirror image of every point's minimum, the two ring neighbours renumbered, is a start for the point beside
    /// it, minimised at that point's own angle, and the lowest of all is kept. The columns are the rigid turn's torsion terms and whole field, then the relaxed scan. The
    /// fragments' amide C–N and propanoyl CH2–C(=O) bonds are held against their torsion
    /// terms with the other held-out bonds, and fentanyl's other bonds stay held with them; their aryl–N bonds are
    /// held with the branched anilides' N–aryl bonds.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> AnilideRingCarbonScans =>
        new()
        {
            {
                "N-phenyl-N-(piperidin-4-yl)propanamide",
                "anilide ring N–CH",
                [2, 4, 11, 12],
                [1.69, 1.07, 0.52, 1.15, 1.70, 0.98, 0.07, 0.16, 0.42, 0.02, 0.00, 1.02],
                [14.15, 8.41, 0.00, 9.98, 39.94, 40.76, 29.93, 6.71, 19.65, 25.68, 35.68, 22.37],
                [6.77, 3.96, 0.14, 2.86, 6.47, 6.80, 3.37, 0.00, 1.96, 0.47, 1.59, 6.76]
            },
            {
                "N-(1-methylpiperidin-4-yl)-N-phenylpropanamide",
                "anilide ring N–CH",
                [2, 4, 11, 12],
                [1.60, 1.46, 0.79, 1.00, 1.64, 1.28, 0.26, 0.01, 0.37, 0.24, 0.00, 0.67],
                [156.43, 17.12, 0.00, 4.03, 12.19, 36.39, 45.79, 110.87, 20.68, 17.47, 38.18, 58.17],
                [6.74, 3.99, 0.57, 3.01, 6.43, 6.82, 3.36, 0.00, 1.94, 0.46, 1.60, 6.72]
            },
            {
                "N-(oxan-4-yl)-N-phenylacetamide",
                "anilide ring N–CH",
                [1, 3, 10, 11],
                [1.78, 1.06, 0.53, 1.26, 1.79, 0.97, 0.09, 0.28, 0.51, 0.00, 0.00, 1.13],
                [12.67, 7.08, 0.00, 7.52, 36.69, 38.19, 30.14, 6.10, 13.86, 22.80, 37.15, 23.14],
                [6.18, 3.35, 0.00, 2.38, 5.82, 6.47, 3.86, 0.17, 2.04, 0.53, 2.04, 6.49]
            },
            {
                "fentanyl",
                "anilide ring N–CH",
                [2, 4, 11, 12],
                [1.66, 1.06, 0.35, 0.89, 1.65, 1.13, 0.10, 0.00, 0.34, 0.13, 0.07, 0.96],
                [945.71, 2548.60, 2471.35, 391.23, 887.16, 870.74, 448.85, 177.63, 105.44, 19.73, 0.00, 10.31],
                [6.61, 3.86, 0.45, 2.91, 6.32, 6.67, 3.28, 0.00, 1.93, 0.45, 1.60, 6.66]
            },
        };

    /// <summary>The other bonds of the held-out anilides above, against their torsion terms.</summary>
    public static TheoryData<string, string, int[], double[], double[]> AnilideRingCarbonOtherScans =>
        new()
        {
            {
                "N-phenyl-N-(piperidin-4-yl)propanamide",
                "amide carbonyl",
                [0, 1, 2, 3],
                [0.08, 0.70, 1.97, 2.12, 1.07, 0.15, 0.00, 0.32, 1.01, 1.88, 2.00, 0.96],
                [0.75, 3.89, 3.69, 34.92, 168.72, 204.63, 206.83, 37.57, 4.23, 3.83, 2.88, 0.00]
            },
            {
                "N-phenyl-N-(piperidin-4-yl)propanamide",
                "amide C–N",
                [1, 2, 4, 5],
                [0.00, 4.42, 16.95, 24.75, 20.37, 8.79, 1.56, 5.56, 16.94, 24.64, 20.60, 8.27],
                [1.97, 0.00, 9.70, 17.13, 38.47, 79.36, 28.65, 55.17, 21.14, 21.99, 38.34, 20.97]
            },
            {
                "N-(oxan-4-yl)-N-phenylacetamide",
                "amide C–N",
                [0, 1, 3, 4],
                [0.00, 3.50, 15.76, 24.18, 20.60, 9.23, 1.50, 4.76, 15.85, 24.02, 20.84, 8.86],
                [5.24, 0.00, 8.91, 16.10, 24.60, 119.41, 23.34, 76.21, 21.01, 19.97, 45.24, 40.54]
            },
            {
                "N-(1-methylpiperidin-4-yl)-N-phenylpropanamide",
                "amide carbonyl",
                [0, 1, 2, 3],
                [0.07, 0.94, 2.00, 1.90, 1.01, 0.31, 0.00, 0.16, 1.06, 2.11, 1.97, 0.71],
                [0.69, 0.00, 3.01, 3.89, 4.57, 40.29, 214.03, 199.37, 168.04, 32.45, 3.82, 3.99]
            },
            {
                "N-(1-methylpiperidin-4-yl)-N-phenylpropanamide",
                "amide C–N",
                [1, 2, 4, 5],
                [0.00, 7.56, 20.15, 25.05, 17.93, 6.33, 1.61, 8.25, 19.94, 25.11, 18.03, 5.35],
                [0.96, 17.18, 34.82, 20.86, 31.49, 43.29, 102.85, 133.72, 39.57, 17.10, 9.24, 0.00]
            },
        };
}
