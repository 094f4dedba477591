using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a bond that <see cref="BranchedAmideNitrogenStraight" /> reads whose acyl carbon
    /// has a double bond to a sulfur and a bond to a second nitrogen, an open-chain thiourea's: from the direction
    /// opposite the carbon's two carbons to the thiocarbonyl carbon, −4.506 cos θ − 2.017 cos 2θ + 1.533 cos 3θ + 1.203
    /// cos 4θ, from its least to its most. Null for any other bond.
    /// </summary>
    internal static double? BranchedThioureaNitrogenStraight(StraightBond read)
    {
        if (BranchedAmideNitrogenStraight(read) is null)
            return null;
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, nitrogen, onCarbon, across) in read.BothWays)
        {
            if (
                elements[nitrogen] != AtomicNumber.Nitrogen
                || onCarbon.Count != 2
                || across.FirstOrDefault(
                    atom => elements[atom] == AtomicNumber.Carbon && graph.DoubleOxygenOrSulfur(atom) >= 0,
                    -1
                )
                    is not (>= 0 and var acyl)
                || elements[graph.DoubleOxygenOrSulfur(acyl)] != AtomicNumber.Sulfur
                || !graph.Around(acyl).Any(atom => atom != nitrogen && elements[atom] == AtomicNumber.Nitrogen)
            )
                continue;

            var form = (-4.506, -2.017, 1.533, 1.203, -5.7253747, 4.6362221);
            return OppositeBranchesStraight(graph, onCarbon, (carbon, nitrogen, acyl), form);
        }

        return null;
    }

    /// <summary>
    /// The bonds that the form of a secondary carbon on an open-chain thiourea's nitrogen was shaped on: the N–CH bonds
    /// of 1-isopropyl-1,3,3-trimethylthiourea and 1-cyclohexyl-1,3,3-trimethylthiourea, against relaxed scans made as
    /// the held-out ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> BranchedThioureaNitrogenFittedScans =>
        new()
        {
            {
                "1-isopropyl-1,3,3-trimethylthiourea",
                [19, 7, 5, 3],
                [1.63, 0.00, 1.77, 5.54, 6.07, 5.12, 4.72, 5.12, 6.07, 5.54, 1.77, 0.00]
            },
            {
                "1-cyclohexyl-1,3,3-trimethylthiourea",
                [22, 7, 5, 3],
                [1.59, 0.00, 1.67, 5.43, 5.96, 5.18, 4.60, 5.18, 5.96, 5.43, 1.67, 0.00]
            },
        };

    /// <summary>
    /// The held-out bonds from a secondary carbon to the nitrogen of an open-chain thiourea whose other carbon is a
    /// methyl: a cyclopentyl's, an isopropyl's with diethylamino on the thiocarbonyl carbon, with the thiocarbonyl on a
    /// morpholine's or a pyrrolidine's nitrogen, and an oxan-4-yl's. Each is turned by its hydrogen's dihedral. A rigid
    /// turn drives one of the carbon's carbons into the thiocarbonyl's sulfur or the nitrogen's methyl (the whole field
    /// tops at 50 to 287 kcal/mol), and the torsion terms, which span 1.8 to 2.8 kcal/mol, put a second low point where
    /// the relaxed scans stand at two thirds to seven eighths of their height, the hydrogen turned towards the methyl. So these are
    /// held against relaxed scans: each 30° point minimised in the MMFF94 force field (RDKit, the hydrogen's dihedral
    /// held by a torsion constraint of 5,000 kcal/mol/rad²) from twelve and twenty embedded starts of two seeds and the
    /// record, then twice swept from the neighbouring points' minima both ways, the lowest kept, and the lower of each
    /// angle and its mirror. The columns are the rigid turn's torsion terms and whole field, then the relaxed scan.
    /// Before the form, the reading followed these scans at r 0.69 to 0.81. The other bonds of these molecules are not
    /// among these rows.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> BranchedThioureaNitrogenScans =>
        new()
        {
            {
                "1-cyclopentyl-1,3,3-trimethylthiourea",
                "branched thiourea N–CH",
                [21, 7, 5, 3],
                [1.35, 0.00, 0.39, 2.41, 2.65, 0.97, 0.76, 2.41, 2.65, 0.97, 0.43, 1.47],
                [5.51, 0.00, 5.51, 10.30, 20.26, 57.40, 114.33, 51.81, 61.38, 57.21, 110.24, 42.40],
                [0.72, 0.00, 0.92, 3.02, 5.04, 4.07, 4.38, 4.07, 5.04, 3.02, 0.92, 0.00]
            },
            {
                "1-isopropyl-1-methyl-3,3-diethylthiourea",
                "branched thiourea N–CH",
                [25, 9, 7, 5],
                [0.52, 0.68, 0.41, 0.90, 1.81, 1.70, 0.87, 0.97, 1.80, 1.63, 0.45, 0.00],
                [2.21, 4.68, 8.71, 40.87, 52.95, 35.53, 10.25, 21.90, 48.11, 62.26, 19.28, 0.00],
                [1.60, 0.00, 1.66, 3.77, 7.06, 4.61, 4.79, 4.61, 7.06, 3.77, 1.66, 0.00]
            },
            {
                "N-isopropyl-N-methylmorpholine-4-carbothioamide",
                "branched thiourea N–CH",
                [24, 10, 8, 1],
                [0.58, 0.00, 0.46, 1.69, 1.87, 0.97, 0.87, 1.77, 1.88, 0.89, 0.41, 0.74],
                [2.08, 0.00, 20.18, 60.15, 45.44, 19.26, 10.76, 36.29, 54.05, 38.01, 7.63, 4.63],
                [0.89, 0.00, 0.81, 4.30, 5.26, 4.41, 3.61, 4.41, 5.26, 4.30, 0.81, 0.00]
            },
            {
                "N-isopropyl-N-methylpyrrolidine-1-carbothioamide",
                "branched thiourea N–CH",
                [23, 9, 7, 1],
                [1.46, 0.00, 0.30, 2.41, 2.76, 1.03, 0.78, 2.49, 2.74, 0.95, 0.35, 1.51],
                [8.18, 0.00, 4.36, 10.51, 20.36, 249.17, 68.13, 103.54, 13.88, 101.92, 78.75, 287.33],
                [1.77, 0.00, 2.36, 4.39, 5.76, 4.46, 5.04, 4.46, 5.76, 4.39, 2.36, 0.00]
            },
            {
                "1-(oxan-4-yl)-1,3,3-trimethylthiourea",
                "branched thiourea N–CH",
                [22, 7, 5, 3],
                [1.40, 1.50, 0.40, 0.94, 2.68, 2.48, 0.84, 1.04, 2.69, 2.39, 0.36, 0.00],
                [5.42, 30.85, 35.85, 37.48, 16.54, 25.34, 36.85, 49.98, 25.21, 10.47, 2.31, 0.00],
                [1.29, 0.00, 1.52, 4.98, 5.88, 5.83, 4.84, 5.83, 5.88, 4.98, 1.52, 0.00]
            },
        };
}
