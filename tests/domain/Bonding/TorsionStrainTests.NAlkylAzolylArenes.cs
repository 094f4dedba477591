using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for the bond between an aromatic carbon of a ring of six whose ring atoms beside the
    /// bond are both carbons with no heavy atom off the ring, and an aromatic carbon of a ring of five one of whose ring
    /// atoms beside the bond is a nitrogen with three neighbours, one a tetrahedral carbon, and the other a ring nitrogen
    /// with two neighbours or a carbon with no heavy atom off the ring: from the first of the ring of six's atoms beside
    /// the bond to the N-alkyl nitrogen, 0.863 cos 2θ + 0.903 cos 4θ + 0.142 cos 6θ across from a nitrogen, read from 0
    /// at its least (−0.93103) to 1 at its most (1.908), and 2.592 cos 2θ + 1.478 cos 4θ + 0.328 cos 6θ across from a
    /// carbon, from −1.73485 to 4.398. Where one of the ring of six's atoms beside the bond carries a methyl instead and
    /// a ring nitrogen lies across, from the methyl's ring atom to the N-alkyl nitrogen, 2.431 cos θ + 4.532 cos 2θ
    /// + 0.870 cos 3θ + 2.098 cos 4θ + 0.653 cos 6θ, from −3.24807 to 10.584, and where it carries a chlorine or a
    /// bromine, with a ring nitrogen or a carbon with no heavy atom off the ring across, −0.951 cos θ + 4.41 cos 2θ
    /// + 0.952 cos 3θ + 2.237 cos 4θ + 0.848 cos 6θ, from −3.95266 to 7.496. Null for any other bond.
    /// </summary>
    internal static double? NAlkylAzolylAreneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        // A ring carbon with no heavy atom off the ring, its hydrogen drawn or not.
        bool Plain(int atom, int from) =>
            elements[atom] == AtomicNumber.Carbon
            && graph.Around(atom).Count(other => other != from && Heavy(other)) == 1;

        foreach (var (near, far, atNear, atFar) in read.BothWays)
        {
            if (!StraightArylSixRing(graph, near, atNear) || !graph.ArylCarbon(far) || atFar.Count != 2)
                continue;
            var (first, second) = (atFar[0], atFar[1]);
            var fiveRing = StraightFiveRing(graph, far, first, second);
            if (!fiveRing)
                continue;
            var alkylated = atFar
                .Where(atom =>
                    elements[atom] == AtomicNumber.Nitrogen
                    && graph.Around(atom).Count == 3
                    && graph.Around(atom).Count(graph.Alkyl) == 1
                )
                .ToList();
            if (alkylated is not [var nitrogen])
                continue;
            var other = nitrogen == first ? second : first;
            var acrossNitrogen = elements[other] == AtomicNumber.Nitrogen && graph.Around(other).Count == 2;
            if (atNear.All(atom => Plain(atom, near)))
            {
                double[]? form =
                    acrossNitrogen ? [0.863, 0.903, 0.142, -0.93103, 1.908]
                    : Plain(other, far) ? [2.592, 1.478, 0.328, -1.73485, 4.398]
                    : null;
                if (form is null)
                    continue;
                var theta = StraightDihedral(graph, atNear[0], near, far, nitrogen);
                var value =
                    form[0] * Math.Cos(2 * theta) + form[1] * Math.Cos(4 * theta) + form[2] * Math.Cos(6 * theta);
                return Math.Clamp((value - form[3]) / (form[4] - form[3]), 0, 1);
            }

            if (!acrossNitrogen && !Plain(other, far))
                continue;
            foreach (var (methylated, facing) in new[] { (atNear[0], atNear[1]), (atNear[1], atNear[0]) })
            {
                var methyl = StraightOrthoMethyl(graph, methylated, near);
                var halogen = StraightOrthoHalogen(graph, methylated);
                if (!(methyl && acrossNitrogen || halogen) || !Plain(facing, near))
                    continue;
                var theta = StraightDihedral(graph, methylated, near, far, nitrogen);
                double[] form = methyl
                    ? [2.431, 4.532, 0.870, 2.098, 0.653, -3.24807, 10.584]
                    : [-0.951, 4.41, 0.952, 2.237, 0.848, -3.95266, 7.496];
                return FoldedFormShare(form, theta);
            }
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecules that the forms of an aryl ring on an N-alkyl azole's carbon were shaped on: the
    /// aryl–aryl bonds of 1-methyl-2-phenylimidazole and 1-methyl-2-phenylpyrrole against their relaxed scans, made as
    /// the held-out ones below, that of a methyl beside such a bond on 1-methyl-2-(2-methylphenyl)imidazole's, and
    /// that of a chlorine on 2-(2-chlorophenyl)-1-methylimidazole's, and its loan to a CH across on
    /// 5-(2-chlorophenyl)-1-methylpyrazole's.
    /// </summary>
    public static TheoryData<string, int[], double[]> NAlkylAzolylAreneFittedScans =>
        new()
        {
            {
                "1-methyl-2-phenylimidazole",
                [7, 6, 5, 1],
                [2.66, 0.66, 0.00, 0.65, 0.02, 0.52, 2.66, 0.52, 0.02, 0.65, 0.00, 0.66]
            },
            {
                "1-methyl-2-phenylpyrrole",
                [7, 6, 5, 1],
                [6.11, 2.06, 0.01, 0.27, 0.00, 1.82, 6.11, 1.82, 0.00, 0.27, 0.01, 2.06]
            },
            {
                "1-methyl-2-(2-methylphenyl)imidazole",
                [11, 6, 5, 1],
                [14.19, 5.53, 1.09, 0.12, 0.00, 2.01, 6.79, 2.01, 0.00, 0.12, 1.09, 5.53]
            },
            {
                "2-(2-chlorophenyl)-1-methylimidazole",
                [1, 6, 7, 8],
                [10.97, 5.07, 2.57, 0.74, 0.00, 2.93, 11.54, 2.93, 0.00, 0.74, 2.57, 5.07]
            },
            {
                "5-(2-chlorophenyl)-1-methylpyrazole",
                [1, 6, 7, 8],
                [11.37, 3.59, 0.53, 0.27, 0.00, 3.71, 13.34, 3.71, 0.00, 0.27, 0.53, 3.59]
            },
        };

    /// <summary>
    /// The held-out aryl–aryl bonds of aryl rings, CH on both sides of the bond, on an azole's carbon beside its
    /// N-methyl nitrogen, as 1-methyl-2-(4-methylphenyl)imidazole's, 1,4- and 1,5-dimethyl-2-phenylimidazole's,
    /// 1-methyl-2-phenylbenzimidazole's and 1-methyl-5-phenylpyrazole's: their torsion terms put the rings coplanar,
    /// but a rigid turn brings the methyl's hydrogens against the aryl ring's CH beside the bond (the whole field tops
    /// at 17 to 43 kcal/mol coplanar), and relaxed (RDKit's MMFF94, each 30° point minimised with the dihedral held by
    /// a torsion constraint, from the build and eight embedded conformers, then swept both ways from each point's
    /// minimum to its neighbours until nothing falls, each point the lower of the angle and its mirror, which is no
    /// twin atom's here) the rings rest twisted, 60° from coplanar or perpendicular within 0.5 kcal/mol, highest
    /// coplanar: 2.5 to 3.3 kcal/mol with a ring nitrogen across, 5.1 with the pyrazole's CH. The readings that took
    /// them for plain biaryls, lowest coplanar, score −0.84 to −0.42 here. With a methyl beside the bond on the aryl
    /// ring, as 1-methyl-2-(2,4-dimethylphenyl)imidazole's and 1-methyl-2-(2-methylphenyl)benzimidazole's, the two
    /// methyls meet syn (the whole field tops at over 20,000 kcal/mol) and the relaxed scans rest some 120° from the
    /// N-methyl nitrogen, past perpendicular, 14.2 to 14.3 kcal/mol syn to it and 6.8 to 7.5 anti; the readings before
    /// score −0.80 to −0.79. Nothing was shaped on these. And, scanned after the halogen's form was shaped on
    /// 2-(2-chlorophenyl)-1-methylimidazole, relaxed as these with every point's minimum also set at every other point
    /// until nothing falls, a chlorine or a bromine beside the bond, as 2-(2-bromophenyl)-1-methylimidazole's,
    /// 2-(2-chlorophenyl)-1-methylbenzimidazole's and 2-(2-chloro-4-methylphenyl)-1-methylimidazole's: the halogen rests
    /// some 60° from the N-methyl nitrogen, short of perpendicular, 10.7 to 13.4 kcal/mol syn to either ring nitrogen,
    /// which the readings before put at −0.85 to −0.81; and, with a CH across instead, scanned after the form was lent
    /// to it, 5-(2-bromophenyl)-1-methylpyrazole's and 2-(2-chlorophenyl)-1-methylpyrrole's, 12.9 and 15.0 to 15.1
    /// kcal/mol syn to the CH and the N-methyl nitrogen, which read −0.87 and −0.86 before.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> NAlkylAzolylAreneScans =>
        new()
        {
            {
                "1-methyl-2-(4-methylphenyl)imidazole",
                "N-alkyl azolyl arene aryl–aryl",
                [7, 6, 5, 1],
                [0.00, 1.56, 5.14, 7.17, 5.61, 2.03, 0.00, 1.56, 5.14, 7.17, 5.61, 2.03],
                [16.93, 2.23, 0.00, 1.18, 1.75, 21.49, 29.23, 5.46, 0.56, 1.40, 1.82, 17.36],
                [2.69, 0.66, 0.00, 0.65, 0.03, 0.51, 2.69, 0.51, 0.03, 0.65, 0.00, 0.66]
            },
            {
                "2-(4-chlorophenyl)-1-methylimidazole",
                "N-alkyl azolyl arene aryl–aryl",
                [7, 6, 5, 1],
                [0.00, 1.55, 5.14, 7.17, 5.61, 2.03, 0.00, 1.55, 5.14, 7.17, 5.61, 2.03],
                [16.27, 2.02, 0.00, 1.21, 1.75, 21.15, 28.68, 5.21, 0.53, 1.38, 1.72, 16.30],
                [2.46, 0.51, 0.00, 1.21, 0.53, 0.37, 2.46, 0.37, 0.53, 1.21, 0.00, 0.51]
            },
            {
                "1-methyl-2-(4-fluorophenyl)imidazole",
                "N-alkyl azolyl arene aryl–aryl",
                [7, 6, 5, 1],
                [0.00, 1.56, 5.14, 7.17, 5.61, 2.03, 0.00, 1.56, 5.14, 7.17, 5.61, 2.03],
                [16.38, 2.05, 0.00, 1.21, 1.75, 21.29, 28.79, 5.22, 0.53, 1.37, 1.72, 16.42],
                [2.57, 0.61, 0.00, 0.68, 0.03, 0.47, 2.57, 0.47, 0.03, 0.68, 0.00, 0.61]
            },
            {
                "1,4-dimethyl-2-phenylimidazole",
                "N-alkyl azolyl arene aryl–aryl",
                [8, 7, 6, 1],
                [0.00, 1.85, 5.45, 7.19, 5.34, 1.74, 0.00, 1.85, 5.45, 7.19, 5.34, 1.74],
                [26.79, 24.67, 1.88, 1.15, 0.00, 1.77, 15.57, 18.84, 1.83, 1.31, 0.47, 4.64],
                [2.66, 0.66, 0.00, 0.65, 0.02, 0.52, 2.66, 0.52, 0.02, 0.65, 0.00, 0.66]
            },
            {
                "1,5-dimethyl-2-phenylimidazole",
                "N-alkyl azolyl arene aryl–aryl",
                [8, 7, 6, 1],
                [0.00, 2.01, 5.59, 7.17, 5.17, 1.58, 0.00, 2.01, 5.59, 7.17, 5.17, 1.58],
                [25.23, 24.50, 2.14, 1.33, 0.48, 5.52, 42.85, 29.52, 2.12, 1.17, 0.00, 2.53],
                [3.26, 0.71, 0.00, 1.17, 0.48, 0.54, 3.26, 0.54, 0.48, 1.17, 0.00, 0.71]
            },
            {
                "1-methyl-2-phenylbenzimidazole",
                "N-alkyl azolyl arene aryl–aryl",
                [4, 3, 2, 1],
                [0.00, 1.58, 5.17, 7.18, 5.59, 2.00, 0.00, 1.58, 5.17, 7.18, 5.59, 2.00],
                [25.19, 2.56, 0.00, 1.15, 2.11, 29.47, 42.54, 5.53, 0.48, 1.31, 2.13, 24.50],
                [3.32, 0.73, 0.00, 1.15, 0.48, 0.55, 3.32, 0.55, 0.48, 1.15, 0.00, 0.73]
            },
            {
                "1-methyl-5-phenylpyrazole",
                "N-alkyl azolyl arene aryl–aryl",
                [7, 6, 5, 1],
                [0.00, 1.77, 5.36, 7.20, 5.43, 1.83, 0.00, 1.77, 5.36, 7.20, 5.43, 1.83],
                [30.84, 5.04, 0.10, 0.51, 1.55, 24.30, 26.49, 4.18, 0.00, 0.49, 1.48, 25.04],
                [5.14, 1.62, 0.00, 0.28, 0.00, 1.42, 5.14, 1.42, 0.00, 0.28, 0.00, 1.62]
            },
            {
                "1-methyl-2-(2,4-dimethylphenyl)imidazole",
                "N-alkyl azolyl ortho-methyl arene aryl–aryl",
                [12, 6, 5, 1],
                [0.00, 1.76, 5.36, 7.20, 5.43, 1.84, 0.00, 1.76, 5.36, 7.20, 5.43, 1.84],
                [3009.13, 236.84, 21.18, 0.47, 2.01, 30.21, 30.13, 8.01, 0.00, 0.32, 40.39, 23378.14],
                [14.19, 5.51, 1.08, 0.12, 0.00, 2.00, 6.83, 2.00, 0.00, 0.12, 1.08, 5.51]
            },
            {
                "1-methyl-2-(2,5-dimethylphenyl)imidazole",
                "N-alkyl azolyl ortho-methyl arene aryl–aryl",
                [12, 6, 5, 1],
                [0.00, 1.84, 5.44, 7.20, 5.36, 1.76, 0.00, 1.84, 5.44, 7.20, 5.36, 1.76],
                [3063.78, 23062.73, 41.47, 0.35, 0.00, 8.21, 31.22, 31.50, 2.05, 0.48, 20.67, 237.00],
                [14.30, 5.60, 1.16, 0.14, 0.00, 2.03, 6.99, 2.03, 0.00, 0.14, 1.16, 5.60]
            },
            {
                "1,4-dimethyl-2-(2-methylphenyl)imidazole",
                "N-alkyl azolyl ortho-methyl arene aryl–aryl",
                [12, 7, 6, 1],
                [0.00, 1.75, 5.35, 7.20, 5.45, 1.85, 0.00, 1.75, 5.35, 7.20, 5.45, 1.85],
                [3089.83, 237.81, 20.82, 0.43, 1.92, 29.65, 30.18, 7.98, 0.00, 0.34, 41.17, 21997.48],
                [14.21, 5.55, 1.11, 0.13, 0.00, 2.00, 6.77, 2.00, 0.00, 0.13, 1.11, 5.55]
            },
            {
                "1-methyl-2-(2-methylphenyl)benzimidazole",
                "N-alkyl azolyl ortho-methyl arene aryl–aryl",
                [8, 3, 2, 1],
                [0.00, 1.77, 5.37, 7.20, 5.43, 1.83, 0.00, 1.77, 5.37, 7.20, 5.43, 1.83],
                [3844.61, 186.40, 14.59, 0.47, 2.62, 45.31, 45.39, 7.38, 0.00, 0.38, 35.36, 145651.52],
                [14.27, 5.43, 0.88, 0.18, 0.00, 2.08, 7.49, 2.08, 0.00, 0.18, 0.88, 5.43]
            },
            {
                "2-(2-bromophenyl)-1-methylimidazole",
                "N-alkyl azolyl arene aryl–aryl",
                [1, 6, 7, 8],
                [0.00, 1.66, 5.25, 7.18, 5.52, 1.93, 0.00, 1.66, 5.25, 7.18, 5.52, 1.93],
                [54.78, 49.40, 3.26, 0.00, 0.51, 82.83, 627.99, 1011.51, 15.21, 0.01, 0.91, 9.31],
                [10.70, 4.42, 1.57, 0.67, 0.00, 3.73, 13.37, 3.73, 0.00, 0.67, 1.57, 4.42]
            },
            {
                "2-(2-chlorophenyl)-1-methylbenzimidazole",
                "N-alkyl azolyl arene aryl–aryl",
                [1, 6, 7, 8],
                [0.00, 1.68, 5.27, 7.18, 5.49, 1.91, 0.00, 1.68, 5.27, 7.18, 5.49, 1.91],
                [114.98, 49.39, 4.76, 1.64, 0.00, 33.77, 905.00, 476.17, 7.83, 1.51, 2.71, 11.57],
                [11.64, 5.32, 2.75, 1.55, 0.00, 3.04, 11.81, 3.04, 0.00, 1.55, 2.75, 5.32]
            },
            {
                "2-(2-chloro-4-methylphenyl)-1-methylimidazole",
                "N-alkyl azolyl arene aryl–aryl",
                [1, 7, 8, 9],
                [0.00, 1.64, 5.23, 7.17, 5.53, 1.94, 0.00, 1.64, 5.23, 7.17, 5.53, 1.94],
                [69.08, 51.14, 4.82, 1.59, 0.00, 33.39, 520.21, 558.50, 9.48, 1.40, 2.47, 9.69],
                [10.98, 5.08, 2.60, 1.53, 0.00, 2.93, 11.53, 2.93, 0.00, 1.53, 2.60, 5.08]
            },
            {
                "5-(2-bromophenyl)-1-methylpyrazole",
                "N-alkyl azolyl arene aryl–aryl",
                [1, 6, 7, 8],
                [0.00, 1.84, 5.44, 7.20, 5.36, 1.76, 0.00, 1.84, 5.44, 7.20, 5.36, 1.76],
                [118.06, 14.34, 0.91, 0.00, 7.10, 467.67, 1999.50, 85.95, 2.04, 0.01, 2.30, 40.77],
                [12.90, 4.20, 0.47, 0.00, 0.21, 4.57, 15.01, 4.57, 0.21, 0.00, 0.47, 4.20]
            },
            {
                "2-(2-chlorophenyl)-1-methylpyrrole",
                "N-alkyl azolyl arene aryl–aryl",
                [1, 6, 7, 8],
                [0.00, 1.76, 5.36, 7.20, 5.43, 1.84, 0.00, 1.76, 5.36, 7.20, 5.43, 1.84],
                [49.73, 36.30, 2.23, 0.01, 3.77, 153.16, 417.35, 487.17, 9.24, 0.00, 1.04, 16.48],
                [12.94, 4.22, 0.96, 0.00, 0.25, 4.53, 15.14, 4.53, 0.25, 0.00, 0.96, 4.22]
            },
        };
}
