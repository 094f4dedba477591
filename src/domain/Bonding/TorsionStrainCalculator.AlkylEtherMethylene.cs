using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// A CH2's bond to an ether's oxygen, where the CH2's one heavy neighbour beyond is a tetrahedral carbon: that
    /// carbon, the CH2, the oxygen and the oxygen's one other heavy neighbour, for the caller to tell the ether's kind
    /// by; else none.
    /// </summary>
    private static (int Chain, int Methylene, int Oxygen, int Across)? AlkylEtherMethylene(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, _) = molecule;
        foreach (var (carbon, oxygen, onCarbon, onOxygen) in bond.BothWays)
            if (
                elements[oxygen] == AtomicNumber.Oxygen
                && kinds[carbon] == EndKind.Alkyl
                && onCarbon is [var chain]
                && kinds[chain] == EndKind.Alkyl
                && onOxygen is [var across]
            )
                return (chain, carbon, oxygen, across);

        return null;
    }
}
