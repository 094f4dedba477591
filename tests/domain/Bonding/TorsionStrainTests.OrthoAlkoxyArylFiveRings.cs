using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The ring atom across and the form that the formula reads straight from an alkoxy group beside the bond, on a ring
    /// of five's carbon whose ring atoms beside it are both carbons that carry a hydrogen and no other heavy atom off the
    /// ring: the CH whose next ring atom is a sulfur with two neighbours, with the 3-thienyl's alkoxy form (0.222, 1.423,
    /// 0.068, 1.15 and 0.294, from −1.27648 to 3.15815); else, where just one CH's next ring atom is a nitrogen with two
    /// neighbours, the other CH, with 0.719, −0.025, 0.023, 0.768 and 0.21 of cos nθ for n of 1, 2, 3, 4 and 6, from
    /// −1.38197 to 1.695; else, where neither's is, the CH whose next ring atom is a carbon where the other's is not,
    /// with −0.058, 0.131, −0.008, 0.874 and 0.277, from −0.97753 to 1.348. None for any other ring.
    /// </summary>
    private static (int Target, double[] Form)? StraightAlkoxyFiveRing(
        StraightGraph graph,
        int carbon,
        List<int> beside
    )
    {
        var elements = graph.Elements;
        if (beside.Count != 2 || !StraightFiveRing(graph, carbon, beside[0], beside[1]))
            return null;
        int? Next(int atom) =>
            elements[atom] == AtomicNumber.Carbon
            && graph.Around(atom).Any(other => elements[other] == AtomicNumber.Hydrogen)
            && graph.Around(atom).Where(other => other != carbon && elements[other] != AtomicNumber.Hydrogen).ToList()
                is [var next]
                ? next
                : null;
        if (Next(beside[0]) is not { } first || Next(beside[1]) is not { } second)
            return null;
        bool Divalent(int atom, AtomicNumber element) => elements[atom] == element && graph.Around(atom).Count == 2;
        if (Divalent(first, AtomicNumber.Sulfur) || Divalent(second, AtomicNumber.Sulfur))
            return (
                Divalent(first, AtomicNumber.Sulfur) ? beside[0] : beside[1],
                [0.222, 1.423, 0.068, 1.15, 0.294, -1.27648, 3.15815]
            );
        var (nitrogenFirst, nitrogenSecond) = (
            Divalent(first, AtomicNumber.Nitrogen),
            Divalent(second, AtomicNumber.Nitrogen)
        );
        if (nitrogenFirst ^ nitrogenSecond)
            return (nitrogenFirst ? beside[1] : beside[0], [0.719, -0.025, 0.023, 0.768, 0.21, -1.38197, 1.695]);
        var (carbonFirst, carbonSecond) = (
            elements[first] == AtomicNumber.Carbon,
            elements[second] == AtomicNumber.Carbon
        );
        return nitrogenFirst || carbonFirst == carbonSecond
            ? null
            : (carbonFirst ? beside[0] : beside[1], [-0.058, 0.131, -0.008, 0.874, 0.277, -0.97753, 1.348]);
    }

    /// <summary>
    /// The bonds of the molecules that the alkoxy group's forms across a ring of five's C3 or C4 were shaped on: the
    /// aryl–aryl bond of 4-(2-methoxyphenyl)-1-methylpyrazole for the form beside a ring nitrogen with two neighbours,
    /// and those of 3-(2-methoxyphenyl)furan and 3-(2-methoxyphenyl)-1-methylpyrrole, whose mean the form between
    /// carbons and other ring atoms was shaped on, against their relaxed scans, made as the held-out ones below, each
    /// point the lower of two such scans from different starts.
    /// </summary>
    public static TheoryData<string, int[], double[]> OrthoAlkoxyArylFiveRingFittedScans =>
        new()
        {
            {
                "4-(2-methoxyphenyl)-1-methylpyrazole",
                [2, 7, 8, 9],
                [1.22, 0.00, 0.57, 1.71, 1.36, 1.04, 2.94, 1.04, 1.36, 1.71, 0.57, 0.00]
            },
            {
                "3-(2-methoxyphenyl)furan",
                [2, 7, 8, 9],
                [1.92, 0.29, 0.42, 1.13, 0.31, 0.00, 1.78, 0.00, 0.31, 1.13, 0.42, 0.29]
            },
            {
                "3-(2-methoxyphenyl)-1-methylpyrrole",
                [2, 7, 8, 9],
                [1.96, 0.00, 0.60, 1.38, 0.92, 0.27, 2.62, 0.27, 0.92, 1.38, 0.60, 0.00]
            },
        };

    /// <summary>
    /// The held-out aryl–aryl bonds from an aryl ring with a methoxy or an ethoxy group beside the bond to a ring of
    /// five's C3 or C4 between two CHs: their torsion terms put the rings coplanar either way, which the readings of a
    /// plain biaryl followed, and a rigid turn, which leaves the alkoxy group's carbon where the record has it, is not
    /// even between mirror angles (up to 15.6 kcal/mol), so each is held beside its relaxed scan, as the other ortho
    /// biaryls are (RDKit's MMFF94, each 30° point minimised with the dihedral
    /// held by a torsion constraint, from the build and 48 embedded conformers, then swept from every point's minimum to
    /// every other point until nothing falls, each point the lower of the angle and its mirror; scans from nine starts
    /// were found up to 0.8 kcal/mol too high at some points). Beside a pyrazole's or an isoxazole's C4, as
    /// 4-(2-methoxyphenyl)isoxazole's, 4-(2-ethoxyphenyl)-1-methylpyrazole's, 1-ethyl-4-(2-methoxyphenyl)pyrazole's and
    /// 4-(2-methoxyphenyl)-1H-pyrazole's,
    /// the rings rest some 30° to 40° from coplanar, the oxygen towards the CH beside the ring nitrogen with two
    /// neighbours, and are highest syn to the other CH (2.0 to 3.2 kcal/mol); the plain biaryls' reading scored −0.05 to
    /// 0.11. Beside a furan's or a pyrrole's C3, as 3-(2-ethoxyphenyl)furan's, 3-(2-methoxyphenyl)-5-methylfuran's and
    /// 1-ethyl-3-(2-methoxyphenyl)pyrrole's and 3-(2-methoxyphenyl)-1H-pyrrole's, they rest some 30° to 60° from coplanar towards either CH, highest coplanar
    /// either way (1.7 to 2.6) and perpendicular (0.8 to 1.3), which the plain biaryls' reading put at −0.49 to −0.12. Beside an isothiazole's
    /// C4, as 4-(2-methoxyphenyl)isothiazole's and 4-(2-ethoxyphenyl)isothiazole's, they rest some 60° from coplanar and
    /// are highest syn to the CH beside the sulfur (3.9 kcal/mol), as about a thiophene's C3, where the plain biaryls'
    /// reading scored −0.68 and −0.62. Nothing was shaped on these.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OrthoAlkoxyArylFiveRingScans =>
        new()
        {
            {
                "4-(2-methoxyphenyl)isoxazole",
                "ortho alkoxy arylazole aryl–aryl",
                [2, 7, 8, 9],
                [0.00, 1.73, 5.33, 7.20, 5.47, 1.87, 0.00, 1.73, 5.33, 7.20, 5.47, 1.87],
                [1.74, 0.21, 0.72, 1.79, 1.02, 1.21, 4.51, 1.56, 1.02, 1.76, 0.68, 0.00],
                [1.00, 0.00, 0.47, 1.46, 0.80, 0.65, 2.00, 0.65, 0.80, 1.46, 0.47, 0.00]
            },
            {
                "4-(2-ethoxyphenyl)-1-methylpyrazole",
                "ortho alkoxy arylazole aryl–aryl",
                [3, 8, 9, 10],
                [0.00, 1.70, 5.30, 7.19, 5.49, 1.89, 0.00, 1.70, 5.30, 7.19, 5.49, 1.89],
                [4.38, 8.51, 5.27, 2.79, 1.45, 1.22, 7.70, 15.57, 9.31, 3.22, 1.10, 0.00],
                [2.06, 0.00, 0.92, 2.14, 1.41, 1.39, 3.22, 1.39, 1.41, 2.14, 0.92, 0.00]
            },
            {
                "4-(2-methoxy-5-methylphenyl)-1-methylpyrazole",
                "ortho alkoxy arylazole aryl–aryl",
                [2, 8, 9, 10],
                [0.00, 1.94, 5.53, 7.18, 5.24, 1.65, 0.00, 1.94, 5.53, 7.18, 5.24, 1.65],
                [2.21, 0.00, 0.56, 1.71, 1.25, 2.47, 5.60, 1.63, 1.10, 1.59, 0.42, 0.22],
                [1.29, 0.00, 0.55, 1.75, 1.33, 1.05, 2.94, 1.05, 1.33, 1.75, 0.55, 0.00]
            },
            {
                "1-ethyl-4-(2-methoxyphenyl)pyrazole",
                "ortho alkoxy arylazole aryl–aryl",
                [3, 4, 5, 10],
                [0.00, 1.83, 5.43, 7.20, 5.37, 1.77, 0.00, 1.83, 5.43, 7.20, 5.37, 1.77],
                [6.26, 2.25, 1.42, 1.92, 0.71, 0.18, 1.95, 0.00, 0.66, 1.91, 1.46, 2.52],
                [3.13, 1.70, 1.42, 1.85, 0.69, 0.00, 1.35, 0.00, 0.69, 1.85, 1.42, 1.70]
            },
            {
                "4-(2-methoxyphenyl)-1H-pyrazole",
                "ortho alkoxy arylazole aryl–aryl",
                [2, 7, 8, 9],
                [0.00, 1.94, 5.53, 7.18, 5.24, 1.65, 0.00, 1.94, 5.53, 7.18, 5.24, 1.65],
                [2.08, 0.00, 0.65, 1.81, 1.34, 2.47, 5.39, 1.62, 1.20, 1.70, 0.52, 0.24],
                [1.14, 0.00, 0.54, 1.69, 1.33, 1.50, 2.92, 1.50, 1.33, 1.69, 0.54, 0.00]
            },
            {
                "3-(2-ethoxyphenyl)furan",
                "ortho alkoxy arylfuran aryl–aryl",
                [3, 8, 9, 10],
                [0.00, 1.93, 5.52, 7.18, 5.25, 1.66, 0.00, 1.93, 5.52, 7.18, 5.25, 1.66],
                [2.80, 0.18, 0.24, 0.96, 0.05, 0.70, 3.56, 0.00, 0.04, 0.96, 0.19, 0.49],
                [1.98, 0.04, 0.46, 1.18, 0.34, 0.00, 1.81, 0.00, 0.34, 1.18, 0.46, 0.04]
            },
            {
                "3-(2-methoxy-5-methylphenyl)furan",
                "ortho alkoxy arylfuran aryl–aryl",
                [2, 8, 9, 10],
                [0.00, 1.94, 5.53, 7.18, 5.24, 1.65, 0.00, 1.94, 5.53, 7.18, 5.24, 1.65],
                [2.95, 0.22, 0.20, 0.91, 0.05, 0.81, 3.66, 0.04, 0.00, 0.90, 0.18, 0.61],
                [1.97, 0.29, 0.36, 1.00, 0.25, 0.00, 1.76, 0.00, 0.25, 1.00, 0.36, 0.29]
            },
            {
                "3-(2-methoxyphenyl)-5-methylfuran",
                "ortho alkoxy arylfuran aryl–aryl",
                [2, 7, 8, 9],
                [0.00, 1.78, 5.38, 7.20, 5.42, 1.82, 0.00, 1.78, 5.38, 7.20, 5.42, 1.82],
                [4.74, 0.86, 0.01, 0.83, 0.07, 0.23, 2.93, 0.42, 0.14, 0.86, 0.00, 0.62],
                [1.67, 0.14, 0.00, 0.92, 0.19, 0.23, 1.79, 0.23, 0.19, 0.92, 0.00, 0.14]
            },
            {
                "1-ethyl-3-(2-methoxyphenyl)pyrrole",
                "ortho alkoxy arylfuran aryl–aryl",
                [4, 5, 6, 11],
                [0.00, 1.63, 5.22, 7.18, 5.55, 1.96, 0.00, 1.63, 5.22, 7.18, 5.55, 1.96],
                [3.60, 0.68, 0.00, 0.83, 0.22, 0.99, 6.01, 2.13, 0.40, 0.93, 0.10, 0.28],
                [1.74, 0.09, 0.00, 0.77, 0.30, 0.62, 2.00, 0.62, 0.30, 0.77, 0.00, 0.09]
            },
            {
                "3-(2-methoxyphenyl)-1H-pyrrole",
                "ortho alkoxy arylfuran aryl–aryl",
                [2, 7, 8, 9],
                [0.00, 1.63, 5.22, 7.18, 5.54, 1.96, 0.00, 1.63, 5.22, 7.18, 5.54, 1.96],
                [3.52, 0.65, 0.00, 0.83, 0.23, 0.97, 5.82, 2.04, 0.38, 0.92, 0.10, 0.25],
                [2.27, 0.00, 0.54, 1.31, 0.85, 0.29, 2.59, 0.29, 0.85, 1.31, 0.54, 0.00]
            },
            {
                "4-(2-methoxyphenyl)isothiazole",
                "ortho alkoxy arylisothiazole aryl–aryl",
                [2, 7, 8, 9],
                [0.00, 1.87, 5.47, 7.20, 5.33, 1.73, 0.00, 1.87, 5.47, 7.20, 5.33, 1.73],
                [5.54, 0.85, 0.00, 0.84, 0.44, 3.21, 10.20, 2.59, 0.42, 0.87, 0.07, 1.22],
                [2.88, 0.42, 0.00, 0.72, 0.36, 1.16, 3.92, 1.16, 0.36, 0.72, 0.00, 0.42]
            },
            {
                "4-(2-ethoxyphenyl)isothiazole",
                "ortho alkoxy arylisothiazole aryl–aryl",
                [3, 8, 9, 10],
                [0.00, 1.72, 5.32, 7.20, 5.47, 1.87, 0.00, 1.72, 5.32, 7.20, 5.47, 1.87],
                [5.54, 1.17, 0.05, 0.89, 0.41, 2.52, 10.29, 3.19, 0.42, 0.85, 0.00, 0.79],
                [2.85, 0.36, 0.00, 0.80, 0.35, 0.85, 3.89, 0.85, 0.35, 0.80, 0.00, 0.36]
            },
        };

    /// <summary>
    /// The N–CH2 bonds of 1-ethyl-4-(2-methoxyphenyl)pyrazole and 1-ethyl-3-(2-methoxyphenyl)pyrrole, whose torsion
    /// terms span 0.34 and 0.17 kcal/mol, against their whole field. The methoxy and ethoxy groups' aryl–O bonds of the
    /// held-out molecules above are held with the other ortho ring aryl ethers', and the ethoxy groups' O–CH2 bonds with
    /// the other aryl alkyl ethers', against relaxed scans.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> OrthoAlkoxyArylFiveRingOtherScans =>
        new()
        {
            {
                "1-ethyl-4-(2-methoxyphenyl)pyrazole",
                "azole N",
                [0, 1, 2, 3],
                [0.06, 0.18, 0.28, 0.12, 0.00, 0.18, 0.34, 0.18, 0.00, 0.12, 0.28, 0.18],
                [3.26, 2.58, 0.80, 0.00, 0.45, 1.98, 2.83, 1.91, 0.40, 0.00, 0.81, 2.63]
            },
            {
                "1-ethyl-3-(2-methoxyphenyl)pyrrole",
                "azole N",
                [0, 1, 2, 3],
                [0.17, 0.12, 0.05, 0.02, 0.05, 0.12, 0.17, 0.14, 0.05, 0.00, 0.05, 0.14],
                [4.12, 3.16, 0.81, 0.04, 0.86, 3.32, 4.19, 3.08, 0.69, 0.00, 0.81, 3.17]
            },
        };
}
