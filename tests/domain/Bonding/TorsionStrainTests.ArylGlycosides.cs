using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only and four neighbours, one a hydrogen, whose two
    /// heavy neighbours besides the oxygen are an oxygen between it and a carbon with single bonds only and a carbon
    /// with single bonds only, joined in a ring of five or six, against an oxygen with two neighbours whose other is an
    /// aromatic carbon of a ring of six between two carbons: the sum of 1.6 cos θ + 1.7 cos 2θ + 0.5 cos 3θ from the
    /// ring's oxygen to the aromatic carbon and 4.3 cos θ + 1.2 cos 2θ + 1.2 cos 3θ from the ring's carbon to it, read
    /// from its least to its most over a whole turn in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? ArylGlycosideStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (anomeric, oxygen, atAnomeric, atOxygen) in read.BothWays)
        {
            if (
                !graph.Alkyl(anomeric)
                || graph.Around(anomeric).Count != 4
                || elements[oxygen] != AtomicNumber.Oxygen
                || graph.Around(oxygen).Count != 2
                || atOxygen is not [var ipso]
                || !graph.ArylCarbon(ipso)
                || atAnomeric is not [var one, var other]
            )
                continue;
            var beside = graph.Around(ipso).Where(atom => atom != oxygen && elements[atom] != AtomicNumber.Hydrogen);
            if (
                beside.ToList() is not [var first, var second]
                || elements[first] != AtomicNumber.Carbon
                || elements[second] != AtomicNumber.Carbon
                || !Reaches(graph, first, second, ipso, 4)
                || Reaches(graph, first, second, ipso, 3)
            )
                continue;
            var (ringOxygen, ringCarbon) = elements[one] == AtomicNumber.Oxygen ? (one, other) : (other, one);
            var closing = graph.Around(ringOxygen).Where(atom => atom != anomeric).ToList();
            if (
                elements[ringOxygen] != AtomicNumber.Oxygen
                || closing is not [var closer]
                || !graph.Alkyl(closer)
                || !graph.Alkyl(ringCarbon)
                || !Reaches(graph, ringOxygen, ringCarbon, anomeric, 4)
                || Reaches(graph, ringOxygen, ringCarbon, anomeric, 2)
            )
                continue;
            return ReadOxygenAndCarbonOverTurn(
                AngleAcross(graph, ringOxygen, anomeric, oxygen, ipso),
                AngleAcross(graph, ringCarbon, anomeric, oxygen, ipso),
                [1.6, 1.7, 0.5, 4.3, 1.2, 1.2]
            );
        }

        return null;
    }

    /// <summary>
    /// The aryl glycosides' anomeric C–O bonds that the two forms were shaped on together: 2-phenoxytetrahydropyran's
    /// and phenyl 2,3,4,6-tetra-O-methyl-β- and α-D-glucopyranoside's (the α one weighed at a third), against relaxed
    /// scans with RDKit's MMFF94, each 30° point minimised with the dihedral held by a torsion constraint, from the
    /// record and sixteen embedded conformers of the record's hand (twenty-four of a second seed alike), swept both ways
    /// and again from each angle's best until nothing changes, the lowest kept. Their torsion terms are a twofold term
    /// of 0.5 kcal/mol, which the scans contradict (r 0.15 to 0.42), and a rigid turn drives the aryl ring into the
    /// sugar's ring (the whole field to 8,585 to 38,556 kcal/mol). The scans rest the ipso carbon gauche to the ring's
    /// oxygen and anti to its carbon, and highest eclipsing the ring's carbon. Before the forms each read as a branched
    /// carbon's aryl ether does (r 0.64 to 0.80).
    /// </summary>
    public static TheoryData<string, int[], double[]> ArylGlycosideFittedScans =>
        new()
        {
            {
                "(R)-2-phenoxyoxane",
                [3, 4, 6, 7],
                [7.83, 3.41, 0.04, 0.00, 1.69, 2.37, 3.02, 7.66, 10.52, 7.26, 5.55, 6.44]
            },
            {
                "phenyl-2,3,4,6-tetra-O-methyl-beta-D-glucopyranoside",
                [4, 5, 6, 7],
                [5.96, 4.59, 3.31, 5.33, 9.86, 10.28, 6.10, 3.42, 2.47, 0.00, 0.11, 3.18]
            },
            {
                "phenyl-2,3,4,6-tetra-O-methyl-alpha-D-glucopyranoside",
                [4, 5, 6, 7],
                [8.62, 3.65, 0.19, 0.00, 1.16, 2.54, 5.19, 10.26, 13.65, 13.46, 11.61, 11.20]
            },
        };

    /// <summary>
    /// The held-out anomeric C–O bonds of aryl glycosides and 2-aryloxy ethers of a ring of five or six: 2-aryloxy-
    /// tetrahydropyrans with a methyl or a chlorine para or a methyl ortho on the ring, a 2-naphthyl, a 3- and a 4-pyridyl,
    /// a 6-methyl, a trans-3-methyl and a trans-3-methoxy on the sugar's ring, 2-phenoxytetrahydrofuran, and the
    /// methylated aryl β-glucosides of 4-methoxyphenol (arbutin's methyl ether), 4-chloro- and 4-nitrophenol and
    /// o-cresol (salicin's ring), phenyl's β-galactoside, β-mannoside, β-xyloside, 2-deoxy-β-glucoside and
    /// β-ribofuranoside, against relaxed scans made as the fitted ones' (the galactoside's the lowest of three and the
    /// xyloside's of two), the columns the rigid turn's torsion terms and whole field, then that scan. The terms
    /// contradict the scans (r 0.31 to 0.47) and a rigid turn clashes (the whole field 1,009 to 5,280,727 kcal/mol).
    /// Before the forms each read r 0.61 to 0.81; nothing was shaped on these.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> ArylGlycosideScans =>
        new()
        {
            {
                "(R)-2-(4-methylphenoxy)oxane",
                "aryl glycoside C1–O",
                [3, 4, 6, 7],
                [0.50, 0.26, 0.00, 0.24, 0.50, 0.26, 0.00, 0.24, 0.50, 0.26, 0.00, 0.24],
                [29.17, 24.02, 2.05, 0.00, 4.27, 4.49, 7.18, 137.68, 793.65, 1009.47, 118.94, 9.21],
                [7.89, 3.42, 0.07, 0.00, 1.67, 2.03, 2.99, 7.61, 10.51, 7.26, 5.57, 6.49]
            },
            {
                "(R)-2-(4-chlorophenoxy)oxane",
                "aryl glycoside C1–O",
                [3, 4, 6, 7],
                [0.50, 0.26, 0.00, 0.24, 0.50, 0.26, 0.00, 0.24, 0.50, 0.26, 0.00, 0.24],
                [30.84, 21.58, 1.06, 0.00, 4.65, 4.37, 8.16, 203.69, 588.06, 1531.22, 80.45, 8.87],
                [5.12, 2.70, 0.15, 0.00, 1.63, 2.07, 3.13, 6.91, 8.44, 5.03, 3.13, 3.86]
            },
            {
                "(R)-2-(2-methylphenoxy)oxane",
                "aryl glycoside C1–O",
                [3, 4, 6, 7],
                [0.50, 0.24, 0.00, 0.26, 0.50, 0.24, 0.00, 0.26, 0.50, 0.24, 0.00, 0.26],
                [1974.44, 42.22, 1.51, 0.00, 4.83, 4.49, 8.42, 212.69, 912.20, 6502.12, 1395.52, 4875.07],
                [7.64, 3.27, 0.21, 0.00, 1.28, 2.14, 2.87, 7.56, 10.04, 7.01, 6.40, 7.67]
            },
            {
                "(R)-2-(naphthalen-2-yloxy)oxane",
                "aryl glycoside C1–O",
                [3, 4, 6, 7],
                [0.50, 0.24, 0.00, 0.26, 0.50, 0.24, 0.00, 0.26, 0.50, 0.24, 0.00, 0.26],
                [1151.67, 33.15, 0.42, 0.00, 4.92, 3.97, 9.69, 326.71, 595.04, 8791.32, 953.60, 6685.88],
                [7.68, 3.30, 0.01, 0.00, 1.68, 2.39, 3.07, 7.64, 10.40, 7.10, 5.47, 6.37]
            },
            {
                "(R)-2-(pyridin-3-yloxy)oxane",
                "aryl glycoside C1–O",
                [3, 4, 6, 7],
                [0.50, 0.24, 0.00, 0.26, 0.50, 0.24, 0.00, 0.26, 0.50, 0.24, 0.00, 0.26],
                [810.20, 27.51, 0.00, 0.59, 5.59, 4.44, 11.66, 407.61, 452.42, 10392.15, 781.27, 8142.98],
                [7.36, 3.40, 0.00, 0.35, 2.61, 2.80, 4.06, 8.99, 11.42, 7.44, 4.86, 5.58]
            },
            {
                "(R)-2-(pyridin-4-yloxy)oxane",
                "aryl glycoside C1–O",
                [3, 4, 6, 7],
                [0.50, 0.24, 0.00, 0.26, 0.50, 0.24, 0.00, 0.26, 0.50, 0.24, 0.00, 0.26],
                [910.09, 29.46, 0.00, 0.18, 5.17, 4.09, 10.84, 381.98, 490.98, 9787.21, 829.88, 7579.86],
                [7.40, 3.32, 0.00, 0.17, 2.16, 3.01, 3.68, 8.42, 10.85, 7.29, 5.21, 5.95]
            },
            {
                "(2R,6S)-2-methyl-6-phenoxyoxane",
                "aryl glycoside C1–O",
                [6, 5, 7, 8],
                [0.50, 0.26, 0.00, 0.24, 0.50, 0.26, 0.00, 0.24, 0.50, 0.26, 0.00, 0.24],
                [1085.91, 7689.05, 939.27, 8817.90, 587.64, 339.96, 9.84, 3.94, 4.95, 0.00, 0.26, 35.49],
                [7.97, 8.87, 8.00, 9.75, 12.02, 7.77, 3.15, 2.14, 1.79, 0.04, 0.00, 3.28]
            },
            {
                "trans-3-methyl-2-phenoxyoxane",
                "aryl glycoside C1–O",
                [5, 6, 7, 8],
                [0.50, 0.23, 0.00, 0.27, 0.50, 0.23, 0.00, 0.27, 0.50, 0.23, 0.00, 0.27],
                [130.81, 22.97, 0.80, 0.00, 4.45, 8.36, 223.52, 98692.84, 335.69, 4482.30, 146.09, 492056.67],
                [7.20, 3.64, 0.09, 0.00, 1.64, 2.33, 3.07, 8.02, 12.58, 7.05, 4.54, 5.62]
            },
            {
                "trans-3-methoxy-2-phenoxyoxane",
                "aryl glycoside C1–O",
                [6, 7, 8, 9],
                [0.51, 0.25, 0.00, 0.25, 0.51, 0.25, 0.00, 0.25, 0.51, 0.25, 0.00, 0.25],
                [38.66, 26.57, 1.64, 0.00, 7.21, 47.47, 5804.53, 39001.74, 11715.79, 2642.13, 52.21, 10.27],
                [7.09, 3.35, 0.05, 0.00, 1.60, 1.57, 2.68, 7.54, 9.77, 5.90, 3.96, 5.31]
            },
            {
                "(R)-2-phenoxyoxolane",
                "aryl glycoside C1–O",
                [2, 3, 5, 6],
                [0.50, 0.29, 0.00, 0.21, 0.50, 0.29, 0.00, 0.21, 0.50, 0.29, 0.00, 0.21],
                [103.89, 24.96, 1.53, 0.00, 4.54, 4.60, 4.75, 70.65, 7940.33, 410.27, 108032.15, 333.72],
                [5.75, 3.01, 0.26, 0.00, 1.60, 1.71, 2.44, 6.71, 9.64, 7.13, 5.68, 6.17]
            },
            {
                "4-methoxyphenyl-2,3,4,6-tetra-O-methyl-beta-D-glucopyranoside",
                "aryl glycoside C1–O",
                [4, 5, 6, 7],
                [0.51, 0.25, 0.00, 0.26, 0.51, 0.25, 0.00, 0.26, 0.51, 0.25, 0.00, 0.26],
                [37.21, 10.53, 56.59, 3270.48, 9435.90, 39115.99, 7192.68, 54.00, 8.21, 0.00, 1.22, 26.81],
                [5.79, 4.54, 3.31, 5.34, 9.85, 10.21, 6.08, 3.40, 2.49, 0.00, 0.03, 3.02]
            },
            {
                "4-chlorophenyl-2,3,4,6-tetra-O-methyl-beta-D-glucopyranoside",
                "aryl glycoside C1–O",
                [4, 5, 6, 7],
                [0.51, 0.25, 0.00, 0.25, 0.51, 0.25, 0.00, 0.25, 0.51, 0.25, 0.00, 0.25],
                [32.49, 7.77, 60.56, 1728.29, 8270.16, 6320.22, 98.23, 8.41, 4.55, 0.00, 1.59, 24.53],
                [5.68, 4.43, 3.47, 5.37, 9.84, 10.17, 6.03, 3.55, 2.72, 0.15, 0.00, 2.88]
            },
            {
                "4-nitrophenyl-2,3,4,6-tetra-O-methyl-beta-D-glucopyranoside",
                "aryl glycoside C1–O",
                [4, 5, 6, 7],
                [0.51, 0.25, 0.00, 0.25, 0.51, 0.25, 0.00, 0.25, 0.51, 0.25, 0.00, 0.25],
                [34.02, 7.84, 46.73, 2142.66, 6980.86, 7992.66, 103.49, 7.72, 4.68, 0.00, 0.87, 22.44],
                [4.42, 2.83, 2.14, 3.97, 8.49, 8.77, 4.55, 2.19, 1.45, 0.00, 0.10, 2.50]
            },
            {
                "2-methylphenyl-2,3,4,6-tetra-O-methyl-beta-D-glucopyranoside",
                "aryl glycoside C1–O",
                [4, 5, 6, 7],
                [0.51, 0.25, 0.00, 0.26, 0.51, 0.25, 0.00, 0.26, 0.51, 0.25, 0.00, 0.26],
                [44.37, 12.23, 42.37, 5718.56, 5421.24, 40954.96, 34563.88, 67.44, 8.68, 0.00, 0.61, 26.95],
                [5.38, 4.56, 3.43, 4.68, 9.12, 9.41, 5.57, 3.42, 2.09, 0.18, 0.00, 2.81]
            },
            {
                "phenyl-2,3,4,6-tetra-O-methyl-beta-D-galactopyranoside",
                "aryl glycoside C1–O",
                [4, 5, 6, 7],
                [0.50, 0.27, 0.00, 0.24, 0.50, 0.27, 0.00, 0.24, 0.50, 0.27, 0.00, 0.24],
                [35.78, 8.00, 32.17, 2722.26, 1836.44, 70250.81, 343.14, 21.07, 5.60, 0.00, 1.53, 25.61],
                [4.69, 2.21, 0.66, 3.04, 7.63, 8.52, 3.93, 2.40, 1.60, 0.00, 0.21, 2.98]
            },
            {
                "phenyl-2,3,4,6-tetra-O-methyl-beta-D-mannopyranoside",
                "aryl glycoside C1–O",
                [4, 5, 6, 7],
                [0.51, 0.25, 0.00, 0.26, 0.51, 0.25, 0.00, 0.26, 0.51, 0.25, 0.00, 0.26],
                [26.97, 285.84, 5280727.10, 27610.69, 1716.55, 97.34, 7.21, 5.26, 4.68, 0.00, 1.49, 21.02],
                [6.28, 5.88, 6.08, 8.23, 10.75, 8.16, 3.67, 2.91, 1.84, 0.00, 0.17, 2.90]
            },
            {
                "phenyl-2,3,4-tri-O-methyl-beta-D-xylopyranoside",
                "aryl glycoside C1–O",
                [4, 5, 6, 7],
                [0.51, 0.25, 0.00, 0.25, 0.51, 0.25, 0.00, 0.25, 0.51, 0.25, 0.00, 0.25],
                [38.90, 10.39, 42.35, 3727.12, 7194.60, 42436.18, 7715.61, 54.58, 7.73, 0.00, 1.48, 25.85],
                [5.82, 4.08, 2.71, 4.84, 8.72, 8.71, 4.78, 2.53, 1.56, 0.00, 0.19, 3.20]
            },
            {
                "phenyl-2-deoxy-3,4,6-tri-O-methyl-beta-D-glucopyranoside",
                "aryl glycoside C1–O",
                [4, 5, 6, 7],
                [0.50, 0.24, 0.00, 0.27, 0.50, 0.24, 0.00, 0.27, 0.50, 0.24, 0.00, 0.27],
                [52.80, 35.33, 91.91, 1120.43, 804.00, 172.52, 7.52, 4.25, 4.45, 0.00, 1.46, 23.65],
                [5.76, 4.96, 4.05, 5.97, 9.47, 7.59, 3.80, 2.86, 1.85, 0.00, 0.33, 3.14]
            },
            {
                "phenyl-2,3,5-tri-O-methyl-beta-D-ribofuranoside",
                "aryl glycoside C1–O",
                [4, 5, 6, 7],
                [0.50, 0.23, 0.00, 0.27, 0.50, 0.23, 0.00, 0.27, 0.50, 0.23, 0.00, 0.27],
                [43.23, 122.36, 294.47, 6366.51, 1591.88, 25886.60, 15140.91, 49.22, 6.23, 0.00, 1.02, 22.50],
                [4.64, 4.31, 4.64, 6.76, 9.03, 7.44, 4.07, 2.96, 2.76, 0.00, 0.12, 2.73]
            },
        };

    [Theory]
    [InlineData("4-methoxyphenyl-2,3,4,6-tetra-O-methyl-beta-D-glucopyranoside", new[] { 4, 5, 6, 7 })]
    [InlineData("(R)-2-phenoxyoxolane", new[] { 2, 3, 5, 6 })]
    public void An_aryl_glycoside_reads_as_the_formula_read_straight(string name, int[] dihedral) =>
        AssertReadsAsIndependentWhenTurned(HeldOut.Single(scan => scan.Name == name).Molecule, dihedral);

    /// <summary>
    /// The exo-anomeric effect: the reading is lowest with the aryl ring gauche to the sugar's ring oxygen and anti to
    /// its ring carbon, and highest with the ring eclipsing that carbon, on either hand of the anomeric carbon.
    /// </summary>
    [Theory]
    [InlineData("4-methoxyphenyl-2,3,4,6-tetra-O-methyl-beta-D-glucopyranoside")]
    [InlineData("(R)-2-(4-methylphenoxy)oxane")]
    public void An_aryl_glycoside_reads_lowest_gauche_to_the_ring_oxygen_and_anti_to_the_ring_carbon(string name)
    {
        var (coordinates, bonds, elements) = HeldOut.Single(scan => scan.Name == name).Molecule;
        var anomeric = Enumerable
            .Range(0, elements.Length)
            .Single(atom =>
                elements[atom] == AtomicNumber.Carbon
                && bonds.Count(bond => bond.Contains(atom) && elements[bond.GetOtherAtom(atom)] == AtomicNumber.Oxygen)
                    == 2
            );
        int[] Around(int atom) => [.. bonds.Where(bond => bond.Contains(atom)).Select(bond => bond.GetOtherAtom(atom))];
        var oxygens = Around(anomeric).Where(atom => elements[atom] == AtomicNumber.Oxygen).ToArray();
        var exocyclic = oxygens.Single(oxygen => Around(oxygen).Any(atom => Around(atom).Length == 3));
        var ringOxygen = oxygens.Single(oxygen => oxygen != exocyclic);
        var ringCarbon = Around(anomeric).Single(atom => elements[atom] == AtomicNumber.Carbon);
        var ipso = Around(exocyclic).Single(atom => atom != anomeric);
        double Degrees(Coordinate[] points, int from, int to) =>
            Math.Abs(
                double.RadiansToDegrees(
                    Iupac(points[from].Value, points[anomeric].Value, points[exocyclic].Value, points[to].Value)
                )
            );
        var turns = Enumerable
            .Range(0, 36)
            .Select(step => Turned((coordinates, bonds, elements), [ringOxygen, anomeric, exocyclic, ipso], step * 10))
            .Select(turned =>
                (
                    Reading: Strain(turned).Total,
                    RingOxygen: Degrees(turned.Item1, ringOxygen, ipso),
                    RingCarbon: Degrees(turned.Item1, ringCarbon, ipso)
                )
            )
            .ToArray();

        var least = turns.MinBy(turn => turn.Reading);
        var most = turns.MaxBy(turn => turn.Reading);
        Assert.InRange(least.RingOxygen, 50, 110);
        Assert.InRange(least.RingCarbon, 150, 180);
        Assert.InRange(most.RingCarbon, 0, 40);
    }
}
