using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// A carbon across an ether's oxygen from the bond being read that carries two aryl rings and no other heavy
    /// neighbour but tetrahedral ones, as a benzhydryl ether's CH: a methyl's bond to the oxygen of such an ether turns
    /// as an isopropyl ether's does, for the rings lie beyond the carbon across, a bond further than the clash. A
    /// chain's CH2 on the oxygen, as diphenhydramine's, and the benzhydryl carbon's own bond to it take forms of their
    /// own.
    /// </summary>
    private static bool IsBenzhydrylAcross(PerceivedMolecule molecule, int carbon, int oxygen) =>
        molecule.Elements[oxygen] == AtomicNumber.Oxygen
        && CountBeside(molecule, carbon, oxygen, neighbour => molecule.Kinds[neighbour] == EndKind.Aryl) == 2;
}
