using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a CH2, whose one heavy neighbour is an oxygen or a sulfur with two neighbours or a
    /// nitrogen with three, every other one of them a tetrahedral carbon, against an aromatic carbon of a ring of five,
    /// its size found by search, whose ring neighbours are a carbon and an oxygen or a sulfur with two neighbours: from
    /// the CH2's oxygen to the ring's oxygen 2.29 cos θ + 0.63 cos 2θ + 0.23 cos 3θ, read from −1.89 to 3.15, or to
    /// the ring's sulfur 2.12 cos θ + 1.0 cos 2θ + 0.42 cos 3θ, read from −1.54 to 3.54; from the CH2's sulfur or
    /// nitrogen to the ring's oxygen 1.64 cos θ + 1.24 cos 2θ − 0.23 cos 3θ, read from −1.7169597 to 2.65, or to the ring's sulfur 1.83 cos θ + 1.38 cos 2θ + 0.07 cos 3θ, read from −1.6253164 to 3.28; from the polynomials of the
    /// dihedral's cosine. Null for any other bond.
    /// </summary>
    internal static double? HeteroarylMethylHeteroatomStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;

        foreach (var (c, ring, onC, onRing) in read.BothWays)
        {
            if (
                StraightHeteroarylMethylGroup(graph, c, onC) is not { } group
                || StraightFiveRingHeteroatom(graph, ring, onRing) is not { } hetero
            )
                continue;
            (double One, double Two, double Three, double Least, double Most)? form =
                elements[hetero] == AtomicNumber.Oxygen
                    ? elements[group] == AtomicNumber.Oxygen
                        ? (2.29, 0.63, 0.23, -1.89, 3.15)
                        : (1.64, 1.24, -0.23, -1.7169597, 2.65)
                    : elements[hetero] == AtomicNumber.Sulfur
                        ? elements[group] == AtomicNumber.Oxygen
                            ? (2.12, 1.0, 0.42, -1.54, 3.54)
                            : (1.83, 1.38, 0.07, -1.6253164, 3.28)
                        : null;
            if (form is not { } found)
                continue;
            return DihedralFormStraight(graph, group, c, ring, hetero, found);
        }

        return null;
    }

    /// <summary>
    /// The ring neighbour other than carbon of an aromatic carbon of a ring of five, its size found by search, whose
    /// two ring neighbours are a carbon and that atom, where it has two neighbours, as a furan's oxygen or a
    /// thiophene's sulfur; else null.
    /// </summary>
    private static int? StraightFiveRingHeteroatom(StraightGraph graph, int ring, List<int> onRing)
    {
        var elements = graph.Elements;
        if (
            !graph.ArylCarbon(ring)
            || onRing.Count != 2
            || AromaticPath(graph.Bonds, onRing[0], onRing[1], ring) != 3
            || onRing.Count(atom => elements[atom] == AtomicNumber.Carbon) != 1
        )
            return null;
        var hetero = onRing.Single(atom => elements[atom] != AtomicNumber.Carbon);
        return graph.Around(hetero).Count == 2 ? hetero : null;
    }

    /// <summary>
    /// The one heavy neighbour of a carbon with single bonds only, where it is a nitrogen with three neighbours and no
    /// double or aromatic bond; else null.
    /// </summary>
    private static int? StraightSaturatedNitrogenOn(StraightGraph graph, int c, List<int> onC) =>
        graph.Alkyl(c)
        && onC is [var nitrogen]
        && graph.Elements[nitrogen] == AtomicNumber.Nitrogen
        && graph.Around(nitrogen).Count == 3
        && !graph.Unsaturated(nitrogen)
            ? nitrogen
            : null;

    /// <summary>
    /// A form a cos θ + b cos 2θ + c cos 3θ of the dihedral i–j–k–l, read from its least to its most and kept within
    /// 0 to 1, from the polynomials of the dihedral's cosine.
    /// </summary>
    internal static double DihedralFormStraight(
        StraightGraph graph,
        int i,
        int j,
        int k,
        int l,
        (double One, double Two, double Three, double Least, double Most) form
    )
    {
        var (one, two, three, least, most) = form;
        var cos = NormalsCosine(graph, i, j, k, l);
        var (cos2, cos3) = (2 * cos * cos - 1, 4 * cos * cos * cos - 3 * cos);
        return Math.Clamp((one * cos + two * cos2 + three * cos3 - least) / (most - least), 0, 1);
    }

    /// <summary>
    /// The one heavy neighbour besides the bond of a carbon with single bonds only, where it is an oxygen or a sulfur
    /// with single bonds to it and to one other such carbon, or a nitrogen with no hydrogen and single bonds to it and
    /// two other such carbons; else null.
    /// </summary>
    private static int? StraightHeteroarylMethylGroup(StraightGraph graph, int c, IReadOnlyList<int> onC)
    {
        var elements = graph.Elements;
        if (
            !graph.Alkyl(c)
            || onC is not [var group]
            || !(
                (elements[group] == AtomicNumber.Oxygen || elements[group] == AtomicNumber.Sulfur)
                    && graph.Around(group).Count == 2
                || elements[group] == AtomicNumber.Nitrogen && graph.Around(group).Count == 3
            )
            || graph.Around(group).Any(atom => atom != c && !graph.Alkyl(atom))
        )
            return null;
        return group;
    }
}
