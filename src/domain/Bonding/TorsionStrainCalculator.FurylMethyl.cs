using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to a furan's or a thiophene's carbon beside its ring oxygen or sulfur, where the CH2's other substituent
/// is a carbon, as a 2-ethylthiophene's, a 2-propylfuran's or a 2-benzylthiophene's. MMFF94 gives such a bond no
/// torsion terms at all, so where it rests is decided by what meets across it, as at an azole's nitrogen: the carbon
/// stands perpendicular to the ring, and in the ring's plane it meets the ring's oxygen or sulfur harder than the
/// hydrogen on the ring's other carbon. The same perpendicular and syn terms, with the ring's oxygen or sulfur crowded.
/// Shaped on the whole field's rigid turn of 2-ethylthiophene's CH2–C bond.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent is a tetrahedral or an aryl carbon, against an aromatic carbon
    /// whose two ring neighbours are a carbon and an oxygen or a sulfur with two neighbours, in a five-membered ring;
    /// else null.
    /// </summary>
    private static FiveRingBond? FurylMethyl(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (carbon, ringCarbon, onCarbon, ring) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || onCarbon is not [var substituent]
                || kinds[substituent] is not (EndKind.Alkyl or EndKind.Aryl)
                || kinds[ringCarbon] != EndKind.Aryl
                || ring is not [var first, var second]
                || !InFiveRing(molecule, ringCarbon, first, second)
            )
                continue;
            var chalcogens = Array.FindAll(
                ring,
                atom =>
                    (elements[atom] == AtomicNumber.Oxygen || elements[atom] == AtomicNumber.Sulfur)
                    && adjacency[atom].Distinct().Count() == 2
            );
            if (chalcogens is [var chalcogen] && elements[first == chalcogen ? second : first] == AtomicNumber.Carbon)
                return new(carbon, ringCarbon, onCarbon, ring, [(substituent, chalcogen)]);
        }

        return null;
    }
}
