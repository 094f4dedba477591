namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are a
    /// sulfur and an aryl ring's carbon, against a carbon with a double bond to an oxygen whose other neighbour is a
    /// nitrogen: the α pair formula with the sulfur's and the ring's own weights. Null for any other bond.
    /// </summary>
    internal static double? ArylSulfurAmideAlphaStraight(StraightBond read) =>
        SulfurAmideStraight(
            read,
            read.Graph.ArylCarbon,
            (-0.758, -1.000, 0.293, -0.834, -0.935),
            (-1.0377935, 2.0588886)
        );

    /// <summary>
    /// The bond beside which the aryl sulfur amide's forms were chosen, 2-methylsulfonyl-2-phenylacetamide's
    /// CH–C(=O), against the torsion terms about it.
    /// </summary>
    public static TheoryData<string, int[], double[]> ArylSulfurAmideAlphaFittedScans =>
        new()
        {
            {
                "2-methylsulfonyl-2-phenylacetamide",
                [2, 1, 3, 4],
                [0.38, 0.88, 0.99, 0.84, 0.49, 0.18, 0.55, 1.70, 2.48, 1.87, 0.58, 0.00]
            },
        };

    /// <summary>
    /// The held-out CH–C(=O) bonds of amides whose α carbon carries a sulfur and an aryl ring: the N-methyl and
    /// N,N-dimethyl sulfone amides, the sulfoxide, the thioether, the sulfonamide, the 4-chlorophenyl, 2-pyridyl and
    /// 2-thienyl sulfones and the 2- and 3-pyridyl thioethers, held against the torsion terms about the bond, 2.3 to 2.5
    /// kcal/mol: the whole field of the rigid turn is ruled by clashes of the amide with the ring or the sulfur's
    /// substituents (15 to 49,211 kcal/mol). The reading they took before, of another class of bond, followed
    /// them at r 0.78 to 0.82. The thioethers' CH–S bonds (atoms 1–3–10–11) are held with the thioethers whose CH
    /// carries a planar group; the 2-thienyl sulfone's CH–aryl bond (atoms 1–3–4–5), whose terms do not change as it
    /// turns, is not among them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> ArylSulfurAmideAlphaScans =>
        new()
        {
            {
                "N-methyl-2-methylsulfonyl-2-phenylacetamide",
                "sulfur amide α",
                [3, 2, 4, 5],
                [0.38, 0.87, 0.99, 0.84, 0.49, 0.16, 0.54, 1.70, 2.47, 1.86, 0.57, 0.00],
                [5.82, 4.11, 0.00, 0.23, 3.98, 13.42, 71.56, 345.36, 22.96, 65.89, 28.73, 13.71]
            },
            {
                "2-methylsulfinyl-2-phenylacetamide",
                "sulfur amide α",
                [2, 1, 3, 4],
                [0.36, 0.83, 0.96, 0.83, 0.46, 0.12, 0.50, 1.68, 2.44, 1.83, 0.56, 0.00],
                [0.00, 0.60, 2.67, 5.11, 8.42, 10.80, 11.99, 16.09, 17.35, 11.05, 14.46, 9.33]
            },
            {
                "2-methylthio-2-phenylacetamide",
                "sulfur amide α",
                [2, 1, 3, 4],
                [0.34, 0.03, 0.55, 1.78, 2.42, 1.66, 0.42, 0.00, 0.41, 0.84, 0.92, 0.75],
                [26.66, 58.18, 4.56, 0.00, 3.23, 9.24, 5.15, 2.54, 2.14, 2.68, 3.43, 6.00]
            },
            {
                "2-methylsulfonyl-2-(pyridin-2-yl)acetamide",
                "sulfur amide α",
                [2, 1, 3, 4],
                [0.39, 0.00, 0.57, 1.87, 2.46, 1.68, 0.54, 0.18, 0.49, 0.82, 0.97, 0.87],
                [52.90, 515.93, 47.23, 9.03, 2.21, 0.00, 5.78, 15.72, 13.95, 11.55, 14.41, 20.53]
            },
            {
                "2-methylthio-2-(pyridin-2-yl)acetamide",
                "sulfur amide α",
                [2, 1, 3, 4],
                [0.37, 0.00, 0.61, 1.92, 2.47, 1.65, 0.50, 0.16, 0.49, 0.84, 0.99, 0.87],
                [0.00, 0.71, 3.35, 5.51, 22.61, 29.05, 11.26, 5.91, 4.56, 3.27, 2.14, 1.18]
            },
            {
                "N,N-dimethyl-2-methylsulfonyl-2-phenylacetamide",
                "sulfur amide α",
                [4, 3, 5, 6],
                [0.34, 0.01, 0.42, 1.60, 2.34, 1.72, 0.50, 0.00, 0.35, 0.76, 0.85, 0.70],
                [5302.31, 49210.80, 12021.41, 575.33, 117.20, 40547.20, 1148.87, 55.07, 1.84, 0.00, 6.10, 13.85]
            },
            {
                "2-(4-chlorophenyl)-2-methylsulfonylacetamide",
                "sulfur amide α",
                [2, 1, 3, 4],
                [0.38, 0.88, 1.00, 0.84, 0.50, 0.17, 0.54, 1.70, 2.48, 1.88, 0.58, 0.00],
                [5.06, 3.38, 0.00, 0.64, 4.31, 12.28, 48.08, 226.50, 22.58, 56.38, 28.60, 12.51]
            },
            {
                "2-methylsulfonyl-2-(thiophen-2-yl)acetamide",
                "sulfur amide α",
                [2, 1, 3, 4],
                [0.53, 0.75, 0.92, 0.92, 0.45, 0.00, 0.58, 1.92, 2.46, 1.60, 0.52, 0.26],
                [18.43, 8.31, 5.68, 3.79, 1.09, 0.00, 3.13, 8.23, 4.98, 5.93, 21.16, 60.70]
            },
            {
                "2-phenyl-2-sulfamoylacetamide",
                "sulfur amide α",
                [2, 1, 3, 4],
                [0.35, 0.72, 0.87, 0.79, 0.37, 0.00, 0.49, 1.72, 2.37, 1.64, 0.46, 0.04],
                [4.62, 4.02, 2.30, 0.71, 0.00, 2.19, 17.02, 45.42, 9.94, 6.91, 11.39, 6.43]
            },
            {
                "2-methylthio-2-(pyridin-3-yl)acetamide",
                "sulfur amide α",
                [2, 1, 3, 4],
                [0.38, 0.76, 0.95, 0.90, 0.45, 0.00, 0.45, 1.74, 2.46, 1.78, 0.57, 0.10],
                [3.81, 4.24, 4.13, 4.39, 4.62, 4.70, 8.66, 15.16, 5.60, 0.00, 0.52, 2.54]
            },
        };
}
