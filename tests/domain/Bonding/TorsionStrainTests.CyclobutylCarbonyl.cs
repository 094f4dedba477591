using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose three heavy neighbours beyond the bond are two
    /// carbons with single bonds only that are two bonds apart on a way that does not pass through it, and one more
    /// atom, against a carbon with a double bond to an oxygen: from that atom to the oxygen −0.20 cos 2θ + 0.60 cos 3θ,
    /// read from −0.80 to 0.7103221, from the polynomials of the dihedral's cosine. Null for any other bond.
    /// </summary>
    internal static double? CyclobutylCarbonylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, end, onCarbon, _) in read.BothWays)
        {
            var oxygen = graph.DoubleOxygen(end);
            if (
                !graph.Alkyl(carbon)
                || elements[end] != AtomicNumber.Carbon
                || oxygen < 0
                || onCarbon.Count != 3
                || onCarbon.Any(atom => elements[atom] == AtomicNumber.Hydrogen)
            )
                continue;
            foreach (var substituent in onCarbon)
            {
                var ring = onCarbon.Where(atom => atom != substituent).ToList();
                if (
                    !ring.All(graph.Alkyl)
                    || !graph.Around(ring[0]).Any(middle => middle != carbon && graph.Around(middle).Contains(ring[1]))
                )
                    continue;
                var cos = NormalsCosine(graph, substituent, carbon, end, oxygen);
                var value = -0.20 * (2 * cos * cos - 1) + 0.60 * (4 * cos * cos * cos - 3 * cos);
                return Math.Clamp((value + 0.80) / (0.7103221 + 0.80), 0, 1);
            }
        }

        return null;
    }

    /// <summary>
    /// A four-membered ring's carbon with a substituent against a carbonyl, turned: the calculator's reading is the
    /// formula read straight at every turn.
    /// </summary>
    [Theory]
    [InlineData("methyl-1-methylcyclobutanecarboxylate", new[] { 5, 4, 2, 3 })]
    [InlineData("3-methyloxetane-3-carboxamide", new[] { 0, 1, 2, 4 })]
    public void A_cyclobutyl_carbonyl_reads_as_the_formula_read_straight(string name, int[] dihedral)
    {
        AssertReadsAsIndependentWhenTurned(HeldOut.Single(scan => scan.Name == name).Molecule, dihedral);
    }

    /// <summary>
    /// The bond that the form was shaped on, 1-methylcyclobutanecarboxamide's C–C(=O), against the MMFF94 torsion
    /// terms about it.
    /// </summary>
    public static TheoryData<string, int[], double[]> CyclobutylCarbonylFittedScans =>
        new()
        {
            {
                "1-methylcyclobutanecarboxamide",
                [0, 1, 2, 4],
                [1.20, 0.75, 0.30, 0.96, 1.50, 0.75, 0.00, 0.66, 1.50, 1.05, 0.30, 0.66]
            },
        };

    /// <summary>
    /// The held-out bonds from a four-membered ring's carbon that carries a third heavy substituent to a carbonyl
    /// carbon: 1-methylcyclobutanecarboxylic acid and its methyl ester, 1-acetyl-1-methylcyclobutane,
    /// 1-phenylcyclobutanecarboxamide, cyclobutane-1,1-dicarboxamide and 3-methyloxetane-3-carboxamide, against the
    /// MMFF94 torsion terms about the bond, which span 1.5 kcal/mol: lowest with the oxygen anti to the substituent,
    /// over the ring, a shallower pair near ±60°, highest near ±120°. Before, the tertiary alkyl term read the three
    /// substituents alike, r −0.95 to −0.71 against them. Nothing was shaped on these. The ring's bond to
    /// 1-phenylcyclobutanecarboxamide's phenyl is not held: its torsion terms are flat, and a quaternary carbon's bond
    /// to an aryl ring has no honest reference here. A ring carbon with a hydrogen, as cyclobutanecarboxamide's, takes
    /// a threefold form of its own, held beside its torsion terms with the four-membered ring's methine carbonyls.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> CyclobutylCarbonylScans =>
        new()
        {
            {
                "1-methylcyclobutanecarboxylic-acid",
                "cyclobutyl carbonyl",
                [0, 1, 2, 3],
                [1.21, 0.74, 0.30, 0.97, 1.51, 0.74, 0.00, 0.67, 1.51, 1.04, 0.30, 0.67],
                [1.41, 1.58, 0.72, 0.15, 0.77, 1.30, 1.31, 1.36, 0.88, 0.00, 0.12, 1.08]
            },
            {
                "methyl-1-methylcyclobutanecarboxylate",
                "cyclobutyl carbonyl",
                [5, 4, 2, 3],
                [1.21, 0.67, 0.30, 1.04, 1.51, 0.67, 0.00, 0.74, 1.51, 0.97, 0.30, 0.74],
                [1.68, 1.41, 0.30, 0.00, 0.98, 1.74, 1.77, 1.63, 0.84, 0.16, 0.98, 1.96]
            },
            {
                "1-acetyl-1-methylcyclobutane",
                "cyclobutyl carbonyl",
                [4, 3, 1, 2],
                [1.21, 0.72, 0.30, 0.99, 1.51, 0.72, 0.00, 0.69, 1.51, 1.02, 0.30, 0.69],
                [3.13, 2.61, 3.63, 1.03, 1.04, 2.12, 3.53, 3.43, 1.91, 0.00, 0.41, 2.81]
            },
            {
                "1-phenylcyclobutanecarboxamide",
                "cyclobutyl carbonyl",
                [4, 3, 1, 2],
                [1.19, 0.72, 0.30, 0.97, 1.49, 0.72, 0.00, 0.67, 1.49, 1.02, 0.30, 0.67],
                [14.01, 8.82, 5.91, 3.15, 4.93, 9.95, 5.92, 1.46, 0.00, 0.42, 4.46, 6.93]
            },
            {
                "cyclobutane-1,1-dicarboxamide",
                "cyclobutyl carbonyl",
                [4, 3, 1, 2],
                [1.21, 0.70, 0.30, 1.00, 1.51, 0.70, 0.00, 0.70, 1.51, 1.00, 0.30, 0.70],
                [10.56, 8.79, 8.88, 6.91, 7.84, 9.14, 9.80, 4.96, 0.67, 0.00, 2.75, 5.03]
            },
            {
                "3-methyloxetane-3-carboxamide",
                "cyclobutyl carbonyl",
                [0, 1, 2, 4],
                [1.17, 0.64, 0.30, 1.04, 1.47, 0.64, 0.00, 0.74, 1.47, 0.94, 0.30, 0.74],
                [2.63, 5.01, 2.11, 0.00, 0.60, 2.48, 2.86, 2.41, 0.62, 0.79, 4.74, 4.93]
            },
            {
                "methyl-1-methylcyclobutanecarboxylate",
                "ester C–O",
                [3, 2, 1, 0],
                [0.00, 3.53, 10.22, 12.81, 9.06, 3.06, 0.25, 2.94, 8.94, 12.81, 10.33, 3.65],
                [0.00, 3.25, 9.81, 26.41, 259.81, 139.30, 219.36, 52.78, 16.19, 14.24, 9.81, 3.39]
            },
        };
}
