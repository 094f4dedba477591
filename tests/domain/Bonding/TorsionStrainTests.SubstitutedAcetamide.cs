using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a tetrahedral carbon whose one heavy neighbour beyond the bond is an aromatic
    /// carbon or a nitrogen that lends its lone pair to nothing, against a carbon with a double bond to an oxygen and a nitrogen
    /// as its other neighbour: −0.57 cos θ − 0.70 cos 2θ + 0.26 cos 3θ from the substituent to the oxygen, read from
    /// −1.01 to its most, from the polynomials of its cosine. Null for any other bond.
    /// </summary>
    internal static double? SubstitutedAcetamideStraight(StraightBond read)
    {
        var (_, elements, bonds) = read.Graph;
        return AcetamideFormStraight(
            read,
            atom =>
                read.Graph.ArylCarbon(atom) || (elements[atom] == AtomicNumber.Nitrogen && LendsNothing(bonds, atom))
        );
    }

    /// <summary>
    /// The substituted acetamide's formula read straight where the tetrahedral carbon's one heavy neighbour beyond the
    /// bond is one that <paramref name="substituentFits"/> takes: −0.57 cos θ − 0.70 cos 2θ + 0.26 cos 3θ from the
    /// substituent to the oxygen, read from −1.01 to its most, from the polynomials of its cosine. Null for any other
    /// bond.
    /// </summary>
    internal static double? AcetamideFormStraight(StraightBond read, Func<int, bool> substituentFits)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (c, carbonyl, onC, across) in read.BothWays)
        {
            var oxygen = graph.DoubleOxygen(carbonyl);
            if (
                !graph.Alkyl(c)
                || onC is not [var substituent]
                || !substituentFits(substituent)
                || elements[carbonyl] != AtomicNumber.Carbon
                || oxygen < 0
                || across.Count != 2
                || !across.Any(atom => elements[atom] == AtomicNumber.Nitrogen)
            )
                continue;

            // Its multiple angles are taken in single precision.
            var cos = (float)CosineAcross(graph, substituent, c, carbonyl, oxygen);
            var (cos2, cos3) = (2 * cos * cos - 1, 4 * cos * cos * cos - 3 * cos);
            return Math.Clamp((-0.57 * cos - 0.70 * cos2 + 0.26 * cos3 + 1.01) / (0.9564249 + 1.01), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// An atom with no multiple bond that lends no lone pair: one with at most three neighbours lends it where one of
    /// them is planar by its own bonds and not linear.
    /// </summary>
    private static bool LendsNothing(IReadOnlyList<CovalentBond> bonds, int atom)
    {
        IEnumerable<CovalentBond> BondsOf(int at) => bonds.Where(bond => bond.Contains(at));
        bool OwnPlanar(int at) => BondsOf(at).Any(bond => bond.Aromatic || bond.Type == BondType.Double);
        bool Linear(int at) =>
            BondsOf(at).Any(bond => bond.Type == BondType.Triple)
            || (BondsOf(at).Count(bond => bond.Type == BondType.Double) == 2 && BondsOf(at).Count() == 2);
        return !BondsOf(atom).Any(bond => bond.Aromatic || bond.Type is BondType.Double or BondType.Triple)
            && !(
                BondsOf(atom).Count() <= 3
                && BondsOf(atom)
                    .Select(bond => bond.GetOtherAtom(atom))
                    .Any(other => OwnPlanar(other) && !Linear(other))
            );
    }
}
