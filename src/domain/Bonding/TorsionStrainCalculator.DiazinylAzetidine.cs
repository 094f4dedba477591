namespace Tavrel.Domain.Bonding;

/// <summary>
/// An azine's carbon between two of its ring nitrogens, as a pyrimidin-2-yl's, a quinazolin-2-yl's or a
/// 1,3,5-triazin-2-yl's, against an azetidine's carbon beside the ring's nitrogen, as
/// 2-(1-methylazetidin-2-yl)pyrimidine's. The four-membered ring pinches the carbon's angle to the ring's CH2 and the
/// nitrogen to some 88°, so the two stand only a hundred degrees apart about the bond and the CH2's hydrogens are held
/// back behind the ring, clear of the azine's nitrogens: the ring's CH2 lies in the aryl ring's plane as readily as
/// out of it, and only the nitrogen's lone pair, meeting the azine nitrogens' in the plane, sets where the bond rests.
/// The bond reads highest with the nitrogen in the aryl ring's plane and lowest with it perpendicular, the ring's CH2
/// then near the plane, where a pyrrolidine's would read highest.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// How much the ring carbon's in-plane term weighs against the nitrogen's on an azetidine between two azine
    /// nitrogens: nothing, for its hydrogens are held back behind the small ring.
    /// </summary>
    private const double DiazinylAzetidineRingCarbonWeight = 0;

    /// <summary>The bonds from an azetidine's nitrogen round its ring to the ring's carbon beyond the bond's.</summary>
    private const int AzetidineRingBonds = 2;

    /// <summary>
    /// Whether an aryl azacycle's bond, read from the ring's carbon, has both of the aryl carbon's ring neighbours azine
    /// nitrogens and its saturated ring four-membered.
    /// </summary>
    private static bool DiazinylAzetidine(PerceivedMolecule molecule, BondEnds bond)
    {
        if (!DiazinylAzacycle(molecule, bond) || bond.Ends1 is not [var first, var second])
            return false;
        var (ringCarbon, nitrogen) = molecule.Kinds[first] == EndKind.Alkyl ? (first, second) : (second, first);
        return ClosesRingWithout(molecule.Adjacency, nitrogen, ringCarbon, bond.J, AzetidineRingBonds);
    }
}
