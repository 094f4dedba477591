using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a bond that <see cref="BranchedAmideNitrogenStraight" /> reads whose carbon's two
    /// heavy neighbours besides the nitrogen are carbons with single bonds only, each with a neighbour bonded to one of
    /// the other's, whose acyl carbon has a double bond to an oxygen and a bond to a second nitrogen, and whose carbon
    /// stands less than a quarter turn from the oxygen about the acyl carbon–nitrogen bond: from the direction opposite
    /// the carbon's two carbons to the acyl carbon, −1.371 cos θ − 0.822 cos 2θ + 2.042 cos 3θ − 0.133 cos 4θ +
    /// 0.379 cos 6θ, from its least to its most. Null for any other bond.
    /// </summary>
    internal static double? FiveRingUreaNitrogenStraight(StraightBond read)
    {
        if (BranchedAmideNitrogenStraight(read) is null)
            return null;
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, nitrogen, onCarbon, across) in read.BothWays)
        {
            if (
                onCarbon is not [var left, var right]
                || !graph.Alkyl(carbon)
                || !graph.Alkyl(left)
                || !graph.Alkyl(right)
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || !graph
                    .Around(left)
                    .Any(one =>
                        one != carbon
                        && graph.Around(right).Any(two => two != carbon && graph.Around(one).Contains(two))
                    )
                || across.Where(atom => elements[atom] == AtomicNumber.Carbon && graph.DoubleOxygen(atom) >= 0).ToList()
                    is not [var acyl]
                || !graph.Around(acyl).Any(atom => atom != nitrogen && elements[atom] == AtomicNumber.Nitrogen)
                || Math.Cos(StraightDihedral(graph, graph.DoubleOxygen(acyl), acyl, nitrogen, carbon)) < 0
            )
                continue;

            var (sin, cos) = (0.0, 0.0);
            foreach (var atom in onCarbon)
            {
                var theta = StraightDihedral(graph, atom, carbon, nitrogen, acyl);
                (sin, cos) = (sin + Math.Sin(theta), cos + Math.Cos(theta));
            }
            return FoldedFormShare([-1.371, -0.822, 2.042, -0.133, 0.379, -2.2927, 3.5847], Math.Atan2(-sin, -cos));
        }

        return null;
    }

    /// <summary>
    /// 1-Cyclopentyl-1,3,3-trimethylurea's record, its ring on the oxygen's side of the urea's C–N bond, and the same
    /// with that bond turned half a turn, the ring on the second nitrogen's side: turning the ring's N–CH bond, the
    /// oxygen's side reads lowest with the hydrogen 30° to 60° off the carbonyl carbon and low again turned to the
    /// methyl, where the other side reads as any secondary carbon there, the hydrogen turned to the methyl three
    /// quarters of the way up; both read as the formula read straight.
    /// </summary>
    [Fact]
    public void A_urea_cyclopentyl_reads_by_the_side_it_stands_on()
    {
        var record = Fitted.Single(scan => scan.Name == "(Z)-1-cyclopentyl-1,3,3-trimethylurea").Molecule;
        int[] bond = [21, 7, 5, 3];
        double[] Heights((Coordinate[], List<CovalentBond>, AtomicNumber[]) molecule)
        {
            AssertReadsAsIndependentWhenTurned(molecule, bond);
            double[] readings =
            [
                .. Enumerable.Range(0, 12).Select(step => (double)Strain(Turned(molecule, bond, step * 30)).Total),
            ];
            var (least, most) = (readings.Min(), readings.Max());
            return [.. readings.Select(reading => (reading - least) / (most - least))];
        }

        var byOxygen = Heights(record);
        var far = Heights(Turned(record, [4, 3, 5, 7], 180));

        Assert.True(byOxygen[1] < 0.1 && byOxygen[2] < 0.1 && byOxygen[0] > 0.3, string.Join(", ", byOxygen));
        Assert.True(byOxygen[6] < 0.3 && far[6] > 0.6, $"{byOxygen[6]}, {far[6]}");
        Assert.True(far[2] > 0.1 && far[1] < 0.1, string.Join(", ", far));
    }

    /// <summary>
    /// The bonds that the form of a five-ring carbon on a urea's nitrogen, on the oxygen's side of the urea's C–N bond,
    /// was shaped on: the N–CH bonds of 1-cyclopentyl-1,3,3-trimethylurea and N-cyclopentyl-N-methylmorpholine-4-
    /// carboxamide in that rotamer, against relaxed scans made as the held-out ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> FiveRingUreaNitrogenFittedScans =>
        new()
        {
            {
                "(Z)-1-cyclopentyl-1,3,3-trimethylurea",
                [21, 7, 5, 3],
                [2.11, 0.00, 0.04, 2.22, 5.55, 2.46, 0.72, 2.46, 5.55, 2.22, 0.04, 0.00]
            },
            {
                "(Z)-N-cyclopentyl-N-methylmorpholine-4-carboxamide",
                [26, 10, 8, 1],
                [2.01, 0.00, 0.12, 2.27, 5.46, 2.39, 0.60, 2.39, 5.46, 2.27, 0.12, 0.00]
            },
        };

    /// <summary>
    /// The held-out N–CH bonds of five-ring carbons on a urea's nitrogen, on the oxygen's side of the urea's C–N bond as
    /// each record has it (MMFF94's lower rotamer, by 0.2 to 1.5 kcal/mol): a cyclopentyl on a diethylurea's, a
    /// pyrrolidine's and a piperidine's carboxamide and beside an N-ethyl, and an oxolan-3-yl and a
    /// 1-methylpyrrolidin-3-yl on a trimethylurea, each dihedral from the ring carbon's hydrogen to the carbonyl carbon.
    /// The torsion terms span 2.4 to 3.0 kcal/mol and a rigid turn drives the ring into the carbonyl's oxygen or the
    /// nitrogen's other carbon (the whole field tops at 40 to 171 kcal/mol), while the relaxed scans rise to 5.5 to 7.7
    /// with a ring carbon eclipsing the carbonyl carbon, rest the hydrogen 30° to 60° off it and stand low again, 0.0 to
    /// 2.5, with the hydrogen turned to the nitrogen's other carbon (r of the terms against them 0.72 to 0.87). So these
    /// are held against relaxed scans, made as the branched ureas' are: the rotamers of both of the urea's C–N bonds and
    /// the record's hand kept, 22 to 31 starts of one seed and 69 to 156 of a second, swept
    /// both ways until nothing changes, the lower of the two at each point and, where the molecule is its own mirror,
    /// the lower of each angle and its mirror. The columns are the rigid turn's torsion terms and whole field, then the
    /// relaxed scan. Before the form, these read as the amides' secondary carbons, lowest with the hydrogen nearly
    /// eclipsing the carbonyl carbon, at r 0.42 to 0.71 against these scans; beside the torsion terms they read r 0.81 to
    /// 0.87 after. A cyclopentyl on the second nitrogen's side, as 1-cyclopentyl-1,3,3-trimethylurea's other rotamer,
    /// rests as any secondary carbon there and is read so (r 0.98), and a cyclohexyl on the oxygen's side reads as an
    /// amide's (r 0.94); neither is among them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> FiveRingUreaNitrogenScans =>
        new()
        {
            {
                "(Z)-1-cyclopentyl-3,3-diethyl-1-methylurea",
                "five-ring urea N–CH",
                [27, 9, 7, 5],
                [1.25, 0.00, 0.36, 2.28, 2.55, 0.95, 0.71, 2.28, 2.55, 0.95, 0.36, 1.33],
                [11.26, 0.00, 2.74, 25.77, 95.98, 19.28, 5.72, 15.67, 57.51, 14.89, 3.22, 8.66],
                [2.28, 0.19, 0.00, 2.20, 5.61, 2.54, 0.76, 2.54, 5.61, 2.20, 0.00, 0.19]
            },
            {
                "(Z)-N-cyclopentyl-N-methylpyrrolidine-1-carboxamide",
                "five-ring urea N–CH",
                [25, 9, 7, 1],
                [1.09, 1.26, 0.46, 0.95, 2.39, 2.22, 0.81, 0.95, 2.39, 2.21, 0.46, 0.00],
                [13.71, 14.45, 3.13, 11.09, 58.05, 18.50, 2.93, 19.29, 77.18, 30.05, 3.95, 0.00],
                [2.07, 0.00, 0.23, 2.20, 5.46, 2.49, 1.09, 2.49, 5.46, 2.20, 0.23, 0.00]
            },
            {
                "(Z)-N-cyclopentyl-N-methylpiperidine-1-carboxamide",
                "five-ring urea N–CH",
                [28, 10, 8, 1],
                [1.19, 0.00, 0.41, 2.26, 2.49, 0.95, 0.75, 2.26, 2.49, 0.95, 0.40, 1.31],
                [11.32, 0.00, 2.88, 25.24, 95.95, 20.50, 5.48, 15.30, 56.39, 15.15, 3.59, 9.31],
                [2.03, 0.00, 0.14, 2.30, 5.54, 2.47, 0.71, 2.47, 5.54, 2.30, 0.14, 0.00]
            },
            {
                "(Z)-1-cyclopentyl-1-ethyl-3,3-dimethylurea",
                "five-ring urea N–CH",
                [24, 8, 2, 3],
                [1.67, 1.26, 0.00, 1.10, 2.99, 2.15, 0.22, 0.98, 2.99, 2.28, 0.03, 0.12],
                [21.12, 10.61, 0.00, 6.59, 31.07, 52.77, 9.29, 33.31, 171.15, 39.63, 15.01, 66.60],
                [3.17, 2.53, 0.00, 2.42, 5.92, 3.22, 0.72, 3.22, 5.92, 2.42, 0.00, 2.53]
            },
            {
                "(Z)-1,1,3-trimethyl-3-(oxolan-3-yl)urea",
                "five-ring urea N–CH",
                [21, 7, 5, 3],
                [1.43, 0.00, 0.26, 2.38, 2.75, 0.90, 0.50, 2.29, 2.75, 0.99, 0.27, 1.40],
                [6.18, 0.00, 4.30, 46.13, 51.18, 18.27, 20.74, 24.24, 50.03, 17.83, 3.75, 7.10],
                [2.16, 0.00, 0.23, 1.59, 5.08, 4.21, 2.51, 4.52, 6.60, 3.30, 0.92, 0.70]
            },
            {
                "(Z)-1,1,3-trimethyl-3-(1-methylpyrrolidin-3-yl)urea",
                "five-ring urea N–CH",
                [22, 7, 5, 3],
                [1.35, 0.00, 0.46, 2.46, 2.66, 0.99, 0.85, 2.48, 2.64, 0.99, 0.52, 1.55],
                [10.56, 2.48, 5.78, 25.54, 39.89, 4.65, 0.00, 19.02, 14.47, 2.56, 5.17, 10.95],
                [2.28, 0.62, 1.65, 3.65, 7.68, 1.95, 0.00, 2.65, 4.44, 1.79, 0.71, 0.12]
            },
        };
}
