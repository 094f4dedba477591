using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An allyl CH2's bond to a thioether's sulfur, as allyl methyl sulfide's or diallyl sulfide's: a tetrahedral carbon
/// whose one heavy substituent is an alkene's carbon, against a sulfur whose other neighbour is a tetrahedral carbon.
/// The alkene's carbon rests gauche to the sulfur's carbon, with anti a little above, is higher eclipsing the
/// sulfur's lone pairs, and highest syn to its carbon, where the whole force field puts it once the molecule may
/// open its angles; a thioether's anti term, lowest anti and as high at either gauche form as at the eclipsed ones
/// between, misses that.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the alkene's carbon to the sulfur's carbon: 0.889 cos θ + 1.083 cos 2θ + 1.265 cos 3θ, lowest near 65°.
    /// Fitted to the relaxed scan of the MMFF94 force field about allyl methyl sulfide's CH2–S bond.
    /// </summary>
    private static readonly SideChainForm AllylSulfideAlkene = new(0.889, 1.083, 1.265);

    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent is a carbon with a plain double bond to a carbon, against a
    /// sulfur with two neighbours and no double bond whose other neighbour is a tetrahedral carbon: the dihedral from
    /// the alkene's carbon to that carbon; else null.
    /// </summary>
    private static (int, int, int, int)? AllylSulfideDihedral(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, partners, kinds, _) = molecule;
        foreach (var (carbon, sulfur, substituents, across) in bond.BothWays)
            if (
                AllylAlkene(molecule, carbon, substituents) is { } alkene
                && kinds[sulfur] == EndKind.Sulfur
                && across is [var beyond]
                && kinds[beyond] == EndKind.Alkyl
            )
                return (alkene, carbon, sulfur, beyond);

        return null;
    }

    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent, of <paramref name="substituents" />, is a carbon with a plain
    /// double bond to a carbon: that alkene's carbon; else null.
    /// </summary>
    private static int? AllylAlkene(PerceivedMolecule molecule, int carbon, int[] substituents)
    {
        var (elements, shapes, partners, kinds, _) = molecule;
        return
            kinds[carbon] == EndKind.Alkyl
            && substituents is [var alkene]
            && elements[alkene] == AtomicNumber.Carbon
            && shapes[alkene] == TorsionShape.Planar
            && partners[alkene] >= 0
            && elements[partners[alkene]] == AtomicNumber.Carbon
            ? alkene
            : null;
    }
}
