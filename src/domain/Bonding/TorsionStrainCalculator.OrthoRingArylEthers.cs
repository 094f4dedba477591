using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A six-membered aryl ring's bond to an ether's oxygen whose other neighbour is a tetrahedral carbon, with an aryl or
/// a heteroaryl ring on the ring carbon beside the oxygen, as 2-methoxybiphenyl's, 2-(2-methoxyphenyl)pyridine's,
/// 2-(2-methoxyphenyl)thiophene's or 1-(2-methoxyphenyl)pyridin-2-one's. The ortho ring stands twisted out of the
/// ring's plane, and the ether's carbon, which anisole's lone pairs hold in that plane, meets it as it turns towards
/// it: steeply from a quarter of a turn out of the plane on, hardest eclipsing the ring's carbon, where the twisted
/// ring's edge lies. With a bare ring carbon on the oxygen's other side the ether's carbon rests in a flat well from
/// anti in the plane to about a quarter of a turn out of it, lowest near the quarter turn, where it leans away from the
/// twisted ring's face and the ring can turn nearer its own conjugated form. With a ring nitrogen on the other side,
/// as in a 2-methoxy-3-arylpyridine, the nitrogen's lone pair keeps the anti planar form, as beside an ortho alkyl,
/// and the ether's carbon rises from it steadily to the syn one. MMFF94's terms about the bond are anisole's twofold
/// term, lowest in the plane on either side, which puts the syn form as low as the anti one and the quarter turn
/// highest.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the ring carbon that carries the ortho ring, about the aryl–O axis, to the ether's carbon, the other ring
    /// carbon beside the oxygen bare: 0.311 cos θ + 0.257 cos 2θ + 0.128 cos 3θ, highest syn (1), lowest some 86° from
    /// it (0) and 0.08 anti. Shaped on the relaxed scans of 2-methoxybiphenyl's, 2-(2-methoxyphenyl)pyridine's,
    /// 2-(2-methoxyphenyl)thiophene's and 1-(2-methoxyphenyl)pyridin-2-one's aryl–O bonds (RDKit's MMFF94, each 30°
    /// point minimised with the dihedral held).
    /// </summary>
    private static readonly DihedralForm OrthoRingArylEtherForm = new(0.311, 0.257, 0.128, -0.259433, 0.696);

    /// <summary>
    /// An aromatic carbon of a ring of six on an oxygen whose other neighbour is a tetrahedral carbon, with a ring
    /// carbon beside it that carries an aryl or a heteroaryl ring by a bond in no ring and, on its other side, a ring
    /// carbon with no heavy substituent or a ring nitrogen with two neighbours: the dihedral from the ring-bearing
    /// carbon to the ether's carbon and the form for that other side; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? OrthoRingArylEther(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var elements = molecule.Elements;
        foreach (var (aryl, oxygen, _, _) in bond.BothWays)
        {
            if (AlkylEtherRingCarbon(molecule, aryl, oxygen, SixRingBonds) is not (var ether, var first, var second))
                continue;
            foreach (var (ortho, other) in (ReadOnlySpan<(int, int)>)[(first, second), (second, first)])
            {
                if (CarriesOrthoRing(molecule, ortho, aryl) && OrthoEtherNeighbour(molecule, other, aryl) == false)
                    return (
                        (ortho, aryl, oxygen, ether),
                        elements[other] == AtomicNumber.Nitrogen ? OrthoAlkylArylEtherForm : OrthoRingArylEtherForm
                    );
            }
        }

        return null;
    }

    /// <summary>
    /// Whether the aromatic ring carbon <paramref name="ortho" />, beside the ether's <paramref name="aryl" /> carbon,
    /// carries a planar carbon or nitrogen of a ring of five or six by a bond that lies in no ring: one from which no
    /// path leads back to the ether's ring but through <paramref name="ortho" />.
    /// </summary>
    private static bool CarriesOrthoRing(PerceivedMolecule molecule, int ortho, int aryl)
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        if (
            elements[ortho] != AtomicNumber.Carbon
            || kinds[ortho] != EndKind.Aryl
            || HeavyBeyond(adjacency, elements, ortho, aryl) is not [var one, var two]
        )
            return false;
        foreach (var group in (ReadOnlySpan<int>)[one, two])
        {
            if (
                ClosesRingWithout(adjacency, group, aryl, ortho, adjacency.Count)
                || elements[group] != AtomicNumber.Carbon && elements[group] != AtomicNumber.Nitrogen
                || shapes[group] != TorsionShape.Planar
                || HeavyBeyond(adjacency, elements, group, ortho) is not [var near, var far]
                || shapes[near] != TorsionShape.Planar
                || shapes[far] != TorsionShape.Planar
                || !ClosesRingWithout(adjacency, near, far, group, SixRingBonds)
            )
                continue;
            return true;
        }

        return false;
    }
}
