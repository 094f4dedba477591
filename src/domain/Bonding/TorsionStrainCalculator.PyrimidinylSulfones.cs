using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A six-membered aromatic ring's carbon between two ring nitrogens with two neighbours each, bonded to a sulfonyl
/// whose other substituent is a tetrahedral carbon, as 2-methylsulfonylpyrimidine's, a 1,3,5-triazin-2-yl's or a
/// quinazolin-2-yl's: the sulfonyl's carbon rests in the ring's plane over either nitrogen, the two oxygens
/// straddling the other nitrogen's lone pair, and is highest perpendicular to the ring, where a phenyl sulfone's
/// carbon rests.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the sulfonyl's carbon to either ring nitrogen: −cos 2θ, lowest syn and anti. Fitted to the MMFF94 torsion
    /// terms about 2-methylsulfonylpyrimidine's aryl–S bond.
    /// </summary>
    private static readonly SideChainForm PyrimidinylSulfoneCarbon = new(0, -1, 0);

    /// <summary>
    /// Such a bond: the dihedral from the sulfonyl's carbon, across the bond, to one of the two ring nitrogens; else
    /// null. A five-membered ring's carbon between two such atoms is not of the class.
    /// </summary>
    private static (int, int, int, int)? PyrimidinylSulfoneDihedral(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (ring, sulfur, neighbours, _) in bond.BothWays)
            if (
                kinds[ring] == EndKind.Aryl
                && neighbours is [var first, var second]
                && TwoNeighbourNitrogen(first)
                && TwoNeighbourNitrogen(second)
                && !InFiveRing(molecule, ring, first, second)
                && SulfonylSubstituent(molecule, sulfur, ring) is { } outside
                && kinds[outside] == EndKind.Alkyl
            )
                return (outside, sulfur, ring, first);

        return null;

        bool TwoNeighbourNitrogen(int atom) =>
            elements[atom] == AtomicNumber.Nitrogen && adjacency[atom].Distinct().Count() == 2;
    }
}
