using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for the bond between two aromatic carbons of rings of six where both ring atoms beside
    /// the bond on one side are ring nitrogens with two neighbours, and on the other one ring atom beside the bond
    /// carries a methyl, a chlorine, a bromine or an alkoxy group and the other no heavy atom off the ring: from the
    /// substituted ring atom to the first nitrogen, −0.792 cos 2θ + 0.602 cos 4θ − 0.023 cos 6θ for a methyl, read from
    /// 0 at its least (−0.71252) to 1 at its most (1.417), 0.355 cos 2θ + 0.568 cos 4θ + 0.035 cos 6θ for a chlorine or
    /// a bromine, from −0.58227 to 0.958, and −0.540 cos 2θ + 0.607 cos 4θ − 0.020 cos 6θ for an alkoxy group, from
    /// −0.65478 to 1.167. Null for any other bond.
    /// </summary>
    internal static double? OrthoArylpyrimidineStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;

        if (!StraightArylSixRing(graph, read.J, read.AtJ) || !StraightArylSixRing(graph, read.K, read.AtK))
            return null;
        foreach (var (near, far, atNear, atFar) in read.BothWays)
        {
            if (!atFar.All(atom => elements[atom] == AtomicNumber.Nitrogen && graph.Around(atom).Count == 2))
                continue;
            foreach (var (ortho, facing) in new[] { (atNear[0], atNear[1]), (atNear[1], atNear[0]) })
            {
                if (
                    StraightOrthoGroupForm(
                        graph,
                        near,
                        ortho,
                        facing,
                        [-0.792, 0.602, -0.023, -0.71252, 1.417],
                        [0.355, 0.568, 0.035, -0.58227, 0.958],
                        [-0.540, 0.607, -0.020, -0.65478, 1.167]
                    )
                    is not { } form
                )
                    continue;
                var theta = StraightDihedral(graph, ortho, near, far, atFar[0]);
                var value =
                    form[0] * Math.Cos(2 * theta) + form[1] * Math.Cos(4 * theta) + form[2] * Math.Cos(6 * theta);
                return Math.Clamp((value - form[3]) / (form[4] - form[3]), 0, 1);
            }
        }

        return null;
    }

    /// <summary>Whether a ring atom beside the bond's <paramref name="near" /> end is a carbon with no heavy atom off the ring.</summary>
    private static bool StraightPlainFacing(StraightGraph graph, int facing, int near) =>
        graph.Elements[facing] == AtomicNumber.Carbon
        && graph.Around(facing).Count(atom => atom != near && graph.Elements[atom] != AtomicNumber.Hydrogen) == 1;

    /// <summary>Whether a ring atom carries a methyl: a tetrahedral carbon off the ring with no other heavy neighbour.</summary>
    private static bool StraightOrthoMethyl(StraightGraph graph, int ortho, int near) =>
        graph
            .Around(ortho)
            .Any(atom =>
                atom != near
                && graph.Alkyl(atom)
                && graph.Around(atom).Count(other => graph.Elements[other] != AtomicNumber.Hydrogen) == 1
            );

    /// <summary>Whether a ring atom carries a chlorine or a bromine with no other heavy neighbour.</summary>
    private static bool StraightOrthoHalogen(StraightGraph graph, int ortho) =>
        graph
            .Around(ortho)
            .Any(atom =>
                (graph.Elements[atom] == AtomicNumber.Chlorine || graph.Elements[atom] == AtomicNumber.Bromine)
                && graph.Around(atom).Count(other => graph.Elements[other] != AtomicNumber.Hydrogen) == 1
            );

    /// <summary>
    /// Of the forms of a methyl, a chlorine or a bromine, and an alkoxy group, the one for the group on the ring atom
    /// <paramref name="ortho" /> beside the bond's <paramref name="near" /> end, where the ring atom on its other side,
    /// <paramref name="facing" />, is a carbon with no heavy atom off the ring; else null.
    /// </summary>
    private static double[]? StraightOrthoGroupForm(
        StraightGraph graph,
        int near,
        int ortho,
        int facing,
        double[] methyl,
        double[] halogen,
        double[] alkoxy
    )
    {
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        if (!StraightPlainFacing(graph, facing, near))
            return null;
        // A lone heavy atom off the ring: a methyl's carbon, a chlorine or a bromine.
        var lone = graph
            .Around(ortho)
            .Where(atom => atom != near && Heavy(atom) && graph.Around(atom).Count(Heavy) == 1)
            .ToList();
        return lone switch
        {
            [var carbon] when graph.Alkyl(carbon) => methyl,
            [var atom] when elements[atom] == AtomicNumber.Chlorine || elements[atom] == AtomicNumber.Bromine =>
                halogen,
            _ when StraightLeaning(graph, ortho, near) == AtomicNumber.Oxygen => alkoxy,
            _ => null,
        };
    }

    /// <summary>
    /// The bonds of the molecules that the forms of a methyl, a halogen and an alkoxy group beside a 2-arylpyrimidine's
    /// bond were shaped on: the aryl–aryl bonds of 2-(2-methylphenyl)pyrimidine, 2-(2-chlorophenyl)pyrimidine and
    /// 2-(2-methoxyphenyl)pyrimidine against their relaxed scans, made as the held-out ones below; the methoxy group's
    /// aryl–O bond is held with the other ortho ring aryl ethers', against its relaxed scan.
    /// </summary>
    public static TheoryData<string, int[], double[]> OrthoArylpyrimidineFittedScans =>
        new()
        {
            {
                "2-(2-methylphenyl)pyrimidine",
                [1, 6, 7, 8],
                [0.47, 0.02, 0.72, 2.10, 0.79, 0.00, 0.47, 0.00, 0.79, 2.10, 0.72, 0.02]
            },
            {
                "2-(2-chlorophenyl)pyrimidine",
                [1, 6, 7, 8],
                [1.42, 0.39, 0.00, 0.64, 0.07, 0.25, 1.42, 0.25, 0.07, 0.64, 0.00, 0.39]
            },
            {
                "2-(2-methoxyphenyl)pyrimidine",
                [2, 7, 8, 9],
                [0.62, 0.04, 0.44, 1.74, 0.60, 0.00, 0.62, 0.00, 0.60, 1.74, 0.44, 0.04]
            },
        };

    /// <summary>
    /// The held-out aryl–aryl bonds of 2-arylpyrimidines whose aryl ring carries a methyl, a chlorine or an alkoxy
    /// group beside the bond and a hydrogen on its other side, as 2-(2,4-dimethylphenyl)pyrimidine's,
    /// 2-(2-chlorophenyl)-5-methylpyrimidine's and 2-(2-ethoxyphenyl)pyrimidine's: their torsion terms put the rings
    /// coplanar, but with a nitrogen on both sides across and no hydrogen to meet, the substituent comes near
    /// coplanar, and a rigid turn of an alkoxy group brings its carbon against a nitrogen. Relaxed as the ortho
    /// arylpyridines' (RDKit's MMFF94, each 30° point minimised with the dihedral held by a torsion constraint, from
    /// the build and eight embedded conformers, then swept both ways from each point's minimum to its neighbours until
    /// nothing falls, each point the lower of the angle and its mirror, which is no twin atom's here), the rings rest
    /// some 30° to 50° from coplanar, highest perpendicular for a methyl (2.1 kcal/mol) or an alkoxy group (1.7 to 1.9)
    /// and coplanar for a chlorine (1.4). The readings that took them for ortho biaryls, highest coplanar with a
    /// methyl's or a chlorine's contact, or for plain biaryls with an alkoxy group, score −0.55 to 0.79 here. Nothing
    /// was shaped on these. 2-(2-Bromophenyl)pyrimidine's bond, which took the chlorine's contact, already followed its
    /// relaxed scan (0.912), and is not among them. The alkoxy groups' aryl–O bonds are held with the other ortho ring
    /// aryl ethers', the ethoxy group's O–CH2 bond with the other aryl alkyl ethers', against relaxed scans.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OrthoArylpyrimidineScans =>
        new()
        {
            {
                "2-(2,4-dimethylphenyl)pyrimidine",
                "ortho arylpyrimidine aryl–aryl",
                [11, 4, 5, 6],
                [0.00, 2.13, 6.13, 7.99, 5.85, 1.86, 0.00, 2.13, 6.13, 7.99, 5.85, 1.86],
                [1.81, 1.89, 1.81, 2.62, 1.13, 0.30, 2.37, 2.04, 1.76, 2.63, 1.09, 0.00],
                [0.48, 0.02, 0.72, 2.10, 0.79, 0.00, 0.48, 0.00, 0.79, 2.10, 0.72, 0.02]
            },
            {
                "2-(2,5-dimethylphenyl)pyrimidine",
                "ortho arylpyrimidine aryl–aryl",
                [4, 6, 7, 8],
                [0.00, 1.88, 5.87, 7.99, 6.11, 2.12, 0.00, 1.88, 5.87, 7.99, 6.11, 2.12],
                [2.33, 2.20, 1.67, 2.62, 1.24, 0.00, 1.78, 2.01, 1.71, 2.62, 1.27, 0.27],
                [0.50, 0.02, 0.70, 1.88, 0.77, 0.00, 0.50, 0.00, 0.77, 1.88, 0.70, 0.02]
            },
            {
                "5-chloro-2-(2-methylphenyl)pyrimidine",
                "ortho arylpyrimidine aryl–aryl",
                [1, 6, 7, 8],
                [0.00, 1.87, 5.87, 7.99, 6.12, 2.12, 0.00, 1.87, 5.87, 7.99, 6.12, 2.12],
                [1.74, 0.00, 1.13, 2.66, 1.77, 1.98, 2.29, 0.30, 1.16, 2.66, 1.80, 1.82],
                [0.45, 0.01, 0.74, 1.94, 0.81, 0.00, 0.45, 0.00, 0.81, 1.94, 0.74, 0.01]
            },
            {
                "2-(2-chloro-4-methylphenyl)pyrimidine",
                "ortho arylpyrimidine aryl–aryl",
                [11, 4, 5, 6],
                [0.00, 2.19, 6.18, 7.97, 5.78, 1.79, 0.00, 2.19, 6.18, 7.97, 5.78, 1.79],
                [3.98, 1.16, 0.29, 1.00, 0.47, 1.86, 3.38, 0.43, 0.00, 0.83, 0.20, 1.62],
                [1.41, 0.36, 0.00, 0.62, 0.04, 0.22, 1.41, 0.22, 0.04, 0.62, 0.00, 0.36]
            },
            {
                "2-(2-chlorophenyl)-5-methylpyrimidine",
                "ortho arylpyrimidine aryl–aryl",
                [12, 7, 4, 3],
                [0.00, 2.23, 6.21, 7.96, 5.74, 1.76, 0.00, 2.23, 6.21, 7.96, 5.74, 1.76],
                [3.61, 1.62, 0.62, 1.10, 0.34, 1.70, 4.10, 1.30, 0.36, 0.92, 0.00, 0.89],
                [1.43, 0.39, 0.00, 0.64, 0.07, 0.25, 1.43, 0.25, 0.07, 0.64, 0.00, 0.39]
            },
            {
                "2-(2-methoxy-4-methylphenyl)pyrimidine",
                "ortho arylpyrimidine aryl–aryl",
                [2, 8, 9, 10],
                [0.00, 1.80, 5.79, 7.97, 6.17, 2.19, 0.00, 1.80, 5.79, 7.97, 6.17, 2.19],
                [1.75, 1.46, 1.84, 2.33, 0.87, 0.00, 1.24, 1.39, 1.96, 2.50, 1.17, 0.56],
                [0.63, 0.10, 0.44, 1.70, 0.60, 0.00, 0.62, 0.00, 0.60, 1.70, 0.44, 0.10]
            },
            {
                "2-(2-methoxyphenyl)-5-methylpyrimidine",
                "ortho arylpyrimidine aryl–aryl",
                [2, 7, 8, 9],
                [0.00, 1.78, 5.76, 7.97, 6.19, 2.21, 0.00, 1.78, 5.76, 7.97, 6.19, 2.21],
                [1.74, 1.43, 1.81, 2.32, 0.87, 0.00, 1.23, 1.38, 1.94, 2.49, 1.18, 0.58],
                [0.62, 0.05, 0.45, 1.73, 0.60, 0.00, 0.61, 0.00, 0.60, 1.73, 0.45, 0.05]
            },
            {
                "2-(2-ethoxyphenyl)pyrimidine",
                "ortho arylpyrimidine aryl–aryl",
                [3, 8, 9, 10],
                [0.00, 2.20, 6.19, 7.97, 5.77, 1.78, 0.00, 2.20, 6.19, 7.97, 5.77, 1.78],
                [1.26, 1.22, 1.96, 2.31, 0.84, 0.62, 1.73, 1.25, 1.84, 2.15, 0.52, 0.00],
                [0.61, 0.04, 0.39, 1.72, 0.55, 0.00, 0.60, 0.00, 0.55, 1.72, 0.39, 0.04]
            },
        };
}
