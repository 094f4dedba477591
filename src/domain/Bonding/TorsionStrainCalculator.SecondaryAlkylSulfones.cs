using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A tetrahedral carbon that carries one hydrogen and two carbons, bonded to a sulfonyl whose other substituent is a
/// carbon, as isopropyl phenyl sulfone's, 2-isopropylsulfonylthiophene's or 2-methylsulfonyl-2-phenylacetamide's CH–S
/// bond: the staggered rotor of a methyl sulfone, and beside it a twofold part that the hydrogen's dihedrals to the two
/// oxygens give, highest with the hydrogen eclipsing or anti to the sulfonyl's carbon and lowest with it between the
/// oxygens' gaps. A cyclopropyl's carbon is not of the class: its ring's own terms about the bond differ.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From each of the two carbons to the sulfonyl's carbon: −1.05 cos 2θ + cos 3θ. Fitted to the MMFF94 torsion
    /// terms about 2-(methylsulfonyl)propane's CH–S bond.
    /// </summary>
    private static readonly SideChainForm SecondaryAlkylSulfoneCarbon = new(0, -1.05, 1);

    /// <summary>
    /// Such a bond: the tetrahedral carbon, the sulfur and the sulfonyl's carbon, and the tetrahedral carbon's two
    /// carbons; else null.
    /// </summary>
    private static ((int, int, int) Bond, int First, int Second)? SecondaryAlkylSulfone(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (carbon, sulfur, neighbours, _) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || neighbours is not [var first, var second]
                || elements[first] != AtomicNumber.Carbon
                || elements[second] != AtomicNumber.Carbon
                || InThreeRing(adjacency, carbon)
                || SulfonylSubstituent(molecule, sulfur, carbon) is not { } outside
                || elements[outside] != AtomicNumber.Carbon
                || kinds[outside] is not (EndKind.Alkyl or EndKind.Aryl)
            )
                continue;
            return ((carbon, sulfur, outside), first, second);
        }

        return null;
    }
}
