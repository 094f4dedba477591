namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// Where a tetrahedral carbon with three carbons on it turns as a sixfold rotor, read straight: against an aryl
    /// ring's carbon, ½(1 − cos 6θ) from each of the three to one of the ring's carbons beside it (sign −1); against an
    /// aryl ketone's carbonyl carbon, ½(1 + cos 6θ) from each of the three to the oxygen (sign +1). Null for any other
    /// end.
    /// </summary>
    internal static (int Decider, double Sign)? SixfoldStraightEnd(StraightGraph graph, int end, List<int> across)
    {
        if (across.Count != 2)
            return null;
        if (graph.ArylCarbon(end))
            return (across[0], -1.0);
        var oxygen = graph.DoubleOxygen(end);
        return oxygen >= 0 && across.Any(atom => atom != oxygen && graph.ArylCarbon(atom)) ? (oxygen, 1.0) : null;
    }
}
