namespace Tavrel.Domain.Bonding;

/// <summary>
/// A dihedral that ends on an atom of a three-membered ring with the bond's own atom, as a cyclopropylmethyl group's
/// from the CH2's substituent to a ring carbon: the ring closes the angle between its two atoms at the bond to some
/// 60°, so neither stands where a staggered substituent would, and a preference shaped on open chains, such as a
/// carbonyl's or a sulfur's gauche form, puts the bond's minima a twelfth of a turn from the force field's. Across such
/// a bond the ring's atoms take the plain staggered term, and their mean over the ring's two atoms rests where the
/// MMFF94 torsion terms about 2-cyclopropylacetaldehyde's and cyclopropylmethanethiol's CH2–CH bonds have theirs,
/// with the CH2's substituent perpendicular to neither ring bond but staggered to the ring's hydrogen.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>Whether <paramref name="end" />, bonded to <paramref name="central" />, shares a three-membered ring with it.</summary>
    private static bool IsThreeRingEnd(IReadOnlyList<List<int>> adjacency, int end, int central)
    {
        foreach (var neighbour in adjacency[end])
            if (neighbour != central && adjacency[central].Contains(neighbour))
                return true;
        return false;
    }
}
