using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for the bond between an aromatic carbon of a ring of six where one ring atom beside the
    /// bond carries a methyl, a chlorine, a bromine, a fluorine or an alkoxy group and the other no heavy atom off the
    /// ring, and an aromatic
    /// carbon of a ring of five whose ring atoms beside the bond are a nitrogen and a sulfur with two neighbours each:
    /// from the substituted ring atom to the nitrogen, the sum over n of 1, 2, 3, 4 and 6 of a part of cos nθ, −1.071,
    /// 1.147, −0.152, 0.780 and 0.166 for a methyl, read from 0 at its least (−1.43200) to 1 at its most (3.315), 1.507,
    /// −0.293, −0.013, 0.340 and 0.023 for a fluorine, from −1.64547 to 1.564, 1.086, 0.753, 0.008, 0.553 and 0.089
    /// for an alkoxy group, from −1.31722 to 2.490, and 0.66, 1.67, −0.268, 0.577 and 0.053 for a chlorine or a
    /// bromine, from −1.67459 to 2.692; where the ring of five's atoms beside the bond are a nitrogen and an oxygen
    /// with two neighbours each, 0.395, −0.792, −0.128, 0.388 and 0.019 for a chlorine or a bromine, from −0.95322 to
    /// 1.19568, and nothing for the others. Null for any other bond.
    /// </summary>
    internal static double? OrthoArylthiazoleStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Divalent(int atom, AtomicNumber element) => elements[atom] == element && graph.Around(atom).Count == 2;

        foreach (var (near, far, atNear, atFar) in read.BothWays)
        {
            if (!StraightArylSixRing(graph, near, atNear) || !graph.ArylCarbon(far) || atFar.Count != 2)
                continue;
            var nitrogens = atFar.Where(atom => Divalent(atom, AtomicNumber.Nitrogen)).ToList();
            var sulfur = atFar.Any(atom => Divalent(atom, AtomicNumber.Sulfur));
            var oxygen = atFar.Any(atom => Divalent(atom, AtomicNumber.Oxygen));
            if (nitrogens is not [var nitrogen] || !(sulfur || oxygen))
                continue;
            if (!StraightFiveRing(graph, far, atFar[0], atFar[1]))
                continue;
            foreach (var (ortho, facing) in new[] { (atNear[0], atNear[1]), (atNear[1], atNear[0]) })
            {
                if (!StraightPlainFacing(graph, facing, near))
                    continue;
                var methyl = StraightOrthoMethyl(graph, ortho, near);
                var halogen = StraightOrthoHalogen(graph, ortho);
                var leaning = StraightLeaning(graph, ortho, near);
                double[]? form =
                    oxygen ? (halogen ? [0.395, -0.792, -0.128, 0.388, 0.019, -0.95322, 1.19568] : null)
                    : methyl ? [-1.071, 1.147, -0.152, 0.780, 0.166, -1.43200, 3.315]
                    : halogen ? [0.66, 1.67, -0.268, 0.577, 0.053, -1.67459, 2.692]
                    : leaning == AtomicNumber.Fluorine ? [1.507, -0.293, -0.013, 0.340, 0.023, -1.64547, 1.564]
                    : leaning == AtomicNumber.Oxygen ? [1.086, 0.753, 0.008, 0.553, 0.089, -1.31722, 2.490]
                    : null;
                if (form is null)
                    continue;
                var theta = StraightDihedral(graph, ortho, near, far, nitrogen);
                return FoldedFormShare(form, theta);
            }
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecules that the forms of a methyl, a fluorine, an alkoxy group and a chlorine beside a
    /// 2-arylthiazole's bond were shaped on: the aryl–aryl bonds of 2-(2-methylphenyl)thiazole,
    /// 2-(2-fluorophenyl)thiazole, 2-(2-methoxyphenyl)thiazole and 2-(2-chlorophenyl)thiazole, and the chlorine's
    /// form across an oxazole's oxygen on 2-(2-chlorophenyl)oxazole, against their relaxed
    /// scans, made as the held-out ones below; the methoxy group's aryl–O bond is held with the other ortho ring aryl
    /// ethers', against its relaxed scan.
    /// </summary>
    public static TheoryData<string, int[], double[]> OrthoArylthiazoleFittedScans =>
        new()
        {
            {
                "2-(2-methylphenyl)thiazole",
                [1, 6, 7, 8],
                [2.07, 0.22, 0.00, 0.63, 0.73, 2.14, 4.44, 2.14, 0.73, 0.63, 0.00, 0.22]
            },
            {
                "2-(2-fluorophenyl)thiazole",
                [1, 6, 7, 8],
                [3.21, 2.60, 2.41, 2.25, 0.87, 0.00, 0.21, 0.00, 0.87, 2.25, 2.41, 2.60]
            },
            {
                "2-(2-methoxyphenyl)thiazole",
                [2, 7, 8, 9],
                [3.59, 2.05, 1.07, 0.81, 0.00, 0.17, 1.40, 0.17, 0.00, 0.81, 1.07, 2.05]
            },
            {
                "2-(2-chlorophenyl)thiazole",
                [1, 6, 7, 8],
                [4.05, 2.81, 0.99, 0.42, 0.00, 1.31, 3.68, 1.31, 0.00, 0.42, 0.99, 2.81]
            },
            {
                "2-(2-chlorophenyl)oxazole",
                [1, 6, 7, 8],
                [0.83, 0.74, 1.51, 2.14, 0.89, 0.00, 0.36, 0.00, 0.89, 2.14, 1.51, 0.74]
            },
        };

    /// <summary>
    /// The held-out aryl–aryl bonds of 2-arylthiazoles and 2-arylbenzothiazoles whose aryl ring carries a methyl, a
    /// fluorine or an alkoxy group beside the bond and a hydrogen on its other side, as
    /// 4-methyl-2-(2-methylphenyl)thiazole's, 2-(2-fluorophenyl)benzothiazole's and
    /// 2-(2-methoxy-4-methylphenyl)thiazole's: their torsion terms put the rings coplanar either way, but the ring's
    /// sulfur crowds the substituent more than its nitrogen does, and a fluorine's or an oxygen's lone pairs meet the
    /// nitrogen's. Relaxed as the ortho arylpyridines' (RDKit's MMFF94, each 30° point minimised with the dihedral held
    /// by a torsion constraint, from the build and eight embedded conformers, then swept both ways from each point's
    /// minimum to its neighbours until nothing falls, each point the lower of the angle and its mirror, which is no twin
    /// atom's here), a methyl rests 60° from the nitrogen and is highest syn to the sulfur (4.5 to 4.6 kcal/mol), a
    /// fluorine rests near syn to the sulfur and is highest syn to the nitrogen (3.2 to 3.3), and an alkoxy group rests
    /// 120° from the nitrogen and is highest syn to it (3.6 to 4.0). The readings that took them for plain biaryls,
    /// lowest coplanar either way, score −0.59 to 0.20 here. Nothing was shaped on these. And, scanned after the
    /// chlorine's form was shaped on 2-(2-chlorophenyl)thiazole, relaxed as these with every point's minimum also set
    /// at every other point until nothing falls, a chlorine or a bromine beside the bond, as
    /// 2-(2-bromophenyl)thiazole's, 2-(2-chloro-4-methylphenyl)thiazole's, 2-(2-chlorophenyl)-4-methylthiazole's and
    /// 2-(2-bromo-4-fluorophenyl)thiazole's: lowest 120° from the nitrogen, highest syn to the sulfur (3.7 to 5.0
    /// kcal/mol) or the nitrogen (3.9 to 4.1), which the plain biaryls' reading put at −0.87 to −0.92; and, scanned
    /// after the oxazole's halogen form was shaped on 2-(2-chlorophenyl)oxazole, the same bond to an oxazole's, a
    /// 1,3,4-oxadiazole's or a benzoxazole's C2, as 2-(2-bromophenyl)oxazole's, 2-(2-chlorophenyl)-4-methyloxazole's,
    /// 2-(2-chloro-4-methylphenyl)oxazole's, 2-(2-chlorophenyl)-1,3,4-oxadiazole's and
    /// 2-(2-chlorophenyl)benzoxazole's: lowest some 150° from the nitrogen and highest perpendicular (1.6 to 2.3
    /// kcal/mol), which the plain biaryls' reading, lowest coplanar either way, put at 0.74 to 0.82. The alkoxy
    /// groups' aryl–O bonds are held with the other ortho ring aryl ethers', against relaxed scans.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OrthoArylthiazoleScans =>
        new()
        {
            {
                "4-methyl-2-(2-methylphenyl)thiazole",
                "ortho arylthiazole aryl–aryl",
                [11, 6, 4, 5],
                [0.00, 1.63, 5.22, 7.18, 5.56, 1.96, 0.00, 1.63, 5.22, 7.18, 5.56, 1.96],
                [2.99, 1.94, 0.41, 0.85, 1.70, 10.43, 26.16, 21.53, 4.78, 1.07, 0.00, 0.40],
                [1.26, 0.21, 0.00, 0.65, 0.76, 2.16, 4.45, 2.16, 0.76, 0.65, 0.00, 0.21]
            },
            {
                "2-(2,4-dimethylphenyl)thiazole",
                "ortho arylthiazole aryl–aryl",
                [10, 4, 5, 6],
                [0.00, 1.62, 5.21, 7.18, 5.56, 1.97, 0.00, 1.62, 5.21, 7.18, 5.56, 1.97],
                [3.07, 2.01, 0.43, 0.85, 1.71, 10.52, 26.47, 21.70, 4.73, 1.05, 0.00, 0.43],
                [1.30, 0.22, 0.00, 0.63, 0.73, 2.14, 4.46, 2.14, 0.73, 0.63, 0.00, 0.22]
            },
            {
                "2-(2-methylphenyl)benzothiazole",
                "ortho arylthiazole aryl–aryl",
                [1, 6, 7, 8],
                [0.00, 1.96, 5.56, 7.18, 5.22, 1.63, 0.00, 1.96, 5.56, 7.18, 5.22, 1.63],
                [3.34, 0.57, 0.00, 1.03, 4.91, 22.35, 27.17, 10.86, 1.74, 0.80, 0.44, 2.17],
                [1.44, 0.31, 0.00, 0.61, 0.76, 2.26, 4.63, 2.26, 0.76, 0.61, 0.00, 0.31]
            },
            {
                "2-(2-fluoro-4-methylphenyl)thiazole",
                "ortho arylthiazole aryl–aryl",
                [10, 4, 5, 6],
                [0.00, 1.92, 5.51, 7.18, 5.25, 1.67, 0.00, 1.92, 5.51, 7.18, 5.25, 1.67],
                [4.98, 3.67, 3.32, 3.27, 1.59, 0.55, 0.66, 0.00, 1.46, 3.25, 3.36, 3.97],
                [3.22, 2.61, 2.42, 2.26, 0.87, 0.00, 0.23, 0.00, 0.87, 2.26, 2.42, 2.61]
            },
            {
                "2-(2-fluorophenyl)-4-methylthiazole",
                "ortho arylthiazole aryl–aryl",
                [11, 6, 4, 5],
                [0.00, 1.66, 5.24, 7.18, 5.52, 1.93, 0.00, 1.66, 5.24, 7.18, 5.52, 1.93],
                [4.94, 3.96, 3.36, 3.25, 1.48, 0.00, 0.62, 0.50, 1.57, 3.26, 3.31, 3.63],
                [3.17, 2.58, 2.40, 2.26, 0.88, 0.00, 0.21, 0.00, 0.88, 2.26, 2.40, 2.58]
            },
            {
                "2-(2-fluoro-5-methylphenyl)thiazole",
                "ortho arylthiazole aryl–aryl",
                [4, 6, 7, 8],
                [0.00, 1.66, 5.25, 7.18, 5.51, 1.93, 0.00, 1.66, 5.25, 7.18, 5.51, 1.93],
                [5.06, 3.99, 3.31, 3.19, 1.42, 0.00, 0.70, 0.54, 1.55, 3.22, 3.28, 3.68],
                [3.25, 2.60, 2.38, 2.22, 0.84, 0.00, 0.24, 0.00, 0.84, 2.22, 2.38, 2.60]
            },
            {
                "2-(2-fluorophenyl)benzothiazole",
                "ortho arylthiazole aryl–aryl",
                [1, 6, 7, 8],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [4.83, 3.91, 3.74, 3.74, 1.85, 0.06, 0.00, 0.06, 1.85, 3.74, 3.74, 3.91],
                [3.25, 2.61, 2.38, 2.20, 0.83, 0.00, 0.25, 0.00, 0.83, 2.20, 2.38, 2.61]
            },
            {
                "2-(2-methoxy-4-methylphenyl)thiazole",
                "ortho arylthiazole aryl–aryl",
                [2, 8, 9, 10],
                [0.00, 1.64, 5.23, 7.17, 5.53, 1.94, 0.00, 1.64, 5.23, 7.17, 5.53, 1.94],
                [5.56, 3.78, 1.83, 1.21, 0.00, 0.48, 6.24, 12.56, 9.83, 4.34, 3.20, 3.99],
                [3.59, 2.02, 1.04, 0.79, 0.00, 0.14, 1.37, 0.14, 0.00, 0.79, 1.04, 2.02]
            },
            {
                "2-(2-methoxyphenyl)-4-methylthiazole",
                "ortho arylthiazole aryl–aryl",
                [11, 6, 4, 5],
                [0.00, 1.95, 5.54, 7.17, 5.21, 1.63, 0.00, 1.95, 5.54, 7.17, 5.21, 1.63],
                [5.48, 3.88, 3.15, 4.45, 10.55, 13.44, 6.43, 0.49, 0.00, 1.20, 1.86, 3.84],
                [4.01, 2.00, 1.05, 0.79, 0.00, 0.14, 1.39, 0.14, 0.00, 0.79, 1.05, 2.00]
            },
            {
                "2-(2-bromophenyl)thiazole",
                "ortho arylthiazole aryl–aryl",
                [1, 6, 7, 8],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [1.94, 0.55, 0.06, 0.31, 0.00, 6.11, 14.78, 6.11, 0.00, 0.31, 0.06, 0.55],
                [4.08, 2.08, 0.44, 0.12, 0.00, 1.88, 4.96, 1.88, 0.00, 0.12, 0.44, 2.08]
            },
            {
                "2-(2-chloro-4-methylphenyl)thiazole",
                "ortho arylthiazole aryl–aryl",
                [1, 7, 8, 9],
                [0.00, 1.57, 5.15, 7.15, 5.58, 2.00, 0.00, 1.57, 5.15, 7.15, 5.58, 2.00],
                [7.00, 4.42, 1.53, 0.82, 0.00, 5.03, 17.09, 11.26, 1.84, 0.94, 1.26, 3.51],
                [4.10, 2.30, 0.88, 0.43, 0.00, 1.31, 3.72, 1.31, 0.00, 0.43, 0.88, 2.30]
            },
            {
                "2-(2-chlorophenyl)-4-methylthiazole",
                "ortho arylthiazole aryl–aryl",
                [1, 6, 7, 8],
                [0.00, 1.56, 5.13, 7.15, 5.59, 2.01, 0.00, 1.56, 5.13, 7.15, 5.59, 2.01],
                [6.86, 4.33, 1.47, 0.79, 0.00, 4.99, 16.89, 11.08, 1.78, 0.91, 1.20, 3.38],
                [3.94, 2.20, 0.80, 0.41, 0.00, 1.30, 3.66, 1.30, 0.00, 0.41, 0.80, 2.20]
            },
            {
                "2-(2-bromo-4-fluorophenyl)thiazole",
                "ortho arylthiazole aryl–aryl",
                [1, 7, 8, 9],
                [0.00, 1.97, 5.55, 7.16, 5.20, 1.61, 0.00, 1.97, 5.55, 7.16, 5.20, 1.61],
                [7.43, 3.38, 0.51, 0.22, 2.30, 17.26, 27.88, 9.40, 0.00, 0.05, 0.76, 4.19],
                [4.13, 2.11, 0.44, 0.07, 0.00, 1.88, 4.95, 1.88, 0.00, 0.07, 0.44, 2.11]
            },
            {
                "2-(2-bromophenyl)oxazole",
                "ortho aryloxazole aryl–aryl",
                [1, 6, 7, 8],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [0.98, 1.01, 2.39, 3.29, 1.68, 0.00, 0.10, 0.00, 1.68, 3.29, 2.39, 1.01],
                [0.54, 0.33, 0.96, 1.62, 0.56, 0.00, 0.67, 0.00, 0.56, 1.62, 0.96, 0.33]
            },
            {
                "2-(2-chlorophenyl)-4-methyloxazole",
                "ortho aryloxazole aryl–aryl",
                [1, 6, 7, 8],
                [0.00, 1.55, 5.12, 7.15, 5.60, 2.03, 0.00, 1.55, 5.12, 7.15, 5.60, 2.03],
                [1.44, 1.31, 2.19, 3.00, 1.50, 0.00, 1.08, 0.98, 1.61, 3.04, 2.40, 1.24],
                [0.76, 0.68, 1.47, 2.13, 0.89, 0.00, 0.36, 0.00, 0.89, 2.13, 1.47, 0.68]
            },
            {
                "2-(2-chloro-4-methylphenyl)oxazole",
                "ortho aryloxazole aryl–aryl",
                [1, 7, 8, 9],
                [0.00, 1.77, 5.37, 7.20, 5.43, 1.83, 0.00, 1.77, 5.37, 7.20, 5.43, 1.83],
                [0.19, 0.00, 1.10, 1.89, 0.60, 0.46, 2.08, 0.30, 0.54, 1.94, 1.24, 0.17],
                [0.84, 0.75, 1.52, 2.16, 0.89, 0.00, 0.39, 0.00, 0.89, 2.16, 1.52, 0.75]
            },
            {
                "2-(2-chlorophenyl)-1,3,4-oxadiazole",
                "ortho aryloxazole aryl–aryl",
                [1, 6, 7, 8],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [1.32, 1.51, 2.96, 3.74, 1.99, 0.10, 0.00, 0.10, 1.99, 3.74, 2.96, 1.51],
                [0.78, 0.92, 1.69, 2.31, 0.97, 0.00, 0.31, 0.00, 0.97, 2.31, 1.69, 0.92]
            },
            {
                "2-(2-chlorophenyl)benzoxazole",
                "ortho aryloxazole aryl–aryl",
                [1, 6, 7, 8],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [1.36, 1.40, 2.73, 3.55, 1.87, 0.04, 0.00, 0.04, 1.87, 3.55, 2.73, 1.40],
                [0.88, 0.74, 1.47, 2.09, 0.85, 0.00, 0.40, 0.00, 0.85, 2.09, 1.47, 0.74]
            },
        };
}
