using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only and four neighbours, two of them oxygens each
    /// bonded to it and to one other carbon with single bonds only, the rest hydrogen but the bond's other atom, an
    /// aromatic ring's carbon whose two other neighbours are aromatic carbons joined by a path of three bonds that
    /// leaves it out, each with no heavy neighbour besides it and the next ring atom, or one of them fused, its two
    /// other heavy neighbours aromatic carbons joined without it: from the direction opposite the two oxygens, seen
    /// along the bond, to either ring carbon, 0.68 cos 2θ + 0.58 cos 4θ + 0.06 cos 6θ; beside a fused carbon, to the
    /// other ring carbon, 0.53 cos θ + 0.54 cos 2θ − 0.41 cos 3θ + 0.44 cos 4θ + 0.10 cos 6θ; each from its least to
    /// its most over a whole turn in steps of a hundredth of a degree, from the polynomials of that direction's cosine.
    /// Null for any other bond.
    /// </summary>
    internal static double? FiveRingAcetalCarbonStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        List<int> Heavy(int atom, int besides) =>
            [.. graph.Around(atom).Where(other => other != besides && elements[other] != AtomicNumber.Hydrogen)];
        // Whether a ring carbon beside the bond is fused, or null where it carries a substituent.
        bool? Fused(int atom, int ring) =>
            !graph.ArylCarbon(atom)
                ? null
                : Heavy(atom, ring) switch
                {
                    [_] => false,
                    [var first, var second]
                        when graph.ArylCarbon(first)
                            && graph.ArylCarbon(second)
                            && StraightOnOneRing(graph, first, second, atom) => true,
                    _ => null,
                };

        foreach (var (acetal, ring, atAcetal, atRing) in read.BothWays)
        {
            if (
                !graph.Alkyl(acetal)
                || graph.Around(acetal).Count != 4
                || !graph.ArylCarbon(ring)
                || atAcetal is not [var first, var second]
                || !StraightDialkylEther(graph, first)
                || !StraightDialkylEther(graph, second)
                || atRing is not [var one, var other]
                || !graph
                    .Around(one)
                    .Any(next =>
                        next != ring
                        && graph.Around(next).Any(beyond => beyond != one && graph.Around(beyond).Contains(other))
                    )
                || Fused(one, ring) is not { } oneFused
                || Fused(other, ring) is not { } otherFused
                || (oneFused && otherFused)
            )
                continue;

            var reference = oneFused ? other : one;
            var axis = Vector3.Normalize(graph.P(ring) - graph.P(acetal));
            Vector3 Across(Vector3 v) => Vector3.Normalize(v - Vector3.Dot(v, axis) * axis);
            var opposite = -(Across(graph.P(first) - graph.P(acetal)) + Across(graph.P(second) - graph.P(acetal)));
            var c = Math.Clamp(
                Vector3.Dot(Vector3.Normalize(opposite), Across(graph.P(reference) - graph.P(ring))),
                -1,
                1
            );
            var (c2, c4) = (c * c, c * c * c * c);
            var (cos2, cos3, cos4) = (2 * c2 - 1, 4 * c2 * c - 3 * c, 8 * c4 - 8 * c2 + 1);
            var cos6 = 32 * c4 * c2 - 48 * c4 + 18 * c2 - 1;
            double[] form = oneFused || otherFused ? [0.53, 0.54, -0.41, 0.44, 0.10] : [0, 0.68, 0, 0.58, 0.06];
            double Value(double x, double y, double z, double w, double v) =>
                form[0] * x + form[1] * y + form[2] * z + form[3] * w + form[4] * v;
            var (least, most) = (double.MaxValue, double.MinValue);
            for (var step = 0; step < 36000; step++)
            {
                var t = step * Math.PI / 18000;
                var turned = Value(Math.Cos(t), Math.Cos(2 * t), Math.Cos(3 * t), Math.Cos(4 * t), Math.Cos(6 * t));
                (least, most) = (Math.Min(least, turned), Math.Max(most, turned));
            }

            return Math.Clamp((Value(c, cos2, cos3, cos4, cos6) - least) / (most - least), 0, 1);
        }

        return null;
    }

    [Theory]
    [InlineData("3-(dimethoxymethyl)-1-methylpyrrole", new[] { 1, 2, 5, 6 })]
    [InlineData("4-(dimethoxymethyl)-2-methylthiophene", new[] { 1, 2, 5, 6 })]
    [InlineData("3-(dimethoxymethyl)-1-methylindole", new[] { 1, 2, 5, 6 })]
    [InlineData("3-(dimethoxymethyl)-1-methylpyrrolo[2,3-b]pyridine", new[] { 1, 2, 5, 6 })]
    public void A_five_ring_acetal_carbon_reads_as_the_formula_read_straight(string name, int[] dihedral) =>
        AssertReadsAsIndependentWhenTurned(HeldOut.Single(scan => scan.Name == name).Molecule, dihedral);

    /// <summary>
    /// On a thiophene's C3 the acetal's hydrogen reads highest in the ring's plane, towards either side, lowest a sixth
    /// of a turn off perpendicular with an oxygen in the plane, and a little above that perpendicular; beside a fused
    /// ring it reads highest in the plane towards the ring's other carbon and lowest turned over the fused side.
    /// </summary>
    [Theory]
    [InlineData("3-(diethoxymethyl)furan", new[] { 0, 180 }, new[] { 50, 60, 70, 110, 120, 130 })]
    [InlineData("3-(dimethoxymethyl)-1-methylindole", new[] { 0 }, new[] { 120, 130, 140 })]
    public void A_five_ring_acetal_reads_highest_with_its_hydrogen_in_the_ring_plane(
        string name,
        int[] highest,
        int[] lowest
    )
    {
        var (coordinates, bonds, elements) = HeldOut.Single(scan => scan.Name == name).Molecule;
        var (acetal, ring) = name.StartsWith("3-(diethoxy", StringComparison.Ordinal) ? (3, 7) : (2, 5);
        // The ring's atom after the bond's in each record is a ring carbon beside it that no ring is fused to.
        var hydrogen = bonds
            .Where(bond => bond.Contains(acetal))
            .Select(bond => bond.GetOtherAtom(acetal))
            .Single(atom => elements[atom] == AtomicNumber.Hydrogen);
        var readings = Enumerable
            .Range(0, 36)
            .Select(step =>
                (
                    Angle: step * 10,
                    Total: Strain(
                        Turned((coordinates, bonds, elements), [hydrogen, acetal, ring, ring + 1], step * 10)
                    ).Total
                )
            )
            .ToList();
        var (least, most) = (readings.Min(pair => pair.Total), readings.Max(pair => pair.Total));
        // Each molecule is its own mirror image, so either hand of a turn stands for the other.
        int Folded(int angle) => angle > 180 ? 360 - angle : angle;
        Assert.Contains(Folded(readings.MaxBy(pair => pair.Total).Angle), highest);
        Assert.Contains(Folded(readings.MinBy(pair => pair.Total).Angle), lowest);
        if (highest.Length == 2)
        {
            var perpendicular = readings.Single(pair => pair.Angle == 90).Total;
            Assert.InRange((perpendicular - least) / (most - least), 0.1, 0.5);
        }
    }

    /// <summary>
    /// The bonds that the five-ring acetal's forms were shaped on: the acetal CH–C bonds of 3-(dimethoxymethyl)thiophene
    /// and -furan, and, beside a fused ring, of 3-(dimethoxymethyl)benzothiophene and -benzofuran, against relaxed scans
    /// made as the held-out ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> FiveRingAcetalCarbonFittedScans =>
        new()
        {
            {
                "3-(dimethoxymethyl)thiophene",
                [1, 2, 5, 6],
                [0.00, 0.50, 1.79, 0.50, 0.00, 0.46, 0.01, 0.57, 1.91, 0.57, 0.01, 0.46]
            },
            {
                "3-(dimethoxymethyl)furan",
                [1, 2, 5, 6],
                [0.00, 0.43, 0.08, 0.69, 2.12, 0.69, 0.08, 0.43, 0.00, 0.59, 1.85, 0.59]
            },
            {
                "3-(dimethoxymethyl)benzothiophene",
                [1, 2, 5, 6],
                [0.00, 1.23, 2.04, 1.81, 2.49, 1.81, 2.04, 1.23, 0.00, 0.75, 2.00, 0.75]
            },
            {
                "3-(dimethoxymethyl)benzofuran",
                [1, 2, 5, 6],
                [0.00, 0.63, 0.94, 1.06, 2.44, 1.06, 0.94, 0.63, 0.00, 0.73, 1.93, 0.73]
            },
        };

    /// <summary>
    /// The held-out CH–C bonds from an aldehyde's dimethyl or diethyl acetal to a five-membered aromatic ring's carbon
    /// whose ring neighbours are both carbons: a thiophene's and a furan's diethyl acetals, a 1-methylpyrrole's and a
    /// 2-methylthiophene's C3 (C4), a 1-methyl- and a 1-phenylpyrazole's and an isothiazole's C4, and beside a fused
    /// ring a 1-methylindole's, its 5-methoxy kin's, a 1-methyl-7-azaindole's, a 5-fluorobenzofuran's and a
    /// benzothiophene's, its diethyl acetal's and its 5-carbonitrile's C3, against relaxed scans with RDKit's MMFF94:
    /// each 30° point minimised with the dihedral held by a torsion constraint, from the record, 32 embedded conformers
    /// and every staggered start of the alkoxy groups' own bonds, swept both ways and again from each point's best
    /// until nothing changed, the lowest of five such scans of five seeds kept (the fifth lowered no point), in
    /// kcal/mol above the lowest point; each molecule is its own mirror image, and the mirror of a point is taken where
    /// it lies lower. MMFF94's terms about these bonds are flat (0 kcal/mol), and a rigid turn brings a hydrogen of a
    /// carbon on the oxygens within 1.5 to 1.7 Å of a ring hydrogen beside the bond, within 0.6 to 0.9 Å of the peri
    /// hydrogen beside a fused ring (the whole field 10 to 4,190 kcal/mol, running against the scans at r −0.53 to
    /// 0.06), a contact that the molecule takes away by turning an alkoxy group's own bond, while the relaxed scans
    /// rise 1.9 to 2.7 kcal/mol. Before the forms they read the aryl ring carbon's twofold term, lowest with the
    /// hydrogen perpendicular, where the scans rise, at r 0.44 to 0.80. Nothing was shaped on these molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> FiveRingAcetalCarbonScans =>
        new()
        {
            {
                "3-(diethoxymethyl)thiophene",
                "five-ring acetal CH–C",
                [2, 3, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.40, 0.31, 0.00, 1.33, 9.03, 15.52, 3.27, 0.47, 0.18, 1.50, 10.96, 18.97],
                [0.00, 0.54, 1.88, 0.54, 0.00, 0.42, 0.00, 0.60, 1.99, 0.60, 0.00, 0.42]
            },
            {
                "3-(dimethoxymethyl)-1-methylpyrrole",
                "five-ring acetal CH–C",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [7.77, 1.23, 0.09, 0.37, 3.23, 16.15, 8.59, 1.23, 0.00, 0.29, 2.92, 13.62],
                [0.02, 0.44, 1.98, 0.44, 0.02, 0.44, 0.00, 0.40, 1.94, 0.40, 0.00, 0.44]
            },
            {
                "4-(dimethoxymethyl)-1-methylpyrazole",
                "five-ring acetal CH–C",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.69, 8.24, 1.92, 0.14, 0.00, 1.21, 7.20, 11.30, 2.65, 0.44, 0.20, 1.11],
                [0.09, 0.37, 0.00, 0.45, 1.96, 0.45, 0.00, 0.37, 0.09, 1.06, 2.08, 1.06]
            },
            {
                "4-(dimethoxymethyl)-1-phenylpyrazole",
                "five-ring acetal CH–C",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.99, 0.16, 0.00, 1.10, 6.33, 10.43, 2.71, 0.59, 0.32, 1.15, 5.49, 8.35],
                [0.00, 0.47, 1.91, 0.47, 0.00, 0.44, 0.12, 0.79, 2.13, 0.79, 0.12, 0.44]
            },
            {
                "4-(dimethoxymethyl)-2-methylthiophene",
                "five-ring acetal CH–C",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.61, 17.21, 9.13, 1.34, 0.00, 0.35, 3.76, 21.46, 11.06, 1.46, 0.15, 0.51],
                [0.00, 0.42, 0.00, 0.49, 1.82, 0.49, 0.00, 0.42, 0.00, 1.00, 1.92, 1.00]
            },
            {
                "4-(dimethoxymethyl)isothiazole",
                "five-ring acetal CH–C",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [8.20, 1.58, 0.37, 0.54, 2.84, 13.43, 8.98, 1.34, 0.00, 0.22, 2.39, 11.08],
                [0.13, 0.80, 2.12, 0.80, 0.13, 0.48, 0.00, 0.62, 1.83, 0.62, 0.00, 0.48]
            },
            {
                "3-(diethoxymethyl)furan",
                "five-ring acetal CH–C",
                [2, 3, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.26, 0.20, 0.00, 1.06, 5.69, 8.50, 2.38, 0.52, 0.32, 1.31, 6.90, 10.37],
                [0.00, 0.51, 1.94, 0.51, 0.00, 0.40, 0.07, 0.72, 2.20, 0.72, 0.07, 0.40]
            },
            {
                "3-(dimethoxymethyl)-1-methylindole",
                "five-ring acetal CH–C",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.29, 19.41, 11.12, 2.84, 0.83, 1.64, 17.57, 1377.87, 59.53, 1.75, 0.00, 0.58],
                [0.00, 0.90, 1.35, 1.30, 2.63, 1.30, 1.35, 0.90, 0.00, 0.57, 1.92, 0.57]
            },
            {
                "3-(dimethoxymethyl)-5-methoxy-1-methylindole",
                "five-ring acetal CH–C",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.87, 5.47, 25.21, 11.56, 2.55, 2.42, 1.60, 22.25, 4188.09, 123.28, 4.04],
                [0.00, 0.72, 2.10, 0.72, 0.00, 0.78, 1.14, 1.09, 2.15, 1.09, 1.14, 0.78]
            },
            {
                "3-(dimethoxymethyl)-1-methylpyrrolo[2,3-b]pyridine",
                "five-ring acetal CH–C",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.54, 0.58, 0.29, 2.02, 58.14, 934.60, 15.38, 0.93, 0.00, 1.82, 9.12, 15.55],
                [0.00, 1.00, 2.19, 1.00, 0.00, 0.75, 0.91, 0.98, 2.00, 0.98, 0.91, 0.75]
            },
            {
                "3-(dimethoxymethyl)-5-fluorobenzofuran",
                "five-ring acetal CH–C",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.66, 10.87, 8.08, 1.90, 0.27, 0.71, 8.52, 235.53, 47.07, 1.48, 0.00, 0.35],
                [0.00, 0.58, 0.75, 0.89, 2.13, 0.89, 0.75, 0.58, 0.00, 0.74, 1.94, 0.74]
            },
            {
                "3-(diethoxymethyl)benzothiophene",
                "five-ring acetal CH–C",
                [2, 3, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.51, 0.36, 0.00, 2.36, 126.38, 2898.20, 26.30, 1.65, 0.24, 3.51, 16.40, 26.36],
                [0.00, 0.82, 2.12, 0.82, 0.00, 1.11, 1.98, 1.79, 2.53, 1.79, 1.98, 1.11]
            },
            {
                "3-(dimethoxymethyl)-1-benzothiophene-5-carbonitrile",
                "five-ring acetal CH–C",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.08, 21.14, 15.22, 3.22, 0.00, 1.79, 20.87, 2222.34, 139.69, 3.46, 1.02, 1.05],
                [0.00, 1.09, 1.56, 1.36, 1.55, 1.36, 1.56, 1.09, 0.00, 0.85, 2.36, 0.85]
            },
        };
}
