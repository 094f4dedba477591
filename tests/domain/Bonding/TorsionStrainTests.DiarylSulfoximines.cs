namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic ring's carbon whose two ring neighbours are carbons that carry a
    /// hydrogen, against a sulfur with four neighbours: that carbon, an oxygen bonded to nothing else, a nitrogen that a
    /// double bond joins to the sulfur, and another aromatic ring's carbon: from that carbon to a ring atom beside the
    /// bond cos 2θ + 0.81 cos 4θ, read from its least over a turn to its most. Null for any
    /// other bond.
    /// </summary>
    internal static double? DiarylSulfoximineStraight(StraightBond read) =>
        StraightDiarylSulfoximine(read) is var (ring, sulfur, first, _, _, aryl)
            ? StraightShareOverTurn(
                angle => Math.Cos(2 * angle) + 0.81 * Math.Cos(4 * angle),
                StraightDihedral(read.Graph, aryl, sulfur, ring, first)
            )
            : null;

    /// <summary>
    /// An aromatic ring's carbon whose two ring neighbours are carbons that carry a hydrogen, against a sulfur with four
    /// neighbours: that carbon, an oxygen bonded to nothing else, a nitrogen that a double bond joins to the sulfur and
    /// another aromatic ring's carbon: the ring's carbon, the sulfur, its two ring neighbours, the oxygen and the other
    /// ring's carbon; else null.
    /// </summary>
    private static (int Ring, int Sulfur, int First, int Second, int Oxygen, int Aryl)? StraightDiarylSulfoximine(
        StraightBond read
    )
    {
        var graph = read.Graph;
        foreach (var (ring, sulfur, onRing, onSulfur) in read.BothWays)
            if (
                StraightRingSulfur(graph, ring, sulfur, onRing, onSulfur) is var (first, second)
                && StraightRingCarbonWithHydrogen(graph, first)
                && StraightRingCarbonWithHydrogen(graph, second)
                && StraightSulfoximineGroup(graph, sulfur, onSulfur, aryl: true) is var (oxygen, _, aryl)
            )
                return (ring, sulfur, first, second, oxygen, aryl);

        return null;
    }

    /// <summary>
    /// The bond of the molecule that the diaryl sulfoximine's form was shaped on, S,S-diphenylsulfoximine's aryl–S bond,
    /// against its relaxed scan; its other aryl–S bond is this one's mirror image.
    /// </summary>
    public static TheoryData<string, int[], double[]> DiarylSulfoximineFittedScans =>
        new()
        {
            {
                "S,S-diphenylsulfoximine",
                [2, 1, 3, 4],
                [0.23, 0.30, 1.47, 0.67, 0.00, 0.28, 0.23, 0.28, 1.47, 0.68, 0.00, 0.25]
            },
        };

    /// <summary>
    /// The held-out aryl–S bonds of diaryl sulfoximines: S,S-bis(4-methylphenyl)sulfoximine's and
    /// N-methyl-S,S-diphenylsulfoximine's (each molecule's other aryl–S bond is the mirror image of the one here), and
    /// both of S-(4-chlorophenyl)-S-phenylsulfoximine's and S-(4-methoxyphenyl)-S-phenylsulfoximine's. The MMFF94
    /// torsion terms about the bond span only 0.6 to 0.7 kcal/mol; the whole field of the rigid turn spans 17 to 32
    /// kcal/mol, and the relaxed scan, made as the aryl sulfoximines' are, which lets the other ring turn, 1.3 to 1.8
    /// kcal/mol: these are held against the relaxed scan. Before the class, the bond read one value at every angle. A
    /// pyridin-3-yl's bond, whose ring's two sides differ (S-phenyl-S-(pyridin-3-yl)sulfoximine's, r 0.68), is not
    /// among them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> DiarylSulfoximineScans =>
        new()
        {
            {
                "S,S-bis(4-methylphenyl)sulfoximine",
                "diaryl sulfoximine",
                [2, 1, 3, 4],
                [0.46, 0.14, 0.01, 0.20, 0.55, 0.69, 0.47, 0.11, 0.00, 0.23, 0.56, 0.66],
                [4.60, 23.67, 11.18, 1.79, 0.32, 0.68, 6.06, 31.93, 13.82, 2.28, 0.00, 0.34],
                [0.24, 0.30, 1.48, 0.66, 0.00, 0.29, 0.24, 0.28, 1.49, 0.68, 0.00, 0.26]
            },
            {
                "N-methyl-S,S-diphenylsulfoximine",
                "diaryl sulfoximine",
                [3, 2, 4, 5],
                [0.44, 0.13, 0.01, 0.21, 0.56, 0.68, 0.45, 0.10, 0.00, 0.24, 0.56, 0.65],
                [3.82, 16.34, 8.70, 1.64, 0.23, 0.37, 4.88, 21.54, 11.02, 2.19, 0.00, 0.12],
                [0.03, 0.46, 1.44, 0.76, 0.00, 0.08, 0.03, 0.42, 1.44, 0.77, 0.00, 0.07]
            },
            {
                "S-(4-chlorophenyl)-S-phenylsulfoximine",
                "diaryl sulfoximine",
                [2, 1, 3, 4],
                [0.45, 0.10, 0.00, 0.24, 0.56, 0.65, 0.45, 0.14, 0.01, 0.21, 0.55, 0.69],
                [5.99, 28.74, 12.53, 2.06, 0.00, 0.35, 4.64, 21.54, 10.01, 1.56, 0.30, 0.65],
                [0.58, 0.66, 1.37, 0.61, 0.00, 0.27, 0.58, 0.64, 1.37, 0.62, 0.00, 0.24]
            },
            {
                "S-(4-chlorophenyl)-S-phenylsulfoximine",
                "diaryl sulfoximine",
                [2, 1, 10, 11],
                [0.37, 0.64, 0.62, 0.30, 0.00, 0.03, 0.38, 0.67, 0.61, 0.27, 0.01, 0.06],
                [0.03, 2.90, 15.32, 17.12, 5.33, 0.24, 0.00, 2.94, 14.86, 16.65, 5.15, 0.24],
                [0.00, 0.37, 0.18, 0.96, 1.76, 0.12, 0.01, 0.39, 0.18, 0.95, 1.77, 0.14]
            },
            {
                "S-(4-methoxyphenyl)-S-phenylsulfoximine",
                "diaryl sulfoximine",
                [2, 1, 3, 4],
                [0.45, 0.66, 0.55, 0.22, 0.00, 0.12, 0.46, 0.68, 0.54, 0.20, 0.01, 0.13],
                [4.82, 0.46, 0.00, 1.99, 12.60, 28.99, 5.74, 0.74, 0.50, 1.95, 10.86, 22.99],
                [0.42, 0.35, 0.00, 0.57, 1.35, 0.45, 0.42, 0.38, 0.00, 0.57, 1.34, 0.47]
            },
            {
                "S-(4-methoxyphenyl)-S-phenylsulfoximine",
                "diaryl sulfoximine",
                [2, 1, 11, 12],
                [0.36, 0.02, 0.00, 0.30, 0.61, 0.62, 0.35, 0.05, 0.01, 0.27, 0.60, 0.65],
                [0.00, 0.26, 6.03, 20.72, 17.03, 2.91, 0.03, 0.25, 5.83, 20.12, 16.52, 2.96],
                [0.04, 0.14, 1.44, 0.67, 0.00, 0.24, 0.05, 0.12, 1.44, 0.68, 0.00, 0.22]
            },
        };

    /// <summary>The other bonds of those molecules, against their torsion terms, as an aryl ether's are held.</summary>
    public static TheoryData<string, string, int[], double[], double[]> DiarylSulfoximineOtherScans =>
        new()
        {
            {
                "S-(4-methoxyphenyl)-S-phenylsulfoximine",
                "aryl ether",
                [5, 6, 7, 8],
                [0.00, 2.19, 6.57, 8.76, 6.58, 2.19, 0.00, 2.19, 6.57, 8.76, 6.58, 2.19],
                [11.77, 11.12, 6.31, 5.36, 3.52, 1.30, 0.00, 1.04, 3.20, 5.01, 6.11, 11.53]
            },
        };
}
