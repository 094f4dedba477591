using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An aromatic ring carbon bonded to an ether's oxygen whose other neighbour is a tetrahedral carbon, beside a ring
/// nitrogen with two neighbours, as 2-ethoxypyridine's, 4-methoxypyrimidine's, 2-ethoxythiazole's or
/// 2-methoxy-1H-imidazole's. The ether's carbon rests in the ring's plane syn to that nitrogen: there the oxygen's lone
/// pairs turn away from the nitrogen's, and the carbon stands clear of the ring. Anti to it, on the other side, the
/// oxygen's lone pairs meet the nitrogen's and the carbon meets what lies across: on a ring of six the hydrogen of the
/// ring's CH, head on, so that the energy rises steadily all the way from syn to anti, a onefold curve; on a ring of
/// five, whose wider outer angle holds the carbon farther off, an N–H or a ring sulfur, so that the curve levels off
/// past a quarter of a turn and the anti form is a shallow second well. MMFF94's terms about the bond are a twofold
/// term, lowest in the plane on either side, which puts the anti form as low as the syn one. With a second ring
/// nitrogen with two neighbours across, as a pyrimidin-2-yl ether's, both sides are alike and the twofold term stands,
/// as it does with an oxazole's ring oxygen across; an N-alkyl across is read with the N-alkyl azolyl ethers.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the ring nitrogen, about the ring–O axis, to the ether's carbon on a ring of six: (1 − cos θ) / 2, lowest
    /// syn (0) and highest anti (1).
    /// </summary>
    private static readonly DihedralForm AzinylEtherRingForm = new(-0.5, 0, 0, -0.5, 0.5);

    /// <summary>
    /// From the ring nitrogen to the ether's carbon on a ring of five: (1 − cos θ) / 2 + 0.4 (1 − cos 2θ) / 2, read
    /// from its least (syn) to its most (cos θ = −5/8, some 129° out).
    /// </summary>
    private static readonly DihedralForm AzolylEtherRingForm = new(-0.5, -0.2, 0, -0.7, 0.35625);

    /// <summary>
    /// An aromatic ring carbon on an oxygen whose other neighbour is a tetrahedral carbon, with a ring nitrogen with two
    /// neighbours beside it and, on its other side, a ring carbon with no heavy substituent in a ring of six, or an N–H
    /// or a ring sulfur in a ring of five: the dihedral from that nitrogen to the ether's carbon and the form of its
    /// ring; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? AzaarylEtherRing(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, _, adjacency) = molecule;
        foreach (var (ring, oxygen, _, _) in bond.BothWays)
        {
            if (AlkylEtherEnds(molecule, ring, oxygen) is not (var ether, var first, var second))
                continue;
            var sixRing =
                ClosesRingWithout(adjacency, first, second, ring, SixRingBonds)
                && !ClosesRingWithout(adjacency, first, second, ring, SixRingBonds - 1);
            var fiveRing =
                ClosesRingWithout(adjacency, first, second, ring, FiveRingBonds)
                && !ClosesRingWithout(adjacency, first, second, ring, FiveRingBonds - 1);
            if (!sixRing && !fiveRing)
                continue;
            foreach (var (nitrogen, other) in (ReadOnlySpan<(int, int)>)[(first, second), (second, first)])
            {
                if (elements[nitrogen] != AtomicNumber.Nitrogen || adjacency[nitrogen].Distinct().Count() != 2)
                    continue;
                if (sixRing && IsBareRingCarbon(molecule, other, ring))
                    return ((nitrogen, ring, oxygen, ether), AzinylEtherRingForm);
                if (fiveRing && IsRingSulfurOrAzoleHydrogen(molecule, other, ring))
                    return ((nitrogen, ring, oxygen, ether), AzolylEtherRingForm);
            }
        }

        return null;
    }

    /// <summary>Whether <paramref name="atom" />, beside the ether's ring carbon, is an aromatic CH.</summary>
    private static bool IsBareRingCarbon(PerceivedMolecule molecule, int atom, int ring)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        return elements[atom] == AtomicNumber.Carbon
            && kinds[atom] == EndKind.Aryl
            && HeavyBeyond(adjacency, elements, atom, ring) is [_];
    }

    /// <summary>
    /// Whether <paramref name="atom" />, beside the ether's ring carbon, is a ring sulfur with two neighbours or a ring
    /// nitrogen that carries a hydrogen.
    /// </summary>
    private static bool IsRingSulfurOrAzoleHydrogen(PerceivedMolecule molecule, int atom, int ring)
    {
        var (elements, _, _, _, adjacency) = molecule;
        var neighbours = adjacency[atom].Distinct().Count();
        return HeavyBeyond(adjacency, elements, atom, ring) is [_]
            && (
                elements[atom] == AtomicNumber.Sulfur && neighbours == 2
                || elements[atom] == AtomicNumber.Nitrogen && neighbours == 3
            );
    }
}
