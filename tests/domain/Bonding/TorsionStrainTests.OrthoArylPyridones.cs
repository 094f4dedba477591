using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for the bond between an aromatic carbon of a ring of six where one ring atom beside the
    /// bond carries a methyl, a chlorine, a bromine or an alkoxy group and the other no heavy atom off the ring, and a
    /// nitrogen with three neighbours and no double bond whose ring neighbours close a ring of six unsaturated atoms, one
    /// of them a carbon with a double bond to an oxygen that has no other neighbour and the other a carbon that carries a
    /// hydrogen: from the substituted ring atom to that carbonyl carbon, the sum over n of 1, 2, 3, 4 and 6 of a part of
    /// cos nθ, 1.252, 2.933, 0.693, 4.043 and 0.927 for a methyl, read from 0 at its least (−4.47138) to 1 at its most
    /// (9.84833), 2.012, 2.642, 1.075, 4.515 and 0.886 for a chlorine or a bromine, from −5.27717 to 11.12935, and 2.765,
    /// 0.52, 1.047, 4.19 and 0.495 for an alkoxy group, from −5.69032 to 9.01711. Null for any other bond.
    /// </summary>
    internal static double? OrthoArylPyridoneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;

        foreach (var (near, nitrogen, atNear, atNitrogen) in read.BothWays)
        {
            if (
                !StraightArylSixRing(graph, near, atNear)
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || graph.Around(nitrogen).Count != 3
                || graph.BondsOf(nitrogen).Any(StraightGraph.PlainDouble)
                || atNitrogen is not [var one, var other]
                || RingPath(bonds, one, other, nitrogen) != 4
            )
                continue;
            var ring = StraightRingBeside(graph, nitrogen, one, other);
            var (carbonyl, facing) = graph.Carbonyl(one) ? (one, other) : (other, one);
            if (
                ring.Length != 5
                || !ring.All(graph.Unsaturated)
                || !graph.Carbonyl(carbonyl)
                || elements[facing] != AtomicNumber.Carbon
                || !graph.Around(facing).Any(atom => elements[atom] == AtomicNumber.Hydrogen)
            )
                continue;
            foreach (var (ortho, beside) in new[] { (atNear[0], atNear[1]), (atNear[1], atNear[0]) })
                if (
                    StraightOrthoGroupForm(
                        graph,
                        near,
                        ortho,
                        beside,
                        [1.252, 2.933, 0.693, 4.043, 0.927, -4.47138, 9.84833],
                        [2.012, 2.642, 1.075, 4.515, 0.886, -5.27717, 11.12935],
                        [2.765, 0.52, 1.047, 4.19, 0.495, -5.69032, 9.01711]
                    ) is
                    { } form
                )
                    return FoldedFormShare(form, StraightDihedral(graph, ortho, near, nitrogen, carbonyl));
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecules that the forms of a methyl, a chlorine and an alkoxy group beside an N-aryl
    /// pyridin-2-one's bond were shaped on: the aryl–N bonds of 1-(2-methylphenyl)pyridin-2-one,
    /// 1-(2-chlorophenyl)pyridin-2-one and 1-(2-methoxyphenyl)pyridin-2-one against their relaxed scans, made as the
    /// held-out ones below; the methoxy group's aryl–O bond is held with the other ortho ring aryl ethers', against its
    /// relaxed scan.
    /// </summary>
    public static TheoryData<string, int[], double[]> OrthoArylPyridoneFittedScans =>
        new()
        {
            {
                "1-(2-methylphenyl)pyridin-2-one",
                [1, 6, 7, 12],
                [12.50, 2.17, 0.00, 2.79, 0.09, 0.08, 8.52, 0.08, 0.09, 2.79, 0.00, 2.17]
            },
            {
                "1-(2-chlorophenyl)pyridin-2-one",
                [1, 6, 7, 12],
                [14.71, 3.28, 0.76, 4.45, 0.78, 0.00, 8.30, 0.00, 0.78, 4.45, 0.76, 3.28]
            },
            {
                "1-(2-methoxyphenyl)pyridin-2-one",
                [2, 7, 8, 13],
                [13.79, 4.17, 3.07, 7.59, 2.04, 0.00, 5.45, 0.00, 2.04, 7.59, 3.07, 4.17]
            },
        };

    /// <summary>
    /// The held-out aryl–N bonds of N-aryl pyridin-2-ones whose aryl ring carries a methyl, a chlorine, a bromine or a
    /// methoxy group beside the bond, as 5-methyl-1-(2-methylphenyl)pyridin-2-one's, 1-(2-bromophenyl)pyridin-2-one's and
    /// 1-(2-methoxy-5-methylphenyl)pyridin-2-one's: their torsion terms hold the rings coplanar either way (24 kcal/mol
    /// perpendicular), and a rigid turn meets the substituent's clash with the carbonyl's oxygen (156 to 362 kcal/mol),
    /// so each is held beside its relaxed scan (RDKit's MMFF94, each 30° point minimised with the dihedral held by a
    /// torsion constraint, from the build and eight embedded conformers, then swept both ways from each point's minimum
    /// to its neighbours until nothing falls, each point the lower of the angle and its mirror): the rings rest twisted
    /// some 30° to 60° either side of perpendicular, and are highest with the substituent syn to the carbonyl carbon
    /// (12.5 to 15.2 kcal/mol) and next syn to the CH (5.6 to 9.2), which the reading of a ring across, lowest coplanar,
    /// put at −0.56 to −0.16. Nothing was shaped on these. The methoxy group's aryl–O bond is held with the other ortho
    /// ring aryl ethers', beside its relaxed scan.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OrthoArylPyridoneScans =>
        new()
        {
            {
                "5-methyl-1-(2-methylphenyl)pyridin-2-one",
                "ortho N-aryl pyridone",
                [4, 6, 8, 13],
                [0.00, 5.12, 17.05, 23.88, 18.76, 6.82, 0.00, 5.12, 17.05, 23.88, 18.76, 6.82],
                [175.46, 282.28, 5.49, 3.53, 0.00, 1.68, 53.52, 104.90, 4.41, 3.92, 0.34, 13.05],
                [12.68, 2.20, 0.05, 3.53, 0.00, 0.07, 8.66, 0.07, 0.00, 3.53, 0.05, 2.20]
            },
            {
                "1-(2,4-dimethylphenyl)pyridin-2-one",
                "ortho N-aryl pyridone",
                [5, 4, 8, 13],
                [0.00, 6.82, 18.76, 23.87, 17.05, 5.12, 0.00, 6.82, 18.76, 23.87, 17.05, 5.12],
                [169.11, 12.38, 0.35, 3.99, 4.53, 102.86, 51.16, 1.39, 0.00, 3.54, 5.59, 283.84],
                [12.46, 2.15, 0.00, 2.78, 0.06, 0.05, 8.45, 0.05, 0.06, 2.78, 0.00, 2.15]
            },
            {
                "5-chloro-1-(2-methylphenyl)pyridin-2-one",
                "ortho N-aryl pyridone",
                [4, 6, 8, 13],
                [0.00, 7.05, 18.94, 23.77, 16.72, 4.83, 0.00, 7.05, 18.94, 23.77, 16.72, 4.83],
                [362.09, 211.64, 5.23, 4.22, 0.23, 10.14, 183.29, 47.99, 3.05, 4.33, 0.00, 15.71],
                [12.49, 2.16, 0.00, 3.65, 0.04, 0.00, 8.45, 0.00, 0.04, 3.65, 0.00, 2.16]
            },
            {
                "1-(2-bromophenyl)pyridin-2-one",
                "ortho N-aryl pyridone",
                [1, 6, 7, 12],
                [0.00, 6.83, 18.77, 23.87, 17.04, 5.10, 0.00, 6.83, 18.77, 23.87, 17.04, 5.10],
                [171.29, 19.93, 0.50, 3.19, 1.18, 22.69, 50.45, 3.22, 0.00, 3.34, 3.01, 63.26],
                [15.17, 3.30, 0.00, 3.12, 0.17, 0.10, 9.20, 0.10, 0.17, 3.12, 0.00, 3.30]
            },
            {
                "1-(2-chloro-4-methylphenyl)pyridin-2-one",
                "ortho N-aryl pyridone",
                [5, 4, 8, 13],
                [0.00, 4.95, 16.85, 23.80, 18.85, 6.95, 0.00, 4.95, 16.85, 23.80, 18.85, 6.95],
                [155.98, 18.18, 0.00, 3.72, 1.46, 12.29, 54.52, 8.49, 0.00, 4.07, 4.77, 59.91],
                [14.68, 3.28, 0.77, 3.70, 0.07, 0.00, 8.26, 0.00, 0.07, 3.70, 0.77, 3.28]
            },
            {
                "1-(2-methoxy-5-methylphenyl)pyridin-2-one",
                "ortho N-aryl pyridone",
                [2, 8, 9, 14],
                [0.00, 5.53, 17.52, 23.96, 18.43, 6.45, 0.00, 5.53, 17.52, 23.96, 18.43, 6.45],
                [50.94, 187.04, 140.86, 10.41, 3.88, 0.00, 19.43, 55.84, 47.57, 12.13, 6.94, 9.12],
                [13.90, 4.17, 3.03, 6.78, 2.02, 0.00, 5.57, 0.00, 2.02, 6.78, 3.03, 4.17]
            },
        };
}
