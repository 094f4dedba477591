using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only that carries one such carbon and one chlorine,
    /// bromine, oxygen or nitrogen with no other heavy neighbour, against an aromatic carbon whose two ring neighbours
    /// close a ring of five with it, found by search, unless that oxygen or nitrogen carries a hydrogen and a ring
    /// neighbour is an oxygen or a nitrogen with two neighbours: w ((1 + cos θ) / 2)³ from each of the two substituents
    /// to each ring neighbour, with w, for the carbon and then the heteroatom, 0.35 and 0.35 for an atom with a
    /// hydrogen, 0.25 and 0.7 for a nitrogen with two neighbours, 0.35 and 0.7 for an oxygen, 0.5 and 0.85 for a
    /// sulfur and 1 and 0.7 for an atom with three heavy neighbours; the sum read from its least to its most over a
    /// turn of the ring's side a degree at a time. Null for any other bond.
    /// </summary>
    internal static double? SecondaryHeteroarylMethineStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        foreach (var (c, n, atC, ring) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || atC.Count != 2
                || !graph.ArylCarbon(n)
                || ring.Count != 2
                || AromaticPath(graph.Bonds, ring[0], ring[1], n) != 3
            )
                continue;
            var carbon = atC.FirstOrDefault(graph.Alkyl, -1);
            var hetero = atC.FirstOrDefault(atom => atom != carbon, -1);
            if (
                carbon < 0
                || graph.Alkyl(hetero)
                || !new[]
                {
                    AtomicNumber.Chlorine,
                    AtomicNumber.Bromine,
                    AtomicNumber.Oxygen,
                    AtomicNumber.Nitrogen,
                }.Contains(elements[hetero])
                || graph.Around(hetero).Count(other => other != c && Heavy(other)) > 0
            )
                continue;

            // The side of each ring neighbour: 0 with a hydrogen, 1 a two-neighbour nitrogen, 2 an oxygen, 3 a
            // sulfur, 4 three heavy neighbours.
            int Side(int atom)
            {
                var around = graph.Around(atom);
                if (around.Count == 2)
                {
                    if (elements[atom] == AtomicNumber.Oxygen)
                        return 2;
                    if (elements[atom] == AtomicNumber.Sulfur)
                        return 3;
                    if (elements[atom] == AtomicNumber.Nitrogen)
                        return 1;
                }
                return around.Count == 3 && around.All(Heavy) ? 4 : 0;
            }
            var sides = ring.Select(Side).ToList();
            if (graph.Around(hetero).Any(other => !Heavy(other)) && sides.Any(side => side is 1 or 2))
                continue;
            double[][] weights =
            [
                [0.35, 0.25, 0.35, 0.5, 1],
                [0.35, 0.7, 0.7, 0.85, 0.7],
            ];

            var axis = Vector3.Normalize(graph.P(n) - graph.P(c));
            double Sum(int degrees)
            {
                var turn = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));
                Vector3 Turned(int atom) => graph.P(n) + Vector3.Transform(graph.P(atom) - graph.P(n), turn);
                double Cos(int i, int l) => NormalsCosine(graph.P(i), graph.P(c), graph.P(n), Turned(l));
                int[] substituents = [carbon, hetero];
                return Enumerable
                    .Range(0, 2)
                    .SelectMany(s =>
                        Enumerable
                            .Range(0, 2)
                            .Select(r => weights[s][sides[r]] * Math.Pow((1 + Cos(substituents[s], ring[r])) / 2, 3))
                    )
                    .Sum();
            }
            var turns = Enumerable.Range(0, 360).Select(Sum).ToList();
            return Math.Clamp((Sum(0) - turns.Min()) / (turns.Max() - turns.Min()), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecules that the form of a CH carrying a carbon and a heteroatom against a ring of five was
    /// shaped on: the CH–C bonds of the 1-chloroethyl groups of 1-methylimidazole's C2, 1-methylpyrazole's C5,
    /// oxazole's C2, furan's C2, 1-methylpyrrole's C3, 9-methylpurine's C8 and thiophene's C2, against their relaxed
    /// scans, made as the held-out ones are (MMFF94 gives these bonds no torsion terms).
    /// </summary>
    public static TheoryData<string, int[], double[]> SecondaryHeteroarylMethineFittedScans =>
        new()
        {
            {
                "2-(1-chloroethyl)-1-methylimidazole",
                [0, 1, 3, 4],
                [0.00, 2.57, 4.41, 1.13, 1.23, 3.94, 8.17, 8.18, 5.14, 2.93, 1.71, 0.12]
            },
            {
                "5-(1-chloroethyl)-1-methylpyrazole",
                [0, 1, 3, 4],
                [0.74, 0.00, 0.20, 0.59, 2.38, 5.64, 6.15, 3.05, 1.22, 1.78, 5.60, 3.87]
            },
            {
                "2-(1-chloroethyl)oxazole",
                [0, 1, 3, 4],
                [0.49, 1.90, 1.90, 0.64, 0.01, 0.69, 1.76, 2.29, 1.99, 1.14, 0.32, 0.00]
            },
            {
                "2-(1-chloroethyl)furan",
                [0, 1, 3, 4],
                [2.08, 0.84, 0.03, 0.00, 0.57, 1.17, 1.32, 1.02, 1.26, 2.93, 4.28, 3.55]
            },
            {
                "3-(1-chloroethyl)-1-methylpyrrole",
                [0, 1, 3, 4],
                [1.61, 0.58, 0.03, 0.79, 2.03, 2.32, 1.58, 0.54, 0.00, 0.91, 2.64, 2.87]
            },
            {
                "8-(1-chloroethyl)-9-methylpurine",
                [0, 1, 3, 4],
                [0.00, 0.04, 1.39, 2.58, 4.64, 7.89, 8.05, 3.91, 1.29, 1.35, 4.91, 2.83]
            },
            {
                "2-(1-chloroethyl)thiophene",
                [0, 1, 3, 4],
                [3.19, 5.84, 4.86, 2.77, 1.60, 2.03, 3.03, 3.32, 1.99, 0.58, 0.00, 1.11]
            },
        };

    /// <summary>
    /// The held-out bonds of a CH that carries a methyl and a chlorine, a bromine or a hydroxyl against a
    /// five-membered aromatic ring's carbon: 1-chloroethyl groups on a 1-methyl-1,2,3-triazole's C4, a
    /// 1-methylpyrrole's C2, a 1-methylpyrazole's C4, a 5-methylisoxazole's C3, a thiazole's C2, a
    /// 2-methylthiazole's C5, a thiophene's C3, a benzothiophene's C2 and a 5-methylfuran's C2, 1-bromoethyl groups
    /// on a furan's and a thiophene's C2, and 1-hydroxyethyl groups on a thiophene's C2 and C3, a 5-methylthiophene's
    /// C2 and a 1-methylindole's C3. MMFF94 gives these bonds no torsion terms, and a rigid turn drives the methyl or
    /// the heteroatom into the ring's neighbour, its N-methyl or the peri hydrogen (the whole field up to 33 kcal/mol
    /// here); so each is held against its relaxed scan: each 30° point minimised in the MMFF94 force field with
    /// RDKit (2022.09) with the dihedral held by a stiff restraint, from the record's own conformation and sixteen to
    /// forty embedded ones of the same handedness, then from the neighbouring points' minima swept both ways, the
    /// lowest kept, in kcal/mol above the lowest; the columns are the rigid turn's torsion terms and whole field, then
    /// that scan.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> SecondaryHeteroarylMethineScans =>
        new()
        {
            {
                "4-(1-chloroethyl)-1-methyl-1,2,3-triazole",
                "secondary heteroaryl methine",
                [0, 1, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.94, 1.23, 0.00, 0.03, 0.92, 1.22, 1.13, 1.14, 1.76, 3.58, 5.15, 4.65],
                [2.74, 1.07, 0.00, 0.06, 0.62, 0.93, 0.77, 0.86, 1.63, 3.06, 4.35, 4.20]
            },
            {
                "2-(1-chloroethyl)-1-methylpyrrole",
                "secondary heteroaryl methine",
                [0, 1, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.30, 0.00, 0.40, 1.26, 6.75, 20.18, 31.71, 18.51, 7.38, 13.88, 33.19, 26.27],
                [2.18, 0.00, 0.25, 0.82, 3.05, 6.38, 6.72, 3.30, 1.36, 1.86, 5.87, 4.22]
            },
            {
                "4-(1-chloroethyl)-1-methylpyrazole",
                "secondary heteroaryl methine",
                [0, 1, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.32, 0.46, 0.00, 0.98, 2.63, 2.54, 1.55, 0.58, 0.00, 0.94, 2.53, 2.37],
                [1.47, 0.61, 0.15, 0.84, 1.95, 2.18, 1.36, 0.41, 0.00, 0.74, 2.20, 2.48]
            },
            {
                "3-(1-chloroethyl)-5-methylisoxazole",
                "secondary heteroaryl methine",
                [0, 1, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.52, 1.45, 0.00, 0.13, 1.46, 2.01, 2.00, 1.83, 2.35, 4.60, 6.57, 5.80],
                [3.11, 1.36, 0.00, 0.13, 0.94, 1.44, 1.26, 1.31, 2.16, 4.33, 5.81, 4.99]
            },
            {
                "2-(1-chloroethyl)thiazole",
                "secondary heteroaryl methine",
                [0, 1, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.85, 0.00, 0.43, 1.55, 3.30, 5.03, 4.68, 2.27, 0.25, 1.33, 3.82, 3.16],
                [0.63, 0.00, 0.50, 1.72, 3.13, 4.41, 3.85, 1.93, 0.66, 1.53, 2.82, 2.34]
            },
            {
                "5-(1-chloroethyl)-2-methylthiazole",
                "secondary heteroaryl methine",
                [0, 1, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.60, 0.84, 0.00, 0.58, 2.74, 4.80, 5.12, 3.31, 1.80, 4.27, 7.44, 5.87],
                [2.60, 0.84, 0.00, 0.58, 1.87, 3.10, 2.82, 1.75, 1.20, 2.49, 4.10, 4.01]
            },
            {
                "3-(1-chloroethyl)thiophene",
                "secondary heteroaryl methine",
                [0, 1, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.17, 4.02, 4.51, 1.86, 0.28, 1.16, 2.44, 3.78, 3.73, 1.29, 0.00, 0.84],
                [1.87, 2.86, 2.47, 1.13, 0.12, 0.59, 1.62, 2.82, 2.38, 0.86, 0.00, 0.61]
            },
            {
                "2-(1-chloroethyl)benzothiophene",
                "secondary heteroaryl methine",
                [0, 1, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.10, 6.05, 6.50, 3.40, 1.21, 1.95, 3.46, 4.11, 2.97, 0.66, 0.00, 1.01],
                [3.23, 5.87, 4.86, 2.77, 1.62, 2.04, 3.03, 3.33, 2.01, 0.59, 0.00, 1.13]
            },
            {
                "2-(1-chloroethyl)-5-methylfuran",
                "secondary heteroaryl methine",
                [0, 1, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.34, 0.99, 0.06, 0.00, 0.80, 1.60, 1.83, 1.39, 1.35, 3.03, 4.73, 4.06],
                [2.08, 0.85, 0.03, 0.00, 0.57, 1.16, 1.31, 1.00, 1.22, 2.89, 4.65, 3.86]
            },
            {
                "2-(1-bromoethyl)furan",
                "secondary heteroaryl methine",
                [0, 1, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.01, 0.52, 0.00, 0.97, 2.53, 2.11, 1.11, 0.56, 0.94, 3.26, 5.50, 4.41],
                [2.04, 0.60, 0.00, 0.42, 1.28, 1.64, 1.29, 0.75, 1.13, 2.73, 4.13, 4.17]
            },
            {
                "2-(1-bromoethyl)thiophene",
                "secondary heteroaryl methine",
                [0, 1, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.25, 9.07, 12.90, 7.80, 2.68, 3.35, 5.27, 5.90, 4.80, 1.60, 0.00, 0.72],
                [2.44, 5.28, 5.82, 3.32, 1.76, 1.77, 3.00, 3.96, 2.93, 0.99, 0.00, 0.72]
            },
            {
                "1-(thiophen-2-yl)ethanol",
                "secondary heteroaryl methine",
                [0, 1, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.42, 3.92, 4.56, 3.31, 2.77, 5.07, 7.12, 6.81, 3.06, 0.19, 0.00, 1.21],
                [2.42, 3.67, 3.44, 1.99, 1.48, 2.24, 2.87, 2.71, 2.00, 0.19, 0.00, 1.21]
            },
            {
                "1-(5-methylthiophen-2-yl)ethanol",
                "secondary heteroaryl methine",
                [0, 1, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.46, 0.49, 0.20, 1.26, 1.62, 2.65, 3.42, 1.92, 0.00, 0.93, 2.84, 2.77],
                [2.41, 1.20, 0.00, 0.21, 2.02, 2.72, 2.87, 2.23, 1.47, 1.97, 3.42, 3.65]
            },
            {
                "1-(thiophen-3-yl)ethanol",
                "secondary heteroaryl methine",
                [0, 1, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.73, 1.87, 0.04, 0.00, 2.26, 4.73, 3.62, 1.87, 0.18, 0.22, 2.46, 4.88],
                [2.11, 1.29, 0.00, 0.01, 1.44, 1.68, 1.56, 1.20, 0.10, 0.19, 2.38, 2.67]
            },
            {
                "1-(1-methylindol-3-yl)ethanol",
                "secondary heteroaryl methine",
                [0, 1, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.77, 1.61, 0.36, 0.00, 2.51, 15.11, 12.38, 11.81, 1.35, 1.30, 8.58, 13.93],
                [1.89, 1.57, 0.36, 0.00, 1.56, 3.82, 3.89, 3.19, 0.81, 0.90, 3.56, 3.13]
            },
        };
}
