using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An aromatic carbon's bond to the flat nitrogen of an open-chain N-methyl- or N-ethyl-N-aryl urea whose second
/// nitrogen carries two carbons and whose ring carries a carbon, a chlorine or a bromine on one carbon beside the
/// nitrogen and nothing on the other, as 1,1,3-trimethyl-3-(2-methylphenyl)urea's, the ring across the urea from the
/// oxygen. The ortho group meets the carbonyl or the N-alkyl carbon whenever the ring lies in the urea's plane, and the
/// second nitrogen's carbons, which crowd the carbonyl's side, meet the ring's face when it stands perpendicular, so
/// the ring rests about 30° out of the plane with its bare side towards the carbonyl, a little higher with its ortho
/// group there, and stands highest perpendicular. With the ring on the oxygen's side it meets no carbonyl carbon and is
/// read as any other aryl amide's.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the carbonyl carbon to the ring's bare carbon beside the nitrogen: −0.815 cos θ − 2.390 cos 2θ
    /// − 0.094 cos 3θ + 3.202 cos 4θ + 0.051 cos 6θ, lowest 38° either side of the plane with the bare carbon towards the
    /// carbonyl, highest perpendicular. Shaped on the relaxed scans of the MMFF94 force field about the N–aryl bonds of
    /// 1,1,3-trimethyl-3-(2-methylphenyl)urea and 1-(2-chlorophenyl)-1,3,3-trimethylurea.
    /// </summary>
    private static readonly DihedralForm OneOrthoUreaAryl = new(
        -0.815,
        -2.390,
        -0.094,
        -4.044,
        5.543,
        Fourfold: 3.202,
        Sixfold: 0.051
    );

    /// <summary>
    /// An aromatic carbon on one ring of six whose two heavy ring neighbours are carbons, one carrying no third heavy
    /// atom and the other a tetrahedral carbon, a chlorine or a bromine on no ring with it, against a flat nitrogen whose
    /// other two ends are a carbon with a double bond to an oxygen and a nitrogen besides, that nitrogen carrying two
    /// tetrahedral carbons, and a methyl or a CH2, the two on no ring with the nitrogen: the dihedral from the carbonyl
    /// carbon across the nitrogen and the aromatic carbon to its bare ring neighbour, with the carbonyl's oxygen; else
    /// null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, int Oxygen)? OneOrthoUreaArylBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        foreach (var (ring, nitrogen, neighbours, across) in bond.BothWays)
        {
            if (
                ArylAmideEnds(molecule, ring, neighbours, nitrogen, across)
                    is not
                    (var one, var other, var acyl, var alkyl)
                || elements[one] != AtomicNumber.Carbon
                || elements[other] != AtomicNumber.Carbon
                || !ClosesRingWithout(adjacency, one, other, ring, 4)
                || ClosesRingWithout(adjacency, one, other, ring, 3)
                || HeavyBeyond(adjacency, elements, alkyl, nitrogen).Length > 1
                || !CarriesDialkylNitrogen(acyl, nitrogen)
            )
                continue;
            var (bare, substituted) =
                HeavyBeyond(adjacency, elements, one, ring).Length == 1 ? (one, other) : (other, one);
            if (
                HeavyBeyond(adjacency, elements, bare, ring).Length == 1
                && HeavyBeyond(adjacency, elements, substituted, ring) is [var first, var second]
                && OrthoGroup(substituted, first, second, ring)
            )
                return ((acyl, nitrogen, ring, bare), partners[acyl]);
        }

        return null;

        // Whether, of the ortho carbon's two heavy atoms besides the ring carbon, the one off the ring is a tetrahedral
        // carbon, a chlorine or a bromine that closes no second ring with it.
        bool OrthoGroup(int carbon, int first, int second, int ringCarbon)
        {
            var (group, onRing) = ClosesRingWithout(adjacency, first, ringCarbon, carbon, 4)
                ? (second, first)
                : (first, second);
            return (
                    kinds[group] == EndKind.Alkyl
                    || elements[group] == AtomicNumber.Chlorine
                    || elements[group] == AtomicNumber.Bromine
                )
                && ClosesRingWithout(adjacency, onRing, ringCarbon, carbon, 4)
                && !ClosesRingWithout(adjacency, group, onRing, carbon, 6);
        }

        bool CarriesDialkylNitrogen(int acyl, int excluded)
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
