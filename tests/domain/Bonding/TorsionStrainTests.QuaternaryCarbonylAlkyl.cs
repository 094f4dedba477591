using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only and four heavy neighbours against a carbon with
    /// single bonds only and four neighbours, one or two of them heavy beyond the bond and each such a carbon: each of
    /// the first carbon's three substituents, a carbon with single bonds only or a carbon with a double bond to an
    /// oxygen whose other neighbours are not two oxygens bonded to nothing else, and one or more of them such a
    /// carbonyl's carbon, takes its form at its dihedral to each heavy atom beyond, −0.23 cos θ − 0.60 cos 2θ +
    /// 0.29 cos 3θ for the former and 0.23 cos θ + 0.12 cos 2θ + 0.05 cos 3θ for the latter; the sum is read from the
    /// least to the most of a whole turn in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? QuaternaryCarbonylAlkylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Carbonyl(int atom) =>
            elements[atom] == AtomicNumber.Carbon
            && graph.DoubleOxygen(atom) >= 0
            && !(
                graph.Around(atom).Count == 3
                && graph
                    .Around(atom)
                    .Count(other => elements[other] == AtomicNumber.Oxygen && graph.Around(other).Count == 1) == 2
            );
        foreach (var (c, far, onC, across) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || !graph.Alkyl(far)
                || graph.Around(c).Count != 4
                || graph.Around(far).Count != 4
                || onC.Count != 3
                || across.Count is not (1 or 2)
                || !across.All(graph.Alkyl)
                || !onC.All(atom => graph.Alkyl(atom) || Carbonyl(atom))
                || !onC.Any(Carbonyl)
            )
                continue;

            var axis = graph.P(far) - graph.P(c);
            var pairs = (
                from atom in onC
                from reference in across
                let n1 = Vector3.Normalize(Vector3.Cross(graph.P(c) - graph.P(atom), axis))
                let n2 = Vector3.Normalize(Vector3.Cross(axis, graph.P(reference) - graph.P(far)))
                let cos = (double)Math.Clamp(Vector3.Dot(n1, n2), -1, 1)
                let sin = (double)Math.Clamp(Vector3.Dot(Vector3.Cross(n1, n2), Vector3.Normalize(axis)), -1, 1)
                select (Cos: cos, Sin: sin, Form: Carbonyl(atom) ? (0.23, 0.12, 0.05) : (-0.23, -0.60, 0.29))
            ).ToList();

            // cos n(θ + t) from cos θ, sin θ and the turn's own multiples.
            double Sum(double turn) =>
                pairs.Sum(pair =>
                {
                    var (cos, sin, (one, two, three)) = pair;
                    var (cos2, sin2) = (2 * cos * cos - 1, 2 * sin * cos);
                    var (cos3, sin3) = (4 * cos * cos * cos - 3 * cos, 3 * sin - 4 * sin * sin * sin);
                    return one * (cos * Math.Cos(turn) - sin * Math.Sin(turn))
                        + two * (cos2 * Math.Cos(2 * turn) - sin2 * Math.Sin(2 * turn))
                        + three * (cos3 * Math.Cos(3 * turn) - sin3 * Math.Sin(3 * turn));
                });
            var turns = Enumerable.Range(0, 360).Select(step => Sum(step * Math.PI / 180)).ToArray();
            var (least, most) = (turns.Min(), turns.Max());
            return Math.Clamp((Sum(0) - least) / (most - least), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// A quaternary carbon with a carbonyl against a CH2 or a CH, turned: the calculator's reading is the formula read
    /// straight at every turn, against an ethyl's, an isopropyl's and a ring's carbons.
    /// </summary>
    [Theory]
    [InlineData("2,2-diethylbutanoic-acid", new[] { 3, 2, 1, 0 })]
    [InlineData("methyl-2,2,3-trimethylbutanoate", new[] { 2, 4, 7, 8 })]
    [InlineData("dicyclomine", new[] { 8, 10, 16, 17 })]
    public void A_quaternary_carbon_with_a_carbonyl_against_an_alkyl_carbon_reads_as_the_formula_read_straight(
        string name,
        int[] dihedral
    )
    {
        var molecule = HeldOut.Single(scan => scan.Name == name).Molecule;

        foreach (var degrees in new[] { 0f, 40, 95, 150, 230, 310 })
        {
            var (coordinates, bonds, elements) = Turned(molecule, dihedral, degrees);
            Assert.Equal(Independent(coordinates, elements, bonds), Strain(coordinates, elements, bonds).Total, 1e-4);
        }
    }

    /// <summary>
    /// The bond that the forms were shaped on with 2,2-dimethylbutanoic acid's CH2–C bond (held with the gem-dimethyl
    /// carboxyls' fitted bonds), 2,2,3-trimethylbutanoic acid's CH–C bond, against the MMFF94 torsion terms about it.
    /// Its C–C(=O) bond is not held: its torsion terms span 0.41 kcal/mol, and no relaxed scan of it was made.
    /// </summary>
    public static TheoryData<string, int[], double[]> QuaternaryCarbonylAlkylFittedScans =>
        new()
        {
            {
                "2,2,3-trimethylbutanoic-acid",
                [4, 3, 1, 0],
                [3.09, 2.50, 0.73, 0.60, 1.25, 0.76, 0.52, 2.11, 3.21, 1.65, 0.00, 1.17]
            },
        };

    /// <summary>
    /// The held-out bonds from a quaternary carbon that carries an acid's or an ester's carbonyl to a CH2 or a CH whose
    /// other heavy neighbours are alkyl carbons: 2,2-diethylbutanoic acid's, 2-isopropyl-2-methylbutanoic acid's two,
    /// methyl 2,2,3-trimethylbutanoate's, 2-cyclohexyl-2-methylpropanoic acid's, 1-isopropyl- and
    /// 1-cyclohexylcyclohexanecarboxylic acid's, methyl 1-cyclohexylcyclohexanecarboxylate's and dicyclomine's bond
    /// between its rings, against the MMFF94 torsion terms about the bond, which span 3.1 to 3.3 kcal/mol: highest
    /// with a carbon beyond eclipsing the carbonyl's carbon. Before, the staggered term read them r 0.81 to 0.85
    /// against them. Nothing was shaped on these. Their bonds from the quaternary carbon to the carbonyl are not held:
    /// their torsion terms span 0.38 to 0.41 kcal/mol, and no relaxed scans of them were made; nor is dicyclomine's
    /// ester O–CH2 bond, whose rigid turn drives the chain into the rings (the whole field spans 27,440 kcal/mol, and
    /// the reading follows it r 0.09).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> QuaternaryCarbonylAlkylScans =>
        new()
        {
            {
                "2,2-diethylbutanoic-acid",
                "quaternary carbonyl alkyl",
                [3, 2, 1, 0],
                [1.39, 1.12, 0.51, 1.08, 1.44, 0.37, 0.00, 1.81, 3.24, 1.93, 0.03, 0.28],
                [44.97, 38.20, 52.10, 6.86, 9.59, 6.62, 4.69, 8.51, 13.64, 6.40, 0.00, 5.71]
            },
            {
                "2,2-diethylbutanoic-acid",
                "quaternary carbonyl alkyl",
                [1, 2, 5, 6],
                [1.44, 1.23, 0.57, 1.10, 1.50, 0.47, 0.00, 1.75, 3.29, 2.11, 0.16, 0.31],
                [9.80, 6.83, 41.49, 43.20, 46.20, 8.00, 0.00, 5.52, 13.60, 9.31, 4.97, 6.28]
            },
            {
                "methyl-2,2,3-trimethylbutanoate",
                "quaternary carbonyl alkyl",
                [2, 4, 7, 8],
                [3.20, 1.66, 0.00, 1.16, 3.07, 2.49, 0.71, 0.58, 1.25, 0.76, 0.51, 2.09],
                [14.26, 7.02, 4.92, 9.84, 17.07, 6.77, 0.00, 2.52, 8.04, 5.70, 6.92, 10.47]
            },
            {
                "2-cyclohexyl-2-methylpropanoic-acid",
                "quaternary carbonyl alkyl",
                [0, 1, 3, 4],
                [1.26, 0.63, 0.72, 2.48, 3.13, 1.24, 0.00, 1.60, 3.22, 2.18, 0.56, 0.75],
                [8.53, 5.44, 7.51, 11.59, 14.04, 6.11, 5.85, 11.14, 15.37, 4.91, 0.00, 4.02]
            },
            {
                "1-isopropylcyclohexanecarboxylic-acid",
                "quaternary carbonyl alkyl",
                [4, 3, 1, 0],
                [3.05, 2.38, 0.63, 0.58, 1.24, 0.71, 0.47, 2.07, 3.13, 1.58, 0.00, 1.21],
                [10.53, 7.09, 2.78, 4.95, 10.16, 6.06, 2.81, 5.85, 10.49, 5.04, 0.00, 3.80]
            },
            {
                "1-cyclohexylcyclohexanecarboxylic-acid",
                "quaternary carbonyl alkyl",
                [1, 3, 9, 10],
                [3.14, 1.52, 0.00, 1.29, 3.09, 2.34, 0.62, 0.61, 1.24, 0.69, 0.52, 2.15],
                [11.05, 4.97, 0.00, 4.24, 11.19, 7.19, 3.12, 5.56, 10.99, 6.22, 3.15, 6.43]
            },
            {
                "methyl-1-cyclohexylcyclohexanecarboxylate",
                "quaternary carbonyl alkyl",
                [2, 4, 10, 11],
                [3.11, 1.88, 0.40, 0.74, 1.16, 0.47, 0.70, 2.49, 2.93, 0.98, 0.00, 1.74],
                [13.53, 11.78, 2.13, 8.93, 13.96, 8.47, 3.06, 8.80, 13.16, 5.24, 0.00, 6.91]
            },
            {
                "2-isopropyl-2-methylbutanoic-acid",
                "quaternary carbonyl alkyl",
                [3, 2, 1, 0],
                [1.43, 1.20, 0.57, 1.11, 1.48, 0.42, 0.00, 1.80, 3.29, 2.03, 0.09, 0.30],
                [6.98, 7.30, 15.52, 23.04, 89.92, 58.11, 68.96, 15.34, 20.66, 15.86, 0.00, 1.49]
            },
            {
                "2-isopropyl-2-methylbutanoic-acid",
                "quaternary carbonyl alkyl",
                [1, 2, 4, 5],
                [3.11, 2.59, 0.79, 0.60, 1.25, 0.79, 0.56, 2.14, 3.26, 1.70, 0.00, 1.14],
                [13.12, 6.88, 0.00, 1.79, 8.81, 6.97, 4.77, 6.72, 12.10, 7.72, 3.48, 5.91]
            },
            {
                "dicyclomine",
                "quaternary carbonyl alkyl",
                [8, 10, 16, 17],
                [3.23, 1.68, 0.00, 1.16, 3.10, 2.55, 0.76, 0.60, 1.24, 0.77, 0.55, 2.14],
                [13.01, 4.99, 2.99, 8.53, 15.71, 6.69, 0.00, 1.93, 6.83, 4.02, 5.02, 8.96]
            },
        };

    /// <summary>
    /// The other bonds of the held-out molecules above, each against the reference its class takes, and
    /// 2,2-diethylbutanoic acid's third CH2–C bond, which the staggered term read r 0.858 before.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> QuaternaryCarbonylAlkylOtherScans =>
        new()
        {
            {
                "2,2-diethylbutanoic-acid",
                "quaternary carbonyl alkyl",
                [1, 2, 3, 4],
                [1.40, 0.33, 0.02, 1.85, 3.17, 1.80, 0.00, 0.36, 1.41, 1.02, 0.40, 1.04],
                [81.18, 46.87, 43.63, 35.94, 38.31, 35.35, 45.60, 45.94, 81.52, 11.70, 0.00, 12.49]
            },
            {
                "methyl-2,2,3-trimethylbutanoate",
                "ester C–O",
                [3, 2, 1, 0],
                [0.63, 4.37, 10.99, 12.97, 8.63, 2.60, 0.00, 2.69, 8.74, 12.99, 10.90, 4.26],
                [0.00, 3.46, 11.04, 35.39, 464.87, 154.30, 881.71, 157.88, 362.91, 25.47, 10.31, 3.44]
            },
            {
                "methyl-1-cyclohexylcyclohexanecarboxylate",
                "ester C–O",
                [3, 2, 1, 0],
                [0.63, 4.46, 11.06, 12.94, 8.52, 2.51, 0.00, 2.78, 8.83, 13.00, 10.81, 4.17],
                [0.00, 3.92, 41.17, 351.06, 384.13, 1035.81, 897.69, 3980.77, 224.30, 104.13, 16.56, 3.32]
            },
            {
                "dicyclomine",
                "amine C–N",
                [0, 1, 2, 3],
                [2.38, 1.44, 0.40, 1.58, 2.41, 0.83, 0.00, 2.22, 3.95, 2.17, 0.04, 0.94],
                [12.39, 8.94, 3.00, 46.19, 187.14, 336.06, 143.94, 14.44, 5.65, 3.95, 0.00, 4.30]
            },
            {
                "dicyclomine",
                "amine C–N",
                [1, 2, 3, 4],
                [2.33, 0.60, 0.16, 2.61, 3.93, 1.81, 0.00, 1.21, 2.41, 1.25, 0.45, 1.81],
                [65.21, 97.07, 84.66, 4.33, 3.87, 2.07, 0.00, 5.25, 11.19, 8.42, 2.43, 11.87]
            },
            {
                "dicyclomine",
                "amine C–N",
                [1, 2, 5, 6],
                [2.37, 1.44, 0.40, 1.57, 2.41, 0.83, 0.00, 2.22, 3.95, 2.17, 0.05, 0.94],
                [10.86, 8.85, 2.50, 35.82, 97.31, 117.07, 123.89, 6.08, 4.96, 3.54, 0.00, 4.07]
            },
            {
                "dicyclomine",
                "C–C",
                [2, 5, 6, 7],
                [4.47, 3.13, 0.78, 1.16, 2.44, 1.43, 0.00, 1.08, 2.55, 1.55, 0.52, 2.41],
                [18.05, 30.68, 8.11, 0.00, 3.35, 4.05, 0.53, 1.24, 4.87, 5.18, 1.12, 3.03]
            },
            {
                "dicyclomine",
                "ester C–O",
                [9, 8, 7, 6],
                [0.63, 4.50, 11.09, 12.92, 8.47, 2.47, 0.00, 2.82, 8.87, 13.01, 10.77, 4.12],
                [0.00, 4.02, 11.74, 53.37, 235.23, 231.55, 2244.93, 463.47, 673.44, 40.95, 31.07, 4.40]
            },
        };
}
