using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for the bond between an aromatic carbon of a ring of five and an aromatic carbon of a
    /// ring of six whose ring atoms beside the bond are carbons with no heavy atom off the ring, where the ring of five's
    /// atoms beside the bond are its sulfur or oxygen with two neighbours and a carbon that carries a methyl, a chlorine
    /// or a bromine, or on a furan an ethyl, each bonded on round the ring to a carbon, or a carbon that carries a
    /// methyl, a chlorine or a bromine, bonded on to such a sulfur or oxygen, and a carbon that carries a hydrogen,
    /// bonded on to a carbon: from the substituted ring carbon to the first of the ring of six's atoms beside the bond,
    /// −0.837 cos 2θ + 0.563 cos 4θ + 0.052 cos 6θ at a furan's oxygen, read from 0 at its least (−0.76674) to 1 at its
    /// most (1.348), else 2.503 cos 2θ + 1.2 cos 4θ + 0.237 cos 6θ, from −1.61737 to 3.94. Null for any other bond.
    /// </summary>
    internal static double? OrthoFiveRingAreneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        bool Ether(int atom) => StraightRingEther(graph, atom);
        // The ring atom's heavy neighbours but the given end and group.
        List<int> Onward(int atom, int end, int group) =>
            [.. graph.Around(atom).Where(next => next != end && next != group && Heavy(next))];
        double[] furyl = [0, -0.837, 0, 0.563, 0.052, -0.76674, 1.348];
        double[] thienyl = [0, 2.503, 0, 1.2, 0.237, -1.61737, 3.94];

        foreach (var (ring, aryl, atRing, atAryl) in read.BothWays)
        {
            if (
                !graph.ArylCarbon(ring)
                || !StraightArylSixRing(graph, aryl, atAryl)
                || !atAryl.All(atom => StraightPlainFacing(graph, atom, aryl))
                || atRing is not [var one, var other]
                || !StraightFiveRing(graph, ring, one, other)
            )
                continue;
            var first = atAryl[0];
            var heteroatom = atRing.Where(Ether).ToList();
            if (heteroatom is [var lonePair])
            {
                var near = lonePair == one ? other : one;
                var furan = elements[lonePair] == AtomicNumber.Oxygen;
                if (
                    elements[near] == AtomicNumber.Carbon
                    && StraightFiveRingGroup(graph, near, ring, furan) is { } group
                    && Onward(near, ring, group) is [var next]
                    && elements[next] == AtomicNumber.Carbon
                    && Onward(lonePair, ring, -1) is [var beyond]
                    && elements[beyond] == AtomicNumber.Carbon
                )
                    return FoldedFormShare(furan ? furyl : thienyl, StraightDihedral(graph, near, ring, aryl, first));
                continue;
            }

            foreach (var (carbon, facing) in new[] { (one, other), (other, one) })
                if (
                    elements[carbon] == AtomicNumber.Carbon
                    && StraightPlainFacing(graph, facing, ring)
                    && Onward(facing, ring, -1) is [var next]
                    && elements[next] == AtomicNumber.Carbon
                    && StraightFiveRingGroup(graph, carbon, ring, false) is { } group
                    && Onward(carbon, ring, group) is [var onward]
                    && Ether(onward)
                )
                    return FoldedFormShare(thienyl, StraightDihedral(graph, carbon, ring, aryl, first));
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecules that the forms of a group on a thiophene's or a furan's carbon beside the bond to a
    /// plain aryl ring were shaped on: the ring–ring bonds of 3-methyl-2-phenylthiophene and 3-methyl-2-phenylfuran,
    /// against their relaxed scans, made as the held-out ones below. Each form reads the other molecule at −0.49.
    /// </summary>
    public static TheoryData<string, int[], double[]> OrthoFiveRingAreneFittedScans =>
        new()
        {
            {
                "3-methyl-2-phenylthiophene",
                [0, 5, 6, 7],
                [5.56, 2.00, 0.01, 0.08, 0.00, 2.07, 5.56, 2.07, 0.00, 0.08, 0.01, 2.00]
            },
            {
                "3-methyl-2-phenylfuran",
                [0, 5, 6, 7],
                [0.53, 0.00, 0.93, 2.10, 0.95, 0.00, 0.53, 0.00, 0.95, 2.10, 0.93, 0.00]
            },
        };

    /// <summary>
    /// The held-out bonds from a thiophene's or a furan's carbon beside a ring carbon that carries a methyl, a chlorine or
    /// an ethyl to a plain aryl ring: 2-methyl-3-phenylthiophene, 3-chloro-2-phenylthiophene and
    /// 2-methyl-3-phenylfuran, which take the thiophene's form, and 3-methyl-2-phenylbenzofuran, 3-ethyl-2-phenylfuran
    /// and 3-methyl-2-(4-methylphenyl)furan, the furan's. Their torsion terms put the rings coplanar either way, where a
    /// rigid turn meets the group's clash with the aryl ring's CH, so each is held beside its relaxed scan (RDKit's
    /// MMFF94, each 30° point minimised with the dihedral held by a torsion constraint, from the build and twelve
    /// embedded conformers, then swept both ways from each point's minimum to its neighbours until nothing falls, each
    /// point the lower of the angle and its mirror): the thiophenes and the furan's C3 rest some 60° to 90° from
    /// coplanar, highest coplanar (2.9 to 6.8 kcal/mol); the furans' C2 some 30° from coplanar, highest perpendicular
    /// (1.5 to 2.1), 0.5 to 0.9 coplanar. Read with the rings' own twofold term, lowest coplanar, they read −0.87 to
    /// 0.83. Nothing was shaped on these.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OrthoFiveRingAreneScans =>
        new()
        {
            {
                "2-methyl-3-phenylthiophene",
                "ortho five-ring arene",
                [1, 5, 6, 7],
                [0.00, 1.92, 5.52, 7.19, 5.27, 1.67, 0.00, 1.92, 5.52, 7.19, 5.27, 1.67],
                [37.31, 23.24, 1.00, 0.19, 0.10, 7.59, 41.51, 23.74, 0.96, 0.18, 0.00, 6.73],
                [6.79, 2.34, 0.00, 0.21, 0.01, 2.07, 6.79, 2.07, 0.01, 0.21, 0.00, 2.34]
            },
            {
                "3-chloro-2-phenylthiophene",
                "ortho five-ring arene",
                [0, 5, 6, 7],
                [0.00, 1.76, 5.36, 7.20, 5.43, 1.83, 0.00, 1.76, 5.36, 7.20, 5.43, 1.83],
                [11.59, 3.56, 0.04, 0.38, 0.07, 3.73, 12.16, 3.69, 0.00, 0.37, 0.09, 3.69],
                [5.01, 1.66, 0.00, 0.28, 0.00, 1.74, 5.01, 1.74, 0.00, 0.28, 0.00, 1.66]
            },
            {
                "2-methyl-3-phenylfuran",
                "ortho five-ring arene",
                [1, 5, 6, 7],
                [0.00, 1.97, 5.56, 7.18, 5.22, 1.63, 0.00, 1.97, 5.56, 7.18, 5.22, 1.63],
                [12.94, 7.29, 0.53, 0.77, 0.07, 2.30, 15.59, 7.98, 0.55, 0.76, 0.00, 1.70],
                [2.88, 0.72, 0.02, 0.57, 0.00, 0.63, 2.88, 0.63, 0.00, 0.57, 0.02, 0.72]
            },
            {
                "3-methyl-2-phenylbenzofuran",
                "ortho five-ring arene",
                [7, 9, 10, 11],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [3.20, 0.00, 1.11, 2.34, 1.34, 2.77, 3.87, 0.14, 1.15, 2.37, 1.36, 2.56],
                [0.74, 0.02, 0.85, 1.99, 0.83, 0.00, 0.74, 0.00, 0.83, 1.99, 0.85, 0.02]
            },
            {
                "3-ethyl-2-phenylfuran",
                "ortho five-ring arene",
                [0, 6, 7, 8],
                [0.00, 1.82, 5.42, 7.20, 5.38, 1.78, 0.00, 1.82, 5.42, 7.20, 5.38, 1.78],
                [3.73, 0.38, 0.46, 1.74, 4.48, 18.90, 2.86, 0.00, 0.41, 1.71, 4.51, 22.84],
                [0.92, 0.00, 0.55, 1.54, 0.56, 0.01, 0.92, 0.01, 0.56, 1.54, 0.55, 0.00]
            },
            {
                "3-methyl-2-(4-methylphenyl)furan",
                "ortho five-ring arene",
                [0, 5, 6, 7],
                [0.00, 1.79, 5.39, 7.20, 5.41, 1.81, 0.00, 1.79, 5.39, 7.20, 5.41, 1.81],
                [2.13, 1.97, 1.51, 2.60, 1.35, 0.14, 2.66, 2.10, 1.47, 2.55, 1.30, 0.00],
                [0.54, 0.00, 0.94, 2.10, 0.95, 0.00, 0.54, 0.00, 0.95, 2.10, 0.94, 0.00]
            },
        };
}
