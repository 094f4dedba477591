using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose three heavy neighbours beyond the bond are
    /// one aromatic carbon and either an alkyl carbon and an oxygen, nitrogen or chlorine, or two alkyl carbons, or are
    /// a carboxyl's carbon (three neighbours, two of them oxygens), an alkyl carbon and such a heteroatom, against an
    /// aromatic carbon of a plain six-membered ring: from each of the three to each ring carbon beside the bond,
    /// ½(1 − cos 2θ), an alkyl carbon's weighing 1, the aromatic carbon's 0.2 and the heteroatom's and the carboxyl's
    /// nothing, their sum read from its least to its most as the bond turns a degree at a time. Null for any other bond.
    /// </summary>
    internal static double? ArylTertiaryBenzylicStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, _) = graph;
        bool Heteroatom(int atom) =>
            elements[atom] == AtomicNumber.Oxygen
            || elements[atom] == AtomicNumber.Nitrogen
            || elements[atom] == AtomicNumber.Chlorine;
        bool Carboxyl(int atom) =>
            elements[atom] == AtomicNumber.Carbon
            && graph.Unsaturated(atom)
            && graph.Around(atom) is { Count: 3 } around
            && around.Count(other => elements[other] == AtomicNumber.Oxygen) == 2;
        foreach (var (c, aryl, onC, ring) in read.BothWays)
        {
            if (!graph.Alkyl(c) || !graph.ArylCarbon(aryl) || onC.Count != 3 || !InPlainSixRing(graph, aryl, ring))
                continue;
            var aryls = onC.Count(graph.ArylCarbon);
            var carboxyls = onC.Count(atom => Carboxyl(atom) && !graph.ArylCarbon(atom));
            var alkyls = onC.Count(graph.Alkyl);
            var heteroatoms = onC.Count(atom => !graph.Unsaturated(atom) && Heteroatom(atom));
            if ((aryls, carboxyls, alkyls, heteroatoms) is not ((1, 0, 1, 1) or (1, 0, 2, 0) or (0, 1, 1, 1)))
                continue;

            return WeightedInPlaneStraight(
                graph,
                c,
                aryl,
                onC,
                ring,
                atom =>
                    graph.ArylCarbon(atom) ? 0.2
                    : graph.Alkyl(atom) ? 1.0
                    : 0.0
            );
        }

        return null;
    }

    /// <summary>
    /// The bonds that the aryl ring's weight was shaped on, the aryl–C bonds of 1,1-diphenylethylamine and
    /// 1-chloro-1,1-diphenylethane, and the one that a carboxylate's was, 2-hydroxy-2-phenylbutanoate's, against their
    /// torsion terms (span 0.9 kcal/mol; before, the reading did not change as the bonds turned). The butanoate's
    /// other bonds are left out: its CH2–C and C–COO⁻ read 0.944 and 1.000 beside their torsion terms.
    /// </summary>
    public static TheoryData<string, int[], double[]> ArylTertiaryBenzylicFittedScans =>
        new()
        {
            {
                "1,1-diphenylethylamine",
                [2, 1, 3, 4],
                [0.75, 0.90, 0.56, 0.10, 0.00, 0.34, 0.75, 0.84, 0.56, 0.15, 0.00, 0.29]
            },
            {
                "1,1-diphenylethylamine",
                [2, 1, 9, 10],
                [0.73, 0.27, 0.00, 0.17, 0.60, 0.87, 0.73, 0.30, 0.00, 0.14, 0.60, 0.90]
            },
            {
                "1-chloro-1,1-diphenylethane",
                [2, 1, 3, 4],
                [0.75, 0.91, 0.56, 0.09, 0.00, 0.35, 0.74, 0.83, 0.57, 0.17, 0.00, 0.27]
            },
            {
                "1-chloro-1,1-diphenylethane",
                [2, 1, 9, 10],
                [0.73, 0.28, 0.00, 0.16, 0.60, 0.89, 0.73, 0.28, 0.00, 0.16, 0.60, 0.89]
            },
            {
                "2-hydroxy-2-phenylbutanoate",
                [3, 2, 7, 8],
                [0.67, 0.89, 0.68, 0.25, 0.00, 0.20, 0.66, 0.91, 0.69, 0.22, 0.00, 0.23]
            },
        };

    /// <summary>
    /// The held-out aryl–C bonds of a carbon that carries a second aryl ring: 1,1-diphenylethanol's,
    /// 1-(4-chlorophenyl)-1-phenylethanol's and 1,1-bis(4-fluorophenyl)ethanol's, with a methyl and a hydroxyl beside
    /// it, citalopram's, whose carbon holds the fused ring's oxygen and a chain, and 2,2-diphenylpropane's, with two
    /// methyls; and those of atrolactate, atrolactic acid, 2-(4-chlorophenyl)-2-hydroxypropanoate, methyl atrolactate
    /// and 2-methoxy-2-phenylpropanoate, whose carbon carries a carboxyl's carbon beside a methyl and an oxygen. Held
    /// against the torsion terms: they span 0.79 to 0.92 kcal/mol, more than RT, repeating every half turn. Before, the
    /// alcohols', citalopram's and the carboxyls' bonds read the same at every angle (no correlation) and
    /// 2,2-diphenylpropane's took the three carbons as alike (r 0.003). The new records' other bonds are left out: the
    /// chloropropanoate's C–COO⁻ reads 1.000 beside its torsion terms, methyl atrolactate's C–C(=O) and C(=O)–O 0.834
    /// and 0.984, and the methoxypropanoate's CH3O–C and C–COO⁻ 0.746 and 0.953.
    /// Nothing was shaped on these.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> ArylTertiaryBenzylicScans =>
        new()
        {
            {
                "1,1-diphenylethanol",
                "aryl tertiary benzylic",
                [2, 1, 3, 4],
                [0.73, 0.88, 0.60, 0.15, 0.00, 0.29, 0.73, 0.88, 0.60, 0.15, 0.00, 0.29]
            },
            {
                "1,1-diphenylethanol",
                "aryl tertiary benzylic",
                [2, 1, 9, 10],
                [0.74, 0.28, 0.00, 0.16, 0.58, 0.86, 0.74, 0.32, 0.00, 0.12, 0.58, 0.90]
            },
            {
                "1-(4-chlorophenyl)-1-phenylethanol",
                "aryl tertiary benzylic",
                [2, 1, 3, 4],
                [0.73, 0.89, 0.60, 0.16, 0.00, 0.29, 0.73, 0.88, 0.60, 0.16, 0.00, 0.28]
            },
            {
                "1-(4-chlorophenyl)-1-phenylethanol",
                "aryl tertiary benzylic",
                [2, 1, 9, 10],
                [0.74, 0.31, 0.00, 0.13, 0.59, 0.89, 0.74, 0.29, 0.00, 0.15, 0.58, 0.87]
            },
            {
                "1,1-bis(4-fluorophenyl)ethanol",
                "aryl tertiary benzylic",
                [2, 1, 3, 4],
                [0.73, 0.89, 0.61, 0.16, 0.00, 0.28, 0.73, 0.89, 0.61, 0.16, 0.00, 0.28]
            },
            {
                "1,1-bis(4-fluorophenyl)ethanol",
                "aryl tertiary benzylic",
                [2, 1, 10, 11],
                [0.74, 0.30, 0.00, 0.14, 0.57, 0.87, 0.74, 0.32, 0.00, 0.12, 0.57, 0.88]
            },
            {
                "2,2-diphenylpropane",
                "aryl tertiary benzylic",
                [0, 1, 3, 4],
                [0.22, 0.01, 0.18, 0.57, 0.79, 0.62, 0.22, 0.00, 0.18, 0.58, 0.79, 0.61]
            },
            {
                "2,2-diphenylpropane",
                "aryl tertiary benzylic",
                [0, 1, 9, 10],
                [0.22, 0.61, 0.79, 0.58, 0.18, 0.00, 0.22, 0.62, 0.79, 0.57, 0.18, 0.01]
            },
            {
                "citalopram",
                "aryl tertiary benzylic",
                [14, 6, 7, 8],
                [0.72, 0.92, 0.61, 0.13, 0.00, 0.31, 0.73, 0.86, 0.61, 0.20, 0.00, 0.25]
            },
            {
                "atrolactate",
                "aryl tertiary benzylic",
                [2, 1, 3, 4],
                [0.72, 0.89, 0.62, 0.17, 0.00, 0.27, 0.72, 0.89, 0.62, 0.17, 0.00, 0.27]
            },
            {
                "atrolactic-acid",
                "aryl tertiary benzylic",
                [2, 1, 3, 4],
                [0.71, 0.26, 0.00, 0.19, 0.63, 0.90, 0.71, 0.26, 0.00, 0.19, 0.63, 0.89]
            },
            {
                "2-(4-chlorophenyl)-2-hydroxypropanoate",
                "aryl tertiary benzylic",
                [2, 1, 6, 7],
                [0.71, 0.91, 0.63, 0.17, 0.00, 0.28, 0.71, 0.88, 0.63, 0.19, 0.00, 0.25]
            },
            {
                "methyl-atrolactate",
                "aryl tertiary benzylic",
                [6, 4, 7, 8],
                [0.70, 0.27, 0.00, 0.18, 0.65, 0.92, 0.70, 0.23, 0.00, 0.22, 0.65, 0.88]
            },
            {
                "2-methoxy-2-phenylpropanoate",
                "aryl tertiary benzylic",
                [1, 2, 7, 8],
                [0.74, 0.33, 0.01, 0.12, 0.58, 0.91, 0.74, 0.27, 0.00, 0.18, 0.59, 0.85]
            },
        };
}
