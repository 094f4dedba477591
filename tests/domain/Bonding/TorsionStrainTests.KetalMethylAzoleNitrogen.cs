using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// A CH2 between a ketal's carbon, with no hydrogen, and an azole's nitrogen beside a ring nitrogen with a lone
    /// pair, read straight: ½(1 + cos 2θ) of the ketal carbon's dihedral to each of the nitrogen's ring neighbours, the
    /// mean, and the largest ¼(1 + cos θ)² towards a crowded one (a ring nitrogen with two neighbours, or a carbon with
    /// two more planar neighbours or three heavy ones), read from the least to the most of a turn of the ring's side a
    /// degree at a time. Null for any other bond, and for an azole whose fused carbon meets a peri substituent, which
    /// the azole's own formula reads.
    /// </summary>
    internal static double? KetalMethylAzoleStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Is(int atom, AtomicNumber element) => elements[atom] == element;
        bool EtherOxygen(int atom, int ketal) =>
            Is(atom, AtomicNumber.Oxygen)
            && graph.Around(atom).Count == 2
            && graph.Around(atom).All(other => other == ketal || !Is(other, AtomicNumber.Hydrogen));

        foreach (var (c, n, atC, ring) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || atC is not [var ketal]
                || !graph.Alkyl(ketal)
                || graph.Around(ketal).Count(atom => EtherOxygen(atom, ketal)) != 2
                || graph.Around(ketal).Any(atom => Is(atom, AtomicNumber.Hydrogen))
                || !StraightAzoleRingNitrogen(graph, c, n, atC, ring)
                || !ring.Any(atom => Is(atom, AtomicNumber.Nitrogen) && graph.Around(atom).Count == 2)
            )
                continue;

            var crowded = StraightCrowdedAzoleNeighbours(graph, n, ring).Select(atom => (atom, 1.0)).ToList();
            return StraightAzoleSynSum(graph, ketal, c, n, ring, crowded);
        }

        return null;
    }

    /// <summary>
    /// The CH2–N bonds that the ketal's syn term was confirmed on, against relaxed scans (RDKit's MMFF94, each 30°
    /// point minimised with the dihedral, from the ketal's carbon to the ring nitrogen beside the azole's nitrogen,
    /// held by a torsion constraint of 10⁴ kcal/mol/rad², from twenty or thirty embedded conformers, the record the
    /// lowest of them, each swept both ways round the turn, and from the record and sixteen more, each swept both ways
    /// and then again from every point's lowest minimum until nothing changes (the first alone stood up to 2.9
    /// kcal/mol too high at some points), the lowest kept, every point whose minimisation changed a
    /// stereocentre refused; where the molecule is its own mirror image, each point the lower of it and its mirror, in
    /// kcal/mol above the lowest point): propiconazole's, the stereocentres as the record has them, and
    /// 1-[(2-methyl-1,3-dioxolan-2-yl)methyl]-1,2,4-triazole's. The ketal's own bonds and propiconazole's propyl and
    /// aryl bonds are not held here.
    /// </summary>
    public static TheoryData<string, int[], double[]> KetalMethylAzoleNitrogenFittedScans =>
        new()
        {
            {
                "propiconazole",
                [6, 7, 8, 12],
                [5.91, 5.04, 2.44, 0.06, 0.00, 1.70, 3.86, 2.09, 0.28, 0.32, 2.58, 4.69]
            },
            {
                "1-(2-methyl-1,3-dioxolan-2-ylmethyl)-1,2,4-triazole",
                [1, 2, 3, 7],
                [7.07, 5.83, 2.80, 0.16, 0.00, 1.51, 3.43, 1.51, 0.00, 0.16, 2.80, 5.83]
            },
        };

    /// <summary>
    /// The held-out CH2–N bonds from a 1,3-dioxolan-2-ylmethyl, a 1,3-dioxan-2-ylmethyl or a 2,2-diethoxypropyl group
    /// to the N1 of a pyrazole, a 3,5-dimethylpyrazole, a 1,2,4-triazole, a 5-methyl-1,2,4-triazole, a 1H-tetrazole, a
    /// 1H-1,2,3-triazole, an indazole or a benzotriazole: azaconazole's, etaconazole's, difenoconazole's and the
    /// triazole of itraconazole's dioxolane, and small siblings, against relaxed scans made as the fitted ones above.
    /// Their torsion terms span 0.33 to 0.34 kcal/mol, less than RT, and a rigid turn drives the ketal's ring, its aryl
    /// or its ethoxy into the azole's atoms (the whole field 27 to 50,053 kcal/mol), so they are held against the
    /// relaxed scans, which rest the ketal's carbon perpendicular to the ring and rise to 5.7 to 6.9 kcal/mol towards
    /// the ring nitrogen, 1.8 to 4.0 towards the ring's CH, 8.2 to 9.4 towards an indazole's or a benzotriazole's fused
    /// carbon and 10.5 to 11.6 towards a ring carbon's methyl. Before the syn term towards the ring nitrogen they read
    /// r 0.64 to 0.84, even between the two sides of the ring's plane, or highest towards the methyl alone. Not among
    /// them, read within the figure before it and after: 1-(2,2-dimethoxypropyl)pyrazole (0.88 before, 0.96 after), the
    /// 2H-tetrazol-2-yl and 2H-1,2,3-triazol-2-yl siblings, whose two ring nitrogens beside the bond stand alike on
    /// both sides (0.93 and 0.97 before, 0.93 and 0.96 after), and the imidazol-1-yl ketals, ketoconazole's fragment
    /// among them, with no ring nitrogen beside the bond (0.92 and 0.96, unchanged). The acetals' CH, as
    /// 1-(1,3-dioxan-2-ylmethyl)pyrazole's, whose relaxed scans rise less towards the ring nitrogen than towards the
    /// ring's CH, takes no such term.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> KetalMethylAzoleNitrogenScans =>
        new()
        {
            {
                "azaconazole",
                "ketal methyl azole N–CH2",
                [8, 9, 10, 14],
                [0.34, 0.21, 0.01, 0.09, 0.27, 0.21, 0.06, 0.15, 0.28, 0.15, 0.00, 0.15],
                [11.44, 10.62, 3.85, 0.00, 0.02, 4.46, 24.30, 27.14, 7.12, 2.16, 3.69, 7.20],
                [5.90, 4.68, 2.44, 0.06, 0.00, 1.69, 3.86, 1.69, 0.00, 0.06, 2.44, 4.68]
            },
            {
                "etaconazole",
                "ketal methyl azole N–CH2",
                [5, 6, 7, 11],
                [0.34, 0.21, 0.01, 0.09, 0.27, 0.21, 0.06, 0.15, 0.28, 0.15, 0.00, 0.15],
                [11.46, 10.63, 3.85, 0.00, 0.02, 4.48, 24.46, 27.26, 7.10, 2.15, 3.70, 7.22],
                [5.91, 5.02, 2.44, 0.06, 0.00, 1.70, 3.86, 1.90, 0.14, 0.22, 2.58, 4.69]
            },
            {
                "difenoconazole",
                "ketal methyl azole N–CH2",
                [4, 5, 6, 10],
                [0.33, 0.14, 0.00, 0.15, 0.28, 0.15, 0.06, 0.21, 0.27, 0.09, 0.01, 0.21],
                [12.18, 7.62, 3.89, 2.26, 7.54, 29.91, 25.77, 4.57, 0.00, 0.08, 4.27, 11.47],
                [6.16, 5.26, 2.60, 0.13, 0.00, 1.56, 3.70, 2.16, 0.58, 0.71, 2.35, 4.78]
            },
            {
                "1-(2-methyl-1,3-dioxolan-2-ylmethyl)pyrazole",
                "ketal methyl azole N–CH2",
                [1, 2, 3, 7],
                [0.34, 0.15, 0.00, 0.15, 0.28, 0.16, 0.06, 0.20, 0.27, 0.09, 0.01, 0.21],
                [12.40, 7.72, 4.97, 3.76, 10.34, 69.90, 21.38, 3.81, 0.42, 0.00, 4.12, 13.07],
                [6.35, 5.19, 2.30, 0.00, 0.30, 2.07, 4.04, 2.07, 0.30, 0.00, 2.30, 5.19]
            },
            {
                "1-(2-methyl-1,3-dioxolan-2-ylmethyl)tetrazole",
                "ketal methyl azole N–CH2",
                [1, 2, 3, 7],
                [0.34, 0.15, 0.00, 0.14, 0.28, 0.16, 0.06, 0.20, 0.28, 0.10, 0.01, 0.21],
                [11.50, 7.38, 4.84, 3.98, 9.60, 48.42, 15.00, 2.79, 0.00, 0.14, 4.51, 12.55],
                [6.47, 5.54, 2.74, 0.15, 0.00, 1.45, 3.28, 1.45, 0.00, 0.15, 2.74, 5.54]
            },
            {
                "1-(2-methyl-1,3-dioxolan-2-ylmethyl)-1,2,3-triazole",
                "ketal methyl azole N–CH2",
                [1, 2, 3, 7],
                [0.34, 0.21, 0.01, 0.09, 0.27, 0.20, 0.06, 0.16, 0.28, 0.15, 0.00, 0.15],
                [11.19, 12.25, 3.93, 0.00, 0.41, 3.43, 17.42, 54.41, 9.36, 3.32, 4.06, 6.57],
                [5.72, 4.81, 2.19, 0.00, 0.30, 1.96, 3.78, 1.96, 0.30, 0.00, 2.19, 4.81]
            },
            {
                "1-(2-methyl-1,3-dioxolan-2-ylmethyl)indazole",
                "ketal methyl azole N–CH2",
                [1, 2, 3, 4],
                [0.34, 0.15, 0.00, 0.15, 0.28, 0.16, 0.06, 0.21, 0.27, 0.09, 0.01, 0.22],
                [13.40, 7.77, 4.81, 3.94, 59.41, 8744.09, 215.37, 38.16, 4.94, 0.00, 4.68, 14.24],
                [6.41, 5.56, 2.82, 0.00, 1.45, 5.88, 9.40, 5.88, 1.45, 0.00, 2.82, 5.56]
            },
            {
                "1-(2-methyl-1,3-dioxolan-2-ylmethyl)benzotriazole",
                "ketal methyl azole N–CH2",
                [1, 2, 3, 4],
                [0.34, 0.22, 0.01, 0.09, 0.27, 0.21, 0.06, 0.15, 0.28, 0.15, 0.00, 0.15],
                [12.09, 13.30, 4.38, 0.00, 3.64, 28.07, 153.93, 7633.33, 44.67, 3.35, 3.82, 6.56],
                [5.79, 5.00, 2.59, 0.00, 1.18, 5.06, 8.19, 5.06, 1.18, 0.00, 2.59, 5.00]
            },
            {
                "1-(2-ethyl-1,3-dioxolan-2-ylmethyl)-1,2,4-triazole",
                "ketal methyl azole N–CH2",
                [2, 3, 4, 8],
                [0.34, 0.21, 0.01, 0.09, 0.27, 0.20, 0.06, 0.16, 0.28, 0.15, 0.00, 0.15],
                [13.20, 15.01, 5.61, 0.39, 0.00, 2.72, 16.34, 71.09, 11.79, 4.10, 5.34, 8.39],
                [6.92, 5.81, 2.96, 0.36, 0.00, 1.44, 3.65, 1.44, 0.00, 0.36, 2.96, 5.81]
            },
            {
                "1-(2-phenyl-1,3-dioxolan-2-ylmethyl)-1,2,4-triazole",
                "ketal methyl azole N–CH2",
                [3, 4, 5, 9],
                [0.34, 0.22, 0.01, 0.08, 0.27, 0.21, 0.06, 0.15, 0.28, 0.16, 0.00, 0.14],
                [15.61, 13.87, 4.29, 0.27, 0.00, 6.89, 53.54, 97.20, 5.22, 1.09, 3.67, 8.51],
                [6.28, 5.08, 2.58, 0.31, 0.00, 0.97, 2.39, 0.97, 0.00, 0.31, 2.58, 5.08]
            },
            {
                "1-(2-phenyl-1,3-dioxan-2-ylmethyl)pyrazole",
                "ketal methyl azole N–CH2",
                [3, 4, 5, 9],
                [0.32, 0.12, 0.00, 0.17, 0.27, 0.13, 0.07, 0.22, 0.26, 0.07, 0.02, 0.24],
                [16.02, 7.61, 3.34, 2.29, 13.13, 68.01, 50.34, 4.79, 0.00, 0.92, 7.08, 17.19],
                [6.46, 4.92, 2.47, 0.71, 0.00, 1.53, 1.80, 1.53, 0.00, 0.71, 2.47, 4.92]
            },
            {
                "5-methyl-1-(2-methyl-1,3-dioxolan-2-ylmethyl)-1,2,4-triazole",
                "ketal methyl azole N–CH2",
                [1, 2, 3, 4],
                [0.34, 0.15, 0.00, 0.15, 0.28, 0.16, 0.06, 0.21, 0.27, 0.09, 0.01, 0.21],
                [13.15, 8.65, 5.71, 8.84, 176.25, 50053.38, 469.41, 38.93, 3.27, 0.00, 4.88, 13.80],
                [6.76, 5.79, 2.77, 0.00, 1.06, 5.25, 10.46, 5.25, 1.06, 0.00, 2.77, 5.79]
            },
            {
                "3,5-dimethyl-1-(2-methyl-1,3-dioxolan-2-ylmethyl)pyrazole",
                "ketal methyl azole N–CH2",
                [1, 2, 3, 4],
                [0.34, 0.14, 0.00, 0.15, 0.28, 0.15, 0.06, 0.21, 0.27, 0.09, 0.01, 0.22],
                [12.92, 7.89, 5.01, 9.57, 211.54, 9030.28, 2884.57, 31.79, 5.90, 0.00, 4.27, 13.52],
                [6.20, 5.33, 2.48, 0.00, 1.44, 6.00, 11.58, 6.00, 1.44, 0.00, 2.48, 5.33]
            },
            {
                "(2R,4S)-2-(2,4-dichlorophenyl)-4-(4-methoxyphenoxymethyl)-2-(1,2,4-triazol-1-ylmethyl)-1,3-dioxolane",
                "ketal methyl azole N–CH2",
                [13, 14, 15, 19],
                [0.34, 0.15, 0.00, 0.15, 0.28, 0.15, 0.06, 0.21, 0.27, 0.09, 0.01, 0.21],
                [11.76, 7.42, 3.92, 2.40, 7.38, 27.39, 24.66, 4.45, 0.00, 0.03, 3.97, 10.89],
                [5.88, 4.80, 2.39, 0.41, 0.55, 2.24, 3.75, 1.55, 0.00, 0.03, 2.38, 4.56]
            },
            {
                "1-(2,2-diethoxypropyl)-1,2,4-triazole",
                "ketal methyl azole N–CH2",
                [3, 8, 9, 13],
                [0.34, 0.21, 0.01, 0.09, 0.27, 0.20, 0.06, 0.16, 0.28, 0.15, 0.00, 0.15],
                [14.65, 13.71, 4.56, 0.00, 0.44, 4.68, 21.49, 54.62, 12.58, 7.60, 9.24, 11.64],
                [5.81, 5.19, 2.88, 0.32, 0.00, 0.87, 2.05, 0.87, 0.00, 0.32, 2.88, 5.19]
            },
        };
}
