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
    /// every ring nitrogen beside the bond; the sum read from its least to its most over a whole turn in steps of a
    /// degree. Null for any other bond.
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
        }

        return null;

        bool AzineNitrogen(int atom) => graph.Elements[atom] == AtomicNumber.Nitrogen && graph.Around(atom).Count == 2;

        bool Heteroatom(int atom) =>
            graph.Elements[atom] == AtomicNumber.Oxygen
            || graph.Elements[atom] == AtomicNumber.Sulfur
            || AzineNitrogen(atom);
    }

    /// <summary>
    /// The bonds of the molecule that the aryl heteroaryl sulfoximines' forms were shaped on, the phenyl–S and
    /// pyridyl–S bonds of S-phenyl-S-(pyridin-2-yl)sulfoximine, against their relaxed scans, made as the diaryl
    /// sulfoximines' are, keeping the record's arrangement about the stereocentre; the pyridyl's dihedral runs to its
    /// ring nitrogen.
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
                [0.18, 0.77, 1.07, 0.22, 0.00, 0.45, 2.26, 4.22, 5.34, 4.56, 1.99, 0.42]
            },
        };

    /// <summary>
    /// The held-out aryl–S bonds of S-phenyl sulfoximines whose other ring holds a heteroatom beside the bond: both
    /// bonds of S-(6-methylpyridin-2-yl)-S-phenyl- and S-phenyl-S-(pyrimidin-2-yl)sulfoximine. The MMFF94 torsion terms
    /// about the bond span 0.6 to 1 kcal/mol, but the relaxed scan, made with RDKit's MMFF94 from the record and
    /// embedded starts that keep its arrangement about the stereocentre, swept both ways with the dihedral held, the
    /// lowest energy at each point, contradicts them (r −0.62 to −0.14), and the rigid turn brings the two rings
    /// against each other (the whole field up to 13 to 32 kcal/mol; on the pyrimidinyl's own bond, whose turn does not
    /// clash, the whole field follows the relaxed scan); so these are held against the relaxed scan, which spans 2.6
    /// to 5.5 kcal/mol. Before the class they read r −0.22 to 0.70 against it.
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
                [0.18, 0.75, 1.11, 0.22, 0.00, 0.49, 2.36, 4.40, 5.49, 4.67, 2.06, 0.46]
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
                [1.61, 3.26, 3.33, 2.56, 1.17, 0.39, 1.56, 3.06, 2.88, 1.54, 0.18, 0.00]
            },
        };
}
