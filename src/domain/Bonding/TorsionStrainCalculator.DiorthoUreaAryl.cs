using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An aromatic carbon's bond to the flat nitrogen of an open-chain N-alkyl-N-aryl urea whose second nitrogen carries
/// two carbons and whose ring carries a third heavy atom on both carbons beside the nitrogen, as
/// 1-(2,6-dimethylphenyl)-1,3,3-trimethylurea's. The ortho groups meet the carbonyl and the N-alkyl carbon whenever the
/// ring lies in the urea's plane, so the ring leaves it, but the second nitrogen's carbons crowd the carbonyl's side
/// and meet the ortho group there when the ring stands perpendicular, so the ring rests half way between, over a floor
/// from 30° to 60°, stands about half as high perpendicular as in the plane, and highest in the plane. Read on the
/// dihedral from the carbonyl carbon to either ring neighbour, the two alike half a turn apart.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the carbonyl carbon to a ring neighbour of the nitrogen's carbon: 1.328 cos 2θ + 4.705 cos 4θ + 0.599 cos 6θ,
    /// lowest 44° either side of the plane, highest in it. Shaped on the relaxed scans of the MMFF94 force field about
    /// the N–aryl bonds of 1-(2,6-dimethylphenyl)-1,3,3-trimethylurea and 1-(2,6-dichlorophenyl)-1,3,3-trimethylurea.
    /// </summary>
    private static readonly DihedralForm DiorthoUreaAryl = new(
        0,
        1.328,
        0,
        -4.711,
        6.632,
        Fourfold: 4.705,
        Sixfold: 0.599
    );

    /// <summary>
    /// An aromatic carbon whose two heavy ring neighbours both carry a third heavy atom, on one ring of six, against a
    /// flat nitrogen whose other two ends are a carbon with a double bond to an oxygen and a nitrogen besides, that
    /// nitrogen carrying two tetrahedral carbons, and a tetrahedral carbon, the two on no ring with the nitrogen: the dihedral from
    /// the carbonyl carbon across the nitrogen and the aromatic carbon to one of its ring neighbours; else null.
    /// </summary>
    private static (int, int, int, int)? DiorthoUreaArylBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (ring, nitrogen, neighbours, across) in bond.BothWays)
        {
            if (
                ArylAmideEnds(molecule, ring, neighbours, nitrogen, across) is not (var first, var second, var acyl, _)
                || HeavyBeyond(adjacency, elements, first, ring).Length < 2
                || HeavyBeyond(adjacency, elements, second, ring).Length < 2
                || !ClosesRingWithout(adjacency, first, second, ring, 4)
                || ClosesRingWithout(adjacency, first, second, ring, 3)
            )
                continue;
            if (CarriesDialkylNitrogenBeside(acyl, nitrogen))
                return (acyl, nitrogen, ring, first);
        }

        return null;

        bool CarriesDialkylNitrogenBeside(int acyl, int excluded)
        {
            foreach (var neighbour in adjacency[acyl])
            {
                if (neighbour == excluded || elements[neighbour] != AtomicNumber.Nitrogen)
                    continue;
                var carbons = 0;
                foreach (var beyond in adjacency[neighbour].Distinct())
                    if (beyond != acyl && kinds[beyond] == EndKind.Alkyl)
                        carbons++;
                return carbons == 2;
            }
            return false;
        }
    }
}
