using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a sulfur's single bond to a nitrogen with three neighbours, one a hydrogen and one
    /// a carbon with single bonds only, where the sulfur's other two neighbours are an oxygen bonded to it alone and a
    /// carbon with single bonds only and four heavy neighbours: from the sulfur's carbon to the nitrogen's,
    /// 0.47 cos θ + 0.15 cos 2θ − 0.02 cos 3θ, read from −0.3465909 to 0.60. Null for any other bond.
    /// </summary>
    internal static double? TertiaryAlkylSulfinamideStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (sulfur, nitrogen, _, atNitrogen) in read.BothWays)
        {
            if (
                elements[sulfur] != AtomicNumber.Sulfur
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || graph.Around(nitrogen).Count != 3
                || graph.Around(nitrogen).Count(atom => elements[atom] == AtomicNumber.Hydrogen) != 1
                || atNitrogen is not [var onNitrogen]
                || !graph.Alkyl(onNitrogen)
                || StraightSulfinylCarbon(graph, sulfur, nitrogen) is not (>= 0 and var carbon)
                || graph.Around(carbon).Count(atom => elements[atom] != AtomicNumber.Hydrogen) != 4
            )
                continue;
            return DihedralFormStraight(
                graph,
                carbon,
                sulfur,
                nitrogen,
                onNitrogen,
                (0.47, 0.15, -0.02, -0.3465909, 0.60)
            );
        }

        return null;
    }

    /// <summary>
    /// The S–N bonds of the two tert-butanesulfinamides that the tertiary alkyl sulfinamide's form was shaped on,
    /// N-(1-phenylethyl)'s and N-benzyl's, beside their relaxed MMFF94 scans, made as the sulfinyl imines' (the record
    /// and sixteen embedded starts kept in the record's hand at every stereocentre, swept both ways and again from each
    /// point's best). MMFF94's terms about the bond span 1.1 to 1.2 kcal/mol, lowest gauche at 60° and 240°, and are
    /// contradicted by the relaxed scans (r 0.15 and 0.19), which rest the nitrogen's carbon 120° to 150° from the
    /// tert-butyl and rise to 15 to 18 kcal/mol syn; a rigid turn drives the tert-butyl into the nitrogen's carbon
    /// (the whole field tops at 921 to 6,706 kcal/mol).
    /// </summary>
    public static TheoryData<string, int[], double[]> TertiaryAlkylSulfinamideFittedScans =>
        new()
        {
            {
                "N-(1-phenylethyl)-tert-butanesulfinamide",
                [1, 4, 6, 7],
                [17.59, 14.11, 8.80, 3.13, 0.38, 0.00, 1.89, 1.35, 2.24, 4.99, 12.16, 15.43]
            },
            {
                "N-benzyl-tert-butanesulfinamide",
                [1, 4, 6, 7],
                [14.88, 11.97, 7.97, 3.03, 0.00, 0.23, 1.23, 1.03, 0.75, 3.68, 8.07, 12.34]
            },
        };

    /// <summary>
    /// The held-out S–N bonds of N-alkyl tert-butanesulfinamides, an N-isopropyl, an N-methyl, an N-cyclohexyl, an
    /// N-ethyl, an N-(diphenylmethyl), and N-(2-arylethyl) ones (phenyl, 4-methoxyphenyl, thiophen-2-yl and
    /// pyridin-3-yl) and an N-[2-(methylthio)ethyl], beside relaxed scans made as the fitted ones': the
    /// torsion terms (1.07 to 1.36 kcal/mol) are contradicted (r −0.28 to 0.18) and a rigid turn drives the
    /// tert-butyl into the nitrogen's carbon (the whole field 782 to 39,632 kcal/mol). The relaxed scans rest that carbon
    /// 120° to 150° from the tert-butyl and rise to 14 to 17 kcal/mol syn. Before the form the bond read a secondary
    /// sulfinamide's in-plane term, lowest syn and anti, at r −0.37 to −0.28. The N-(2-arylethyl) and
    /// N-[2-(methylthio)ethyl] ones also carry an NH–CH2 bond that reads a plain chain's term, not an acylaminoethyl
    /// chain's: the nitrogen's other neighbour is a sulfinyl sulfur, not a carbonyl carbon. Nothing was shaped on these molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> TertiaryAlkylSulfinamideScans =>
        new()
        {
            {
                "N-isopropyl-tert-butanesulfinamide",
                "tert-alkyl sulfinamide S–N",
                [1, 4, 6, 7],
                [0.98, 0.32, 0.00, 0.34, 1.00, 1.32, 0.98, 0.32, 0.00, 0.34, 1.00, 1.32],
                [21199.52, 152.25, 337.13, 6.34, 0.00, 0.73, 3.13, 5.72, 9.05, 236.74, 39632.17, 472.73],
                [16.10, 13.28, 7.88, 2.27, 0.00, 0.36, 1.87, 1.89, 1.62, 4.00, 9.33, 13.45]
            },
            {
                "N-methyl-tert-butanesulfinamide",
                "tert-alkyl sulfinamide S–N",
                [1, 4, 6, 7],
                [0.94, 0.33, 0.00, 0.29, 0.90, 1.23, 0.94, 0.33, 0.00, 0.29, 0.90, 1.23],
                [782.65, 107.31, 307.08, 8.75, 0.00, 0.50, 2.29, 4.49, 4.87, 14.00, 307.75, 123.61],
                [14.23, 11.25, 7.58, 2.89, 0.00, 0.43, 1.67, 1.77, 1.54, 4.33, 8.25, 12.04]
            },
            {
                "N-cyclohexyl-tert-butanesulfinamide",
                "tert-alkyl sulfinamide S–N",
                [1, 4, 6, 7],
                [0.91, 0.33, 0.00, 0.26, 0.84, 1.17, 0.91, 0.33, 0.00, 0.26, 0.84, 1.17],
                [14157.44, 631.25, 34590.48, 273.99, 4.18, 0.00, 1.99, 4.48, 5.27, 14.97, 428.53, 201.63],
                [16.10, 13.23, 7.80, 2.25, 0.00, 0.35, 2.17, 1.91, 1.61, 3.96, 9.25, 13.39]
            },
            {
                "N-ethyl-tert-butanesulfinamide",
                "tert-alkyl sulfinamide S–N",
                [1, 4, 6, 7],
                [0.96, 0.33, 0.00, 0.30, 0.93, 1.26, 0.96, 0.33, 0.00, 0.30, 0.93, 1.26],
                [857.88, 111.80, 333.84, 8.77, 0.00, 0.59, 2.45, 4.55, 4.86, 14.22, 333.34, 128.53],
                [14.55, 11.44, 7.56, 2.83, 0.00, 0.51, 1.78, 1.83, 1.52, 4.31, 8.45, 12.34]
            },
            {
                "N-(diphenylmethyl)-tert-butanesulfinamide",
                "tert-alkyl sulfinamide S–N",
                [1, 4, 6, 7],
                [0.86, 0.33, 0.00, 0.21, 0.74, 1.07, 0.86, 0.33, 0.00, 0.21, 0.74, 1.07],
                [13602.31, 2321.63, 8944.30, 535.14, 16.17, 0.00, 2.08, 5.33, 8.55, 22.52, 462.90, 1106.46],
                [17.12, 14.21, 8.99, 3.37, 1.22, 0.00, 1.57, 1.95, 2.09, 4.62, 11.61, 15.05]
            },
            {
                "N-(2-phenylethyl)-tert-butanesulfinamide",
                "tert-alkyl sulfinamide S–N",
                [1, 4, 6, 7],
                [0.95, 0.33, 0.00, 0.30, 0.92, 1.25, 0.95, 0.33, 0.00, 0.30, 0.92, 1.25],
                [921.70, 115.01, 355.64, 8.47, 0.00, 0.73, 2.74, 5.02, 5.39, 14.75, 345.27, 131.89],
                [14.50, 11.36, 7.53, 2.65, 0.00, 0.47, 1.10, 1.37, 1.40, 4.05, 8.53, 12.31]
            },
            {
                "N-[2-(thiophen-2-yl)ethyl]-tert-butanesulfinamide",
                "tert-alkyl sulfinamide S–N",
                [1, 4, 6, 7],
                [0.96, 0.33, 0.00, 0.30, 0.93, 1.26, 0.96, 0.33, 0.00, 0.30, 0.93, 1.26],
                [939.42, 116.57, 365.47, 8.36, 0.00, 0.75, 2.78, 5.09, 5.58, 15.20, 335.37, 132.79],
                [14.57, 11.37, 7.46, 2.60, 0.00, 0.63, 1.80, 1.33, 1.33, 3.76, 8.43, 12.35]
            },
            {
                "N-[2-(4-methoxyphenyl)ethyl]-tert-butanesulfinamide",
                "tert-alkyl sulfinamide S–N",
                [1, 4, 6, 7],
                [0.96, 0.33, 0.00, 0.30, 0.93, 1.25, 0.96, 0.33, 0.00, 0.30, 0.93, 1.25],
                [921.23, 115.06, 355.41, 8.53, 0.00, 0.71, 2.72, 5.03, 5.46, 14.88, 347.57, 132.15],
                [14.50, 11.38, 7.53, 2.67, 0.00, 0.61, 1.17, 1.35, 1.30, 3.96, 8.46, 12.29]
            },
            {
                "N-[2-(pyridin-3-yl)ethyl]-tert-butanesulfinamide",
                "tert-alkyl sulfinamide S–N",
                [1, 4, 6, 7],
                [0.95, 0.33, 0.00, 0.30, 0.92, 1.25, 0.95, 0.33, 0.00, 0.30, 0.92, 1.25],
                [922.53, 115.19, 357.18, 8.64, 0.00, 0.66, 2.63, 4.94, 5.37, 14.83, 346.84, 132.21],
                [14.53, 11.46, 7.64, 2.70, 0.00, 0.05, 0.70, 1.31, 1.30, 3.76, 8.42, 12.29]
            },
            {
                "N-[2-(methylthio)ethyl]-tert-butanesulfinamide",
                "tert-alkyl sulfinamide S–N",
                [1, 4, 6, 7],
                [0.00, 0.13, 0.81, 1.36, 1.22, 0.54, 0.00, 0.13, 0.81, 1.36, 1.22, 0.54],
                [793.65, 120.13, 354.61, 19.80, 6.31, 4.25, 2.04, 0.12, 0.00, 9.20, 296.82, 118.46],
                [14.90, 11.76, 7.90, 3.52, 0.16, 0.00, 0.45, 0.22, 0.12, 3.33, 7.19, 12.02]
            },
        };
}
