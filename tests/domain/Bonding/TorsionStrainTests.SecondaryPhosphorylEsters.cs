using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are
    /// carbons, each with single bonds only or an aromatic ring's, against an oxygen with two neighbours whose other is
    /// a phosphorus with four neighbours, one or more of them an oxygen bonded to nothing else: from each of the two
    /// carbons to the phosphorus 0.65 cos θ + 0.25 cos 2θ + 0.10 cos 3θ, the two summed and read from their least to
    /// their most over a whole turn in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? SecondaryPhosphorylEsterStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (c, oxygen, onC, onOxygen) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || onC is not [var first, var second]
                || !(graph.Alkyl(first) || graph.ArylCarbon(first))
                || !(graph.Alkyl(second) || graph.ArylCarbon(second))
                || elements[oxygen] != AtomicNumber.Oxygen
                || graph.Around(oxygen).Count != 2
                || onOxygen is not [var phosphorus]
                || elements[phosphorus] != AtomicNumber.Phosphorus
                || graph.Around(phosphorus) is not { Count: 4 } around
                || !around.Any(atom => elements[atom] == AtomicNumber.Oxygen && graph.Around(atom).Count == 1)
            )
                continue;
            var (ofFirst, ofSecond) = (
                AngleAcross(graph, first, c, oxygen, phosphorus),
                AngleAcross(graph, second, c, oxygen, phosphorus)
            );
            static double Form(double t) => 0.65 * Math.Cos(t) + 0.25 * Math.Cos(2 * t) + 0.1 * Math.Cos(3 * t);
            return ReadOverTurn(turn => Form(ofFirst + turn) + Form(ofSecond + turn));
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecule that the secondary phosphate's form was shaped on, isopropyl dimethyl phosphate: its
    /// CH–O bond against a relaxed scan made as the held-out ones below, its ester oxygens' O–P bonds against the
    /// torsion terms about each.
    /// </summary>
    public static TheoryData<string, int[], double[]> SecondaryPhosphorylEsterFittedScans =>
        new()
        {
            {
                "isopropyl-dimethyl-phosphate",
                [0, 1, 3, 4],
                [5.20, 4.12, 3.72, 3.48, 5.16, 3.85, 1.36, 0.23, 0.00, 0.49, 1.30, 3.67]
            },
            {
                "isopropyl-dimethyl-phosphate",
                [1, 3, 4, 5],
                [3.29, 2.39, 1.59, 2.56, 3.07, 1.35, 0.00, 1.35, 3.07, 2.56, 1.59, 2.39]
            },
            {
                "isopropyl-dimethyl-phosphate",
                [5, 4, 6, 7],
                [3.28, 2.39, 1.59, 2.56, 3.07, 1.35, 0.00, 1.35, 3.07, 2.56, 1.59, 2.39]
            },
            {
                "isopropyl-dimethyl-phosphate",
                [5, 4, 8, 9],
                [3.29, 2.39, 1.59, 2.56, 3.07, 1.35, 0.00, 1.35, 3.07, 2.56, 1.59, 2.39]
            },
        };

    /// <summary>
    /// The held-out CH–O bonds of sec-butyl, cyclohexyl, cyclopentyl, pentan-3-yl and 1-phenylethyl dimethyl
    /// phosphate, from one of the secondary carbon's heavy substituents to the phosphorus. Their torsion terms are a
    /// threefold rotor's (0.46 kcal/mol, below RT), and a rigid turn drives the carbon's substituents into the
    /// phosphate's oxygens (the whole field tops at 25 to 1,719 kcal/mol here), which a molecule takes away by turning
    /// its other bonds. So they are held against relaxed scans with RDKit's MMFF94 (2022.09, Debian's python3-rdkit):
    /// each 30° point minimised with the dihedral held by a torsion constraint, from the build and twelve embedded
    /// conformers, each of them reflected where it put the secondary carbon's substituents in the other hand (the
    /// molecule having no stereocentre) or else dropped, then swept twice both ways from each point's minimum to its
    /// neighbours, the lowest kept; a minimisation that swapped that hand was refused, and no point takes its mirror,
    /// as the two substituents of a cyclohexyl or a pentan-3-yl are alike and its mirror turn no step of the grid. The
    /// carbon's hydrogen rests syn to the phosphorus, a substituent anti lies 1.1 to 2.2 kcal/mol above, and one syn
    /// to the phosphorus highest (5.0 to 7.3); the threefold term read 0.19 to 0.27 against them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> SecondaryPhosphorylEsterScans =>
        new()
        {
            {
                "sec-butyl-dimethyl-phosphate",
                "secondary phosphate CH–O",
                [1, 2, 4, 5],
                [0.46, 0.23, 0.00, 0.23, 0.46, 0.23, 0.00, 0.23, 0.46, 0.23, 0.00, 0.23],
                [722.21, 146.33, 1552.14, 25.48, 0.00, 1.32, 8.11, 14.72, 22.54, 17.02, 17.79, 86.73],
                [6.41, 4.93, 2.32, 0.90, 0.00, 0.59, 1.53, 4.14, 5.42, 3.58, 3.79, 5.01]
            },
            {
                "cyclohexyl-dimethyl-phosphate",
                "secondary phosphate CH–O",
                [2, 6, 7, 8],
                [0.46, 0.22, 0.00, 0.24, 0.46, 0.22, 0.00, 0.24, 0.46, 0.22, 0.00, 0.24],
                [23.12, 14.44, 6.06, 1.08, 0.00, 0.29, 7.38, 15.15, 24.60, 14.16, 20.80, 20.93],
                [5.24, 3.58, 1.19, 0.28, 0.00, 0.19, 1.28, 3.83, 5.07, 3.51, 3.91, 3.92]
            },
            {
                "cyclopentyl-dimethyl-phosphate",
                "secondary phosphate CH–O",
                [2, 6, 7, 8],
                [0.44, 0.17, 0.00, 0.27, 0.44, 0.17, 0.00, 0.27, 0.44, 0.17, 0.00, 0.27],
                [101.91, 109.71, 284.06, 169.19, 101.22, 24.19, 5.65, 0.00, 0.35, 1.36, 10.02, 26.81],
                [5.03, 4.36, 4.70, 4.41, 5.02, 3.32, 1.07, 0.00, 0.22, 0.16, 1.33, 3.73]
            },
            {
                "pentan-3-yl-dimethyl-phosphate",
                "secondary phosphate CH–O",
                [1, 2, 5, 6],
                [0.46, 0.23, 0.00, 0.23, 0.46, 0.23, 0.00, 0.23, 0.46, 0.23, 0.00, 0.23],
                [367.37, 158.57, 1315.47, 17.97, 0.00, 53.95, 426.13, 136.21, 1718.73, 37.45, 14.23, 79.92],
                [6.26, 4.74, 2.02, 0.16, 0.00, 0.61, 2.13, 5.14, 6.11, 4.30, 3.34, 4.63]
            },
            {
                "1-phenylethyl-dimethyl-phosphate",
                "secondary phosphate CH–O",
                [0, 1, 2, 3],
                [0.46, 0.24, 0.00, 0.22, 0.46, 0.24, 0.00, 0.22, 0.46, 0.24, 0.00, 0.22],
                [27.91, 50.31, 690.26, 160.83, 276.16, 115.89, 38.49, 3.70, 0.00, 0.94, 11.05, 19.36],
                [5.68, 5.07, 5.20, 4.91, 7.28, 6.20, 2.18, 0.80, 0.00, 0.60, 1.92, 4.51]
            },
        };

    /// <summary>
    /// The other bonds of the held-out secondary phosphates above, against the torsion terms about each: the ester
    /// oxygens' O–P bonds and the C–C bonds of the sec-butyl, pentan-3-yl and 1-phenylethyl groups.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> SecondaryPhosphorylEsterOtherScans =>
        new()
        {
            {
                "sec-butyl-dimethyl-phosphate",
                "C–C",
                [0, 1, 2, 3],
                [2.28, 1.21, 0.23, 1.91, 3.40, 1.86, 0.22, 1.54, 3.10, 1.74, 0.00, 0.96],
                [10.64, 6.84, 2.18, 2.50, 4.55, 2.23, 0.00, 3.29, 6.41, 4.11, 2.07, 6.05]
            },
            {
                "sec-butyl-dimethyl-phosphate",
                "phosphate O–P",
                [2, 4, 5, 6],
                [3.29, 2.39, 1.59, 2.56, 3.07, 1.35, 0.00, 1.36, 3.07, 2.55, 1.59, 2.40],
                [67.23, 87.57, 40.97, 393.43, 39.94, 32.38, 3.22, 4.41, 7.71, 2.75, 0.00, 2.48]
            },
            {
                "sec-butyl-dimethyl-phosphate",
                "phosphate O–P",
                [6, 5, 7, 8],
                [3.29, 2.39, 1.59, 2.56, 3.07, 1.35, 0.00, 1.35, 3.07, 2.56, 1.59, 2.39],
                [2.37, 5.06, 42.33, 33.75, 62.24, 9.61, 0.74, 2.14, 4.06, 2.44, 0.00, 0.87]
            },
            {
                "sec-butyl-dimethyl-phosphate",
                "phosphate O–P",
                [6, 5, 9, 10],
                [3.29, 2.40, 1.59, 2.55, 3.07, 1.35, 0.00, 1.34, 3.07, 2.56, 1.59, 2.39],
                [2.13, 3.87, 33.11, 440.59, 128.94, 268.87, 4.62, 1.95, 4.00, 2.46, 0.00, 0.76]
            },
            {
                "cyclohexyl-dimethyl-phosphate",
                "phosphate O–P",
                [0, 1, 2, 3],
                [3.29, 2.39, 1.59, 2.56, 3.07, 1.35, 0.00, 1.35, 3.07, 2.56, 1.59, 2.39],
                [2.20, 0.77, 0.00, 2.46, 4.01, 1.94, 1.06, 21.32, 29.04, 36.73, 17.75, 5.83]
            },
            {
                "cyclohexyl-dimethyl-phosphate",
                "phosphate O–P",
                [3, 2, 4, 5],
                [3.28, 2.39, 1.59, 2.56, 3.07, 1.35, 0.00, 1.35, 3.07, 2.56, 1.59, 2.39],
                [2.31, 0.85, 0.00, 2.42, 4.00, 2.03, 0.64, 9.55, 62.68, 33.51, 41.52, 4.95]
            },
            {
                "cyclohexyl-dimethyl-phosphate",
                "phosphate O–P",
                [3, 2, 6, 7],
                [3.29, 2.39, 1.59, 2.56, 3.07, 1.35, 0.00, 1.35, 3.07, 2.56, 1.59, 2.39],
                [4.36, 0.97, 0.00, 3.74, 7.91, 2.96, 0.89, 9.75, 78.90, 197.45, 40.67, 77.70]
            },
            {
                "cyclopentyl-dimethyl-phosphate",
                "phosphate O–P",
                [0, 1, 2, 3],
                [3.29, 2.39, 1.59, 2.56, 3.07, 1.35, 0.00, 1.35, 3.07, 2.56, 1.59, 2.39],
                [2.23, 5.98, 18.71, 24.34, 23.18, 7.42, 0.47, 1.95, 4.00, 2.45, 0.00, 0.78]
            },
            {
                "cyclopentyl-dimethyl-phosphate",
                "phosphate O–P",
                [3, 2, 4, 5],
                [3.28, 2.39, 1.59, 2.56, 3.07, 1.35, 0.00, 1.35, 3.07, 2.56, 1.59, 2.39],
                [2.37, 5.03, 42.24, 33.83, 62.99, 9.65, 0.68, 2.04, 3.96, 2.38, 0.00, 0.90]
            },
            {
                "cyclopentyl-dimethyl-phosphate",
                "phosphate O–P",
                [3, 2, 6, 7],
                [3.29, 2.39, 1.59, 2.56, 3.07, 1.35, 0.00, 1.35, 3.07, 2.56, 1.59, 2.39],
                [5.40, 125.31, 37.08, 114.24, 108.92, 9.78, 0.98, 2.34, 6.76, 3.71, 0.00, 0.68]
            },
            {
                "pentan-3-yl-dimethyl-phosphate",
                "C–C",
                [0, 1, 2, 3],
                [2.27, 1.16, 0.19, 1.92, 3.40, 1.85, 0.21, 1.54, 3.07, 1.70, 0.00, 0.99],
                [11.27, 7.49, 2.47, 2.25, 4.30, 2.19, 0.00, 3.31, 5.89, 3.61, 1.71, 6.05]
            },
            {
                "pentan-3-yl-dimethyl-phosphate",
                "C–C",
                [1, 2, 3, 4],
                [2.27, 0.98, 0.00, 1.71, 3.08, 1.54, 0.21, 1.85, 3.40, 1.92, 0.20, 1.16],
                [11.44, 6.04, 1.72, 3.65, 6.00, 3.34, 0.00, 2.15, 4.31, 2.26, 2.63, 7.80]
            },
            {
                "pentan-3-yl-dimethyl-phosphate",
                "phosphate O–P",
                [2, 5, 6, 7],
                [3.29, 2.38, 1.59, 2.56, 3.07, 1.34, 0.00, 1.36, 3.07, 2.55, 1.59, 2.40],
                [251.85, 313.40, 100.66, 323.98, 56.82, 114.65, 77.53, 6.41, 6.66, 2.65, 0.00, 1.97]
            },
            {
                "pentan-3-yl-dimethyl-phosphate",
                "phosphate O–P",
                [7, 6, 8, 9],
                [3.29, 2.38, 1.59, 2.58, 3.07, 1.33, 0.00, 1.37, 3.07, 2.54, 1.59, 2.41],
                [2.39, 5.37, 44.52, 34.33, 61.93, 9.16, 0.62, 2.11, 4.05, 2.41, 0.00, 0.91]
            },
            {
                "pentan-3-yl-dimethyl-phosphate",
                "phosphate O–P",
                [7, 6, 10, 11],
                [3.28, 2.42, 1.59, 2.53, 3.07, 1.37, 0.00, 1.32, 3.07, 2.58, 1.59, 2.37],
                [2.06, 5.34, 105.85, 480.32, 1058.72, 669.05, 228.62, 4.22, 3.98, 2.51, 0.00, 0.71]
            },
            {
                "1-phenylethyl-dimethyl-phosphate",
                "phosphate O–P",
                [1, 2, 3, 4],
                [3.30, 2.41, 1.59, 2.55, 3.08, 1.37, 0.00, 1.34, 3.08, 2.58, 1.59, 2.39],
                [5.67, 1.55, 0.00, 9.42, 51.42, 1184.44, 95.48, 59.66, 54.96, 316.49, 24.59, 20.17]
            },
            {
                "1-phenylethyl-dimethyl-phosphate",
                "phosphate O–P",
                [4, 3, 5, 6],
                [3.30, 2.37, 1.59, 2.59, 3.08, 1.33, 0.00, 1.39, 3.08, 2.53, 1.59, 2.43],
                [1.49, 0.39, 0.00, 2.93, 4.97, 10.70, 94.06, 163.31, 131.32, 39.19, 1.17, 0.73]
            },
            {
                "1-phenylethyl-dimethyl-phosphate",
                "phosphate O–P",
                [4, 3, 7, 8],
                [3.29, 2.41, 1.59, 2.54, 3.07, 1.37, 0.00, 1.34, 3.07, 2.58, 1.59, 2.38],
                [3.44, 1.94, 1.12, 3.47, 4.63, 1.51, 0.00, 15.70, 44.52, 33.27, 17.79, 5.16]
            },
            {
                "1-phenylethyl-dimethyl-phosphate",
                "C–C",
                [0, 1, 9, 10],
                [0.00, 0.02, 0.67, 1.31, 1.30, 0.65, 0.00, 0.01, 0.67, 1.32, 1.30, 0.64],
                [19.17, 96.06, 9.43, 0.69, 0.12, 3.12, 18.27, 85.94, 8.95, 0.54, 0.00, 2.63]
            },
        };
}
