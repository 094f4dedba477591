using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An aromatic carbon's bond to the flat nitrogen of an open-chain anilide whose nitrogen carries a branched alkyl
/// carbon, one with two carbons of its own outside a three-ring, as an isopropyl's, a cyclohexyl's or a piperidin-4-yl's,
/// and whose acyl carbon carries a carbon, as N-isopropylacetanilide's, propachlor's and fentanyl's, on a six-ring with
/// a hydrogen on both carbons beside the nitrogen. The branched carbon's two carbons stand either side of the amide's
/// plane and meet the ortho hydrogen whenever the ring lies in that plane, so the ring leaves it, against the
/// conjugation that wants it flat, and rests half way to perpendicular over a floor from 30° to 60°; perpendicular,
/// where the conjugation is lost, it stands 0.7 to 2.9 kcal/mol higher, the less the longer the acyl chain or with a
/// heteroatom across a ring branch, and it stands highest in the plane. Read on the dihedral from the acyl carbon to either ring neighbour, the two alike half a turn apart. A
/// carbamate's ring, as methyl N-isopropyl-N-phenylcarbamate's, is turned out of the plane by the same branch, but
/// rests nearer it, 41° out, and stands highest perpendicular, a little above the plane. A straight-chain
/// N-alkyl, as N-methylacetanilide's, stays near the plane and is read as before, as are a cyclopropyl, whose small
/// ring keeps its carbons off the ring, a five-ring's aryl, whose ortho hydrogens splay away, and formanilides, whose
/// acyl end crowds the ring less.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the acyl carbon to a ring neighbour of the nitrogen's carbon: 0.888 cos 2θ + 2.095 cos 4θ + 0.382 cos 6θ,
    /// lowest 44° either side of the plane, highest in it. Shaped on the relaxed scans of the MMFF94 force field about
    /// the N–aryl bonds of N-cyclohexyl-N-phenylacetamide and N-cyclohexyl-N-phenylpropanamide, which stand 2.4 and 1.7
    /// kcal/mol high perpendicular.
    /// </summary>
    private static readonly DihedralForm BranchedAnilideAryl = new(
        0,
        0.888,
        0,
        -2.099,
        3.365,
        Fourfold: 2.095,
        Sixfold: 0.382
    );

    /// <summary>
    /// The same dihedral for a carbamate: −0.707 cos 2θ + 2.477 cos 4θ + 0.247 cos 6θ, lowest 41° either side of the
    /// plane, highest perpendicular. Shaped on the relaxed scans of the MMFF94 force field about the N–aryl bonds of
    /// methyl N-isopropyl-N-phenylcarbamate and methyl N-cyclohexyl-N-phenylcarbamate.
    /// </summary>
    private static readonly DihedralForm BranchedCarbamateAryl = new(
        0,
        -0.707,
        0,
        -2.580,
        2.937,
        Fourfold: 2.477,
        Sixfold: 0.247
    );

    /// <summary>
    /// An aromatic carbon whose two heavy ring neighbours are carbons that carry no third heavy atom, on one ring of
    /// six, against a flat nitrogen whose other two ends are a carbon with a double bond to an oxygen and, besides the
    /// nitrogen, a carbon or an oxygen that carries a tetrahedral carbon, and a tetrahedral carbon with two heavy
    /// neighbours besides the nitrogen and on no three-ring, the two on no ring with the nitrogen: the dihedral from
    /// the acyl carbon across the nitrogen and the aromatic carbon to one of its ring neighbours, with the anilide's
    /// form or the carbamate's; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? BranchedAnilideArylBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        foreach (var (ring, nitrogen, neighbours, across) in bond.BothWays)
        {
            if (BareAnilideEnds(molecule, ring, neighbours, nitrogen, across) is not (var first, var acyl, var alkyl))
                continue;
            if (
                HeavyBeyond(adjacency, elements, alkyl, nitrogen).Length == 2
                && !InThreeRing(adjacency, alkyl)
                && AcylForm(acyl, nitrogen, partners[acyl]) is { } form
            )
                return ((acyl, nitrogen, ring, first), form);
        }

        return null;

        // The anilide's form where the acyl carbon's one heavy atom besides the nitrogen and its oxygen is a carbon,
        // the carbamate's where it is an oxygen on a tetrahedral carbon.
        DihedralForm? AcylForm(int acyl, int excluded, int partner)
        {
            var beside = -1;
            foreach (var neighbour in adjacency[acyl].Distinct())
            {
                if (neighbour == excluded || neighbour == partner || elements[neighbour] == AtomicNumber.Hydrogen)
                    continue;
                if (beside >= 0)
                    return null;
                beside = neighbour;
            }
            if (beside < 0)
                return null;
            if (elements[beside] == AtomicNumber.Carbon)
                return BranchedAnilideAryl;
            if (elements[beside] != AtomicNumber.Oxygen)
                return null;
            foreach (var neighbour in adjacency[beside])
                if (neighbour != acyl && kinds[neighbour] == EndKind.Alkyl)
                    return BranchedCarbamateAryl;
            return null;
        }
    }

    /// <summary>
    /// Whether <paramref name="ring" /> and <paramref name="nitrogen" /> are an N-aryl amide's ends as
    /// <see cref="ArylAmideEnds" /> finds them, with the aromatic carbon's two heavy ring neighbours carbons that carry
    /// no third heavy atom, on one ring of six with it: the first of those, the carbonyl carbon and the tetrahedral one;
    /// else null.
    /// </summary>
    private static (int First, int Acyl, int Alkyl)? BareAnilideEnds(
        PerceivedMolecule molecule,
        int ring,
        int[] neighbours,
        int nitrogen,
        int[] across
    )
    {
        var (elements, _, _, _, adjacency) = molecule;
        return
            ArylAmideEnds(molecule, ring, neighbours, nitrogen, across) is (var first, var second, var acyl, var alkyl)
            && elements[first] == AtomicNumber.Carbon
            && elements[second] == AtomicNumber.Carbon
            && HeavyBeyond(adjacency, elements, first, ring).Length == 1
            && HeavyBeyond(adjacency, elements, second, ring).Length == 1
            && ClosesRingWithout(adjacency, first, second, ring, 4)
            && !ClosesRingWithout(adjacency, first, second, ring, 3)
            ? (first, acyl, alkyl)
            : null;
    }
}
