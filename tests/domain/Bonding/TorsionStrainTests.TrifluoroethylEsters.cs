using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an oxygen with two neighbours, one of them a carbon with a plain double bond to
    /// an oxygen and a carbon besides, against a carbon with single bonds only whose one heavy neighbour besides is a
    /// carbon with three fluorines: from the acyl carbon to the CF3's carbon 1.55 cos θ + 1.6 cos 2θ + 0.68 cos 3θ,
    /// read from −1.6176873 to 3.83, from the polynomials of the dihedral's cosine. Null for any other bond.
    /// </summary>
    internal static double? TrifluoroethylEsterStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (c, o, onC, onO) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || elements[o] != AtomicNumber.Oxygen
                || graph.Around(o).Count != 2
                || onC is not [var cf3]
                || onO is not [var acyl]
                || graph.DoubleOxygen(acyl) is var carbonyl && carbonyl < 0
                || !graph
                    .Around(acyl)
                    .Any(atom => atom != o && atom != carbonyl && elements[atom] == AtomicNumber.Carbon)
                || !graph.Alkyl(cf3)
                || graph.Around(cf3).Count(atom => elements[atom] == AtomicNumber.Fluorine) != 3
            )
                continue;
            return DihedralFormStraight(graph, acyl, o, c, cf3, (1.55, 1.6, 0.68, -1.6176873, 3.83));
        }

        return null;
    }
}
