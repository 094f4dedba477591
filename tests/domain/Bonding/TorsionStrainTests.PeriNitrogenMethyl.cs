using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only and two hydrogens whose one heavy neighbour beyond
    /// the bond is a carbon with single bonds only, or a sulfur with two neighbours whose other neighbour has single
    /// bonds only, against an aromatic carbon whose ring neighbours, four aromatic bonds apart away from it, are an
    /// aromatic carbon with one hydrogen and an aromatic carbon with three neighbours, one of which is a nitrogen with
    /// two neighbours, four aromatic bonds from that carbon's other ring neighbour away from it and more than four bonds
    /// from the CH2's ring carbon away from it: from the substituent to the fused carbon, 1.0 cos θ + 1.4 cos 2θ +
    /// 0.4 cos 3θ for the carbon and 4.6 cos θ + 3.4 cos 2θ for the sulfur, read from its least to its most over a whole
    /// turn in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? PeriNitrogenMethylStraight(StraightBond read)
    {
        var graph = read.Graph;
        foreach (var (carbon, ring, onCarbon, beside) in read.BothWays)
        {
            if (PeriMethyleneEnds(graph, carbon, ring, onCarbon, beside) is not (var substituent, var one, var other))
                continue;
            var sulfur =
                graph.Elements[substituent] == AtomicNumber.Sulfur
                && graph.Around(substituent).Where(atom => atom != carbon).ToList() is [var alkyl]
                && graph.Alkyl(alkyl);
            if (!sulfur && !graph.Alkyl(substituent))
                continue;
            int? fused =
                PeriRingCh(graph, one) && PeriRingNitrogen(graph, other, ring, orFiveRing: false) ? other
                : PeriRingCh(graph, other) && PeriRingNitrogen(graph, one, ring, orFiveRing: false) ? one
                : null;
            if (fused is not { } across)
                continue;
            var theta = AngleAcross(graph, substituent, carbon, ring, across);
            var (onefold, twofold, threefold) = sulfur ? (4.6, 3.4, 0.0) : (1.0, 1.4, 0.4);
            return ReadOverTurn(turn =>
                onefold * Math.Cos(theta + turn)
                + twofold * Math.Cos(2 * (theta + turn))
                + threefold * Math.Cos(3 * (theta + turn))
            );
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecules that the peri nitrogen CH2's forms were shaped on: 8-ethylquinoline's and
    /// 8-(methylthiomethyl)quinoline's CH2–C8 bonds, from the methyl's carbon or the sulfur to the ring carbon beside
    /// the CH2's (C7), against relaxed MMFF94 scans made with RDKit (2022.09), each 30° point minimised with the
    /// dihedral held by a torsion constraint, from the record and the lowest 20 and 30 of 40 and 60 conformers
    /// embedded with two seeds, swept both ways, the lowest kept; each molecule is its own mirror image, so each point
    /// is the lower of the angle and its mirror. The thioether's S–CH2 bond, from the methyl to C8, against a relaxed
    /// scan from the record and 16 embedded conformers, swept both ways and again from each point's best until nothing
    /// changed (two seeds alike): its torsion terms (2.0 kcal/mol) run against it (r 0.27) and against a rigid turn,
    /// which drives the methyl into the ring (18 kcal/mol).
    /// </summary>
    public static TheoryData<string, int[], double[]> PeriNitrogenMethylFittedScans =>
        new()
        {
            {
                "8-ethylquinoline",
                [0, 1, 2, 3],
                [1.38, 1.59, 1.01, 0.00, 1.11, 3.42, 4.16, 3.42, 1.11, 0.00, 1.01, 1.59]
            },
            {
                "8-(methylthiomethyl)quinoline",
                [1, 2, 3, 4],
                [3.00, 1.76, 0.00, 0.68, 4.95, 9.34, 12.53, 9.34, 4.95, 0.68, 0.00, 1.76]
            },
            {
                "8-(methylthiomethyl)quinoline",
                [0, 1, 2, 3],
                [5.34, 2.79, 0.00, 0.40, 2.24, 2.50, 2.13, 2.50, 2.24, 0.40, 0.00, 2.79]
            },
        };

    /// <summary>
    /// The held-out CH2–C bonds of alkyl and thioether CH2s on a fused azine's carbocyclic carbon beside the fusion,
    /// across which the other ring's nitrogen is the peri neighbour: 8-propyl-, 8-butyl- and 8-isobutylquinoline,
    /// 5-ethylquinoxaline, 8-ethylquinazoline, 8-ethyl-2-methyl- and 8-ethyl-6-methoxyquinoline, 8-ethyl-1,6- and
    /// 4-ethyl-1,5-naphthyridine; 8-(ethylthiomethyl)- and 8-(isopropylthiomethyl)quinoline,
    /// 5-(methylthiomethyl)quinoxaline, 8-(methylthiomethyl)quinazoline, 2-methyl- and 6-methoxy-8-
    /// (methylthiomethyl)quinoline and 4-(methylthiomethyl)-1,5-naphthyridine, from the CH2's substituent to the ring
    /// CH beside the CH2's carbon, against relaxed scans made as the fitted ones' (the lowest 20 to 30 of 40 to 60
    /// embedded conformers for each of two seeds), each point the lower of the angle and its mirror. MMFF94's torsion terms about these bonds span 0.7 (sulfur) to 1.7 (carbon) kcal/mol and put their
    /// lows in the ring's plane either way, and a rigid turn drives the substituent into the ring (the whole field 16 to
    /// 20 kcal/mol for an ethyl, 370 to 710 for the sulfur and the isobutyl), while the relaxed scans stand an alkyl
    /// off the plane, 3.8 to 5.8 kcal/mol over the nitrogen, and rest a sulfur a third of a turn from the ring CH,
    /// 11.7 to 12.8 kcal/mol over the nitrogen. Before the forms they read the twofold term of an aryl CH2, r −0.84 to
    /// −0.77 (alkyl) and −0.61 to −0.57 (sulfur) against the relaxed scans.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> PeriNitrogenMethylScans =>
        new()
        {
            {
                "8-propylquinoline",
                "peri nitrogen alkyl CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.45, 1.23, 1.59, 1.19, 0.41, 0.00, 0.40, 1.23, 1.64, 1.18, 0.36],
                [5.60, 5.05, 1.41, 0.00, 2.68, 17.46, 19.74, 16.92, 2.22, 0.14, 1.46, 4.80],
                [1.57, 1.80, 1.10, 0.00, 1.21, 3.70, 4.45, 3.70, 1.21, 0.00, 1.10, 1.80]
            },
            {
                "8-butylquinoline",
                "peri nitrogen alkyl CH2–C",
                [2, 3, 4, 5],
                [0.00, 0.35, 1.18, 1.64, 1.23, 0.40, 0.00, 0.41, 1.19, 1.59, 1.23, 0.45],
                [5.67, 4.89, 1.48, 0.14, 2.24, 17.11, 19.87, 17.73, 2.71, 0.00, 1.43, 5.13],
                [1.59, 1.81, 0.69, 0.00, 0.86, 3.49, 4.45, 3.49, 0.86, 0.00, 0.69, 1.81]
            },
            {
                "8-isobutylquinoline",
                "peri nitrogen alkyl CH2–C",
                [1, 3, 4, 5],
                [0.00, 0.40, 1.18, 1.57, 1.18, 0.40, 0.00, 0.39, 1.18, 1.58, 1.18, 0.39],
                [11.90, 92.20, 13.10, 0.00, 0.99, 15.53, 45.89, 714.41, 51.20, 0.50, 0.24, 3.77],
                [2.29, 1.48, 0.19, 0.00, 0.35, 3.33, 5.77, 3.33, 0.35, 0.00, 0.19, 1.48]
            },
            {
                "5-ethylquinoxaline",
                "peri nitrogen alkyl CH2–C",
                [0, 1, 2, 3],
                [0.00, 0.36, 1.19, 1.65, 1.24, 0.41, 0.00, 0.41, 1.20, 1.60, 1.24, 0.46],
                [4.95, 4.11, 1.30, 0.13, 2.01, 15.19, 17.89, 15.29, 2.38, 0.00, 1.27, 4.46],
                [1.33, 1.55, 0.98, 0.00, 1.08, 3.36, 4.10, 3.36, 1.08, 0.00, 0.98, 1.55]
            },
            {
                "8-ethylquinazoline",
                "peri nitrogen alkyl CH2–C",
                [0, 1, 2, 3],
                [0.00, 0.36, 1.19, 1.65, 1.24, 0.41, 0.00, 0.41, 1.20, 1.60, 1.24, 0.46],
                [5.14, 4.26, 1.30, 0.13, 2.00, 14.98, 17.68, 15.08, 2.37, 0.00, 1.28, 4.61],
                [1.39, 1.59, 0.99, 0.00, 1.09, 3.34, 4.06, 3.34, 1.09, 0.00, 0.99, 1.59]
            },
            {
                "8-ethyl-2-methylquinoline",
                "peri nitrogen alkyl CH2–C",
                [0, 1, 2, 3],
                [0.00, 0.36, 1.19, 1.65, 1.24, 0.41, 0.00, 0.41, 1.20, 1.60, 1.24, 0.46],
                [5.10, 4.23, 1.35, 0.13, 2.03, 15.67, 18.30, 15.68, 2.39, 0.00, 1.33, 4.60],
                [1.39, 1.61, 1.02, 0.00, 1.07, 3.36, 4.08, 3.36, 1.07, 0.00, 1.02, 1.61]
            },
            {
                "8-ethyl-6-methoxyquinoline",
                "peri nitrogen alkyl CH2–C",
                [0, 1, 2, 3],
                [0.00, 0.36, 1.19, 1.65, 1.24, 0.40, 0.00, 0.41, 1.20, 1.60, 1.24, 0.46],
                [5.57, 4.63, 1.37, 0.14, 2.13, 15.85, 18.64, 16.01, 2.54, 0.00, 1.33, 4.99],
                [1.48, 1.68, 1.01, 0.00, 1.16, 3.49, 4.22, 3.49, 1.16, 0.00, 1.01, 1.68]
            },
            {
                "8-ethyl-1,6-naphthyridine",
                "peri nitrogen alkyl CH2–C",
                [0, 1, 2, 3],
                [0.00, 0.46, 1.24, 1.60, 1.20, 0.41, 0.00, 0.40, 1.25, 1.65, 1.20, 0.36],
                [4.38, 3.93, 1.16, 0.00, 2.13, 13.61, 16.05, 13.47, 1.78, 0.12, 1.16, 3.61],
                [1.18, 1.38, 0.90, 0.00, 0.97, 3.08, 3.77, 3.08, 0.97, 0.00, 0.90, 1.38]
            },
            {
                "4-ethyl-1,5-naphthyridine",
                "peri nitrogen alkyl CH2–C",
                [0, 1, 2, 3],
                [0.00, 0.36, 1.19, 1.65, 1.24, 0.41, 0.00, 0.41, 1.20, 1.60, 1.24, 0.46],
                [4.59, 3.80, 1.24, 0.13, 1.94, 14.71, 17.35, 14.77, 2.29, 0.00, 1.22, 4.13],
                [1.23, 1.45, 0.94, 0.00, 1.04, 3.27, 4.00, 3.27, 1.04, 0.00, 0.94, 1.45]
            },
            {
                "8-(ethylthiomethyl)quinoline",
                "peri nitrogen thioether CH2–C",
                [2, 3, 4, 5],
                [0.00, 0.15, 0.51, 0.72, 0.58, 0.23, 0.00, 0.14, 0.50, 0.73, 0.58, 0.21],
                [10.87, 62.17, 37.49, 4.62, 6.15, 19.02, 41.60, 377.55, 189.40, 3.40, 0.00, 3.52],
                [3.03, 1.80, 0.00, 0.93, 4.81, 9.13, 12.46, 9.13, 4.81, 0.93, 0.00, 1.80]
            },
            {
                "8-(isopropylthiomethyl)quinoline",
                "peri nitrogen thioether CH2–C",
                [3, 4, 5, 6],
                [0.00, 0.21, 0.58, 0.73, 0.50, 0.14, 0.00, 0.23, 0.58, 0.72, 0.51, 0.15],
                [10.76, 3.45, 0.00, 3.92, 225.52, 369.79, 46.05, 18.79, 6.13, 4.89, 43.51, 62.15],
                [3.15, 1.84, 0.00, 1.43, 4.91, 9.15, 12.25, 9.15, 4.91, 1.43, 0.00, 1.84]
            },
            {
                "5-(methylthiomethyl)quinoxaline",
                "peri nitrogen thioether CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.15, 0.52, 0.74, 0.59, 0.21, 0.00, 0.16, 0.52, 0.74, 0.58, 0.22],
                [10.98, 61.12, 22.88, 3.51, 5.44, 18.22, 42.69, 436.52, 109.26, 1.76, 0.00, 3.47],
                [2.75, 1.63, 0.00, 0.61, 4.40, 8.78, 11.96, 8.78, 4.40, 0.61, 0.00, 1.63]
            },
            {
                "8-(methylthiomethyl)quinazoline",
                "peri nitrogen thioether CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.22, 0.58, 0.74, 0.52, 0.16, 0.00, 0.21, 0.58, 0.74, 0.52, 0.15],
                [11.43, 3.56, 0.00, 1.80, 106.87, 445.98, 42.16, 17.57, 5.24, 3.49, 23.62, 66.24],
                [2.84, 1.68, 0.00, 0.65, 4.26, 8.51, 11.67, 8.51, 4.26, 0.65, 0.00, 1.68]
            },
            {
                "2-methyl-8-(methylthiomethyl)quinoline",
                "peri nitrogen thioether CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.15, 0.52, 0.74, 0.58, 0.21, 0.00, 0.16, 0.52, 0.73, 0.58, 0.22],
                [11.49, 67.21, 23.73, 4.00, 6.03, 19.06, 44.90, 509.45, 116.37, 1.64, 0.00, 3.59],
                [2.99, 1.72, 0.00, 0.49, 4.89, 9.21, 12.33, 9.21, 4.89, 0.49, 0.00, 1.72]
            },
            {
                "4-(methylthiomethyl)-1,5-naphthyridine",
                "peri nitrogen thioether CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.15, 0.52, 0.74, 0.59, 0.21, 0.00, 0.16, 0.52, 0.74, 0.59, 0.22],
                [10.50, 55.76, 22.60, 4.08, 6.04, 18.70, 42.22, 401.37, 110.53, 1.89, 0.00, 3.31],
                [2.56, 1.63, 0.00, 0.76, 5.02, 9.30, 12.40, 9.30, 5.02, 0.76, 0.00, 1.63]
            },
            {
                "6-methoxy-8-(methylthiomethyl)quinoline",
                "peri nitrogen thioether CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.15, 0.52, 0.74, 0.59, 0.21, 0.00, 0.16, 0.52, 0.74, 0.59, 0.22],
                [12.20, 72.58, 26.05, 4.40, 6.51, 19.74, 45.57, 497.35, 116.53, 2.03, 0.00, 3.70],
                [2.92, 1.73, 0.00, 0.78, 5.20, 9.64, 12.82, 9.64, 5.20, 0.78, 0.00, 1.73]
            },
        };
}
