using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An ester's bond from its alkoxy oxygen to a CH2 that carries a CF3, as 2,2,2-trifluoroethyl esters have it. The
/// fluorines draw the CH2's hydrogens' charge and meet the carbonyl's oxygen: the CF3 rests near perpendicular to the
/// ester's plane on either side, anti to the acyl carbon lies a little above that, and syn, where the CF3 meets the
/// carbonyl's oxygen, is highest; an ethyl ester's CH2, whose methyl meets nothing there, rests anti alone.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// Measured from the acyl carbon, across the oxygen and the CH2, to the CF3's carbon: 1.55 cos θ + 1.6 cos 2θ
    /// + 0.68 cos 3θ, lowest near ±86°, highest syn. Shaped on 2,2,2-trifluoroethyl propanoate's relaxed scan about its
    /// O–CH2 bond.
    /// </summary>
    private static readonly DihedralForm TrifluoroethylEster = new(1.55, 1.6, 0.68, -1.6176873, 3.83);

    /// <summary>
    /// The dihedral from the acyl carbon to the CF3's carbon, where bond j–k joins an ester's alkoxy oxygen, bonded to
    /// the acyl carbon and the CH2 alone, to a tetrahedral CH2 whose one heavy neighbour besides is a CF3; else null.
    /// The acyl carbon carries a carbon besides its two oxygens.
    /// </summary>
    private static (int, int, int, int)? TrifluoroethylEsterBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        foreach (var (carbon, oxygen, onCarbon, onOxygen) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || elements[oxygen] != AtomicNumber.Oxygen
                || adjacency[oxygen].Distinct().Count() != 2
                || onCarbon is not [var trifluoromethyl]
                || onOxygen is not [var acyl]
                || kinds[acyl] != EndKind.Carbonyl
                || !HeavyBeyond(adjacency, elements, acyl, oxygen)
                    .Any(atom => atom != partners[acyl] && elements[atom] == AtomicNumber.Carbon)
                || kinds[trifluoromethyl] != EndKind.Alkyl
                || adjacency[trifluoromethyl].Distinct().Count(atom => elements[atom] == AtomicNumber.Fluorine) != 3
            )
                continue;
            return (acyl, oxygen, carbon, trifluoromethyl);
        }

        return null;
    }
}
