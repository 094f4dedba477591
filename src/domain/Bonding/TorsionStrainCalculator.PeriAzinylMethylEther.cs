using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An alkyl ether's CH2 on a fused azine's carbon between a ring nitrogen and the fused carbon, as
/// 1-(methoxymethyl)isoquinoline's, 4-(methoxymethyl)quinazoline's or 1-(methoxymethyl)phthalazine's CH2–C bond: the
/// ether's oxygen meets the peri hydrogen of the other ring when it turns into the plane towards the fused carbon, and
/// the nitrogen's lone pair when it turns towards the nitrogen, where it stays high for a sixth of a turn either side,
/// so it rests a third of a turn from the nitrogen, off the plane on the fused carbon's side. MMFF94's torsion terms
/// about the bond rise less than 0.7 kcal/mol and put their lows in the plane, where the relaxed molecule has its highs
/// (5 to 6 kcal/mol).
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the ether's oxygen to the ring nitrogen: 1.3 cos θ + 1.7 cos 2θ − 1.9 cos 3θ, least near 115° (−3.4775) and
    /// most at 180° (2.3). Shaped on the relaxed MMFF94 scan about 1-(methoxymethyl)isoquinoline's CH2–C1 bond.
    /// </summary>
    private static readonly DihedralForm PeriAzinylMethylEtherForm = new(1.3, 1.7, -1.9, -3.4775, 2.3);

    /// <summary>
    /// A CH2 whose one heavy substituent is an oxygen with a tetrahedral carbon on its other side, against an aromatic
    /// carbon of a six-membered ring whose two ring neighbours are a ring nitrogen with two neighbours and a carbon
    /// with three aromatic neighbours, one of which, outside the CH2's ring, is an aromatic CH: the dihedral from the
    /// oxygen to the nitrogen; else null.
    /// </summary>
    private static (int, int, int, int)? PeriAzinylMethylEther(PerceivedMolecule molecule, BondEnds bond)
    {
        if (SixRingArylMethylEther(molecule, bond) is not var (carbon, ringCarbon, oxygen, first, second))
            return null;
        var (nitrogen, fused) = IsRingNitrogen(molecule, first) ? (first, second) : (second, first);
        return IsRingNitrogen(molecule, nitrogen) && HasPeriHydrogen(molecule, fused, ringCarbon, nitrogen)
            ? (oxygen, carbon, ringCarbon, nitrogen)
            : null;
    }

    /// <summary>
    /// Whether a carbon with three heavy neighbours, all aromatic, holds besides the ring carbon an aromatic carbon
    /// that carries a hydrogen and lies in the other ring of the fusion: no path of three bonds joins it to the
    /// nitrogen away from the fused carbon.
    /// </summary>
    private static bool HasPeriHydrogen(PerceivedMolecule molecule, int fused, int ringCarbon, int nitrogen)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        if (
            elements[fused] != AtomicNumber.Carbon
            || kinds[fused] != EndKind.Aryl
            || HeavyNeighbours(molecule, fused) != 3
        )
            return false;
        foreach (var neighbour in adjacency[fused])
            if (elements[neighbour] != AtomicNumber.Hydrogen && kinds[neighbour] != EndKind.Aryl)
                return false;
        foreach (var peri in adjacency[fused])
            if (
                peri != ringCarbon
                && elements[peri] == AtomicNumber.Carbon
                && kinds[peri] == EndKind.Aryl
                && HeavyNeighbours(molecule, peri) == 2
                && !ClosesRingWithout(adjacency, peri, nitrogen, fused, PeriAzinylRingBonds)
            )
                return true;
        return false;
    }

    /// <summary>
    /// The bonds from a CH of the CH2's own ring round to its nitrogen, away from the fused carbon, at most.
    /// </summary>
    private const int PeriAzinylRingBonds = 3;
}
