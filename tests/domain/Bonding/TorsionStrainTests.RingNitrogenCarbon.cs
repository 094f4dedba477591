using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>What a branched carbon's two substituents close with it, read straight.</summary>
    internal enum StraightSubstituentRing
    {
        /// <summary>Neither bonded to the other nor sharing a neighbour besides the carbon.</summary>
        Open,

        /// <summary>Bonded to each other.</summary>
        Three,

        /// <summary>Not bonded to each other, but sharing a neighbour besides the carbon.</summary>
        Four,
    }

    /// <summary>
    /// Read straight, one way of a bond: where it runs from a carbon with single bonds only whose two heavy neighbours
    /// beyond the bond are such carbons, closing the ring given with it, to a nitrogen with three neighbours and no
    /// double bond whose two other neighbours the bond's dihedrals reach, the two substituents and the two
    /// neighbours; else null.
    /// </summary>
    internal static (int Left, int Right, int One, int Other)? StraightRingNitrogenCarbon(
        StraightGraph graph,
        int c,
        int nitrogen,
        List<int> onC,
        List<int> across,
        StraightSubstituentRing ring
    )
    {
        if (
            !graph.Alkyl(c)
            || onC is not [var left, var right]
            || !graph.Alkyl(left)
            || !graph.Alkyl(right)
            || graph.Elements[nitrogen] != AtomicNumber.Nitrogen
            || graph.Around(nitrogen).Count != 3
            || graph.BondsOf(nitrogen).Any(StraightGraph.PlainDouble)
            || across is not [var one, var other]
        )
            return null;
        var bonded = graph.Around(left).Contains(right);
        var sharing = graph.Around(left).Any(atom => atom != c && graph.Around(right).Contains(atom));
        var closes = ring switch
        {
            StraightSubstituentRing.Three => bonded,
            StraightSubstituentRing.Four => !bonded && sharing,
            _ => !bonded && !sharing,
        };
        return closes ? (left, right, one, other) : null;
    }

    /// <summary>
    /// Read straight, each way of a bond that <see cref="StraightRingNitrogenCarbon" /> takes with the ring given: the
    /// carbon, the nitrogen, the two substituents and the nitrogen's two other neighbours.
    /// </summary>
    private static IEnumerable<(
        int C,
        int Nitrogen,
        int Left,
        int Right,
        int One,
        int Other
    )> StraightRingNitrogenCarbons(StraightBond read, StraightSubstituentRing ring)
    {
        foreach (var (c, nitrogen, onC, across) in read.BothWays)
            if (StraightRingNitrogenCarbon(read.Graph, c, nitrogen, onC, across, ring) is var (left, right, one, other))
                yield return (c, nitrogen, left, right, one, other);
    }

    /// <summary>
    /// Read straight, a form of the hydrogen's dihedral to the atom beyond, the hydrogen taken opposite the mean of the
    /// carbon's two substituents, from its least to its most over a turn in the steps given, tenths of a degree
    /// unless said.
    /// </summary>
    private static double StraightHydrogenForm(
        StraightGraph graph,
        (int Left, int Right, int C, int Nitrogen, int Beyond) atoms,
        Func<double, double> form,
        int steps = 3600
    )
    {
        var theta = SmallRingHydrogenDihedral(graph, atoms.Left, atoms.Right, atoms.C, atoms.Nitrogen, atoms.Beyond);
        var turns = Enumerable.Range(0, steps).Select(step => form(theta + step * 2 * Math.PI / steps)).ToArray();
        var (least, most) = (turns.Min(), turns.Max());
        return Math.Clamp((form(theta) - least) / (most - least), 0, 1);
    }

    /// <summary>
    /// Read straight, a ring fusion's carbon: three heavy neighbours and no hydrogen, an aromatic or a double bond, and
    /// no double bond to an oxygen.
    /// </summary>
    private static bool StraightFusionCarbon(StraightGraph graph, int atom) =>
        graph.Elements[atom] == AtomicNumber.Carbon
        && graph.Unsaturated(atom)
        && graph.DoubleOxygen(atom) < 0
        && graph.Around(atom) is { Count: 3 } around
        && around.All(neighbour => graph.Elements[neighbour] != AtomicNumber.Hydrogen);

    /// <summary>A form led by its threefold term at θ: a cos θ + b cos 2θ + cos 3θ.</summary>
    private static double ThreefoldLedForm(double angle, double onefold, double twofold) =>
        onefold * Math.Cos(angle) + twofold * Math.Cos(2 * angle) + Math.Cos(3 * angle);
}
