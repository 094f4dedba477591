using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for two carbons with single bonds only, one with two heavy neighbours beyond the bond,
    /// a carbon with a double bond to an oxygen and a nitrogen whose one other heavy neighbour is a carbon with a double
    /// bond to an oxygen, the other with one heavy neighbour beyond the bond, a carbon with a double bond to an oxygen:
    /// 0.63 cos θ + 0.73 cos 2θ + 0.15 cos 3θ from one carbonyl carbon to the other, plus 0.277 cos φ + 0.695 cos 2φ +
    /// 0.172 cos 3φ from the nitrogen to the far carbonyl carbon, read from −1.0190525 to 1.4315199, from the
    /// polynomials of each dihedral's cosine, neither carbonyl a carboxylate's. Null for any other bond.
    /// </summary>
    internal static double? AcylaminoSuccinylStraight(StraightBond read)
    {
        var graph = read.Graph;
        if (!graph.Alkyl(read.J) || !graph.Alkyl(read.K))
            return null;
        bool Carbonyl(int atom) => graph.Elements[atom] == AtomicNumber.Carbon && graph.DoubleOxygen(atom) >= 0;
        bool Acylamino(int atom, int from) =>
            graph.Elements[atom] == AtomicNumber.Nitrogen
            && graph
                .Around(atom)
                .Where(other => other != from && graph.Elements[other] != AtomicNumber.Hydrogen)
                .ToList()
                is [var acyl]
            && Carbonyl(acyl);
        foreach (var (near, far, atNear, atFar) in read.BothWays)
        {
            if (atNear is not [var a, var b] || atFar is not [var last] || !Carbonyl(last))
                continue;
            var (first, nitrogen) = Carbonyl(a) ? (a, b) : (b, a);
            if (!Carbonyl(first) || !Acylamino(nitrogen, near) || graph.Carboxylate(first) || graph.Carboxylate(last))
                continue;

            var cos = NormalsCosine(graph, first, near, far, last);
            var cosPhi = NormalsCosine(graph, nitrogen, near, far, last);
            var carbonyls = 0.63 * cos + 0.73 * (2 * cos * cos - 1) + 0.15 * (4 * cos * cos * cos - 3 * cos);
            var acylamino =
                0.277 * cosPhi
                + 0.695 * (2 * cosPhi * cosPhi - 1)
                + 0.172 * (4 * cosPhi * cosPhi * cosPhi - 3 * cosPhi);
            return Math.Clamp((carbonyls + acylamino + 1.0190525) / (1.4315199 + 1.0190525), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecules that the acylamino succinyl form was shaped on, N-acetylasparagine and dimethyl
    /// N-acetylaspartate, against the MMFF94 torsion terms about the bond, computed as the other fitted scans' are. The
    /// CH–CH2 bond's terms span 2.1 kcal/mol, lowest with the two carbonyl carbons some 150° apart and the acylamino
    /// nitrogen a quarter of a turn from the far carbonyl's carbon, highest with the two carbonyls eclipsed. Their NH–CH bonds (dihedral 1, 3, 4, 5) are left out: the
    /// amide's nitrogen is held beside the whole field, which a rigid turn drives into the carbonyls across the bond
    /// (130 to 492 kcal/mol here).
    /// </summary>
    public static TheoryData<string, int[], double[]> AcylaminoSuccinylFittedScans =>
        new()
        {
            {
                "N-acetylasparagine",
                [0, 1, 3, 4],
                [2.05, 10.49, 20.42, 21.86, 13.81, 3.49, 0.00, 7.13, 18.91, 23.62, 16.10, 4.70]
            },
            {
                "N-acetylasparagine",
                [3, 4, 5, 6],
                [1.55, 0.72, 0.31, 1.16, 2.12, 1.92, 1.01, 0.37, 0.08, 0.00, 0.51, 1.40]
            },
            {
                "N-acetylasparagine",
                [4, 5, 6, 7],
                [0.03, 0.22, 0.94, 1.86, 1.86, 0.73, 0.00, 0.73, 1.86, 1.86, 0.94, 0.22]
            },
            {
                "N-acetylasparagine",
                [3, 4, 9, 10],
                [1.50, 1.06, 2.43, 5.23, 5.77, 2.63, 0.00, 1.55, 4.76, 5.42, 3.76, 2.33]
            },
            {
                "dimethyl-N-acetylaspartate",
                [0, 1, 3, 4],
                [3.47, 11.87, 17.95, 16.59, 9.00, 0.96, 0.00, 8.56, 18.70, 19.32, 9.96, 1.78]
            },
            {
                "dimethyl-N-acetylaspartate",
                [3, 4, 5, 6],
                [1.45, 0.73, 0.27, 1.04, 2.05, 1.88, 0.85, 0.15, 0.00, 0.03, 0.44, 1.22]
            },
            {
                "dimethyl-N-acetylaspartate",
                [4, 5, 6, 7],
                [0.31, 0.63, 1.32, 1.69, 1.28, 0.43, 0.00, 0.44, 1.28, 1.67, 1.32, 0.65]
            },
            {
                "dimethyl-N-acetylaspartate",
                [5, 6, 8, 9],
                [0.00, 2.61, 8.64, 12.97, 10.98, 4.37, 0.63, 4.26, 10.90, 12.99, 8.73, 2.68]
            },
            {
                "dimethyl-N-acetylaspartate",
                [3, 4, 10, 11],
                [1.52, 1.05, 2.28, 5.04, 5.70, 2.67, 0.00, 1.45, 4.65, 5.36, 3.72, 2.31]
            },
            {
                "dimethyl-N-acetylaspartate",
                [4, 10, 12, 13],
                [0.00, 2.83, 8.91, 13.03, 10.71, 4.04, 0.63, 4.58, 11.15, 12.90, 8.43, 2.46]
            },
        };

    /// <summary>
    /// Every rotatable bond but the NH–CH of held-out molecules with a CH–CH2 bond between two carbonyls whose CH
    /// carries an acylamino nitrogen: N-acetylaspartic acid, N-benzoyl- and N-propanoylaspartic acid, N-acetylaspartic
    /// acid's N-methyl and N,N-dimethyl amides, N-acetylasparagine's N-methyl amide, methyl N-acetylaspartate's
    /// α-ester and 2-acetamido-4-oxopentanoic acid, against the torsion terms, as the fitted ones. Before this form
    /// each such bond read as an amine's nitrogen were there, lowest with the nitrogen gauche to the far carbonyl
    /// (r 0.33 on every one). Nothing was shaped on these molecules. The NH–CH bonds are left out as the fitted ones':
    /// a rigid turn's whole field is ruled by the clash (257 to 539 kcal/mol here); beside a relaxed scan, made as the
    /// alkylguanidines' are, N-acetylaspartic acid's reads r 0.81 and dimethyl N-acetylaspartate's 0.85.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> AcylaminoSuccinylScans =>
        new()
        {
            {
                "N-acetylaspartic-acid",
                "amide C–N",
                [0, 1, 3, 4],
                [2.17, 10.80, 20.40, 21.41, 13.27, 3.17, 0.00, 7.38, 19.09, 23.35, 15.48, 4.28]
            },
            {
                "N-acetylaspartic-acid",
                "acylamino succinyl",
                [3, 4, 5, 6],
                [1.52, 0.73, 0.32, 1.14, 2.09, 1.89, 0.96, 0.33, 0.07, 0.00, 0.47, 1.34]
            },
            {
                "N-acetylaspartic-acid",
                "carbonyl C–C",
                [4, 5, 6, 7],
                [0.33, 0.71, 1.31, 1.62, 1.31, 0.54, 0.00, 0.36, 1.30, 1.80, 1.36, 0.59]
            },
            {
                "N-acetylaspartic-acid",
                "carbonyl C–C",
                [3, 4, 9, 10],
                [1.50, 1.02, 2.36, 5.18, 5.75, 2.63, 0.00, 1.52, 4.71, 5.37, 3.76, 2.36]
            },
            {
                "N-benzoylaspartic-acid",
                "aryl–C(=O)",
                [0, 1, 2, 3],
                [0.00, 2.37, 7.12, 9.51, 7.14, 2.38, 0.00, 2.37, 7.12, 9.51, 7.14, 2.38]
            },
            {
                "N-benzoylaspartic-acid",
                "amide C–N",
                [0, 1, 8, 9],
                [0.00, 7.50, 18.98, 23.18, 15.97, 4.93, 1.52, 9.12, 19.73, 22.52, 14.63, 3.58]
            },
            {
                "N-benzoylaspartic-acid",
                "acylamino succinyl",
                [8, 9, 10, 11],
                [1.69, 0.79, 0.37, 1.25, 2.19, 1.99, 1.17, 0.61, 0.22, 0.00, 0.52, 1.53]
            },
            {
                "N-benzoylaspartic-acid",
                "carbonyl C–C",
                [9, 10, 11, 12],
                [0.33, 0.71, 1.46, 1.83, 1.36, 0.44, 0.00, 0.49, 1.40, 1.81, 1.40, 0.67]
            },
            {
                "N-benzoylaspartic-acid",
                "carbonyl C–C",
                [8, 9, 14, 15],
                [1.44, 1.01, 2.35, 5.15, 5.73, 2.62, 0.00, 1.52, 4.69, 5.32, 3.67, 2.25]
            },
            {
                "N-acetylaspartic-acid-N-methylamide",
                "amide C–N",
                [0, 1, 3, 4],
                [2.03, 10.48, 20.45, 21.90, 13.82, 3.49, 0.00, 7.14, 18.92, 23.64, 16.13, 4.71]
            },
            {
                "N-acetylaspartic-acid-N-methylamide",
                "acylamino succinyl",
                [3, 4, 5, 6],
                [1.53, 0.84, 0.26, 0.95, 2.06, 2.01, 0.95, 0.16, 0.00, 0.06, 0.44, 1.22]
            },
            {
                "N-acetylaspartic-acid-N-methylamide",
                "carbonyl C–C",
                [4, 5, 6, 7],
                [0.34, 0.79, 1.46, 1.75, 1.35, 0.49, 0.00, 0.45, 1.42, 1.86, 1.37, 0.59]
            },
            {
                "N-acetylaspartic-acid-N-methylamide",
                "carbonyl C–C",
                [3, 4, 9, 10],
                [0.00, 0.17, 1.93, 3.41, 3.64, 2.96, 2.07, 1.79, 2.67, 3.94, 3.82, 1.86]
            },
            {
                "N-acetylaspartic-acid-N-methylamide",
                "amide C–N",
                [4, 9, 11, 12],
                [2.08, 4.56, 15.91, 23.55, 18.98, 7.22, 0.00, 3.38, 13.64, 21.74, 20.44, 10.59]
            },
            {
                "N-acetylasparagine-N-methylamide",
                "amide C–N",
                [0, 1, 3, 4],
                [2.17, 10.73, 20.35, 21.46, 13.39, 3.27, 0.00, 7.30, 19.02, 23.38, 15.59, 4.37]
            },
            {
                "N-acetylasparagine-N-methylamide",
                "acylamino succinyl",
                [3, 4, 5, 6],
                [1.50, 0.79, 0.26, 0.99, 2.04, 1.95, 0.91, 0.17, 0.00, 0.03, 0.42, 1.22]
            },
            {
                "N-acetylasparagine-N-methylamide",
                "carbonyl C–C",
                [4, 5, 6, 7],
                [0.03, 0.05, 0.86, 1.96, 1.95, 0.73, 0.00, 0.76, 1.82, 1.80, 1.02, 0.38]
            },
            {
                "N-acetylasparagine-N-methylamide",
                "carbonyl C–C",
                [3, 4, 9, 10],
                [0.00, 0.12, 1.94, 3.46, 3.63, 2.88, 2.06, 1.85, 2.68, 3.89, 3.81, 1.91]
            },
            {
                "N-acetylasparagine-N-methylamide",
                "amide C–N",
                [4, 9, 11, 12],
                [2.00, 4.72, 16.17, 23.67, 18.95, 7.18, 0.00, 3.45, 13.82, 21.98, 20.52, 10.47]
            },
            {
                "N-acetylaspartic-acid-dimethylamide",
                "amide C–N",
                [0, 1, 3, 4],
                [1.58, 8.33, 19.81, 23.76, 16.44, 5.10, 0.00, 5.73, 17.42, 24.15, 18.98, 7.16]
            },
            {
                "N-acetylaspartic-acid-dimethylamide",
                "acylamino succinyl",
                [3, 4, 5, 6],
                [1.50, 0.78, 0.27, 1.01, 2.06, 1.94, 0.91, 0.18, 0.00, 0.02, 0.43, 1.24]
            },
            {
                "N-acetylaspartic-acid-dimethylamide",
                "carbonyl C–C",
                [4, 5, 6, 7],
                [0.33, 0.75, 1.34, 1.60, 1.28, 0.51, 0.00, 0.38, 1.32, 1.77, 1.30, 0.55]
            },
            {
                "N-acetylaspartic-acid-dimethylamide",
                "carbonyl C–C",
                [3, 4, 9, 10],
                [0.00, 0.34, 1.93, 3.27, 3.72, 3.16, 2.02, 1.54, 2.65, 4.13, 3.82, 1.68]
            },
            {
                "N-acetylaspartic-acid-dimethylamide",
                "amide C–N",
                [4, 9, 11, 12],
                [0.01, 7.05, 19.42, 24.79, 17.81, 5.43, 0.00, 6.98, 19.40, 24.82, 17.78, 5.35]
            },
            {
                "N-propanoylaspartic-acid",
                "carbonyl C–C",
                [0, 1, 2, 3],
                [0.02, 0.74, 1.91, 1.95, 0.98, 0.19, 0.00, 0.23, 0.97, 1.90, 1.92, 0.79]
            },
            {
                "N-propanoylaspartic-acid",
                "amide C–N",
                [1, 2, 4, 5],
                [2.43, 11.18, 20.08, 20.55, 12.49, 2.79, 0.00, 7.64, 19.18, 22.78, 14.46, 3.72]
            },
            {
                "N-propanoylaspartic-acid",
                "acylamino succinyl",
                [4, 5, 6, 7],
                [1.52, 0.75, 0.26, 1.03, 2.06, 1.94, 0.96, 0.25, 0.02, 0.00, 0.45, 1.30]
            },
            {
                "N-propanoylaspartic-acid",
                "carbonyl C–C",
                [5, 6, 7, 8],
                [0.33, 0.63, 1.40, 1.84, 1.38, 0.44, 0.00, 0.49, 1.36, 1.76, 1.42, 0.74]
            },
            {
                "N-propanoylaspartic-acid",
                "carbonyl C–C",
                [4, 5, 10, 11],
                [1.50, 1.05, 2.38, 5.18, 5.76, 2.64, 0.00, 1.52, 4.73, 5.40, 3.76, 2.34]
            },
            {
                "methyl-N-acetylaspartate",
                "amide C–N",
                [0, 1, 3, 4],
                [3.31, 11.87, 18.40, 17.26, 9.54, 1.23, 0.00, 8.47, 18.90, 19.97, 10.67, 2.02]
            },
            {
                "methyl-N-acetylaspartate",
                "acylamino succinyl",
                [3, 4, 5, 6],
                [1.74, 0.76, 0.39, 1.35, 2.25, 1.98, 1.19, 0.70, 0.28, 0.00, 0.56, 1.63]
            },
            {
                "methyl-N-acetylaspartate",
                "carbonyl C–C",
                [4, 5, 6, 7],
                [0.34, 0.78, 1.48, 1.80, 1.39, 0.51, 0.00, 0.45, 1.43, 1.90, 1.43, 0.63]
            },
            {
                "methyl-N-acetylaspartate",
                "carbonyl C–C",
                [3, 4, 9, 10],
                [1.42, 0.85, 2.16, 5.03, 5.67, 2.61, 0.00, 1.45, 4.52, 5.15, 3.63, 2.32]
            },
            {
                "methyl-N-acetylaspartate",
                "ester C–O",
                [4, 9, 11, 12],
                [0.00, 2.58, 8.59, 12.95, 11.02, 4.41, 0.63, 4.21, 10.86, 13.00, 8.77, 2.71]
            },
            {
                "2-acetamido-4-oxopentanoic-acid",
                "amide C–N",
                [0, 1, 3, 4],
                [3.43, 11.83, 18.07, 16.84, 9.26, 1.11, 0.00, 8.48, 18.73, 19.56, 10.26, 1.92]
            },
            {
                "2-acetamido-4-oxopentanoic-acid",
                "acylamino succinyl",
                [3, 4, 5, 6],
                [1.68, 0.74, 0.38, 1.33, 2.22, 1.94, 1.13, 0.63, 0.24, 0.00, 0.55, 1.58]
            },
            {
                "2-acetamido-4-oxopentanoic-acid",
                "carbonyl C–C",
                [4, 5, 6, 7],
                [0.72, 0.65, 1.11, 1.91, 1.84, 0.69, 0.00, 0.73, 1.77, 1.80, 1.20, 0.85]
            },
            {
                "2-acetamido-4-oxopentanoic-acid",
                "carbonyl C–C",
                [3, 4, 9, 10],
                [1.43, 0.87, 2.17, 5.02, 5.67, 2.61, 0.00, 1.45, 4.53, 5.17, 3.64, 2.31]
            },
        };
}
