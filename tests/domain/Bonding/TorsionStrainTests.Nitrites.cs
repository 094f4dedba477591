using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a tetrahedral carbon with one or two heavy substituents against an oxygen whose
    /// other neighbour is a nitrogen bonded to it and doubly to another oxygen alone, as an alkyl nitrite's: from each
    /// substituent to the nitrogen, ½(1 + cos 3θ), the mean. Null for any other bond.
    /// </summary>
    internal static double? NitriteEsterStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, oxygen, onCarbon, onOxygen) in read.BothWays)
        {
            if (
                !graph.Alkyl(carbon)
                || onCarbon.Count is not (1 or 2)
                || elements[onCarbon[0]] == AtomicNumber.Hydrogen
                || elements[oxygen] != AtomicNumber.Oxygen
                || onOxygen is not [var nitrogen]
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || graph.Around(nitrogen) is not [_, _]
                || graph.DoubleOxygen(nitrogen) is var nitroso && (nitroso < 0 || nitroso == oxygen)
            )
                continue;
            return onCarbon.Average(substituent =>
            {
                var c = NormalsCosine(graph, substituent, carbon, oxygen, nitrogen);
                return (1 + (4 * c * c * c - 3 * c)) / 2;
            });
        }

        return null;
    }
}
