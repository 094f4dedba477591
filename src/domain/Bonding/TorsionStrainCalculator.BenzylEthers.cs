using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// A carbon across an ether's oxygen from the bond being read, whose one planar neighbour is an aryl ring's carbon,
    /// as a benzyl ether's CH2: an ethyl group's bond to the oxygen of benzyl ethyl ether turns as diethyl ether's does,
    /// its carbons lowest anti and clashing syn (the whole MMFF94 force field of the two within 1.5 kcal/mol at every
    /// step of a rigid turn), for the ring lies beyond the carbon across, a bond further than the clash. Shaped on the
    /// whole field's rigid turns of benzyl ethyl ether's CH2–O bond.
    /// </summary>
    private static bool IsBenzylicAcross(PerceivedMolecule molecule, int carbon, int oxygen) =>
        molecule.Elements[oxygen] == AtomicNumber.Oxygen
        && HasOneBeside(molecule, carbon, oxygen, neighbour => molecule.Kinds[neighbour] == EndKind.Aryl);

    /// <summary>
    /// Whether exactly one heavy neighbour of <paramref name="carbon" /> but <paramref name="excluded" /> is of the
    /// kind asked, and every other is tetrahedral.
    /// </summary>
    private static bool HasOneBeside(PerceivedMolecule molecule, int carbon, int excluded, Func<int, bool> kind) =>
        CountBeside(molecule, carbon, excluded, kind) == 1;

    /// <summary>
    /// How many heavy neighbours of <paramref name="carbon" /> but <paramref name="excluded" /> are of the kind asked,
    /// where every other is tetrahedral; else −1.
    /// </summary>
    private static int CountBeside(PerceivedMolecule molecule, int carbon, int excluded, Func<int, bool> kind)
    {
        var (elements, shapes, _, _, adjacency) = molecule;
        var found = 0;
        foreach (var neighbour in adjacency[carbon].Distinct())
            if (neighbour == excluded || elements[neighbour] == AtomicNumber.Hydrogen)
                continue;
            else if (kind(neighbour))
                found++;
            else if (shapes[neighbour] != TorsionShape.Tetrahedral)
                return -1;
        return found;
    }

    /// <summary>
    /// Across an ether oxygen's bond from a carbon, where the carbon across the oxygen is a benzyl group's, its ring's
    /// carbon with each of the carbon's heavy substituents; else none. A benzyl ether resting with its ring gauche to the
    /// oxygen's other carbon brings the ring against that carbon's substituent as the bond turns, a bond beyond the
    /// clash that the ether term sees, and the whole MMFF94 force field of such a turn has its highest points there; so
    /// the ring's touch takes <see cref="RingAcrossPart" /> of the term. Shaped on the whole field's rigid
    /// turns of 4-methylbenzyl ethyl ether's CH2–O bond, whose minimum rests so.
    /// </summary>
    private static (int, int)[] RingAcross(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (_, oxygen, ends, across) in bond.BothWays)
            if (
                across is [var benzyl]
                && elements[oxygen] == AtomicNumber.Oxygen
                && IsBenzylicAcross(molecule, benzyl, oxygen)
            )
            {
                var ring = adjacency[benzyl].Find(atom => kinds[atom] == EndKind.Aryl);
                return [.. ends.Where(end => elements[end] != AtomicNumber.Hydrogen).Select(end => (ring, end))];
            }

        return [];
    }
}
