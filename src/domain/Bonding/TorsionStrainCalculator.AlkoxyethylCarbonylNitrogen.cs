using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// A flat nitrogen beyond an ether's bond that carries a carbonyl, as the nitrogen of an N-(2-alkoxyethyl) amide
    /// or carbamate is, seen from the alkoxy group's O–CH2 bond. A rigid turn of that bond drives the whole acyl group
    /// against the carbon across the oxygen (the whole field's turn of N-(2-methoxyethyl)-N-methylacetamide tops near
    /// 1,070 kcal/mol), which a real molecule takes away by turning the CH2–CH2 bond beside it; relaxed scans with the
    /// O–CH2 dihedral held put the bond's carbons anti, gauche some 2 to 4 kcal/mol above and syn 9 to 10, even
    /// between a turn and its mirror, as the ether term alone is. So such a nitrogen is not held as a contact across
    /// the bond, and the bond reads the ether term whole. An amine's nitrogen, an alkoxy group's or a hydroxyl's
    /// oxygen keep their contact, and so does such a nitrogen beyond a thioether's bond, whose C–S bond follows its
    /// torsion terms with the contact.
    /// </summary>
    private static bool IsCarbonylNitrogenBeyond(PerceivedMolecule molecule, BondEnds bond, int atom)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        if (
            elements[bond.J] != AtomicNumber.Oxygen && elements[bond.K] != AtomicNumber.Oxygen
            || elements[atom] != AtomicNumber.Nitrogen
            || kinds[atom] == EndKind.Amine
        )
            return false;
        foreach (var other in adjacency[atom])
            if (kinds[other] == EndKind.Carbonyl)
                return true;
        return false;
    }
}
