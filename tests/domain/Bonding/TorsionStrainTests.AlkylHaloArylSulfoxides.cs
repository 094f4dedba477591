namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic ring's carbon in a ring of six whose two ring neighbours are carbons
    /// with three neighbours, one carrying a carbon with single bonds only and the other a fluorine, a chlorine, a
    /// bromine or an alkoxy group's oxygen, against a sulfur with three neighbours: that carbon, an oxygen bonded to nothing else and a carbon with
    /// single bonds only: the sum, each from its atom to the ring carbon that carries the alkyl group, of
    /// −0.44 cos θ + 0.26 cos 2θ for the oxygen and 0.46 cos θ + cos 2θ for the carbon, read from its least to its most
    /// over a whole turn in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? AlkylHaloArylSulfoxideStraight(StraightBond read)
    {
        if (StraightArylSulfoxide(read) is not var (ring, sulfur, first, second, oxygen, carbon, one, other))
            return null;
        int? alkylSide = (one, other) switch
        {
            ("alkyl", "heteroatom") => first,
            ("heteroatom", "alkyl") => second,
            _ => null,
        };
        return alkylSide is { } side
            ? ReadOxygenAndCarbonOverTurn(
                AngleAcross(read.Graph, oxygen, sulfur, ring, side),
                AngleAcross(read.Graph, carbon, sulfur, ring, side),
                [-0.44, 0.26, 0, 0.46, 1, 0]
            )
            : null;
    }

    /// <summary>
    /// The bonds of the molecules that the alkyl-and-heteroatom aryl sulfoxides' forms were shaped on, the aryl–S bonds of
    /// 2-chloro-6-methylphenyl methyl sulfoxide and 2-fluoro-6-methylphenyl methyl sulfoxide, against their relaxed
    /// scans, made as the diortho-substituted aryl sulfoxides' are, keeping the record's arrangement about the
    /// stereocentre.
    /// </summary>
    public static TheoryData<string, int[], double[]> AlkylHaloArylSulfoxideFittedScans =>
        new()
        {
            {
                "2-chloro-6-methylphenyl-methyl-sulfoxide",
                [0, 1, 3, 4],
                [14.88, 9.03, 3.18, 0.00, 2.71, 7.39, 11.16, 8.65, 4.59, 4.86, 9.55, 13.09]
            },
            {
                "2-fluoro-6-methylphenyl-methyl-sulfoxide",
                [0, 1, 3, 4],
                [13.68, 11.33, 7.17, 3.79, 2.89, 4.06, 3.89, 2.01, 0.48, 0.00, 3.14, 8.65]
            },
        };

    /// <summary>
    /// The held-out aryl–S bonds of methyl sulfoxides on a ring carbon between an alkyl-bearing and a
    /// halogen-bearing one: on 2-bromo-6-methylphenyl, 2-chloro-4,6-dimethylphenyl, 2-bromo-4-fluoro-6-methylphenyl,
    /// 2-fluoro-4,6-dimethylphenyl, 2-chloro-4-methylpyridin-3-yl and 3-chloro-5-methylpyridin-4-yl beside a halogen, and
    /// on 2-methoxy-6-methylphenyl and 2-methoxy-4,6-dimethylphenyl beside a methoxy group, drawn with either
    /// arrangement about the sulfur. The MMFF94 torsion terms about the bond span 2.0 to 2.1 kcal/mol but put the
    /// sulfoxide's carbon near the ring's plane, as a lone aryl sulfoxide's, where the relaxed scan, made with RDKit's
    /// MMFF94 from the record and embedded starts that keep its arrangement about the stereocentre, swept both ways
    /// with the dihedral held, the lowest energy at each point, has it perpendicular with the oxygen towards the alkyl
    /// group, 3.5 to 5.1 kcal/mol below the other perpendicular and 13.7 to 14.9 kcal/mol below the plane; the rigid
    /// turn drives the sulfoxide into the substituents (the whole field 87 to 196 kcal/mol). So these are held against
    /// the relaxed scan. Before the class they read, as the torsion terms, r −0.52 to −0.26 against it; with the
    /// like-pair forms, which read the two sides alike, 0.58 to 0.91. The 2-bromo-6-methylphenyl's and the
    /// 2-chloro-4,6-dimethylphenyl's scans are made from the record and sixteen embedded starts, each point swept again
    /// from the best conformer found until nothing changes: scans from fewer starts missed their lowest conformer at
    /// 90° by 2.6 and 2.2 kcal/mol.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> AlkylHaloArylSulfoxideScans =>
        new()
        {
            {
                "2-bromo-6-methylphenyl-methyl-sulfoxide",
                "alkyl-and-heteroatom aryl sulfoxide",
                [0, 1, 3, 4],
                [0.65, 1.68, 2.05, 1.41, 0.38, 0.00, 0.65, 1.68, 2.05, 1.41, 0.38, 0.00],
                [119.95, 123.50, 16.34, 0.00, 13.30, 157.86, 182.96, 195.59, 15.99, 10.90, 21.95, 49.14],
                [14.54, 8.74, 3.00, 0.00, 3.47, 9.14, 13.49, 9.93, 4.79, 4.57, 9.39, 12.77]
            },
            {
                "2-chloro-4,6-dimethylphenyl-methyl-sulfoxide",
                "alkyl-and-heteroatom aryl sulfoxide",
                [0, 1, 3, 4],
                [0.65, 1.67, 2.05, 1.40, 0.38, 0.00, 0.65, 1.67, 2.05, 1.40, 0.38, 0.00],
                [115.23, 116.76, 16.53, 0.00, 9.99, 116.03, 140.90, 148.95, 13.43, 10.10, 20.40, 47.65],
                [14.91, 9.02, 3.18, 0.00, 2.67, 7.33, 11.20, 8.61, 4.57, 4.86, 9.52, 13.04]
            },
            {
                "2-bromo-4-fluoro-6-methylphenyl-methyl-sulfoxide",
                "alkyl-and-heteroatom aryl sulfoxide",
                [0, 1, 3, 4],
                [0.65, 1.67, 2.06, 1.41, 0.38, 0.00, 0.65, 1.67, 2.06, 1.41, 0.38, 0.00],
                [117.84, 121.40, 16.29, 0.00, 13.14, 155.62, 181.45, 194.70, 15.97, 10.97, 21.84, 48.24],
                [14.37, 8.69, 2.98, 0.00, 3.47, 9.09, 13.37, 9.84, 4.75, 4.62, 9.43, 12.67]
            },
            {
                "2-fluoro-4,6-dimethylphenyl-methyl-sulfoxide",
                "alkyl-and-heteroatom aryl sulfoxide",
                [0, 1, 3, 4],
                [0.64, 0.00, 0.37, 1.39, 2.03, 1.65, 0.64, 0.00, 0.37, 1.39, 2.03, 1.65],
                [87.08, 37.68, 13.01, 5.84, 5.63, 36.15, 34.72, 24.56, 1.95, 0.00, 14.39, 81.20],
                [13.71, 11.39, 7.19, 3.79, 2.92, 4.11, 3.91, 1.99, 0.47, 0.00, 3.14, 8.64]
            },
            {
                "2-chloro-4-methylpyridin-3-yl-methyl-sulfoxide",
                "alkyl-and-heteroatom aryl sulfoxide",
                [0, 1, 3, 4],
                [0.65, 0.00, 0.37, 1.39, 2.03, 1.66, 0.65, 0.00, 0.37, 1.39, 2.03, 1.66],
                [97.49, 42.31, 18.91, 9.95, 12.55, 123.95, 122.29, 97.59, 8.85, 0.00, 14.91, 95.83],
                [14.45, 12.97, 9.54, 5.12, 4.84, 8.43, 10.47, 6.63, 2.28, 0.00, 3.20, 8.94]
            },
            {
                "3-chloro-5-methylpyridin-4-yl-methyl-sulfoxide",
                "alkyl-and-heteroatom aryl sulfoxide",
                [0, 1, 3, 4],
                [0.64, 1.66, 2.04, 1.40, 0.38, 0.00, 0.64, 1.66, 2.04, 1.40, 0.38, 0.00],
                [104.54, 105.01, 15.56, 0.00, 9.26, 103.07, 128.00, 132.31, 12.64, 9.67, 19.01, 44.07],
                [14.37, 8.95, 3.16, 0.00, 2.54, 7.05, 10.71, 8.44, 4.54, 4.82, 9.27, 12.71]
            },
            {
                "2-methoxy-6-methylphenyl-methyl-sulfoxide",
                "alkyl-and-heteroatom aryl sulfoxide",
                [0, 1, 3, 4],
                [0.64, 1.66, 2.04, 1.39, 0.37, 0.00, 0.64, 1.66, 2.04, 1.39, 0.37, 0.00],
                [112.25, 107.07, 17.64, 0.00, 4.72, 52.86, 71.19, 71.27, 9.32, 9.36, 18.52, 47.12],
                [13.87, 8.54, 3.32, 0.00, 1.29, 4.18, 6.79, 4.43, 2.30, 3.65, 8.55, 12.24]
            },
            {
                "2-methoxy-4,6-dimethylphenyl-methyl-sulfoxide",
                "alkyl-and-heteroatom aryl sulfoxide",
                [0, 1, 3, 4],
                [0.65, 0.00, 0.37, 1.39, 2.04, 1.67, 0.65, 0.00, 0.37, 1.39, 2.04, 1.67],
                [112.57, 46.96, 18.42, 9.44, 9.28, 70.47, 71.50, 53.32, 4.86, 0.00, 17.88, 107.33],
                [13.82, 12.26, 8.46, 3.53, 2.21, 4.37, 6.72, 4.14, 1.27, 0.00, 3.23, 8.42]
            },
        };
}
