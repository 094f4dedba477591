using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for two carbons with single bonds only, one with two heavy neighbours beyond the bond,
    /// a carbon with a double bond to an oxygen and a carbon with single bonds only or a nitrogen with single bonds only
    /// and no unsaturated neighbour, the other with one heavy neighbour beyond the bond, a carbon with a double bond to
    /// an oxygen: 0.63 cos θ + 0.73 cos 2θ + 0.15 cos 3θ from one carbonyl carbon to the other, plus −0.01 cos φ +
    /// 0.47 cos 2φ (the carbon) or 0.64 cos φ + 0.12 cos 2φ (the nitrogen) from the third substituent to the far
    /// carbonyl carbon, read from −0.7640647 to 1.3623007 (the carbon) or from −1.2249725 to 1.1438884 (the
    /// nitrogen), from the polynomials of each dihedral's cosine; not where the carbon stands beside a carboxylate
    /// and a carbonyl.
    /// Null for any other bond.
    /// </summary>
    internal static double? BranchedSuccinylStraight(StraightBond read)
    {
        var graph = read.Graph;
        if (!graph.Alkyl(read.J) || !graph.Alkyl(read.K))
            return null;
        bool Carbonyl(int atom) => graph.Elements[atom] == AtomicNumber.Carbon && graph.DoubleOxygen(atom) >= 0;
        bool Amine(int atom) =>
            graph.Elements[atom] == AtomicNumber.Nitrogen
            && !graph.Unsaturated(atom)
            && !graph.Around(atom).Any(graph.Unsaturated);
        foreach (var (near, far, atNear, atFar) in read.BothWays)
        {
            if (atNear is not [var a, var b] || atFar is not [var last] || !Carbonyl(last))
                continue;
            var (first, third) = Carbonyl(a) ? (a, b) : (b, a);
            var amine = Amine(third);
            if (!Carbonyl(first) || !(amine || graph.Alkyl(third)))
                continue;
            if (!amine && (graph.Carboxylate(first) || graph.Carboxylate(last)))
                continue;

            var cos = NormalsCosine(graph, first, near, far, last);
            var cosPhi = NormalsCosine(graph, third, near, far, last);
            var carbonyls = 0.63 * cos + 0.73 * (2 * cos * cos - 1) + 0.15 * (4 * cos * cos * cos - 3 * cos);
            var cos2Phi = 2 * cosPhi * cosPhi - 1;
            var (sum, least, most) = amine
                ? (carbonyls + 0.64 * cosPhi + 0.12 * cos2Phi, -1.2249725, 1.1438884)
                : (carbonyls - 0.01 * cosPhi + 0.47 * cos2Phi, -0.7640647, 1.3623007);
            return Math.Clamp((sum - least) / (most - least), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// Every rotatable bond of the molecules that the form was shaped on, methylsuccinic acid and asparagine (drawn
    /// neutral), against the MMFF94 torsion terms about the bond, computed as the other fitted scans' are. The CH–CH2
    /// bond's terms span 2.0 to 2.5 kcal/mol, lowest with the two carbonyl carbons gauche on the side where the third
    /// substituent, a methyl or an amine's nitrogen, lies where it prefers: anti to the far carbonyl for the methyl,
    /// gauche to it for the nitrogen.
    /// </summary>
    public static TheoryData<string, int[], double[]> BranchedSuccinylFittedScans =>
        new()
        {
            {
                "methylsuccinic-acid",
                [0, 1, 2, 3],
                [0.71, 0.29, 0.40, 1.22, 2.02, 2.00, 1.24, 0.40, 0.00, 0.14, 0.60, 0.91]
            },
            {
                "methylsuccinic-acid",
                [1, 2, 3, 4],
                [0.33, 0.70, 1.47, 1.86, 1.36, 0.41, 0.00, 0.53, 1.40, 1.78, 1.39, 0.68]
            },
            {
                "methylsuccinic-acid",
                [0, 1, 6, 7],
                [0.60, 0.11, 0.41, 1.34, 1.87, 1.27, 0.23, 0.00, 0.78, 1.66, 1.85, 1.36]
            },
            { "asparagine", [0, 1, 2, 3], [1.60, 1.18, 1.23, 2.02, 2.51, 1.78, 0.50, 0.00, 0.42, 1.01, 1.43, 1.71] },
            { "asparagine", [1, 2, 3, 4], [0.00, 0.32, 0.99, 1.81, 1.82, 0.75, 0.00, 0.74, 1.96, 1.97, 0.89, 0.08] },
            { "asparagine", [0, 1, 6, 7], [0.35, 0.00, 1.07, 2.61, 3.04, 2.06, 0.94, 0.92, 1.86, 2.71, 2.64, 1.61] },
        };

    /// <summary>
    /// Every rotatable bond, as the other held-out scans, of molecules with a CH–CH2 bond between two carbonyls whose
    /// CH carries a carbon or an amine's nitrogen: aspartic acid (drawn neutral), dimethyl aspartate,
    /// 2-amino-4-oxopentanoic acid, dimethyl methylsuccinate, ethylsuccinic acid, 2-methyl-4-oxopentanoic acid and
    /// benzylsuccinic acid, against the torsion terms, as the fitted ones. Before this form each such bond read the
    /// plain staggered term, lowest at all three staggered forms alike (r 0.03 to 0.25). Nothing was shaped on these
    /// molecules. An acylamino nitrogen in the third place, as N-acetylaspartic acid's, is not of the class: its
    /// torsion terms rest elsewhere.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> BranchedSuccinylScans =>
        new()
        {
            {
                "aspartic-acid",
                "branched succinyl",
                [0, 1, 2, 3],
                [1.50, 1.05, 1.15, 1.98, 2.39, 1.58, 0.40, 0.00, 0.37, 0.86, 1.31, 1.65]
            },
            {
                "aspartic-acid",
                "carbonyl C–C",
                [1, 2, 3, 4],
                [0.34, 0.78, 1.37, 1.65, 1.33, 0.55, 0.00, 0.38, 1.36, 1.86, 1.36, 0.57]
            },
            {
                "aspartic-acid",
                "carbonyl C–C",
                [0, 1, 6, 7],
                [0.16, 0.00, 1.02, 2.42, 2.85, 1.91, 0.74, 0.73, 1.81, 2.70, 2.44, 1.28]
            },
            {
                "dimethyl-aspartate",
                "branched succinyl",
                [0, 1, 2, 3],
                [1.55, 1.10, 1.18, 2.02, 2.48, 1.70, 0.46, 0.00, 0.40, 0.95, 1.40, 1.70]
            },
            {
                "dimethyl-aspartate",
                "carbonyl C–C",
                [1, 2, 3, 4],
                [0.34, 0.69, 1.48, 1.90, 1.41, 0.44, 0.00, 0.52, 1.42, 1.82, 1.45, 0.72]
            },
            {
                "dimethyl-aspartate",
                "ester C–O",
                [2, 3, 5, 6],
                [0.00, 2.51, 8.50, 12.92, 11.10, 4.51, 0.63, 4.11, 10.78, 13.02, 8.85, 2.78]
            },
            {
                "dimethyl-aspartate",
                "carbonyl C–C",
                [0, 1, 7, 8],
                [0.37, 0.00, 1.06, 2.60, 3.05, 2.08, 0.96, 0.93, 1.86, 2.70, 2.65, 1.63]
            },
            {
                "dimethyl-aspartate",
                "ester C–O",
                [1, 7, 9, 10],
                [0.00, 2.40, 8.35, 12.87, 11.20, 4.67, 0.63, 3.95, 10.63, 13.03, 8.98, 2.88]
            },
            {
                "2-amino-4-oxopentanoic-acid",
                "branched succinyl",
                [0, 1, 2, 3],
                [1.58, 1.70, 1.42, 0.99, 0.41, 0.00, 0.47, 1.73, 2.50, 2.03, 1.21, 1.14]
            },
            {
                "2-amino-4-oxopentanoic-acid",
                "carbonyl C–C",
                [1, 2, 3, 4],
                [0.72, 0.65, 1.10, 1.91, 1.87, 0.72, 0.00, 0.70, 1.75, 1.81, 1.21, 0.86]
            },
            {
                "2-amino-4-oxopentanoic-acid",
                "carbonyl C–C",
                [0, 1, 6, 7],
                [0.32, 1.55, 2.61, 2.71, 1.85, 0.88, 0.90, 2.03, 3.00, 2.56, 1.06, 0.00]
            },
            {
                "dimethyl-methylsuccinate",
                "branched succinyl",
                [0, 1, 2, 3],
                [0.71, 0.90, 0.58, 0.12, 0.00, 0.41, 1.24, 1.99, 2.00, 1.22, 0.40, 0.29]
            },
            {
                "dimethyl-methylsuccinate",
                "carbonyl C–C",
                [1, 2, 3, 4],
                [0.33, 0.67, 1.39, 1.78, 1.40, 0.52, 0.00, 0.42, 1.35, 1.84, 1.46, 0.70]
            },
            {
                "dimethyl-methylsuccinate",
                "ester C–O",
                [2, 3, 5, 6],
                [0.00, 2.73, 8.80, 13.01, 10.83, 4.18, 0.63, 4.45, 11.05, 12.94, 8.56, 2.56]
            },
            {
                "dimethyl-methylsuccinate",
                "carbonyl C–C",
                [0, 1, 7, 8],
                [0.59, 1.35, 1.85, 1.66, 0.79, 0.00, 0.23, 1.26, 1.86, 1.35, 0.42, 0.11]
            },
            {
                "dimethyl-methylsuccinate",
                "ester C–O",
                [1, 7, 9, 10],
                [0.00, 2.33, 8.25, 12.82, 11.27, 4.77, 0.64, 3.85, 10.54, 13.04, 9.06, 2.95]
            },
            {
                "ethylsuccinic-acid",
                "C–C",
                [0, 1, 2, 3],
                [1.27, 0.89, 0.67, 1.83, 2.38, 1.05, 0.31, 1.80, 2.98, 1.66, 0.00, 0.37]
            },
            {
                "ethylsuccinic-acid",
                "branched succinyl",
                [1, 2, 3, 4],
                [0.70, 0.25, 0.39, 1.24, 2.01, 1.97, 1.23, 0.42, 0.00, 0.11, 0.59, 0.92]
            },
            {
                "ethylsuccinic-acid",
                "carbonyl C–C",
                [2, 3, 4, 5],
                [0.33, 0.70, 1.46, 1.84, 1.35, 0.41, 0.00, 0.52, 1.40, 1.77, 1.38, 0.67]
            },
            {
                "ethylsuccinic-acid",
                "carbonyl C–C",
                [1, 2, 7, 8],
                [0.65, 0.11, 0.35, 1.28, 1.87, 1.34, 0.30, 0.00, 0.74, 1.63, 1.87, 1.42]
            },
            {
                "2-methyl-4-oxopentanoic-acid",
                "branched succinyl",
                [0, 1, 2, 3],
                [0.69, 0.91, 0.63, 0.18, 0.00, 0.36, 1.20, 2.00, 2.04, 1.25, 0.42, 0.30]
            },
            {
                "2-methyl-4-oxopentanoic-acid",
                "carbonyl C–C",
                [1, 2, 3, 4],
                [0.72, 0.64, 1.09, 1.90, 1.86, 0.72, 0.00, 0.70, 1.74, 1.79, 1.21, 0.86]
            },
            {
                "2-methyl-4-oxopentanoic-acid",
                "carbonyl C–C",
                [0, 1, 6, 7],
                [0.64, 1.51, 1.87, 1.51, 0.68, 0.05, 0.28, 1.23, 1.83, 1.33, 0.33, 0.00]
            },
            {
                "benzylsuccinic-acid",
                "carbonyl C–C",
                [0, 1, 3, 4],
                [0.00, 0.54, 1.42, 1.79, 1.39, 0.68, 0.33, 0.70, 1.47, 1.85, 1.34, 0.39]
            },
            {
                "benzylsuccinic-acid",
                "branched succinyl",
                [1, 3, 4, 5],
                [0.68, 0.27, 0.44, 1.32, 2.11, 2.01, 1.15, 0.30, 0.00, 0.26, 0.73, 0.96]
            },
            {
                "benzylsuccinic-acid",
                "C–C",
                [3, 4, 5, 6],
                [2.15, 1.59, 0.52, 1.17, 2.01, 1.20, 0.68, 2.25, 3.41, 1.84, 0.00, 0.73]
            },
            {
                "benzylsuccinic-acid",
                "benzylic C–C",
                [4, 5, 6, 7],
                [0.00, 0.40, 1.19, 1.58, 1.18, 0.39, 0.00, 0.40, 1.19, 1.58, 1.18, 0.39]
            },
            {
                "benzylsuccinic-acid",
                "carbonyl C–C",
                [3, 4, 12, 13],
                [0.59, 1.41, 1.85, 1.57, 0.71, 0.00, 0.24, 1.24, 1.83, 1.31, 0.36, 0.04]
            },
        };
}
