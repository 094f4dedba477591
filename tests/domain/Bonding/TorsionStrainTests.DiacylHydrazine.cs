using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a bond between two nitrogens with three neighbours and no double bond, each of
    /// whose other two neighbours are a carbon with a double bond to an oxygen and a carbon with single bonds only: on
    /// the dihedral from one acyl carbon to the other, 0.89 cos θ + 4.29 cos 2θ − 0.21 cos 3θ + 2.53 cos 4θ, from its
    /// least to its most. Null for any other bond.
    /// </summary>
    internal static double? DiacylHydrazineStraight(StraightBond read)
    {
        var graph = read.Graph;
        if (
            !graph.SingleBondedNitrogen(read.J)
            || !graph.SingleBondedNitrogen(read.K)
            || AcylBesideAlkyl(read.AtJ) is not { } first
            || AcylBesideAlkyl(read.AtK) is not { } second
        )
            return null;
        return FoldedFormShare(
            [0.89, 4.29, -0.21, 2.53, 0, -4.1314297, 7.5],
            StraightDihedral(graph, first, read.J, read.K, second)
        );

        // Of a nitrogen's two other neighbours, the acyl carbon where the other is a carbon with single bonds only.
        int? AcylBesideAlkyl(List<int> atNitrogen)
        {
            if (atNitrogen is not [var one, var other])
                return null;
            var (acyl, alkyl) = graph.DoubleOxygen(one) >= 0 ? (one, other) : (other, one);
            return graph.Elements[acyl] == AtomicNumber.Carbon && graph.DoubleOxygen(acyl) >= 0 && graph.Alkyl(alkyl)
                ? acyl
                : null;
        }
    }

    /// <summary>
    /// The bonds that the diacyl hydrazine's form was shaped on: the N–N bonds of 1,2-diacetyl-1,2-dimethylhydrazine and
    /// of the aza-peptide 1-acetyl-1,2-dimethyl-2-(dimethylcarbamoyl)hydrazine, against relaxed scans made as the
    /// held-out ones below, the dihedral running from one acyl carbon to the other.
    /// </summary>
    public static TheoryData<string, int[], double[]> DiacylHydrazineFittedScans =>
        new()
        {
            {
                "1,2-diacetyl-1,2-dimethylhydrazine",
                [1, 3, 5, 7],
                [14.69, 6.39, 2.04, 0.22, 0.00, 3.91, 13.43, 3.91, 0.00, 0.22, 2.04, 6.39]
            },
            {
                "1-acetyl-1,2-dimethyl-2-(dimethylcarbamoyl)hydrazine",
                [1, 3, 5, 7],
                [7.56, 2.25, 0.00, 1.05, 0.07, 0.57, 7.36, 0.57, 0.07, 1.05, 0.00, 2.25]
            },
        };

    /// <summary>
    /// The held-out N–N bonds of 1,2-diacyl-1,2-dialkyl hydrazines: an aza-peptide with a benzyl on its semicarbazide's
    /// nitrogen, 1,2-dibenzoyl-, 1-benzoyl-2-acetyl-, 1-acetyl-2-isobutyryl- and
    /// 1-acetyl-2-(cyclopropanecarbonyl)-1,2-dimethylhydrazine, 1,2-diethyl-1,2-dipropanoylhydrazine, and an amide
    /// carbamate and a dicarbamate of 1,2-dimethylhydrazine. MMFF94 has no torsion terms about these bonds, and a rigid
    /// turn drives the amides' substituents into each other (the whole field tops at 105 to 750,015 kcal/mol), so they
    /// are held against relaxed scans: each 30° point minimised in the MMFF94 force field (RDKit's) with the dihedral
    /// held by a torsion constraint of 10⁴ kcal/mol/rad², the side of each amide's C–N bond kept as the record has it,
    /// from the record and up to ten embedded conformers of those sides swept both ways, then from each point's best
    /// swept again until nothing changes, the lowest kept and its mirror, in kcal/mol above the lowest point. The acyl
    /// carbons rest 60° to 120° apart about the bond and rise to 9 to 21 kcal/mol eclipsed and 9 to 18 anti. Before
    /// this form the bond read the amide nitrogens' general term, at r −0.90 to −0.65 beside them. Nothing was shaped
    /// on these molecules. The scans hold the dihedral from one acyl carbon to the other; held from an acyl carbon to
    /// the other nitrogen's alkyl carbon instead they differ, as the nitrogens bend from flat while the scan goes, and
    /// six records, the two fitted among them, read r 0.23 to 0.95 beside those (−0.92 to −0.76 before this form).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> DiacylHydrazineScans =>
        new()
        {
            {
                "1-acetyl-2-benzyl-1-methyl-2-(dimethylcarbamoyl)hydrazine",
                "diacyl hydrazine N–N",
                [1, 3, 5, 13],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3339.30, 29438.74, 13233.72, 245.06, 0.00, 19.75, 717.34, 4537.97, 4428.11, 310.14, 9.03, 39.94],
                [8.79, 2.88, 0.00, 0.46, 0.52, 2.11, 9.31, 2.11, 0.52, 0.46, 0.00, 2.88]
            },
            {
                "1,2-dibenzoyl-1,2-dimethylhydrazine",
                "diacyl hydrazine N–N",
                [2, 1, 10, 12],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [103.15, 23.37, 1.44, 0.00, 12.74, 47.60, 83.58, 18.43, 6.83, 10.25, 28.95, 104.56],
                [20.28, 7.66, 0.72, 0.00, 1.70, 5.68, 13.55, 5.68, 1.70, 0.00, 0.72, 7.66]
            },
            {
                "1,2-diethyl-1,2-dipropanoylhydrazine",
                "diacyl hydrazine N–N",
                [2, 4, 7, 10],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [214986.94, 451216.85, 64.74, 0.00, 38.23, 658.38, 955.28, 239.26, 132.63, 21.67, 681.72, 4161.82],
                [21.06, 9.43, 2.44, 0.00, 2.07, 6.39, 18.15, 6.39, 2.07, 0.00, 2.44, 9.43]
            },
            {
                "methyl-2-acetyl-1,2-dimethylhydrazine-1-carboxylate",
                "diacyl hydrazine N–N",
                [2, 4, 6, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [759.11, 454.05, 8.68, 0.00, 25.68, 271.64, 271.72, 78.90, 18.98, 2.00, 23.64, 1132.77],
                [13.96, 5.09, 0.88, 0.00, 1.05, 5.03, 14.34, 5.03, 1.05, 0.00, 0.88, 5.09]
            },
            {
                "1-benzoyl-2-acetyl-1,2-dimethylhydrazine",
                "diacyl hydrazine N–N",
                [1, 3, 5, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [38089.58, 526.57, 21.34, 0.00, 81.67, 454.87, 325.13, 184.19, 10.25, 29.37, 750015.24, 47765.74],
                [13.80, 4.98, 1.47, 0.80, 0.00, 1.78, 10.86, 1.78, 0.00, 0.80, 1.47, 4.98]
            },
            {
                "dimethyl-1,2-dimethylhydrazine-1,2-dicarboxylate",
                "diacyl hydrazine N–N",
                [2, 4, 6, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [226.48, 211.10, 23.43, 4.53, 2.53, 16.51, 116.53, 78.62, 29.37, 4.55, 0.00, 19.25],
                [12.32, 3.72, 0.00, 0.82, 2.42, 6.40, 15.34, 6.40, 2.42, 0.82, 0.00, 3.72]
            },
            {
                "1-acetyl-2-(cyclopropanecarbonyl)-1,2-dimethylhydrazine",
                "diacyl hydrazine N–N",
                [1, 3, 5, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [8344.86, 3134.05, 56.10, 10.66, 59.98, 530.59, 299.04, 97.35, 0.00, 2.32, 6779.84, 8520.55],
                [14.05, 5.80, 1.69, 0.08, 0.00, 3.85, 13.21, 3.85, 0.00, 0.08, 1.69, 5.80]
            },
            {
                "1-acetyl-2-isobutyryl-1,2-dimethylhydrazine",
                "diacyl hydrazine N–N",
                [1, 3, 5, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [29183.50, 12970.51, 460.38, 0.00, 14.33, 391.13, 406.33, 1676.29, 62.33, 10.93, 2522.89, 8991.82],
                [15.01, 5.29, 1.19, 0.09, 0.00, 2.71, 12.14, 2.71, 0.00, 0.09, 1.19, 5.29]
            },
        };
}
