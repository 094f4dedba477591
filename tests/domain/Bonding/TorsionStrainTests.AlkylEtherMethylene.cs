using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// A form of a carbon with single bonds only whose one heavy neighbour beyond is such a carbon, against an oxygen
    /// whose one other heavy neighbour <paramref name="across" /> accepts: its onefold, twofold and threefold weights
    /// in kcal/mol on the dihedral from the chain's carbon to that neighbour, read from its least to its most as the
    /// bond turns. Null for any other bond.
    /// </summary>
    private static double? AlkylEtherMethyleneStraight(
        StraightBond read,
        Func<StraightGraph, int, int, bool> across,
        double[] weights
    )
    {
        var graph = read.Graph;
        foreach (var (carbon, oxygen, onCarbon, onOxygen) in read.BothWays)
            if (
                graph.Elements[oxygen] == AtomicNumber.Oxygen
                && graph.Alkyl(carbon)
                && onCarbon is [var beyond]
                && graph.Alkyl(beyond)
                && onOxygen is [var other]
                && across(graph, other, oxygen)
            )
                return ReadPairsOverTurn([(AngleAcross(graph, beyond, carbon, oxygen, other), weights)]);

        return null;
    }
}
