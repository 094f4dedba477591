using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a sulfur with four neighbours, an oxygen bonded to nothing else, a nitrogen that a
    /// double bond joins to the sulfur and two aromatic ring carbons, on the bond to a carbon of a ring of five between
    /// a ring oxygen and a ring carbon that carries a hydrogen, where the other ring's carbon stands between two ring
    /// carbons that carry a hydrogen: ½(1 − cos φ), φ the dihedral from the other ring's carbon to the ring oxygen.
    /// Null for any other bond.
    /// </summary>
    internal static double? FurylArylSulfoximineStraight(StraightBond read)
    {
        var graph = read.Graph;
        foreach (var (ring, sulfur, onRing, onSulfur) in read.BothWays)
        {
            if (
                StraightRingSulfur(graph, ring, sulfur, onRing, onSulfur) is not var (first, second)
                || !StraightFiveRing(graph, ring, first, second)
                || StraightSulfoximineGroup(graph, sulfur, onSulfur, aryl: true) is not var (_, _, aryl)
                || graph.Around(aryl).FindAll(atom => atom != sulfur) is not [var one, var other]
                || !StraightRingCarbonWithHydrogen(graph, one)
                || !StraightRingCarbonWithHydrogen(graph, other)
            )
                continue;
            var (oxygen, across) = graph.Elements[first] == AtomicNumber.Oxygen ? (first, second) : (second, first);
            if (graph.Elements[oxygen] != AtomicNumber.Oxygen || !StraightRingCarbonWithHydrogen(graph, across))
                continue;
            return (1 - NormalsCosine(graph, aryl, sulfur, ring, oxygen)) / 2;
        }

        return null;
    }

    /// <summary>
    /// The bond that the furyl sulfoximine's form was chosen on, S-(furan-2-yl)-S-phenylsulfoximine's furyl–S bond,
    /// against the whole field of its rigid turn: MMFF94 gives it no torsion terms, and the turn meets no clash, the
    /// furan's C3 hydrogen against the benzene ring at its highest (6.0 kcal/mol).
    /// </summary>
    public static TheoryData<string, int[], double[]> FurylArylSulfoximineFittedScans =>
        new()
        {
            {
                "S-(furan-2-yl)-S-phenylsulfoximine",
                [0, 1, 9, 10],
                [0.95, 2.20, 4.96, 6.02, 4.00, 3.48, 3.13, 1.73, 0.69, 0.42, 0.00, 0.08]
            },
        };

    /// <summary>
    /// The held-out furyl–S bonds of diaryl sulfoximines: a methyl on the furan's C5 or C4, a chlorine on its C5, a
    /// benzofuran-2-yl, a 4-chlorophenyl or a 3-methylphenyl for the phenyl, and an N-methyl sulfoximine, the sulfur's
    /// arrangement as each record has it. MMFF94 gives these bonds no torsion terms, so each is held against the
    /// whole field of its rigid turn, computed once with RDKit (2022.09) from its record, in kcal/mol above the lowest
    /// (5.1 to 6.4 kcal/mol), which meets no clash; the columns are the torsion terms and the whole field. Before the
    /// form each read one value at every angle. A relaxed scan (the dihedral held, the rest minimised from the record
    /// and sixteen embedded starts that keep the sulfur's arrangement, swept both ways, the lowest per angle) rests each
    /// alike, lowest with the other ring's carbon syn to the ring oxygen, but rises only 1.1 to 1.8 kcal/mol and is
    /// flatter across the far side (the form reads it at r 0.71 to 0.88).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> FurylArylSulfoximineScans =>
        new()
        {
            {
                "S-(5-methylfuran-2-yl)-S-phenylsulfoximine",
                "furyl sulfoximine",
                [0, 1, 9, 10],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.97, 2.26, 5.14, 6.27, 4.13, 3.55, 3.18, 1.76, 0.73, 0.45, 0.00, 0.08]
            },
            {
                "S-(4-methylfuran-2-yl)-S-phenylsulfoximine",
                "furyl sulfoximine",
                [0, 1, 9, 10],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.92, 0.06, 0.00, 0.44, 0.69, 1.70, 3.09, 3.44, 4.02, 6.15, 5.04, 2.18]
            },
            {
                "S-(5-chlorofuran-2-yl)-S-phenylsulfoximine",
                "furyl sulfoximine",
                [0, 1, 9, 10],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.20, 0.23, 0.00, 0.27, 0.63, 1.87, 3.39, 3.73, 4.12, 5.81, 4.89, 2.43]
            },
            {
                "S-(benzofuran-2-yl)-S-phenylsulfoximine",
                "furyl sulfoximine",
                [0, 1, 9, 10],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.98, 2.28, 5.20, 6.35, 4.18, 3.57, 3.19, 1.77, 0.76, 0.48, 0.00, 0.07]
            },
            {
                "S-(4-chlorophenyl)-S-(furan-2-yl)sulfoximine",
                "furyl sulfoximine",
                [0, 1, 10, 11],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.10, 2.44, 5.19, 6.28, 4.44, 3.89, 3.44, 1.94, 0.78, 0.41, 0.00, 0.14]
            },
            {
                "S-(furan-2-yl)-S-(3-methylphenyl)sulfoximine",
                "furyl sulfoximine",
                [0, 1, 10, 11],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.95, 2.19, 5.02, 6.05, 3.95, 3.43, 3.10, 1.71, 0.70, 0.43, 0.00, 0.07]
            },
            {
                "S-(furan-2-yl)-N-methyl-S-phenylsulfoximine",
                "furyl sulfoximine",
                [1, 2, 10, 11],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.56, 0.00, 0.22, 0.75, 1.15, 2.29, 3.60, 3.71, 3.83, 5.06, 4.05, 1.68]
            },
        };
}
