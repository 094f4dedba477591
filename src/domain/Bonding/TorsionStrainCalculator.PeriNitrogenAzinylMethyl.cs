namespace Tavrel.Domain.Bonding;

/// <summary>
/// An alkyl ether's or a thioether's CH2 on a fused azine's carbon between its ring nitrogen and the fused carbon,
/// whose peri neighbour across the fusion is the other ring's nitrogen, as 8-(methoxymethyl)-1,7-naphthyridine's,
/// 5-(methoxymethyl)pyrido[3,4-b]pyrazine's or 8-(methylthiomethyl)-1,7-naphthyridine's CH2–C bond. The heteroatom
/// has a lone pair in the ring's plane on either side: turned into the plane towards the fused carbon it meets the
/// peri nitrogen's head on in the bay and rises to 7 kcal/mol (an ether) or 11 (a thioether); turned towards the
/// CH2's own ring nitrogen it stays low, and it rests square to the ring, where neither lone pair reaches it. MMFF94's
/// torsion terms about the bond rise only 0.6 kcal/mol and put their highs off the plane, where the relaxed molecule
/// rests. A peri nitrogen in a fused five-ring, as at an imidazo[4,5-c]pyridin-4-yl, opens the bay but keeps the
/// shape.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the ether's oxygen or the thioether's sulfur to the CH2's ring nitrogen: −2.2 cos θ + 1.7 cos 2θ −
    /// 1.0 cos 3θ, least near ±96° (−1.742), low in the plane beside the nitrogen (−1.5) and most at 180° (4.9), over
    /// the fused carbon. Shaped on the relaxed MMFF94 scans about 8-(methoxymethyl)-1,7-naphthyridine's and
    /// 5-(methoxymethyl)pyrido[3,4-b]pyrazine's CH2–C bonds.
    /// </summary>
    private static readonly DihedralForm PeriNitrogenAzinylMethylForm = new(-2.2, 1.7, -1.0, -1.742, 4.9);

    /// <summary>
    /// A CH2 whose one heavy substituent is an oxygen, or a sulfur, with two neighbours and a tetrahedral carbon on its
    /// other side, against an aromatic carbon of a six-membered ring whose two ring neighbours are a ring nitrogen with
    /// two neighbours and a carbon with three aromatic neighbours, one of which, across the fusion, is a planar ring
    /// nitrogen with two neighbours: the dihedral from the heteroatom to the CH2's ring nitrogen; else null.
    /// </summary>
    private static (int, int, int, int)? PeriNitrogenAzinylMethyl(PerceivedMolecule molecule, BondEnds bond)
    {
        var kinds = molecule.Kinds;
        foreach (var (carbon, ringCarbon, onCarbon, ring) in bond.BothWays)
        {
            if (
                ring is not [var first, var second]
                || !IsSixRingArylMethylene(molecule, carbon, ringCarbon, first, second)
                || onCarbon is not [var substituent]
                || kinds[substituent] is not (EndKind.Oxygen or EndKind.Sulfur)
                || HeavyNeighbours(molecule, substituent) != 2
                || !IsAlkylBeyond(molecule, substituent, carbon)
            )
                continue;
            var (nitrogen, fused) = IsRingNitrogen(molecule, first) ? (first, second) : (second, first);
            if (IsRingNitrogen(molecule, nitrogen) && PeriRing(molecule, fused, ringCarbon, nitrogen: true) > 0)
                return (substituent, carbon, ringCarbon, nitrogen);
        }

        return null;
    }
}
