using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic carbon against an oxygen whose other neighbour is a carbon with single
    /// bonds only, with a ring nitrogen with two neighbours beside it and, on its other side, an aromatic carbon with no
    /// heavy substituent in a ring of six, or a sulfur with two neighbours or a nitrogen with three in a ring of five,
    /// from that nitrogen to the ether's carbon: (1 − cos θ) / 2 on a ring of six, and
    /// (1 − cos θ) / 2 + 0.4 (1 − cos 2θ) / 2 read from its least to its most on a ring of five. Null for any other bond.
    /// </summary>
    internal static double? AzaarylEtherRingStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (ring, oxygen, _, _) in read.BothWays)
        {
            if (StraightAlkylEtherRingCarbon(graph, ring, oxygen) is not (var ether, var first, var second))
                continue;
            var six = Reaches(graph, first, second, ring, 4) && !Reaches(graph, first, second, ring, 3);
            var five = Reaches(graph, first, second, ring, 3) && !Reaches(graph, first, second, ring, 2);
            foreach (var (nitrogen, other) in new[] { (first, second), (second, first) })
            {
                if (elements[nitrogen] != AtomicNumber.Nitrogen || graph.Around(nitrogen).Count != 2)
                    continue;
                var heavyOn = graph
                    .Around(other)
                    .Count(atom => atom != ring && elements[atom] != AtomicNumber.Hydrogen);
                var theta = StraightDihedral(graph, nitrogen, ring, oxygen, ether);
                if (six && graph.ArylCarbon(other) && heavyOn == 1)
                    return (1 - Math.Cos(theta)) / 2;
                var sulfur = elements[other] == AtomicNumber.Sulfur && graph.Around(other).Count == 2;
                var azoleHydrogen = elements[other] == AtomicNumber.Nitrogen && graph.Around(other).Count == 3;
                if (five && heavyOn == 1 && (sulfur || azoleHydrogen))
                {
                    var most = 0.5 * 0.625 - 0.2 * (2 * 0.625 * 0.625 - 1);
                    return (-0.5 * Math.Cos(theta) - 0.2 * Math.Cos(2 * theta) + 0.7) / (most + 0.7);
                }
            }
        }

        return null;
    }

    /// <summary>
    /// The ring–O bonds of alkyl ethers on an aromatic carbon beside a ring nitrogen with two neighbours that the form was
    /// shaped on: 2-methoxypyridine's, with a ring CH across, 2-methoxythiazole's and 2-methoxybenzothiazole's, with the
    /// ring's sulfur across, and 2-ethoxy-1H-benzimidazole's, with its N–H across, beside the whole field of a rigid
    /// turn with RDKit's MMFF94, its energy in kcal/mol above the lowest. The torsion terms about these bonds are a
    /// twofold term (7.2 to 7.6 kcal/mol), lowest in the ring's plane on either side, and the whole field contradicts
    /// them (r −0.17 to 0.19): it rests the ether's carbon syn to the nitrogen and puts the anti form 10.6 to 18.9
    /// kcal/mol above it, with no clash beyond the bond's own atoms, so the whole field is the reference. On the ring
    /// of six it rises all the way to anti; on the rings of five it levels off past a quarter of a turn. Before the
    /// form each read the twofold term (r −0.17 to 0.19 beside these).
    /// </summary>
    public static TheoryData<string, int[], double[]> AzaarylEtherRingFittedScans =>
        new()
        {
            {
                "2-methoxypyridine",
                [0, 1, 2, 3],
                [18.87, 17.61, 9.79, 7.12, 4.35, 1.34, 0.00, 1.34, 4.35, 7.12, 9.79, 17.61]
            },
            {
                "2-methoxythiazole",
                [0, 1, 2, 3],
                [0.00, 1.45, 4.59, 7.10, 8.38, 9.94, 10.63, 9.94, 8.38, 7.10, 4.59, 1.45]
            },
            {
                "2-methoxybenzothiazole",
                [0, 1, 2, 3],
                [0.00, 1.44, 4.57, 7.08, 8.43, 10.10, 10.84, 10.10, 8.43, 7.08, 4.57, 1.44]
            },
            {
                "2-ethoxy-1H-benzimidazole",
                [1, 2, 3, 4],
                [0.00, 1.69, 5.44, 8.60, 10.09, 11.99, 12.40, 11.99, 10.09, 8.60, 5.44, 1.69]
            },
        };

    /// <summary>
    /// The held-out ring–O bonds of such ethers, their columns the rigid turn's torsion terms and whole field with
    /// RDKit's MMFF94, held against the whole field. 2-Ethoxypyridine's, 2-ethoxy-1H-imidazole's,
    /// 2-propoxy-1H-benzimidazole's, 2-ethoxythiazole's and 2-ethoxybenzothiazole's, 4,6-dimethoxy-2-methylsulfonyl-
    /// pyrimidine's two and dimethyl 4-methoxypyrimidin-2-ylphosphonate's were held beside their torsion terms, which
    /// the whole field contradicts (r −0.18 to 0.75) as relaxed scans do (each 30° point minimised with the dihedral
    /// held, from the record and sixteen embedded conformers, swept both ways until nothing changes: r of the terms
    /// against them 0.25 to 0.49), with no clash beyond the bond's own atoms (the whole field 6.3 to 19.1 kcal/mol);
    /// against the whole field they read −0.18 to 0.75 before the form and 0.89 to 0.98 after, and 0.95 to 1.00
    /// against those relaxed scans. 2-Ethoxyquinoline, 2-methoxypyrazine, 3-methoxypyridazine, 4-ethoxypyrimidine,
    /// 5-chloro-2-propoxypyridine, 2-methoxy-1H-imidazole, 2-ethoxy-4-methylthiazole, 6-chloro-2-ethoxybenzothiazole
    /// and 2-methoxy-1,3,4-thiadiazole were added for the form, nothing shaped on them (r −0.19 to 0.20 before it, and
    /// 0.96 to 1.00 after against such relaxed scans). 2-Ethoxypyrimidine's bond, with a nitrogen on both sides, and
    /// 2-ethoxybenzoxazole's, with the ring's oxygen across, keep the twofold term, which their whole fields and
    /// relaxed scans follow.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> AzaarylEtherRingScans =>
        new()
        {
            {
                "2-ethoxypyridine",
                "azaaryl ether ring–O",
                [1, 2, 3, 4],
                [0.00, 1.90, 5.69, 7.58, 5.69, 1.90, 0.00, 1.90, 5.69, 7.58, 5.69, 1.90],
                [19.13, 18.03, 9.82, 7.09, 4.34, 1.34, 0.00, 1.34, 4.34, 7.09, 9.82, 18.03]
            },
            {
                "2-ethoxy-1H-imidazole",
                "azaaryl ether ring–O",
                [1, 2, 3, 4],
                [0.00, 1.79, 5.39, 7.20, 5.41, 1.81, 0.00, 1.79, 5.39, 7.20, 5.41, 1.81],
                [0.00, 1.83, 5.63, 8.45, 9.89, 13.29, 13.76, 16.47, 14.69, 8.81, 5.29, 1.69]
            },
            {
                "2-propoxy-1H-benzimidazole",
                "azaaryl ether ring–O",
                [2, 3, 4, 5],
                [0.00, 1.82, 5.42, 7.20, 5.38, 1.78, 0.00, 1.82, 5.42, 7.20, 5.38, 1.78],
                [0.00, 1.65, 5.20, 8.72, 15.07, 17.70, 13.78, 13.30, 9.87, 8.40, 5.64, 1.88]
            },
            {
                "2-ethoxythiazole",
                "azaaryl ether ring–O",
                [1, 2, 3, 4],
                [0.00, 1.79, 5.39, 7.20, 5.41, 1.81, 0.00, 1.79, 5.39, 7.20, 5.41, 1.81],
                [0.00, 1.67, 4.86, 6.90, 8.30, 11.31, 12.95, 15.39, 13.83, 8.14, 4.43, 1.42]
            },
            {
                "2-ethoxybenzothiazole",
                "azaaryl ether ring–O",
                [1, 2, 3, 4],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [0.00, 1.36, 4.27, 6.32, 6.04, 4.70, 3.96, 4.70, 6.04, 6.32, 4.27, 1.36]
            },
            {
                "4,6-dimethoxy-2-methylsulfonylpyrimidine",
                "azaaryl ether ring–O",
                [5, 6, 7, 8],
                [0.00, 1.90, 5.69, 7.58, 5.69, 1.90, 0.00, 1.90, 5.69, 7.58, 5.69, 1.90],
                [0.00, 1.38, 4.49, 7.34, 9.86, 16.74, 17.93, 16.74, 9.86, 7.34, 4.49, 1.38]
            },
            {
                "4,6-dimethoxy-2-methylsulfonylpyrimidine",
                "azaaryl ether ring–O",
                [9, 10, 11, 12],
                [0.00, 1.90, 5.69, 7.58, 5.69, 1.90, 0.00, 1.90, 5.69, 7.58, 5.69, 1.90],
                [15.57, 14.51, 8.11, 6.10, 3.82, 1.18, 0.00, 1.18, 3.82, 6.10, 8.11, 14.51]
            },
            {
                "dimethyl-4-methoxypyrimidin-2-ylphosphonate",
                "azaaryl ether ring–O",
                [9, 10, 11, 12],
                [0.00, 1.88, 5.67, 7.58, 5.70, 1.91, 0.00, 1.88, 5.67, 7.58, 5.70, 1.91],
                [17.81, 16.79, 9.46, 6.87, 4.12, 1.16, 0.00, 1.46, 4.43, 7.10, 9.54, 16.33]
            },
            {
                "2-ethoxyquinoline",
                "azaaryl ether ring–O",
                [1, 2, 3, 4],
                [0.00, 1.90, 5.69, 7.58, 5.69, 1.90, 0.00, 1.90, 5.69, 7.58, 5.69, 1.90],
                [19.35, 18.22, 9.89, 7.10, 4.33, 1.33, 0.00, 1.33, 4.33, 7.10, 9.89, 18.22]
            },
            {
                "2-methoxypyrazine",
                "azaaryl ether ring–O",
                [0, 1, 2, 3],
                [0.00, 1.90, 5.69, 7.58, 5.69, 1.90, 0.00, 1.90, 5.69, 7.58, 5.69, 1.90],
                [16.27, 15.22, 9.18, 7.01, 4.34, 1.34, 0.00, 1.34, 4.34, 7.01, 9.18, 15.22]
            },
            {
                "3-methoxypyridazine",
                "azaaryl ether ring–O",
                [0, 1, 2, 3],
                [0.00, 1.90, 5.69, 7.58, 5.69, 1.90, 0.00, 1.90, 5.69, 7.58, 5.69, 1.90],
                [18.13, 16.92, 9.70, 7.16, 4.38, 1.34, 0.00, 1.34, 4.38, 7.16, 9.70, 16.92]
            },
            {
                "4-ethoxypyrimidine",
                "azaaryl ether ring–O",
                [1, 2, 3, 4],
                [0.00, 1.90, 5.69, 7.58, 5.69, 1.90, 0.00, 1.90, 5.69, 7.58, 5.69, 1.90],
                [18.44, 17.30, 9.70, 7.04, 4.29, 1.32, 0.00, 1.32, 4.29, 7.04, 9.70, 17.30]
            },
            {
                "5-chloro-2-propoxypyridine",
                "azaaryl ether ring–O",
                [2, 3, 4, 5],
                [0.00, 1.90, 5.69, 7.58, 5.69, 1.90, 0.00, 1.90, 5.69, 7.58, 5.69, 1.90],
                [19.09, 18.07, 9.85, 7.13, 4.37, 1.35, 0.00, 1.35, 4.37, 7.13, 9.85, 18.07]
            },
            {
                "2-methoxy-1H-imidazole",
                "azaaryl ether ring–O",
                [0, 1, 2, 3],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [0.00, 1.70, 5.49, 8.66, 10.11, 11.84, 12.26, 11.84, 10.11, 8.66, 5.49, 1.70]
            },
            {
                "2-ethoxy-4-methylthiazole",
                "azaaryl ether ring–O",
                [1, 2, 3, 4],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [0.00, 1.45, 4.57, 7.08, 8.42, 10.10, 10.81, 10.09, 8.42, 7.08, 4.57, 1.45]
            },
            {
                "6-chloro-2-ethoxybenzothiazole",
                "azaaryl ether ring–O",
                [1, 2, 3, 4],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [0.00, 1.44, 4.54, 7.04, 8.42, 10.16, 10.91, 10.16, 8.41, 7.04, 4.54, 1.44]
            },
            {
                "2-methoxy-1,3,4-thiadiazole",
                "azaaryl ether ring–O",
                [0, 1, 2, 3],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [0.00, 1.48, 4.70, 7.29, 8.58, 10.02, 10.64, 10.02, 8.58, 7.28, 4.69, 1.47]
            },
        };

    [Theory]
    [MemberData(nameof(AzaarylEtherRingFittedScans))]
    public void A_fitted_azaaryl_ether_ring_bond_follows_its_whole_field(
        string name,
        int[] dihedral,
        double[] wholeField
    ) => AssertFollows(Fitted, name, dihedral, wholeField);

    [Theory]
    [MemberData(nameof(AzaarylEtherRingScans))]
    public void A_held_out_azaaryl_ether_ring_bond_follows_its_whole_field(
        string name,
        string bondClass,
        int[] dihedral,
        double[] torsionTerms,
        double[] wholeField
    )
    {
        _ = (bondClass, torsionTerms);
        AssertFollows(HeldOut, name, dihedral, wholeField);
    }
}
