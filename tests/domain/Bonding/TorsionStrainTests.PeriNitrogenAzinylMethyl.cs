using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only and two hydrogens whose one heavy neighbour beyond
    /// the bond is a carbon with single bonds only, or an oxygen or a sulfur with a second neighbour that has single
    /// bonds only, against an aromatic carbon
    /// whose ring neighbours, four aromatic bonds apart away from it, are a nitrogen with two neighbours and an aromatic
    /// carbon with three neighbours, one of which is a nitrogen with two neighbours, four (a six-ring) or three (a
    /// five-ring) aromatic bonds from that carbon's other ring neighbour away from it and more than four bonds from the
    /// CH2's ring carbon away from it: from that substituent to the CH2's ring nitrogen, −2.2 cos θ +
    /// 1.7 cos 2θ − 1.0 cos 3θ, read from its least to its most over a whole turn in steps of a degree. Null for any
    /// other bond.
    /// </summary>
    internal static double? PeriNitrogenAzinylMethylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool RingNitrogen(int atom) => elements[atom] == AtomicNumber.Nitrogen && graph.Around(atom).Count == 2;
        foreach (var (carbon, ring, onCarbon, beside) in read.BothWays)
        {
            if (
                PeriMethyleneEnds(graph, carbon, ring, onCarbon, beside) is not (var substituent, var one, var other)
                || !(
                    graph.Alkyl(substituent)
                    || (
                        (elements[substituent] == AtomicNumber.Oxygen || elements[substituent] == AtomicNumber.Sulfur)
                        && graph.Around(substituent).Where(atom => atom != carbon).ToList() is [var alkyl]
                        && graph.Alkyl(alkyl)
                    )
                )
            )
                continue;
            int? nitrogen =
                RingNitrogen(one) && PeriRingNitrogen(graph, other, ring, orFiveRing: true) ? one
                : RingNitrogen(other) && PeriRingNitrogen(graph, one, ring, orFiveRing: true) ? other
                : null;
            if (nitrogen is not { } own)
                continue;
            var theta = AngleAcross(graph, substituent, carbon, ring, own);
            return ReadOverTurn(turn =>
                -2.2 * Math.Cos(theta + turn) + 1.7 * Math.Cos(2 * (theta + turn)) - 1.0 * Math.Cos(3 * (theta + turn))
            );
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecules that the peri nitrogen azinyl CH2's form was shaped on:
    /// 8-(methoxymethyl)-1,7-naphthyridine's and 5-(methoxymethyl)pyrido[3,4-b]pyrazine's CH2–C bonds, from the oxygen
    /// to the CH2's ring nitrogen, against relaxed MMFF94 scans made with RDKit (2022.09), each 30° point minimised with
    /// the dihedral held by a torsion constraint, from the record and 16 embedded conformers, swept both ways and again
    /// from each point's best until nothing changed, the lowest kept; each molecule is its own mirror image, so each
    /// point is the lower of the angle and its mirror. MMFF94's torsion terms about these bonds span 0.64 kcal/mol and
    /// run against the relaxed scans (a rigid turn clashes the naphthyridine's oxygen into the peri nitrogen, 164
    /// kcal/mol; the pyrazine's, 13 kcal/mol, agrees in shape). Their other bond, the methyl's O–CH2, against its
    /// torsion terms (1.6 kcal/mol).
    /// </summary>
    public static TheoryData<string, int[], double[]> PeriNitrogenAzinylMethylFittedScans =>
        new()
        {
            {
                "8-(methoxymethyl)-1,7-naphthyridine",
                [0, 1, 2, 3],
                [1.38, 0.79, 0.00, 0.63, 1.59, 1.28, 0.66, 1.14, 1.65, 0.85, 0.00, 0.59]
            },
            {
                "8-(methoxymethyl)-1,7-naphthyridine",
                [1, 2, 3, 4],
                [0.14, 0.40, 0.47, 0.00, 1.27, 4.43, 7.03, 4.43, 1.27, 0.00, 0.47, 0.40]
            },
            {
                "5-(methoxymethyl)pyrido[3,4-b]pyrazine",
                [0, 1, 2, 3],
                [1.41, 0.76, 0.00, 0.68, 1.61, 1.25, 0.67, 1.18, 1.64, 0.79, 0.00, 0.66]
            },
            {
                "5-(methoxymethyl)pyrido[3,4-b]pyrazine",
                [1, 2, 3, 4],
                [0.52, 0.89, 1.09, 0.00, 1.13, 4.25, 6.83, 4.25, 1.13, 0.00, 1.09, 0.89]
            },
        };

    /// <summary>
    /// The held-out CH2–C bonds of alkyl ethers' and thioethers' CH2s on a fused azine's carbon between its ring
    /// nitrogen and the fused carbon, across which the other ring's nitrogen is the peri neighbour:
    /// 8-(ethoxymethyl)- and 8-(isopropoxymethyl)-1,7-naphthyridine, 8-(methoxymethyl)pyrido[3,4-d]pyrimidine,
    /// 8-(methoxymethyl)-2-methyl-, 8-(methoxymethyl)-6-methyl- and 5-chloro-8-(methoxymethyl)-1,7-naphthyridine,
    /// 8-(methylthiomethyl)-1,7-naphthyridine and, with the peri nitrogen in a fused five-ring,
    /// 4-(methoxymethyl)-1-methylimidazo[4,5-c]pyridine, from the oxygen or the sulfur to the CH2's ring nitrogen,
    /// against relaxed scans made as the fitted ones', each point the lower of the angle and its mirror. MMFF94's
    /// torsion terms span 0.6 kcal/mol (the imidazopyridine's are flat) and run against the relaxed scans, which rest the
    /// heteroatom square to the ring or in the plane beside the ring nitrogen and rise to 4.7 to 10.8 kcal/mol with it
    /// over the fused carbon; a rigid turn clashes (89 to 437 kcal/mol) but for the pyrimidine (12.5, agreeing in
    /// shape). Before the form they read the terms' shape, r −0.38 to −0.13 against the relaxed scans. With an alkyl
    /// in the heteroatom's place, which takes the same form, shaped on no alkyl: 8-ethyl-, 8-propyl- and
    /// 8-isobutyl-1,7-naphthyridine, 5-ethylpyrido[3,4-b]pyrazine and 8-ethylpyrido[3,4-d]pyrimidine, made the same
    /// way: their torsion terms (0.9 kcal/mol) run against the relaxed scans (r −0.59 to −0.54), a rigid turn tops at
    /// 18 to 864 kcal/mol, and the relaxed scans rise to 4.9 to 6.8 with the alkyl over the fused carbon; before they
    /// read the terms' threefold shape, r −0.67 to −0.61.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> PeriNitrogenAzinylMethylScans =>
        new()
        {
            {
                "8-(ethoxymethyl)-1,7-naphthyridine",
                "peri nitrogen azinyl ether CH2–C",
                [2, 3, 4, 5],
                [0.00, 0.24, 0.61, 0.56, 0.30, 0.27, 0.33, 0.26, 0.28, 0.54, 0.64, 0.29],
                [0.00, 1.56, 2.22, 0.85, 1.99, 7.25, 20.59, 151.75, 73.01, 2.01, 1.13, 0.66],
                [0.09, 0.36, 0.43, 0.00, 1.19, 4.25, 6.79, 4.25, 1.19, 0.00, 0.43, 0.36]
            },
            {
                "8-(methoxymethyl)pyrido[3,4-d]pyrimidine",
                "peri nitrogen azinyl ether CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.31, 0.64, 0.52, 0.28, 0.29, 0.33, 0.24, 0.31, 0.60, 0.61, 0.21],
                [1.96, 1.75, 1.05, 0.00, 1.20, 7.05, 12.47, 7.13, 1.40, 0.43, 1.40, 1.77],
                [0.61, 0.89, 1.17, 0.00, 1.01, 4.01, 6.61, 4.01, 1.01, 0.00, 1.17, 0.89]
            },
            {
                "8-(methoxymethyl)-2-methyl-1,7-naphthyridine",
                "peri nitrogen azinyl ether CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.25, 0.61, 0.54, 0.28, 0.25, 0.33, 0.27, 0.28, 0.53, 0.61, 0.26],
                [1.94, 0.89, 0.86, 1.05, 50.18, 436.87, 32.75, 6.96, 1.58, 0.00, 2.45, 4.88],
                [0.11, 0.36, 0.41, 0.00, 1.27, 4.40, 6.94, 4.40, 1.27, 0.00, 0.41, 0.36]
            },
            {
                "5-chloro-8-(methoxymethyl)-1,7-naphthyridine",
                "peri nitrogen azinyl ether CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.23, 0.61, 0.57, 0.31, 0.26, 0.33, 0.26, 0.28, 0.54, 0.64, 0.29],
                [0.00, 1.43, 2.21, 0.93, 2.16, 7.91, 20.39, 147.16, 71.60, 2.04, 1.28, 0.79],
                [0.07, 0.40, 0.82, 0.00, 1.30, 4.62, 7.32, 4.62, 1.30, 0.00, 0.82, 0.40]
            },
            {
                "8-(isopropoxymethyl)-1,7-naphthyridine",
                "peri nitrogen azinyl ether CH2–C",
                [3, 4, 5, 6],
                [0.00, 0.32, 0.63, 0.51, 0.27, 0.27, 0.32, 0.24, 0.31, 0.59, 0.59, 0.20],
                [0.00, 0.97, 1.40, 4.65, 88.70, 74.75, 44.32, 7.66, 2.15, 1.21, 2.24, 1.02],
                [0.00, 0.34, 0.57, 0.35, 1.37, 4.35, 7.19, 4.35, 1.37, 0.35, 0.57, 0.34]
            },
            {
                "8-(methoxymethyl)-6-methyl-1,7-naphthyridine",
                "peri nitrogen azinyl ether CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.29, 0.63, 0.54, 0.28, 0.26, 0.33, 0.27, 0.30, 0.56, 0.61, 0.24],
                [0.00, 0.65, 1.14, 1.78, 66.36, 167.50, 20.42, 7.41, 2.03, 0.79, 2.10, 1.54],
                [0.16, 0.43, 0.52, 0.00, 1.29, 4.46, 7.07, 4.46, 1.29, 0.00, 0.52, 0.43]
            },
            {
                "8-(methylthiomethyl)-1,7-naphthyridine",
                "peri nitrogen azinyl thioether CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.33, 0.67, 0.52, 0.26, 0.29, 0.38, 0.27, 0.29, 0.58, 0.63, 0.23],
                [2.97, 2.04, 0.71, 0.88, 81.38, 431.53, 39.28, 15.28, 2.78, 0.00, 2.37, 4.38],
                [1.73, 1.64, 1.03, 0.00, 2.13, 7.15, 10.76, 7.15, 2.13, 0.00, 1.03, 1.64]
            },
            {
                "4-(methoxymethyl)-1-methylimidazo[4,5-c]pyridine",
                "peri nitrogen azinyl ether CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.36, 1.15, 0.51, 0.39, 18.98, 92.91, 13.31, 4.26, 1.50, 0.00, 1.51, 3.97],
                [1.13, 0.81, 0.34, 0.00, 1.31, 3.36, 4.67, 3.36, 1.31, 0.00, 0.34, 0.81]
            },
            {
                "8-ethyl-1,7-naphthyridine",
                "peri nitrogen azinyl alkyl CH2–C",
                [0, 1, 2, 3],
                [0.00, 0.23, 0.76, 0.94, 0.64, 0.28, 0.17, 0.31, 0.59, 0.86, 0.81, 0.35],
                [1.52, 1.38, 1.14, 0.27, 2.16, 15.97, 18.56, 15.22, 2.38, 0.00, 0.99, 1.61],
                [0.59, 0.84, 0.83, 0.00, 1.14, 3.89, 5.00, 3.89, 1.14, 0.00, 0.83, 0.84]
            },
            {
                "8-propyl-1,7-naphthyridine",
                "peri nitrogen azinyl alkyl CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.35, 0.80, 0.86, 0.58, 0.31, 0.17, 0.27, 0.63, 0.94, 0.76, 0.23],
                [1.69, 1.75, 1.05, 0.00, 2.62, 16.95, 19.93, 17.23, 2.30, 0.27, 1.22, 1.54],
                [0.70, 0.85, 0.55, 0.00, 0.89, 4.01, 5.26, 4.01, 0.89, 0.00, 0.55, 0.85]
            },
            {
                "8-isobutyl-1,7-naphthyridine",
                "peri nitrogen azinyl alkyl CH2–C",
                [1, 3, 4, 5],
                [0.00, 0.26, 0.76, 0.90, 0.61, 0.28, 0.18, 0.29, 0.59, 0.87, 0.78, 0.32],
                [3.53, 1.10, 0.53, 1.02, 51.11, 863.83, 50.92, 16.17, 1.49, 0.00, 4.13, 7.84],
                [1.14, 0.69, 0.32, 0.00, 0.66, 4.04, 6.84, 4.04, 0.66, 0.00, 0.32, 0.69]
            },
            {
                "5-ethylpyrido[3,4-b]pyrazine",
                "peri nitrogen azinyl alkyl CH2–C",
                [0, 1, 2, 3],
                [0.00, 0.23, 0.76, 0.94, 0.64, 0.28, 0.17, 0.31, 0.59, 0.86, 0.81, 0.35],
                [1.48, 1.34, 1.10, 0.26, 2.08, 15.36, 17.93, 14.69, 2.31, 0.00, 0.96, 1.57],
                [0.58, 0.81, 0.81, 0.00, 1.10, 3.80, 4.89, 3.80, 1.10, 0.00, 0.81, 0.81]
            },
            {
                "8-ethylpyrido[3,4-d]pyrimidine",
                "peri nitrogen azinyl alkyl CH2–C",
                [0, 1, 2, 3],
                [0.00, 0.35, 0.81, 0.86, 0.59, 0.31, 0.17, 0.28, 0.64, 0.94, 0.76, 0.23],
                [1.52, 1.60, 0.97, 0.00, 2.32, 14.68, 17.95, 15.36, 2.09, 0.26, 1.11, 1.37],
                [0.59, 0.83, 0.81, 0.00, 1.11, 3.81, 4.90, 3.81, 1.11, 0.00, 0.81, 0.83]
            },
        };
}
