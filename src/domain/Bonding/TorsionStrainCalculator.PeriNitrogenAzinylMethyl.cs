namespace Tavrel.Domain.Bonding;

/// <summary>
/// An alkyl ether's, a thioether's or an alkyl's CH2 on a fused azine's carbon between its ring nitrogen and the fused
/// carbon, whose peri neighbour across the fusion is the other ring's nitrogen, as
/// 8-(methoxymethyl)-1,7-naphthyridine's, 5-(methoxymethyl)pyrido[3,4-b]pyrazine's,
/// 8-(methylthiomethyl)-1,7-naphthyridine's or 8-ethyl-1,7-naphthyridine's CH2–C bond. The ring has a nitrogen's lone
/// pair in its plane on either side of the CH2: turned into the plane towards the fused carbon, the substituent meets
/// the peri nitrogen's head on in the bay and rises to 5 to 7 kcal/mol (a carbon), 7 (an ether's oxygen) or 11 (a
/// thioether's sulfur); turned towards the CH2's own ring nitrogen it stays low, and it rests square to the ring.
/// MMFF94's torsion terms about the bond rise only 0.6 to 0.9 kcal/mol and put their highs off the plane, where the
/// relaxed molecule rests. A peri nitrogen in a fused five-ring, as at an imidazo[4,5-c]pyridin-4-yl, opens the bay
/// but keeps the shape.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the CH2's carbon, oxygen or sulfur substituent to the CH2's ring nitrogen: −2.2 cos θ + 1.7 cos 2θ −
    /// 1.0 cos 3θ, least near ±96° (−1.742), low in the plane beside the nitrogen (−1.5) and most at 180° (4.9), over
    /// the fused carbon. Shaped on the relaxed MMFF94 scans about 8-(methoxymethyl)-1,7-naphthyridine's and
    /// 5-(methoxymethyl)pyrido[3,4-b]pyrazine's CH2–C bonds.
    /// </summary>
    private static readonly DihedralForm PeriNitrogenAzinylMethylForm = new(-2.2, 1.7, -1.0, -1.742, 4.9);

    /// <summary>
    /// A CH2 whose one heavy substituent is a tetrahedral carbon, or an oxygen or a sulfur with two neighbours and a
    /// tetrahedral carbon on its other side, against an aromatic carbon of a six-membered ring whose two ring neighbours are a ring nitrogen with
    /// two neighbours and a carbon with three aromatic neighbours, one of which, across the fusion, is a planar ring
    /// nitrogen with two neighbours: the dihedral from the substituent to the CH2's ring nitrogen; else null.
    /// </summary>
    private static (int, int, int, int)? PeriNitrogenAzinylMethyl(PerceivedMolecule molecule, BondEnds bond)
    {
        var kinds = molecule.Kinds;
        if (
            SixRingArylMethylene(molecule, bond) is not var (carbon, ringCarbon, substituent, first, second)
            || !(
                kinds[substituent] == EndKind.Alkyl
                || (
                    kinds[substituent] is EndKind.Oxygen or EndKind.Sulfur
                    && HeavyNeighbours(molecule, substituent) == 2
                    && IsAlkylBeyond(molecule, substituent, carbon)
                )
            )
        )
            return null;
        var (nitrogen, fused) = IsRingNitrogen(molecule, first) ? (first, second) : (second, first);
        return IsRingNitrogen(molecule, nitrogen) && PeriRing(molecule, fused, ringCarbon, nitrogen: true) > 0
            ? (substituent, carbon, ringCarbon, nitrogen)
            : null;
    }
}
