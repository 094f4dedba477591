using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only and two hydrogens whose one heavy neighbour beyond
    /// the bond is an oxygen with a second neighbour that has single bonds only, against an aromatic carbon whose ring
    /// neighbours, four aromatic bonds apart away from it, are an aromatic carbon with one hydrogen and an aromatic
    /// carbon with three neighbours, one of which is a nitrogen with two neighbours, four (a six-ring) or three (a
    /// five-ring) aromatic bonds from that carbon's other ring neighbour away from it and more than four bonds from the
    /// CH2's ring carbon away from it: from the oxygen to the fused carbon, 5.6 cos θ + 1.5 cos 2θ + 0.7 cos 3θ for the
    /// six-ring and 4.1 cos θ + 1.3 cos 2θ − 0.5 cos 3θ for the five-ring, read from its least to its most over a
    /// whole turn in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? PeriNitrogenMethylEtherStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool FiveRing(int fused, int ring) =>
            graph
                .Around(fused)
                .Any(peri =>
                    peri != ring
                    && elements[peri] == AtomicNumber.Nitrogen
                    && graph.Around(peri).Count == 2
                    && AromaticPath(graph.Bonds, fused, graph.Around(peri).Single(atom => atom != fused), peri) == 3
                );
        foreach (var (carbon, ring, onCarbon, beside) in read.BothWays)
        {
            if (
                PeriMethyleneEnds(graph, carbon, ring, onCarbon, beside) is not (var oxygen, var one, var other)
                || !AlkylEtherBeyond(graph, oxygen, carbon)
            )
                continue;
            int? fused =
                PeriRingCh(graph, one) && PeriRingNitrogen(graph, other, ring, orFiveRing: true) ? other
                : PeriRingCh(graph, other) && PeriRingNitrogen(graph, one, ring, orFiveRing: true) ? one
                : null;
            if (fused is not { } across)
                continue;
            var theta = AngleAcross(graph, oxygen, carbon, ring, across);
            var (onefold, twofold, threefold) = FiveRing(across, ring) ? (4.1, 1.3, -0.5) : (5.6, 1.5, 0.7);
            return ReadOverTurn(turn =>
                onefold * Math.Cos(theta + turn)
                + twofold * Math.Cos(2 * (theta + turn))
                + threefold * Math.Cos(3 * (theta + turn))
            );
        }

        return null;
    }

    /// <summary>
    /// The ends the peri CH2 formulas read on one side of a bond: the one heavy neighbour beyond it of a carbon with
    /// single bonds only and two hydrogens, and the ring neighbours, four aromatic bonds apart away from it, of the
    /// aromatic carbon it stands on; else null.
    /// </summary>
    private static (int Substituent, int One, int Other)? PeriMethyleneEnds(
        StraightGraph graph,
        int carbon,
        int ring,
        List<int> onCarbon,
        List<int> beside
    ) =>
        graph.Alkyl(carbon)
        && PeriHydrogens(graph, carbon) == 2
        && onCarbon is [var substituent]
        && graph.ArylCarbon(ring)
        && beside is [var one, var other]
        && AromaticPath(graph.Bonds, one, other, ring) == 4
            ? (substituent, one, other)
            : null;

    /// <summary>An oxygen whose one neighbour besides the carbon has single bonds only, as an alkyl ether's.</summary>
    private static bool AlkylEtherBeyond(StraightGraph graph, int oxygen, int carbon) =>
        graph.Elements[oxygen] == AtomicNumber.Oxygen
        && graph.Around(oxygen).Where(atom => atom != carbon).ToList() is [var alkyl]
        && graph.Alkyl(alkyl);

    private static int PeriHydrogens(StraightGraph graph, int atom)
    {
        var elements = graph.Elements;
        return graph.Around(atom).Count(other => elements[other] == AtomicNumber.Hydrogen);
    }

    /// <summary>An aromatic carbon with two heavy neighbours and one hydrogen.</summary>
    private static bool PeriRingCh(StraightGraph graph, int atom) =>
        graph.ArylCarbon(atom)
        && graph.Around(atom).Count - PeriHydrogens(graph, atom) == 2
        && PeriHydrogens(graph, atom) == 1;

    /// <summary>
    /// Whether an aromatic carbon with three neighbours holds besides the ring carbon a nitrogen with two neighbours,
    /// four (a six-ring) or, where asked, three (a five-ring) aromatic bonds from that nitrogen's other neighbour away
    /// from it and more than four bonds from the ring carbon away from it.
    /// </summary>
    private static bool PeriRingNitrogen(StraightGraph graph, int fused, int ring, bool orFiveRing)
    {
        var elements = graph.Elements;
        return graph.ArylCarbon(fused)
            && graph.Around(fused) is { Count: 3 } around
            && around.Any(peri =>
                peri != ring
                && elements[peri] == AtomicNumber.Nitrogen
                && graph.Around(peri).Count == 2
                && AromaticPath(graph.Bonds, fused, graph.Around(peri).Single(atom => atom != fused), peri) is var path
                && (path == 4 || orFiveRing && path == 3)
                && BondsApart(graph, peri, ring, fused) is < 0 or > 4
            );
    }

    /// <summary>
    /// The bonds of the molecule that the peri nitrogen ether's form was shaped on: 8-(methoxymethyl)quinoline's
    /// CH2–C8 bond, from the oxygen to the ring carbon beside the CH2's (C7), against a relaxed MMFF94 scan made with
    /// RDKit (2022.09), each 30° point minimised with the dihedral held by a torsion constraint, from the record and the
    /// lowest 20, 30 and 40 of 40, 60 and 80 conformers embedded with three seeds, swept both ways, the lowest kept;
    /// the molecule is its own mirror image, so each point is the lower of the angle and its mirror. Its other bond,
    /// the methyl's O–CH2, against its torsion terms. The five-ring form's: 4-(methoxymethyl)-1-methylbenzimidazole's
    /// CH2–C4 bond, from the oxygen to C5, the lowest 20 and 30 of 40 and 60 conformers embedded with two seeds, and
    /// its O–CH2 against its torsion terms.
    /// </summary>
    public static TheoryData<string, int[], double[]> PeriNitrogenMethylEtherFittedScans =>
        new()
        {
            {
                "4-(methoxymethyl)-1-methylbenzimidazole",
                [0, 1, 2, 3],
                [1.37, 0.80, 0.00, 0.61, 1.58, 1.29, 0.66, 1.13, 1.65, 0.87, 0.00, 0.57]
            },
            {
                "4-(methoxymethyl)-1-methylbenzimidazole",
                [1, 2, 3, 4],
                [0.81, 0.40, 0.00, 1.97, 5.22, 7.42, 8.27, 7.42, 5.22, 1.97, 0.00, 0.40]
            },
            {
                "8-(methoxymethyl)quinoline",
                [0, 1, 2, 3],
                [1.43, 0.72, 0.00, 0.74, 1.63, 1.22, 0.67, 1.22, 1.63, 0.74, 0.00, 0.72]
            },
            {
                "8-(methoxymethyl)quinoline",
                [1, 2, 3, 4],
                [0.00, 0.43, 1.72, 3.24, 5.87, 10.03, 12.63, 10.03, 5.87, 3.24, 1.72, 0.43]
            },
        };

    /// <summary>
    /// The held-out CH2–C bonds of alkyl ethers' CH2s on a fused azine's carbocyclic carbon beside the fusion, across
    /// which the other ring's nitrogen is the peri neighbour: 8-(ethoxymethyl)- and 8-(isopropoxymethyl)quinoline,
    /// 8-(methoxymethyl)-2-methylquinoline, 6-methoxy-8-(methoxymethyl)quinoline, 5-(methoxymethyl)quinoxaline,
    /// 8-(methoxymethyl)quinazoline, 8-(methoxymethyl)-1,6-naphthyridine and 4-(methoxymethyl)-1,5-naphthyridine, from
    /// the oxygen to the ring CH beside the CH2's carbon, against relaxed scans made as the fitted one's, each point the
    /// lower of the angle and its mirror. MMFF94's torsion terms about these bonds span 0.8 kcal/mol and put their
    /// lows in the ring's plane either way, while the relaxed scans rest the oxygen in the plane beside the ring CH and
    /// rise to 11 to 13 kcal/mol with it over the nitrogen (a rigid turn, 19 to 22 kcal/mol, agrees in shape). Before
    /// the form they read the twofold term of an aryl CH2, r −0.24 to −0.28 against the relaxed scans. An
    /// 8-(fluoromethyl)quinoline's CH2 already reads 0.98; 8-(methoxymethyl)-1,7-naphthyridine's, with a ring nitrogen
    /// on either side, rests off the plane and is not among them. Where the nitrogen lies in a fused five-ring: 4-
    /// (ethoxymethyl)-1-methylbenzimidazole, 4-(methoxymethyl)-1H-benzimidazole (the tautomer with its lone pair at
    /// N3), 4-(methoxymethyl)benzoxazole and its 2-methyl, 4-(methoxymethyl)benzothiazole and
    /// 7-(methoxymethyl)-2-methyl-2H-indazole, made as the five-ring fitted one's: the terms span 0.6 kcal/mol, a rigid
    /// turn clashes (53 to 93 kcal/mol), and the relaxed scans rest the oxygen a third of a turn from the ring CH and
    /// rise to 7.0 to 8.3 kcal/mol over the nitrogen; before the form they read r −0.30 to −0.25.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> PeriNitrogenMethylEtherScans =>
        new()
        {
            {
                "8-(ethoxymethyl)quinoline",
                "peri nitrogen ether CH2–C",
                [2, 3, 4, 5],
                [0.00, 0.21, 0.63, 0.84, 0.63, 0.21, 0.00, 0.21, 0.63, 0.84, 0.63, 0.21],
                [0.00, 0.91, 3.07, 4.29, 6.99, 14.26, 20.73, 14.26, 6.99, 4.29, 3.07, 0.91],
                [0.00, 0.43, 0.84, 2.42, 5.83, 9.03, 11.15, 9.03, 5.83, 2.42, 0.84, 0.43]
            },
            {
                "8-(isopropoxymethyl)quinoline",
                "peri nitrogen ether CH2–C",
                [3, 4, 5, 6],
                [0.00, 0.22, 0.63, 0.83, 0.62, 0.21, 0.00, 0.20, 0.63, 0.84, 0.62, 0.20],
                [0.00, 0.98, 3.14, 4.29, 7.00, 14.36, 20.75, 14.02, 6.72, 4.11, 2.94, 0.82],
                [0.00, 0.33, 1.57, 2.74, 5.26, 8.88, 11.34, 8.88, 5.26, 2.74, 1.57, 0.33]
            },
            {
                "8-(methoxymethyl)-2-methylquinoline",
                "peri nitrogen ether CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.21, 0.63, 0.84, 0.63, 0.21, 0.00, 0.21, 0.63, 0.84, 0.63, 0.21],
                [0.00, 0.91, 3.09, 4.33, 7.07, 14.44, 20.96, 14.44, 7.07, 4.33, 3.09, 0.91],
                [0.00, 0.44, 1.74, 3.26, 5.89, 9.15, 12.69, 9.15, 5.89, 3.26, 1.74, 0.44]
            },
            {
                "6-methoxy-8-(methoxymethyl)quinoline",
                "peri nitrogen ether CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.21, 0.63, 0.84, 0.63, 0.21, 0.00, 0.21, 0.63, 0.84, 0.63, 0.21],
                [0.00, 0.94, 3.26, 4.67, 7.55, 15.01, 21.59, 15.01, 7.55, 4.67, 3.26, 0.94],
                [0.00, 0.44, 0.98, 2.71, 6.35, 9.83, 11.98, 9.83, 6.35, 2.71, 0.98, 0.44]
            },
            {
                "5-(methoxymethyl)quinoxaline",
                "peri nitrogen ether CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.21, 0.63, 0.84, 0.63, 0.21, 0.00, 0.21, 0.63, 0.84, 0.63, 0.21],
                [0.00, 0.84, 2.85, 3.90, 6.39, 13.44, 19.78, 13.44, 6.39, 3.90, 2.85, 0.84],
                [0.00, 0.39, 1.54, 2.88, 5.32, 9.30, 11.83, 9.30, 5.32, 2.88, 1.54, 0.39]
            },
            {
                "8-(methoxymethyl)quinazoline",
                "peri nitrogen ether CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.21, 0.63, 0.84, 0.63, 0.21, 0.00, 0.21, 0.63, 0.84, 0.63, 0.21],
                [0.00, 0.82, 2.78, 3.80, 6.12, 12.75, 18.73, 12.75, 6.12, 3.80, 2.78, 0.82],
                [0.00, 0.37, 1.48, 2.78, 5.61, 8.92, 11.31, 8.92, 5.61, 2.78, 1.48, 0.37]
            },
            {
                "8-(methoxymethyl)-1,6-naphthyridine",
                "peri nitrogen ether CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.21, 0.63, 0.84, 0.63, 0.21, 0.00, 0.21, 0.63, 0.84, 0.63, 0.21],
                [0.00, 0.84, 2.88, 4.14, 6.77, 13.60, 19.58, 13.60, 6.77, 4.14, 2.88, 0.84],
                [0.00, 0.40, 1.68, 3.19, 5.67, 9.52, 11.97, 9.52, 5.67, 3.19, 1.68, 0.40]
            },
            {
                "4-(methoxymethyl)-1,5-naphthyridine",
                "peri nitrogen ether CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.21, 0.63, 0.84, 0.63, 0.21, 0.00, 0.21, 0.63, 0.84, 0.63, 0.21],
                [0.00, 0.89, 3.05, 4.35, 7.07, 14.26, 20.64, 14.26, 7.07, 4.35, 3.05, 0.89],
                [0.00, 0.45, 1.80, 3.37, 5.99, 10.09, 12.67, 10.09, 5.99, 3.37, 1.80, 0.45]
            },
            {
                "4-(ethoxymethyl)-1-methylbenzimidazole",
                "peri five-ring nitrogen ether CH2–C",
                [2, 3, 4, 5],
                [0.32, 0.23, 0.31, 0.60, 0.59, 0.19, 0.00, 0.33, 0.63, 0.50, 0.27, 0.29],
                [5.46, 0.59, 0.00, 2.09, 35.03, 70.08, 14.27, 8.78, 6.22, 5.39, 20.73, 34.97],
                [0.62, 0.52, 0.00, 2.10, 5.16, 7.35, 8.12, 7.35, 5.16, 2.10, 0.00, 0.52]
            },
            {
                "4-(methoxymethyl)-1H-benzimidazole",
                "peri five-ring nitrogen ether CH2–C",
                [1, 2, 3, 4],
                [0.32, 0.23, 0.31, 0.60, 0.59, 0.19, 0.00, 0.33, 0.63, 0.50, 0.27, 0.29],
                [5.55, 0.63, 0.00, 1.95, 32.00, 70.54, 14.16, 8.77, 6.14, 5.20, 19.27, 35.33],
                [0.78, 0.44, 0.00, 1.95, 5.14, 7.31, 8.14, 7.31, 5.14, 1.95, 0.00, 0.44]
            },
            {
                "4-(methoxymethyl)benzoxazole",
                "peri five-ring nitrogen ether CH2–C",
                [1, 2, 3, 4],
                [0.32, 0.29, 0.27, 0.50, 0.63, 0.33, 0.00, 0.19, 0.59, 0.60, 0.31, 0.23],
                [5.03, 30.22, 17.84, 4.46, 5.11, 7.37, 11.80, 52.76, 27.11, 1.88, 0.00, 0.59],
                [0.55, 0.15, 0.00, 1.88, 4.34, 6.24, 7.02, 6.24, 4.34, 1.88, 0.00, 0.15]
            },
            {
                "4-(methoxymethyl)-2-methylbenzoxazole",
                "peri five-ring nitrogen ether CH2–C",
                [1, 2, 3, 4],
                [0.32, 0.29, 0.27, 0.50, 0.63, 0.33, 0.00, 0.19, 0.59, 0.60, 0.31, 0.23],
                [5.10, 30.88, 18.02, 4.55, 5.23, 7.50, 11.99, 54.35, 27.51, 1.87, 0.00, 0.60],
                [0.38, 0.20, 0.00, 1.87, 4.26, 6.35, 7.11, 6.35, 4.26, 1.87, 0.00, 0.20]
            },
            {
                "4-(methoxymethyl)benzothiazole",
                "peri five-ring nitrogen ether CH2–C",
                [1, 2, 3, 4],
                [0.32, 0.28, 0.27, 0.50, 0.63, 0.33, 0.00, 0.19, 0.59, 0.60, 0.31, 0.23],
                [5.65, 36.28, 20.19, 4.78, 5.47, 8.42, 15.33, 92.54, 42.10, 2.14, 0.00, 0.67],
                [0.65, 0.28, 0.00, 2.14, 4.51, 6.89, 8.03, 6.89, 4.51, 2.14, 0.00, 0.28]
            },
            {
                "7-(methoxymethyl)-2-methyl-2H-indazole",
                "peri five-ring nitrogen ether CH2–C",
                [1, 2, 3, 4],
                [0.32, 0.22, 0.31, 0.61, 0.59, 0.18, 0.00, 0.33, 0.63, 0.50, 0.27, 0.29],
                [4.40, 0.37, 0.00, 2.04, 26.59, 53.09, 13.73, 8.59, 5.97, 4.91, 16.04, 26.75],
                [0.37, 0.18, 0.00, 2.04, 5.03, 7.07, 7.99, 7.07, 5.03, 2.04, 0.00, 0.18]
            },
        };
}
