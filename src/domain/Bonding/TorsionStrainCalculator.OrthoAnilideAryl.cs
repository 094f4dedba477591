using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An aromatic carbon's bond to the flat nitrogen of an open-chain N-alkyl anilide, formanilide or carbamate whose ring
/// carries a third heavy atom on one or both carbons beside the nitrogen, as the chloroacetanilide herbicides' 2,6-dialkyl
/// rings (alachlor's, metolachlor's, dimethachlor's), a 2,4-dimethylthiophen-3-yl's (dimethenamid's) or an
/// N-methyl-N-(2-methylphenyl)acetamide's. The nitrogen's carbonyl and its alkyl carbon both lie in the amide's plane,
/// so that an ortho group meets one or the other on whichever side the ring turns it, and the ring stands
/// perpendicular to the amide, free over a broad floor 30° either way, and rises steeply only near the plane, far
/// above the conjugation that the twofold term of two planar ends would reward there; with one ortho group the plane
/// is only half as high, but as steep. Read on the dihedral from the acyl carbon to either ring neighbour, the two
/// alike half a turn apart. A ring with a hydrogen on both carbons beside the nitrogen, as N-methylacetanilide's, turns
/// only part way out of the plane and is read by the open anilides' own terms; a urea's, whose second nitrogen's
/// carbons crowd the acyl carbon's side so that the ring rests 30° from perpendicular, where it stands half as high as
/// in the plane, is read by the crowded N-aryl ureas' term where both ring carbons beside the nitrogen carry a group.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the acyl carbon to a ring neighbour of the nitrogen's carbon: 7.862 cos 2θ + 4.262 cos 4θ + 1.441 cos 6θ,
    /// lowest at ±90°, highest in the plane. Shaped on the relaxed scans of the MMFF94 force field about the N–aryl
    /// bonds of N-(2,6-dimethylphenyl)-N-methylacetamide and 2-chloro-N-(2,6-diethylphenyl)-N-methylacetamide.
    /// </summary>
    private static readonly DihedralForm OrthoAnilideAryl = new(
        0,
        7.862,
        0,
        -5.041,
        13.565,
        Fourfold: 4.262,
        Sixfold: 1.441
    );

    /// <summary>
    /// An aromatic carbon whose two heavy ring neighbours, one or both, carry a third heavy atom, on one ring of five
    /// or six,
    /// against a flat nitrogen whose other two ends are a carbon with a double bond to an oxygen and no second
    /// nitrogen, and a tetrahedral carbon, the two on no ring with the nitrogen: the dihedral from the acyl carbon across the nitrogen and the
    /// aromatic carbon to one of its ring neighbours; else null.
    /// </summary>
    private static (int, int, int, int)? OrthoAnilideArylBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, _, adjacency) = molecule;
        foreach (var (ring, nitrogen, neighbours, across) in bond.BothWays)
        {
            if (
                ArylAmideEnds(molecule, ring, neighbours, nitrogen, across) is not (var first, var second, var acyl, _)
                || HeavyBeyond(adjacency, elements, first, ring).Length < 2
                    && HeavyBeyond(adjacency, elements, second, ring).Length < 2
                || !ClosesRingWithout(adjacency, first, second, ring, 4)
            )
                continue;
            if (!CarriesNitrogenBeside(acyl, nitrogen))
                return (acyl, nitrogen, ring, first);
        }

        return null;

        bool CarriesNitrogenBeside(int acyl, int excluded)
        {
            foreach (var neighbour in adjacency[acyl])
                if (neighbour != excluded && elements[neighbour] == AtomicNumber.Nitrogen)
                    return true;
            return false;
        }
    }

    /// <summary>
    /// Whether <paramref name="ring" /> is an aromatic carbon with two heavy ring neighbours
    /// <paramref name="neighbours" /> against a flat nitrogen whose two ends <paramref name="across" /> are a carbon
    /// with a double bond to an oxygen and a tetrahedral carbon, the two on no ring with the nitrogen, as an N-aryl
    /// amide's, a carbamate's or a urea's: the two ring neighbours, the carbonyl carbon and the tetrahedral one; else
    /// null.
    /// </summary>
    private static (int First, int Second, int Acyl, int Alkyl)? ArylAmideEnds(
        PerceivedMolecule molecule,
        int ring,
        int[] neighbours,
        int nitrogen,
        int[] across
    )
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        if (
            kinds[ring] != EndKind.Aryl
            || neighbours is not [var first, var second]
            || elements[nitrogen] != AtomicNumber.Nitrogen
            || shapes[nitrogen] != TorsionShape.Conjugated
            || across is not [var one, var other]
            || AcylOrThioacylAndOther(molecule, one, other) is not (var acyl, var alkyl)
            || elements[partners[acyl]] != AtomicNumber.Oxygen
            || kinds[alkyl] != EndKind.Alkyl
            || ClosesRingWithout(adjacency, alkyl, acyl, nitrogen, LactamRingBonds)
        )
            return null;
        return (first, second, acyl, alkyl);
    }
}
