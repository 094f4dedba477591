using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for the bond between two aromatic carbons of rings of six where one ring atom beside
    /// the bond carries a fluorine or an alkoxy group (an oxygen whose other neighbour is a carbon with single bonds
    /// only, off any ring with it) and the other a hydrogen and no heavy substituent, and across one ring atom beside
    /// the bond is a ring nitrogen with two neighbours and the other such a carbon: from the substituted ring atom to
    /// the nitrogen, 2.723 cos θ − 0.063 cos 2θ + 0.155 cos 3θ + 0.690 cos 4θ for a fluorine, read from 0 at its least
    /// (−2.74678) to 1 at its most (3.505), and 2.731 cos θ + 1.405 cos 2θ − 0.020 cos 3θ + 1.078 cos 4θ for an oxygen,
    /// from −3.04512 to 5.194. Null for any other bond.
    /// </summary>
    internal static double? OrthoFluoroAlkoxyArylpyridineStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        // A ring carbon with no heavy atom off the ring, its hydrogen drawn or not.
        bool Plain(int atom, int from) =>
            elements[atom] == AtomicNumber.Carbon
            && graph.Around(atom).Count(other => other != from && Heavy(other)) == 1;

        if (!StraightArylSixRing(graph, read.J, read.AtJ) || !StraightArylSixRing(graph, read.K, read.AtK))
            return null;
        foreach (var (near, far, atNear, atFar) in read.BothWays)
        {
            var leaning = atNear.Where(atom => StraightLeaning(graph, atom, near) is not null).ToList();
            if (leaning is not [var substituted] || !atNear.Any(atom => atom != substituted && Plain(atom, near)))
                continue;
            var nitrogens = atFar
                .Where(atom => elements[atom] == AtomicNumber.Nitrogen && graph.Around(atom).Count == 2)
                .ToList();
            if (nitrogens is not [var nitrogen] || !atFar.Any(atom => atom != nitrogen && Plain(atom, far)))
                continue;
            var theta = StraightDihedral(graph, substituted, near, far, nitrogen);
            double[] form =
                StraightLeaning(graph, substituted, near) == AtomicNumber.Fluorine
                    ? [2.723, -0.063, 0.155, 0.690, -2.74678, 3.505]
                    : [2.731, 1.405, -0.020, 1.078, -3.04512, 5.194];
            var value = Enumerable.Range(0, 4).Sum(n => form[n] * Math.Cos((n + 1) * theta));
            return Math.Clamp((value - form[4]) / (form[5] - form[4]), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecules that the forms of a fluorine and an alkoxy group beside a 2-arylpyridine's bond were
    /// shaped on: the aryl–aryl bonds of 2-(2-fluorophenyl)pyridine and 2-(2-methoxyphenyl)pyridine against their
    /// relaxed scans, made as the held-out ones below; the methoxy group's aryl–O bond is held with the other ortho ring
    /// aryl ethers', against its relaxed scan.
    /// </summary>
    public static TheoryData<string, int[], double[]> OrthoFluoroAlkoxyArylpyridineFittedScans =>
        new()
        {
            {
                "2-(2-fluorophenyl)pyridine",
                [1, 6, 7, 12],
                [6.45, 4.72, 3.84, 3.49, 1.43, 0.00, 0.70, 0.00, 1.43, 3.49, 3.84, 4.72]
            },
            {
                "2-(2-methoxyphenyl)pyridine",
                [2, 7, 8, 13],
                [7.85, 4.94, 2.86, 1.98, 0.21, 0.00, 2.67, 0.00, 0.21, 1.98, 2.86, 4.94]
            },
        };

    /// <summary>
    /// The held-out aryl–aryl bonds of 2-arylpyridines whose aryl ring carries a fluorine or an alkoxy group beside the
    /// bond and a hydrogen on its other side, the pyridine's other ring atom beside it a CH, as
    /// 2-(2-fluoro-4-methylphenyl)pyridine's, 2-(2,4-difluorophenyl)pyridine's, 5-chloro-2-(2-methoxyphenyl)pyridine's
    /// and 2-(2-ethoxyphenyl)pyridine's: their torsion terms span 8.0 kcal/mol, well above RT, and put the rings
    /// coplanar either way, but the substituent's lone pairs meet the nitrogen's syn to it, and a rigid turn of an
    /// alkoxy group brings its carbon against the pyridine's CH across (the whole field tops at 6.4 to 7.6 kcal/mol for
    /// a fluorine, 17.6 to 25.8 for an alkoxy group). Relaxed as the ortho methyl and halogen arylpyridines' (RDKit's
    /// MMFF94, each 30° point minimised with the dihedral held by a torsion constraint, from the build and eight
    /// embedded conformers, then swept both ways from each point's minimum to its neighbours until nothing falls, each
    /// point the lower of the angle and its mirror), the substituent rests near coplanar with the pyridine's CH
    /// across, 150° from the nitrogen, is 3.4 to 3.5 kcal/mol higher perpendicular for a fluorine and 1.9 to 2.0 for
    /// an alkoxy group, 0.7 and 2.6 to 2.8 anti to the pyridine's CH, and highest syn to the nitrogen (6.4 to 6.5, and
    /// 7.8 to 9.3). A run from sixteen other starts left two of the alkoxy scans here unchanged, but put the fitted
    /// 2-(2-methoxyphenyl)pyridine's syn point 1.3 kcal/mol higher; the lower is kept. The readings that took them for
    /// plain biaryls, lowest coplanar either way, score −0.46 to 0.02 here. Nothing was shaped on these. The alkoxy
    /// groups' aryl–O bonds are held with the other ortho ring aryl ethers', the ethoxy group's O–CH2 bond with the
    /// other aryl alkyl ethers', against relaxed scans.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OrthoFluoroAlkoxyArylpyridineScans =>
        new()
        {
            {
                "2-(2-fluoro-4-methylphenyl)pyridine",
                "ortho fluorine or alkoxy arylpyridine aryl–aryl",
                [11, 4, 5, 10],
                [0.00, 1.97, 5.96, 8.00, 6.03, 2.03, 0.00, 1.97, 5.96, 8.00, 6.03, 2.03],
                [7.46, 5.13, 4.29, 4.16, 1.95, 0.00, 1.71, 0.21, 1.94, 4.16, 4.29, 5.01],
                [6.46, 4.72, 3.85, 3.49, 1.42, 0.00, 0.71, 0.00, 1.42, 3.49, 3.85, 4.72]
            },
            {
                "2-(2-fluorophenyl)-4-methylpyridine",
                "ortho fluorine or alkoxy arylpyridine aryl–aryl",
                [11, 6, 5, 4],
                [0.00, 2.05, 6.05, 8.00, 5.95, 1.95, 0.00, 2.05, 6.05, 8.00, 5.95, 1.95],
                [7.58, 4.98, 4.22, 4.08, 1.85, 0.21, 1.85, 0.00, 1.93, 4.12, 4.25, 5.17],
                [6.51, 4.70, 3.79, 3.44, 1.38, 0.00, 0.76, 0.00, 1.38, 3.44, 3.79, 4.70]
            },
            {
                "5-chloro-2-(2-fluorophenyl)pyridine",
                "ortho fluorine or alkoxy arylpyridine aryl–aryl",
                [10, 5, 4, 12],
                [0.00, 1.96, 5.96, 8.00, 6.04, 2.04, 0.00, 1.96, 5.96, 8.00, 6.04, 2.04],
                [7.44, 5.11, 4.27, 4.15, 1.94, 0.00, 1.73, 0.19, 1.90, 4.12, 4.25, 4.97],
                [6.43, 4.70, 3.83, 3.47, 1.41, 0.00, 0.72, 0.00, 1.41, 3.47, 3.83, 4.70]
            },
            {
                "2-(2-methoxy-4-methylphenyl)pyridine",
                "ortho fluorine or alkoxy arylpyridine aryl–aryl",
                [2, 8, 9, 14],
                [0.00, 2.06, 6.06, 8.00, 5.94, 1.94, 0.00, 2.06, 6.06, 8.00, 5.94, 1.94],
                [10.04, 6.27, 4.78, 5.10, 14.74, 23.39, 8.63, 0.00, 0.07, 2.09, 4.14, 7.51],
                [7.84, 4.94, 2.86, 1.98, 0.21, 0.00, 2.67, 0.00, 0.21, 1.98, 2.86, 4.94]
            },
            {
                "2-(2-methoxyphenyl)-4-methylpyridine",
                "ortho fluorine or alkoxy arylpyridine aryl–aryl",
                [2, 7, 8, 14],
                [0.00, 1.92, 5.92, 8.00, 6.08, 2.08, 0.00, 1.92, 5.92, 8.00, 6.08, 2.08],
                [10.27, 7.83, 4.27, 2.08, 0.04, 0.00, 9.03, 25.75, 16.07, 5.07, 4.71, 6.25],
                [9.31, 4.97, 2.87, 1.97, 0.19, 0.00, 2.76, 0.00, 0.19, 1.97, 2.87, 4.97]
            },
            {
                "5-chloro-2-(2-methoxyphenyl)pyridine",
                "ortho fluorine or alkoxy arylpyridine aryl–aryl",
                [2, 7, 8, 14],
                [0.00, 2.07, 6.07, 8.00, 5.93, 1.93, 0.00, 2.07, 6.07, 8.00, 5.93, 1.93],
                [9.90, 6.30, 4.73, 4.79, 10.92, 17.56, 8.18, 0.00, 0.06, 2.01, 3.53, 6.72],
                [9.11, 4.86, 2.77, 1.93, 0.20, 0.00, 2.61, 0.00, 0.20, 1.93, 2.77, 4.86]
            },
            {
                "2-(2-ethoxyphenyl)pyridine",
                "ortho fluorine or alkoxy arylpyridine aryl–aryl",
                [3, 8, 9, 14],
                [0.00, 2.06, 6.06, 8.00, 5.94, 1.94, 0.00, 2.06, 6.06, 8.00, 5.94, 1.94],
                [10.04, 6.21, 4.74, 5.02, 13.51, 22.63, 10.11, 0.00, 0.06, 2.06, 3.91, 7.29],
                [9.22, 5.00, 2.83, 1.96, 0.21, 0.00, 2.83, 0.00, 0.21, 1.96, 2.83, 5.00]
            },
            {
                "2-(2,4-difluorophenyl)pyridine",
                "ortho fluorine or alkoxy arylpyridine aryl–aryl",
                [11, 4, 5, 10],
                [0.00, 2.00, 6.00, 8.00, 6.00, 2.00, 0.00, 2.00, 6.00, 8.00, 6.00, 2.00],
                [6.41, 4.88, 4.80, 4.85, 2.52, 0.00, 0.19, 0.00, 2.52, 4.85, 4.80, 4.88],
                [6.48, 4.73, 3.83, 3.47, 1.41, 0.00, 0.71, 0.00, 1.41, 3.47, 3.83, 4.73]
            },
            {
                "2-(2-fluoro-5-methylphenyl)pyridine",
                "ortho fluorine or alkoxy arylpyridine aryl–aryl",
                [4, 6, 7, 12],
                [0.00, 2.04, 6.03, 8.00, 5.96, 1.96, 0.00, 2.04, 6.03, 8.00, 5.96, 1.96],
                [7.57, 5.02, 4.24, 4.10, 1.89, 0.20, 1.77, 0.00, 1.90, 4.09, 4.22, 5.11],
                [6.51, 4.69, 3.79, 3.44, 1.38, 0.00, 0.74, 0.00, 1.38, 3.44, 3.79, 4.69]
            },
        };
}
