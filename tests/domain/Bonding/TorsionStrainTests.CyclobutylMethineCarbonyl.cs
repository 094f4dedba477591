using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose only two heavy neighbours beyond the bond
    /// are carbons with single bonds only that share a neighbour besides it, against a carbon with a double bond to an
    /// oxygen none of whose other neighbours is a carbon with a double or an aromatic bond: from the direction
    /// opposite the two ring carbons, seen along the bond, to the oxygen, 0.35 cos 3θ, read from −0.35 to 0.35, from
    /// the polynomial of that direction's cosine. Null for any other bond.
    /// </summary>
    internal static double? CyclobutylMethineCarbonylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, carbonyl, onCarbon, across) in read.BothWays)
        {
            var oxygen = graph.DoubleOxygen(carbonyl);
            if (
                !graph.Alkyl(carbon)
                || onCarbon is not [var first, var second]
                || !graph.Alkyl(first)
                || !graph.Alkyl(second)
                || elements[carbonyl] != AtomicNumber.Carbon
                || oxygen < 0
                || !graph.Around(first).Any(middle => middle != carbon && graph.Around(middle).Contains(second))
                || across.Any(atom =>
                    atom != oxygen && elements[atom] == AtomicNumber.Carbon && graph.Unsaturated(atom)
                )
            )
                continue;

            var axis = Vector3.Normalize(graph.P(carbonyl) - graph.P(carbon));
            Vector3 Across(Vector3 v) => Vector3.Normalize(v - Vector3.Dot(v, axis) * axis);
            var opposite = -(Across(graph.P(first) - graph.P(carbon)) + Across(graph.P(second) - graph.P(carbon)));
            var cos = Math.Clamp(
                Vector3.Dot(Vector3.Normalize(opposite), Across(graph.P(oxygen) - graph.P(carbonyl))),
                -1,
                1
            );
            var value = 0.35 * (4 * cos * cos * cos - 3 * cos);
            return Math.Clamp((value + 0.35) / 0.70, 0, 1);
        }

        return null;
    }

    /// <summary>
    /// A four-membered ring's CH against a carbonyl, turned: the calculator's reading is the formula read straight at
    /// every turn.
    /// </summary>
    [Theory]
    [InlineData("cyclobutanecarboxamide", new[] { 4, 3, 1, 2 })]
    [InlineData("methyl-cyclobutanecarboxylate", new[] { 5, 4, 2, 3 })]
    [InlineData("1-acetylazetidine-3-carboxylic-acid", new[] { 4, 5, 7, 9 })]
    public void A_cyclobutyl_methine_carbonyl_reads_as_the_formula_read_straight(string name, int[] dihedral)
    {
        AssertReadsAsIndependentWhenTurned(HeldOut.Single(scan => scan.Name == name).Molecule, dihedral);
    }

    /// <summary>
    /// The bond that the form was shaped on, cyclobutanecarbaldehyde's CH–C(=O), against the MMFF94 torsion terms
    /// about it.
    /// </summary>
    public static TheoryData<string, int[], double[]> CyclobutylMethineCarbonylFittedScans =>
        new()
        {
            {
                "cyclobutanecarbaldehyde",
                [3, 2, 1, 0],
                [0.62, 0.15, 0.00, 0.47, 0.62, 0.15, 0.00, 0.47, 0.62, 0.15, 0.00, 0.47]
            },
        };

    /// <summary>
    /// The held-out bonds from a four-membered ring's CH to a carbonyl carbon: cyclobutanecarboxamide, its N-methyl and
    /// N,N-dimethyl amides, cyclobutanecarboxylic acid and its methyl ester, cyclobutyl methyl ketone,
    /// oxetane-3-carboxylic acid, 3,3-difluorocyclobutanecarboxylic acid and 1-acetylazetidine-3-carboxylic acid,
    /// against the MMFF94 torsion terms about the bond, which span 0.58 to 0.63 kcal/mol, a threefold term alone:
    /// highest with the oxygen eclipsing the hydrogen or a ring carbon, lowest staggered. Before, the branched amide's
    /// term and the eclipsing term read r −0.66 to 0.00 against them. Nothing was shaped on these. Relaxed scans of the
    /// aldehyde, the acid, the methyl ester and the amide, each point minimised with the dihedral held from the minimum
    /// and eight embedded conformers, span 0.6 to 1.4 kcal/mol, the ring's pucker turning with the bond, and tell the
    /// two ring carbons apart: the reading follows them r 0.82, 0.31, 0.30 and −0.17 (before, −0.56, −0.17, 0.32 and
    /// −0.04).
    /// A cyclobutyl aryl ketone keeps the term it had: its torsion terms span 0.12 kcal/mol, the other way about.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> CyclobutylMethineCarbonylScans =>
        new()
        {
            {
                "cyclobutanecarboxamide",
                "cyclobutyl methine carbonyl",
                [4, 3, 1, 2],
                [0.61, 0.14, 0.00, 0.47, 0.61, 0.14, 0.00, 0.47, 0.61, 0.14, 0.00, 0.47],
                [0.33, 0.08, 0.00, 0.27, 0.33, 0.87, 3.83, 3.22, 2.24, 4.58, 1.62, 0.37]
            },
            {
                "cyclobutanecarboxylic-acid",
                "cyclobutyl methine carbonyl",
                [4, 3, 1, 2],
                [0.61, 0.47, 0.00, 0.14, 0.61, 0.47, 0.00, 0.14, 0.61, 0.47, 0.00, 0.14],
                [0.45, 0.37, 0.60, 1.30, 1.25, 1.33, 1.09, 0.42, 0.43, 0.36, 0.00, 0.12]
            },
            {
                "methyl-cyclobutanecarboxylate",
                "cyclobutyl methine carbonyl",
                [5, 4, 2, 3],
                [0.61, 0.14, 0.00, 0.47, 0.61, 0.14, 0.00, 0.47, 0.61, 0.14, 0.00, 0.47],
                [0.42, 0.12, 0.00, 0.35, 0.37, 0.39, 1.20, 1.37, 1.25, 1.42, 0.63, 0.31]
            },
            {
                "N-methylcyclobutanecarboxamide",
                "cyclobutyl methine carbonyl",
                [5, 4, 2, 3],
                [0.60, 0.13, 0.00, 0.47, 0.60, 0.13, 0.00, 0.47, 0.60, 0.13, 0.00, 0.47],
                [0.28, 0.10, 0.00, 0.21, 0.27, 1.19, 5.44, 3.47, 2.83, 5.87, 1.71, 0.29]
            },
            {
                "N,N-dimethylcyclobutanecarboxamide",
                "cyclobutyl methine carbonyl",
                [6, 5, 3, 4],
                [0.60, 0.13, 0.00, 0.47, 0.60, 0.13, 0.00, 0.47, 0.60, 0.13, 0.00, 0.47],
                [0.00, 2.30, 3.56, 0.21, 1.05, 21.00, 204.22, 319.14, 33.71, 1018.21, 58.47, 7.66]
            },
            {
                "cyclobutyl-methyl-ketone",
                "cyclobutyl methine carbonyl",
                [4, 3, 1, 2],
                [0.62, 0.14, 0.00, 0.47, 0.62, 0.14, 0.00, 0.47, 0.62, 0.14, 0.00, 0.47],
                [0.51, 0.14, 0.00, 0.42, 0.52, 1.08, 1.98, 2.45, 2.60, 2.09, 1.55, 0.57]
            },
            {
                "oxetane-3-carboxylic-acid",
                "cyclobutyl methine carbonyl",
                [4, 3, 1, 2],
                [0.58, 0.12, 0.00, 0.47, 0.58, 0.12, 0.00, 0.47, 0.58, 0.12, 0.00, 0.47],
                [0.25, 0.17, 0.14, 0.30, 0.06, 0.03, 1.03, 1.64, 1.76, 1.61, 0.44, 0.00]
            },
            {
                "3,3-difluorocyclobutanecarboxylic-acid",
                "cyclobutyl methine carbonyl",
                [4, 3, 1, 2],
                [0.62, 0.15, 0.00, 0.47, 0.62, 0.15, 0.00, 0.47, 0.62, 0.15, 0.00, 0.47],
                [0.48, 0.13, 0.00, 0.39, 0.46, 0.42, 1.04, 1.19, 1.09, 1.22, 0.60, 0.39]
            },
            {
                "1-acetylazetidine-3-carboxylic-acid",
                "cyclobutyl methine carbonyl",
                [4, 5, 7, 9],
                [0.63, 0.17, 0.00, 0.47, 0.63, 0.17, 0.00, 0.47, 0.63, 0.17, 0.00, 0.47],
                [0.57, 0.29, 0.00, 0.14, 0.11, 0.28, 1.36, 1.79, 1.61, 1.48, 0.60, 0.33]
            },
        };

    /// <summary>The other bonds of the held-out molecules above, each against the reference its class takes.</summary>
    public static TheoryData<string, string, int[], double[], double[]> CyclobutylMethineCarbonylOtherScans =>
        new()
        {
            {
                "methyl-cyclobutanecarboxylate",
                "ester C–O",
                [3, 2, 1, 0],
                [0.00, 3.59, 10.28, 12.81, 9.00, 3.00, 0.25, 3.00, 9.00, 12.81, 10.28, 3.59],
                [0.00, 3.35, 9.80, 13.14, 14.61, 30.07, 27.89, 30.06, 14.61, 13.14, 9.80, 3.35]
            },
            {
                "N-methylcyclobutanecarboxamide",
                "amide C–N",
                [3, 2, 1, 0],
                [0.00, 7.35, 18.94, 23.44, 16.44, 5.25, 1.50, 8.96, 19.78, 22.90, 15.10, 3.87],
                [0.00, 6.48, 17.28, 21.41, 15.83, 14.47, 9.54, 11.70, 19.34, 21.74, 14.32, 3.83]
            },
            {
                "N,N-dimethylcyclobutanecarboxamide",
                "amide C–N",
                [4, 3, 1, 0],
                [0.00, 8.50, 19.88, 22.67, 14.04, 2.72, 0.06, 8.67, 19.92, 22.65, 14.17, 2.86],
                [0.00, 7.28, 15.74, 18.01, 11.42, 4.88, 4.05, 11.21, 17.34, 18.91, 11.25, 2.34]
            },
            {
                "1-acetylazetidine-3-carboxylic-acid",
                "amide C–N",
                [4, 3, 1, 2],
                [1.86, 0.00, 6.54, 14.93, 16.79, 10.26, 1.86, 0.00, 6.54, 14.93, 16.79, 10.26],
                [1.01, 0.00, 7.04, 15.05, 16.44, 11.00, 3.75, 0.76, 5.85, 13.35, 15.02, 8.76]
            },
        };
}
