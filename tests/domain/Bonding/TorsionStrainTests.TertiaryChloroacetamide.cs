using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour besides the carbonyl's
    /// carbon is a chlorine, against a carbon with a double bond to an oxygen whose third neighbour is a nitrogen with
    /// three neighbours and no double bond, two of them carbons besides the carbonyl's: from the chlorine to the
    /// nitrogen, 1.954 cos θ + 1.956 cos 2θ + 1.112 cos 3θ + 0.628 cos 4θ, from its least to its most. Null for any
    /// other bond.
    /// </summary>
    internal static double? TertiaryChloroacetamideStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, acyl, onCarbon, across) in read.BothWays)
        {
            if (
                !graph.Alkyl(carbon)
                || onCarbon is not [var chlorine]
                || elements[chlorine] != AtomicNumber.Chlorine
                || elements[acyl] != AtomicNumber.Carbon
                || graph.DoubleOxygenOrSulfur(acyl) is not (>= 0 and var oxygen)
                || elements[oxygen] != AtomicNumber.Oxygen
                || across.Where(atom => atom != oxygen).ToList() is not [var nitrogen]
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || !graph.SingleBondedNitrogen(nitrogen)
                || graph.Around(nitrogen).Count(atom => atom != acyl && elements[atom] == AtomicNumber.Carbon) != 2
            )
                continue;

            var theta = StraightDihedral(graph, chlorine, carbon, acyl, nitrogen);
            return FoldedFormShare([1.954, 1.956, 1.112, 0.628, 0, -1.6855303, 5.6491354], theta);
        }

        return null;
    }

    /// <summary>
    /// The bonds that the form of a tertiary chloroacetamide's CH2–C(=O) bond was shaped on: those of
    /// 2-chloro-N,N-dimethylacetamide and 2-chloro-N-methyl-N-phenylacetamide, against relaxed scans made as the
    /// held-out ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> TertiaryChloroacetamideFittedScans =>
        new()
        {
            {
                "2-chloro-N,N-dimethylacetamide",
                [0, 1, 2, 4],
                [9.24, 4.60, 0.71, 0.00, 2.09, 1.96, 1.50, 1.96, 2.09, 0.00, 0.71, 4.60]
            },
            {
                "2-chloro-N-methyl-N-phenylacetamide",
                [0, 1, 2, 4],
                [7.12, 3.48, 1.28, 1.09, 0.00, 0.11, 1.72, 0.11, 0.00, 1.09, 1.28, 3.48]
            },
        };

    /// <summary>
    /// The held-out CH2–C(=O) bonds of tertiary chloroacetamides: 2-chloro-N,N-diethylacetamide's, the chloroacetyl
    /// piperidine's and morpholine's, and the chloroacetanilide herbicides' (propachlor's, alachlor's, acetochlor's,
    /// butachlor's, metolachlor's, pretilachlor's and dimethenamid's), each dihedral from the chlorine to the nitrogen.
    /// The torsion terms, which span 1.9 to 2.0 kcal/mol, rest the chlorine eclipsing the carbonyl's oxygen and rise
    /// highest with it gauche, where the relaxed scans rest it (r of the terms against them −0.43 to −0.06), and a rigid
    /// turn drives the chlorine through the nitrogen's cis carbon (the whole field tops at 77 to 196 kcal/mol). So these
    /// are held against relaxed scans made as the anilides' N–aryl bonds' are, with the record's hand kept where the
    /// molecule has a stereocentre. The columns are the rigid turn's torsion terms and whole field, then the relaxed scan.
    /// The relaxed scans rest the chlorine at 90° or 120° from the nitrogen, lie within 1.8 kcal/mol of that with it
    /// eclipsing the oxygen, and rise 7.6 to 11.1 kcal/mol with it eclipsing the nitrogen. Before the form, the reading,
    /// the acetamide substituent's, followed the torsion terms and these scans at r −0.40 to 0.01.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> TertiaryChloroacetamideScans =>
        new()
        {
            {
                "2-chloro-N,N-diethylacetamide",
                "tertiary chloroacetamide CH2–C(=O)",
                [0, 1, 2, 4],
                [0.54, 1.17, 1.95, 1.71, 0.80, 0.17, 0.00, 0.19, 0.91, 1.82, 1.92, 1.06],
                [136.87, 49.64, 12.64, 2.92, 3.71, 2.59, 2.90, 3.80, 2.57, 0.00, 8.65, 96.95],
                [11.12, 6.21, 1.73, 0.00, 1.60, 1.61, 1.58, 1.61, 1.60, 0.00, 1.73, 6.21]
            },
            {
                "2-chloro-1-(piperidin-1-yl)ethanone",
                "tertiary chloroacetamide CH2–C(=O)",
                [0, 1, 2, 4],
                [0.56, 0.98, 1.87, 1.87, 0.96, 0.19, 0.00, 0.16, 0.75, 1.64, 1.97, 1.26],
                [196.07, 80.36, 6.76, 0.00, 3.69, 4.13, 3.00, 3.25, 5.61, 3.02, 1.88, 35.30],
                [9.07, 4.64, 1.00, 0.00, 2.33, 2.18, 1.74, 2.18, 2.33, 0.00, 1.00, 4.64]
            },
            {
                "2-chloro-1-(morpholin-4-yl)ethanone",
                "tertiary chloroacetamide CH2–C(=O)",
                [0, 1, 2, 4],
                [0.56, 1.26, 1.97, 1.64, 0.75, 0.16, 0.00, 0.19, 0.96, 1.87, 1.87, 0.98],
                [170.71, 35.19, 1.32, 1.95, 4.71, 3.09, 2.85, 3.60, 3.34, 0.00, 5.17, 63.55],
                [8.90, 4.40, 0.52, 0.00, 2.40, 2.22, 1.72, 2.22, 2.40, 0.00, 0.52, 4.40]
            },
            {
                "propachlor",
                "tertiary chloroacetamide CH2–C(=O)",
                [3, 4, 6, 7],
                [0.49, 1.22, 2.01, 1.73, 0.81, 0.18, 0.00, 0.21, 1.00, 1.91, 1.88, 0.93],
                [70.81, 12.54, 2.20, 2.18, 0.27, 0.00, 2.95, 3.91, 1.37, 16.94, 116.51, 178.03],
                [7.64, 3.61, 1.08, 1.01, 0.00, 0.23, 1.73, 0.23, 0.00, 1.01, 1.08, 3.61]
            },
            {
                "alachlor",
                "tertiary chloroacetamide CH2–C(=O)",
                [10, 14, 16, 17],
                [0.54, 1.15, 1.94, 1.73, 0.82, 0.17, 0.00, 0.19, 0.90, 1.82, 1.93, 1.07],
                [78.19, 48.57, 12.52, 2.04, 2.14, 1.89, 1.69, 1.15, 0.00, 0.09, 12.95, 51.73],
                [9.80, 6.01, 2.07, 0.00, 0.12, 0.58, 0.67, 0.58, 0.12, 0.00, 2.07, 6.01]
            },
            {
                "acetochlor",
                "tertiary chloroacetamide CH2–C(=O)",
                [4, 14, 16, 17],
                [0.49, 1.12, 1.96, 1.79, 0.87, 0.19, 0.00, 0.19, 0.91, 1.83, 1.93, 1.05],
                [82.72, 68.98, 23.34, 3.03, 1.08, 0.94, 0.00, 0.33, 1.72, 2.02, 9.33, 41.93],
                [9.71, 6.11, 2.09, 0.00, 0.18, 0.66, 0.67, 0.66, 0.18, 0.00, 2.09, 6.11]
            },
            {
                "butachlor",
                "tertiary chloroacetamide CH2–C(=O)",
                [6, 17, 19, 20],
                [0.49, 1.08, 1.95, 1.81, 0.89, 0.19, 0.00, 0.19, 0.89, 1.81, 1.95, 1.09],
                [86.08, 43.93, 53.23, 18.53, 1.22, 0.00, 1.35, 2.39, 2.17, 10.35, 53.58, 100.41],
                [9.88, 6.09, 2.06, 0.00, 0.15, 0.39, 0.67, 0.39, 0.15, 0.00, 2.06, 6.09]
            },
            {
                "metolachlor",
                "tertiary chloroacetamide CH2–C(=O)",
                [9, 15, 17, 18],
                [0.52, 1.16, 1.97, 1.77, 0.85, 0.18, 0.00, 0.18, 0.89, 1.81, 1.91, 1.05],
                [79.92, 40.31, 8.51, 0.00, 0.42, 2.53, 3.24, 2.68, 17.38, 184.66, 141.20, 74.81],
                [10.07, 5.87, 1.58, 0.00, 0.37, 0.31, 0.62, 0.96, 0.62, 1.09, 2.34, 6.24]
            },
            {
                "pretilachlor",
                "tertiary chloroacetamide CH2–C(=O)",
                [6, 7, 9, 10],
                [0.53, 1.16, 1.97, 1.77, 0.85, 0.18, 0.00, 0.18, 0.88, 1.80, 1.91, 1.05],
                [77.16, 36.26, 5.90, 0.00, 0.56, 1.28, 2.21, 2.57, 1.92, 3.82, 23.41, 65.50],
                [9.32, 5.95, 1.57, 0.00, 0.42, 0.39, 0.59, 0.39, 0.42, 0.00, 1.57, 5.95]
            },
            {
                "dimethenamid",
                "tertiary chloroacetamide CH2–C(=O)",
                [3, 9, 11, 12],
                [0.48, 0.97, 1.90, 1.89, 0.98, 0.21, 0.00, 0.18, 0.83, 1.75, 2.00, 1.18],
                [82.74, 144.00, 123.31, 37.40, 3.40, 2.87, 1.93, 0.00, 0.25, 1.09, 2.07, 19.97],
                [8.55, 4.83, 1.47, 0.47, 0.00, 0.04, 0.85, 0.56, 0.64, 0.75, 1.49, 5.24]
            },
        };
}
