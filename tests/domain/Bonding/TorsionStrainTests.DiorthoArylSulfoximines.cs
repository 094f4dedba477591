using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic ring's carbon in a ring of six whose two ring neighbours are carbons
    /// with three neighbours that both carry a tetrahedral carbon, both a fluorine, a chlorine or an oxygen with two
    /// neighbours, one of them a tetrahedral carbon, or both a bromine, against a sulfur with four neighbours: that carbon, an oxygen bonded
    /// to nothing else, a nitrogen that a double bond joins to the sulfur, and a carbon with single bonds only: the sum,
    /// each from its atom to one of the substituted ring carbons, between two alkyl groups of −cos 2θ for the oxygen and
    /// −0.12 cos 2θ for the carbon, between two bromines of −0.92 cos 2θ and −cos 2θ, and between two of the others of
    /// −0.07 cos 2θ and −cos 2θ, read from its least to
    /// its most over a whole turn in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? DiorthoArylSulfoximineStraight(StraightBond read)
    {
        var graph = read.Graph;
        if (
            StraightArylSulfoximine(read) is not var (ring, sulfur, first, second, oxygen, carbon)
            || StraightDiorthoGroup(graph, first) is not { } one
            || StraightDiorthoGroup(graph, second) != one
        )
            return null;
        var dichloroEthyl =
            Chlorinated(first)
            && Chlorinated(second)
            && graph.Around(carbon).Exists(atom => atom != sulfur && graph.Elements[atom] == AtomicNumber.Carbon);
        return ReadOxygenAndCarbonOverTurn(
            AngleAcross(graph, oxygen, sulfur, ring, first),
            AngleAcross(graph, carbon, sulfur, ring, first),
            one switch
            {
                "alkyl" => [0, -1, 0, 0, -0.12, 0],
                "bromine" => [0, -0.92, 0, 0, -1, 0],
                _ when dichloroEthyl => [0, -0.6, 0, 0, -1, 0],
                _ => [0, -0.07, 0, 0, -1, 0],
            }
        );

        bool Chlorinated(int atom) =>
            graph.Around(atom).Exists(outside => graph.Elements[outside] == AtomicNumber.Chlorine);
    }

    /// <summary>
    /// An aromatic ring's carbon in a ring of six against a sulfur with four neighbours: that carbon, an oxygen bonded
    /// to nothing else, a nitrogen that a double bond joins to the sulfur, and a carbon with single bonds only: the
    /// ring's carbon, the sulfur, the ring carbon's two ring neighbours, the oxygen and the carbon; else null.
    /// </summary>
    private static (int Ring, int Sulfur, int First, int Second, int Oxygen, int Carbon)? StraightArylSulfoximine(
        StraightBond read
    )
    {
        foreach (var (ring, sulfur, onRing, onSulfur) in read.BothWays)
            if (
                StraightRingSulfur(read.Graph, ring, sulfur, onRing, onSulfur) is var (first, second)
                && StraightSixRing(read.Graph, ring, first, second)
                && StraightSulfoximineGroup(read.Graph, sulfur, onSulfur) is var (oxygen, _, carbon)
            )
                return (ring, sulfur, first, second, oxygen, carbon);

        return null;
    }

    /// <summary>
    /// What a ring carbon with three neighbours carries: "alkyl" for a carbon with single bonds only, "bromine", or
    /// "heteroatom" for a fluorine, a chlorine or an oxygen with two neighbours, one of them a tetrahedral carbon; else
    /// null.
    /// </summary>
    private static string? StraightDiorthoGroup(StraightGraph graph, int atom)
    {
        var elements = graph.Elements;
        if (elements[atom] != AtomicNumber.Carbon || graph.Around(atom).Count != 3)
            return null;
        foreach (var outside in graph.Around(atom))
        {
            if (elements[outside] == AtomicNumber.Bromine)
                return "bromine";
            if (
                elements[outside] == AtomicNumber.Fluorine
                || elements[outside] == AtomicNumber.Chlorine
                || (
                    elements[outside] == AtomicNumber.Oxygen
                    && graph.Around(outside) is [_, _]
                    && graph.Around(outside).Exists(graph.Alkyl)
                )
            )
                return "heteroatom";
            if (graph.Alkyl(outside))
                return "alkyl";
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecules that the diortho-substituted aryl sulfoximines' forms were shaped on, the aryl–S bonds
    /// of S-(2,6-dimethylphenyl)-S-methylsulfoximine, S-(2,6-dichlorophenyl)-S-methylsulfoximine,
    /// S-(2,6-difluorophenyl)-S-methylsulfoximine and S-(2,6-dibromophenyl)-S-methylsulfoximine, and the S-ethyl one's,
    /// S-(2,6-dichlorophenyl)-S-ethylsulfoximine's, against their relaxed scans, made as the ortho-substituted aryl
    /// sulfoximines' are, keeping the record's arrangement about the stereocentre. The difluorophenyl's scan is made
    /// from the record and sixteen embedded starts, each point swept again from the best conformer found until nothing
    /// changes: a scan from fewer starts stood 1.6 and 1.0 kcal/mol too high at 120° and 270°.
    /// </summary>
    public static TheoryData<string, int[], double[]> DiorthoArylSulfoximineFittedScans =>
        new()
        {
            {
                "S-(2,6-dimethylphenyl)-S-methylsulfoximine",
                [0, 1, 4, 5],
                [5.76, 5.80, 4.43, 0.00, 0.31, 0.63, 5.82, 5.76, 4.41, 0.02, 0.30, 0.67]
            },
            {
                "S-(2,6-dichlorophenyl)-S-methylsulfoximine",
                [0, 1, 4, 5],
                [0.01, 0.85, 2.16, 2.71, 1.24, 0.00, 0.02, 0.90, 2.23, 2.69, 1.24, 0.00]
            },
            {
                "S-(2,6-difluorophenyl)-S-methylsulfoximine",
                [0, 1, 4, 5],
                [0.00, 0.58, 2.47, 4.58, 2.60, 0.90, 0.00, 0.65, 2.63, 4.58, 2.62, 0.90]
            },
            {
                "S-(2,6-dibromophenyl)-S-methylsulfoximine",
                [0, 1, 4, 5],
                [0.94, 0.00, 0.71, 1.67, 2.41, 1.67, 0.97, 0.02, 0.69, 1.73, 2.40, 1.67]
            },
            {
                "S-(2,6-dichlorophenyl)-S-ethylsulfoximine",
                [1, 2, 5, 6],
                [0.00, 1.48, 2.17, 2.05, 1.08, 0.23, 0.03, 1.56, 2.16, 2.03, 1.07, 0.23]
            },
        };

    /// <summary>
    /// The held-out aryl–S bonds of S-methyl sulfoximines on a ring carbon between two substituted ones: on
    /// 2,4,6-trimethylphenyl (drawn with the other arrangement about the sulfur), 2,6-diethylphenyl,
    /// 4-fluoro-2,6-dimethylphenyl, 2,4-dimethylpyridin-3-yl, an N-methyl and an S-ethyl 2,6-dimethylphenyl sulfoximine
    /// between two alkyl groups, and on 2,6-dimethoxyphenyl, 2,6-dichloro-4-methylphenyl, 2,4,6-trichlorophenyl,
    /// 3,5-dichloropyridin-4-yl, 2,6-difluoro-4-methylphenyl, 2,4,6-trifluorophenyl and 2-fluoro-6-methoxyphenyl between
    /// two halogens or alkoxy groups, and on 2,6-dibromo-4-methylphenyl, 2,4,6-tribromophenyl, 3,5-dibromopyridin-4-yl
    /// and an N-methyl 2,6-dibromophenyl sulfoximine between two bromines, and the S-ethyl 2,6-dichloro-4-methylphenyl and
    /// 3,5-dichloropyridin-4-yl sulfoximines between two chlorines. The MMFF94 torsion terms about the bond span only 0.6 to 0.9 kcal/mol; the whole
    /// field of the rigid turn brings the sulfoximine's groups against the substituents on both sides (8 to 5,332
    /// kcal/mol), and the relaxed scan, made with RDKit's MMFF94 from the record and embedded starts that keep its
    /// arrangement about the stereocentre, swept both ways with the dihedral held, the lowest energy at each point,
    /// spans 2.1 to 7.0 kcal/mol: these are held against the relaxed scan. Before the class each read one value at every
    /// angle. A 2-bromo-6-chlorophenyl's and a 2-chloro-6-methylphenyl's bond, whose two sides differ, are not in the
    /// class. The S-ethyl ones between two chlorines, whose ethyl group shifts the rest of the sulfoximine's turn, read
    /// their relaxed scans at r 0.74 and 0.83 with the two halogens' forms before they took their own oxygen's form.
    /// The 2,6-difluoro-4-methylphenyl's, 2,4,6-trifluorophenyl's and 2-fluoro-6-methoxyphenyl's scans are made as the
    /// fitted difluorophenyl's, from the record and sixteen embedded starts, each point swept again from the best
    /// conformer found until nothing changes: scans from fewer starts stood 1.0 to 2.0 kcal/mol too high at two
    /// points.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> DiorthoArylSulfoximineScans =>
        new()
        {
            {
                "S-methyl-S-(2,4,6-trimethylphenyl)sulfoximine",
                "diortho-substituted aryl sulfoximine",
                [0, 1, 4, 5],
                [0.08, 0.00, 0.27, 0.61, 0.67, 0.39, 0.08, 0.02, 0.27, 0.59, 0.66, 0.41],
                [86.31, 61.98, 10.20, 0.00, 21.38, 62.07, 67.24, 22.69, 3.00, 5.55, 12.15, 31.60],
                [5.80, 0.63, 0.30, 0.02, 4.43, 5.69, 5.86, 0.59, 0.32, 0.00, 4.45, 5.74]
            },
            {
                "S-(2,6-diethylphenyl)-S-methylsulfoximine",
                "diortho-substituted aryl sulfoximine",
                [0, 1, 4, 5],
                [0.15, 0.00, 0.30, 0.72, 0.79, 0.48, 0.14, 0.08, 0.32, 0.64, 0.78, 0.56],
                [101.74, 167.42, 0.00, 6.92, 96.05, 88.42, 84.04, 40.46, 11.34, 11.86, 15.81, 139.49],
                [6.18, 1.21, 0.00, 0.95, 4.44, 6.93, 6.20, 1.26, 0.10, 0.27, 4.44, 7.69]
            },
            {
                "S-(4-fluoro-2,6-dimethylphenyl)-S-methylsulfoximine",
                "diortho-substituted aryl sulfoximine",
                [0, 1, 4, 5],
                [0.07, 0.00, 0.26, 0.59, 0.66, 0.40, 0.07, 0.00, 0.26, 0.59, 0.66, 0.40],
                [84.54, 60.88, 9.63, 0.00, 20.08, 59.67, 64.48, 22.42, 3.07, 5.24, 11.54, 31.42],
                [5.62, 0.64, 0.28, 0.01, 4.32, 5.62, 5.69, 0.59, 0.31, 0.00, 4.36, 5.67]
            },
            {
                "S-(2,4-dimethylpyridin-3-yl)-S-methylsulfoximine",
                "diortho-substituted aryl sulfoximine",
                [0, 1, 4, 5],
                [0.08, 0.43, 0.67, 0.60, 0.30, 0.06, 0.08, 0.38, 0.68, 0.65, 0.30, 0.00],
                [74.43, 30.99, 11.82, 5.23, 3.41, 23.60, 63.75, 55.59, 19.09, 0.00, 8.05, 55.80],
                [6.05, 6.53, 4.87, 0.50, 0.63, 0.99, 5.88, 5.57, 4.02, 0.00, 0.45, 1.30]
            },
            {
                "S-(2,6-dimethylphenyl)-N,S-dimethylsulfoximine",
                "diortho-substituted aryl sulfoximine",
                [1, 2, 5, 6],
                [0.70, 0.47, 0.13, 0.01, 0.23, 0.56, 0.69, 0.48, 0.14, 0.00, 0.22, 0.58],
                [19.90, 117.81, 384.55, 33.01, 6.27, 5.31, 28.72, 173.78, 170.13, 59.99, 21.38, 0.00],
                [3.12, 4.34, 6.10, 2.71, 0.48, 0.00, 3.27, 4.40, 6.12, 2.66, 0.46, 0.01]
            },
            {
                "S-(2,6-dimethoxyphenyl)-S-methylsulfoximine",
                "diortho-substituted aryl sulfoximine",
                [0, 1, 4, 5],
                [0.07, 0.00, 0.27, 0.62, 0.68, 0.41, 0.07, 0.01, 0.27, 0.61, 0.68, 0.42],
                [0.81, 0.00, 7.45, 12.97, 13.03, 16.83, 12.04, 3.62, 4.32, 14.16, 20.12, 9.45],
                [0.01, 0.50, 2.78, 5.60, 1.95, 0.71, 0.00, 0.51, 2.78, 5.23, 1.82, 0.71]
            },
            {
                "S-(2,6-dichloro-4-methylphenyl)-S-methylsulfoximine",
                "diortho-substituted aryl sulfoximine",
                [0, 1, 4, 5],
                [0.12, 0.48, 0.74, 0.63, 0.26, 0.00, 0.12, 0.49, 0.73, 0.61, 0.26, 0.02],
                [28.96, 22.49, 7.38, 14.51, 11.04, 0.00, 1.44, 14.93, 24.41, 13.08, 3.96, 10.37],
                [0.09, 0.84, 2.17, 2.71, 1.29, 0.00, 0.11, 0.89, 2.25, 2.84, 1.28, 0.00]
            },
            {
                "S-methyl-S-(2,4,6-trichlorophenyl)sulfoximine",
                "diortho-substituted aryl sulfoximine",
                [0, 1, 4, 5],
                [0.11, 0.00, 0.26, 0.63, 0.71, 0.44, 0.11, 0.03, 0.27, 0.60, 0.70, 0.47],
                [0.00, 0.42, 12.27, 14.36, 7.03, 21.86, 24.84, 10.53, 4.04, 14.59, 25.58, 12.77],
                [0.00, 0.03, 1.35, 2.82, 2.40, 0.96, 0.02, 0.03, 1.36, 2.84, 2.31, 0.90]
            },
            {
                "S-(3,5-dichloropyridin-4-yl)-S-methylsulfoximine",
                "diortho-substituted aryl sulfoximine",
                [0, 1, 4, 5],
                [0.11, 0.47, 0.71, 0.60, 0.26, 0.02, 0.11, 0.45, 0.72, 0.62, 0.26, 0.00],
                [0.71, 13.10, 23.73, 13.09, 3.45, 9.68, 25.79, 21.83, 6.79, 13.31, 10.71, 0.00],
                [0.07, 1.01, 2.20, 2.58, 1.09, 0.00, 0.09, 1.08, 2.27, 2.56, 1.07, 0.00]
            },
            {
                "S-(2,6-difluoro-4-methylphenyl)-S-methylsulfoximine",
                "diortho-substituted aryl sulfoximine",
                [0, 1, 4, 5],
                [0.01, 0.00, 0.31, 0.62, 0.58, 0.26, 0.01, 0.05, 0.32, 0.56, 0.57, 0.31],
                [0.00, 2.30, 6.36, 7.31, 4.20, 3.29, 4.01, 4.67, 4.39, 8.90, 8.22, 1.73],
                [0.00, 0.88, 2.61, 4.55, 2.61, 0.63, 0.00, 0.89, 2.59, 4.55, 2.44, 0.55]
            },
            {
                "S-methyl-S-(2,4,6-trifluorophenyl)sulfoximine",
                "diortho-substituted aryl sulfoximine",
                [0, 1, 4, 5],
                [0.02, 0.28, 0.59, 0.60, 0.30, 0.00, 0.02, 0.32, 0.58, 0.56, 0.30, 0.04],
                [4.01, 3.45, 4.49, 7.58, 6.43, 2.21, 0.00, 2.06, 8.70, 8.97, 4.39, 4.71],
                [0.00, 0.62, 2.58, 4.69, 2.68, 0.92, 0.00, 0.71, 2.75, 4.69, 2.69, 0.91]
            },
            {
                "S-(2-fluoro-6-methoxyphenyl)-S-methylsulfoximine",
                "diortho-substituted aryl sulfoximine",
                [0, 1, 4, 5],
                [0.02, 0.06, 0.30, 0.53, 0.55, 0.31, 0.02, 0.00, 0.29, 0.59, 0.55, 0.26],
                [3.66, 5.66, 5.94, 11.06, 10.14, 1.97, 0.00, 2.88, 7.54, 9.14, 5.50, 2.60],
                [0.00, 1.44, 4.36, 5.23, 2.80, 1.80, 1.60, 1.86, 2.96, 6.02, 3.56, 1.06]
            },
            {
                "S-(2,6-dibromo-4-methylphenyl)-S-methylsulfoximine",
                "diortho-substituted aryl sulfoximine",
                [0, 1, 4, 5],
                [0.18, 0.00, 0.29, 0.73, 0.87, 0.58, 0.17, 0.05, 0.29, 0.69, 0.86, 0.62],
                [21.91, 0.00, 4.77, 13.59, 10.05, 29.41, 69.35, 14.16, 3.70, 7.35, 19.72, 44.87],
                [1.05, 0.00, 0.76, 1.85, 2.43, 1.65, 1.08, 0.02, 0.74, 1.74, 2.42, 1.65]
            },
            {
                "S-methyl-S-(2,4,6-tribromophenyl)sulfoximine",
                "diortho-substituted aryl sulfoximine",
                [0, 1, 4, 5],
                [0.18, 0.62, 0.86, 0.68, 0.29, 0.05, 0.17, 0.58, 0.87, 0.73, 0.28, 0.00],
                [20.71, 42.84, 20.26, 7.83, 3.80, 13.91, 67.84, 29.82, 10.25, 13.91, 5.22, 0.00],
                [0.91, 1.68, 2.49, 1.80, 0.76, 0.01, 0.94, 1.68, 2.50, 1.73, 0.78, 0.00]
            },
            {
                "S-(3,5-dibromopyridin-4-yl)-S-methylsulfoximine",
                "diortho-substituted aryl sulfoximine",
                [0, 1, 4, 5],
                [0.16, 0.59, 0.84, 0.68, 0.28, 0.02, 0.16, 0.57, 0.84, 0.70, 0.27, 0.00],
                [23.26, 42.61, 17.47, 6.39, 2.71, 12.04, 62.51, 27.99, 9.54, 11.77, 3.41, 0.00],
                [0.92, 1.81, 2.35, 1.58, 0.50, 0.01, 0.96, 1.82, 2.36, 1.52, 0.50, 0.00]
            },
            {
                "S-(2,6-dibromophenyl)-N,S-dimethylsulfoximine",
                "diortho-substituted aryl sulfoximine",
                [1, 2, 5, 6],
                [0.88, 0.69, 0.24, 0.00, 0.22, 0.66, 0.86, 0.66, 0.26, 0.04, 0.21, 0.62],
                [19.79, 9.69, 0.00, 4.70, 97.62, 92.43, 16.64, 3.98, 1.82, 14.03, 92.94, 84.95],
                [2.73, 1.23, 0.03, 0.07, 2.00, 2.75, 2.80, 1.28, 0.00, 0.11, 2.02, 2.76]
            },
            {
                "S-(2,6-dimethylphenyl)-S-ethylsulfoximine",
                "diortho-substituted aryl sulfoximine",
                [1, 2, 5, 6],
                [0.08, 0.00, 0.26, 0.59, 0.66, 0.40, 0.08, 0.02, 0.26, 0.57, 0.65, 0.41],
                [96.43, 79.71, 11.94, 0.00, 22.88, 68.50, 82.18, 28.26, 3.93, 5.65, 12.90, 34.90],
                [6.56, 1.39, 0.73, 0.02, 4.95, 6.97, 6.63, 1.35, 0.74, 0.00, 5.30, 7.00]
            },
            {
                "S-(2,6-dichloro-4-methylphenyl)-S-ethylsulfoximine",
                "diortho-substituted aryl sulfoximine",
                [1, 2, 5, 6],
                [0.10, 0.41, 0.67, 0.60, 0.26, 0.00, 0.10, 0.44, 0.66, 0.57, 0.26, 0.03],
                [27.02, 23.09, 6.76, 14.65, 13.47, 1.28, 0.00, 13.03, 27.12, 15.31, 4.68, 14.11],
                [0.00, 1.38, 2.09, 2.11, 1.03, 0.14, 0.02, 1.46, 2.09, 1.94, 1.02, 0.14]
            },
            {
                "S-(3,5-dichloropyridin-4-yl)-S-ethylsulfoximine",
                "diortho-substituted aryl sulfoximine",
                [1, 2, 5, 6],
                [0.15, 0.54, 0.75, 0.61, 0.28, 0.06, 0.14, 0.48, 0.76, 0.67, 0.27, 0.00],
                [1076.66, 1415.28, 38.83, 7.94, 0.00, 5.32, 355.10, 5332.09, 74.77, 5.30, 0.57, 13.15],
                [0.00, 1.56, 2.15, 1.88, 0.85, 0.16, 0.03, 1.66, 2.12, 1.86, 0.84, 0.16]
            },
        };

    /// <summary>
    /// The other bonds of the held-out diortho-substituted aryl sulfoximines, a ring's bonds to its ethyl groups' CH2
    /// and the S-ethyl sulfoximines' S–CH2 bonds, against their torsion terms, as the other alkyl arenes are; a ring's
    /// bonds to its methoxy groups' oxygen are held with the other ortho sulfur aryl ethers'.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> DiorthoArylSulfoximineOtherScans =>
        new()
        {
            {
                "S-(2,6-diethylphenyl)-S-methylsulfoximine",
                "benzylic CH2–aryl",
                [4, 5, 6, 7],
                [0.00, 0.45, 1.21, 1.57, 1.20, 0.44, 0.01, 0.36, 1.21, 1.65, 1.21, 0.36],
                [348.85, 327.48, 90.98, 0.00, 0.48, 7.26, 8.03, 6.67, 2.15, 33.48, 206.51, 304.16]
            },
            {
                "S-(2,6-diethylphenyl)-S-methylsulfoximine",
                "benzylic CH2–aryl",
                [10, 11, 12, 13],
                [0.01, 0.33, 1.11, 1.56, 1.21, 0.42, 0.00, 0.35, 1.11, 1.53, 1.20, 0.45],
                [8.44, 9.27, 9.78, 3.38, 15.43, 1019.71, 365.69, 2054.88, 32.82, 0.00, 7.40, 11.84]
            },
            {
                "S-(2,6-dimethylphenyl)-S-ethylsulfoximine",
                "sulfoximine C–S",
                [0, 1, 2, 3],
                [1.98, 1.21, 0.00, 0.50, 1.58, 1.23, 0.41, 0.89, 1.57, 0.82, 0.01, 0.90],
                [3.78, 2.09, 0.00, 1.26, 4.36, 21.65, 19.54, 34.11, 11.65, 6.35, 2.83, 3.33]
            },
            {
                "S-(2,6-dichloro-4-methylphenyl)-S-ethylsulfoximine",
                "sulfoximine C–S",
                [0, 1, 2, 3],
                [1.99, 0.86, 0.00, 0.83, 1.54, 0.86, 0.45, 1.28, 1.54, 0.41, 0.00, 1.28],
                [17.61, 9.91, 21.70, 977.57, 641.84, 2155.37, 85.15, 9.39, 17.88, 8.86, 0.00, 6.25]
            },
            {
                "S-(3,5-dichloropyridin-4-yl)-S-ethylsulfoximine",
                "sulfoximine C–S",
                [0, 1, 2, 3],
                [1.88, 0.70, 0.00, 0.94, 1.55, 0.76, 0.39, 1.28, 1.49, 0.37, 0.05, 1.33],
                [3.69, 3.28, 0.00, 6.41, 76.36, 106.81, 184.95, 30.71, 4.18, 3.92, 1.26, 1.31]
            },
        };
}
