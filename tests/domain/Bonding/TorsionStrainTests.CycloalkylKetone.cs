using System.Numerics;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose only two heavy neighbours beyond the bond
    /// are carbons with single bonds only, each with one heavy neighbour besides it, joined by a path of three or four
    /// bonds that leaves it out, or of two against an aromatic carbon's carbonyl, against a carbon with a double bond to an oxygen whose other neighbour is an aromatic
    /// carbon, a carbon with single bonds only and at most one heavy neighbour besides it, a carbon, or a nitrogen whose
    /// other heavy neighbours, if any, are carbons with single bonds only: from the direction opposite the two ring
    /// carbons, seen along the bond, to the oxygen, 2.65 cos θ − 0.02 cos 2θ − 0.91 cos 3θ beside the aromatic carbon,
    /// 0.95 cos θ − 0.18 cos 2θ − 1.69 cos 3θ beside a nitrogen with fewer than two such carbons, else 1.02 cos θ −
    /// 0.31 cos 2θ − 0.58 cos 3θ, each from its least to its most over
    /// a whole turn in steps of a hundredth of a degree, from the polynomial of that direction's cosine. Null for any
    /// other bond.
    /// </summary>
    internal static double? CycloalkylKetoneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        int HeavyBeyond(int atom, int besides) =>
            graph.Around(atom).Count(other => other != besides && elements[other] != AtomicNumber.Hydrogen);
        foreach (var (carbon, carbonyl, onCarbon, across) in read.BothWays)
        {
            var oxygen = graph.DoubleOxygen(carbonyl);
            if (
                !graph.Alkyl(carbon)
                || onCarbon is not [var first, var second]
                || !graph.Alkyl(first)
                || !graph.Alkyl(second)
                || HeavyBeyond(first, carbon) != 1
                || HeavyBeyond(second, carbon) != 1
                || elements[carbonyl] != AtomicNumber.Carbon
                || oxygen < 0
                || across.Where(atom => atom != oxygen).ToList() is not [var substituent]
            )
                continue;
            // The ring closes through the two carbons' other neighbours: one atom in a ring of four, which an aryl
            // ketone alone takes here, bonded to each other in a ring of five, sharing a neighbour in a ring of six.
            var (nextFirst, nextSecond) = (
                graph.Around(first).Single(atom => atom != carbon && elements[atom] != AtomicNumber.Hydrogen),
                graph.Around(second).Single(atom => atom != carbon && elements[atom] != AtomicNumber.Hydrogen)
            );
            var fourRing = nextFirst == nextSecond && nextFirst != carbon;
            var closed =
                nextFirst != second
                && nextFirst != nextSecond
                && (
                    graph.Around(nextFirst).Contains(nextSecond)
                    || graph
                        .Around(nextFirst)
                        .Any(atom => atom != first && atom != second && graph.Around(atom).Contains(nextSecond))
                );
            if (!closed && !(fourRing && graph.ArylCarbon(substituent)))
                continue;
            // An amide's nitrogen counts the tetrahedral carbons it carries, and carries nothing else heavy.
            var amideCarbons = graph
                .Around(substituent)
                .Where(atom => atom != carbonyl && elements[atom] != AtomicNumber.Hydrogen)
                .ToList();
            double[] form;
            if (graph.ArylCarbon(substituent))
                form = [2.65, -0.02, -0.91];
            else if (elements[substituent] == AtomicNumber.Nitrogen && amideCarbons.All(graph.Alkyl))
                form = amideCarbons.Count == 2 ? [1.02, -0.31, -0.58] : [0.95, -0.18, -1.69];
            else if (
                graph.Alkyl(substituent)
                && amideCarbons.Count <= 1
                && graph
                    .Around(substituent)
                    .All(atom => elements[atom] == AtomicNumber.Carbon || elements[atom] == AtomicNumber.Hydrogen)
            )
                form = [1.02, -0.31, -0.58];
            else
                continue;

            var axis = Vector3.Normalize(graph.P(carbonyl) - graph.P(carbon));
            Vector3 Across(Vector3 v) => Vector3.Normalize(v - Vector3.Dot(v, axis) * axis);
            var opposite = -(Across(graph.P(first) - graph.P(carbon)) + Across(graph.P(second) - graph.P(carbon)));
            var c = Math.Clamp(
                Vector3.Dot(Vector3.Normalize(opposite), Across(graph.P(oxygen) - graph.P(carbonyl))),
                -1,
                1
            );
            double Value(double x, double y, double z) => form[0] * x + form[1] * y + form[2] * z;
            var (least, most) = (double.MaxValue, double.MinValue);
            for (var step = 0; step < 36000; step++)
            {
                var t = step * Math.PI / 18000;
                var turned = Value(Math.Cos(t), Math.Cos(2 * t), Math.Cos(3 * t));
                (least, most) = (Math.Min(least, turned), Math.Max(most, turned));
            }

            return Math.Clamp((Value(c, 2 * c * c - 1, 4 * c * c * c - 3 * c) - least) / (most - least), 0, 1);
        }

        return null;
    }

    [Theory]
    [InlineData("cyclohexyl-methyl-ketone", new[] { 0, 1, 3, 4 })]
    [InlineData("1-(oxan-4-yl)ethanone", new[] { 4, 3, 1, 0 })]
    [InlineData("cyclopentyl-phenyl-ketone", new[] { 9, 8, 1, 0 })]
    [InlineData("cyclohexyl(pyridin-3-yl)methanone", new[] { 9, 8, 1, 0 })]
    [InlineData("cyclohexanecarboxamide", new[] { 0, 1, 3, 4 })]
    [InlineData("N,N-dimethylcyclohexanecarboxamide", new[] { 1, 3, 5, 6 })]
    [InlineData("4-(cyclopentanecarbonyl)morpholine", new[] { 3, 2, 1, 0 })]
    [InlineData("(4-fluorophenyl)(oxetan-3-yl)methanone", new[] { 10, 9, 1, 0 })]
    public void A_cycloalkyl_ketone_reads_as_the_formula_read_straight(string name, int[] dihedral) =>
        AssertReadsAsIndependentWhenTurned(HeldOut.Single(scan => scan.Name == name).Molecule, dihedral);

    /// <summary>
    /// A cyclohexyl or cyclopentyl ketone, turned from the acyl carbon's substituent syn to the ring's hydrogen, reads
    /// lowest with the substituent between the hydrogen and a ring carbon and highest with it near eclipsing a ring
    /// carbon; anti to the hydrogen, between the ring's carbons, a methyl or a tertiary amide's nitrogen reads about
    /// halfway up, a phenyl near the top, an NH amide's nitrogen, its oxygen then over the hydrogen, low.
    /// </summary>
    [Theory]
    [InlineData("cyclohexyl-methyl-ketone", 0.3, 0.7)]
    [InlineData("1-cyclopentylpropan-1-one", 0.3, 0.7)]
    [InlineData("cyclopentyl-phenyl-ketone", 0.7, 1.0)]
    [InlineData("N,N-dimethylcyclohexanecarboxamide", 0.3, 0.7)]
    [InlineData("cyclohexanecarboxamide", 0.1, 0.5)]
    public void A_cycloalkyl_ketone_reads_highest_with_its_substituent_eclipsing_a_ring_carbon(
        string name,
        double leastAnti,
        double mostAnti
    )
    {
        var (coordinates, bonds, elements) = HeldOut.Single(scan => scan.Name == name).Molecule;
        int[] Around(int atom) => [.. bonds.Where(bond => bond.Contains(atom)).Select(bond => bond.GetOtherAtom(atom))];
        bool Carbonyl(int atom) =>
            bonds.Any(bond =>
                bond.Contains(atom)
                && bond.Type == BondType.Double
                && elements[bond.GetOtherAtom(atom)] == AtomicNumber.Oxygen
            );
        // The ring's CH: a carbon with one hydrogen whose three heavy neighbours include the carbonyl carbon.
        var ring = Enumerable
            .Range(0, elements.Length)
            .Single(atom =>
                elements[atom] == AtomicNumber.Carbon
                && Around(atom).Length == 4
                && Around(atom).Count(other => elements[other] == AtomicNumber.Hydrogen) == 1
                && Around(atom).Any(Carbonyl)
            );
        var carbonyl = Around(ring).Single(Carbonyl);
        var substituent = Around(carbonyl).Single(atom => atom != ring && elements[atom] != AtomicNumber.Oxygen);
        var hydrogen = Around(ring).Single(atom => elements[atom] == AtomicNumber.Hydrogen);
        var readings = Enumerable
            .Range(0, 36)
            .Select(step =>
                (double)
                    Strain(
                        Turned((coordinates, bonds, elements), [hydrogen, ring, carbonyl, substituent], step * 10)
                    ).Total
            )
            .ToArray();
        var (least, most) = (readings.Min(), readings.Max());
        int FromHydrogen(double reading) =>
            Array.IndexOf(readings, reading) is var step && step > 18 ? 36 - step : step;

        Assert.InRange(FromHydrogen(most) * 10, 110, 150);
        Assert.InRange(FromHydrogen(least) * 10, 20, 70);
        Assert.InRange((readings[18] - least) / (most - least), leastAnti, mostAnti);
    }

    /// <summary>
    /// The bonds that the cycloalkyl ketone's three forms were shaped on: the CH–C(=O) bonds of cyclopentyl methyl
    /// ketone, cyclohexyl phenyl ketone and N-methylcyclohexanecarboxamide, against relaxed scans made as the held-out
    /// ones below. N-methylcyclohexanecarboxamide's bond was held beside its torsion terms, which the branched amide's
    /// form was shaped on; they run against its relaxed scan (r 0.41) and whole field, which agree (r 0.92).
    /// </summary>
    public static TheoryData<string, int[], double[]> CycloalkylKetoneFittedScans =>
        new()
        {
            {
                "cyclopentyl-methyl-ketone",
                [4, 3, 1, 0],
                [2.44, 1.49, 0.26, 0.00, 0.54, 0.04, 0.22, 1.49, 2.44, 1.74, 1.47, 1.75]
            },
            {
                "cyclohexyl-phenyl-ketone",
                [9, 8, 1, 0],
                [0.29, 2.57, 4.83, 4.25, 4.67, 4.20, 4.93, 2.11, 0.12, 0.01, 0.76, 0.00]
            },
            {
                "N-methylcyclohexanecarboxamide",
                [1, 2, 4, 5],
                [4.32, 3.15, 1.29, 2.64, 4.41, 2.73, 0.12, 1.00, 2.80, 1.46, 0.00, 2.15]
            },
        };

    /// <summary>
    /// The held-out CH–C(=O) bonds from a cyclopentyl or an oxan-4-yl to a methyl or an ethyl ketone's carbonyl, and
    /// from a cyclopentyl, a cyclohexyl or an oxan-4-yl to a phenyl, a 4-fluorophenyl, a pyridin-3-yl or a
    /// thiophen-2-yl ketone's, against relaxed scans with RDKit's MMFF94: each 30° point minimised with the dihedral
    /// held by a torsion constraint, from the record, 32 embedded conformers and every staggered start of the
    /// molecule's other bonds, swept both ways and again from each point's best until nothing changed, the lowest of
    /// five such scans of five seeds kept (the last two moved no point by more than 0.01 kcal/mol), the record's
    /// arrangement of the ring's two carbons about the bond kept, in kcal/mol above the lowest point. MMFF94's torsion
    /// terms about these bonds span 1.7 to 2.2 kcal/mol but run against the relaxed scans (r −0.28 to 0.09): they are
    /// contradicted, and a rigid turn brings a hydrogen of an alkyl substituent within 1.5 to 1.6 Å of a ring hydrogen
    /// (the whole field 13 to 23 kcal/mol) or drives the aryl ring into the ring's hydrogens (277 to 257,090),
    /// which the molecule takes away by turning its ring and its aryl bond, while the relaxed scans rise 2.7 to 7.8
    /// kcal/mol, lowest with the substituent between the ring's hydrogen and a ring carbon. Before the forms they read
    /// the ketone's eclipsing term, as the torsion terms have it, at r −0.19 to 0.17 beside them. Nothing was shaped on
    /// these molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> CycloalkylKetoneScans =>
        new()
        {
            {
                "1-(oxan-4-yl)ethanone",
                "cycloalkyl ketone CH–C(=O)",
                [4, 3, 1, 0],
                [0.79, 0.00, 0.21, 1.44, 2.05, 1.19, 0.12, 0.17, 0.90, 1.35, 1.47, 1.40],
                [10.83, 4.27, 1.39, 0.52, 0.63, 0.00, 1.38, 4.92, 14.68, 13.76, 22.56, 11.67],
                [4.01, 1.81, 0.18, 0.05, 0.42, 0.00, 0.29, 2.23, 3.99, 3.34, 3.36, 3.44]
            },
            {
                "1-cyclopentylpropan-1-one",
                "cycloalkyl ketone CH–C(=O)",
                [5, 4, 2, 1],
                [0.80, 0.10, 0.12, 1.22, 2.01, 1.32, 0.14, 0.00, 0.77, 1.29, 1.34, 1.23],
                [12.70, 10.53, 0.90, 0.00, 0.76, 1.17, 2.34, 5.71, 6.62, 5.50, 3.71, 12.56],
                [2.67, 1.68, 0.37, 0.00, 0.54, 0.04, 0.33, 1.68, 2.67, 1.90, 1.62, 1.92]
            },
            {
                "cyclopentyl-phenyl-ketone",
                "cycloalkyl ketone CH–C(=O)",
                [9, 8, 1, 0],
                [0.67, 0.05, 0.40, 1.45, 2.02, 1.42, 0.34, 0.00, 0.67, 1.62, 2.02, 1.59],
                [1.57, 49.30, 4587.76, 80.32, 518.25, 197.57, 1118.84, 117.11, 3.07, 1.64, 2.89, 0.00],
                [0.21, 2.27, 5.36, 4.75, 5.21, 4.75, 5.32, 2.34, 0.29, 0.00, 1.25, 0.05]
            },
            {
                "cyclohexyl(4-fluorophenyl)methanone",
                "cycloalkyl ketone CH–C(=O)",
                [10, 9, 1, 0],
                [0.59, 0.02, 0.48, 1.60, 2.12, 1.41, 0.30, 0.00, 0.74, 1.70, 2.05, 1.55],
                [15.29, 307.48, 139.08, 183.85, 16.17, 355.43, 103.13, 178.53, 4.96, 1.07, 2.13, 0.00],
                [0.28, 2.54, 4.82, 4.24, 4.66, 4.18, 4.93, 2.09, 0.11, 0.01, 0.77, 0.00]
            },
            {
                "cyclopentyl(thiophen-2-yl)methanone",
                "cycloalkyl ketone CH–C(=O)",
                [8, 7, 1, 0],
                [0.47, 1.33, 1.68, 1.16, 0.38, 0.08, 0.47, 1.11, 1.39, 1.05, 0.34, 0.00],
                [4.00, 1.73, 1.89, 0.00, 3.03, 48.09, 277.32, 61.45, 114.18, 87.12, 144.67, 52.56],
                [0.64, 0.07, 1.27, 0.00, 0.83, 4.23, 7.69, 5.99, 4.98, 5.70, 7.75, 4.03]
            },
            {
                "cyclohexyl(pyridin-3-yl)methanone",
                "cycloalkyl ketone CH–C(=O)",
                [9, 8, 1, 0],
                [0.54, 0.00, 0.57, 1.74, 2.19, 1.40, 0.28, 0.03, 0.80, 1.76, 2.09, 1.54],
                [6.85, 332.19, 137.30, 257090.34, 178.56, 132451.14, 120.64, 349.36, 7.31, 1.08, 2.50, 0.00],
                [0.41, 2.87, 5.24, 4.31, 4.51, 4.40, 5.39, 2.41, 0.21, 0.03, 0.90, 0.00]
            },
            {
                "(oxan-4-yl)(phenyl)methanone",
                "cycloalkyl ketone CH–C(=O)",
                [9, 8, 1, 0],
                [0.55, 1.53, 2.07, 1.73, 0.76, 0.00, 0.27, 1.40, 2.15, 1.66, 0.52, 0.00],
                [9.51, 0.00, 2.70, 1.26, 5.47, 319.81, 156.11, 16834.00, 256.19, 146059.56, 148.27, 545.98],
                [0.52, 0.00, 1.00, 0.06, 0.36, 2.93, 6.33, 6.36, 6.76, 6.41, 6.87, 3.24]
            },
        };

    /// <summary>
    /// The held-out CH–C(=O) bonds from a cyclohexyl, a cyclopentyl or an oxan-4-yl to an amide's carbonyl:
    /// cyclohexane- and cyclopentanecarboxamide, N-ethylcyclohexane-, N-methylcyclopentane- and oxane-4-carboxamide,
    /// and the tertiary N,N-dimethylcyclohexane- and -cyclopentanecarboxamide, N,N-diethylcyclohexanecarboxamide,
    /// 1-(cyclohexanecarbonyl)piperidine and 4-(cyclopentanecarbonyl)morpholine, against relaxed scans made as the
    /// ketones' above, the amide's side of its C–N bond kept as the record has it (the last of five scans moved no
    /// point by more than 0.19 kcal/mol). MMFF94's torsion terms about these bonds span 3.5 to 3.7 kcal/mol but run
    /// against the relaxed scans (r 0.34 to 0.50 for the NH amides, −0.07 to 0.24 for the tertiary ones), whose lows
    /// and highs the whole field shares (r 0.75 to 0.94 for the NH amides), while a rigid turn brings a hydrogen on the
    /// nitrogen within 1.3 to 1.7 Å of a ring hydrogen (the whole field 7 to 33 kcal/mol) or drives the tertiary
    /// amide's carbons into the ring's hydrogens (139 to 9,245); the relaxed scans rise 4.0 to 5.3 kcal/mol for the
    /// NH amides and 10.0 to 11.4 for the tertiary ones. Before the form they read the branched amide's term, shaped
    /// on the torsion terms, at r −0.08 to 0.49 beside them; the first four and the tertiary cyclohexyl's were held
    /// beside the torsion terms. Nothing was shaped on these molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> CycloalkylAmideScans =>
        new()
        {
            {
                "cyclohexanecarboxamide",
                "cycloalkyl amide CH–C(=O)",
                [0, 1, 3, 4],
                [1.61, 1.73, 1.17, 1.52, 1.63, 0.41, 0.00, 1.98, 3.63, 2.28, 0.07, 0.20],
                [6.60, 5.98, 1.29, 4.98, 7.21, 4.61, 0.38, 1.04, 2.59, 1.34, 0.00, 3.40],
                [3.87, 2.88, 1.28, 2.47, 3.96, 2.30, 0.07, 1.06, 2.81, 1.54, 0.00, 1.76]
            },
            {
                "cyclopentanecarboxamide",
                "cycloalkyl amide CH–C(=O)",
                [0, 1, 3, 4],
                [1.75, 1.51, 0.87, 1.36, 1.53, 0.42, 0.27, 2.29, 3.57, 1.95, 0.00, 0.47],
                [8.48, 7.54, 2.32, 7.58, 6.46, 1.99, 0.34, 2.09, 3.35, 1.73, 0.00, 2.28],
                [4.11, 2.71, 0.96, 2.16, 4.11, 1.89, 0.00, 1.12, 2.49, 0.97, 0.02, 1.86]
            },
            {
                "N-ethylcyclohexanecarboxamide",
                "cycloalkyl amide CH–C(=O)",
                [2, 3, 5, 6],
                [1.62, 1.74, 1.16, 1.50, 1.62, 0.41, 0.00, 1.97, 3.63, 2.28, 0.06, 0.18],
                [8.06, 6.99, 1.21, 7.06, 8.94, 5.66, 0.31, 0.92, 2.49, 1.19, 0.00, 4.18],
                [4.07, 2.88, 0.89, 2.36, 4.08, 2.64, 0.10, 0.89, 2.45, 1.09, 0.00, 2.06]
            },
            {
                "oxane-4-carboxamide",
                "cycloalkyl amide CH–C(=O)",
                [4, 3, 1, 0],
                [1.61, 1.70, 1.23, 1.66, 1.75, 0.44, 0.00, 2.01, 3.69, 2.35, 0.16, 0.27],
                [11.76, 32.07, 18.90, 33.02, 10.93, 5.53, 0.00, 1.21, 3.08, 1.84, 0.83, 7.05],
                [5.06, 5.01, 3.42, 4.62, 5.32, 2.68, 0.08, 1.04, 2.72, 1.38, 0.00, 2.25]
            },
            {
                "N-methylcyclopentanecarboxamide",
                "cycloalkyl amide CH–C(=O)",
                [5, 4, 2, 1],
                [1.61, 1.45, 0.92, 1.44, 1.54, 0.30, 0.06, 2.13, 3.55, 2.01, 0.00, 0.35],
                [33.26, 15.19, 2.79, 5.55, 14.59, 10.30, 1.19, 1.88, 2.94, 1.17, 0.00, 5.65],
                [4.54, 2.35, 0.99, 2.30, 4.59, 2.13, 0.00, 1.22, 2.53, 0.92, 0.03, 2.08]
            },
            {
                "N,N-dimethylcyclohexanecarboxamide",
                "cycloalkyl amide CH–C(=O)",
                [1, 3, 5, 6],
                [1.64, 1.72, 1.10, 1.44, 1.60, 0.44, 0.07, 2.03, 3.62, 2.21, 0.00, 0.19],
                [114.32, 106.33, 39.67, 75.76, 138.77, 71.90, 16.84, 0.00, 1.84, 0.94, 22.62, 62.41],
                [10.75, 7.26, 4.80, 5.90, 9.78, 5.65, 0.39, 0.44, 2.85, 0.68, 0.00, 4.67]
            },
            {
                "N,N-dimethylcyclopentanecarboxamide",
                "cycloalkyl amide CH–C(=O)",
                [6, 5, 3, 1],
                [1.58, 0.37, 0.00, 1.98, 3.54, 2.17, 0.11, 0.32, 1.58, 1.47, 0.90, 1.39],
                [416.21, 757.76, 5.53, 1.85, 6.01, 1.71, 0.00, 41.84, 3207.56, 274.37, 145.81, 895.41],
                [10.07, 4.54, 0.17, 0.78, 3.50, 1.05, 0.00, 4.35, 10.12, 6.46, 5.09, 7.16]
            },
            {
                "1-(cyclohexanecarbonyl)piperidine",
                "cycloalkyl amide CH–C(=O)",
                [3, 2, 1, 0],
                [0.00, 2.04, 3.71, 2.36, 0.17, 0.29, 1.66, 1.78, 1.30, 1.69, 1.72, 0.40],
                [88.93, 1.27, 4.00, 2.29, 0.00, 46.28, 503.94, 685.07, 7246.56, 675.70, 1256.64, 289.64],
                [0.28, 0.75, 4.06, 1.27, 0.00, 3.86, 10.21, 7.10, 5.14, 6.61, 11.12, 4.61]
            },
            {
                "4-(cyclopentanecarbonyl)morpholine",
                "cycloalkyl amide CH–C(=O)",
                [3, 2, 1, 0],
                [0.10, 2.18, 3.53, 1.95, 0.00, 0.42, 1.64, 1.42, 0.89, 1.42, 1.51, 0.27],
                [1.25, 1.95, 5.01, 0.00, 1.78, 73.26, 9244.64, 106.28, 374.54, 271.52, 1302.17, 193.91],
                [0.00, 1.04, 4.29, 0.81, 0.15, 3.98, 9.99, 6.98, 5.06, 6.31, 10.00, 3.77]
            },
            {
                "N,N-diethylcyclohexanecarboxamide",
                "cycloalkyl amide CH–C(=O)",
                [8, 7, 5, 2],
                [1.63, 1.67, 1.07, 1.45, 1.61, 0.43, 0.07, 2.04, 3.62, 2.18, 0.00, 0.21],
                [153.26, 527.93, 47.77, 223.66, 226.87, 497.90, 20.15, 0.00, 3.74, 6.36, 24.59, 206.06],
                [11.44, 8.39, 5.52, 6.68, 11.03, 7.09, 1.50, 0.00, 1.92, 0.11, 0.96, 6.07]
            },
        };

    /// <summary>
    /// The held-out CH–C(=O) bonds from a cyclobutyl or an oxetan-3-yl to a phenyl, a 4-fluorophenyl, a pyridin-3-yl or
    /// a thiophen-2-yl ketone's carbonyl, against relaxed scans made as the ketones' above (the last of five scans moved
    /// no point). MMFF94's torsion terms about these bonds are flat (0.10 to 0.12 kcal/mol), and a rigid turn drives
    /// the aryl ring's ortho hydrogen within 0.8 Å of a ring hydrogen (the whole field 428 to 608 kcal/mol; the
    /// thiophene's, 1.7 Å and 87), while the relaxed scans rise 4.6 to 7.4 kcal/mol, lowest with the aryl ring between
    /// the ring's hydrogen and a ring carbon, as a cyclohexyl's. Before the form they read r 0.54 to 0.69
    /// beside them. Nothing was shaped on these molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> FourRingArylKetoneScans =>
        new()
        {
            {
                "cyclobutyl-phenyl-ketone",
                "four-ring aryl ketone CH–C(=O)",
                [9, 8, 1, 0],
                [0.00, 0.03, 0.12, 0.09, 0.00, 0.03, 0.12, 0.09, 0.00, 0.03, 0.12, 0.09],
                [0.00, 3.38, 28.23, 516.52, 54.99, 69.33, 461.03, 24.96, 2.77, 0.48, 3.30, 2.68],
                [0.00, 0.66, 3.23, 5.59, 5.94, 5.55, 4.84, 2.13, 0.17, 0.20, 2.20, 0.95]
            },
            {
                "cyclobutyl(4-fluorophenyl)methanone",
                "four-ring aryl ketone CH–C(=O)",
                [10, 9, 1, 0],
                [0.00, 0.09, 0.12, 0.03, 0.00, 0.09, 0.12, 0.03, 0.00, 0.09, 0.12, 0.03],
                [0.00, 2.65, 3.27, 0.48, 2.74, 24.77, 455.40, 69.23, 54.38, 513.65, 28.13, 3.37],
                [0.00, 0.95, 1.46, 0.20, 0.18, 2.12, 4.82, 5.52, 5.91, 5.57, 3.22, 0.66]
            },
            {
                "cyclobutyl(thiophen-2-yl)methanone",
                "four-ring aryl ketone CH–C(=O)",
                [8, 7, 1, 0],
                [0.00, 0.09, 0.12, 0.04, 0.00, 0.09, 0.12, 0.04, 0.00, 0.09, 0.12, 0.04],
                [0.00, 1.81, 2.59, 0.64, 1.75, 16.37, 73.66, 48.08, 28.62, 87.28, 25.98, 3.69],
                [0.00, 1.24, 1.76, 0.24, 0.49, 3.39, 6.93, 6.79, 6.34, 7.42, 4.87, 1.29]
            },
            {
                "(4-fluorophenyl)(oxetan-3-yl)methanone",
                "four-ring aryl ketone CH–C(=O)",
                [10, 9, 1, 0],
                [0.00, 0.09, 0.10, 0.01, 0.00, 0.09, 0.10, 0.01, 0.00, 0.09, 0.10, 0.01],
                [0.17, 2.01, 3.56, 0.74, 0.00, 10.33, 143.47, 243.66, 16.64, 427.95, 85.74, 6.17],
                [0.04, 1.29, 1.67, 0.28, 0.00, 1.95, 4.59, 3.35, 3.48, 3.87, 2.90, 0.30]
            },
            {
                "cyclobutyl(pyridin-3-yl)methanone",
                "four-ring aryl ketone CH–C(=O)",
                [9, 8, 1, 0],
                [0.00, 0.09, 0.11, 0.02, 0.00, 0.09, 0.11, 0.02, 0.00, 0.09, 0.11, 0.02],
                [0.00, 2.07, 3.17, 0.41, 0.73, 15.03, 157.75, 183.65, 24.13, 608.15, 44.61, 6.29],
                [0.00, 1.02, 1.54, 0.21, 0.23, 2.30, 5.10, 5.56, 5.69, 5.79, 3.44, 0.75]
            },
        };

    /// <summary>
    /// The held-out CH–C(=O) bonds from a cyclohexyl to a methyl or an ethyl ketone's carbonyl, against the whole field
    /// of a rigid turn (RDKit's MMFF94): their torsion terms span 2.0 kcal/mol but run against both the whole field and
    /// relaxed scans made as the ones above (r 0.00 and 0.07 beside the relaxed scans), which agree with each other
    /// (r 0.93 and 0.95), and the turn meets nothing closer than 2.0 Å (the whole field tops at 5.0 and 5.7 kcal/mol).
    /// Before the form they read the ketone's eclipsing term at r −0.30 and −0.28 beside it (cyclohexyl methyl ketone's
    /// row was held beside the torsion terms, which it followed at 0.92).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> CycloalkylKetoneWholeFieldScans =>
        new()
        {
            {
                "cyclohexyl-methyl-ketone",
                "cycloalkyl ketone CH–C(=O)",
                [0, 1, 3, 4],
                [0.72, 1.20, 1.37, 1.38, 0.86, 0.00, 0.01, 1.19, 2.00, 1.31, 0.17, 0.05],
                [5.00, 3.38, 2.09, 2.46, 3.83, 2.33, 0.73, 0.23, 0.45, 0.00, 0.65, 2.81]
            },
            {
                "1-cyclohexylpropan-1-one",
                "cycloalkyl ketone CH–C(=O)",
                [5, 4, 2, 1],
                [0.79, 1.38, 1.43, 1.31, 0.86, 0.14, 0.13, 1.21, 2.04, 1.39, 0.17, 0.00],
                [4.65, 2.99, 2.56, 3.99, 5.72, 3.34, 0.89, 0.00, 0.42, 0.28, 0.90, 2.71]
            },
        };
}
