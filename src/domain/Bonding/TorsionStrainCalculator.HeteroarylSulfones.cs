using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A heteroaryl ring's carbon beside one ring nitrogen or oxygen with two neighbours, its other ring neighbour a
/// carbon, bonded to a sulfonyl whose other substituent is a tetrahedral carbon, as 2-methylsulfonylpyridine's,
/// a methylsulfonylpyrazine's, oxazole's or furan's: the sulfonyl's carbon rests in the ring's plane on the
/// heteroatom's side, its two oxygens straddling the ring's other carbon away from the heteroatom's lone pairs, and
/// is highest in the plane on the other side. A phenyl sulfone's carbon, with the ring alike on both sides, rests
/// perpendicular to the ring instead.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the sulfonyl's carbon to the ring's heteroatom: −0.95 cos θ + 0.05 cos 2θ, lowest syn. Fitted to the whole
    /// MMFF94 force field of a rigid turn about 2-methylsulfonylpyridine's aryl–S bond.
    /// </summary>
    private static readonly SideChainForm HeteroarylSulfoneCarbon = new(-0.95, 0.05, 0);

    /// <summary>
    /// Such a bond, where the ring's other carbon beside it carries a hydrogen: the dihedral from the sulfonyl's
    /// carbon, across the bond, to the ring's nitrogen or oxygen; else null. A ring carbon between two heteroatoms,
    /// beside an NH, or with a substituent beside it on the other side, keeps the aryl sulfone's reading; one beside
    /// a ring sulfur takes the thienyl sulfone's.
    /// </summary>
    private static (int, int, int, int)? HeteroarylSulfoneDihedral(PerceivedMolecule molecule, BondEnds bond)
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
            var (hetero, other) = elements[first] == AtomicNumber.Carbon ? (second, first) : (first, second);
            if (
                elements[other] == AtomicNumber.Carbon
                && adjacency[other].Exists(atom => elements[atom] == AtomicNumber.Hydrogen)
                && (elements[hetero] == AtomicNumber.Nitrogen || elements[hetero] == AtomicNumber.Oxygen)
                && adjacency[hetero].Distinct().Count() == 2
            )
                return (carbon, sulfur, ring, hetero);
        }

        return null;
    }
}
