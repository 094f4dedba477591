using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A staggered bond at an atom of a three-membered ring, as a cyclopropylmethyl group's CH2–CH or an oxiranylmethyl
/// group's: the ring closes the angle between its two atoms at the bond to some 60°, so that seen along the bond they
/// stand some 70° apart, where no staggered substituent would, and a term measured to them puts the bond's minima a
/// twelfth of a turn from the force field's, and its mean over the two leaves a quarter of its height. The bond is
/// measured instead to the ring atom's substituents outside the ring, its heavy ones or else its hydrogen: the
/// threefold term to the hydrogen of a cyclopropyl's CH follows the MMFF94 torsion terms about
/// 2-cyclopropylacetaldehyde's and cyclopropylmethanethiol's CH2–CH bonds, lowest with the CH2's substituent anti or
/// gauche to that hydrogen.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The bond with each end's atoms that close a three-membered ring with its own atom replaced.</summary>
    private static BondEnds OutsideThreeRings(PerceivedMolecule molecule, BondEnds bond) =>
        bond with
        {
            Ends1 = OutsideThreeRing(molecule, bond.J, bond.K, bond.Ends1),
            Ends2 = OutsideThreeRing(molecule, bond.K, bond.J, bond.Ends2),
        };

    /// <summary>
    /// Where two of the atom's end atoms are bonded to each other, its other end atoms, or its hydrogens where it has no
    /// other; else the end atoms as they are.
    /// </summary>
    private static int[] OutsideThreeRing(PerceivedMolecule molecule, int atom, int across, int[] ends)
    {
        var (elements, _, _, _, adjacency) = molecule;
        for (var a = 0; a < ends.Length; a++)
        for (var b = a + 1; b < ends.Length; b++)
        {
            if (!adjacency[ends[a]].Contains(ends[b]))
                continue;
            var (first, second) = (ends[a], ends[b]);
            var outside = ends.Where(end => end != first && end != second).ToArray();
            if (outside.Length > 0)
                return outside;
            var hydrogens = adjacency[atom]
                .Where(other => other != across && elements[other] == AtomicNumber.Hydrogen)
                .Distinct()
                .ToArray();
            return hydrogens.Length > 0 ? hydrogens : ends;
        }

        return ends;
    }

    /// <summary>Whether two of the atom's neighbours are bonded to each other.</summary>
    private static bool InThreeRing(IReadOnlyList<List<int>> adjacency, int atom)
    {
        foreach (var first in adjacency[atom])
        foreach (var second in adjacency[atom])
            if (first != second && adjacency[first].Contains(second))
                return true;
        return false;
    }
}
