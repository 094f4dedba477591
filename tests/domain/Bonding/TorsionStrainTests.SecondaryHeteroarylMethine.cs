using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only that carries one such carbon and one fluorine,
    /// chlorine, bromine, oxygen or nitrogen with no other heavy neighbour, or an oxygen or a nitrogen with one such carbon
    /// beyond, against an aromatic carbon whose two ring neighbours close a ring of five with it, found by search,
    /// unless that oxygen or nitrogen carries a hydrogen and a ring neighbour is an oxygen or a nitrogen with two
    /// neighbours, but for a hydroxyl or an NH2 beside an oxygen whose other neighbour is a nitrogen with two
    /// neighbours: w ((1 + cos θ) / 2)³ from each of the two substituents to each ring neighbour, with w, for the
    /// carbon and then the heteroatom, 0.35 and 0.35 for an atom with a hydrogen, 0.25 and 0.7 for a nitrogen with two
    /// neighbours, 0.35 and 0.7 for an oxygen, 0.5 and 0.85 for a sulfur and 1 and 0.7 for an atom with three heavy
    /// neighbours; where the heteroatom is an oxygen with one such carbon beyond, an ether's, it weighs 0.45 and 0.15,
    /// 0.88 and 0.93, 0.82 and 0.88, 0.66 and 0.51, and 0.7 and 0.2 instead, and where it is a nitrogen with one such
    /// carbon and a hydrogen, a secondary amine's, 0.5 and 0.43 with a hydrogen, 0.69 and 0.55 for a sulfur and 0.93
    /// and 0.69 for three heavy neighbours; where it is an oxygen with no heavy atom beyond, a hydroxyl's, 0.55 and 0.3
    /// with a hydrogen, 1 and 0.96 for a sulfur, 0.95 and 0.5 for three heavy neighbours and 0.6 and 0.5 for an
    /// atom with a hydrogen beside a nitrogen with two neighbours, 0.6 and 0.4 for an atom with a hydrogen beside
    /// an oxygen with two neighbours and 0.8 and 1.1 for an oxygen beside a nitrogen with two neighbours, and where it is a nitrogen with two hydrogens, an
    /// NH2's, 0.54 and 0.6, 0.97 and 1, 0.88 and 0.86, 0.57 and 0.83, and 0.9 and 1.3 for an oxygen beside a
    /// nitrogen with two neighbours; where it is a fluorine, 0.38 and 0, 0.21 and
    /// 0.54, 0.39 and 0.27, 0.57 and 0.21, 1 and 0, and 0.41 and 0, in the order above; an atom with a hydrogen beside a nitrogen
    /// with two neighbours weighs as one with a hydrogen elsewhere, and one beside an oxygen with two neighbours does
    /// but beside a hydroxyl, an oxygen beside such a nitrogen as any other oxygen but beside a hydroxyl or an NH2, and a nitrogen with three heavy neighbours as a
    /// carbon with three, but beside an ether's oxygen, where it weighs 0.97 and 0; beside such a nitrogen a hydroxyl's
    /// CH adds 0.15 cos 3θ from the hydroxyl to that nitrogen; the sum read from its least to its most over a turn
    /// of the ring's side a degree at a time. Null for any other bond.
    /// An oxygen with an aromatic carbon beyond, an aryl ether's, weighs as one with a tetrahedral carbon beyond.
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
                    AtomicNumber.Fluorine,
                    AtomicNumber.Chlorine,
                    AtomicNumber.Bromine,
                    AtomicNumber.Oxygen,
                    AtomicNumber.Nitrogen,
                }.Contains(elements[hetero])
            )
                continue;
            var beyond = graph.Around(hetero).Where(other => other != c && Heavy(other)).ToList();
            var ether =
                beyond.Count == 1
                && elements[hetero] == AtomicNumber.Oxygen
                && graph.Around(hetero).Count == 2
                && graph.Alkyl(beyond[0]);
            ether |=
                beyond.Count == 1
                && elements[hetero] == AtomicNumber.Oxygen
                && graph.Around(hetero).Count == 2
                && graph.ArylCarbon(beyond[0]);
            var amine =
                beyond.Count == 1
                && elements[hetero] == AtomicNumber.Nitrogen
                && graph.Around(hetero).Count == 3
                && graph.Alkyl(beyond[0]);
            if (beyond.Count > 0 && !ether && !amine)
                continue;

            // The side of each ring neighbour: 0 with a hydrogen, 1 a two-neighbour nitrogen, 2 an oxygen, 3 a
            // sulfur, 4 a carbon with three heavy neighbours, 5 with a hydrogen beside a two-neighbour nitrogen, 6 a
            // nitrogen with three heavy neighbours, 7 with a hydrogen beside a two-neighbour oxygen, 8 an oxygen beside
            // a two-neighbour nitrogen.
            int Side(int atom)
            {
                var around = graph.Around(atom);
                if (around.Count == 2)
                {
                    if (elements[atom] == AtomicNumber.Oxygen)
                        return around.Any(other =>
                            elements[other] == AtomicNumber.Nitrogen && graph.Around(other).Count == 2
                        )
                            ? 8
                            : 2;
                    if (elements[atom] == AtomicNumber.Sulfur)
                        return 3;
                    if (elements[atom] == AtomicNumber.Nitrogen)
                        return 1;
                }
                if (around.Count == 3 && around.All(Heavy))
                    return elements[atom] == AtomicNumber.Nitrogen ? 6 : 4;
                if (around.Any(other => elements[other] == AtomicNumber.Nitrogen && graph.Around(other).Count == 2))
                    return 5;
                return around.Any(other => elements[other] == AtomicNumber.Oxygen && graph.Around(other).Count == 2)
                    ? 7
                    : 0;
            }
            var sides = ring.Select(Side).ToList();
            if (graph.Around(hetero).Any(other => !Heavy(other)) && sides.Any(side => side is 1 or 2))
                continue;
            var fluorine = elements[hetero] == AtomicNumber.Fluorine;
            var hydroxyl = beyond.Count == 0 && elements[hetero] == AtomicNumber.Oxygen;
            var primary =
                beyond.Count == 0
                && elements[hetero] == AtomicNumber.Nitrogen
                && graph.Around(hetero).Count(other => !Heavy(other)) == 2;
            if (graph.Around(hetero).Any(other => !Heavy(other)) && !hydroxyl && !primary && sides.Contains(8))
                continue;
            double[][] weights =
                amine
                    ?
                    [
                        [0.5, 0, 0, 0.69, 0.93, 0.5, 0.93, 0.5, 0],
                        [0.43, 0, 0, 0.55, 0.69, 0.43, 0.69, 0.43, 0],
                    ]
                : ether
                    ?
                    [
                        [0.45, 0.88, 0.82, 0.66, 0.7, 0.45, 0.97, 0.45, 0.82],
                        [0.15, 0.93, 0.88, 0.51, 0.2, 0.15, 0, 0.15, 0.88],
                    ]
                : fluorine
                    ?
                    [
                        [0.38, 0.21, 0.39, 0.57, 1, 0.41, 1, 0.38, 0.39],
                        [0, 0.54, 0.27, 0.21, 0, 0, 0, 0, 0.27],
                    ]
                : hydroxyl
                    ?
                    [
                        [0.55, 0, 0, 1, 0.95, 0.6, 0.95, 0.6, 0.8],
                        [0.3, 0, 0, 0.96, 0.5, 0.5, 0.5, 0.4, 1.1],
                    ]
                : primary
                    ?
                    [
                        [0.54, 0, 0, 0.97, 0.88, 0.57, 0.88, 0.54, 0.9],
                        [0.6, 0, 0, 1, 0.86, 0.83, 0.86, 0.6, 1.3],
                    ]
                :
                [
                    [0.35, 0.25, 0.35, 0.5, 1, 0.35, 1, 0.35, 0.35],
                    [0.35, 0.7, 0.7, 0.85, 0.7, 0.35, 0.7, 0.35, 0.7],
                ];

            var axis = Vector3.Normalize(graph.P(n) - graph.P(c));
            double Sum(int degrees)
            {
                var turn = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));
                Vector3 Turned(int atom) => graph.P(n) + Vector3.Transform(graph.P(atom) - graph.P(n), turn);
                double Cos(int i, int l) => NormalsCosine(graph.P(i), graph.P(c), graph.P(n), Turned(l));
                int[] substituents = [carbon, hetero];
                var stagger = hydroxyl && sides.Contains(6) ? Cos(hetero, ring[sides.IndexOf(6)]) : 0;
                return Enumerable
                        .Range(0, 2)
                        .SelectMany(s =>
                            Enumerable
                                .Range(0, 2)
                                .Select(r =>
                                    weights[s][sides[r]] * Math.Pow((1 + Cos(substituents[s], ring[r])) / 2, 3)
                                )
                        )
                        .Sum() + (hydroxyl && sides.Contains(6) ? 0.15 * (4 * Math.Pow(stagger, 3) - 3 * stagger) : 0);
            }
            var turns = Enumerable.Range(0, 360).Select(Sum).ToList();
            return Math.Clamp((Sum(0) - turns.Min()) / (turns.Max() - turns.Min()), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecules that the form of a CH carrying a carbon and a heteroatom against a ring of five was
    /// shaped on: the CH–C bonds of the 1-chloroethyl groups of 1-methylimidazole's C2, 1-methylpyrazole's C5,
    /// oxazole's C2, furan's C2, 1-methylpyrrole's C3, 9-methylpurine's C8 and thiophene's C2, those that the weights
    /// of an NH2 were shaped on: the 1-aminoethyl groups of thiophene's C2, benzothiophene's C3, 1-methylpyrazole's C4
    /// and thiazole's C5, and those that the weights of a hydroxyl were shaped on: the 1-hydroxyethyl groups of
    /// 1-methylpyrazole's C4, benzothiophene's C3 and thiazole's C5, the stagger beside a substituted ring nitrogen
    /// on 1-methylpyrrole's C2, a ring CH beside the ring's oxygen on isoxazole's and 3-methylisoxazole's C4 and
    /// furan's C3 and an isoxazole's oxygen on isoxazole's and 3-methylisoxazole's C5, beside which an NH2's weights
    /// were shaped on the 1-aminoethyl groups of the same two, and those that the weights of a fluorine were
    /// shaped on: the 1-fluoroethyl groups of thiophene's, furan's, 1-methylpyrrole's, thiazole's and oxazole's C2 and
    /// 1-methylpyrazole's C4, against their relaxed scans, made as the held-out ones are (MMFF94 gives these bonds no
    /// torsion terms). The scans of the 1-chloroethyl group on thiophene's C2, the 1-aminoethyl group on
    /// benzothiophene's C3 and the 1-fluoroethyl group on 1-methylpyrrole's C2 were made again from the record and
    /// sixteen embedded starts of its hand, and each angle holds the lower of the two scans, where the first had missed
    /// a basin by up to 2.1 kcal/mol.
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
                [2.54, 4.78, 4.86, 2.77, 1.59, 2.03, 3.03, 3.32, 1.99, 0.40, 0.00, 0.88]
            },
            {
                "1-(thiophen-2-yl)ethanamine",
                [0, 1, 3, 7],
                [2.65, 1.47, 0.55, 1.45, 2.98, 3.58, 2.28, 0.24, 0.00, 0.46, 1.82, 3.34]
            },
            {
                "1-(benzothiophen-3-yl)ethanamine",
                [0, 1, 3, 4],
                [2.91, 0.36, 0.08, 0.00, 1.99, 5.32, 6.65, 2.56, 1.05, 2.57, 5.41, 6.37]
            },
            {
                "1-(1-methylpyrazol-4-yl)ethanamine",
                [0, 1, 3, 8],
                [1.88, 2.55, 1.33, 0.70, 1.32, 2.10, 3.55, 3.51, 2.61, 0.74, 0.00, 0.75]
            },
            {
                "1-(thiazol-5-yl)ethanamine",
                [0, 1, 3, 7],
                [2.76, 1.24, 0.44, 1.52, 3.18, 3.23, 2.09, 0.20, 0.00, 0.49, 1.48, 2.99]
            },
            {
                "1-(1-methylpyrazol-4-yl)ethanol",
                [0, 1, 3, 8],
                [1.18, 1.66, 2.01, 1.05, 0.46, 0.78, 2.22, 2.22, 1.64, 1.25, 0.20, 0.00]
            },
            {
                "1-(benzothiophen-3-yl)ethanol",
                [0, 1, 3, 4],
                [2.16, 0.00, 0.39, 1.90, 1.90, 3.04, 4.34, 0.89, 0.62, 3.92, 5.16, 5.17]
            },
            {
                "1-(thiazol-5-yl)ethanol",
                [0, 1, 3, 7],
                [2.92, 1.68, 1.20, 2.01, 2.65, 2.58, 1.99, 0.20, 0.00, 0.71, 1.56, 2.96]
            },
            {
                "2-(1-fluoroethyl)thiophene",
                [0, 1, 3, 7],
                [2.52, 1.87, 2.23, 3.18, 3.53, 2.44, 0.67, 0.00, 0.90, 1.95, 2.64, 2.98]
            },
            {
                "2-(1-fluoroethyl)furan",
                [0, 1, 3, 7],
                [3.18, 2.60, 2.17, 2.26, 2.17, 1.14, 0.04, 0.00, 0.89, 2.11, 3.11, 3.48]
            },
            {
                "2-(1-fluoroethyl)-1-methylpyrrole",
                [0, 1, 3, 7],
                [0.72, 0.00, 1.77, 5.53, 8.36, 6.73, 3.37, 2.10, 2.63, 2.51, 1.51, 1.04]
            },
            {
                "2-(1-fluoroethyl)thiazole",
                [0, 1, 3, 7],
                [0.34, 0.00, 1.10, 2.94, 4.68, 4.80, 3.42, 2.34, 1.82, 1.36, 0.94, 0.68]
            },
            {
                "4-(1-fluoroethyl)-1-methylpyrazole",
                [0, 1, 3, 8],
                [0.31, 1.02, 1.65, 1.29, 0.57, 0.00, 0.22, 0.98, 1.39, 1.22, 0.51, 0.03]
            },
            {
                "2-(1-fluoroethyl)oxazole",
                [0, 1, 3, 7],
                [0.30, 0.48, 0.44, 0.58, 0.78, 1.09, 1.63, 2.21, 2.05, 1.12, 0.16, 0.00]
            },
            {
                "1-(1-methylpyrrol-2-yl)ethanol",
                [0, 1, 3, 7],
                [4.84, 2.33, 0.00, 0.25, 0.98, 0.78, 3.11, 5.82, 7.04, 3.21, 0.46, 0.92]
            },
            {
                "1-(isoxazol-4-yl)ethanol",
                [0, 1, 3, 4],
                [1.17, 1.45, 1.31, 0.11, 0.06, 1.08, 1.24, 1.18, 1.02, 0.00, 0.13, 1.29]
            },
            {
                "1-(3-methylisoxazol-4-yl)ethanol",
                [0, 1, 3, 4],
                [0.99, 1.50, 2.07, 0.04, 0.14, 2.18, 3.08, 2.61, 1.37, 0.00, 0.25, 1.15]
            },
            {
                "1-(furan-3-yl)ethanol",
                [0, 1, 3, 4],
                [1.71, 1.71, 1.70, 0.37, 0.29, 1.11, 1.33, 1.33, 1.14, 0.00, 0.09, 1.21]
            },
            {
                "1-(isoxazol-5-yl)ethanol",
                [0, 1, 3, 4],
                [1.25, 2.30, 2.68, 1.65, 0.91, 1.05, 1.27, 1.19, 1.08, 0.02, 0.00, 0.65]
            },
            {
                "1-(3-methylisoxazol-5-yl)ethanol",
                [0, 1, 3, 4],
                [1.24, 2.11, 2.65, 1.64, 0.92, 1.05, 1.39, 1.21, 1.11, 0.03, 0.00, 0.65]
            },
            {
                "1-(isoxazol-5-yl)ethanamine",
                [0, 1, 3, 4],
                [1.79, 1.27, 0.28, 0.00, 0.89, 1.64, 2.01, 1.45, 1.00, 1.53, 2.54, 2.50]
            },
            {
                "1-(3-methylisoxazol-5-yl)ethanamine",
                [0, 1, 3, 4],
                [1.67, 1.08, 0.31, 0.00, 1.05, 1.65, 2.02, 1.34, 0.89, 1.41, 2.42, 2.38]
            },
        };

    /// <summary>
    /// The held-out bonds of a CH that carries a methyl and a fluorine, a chlorine, a bromine, a hydroxyl or an NH2
    /// against a
    /// five-membered aromatic ring's carbon: 1-chloroethyl groups on a 1-methyl-1,2,3-triazole's C4, a
    /// 1-methylpyrrole's C2, a 1-methylpyrazole's C4, a 5-methylisoxazole's C3, a thiazole's C2, a
    /// 2-methylthiazole's C5, a thiophene's C3, a benzothiophene's C2 and a 5-methylfuran's C2, 1-bromoethyl groups
    /// on a furan's and a thiophene's C2, 1-hydroxyethyl groups on a thiophene's C2 and C3, a 5-methylthiophene's
    /// C2, a 1-methylindole's C3 and C2 (r 0.79 before its stagger), a 1,5-dimethylpyrazole's C4, a benzofuran's C3 and a 2-methylthiazole's C5,
    /// 1-hydroxyethyl groups on a 4-methylisoxazole's and a 3-ethylisoxazole's C5 and 1-hydroxypropyl and
    /// 1-hydroxy-2-methylpropyl groups on an isoxazole's C5 (r −0.70, −0.47, −0.57 and −0.73 before the isoxazole's
    /// oxygen weighed apart, when the benzylic term read them), 1-aminoethyl groups on a 4-methylisoxazole's and a
    /// 3-ethylisoxazole's C5 and a 1-aminopropyl group on an isoxazole's C5 (r −0.79, −0.73 and −0.76 before), and
    /// 1-aminoethyl groups on a 5-methylthiophene's and a benzothiophene's C2, a 1-methylindole's and a benzofuran's
    /// C3 and a 1,5-dimethylpyrazole's C4, and 1-fluoroethyl groups on a thiophene's C3, a benzothiophene's C2 and C3,
    /// a 5-methylthiophene's C2, a thiazole's C5 and a 1-methylindole's C3. MMFF94 gives these bonds no torsion terms, and a rigid turn drives the
    /// methyl or the heteroatom into the ring's neighbour, its N-methyl or the peri hydrogen (the whole field up to 33
    /// kcal/mol here); so each is held against its relaxed scan: each 30° point minimised in the MMFF94 force field
    /// with RDKit (2022.09) with the dihedral held by a stiff restraint, from the record's own conformation and sixteen
    /// to forty-eight embedded ones of the same handedness, then from the neighbouring points' minima swept both ways, the
    /// lowest kept, in kcal/mol above the lowest; the columns are the rigid turn's torsion terms and whole field, then
    /// that scan. The scan of the 1-chloroethyl group on the 1-methylpyrrole's C2 was made again from the record and
    /// sixteen embedded starts of its hand, and each angle holds the lower of the two scans, where the first had missed
    /// a basin by up to 1.3 kcal/mol.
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
                [0.90, 0.00, 0.25, 0.82, 3.05, 6.38, 6.72, 3.30, 1.36, 1.86, 5.87, 4.21]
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
            {
                "1-(5-methylthiophen-2-yl)ethanamine",
                "secondary heteroaryl methine",
                [0, 1, 3, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.09, 1.36, 0.26, 1.64, 3.92, 5.03, 3.15, 1.15, 0.00, 0.46, 1.79, 3.29],
                [2.64, 1.46, 0.54, 1.44, 2.98, 3.68, 2.28, 0.40, 0.00, 0.46, 1.82, 3.34]
            },
            {
                "1-(benzothiophen-2-yl)ethanamine",
                "secondary heteroaryl methine",
                [0, 1, 3, 11],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.08, 3.52, 2.34, 3.41, 5.39, 5.93, 2.99, 0.31, 0.00, 1.25, 3.10, 5.02],
                [2.68, 1.50, 0.57, 1.45, 2.98, 3.44, 2.20, 0.11, 0.00, 0.47, 1.87, 3.40]
            },
            {
                "1-(1-methylindol-3-yl)ethanamine",
                "secondary heteroaryl methine",
                [0, 1, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.41, 0.73, 0.00, 0.40, 1.51, 4.49, 11.41, 14.91, 2.10, 9.05, 10.22, 14.06],
                [3.49, 1.08, 0.00, 0.24, 2.96, 5.92, 6.10, 3.69, 1.99, 2.04, 3.75, 4.82]
            },
            {
                "1-(benzofuran-3-yl)ethanamine",
                "secondary heteroaryl methine",
                [0, 1, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.61, 1.49, 0.17, 0.00, 1.94, 12.94, 11.88, 9.38, 0.88, 5.62, 7.61, 10.89],
                [2.87, 0.41, 0.10, 0.00, 1.94, 3.59, 4.21, 1.54, 0.29, 1.32, 3.54, 4.10]
            },
            {
                "1-(1,5-dimethylpyrazol-4-yl)ethanamine",
                "secondary heteroaryl methine",
                [0, 1, 3, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [14.98, 3.89, 0.00, 0.12, 1.22, 2.31, 4.60, 20.76, 13.33, 10.11, 2.27, 27.99],
                [3.29, 3.39, 2.16, 0.00, 1.03, 1.75, 3.51, 5.04, 3.83, 1.83, 1.21, 2.05]
            },
            {
                "1-(1,5-dimethylpyrazol-4-yl)ethanol",
                "secondary heteroaryl methine",
                [0, 1, 3, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [9.37, 10.99, 2.40, 1.16, 0.27, 0.36, 4.63, 22.16, 15.33, 11.33, 0.00, 0.82],
                [2.36, 2.52, 1.12, 0.90, 0.54, 0.59, 2.43, 3.66, 3.58, 2.44, 0.02, 0.00]
            },
            {
                "1-(benzofuran-3-yl)ethanol",
                "secondary heteroaryl methine",
                [0, 1, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.38, 0.00, 0.09, 1.24, 3.03, 8.19, 4.72, 0.47, 0.55, 7.63, 9.30, 11.25],
                [2.20, 0.00, 0.09, 1.19, 1.42, 1.80, 2.47, 0.23, 0.20, 2.28, 2.91, 3.82]
            },
            {
                "1-(2-methylthiazol-5-yl)ethanol",
                "secondary heteroaryl methine",
                [0, 1, 3, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.66, 2.42, 2.09, 4.49, 6.65, 6.24, 2.73, 0.18, 0.00, 1.02, 2.02, 3.24],
                [2.90, 1.67, 1.19, 2.01, 2.66, 2.59, 2.02, 0.22, 0.00, 0.71, 1.55, 2.95]
            },
            {
                "3-(1-fluoroethyl)thiophene",
                "secondary heteroaryl methine",
                [0, 1, 3, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.48, 2.11, 2.99, 2.40, 0.71, 0.00, 0.43, 1.96, 2.87, 2.33, 0.79, 0.07],
                [0.37, 1.35, 1.93, 1.61, 0.71, 0.00, 0.43, 1.46, 1.91, 1.67, 0.68, 0.05]
            },
            {
                "2-(1-fluoroethyl)benzothiophene",
                "secondary heteroaryl methine",
                [0, 1, 3, 11],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.53, 1.74, 2.12, 4.23, 5.47, 3.87, 0.94, 0.00, 0.84, 2.29, 3.25, 3.40],
                [2.53, 1.88, 2.12, 3.21, 3.54, 2.44, 0.67, 0.00, 0.92, 1.98, 2.68, 3.00]
            },
            {
                "3-(1-fluoroethyl)benzothiophene",
                "secondary heteroaryl methine",
                [0, 1, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.09, 24.78, 19.20, 21.01, 2.17, 0.67, 2.27, 3.17, 3.52, 2.89, 1.26, 0.00],
                [0.87, 4.42, 5.62, 4.54, 1.39, 0.72, 1.92, 2.38, 2.29, 2.19, 1.15, 0.00]
            },
            {
                "2-(1-fluoroethyl)-5-methylthiophene",
                "secondary heteroaryl methine",
                [0, 1, 3, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.53, 3.38, 3.20, 2.25, 0.83, 0.00, 0.94, 3.86, 5.44, 4.19, 2.10, 1.73],
                [2.53, 2.99, 2.65, 1.96, 0.90, 0.00, 0.67, 2.44, 3.53, 3.18, 2.23, 1.87]
            },
            {
                "5-(1-fluoroethyl)thiazole",
                "secondary heteroaryl methine",
                [0, 1, 3, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.91, 1.23, 1.70, 3.75, 4.93, 3.47, 0.83, 0.00, 0.75, 1.96, 2.67, 2.68],
                [1.91, 1.34, 1.67, 2.81, 3.22, 2.23, 0.61, 0.00, 0.79, 1.67, 2.18, 2.36]
            },
            {
                "3-(1-fluoroethyl)-1-methylindole",
                "secondary heteroaryl methine",
                [0, 1, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.20, 0.00, 0.89, 2.09, 2.61, 2.24, 1.44, 0.50, 1.55, 11.52, 11.39, 12.73],
                [0.62, 0.00, 0.89, 1.70, 1.91, 1.82, 1.33, 0.54, 1.13, 3.41, 4.08, 3.20]
            },
            {
                "1-(1-methylindol-2-yl)ethanol",
                "secondary heteroaryl methine",
                [0, 1, 3, 11],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [30.93, 109.15, 22.82, 29.16, 52.39, 54.07, 14.69, 3.10, 2.68, 1.42, 0.00, 5.54],
                [4.86, 1.02, 0.50, 3.44, 7.80, 6.08, 2.97, 0.91, 1.21, 0.39, 0.00, 2.37]
            },
            {
                "1-(4-methylisoxazol-5-yl)ethanol",
                "secondary heteroaryl methine",
                [0, 1, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.51, 5.10, 2.45, 0.00, 0.36, 2.89, 4.53, 4.47, 3.82, 3.19, 2.88, 3.47],
                [1.52, 2.19, 1.75, 0.03, 0.00, 1.19, 2.38, 3.08, 2.87, 1.74, 0.99, 1.16]
            },
            {
                "1-(3-ethylisoxazol-5-yl)ethanol",
                "secondary heteroaryl methine",
                [0, 1, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.67, 0.74, 0.00, 0.05, 1.41, 3.32, 3.99, 3.49, 2.88, 3.25, 3.59, 2.80],
                [1.24, 0.65, 0.00, 0.03, 1.11, 1.22, 1.39, 1.06, 0.91, 1.64, 2.65, 2.11]
            },
            {
                "1-(isoxazol-5-yl)propan-1-ol",
                "secondary heteroaryl methine",
                [1, 2, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.39, 0.95, 0.00, 0.30, 3.69, 7.89, 5.63, 3.58, 2.91, 3.66, 6.02, 9.52],
                [1.81, 0.95, 0.00, 0.30, 1.43, 1.73, 1.88, 1.10, 0.95, 2.00, 3.13, 2.76]
            },
            {
                "1-(isoxazol-5-yl)-2-methylpropan-1-ol",
                "secondary heteroaryl methine",
                [1, 3, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.33, 7.48, 2.15, 0.00, 0.86, 2.98, 5.45, 8.12, 4.96, 3.15, 3.40, 2.97],
                [2.23, 0.88, 0.00, 0.05, 1.07, 2.20, 2.14, 1.07, 0.83, 1.74, 2.87, 2.60]
            },
            {
                "1-(4-methylisoxazol-5-yl)ethanamine",
                "secondary heteroaryl methine",
                [0, 1, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.67, 3.77, 3.60, 4.47, 5.53, 6.71, 6.78, 4.14, 0.76, 0.00, 2.34, 5.07],
                [1.74, 1.15, 0.75, 1.27, 2.97, 3.28, 2.79, 1.61, 0.74, 0.00, 2.09, 2.45]
            },
            {
                "1-(3-ethylisoxazol-5-yl)ethanamine",
                "secondary heteroaryl methine",
                [0, 1, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.99, 1.44, 0.27, 0.00, 1.13, 3.13, 4.09, 3.86, 3.69, 4.63, 5.40, 4.64],
                [1.67, 1.15, 0.28, 0.00, 1.05, 1.65, 2.02, 1.44, 0.89, 1.41, 2.42, 2.39]
            },
            {
                "1-(isoxazol-5-yl)propan-1-amine",
                "secondary heteroaryl methine",
                [1, 2, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.28, 14.00, 8.20, 4.89, 3.47, 3.72, 6.14, 8.99, 3.76, 0.07, 0.00, 1.45],
                [2.13, 3.10, 2.77, 1.72, 0.76, 1.43, 2.47, 1.94, 0.84, 0.00, 0.10, 1.51]
            },
        };

    /// <summary>
    /// The bonds of the molecules that the weights of a CH carrying a methyl and a methyl ether's oxygen against a ring
    /// of five were shaped on: the CH–C bonds of the 1-methoxyethyl groups of furan's C2 and C3, thiophene's C2,
    /// 1-methylpyrazole's C5, thiazole's C4 and 1-methylindole's C3, and those that its weights beside a substituted
    /// ring nitrogen were shaped on, 1-methylimidazole's C2 and C5, against their relaxed scans, made as the held-out
    /// ones are. Their CH3O–CH bonds (0, 1, 2, 3) are left out: beside their torsion terms (2.4 kcal/mol about each)
    /// the ether's term at a branched benzylic carbon reads them at 0.77. The scans of the 1-methoxyethyl groups on
    /// 1-methylindole's C3 and 1-methylimidazole's C2 were made again from the record and sixteen embedded starts of
    /// its hand, and each angle holds the lower of the two scans, where the first had missed a basin by up to 2.0
    /// kcal/mol.
    /// </summary>
    public static TheoryData<string, int[], double[]> SecondaryHeteroarylEtherFittedScans =>
        new()
        {
            {
                "2-(1-methoxyethyl)furan",
                [1, 2, 4, 5],
                [0.98, 0.00, 0.09, 1.20, 3.10, 4.28, 4.04, 3.13, 2.67, 3.38, 3.07, 2.32]
            },
            {
                "3-(1-methoxyethyl)furan",
                [1, 2, 4, 5],
                [1.23, 0.00, 0.30, 1.94, 3.10, 2.90, 1.47, 0.25, 0.48, 2.44, 3.02, 2.67]
            },
            {
                "2-(1-methoxyethyl)thiophene",
                [1, 2, 4, 5],
                [1.70, 0.00, 0.29, 2.68, 3.79, 5.26, 4.92, 2.99, 2.53, 4.22, 5.16, 3.66]
            },
            {
                "5-(1-methoxyethyl)-1-methylpyrazole",
                [1, 2, 4, 5],
                [2.54, 6.13, 7.59, 3.98, 0.54, 0.00, 2.68, 2.43, 1.56, 1.90, 1.55, 0.95]
            },
            {
                "4-(1-methoxyethyl)thiazole",
                [1, 2, 4, 5],
                [1.28, 0.00, 0.01, 1.28, 3.61, 4.94, 4.33, 3.52, 3.25, 3.95, 3.55, 2.57]
            },
            {
                "3-(1-methoxyethyl)-1-methylindole",
                [1, 2, 4, 5],
                [1.69, 0.00, 0.29, 2.07, 3.84, 4.10, 3.51, 0.69, 0.78, 4.11, 6.24, 5.65]
            },
            {
                "2-(1-methoxyethyl)-1-methylimidazole",
                [1, 2, 4, 5],
                [6.38, 5.09, 5.12, 3.04, 1.38, 2.38, 2.55, 0.00, 0.39, 3.79, 9.39, 9.13]
            },
            {
                "5-(1-methoxyethyl)-1-methylimidazole",
                [1, 2, 4, 5],
                [3.77, 7.06, 8.18, 4.44, 0.67, 0.00, 2.45, 2.43, 1.97, 2.64, 2.46, 2.12]
            },
        };

    /// <summary>
    /// The held-out bonds of a CH that carries a carbon and an ether's oxygen against a five-membered aromatic ring's
    /// carbon: 1-methoxyethyl groups on a thiophene's C3, a 5-methylfuran's and a 5-methylthiophene's C2, a
    /// benzothiophene's C2 and C3, a benzofuran's C2 and C3, a 1-methylpyrrole's and a 1-methylindole's C2, a
    /// 1-methylpyrazole's C3 and C4, a 2-methyltetrazole's C5, an isoxazole's C3 and C4, a 3-methylisoxazole's C5,
    /// an oxazole's C2, a thiazole's C2 and C5 and a 2-methylthiazole's C4, a thiophene's 1-ethoxyethyl and
    /// 1-methoxypropyl groups, and beside a substituted ring nitrogen a 1-methylbenzimidazole's 1-methoxyethyl and a
    /// 1-methylimidazole's 1-ethoxyethyl group on C2 (r 0.794 and 0.840 before that nitrogen weighed apart). MMFF94 gives these bonds no torsion terms, and a rigid turn drives the methyl or the
    /// ether's carbon into the ring's neighbour, its N-methyl or the peri hydrogen (the whole field up to 1,842
    /// kcal/mol here); so each is held against its relaxed scan: each 30° point minimised in the MMFF94 force field with
    /// RDKit (2022.09) with the dihedral held by a stiff restraint, from the record's own conformation and eighteen to
    /// forty-eight embedded ones of the same handedness, then from the neighbouring points' minima swept both ways, the
    /// lowest kept, in kcal/mol above the lowest; the columns are the rigid turn's torsion terms and whole field, then
    /// that scan. Their ether oxygens' bonds to the CH are left out as the fitted ones' (r 0.76 to 0.78 beside their
    /// torsion terms; the ethoxyethyl group's CH2–O and O–CH, 1, 2, 3, 4 and 0, 1, 2, 3, read −0.23 and 0.17, and on
    /// the imidazole, 0, 1, 2, 3 and 1, 2, 3, 5, −0.39 and 0.35). The scans of the 1-methylindole's 1-methoxyethyl and
    /// the 1-methylimidazole's 1-ethoxyethyl group on C2 were made again from the record and sixteen embedded starts of
    /// its hand, and each angle holds the lower of the two scans, where the first had missed a basin by up to 1.9
    /// kcal/mol.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> SecondaryHeteroarylEtherScans =>
        new()
        {
            {
                "3-(1-methoxyethyl)thiophene",
                "secondary heteroaryl methine",
                [1, 2, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.81, 21.38, 11.92, 3.11, 0.37, 0.15, 3.84, 19.50, 11.33, 3.07, 0.24, 0.00],
                [1.54, 3.16, 3.59, 2.87, 0.40, 0.10, 1.60, 3.28, 3.47, 2.23, 0.22, 0.00]
            },
            {
                "2-(1-methoxyethyl)-5-methylfuran",
                "secondary heteroaryl methine",
                [1, 2, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.80, 0.00, 0.09, 1.49, 5.10, 7.10, 4.87, 3.35, 2.84, 3.90, 7.05, 7.27],
                [0.99, 0.00, 0.09, 1.18, 3.12, 4.30, 4.03, 3.10, 2.65, 3.70, 3.81, 2.70]
            },
            {
                "2-(1-methoxyethyl)-5-methylthiophene",
                "secondary heteroaryl methine",
                [1, 2, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.52, 0.00, 0.44, 1.96, 3.52, 5.25, 5.69, 4.01, 3.14, 5.21, 6.57, 4.78],
                [1.70, 0.00, 0.29, 2.75, 3.86, 5.32, 4.94, 2.99, 2.52, 4.23, 5.22, 3.71]
            },
            {
                "2-(1-ethoxyethyl)thiophene",
                "secondary heteroaryl methine",
                [2, 3, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.73, 0.00, 1.24, 9.52, 22.04, 19.42, 7.56, 3.03, 2.82, 8.80, 22.74, 18.29],
                [2.49, 0.00, 0.35, 2.60, 3.81, 5.26, 4.88, 2.97, 2.56, 4.27, 4.61, 3.69]
            },
            {
                "2-(1-methoxypropyl)thiophene",
                "secondary heteroaryl methine",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [12.72, 39.80, 22.52, 5.70, 2.11, 3.50, 14.34, 46.64, 19.84, 3.99, 0.00, 1.07],
                [1.92, 4.51, 5.88, 4.27, 2.32, 3.05, 5.10, 5.45, 4.50, 2.92, 0.00, 0.06]
            },
            {
                "2-(1-methoxyethyl)benzothiophene",
                "secondary heteroaryl methine",
                [1, 2, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.54, 0.00, 0.45, 2.00, 3.58, 5.30, 5.70, 4.01, 3.15, 5.22, 6.57, 4.78],
                [1.96, 0.00, 0.31, 2.61, 3.83, 5.29, 4.96, 3.02, 2.56, 4.26, 5.17, 3.67]
            },
            {
                "3-(1-methoxyethyl)benzothiophene",
                "secondary heteroaryl methine",
                [1, 2, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.81, 0.00, 1.05, 2.67, 3.87, 5.17, 5.82, 2.11, 2.45, 24.99, 23.54, 34.00],
                [2.13, 0.00, 0.57, 3.37, 3.62, 4.82, 4.43, 0.90, 1.00, 5.42, 6.80, 6.81]
            },
            {
                "2-(1-methoxyethyl)benzofuran",
                "secondary heteroaryl methine",
                [1, 2, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.80, 7.22, 7.12, 3.98, 2.89, 3.38, 4.89, 7.08, 5.14, 1.54, 0.09, 0.00],
                [1.00, 2.18, 3.25, 3.45, 2.70, 3.14, 4.07, 4.34, 3.16, 1.22, 0.09, 0.00]
            },
            {
                "3-(1-methoxyethyl)benzofuran",
                "secondary heteroaryl methine",
                [1, 2, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.26, 0.00, 0.70, 1.88, 2.68, 2.90, 2.56, 0.96, 1.31, 8.78, 9.79, 11.19],
                [1.52, 0.00, 0.35, 2.06, 3.44, 3.80, 2.69, 0.37, 0.97, 4.11, 6.08, 4.58]
            },
            {
                "2-(1-methoxyethyl)-1-methylpyrrole",
                "secondary heteroaryl methine",
                [1, 2, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [10.07, 38.11, 45.41, 22.65, 4.53, 3.35, 99.58, 1841.60, 1074.75, 12.86, 0.44, 0.00],
                [3.13, 7.02, 8.42, 4.44, 0.54, 0.00, 3.16, 2.94, 1.94, 2.29, 1.58, 1.14]
            },
            {
                "2-(1-methoxyethyl)-1-methylindole",
                "secondary heteroaryl methine",
                [1, 2, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [15.38, 0.98, 2.01, 1.51, 0.00, 3.73, 16.43, 10.41, 1.73, 25.50, 50.37, 75.13],
                [2.82, 1.06, 1.52, 2.21, 1.85, 2.98, 3.57, 0.00, 0.44, 4.46, 8.93, 7.08]
            },
            {
                "4-(1-methoxyethyl)-1-methylpyrazole",
                "secondary heteroaryl methine",
                [1, 2, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.03, 0.17, 0.30, 2.24, 6.98, 10.37, 2.43, 0.00, 0.24, 2.30, 8.12, 13.06],
                [2.07, 0.24, 0.32, 1.81, 3.08, 2.80, 1.15, 0.00, 0.30, 2.35, 3.08, 2.82]
            },
            {
                "3-(1-methoxyethyl)-1-methylpyrazole",
                "secondary heteroaryl methine",
                [1, 2, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.32, 0.11, 0.00, 1.78, 5.67, 8.10, 5.71, 4.16, 3.84, 4.84, 9.78, 14.42],
                [2.06, 0.11, 0.00, 1.72, 3.59, 5.17, 4.73, 3.95, 3.48, 4.49, 4.41, 3.32]
            },
            {
                "5-(1-methoxyethyl)-2-methyltetrazole",
                "secondary heteroaryl methine",
                [1, 2, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.19, 0.47, 0.00, 0.33, 2.74, 5.02, 2.76, 0.89, 0.48, 1.05, 3.09, 4.62],
                [1.60, 0.46, 0.00, 0.33, 1.26, 1.83, 1.37, 0.78, 0.34, 0.80, 2.18, 2.14]
            },
            {
                "4-(1-methoxyethyl)isoxazole",
                "secondary heteroaryl methine",
                [1, 2, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.46, 1.59, 2.16, 1.63, 0.58, 0.10, 0.56, 1.81, 2.34, 1.70, 0.50, 0.00],
                [1.34, 2.17, 2.59, 2.24, 0.44, 0.09, 1.14, 2.32, 2.64, 1.90, 0.27, 0.00]
            },
            {
                "3-(1-methoxyethyl)isoxazole",
                "secondary heteroaryl methine",
                [1, 2, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.60, 10.95, 9.12, 5.15, 4.15, 4.41, 5.81, 7.94, 5.88, 2.09, 0.11, 0.00],
                [1.73, 2.87, 4.12, 4.84, 3.80, 4.19, 5.00, 5.43, 4.05, 2.03, 0.11, 0.00]
            },
            {
                "5-(1-methoxyethyl)-3-methylisoxazole",
                "secondary heteroaryl methine",
                [1, 2, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.35, 1.85, 3.13, 3.32, 3.35, 4.45, 5.48, 4.99, 3.61, 2.14, 0.77, 0.00],
                [0.92, 1.98, 3.19, 3.72, 3.04, 3.35, 4.37, 4.60, 3.41, 1.76, 0.24, 0.00]
            },
            {
                "2-(1-methoxyethyl)oxazole",
                "secondary heteroaryl methine",
                [1, 2, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.19, 3.42, 2.47, 0.64, 0.00, 0.71, 2.95, 6.33, 3.92, 1.19, 1.11, 1.47],
                [1.92, 3.12, 2.47, 0.64, 0.00, 0.53, 1.61, 2.17, 1.65, 1.05, 0.99, 1.29]
            },
            {
                "2-(1-methoxyethyl)thiazole",
                "secondary heteroaryl methine",
                [1, 2, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.63, 2.18, 1.88, 3.54, 12.53, 17.63, 7.28, 1.14, 0.00, 2.05, 5.55, 6.44],
                [3.33, 1.67, 1.46, 1.93, 1.74, 2.38, 2.40, 0.56, 0.00, 1.34, 3.75, 4.02]
            },
            {
                "5-(1-methoxyethyl)thiazole",
                "secondary heteroaryl methine",
                [1, 2, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.24, 0.00, 0.15, 3.30, 12.01, 15.58, 7.06, 2.24, 1.67, 4.26, 11.57, 14.62],
                [1.60, 0.00, 0.30, 2.12, 2.99, 4.17, 4.01, 2.26, 2.01, 3.27, 3.95, 3.17]
            },
            {
                "4-(1-methoxyethyl)-2-methylthiazole",
                "secondary heteroaryl methine",
                [1, 2, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.43, 1.73, 2.89, 3.48, 4.11, 5.25, 6.28, 6.66, 5.40, 3.15, 0.91, 0.00],
                [1.28, 2.62, 3.74, 3.95, 3.24, 3.51, 4.34, 4.96, 3.58, 1.26, 0.00, 0.00]
            },
            {
                "2-(1-methoxyethyl)-1-methylbenzimidazole",
                "secondary heteroaryl methine",
                [1, 2, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [23.83, 61.09, 48.58, 18.59, 1.15, 6.14, 7.87, 0.70, 0.00, 2.85, 4.81, 5.72],
                [6.33, 9.28, 9.93, 3.86, 0.34, 0.00, 2.81, 2.39, 1.26, 3.31, 5.24, 5.07]
            },
            {
                "2-(1-ethoxyethyl)-1-methylimidazole",
                "secondary heteroaryl methine",
                [2, 3, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [8.82, 29.08, 37.18, 17.95, 0.46, 1.72, 495.13, 1225.68, 1625.58, 6.65, 0.07, 0.00],
                [6.50, 9.23, 9.53, 3.94, 0.43, 0.00, 2.53, 2.36, 1.42, 3.22, 5.25, 5.22]
            },
        };

    /// <summary>The 1-methoxypropyl group's CH–CH2 bond, against its torsion terms as the other alkyl chains' C–C.</summary>
    public static TheoryData<string, string, int[], double[], double[]> SecondaryHeteroarylEtherOtherScans =>
        new()
        {
            {
                "2-(1-methoxypropyl)thiophene",
                "C–C",
                [1, 2, 3, 4],
                [2.67, 1.31, 0.00, 1.57, 3.19, 1.76, 0.03, 1.31, 3.11, 2.10, 0.56, 1.50],
                [6.13, 4.44, 10.68, 15.83, 15.67, 5.65, 0.00, 1.76, 4.18, 2.17, 0.62, 4.10]
            },
        };

    /// <summary>
    /// The bonds of the molecules that the weights of a CH carrying a methyl and a secondary amine's nitrogen against a
    /// ring of five were shaped on: the CH–C bonds of the 1-(methylamino)ethyl groups of furan's C3, thiophene's C2,
    /// thiazole's C5, 1-methylpyrrole's C2 and 1-methylindole's C3, against their relaxed scans, made as the held-out
    /// ones are, and their CH3–NH bonds against their torsion terms, as the other amines' C–N. The scan of the
    /// 1-(methylamino)ethyl group on 1-methylpyrrole's C2 was made again from the record and sixteen embedded starts
    /// of its hand, and each angle holds the lower of the two scans, where the first had missed a basin by up to 1.5
    /// kcal/mol.
    /// </summary>
    public static TheoryData<string, int[], double[]> SecondaryHeteroarylAmineFittedScans =>
        new()
        {
            {
                "N-methyl-1-(furan-3-yl)ethanamine",
                [1, 2, 4, 5],
                [2.37, 0.63, 0.00, 0.97, 2.20, 2.88, 2.87, 1.30, 0.40, 1.24, 1.98, 2.46]
            },
            {
                "N-methyl-1-(thiophen-2-yl)ethanamine",
                [1, 2, 4, 5],
                [2.91, 0.45, 0.00, 1.57, 2.85, 4.56, 3.97, 1.44, 0.64, 2.23, 4.67, 4.33]
            },
            {
                "N-methyl-1-(thiazol-5-yl)ethanamine",
                [1, 2, 4, 5],
                [2.19, 0.11, 0.00, 1.32, 2.40, 3.92, 3.41, 1.04, 0.37, 2.03, 4.57, 4.77]
            },
            {
                "N-methyl-1-(1-methylpyrrol-2-yl)ethanamine",
                [1, 2, 4, 5],
                [3.47, 0.81, 0.00, 1.17, 1.37, 3.81, 6.12, 1.29, 0.82, 2.85, 7.49, 7.76]
            },
            {
                "N-methyl-1-(1-methylindol-3-yl)ethanamine",
                [1, 2, 4, 5],
                [3.79, 1.15, 0.00, 1.34, 3.53, 6.08, 7.23, 3.14, 1.20, 4.21, 5.23, 6.79]
            },
            {
                "N-methyl-1-(furan-3-yl)ethanamine",
                [0, 1, 2, 3],
                [1.88, 1.23, 0.15, 1.12, 2.27, 1.13, 0.00, 1.60, 3.46, 2.31, 0.21, 0.57]
            },
            {
                "N-methyl-1-(thiophen-2-yl)ethanamine",
                [0, 1, 2, 3],
                [1.97, 1.17, 0.08, 1.35, 3.01, 1.94, 0.00, 0.69, 2.59, 2.26, 0.72, 0.97]
            },
            {
                "N-methyl-1-(thiazol-5-yl)ethanamine",
                [0, 1, 2, 3],
                [2.14, 0.97, 0.09, 1.75, 3.25, 1.79, 0.00, 1.05, 2.79, 2.11, 0.73, 1.32]
            },
            {
                "N-methyl-1-(1-methylpyrrol-2-yl)ethanamine",
                [0, 1, 2, 3],
                [2.13, 0.87, 0.14, 1.92, 3.28, 1.68, 0.00, 1.20, 2.86, 2.06, 0.76, 1.43]
            },
            {
                "N-methyl-1-(1-methylindol-3-yl)ethanamine",
                [0, 1, 2, 3],
                [2.05, 1.11, 0.09, 1.50, 3.11, 1.89, 0.00, 0.83, 2.69, 2.22, 0.71, 1.09]
            },
        };

    /// <summary>
    /// The held-out bonds of a CH that carries a carbon and a secondary amine's nitrogen against a five-membered
    /// aromatic ring's carbon: 1-(methylamino)ethyl groups on a thiophene's C3, a 5-methylthiophene's C2, a
    /// benzothiophene's C2 and C3, a benzofuran's C3, a 1-methylpyrrole's C3, a 1-methylpyrazole's and a
    /// 1,5-dimethylpyrazole's C4, an isoxazole's and a 5-methylisoxazole's C4 and a 2-methylthiazole's C5, and a
    /// thiophene's 1-(ethylamino)ethyl and 1-(methylamino)propyl groups. MMFF94 gives these bonds no torsion terms,
    /// and a rigid turn drives the methyl or the amine into the ring's neighbour, its substituent or the peri hydrogen;
    /// so each is held against its relaxed scan, made as the 1-methoxyethyl groups' above, from the record's own
    /// conformation and eighteen to forty-eight embedded ones of the same handedness; the columns are the rigid turn's
    /// torsion terms and whole field, then that scan. The scans of the 1-(methylamino)ethyl groups on the benzofuran's
    /// C3 and the 2-methylthiazole's C5 were made again from the record and sixteen embedded starts of its hand, and
    /// each angle holds the lower of the two scans, where the first had missed a basin by up to 1.2 kcal/mol.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> SecondaryHeteroarylAmineScans =>
        new()
        {
            {
                "N-methyl-1-(thiophen-3-yl)ethanamine",
                "secondary heteroaryl methine",
                [1, 2, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.94, 2.16, 0.17, 0.38, 1.74, 2.89, 2.39, 1.61, 0.13, 0.00, 0.95, 2.32],
                [2.99, 0.82, 0.00, 1.09, 2.46, 3.35, 3.19, 0.96, 0.19, 1.42, 2.35, 3.19]
            },
            {
                "N-methyl-1-(5-methylthiophen-2-yl)ethanamine",
                "secondary heteroaryl methine",
                [1, 2, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.13, 3.75, 3.05, 0.86, 0.05, 1.95, 4.47, 5.09, 2.74, 0.68, 0.00, 0.81],
                [2.81, 4.43, 4.67, 2.23, 0.63, 1.43, 3.96, 4.56, 2.90, 1.64, 0.00, 0.55]
            },
            {
                "N-ethyl-1-(thiophen-2-yl)ethanamine",
                "secondary heteroaryl methine",
                [2, 3, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.48, 1.20, 0.12, 0.67, 2.70, 5.09, 4.47, 1.93, 0.00, 0.82, 3.08, 3.92],
                [2.66, 0.43, 0.00, 1.67, 2.87, 4.49, 3.86, 1.38, 0.62, 2.27, 4.44, 4.35]
            },
            {
                "N-methyl-1-(thiophen-2-yl)propan-1-amine",
                "secondary heteroaryl methine",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.81, 4.22, 1.82, 1.00, 6.95, 13.94, 7.86, 3.21, 0.74, 0.00, 4.91, 18.21],
                [3.46, 6.38, 4.79, 2.60, 0.97, 1.87, 4.41, 4.95, 3.19, 2.19, 0.00, 0.95]
            },
            {
                "N-methyl-1-(benzothiophen-2-yl)ethanamine",
                "secondary heteroaryl methine",
                [1, 2, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.12, 3.62, 1.57, 1.00, 6.62, 12.77, 7.05, 2.70, 0.63, 0.00, 4.86, 16.60],
                [2.59, 4.89, 4.13, 2.22, 0.64, 1.48, 4.02, 4.62, 3.10, 1.65, 0.00, 0.32]
            },
            {
                "N-methyl-1-(benzothiophen-3-yl)ethanamine",
                "secondary heteroaryl methine",
                [1, 2, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [12.72, 25.66, 15.45, 11.16, 71.62, 290717.10, 84.00, 6.17, 0.00, 0.26, 9.17, 47.32],
                [3.38, 7.15, 6.08, 3.54, 0.77, 2.41, 7.21, 5.80, 2.96, 1.44, 0.00, 0.42]
            },
            {
                "N-methyl-1-(benzofuran-3-yl)ethanamine",
                "secondary heteroaryl methine",
                [1, 2, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [6.37, 1.46, 0.00, 1.45, 48.21, 3191.65, 28.86, 9.40, 0.75, 7.80, 14.70, 27.75],
                [2.73, 0.39, 0.00, 0.72, 2.32, 3.85, 4.66, 1.43, 0.24, 2.26, 3.75, 4.61]
            },
            {
                "N-methyl-1-(1-methylpyrrol-3-yl)ethanamine",
                "secondary heteroaryl methine",
                [1, 2, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.84, 2.21, 0.50, 0.56, 1.63, 2.43, 1.95, 1.14, 0.00, 0.15, 1.15, 2.27],
                [3.33, 1.61, 0.35, 1.14, 2.87, 3.87, 2.69, 0.96, 0.00, 1.40, 3.18, 4.01]
            },
            {
                "N-methyl-1-(1-methylpyrazol-4-yl)ethanamine",
                "secondary heteroaryl methine",
                [1, 2, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.32, 1.98, 1.14, 0.21, 0.00, 1.08, 1.67, 1.38, 0.65, 0.31, 0.83, 2.04],
                [3.55, 3.43, 2.90, 1.55, 0.00, 0.84, 2.23, 2.88, 2.60, 1.37, 0.86, 1.73]
            },
            {
                "N-methyl-1-(1,5-dimethylpyrazol-4-yl)ethanamine",
                "secondary heteroaryl methine",
                [1, 2, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.89, 1.95, 1.04, 0.00, 0.50, 6.15, 16.91, 19.29, 1.42, 12.15, 16.19, 30.00],
                [3.28, 1.03, 0.37, 0.60, 1.79, 3.24, 4.00, 0.76, 0.00, 1.94, 4.33, 4.99]
            },
            {
                "N-methyl-1-(isoxazol-4-yl)ethanamine",
                "secondary heteroaryl methine",
                [1, 2, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.33, 0.26, 0.02, 2.21, 8.14, 13.37, 3.45, 0.12, 0.00, 2.08, 9.73, 19.21],
                [1.84, 0.16, 0.00, 1.11, 1.59, 1.93, 1.75, 0.26, 0.09, 1.20, 1.48, 2.19]
            },
            {
                "N-methyl-1-(5-methylisoxazol-4-yl)ethanamine",
                "secondary heteroaryl methine",
                [1, 2, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.94, 1.33, 0.59, 0.00, 0.63, 4.47, 8.93, 5.51, 1.43, 5.82, 9.43, 8.27],
                [2.09, 0.14, 0.00, 0.83, 1.46, 2.46, 2.96, 0.60, 0.05, 1.78, 2.81, 3.21]
            },
            {
                "N-methyl-1-(2-methylthiazol-5-yl)ethanamine",
                "secondary heteroaryl methine",
                [1, 2, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [6.89, 0.99, 0.00, 0.67, 9.10, 20.52, 11.12, 2.96, 0.42, 0.19, 6.30, 32.12],
                [2.20, 3.86, 3.76, 2.58, 0.28, 1.59, 3.29, 3.87, 2.36, 1.26, 0.00, 0.01]
            },
        };

    /// <summary>
    /// The same molecules' bonds from the amine's nitrogen to its carbons, and the 1-(methylamino)propyl group's CH–CH2,
    /// against their torsion terms as the other amines' C–N and alkyl chains' C–C.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> SecondaryHeteroarylAmineOtherScans =>
        new()
        {
            {
                "N-methyl-1-(thiophen-3-yl)ethanamine",
                "C–N",
                [0, 1, 2, 3],
                [2.11, 0.85, 0.14, 1.94, 3.26, 1.65, 0.00, 1.22, 2.86, 2.03, 0.75, 1.43],
                [6.80, 5.21, 7.08, 15.07, 21.97, 13.16, 3.21, 0.97, 2.31, 0.97, 0.00, 3.29]
            },
            {
                "N-methyl-1-(5-methylthiophen-2-yl)ethanamine",
                "C–N",
                [0, 1, 2, 3],
                [2.12, 1.38, 0.75, 2.08, 2.84, 1.15, 0.00, 1.71, 3.25, 1.86, 0.13, 0.91],
                [6.15, 2.64, 0.00, 1.71, 3.37, 1.80, 2.97, 15.50, 36.34, 25.63, 14.50, 6.07]
            },
            {
                "N-ethyl-1-(thiophen-2-yl)ethanamine",
                "C–N",
                [0, 1, 2, 3],
                [1.79, 1.00, 0.40, 1.74, 2.54, 1.05, 0.14, 1.89, 3.28, 1.76, 0.00, 0.71],
                [55.85, 66.74, 61.54, 4.21, 3.90, 2.90, 0.00, 1.37, 3.82, 2.40, 0.43, 9.77]
            },
            {
                "N-ethyl-1-(thiophen-2-yl)ethanamine",
                "C–N",
                [1, 2, 3, 4],
                [2.11, 0.89, 0.13, 1.88, 3.25, 1.69, 0.00, 1.17, 2.85, 2.06, 0.74, 1.39],
                [33.60, 37.38, 60.65, 63.32, 1476.35, 181.47, 30.44, 5.52, 3.36, 2.39, 0.00, 4.63]
            },
            {
                "N-methyl-1-(thiophen-2-yl)propan-1-amine",
                "C–N",
                [0, 1, 2, 3],
                [1.97, 0.98, 0.71, 2.24, 2.60, 0.71, 0.00, 1.92, 3.01, 1.37, 0.08, 1.15],
                [72.56, 36.72, 43.27, 4.92, 3.98, 3.45, 4.58, 8.44, 8.85, 3.30, 0.00, 8.22]
            },
            {
                "N-methyl-1-(benzothiophen-2-yl)ethanamine",
                "C–N",
                [0, 1, 2, 3],
                [1.98, 0.98, 0.72, 2.26, 2.59, 0.69, 0.00, 1.94, 3.01, 1.35, 0.08, 1.16],
                [5.27, 3.11, 1.16, 2.44, 3.59, 2.52, 3.99, 8.10, 8.52, 3.13, 0.00, 2.34]
            },
            {
                "N-methyl-1-(benzothiophen-3-yl)ethanamine",
                "C–N",
                [0, 1, 2, 3],
                [1.72, 0.32, 0.25, 2.43, 3.25, 1.27, 0.00, 1.29, 2.12, 0.81, 0.10, 1.32],
                [6.55, 3.31, 0.00, 0.36, 6.31, 14.97, 18.83, 17.37, 9.48, 2.71, 0.49, 3.78]
            },
            {
                "N-methyl-1-(benzofuran-3-yl)ethanamine",
                "C–N",
                [0, 1, 2, 3],
                [1.87, 1.26, 0.16, 1.10, 2.26, 1.15, 0.00, 1.57, 3.46, 2.34, 0.23, 0.55],
                [15.11, 10.60, 12.53, 16.55, 17.18, 7.95, 0.12, 0.00, 1.95, 0.86, 2.87, 9.41]
            },
            {
                "N-methyl-1-(1-methylpyrrol-3-yl)ethanamine",
                "C–N",
                [0, 1, 2, 3],
                [2.11, 0.82, 0.15, 1.98, 3.27, 1.62, 0.00, 1.25, 2.87, 2.01, 0.75, 1.47],
                [6.13, 4.65, 7.39, 16.06, 23.66, 13.32, 3.06, 1.47, 2.97, 1.38, 0.00, 2.90]
            },
            {
                "N-methyl-1-(1-methylpyrazol-4-yl)ethanamine",
                "C–N",
                [0, 1, 2, 3],
                [2.11, 1.43, 0.75, 2.04, 2.86, 1.22, 0.00, 1.65, 3.26, 1.94, 0.14, 0.85],
                [6.89, 3.24, 0.00, 1.07, 2.50, 1.72, 5.75, 14.08, 17.45, 9.43, 3.54, 4.75]
            },
            {
                "N-methyl-1-(1,5-dimethylpyrazol-4-yl)ethanamine",
                "C–N",
                [0, 1, 2, 3],
                [2.12, 0.87, 0.14, 1.92, 3.26, 1.66, 0.00, 1.20, 2.86, 2.05, 0.76, 1.43],
                [6.90, 4.78, 2.81, 8.32, 18.44, 22.20, 17.18, 14.22, 4.80, 1.21, 0.00, 3.16]
            },
            {
                "N-methyl-1-(isoxazol-4-yl)ethanamine",
                "C–N",
                [0, 1, 2, 3],
                [2.14, 0.97, 0.09, 1.76, 3.25, 1.78, 0.00, 1.07, 2.80, 2.10, 0.72, 1.32],
                [15.13, 10.22, 29.05, 36.70, 42.27, 15.36, 0.74, 0.00, 2.23, 1.67, 3.87, 10.42]
            },
            {
                "N-methyl-1-(5-methylisoxazol-4-yl)ethanamine",
                "C–N",
                [0, 1, 2, 3],
                [2.12, 0.87, 0.14, 1.92, 3.26, 1.66, 0.00, 1.21, 2.86, 2.05, 0.75, 1.42],
                [7.82, 5.70, 4.11, 9.62, 18.20, 19.69, 12.18, 11.42, 3.17, 0.73, 0.00, 3.70]
            },
            {
                "N-methyl-1-(2-methylthiazol-5-yl)ethanamine",
                "C–N",
                [0, 1, 2, 3],
                [1.66, 0.25, 0.26, 2.45, 3.18, 1.18, 0.00, 1.31, 2.06, 0.72, 0.09, 1.34],
                [6.81, 3.83, 1.07, 1.54, 1.91, 1.41, 4.32, 8.69, 7.84, 1.93, 0.00, 3.64]
            },
            {
                "N-methyl-1-(thiophen-2-yl)propan-1-amine",
                "C–C",
                [1, 2, 3, 4],
                [3.05, 1.61, 0.00, 1.92, 4.19, 2.68, 0.43, 1.81, 4.08, 2.89, 0.69, 1.54],
                [61.37, 46.17, 69.35, 43.22, 52.53, 41.41, 4.41, 2.29, 6.85, 4.39, 0.00, 7.81]
            },
        };
}
