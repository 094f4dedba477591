using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The ring nitrogen with two neighbours beside a ring of five's carbon whose other ring atom beside it is a carbon
    /// that carries a hydrogen and whose next ring atom is an oxygen with two neighbours or a nitrogen with three, as an
    /// oxazole's or an imidazole's C4's; else none.
    /// </summary>
    private static int? StraightAzol4ylNitrogen(StraightGraph graph, int carbon, List<int> beside) =>
        StraightAzoleNitrogen(
            graph,
            carbon,
            beside,
            next =>
                graph.Elements[next] == AtomicNumber.Oxygen && graph.Around(next).Count == 2
                || graph.Elements[next] == AtomicNumber.Nitrogen && graph.Around(next).Count == 3
        );

    /// <summary>
    /// The bonds of the molecules that a methyl's form across an oxazole's or an imidazole's C4 was shaped on: the
    /// aryl–aryl bonds of 4-(2-methylphenyl)oxazole and 1-methyl-4-(2-methylphenyl)imidazole, whose mean it was shaped
    /// on, against their relaxed scans, made as the held-out ones below, each point the lower of two such scans from
    /// different starts.
    /// </summary>
    public static TheoryData<string, int[], double[]> OrthoArylAzol4ylFittedScans =>
        new()
        {
            {
                "4-(2-methylphenyl)oxazole",
                [1, 6, 7, 11],
                [0.68, 0.00, 0.43, 1.30, 0.70, 0.73, 2.08, 0.73, 0.70, 1.30, 0.43, 0.00]
            },
            {
                "1-methyl-4-(2-methylphenyl)imidazole",
                [1, 6, 7, 12],
                [0.77, 0.00, 0.44, 1.39, 0.78, 0.90, 2.48, 0.90, 0.78, 1.39, 0.44, 0.00]
            },
        };

    /// <summary>
    /// The held-out aryl–aryl bonds from an aryl ring with a methyl, a chlorine, a bromine or a methoxy group beside the
    /// bond to an oxazole's, an imidazole's or a 1,2,3-triazole's C4, between the ring nitrogen with two neighbours and a
    /// CH that leads on to the ring's oxygen or a substituted nitrogen. Their torsion terms put the rings coplanar either
    /// way, and a rigid turn, which leaves the methyl or the methoxy group's carbon where the record has it, is not even
    /// between mirror angles, so each is held beside its relaxed scan (RDKit's MMFF94, each 30° point minimised with the
    /// dihedral held by a torsion constraint, from the build and 48 embedded conformers, then swept from every point's
    /// minimum to every other point until nothing falls, each point the lower of the angle and its mirror, and of a
    /// second such scan from other starts where one was made). A methyl, as in 4-(2,4-dimethylphenyl)oxazole,
    /// 2-methyl-4-(2-methylphenyl)oxazole, 1-ethyl-4-(2-methylphenyl)imidazole and
    /// 1-methyl-4-(2-methylphenyl)-1,2,3-triazole, rests some 30° from the nitrogen and is highest syn to the CH (2.1 to
    /// 2.6 kcal/mol); a chlorine or a bromine rests 120° to 150° from the nitrogen and is highest syn to it (3.7 to 4.3);
    /// a methoxy group rests near syn to the CH and is highest syn to the nitrogen (4.6 to 5.3), as across an isoxazole's
    /// C3. The readings of a plain biaryl, lowest coplanar either way, scored −0.53 to 0.19. The halogen's and the
    /// methoxy group's forms are those across an isoxazole's C3, shaped on none of these; the methyl's was shaped on
    /// the fitted ones above.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OrthoArylAzol4ylScans =>
        new()
        {
            {
                "4-(2,4-dimethylphenyl)oxazole",
                "ortho aryl-4-azole aryl–aryl",
                [10, 4, 5, 9],
                [0.00, 1.83, 5.43, 7.20, 5.37, 1.77, 0.00, 1.83, 5.43, 7.20, 5.37, 1.77],
                [1.67, 0.00, 0.56, 1.65, 1.74, 10.27, 12.68, 3.73, 1.01, 1.64, 0.92, 1.21],
                [0.69, 0.00, 0.42, 1.33, 0.69, 0.73, 2.10, 0.73, 0.69, 1.33, 0.42, 0.00]
            },
            {
                "2-methyl-4-(2-methylphenyl)oxazole",
                "ortho aryl-4-azole aryl–aryl",
                [2, 3, 4, 9],
                [0.00, 1.99, 5.57, 7.17, 5.18, 1.60, 0.00, 1.99, 5.57, 7.17, 5.18, 1.60],
                [1.97, 0.00, 0.63, 1.65, 1.78, 9.22, 7.31, 0.66, 0.42, 1.44, 0.85, 1.48],
                [0.68, 0.00, 0.43, 1.45, 0.72, 0.75, 2.11, 0.75, 0.72, 1.45, 0.43, 0.00]
            },
            {
                "1-ethyl-4-(2-methylphenyl)imidazole",
                "ortho aryl-4-azole aryl–aryl",
                [4, 5, 6, 11],
                [0.00, 1.60, 5.18, 7.17, 5.57, 1.99, 0.00, 1.60, 5.18, 7.17, 5.57, 1.99],
                [2.28, 1.63, 0.88, 1.52, 0.47, 0.97, 9.29, 11.83, 1.93, 1.71, 0.63, 0.00],
                [0.78, 0.00, 0.44, 1.37, 0.75, 0.87, 2.48, 0.87, 0.75, 1.37, 0.44, 0.00]
            },
            {
                "1,2-dimethyl-4-(2-methylphenyl)imidazole",
                "ortho aryl-4-azole aryl–aryl",
                [1, 6, 7, 13],
                [0.00, 1.99, 5.57, 7.16, 5.17, 1.59, 0.00, 1.99, 5.57, 7.16, 5.17, 1.59],
                [2.28, 0.00, 0.65, 1.76, 2.01, 12.00, 9.32, 0.99, 0.50, 1.54, 0.89, 1.63],
                [0.77, 0.00, 0.45, 1.42, 0.81, 0.93, 2.52, 0.93, 0.81, 1.42, 0.45, 0.00]
            },
            {
                "1-methyl-4-(2-methylphenyl)-1,2,3-triazole",
                "ortho aryl-4-azole aryl–aryl",
                [1, 6, 7, 12],
                [0.00, 1.82, 5.42, 7.20, 5.38, 1.78, 0.00, 1.82, 5.42, 7.20, 5.38, 1.78],
                [1.71, 0.00, 0.56, 1.71, 1.87, 11.04, 13.40, 3.97, 1.06, 1.65, 0.90, 1.18],
                [0.73, 0.00, 0.43, 1.36, 0.84, 1.03, 2.57, 1.03, 0.84, 1.36, 0.43, 0.00]
            },
            {
                "4-(2-chlorophenyl)oxazole",
                "ortho aryl-4-azole aryl–aryl",
                [1, 6, 7, 11],
                [0.00, 2.00, 5.58, 7.16, 5.16, 1.58, 0.00, 2.00, 5.58, 7.16, 5.16, 1.58],
                [5.13, 3.26, 2.69, 2.57, 0.90, 1.60, 3.92, 0.00, 0.85, 2.66, 2.75, 3.64],
                [4.25, 2.94, 2.21, 1.98, 0.53, 0.00, 1.24, 0.00, 0.53, 1.98, 2.21, 2.94]
            },
            {
                "4-(2-bromophenyl)oxazole",
                "ortho aryl-4-azole aryl–aryl",
                [1, 6, 7, 11],
                [0.00, 1.83, 5.43, 7.20, 5.36, 1.76, 0.00, 1.83, 5.43, 7.20, 5.36, 1.76],
                [5.65, 2.96, 1.03, 0.81, 0.00, 5.29, 18.41, 5.49, 0.00, 0.74, 0.85, 2.64],
                [3.66, 2.13, 1.19, 1.04, 0.00, 0.15, 2.21, 0.15, 0.00, 1.04, 1.19, 2.13]
            },
            {
                "4-(2-chlorophenyl)-1-methylimidazole",
                "ortho aryl-4-azole aryl–aryl",
                [1, 6, 7, 12],
                [0.00, 1.58, 5.16, 7.16, 5.58, 2.00, 0.00, 1.58, 5.16, 7.16, 5.58, 2.00],
                [5.05, 3.31, 2.26, 2.17, 0.41, 0.00, 5.25, 2.10, 0.57, 2.11, 2.23, 2.89],
                [4.14, 2.70, 1.91, 1.69, 0.31, 0.00, 1.58, 0.00, 0.31, 1.69, 1.91, 2.70]
            },
            {
                "4-(2-methoxyphenyl)oxazole",
                "ortho aryl-4-azole aryl–aryl",
                [2, 7, 8, 12],
                [0.00, 1.69, 5.28, 7.19, 5.50, 1.91, 0.00, 1.69, 5.28, 7.19, 5.50, 1.91],
                [7.22, 6.00, 5.38, 4.94, 2.49, 0.00, 0.26, 0.25, 2.49, 5.01, 5.53, 5.98],
                [5.33, 4.18, 3.78, 3.52, 1.70, 0.00, 0.08, 0.00, 1.70, 3.52, 3.78, 4.18]
            },
            {
                "4-(2-methoxyphenyl)-1-methylimidazole",
                "ortho aryl-4-azole aryl–aryl",
                [2, 7, 8, 13],
                [0.00, 1.66, 5.25, 7.19, 5.52, 1.93, 0.00, 1.66, 5.25, 7.19, 5.52, 1.93],
                [5.42, 4.32, 3.72, 3.48, 1.79, 0.00, 2.17, 8.23, 8.14, 6.12, 5.65, 5.05],
                [4.61, 3.39, 2.97, 2.84, 1.23, 0.00, 0.87, 0.00, 1.23, 2.84, 2.97, 3.39]
            },
        };

    /// <summary>
    /// 1-ethyl-4-(2-methylphenyl)imidazole's N–CH2 bond, whose torsion terms span 0.16 kcal/mol, against its whole field.
    /// The methoxy groups' aryl–O bonds of the held-out molecules above are held with the other ortho ring aryl ethers',
    /// against relaxed scans.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> OrthoArylAzol4ylOtherScans =>
        new()
        {
            {
                "1-ethyl-4-(2-methylphenyl)imidazole",
                "azole N",
                [0, 1, 2, 3],
                [0.16, 0.12, 0.04, 0.00, 0.04, 0.12, 0.16, 0.12, 0.04, 0.00, 0.04, 0.12],
                [3.70, 2.82, 0.73, 0.02, 0.68, 2.67, 3.49, 2.62, 0.64, 0.00, 0.71, 2.80]
            },
        };
}
