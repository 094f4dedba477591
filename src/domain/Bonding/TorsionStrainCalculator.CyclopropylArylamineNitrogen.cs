namespace Tavrel.Domain.Bonding;

/// <summary>
/// A cyclopropyl's bond to the NH of an aryl or heteroaryl amine, as N-cyclopropylaniline's, a 4-cyclopropylamino
/// pyrimidine's or purine's, or ticagrelor's trans-2-arylcyclopropylamine on its triazolopyrimidine. The nitrogen lends
/// its lone pair to the ring and stands flat; the cyclopropyl's hydrogen rests gauche to the ring's carbon, one ring
/// carbon of the cyclopropane turned near the nitrogen's hydrogen, rises a little with the hydrogen syn to the ring's
/// carbon, and most with it anti, where both ring carbons of the cyclopropane flank the ring's carbon and meet its
/// neighbour beside the nitrogen. Read for the hydrogen, placed opposite the mean of the two ring carbons.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the direction opposite the cyclopropane's two ring carbons to the aryl carbon: −3.598 cos θ + 2.536 cos 2θ +
    /// 0.261 cos 3θ, lowest near ±67°, highest at 180° and a quarter of the way up at 0°. Shaped on the relaxed scans
    /// of the MMFF94 force field about the N–CH bonds of N-cyclopropylaniline and N-cyclopropylpyrimidin-4-amine.
    /// </summary>
    private static readonly DihedralForm CyclopropylArylamineNitrogen = new(-3.598, 2.536, 0.261, -3.4113153, 5.873);

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons bonded to each other, against a
    /// nitrogen whose one other heavy neighbour is an aryl ring's carbon: the carbon, the nitrogen, the two ring
    /// carbons and the aryl carbon; else null.
    /// </summary>
    private static (int Carbon, int Nitrogen, int[] Substituents, int Aryl)? CyclopropylArylamineNitrogenBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        if (
            SecondaryCarbonOnFlatNitrogen(molecule, bond)
                is not
                (var carbon, var nitrogen, [var left, var right] substituents, [var aryl])
            || !molecule.Adjacency[left].Contains(right)
            || molecule.Kinds[aryl] != EndKind.Aryl
        )
            return null;
        return (carbon, nitrogen, substituents, aryl);
    }
}
