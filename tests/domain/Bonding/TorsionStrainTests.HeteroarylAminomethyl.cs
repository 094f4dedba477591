using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for the bond between a carbon with single bonds only whose one heavy neighbour besides
    /// the bond is a nitrogen with single bonds to two such carbons and no hydrogen, and an aromatic carbon or nitrogen
    /// whose two ring neighbours close a ring of five with it, found by search, neither of them an oxygen or a sulfur:
    /// from the nitrogen to the first ring neighbour, cos 2θ + 0.6 cos 4θ + (a₁ − a₂) cos θ + (b₁ − b₂) cos 3θ, read
    /// from 0 at its least over a turn to 1 at its most, where a and b of a ring neighbour are 1.15 and −0.25 for a
    /// nitrogen with two neighbours, −0.15 and 0.85 for a nitrogen with three heavy ones, 0.65 and 0.25 for a carbon
    /// with three heavy ones, and 0 otherwise. Null for any other bond.
    /// </summary>
    internal static double? HeteroarylAminomethylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        foreach (var (c, nitrogen, ring, beside) in AminomethylOnFiveRing(read))
        {
            if (
                !graph.Around(nitrogen).All(other => other == c || graph.Alkyl(other))
                || !(graph.ArylCarbon(ring) || elements[ring] == AtomicNumber.Nitrogen && graph.Unsaturated(ring))
                || graph.Around(ring).Count != 3
                || beside.Any(atom => elements[atom] == AtomicNumber.Oxygen || elements[atom] == AtomicNumber.Sulfur)
            )
                continue;

            (double A, double B) Side(int atom)
            {
                var around = graph.Around(atom);
                if (elements[atom] == AtomicNumber.Nitrogen && around.Count == 2)
                    return (1.15, -0.25);
                if (around.Count != 3 || !around.All(Heavy))
                    return (0, 0);
                return elements[atom] == AtomicNumber.Nitrogen ? (-0.15, 0.85) : (0.65, 0.25);
            }
            return FiveRingMethylGroupStraight(graph, nitrogen, c, ring, beside, Side(beside[0]), Side(beside[1]), 0.6);
        }

        return null;
    }

    /// <summary>
    /// The bond read from a carbon with single bonds only whose one heavy neighbour beyond it is a nitrogen with three
    /// neighbours and no double or aromatic bond, as an amine's or an amide's, to a ring atom whose two ring neighbours
    /// close a ring of five with it: the carbon, the nitrogen, the ring atom and its two ring neighbours, each way the
    /// bond reads so.
    /// </summary>
    private static IEnumerable<(int C, int Nitrogen, int Ring, List<int> Beside)> AminomethylOnFiveRing(
        StraightBond read
    )
    {
        var graph = read.Graph;
        foreach (var (c, ring, atC, beside) in read.BothWays)
            if (
                graph.Alkyl(c)
                && atC is [var nitrogen]
                && graph.Elements[nitrogen] == AtomicNumber.Nitrogen
                && !graph.Unsaturated(nitrogen)
                && graph.Around(nitrogen).Count == 3
                && beside.Count == 2
                && AromaticPath(graph.Bonds, beside[0], beside[1], ring) == 3
            )
                yield return (c, nitrogen, ring, beside);
    }

    /// <summary>
    /// cos 2θ + f cos 4θ + (a₁ − a₂) cos θ + (b₁ − b₂) cos 3θ from a CH2's group, across the bond, to the first of a
    /// ring of five's atoms beside it, read from its least to its most over a whole turn in steps of a degree, or of a
    /// turn's <paramref name="steps" />th part; a and b are what each ring atom beside the bond adds.
    /// </summary>
    private static double FiveRingMethylGroupStraight(
        StraightGraph graph,
        int group,
        int c,
        int ring,
        IReadOnlyList<int> beside,
        (double A, double B) first,
        (double A, double B) second,
        double fourfold,
        int steps = 360,
        double sixfold = 0
    )
    {
        var (a, b) = (first.A - second.A, first.B - second.B);
        var theta = (double)Iupac(graph.P(group), graph.P(c), graph.P(ring), graph.P(beside[0]));
        return ReadOverTurn(
            turn =>
                Math.Cos(2 * (theta + turn))
                + fourfold * Math.Cos(4 * (theta + turn))
                + sixfold * Math.Cos(6 * (theta + turn))
                + a * Math.Cos(theta + turn)
                + b * Math.Cos(3 * (theta + turn)),
            steps
        );
    }

    /// <summary>
    /// The bonds of the molecules that the tertiary aminomethyl form was shaped on: the CH2–C and CH2–N bonds to the
    /// ring of 3-(dimethylaminomethyl)-1-methylpyrazole, 2-(dimethylaminomethyl)-1-methylimidazole,
    /// 2-(dimethylaminomethyl)-1-methylpyrrole, gramine and 1-(dimethylaminomethyl)imidazole against their relaxed
    /// scans, made as the held-out ones are (MMFF94 gives these bonds no torsion terms), and their CH2–N bonds to the
    /// amine against their torsion terms.
    /// </summary>
    public static TheoryData<string, int[], double[]> HeteroarylAminomethylFittedScans =>
        new()
        {
            {
                "3-(dimethylaminomethyl)-1-methylpyrazole",
                [1, 3, 4, 5],
                [2.33, 0.97, 0.00, 1.06, 2.52, 4.37, 5.21, 4.37, 2.52, 1.06, 0.00, 0.97]
            },
            {
                "3-(dimethylaminomethyl)-1-methylpyrazole",
                [0, 1, 3, 4],
                [3.25, 1.83, 0.00, 1.40, 3.26, 1.95, 0.22, 1.71, 3.60, 2.21, 0.28, 1.53]
            },
            {
                "2-(dimethylaminomethyl)-1-methylimidazole",
                [1, 3, 4, 5],
                [5.24, 4.63, 4.03, 2.03, 0.00, 1.60, 5.92, 1.60, 0.00, 2.03, 4.03, 4.63]
            },
            {
                "2-(dimethylaminomethyl)-1-methylimidazole",
                [0, 1, 3, 4],
                [3.26, 1.62, 0.29, 2.09, 3.55, 1.79, 0.30, 1.92, 3.24, 1.43, 0.00, 1.77]
            },
            {
                "2-(dimethylaminomethyl)-1-methylpyrrole",
                [1, 3, 4, 5],
                [4.05, 3.31, 2.56, 1.63, 0.00, 1.78, 6.33, 1.78, 0.00, 1.63, 2.56, 3.31]
            },
            {
                "2-(dimethylaminomethyl)-1-methylpyrrole",
                [0, 1, 3, 4],
                [2.95, 1.11, 0.27, 2.26, 3.19, 1.23, 0.24, 2.08, 2.92, 0.93, 0.00, 1.96]
            },
            { "gramine", [1, 3, 4, 5], [2.14, 1.05, 0.00, 1.06, 0.59, 2.09, 5.25, 2.09, 0.59, 1.06, 0.00, 1.05] },
            { "gramine", [0, 1, 3, 4], [3.24, 1.84, 0.00, 1.38, 3.25, 1.96, 0.22, 1.69, 3.59, 2.21, 0.27, 1.50] },
            {
                "1-(dimethylaminomethyl)imidazole",
                [1, 3, 4, 5],
                [3.47, 1.29, 0.22, 0.99, 0.00, 0.99, 3.15, 0.99, 0.00, 0.99, 0.22, 1.29]
            },
            {
                "1-(dimethylaminomethyl)imidazole",
                [0, 1, 3, 4],
                [3.20, 1.46, 0.22, 2.16, 3.57, 1.67, 0.16, 1.88, 3.22, 1.38, 0.00, 1.81]
            },
        };

    /// <summary>
    /// The held-out bonds of a CH2 that carries a dimethylamino group against a five-membered aromatic ring's atom
    /// beside no ring oxygen or sulfur: on the nitrogen of a pyrazole, a 1,2,3- and a 1,2,4-triazole, a tetrazole, a
    /// benzimidazole and an indole, and on the carbons of 1-methylimidazole (C4), 1-methylpyrazole (C4),
    /// 1-methyl-1,2,3-triazole (C4), 1-methyltetrazole (C5), 1-methylbenzimidazole (C2), 5-methylisoxazole (C3), oxazole
    /// (C4) and thiazole (C4). MMFF94 gives these bonds no torsion terms, and a rigid turn drives the amine's methyls
    /// into the ring's atoms beside the bond (the whole field up to 2,700 kcal/mol here); so each is held against its
    /// relaxed scan: each 30° point minimised in the MMFF94 force field with RDKit (2022.09) with the dihedral held by a
    /// stiff restraint, from the record's own conformation and twelve embedded ones, then from the neighbouring points'
    /// minima swept both ways, the lowest kept, and the lower of each angle and its mirror taken, as the molecules are
    /// their own mirror images; in kcal/mol above the lowest; the columns are the rigid turn's torsion terms and whole
    /// field, then that scan.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> HeteroarylAminomethylScans =>
        new()
        {
            {
                "1-(dimethylaminomethyl)pyrazole",
                "heteroaryl aminomethyl",
                [1, 3, 4, 5],
                [0.00, 0.12, 0.22, 0.10, 0.00, 0.12, 0.22, 0.10, 0.00, 0.12, 0.22, 0.10],
                [8.25, 1.32, 0.00, 1.58, 8.48, 13.27, 9.78, 6.36, 3.97, 3.61, 16.06, 49.73],
                [2.99, 1.09, 0.00, 0.60, 3.45, 5.38, 6.85, 5.38, 3.45, 0.60, 0.00, 1.09]
            },
            {
                "1-(dimethylaminomethyl)-1,2,3-triazole",
                "heteroaryl aminomethyl",
                [1, 3, 4, 5],
                [0.00, 0.10, 0.22, 0.12, 0.00, 0.10, 0.22, 0.12, 0.00, 0.10, 0.22, 0.12],
                [9.82, 54.30, 15.62, 4.65, 5.00, 7.88, 13.05, 16.51, 7.74, 1.16, 0.00, 1.37],
                [2.46, 0.80, 0.00, 0.78, 3.36, 6.00, 7.56, 6.00, 3.36, 0.78, 0.00, 0.80]
            },
            {
                "1-(dimethylaminomethyl)-1,2,4-triazole",
                "heteroaryl aminomethyl",
                [1, 3, 4, 5],
                [0.00, 0.10, 0.22, 0.12, 0.00, 0.10, 0.22, 0.12, 0.00, 0.10, 0.22, 0.12],
                [10.87, 60.68, 17.06, 5.15, 5.28, 7.98, 12.62, 15.42, 7.10, 1.00, 0.00, 1.59],
                [4.59, 0.93, 0.00, 0.67, 3.33, 6.17, 7.85, 6.17, 3.33, 0.67, 0.00, 0.93]
            },
            {
                "1-(dimethylaminomethyl)tetrazole",
                "heteroaryl aminomethyl",
                [1, 3, 4, 5],
                [0.00, 0.10, 0.22, 0.12, 0.00, 0.10, 0.22, 0.12, 0.00, 0.10, 0.22, 0.12],
                [8.69, 44.10, 15.16, 5.12, 5.22, 7.78, 12.30, 15.06, 7.24, 1.24, 0.00, 1.17],
                [3.91, 0.66, 0.00, 0.86, 3.54, 5.94, 7.74, 5.94, 3.54, 0.86, 0.00, 0.66]
            },
            {
                "1-(dimethylaminomethyl)benzimidazole",
                "heteroaryl aminomethyl",
                [1, 3, 4, 5],
                [0.02, 0.07, 0.04, 0.00, 0.02, 0.07, 0.04, 0.00, 0.02, 0.07, 0.04, 0.00],
                [11.91, 92.37, 22.99, 2.10, 0.37, 4.10, 35.62, 10390.92, 129.33, 4.06, 0.00, 1.72],
                [5.47, 1.18, 0.00, 0.86, 0.76, 2.68, 6.51, 2.68, 0.76, 0.86, 0.00, 1.18]
            },
            {
                "1-(dimethylaminomethyl)indole",
                "heteroaryl aminomethyl",
                [1, 3, 4, 5],
                [0.02, 0.00, 0.02, 0.05, 0.02, 0.00, 0.02, 0.05, 0.02, 0.00, 0.02, 0.05],
                [16.60, 135.52, 21.37, 2.13, 1.11, 8.11, 72.17, 72421.04, 85.45, 1.92, 0.00, 2.39],
                [3.14, 1.28, 0.00, 0.81, 0.42, 2.99, 7.55, 2.99, 0.42, 0.81, 0.00, 1.28]
            },
            {
                "4-(dimethylaminomethyl)-1-methylimidazole",
                "heteroaryl aminomethyl",
                [1, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [6.03, 1.04, 0.00, 0.74, 5.14, 10.35, 8.22, 5.84, 4.28, 3.88, 9.59, 22.68],
                [4.02, 0.93, 0.00, 0.74, 2.06, 3.62, 4.27, 3.62, 2.06, 0.74, 0.00, 0.93]
            },
            {
                "4-(dimethylaminomethyl)-1-methylpyrazole",
                "heteroaryl aminomethyl",
                [1, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [6.11, 26.76, 10.33, 1.36, 0.00, 0.65, 4.61, 19.21, 8.45, 1.27, 0.22, 1.13],
                [2.39, 0.84, 0.15, 1.07, 0.00, 0.43, 1.76, 0.43, 0.00, 1.07, 0.15, 0.84]
            },
            {
                "4-(dimethylaminomethyl)-1-methyl-1,2,3-triazole",
                "heteroaryl aminomethyl",
                [1, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.95, 10.41, 6.03, 3.10, 3.72, 5.08, 6.59, 7.83, 4.70, 1.05, 0.00, 0.40],
                [3.22, 0.67, 0.00, 1.01, 2.86, 4.49, 5.18, 4.49, 2.86, 1.01, 0.00, 0.67]
            },
            {
                "5-(dimethylaminomethyl)-1-methyltetrazole",
                "heteroaryl aminomethyl",
                [1, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [8.08, 8.58, 6.26, 2.41, 0.00, 3.09, 74.03, 747.15, 1413.64, 11.49, 7.10, 7.80],
                [7.92, 7.43, 5.85, 2.30, 0.00, 1.07, 4.71, 1.07, 0.00, 2.30, 5.85, 7.43]
            },
            {
                "2-(dimethylaminomethyl)-1-methylbenzimidazole",
                "heteroaryl aminomethyl",
                [1, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [7.77, 7.14, 6.26, 9.38, 1172.88, 699.69, 712.02, 7.27, 0.00, 1.56, 5.49, 8.36],
                [4.88, 4.81, 4.26, 2.25, 0.00, 1.73, 6.32, 1.73, 0.00, 2.25, 4.26, 4.81]
            },
            {
                "3-(dimethylaminomethyl)-5-methylisoxazole",
                "heteroaryl aminomethyl",
                [1, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.82, 16.28, 7.92, 3.49, 4.13, 5.87, 8.19, 10.00, 6.02, 1.36, 0.00, 0.42],
                [1.90, 0.44, 0.00, 1.37, 3.50, 5.45, 6.34, 5.45, 3.50, 1.37, 0.00, 0.44]
            },
            {
                "4-(dimethylaminomethyl)oxazole",
                "heteroaryl aminomethyl",
                [1, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.28, 0.94, 0.00, 0.74, 4.73, 9.17, 7.33, 5.30, 3.97, 3.86, 9.03, 17.96],
                [2.06, 0.84, 0.00, 0.74, 2.56, 3.90, 4.48, 3.90, 2.56, 0.74, 0.00, 0.84]
            },
            {
                "4-(dimethylaminomethyl)thiazole",
                "heteroaryl aminomethyl",
                [1, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [7.62, 36.40, 13.06, 4.11, 4.19, 5.80, 8.51, 11.37, 5.81, 0.86, 0.00, 1.21],
                [3.78, 0.80, 0.00, 0.70, 2.78, 4.42, 5.63, 4.42, 2.78, 0.70, 0.00, 0.80]
            },
        };

    /// <summary>The same molecules' CH2–N bonds to the amine, against their torsion terms as the other amines' C–N.</summary>
    public static TheoryData<string, string, int[], double[], double[]> HeteroarylAminomethylOtherScans =>
        new()
        {
            {
                "1-(dimethylaminomethyl)pyrazole",
                "C–N",
                [0, 1, 3, 4],
                [3.20, 1.81, 0.00, 1.38, 3.21, 1.89, 0.16, 1.66, 3.57, 2.16, 0.21, 1.45],
                [11.58, 5.80, 1.07, 4.53, 9.50, 6.04, 0.65, 0.80, 2.37, 0.00, 0.40, 6.73]
            },
            {
                "1-(dimethylaminomethyl)-1,2,3-triazole",
                "C–N",
                [0, 1, 3, 4],
                [3.25, 1.51, 0.00, 1.71, 3.23, 1.58, 0.22, 2.06, 3.60, 1.80, 0.17, 1.79],
                [26.93, 27.59, 23.10, 16.03, 34.45, 35.65, 26.64, 7.78, 4.27, 1.08, 0.00, 9.69]
            },
            {
                "1-(dimethylaminomethyl)-1,2,4-triazole",
                "C–N",
                [0, 1, 3, 4],
                [3.21, 1.50, 0.22, 2.14, 3.59, 1.71, 0.17, 1.86, 3.23, 1.42, 0.00, 1.78],
                [34.34, 34.76, 25.30, 7.73, 4.26, 0.83, 0.00, 9.93, 26.43, 26.90, 22.31, 16.69]
            },
            {
                "1-(dimethylaminomethyl)tetrazole",
                "C–N",
                [0, 1, 3, 4],
                [3.21, 1.49, 0.22, 2.15, 3.58, 1.70, 0.17, 1.87, 3.23, 1.41, 0.00, 1.79],
                [41.93, 40.79, 32.39, 7.51, 3.79, 0.48, 0.00, 11.53, 33.06, 32.40, 28.48, 18.52]
            },
            {
                "1-(dimethylaminomethyl)benzimidazole",
                "C–N",
                [0, 1, 3, 4],
                [3.20, 1.45, 0.22, 2.17, 3.57, 1.66, 0.17, 1.90, 3.22, 1.38, 0.00, 1.82],
                [31.80, 65.76, 47.69, 50.02, 5.98, 0.61, 0.00, 8.10, 24.64, 48.42, 39.02, 44.31]
            },
            {
                "1-(dimethylaminomethyl)indole",
                "C–N",
                [0, 1, 3, 4],
                [3.25, 1.52, 0.00, 1.70, 3.22, 1.59, 0.22, 2.06, 3.60, 1.80, 0.17, 1.79],
                [20.51, 22.01, 17.43, 13.76, 26.70, 30.65, 21.82, 8.72, 4.10, 1.17, 0.00, 7.85]
            },
            {
                "4-(dimethylaminomethyl)-1-methylimidazole",
                "C–N",
                [0, 1, 3, 4],
                [3.29, 1.84, 0.23, 1.85, 3.63, 2.09, 0.27, 1.65, 3.27, 1.72, 0.00, 1.54],
                [19.88, 8.40, 0.00, 1.28, 4.45, 5.01, 14.10, 22.98, 24.93, 11.91, 12.06, 18.08]
            },
            {
                "4-(dimethylaminomethyl)-1-methylpyrazole",
                "C–N",
                [0, 1, 3, 4],
                [3.24, 1.49, 0.28, 2.22, 3.59, 1.67, 0.22, 1.97, 3.25, 1.37, 0.00, 1.85],
                [33.04, 29.49, 20.37, 3.84, 2.91, 0.17, 0.00, 10.88, 27.05, 23.61, 17.12, 13.93]
            },
            {
                "4-(dimethylaminomethyl)-1-methyl-1,2,3-triazole",
                "C–N",
                [0, 1, 3, 4],
                [3.23, 1.48, 0.28, 2.23, 3.58, 1.65, 0.22, 1.98, 3.25, 1.35, 0.00, 1.86],
                [11.85, 6.29, 0.00, 0.69, 3.01, 1.27, 1.57, 7.32, 10.33, 4.92, 1.93, 7.34]
            },
            {
                "5-(dimethylaminomethyl)-1-methyltetrazole",
                "C–N",
                [0, 1, 3, 4],
                [3.30, 1.55, 0.00, 1.71, 3.29, 1.68, 0.28, 2.08, 3.64, 1.87, 0.25, 1.85],
                [175.70, 142.83, 317.28, 67.73, 176.24, 172.51, 300.94, 64.77, 8.24, 1.30, 0.00, 12.51]
            },
            {
                "2-(dimethylaminomethyl)-1-methylbenzimidazole",
                "C–N",
                [0, 1, 3, 4],
                [3.16, 1.96, 0.00, 1.18, 3.18, 2.09, 0.22, 1.47, 3.49, 2.34, 0.31, 1.33],
                [8.60, 4.20, 0.00, 3.56, 8.40, 6.23, 1.71, 2.22, 3.96, 1.28, 0.15, 4.68]
            },
            {
                "3-(dimethylaminomethyl)-5-methylisoxazole",
                "C–N",
                [0, 1, 3, 4],
                [3.29, 1.62, 0.00, 1.64, 3.28, 1.74, 0.27, 2.00, 3.62, 1.93, 0.24, 1.77],
                [10.09, 5.52, 1.67, 5.89, 11.39, 7.06, 0.46, 0.00, 2.47, 1.10, 0.78, 6.12]
            },
            {
                "4-(dimethylaminomethyl)oxazole",
                "C–N",
                [0, 1, 3, 4],
                [3.26, 1.81, 0.00, 1.42, 3.27, 1.93, 0.22, 1.73, 3.61, 2.18, 0.27, 1.55],
                [27.50, 13.59, 13.13, 19.63, 22.00, 9.62, 0.00, 0.61, 3.82, 4.55, 14.59, 24.39]
            },
            {
                "4-(dimethylaminomethyl)thiazole",
                "C–N",
                [0, 1, 3, 4],
                [3.26, 1.55, 0.27, 2.18, 3.61, 1.74, 0.22, 1.93, 3.27, 1.42, 0.00, 1.81],
                [29.48, 28.11, 18.67, 5.85, 4.00, 0.72, 0.00, 9.65, 23.67, 22.49, 16.80, 14.42]
            },
        };
}
