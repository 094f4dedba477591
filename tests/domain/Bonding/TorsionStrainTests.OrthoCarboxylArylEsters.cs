using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic carbon of a ring of six against an oxygen whose other neighbour is an
    /// ester's carbonyl carbon, with a ring carbon beside it that carries a carboxylic acid's or an ester's carbonyl
    /// carbon and, on its other side, an aromatic carbon with no heavy substituent: 0.171 cos θ + 0.299 cos 2θ +
    /// 0.127 cos 3θ from the carboxyl-bearing ring carbon to the ester's carbonyl carbon, read from its least to its
    /// most. Null for any other bond.
    /// </summary>
    internal static double? OrthoCarboxylArylEsterStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (ring, oxygen, _, _) in read.BothWays)
        {
            if (
                StraightArylOxygenEnds(graph, ring, oxygen) is not (var carbonyl, var first, var second)
                || !StraightCarboxyl(graph, carbonyl, oxygen, false)
                || !Reaches(graph, first, second, ring, 4)
                || Reaches(graph, first, second, ring, 3)
            )
                continue;
            foreach (var (ortho, other) in new[] { (first, second), (second, first) })
            {
                var heavyOnOther = graph
                    .Around(other)
                    .Count(atom => atom != ring && elements[atom] != AtomicNumber.Hydrogen);
                if (!graph.ArylCarbon(other) || heavyOnOther != 1 || !graph.ArylCarbon(ortho))
                    continue;
                var carboxyl = graph
                    .Around(ortho)
                    .Any(atom =>
                        atom != ring
                        && !graph.ArylCarbon(atom)
                        && StraightCarboxyl(graph, atom, ortho, true)
                        && !Reaches(graph, atom, ring, ortho, graph.Elements.Count)
                    );
                if (!carboxyl)
                    continue;
                var theta = StraightDihedral(graph, ortho, ring, oxygen, carbonyl);
                var value = 0.171 * Math.Cos(theta) + 0.299 * Math.Cos(2 * theta) + 0.127 * Math.Cos(3 * theta);
                return (value + 0.31533) / (0.597 + 0.31533);
            }
        }

        return null;
    }

    /// <summary>
    /// Whether <paramref name="carbon" /> is a carbon with one oxygen that has no other neighbour and, beyond
    /// <paramref name="from" />, at most one other neighbour that is no hydrogen; with <paramref name="acidOrEster" />,
    /// that neighbour is an oxygen with a hydrogen or a carbon with single bonds only on its other side.
    /// </summary>
    private static bool StraightCarboxyl(StraightGraph graph, int carbon, int from, bool acidOrEster)
    {
        var elements = graph.Elements;
        if (elements[carbon] != AtomicNumber.Carbon)
            return false;
        var heavy = graph
            .Around(carbon)
            .Where(atom => atom != from && elements[atom] != AtomicNumber.Hydrogen)
            .ToList();
        var lone = heavy.Count(atom => elements[atom] == AtomicNumber.Oxygen && graph.Around(atom).Count == 1);
        var others = heavy
            .Where(atom => !(elements[atom] == AtomicNumber.Oxygen && graph.Around(atom).Count == 1))
            .ToList();
        if (lone != 1 || others.Count > 1 || graph.Around(carbon).Count != 3)
            return false;
        if (!acidOrEster)
            return true;
        if (others is not [var substituent] || elements[substituent] != AtomicNumber.Oxygen)
            return false;
        var beyond = graph.Around(substituent).Where(atom => atom != carbon).ToList();
        return beyond is [var next] && (elements[next] == AtomicNumber.Hydrogen || graph.Alkyl(next));
    }

    /// <summary>
    /// The aryl–O bonds of aryl esters beside an ortho carboxylic acid or ester that the form was shaped on: methyl
    /// 2-acetoxybenzoate's, 2-propanoyloxybenzoic acid's and 2-acetoxy-4-methylbenzoic acid's, against relaxed scans with
    /// RDKit's MMFF94, each 30° point minimised with the dihedral held by a torsion constraint, from the record and
    /// sixteen embedded conformers, swept both ways and again from each angle's best until nothing changes, the lowest
    /// kept, each point the lower of the angle and its mirror (each molecule its own mirror image). Their torsion terms
    /// are a twofold term (5.1 kcal/mol), lowest in the ring's plane on either side, which the scans contradict (r −0.79
    /// to −0.78), and a rigid turn drives the ester's carbonyl into the carboxyl (the whole field to 33,000 to 78,000
    /// kcal/mol). The scans rest the ester's carbonyl carbon near a quarter of a turn out of the ring's plane, 3.7
    /// kcal/mol above it anti to the carboxyl's ring carbon and 11.7 to 12.4 syn. Before the form each read the twofold
    /// term (r −0.79 to −0.78 beside the scans).
    /// </summary>
    public static TheoryData<string, int[], double[]> OrthoCarboxylArylEsterFittedScans =>
        new()
        {
            {
                "methyl-2-acetoxybenzoate",
                [1, 3, 4, 9],
                [11.70, 4.79, 0.52, 0.00, 1.11, 2.66, 3.70, 2.66, 1.11, 0.00, 0.52, 4.79]
            },
            {
                "2-propanoyloxybenzoic acid",
                [2, 4, 5, 10],
                [12.41, 5.42, 0.87, 0.00, 1.20, 2.71, 3.66, 2.71, 1.20, 0.00, 0.87, 5.42]
            },
            {
                "2-acetoxy-4-methylbenzoic acid",
                [1, 3, 4, 10],
                [12.35, 5.48, 0.92, 0.00, 1.17, 2.69, 3.67, 2.69, 1.17, 0.00, 0.92, 5.48]
            },
        };

    /// <summary>
    /// The held-out aryl–O bonds of such esters: aspirin's, which was held beside its torsion terms, and
    /// 2-acetoxy-5-chlorobenzoic acid's and ethyl 2-acetoxybenzoate's, against relaxed scans made as the fitted ones',
    /// the columns the rigid turn's torsion terms and whole field, then that scan. The terms contradict the scans (r
    /// −0.79 to −0.77) and a rigid turn clashes (the whole field 11,376 to 81,038 kcal/mol). Before the form each read
    /// the twofold term (r −0.79 to −0.77); nothing was shaped on these.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OrthoCarboxylArylEsterScans =>
        new()
        {
            {
                "aspirin",
                "ortho carboxyl aryl ester O–aryl",
                [1, 3, 4, 5],
                [0.00, 1.41, 3.98, 5.13, 3.72, 1.15, 0.00, 1.41, 3.98, 5.13, 3.72, 1.15],
                [9.90, 3.27, 3.35, 15.49, 162.46, 11375.68, 2247.40, 56.03, 4.62, 1.06, 0.00, 2.14],
                [3.54, 2.77, 1.32, 0.00, 0.63, 5.25, 12.70, 5.25, 0.63, 0.00, 1.32, 2.77]
            },
            {
                "2-acetoxy-5-chlorobenzoic acid",
                "ortho carboxyl aryl ester O–aryl",
                [1, 3, 4, 10],
                [0.00, 1.18, 3.75, 5.14, 3.96, 1.39, 0.00, 1.18, 3.75, 5.14, 3.96, 1.39],
                [81038.25, 193.15, 5.10, 0.00, 2.64, 20.78, 85.25, 21.63, 3.35, 0.62, 10.00, 458.35],
                [12.57, 5.55, 0.93, 0.00, 1.21, 2.80, 3.79, 2.80, 1.21, 0.00, 0.93, 5.55]
            },
            {
                "ethyl-2-acetoxybenzoate",
                "ortho carboxyl aryl ester O–aryl",
                [1, 3, 4, 9],
                [0.00, 1.18, 3.75, 5.14, 3.96, 1.39, 0.00, 1.18, 3.75, 5.14, 3.96, 1.39],
                [32791.86, 120.42, 2.77, 0.00, 2.73, 20.40, 82.02, 20.90, 3.22, 0.80, 15.43, 939.07],
                [11.66, 4.77, 0.52, 0.00, 1.11, 2.67, 3.70, 2.67, 1.11, 0.00, 0.52, 4.77]
            },
        };

    [Theory]
    [MemberData(nameof(OrthoCarboxylArylEsterFittedScans))]
    public void A_fitted_ortho_carboxyl_aryl_ester_bond_follows_its_relaxed_scan(
        string name,
        int[] dihedral,
        double[] relaxed
    ) => AssertFollows(Fitted, name, dihedral, relaxed);
}
