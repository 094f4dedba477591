namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond the bond is such a
    /// carbon, against a nitrogen with three neighbours and no double bond whose other two are an aromatic carbon and a
    /// carbon with a double bond to an oxygen, the two joined by a path of at most five bonds that keeps off the
    /// nitrogen: 1.44 cos θ + 4.89 cos 2θ + 0.78 cos 3θ from the carbon's substituent to the aryl carbon, read from
    /// its least to its most over a whole turn in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? ArylLactamMethyleneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var bonds = graph.Bonds;

        foreach (var (c, nitrogen, onC, across) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || !graph.SingleBondedNitrogen(nitrogen)
                || onC is not [var substituent]
                || !graph.Alkyl(substituent)
                || across is not [var one, var other]
                || graph.AcylAndAryl(one, other) is not (var acyl, var aryl)
                || RingPath(bonds, aryl, acyl, nitrogen) is < 1 or > 5
            )
                continue;

            var theta = AngleAcross(graph, substituent, c, nitrogen, aryl);
            static double Form(double angle) =>
                1.44 * Math.Cos(angle) + 4.89 * Math.Cos(2 * angle) + 0.78 * Math.Cos(3 * angle);
            return ReadOverTurn(turn => Form(theta + turn));
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecules that the aryl lactam's N–CH2 form was shaped on: their N–CH2 bonds against relaxed
    /// scans, made as the held-out ones below, and 1-propyl-3,4-dihydroquinolin-2-one's CH2–CH2 bond against its
    /// torsion terms.
    /// </summary>
    public static TheoryData<string, int[], double[]> ArylLactamMethyleneFittedScans =>
        new()
        {
            {
                "1-ethyl-3,4-dihydroquinolin-2-one",
                [12, 2, 1, 0],
                [11.57, 7.87, 1.75, 0.00, 2.05, 5.79, 7.03, 5.79, 2.05, 0.00, 1.75, 7.87]
            },
            {
                "1-propyl-3,4-dihydroquinolin-2-one",
                [13, 3, 2, 1],
                [12.09, 7.80, 1.19, 0.00, 1.59, 5.80, 7.38, 5.80, 1.59, 0.00, 1.19, 7.80]
            },
            {
                "1-propyl-3,4-dihydroquinolin-2-one",
                [0, 1, 2, 3],
                [3.25, 1.56, 0.00, 1.53, 3.13, 1.91, 0.70, 2.08, 3.08, 1.31, 0.03, 1.80]
            },
        };

    /// <summary>
    /// The held-out bonds from a CH2 to the nitrogen of a lactam fused to an aryl ring, as diltiazem's: a rigid turn
    /// drives the CH2's substituent into the ring's peri hydrogen or the carbonyl's oxygen (the whole field tops at 51,
    /// 455 and 360 kcal/mol on the three here, where the relaxed scans top at 7.1, 12.8 and 7.7), and the torsion terms,
    /// which span 1.4 to 2.3 kcal/mol, know nothing of the hydrogen and the oxygen that set where the substituent rests,
    /// perpendicular to the lactam's plane. So these are held
    /// against relaxed scans: each 30° point minimised in the MMFF94 force field (RDKit, the dihedral held by a torsion
    /// constraint of 10⁵ kcal/mol/rad²) from the record and sixteen embedded starts, any of the other hand reflected
    /// to the record's, each swept both ways, then swept again from every point's lowest minimum until nothing changes,
    /// and from 12 more twice swept from the neighbouring points' minima (which alone stood 0.6 to 1.5 kcal/mol too
    /// high at up to four points), the lowest kept, and, for the fragments, which are their own mirror images, the
    /// lower of each angle and its mirror. The columns are the rigid turn's torsion terms and whole
    /// field, then the relaxed scan. 1-(2-methoxyethyl)-3,4-dihydroquinolin-2-one's other two bonds read below the
    /// figure and are left out: its CH3–O bond (r 0.816 against its whole field, whose 3,768 kcal/mol top is the methyl
    /// meeting the lactam) and its O–CH2–CH2–N bond (r 0.768 against its torsion terms).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> ArylLactamMethyleneScans =>
        new()
        {
            {
                "1-ethylindolin-2-one",
                "aryl lactam N–CH2",
                [11, 2, 1, 0],
                [0.17, 0.00, 0.13, 0.40, 0.64, 1.01, 1.42, 1.33, 0.68, 0.13, 0.14, 0.30],
                [33.68, 50.98, 4.36, 0.40, 2.04, 6.24, 8.57, 8.41, 2.78, 0.00, 2.94, 39.66],
                [7.07, 6.18, 1.61, 0.00, 1.45, 3.27, 4.20, 3.27, 1.45, 0.00, 1.61, 6.18]
            },
            {
                "1-(2-methoxyethyl)-3,4-dihydroquinolin-2-one",
                "aryl lactam N–CH2",
                [14, 4, 3, 2],
                [0.06, 0.17, 0.14, 0.15, 0.52, 1.11, 1.39, 1.18, 0.76, 0.40, 0.13, 0.00],
                [454.71, 140.60, 101.17, 0.00, 1.75, 27.18, 30.37, 30.48, 16.75, 5.45, 4.33, 64.65],
                [12.78, 8.83, 2.65, 0.00, 0.81, 4.27, 5.01, 4.27, 0.81, 0.00, 2.65, 8.83]
            },
            {
                "diltiazem",
                "aryl lactam N–CH2",
                [13, 14, 15, 16],
                [1.09, 1.06, 0.28, 0.80, 2.24, 2.29, 1.01, 0.63, 1.27, 1.03, 0.00, 0.09],
                [7.12, 6.67, 8.10, 56.86, 71.84, 360.10, 26.59, 6.70, 5.56, 4.40, 0.00, 1.79],
                [7.73, 5.42, 1.86, 0.54, 0.18, 3.85, 7.21, 3.59, 0.00, 0.90, 2.43, 5.04]
            },
        };
}
