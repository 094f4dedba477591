using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An azine's carbon between two of its ring nitrogens, as a pyrimidin-2-yl's, a quinazolin-2-yl's or a
/// 1,3,5-triazin-2-yl's, against a saturated ring's carbon beside the ring's amine nitrogen, as
/// 2-(1-methylpyrrolidin-2-yl)pyrimidine's. The bond rests as a phenyl's does, the carbon's hydrogen in the aryl ring's
/// plane and the ring's CH2 and the nitrogen out of it, but with no ortho hydrogen on either side only lone pairs meet
/// the nitrogen's substituent in the plane, and the nitrogen's own lone pair meets theirs: the nitrogen keeps out of the
/// plane as hard as the ring's CH2, so the highest point lies where the carbon's hydrogen stands perpendicular
/// to the ring, some 15° nearer the nitrogen's eclipsing than on a phenyl.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// How much the nitrogen's in-plane term weighs against the ring carbon's beside two azine nitrogens: as much, for
    /// with no ortho hydrogen on either side nothing in the plane sets the ring's CH2 apart from the nitrogen.
    /// </summary>
    private const double DiazinylAzacycleNitrogenWeight = 1;

    /// <summary>
    /// Whether both ring neighbours of the bond's aryl carbon are nitrogens with two neighbours, each the other's
    /// neighbour but one around a six-membered ring.
    /// </summary>
    private static bool DiazinylAzacycle(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, _, adjacency) = molecule;
        if (bond.Ends2 is not [var first, var second])
            return false;
        return AzineNitrogen(first) && AzineNitrogen(second);

        bool AzineNitrogen(int atom) =>
            elements[atom] == AtomicNumber.Nitrogen
            && adjacency[atom].Distinct().Count() == 2
            && ClosesRingWithout(adjacency, atom, atom == first ? second : first, bond.K, AzineRingBonds)
            && !ClosesRingWithout(adjacency, atom, atom == first ? second : first, bond.K, AzineRingBonds - 1);
    }
}
