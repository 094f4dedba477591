using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for the bond between a carbon with single bonds only whose one heavy neighbour besides
    /// the bond is an oxygen or a sulfur with single bonds to it and to one other such carbon, or an oxygen with single
    /// bonds to it and to an aromatic carbon, and an aromatic carbon
    /// whose two ring neighbours close a ring of five with it, found by search, each of them a nitrogen or a carbon with
    /// a hydrogen: from the oxygen or sulfur to the first ring neighbour, cos 2θ + 0.1 cos 4θ + (a₁ − a₂) cos θ +
    /// (b₁ − b₂) cos 3θ, read from 0 at its least over a turn to 1 at its most, where a and b of a ring neighbour are,
    /// from an oxygen, 2.4 and −0.1 for a nitrogen with two neighbours and −1.1 and 0.95 for a nitrogen with three heavy
    /// ones; from a sulfur, 0.6 and −0.15, and 0.5 and 0.4; and 0 otherwise. Null for any other bond.
    /// </summary>
    internal static double? HeteroarylMethoxymethylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        foreach (var (c, ring, atC, beside) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || atC is not [var oxygen]
                || elements[oxygen] != AtomicNumber.Oxygen && elements[oxygen] != AtomicNumber.Sulfur
                || graph.Around(oxygen).Count != 2
                || !graph
                    .Around(oxygen)
                    .All(other =>
                        other == c
                        || graph.Alkyl(other)
                        || elements[oxygen] == AtomicNumber.Oxygen && graph.ArylCarbon(other)
                    )
                || !graph.ArylCarbon(ring)
                || beside.Count != 2
                || !beside.All(atom =>
                    elements[atom] == AtomicNumber.Nitrogen
                    || elements[atom] == AtomicNumber.Carbon && graph.Around(atom).Count(other => !Heavy(other)) == 1
                )
                || AromaticPath(graph.Bonds, beside[0], beside[1], ring) != 3
            )
                continue;

            (double A, double B) Side(int atom)
            {
                if (elements[atom] != AtomicNumber.Nitrogen)
                    return (0, 0);
                if (elements[oxygen] == AtomicNumber.Sulfur)
                    return graph.Around(atom).Count == 2 ? (0.6, -0.15) : (0.5, 0.4);
                return graph.Around(atom).Count == 2 ? (2.4, -0.1) : (-1.1, 0.95);
            }
            return FiveRingMethylGroupStraight(graph, oxygen, c, ring, beside, Side(beside[0]), Side(beside[1]), 0.1);
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecules that the methoxymethyl form was shaped on: the CH2–C bonds to the ring of
    /// 2-(methoxymethyl)-1-methylimidazole, 3-(methoxymethyl)-1-methylpyrazole, 2-(methoxymethyl)-1-methylpyrrole and
    /// 4-(methoxymethyl)thiazole against their relaxed scans, made as the held-out ones are (MMFF94 gives these bonds
    /// no torsion terms), and their CH2–O bonds against their torsion terms, as a benzyl methyl ether's; and the CH2–C
    /// bonds of 4-(methylthiomethyl)thiazole, 1-methyl-3-(methylthiomethyl)pyrazole,
    /// 1-methyl-2-(methylthiomethyl)imidazole and 1-methyl-5-(methylthiomethyl)pyrazole, that the methyl sulfides' form
    /// was shaped on, against their relaxed scans from the record's own and 48 embedded starts, the neighbouring points'
    /// minima swept both ways.
    /// </summary>
    public static TheoryData<string, int[], double[]> HeteroarylMethoxymethylFittedScans =>
        new()
        {
            {
                "2-(methoxymethyl)-1-methylimidazole",
                [1, 2, 3, 4],
                [6.37, 6.19, 4.76, 1.77, 0.00, 1.40, 2.45, 1.40, 0.00, 1.77, 4.76, 6.19]
            },
            {
                "2-(methoxymethyl)-1-methylimidazole",
                [0, 1, 2, 3],
                [1.44, 0.74, 0.00, 0.72, 1.62, 1.23, 0.67, 1.21, 1.63, 0.74, 0.00, 0.72]
            },
            {
                "3-(methoxymethyl)-1-methylpyrazole",
                [1, 2, 3, 4],
                [0.74, 0.53, 0.00, 0.64, 2.26, 3.99, 4.54, 3.99, 2.26, 0.64, 0.00, 0.53]
            },
            {
                "3-(methoxymethyl)-1-methylpyrazole",
                [0, 1, 2, 3],
                [1.42, 0.71, 0.00, 0.74, 1.63, 1.22, 0.67, 1.22, 1.63, 0.74, 0.00, 0.71]
            },
            {
                "2-(methoxymethyl)-1-methylpyrrole",
                [1, 2, 3, 4],
                [2.65, 2.72, 2.50, 1.36, 0.00, 1.26, 2.79, 1.26, 0.00, 1.36, 2.50, 2.72]
            },
            {
                "2-(methoxymethyl)-1-methylpyrrole",
                [0, 1, 2, 3],
                [1.44, 0.73, 0.00, 0.73, 1.62, 1.22, 0.67, 1.22, 1.62, 0.73, 0.00, 0.73]
            },
            {
                "4-(methoxymethyl)thiazole",
                [1, 2, 3, 4],
                [0.40, 0.55, 0.00, 0.47, 2.15, 3.70, 4.18, 3.70, 2.15, 0.47, 0.00, 0.55]
            },
            {
                "4-(methoxymethyl)thiazole",
                [0, 1, 2, 3],
                [1.37, 0.60, 0.00, 0.85, 1.65, 1.15, 0.66, 1.28, 1.60, 0.64, 0.00, 0.78]
            },
            {
                "4-(methylthiomethyl)thiazole",
                [1, 2, 3, 7],
                [4.66, 3.97, 1.92, 0.00, 0.14, 2.41, 3.14, 2.41, 0.14, 0.00, 1.92, 3.97]
            },
            {
                "1-methyl-3-(methylthiomethyl)pyrazole",
                [1, 2, 3, 8],
                [5.07, 4.33, 2.14, 0.11, 0.00, 1.30, 2.88, 1.30, 0.00, 0.11, 2.14, 4.33]
            },
            {
                "1-methyl-2-(methylthiomethyl)imidazole",
                [1, 2, 3, 4],
                [4.82, 4.26, 2.83, 0.00, 0.29, 4.06, 8.13, 4.06, 0.29, 0.00, 2.83, 4.26]
            },
            {
                "1-methyl-5-(methylthiomethyl)pyrazole",
                [1, 2, 3, 7],
                [7.49, 3.83, 0.00, 0.20, 0.96, 1.49, 2.31, 1.49, 0.96, 0.20, 0.00, 3.83]
            },
        };

    /// <summary>
    /// The held-out bonds of a CH2 that carries a methoxy group against a five-membered aromatic ring's carbon beside
    /// ring nitrogens or carbons that carry a hydrogen: on 1-methylimidazole (C4 and C5), 1-methylpyrazole (C5),
    /// 1-methyl-1,2,3-triazole (C4), 1-methyltetrazole (C5), 5-methylisoxazole (C3), oxazole (C4),
    /// 1-methylbenzimidazole (C2) and 1-methylindole (C2). MMFF94 gives these bonds no torsion terms, and a rigid turn
    /// drives the methoxy's methyl into the ring's atoms beside the bond (the whole field up to 14,800 kcal/mol here);
    /// so each is held against its relaxed scan, made as the tertiary aminomethyl groups' are, twelve embedded starts
    /// beside the record's own, the lower of each angle and its mirror taken. 3-(Methoxymethyl)-1-methylindole, whose
    /// ring carbon beside the bond is fused, is not among them: its scan follows no form of this kind (r −0.40 today).
    /// The methyl and ethyl sulfides' CH2–C bonds on 2-methylthiazole (C4), thiazole (C4), 2-methyloxazole (C4),
    /// 1-methylpyrrole (C2), 1-methylimidazole (C4), 5-methylisoxazole (C3) and nizatidine's
    /// 2-(dimethylaminomethyl)thiazole (C4) are held against relaxed scans made
    /// as the fitted ones are: the sulfur rests perpendicular to the ring as the oxygen does (a rigid turn's whole
    /// field, up to 58 kcal/mol here, is the sulfur's methyl meeting the ring's atoms beside the bond).
    /// </summary>
    public static HeldOutScanTable HeteroarylMethoxymethylScans =>
        new()
        {
            {
                "4-(methoxymethyl)-1-methylimidazole",
                "heteroaryl methoxymethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.19, 0.86, 1.98, 3.50, 5.08, 5.83, 5.08, 3.50, 1.98, 0.86, 0.19],
                [0.83, 0.59, 0.00, 0.42, 1.86, 3.56, 4.12, 3.56, 1.86, 0.42, 0.00, 0.59]
            },
            {
                "5-(methoxymethyl)-1-methylimidazole",
                "heteroaryl methoxymethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.48, 2.65, 2.55, 1.21, 0.00, 2.43, 5.07, 2.42, 0.00, 1.21, 2.55, 2.65],
                [2.80, 2.82, 2.49, 1.14, 0.00, 0.51, 1.58, 0.51, 0.00, 1.14, 2.49, 2.82]
            },
            {
                "5-(methoxymethyl)-1-methylpyrazole",
                "heteroaryl methoxymethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.61, 1.80, 2.07, 1.12, 0.00, 2.45, 6.90, 4.60, 0.37, 0.95, 2.12, 2.02],
                [1.87, 1.97, 2.19, 1.22, 0.00, 0.87, 2.19, 0.87, 0.00, 1.22, 2.19, 1.97]
            },
            {
                "4-(methoxymethyl)-1-methyl-1,2,3-triazole",
                "heteroaryl methoxymethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.24, 0.97, 2.08, 3.46, 4.84, 5.50, 4.84, 3.46, 2.08, 0.97, 0.24],
                [0.23, 0.32, 0.00, 0.66, 2.19, 3.64, 4.03, 3.64, 2.19, 0.66, 0.00, 0.32]
            },
            {
                "5-(methoxymethyl)-1-methyltetrazole",
                "heteroaryl methoxymethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [6.70, 7.31, 7.09, 15.27, 3186.20, 137.34, 20.82, 1.87, 0.00, 2.17, 4.92, 6.22],
                [6.72, 6.25, 4.87, 2.03, 0.00, 0.25, 0.98, 0.25, 0.00, 2.03, 4.87, 6.25]
            },
            {
                "3-(methoxymethyl)-5-methylisoxazole",
                "heteroaryl methoxymethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.30, 1.17, 2.36, 3.88, 5.57, 6.41, 5.57, 3.88, 2.36, 1.17, 0.30],
                [0.09, 0.27, 0.00, 0.88, 2.64, 4.25, 4.73, 4.25, 2.64, 0.88, 0.00, 0.27]
            },
            {
                "4-(methoxymethyl)oxazole",
                "heteroaryl methoxymethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.63, 8.16, 6.21, 3.58, 3.53, 3.90, 4.23, 4.62, 2.63, 0.46, 0.00, 0.48],
                [0.17, 0.39, 0.00, 0.38, 1.81, 3.25, 3.77, 3.25, 1.81, 0.38, 0.00, 0.39]
            },
            {
                "2-(methoxymethyl)-1-methylbenzimidazole",
                "heteroaryl methoxymethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [7.05, 6.88, 5.45, 2.23, 0.00, 3.30, 43.35, 310.77, 14841.49, 17.90, 7.47, 7.80],
                [6.51, 5.94, 4.90, 2.23, 0.00, 1.52, 2.84, 1.52, 0.00, 2.23, 4.90, 5.94]
            },
            {
                "2-(methoxymethyl)-1-methylindole",
                "heteroaryl methoxymethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.97, 1.58, 2.11, 9.04, 215.62, 10216.08, 101.05, 9.73, 0.00, 0.85, 7.56, 9.59],
                [2.66, 2.76, 2.68, 1.28, 0.00, 1.31, 3.32, 1.31, 0.00, 1.28, 2.68, 2.76]
            },
            {
                "2-methyl-4-(methylthiomethyl)thiazole",
                "heteroaryl methylthiomethyl",
                [1, 2, 3, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [6.33, 4.77, 2.19, 0.50, 0.00, 1.01, 2.34, 1.31, 0.21, 0.61, 2.28, 4.85],
                [4.65, 3.98, 1.92, 0.00, 0.16, 2.47, 3.24, 2.47, 0.16, 0.00, 1.92, 3.98]
            },
            {
                "4-(ethylthiomethyl)thiazole",
                "heteroaryl methylthiomethyl",
                [2, 3, 4, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [7.16, 4.47, 2.97, 3.51, 17.08, 58.23, 9.78, 2.38, 0.00, 0.04, 4.85, 10.55],
                [4.61, 3.81, 2.08, 0.04, 0.00, 2.10, 3.01, 2.10, 0.00, 0.04, 2.08, 3.81]
            },
            {
                "2-methyl-4-(methylthiomethyl)oxazole",
                "heteroaryl methylthiomethyl",
                [1, 2, 3, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.70, 4.38, 2.11, 0.57, 0.00, 0.48, 1.22, 0.71, 0.18, 0.67, 2.19, 4.44],
                [4.21, 3.54, 1.65, 0.00, 0.10, 1.61, 2.73, 1.61, 0.10, 0.00, 1.65, 3.54]
            },
            {
                "1-methyl-2-(methylthiomethyl)pyrrole",
                "heteroaryl methylthiomethyl",
                [1, 2, 3, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [34.51, 17.23, 1.95, 0.00, 1.32, 2.84, 4.04, 3.13, 1.61, 0.20, 2.90, 22.69],
                [8.16, 4.12, 0.00, 0.07, 1.17, 1.89, 2.82, 1.89, 1.17, 0.07, 0.00, 4.12]
            },
            {
                "N,N-dimethyl-1-[4-(methylthiomethyl)thiazol-2-yl]methanamine",
                "heteroaryl methylthiomethyl",
                [8, 7, 6, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [6.51, 4.54, 3.59, 3.67, 11.05, 52.89, 12.37, 2.93, 0.38, 0.00, 3.18, 8.40],
                [4.21, 3.54, 1.77, 0.00, 0.04, 2.00, 3.22, 2.00, 0.04, 0.00, 1.77, 3.54]
            },
            {
                "1-methyl-4-(methylthiomethyl)imidazole",
                "heteroaryl methylthiomethyl",
                [1, 2, 3, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [6.33, 4.88, 2.39, 0.65, 0.00, 0.55, 1.40, 0.81, 0.21, 0.78, 2.48, 4.95],
                [4.67, 3.95, 1.82, 0.00, 0.16, 1.40, 2.85, 1.40, 0.16, 0.00, 1.82, 3.95]
            },
            {
                "5-methyl-3-(methylthiomethyl)isoxazole",
                "heteroaryl methylthiomethyl",
                [1, 2, 3, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [7.44, 5.71, 2.77, 0.81, 0.00, 0.39, 1.24, 0.69, 0.23, 0.91, 2.82, 5.75],
                [5.50, 4.82, 2.65, 0.35, 0.00, 1.49, 2.62, 1.49, 0.00, 0.35, 2.65, 4.82]
            },
        };

    /// <summary>
    /// The held-out bonds of a CH2 that carries an aryl ether's oxygen against a five-membered aromatic ring's carbon
    /// beside a ring nitrogen with a substituent: on 1-methyltetrazole (C5, with phenoxy, 4-chlorophenoxy and
    /// pyridin-3-yloxy), 1-ethyltetrazole (C5), 1-methylpyrazole (C5, with phenoxy and 4-methoxyphenoxy),
    /// 1-methylimidazole (C2 and C5) and 1-methyl-1,2,4-triazole (C5). Nothing was shaped on them: they read the methyl ethers' form. MMFF94 gives these
    /// bonds no torsion terms, and a rigid turn drives the aryl ring, held where the record has it, into the ring
    /// nitrogen's substituent (the whole field up to 11.5 kcal/mol with the oxygen syn to that nitrogen, where the
    /// relaxed scan has 1.1 to 2.9, and unlike between the two faces of the ring); so each is held against its relaxed
    /// scan, twelve embedded starts beside the record's own swept both ways, the lower of each angle and its mirror
    /// taken.
    /// </summary>
    public static HeldOutScanTable HeteroarylPhenoxymethylScans =>
        new()
        {
            {
                "1-methyl-5-(phenoxymethyl)tetrazole",
                "heteroaryl phenoxymethyl",
                [4, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [6.07, 5.62, 4.68, 2.44, 0.00, 0.62, 6.02, 4.70, 0.62, 2.00, 4.60, 5.96],
                [5.88, 5.45, 4.17, 1.75, 0.00, 0.08, 1.14, 0.08, 0.00, 1.75, 4.17, 5.45]
            },
            {
                "1-methyl-5-(phenoxymethyl)pyrazole",
                "heteroaryl phenoxymethyl",
                [4, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.37, 2.32, 2.49, 1.28, 0.00, 2.90, 11.41, 7.88, 0.88, 1.03, 2.54, 2.73],
                [2.22, 2.15, 1.86, 0.68, 0.00, 1.24, 2.87, 1.24, 0.00, 0.68, 1.86, 2.15]
            },
            {
                "1-methyl-2-(phenoxymethyl)imidazole",
                "heteroaryl phenoxymethyl",
                [4, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [6.36, 6.29, 4.77, 1.95, 0.81, 6.02, 7.27, 1.25, 0.00, 2.46, 4.84, 5.85],
                [5.99, 5.85, 4.31, 1.73, 0.00, 0.56, 1.92, 0.56, 0.00, 1.73, 4.31, 5.85]
            },
            {
                "5-[(4-chlorophenoxy)methyl]-1-methyltetrazole",
                "heteroaryl phenoxymethyl",
                [4, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.71, 5.63, 4.35, 1.85, 0.59, 4.80, 6.21, 0.73, 0.00, 2.30, 4.42, 5.29],
                [5.50, 5.19, 4.13, 1.71, 0.00, 0.21, 1.28, 0.21, 0.00, 1.71, 4.13, 5.19]
            },
            {
                "1-methyl-5-(phenoxymethyl)imidazole",
                "heteroaryl phenoxymethyl",
                [4, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.99, 3.12, 2.63, 1.12, 0.69, 5.80, 7.84, 2.01, 0.00, 1.37, 2.65, 2.83],
                [2.87, 2.69, 2.21, 0.87, 0.00, 0.93, 2.32, 0.93, 0.00, 0.87, 2.21, 2.69]
            },
            {
                "1-ethyl-5-(phenoxymethyl)tetrazole",
                "heteroaryl phenoxymethyl",
                [5, 6, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [6.22, 6.30, 5.12, 2.20, 0.78, 6.47, 9.92, 1.52, 0.00, 2.63, 5.14, 5.82],
                [5.91, 5.60, 4.44, 1.87, 0.00, 0.55, 2.05, 0.55, 0.00, 1.87, 4.44, 5.60]
            },
            {
                "3-[(1-methyltetrazol-5-yl)methoxy]pyridine",
                "heteroaryl phenoxymethyl",
                [4, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.22, 4.83, 4.08, 2.11, 0.00, 0.96, 6.69, 5.09, 0.62, 1.70, 4.04, 5.19],
                [4.96, 4.70, 3.61, 1.51, 0.00, 0.30, 1.41, 0.30, 0.00, 1.51, 3.61, 4.70]
            },
            {
                "5-[(4-methoxyphenoxy)methyl]-1-methylpyrazole",
                "heteroaryl phenoxymethyl",
                [4, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.30, 2.65, 2.45, 0.96, 0.86, 7.96, 11.48, 2.96, 0.00, 1.23, 2.41, 2.24],
                [2.47, 2.32, 1.96, 0.64, 0.00, 1.27, 2.94, 1.27, 0.00, 0.64, 1.96, 2.32]
            },
            {
                "1-methyl-5-(phenoxymethyl)-1,2,4-triazole",
                "heteroaryl phenoxymethyl",
                [4, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.98, 5.96, 4.63, 1.95, 0.77, 5.87, 7.54, 1.12, 0.00, 2.40, 4.67, 5.53],
                [5.75, 5.42, 4.16, 1.74, 0.00, 0.44, 1.69, 0.44, 0.00, 1.74, 4.16, 5.42]
            },
        };

    /// <summary>
    /// The held-out bonds of a CH2 that carries an aryl ether's oxygen against a five-membered aromatic ring's carbon
    /// with no substituent beside it: on 1-methylpyrazole (C3), 1-methyl-1,2,3-triazole (C4), 1-methylimidazole (C4),
    /// thiazole and 2-methylthiazole (C4), oxazole (C4) and 5-methylisoxazole (C3). MMFF94 gives these bonds no
    /// torsion terms, and a rigid turn meets nothing (the whole field tops at 4.4 to 5.3 kcal/mol with the oxygen syn
    /// to the ring nitrogen beside the bond, as the relaxed scan does), so each is held against the whole field.
    /// Nothing was shaped on them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> HeteroarylPhenoxymethylWholeFieldScans =>
        new()
        {
            {
                "1-methyl-3-(phenoxymethyl)pyrazole",
                "heteroarylmethyl",
                [3, 4, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.17, 0.77, 1.71, 2.99, 4.47, 5.22, 4.47, 2.99, 1.71, 0.77, 0.17]
            },
            {
                "4-(phenoxymethyl)thiazole",
                "heteroarylmethyl",
                [4, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.10, 0.64, 1.59, 2.83, 4.10, 4.72, 4.10, 2.83, 1.59, 0.64, 0.10]
            },
            {
                "1-methyl-4-(phenoxymethyl)-1,2,3-triazole",
                "heteroarylmethyl",
                [2, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.15, 0.71, 1.59, 2.69, 3.82, 4.37, 3.82, 2.69, 1.59, 0.71, 0.15]
            },
            {
                "1-methyl-4-(phenoxymethyl)imidazole",
                "heteroarylmethyl",
                [3, 4, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.74, 4.12, 2.85, 1.61, 0.67, 0.13, 0.00, 0.13, 0.67, 1.61, 2.85, 4.12]
            },
            {
                "5-methyl-3-(phenoxymethyl)isoxazole",
                "heteroarylmethyl",
                [2, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.21, 0.89, 1.85, 3.11, 4.55, 5.29, 4.55, 3.11, 1.85, 0.89, 0.21]
            },
            {
                "4-(phenoxymethyl)oxazole",
                "heteroarylmethyl",
                [4, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.14, 0.70, 1.61, 2.78, 3.95, 4.52, 3.95, 2.78, 1.61, 0.70, 0.14]
            },
            {
                "2-methyl-4-(phenoxymethyl)thiazole",
                "heteroarylmethyl",
                [2, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.75, 4.12, 2.85, 1.61, 0.65, 0.10, 0.00, 0.10, 0.65, 1.61, 2.85, 4.12]
            },
        };

    /// <summary>The same molecules' CH2–O bonds, against their torsion terms as a benzyl methyl ether's.</summary>
    public static TheoryData<string, string, int[], double[], double[]> HeteroarylMethoxymethylOtherScans =>
        new()
        {
            {
                "4-(methoxymethyl)-1-methylimidazole",
                "C–O",
                [0, 1, 2, 3],
                [1.42, 0.72, 0.00, 0.74, 1.63, 1.22, 0.67, 1.22, 1.63, 0.74, 0.00, 0.72],
                [104.17, 250.92, 14.49, 1.05, 1.77, 1.03, 0.00, 1.03, 1.77, 1.05, 14.50, 251.10]
            },
            {
                "5-(methoxymethyl)-1-methylimidazole",
                "C–O",
                [0, 1, 2, 3],
                [1.44, 0.73, 0.00, 0.73, 1.62, 1.22, 0.67, 1.22, 1.62, 0.73, 0.00, 0.73],
                [181.95, 759.16, 23.62, 1.42, 1.69, 0.99, 0.00, 0.98, 1.69, 1.41, 23.59, 758.71]
            },
            {
                "5-(methoxymethyl)-1-methylpyrazole",
                "C–O",
                [0, 1, 2, 3],
                [1.44, 0.73, 0.00, 0.73, 1.62, 1.22, 0.67, 1.22, 1.63, 0.74, 0.00, 0.72],
                [198.88, 568.17, 17.87, 1.32, 1.75, 1.02, 0.00, 0.98, 1.75, 1.81, 34.04, 925.92]
            },
            {
                "4-(methoxymethyl)-1-methyl-1,2,3-triazole",
                "C–O",
                [0, 1, 2, 3],
                [1.42, 0.72, 0.00, 0.74, 1.63, 1.22, 0.67, 1.22, 1.63, 0.74, 0.00, 0.72],
                [96.84, 209.04, 14.19, 1.33, 1.89, 1.06, 0.00, 1.06, 1.89, 1.33, 14.19, 209.13]
            },
            {
                "5-(methoxymethyl)-1-methyltetrazole",
                "C–O",
                [0, 1, 2, 3],
                [1.40, 0.78, 0.00, 0.65, 1.60, 1.27, 0.66, 1.16, 1.65, 0.83, 0.00, 0.62],
                [331.54, 24.30, 2.63, 0.00, 1.15, 1.04, 0.71, 2.60, 10.42, 111.23, 524.20, 272.00]
            },
            {
                "3-(methoxymethyl)-5-methylisoxazole",
                "C–O",
                [0, 1, 2, 3],
                [1.42, 0.71, 0.00, 0.74, 1.63, 1.22, 0.67, 1.22, 1.63, 0.74, 0.00, 0.71],
                [128.16, 391.07, 17.65, 1.58, 1.97, 1.08, 0.00, 1.08, 1.97, 1.58, 17.65, 391.21]
            },
            {
                "4-(methoxymethyl)oxazole",
                "C–O",
                [0, 1, 2, 3],
                [1.37, 0.60, 0.00, 0.85, 1.65, 1.15, 0.66, 1.28, 1.60, 0.64, 0.00, 0.78],
                [19.22, 18.47, 12.47, 4.47, 3.89, 2.56, 1.08, 1.59, 1.66, 0.00, 0.72, 8.62]
            },
            {
                "2-(methoxymethyl)-1-methylbenzimidazole",
                "C–O",
                [0, 1, 2, 3],
                [1.40, 0.63, 0.00, 0.82, 1.65, 1.17, 0.66, 1.27, 1.61, 0.66, 0.00, 0.77],
                [293.40, 297.26, 686.84, 110.41, 11.42, 3.25, 1.40, 1.65, 1.57, 0.00, 1.76, 18.96]
            },
            {
                "2-(methoxymethyl)-1-methylindole",
                "C–O",
                [0, 1, 2, 3],
                [1.39, 0.81, 0.00, 0.61, 1.58, 1.29, 0.66, 1.13, 1.65, 0.86, 0.00, 0.59],
                [250.26, 46.22, 3.48, 0.00, 1.48, 1.24, 0.32, 1.21, 2.11, 4.55, 117.41, 112.31]
            },
        };

    /// <summary>
    /// The held-out methyl and ethyl sulfides' other bonds, against relaxed scans made as their CH2–C bonds' are: the
    /// sulfur's bond to the ring's CH2, as a benzyl thioether's S–CH2, an ethyl's CH2–S, and nizatidine's fragment's
    /// N–CH2 and CH2–C bonds on its thiazole's C2. 1-Methyl-2-(methylthiomethyl)imidazole's S–CH2, among the fitted
    /// molecules, reads 0.79 beside its relaxed scan, where the sulfur's methyl meets the ring's N-methyl, and
    /// 1-methyl-4-(methylthiomethyl)imidazole's 0.84; they are not held here.
    /// </summary>
    public static HeldOutScanTable HeteroarylMethylthiomethylOtherScans =>
        new()
        {
            {
                "2-methyl-4-(methylthiomethyl)thiazole",
                "heteroarylmethyl amine or sulfide",
                [0, 1, 2, 3],
                [0.84, 0.32, 0.00, 1.00, 1.88, 1.35, 0.73, 1.35, 1.88, 0.99, 0.00, 0.32],
                [20.30, 24.66, 16.89, 4.36, 3.83, 2.92, 1.76, 2.29, 2.52, 0.69, 0.00, 5.95],
                [4.82, 2.38, 0.00, 0.95, 2.92, 2.82, 2.33, 2.82, 2.92, 0.95, 0.00, 2.38]
            },
            {
                "1-methyl-2-(methylthiomethyl)pyrrole",
                "heteroarylmethyl amine or sulfide",
                [0, 1, 2, 3],
                [0.85, 0.32, 0.03, 1.05, 1.91, 1.34, 0.75, 1.39, 1.89, 0.97, 0.00, 0.35],
                [13.69, 4.66, 0.10, 0.00, 1.49, 1.05, 0.44, 1.57, 3.19, 60.12, 60.88, 116.72],
                [4.17, 1.97, 0.00, 0.86, 2.44, 2.07, 1.50, 2.07, 2.44, 0.86, 0.00, 1.97]
            },
            {
                "4-(ethylthiomethyl)thiazole",
                "heteroarylmethyl amine or sulfide",
                [1, 2, 3, 4],
                [0.85, 0.37, 0.00, 0.95, 1.91, 1.44, 0.79, 1.36, 1.93, 1.09, 0.05, 0.31],
                [30.26, 6.49, 0.00, 1.70, 3.20, 2.75, 2.74, 4.51, 4.84, 57.83, 187.95, 64.89],
                [5.22, 2.74, 0.00, 1.07, 2.50, 2.35, 2.24, 2.35, 2.50, 1.07, 0.00, 2.74]
            },
            {
                "4-(ethylthiomethyl)thiazole",
                "ethyl sulfide C–S",
                [0, 1, 2, 3],
                [0.47, 0.11, 0.00, 1.24, 2.43, 2.09, 1.45, 1.98, 2.46, 1.42, 0.07, 0.03],
                [51.49, 12.83, 0.00, 1.11, 2.41, 1.31, 0.80, 2.43, 2.50, 2.53, 35.46, 59.55],
                [5.36, 3.00, 0.00, 0.62, 1.41, 0.68, 0.17, 0.68, 1.41, 0.62, 0.00, 3.00]
            },
            {
                "2-methyl-4-(methylthiomethyl)oxazole",
                "heteroarylmethyl amine or sulfide",
                [0, 1, 2, 3],
                [0.84, 0.32, 0.00, 1.00, 1.88, 1.35, 0.73, 1.35, 1.88, 0.99, 0.00, 0.32],
                [23.27, 25.44, 16.56, 3.52, 3.51, 2.57, 1.41, 1.98, 2.27, 0.56, 0.00, 6.62],
                [4.81, 2.86, 0.00, 0.89, 2.79, 2.68, 2.11, 2.68, 2.79, 0.89, 0.00, 2.86]
            },
            {
                "N,N-dimethyl-1-[4-(methylthiomethyl)thiazol-2-yl]methanamine",
                "heteroarylmethyl amine or sulfide",
                [9, 8, 7, 6],
                [0.85, 0.36, 0.00, 0.96, 1.90, 1.43, 0.79, 1.37, 1.92, 1.07, 0.04, 0.32],
                [4.78, 2.84, 1.38, 2.64, 4.14, 3.44, 2.31, 2.64, 2.41, 0.00, 0.33, 3.25],
                [4.55, 2.67, 0.00, 1.05, 2.99, 2.86, 2.34, 2.86, 2.99, 1.05, 0.00, 2.67]
            },
            {
                "N,N-dimethyl-1-[4-(methylthiomethyl)thiazol-2-yl]methanamine",
                "heteroarylmethyl amine or sulfide",
                [0, 1, 3, 4],
                [3.20, 1.40, 0.31, 2.30, 3.53, 1.55, 0.23, 2.05, 3.22, 1.26, 0.00, 1.92],
                [8.92, 4.71, 0.12, 1.30, 3.75, 1.70, 1.05, 5.70, 8.02, 3.25, 0.00, 4.41],
                [7.20, 3.25, 0.00, 1.77, 3.99, 1.20, 0.12, 1.20, 3.99, 1.77, 0.00, 3.25]
            },
            {
                "N,N-dimethyl-1-[4-(methylthiomethyl)thiazol-2-yl]methanamine",
                "azolyl methyl group",
                [1, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.83, 4.34, 2.09, 0.00, 0.11, 3.33, 14.30, 26.18, 12.07, 3.10, 2.68, 3.22],
                [1.46, 1.53, 0.81, 0.00, 0.12, 1.83, 4.23, 1.83, 0.12, 0.00, 0.81, 1.53]
            },
            {
                "5-methyl-3-(methylthiomethyl)isoxazole",
                "heteroarylmethyl amine or sulfide",
                [0, 1, 2, 3],
                [0.84, 0.32, 0.02, 1.02, 1.90, 1.35, 0.74, 1.37, 1.89, 0.98, 0.00, 0.34],
                [30.37, 34.57, 26.77, 4.02, 3.45, 2.48, 1.33, 1.92, 2.21, 0.50, 0.00, 7.36],
                [4.92, 2.47, 0.00, 0.76, 2.63, 2.49, 1.94, 2.49, 2.63, 0.76, 0.00, 2.47]
            },
        };
}
