using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// A carbon across an ether's oxygen from the bond being read that carries two aryl rings and no other heavy
    /// neighbour but tetrahedral ones, as a benzhydryl ether's CH: the chain's bond to the oxygen of such an ether, as
    /// diphenhydramine's CH2–O, turns as an isopropyl ether's does, its carbons lowest anti and clashing syn, for the
    /// rings lie beyond the carbon across, a bond further than the clash. Shaped on the whole field's rigid turns of
    /// benzhydryl ethyl ether's and 2-benzhydryloxyethanol's CH2–O bonds. The benzhydryl carbon's own bond to the
    /// oxygen takes a form of its own.
    /// </summary>
    private static bool IsBenzhydrylAcross(PerceivedMolecule molecule, int carbon, int oxygen) =>
        molecule.Elements[oxygen] == AtomicNumber.Oxygen
        && CountBeside(molecule, carbon, oxygen, neighbour => molecule.Kinds[neighbour] == EndKind.Aryl) == 2;
}
