using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic ring's carbon whose two ring neighbours are a carbon that carries a
    /// hydrogen and a nitrogen or an oxygen with two neighbours, against a sulfur with two oxygens bonded to nothing
    /// else whose fourth neighbour is a carbon with single bonds only: from that carbon to the ring's nitrogen or
    /// oxygen −0.95 cos θ + 0.05 cos 2θ, read from its least to its most over a whole turn in steps of a degree. Null
    /// for any other bond.
    /// </summary>
    internal static double? HeteroarylSulfoneStraight(StraightBond read) =>
        SulfonylBesideRingAtomStraight(
            read,
            static (graph, carbon) => graph.Alkyl(carbon),
            static (graph, atom) =>
                (graph.Elements[atom] == AtomicNumber.Nitrogen || graph.Elements[atom] == AtomicNumber.Oxygen)
                && graph.Around(atom).Count == 2,
            static t => -0.95 * Math.Cos(t) + 0.05 * Math.Cos(2 * t)
        );

    /// <summary>
    /// The form read straight for an aromatic ring's carbon beside a ring atom that <paramref name="ringAtom" /> takes
    /// and a carbon that carries a hydrogen, against a sulfur with two oxygens bonded to nothing else whose fourth
    /// neighbour <paramref name="substituent" /> takes: from that neighbour to the ring atom, read from its least to its
    /// most over a whole turn in steps of a degree. Null for any other bond.
    /// </summary>
    private static double? SulfonylBesideRingAtomStraight(
        StraightBond read,
        Func<StraightGraph, int, bool> substituent,
        Func<StraightGraph, int, bool> ringAtom,
        Func<double, double> form
    )
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (ring, sulfur, onRing, onSulfur) in read.BothWays)
        {
            if (
                !graph.ArylCarbon(ring)
                || onRing is not [var first, var second]
                || elements[sulfur] != AtomicNumber.Sulfur
                || onSulfur.Count != 3
                || onSulfur.Count(atom => elements[atom] == AtomicNumber.Oxygen && graph.Around(atom).Count == 1) != 2
            )
                continue;
            var outside = onSulfur.Single(atom =>
                elements[atom] != AtomicNumber.Oxygen || graph.Around(atom).Count != 1
            );
            if (!substituent(graph, outside))
                continue;
            foreach (var (beside, other) in new[] { (first, second), (second, first) })
                if (
                    ringAtom(graph, beside)
                    && elements[other] == AtomicNumber.Carbon
                    && graph.Around(other).Any(atom => elements[atom] == AtomicNumber.Hydrogen)
                )
                {
                    var angle = AngleAcross(graph, outside, sulfur, ring, beside);
                    return ReadOverTurn(turn => form(angle + turn));
                }
        }

        return null;
    }

    /// <summary>
    /// The bond of the molecule that the heteroaryl sulfone's form was shaped on, 2-methylsulfonylpyridine's aryl–S
    /// bond, against the whole field of its rigid turn.
    /// </summary>
    public static TheoryData<string, int[], double[]> HeteroarylSulfoneFittedScans =>
        new()
        {
            {
                "2-methylsulfonylpyridine",
                [2, 1, 4, 5],
                [2.73, 5.75, 8.35, 10.88, 11.40, 10.05, 7.48, 4.67, 1.76, 0.20, 0.00, 0.54]
            },
        };

    /// <summary>
    /// The held-out aryl–S bonds of methyl sulfones on a heteroaryl ring's carbon beside one ring nitrogen or oxygen:
    /// on pyrazin-2-yl, quinolin-2-yl, pyridazin-3-yl, 6-methylpyridin-2-yl, isoquinolin-3-yl, oxazol-4-yl,
    /// thiazol-4-yl, 1-methylimidazol-4-yl, 1-methylpyrazol-3-yl, isoxazol-5-yl, furan-2-yl and benzofuran-2-yl. Held
    /// against the whole field of the rigid turn, as an aryl sulfone's bond is: it tops at 5.3 to 11.6 kcal/mol with
    /// the sulfonyl's carbon in the ring's plane on the ring carbon's side, and is lowest with it in the plane on the
    /// heteroatom's side, a onefold rotor's, while the torsion terms about the bond are nought or a twofold rotor's of
    /// 0.9 kcal/mol. Relaxed scans made as the allyl phosphates' are, with the dihedral from the sulfonyl's carbon, put
    /// it so too (pyrazin-2-yl's tops at 9.5 kcal/mol, isoxazol-5-yl's at 5.5). A reading that took the ring alike on
    /// both sides, as a phenyl sulfone's, read 0.01 to 0.10 against them. Thiophen-2-yl's, beside the ring's sulfur,
    /// rests with the carbon a third of a turn from either place and takes a form of its own, held with its relaxed
    /// scans among the thienyl sulfones.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> HeteroarylSulfoneScans =>
        new()
        {
            {
                "2-methylsulfonylpyrazine",
                "heteroaryl sulfone",
                [2, 1, 4, 5],
                [0.24, 0.17, 0.42, 0.34, 0.19, 0.52, 0.86, 0.50, 0.00, 0.25, 0.83, 0.75],
                [2.39, 0.38, 0.00, 0.25, 1.67, 4.37, 7.04, 9.60, 11.11, 10.69, 7.89, 5.25]
            },
            {
                "2-methylsulfonylquinoline",
                "heteroaryl sulfone",
                [2, 1, 4, 5],
                [0.24, 0.21, 0.43, 0.30, 0.16, 0.54, 0.88, 0.49, 0.00, 0.27, 0.82, 0.72],
                [2.69, 0.52, 0.00, 0.19, 1.73, 4.62, 7.45, 10.05, 11.43, 10.89, 8.33, 5.70]
            },
            {
                "3-methylsulfonylpyridazine",
                "heteroaryl sulfone",
                [2, 1, 4, 5],
                [0.21, 0.75, 0.83, 0.25, 0.00, 0.50, 0.83, 0.49, 0.19, 0.36, 0.41, 0.14],
                [2.36, 5.59, 8.41, 10.73, 11.01, 9.87, 7.67, 4.73, 1.77, 0.31, 0.00, 0.29]
            },
            {
                "2-methyl-6-methylsulfonylpyridine",
                "heteroaryl sulfone",
                [2, 1, 4, 5],
                [0.25, 0.72, 0.82, 0.27, 0.00, 0.49, 0.88, 0.54, 0.17, 0.30, 0.43, 0.21],
                [2.76, 5.80, 8.42, 10.95, 11.47, 10.12, 7.55, 4.71, 1.78, 0.20, 0.00, 0.55]
            },
            {
                "3-methylsulfonylisoquinoline",
                "heteroaryl sulfone",
                [2, 1, 4, 5],
                [0.24, 0.72, 0.82, 0.27, 0.00, 0.49, 0.88, 0.54, 0.16, 0.30, 0.43, 0.21],
                [2.71, 5.70, 8.34, 11.06, 11.63, 10.16, 7.45, 4.64, 1.76, 0.19, 0.00, 0.53]
            },
            {
                "4-methylsulfonyloxazole",
                "heteroaryl sulfone",
                [2, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.49, 0.72, 0.00, 0.37, 1.85, 3.96, 6.02, 7.81, 8.76, 8.26, 6.61, 4.64]
            },
            {
                "4-methylsulfonylthiazole",
                "heteroaryl sulfone",
                [2, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.80, 0.83, 0.00, 0.43, 2.11, 4.32, 6.41, 8.58, 9.85, 9.21, 7.05, 4.98]
            },
            {
                "1-methyl-4-methylsulfonylimidazole",
                "heteroaryl sulfone",
                [3, 4, 5, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [6.58, 8.22, 9.05, 8.63, 7.14, 5.21, 2.89, 0.87, 0.00, 0.45, 2.16, 4.49]
            },
            {
                "1-methyl-3-methylsulfonylpyrazole",
                "heteroaryl sulfone",
                [3, 4, 5, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.73, 0.78, 0.00, 0.39, 2.02, 4.32, 6.43, 8.23, 9.18, 8.70, 7.00, 5.03]
            },
            {
                "5-methylsulfonylisoxazole",
                "heteroaryl sulfone",
                [2, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.04, 2.55, 4.15, 5.39, 5.75, 5.04, 3.65, 2.01, 0.67, 0.08, 0.00, 0.19]
            },
            {
                "2-methylsulfonylfuran",
                "heteroaryl sulfone",
                [2, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.09, 0.22, 0.00, 0.10, 0.72, 2.01, 3.48, 4.71, 5.34, 5.03, 3.93, 2.52]
            },
            {
                "2-methylsulfonylbenzofuran",
                "heteroaryl sulfone",
                [2, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.07, 0.21, 0.00, 0.09, 0.70, 2.00, 3.51, 4.80, 5.47, 5.13, 3.97, 2.52]
            },
        };
}
