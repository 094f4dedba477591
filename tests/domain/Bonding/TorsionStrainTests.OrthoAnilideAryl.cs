using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with aromatic bonds whose two heavy neighbours besides the nitrogen, one
    /// or both, have a third heavy neighbour, and are joined by an aromatic path of three or four bonds, against a nitrogen with
    /// three neighbours and no double bond whose other two are a carbon with a double bond to an oxygen and no second
    /// nitrogen, and a carbon with single bonds only, the two joined by no path of six bonds or fewer that leaves the
    /// nitrogen out: from the acyl carbon to the first of the ring neighbours, 7.862 cos 2θ + 4.262 cos 4θ + 1.441 cos
    /// 6θ, from its least to its most. Null for any other bond.
    /// </summary>
    internal static double? OrthoAnilideArylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (ring, nitrogen, onRing, across) in read.BothWays)
        {
            if (
                StraightRingNeighbours(graph, ring, onRing) is not (var first, 3 or 4, 1 or 2)
                || StraightArylAmideNitrogen(graph, nitrogen, across) is not (var acyl, _, var alkyl)
                || graph.Around(acyl).Any(atom => atom != nitrogen && elements[atom] == AtomicNumber.Nitrogen)
            )
                continue;

            var theta = StraightDihedral(graph, acyl, nitrogen, ring, first);
            return FoldedFormShare([0, 7.862, 0, 4.262, 1.441, -5.041, 13.565], theta);
        }

        return null;
    }

    /// <summary>
    /// Whether <paramref name="ring" /> is a carbon with two heavy neighbours <paramref name="onRing" /> besides the
    /// bond's other atom: the first of them, the bonds of the shortest aromatic path that joins the two without the
    /// carbon, and how many of the two have a third heavy neighbour; else null.
    /// </summary>
    private static (int First, int Path, int Crowded)? StraightRingNeighbours(
        StraightGraph graph,
        int ring,
        List<int> onRing
    )
    {
        var (_, elements, bonds) = graph;
        if (elements[ring] != AtomicNumber.Carbon || onRing is not [var first, var second])
            return null;
        var crowded = 0;
        foreach (var atom in onRing)
            if (graph.Around(atom).Count(other => elements[other] != AtomicNumber.Hydrogen) >= 3)
                crowded++;
        return (first, AromaticPath(bonds, first, second, ring), crowded);
    }

    /// <summary>
    /// Whether <paramref name="nitrogen" /> is a nitrogen with three neighbours and no double bond whose two ends
    /// <paramref name="across" /> are a carbon with a double bond to an oxygen and a carbon with single bonds only, the
    /// two joined by no path of six bonds or fewer that leaves the nitrogen out: the carbonyl carbon, its oxygen and the
    /// other carbon; else null.
    /// </summary>
    private static (int Acyl, int Partner, int Alkyl)? StraightArylAmideNitrogen(
        StraightGraph graph,
        int nitrogen,
        List<int> across
    )
    {
        var elements = graph.Elements;
        if (
            elements[nitrogen] != AtomicNumber.Nitrogen
            || !graph.SingleBondedNitrogen(nitrogen)
            || across is not [var one, var two]
        )
            return null;
        var (acyl, alkyl) = graph.DoubleOxygenOrSulfur(one) >= 0 ? (one, two) : (two, one);
        return
            elements[acyl] == AtomicNumber.Carbon
            && graph.DoubleOxygenOrSulfur(acyl) is >= 0 and var partner
            && elements[partner] == AtomicNumber.Oxygen
            && graph.Alkyl(alkyl)
            && !StraightOnOneRing(graph, alkyl, acyl, nitrogen)
            ? (acyl, partner, alkyl)
            : null;
    }

    /// <summary>
    /// The bonds that the form of an N-alkyl anilide's N–aryl bond beside ortho groups was shaped on: the N–aryl
    /// bonds of N-(2,6-dimethylphenyl)-N-methylacetamide and 2-chloro-N-(2,6-diethylphenyl)-N-methylacetamide, against
    /// relaxed scans made as the held-out ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> OrthoAnilideArylFittedScans =>
        new()
        {
            {
                "N-(2,6-dimethylphenyl)-N-methylacetamide",
                [1, 3, 5, 6],
                [16.13, 4.38, 0.19, 0.00, 0.15, 4.42, 17.11, 4.42, 0.15, 0.00, 0.19, 4.38]
            },
            {
                "2-chloro-N-(2,6-diethylphenyl)-N-methylacetamide",
                [2, 4, 6, 7],
                [19.49, 6.16, 0.66, 0.00, 0.68, 6.64, 21.70, 6.64, 0.68, 0.00, 0.66, 6.16]
            },
        };

    /// <summary>
    /// The held-out N–aryl bonds of N-alkyl anilides, a formanilide and a carbamate whose ring carries a group on both
    /// carbons beside the nitrogen: N-(2,6-dichlorophenyl)-N-methylacetamide's, N-(2,6-dimethylphenyl)-N-methylformamide's,
    /// methyl N-(2,6-dimethylphenyl)-N-methylcarbamate's, and the chloroacetanilide herbicides' on 2,6-dialkyl rings
    /// (acetochlor's, alachlor's, butachlor's, dimethachlor's, metazachlor's, metolachlor's and pretilachlor's) and on a
    /// 2,4-dimethylthiophen-3-yl (dimethenamid's), each dihedral from the acyl carbon to a ring neighbour. The torsion
    /// terms, which span 20.8 to 24.0 kcal/mol, rest the ring in the amide's plane and rise highest with it
    /// perpendicular, and the relaxed scans put it just the other way (r of the terms against them −0.87 to −0.70),
    /// while a rigid turn drives the ortho groups through the carbonyl and the N-alkyl carbon (the whole field tops at
    /// 442 to 300,371 kcal/mol). So these are held against relaxed scans: each 30° point minimised in the MMFF94 force
    /// field (RDKit, the dihedral held by a torsion constraint of 5,000 kcal/mol/rad²) from the record and twelve and
    /// twenty embedded starts of two seeds, of the record's hand where the molecule has a stereocentre, then swept from
    /// the neighbouring points' minima both ways until nothing changes, the lowest kept, and, where the molecule is its
    /// own mirror image, the lower of each angle and its mirror. The columns are the rigid turn's torsion terms and
    /// whole field, then the relaxed scan. The relaxed scans rest the ring perpendicular, over a floor within 1.9
    /// kcal/mol from 60° to 120°, and rise 11 to 23 kcal/mol in the plane. Before the form, the reading followed the
    /// torsion terms and these scans at r −0.87 to −0.70. The rings with one ortho group are held below. A ring with a
    /// hydrogen on both carbons beside the nitrogen, as N-methylacetanilide's and propachlor's, and a urea's, as
    /// 1-(2,6-dimethylphenyl)-1,3,3-trimethylurea's, rest otherwise and are not among these.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OrthoAnilideArylScans =>
        new()
        {
            {
                "N-(2,6-dichlorophenyl)-N-methylacetamide",
                "ortho anilide N–aryl",
                [1, 3, 5, 6],
                [0.00, 1.55, 11.95, 20.81, 19.27, 8.86, 0.00, 1.55, 11.95, 20.81, 19.27, 8.86],
                [2401.08, 8465.15, 139.00, 2.90, 0.00, 100.02, 1532.62, 3793.83, 142.92, 3.69, 1.03, 155.13],
                [14.23, 3.50, 0.03, 0.30, 0.00, 3.51, 14.89, 3.51, 0.00, 0.30, 0.03, 3.50]
            },
            {
                "N-(2,6-dimethylphenyl)-N-methylformamide",
                "ortho anilide N–aryl",
                [1, 2, 4, 5],
                [0.00, 5.96, 17.96, 24.00, 18.04, 6.04, 0.00, 5.96, 17.96, 24.00, 18.04, 6.04],
                [190.87, 22.34, 0.00, 2.73, 10.65, 442.01, 176.81, 22.97, 0.06, 2.73, 10.33, 379.84],
                [12.36, 2.52, 0.00, 1.15, 0.00, 2.62, 13.01, 2.62, 0.00, 1.15, 0.00, 2.52]
            },
            {
                "methyl N-(2,6-dimethylphenyl)-N-methylcarbamate",
                "ortho anilide N–aryl",
                [2, 4, 6, 7],
                [0.00, 5.76, 17.75, 23.98, 18.22, 6.23, 0.00, 5.76, 17.75, 23.98, 18.22, 6.23],
                [973.79, 82.43, 0.00, 0.89, 15.11, 1337.77, 739.58, 105.22, 0.61, 0.94, 14.55, 1390.32],
                [15.20, 3.70, 0.04, 0.34, 0.00, 3.66, 15.79, 3.66, 0.00, 0.34, 0.04, 3.70]
            },
            {
                "acetochlor",
                "ortho anilide N–aryl",
                [14, 4, 5, 6],
                [0.00, 4.86, 16.73, 23.74, 18.87, 7.01, 0.00, 4.86, 16.73, 23.74, 18.87, 7.01],
                [300370.79, 17701.08, 228.56, 0.00, 7.89, 5383.61, 32264.32, 8691.92, 1062.92, 22.99, 29.54, 2490.86],
                [17.07, 5.19, 1.07, 0.00, 0.74, 5.43, 19.63, 5.43, 0.74, 0.00, 1.07, 5.19]
            },
            {
                "alachlor",
                "ortho anilide N–aryl",
                [14, 10, 9, 6],
                [0.00, 7.24, 19.02, 23.56, 16.32, 4.54, 0.00, 7.24, 19.02, 23.56, 16.32, 4.54],
                [8043.50, 1263.31, 1465.36, 23.17, 306.71, 4919.92, 34393.62, 1105.73, 35.75, 0.00, 39.57, 4669.06],
                [18.83, 6.32, 1.15, 0.00, 0.84, 6.69, 21.27, 6.69, 0.84, 0.00, 1.15, 6.32]
            },
            {
                "butachlor",
                "ortho anilide N–aryl",
                [17, 6, 7, 8],
                [0.00, 7.53, 19.13, 23.18, 15.65, 4.06, 0.00, 7.53, 19.13, 23.18, 15.65, 4.06],
                [17369.29, 2949.29, 7.08, 31.45, 168.65, 2181.06, 29220.23, 841.70, 0.00, 4.33, 909.31, 6218.22],
                [18.83, 6.50, 0.87, 0.00, 1.00, 6.97, 21.74, 6.97, 1.00, 0.00, 0.87, 6.50]
            },
            {
                "dimethachlor",
                "ortho anilide N–aryl",
                [5, 4, 9, 10],
                [0.00, 1.80, 12.22, 20.84, 19.03, 8.61, 0.00, 1.80, 12.22, 20.84, 19.03, 8.61],
                [6707.08, 20586.58, 304.31, 13.36, 0.97, 211.84, 11744.38, 10856.34, 338.09, 10.88, 0.00, 135.86],
                [15.78, 3.67, 0.00, 0.00, 0.00, 3.84, 17.98, 3.84, 0.00, 0.00, 0.00, 3.67]
            },
            {
                "metazachlor",
                "ortho anilide N–aryl",
                [2, 4, 11, 12],
                [0.00, 5.93, 17.93, 24.00, 18.07, 6.07, 0.00, 5.93, 17.93, 24.00, 18.07, 6.07],
                [16143.69, 2132.00, 260.51, 0.00, 8.23, 954.09, 18833.02, 1313.07, 330.10, 3.66, 16.57, 3351.96],
                [15.45, 4.22, 0.52, 0.00, 0.52, 4.35, 17.46, 4.35, 0.52, 0.00, 0.52, 4.22]
            },
            {
                "metolachlor",
                "ortho anilide N–aryl",
                [15, 9, 8, 6],
                [0.00, 7.88, 19.32, 22.87, 14.99, 3.55, 0.00, 7.88, 19.32, 22.87, 14.99, 3.55],
                [50153.18, 861.71, 28.52, 0.00, 1087.58, 119808.30, 33300.18, 2009.31, 10.94, 0.40, 552.81, 44325.88],
                [18.59, 4.82, 0.00, 1.41, 0.72, 6.66, 21.96, 6.28, 0.10, 0.74, 1.13, 5.25]
            },
            {
                "pretilachlor",
                "ortho anilide N–aryl",
                [7, 6, 11, 12],
                [0.00, 8.58, 19.24, 21.32, 12.74, 2.08, 0.00, 8.58, 19.24, 21.32, 12.74, 2.08],
                [49747.30, 790.63, 35.07, 156.72, 533.57, 4552.92, 37133.43, 171.89, 0.42, 0.00, 252.48, 3892.78],
                [19.79, 5.88, 0.00, 0.05, 0.08, 6.62, 22.56, 6.62, 0.08, 0.05, 0.00, 5.88]
            },
            {
                "dimethenamid",
                "ortho anilide N–aryl",
                [9, 3, 2, 1],
                [0.00, 4.22, 15.82, 23.20, 18.98, 7.38, 0.00, 4.22, 15.82, 23.20, 18.98, 7.38],
                [4084.03, 63253.45, 165.24, 90.52, 3.05, 194.29, 2054.72, 5726.25, 587.06, 49.36, 0.00, 47.43],
                [10.96, 2.14, 0.00, 1.58, 1.08, 2.77, 11.22, 1.79, 0.25, 1.82, 0.64, 3.12]
            },
        };

    /// <summary>
    /// The held-out N–aryl bonds of N-alkyl anilides whose ring carries a group on one carbon beside the nitrogen:
    /// N-methyl-N-(2-methylphenyl)acetamide's, N-(2-chlorophenyl)-N-methylacetamide's,
    /// N-(2-ethylphenyl)-N-methylacetamide's, N-ethyl-N-(2-methylphenyl)acetamide's,
    /// 2-chloro-N-methyl-N-(2-methylphenyl)acetamide's and N-methyl-N-(2-methylphenyl)propanamide's, each dihedral from
    /// the acyl carbon to the ring neighbour that carries the group, against relaxed scans made as the two-group rings'
    /// above (a rigid turn tops at 3,234 to 43,298 kcal/mol; the torsion terms follow the relaxed scans at r −0.77 to
    /// −0.65). The relaxed scans rest the ring perpendicular, within 1.4 kcal/mol from 60° to 150° and their mirror,
    /// and rise 6.1 to 11.5 kcal/mol in the plane, higher with the acyl carbon syn to the group. Before the form, the
    /// reading followed them at r −0.77 to −0.65.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OneOrthoAnilideArylScans =>
        new()
        {
            {
                "N-methyl-N-(2-methylphenyl)acetamide",
                "ortho anilide N–aryl",
                [1, 3, 5, 10],
                [0.00, 3.43, 14.90, 22.95, 19.52, 8.04, 0.00, 3.43, 14.90, 22.95, 19.52, 8.04],
                [2073.27, 5648.13, 562.33, 4.11, 0.00, 6.55, 95.74, 670.69, 32.38, 3.51, 1.78, 187.62],
                [9.29, 2.81, 0.77, 1.05, 0.00, 0.66, 6.84, 0.66, 0.00, 1.05, 0.77, 2.81]
            },
            {
                "N-(2-chlorophenyl)-N-methylacetamide",
                "ortho anilide N–aryl",
                [1, 3, 5, 10],
                [0.00, 7.88, 19.47, 23.17, 15.29, 3.71, 0.00, 7.88, 19.47, 23.17, 15.29, 3.71],
                [510.62, 52.04, 0.53, 3.44, 16.73, 236.07, 90.27, 4.68, 0.00, 3.66, 73.82, 3234.31],
                [8.07, 2.08, 0.53, 1.20, 0.00, 0.50, 6.05, 0.50, 0.00, 1.20, 0.53, 2.08]
            },
            {
                "N-(2-ethylphenyl)-N-methylacetamide",
                "ortho anilide N–aryl",
                [1, 3, 5, 10],
                [0.00, 0.08, 9.31, 18.45, 18.38, 9.15, 0.00, 0.08, 9.31, 18.45, 18.38, 9.15],
                [4694.11, 43297.89, 2463.25, 359.53, 0.00, 11.81, 642.81, 243.05, 150.82, 15.39, 4.43, 279.30],
                [11.52, 3.97, 1.09, 0.55, 0.00, 1.29, 8.55, 1.29, 0.00, 0.55, 1.09, 3.97]
            },
            {
                "N-ethyl-N-(2-methylphenyl)acetamide",
                "ortho anilide N–aryl",
                [3, 2, 6, 11],
                [0.00, 8.76, 19.36, 21.20, 12.44, 1.84, 0.00, 8.76, 19.36, 21.20, 12.44, 1.84],
                [3648.15, 147.32, 3.10, 430.89, 1018.45, 362.74, 199.64, 10.62, 0.00, 7.54, 783.17, 7579.99],
                [10.29, 2.85, 0.71, 1.09, 0.00, 1.11, 8.49, 1.11, 0.00, 1.09, 0.71, 2.85]
            },
            {
                "2-chloro-N-methyl-N-(2-methylphenyl)acetamide",
                "ortho anilide N–aryl",
                [2, 4, 6, 11],
                [0.00, 9.11, 18.66, 19.11, 10.00, 0.45, 0.00, 9.11, 18.66, 19.11, 10.00, 0.45],
                [1404.64, 303.77, 7.48, 11.63, 53.87, 1027.07, 117.45, 8.56, 0.00, 3.85, 441.74, 10887.77],
                [9.07, 2.62, 1.00, 0.72, 0.00, 1.05, 7.29, 1.05, 0.00, 0.72, 1.00, 2.62]
            },
            {
                "N-methyl-N-(2-methylphenyl)propanamide",
                "ortho anilide N–aryl",
                [2, 4, 6, 11],
                [0.00, 7.55, 19.30, 23.49, 15.94, 4.19, 0.00, 7.55, 19.30, 23.49, 15.94, 4.19],
                [20253.51, 766.18, 5.13, 2.93, 22.22, 575.93, 128.44, 17.17, 0.00, 3.58, 556.26, 5043.42],
                [10.06, 3.48, 1.03, 0.68, 0.00, 1.35, 8.04, 1.35, 0.00, 0.68, 1.03, 3.48]
            },
        };
}
