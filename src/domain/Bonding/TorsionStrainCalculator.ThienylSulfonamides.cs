using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An aromatic ring's carbon beside the ring's sulfur, its other ring neighbour a carbon that carries a hydrogen,
/// bonded to a primary sulfonamide's sulfur, as thiophene-2-sulfonamide's, a benzothiophene-2-sulfonamide's or a
/// thiazole-5-sulfonamide's: the NH2 rests in the ring's plane over the ring's CH or a third of a turn from it on
/// either side, and is highest a sixth of a turn from the CH, lower in the plane over the ring's sulfur. An N-alkyl
/// sulfonamide, which rests only a third of a turn from the CH, keeps the aryl sulfonyl's reading.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the sulfonamide's nitrogen to the ring's sulfur: −0.21 cos θ − 0.22 cos 2θ + 0.57 cos 3θ, lowest at 180°
    /// and ±60°. Fitted to a relaxed MMFF94 scan of thiophene-2-sulfonamide's aryl–S bond, each point minimised with
    /// the dihedral held.
    /// </summary>
    private static readonly SideChainForm ThienylSulfonamideNitrogen = new(-0.21, -0.22, 0.57);

    /// <summary>
    /// Such a bond: the dihedral from the sulfonamide's nitrogen, across the bond, to the ring's sulfur; else null.
    /// </summary>
    private static (int, int, int, int)? ThienylSulfonamideDihedral(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (ring, sulfur, neighbours, _) in bond.BothWays)
        {
            if (
                kinds[ring] != EndKind.Aryl
                || neighbours is not [var first, var second]
                || SulfonylSubstituent(molecule, sulfur, ring) is not { } nitrogen
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || adjacency[nitrogen].Distinct().Count(atom => elements[atom] == AtomicNumber.Hydrogen) != 2
            )
                continue;
            var (ringSulfur, other) = elements[first] == AtomicNumber.Sulfur ? (first, second) : (second, first);
            if (
                elements[ringSulfur] == AtomicNumber.Sulfur
                && adjacency[ringSulfur].Distinct().Count() == 2
                && elements[other] == AtomicNumber.Carbon
                && adjacency[other].Exists(atom => elements[atom] == AtomicNumber.Hydrogen)
            )
                return (nitrogen, sulfur, ring, ringSulfur);
        }

        return null;
    }
}
