using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for the bond between an aromatic carbon of a ring of six where one ring atom beside the
    /// bond carries a methyl, a chlorine, a bromine or an alkoxy group and the other no heavy atom off the ring, and a
    /// nitrogen with three neighbours whose ring atoms beside it are unsaturated carbons that each carry a hydrogen and
    /// close a ring of five with it: from the substituted ring atom to the first of those carbons, −3.03 cos 2θ
    /// + 2.323 cos 4θ + 0.045 cos 6θ, read from 0 at its least (−2.85511) to 1 at its most (5.308). Null for any other
    /// bond.
    /// </summary>
    internal static double? OrthoArylPyrroleStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;
        bool CH(int atom) =>
            elements[atom] == AtomicNumber.Carbon
            && graph.Unsaturated(atom)
            && graph.Around(atom).Any(next => elements[next] == AtomicNumber.Hydrogen);
        double[] form = [0, -3.03, 0, 2.323, 0.045, -2.85511, 5.308];

        foreach (var (near, nitrogen, atNear, atNitrogen) in read.BothWays)
        {
            if (
                !StraightArylSixRing(graph, near, atNear)
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || graph.Around(nitrogen).Count != 3
                || graph.BondsOf(nitrogen).Any(StraightGraph.PlainDouble)
                || atNitrogen is not [var one, var other]
                || !CH(one)
                || !CH(other)
                || RingPath(bonds, one, other, nitrogen) != 3
            )
                continue;
            foreach (var (ortho, beside) in new[] { (atNear[0], atNear[1]), (atNear[1], atNear[0]) })
                if (StraightOrthoGroupForm(graph, near, ortho, beside, form, form, form) is { } found)
                    return FoldedFormShare(found, StraightDihedral(graph, ortho, near, nitrogen, one));
        }

        return null;
    }

    /// <summary>
    /// The bond of the molecule that the form of an aryl ring's substituent beside a pyrrole's nitrogen was shaped on:
    /// 1-(2-methylphenyl)pyrrole's aryl–N bond against its relaxed scan, made as the held-out ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> OrthoArylPyrroleFittedScans =>
        new()
        {
            {
                "1-(2-methylphenyl)pyrrole",
                [0, 4, 5, 10],
                [2.06, 0.00, 2.49, 8.03, 3.75, 0.00, 2.06, 0.00, 3.75, 8.03, 2.49, 0.00]
            },
        };

    /// <summary>
    /// The held-out aryl–N bonds of pyrroles on an aryl ring that carries a chlorine, a bromine or a methyl beside the
    /// bond: 1-(2-chlorophenyl)-, 1-(2-bromophenyl)- and 1-(2,4-dimethylphenyl)pyrrole. As the N-aryl pyridin-2-ones
    /// beside an aryl ring's substituent, they are held beside their relaxed scans (RDKit's MMFF94, each 30° point
    /// minimised with the dihedral held by a torsion constraint, from the build and twelve embedded conformers, then
    /// swept both ways from each point's minimum to its neighbours until nothing falls, each point the lower of the angle
    /// and its mirror): the torsion terms hold the rings coplanar (24 kcal/mol perpendicular), where a rigid turn meets
    /// the substituent's clash with the pyrrole's CH, while relaxed the rings rest some 30° from coplanar either way,
    /// coplanar 2.1 to 3.5 kcal/mol above that and perpendicular 6.3 to 7.4. Read with the N-aryl azoles' twofold term,
    /// lowest coplanar, they read 0.65 to 0.79. Nothing was shaped on these.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OrthoArylPyrroleScans =>
        new()
        {
            {
                "1-(2-chlorophenyl)pyrrole",
                "ortho N-aryl pyrrole",
                [0, 4, 5, 10],
                [0.00, 6.79, 18.72, 23.87, 17.08, 5.15, 0.00, 6.79, 18.72, 23.87, 17.08, 5.15],
                [9.92, 1.04, 6.35, 10.38, 5.71, 4.08, 6.37, 0.00, 6.24, 10.33, 5.62, 4.65],
                [2.32, 0.00, 2.42, 7.43, 4.18, 0.00, 2.32, 0.00, 4.18, 7.43, 2.42, 0.00]
            },
            {
                "1-(2-bromophenyl)pyrrole",
                "ortho N-aryl pyrrole",
                [0, 4, 5, 10],
                [0.00, 6.97, 18.87, 23.80, 16.82, 4.92, 0.00, 6.97, 18.87, 23.80, 16.82, 4.92],
                [15.18, 1.47, 5.48, 9.25, 5.18, 7.56, 10.32, 0.00, 5.35, 9.19, 4.92, 7.77],
                [3.54, 0.12, 2.64, 6.30, 4.36, 0.00, 3.50, 0.00, 4.36, 6.30, 2.64, 0.12]
            },
            {
                "1-(2,4-dimethylphenyl)pyrrole",
                "ortho N-aryl pyrrole",
                [0, 4, 5, 11],
                [0.00, 6.60, 18.56, 23.92, 17.32, 5.36, 0.00, 6.60, 18.56, 23.92, 17.32, 5.36],
                [13.96, 0.78, 6.11, 10.46, 7.14, 17.22, 8.85, 0.00, 6.11, 10.46, 6.93, 19.87],
                [2.08, 0.00, 2.48, 7.42, 3.73, 0.00, 2.08, 0.00, 3.73, 7.42, 2.48, 0.00]
            },
        };
}
