using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only and two hydrogens whose one heavy neighbour beyond
    /// the bond is a carbon with single bonds only, against an aromatic carbon whose ring neighbours, four aromatic
    /// bonds apart away from it, are an aromatic carbon with one hydrogen and an aromatic carbon with three neighbours,
    /// one of which, more than four bonds from the CH2's ring carbon away from it, is an aromatic carbon with one
    /// hydrogen and two heavy neighbours, four aromatic bonds from that carbon's other heavy neighbour away from it,
    /// or such a carbon or a nitrogen with two neighbours three aromatic bonds from it, or an oxygen or a sulfur with two
    /// neighbours or an aromatic NH more than four bonds from the CH2's ring carbon away from the fused carbon, whose
    /// other heavy neighbour is three bonds from the fused carbon away from it: from the substituent to the
    /// fused carbon, 2.8 cos θ + 2.6 cos 2θ + 1.2 cos 3θ for the first and 0.4 cos θ + 1.4 cos 2θ + 0.1 cos 3θ for the
    /// others, read from its least to its most over a whole turn in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? PeriHydrogenAlkylMethylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        int Hydrogens(int atom) => graph.Around(atom).Count(other => elements[other] == AtomicNumber.Hydrogen);
        int HeavyCount(int atom) => graph.Around(atom).Count - Hydrogens(atom);
        bool RingCh(int atom) => graph.ArylCarbon(atom) && HeavyCount(atom) == 2 && Hydrogens(atom) == 1;
        int PeriRing(int fused, int ring)
        {
            if (!graph.ArylCarbon(fused) || graph.Around(fused).Count != 3)
                return 0;
            foreach (var peri in graph.Around(fused))
            {
                var nitrogen = elements[peri] == AtomicNumber.Nitrogen && graph.Around(peri).Count == 2;
                if (
                    peri != ring
                    && PeriFiveRingHeteroatom(graph, peri)
                    && BondsApart(graph, peri, ring, fused) is < 0 or > 4
                )
                {
                    var other = graph
                        .Around(peri)
                        .Single(atom => atom != fused && elements[atom] != AtomicNumber.Hydrogen);
                    if (BondsApart(graph, other, fused, peri) == 3)
                        return 5;
                }
                if (
                    peri == ring
                    || !(RingCh(peri) || nitrogen)
                    || BondsApart(graph, peri, ring, fused) is >= 0 and <= 4
                )
                    continue;
                var beyond = graph
                    .Around(peri)
                    .Single(atom => atom != fused && elements[atom] != AtomicNumber.Hydrogen);
                var size = AromaticPath(graph.Bonds, fused, beyond, peri) switch
                {
                    4 when !nitrogen => 6,
                    3 => 5,
                    _ => 0,
                };
                if (size != 0)
                    return size;
            }

            return 0;
        }
        foreach (var (carbon, ring, onCarbon, beside) in read.BothWays)
        {
            if (
                !graph.Alkyl(carbon)
                || Hydrogens(carbon) != 2
                || onCarbon is not [var substituent]
                || !graph.Alkyl(substituent)
                || !graph.ArylCarbon(ring)
                || beside is not [var one, var other]
                || AromaticPath(graph.Bonds, one, other, ring) != 4
            )
                continue;
            var (across, size) =
                RingCh(one) && PeriRing(other, ring) is > 0 and var first ? (other, first)
                : RingCh(other) && PeriRing(one, ring) is > 0 and var second ? (one, second)
                : (-1, 0);
            if (size == 0)
                continue;
            var theta = AngleAcross(graph, substituent, carbon, ring, across);
            var (onefold, twofold, threefold) = size == 6 ? (2.8, 2.6, 1.2) : (0.4, 1.4, 0.1);
            return ReadOverTurn(turn =>
                onefold * Math.Cos(theta + turn)
                + twofold * Math.Cos(2 * (theta + turn))
                + threefold * Math.Cos(3 * (theta + turn))
            );
        }

        return null;
    }

    /// <summary>
    /// An oxygen or a sulfur with two neighbours, or a nitrogen with two heavy neighbours, one hydrogen and an aromatic
    /// bond, as a benzofuran's, a benzothiophene's or an indole's ring atom beside its C7a.
    /// </summary>
    private static bool PeriFiveRingHeteroatom(StraightGraph graph, int atom)
    {
        var elements = graph.Elements;
        var around = graph.Around(atom);
        return elements[atom] == AtomicNumber.Oxygen || elements[atom] == AtomicNumber.Sulfur
            ? around.Count == 2
            : elements[atom] == AtomicNumber.Nitrogen
                && around.Count == 3
                && around.Count(other => elements[other] == AtomicNumber.Hydrogen) == 1
                && graph.BondsOf(atom).Any(bond => bond.Aromatic);
    }

    /// <summary>
    /// The bonds of the molecules that the peri hydrogen CH2's form was shaped on: 1-ethylnaphthalene's and
    /// 9-ethylphenanthrene's CH2–C bonds, from the methyl's carbon to the ring CH beside the CH2's carbon, against
    /// relaxed MMFF94 scans made with RDKit (2022.09), each 30° point minimised with the dihedral held by a torsion
    /// constraint, from the lowest 6 of 30 embedded conformers, swept both ways, the lowest kept. The molecules are
    /// their own mirror images and the scans come out so, lowest at ±90°, without folding.
    /// </summary>
    public static TheoryData<string, int[], double[]> PeriHydrogenAlkylMethylFittedScans =>
        new()
        {
            {
                "1-ethylnaphthalene",
                [0, 1, 2, 3],
                [1.28, 1.96, 1.78, 0.00, 1.92, 7.05, 8.44, 7.05, 1.92, 0.00, 1.78, 1.96]
            },
            {
                "9-ethylphenanthrene",
                [0, 1, 2, 3],
                [1.41, 2.20, 2.05, 0.00, 2.05, 7.66, 9.34, 7.66, 2.05, 0.00, 2.05, 2.20]
            },
        };

    /// <summary>
    /// The held-out CH2–C bonds of alkyl CH2s on a fused arene's six-ring carbon beside the fusion, across which the
    /// other six-ring's CH is the peri neighbour: 1-propyl-, 1-butyl-, 1-isobutyl-, 1-ethyl-4-methyl- and
    /// 1-ethyl-6-methoxynaphthalene and 5-ethylquinoline, from the CH2's substituent to the ring CH beside the CH2's
    /// carbon, against relaxed scans made as the fitted ones'. MMFF94's torsion terms about these bonds span 1.6
    /// kcal/mol and put their lows in the ring's plane, contradicted by the scans, and a rigid turn drives the alkyl
    /// into the peri hydrogen (the whole field 113 to 382,000 kcal/mol), while the relaxed scans stand the alkyl off the
    /// plane, 8.2 to 11.0 kcal/mol over the peri hydrogen and 1.2 to 2.7 over the ring CH. Before the form they read the
    /// twofold term of an aryl CH2, lowest in the plane, r −0.75 to −0.64 against the relaxed scans. 4-Ethylisoquinoline,
    /// whose CH2 stands beside the ring CH next to the nitrogen, is not among them: its CH2–C4 bond read 0.96 before.
    /// Agomelatine's CH2–C1 bond, from the ring CH beside its naphthalene's C1 to the chain's second CH2, is among them, its relaxed scan
    /// made from its record and the lowest 8 of 30 embedded conformers: 10.8 kcal/mol with the chain over the peri
    /// hydrogen, 4.4 over the ring CH, r −0.65 before the form.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> PeriHydrogenAlkylMethylScans =>
        new()
        {
            {
                "1-propylnaphthalene",
                "peri hydrogen alkyl CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.45, 1.22, 1.57, 1.17, 0.40, 0.00, 0.41, 1.23, 1.62, 1.17, 0.35],
                [6.28, 6.23, 2.55, 0.00, 6.52, 148.31, 71.51, 135.65, 5.28, 0.33, 2.76, 5.87],
                [2.69, 2.23, 1.91, 0.00, 2.02, 7.51, 8.89, 7.51, 1.63, 0.00, 1.91, 2.23]
            },
            {
                "1-butylnaphthalene",
                "peri hydrogen alkyl CH2–C",
                [2, 3, 4, 5],
                [0.00, 0.45, 1.22, 1.57, 1.17, 0.40, 0.00, 0.41, 1.23, 1.62, 1.17, 0.35],
                [6.36, 6.31, 2.58, 0.00, 6.59, 153.01, 72.13, 138.34, 5.33, 0.33, 2.79, 5.99],
                [2.49, 2.26, 1.44, 0.00, 2.03, 7.56, 8.91, 7.56, 1.63, 0.00, 1.93, 2.26]
            },
            {
                "1-isobutylnaphthalene",
                "peri hydrogen alkyl CH2–C",
                [1, 3, 4, 5],
                [0.00, 0.38, 1.17, 1.57, 1.18, 0.39, 0.00, 0.39, 1.17, 1.56, 1.18, 0.40],
                [12.25, 4.93, 1.40, 1.73, 123.58, 382156.28, 112.00, 137.21, 3.42, 0.00, 15.28, 98.18],
                [2.26, 1.94, 0.90, 0.00, 1.00, 7.61, 11.00, 7.61, 1.00, 0.00, 0.90, 4.14]
            },
            {
                "1-ethyl-4-methylnaphthalene",
                "peri hydrogen alkyl CH2–C",
                [0, 1, 2, 3],
                [0.00, 0.35, 1.17, 1.63, 1.24, 0.41, 0.00, 0.40, 1.18, 1.58, 1.23, 0.46],
                [5.93, 5.41, 2.87, 0.38, 5.37, 140.83, 73.14, 141.93, 6.59, 0.00, 2.66, 6.08],
                [1.29, 2.05, 1.95, 0.00, 1.98, 7.42, 9.01, 7.42, 1.98, 0.00, 1.95, 2.05]
            },
            {
                "1-ethyl-6-methoxynaphthalene",
                "peri hydrogen alkyl CH2–C",
                [0, 1, 2, 3],
                [0.00, 0.35, 1.18, 1.63, 1.24, 0.41, 0.00, 0.40, 1.18, 1.59, 1.23, 0.46],
                [5.71, 5.14, 2.56, 0.31, 4.94, 121.11, 65.69, 121.76, 6.02, 0.00, 2.41, 5.73],
                [1.28, 1.96, 1.78, 0.00, 1.91, 7.02, 8.40, 7.02, 1.91, 0.00, 1.78, 1.96]
            },
            {
                "5-ethylquinoline",
                "peri hydrogen alkyl CH2–C",
                [0, 1, 2, 3],
                [0.00, 0.35, 1.18, 1.64, 1.24, 0.41, 0.00, 0.40, 1.18, 1.59, 1.24, 0.46],
                [5.47, 4.90, 2.42, 0.29, 4.76, 112.91, 62.65, 113.54, 5.80, 0.00, 2.29, 5.47],
                [1.23, 1.88, 1.70, 0.00, 1.85, 6.83, 8.16, 6.83, 1.85, 0.00, 1.70, 1.88]
            },
            {
                "agomelatine",
                "peri hydrogen alkyl CH2–C",
                [8, 9, 10, 11],
                [0.00, 0.35, 1.18, 1.62, 1.22, 0.39, 0.00, 0.41, 1.18, 1.57, 1.21, 0.45],
                [19.98, 6.27, 2.21, 1.77, 156.94, 13697.17, 170.86, 106.72, 3.87, 0.00, 9.18, 54.19],
                [4.35, 3.89, 2.35, 0.02, 2.10, 7.91, 10.80, 7.91, 2.10, 0.00, 2.35, 3.89]
            },
        };

    /// <summary>
    /// The bonds of the molecules that the peri five-ring CH2's form was shaped on: 4-ethyl-1-methylindole's CH2–C4
    /// bond against its relaxed scan, made as the six-ring ones' (its rigid turn's whole field reaches 20 kcal/mol,
    /// the ethyl against the peri CH), and 4-ethyl-1-methylbenzimidazole's against its rigid turn's whole field, which
    /// meets nothing (6.8 kcal/mol) and whose torsion terms, 0.9 kcal/mol, put the ethyl in the plane against it; both
    /// from the methyl's carbon to the ring CH beside the CH2's carbon.
    /// </summary>
    public static TheoryData<string, int[], double[]> PeriFiveRingAlkylMethylFittedScans =>
        new()
        {
            {
                "4-ethyl-1-methylindole",
                [0, 1, 2, 3],
                [2.44, 2.16, 0.86, 0.00, 1.13, 3.60, 4.02, 3.60, 1.13, 0.00, 0.86, 2.16]
            },
            {
                "4-ethyl-1-methylbenzimidazole",
                [0, 1, 2, 3],
                [5.65, 4.40, 0.86, 0.00, 1.21, 6.05, 6.82, 5.47, 0.97, 0.06, 0.90, 4.45]
            },
        };

    /// <summary>
    /// The held-out CH2–C4 bonds of ethyls on a benzo ring beside its fusion to a five-ring, across which the peri
    /// atom is the five-ring's CH or nitrogen: 4-ethylbenzofuran, 4-ethylbenzoxazole, 4-ethylbenzothiazole and
    /// 4-ethyl-1-methylindazole, from the methyl's carbon to the ring CH beside the CH2's carbon, against the whole
    /// field of the rigid turn (5.8 to 14.7 kcal/mol, the ethyl square to the plane at rest): their torsion terms,
    /// 0.9 kcal/mol, put it in the plane, where the field rises highest. Before the form they read the twofold term
    /// of an aryl CH2, r −0.99 to −0.79 against the whole field.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> PeriFiveRingAlkylMethylScans =>
        new()
        {
            {
                "4-ethylbenzofuran",
                "peri five-ring alkyl CH2–C",
                [0, 1, 2, 3],
                [0.18, 0.27, 0.62, 0.94, 0.79, 0.27, 0.00, 0.32, 0.80, 0.89, 0.61, 0.32],
                [6.05, 4.82, 1.01, 0.06, 1.47, 13.44, 12.97, 14.67, 1.84, 0.00, 0.98, 4.77]
            },
            {
                "4-ethylbenzoxazole",
                "peri five-ring alkyl CH2–C",
                [0, 1, 2, 3],
                [0.18, 0.32, 0.61, 0.89, 0.80, 0.32, 0.00, 0.27, 0.80, 0.94, 0.62, 0.27],
                [5.49, 4.23, 0.79, 0.00, 1.08, 5.11, 5.76, 4.59, 0.87, 0.06, 0.83, 4.31]
            },
            {
                "4-ethylbenzothiazole",
                "peri five-ring alkyl CH2–C",
                [0, 1, 2, 3],
                [0.18, 0.27, 0.62, 0.94, 0.80, 0.27, 0.00, 0.32, 0.80, 0.89, 0.61, 0.32],
                [6.06, 4.83, 1.03, 0.06, 1.20, 7.44, 9.09, 8.11, 1.49, 0.00, 1.00, 4.79]
            },
            {
                "4-ethyl-1-methylindazole",
                "peri five-ring alkyl CH2–C",
                [0, 1, 2, 3],
                [0.18, 0.27, 0.62, 0.94, 0.79, 0.27, 0.00, 0.32, 0.80, 0.89, 0.61, 0.32],
                [6.07, 4.83, 1.01, 0.06, 1.45, 13.15, 12.79, 14.39, 1.83, 0.00, 0.98, 4.78]
            },
        };

    /// <summary>
    /// The held-out CH2–C7 bonds of alkyls on a benzo ring beside its fusion to a five-ring whose atom across the
    /// fusion is an oxygen or an NH, as 7-ethylbenzofuran's, 7-ethylbenzoxazole's, 7-ethyl-1H-indazole's and
    /// 7-ethyl-2,3-dihydrobenzofuran's, from the alkyl's carbon to the fused carbon, against the whole field of the
    /// rigid turn (6.1 to 14.6 kcal/mol at its top, the alkyl square to the plane at rest): their torsion terms,
    /// 0.9 to 1.7 kcal/mol, put it in the plane, where the field rises highest (r −0.80 to −0.95 against it). Before
    /// the five-ring's form took them they read the twofold term of an aryl CH2, r −0.75 to −0.96 against the whole
    /// field.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> PeriFiveRingHeteroatomAlkylMethylScans =>
        new()
        {
            {
                "7-ethylbenzofuran",
                "peri five-ring alkyl CH2–C",
                [0, 1, 2, 10],
                [0.00, 0.35, 0.81, 0.88, 0.60, 0.31, 0.18, 0.28, 0.64, 0.94, 0.77, 0.24],
                [7.32, 6.27, 1.07, 0.00, 0.89, 3.99, 4.93, 3.71, 0.74, 0.06, 1.08, 6.15]
            },
            {
                "7-ethylbenzoxazole",
                "peri five-ring alkyl CH2–C",
                [0, 1, 2, 10],
                [0.00, 0.35, 0.81, 0.88, 0.60, 0.31, 0.18, 0.28, 0.64, 0.94, 0.77, 0.24],
                [6.08, 5.21, 0.94, 0.00, 0.81, 3.79, 4.72, 3.52, 0.67, 0.06, 0.94, 5.05]
            },
            {
                "7-ethyl-1H-indazole",
                "peri five-ring alkyl CH2–C",
                [0, 1, 2, 10],
                [0.00, 0.34, 0.81, 0.88, 0.60, 0.31, 0.18, 0.28, 0.63, 0.94, 0.77, 0.24],
                [12.80, 14.54, 1.47, 0.00, 1.04, 4.49, 5.48, 4.17, 0.88, 0.06, 1.54, 14.63]
            },
            {
                "7-ethyl-2,3-dihydrobenzofuran",
                "peri five-ring alkyl CH2–C",
                [0, 1, 2, 10],
                [0.00, 0.36, 1.21, 1.66, 1.24, 0.39, 0.00, 0.42, 1.21, 1.60, 1.24, 0.46],
                [10.05, 8.81, 1.28, 0.07, 0.72, 2.91, 3.79, 3.39, 0.91, 0.00, 1.10, 8.30]
            },
            {
                "7-ethyl-5-methoxybenzofuran",
                "peri five-ring alkyl CH2–C",
                [0, 1, 2, 12],
                [0.00, 0.24, 0.77, 0.94, 0.64, 0.28, 0.18, 0.31, 0.60, 0.88, 0.81, 0.35],
                [7.16, 6.00, 1.07, 0.06, 0.73, 3.74, 4.97, 4.03, 0.88, 0.00, 1.06, 6.13]
            },
            {
                "7-ethyl-2-methylbenzofuran",
                "peri five-ring alkyl CH2–C",
                [0, 1, 2, 11],
                [0.00, 0.24, 0.77, 0.94, 0.64, 0.28, 0.18, 0.31, 0.60, 0.88, 0.81, 0.35],
                [7.30, 6.15, 1.06, 0.06, 0.75, 3.71, 4.93, 4.00, 0.90, 0.00, 1.05, 6.25]
            },
        };

    /// <summary>
    /// The held-out CH2–C7 bonds of alkyls on a benzo ring beside its fusion to a five-ring whose atom across the
    /// fusion is a sulfur or an NH, as 7-ethylindole's, 7-ethylbenzothiophene's, 7-ethylbenzothiazole's and
    /// etodolac's, and of a propyl on a benzofuran's C7, whose rigid turns drive the alkyl into the ring's NH or
    /// sulfur, or the propyl's chain into the ring (20 to 204 kcal/mol at the top): against relaxed scans, each 30°
    /// point minimised in the MMFF94 force field (RDKit, the dihedral held by a torsion constraint of 10,000
    /// kcal/mol/rad²) from the record and sixteen embedded starts, swept both ways, then again from every point's
    /// minimum and, where the molecule is its own mirror image, that minimum's mirror image, until nothing changes,
    /// the lowest energy kept. Etodolac's is turned from the methyl's carbon to the ring CH beside the CH2's carbon, the
    /// others' to the fused carbon. The torsion terms, 0.9 kcal/mol, put the alkyl in the plane (r −0.91 to −0.95
    /// against the relaxed scans); etodolac's bond was held against them, and reads its relaxed scan at r 0.98. Before
    /// the five-ring's form took them they read the twofold term of an aryl CH2, r −0.79 to −0.98 against the relaxed
    /// scans.
    /// </summary>
    public static TheoryData<
        string,
        string,
        int[],
        double[],
        double[],
        double[]
    > PeriFiveRingHeteroatomAlkylMethylRelaxedScans =>
        new()
        {
            {
                "7-ethylindole",
                "peri five-ring alkyl CH2–C",
                [0, 1, 2, 10],
                [0.00, 0.25, 0.77, 0.94, 0.63, 0.28, 0.18, 0.31, 0.60, 0.88, 0.81, 0.34],
                [16.48, 20.23, 1.84, 0.05, 0.98, 4.37, 5.69, 4.72, 1.16, 0.00, 1.74, 19.91],
                [3.68, 3.41, 1.11, 0.00, 0.79, 1.95, 2.78, 1.95, 0.79, 0.00, 1.11, 3.41]
            },
            {
                "7-ethyl-2,3-dimethylindole",
                "peri five-ring alkyl CH2–C",
                [0, 1, 2, 12],
                [0.00, 0.34, 0.81, 0.88, 0.60, 0.31, 0.18, 0.28, 0.63, 0.94, 0.77, 0.25],
                [16.95, 20.63, 1.76, 0.00, 1.19, 4.74, 5.70, 4.38, 1.00, 0.05, 1.86, 21.01],
                [3.72, 3.45, 1.11, 0.00, 0.81, 1.97, 2.79, 1.97, 0.81, 0.00, 1.11, 3.45]
            },
            {
                "7-ethylbenzothiophene",
                "peri five-ring alkyl CH2–C",
                [0, 1, 2, 10],
                [0.00, 0.25, 0.78, 0.93, 0.63, 0.28, 0.18, 0.30, 0.60, 0.88, 0.81, 0.33],
                [23.63, 20.38, 3.54, 0.07, 1.30, 4.99, 6.24, 5.40, 1.44, 0.00, 3.38, 20.05],
                [5.75, 4.93, 1.96, 0.00, 1.01, 2.19, 2.26, 2.19, 1.01, 0.00, 1.96, 4.93]
            },
            {
                "7-ethylbenzothiazole",
                "peri five-ring alkyl CH2–C",
                [0, 1, 2, 10],
                [0.00, 0.34, 0.81, 0.88, 0.60, 0.30, 0.18, 0.28, 0.63, 0.93, 0.78, 0.25],
                [20.07, 16.94, 2.93, 0.00, 1.31, 5.08, 5.95, 4.70, 1.16, 0.06, 3.05, 17.13],
                [5.13, 4.43, 1.77, 0.00, 0.91, 2.07, 2.22, 2.07, 0.91, 0.00, 1.77, 4.43]
            },
            {
                "7-propylbenzofuran",
                "peri five-ring alkyl CH2–C",
                [1, 2, 3, 11],
                [0.00, 0.30, 0.79, 0.89, 0.60, 0.29, 0.18, 0.29, 0.61, 0.90, 0.78, 0.28],
                [20.58, 203.80, 21.15, 0.00, 0.12, 3.47, 11.02, 61.51, 9.03, 0.09, 0.33, 5.35],
                [2.48, 2.17, 0.72, 0.00, 0.35, 1.72, 2.65, 1.72, 0.35, 0.00, 0.72, 2.17]
            },
            {
                "etodolac",
                "peri five-ring alkyl CH2–C",
                [0, 1, 2, 3],
                [0.18, 0.28, 0.62, 0.93, 0.80, 0.27, 0.00, 0.32, 0.80, 0.89, 0.61, 0.32],
                [5.68, 4.52, 1.17, 0.11, 1.57, 20.72, 18.05, 23.19, 2.20, 0.00, 1.17, 4.62],
                [2.34, 2.12, 0.94, 0.04, 0.95, 3.28, 3.66, 3.27, 0.97, 0.00, 0.93, 2.11]
            },
        };
}
