using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only and one hydrogen whose two heavy neighbours beyond
    /// the bond are carbons that a path of at most five bonds away from it joins, one with single bonds only and one
    /// hydrogen whose other heavy neighbours are a carboxylic acid's or ester's carbon, which no path away from it
    /// joins to the first carbon, and a carbon with single bonds only whose two other heavy neighbours each reach the
    /// other ring carbon within three bonds away from it, the other with single bonds only and two hydrogens, against an
    /// oxygen whose other neighbour is a carbon that a double bond joins to an oxygen, the carboxyl's carbon less than
    /// two thirds of a turn from the CH2 about the bond from its ring carbon to the first: from the acyl carbon to the
    /// carboxyl-bearing carbon, cos θ + 0.17 cos 2θ + 0.33 cos 3θ − s (1.84 sin θ + 0.55 sin 2θ + 0.46 sin 3θ), s being
    /// the sign of the sine of the CH2's dihedral less θ, read from its least to its most over a whole turn in steps of
    /// a degree. Null for any other bond, and for one whose carboxyl stands further round, which reads as any
    /// secondary ester's oxygen does.
    /// </summary>
    internal static double? BridgedCarboxylRingEsterOxygenStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, oxygen, acyl, first, second) in StraightRingEsterMethines(read))
        foreach (var (crowded, other) in new[] { (first, second), (second, first) })
        {
            var beyond = graph
                .Around(crowded)
                .Where(atom => atom != carbon && elements[atom] != AtomicNumber.Hydrogen)
                .ToList();
            if (
                !graph.Alkyl(crowded)
                || StraightHydrogens(graph, crowded) != 1
                || beyond is not [var one, var two]
                || !graph.Alkyl(other)
                || StraightHydrogens(graph, other) != 2
            )
                continue;
            var (carboxyl, bridgehead) = StraightCarboxyl(graph, one, crowded, true) ? (one, two) : (two, one);
            var bridging = graph
                .Around(bridgehead)
                .Where(atom => atom != crowded && elements[atom] != AtomicNumber.Hydrogen)
                .ToList();
            if (
                !StraightCarboxyl(graph, carboxyl, crowded, true)
                || Reaches(graph, carboxyl, carbon, crowded, elements.Count)
                || !graph.Alkyl(bridgehead)
                || bridging is not [var left, var right]
                || !Reaches(graph, left, other, bridgehead, 3)
                || !Reaches(graph, right, other, bridgehead, 3)
            )
                continue;
            if (Math.Abs(AngleAcross(graph, carboxyl, crowded, carbon, other)) >= 2 * Math.PI / 3)
                return null;
            return StraightHandedRingEster(
                graph,
                (acyl, oxygen, carbon, crowded, other),
                (angle, s) =>
                    Math.Cos(angle)
                    + 0.17 * Math.Cos(2 * angle)
                    + 0.33 * Math.Cos(3 * angle)
                    - s * (1.84 * Math.Sin(angle) + 0.55 * Math.Sin(2 * angle) + 0.46 * Math.Sin(3 * angle))
            );
        }

        return null;
    }

    /// <summary>
    /// The bonds that the bridged carboxyl ring ester's form was shaped on: the O–CH bonds of cocaine's benzoate and of
    /// its acetate, acetylecgonine methyl ester, from the ester's carbonyl carbon to the tropane's 2-carbon, against
    /// relaxed scans with RDKit's MMFF94, each 30° point minimised with the dihedral held by a torsion constraint, from
    /// the record and sixteen embedded conformers of the record's hand (cocaine's twenty-four of two seeds alike),
    /// swept both ways and again from each angle's best until nothing changes, the lowest kept. Their torsion terms
    /// (1.4 kcal/mol) run against the scans (r −0.84 and −0.81) and a rigid turn drives the ester's carbonyl into the
    /// cage (the whole field to 3,286 and 4,611 kcal/mol). The scans rest the carbonyl's carbon some 60° past syn to the
    /// CH's hydrogen, towards the carboxylate's ring carbon and anti to the CH2, a little above it as far past syn on
    /// the CH2's side, 1.4 and 2.1 kcal/mol above it syn, and highest, 14.6 to 15.1 kcal/mol, a twelfth of a turn past
    /// the carboxylate's ring carbon. Before the form each read as a secondary ester's anti term (r 0.64 and 0.60).
    /// </summary>
    public static TheoryData<string, int[], double[]> BridgedCarboxylRingEsterOxygenFittedScans =>
        new()
        {
            { "cocaine", [4, 5, 6, 7], [8.93, 15.06, 11.28, 9.31, 8.48, 5.75, 1.85, 0.51, 1.41, 0.21, 0.00, 3.56] },
            {
                "acetylecgonine-methyl-ester",
                [4, 5, 6, 7],
                [8.29, 14.64, 10.46, 8.61, 8.06, 5.48, 2.04, 0.95, 2.05, 0.63, 0.00, 3.03]
            },
        };

    /// <summary>
    /// The held-out O–CH bonds of cocaine's kin: cocaethylene, norcocaine and N-ethylnorcocaine, 4'-fluoro- and
    /// 3'-chlorococaine, cinnamoylcocaine, isopropylbenzoylecgonine and propionylecgonine methyl ester, against relaxed
    /// scans made as the fitted ones', the columns the rigid turn's torsion terms and whole field, then that scan. The
    /// terms run against the scans (r −0.85 to −0.80) and a rigid turn clashes (the whole field 1,007 to 4,730
    /// kcal/mol). Before the form each read r 0.60 to 0.71; nothing was shaped on these. Pseudococaine, whose
    /// carboxylate stands equatorial, reads the plain anti term as before (r 0.93 beside its scan); the form would read
    /// it at 0.64.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> BridgedCarboxylRingEsterOxygenScans =>
        new()
        {
            {
                "cocaethylene",
                "bridged carboxyl ring ester O–CH",
                [5, 6, 7, 8],
                [0.62, 0.27, 0.00, 0.20, 0.56, 0.68, 0.77, 1.12, 1.39, 1.19, 0.83, 0.71],
                [197.18, 1439.88, 1285.15, 64.14, 39.08, 15.97, 2.74, 0.00, 1.47, 0.48, 2.65, 23.54],
                [8.92, 14.71, 11.07, 9.05, 7.91, 5.20, 1.73, 0.50, 1.43, 0.22, 0.00, 3.56]
            },
            {
                "norcocaine",
                "bridged carboxyl ring ester O–CH",
                [4, 5, 6, 7],
                [0.60, 0.28, 0.00, 0.19, 0.59, 0.73, 0.80, 1.13, 1.41, 1.21, 0.82, 0.67],
                [1006.62, 551.53, 106.14, 51.00, 64.55, 29.51, 6.87, 0.99, 1.75, 0.00, 1.46, 50.75],
                [9.10, 13.50, 9.25, 6.83, 8.21, 5.95, 2.07, 0.52, 1.26, 0.00, 0.49, 4.23]
            },
            {
                "N-ethylnorcocaine",
                "bridged carboxyl ring ester O–CH",
                [4, 5, 6, 7],
                [0.60, 0.28, 0.00, 0.18, 0.58, 0.73, 0.79, 1.11, 1.39, 1.21, 0.81, 0.67],
                [116.93, 3376.70, 920.56, 54.45, 56.94, 29.72, 8.17, 1.54, 2.04, 0.10, 0.00, 12.17],
                [8.90, 15.03, 11.32, 9.35, 8.53, 5.79, 1.84, 0.51, 1.42, 0.21, 0.00, 3.56]
            },
            {
                "4'-fluorococaine",
                "bridged carboxyl ring ester O–CH",
                [4, 5, 6, 7],
                [0.60, 0.28, 0.00, 0.18, 0.58, 0.73, 0.79, 1.11, 1.39, 1.21, 0.81, 0.66],
                [120.80, 3871.58, 921.08, 53.62, 57.09, 29.76, 8.41, 1.71, 2.18, 0.23, 0.00, 11.97],
                [8.94, 15.25, 11.24, 9.32, 8.73, 5.99, 1.83, 0.57, 1.48, 0.28, 0.00, 3.52]
            },
            {
                "3'-chlorococaine",
                "bridged carboxyl ring ester O–CH",
                [4, 5, 6, 7],
                [0.60, 0.28, 0.00, 0.18, 0.58, 0.73, 0.79, 1.11, 1.39, 1.21, 0.81, 0.66],
                [121.11, 3937.18, 916.40, 53.74, 57.34, 29.93, 8.52, 1.79, 2.23, 0.26, 0.00, 11.94],
                [8.85, 15.12, 11.10, 9.23, 8.71, 5.71, 1.87, 0.61, 1.51, 0.30, 0.00, 3.52]
            },
            {
                "cinnamoylcocaine",
                "bridged carboxyl ring ester O–CH",
                [4, 5, 6, 7],
                [0.60, 0.28, 0.00, 0.18, 0.58, 0.73, 0.79, 1.10, 1.39, 1.21, 0.81, 0.66],
                [117.98, 3204.51, 850.54, 52.77, 55.56, 29.13, 7.77, 1.34, 1.97, 0.09, 0.00, 12.05],
                [8.50, 14.59, 10.68, 8.62, 7.92, 5.44, 1.77, 0.62, 1.66, 0.39, 0.00, 3.26]
            },
            {
                "isopropylbenzoylecgonine",
                "bridged carboxyl ring ester O–CH",
                [6, 7, 8, 9],
                [0.60, 0.28, 0.00, 0.18, 0.58, 0.73, 0.79, 1.11, 1.39, 1.21, 0.81, 0.66],
                [116.90, 3346.49, 937.59, 54.37, 57.09, 29.85, 8.31, 1.61, 2.10, 0.15, 0.00, 12.11],
                [8.86, 14.43, 11.01, 9.00, 7.65, 5.03, 1.59, 0.37, 1.46, 0.29, 0.00, 3.48]
            },
            {
                "propionylecgonine-methyl-ester",
                "bridged carboxyl ring ester O–CH",
                [13, 5, 4, 2],
                [0.60, 0.29, 0.00, 0.18, 0.57, 0.73, 0.79, 1.10, 1.39, 1.21, 0.81, 0.66],
                [126.68, 4729.92, 688.86, 53.11, 57.61, 31.04, 8.05, 1.71, 2.77, 0.79, 0.00, 11.05],
                [8.29, 14.68, 10.34, 8.61, 8.12, 5.56, 2.09, 1.00, 2.12, 0.67, 0.00, 3.01]
            },
        };

    [Theory]
    [InlineData("cocaethylene", new[] { 5, 6, 7, 8 })]
    [InlineData("pseudococaine", new[] { 4, 5, 6, 7 })]
    public void A_bridged_carboxyl_ring_ester_reads_as_the_formula_read_straight(string name, int[] dihedral) =>
        AssertReadsAsIndependentWhenTurned(HeldOut.Single(scan => scan.Name == name).Molecule, dihedral);

    /// <summary>
    /// With the carboxylate axial beside it, as cocaethylene's, the ester reads lowest with its carbonyl carbon a sixth
    /// of a turn past syn to the CH's hydrogen, towards the carboxylate's ring carbon and anti to the CH2, and highest
    /// near eclipsing that ring carbon; with it equatorial, as pseudococaine's, the ester reads as a plain secondary
    /// ester's, lowest with the hydrogen syn and alike a sixth of a turn either side of it.
    /// </summary>
    [Theory]
    [InlineData("cocaethylene", new[] { 5, 6, 7, 8 }, 16, 29, true)]
    [InlineData("pseudococaine", new[] { 4, 5, 6, 7 }, 15, 26, false)]
    public void An_axial_carboxylate_turns_the_ester_towards_its_ring_carbon(
        string name,
        int[] dihedral,
        int methylene,
        int hydrogen,
        bool axial
    )
    {
        var molecule = HeldOut.Single(scan => scan.Name == name).Molecule;
        Assert.Equal(AtomicNumber.Hydrogen, molecule.Item3[hydrogen]);
        Assert.Equal(AtomicNumber.Carbon, molecule.Item3[methylene]);
        double Degrees(Coordinate[] points, int from) =>
            Math.Abs(
                double.RadiansToDegrees(
                    Iupac(
                        points[from].Value,
                        points[dihedral[1]].Value,
                        points[dihedral[2]].Value,
                        points[dihedral[3]].Value
                    )
                )
            );
        var turns = Enumerable
            .Range(0, 36)
            .Select(step => Turned(molecule, dihedral, step * 10))
            .Select(turned =>
                (
                    Reading: (double)Strain(turned).Total,
                    RingCarbon: Degrees(turned.Item1, dihedral[0]),
                    Methylene: Degrees(turned.Item1, methylene),
                    Hydrogen: Degrees(turned.Item1, hydrogen)
                )
            )
            .ToArray();
        var (least, most) = (turns.MinBy(turn => turn.Reading), turns.MaxBy(turn => turn.Reading));

        if (axial)
        {
            Assert.InRange(least.Hydrogen, 30, 90);
            Assert.InRange(least.Methylene, 150, 180);
            Assert.InRange(most.RingCarbon, 0, 45);
        }
        else
        {
            Assert.InRange(least.Hydrogen, 0, 15);
            var sixth = turns.Where(turn => Math.Abs(turn.Hydrogen - 60) < 5).Select(turn => turn.Reading).ToArray();
            Assert.Equal(2, sixth.Length);
            Assert.InRange(Math.Abs(sixth[0] - sixth[1]), 0, 0.1 * (most.Reading - least.Reading));
        }
    }
}
