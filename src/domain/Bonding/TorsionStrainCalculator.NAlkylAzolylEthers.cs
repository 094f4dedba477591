using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An azole's ring carbon bonded to an ether's oxygen whose other neighbour is a tetrahedral carbon, with a ring
/// nitrogen beside it that carries a tetrahedral carbon, as 2-ethoxy-1-methylbenzimidazole's,
/// 2-methoxy-1-methylimidazole's or 5-methoxy-1-methylpyrazole's. The ether's carbon rests in the ring's plane anti to
/// the N-alkyl, syn to the ring atom on the oxygen's other side: the lone pair of an imidazole's N3, where the oxygen's
/// own lone pairs turn away from it, or a pyrazole's CH. The N-alkyl stands out from the ring of five at a wide angle,
/// so the ether's carbon meets it not only eclipsing it but all the way round, and its energy rises steadily from anti
/// to syn, a onefold curve with no well a quarter of a turn out. MMFF94's terms about the bond are a twofold term,
/// lowest in the plane on either side, which puts the syn form, where the ether's carbon meets the N-alkyl, as low as
/// the anti one; an N–H in the alkyl's place takes none of this, and its ring is not read here.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the N-alkyl's ring nitrogen, about the ring–O axis, to the ether's carbon: (1 + cos θ) / 2, lowest anti (0)
    /// and highest syn (1).
    /// </summary>
    private static readonly DihedralForm NAlkylAzolylEtherForm = new(0.5, 0, 0, -0.5, 0.5);

    /// <summary>
    /// An aromatic carbon of a ring of five on an oxygen whose other neighbour is a tetrahedral carbon, with a ring
    /// nitrogen beside it that carries a tetrahedral carbon and, on its other side, a ring nitrogen with two neighbours
    /// or a ring carbon with no heavy substituent: the dihedral from the N-alkyl's nitrogen to the ether's carbon; else
    /// null.
    /// </summary>
    private static (int, int, int, int)? NAlkylAzolylEther(PerceivedMolecule molecule, BondEnds bond)
    {
        foreach (var (ring, oxygen, _, _) in bond.BothWays)
        {
            if (AlkylEtherRingCarbon(molecule, ring, oxygen, FiveRingBonds) is not (var ether, var first, var second))
                continue;
            foreach (var (nitrogen, other) in (ReadOnlySpan<(int, int)>)[(first, second), (second, first)])
                if (
                    IsAlkylatedRingNitrogen(molecule, nitrogen, ring)
                    && OrthoEtherNeighbour(molecule, other, ring) == false
                )
                    return (nitrogen, ring, oxygen, ether);
        }

        return null;
    }

    /// <summary>
    /// Whether <paramref name="nitrogen" />, beside the ether's ring carbon, is a planar ring nitrogen with three
    /// neighbours, one of them a tetrahedral carbon and the other a planar ring atom.
    /// </summary>
    private static bool IsAlkylatedRingNitrogen(PerceivedMolecule molecule, int nitrogen, int ring)
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        return elements[nitrogen] == AtomicNumber.Nitrogen
            && shapes[nitrogen] == TorsionShape.Planar
            && HeavyBeyond(adjacency, elements, nitrogen, ring) is [var one, var two]
            && (
                kinds[one] == EndKind.Alkyl && shapes[two] == TorsionShape.Planar
                || kinds[two] == EndKind.Alkyl && shapes[one] == TorsionShape.Planar
            );
    }
}
