using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An aromatic ring's carbon beside the ring's sulfur, its other ring neighbour a carbon that carries a hydrogen,
/// bonded to a sulfonyl whose other substituent is a tetrahedral carbon, as 2-methylsulfonylthiophene's, a
/// benzothiophen-2-yl's or a thiazol-5-yl's: the sulfonyl's carbon rests a third of a turn from the ring's CH on
/// either side, out of the ring's plane, and is highest near the plane on either side, though a ring nitrogen's or
/// oxygen's sulfone rests in the plane on the heteroatom's side.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the sulfonyl's carbon to the ring's sulfur: −0.44 cos θ + 0.27 cos 2θ + 0.29 cos 3θ, lowest at ±60°.
    /// Fitted to a relaxed MMFF94 scan of 2-methylsulfonylthiophene's aryl–S bond, each point minimised with the
    /// dihedral held.
    /// </summary>
    private static readonly SideChainForm ThienylSulfoneCarbon = new(-0.44, 0.27, 0.29);

    /// <summary>
    /// Such a bond: the dihedral from the sulfonyl's carbon, across the bond, to the ring's sulfur; else null.
    /// </summary>
    private static (int, int, int, int)? ThienylSulfoneDihedral(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (ring, sulfur, neighbours, _) in bond.BothWays)
        {
            if (
                kinds[ring] != EndKind.Aryl
                || neighbours is not [var first, var second]
                || SulfonylSubstituent(molecule, sulfur, ring) is not { } carbon
                || kinds[carbon] != EndKind.Alkyl
            )
                continue;
            var (ringSulfur, other) = elements[first] == AtomicNumber.Sulfur ? (first, second) : (second, first);
            if (
                elements[ringSulfur] == AtomicNumber.Sulfur
                && adjacency[ringSulfur].Distinct().Count() == 2
                && elements[other] == AtomicNumber.Carbon
                && adjacency[other].Exists(atom => elements[atom] == AtomicNumber.Hydrogen)
            )
                return (carbon, sulfur, ring, ringSulfur);
        }

        return null;
    }
}
