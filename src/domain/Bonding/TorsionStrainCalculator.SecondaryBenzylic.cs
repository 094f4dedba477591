namespace Tavrel.Domain.Bonding;

/// <summary>
/// An aryl ring's bond to a tetrahedral carbon that carries one tetrahedral carbon and one oxygen, nitrogen or
/// chlorine, as a 1-arylethanol's, a 1-arylethylamine's or fluoxetine's: each is drawn into the ring's plane, the
/// carbon twice as strongly as the heteroatom, so that the bond reads lowest near the carbon's eclipsing a ring carbon,
/// where equal terms of the two would put the lowest halfway between their places.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// How much the heteroatom's in-plane term weighs against the carbon's. Shaped on the MMFF94 torsion terms about
    /// the aryl–CH bonds of 1-phenylethanol and 1-phenylethylamine.
    /// </summary>
    private const double SecondaryBenzylicHeteroatomWeight = 0.5;

    /// <summary>
    /// Such a bond, read from the tetrahedral carbon to the aryl carbon, whose ends are its two ring neighbours; else
    /// null.
    /// </summary>
    private static BondEnds? SecondaryBenzylicBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, _) = molecule;
        foreach (var read in bond.BothWays)
        {
            var (carbon, aryl, substituents, ring) = read;
            if (
                kinds[carbon] == EndKind.Alkyl
                && kinds[aryl] == EndKind.Aryl
                && ring.Length == 2
                && substituents is [var first, var second]
                && (
                    kinds[first] == EndKind.Alkyl ? second
                    : kinds[second] == EndKind.Alkyl ? first
                    : -1
                )
                    is var heteroatom
                        and >= 0
                && kinds[heteroatom] != EndKind.Alkyl
                && Array.IndexOf(TertiaryBenzylicHeteroatoms, elements[heteroatom]) >= 0
            )
                return read;
        }

        return null;
    }
}
