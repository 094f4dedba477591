using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to a six-membered aromatic ring's carbon that stands between a CH carbon and a ring nitrogen with no
/// hydrogen, as a 2-alkylpyridine's, a 2-alkylpyrazine's, a 4-alkylpyrimidine's or a 2-alkylquinoline's, where the
/// CH2's other heavy neighbour is a chain's carbon, as for the plain benzylic chain. That carbon rests out of the
/// ring's plane, near perpendicular to it, as it does on a benzene ring, but the two sides of the plane are no longer
/// alike: eclipsing the CH's hydrogen costs about two kilocalories, eclipsing the nitrogen, whose lone pair lies in
/// the plane and crowds nothing, only about half a kilocalorie. A onefold part toward the nitrogen beside the twofold
/// perpendicular one gives that lopsided well.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the CH2's chain carbon to the ring's CH beside the bond: cos θ + cos 2θ, lowest near 105°, highest
    /// eclipsing the CH and a third of that eclipsing the nitrogen. Shaped on the MMFF94 relaxed scans of
    /// 2-butylpyridine and 2-ethyl-4-methylpyridine, whose rigid turns run the chain into the CH's hydrogen.
    /// </summary>
    private static readonly DihedralForm AzinylMethyleneChainForm = new(1, 1, 0, -1.125, 2);

    /// <summary>
    /// The dihedral from the CH2's chain carbon across the bond to the ring carbon's CH neighbour, where the CH2 stands
    /// on an aromatic carbon of a six-membered ring between a CH carbon and a nitrogen bonded to no hydrogen; else null.
    /// </summary>
    private static (int, int, int, int)? AzinylMethyleneBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, _, adjacency) = molecule;
        foreach (var (carbon, ringCarbon, _, ring) in bond.BothWays)
        {
            if (
                ring is not [var first, var second]
                || !IsSixRingArylMethylene(molecule, carbon, ringCarbon, first, second)
                || HeavyBeyond(adjacency, elements, carbon, ringCarbon) is not [var substituent]
                || StepsAround(adjacency, ringCarbon, first, second) != 4
                || !IsBenzylicChainCarbon(molecule, substituent, carbon)
            )
                continue;
            if (IsRingMethine(first) && IsBareRingNitrogen(second))
                return (substituent, carbon, ringCarbon, first);
            if (IsRingMethine(second) && IsBareRingNitrogen(first))
                return (substituent, carbon, ringCarbon, second);
        }

        return null;

        bool IsRingMethine(int atom) =>
            elements[atom] == AtomicNumber.Carbon && HeavyBeyond(adjacency, elements, atom, -1).Length == 2;

        bool IsBareRingNitrogen(int atom) =>
            elements[atom] == AtomicNumber.Nitrogen && adjacency[atom].Distinct().Count() == 2;
    }
}
