using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// Where a tetrahedral carbon with three carbons on it turns as a sixfold rotor, read straight: against an aryl
    /// ring's carbon, ½(1 − cos 6θ) from each of the three to one of the ring's carbons beside it (sign −1); against an
    /// aryl ketone's carbonyl carbon, ½(1 + cos 6θ) from each of the three to the oxygen (sign +1). Null for any other
    /// end, and for a ring carbon in a five-membered ring or beside a substituted one.
    /// </summary>
    internal static (int Decider, double Sign)? SixfoldStraightEnd(StraightGraph graph, int end, List<int> across)
    {
        if (across.Count != 2)
            return null;
        if (graph.ArylCarbon(end))
            return InPlainSixRing(graph, end, across) ? (across[0], -1.0) : null;
        var oxygen = graph.DoubleOxygen(end);
        return oxygen >= 0 && across.Any(atom => atom != oxygen && graph.ArylCarbon(atom)) ? (oxygen, 1.0) : null;
    }

    /// <summary>
    /// Whether the shortest way between the ring carbon's two neighbours that does not pass through it takes four
    /// bonds, and neither neighbour carries a heavy atom but its two in the ring.
    /// </summary>
    private static bool InPlainSixRing(StraightGraph graph, int end, List<int> ring)
    {
        bool Heavy(int atom) => graph.Elements[atom] != AtomicNumber.Hydrogen;
        if (ring.Count != 2 || ring.Any(atom => graph.Around(atom).Count(Heavy) != 2))
            return false;
        var steps = new Dictionary<int, int> { [ring[0]] = 0 };
        var queue = new Queue<int>([ring[0]]);
        while (queue.TryDequeue(out var atom))
            foreach (var other in graph.Around(atom).Where(other => other != end && Heavy(other)))
                if (steps.TryAdd(other, steps[atom] + 1))
                    queue.Enqueue(other);
        return steps.TryGetValue(ring[1], out var length) && length == 4;
    }
}
