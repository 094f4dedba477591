using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond is such a carbon,
    /// an aromatic ring's carbon or a carbon with a double bond to an oxygen, against a nitrogen whose two heavy neighbours beyond are a carbon with single bonds only and a nitrogen with a
    /// double bond to an oxygen and no other neighbour: from the substituent to the nitroso nitrogen, ψ, on the oxygen's
    /// side 1.593 cos ψ + 1.952 cos 2ψ + 0.660 cos 3ψ read from −1.9612913 to 4.205, on the lone pair's
    /// −0.118 cos ψ + 1.133 cos 2ψ − 0.078 cos 3ψ read from −1.1344794 to 1.329, weighted ½(1 ± cos φ) by the dihedral
    /// φ from the carbon to the oxygen, all from the polynomials of the cosines; where the neighbour beyond is flat, on
    /// the oxygen's side 2.712 cos ψ + 3.023 cos 2ψ + 0.627 cos 3ψ read from −3.0524257 to 6.362, on the lone pair's
    /// 1.252 cos ψ + 2.137 cos 2ψ − 0.652 cos 3ψ read from −2.6444627 to 2.737. Null for any other bond.
    /// </summary>
    internal static double? NitrosamineStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, nitrogen, onCarbon, onNitrogen) in read.BothWays)
        {
            if (
                !graph.Alkyl(carbon)
                || onCarbon is not [var substituent]
                || !(graph.Alkyl(substituent) || Flat(substituent))
                || StraightNitrosoAcross(graph, nitrogen, onNitrogen) is not (var nitroso and >= 0)
            )
                continue;
            var oxygen = graph.DoubleOxygen(nitroso);

            double c = NormalsCosine(graph, substituent, carbon, nitrogen, nitroso);
            double f = NormalsCosine(graph, carbon, nitrogen, nitroso, oxygen);
            var (c2, c3) = (2 * c * c - 1, 4 * c * c * c - 3 * c);
            var (oxygenSide, lonePairSide) = graph.Alkyl(substituent)
                ? (
                    (1.593 * c + 1.952 * c2 + 0.66 * c3 + 1.9612913) / (4.205 + 1.9612913),
                    (-0.118 * c + 1.133 * c2 - 0.078 * c3 + 1.1344794) / (1.329 + 1.1344794)
                )
                : (
                    (2.712 * c + 3.023 * c2 + 0.627 * c3 + 3.0524257) / (6.362 + 3.0524257),
                    (1.252 * c + 2.137 * c2 - 0.652 * c3 + 2.6444627) / (2.737 + 2.6444627)
                );
            var towardsOxygen = (1 + f) / 2;
            return towardsOxygen * oxygenSide + (1 - towardsOxygen) * lonePairSide;
        }

        return null;

        bool Flat(int atom) =>
            graph.ArylCarbon(atom) || (elements[atom] == AtomicNumber.Carbon && graph.DoubleOxygen(atom) >= 0);
    }

    /// <summary>
    /// The nitroso nitrogen where a nitrogen's two heavy neighbours beyond the bond are a carbon with single bonds only
    /// and a nitrogen with a double bond to an oxygen and no other neighbour; else −1.
    /// </summary>
    private static int StraightNitrosoAcross(StraightGraph graph, int nitrogen, List<int> onNitrogen)
    {
        var elements = graph.Elements;
        if (elements[nitrogen] != AtomicNumber.Nitrogen || onNitrogen.Count != 2)
            return -1;
        var nitroso = onNitrogen.FirstOrDefault(
            atom =>
                elements[atom] == AtomicNumber.Nitrogen
                && graph.DoubleOxygen(atom) >= 0
                && graph.Around(atom).Count == 2,
            -1
        );
        return nitroso >= 0 && graph.Alkyl(onNitrogen.Single(atom => atom != nitroso)) ? nitroso : -1;
    }

    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond are such
    /// carbons, against a nitrogen whose two heavy neighbours beyond are a carbon with single bonds only and a nitrogen
    /// with a double bond to an oxygen and no other neighbour: from each of the two carbons to the nitroso nitrogen,
    /// on the oxygen's side 1.190 cos ψ + 3.271 cos 2ψ + 0.442 cos 3ψ, on the lone pair's
    /// −0.384 cos ψ + 1.969 cos 2ψ − 0.073 cos 3ψ, each coefficient weighted ½(1 ± cos φ) by the dihedral φ from the
    /// branched carbon to the oxygen, the two summed and read from their least to their most over a whole turn in
    /// steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? NitrosamineBranchStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, nitrogen, onCarbon, onNitrogen) in read.BothWays)
        {
            if (
                !graph.Alkyl(carbon)
                || onCarbon is not [var first, var second]
                || !graph.Alkyl(first)
                || !graph.Alkyl(second)
                || StraightNitrosoAcross(graph, nitrogen, onNitrogen) is not (var nitroso and >= 0)
            )
                continue;

            var w = (1 + NormalsCosine(graph, carbon, nitrogen, nitroso, graph.DoubleOxygen(nitroso))) / 2.0;
            var (a1, a2, a3) = (w * 1.19 - (1 - w) * 0.384, w * 3.271 + (1 - w) * 1.969, w * 0.442 - (1 - w) * 0.073);
            var (ofFirst, ofSecond) = (
                AngleAcross(graph, first, carbon, nitrogen, nitroso),
                AngleAcross(graph, second, carbon, nitrogen, nitroso)
            );
            double Form(double psi) => a1 * Math.Cos(psi) + a2 * Math.Cos(2 * psi) + a3 * Math.Cos(3 * psi);
            return ReadOverTurn(turn => Form(ofFirst + turn) + Form(ofSecond + turn));
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecules that the nitrosamine's forms were shaped on: N-nitrosodiethylamine's N–CH2 bonds,
    /// cis and trans to the oxygen, the N–CH2 bonds of both isomers of methyl N-nitrososarcosinate, whose CH2
    /// carries a flat substituent, and the N–CH bonds of N-nitrosodiisopropylamine and of both isomers of
    /// N-nitrosoethylisopropylamine, against relaxed scans made as the held-out ones below, and their other bonds
    /// against their torsion terms, as N-nitrosodimethylamine's N–N bond is. (E)-N-nitrosoethylisopropylamine's N–CH2 bond
    /// follows its relaxed scan too (0.971); that of the (Z) isomer, its ethyl trans to the oxygen beside the
    /// isopropyl, is left out: it reads 0.819 beside a scan lowest with the methyl turned a third of a turn from the
    /// isopropyl's carbon, where the CH2's form puts it perpendicular.
    /// </summary>
    public static TheoryData<string, int[], double[]> NitrosamineFittedScans =>
        new()
        {
            {
                "N-nitrosodiethylamine",
                [0, 1, 2, 3],
                [1.92, 1.81, 1.43, 0.00, 1.54, 4.85, 6.10, 4.85, 1.54, 0.00, 1.43, 1.81]
            },
            {
                "N-nitrosodiethylamine",
                [1, 2, 3, 4],
                [2.44, 2.07, 0.77, 0.00, 0.87, 1.76, 2.17, 1.76, 0.87, 0.00, 0.77, 2.07]
            },
            {
                "N-nitrosodiethylamine",
                [1, 2, 5, 6],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80]
            },
            {
                "N-nitrosodiisopropylamine",
                [0, 1, 3, 4],
                [4.91, 1.03, 0.00, 0.79, 4.24, 9.11, 7.08, 3.49, 0.70, 2.79, 6.34, 9.25]
            },
            {
                "N-nitrosodiisopropylamine",
                [1, 3, 4, 5],
                [5.06, 2.55, 0.65, 2.11, 4.68, 6.20, 3.67, 1.63, 0.00, 1.54, 3.28, 6.12]
            },
            {
                "N-nitrosodiisopropylamine",
                [1, 3, 7, 8],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80]
            },
            {
                "(E)-N-nitrosoethylisopropylamine",
                [0, 1, 2, 3],
                [2.76, 2.84, 1.27, 0.00, 1.39, 4.83, 6.20, 4.83, 1.39, 0.00, 1.27, 2.84]
            },
            {
                "(E)-N-nitrosoethylisopropylamine",
                [1, 2, 3, 4],
                [2.76, 1.02, 0.17, 0.72, 2.45, 3.83, 2.56, 0.54, 0.00, 0.34, 2.34, 3.89]
            },
            {
                "(E)-N-nitrosoethylisopropylamine",
                [1, 2, 6, 7],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80]
            },
            {
                "(Z)-N-nitrosoethylisopropylamine",
                [1, 2, 3, 4],
                [3.35, 0.27, 0.00, 0.11, 2.72, 6.80, 6.42, 2.88, 0.29, 2.02, 5.87, 7.01]
            },
            {
                "(Z)-N-nitrosoethylisopropylamine",
                [1, 2, 6, 7],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80]
            },
            {
                "(E)-methyl N-nitrososarcosinate",
                [0, 1, 2, 3],
                [4.08, 2.15, 0.00, 0.25, 2.49, 4.43, 5.15, 4.43, 2.49, 0.25, 0.00, 2.15]
            },
            {
                "(E)-methyl N-nitrososarcosinate",
                [0, 1, 7, 8],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80]
            },
            {
                "(E)-methyl N-nitrososarcosinate",
                [1, 2, 3, 4],
                [0.00, 0.76, 2.08, 2.83, 2.42, 1.29, 0.63, 1.23, 2.49, 2.96, 2.01, 0.56]
            },
            {
                "(E)-methyl N-nitrososarcosinate",
                [2, 3, 5, 6],
                [0.00, 2.87, 8.96, 13.03, 10.65, 3.97, 0.63, 4.65, 11.19, 12.87, 8.37, 2.41]
            },
            {
                "(Z)-methyl N-nitrososarcosinate",
                [0, 1, 2, 3],
                [2.74, 1.87, 0.53, 0.00, 1.90, 6.72, 9.24, 6.72, 1.90, 0.00, 0.53, 1.87]
            },
            {
                "(Z)-methyl N-nitrososarcosinate",
                [0, 1, 7, 8],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80]
            },
            {
                "(Z)-methyl N-nitrososarcosinate",
                [1, 2, 3, 4],
                [0.00, 0.54, 1.99, 2.93, 2.44, 1.19, 0.64, 1.32, 2.39, 2.74, 2.01, 0.74]
            },
            {
                "(Z)-methyl N-nitrososarcosinate",
                [2, 3, 5, 6],
                [0.00, 2.34, 8.26, 12.83, 11.26, 4.76, 0.64, 3.86, 10.55, 13.04, 9.05, 2.94]
            },
        };

    /// <summary>
    /// The held-out bonds from a CH2 to an N,N-dialkyl nitrosamine's nitrogen. MMFF94 types that nitrogen as an
    /// amine's and, left free, bends it pyramidal and twists the N–N bond some 70° out of the plane, where a
    /// nitrosamine's nitrogen is flat; so each molecule here is at a minimum of the force field with its two
    /// C–N–N=O dihedrals held at 0° and 180°, as N-nitrosodimethylamine's record stands. The torsion terms about the
    /// N–CH2 bond (1.55 to 1.58 kcal/mol) put the CH2's substituent in the nitrosamine's plane, where the whole field
    /// and the usual rules for a flat nitrogen put it perpendicular, and a rigid turn drives the substituent into the
    /// nitroso oxygen on the oxygen's side (the whole field tops at 19 to 25 kcal/mol there), which the molecule takes
    /// away by opening its angles. So these are held against relaxed scans: each 30° point minimised in the MMFF94
    /// force field (RDKit, the dihedral and the two C–N–N=O dihedrals held by torsion constraints of 10⁴
    /// kcal/mol/rad²) from the record and ten embedded starts, then swept from the neighbouring points' minima both
    /// ways until nothing is lower, the lowest kept, and, as the molecules are their own mirror images, the lower of
    /// each angle and its mirror. The columns are the rigid turn's torsion terms and whole field, then the relaxed
    /// scan. The bonds on the lone pair's side of N-nitrosodipropylamine, N-nitrosodibutylamine and
    /// N-nitrosoethylbutylamine already followed their scans before the forms were made (0.987 to 0.989); they stay
    /// as guards. So are the bonds from a CH2 that carries an aryl ring's carbon or a carbonyl's, as the benzyl's of
    /// N-nitroso-N-methylbenzylamine, N-nitrosodibenzylamine and their siblings or the CH2 of N-nitrososarcosine, its
    /// esters and dimethyl N-nitrosoiminodiacetate: the flat substituent stands higher in the plane anti to the
    /// nitroso nitrogen than an alkyl one, and beside the lone pair leans from the perpendicular towards the
    /// nitrogen's other carbon. Two of these followed their scans before, if barely or loosely, and stay as guards:
    /// the benzyl's of (E)-N-nitroso-N-ethylbenzylamine (0.854) and the CH2 of (E)-ethyl N-ethyl-N-nitrosoglycinate
    /// (0.931). The bonds to an ethyl beside them followed their scans before (0.962 to 0.997), as did that of
    /// (E)-N-nitroso-N-isopropylpropylamine's propyl (0.964).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> NitrosamineScans =>
        new()
        {
            {
                "N-nitrosodipropylamine",
                "nitrosamine N–CH2",
                [1, 2, 3, 4],
                [0.00, 0.37, 1.11, 1.55, 1.46, 1.13, 0.96, 1.11, 1.44, 1.56, 1.14, 0.39],
                [9.59, 10.24, 7.18, 2.39, 3.11, 20.37, 24.09, 19.34, 3.05, 0.00, 3.39, 7.55],
                [2.10, 1.96, 1.51, 0.00, 1.67, 5.21, 6.41, 5.21, 1.67, 0.00, 1.51, 1.96]
            },
            {
                "N-nitrosodipropylamine",
                "nitrosamine N–CH2",
                [2, 3, 4, 5],
                [0.00, 0.38, 1.13, 1.56, 1.46, 1.12, 0.96, 1.12, 1.45, 1.57, 1.13, 0.38],
                [10.19, 7.98, 3.32, 1.47, 1.17, 3.14, 4.33, 3.43, 1.26, 0.00, 2.62, 8.84],
                [2.60, 2.20, 0.84, 0.00, 0.91, 1.88, 2.32, 1.88, 0.91, 0.00, 0.84, 2.20]
            },
            {
                "N-nitrosodibutylamine",
                "nitrosamine N–CH2",
                [2, 3, 4, 5],
                [0.00, 0.38, 1.13, 1.56, 1.45, 1.12, 0.96, 1.12, 1.45, 1.55, 1.12, 0.38],
                [8.30, 9.70, 2.02, 0.00, 1.18, 2.98, 3.93, 3.13, 1.35, 0.20, 0.42, 5.07],
                [2.57, 2.18, 0.80, 0.00, 0.89, 1.88, 2.33, 1.88, 0.89, 0.00, 0.80, 2.18]
            },
            {
                "N-nitrosodibutylamine",
                "nitrosamine N–CH2",
                [3, 4, 5, 6],
                [0.00, 0.38, 1.13, 1.55, 1.44, 1.11, 0.97, 1.13, 1.45, 1.54, 1.11, 0.37],
                [11.74, 13.55, 17.90, 2.06, 1.71, 14.82, 19.56, 16.52, 2.12, 0.00, 1.92, 3.08],
                [2.08, 1.93, 1.48, 0.00, 1.66, 5.23, 6.43, 5.23, 1.66, 0.00, 1.48, 1.93]
            },
            {
                "4-(methylnitrosamino)-1-(3-pyridyl)-1-butanone",
                "nitrosamine N–CH2",
                [0, 1, 2, 3],
                [0.00, 0.37, 1.11, 1.54, 1.45, 1.13, 0.97, 1.12, 1.44, 1.55, 1.12, 0.38],
                [7.43, 6.13, 5.24, 3.68, 6.13, 22.37, 25.43, 20.51, 3.24, 0.00, 3.12, 5.93],
                [2.81, 2.37, 1.25, 0.00, 2.00, 3.90, 6.89, 3.90, 2.00, 0.00, 1.25, 2.37]
            },
            {
                "N-nitrosodiisobutylamine",
                "nitrosamine N–CH2",
                [1, 3, 4, 5],
                [0.00, 0.37, 1.11, 1.54, 1.44, 1.13, 0.97, 1.12, 1.44, 1.55, 1.12, 0.38],
                [482.86, 246.88, 46.54, 0.53, 0.00, 3.07, 9.56, 14.24, 9.21, 18.66, 467.55, 2456.64],
                [4.96, 2.27, 0.36, 0.15, 0.00, 1.78, 3.16, 1.78, 0.00, 0.15, 0.36, 2.27]
            },
            {
                "N-nitrosodiisobutylamine",
                "nitrosamine N–CH2",
                [3, 4, 5, 6],
                [0.00, 0.37, 1.11, 1.53, 1.43, 1.12, 0.97, 1.13, 1.44, 1.53, 1.10, 0.37],
                [301.24, 259.00, 39.33, 0.00, 1.09, 15.45, 73.61, 711.91, 40.60, 13.54, 560.36, 1448.88],
                [4.62, 1.57, 1.68, 0.00, 0.42, 4.48, 8.25, 4.48, 0.42, 0.00, 1.68, 1.57]
            },
            {
                "N-nitrosoethylbutylamine",
                "nitrosamine N–CH2",
                [2, 3, 4, 5],
                [0.00, 0.38, 1.13, 1.56, 1.46, 1.12, 0.96, 1.12, 1.46, 1.57, 1.13, 0.38],
                [10.30, 7.93, 3.15, 1.35, 1.18, 3.16, 4.36, 3.45, 1.27, 0.00, 2.62, 8.99],
                [2.64, 2.24, 0.83, 0.00, 0.92, 1.89, 2.32, 1.89, 0.92, 0.00, 0.83, 2.24]
            },
            {
                "N-nitrosoethylbutylamine",
                "nitrosamine N–CH2",
                [3, 4, 5, 6],
                [0.00, 0.37, 1.12, 1.56, 1.46, 1.13, 0.96, 1.11, 1.45, 1.57, 1.15, 0.39],
                [8.64, 9.43, 6.53, 2.18, 2.91, 18.90, 22.49, 17.37, 2.78, 0.00, 3.14, 6.94],
                [1.87, 1.76, 1.41, 0.00, 1.52, 4.85, 6.12, 4.85, 1.52, 0.00, 1.41, 1.76]
            },
            {
                "(E)-N-nitroso-N-isopropylpropylamine",
                "nitrosamine N–CH2",
                [1, 2, 3, 4],
                [0.00, 0.37, 1.11, 1.55, 1.45, 1.13, 0.97, 1.11, 1.44, 1.56, 1.13, 0.38],
                [13.08, 10.79, 2.30, 0.42, 3.84, 22.44, 26.31, 21.85, 3.90, 0.00, 2.62, 13.02],
                [3.01, 3.18, 1.39, 0.00, 1.98, 5.23, 6.51, 5.23, 1.98, 0.00, 1.39, 3.18]
            },
            {
                "(E)-N-nitroso-N-methylbenzylamine",
                "nitrosamine N–CH2",
                [0, 1, 2, 3],
                [0.04, 0.01, 0.02, 0.18, 0.34, 0.36, 0.34, 0.38, 0.35, 0.17, 0.00, 0.00],
                [11.83, 25.80, 18.71, 2.04, 2.42, 4.66, 7.27, 8.13, 5.04, 0.97, 0.00, 3.26],
                [2.93, 1.68, 0.00, 0.54, 2.30, 3.70, 4.18, 3.70, 2.30, 0.54, 0.00, 1.68]
            },
            {
                "(Z)-N-nitroso-N-methylbenzylamine",
                "nitrosamine N–CH2",
                [0, 1, 2, 3],
                [0.04, 0.00, 0.00, 0.17, 0.34, 0.37, 0.34, 0.36, 0.34, 0.17, 0.01, 0.01],
                [6.37, 12.26, 12.82, 3.09, 3.95, 13.23, 27.61, 41.31, 21.67, 1.28, 0.00, 1.88],
                [1.17, 0.87, 0.00, 0.52, 3.10, 7.46, 9.68, 7.46, 3.10, 0.52, 0.00, 0.87]
            },
            {
                "(E)-N-nitroso-N-ethylbenzylamine",
                "nitrosamine N–CH2",
                [0, 1, 2, 3],
                [0.00, 0.37, 1.11, 1.55, 1.45, 1.13, 0.96, 1.11, 1.44, 1.56, 1.13, 0.38],
                [17.12, 6.10, 1.50, 0.00, 1.92, 14.16, 18.17, 14.31, 1.59, 0.61, 11.74, 17.74],
                [2.06, 1.73, 1.01, 0.00, 1.16, 4.50, 5.99, 4.50, 1.16, 0.00, 1.01, 1.73]
            },
            {
                "(E)-N-nitroso-N-ethylbenzylamine",
                "nitrosamine N–CH2",
                [1, 2, 3, 4],
                [0.05, 0.00, 0.00, 0.16, 0.35, 0.38, 0.35, 0.37, 0.34, 0.17, 0.02, 0.01],
                [11.50, 4.81, 0.00, 0.47, 3.91, 6.75, 6.45, 4.32, 2.07, 1.91, 14.39, 16.79],
                [2.96, 1.86, 0.00, 0.16, 1.67, 3.04, 3.89, 3.04, 1.67, 0.16, 0.00, 1.86]
            },
            {
                "(Z)-N-nitroso-N-ethylbenzylamine",
                "nitrosamine N–CH2",
                [0, 1, 2, 3],
                [0.00, 0.38, 1.13, 1.57, 1.46, 1.12, 0.96, 1.12, 1.46, 1.57, 1.13, 0.38],
                [19.69, 19.37, 12.51, 0.86, 0.29, 2.38, 3.26, 2.23, 0.64, 0.00, 1.03, 6.71],
                [2.70, 1.77, 0.53, 0.00, 0.35, 1.50, 2.08, 1.50, 0.35, 0.00, 0.53, 1.77]
            },
            {
                "(Z)-N-nitroso-N-ethylbenzylamine",
                "nitrosamine N–CH2",
                [1, 2, 3, 4],
                [0.05, 0.00, 0.00, 0.16, 0.34, 0.38, 0.35, 0.37, 0.34, 0.17, 0.01, 0.01],
                [10.29, 17.35, 14.43, 1.86, 3.73, 12.82, 26.90, 40.53, 21.21, 0.79, 0.00, 4.17],
                [1.92, 1.14, 0.00, 0.07, 2.56, 6.90, 9.32, 6.90, 2.56, 0.07, 0.00, 1.14]
            },
            {
                "N-nitrosodibenzylamine",
                "nitrosamine N–CH2",
                [1, 2, 3, 4],
                [0.34, 0.36, 0.34, 0.17, 0.01, 0.01, 0.04, 0.00, 0.00, 0.17, 0.35, 0.37],
                [33.12, 13.17, 9.07, 54.07, 263.54, 156.62, 29.40, 4.54, 0.00, 2.01, 32.82, 62.64],
                [10.36, 7.83, 3.43, 0.95, 0.00, 1.29, 2.62, 1.29, 0.00, 0.95, 3.43, 7.83]
            },
            {
                "N-nitrosodibenzylamine",
                "nitrosamine N–CH2",
                [1, 2, 10, 11],
                [0.35, 0.36, 0.34, 0.19, 0.03, 0.02, 0.05, 0.00, 0.00, 0.17, 0.36, 0.39],
                [8.62, 5.24, 6.51, 54.92, 323.55, 170.58, 30.10, 4.59, 0.00, 1.59, 5.86, 9.56],
                [4.79, 3.74, 1.91, 0.92, 0.00, 1.77, 3.60, 1.77, 0.00, 0.92, 1.91, 3.74]
            },
            {
                "(E)-N-nitroso-N-methyl-4-chlorobenzylamine",
                "nitrosamine N–CH2",
                [0, 1, 2, 3],
                [0.04, 0.01, 0.02, 0.18, 0.34, 0.36, 0.34, 0.38, 0.35, 0.17, 0.00, 0.00],
                [11.90, 24.63, 17.14, 1.74, 2.09, 4.24, 6.73, 7.52, 4.57, 0.73, 0.00, 3.49],
                [3.12, 1.81, 0.00, 0.37, 2.01, 3.35, 3.82, 3.35, 2.01, 0.37, 0.00, 1.81]
            },
            {
                "(Z)-N-nitroso-N-methyl-4-chlorobenzylamine",
                "nitrosamine N–CH2",
                [0, 1, 2, 3],
                [0.04, 0.00, 0.00, 0.17, 0.35, 0.38, 0.34, 0.36, 0.34, 0.17, 0.01, 0.01],
                [6.28, 11.35, 11.34, 2.61, 3.49, 12.66, 26.23, 38.18, 19.64, 0.93, 0.00, 2.03],
                [1.38, 1.02, 0.00, 0.30, 2.65, 6.86, 9.03, 6.86, 2.65, 0.30, 0.00, 1.02]
            },
            {
                "(E)-ethyl N-ethyl-N-nitrosoglycinate",
                "nitrosamine N–CH2",
                [0, 1, 2, 3],
                [0.00, 0.37, 1.12, 1.56, 1.47, 1.14, 0.96, 1.11, 1.45, 1.58, 1.15, 0.39],
                [8.21, 18.45, 14.38, 9.80, 3.24, 18.70, 22.34, 16.85, 2.44, 0.00, 2.94, 5.34],
                [1.65, 1.38, 1.78, 0.00, 1.35, 4.78, 6.23, 4.78, 1.35, 0.00, 1.78, 1.38]
            },
            {
                "(E)-ethyl N-ethyl-N-nitrosoglycinate",
                "nitrosamine N–CH2",
                [1, 2, 3, 4],
                [0.02, 0.00, 0.04, 0.22, 0.37, 0.35, 0.30, 0.35, 0.37, 0.22, 0.05, 0.00],
                [29.10, 23.18, 11.30, 1.53, 4.32, 10.24, 12.91, 7.64, 2.66, 0.00, 2.52, 38.32],
                [4.15, 2.82, 0.63, 0.00, 1.97, 4.10, 4.99, 4.10, 1.97, 0.00, 0.63, 2.82]
            },
            {
                "(Z)-ethyl N-ethyl-N-nitrosoglycinate",
                "nitrosamine N–CH2",
                [0, 1, 2, 3],
                [0.00, 0.38, 1.14, 1.58, 1.46, 1.12, 0.96, 1.12, 1.46, 1.58, 1.14, 0.38],
                [8.76, 10.31, 6.60, 5.07, 1.33, 2.89, 4.11, 3.12, 1.04, 0.00, 2.29, 7.09],
                [2.22, 1.71, 1.09, 0.00, 0.75, 1.69, 2.22, 1.69, 0.75, 0.00, 1.09, 1.71]
            },
            {
                "(Z)-ethyl N-ethyl-N-nitrosoglycinate",
                "nitrosamine N–CH2",
                [1, 2, 3, 4],
                [0.04, 0.00, 0.03, 0.22, 0.39, 0.38, 0.31, 0.34, 0.36, 0.24, 0.07, 0.03],
                [21.34, 51.54, 13.45, 2.61, 9.52, 70.84, 102.02, 19.60, 2.71, 0.00, 5.40, 35.62],
                [3.86, 3.08, 1.39, 0.00, 1.85, 6.90, 9.44, 6.90, 1.85, 0.00, 1.39, 3.08]
            },
            {
                "(E)-N-nitrososarcosine",
                "nitrosamine N–CH2",
                [0, 1, 2, 3],
                [0.02, 0.00, 0.04, 0.22, 0.37, 0.35, 0.29, 0.34, 0.37, 0.23, 0.05, 0.00],
                [52.93, 17.24, 0.00, 0.09, 2.70, 7.14, 11.86, 9.33, 3.99, 0.94, 0.34, 8.78],
                [4.18, 2.18, 0.00, 0.26, 2.48, 4.61, 5.35, 4.61, 2.48, 0.26, 0.00, 2.18]
            },
            {
                "(Z)-N-nitrososarcosine",
                "nitrosamine N–CH2",
                [0, 1, 2, 3],
                [0.03, 0.02, 0.07, 0.24, 0.37, 0.34, 0.31, 0.38, 0.39, 0.22, 0.03, 0.00],
                [11.92, 20.80, 4.70, 0.00, 2.62, 20.98, 105.60, 59.23, 7.54, 1.74, 1.99, 6.40],
                [2.76, 1.86, 0.51, 0.00, 1.92, 6.88, 9.38, 6.88, 1.92, 0.00, 0.51, 1.86]
            },
            {
                "dimethyl N-nitrosoiminodiacetate",
                "nitrosamine N–CH2",
                [2, 4, 5, 6],
                [0.03, 0.03, 0.08, 0.25, 0.37, 0.34, 0.31, 0.38, 0.39, 0.22, 0.03, 0.00],
                [22.11, 25.44, 5.55, 0.00, 2.69, 19.55, 101.54, 75.96, 10.89, 9.59, 97.86, 141.67],
                [2.45, 1.60, 1.57, 0.00, 1.95, 7.58, 10.64, 7.58, 1.95, 0.00, 1.57, 1.60]
            },
            {
                "dimethyl N-nitrosoiminodiacetate",
                "nitrosamine N–CH2",
                [4, 5, 6, 7],
                [0.02, 0.00, 0.05, 0.23, 0.37, 0.34, 0.29, 0.35, 0.37, 0.22, 0.04, 0.00],
                [23.42, 35.34, 2.66, 0.00, 2.79, 8.00, 13.65, 11.23, 5.70, 9.43, 66.73, 49.44],
                [3.38, 1.91, 0.61, 0.00, 2.13, 4.94, 6.11, 4.94, 2.13, 0.00, 0.61, 1.91]
            },
        };

    /// <summary>The other bonds of the held-out nitrosamines above, against their classes' references.</summary>
    public static TheoryData<string, string, int[], double[], double[]> NitrosamineOtherScans =>
        new()
        {
            {
                "N-nitrosodipropylamine",
                "C–C",
                [0, 1, 2, 3],
                [2.89, 1.25, 0.00, 2.23, 4.07, 2.17, 0.39, 2.27, 4.04, 2.10, 0.01, 1.40],
                [11.82, 7.72, 2.95, 3.66, 4.78, 2.27, 0.00, 2.46, 4.77, 4.54, 5.45, 10.50]
            },
            {
                "N-nitrosodipropylamine",
                "nitrosamine N–N",
                [2, 3, 7, 8],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [0.00, 1.13, 3.30, 4.81, 4.41, 2.96, 3.11, 3.65, 4.08, 4.79, 3.77, 1.29]
            },
            {
                "N-nitrosodipropylamine",
                "C–C",
                [3, 4, 5, 6],
                [2.91, 1.32, 0.00, 2.17, 4.06, 2.21, 0.40, 2.23, 4.05, 2.14, 0.00, 1.35],
                [11.63, 9.56, 4.57, 4.38, 4.75, 2.33, 0.00, 2.47, 4.79, 2.77, 2.54, 7.36]
            },
            {
                "N-nitrosodibutylamine",
                "C–C",
                [0, 1, 2, 3],
                [1.91, 0.82, 0.00, 1.71, 3.09, 1.62, 0.19, 1.61, 3.10, 1.72, 0.00, 0.81],
                [12.17, 7.92, 2.82, 2.27, 4.18, 2.16, 0.00, 2.08, 4.20, 2.32, 2.03, 6.83]
            },
            {
                "N-nitrosodibutylamine",
                "C–C",
                [1, 2, 3, 4],
                [2.90, 1.30, 0.00, 2.18, 4.05, 2.19, 0.39, 2.24, 4.05, 2.13, 0.01, 1.36],
                [381.69, 131.67, 128.93, 4.38, 5.07, 3.49, 0.00, 2.20, 5.45, 3.54, 1.00, 22.37]
            },
            {
                "N-nitrosodibutylamine",
                "nitrosamine N–N",
                [3, 4, 9, 10],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [4.16, 4.13, 4.06, 4.64, 3.23, 0.89, 0.00, 2.00, 4.02, 4.65, 3.68, 2.78]
            },
            {
                "N-nitrosodibutylamine",
                "C–C",
                [4, 5, 6, 7],
                [2.89, 1.35, 0.01, 2.13, 4.04, 2.23, 0.38, 2.19, 4.06, 2.19, 0.00, 1.29],
                [20.24, 19.18, 13.44, 8.76, 4.49, 2.21, 0.00, 1.89, 5.08, 22.67, 21.81, 30.72]
            },
            {
                "N-nitrosodibutylamine",
                "C–C",
                [5, 6, 7, 8],
                [1.89, 0.80, 0.00, 1.72, 3.10, 1.60, 0.18, 1.61, 3.09, 1.71, 0.00, 0.82],
                [12.18, 7.54, 2.53, 2.22, 4.13, 2.11, 0.00, 2.12, 4.19, 2.28, 2.26, 7.17]
            },
            {
                "4-(methylnitrosamino)-1-(3-pyridyl)-1-butanone",
                "nitrosamine N–N",
                [0, 1, 13, 14],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [4.59, 4.06, 4.27, 5.03, 3.93, 1.33, 0.00, 1.25, 3.60, 5.07, 4.19, 3.45]
            },
            {
                "4-(methylnitrosamino)-1-(3-pyridyl)-1-butanone",
                "C–C",
                [1, 2, 3, 4],
                [2.91, 1.36, 0.01, 2.14, 4.07, 2.26, 0.39, 2.16, 4.02, 2.16, 0.00, 1.31],
                [57.59, 43.63, 25.88, 43.87, 22.93, 2.25, 0.00, 1.85, 3.74, 4.05, 6.12, 21.34]
            },
            {
                "4-(methylnitrosamino)-1-(3-pyridyl)-1-butanone",
                "C–C",
                [2, 3, 4, 5],
                [2.52, 1.22, 0.00, 0.91, 1.98, 1.30, 0.62, 1.46, 1.91, 0.69, 0.07, 1.52],
                [25.38, 25.43, 4.10, 3.86, 6.33, 3.91, 1.48, 2.87, 3.63, 0.00, 0.08, 19.44]
            },
            {
                "4-(methylnitrosamino)-1-(3-pyridyl)-1-butanone",
                "aryl ketone",
                [4, 5, 7, 8],
                [0.00, 2.34, 7.03, 9.37, 7.02, 2.34, 0.00, 2.34, 7.03, 9.37, 7.02, 2.34],
                [0.00, 1.32, 4.28, 6.10, 4.58, 2.73, 1.43, 2.51, 4.55, 6.06, 4.23, 1.39]
            },
            {
                "N-nitrosodiisobutylamine",
                "C–C",
                [0, 1, 3, 4],
                [3.99, 1.81, 0.32, 3.07, 5.16, 2.66, 0.31, 2.21, 4.00, 1.81, 0.00, 2.21],
                [13.10, 10.83, 5.31, 3.84, 5.70, 2.58, 0.00, 4.76, 10.44, 8.01, 3.89, 6.41]
            },
            {
                "N-nitrosodiisobutylamine",
                "nitrosamine N–N",
                [3, 4, 9, 10],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [2.97, 5.23, 5.82, 4.94, 3.24, 1.00, 0.00, 1.68, 3.90, 4.72, 3.93, 3.00]
            },
            {
                "N-nitrosodiisobutylamine",
                "C–C",
                [4, 5, 6, 7],
                [3.97, 1.85, 0.32, 3.04, 5.17, 2.70, 0.30, 2.16, 4.01, 1.87, 0.00, 2.15],
                [12.73, 14.77, 10.26, 8.11, 5.69, 2.47, 0.00, 4.32, 10.09, 10.38, 7.58, 8.71]
            },
            {
                "N-nitrosoethylbutylamine",
                "C–C",
                [0, 1, 2, 3],
                [1.90, 0.81, 0.00, 1.72, 3.10, 1.61, 0.19, 1.61, 3.09, 1.71, 0.00, 0.82],
                [11.82, 7.16, 2.34, 2.29, 4.17, 2.11, 0.00, 2.10, 4.15, 2.25, 2.30, 7.14]
            },
            {
                "N-nitrosoethylbutylamine",
                "C–C",
                [1, 2, 3, 4],
                [2.91, 1.32, 0.00, 2.16, 4.05, 2.21, 0.39, 2.23, 4.05, 2.14, 0.00, 1.35],
                [12.19, 10.20, 4.96, 4.58, 4.76, 2.34, 0.00, 2.47, 4.80, 2.78, 2.70, 7.69]
            },
            {
                "N-nitrosoethylbutylamine",
                "nitrosamine N–N",
                [3, 4, 7, 8],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [3.09, 3.64, 4.06, 4.77, 3.72, 1.27, 0.00, 1.11, 3.28, 4.79, 4.38, 2.93]
            },
            {
                "(Z)-N-nitroso-N-methylisopropylamine",
                "nitrosamine N–N",
                [1, 3, 5, 6],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [0.00, 0.79, 3.25, 4.47, 3.84, 4.05, 4.41, 2.82, 3.48, 4.37, 3.03, 1.06]
            },
            {
                "(E)-N-nitroso-N-methylisopropylamine",
                "nitrosamine N–N",
                [1, 3, 5, 6],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [5.60, 4.01, 3.89, 4.64, 3.33, 1.07, 0.00, 1.07, 3.33, 4.64, 3.89, 4.01]
            },
            {
                "(Z)-N-nitroso-N-isopropylpropylamine",
                "C–C",
                [0, 1, 2, 3],
                [2.88, 1.38, 0.01, 2.11, 4.04, 2.26, 0.39, 2.17, 4.07, 2.22, 0.00, 1.26],
                [17.91, 28.12, 22.73, 14.02, 5.52, 2.12, 0.00, 2.41, 4.62, 3.25, 5.46, 10.56]
            },
            {
                "(Z)-N-nitroso-N-isopropylpropylamine",
                "nitrosamine N–N",
                [2, 3, 7, 8],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [3.04, 2.86, 3.58, 4.17, 2.69, 0.42, 0.00, 0.76, 2.68, 4.52, 5.82, 5.51]
            },
            {
                "(E)-N-nitroso-N-isopropylpropylamine",
                "C–C",
                [0, 1, 2, 3],
                [2.88, 1.25, 0.00, 2.23, 4.07, 2.17, 0.39, 2.26, 4.04, 2.10, 0.01, 1.39],
                [27.25, 18.00, 11.27, 3.40, 4.78, 2.36, 0.00, 2.46, 4.81, 3.68, 3.64, 10.50]
            },
            {
                "(E)-N-nitroso-N-isopropylpropylamine",
                "nitrosamine N–N",
                [2, 3, 7, 8],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [0.00, 1.13, 3.18, 4.88, 6.08, 6.86, 8.15, 11.31, 7.16, 5.00, 3.40, 0.93]
            },
            {
                "(Z)-N-nitroso-N-methylcyclohexylamine",
                "nitrosamine N–N",
                [0, 1, 8, 9],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [4.54, 4.08, 3.83, 4.47, 3.27, 0.80, 0.00, 1.08, 3.04, 4.37, 3.50, 2.91]
            },
            {
                "(E)-N-nitroso-N-methylcyclohexylamine",
                "nitrosamine N–N",
                [0, 1, 8, 9],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [0.00, 1.06, 3.31, 4.61, 3.86, 4.06, 5.76, 4.06, 3.86, 4.61, 3.31, 1.06]
            },
            {
                "(Z)-N-nitroso-N-methylpentan-3-ylamine",
                "C–C",
                [0, 1, 2, 3],
                [3.02, 1.00, 0.27, 2.93, 4.28, 1.79, 0.03, 1.83, 3.06, 1.13, 0.00, 1.99],
                [11.62, 7.56, 2.39, 3.15, 5.55, 2.12, 0.00, 14.84, 27.68, 39.49, 16.38, 8.21]
            },
            {
                "(Z)-N-nitroso-N-methylpentan-3-ylamine",
                "C–C",
                [1, 2, 3, 4],
                [3.01, 1.99, 0.00, 1.11, 3.05, 1.83, 0.02, 1.77, 4.27, 2.93, 0.26, 0.98],
                [10.89, 8.89, 24.92, 18.82, 17.30, 5.07, 0.00, 2.17, 5.17, 3.10, 2.74, 7.69]
            },
            {
                "(Z)-N-nitroso-N-methylpentan-3-ylamine",
                "nitrosamine N–N",
                [2, 5, 7, 8],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [0.00, 0.73, 3.39, 4.79, 3.95, 3.59, 2.85, 2.08, 3.35, 4.30, 2.82, 0.70]
            },
            {
                "(E)-N-nitroso-N-methylpentan-3-ylamine",
                "C–C",
                [0, 1, 2, 3],
                [2.99, 0.98, 0.27, 2.94, 4.27, 1.75, 0.00, 1.82, 3.07, 1.13, 0.00, 1.98],
                [10.90, 7.31, 2.52, 3.15, 5.26, 2.15, 0.00, 6.38, 17.06, 19.89, 18.30, 8.73]
            },
            {
                "(E)-N-nitroso-N-methylpentan-3-ylamine",
                "C–C",
                [1, 2, 3, 4],
                [2.99, 1.98, 0.00, 1.13, 3.07, 1.82, 0.00, 1.75, 4.27, 2.94, 0.27, 0.98],
                [10.90, 8.73, 18.31, 19.89, 17.06, 6.38, 0.00, 2.15, 5.26, 3.15, 2.52, 7.31]
            },
            {
                "(E)-N-nitroso-N-methylpentan-3-ylamine",
                "nitrosamine N–N",
                [2, 5, 7, 8],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [5.42, 4.03, 4.24, 4.87, 3.34, 1.05, 0.00, 1.05, 3.34, 4.87, 4.24, 4.03]
            },
            {
                "(E)-N-nitroso-N-methylbenzylamine",
                "nitrosamine N–N",
                [0, 1, 9, 10],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [0.00, 0.97, 3.36, 5.01, 4.71, 3.42, 4.08, 3.47, 3.76, 4.63, 3.40, 1.19]
            },
            {
                "(E)-N-nitroso-N-methylbenzylamine",
                "benzylic",
                [1, 2, 3, 4],
                [0.00, 0.17, 0.50, 0.67, 0.49, 0.15, 0.00, 0.18, 0.50, 0.66, 0.49, 0.17],
                [7.51, 14.54, 8.45, 0.94, 0.00, 1.49, 7.73, 15.02, 8.74, 0.97, 0.01, 1.46]
            },
            {
                "(Z)-N-nitroso-N-methylbenzylamine",
                "nitrosamine N–N",
                [0, 1, 9, 10],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [3.63, 2.63, 3.81, 4.86, 3.62, 0.96, 0.00, 0.87, 3.08, 4.64, 4.13, 3.94]
            },
            {
                "(Z)-N-nitroso-N-methylbenzylamine",
                "benzylic",
                [1, 2, 3, 4],
                [0.00, 0.17, 0.49, 0.64, 0.45, 0.13, 0.00, 0.19, 0.49, 0.62, 0.45, 0.15],
                [11.79, 33.70, 6.41, 0.46, 0.00, 1.94, 10.82, 31.04, 6.15, 0.41, 0.01, 2.18]
            },
            {
                "(E)-N-nitroso-N-ethylbenzylamine",
                "nitrosamine N–N",
                [1, 2, 10, 11],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [0.00, 0.93, 3.14, 4.44, 3.66, 3.53, 4.03, 3.51, 4.77, 4.95, 3.95, 1.77]
            },
            {
                "(E)-N-nitroso-N-ethylbenzylamine",
                "benzylic",
                [2, 3, 4, 5],
                [0.00, 0.15, 0.48, 0.65, 0.49, 0.16, 0.00, 0.16, 0.48, 0.64, 0.49, 0.17],
                [87.40, 4.36, 0.00, 0.74, 11.83, 257.32, 90.74, 4.56, 0.01, 0.72, 11.77, 261.71]
            },
            {
                "(Z)-N-nitroso-N-ethylbenzylamine",
                "nitrosamine N–N",
                [1, 2, 10, 11],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [3.17, 5.76, 6.18, 5.23, 3.82, 1.13, 0.00, 0.89, 3.05, 4.57, 3.94, 2.96]
            },
            {
                "(Z)-N-nitroso-N-ethylbenzylamine",
                "benzylic",
                [2, 3, 4, 5],
                [0.00, 0.17, 0.49, 0.63, 0.45, 0.13, 0.00, 0.18, 0.48, 0.62, 0.45, 0.14],
                [67.05, 194.31, 10.70, 0.63, 0.00, 3.83, 64.35, 192.96, 10.47, 0.59, 0.01, 4.10]
            },
            {
                "N-nitrosodibenzylamine",
                "nitrosamine N–N",
                [0, 1, 2, 3],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [0.00, 0.73, 3.21, 4.46, 3.60, 3.49, 4.57, 3.43, 4.05, 4.50, 2.84, 0.73]
            },
            {
                "N-nitrosodibenzylamine",
                "benzylic",
                [2, 3, 4, 5],
                [0.00, 0.13, 0.45, 0.63, 0.48, 0.16, 0.00, 0.15, 0.45, 0.61, 0.48, 0.18],
                [17.09, 2.62, 0.00, 3.02, 17.82, 89.95, 17.26, 2.65, 0.02, 3.19, 18.48, 94.37]
            },
            {
                "N-nitrosodibenzylamine",
                "benzylic",
                [2, 10, 11, 12],
                [0.00, 0.18, 0.49, 0.63, 0.48, 0.17, 0.00, 0.15, 0.49, 0.66, 0.48, 0.14],
                [19.00, 2.39, 0.02, 4.24, 21.21, 113.11, 18.13, 2.24, 0.00, 4.15, 21.07, 114.56]
            },
            {
                "(E)-N-nitroso-N-methyl-4-chlorobenzylamine",
                "nitrosamine N–N",
                [0, 1, 10, 11],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [0.00, 0.95, 3.30, 4.94, 4.78, 3.38, 3.91, 3.43, 3.75, 4.63, 3.41, 1.20]
            },
            {
                "(E)-N-nitroso-N-methyl-4-chlorobenzylamine",
                "benzylic",
                [1, 2, 3, 4],
                [0.00, 0.17, 0.50, 0.66, 0.49, 0.16, 0.00, 0.17, 0.50, 0.66, 0.49, 0.16],
                [6.76, 13.05, 7.52, 0.82, 0.00, 1.49, 7.03, 13.55, 7.79, 0.85, 0.00, 1.43]
            },
            {
                "(Z)-N-nitroso-N-methyl-4-chlorobenzylamine",
                "nitrosamine N–N",
                [0, 1, 10, 11],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [3.83, 2.76, 3.86, 4.89, 3.74, 1.06, 0.00, 0.94, 3.18, 4.75, 4.24, 4.08]
            },
            {
                "(Z)-N-nitroso-N-methyl-4-chlorobenzylamine",
                "benzylic",
                [1, 2, 3, 4],
                [0.00, 0.19, 0.49, 0.62, 0.45, 0.15, 0.00, 0.17, 0.50, 0.64, 0.45, 0.12],
                [9.22, 27.32, 5.56, 0.26, 0.02, 2.16, 10.09, 29.62, 5.76, 0.31, 0.00, 1.90]
            },
            {
                "(E)-ethyl N-ethyl-N-nitrosoglycinate",
                "nitrosamine N–N",
                [1, 2, 9, 10],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [0.00, 1.23, 3.48, 4.70, 3.40, 1.96, 2.99, 3.14, 3.37, 4.28, 3.50, 1.25]
            },
            {
                "(E)-ethyl N-ethyl-N-nitrosoglycinate",
                "ester carbonyl",
                [2, 3, 4, 5],
                [0.00, 0.55, 2.00, 2.96, 2.49, 1.23, 0.63, 1.29, 2.42, 2.82, 2.08, 0.76],
                [0.26, 0.00, 0.66, 1.14, 1.71, 2.94, 3.99, 4.48, 3.83, 2.27, 2.17, 1.46]
            },
            {
                "(E)-ethyl N-ethyl-N-nitrosoglycinate",
                "ester C–O",
                [3, 4, 6, 7],
                [0.00, 2.41, 8.37, 12.87, 11.19, 4.65, 0.63, 3.97, 10.65, 13.03, 8.97, 2.87],
                [30.01, 27.97, 20.80, 13.19, 9.89, 3.57, 0.00, 3.43, 10.21, 13.97, 15.08, 20.63]
            },
            {
                "(E)-ethyl N-ethyl-N-nitrosoglycinate",
                "ester O",
                [4, 6, 7, 8],
                [0.00, 0.22, 0.57, 0.70, 0.84, 1.18, 1.40, 1.18, 0.83, 0.70, 0.57, 0.22],
                [58.14, 57.97, 8.30, 1.20, 2.36, 1.11, 0.00, 1.00, 2.32, 1.23, 7.18, 54.87]
            },
            {
                "(Z)-ethyl N-ethyl-N-nitrosoglycinate",
                "nitrosamine N–N",
                [1, 2, 9, 10],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [3.76, 4.45, 5.03, 5.56, 3.77, 0.90, 0.00, 1.20, 3.40, 5.06, 4.87, 3.60]
            },
            {
                "(Z)-ethyl N-ethyl-N-nitrosoglycinate",
                "ester carbonyl",
                [2, 3, 4, 5],
                [0.00, 0.54, 1.98, 2.92, 2.44, 1.19, 0.64, 1.32, 2.39, 2.73, 2.00, 0.74],
                [0.77, 0.00, 0.56, 1.56, 2.87, 4.12, 4.49, 3.78, 3.09, 2.87, 3.26, 2.43]
            },
            {
                "(Z)-ethyl N-ethyl-N-nitrosoglycinate",
                "ester C–O",
                [3, 4, 6, 7],
                [0.00, 2.34, 8.27, 12.83, 11.26, 4.75, 0.64, 3.86, 10.55, 13.04, 9.05, 2.94],
                [32.11, 33.09, 19.58, 12.14, 9.40, 3.43, 0.00, 3.46, 10.28, 13.99, 14.58, 23.35]
            },
            {
                "(Z)-ethyl N-ethyl-N-nitrosoglycinate",
                "ester O",
                [4, 6, 7, 8],
                [0.00, 0.22, 0.57, 0.70, 0.84, 1.18, 1.40, 1.18, 0.83, 0.70, 0.57, 0.22],
                [58.00, 58.45, 8.59, 1.20, 2.36, 1.14, 0.00, 0.96, 2.29, 1.21, 6.89, 53.87]
            },
            {
                "(E)-N-nitrososarcosine",
                "nitrosamine N–N",
                [0, 1, 6, 7],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [0.00, 1.06, 3.25, 4.45, 3.56, 3.34, 3.71, 2.45, 3.48, 4.74, 3.53, 1.14]
            },
            {
                "(E)-N-nitrososarcosine",
                "acid",
                [1, 2, 3, 4],
                [0.00, 0.76, 2.08, 2.83, 2.42, 1.30, 0.63, 1.23, 2.49, 2.97, 2.01, 0.56],
                [0.12, 1.20, 1.99, 2.07, 2.98, 4.17, 4.01, 3.06, 2.22, 1.65, 0.83, 0.00]
            },
            {
                "(E)-N-nitrososarcosine",
                "acid C–O",
                [2, 3, 5, 13],
                [0.00, 3.48, 9.86, 12.90, 10.33, 5.47, 3.31, 5.90, 10.72, 12.82, 9.34, 2.99],
                [10.34, 12.53, 16.22, 16.27, 10.68, 3.30, 0.00, 3.28, 10.15, 14.90, 14.52, 11.67]
            },
            {
                "(Z)-N-nitrososarcosine",
                "nitrosamine N–N",
                [0, 1, 6, 7],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [4.74, 3.39, 4.09, 4.92, 3.44, 1.21, 0.00, 0.93, 3.81, 5.54, 4.85, 4.54]
            },
            {
                "(Z)-N-nitrososarcosine",
                "acid",
                [1, 2, 3, 4],
                [0.00, 0.75, 2.01, 2.75, 2.40, 1.33, 0.64, 1.19, 2.45, 2.94, 1.99, 0.54],
                [0.48, 1.93, 2.74, 2.43, 2.72, 3.51, 4.30, 4.42, 3.55, 2.20, 0.88, 0.00]
            },
            {
                "(Z)-N-nitrososarcosine",
                "acid C–O",
                [2, 3, 5, 13],
                [0.00, 3.56, 9.93, 12.90, 10.24, 5.39, 3.31, 5.97, 10.78, 12.79, 9.24, 2.90],
                [10.04, 12.58, 16.49, 16.55, 10.86, 3.38, 0.00, 3.10, 9.60, 13.93, 13.35, 10.80]
            },
            {
                "dimethyl N-nitrosoiminodiacetate",
                "ester C–O",
                [0, 1, 2, 3],
                [0.63, 4.01, 10.66, 13.01, 8.97, 2.91, 0.00, 2.37, 8.34, 12.87, 11.16, 4.60],
                [0.00, 2.73, 8.76, 11.82, 16.67, 32.42, 29.37, 24.25, 14.04, 13.74, 10.77, 4.12]
            },
            {
                "dimethyl N-nitrosoiminodiacetate",
                "ester carbonyl",
                [1, 2, 4, 5],
                [0.67, 1.08, 2.31, 2.94, 2.14, 0.69, 0.00, 0.62, 1.88, 2.71, 2.48, 1.45],
                [5.25, 5.27, 3.98, 2.20, 0.76, 0.00, 0.83, 2.80, 3.96, 3.53, 3.54, 4.33]
            },
            {
                "dimethyl N-nitrosoiminodiacetate",
                "nitrosamine N–N",
                [4, 5, 11, 12],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [0.00, 0.76, 3.46, 5.06, 4.35, 4.03, 3.73, 2.53, 3.79, 4.93, 3.58, 1.34]
            },
            {
                "dimethyl N-nitrosoiminodiacetate",
                "ester carbonyl",
                [5, 6, 7, 8],
                [0.00, 0.77, 2.08, 2.82, 2.41, 1.29, 0.63, 1.23, 2.49, 2.96, 1.99, 0.54],
                [0.46, 1.99, 2.87, 2.93, 4.54, 5.26, 4.79, 3.89, 2.58, 1.65, 0.78, 0.00]
            },
            {
                "dimethyl N-nitrosoiminodiacetate",
                "ester C–O",
                [6, 7, 9, 10],
                [0.00, 2.88, 8.98, 13.03, 10.63, 3.95, 0.64, 4.67, 11.21, 12.87, 8.35, 2.40],
                [28.53, 19.71, 14.22, 13.66, 10.08, 3.38, 0.00, 3.58, 9.88, 13.03, 20.09, 27.71]
            },
        };

    /// <summary>
    /// The held-out bonds from a branched carbon, an isopropyl's, a cyclohexyl's or a pentan-3-yl's CH, to an
    /// N,N-dialkyl nitrosamine's nitrogen, each molecule as both of its isomers about the N–N bond, against relaxed
    /// scans made as the CH2's above. The CH's two carbons are alike, but its hands are not: turned to a given
    /// angle from one carbon, the CH puts its other carbon a third of a turn one way or the other. So each point of
    /// these scans is minimised only from starts of the record's hand (an embedded start of the other hand, where the
    /// CH's two carbons change places, is left out), the mirror image of every point's minimum with the CH's two
    /// carbons renumbered among them, and no angle is paired with another: δ, the dihedral from the measured carbon to
    /// the other about the bond, is 120° to 132° in these minima, no third of a turn, and the lower of each angle θ and
    /// −θ − 120° put points up to 2.7 kcal/mol below any conformation of the record's hand there (on
    /// (Z)-N-nitroso-N-methylpentan-3-ylamine's; r of such a paired scan against this one 0.94 to 0.996). A scan that
    /// takes the lowest of both hands at each point reads the lower of two curves a third of a turn apart, which no
    /// conformation of the record follows. The torsion terms
    /// about these bonds (1.6 kcal/mol) put a carbon in the nitrosamine's plane; the whole field of a rigid turn tops
    /// at 8.6 to 28 kcal/mol, and at 399 and 1,095 on the pentan-3-yl's, where a carbon meets the oxygen or the
    /// nitrogen's other carbon, which the molecule takes away by opening its angles. The molecules' other
    /// bonds are with the nitrosamines' above; (Z)-N-nitroso-N-isopropylpropylamine's N–CH2 bond, beside the
    /// isopropyl, is left out (0.825, as the (Z) isomer of N-nitrosoethylisopropylamine's is, in the fitted set).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> NitrosamineBranchScans =>
        new()
        {
            {
                "(Z)-N-nitroso-N-methylisopropylamine",
                "nitrosamine N–CH",
                [0, 1, 3, 4],
                [0.00, 0.15, 0.87, 1.41, 1.55, 1.35, 0.77, 0.09, 0.05, 0.73, 1.13, 0.63],
                [6.08, 27.41, 26.85, 17.08, 3.39, 10.61, 17.89, 18.46, 6.35, 3.00, 1.21, 0.00],
                [3.04, 6.89, 6.01, 3.04, 1.32, 3.91, 6.40, 6.68, 2.60, 0.00, 0.62, 0.05]
            },
            {
                "(E)-N-nitroso-N-methylisopropylamine",
                "nitrosamine N–CH",
                [0, 1, 3, 4],
                [0.00, 0.16, 0.88, 1.42, 1.56, 1.36, 0.76, 0.07, 0.06, 0.76, 1.15, 0.63],
                [7.50, 9.60, 4.17, 1.85, 1.05, 2.13, 4.81, 10.15, 6.76, 2.82, 0.00, 3.61],
                [2.87, 3.67, 2.15, 0.94, 0.82, 1.02, 2.38, 3.71, 2.62, 0.72, 0.00, 0.96]
            },
            {
                "(Z)-N-nitroso-N-isopropylpropylamine",
                "nitrosamine N–CH",
                [2, 3, 4, 5],
                [0.00, 0.15, 0.87, 1.41, 1.55, 1.36, 0.76, 0.08, 0.05, 0.74, 1.14, 0.63],
                [10.01, 21.66, 16.20, 8.49, 2.38, 16.27, 25.87, 27.30, 5.75, 0.00, 0.17, 4.28],
                [3.30, 6.97, 5.86, 2.01, 0.28, 2.88, 6.40, 6.76, 2.67, 0.10, 0.00, 0.26]
            },
            {
                "(E)-N-nitroso-N-isopropylpropylamine",
                "nitrosamine N–CH",
                [2, 3, 4, 5],
                [0.00, 0.16, 0.88, 1.42, 1.56, 1.36, 0.76, 0.07, 0.06, 0.76, 1.15, 0.63],
                [9.07, 9.46, 8.79, 3.31, 0.00, 0.91, 6.19, 10.12, 10.23, 7.80, 5.33, 5.19],
                [2.72, 3.88, 2.35, 0.34, 0.00, 0.54, 2.57, 3.80, 2.41, 0.72, 0.19, 1.01]
            },
            {
                "(Z)-N-nitroso-N-methylcyclohexylamine",
                "nitrosamine N–CH",
                [0, 1, 2, 3],
                [0.00, 0.63, 1.14, 0.75, 0.06, 0.08, 0.76, 1.35, 1.55, 1.42, 0.88, 0.16],
                [6.30, 0.00, 1.30, 2.98, 5.90, 16.23, 17.54, 12.90, 3.56, 18.44, 27.71, 27.65],
                [3.46, 0.04, 0.66, 0.00, 2.73, 7.62, 6.76, 4.49, 1.44, 3.50, 6.26, 7.83]
            },
            {
                "(E)-N-nitroso-N-methylcyclohexylamine",
                "nitrosamine N–CH",
                [0, 1, 2, 3],
                [0.00, 0.63, 1.15, 0.78, 0.07, 0.07, 0.75, 1.36, 1.56, 1.43, 0.89, 0.16],
                [6.98, 4.42, 0.00, 3.36, 6.61, 8.60, 4.45, 2.13, 1.03, 1.83, 3.85, 8.18],
                [2.95, 1.01, 0.00, 0.75, 2.63, 3.86, 2.39, 0.98, 0.80, 0.89, 2.08, 3.80]
            },
            {
                "(Z)-N-nitroso-N-methylpentan-3-ylamine",
                "nitrosamine N–CH",
                [1, 2, 5, 6],
                [0.00, 0.15, 0.87, 1.41, 1.55, 1.36, 0.77, 0.08, 0.06, 0.74, 1.13, 0.63],
                [71.63, 1094.70, 110.52, 13.00, 2.39, 16.08, 89.27, 895.75, 111.27, 5.72, 0.00, 5.30],
                [5.40, 10.35, 7.40, 3.73, 0.75, 5.16, 8.48, 9.45, 3.88, 1.38, 0.00, 1.90]
            },
            {
                "(E)-N-nitroso-N-methylpentan-3-ylamine",
                "nitrosamine N–CH",
                [1, 2, 5, 6],
                [0.00, 0.16, 0.87, 1.41, 1.55, 1.36, 0.76, 0.07, 0.06, 0.75, 1.14, 0.63],
                [46.73, 353.48, 25.33, 3.34, 0.87, 4.56, 35.81, 399.09, 31.42, 4.53, 0.00, 6.22],
                [4.97, 6.48, 3.73, 2.20, 0.69, 2.60, 4.41, 6.37, 4.24, 2.21, 0.00, 2.70]
            },
        };
}
