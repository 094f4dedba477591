using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond, its other substituent a tetrahedral carbon, to the amidine carbon of a five-membered ring: a ring
/// carbon doubly bonded to a ring nitrogen with two neighbours and singly to a ring nitrogen that carries a heavy
/// substituent, as a 4H-imidazol-5-one's C2 (irbesartan's butyl) or a 1-alkyl-2-imidazoline's. The ring is not
/// aromatic, but the bond stands as an azole's carbon beside a substituted ring nitrogen: the chain's carbon rests
/// perpendicular to the ring's plane, a little higher eclipsing the imine's nitrogen, whose lone pair it meets, and
/// highest in the plane towards the substituted nitrogen, whose substituent it meets; MMFF94's terms about the bond,
/// an alkene's, span less than 1 kcal/mol and their minima in the plane are where the chain meets that substituent.
/// The bond takes the form of a CH2 against a heteroaryl ring's carbon, its perpendicular term and its syn term
/// towards the substituted nitrogen, with nothing shaped anew.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent is a tetrahedral carbon, against a five-membered ring's
    /// amidine carbon beside a substituted ring nitrogen, crowded by that nitrogen; else null.
    /// </summary>
    private static AromaticRingBond? CyclicAmidineMethyl(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        foreach (var (carbon, ringCarbon, onCarbon, ring) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || onCarbon is not [var substituent]
                || kinds[substituent] != EndKind.Alkyl
                || elements[ringCarbon] != AtomicNumber.Carbon
                || ring is not [var first, var second]
            )
                continue;
            var imine = partners[ringCarbon];
            var amine = imine == first ? second : first;
            if (
                (imine != first && imine != second)
                || elements[imine] != AtomicNumber.Nitrogen
                || adjacency[imine].Distinct().Count() != 2
                || elements[amine] != AtomicNumber.Nitrogen
                || partners[amine] >= 0
                || HeavyBeyond(adjacency, elements, amine, ringCarbon).Length != 2
                || !ClosesRingOfFive(molecule, ringCarbon, first, second)
            )
                continue;
            return new(carbon, ringCarbon, onCarbon, ring, [(substituent, amine)], AzoleSynWeight);
        }

        return null;
    }
}
