using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for the bond between a carbon with single bonds only whose one heavy neighbour besides
    /// the bond is a nitrogen with no double or aromatic bond and three neighbours, one a hydrogen and one a carbon with
    /// a plain double bond to an oxygen, and an aromatic carbon whose two ring neighbours close a ring of five with it,
    /// found by search, one of them a sulfur and the other a carbon with one heavy neighbour besides the ring carbon:
    /// from the nitrogen to the sulfur, cos 2θ + 0.16 cos 4θ, read from 0 at its least over a turn to 1 at its most.
    /// Null for any other bond.
    /// </summary>
    internal static double? ThienylMethylSecondaryAmideStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        foreach (var (c, nitrogen, ring, beside) in AminomethylOnFiveRing(read))
        {
            if (
                graph.Around(nitrogen).Where(atom => atom != c && Heavy(atom)).ToList() is not [var acyl]
                || elements[acyl] != AtomicNumber.Carbon
                || graph.DoubleOxygen(acyl) < 0
                || !graph.ArylCarbon(ring)
            )
                continue;
            bool RingCH(int atom) =>
                elements[atom] == AtomicNumber.Carbon
                && graph.Around(atom).Count(other => other != ring && Heavy(other)) == 1;
            var sulfur = beside.FirstOrDefault(atom => elements[atom] == AtomicNumber.Sulfur, -1);
            if (sulfur < 0 || !RingCH(beside.Single(atom => atom != sulfur)))
                continue;
            return FiveRingMethylGroupStraight(
                graph,
                nitrogen,
                c,
                ring,
                [sulfur, beside.Single(atom => atom != sulfur)],
                (0, 0),
                (0, 0),
                0.16
            );
        }

        return null;
    }

    /// <summary>
    /// The CH2–C bond that the thienylmethyl secondary amide form was shaped on, N-(thiophen-2-ylmethyl)acetamide's,
    /// against the whole field of its rigid turn, as the held-out ones are.
    /// </summary>
    public static TheoryData<string, int[], double[]> ThienylMethylSecondaryAmideFittedScans =>
        new()
        {
            {
                "N-(thiophen-2-ylmethyl)acetamide",
                [3, 4, 5, 6],
                [4.87, 1.89, 0.40, 0.00, 0.76, 3.19, 5.02, 3.52, 1.36, 0.83, 1.73, 4.33]
            },
        };

    /// <summary>
    /// The held-out CH2–C bonds of a CH2 that carries a secondary amide's NH against a thiophene's carbon between its
    /// sulfur and a ring CH: N-(thiophen-2-ylmethyl)propanamide, N-[(5-methylthiophen-2-yl)methyl]acetamide,
    /// N-(benzothiophen-2-ylmethyl)acetamide and N-(thiophen-2-ylmethyl)benzamide. MMFF94 gives these bonds no torsion
    /// terms, and the rigid turn meets nothing (its whole field tops at 5.0 to 5.1 kcal/mol, with the amide's nitrogen
    /// in the ring's plane on either side), so each is held against the whole field. It rests the nitrogen
    /// perpendicular to the ring. Before these bonds were read so, the reading, a planar end's twofold term lowest in
    /// the ring's plane, followed them at r −0.92. The relaxed scan of N-(thiophen-2-ylmethyl)acetamide rests the same,
    /// lower towards the sulfur (3.1 kcal/mol against 4.6 towards the ring's CH), and reads at r 0.96 beside it.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> ThienylMethylSecondaryAmideScans =>
        new()
        {
            {
                "N-(thiophen-2-ylmethyl)propanamide",
                "heteroarylmethyl",
                [4, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.94, 4.33, 1.72, 0.82, 1.35, 3.50, 5.01, 3.18, 0.76, 0.00, 0.40, 1.92]
            },
            {
                "N-[(5-methylthiophen-2-yl)methyl]acetamide",
                "heteroarylmethyl",
                [3, 4, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.94, 1.92, 0.40, 0.00, 0.76, 3.20, 5.03, 3.51, 1.36, 0.82, 1.73, 4.35]
            },
            {
                "N-(benzothiophen-2-ylmethyl)acetamide",
                "heteroarylmethyl",
                [3, 4, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.00, 4.47, 1.78, 0.84, 1.38, 3.58, 5.13, 3.30, 0.82, 0.00, 0.38, 1.93]
            },
            {
                "N-(thiophen-2-ylmethyl)benzamide",
                "heteroarylmethyl",
                [2, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.77, 4.33, 1.75, 0.83, 1.33, 3.46, 4.97, 3.15, 0.74, 0.00, 0.41, 1.92]
            },
        };
}
