using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond, its other substituent a tetrahedral carbon or an aryl ring, to the amidine, imidate or thioimidate
/// carbon of a five- or six-membered ring that is not aromatic: a ring carbon doubly bonded to a ring nitrogen with two
/// neighbours and singly to a ring nitrogen, oxygen or sulfur, as a 4H-imidazol-5-one's C2 (irbesartan's butyl), a
/// 2-imidazoline's, a 2-oxazoline's, an azlactone's, a 2-thiazoline's, a 1,4,5,6-tetrahydropyrimidine's, a
/// 5,6-dihydro-4H-1,3-oxazine's or -thiazine's, or the benzyl of tolazoline's or naphazoline's 2-imidazoline. The bond
/// stands as an azole's carbon does: the chain's carbon rests perpendicular to the ring's plane, and in the plane it
/// meets the imine nitrogen's lone pair and, harder, a substituted ring nitrogen's substituent or the ring's sulfur; an
/// NH or a ring oxygen crowds it no more than the lone pair. An aryl ring on the CH2 meets the imine nitrogen's lone pair
/// as a benzyl on a pyrazole's nitrogen meets the ring nitrogen's beside it, and rests a third of a turn from it.
/// MMFF94's terms about the bond, an alkene's, span under 1 kcal/mol with their minima in the plane, where the chain
/// meets the nitrogen's substituent. The bond takes the form of a CH2 against a heteroaryl ring's carbon, its
/// perpendicular term and, towards a substituted nitrogen, a sulfur or, for an aryl ring, the imine nitrogen, its syn
/// term, with nothing shaped anew.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent is a tetrahedral carbon or an aryl ring's carbon, against such a
    /// ring carbon of five or six, crowded by a substituted ring nitrogen or a sulfur beside it and, for an aryl ring, by
    /// the imine nitrogen; else null.
    /// </summary>
    private static AromaticRingBond? CyclicAmidineMethyl(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        foreach (var (carbon, ringCarbon, onCarbon, ring) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || onCarbon is not [var substituent]
                || kinds[substituent] is not (EndKind.Alkyl or EndKind.Aryl)
                || elements[ringCarbon] != AtomicNumber.Carbon
                || ring is not [var first, var second]
            )
                continue;
            var imine = partners[ringCarbon];
            var other = imine == first ? second : first;
            if (
                (imine != first && imine != second)
                || elements[imine] != AtomicNumber.Nitrogen
                || adjacency[imine].Distinct().Count() != 2
                || partners[other] >= 0
                || !(
                    ClosesRingOfFive(molecule, ringCarbon, first, second)
                    || ClosesRingWithout(adjacency, imine, other, ringCarbon, SixRingBonds)
                )
            )
                continue;
            var beyond = HeavyBeyond(adjacency, elements, other, ringCarbon).Length;
            var around = adjacency[other].Distinct().Count();
            // A substituted nitrogen or a sulfur crowds the chain in the ring's plane; an NH or an oxygen does not.
            var nitrogen = elements[other] == AtomicNumber.Nitrogen;
            bool? crowding =
                nitrogen && beyond == 2 ? true
                : elements[other] == AtomicNumber.Sulfur && around == 2 ? true
                : (nitrogen && beyond == 1 && around == 3) || (elements[other] == AtomicNumber.Oxygen && around == 2)
                    ? false
                : null;
            if (crowding is not { } crowded)
                continue;
            var aryl = kinds[substituent] == EndKind.Aryl;
            (int, int)[] syn =
                crowded && aryl ? [(substituent, other), (substituent, imine)]
                : crowded ? [(substituent, other)]
                : aryl ? [(substituent, imine)]
                : [];
            return new(carbon, ringCarbon, onCarbon, ring, syn, AzoleSynWeight);
        }

        return null;
    }
}
