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
    private static bool IsBenzylicAcross(PerceivedMolecule molecule, int carbon, int oxygen)
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        var rings = 0;
        foreach (var neighbour in adjacency[carbon].Distinct())
            if (neighbour == oxygen || elements[neighbour] == AtomicNumber.Hydrogen)
                continue;
            else if (kinds[neighbour] == EndKind.Aryl)
                rings++;
            else if (shapes[neighbour] != TorsionShape.Tetrahedral)
                return false;
        return elements[oxygen] == AtomicNumber.Oxygen && rings == 1;
    }
}
