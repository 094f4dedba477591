using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose three heavy neighbours beyond the bond are
    /// a carbon with three neighbours, a double bond to an oxygen or two oxygens bonded to nothing else, and two carbons
    /// with single bonds only,
    /// against an aromatic carbon of a plain six-membered ring: from that carbon to the first ring carbon beyond the
    /// bond 0.45 cos 2θ, read from −0.45 to 0.45, from the polynomial of the dihedral's cosine. Null for any other
    /// bond.
    /// </summary>
    internal static double? ArylQuaternaryCarboxylateStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Carboxylate(int atom) =>
            graph.Carboxylate(atom)
            || elements[atom] == AtomicNumber.Carbon && graph.Around(atom).Count == 3 && graph.DoubleOxygen(atom) >= 0;
        foreach (var (carbon, end, onCarbon, across) in read.BothWays)
        {
            if (
                !AlkylOnPlainSixRing(graph, carbon, end, onCarbon, across)
                || onCarbon.Where(Carboxylate).ToList() is not [var carboxylate]
                || !onCarbon.All(atom => atom == carboxylate || graph.Alkyl(atom))
            )
                continue;

            var cos = NormalsCosine(graph, carboxylate, carbon, end, across[0]);
            return Math.Clamp((0.45 * (2 * cos * cos - 1) + 0.45) / 0.9, 0, 1);
        }

        return null;
    }

    /// <summary>
    /// The bond that the form was shaped on, 2-methyl-2-phenylpropanoate's aryl–C, against its torsion terms; and the
    /// aryl–C bonds of methyl 2-methyl-2-phenylpropanoate and 3-methyl-3-phenylbutan-2-one, whose other bonds were
    /// shaped on, read with the same form against their terms (span 0.88 kcal/mol; r −0.003 and 0.000 before).
    /// </summary>
    public static TheoryData<string, int[], double[]> ArylQuaternaryCarboxylateFittedScans =>
        new()
        {
            {
                "2-methyl-2-phenylpropanoate",
                [3, 1, 6, 7],
                [0.92, 0.67, 0.23, 0.02, 0.24, 0.68, 0.91, 0.70, 0.23, 0.00, 0.24, 0.71]
            },
            {
                "methyl-2-methyl-2-phenylpropanoate",
                [2, 4, 7, 8],
                [0.88, 0.67, 0.23, 0.00, 0.22, 0.66, 0.88, 0.66, 0.23, 0.00, 0.22, 0.66]
            },
            {
                "3-methyl-3-phenylbutan-2-one",
                [1, 3, 6, 7],
                [0.88, 0.66, 0.25, 0.04, 0.22, 0.63, 0.88, 0.71, 0.26, 0.00, 0.22, 0.67]
            },
        };

    /// <summary>
    /// The held-out bonds from a carbon that carries a carbonyl's carbon and two carbons to a benzene ring's carbon: the
    /// 4-chloro- and 4-methoxyphenyl 2-methylpropanoates', 1-phenylcyclohexanecarboxylate's, and pethidine's and methyl
    /// 1-phenylcyclohexanecarboxylate's with an ester. Held against the torsion terms: they span 0.85 to 0.93 kcal/mol,
    /// more than RT, with the carbonyl's carbon lowest perpendicular to the ring and highest in its plane, repeating
    /// every half turn. Before, the reading took that carbon as the other carbons' kin, and the ring's twofold parts
    /// cancelled between the three: r −0.005 to 0.000 against them.
    /// Nothing was shaped on these.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> ArylQuaternaryCarboxylateScans =>
        new()
        {
            {
                "2-(4-chlorophenyl)-2-methylpropanoate",
                "aryl quaternary carboxylate",
                [10, 7, 4, 3],
                [0.91, 0.66, 0.20, 0.00, 0.27, 0.73, 0.91, 0.64, 0.20, 0.02, 0.27, 0.71]
            },
            {
                "2-(4-methoxyphenyl)-2-methylpropanoate",
                "aryl quaternary carboxylate",
                [11, 8, 5, 4],
                [0.91, 0.71, 0.27, 0.03, 0.20, 0.64, 0.91, 0.74, 0.28, 0.00, 0.20, 0.67]
            },
            {
                "1-phenylcyclohexanecarboxylate",
                "aryl quaternary carboxylate",
                [1, 3, 9, 10],
                [0.90, 0.66, 0.22, 0.00, 0.23, 0.68, 0.90, 0.66, 0.22, 0.00, 0.23, 0.68]
            },
            {
                "pethidine",
                "aryl quaternary carboxylate",
                [3, 5, 6, 7],
                [0.85, 0.60, 0.18, 0.00, 0.25, 0.68, 0.85, 0.60, 0.18, 0.00, 0.25, 0.68]
            },
            {
                "methyl-1-phenylcyclohexane-1-carboxylate",
                "aryl quaternary carboxylate",
                [2, 4, 5, 6],
                [0.93, 0.72, 0.24, 0.00, 0.25, 0.72, 0.93, 0.68, 0.25, 0.04, 0.24, 0.68]
            },
        };

    /// <summary>
    /// Whether the bond runs from a carbon with single bonds only and three heavy neighbours beyond it to an aromatic
    /// carbon of a plain six-membered ring.
    /// </summary>
    private static bool AlkylOnPlainSixRing(
        StraightGraph graph,
        int carbon,
        int end,
        List<int> onCarbon,
        List<int> across
    ) => graph.Alkyl(carbon) && graph.ArylCarbon(end) && onCarbon.Count == 3 && InPlainSixRing(graph, end, across);
}
