using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a tetrahedral carbon that carries an oxygen and an alkyl or aryl carbon, against
    /// a carboxylate's carbon (three neighbours, two of them oxygens bonded to nothing else): from each of the carbon's
    /// heavy substituents to each of the carboxylate's oxygens, ½(1 − cos 2θ), an oxygen's and an aryl carbon's
    /// weighing 0.49 of any other's, their sum read from its least to its most as the bond turns a degree at a time.
    /// Null for any other bond.
    /// </summary>
    internal static double? OxygenBesideCarboxylateStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, _) = graph;
        foreach (var (c, carboxylate, onC, across) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || !graph.Carboxylate(carboxylate)
                || !onC.Any(atom => elements[atom] == AtomicNumber.Oxygen)
                || !onC.Any(atom => graph.Alkyl(atom) || graph.ArylCarbon(atom))
            )
                continue;

            return WeightedInPlaneStraight(
                graph,
                c,
                carboxylate,
                onC,
                across,
                atom => elements[atom] == AtomicNumber.Oxygen || graph.ArylCarbon(atom) ? 0.49 : 1.0
            );
        }

        return null;
    }

    /// <summary>
    /// The formula read straight for an aryl ring's carbon with two ring neighbours against a tetrahedral carbon
    /// that carries one alkyl carbon and one oxygen, nitrogen or chlorine: as against a carboxylate, from each of the
    /// carbon's two substituents to each ring neighbour, the heteroatom's half the carbon's. Null for any other bond.
    /// </summary>
    internal static double? SecondaryBenzylicStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, _) = graph;
        foreach (var (c, aryl, onC, ring) in read.BothWays)
            if (
                graph.Alkyl(c)
                && graph.ArylCarbon(aryl)
                && ring.Count == 2
                && onC.Count == 2
                && onC.Count(graph.Alkyl) == 1
                && onC.Any(atom =>
                    elements[atom] == AtomicNumber.Oxygen
                    || elements[atom] == AtomicNumber.Nitrogen
                    || elements[atom] == AtomicNumber.Chlorine
                )
            )
                return WeightedInPlaneStraight(graph, c, aryl, onC, ring, atom => graph.Alkyl(atom) ? 1.0 : 0.5);

        return null;
    }

    /// <summary>
    /// From each substituent of a tetrahedral carbon to each of a planar end's, ½(1 − cos 2θ) times the substituent's
    /// weight, their sum read from its least to its most as the bond turns a degree at a time.
    /// </summary>
    private static double WeightedInPlaneStraight(
        StraightGraph graph,
        int c,
        int planar,
        List<int> onC,
        List<int> across,
        Func<int, double> weight
    )
    {
        var pairs = (
            from i in onC
            from l in across
            select (Weight: weight(i), Angle: (double)Iupac(graph.P(i), graph.P(c), graph.P(planar), graph.P(l)))
        ).ToList();
        return ReadOverTurn(turn => pairs.Sum(pair => pair.Weight * (1 - Math.Cos(2 * (pair.Angle + turn))) / 2));
    }
}
