using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a sulfur with four neighbours, an oxygen bonded to nothing else, a nitrogen that a
    /// double bond joins to the sulfur and two aromatic ring carbons: on the bond to a benzene ring's carbon whose two
    /// ring neighbours are carbons that carry a hydrogen, where the other ring's carbon stands beside a ring nitrogen
    /// with two neighbours, an oxygen or a sulfur, −0.12 cos 2θ + 0.12 cos 4θ for the other ring's carbon and −cos 2θ
    /// for the oxygen, each to the first ring neighbour; on the bond to an azine's carbon beside a ring nitrogen, whose
    /// other ring neighbour is a ring nitrogen or a carbon that carries a hydrogen, where the other ring is such a
    /// benzene ring, cos θ + 0.48 cos 2θ for the oxygen and 0.28 cos θ − 0.19 cos 2θ for the sulfur's nitrogen, each to
    /// every ring nitrogen beside the bond; on the bond to a five-membered ring's carbon beside a ring sulfur, where
    /// the other ring is such a benzene ring, to that sulfur cos θ + 0.38 cos 2θ for the sulfur's nitrogen and
    /// 0.60 cos 3θ for the oxygen where the ring's other atom beside the bond is a carbon that carries a hydrogen, or,
    /// where it is a ring nitrogen, to that nitrogen cos θ + 0.73 cos 2θ for the oxygen and −0.72 cos θ + 0.25 cos 2θ
    /// for the sulfur's nitrogen; the sum read from its least to its most over a whole turn in steps of a degree. Null
    /// for any other bond.
    /// </summary>
    internal static double? ArylHeteroarylSulfoximineStraight(StraightBond read)
    {
        var graph = read.Graph;
        foreach (var (ring, sulfur, onRing, onSulfur) in read.BothWays)
        {
            if (
                StraightRingSulfur(graph, ring, sulfur, onRing, onSulfur) is not var (first, second)
                || StraightSulfoximineGroup(graph, sulfur, onSulfur, aryl: true) is not var (oxygen, imine, aryl)
                || graph.Around(aryl).FindAll(atom => atom != sulfur) is not [var one, var other]
            )
                continue;
            if (
                StraightRingCarbonWithHydrogen(graph, first)
                && StraightRingCarbonWithHydrogen(graph, second)
                && !StraightAzine(graph, ring, first, second)
                && (Heteroatom(one) || Heteroatom(other))
            )
            {
                var (a, o) = (
                    StraightDihedral(graph, aryl, sulfur, ring, first),
                    StraightDihedral(graph, oxygen, sulfur, ring, first)
                );
                return ReadOverTurn(turn =>
                    -0.12 * Math.Cos(2 * (a + turn)) + 0.12 * Math.Cos(4 * (a + turn)) - Math.Cos(2 * (o + turn))
                );
            }
            if (
                StraightRingCarbonWithHydrogen(graph, one)
                && StraightRingCarbonWithHydrogen(graph, other)
                && !StraightAzine(graph, aryl, one, other)
                && StraightAzine(graph, ring, first, second)
                && (AzineNitrogen(first) || AzineNitrogen(second))
                && (AzineNitrogen(first) || StraightRingCarbonWithHydrogen(graph, first))
                && (AzineNitrogen(second) || StraightRingCarbonWithHydrogen(graph, second))
            )
            {
                var besides = new[] { first, second }
                    .Where(AzineNitrogen)
                    .Select(nitrogen =>
                        (
                            O: StraightDihedral(graph, oxygen, sulfur, ring, nitrogen),
                            N: StraightDihedral(graph, imine, sulfur, ring, nitrogen)
                        )
                    )
                    .ToList();
                return ReadOverTurn(turn =>
                    besides.Sum(beside =>
                        Math.Cos(beside.O + turn)
                        + 0.48 * Math.Cos(2 * (beside.O + turn))
                        + 0.28 * Math.Cos(beside.N + turn)
                        - 0.19 * Math.Cos(2 * (beside.N + turn))
                    )
                );
            }
            if (
                StraightRingCarbonWithHydrogen(graph, one)
                && StraightRingCarbonWithHydrogen(graph, other)
                && !StraightAzine(graph, aryl, one, other)
                && StraightFiveRing(graph, ring, first, second)
                && (RingSulfur(first) || RingSulfur(second))
            )
            {
                var (sulfurBeside, across) = RingSulfur(first) ? (first, second) : (second, first);
                if (StraightRingCarbonWithHydrogen(graph, across))
                {
                    var (n, o) = (
                        StraightDihedral(graph, imine, sulfur, ring, sulfurBeside),
                        StraightDihedral(graph, oxygen, sulfur, ring, sulfurBeside)
                    );
                    return ReadOverTurn(turn =>
                        Math.Cos(n + turn) + 0.38 * Math.Cos(2 * (n + turn)) + 0.6 * Math.Cos(3 * (o + turn))
                    );
                }
                if (AzineNitrogen(across))
                {
                    var (o, n) = (
                        StraightDihedral(graph, oxygen, sulfur, ring, across),
                        StraightDihedral(graph, imine, sulfur, ring, across)
                    );
                    return ReadOverTurn(turn =>
                        Math.Cos(o + turn)
                        + 0.73 * Math.Cos(2 * (o + turn))
                        - 0.72 * Math.Cos(n + turn)
                        + 0.25 * Math.Cos(2 * (n + turn))
                    );
                }
            }
        }

        return null;

        bool RingSulfur(int atom) => graph.Elements[atom] == AtomicNumber.Sulfur && graph.Around(atom).Count == 2;

        bool AzineNitrogen(int atom) => graph.Elements[atom] == AtomicNumber.Nitrogen && graph.Around(atom).Count == 2;

        bool Heteroatom(int atom) =>
            graph.Elements[atom] == AtomicNumber.Oxygen
            || graph.Elements[atom] == AtomicNumber.Sulfur
            || AzineNitrogen(atom);
    }

    /// <summary>
    /// The bonds of the molecules that the aryl heteroaryl sulfoximines' forms were shaped on, the phenyl–S and
    /// pyridyl–S bonds of S-phenyl-S-(pyridin-2-yl)sulfoximine, the thienyl–S bond of
    /// S-phenyl-S-(thiophen-2-yl)sulfoximine and the thiazolyl–S bond of S-phenyl-S-(thiazol-2-yl)sulfoximine, with those
    /// two molecules' phenyl–S bonds, which the pyridinyl's phenyl form reads, against their relaxed scans, made as the
    /// diaryl sulfoximines' are, keeping the record's arrangement about the stereocentre; each heteroaryl's dihedral
    /// runs to its ring heteroatom beside the bond. The pyridyl–S bond's scan is made from the record and sixteen
    /// embedded starts, each point swept again from the best conformer found at any point until nothing changes: a
    /// scan from fewer starts stood 1.5 and 1.3 kcal/mol too high at 240° and 270°.
    /// </summary>
    public static TheoryData<string, int[], double[]> ArylHeteroarylSulfoximineFittedScans =>
        new()
        {
            {
                "S-phenyl-S-(pyridin-2-yl)sulfoximine",
                [0, 1, 3, 4],
                [1.79, 2.35, 2.59, 1.09, 0.00, 0.45, 1.90, 2.37, 2.59, 1.03, 0.08, 0.38]
            },
            {
                "S-phenyl-S-(pyridin-2-yl)sulfoximine",
                [0, 1, 9, 14],
                [0.18, 0.77, 1.07, 0.22, 0.00, 0.45, 2.26, 4.22, 3.81, 3.26, 1.99, 0.42]
            },
            {
                "S-phenyl-S-(thiophen-2-yl)sulfoximine",
                [0, 1, 3, 4],
                [1.00, 0.40, 0.82, 1.55, 2.54, 1.39, 1.00, 0.44, 0.00, 1.54, 2.53, 1.36]
            },
            {
                "S-phenyl-S-(thiophen-2-yl)sulfoximine",
                [0, 1, 9, 13],
                [3.77, 2.93, 1.42, 0.84, 1.15, 1.45, 0.00, 0.18, 1.53, 1.35, 0.97, 2.92]
            },
            {
                "S-phenyl-S-(thiazol-2-yl)sulfoximine",
                [0, 1, 3, 4],
                [1.50, 1.73, 3.06, 2.45, 0.49, 0.83, 1.50, 1.78, 3.13, 1.63, 0.00, 0.15]
            },
            {
                "S-phenyl-S-(thiazol-2-yl)sulfoximine",
                [0, 1, 9, 10],
                [0.00, 1.57, 1.86, 0.92, 0.54, 2.50, 4.56, 4.06, 3.32, 2.37, 2.63, 0.01]
            },
        };

    /// <summary>
    /// The held-out aryl–S bonds of S-phenyl sulfoximines whose other ring holds a heteroatom beside the bond: both
    /// bonds of S-(6-methylpyridin-2-yl)-S-phenyl-, S-phenyl-S-(pyrimidin-2-yl)-, S-(5-methylthiophen-2-yl)-S-phenyl-,
    /// S-(5-chlorothiophen-2-yl)-S-phenyl- and S-(4-methylthiazol-2-yl)-S-phenylsulfoximine, and the thienyl–S bond of
    /// S-(4-methylthiophen-2-yl)-S-phenylsulfoximine. The MMFF94 torsion terms about a five-membered ring's bond to the
    /// sulfur are flat, and the rigid turn brings the rings against each other (the whole field 11 to 13 kcal/mol). The
    /// terms about the other bonds span 0.6 to 1 kcal/mol, but the relaxed scan, made with RDKit's MMFF94 from the record and
    /// embedded starts that keep its arrangement about the stereocentre, swept both ways with the dihedral held, the
    /// lowest energy at each point, does not follow them (r −0.75 to 0.68), and the rigid turn brings the two rings
    /// against each other (the whole field up to 13 to 32 kcal/mol; on the pyrimidinyl's own bond, whose turn does not
    /// clash, the whole field follows the relaxed scan); so these are held against the relaxed scan, which spans 2.6
    /// to 4.7 kcal/mol. Before the class they read r −0.22 to 0.84 against it. The scans of the methylpyridinyl's and
    /// the pyrimidinyl's own bonds and of the methylthiazolyl's phenyl–S bond are made as the fitted pyridyl's, from the
    /// record and sixteen embedded starts, each point swept again from the best conformer found until nothing
    /// changes: scans from fewer starts stood 0.5 to 1.6 kcal/mol too high at two or three points.
    /// S-(4-methylthiophen-2-yl)-S-phenyl's phenyl–S bond reads r 0.80 against its relaxed scan, short of the others,
    /// and a furan-2-yl's own bond is not in the class.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> ArylHeteroarylSulfoximineScans =>
        new()
        {
            {
                "S-(6-methylpyridin-2-yl)-S-phenylsulfoximine",
                "aryl heteroaryl sulfoximine",
                [0, 1, 3, 4],
                [0.66, 0.39, 0.13, 0.10, 0.27, 0.51, 0.63, 0.48, 0.15, 0.00, 0.24, 0.60],
                [3.36, 10.53, 31.75, 7.39, 0.00, 0.69, 3.40, 9.92, 29.81, 7.36, 0.10, 0.72],
                [1.81, 2.33, 2.56, 1.07, 0.00, 0.46, 1.91, 2.35, 2.55, 1.02, 0.09, 0.40]
            },
            {
                "S-(6-methylpyridin-2-yl)-S-phenylsulfoximine",
                "aryl heteroaryl sulfoximine",
                [0, 1, 9, 15],
                [0.76, 0.57, 0.27, 0.18, 0.19, 0.29, 0.63, 0.92, 0.68, 0.12, 0.00, 0.45],
                [5.77, 3.67, 1.48, 0.42, 0.00, 0.75, 3.17, 5.62, 11.30, 13.01, 8.08, 6.43],
                [0.18, 0.75, 1.11, 0.22, 0.00, 0.49, 2.36, 4.28, 3.90, 3.36, 2.06, 0.46]
            },
            {
                "S-phenyl-S-(pyrimidin-2-yl)sulfoximine",
                "aryl heteroaryl sulfoximine",
                [0, 1, 3, 4],
                [0.63, 0.40, 0.11, 0.03, 0.23, 0.52, 0.62, 0.43, 0.12, 0.00, 0.22, 0.55],
                [1.41, 9.60, 24.46, 4.64, 0.00, 0.16, 1.39, 8.67, 23.57, 4.72, 0.06, 0.17],
                [0.78, 2.73, 3.33, 1.35, 0.00, 0.11, 0.89, 3.03, 3.35, 1.39, 0.01, 0.09]
            },
            {
                "S-phenyl-S-(pyrimidin-2-yl)sulfoximine",
                "aryl heteroaryl sulfoximine",
                [0, 1, 9, 10],
                [0.76, 0.99, 0.64, 0.15, 0.04, 0.35, 0.73, 0.88, 0.68, 0.26, 0.00, 0.23],
                [1.95, 3.54, 3.55, 2.43, 0.65, 0.19, 1.90, 3.53, 3.44, 2.08, 0.26, 0.00],
                [1.61, 3.12, 2.79, 1.42, 0.09, 0.05, 1.56, 3.06, 2.88, 1.54, 0.18, 0.00]
            },
            {
                "S-(5-methylthiophen-2-yl)-S-phenylsulfoximine",
                "aryl heteroaryl sulfoximine",
                [0, 1, 3, 4],
                [0.75, 0.34, 0.00, 0.07, 0.48, 0.81, 0.74, 0.34, 0.00, 0.07, 0.47, 0.82],
                [4.21, 19.58, 22.06, 4.20, 0.00, 0.54, 4.17, 19.37, 22.11, 4.24, 0.01, 0.54],
                [0.91, 1.26, 3.16, 1.51, 0.00, 0.46, 0.90, 1.31, 3.26, 1.52, 0.00, 0.42]
            },
            {
                "S-(5-methylthiophen-2-yl)-S-phenylsulfoximine",
                "aryl heteroaryl sulfoximine",
                [0, 1, 9, 14],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [7.23, 5.92, 10.26, 13.30, 5.82, 0.42, 0.00, 2.03, 4.62, 4.60, 3.06, 5.23],
                [3.66, 2.83, 0.87, 1.26, 1.54, 0.18, 0.00, 1.38, 1.06, 0.76, 1.35, 2.84]
            },
            {
                "S-(5-chlorothiophen-2-yl)-S-phenylsulfoximine",
                "aryl heteroaryl sulfoximine",
                [0, 1, 3, 4],
                [0.77, 0.83, 0.48, 0.07, 0.00, 0.35, 0.76, 0.83, 0.48, 0.07, 0.00, 0.35],
                [4.05, 0.42, 0.01, 4.63, 23.43, 19.70, 4.01, 0.41, 0.00, 4.57, 23.32, 19.94],
                [1.35, 0.33, 0.83, 1.64, 3.57, 2.52, 1.34, 0.37, 0.00, 1.63, 3.57, 1.80]
            },
            {
                "S-(5-chlorothiophen-2-yl)-S-phenylsulfoximine",
                "aryl heteroaryl sulfoximine",
                [0, 1, 9, 14],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [7.29, 5.22, 2.88, 4.19, 4.37, 2.03, 0.00, 0.34, 5.36, 12.13, 9.39, 5.78],
                [4.22, 3.36, 1.78, 1.22, 1.57, 1.61, 0.00, 0.13, 1.43, 1.55, 1.36, 3.31]
            },
            {
                "S-(4-methylthiophen-2-yl)-S-phenylsulfoximine",
                "aryl heteroaryl sulfoximine",
                [0, 1, 9, 14],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [7.17, 5.18, 3.04, 4.63, 4.63, 2.01, 0.00, 0.44, 5.85, 13.31, 10.26, 5.90],
                [3.64, 2.80, 1.33, 0.73, 1.03, 1.36, 0.00, 0.19, 1.55, 1.26, 0.86, 2.81]
            },
            {
                "S-(4-methylthiazol-2-yl)-S-phenylsulfoximine",
                "aryl heteroaryl sulfoximine",
                [0, 1, 3, 4],
                [0.78, 0.36, 0.00, 0.05, 0.45, 0.79, 0.76, 0.38, 0.01, 0.03, 0.43, 0.81],
                [2.88, 17.60, 22.64, 4.68, 0.10, 0.27, 3.01, 18.39, 22.48, 4.54, 0.00, 0.20],
                [1.53, 1.72, 3.03, 1.60, 0.01, 0.18, 1.53, 1.77, 3.10, 1.59, 0.00, 0.27]
            },
            {
                "S-(4-methylthiazol-2-yl)-S-phenylsulfoximine",
                "aryl heteroaryl sulfoximine",
                [0, 1, 9, 10],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 1.66, 2.27, 1.86, 2.33, 4.99, 7.43, 7.63, 10.73, 11.40, 4.88, 0.17],
                [0.00, 1.55, 1.86, 1.07, 0.68, 2.63, 4.70, 4.10, 3.39, 2.44, 2.69, 0.04]
            },
        };
}
