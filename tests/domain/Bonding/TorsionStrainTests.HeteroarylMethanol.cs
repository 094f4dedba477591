using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a CH2, whose one heavy neighbour is an oxygen with two neighbours or a nitrogen
    /// with three, one of them a hydrogen and none but the CH2 heavy, against an aromatic carbon of a ring of five, its
    /// size found by search, whose ring neighbours are a carbon and an oxygen or a sulfur with two neighbours: from
    /// that oxygen or nitrogen to the
    /// ring's oxygen −0.42 cos θ + 0.6 cos 2θ + 0.03 cos 3θ, read from −0.6530878 to 0.99, or to the ring's sulfur
    /// 0.91 cos θ + 1.05 cos 2θ + 0.08 cos 3θ, read from −1.1048162 to 2.04, from the polynomials of the dihedral's
    /// cosine. Null for any other bond.
    /// </summary>
    internal static double? HeteroarylMethanolStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;

        foreach (var (c, ring, onC, onRing) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || onC is not [var group]
                || !(
                    elements[group] == AtomicNumber.Oxygen && graph.Around(group).Count == 2
                    || elements[group] == AtomicNumber.Nitrogen && graph.Around(group).Count == 3
                )
                || graph.Around(group).Any(atom => atom != c && elements[atom] != AtomicNumber.Hydrogen)
                || !graph.Around(group).Any(atom => elements[atom] == AtomicNumber.Hydrogen)
                || StraightFiveRingHeteroatom(graph, ring, onRing) is not { } hetero
            )
                continue;
            (double One, double Two, double Three, double Least, double Most)? form =
                elements[hetero] == AtomicNumber.Oxygen ? (-0.42, 0.6, 0.03, -0.6530878, 0.99)
                : elements[hetero] == AtomicNumber.Sulfur ? (0.91, 1.05, 0.08, -1.1048162, 2.04)
                : null;
            if (form is not { } found)
                continue;
            return DihedralFormStraight(graph, group, c, ring, hetero, found);
        }

        return null;
    }
}
