namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// Whether the carbon across an ether's oxygen carries one carbonyl's carbon and no other unsaturated neighbour, as
    /// an α-alkoxy ester's, ketone's, aldehyde's or amide's: an ethyl or a longer chain's bond to such an ether's
    /// oxygen turns as diethyl ether's does, its carbons lowest anti, for the carbonyl lies beyond the carbon across,
    /// a bond further than the clash.
    /// </summary>
    private static bool IsCarbonylAcross(PerceivedMolecule molecule, int carbon, int oxygen) =>
        molecule.Elements[oxygen] == Atoms.AtomicNumber.Oxygen
        && HasOneBeside(molecule, carbon, oxygen, neighbour => molecule.Kinds[neighbour] == EndKind.Carbonyl);
}
