using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An open-chain secondary carbon's bond to an N-aryl amide's nitrogen, as propachlor's isopropyl or metolachlor's
/// 1-methoxypropan-2-yl on a chloroacetanilide. The nitrogen is flat and its aryl ring stands across the amide's plane,
/// so the carbon's hydrogen rests anti to the acyl carbon, turned to the ring, and its two carbons straddle the acyl
/// carbon, each a third of a turn from the hydrogen. The hydrogen eclipsing the acyl carbon, both carbons across the
/// ring, costs a little; the hydrogen perpendicular to the plane, one carbon eclipsing the acyl carbon and the other
/// against the ring, most. Read from the direction opposite the carbon's two carbons, where its hydrogen stands, to
/// the acyl carbon. A ring carbon on such a nitrogen is read with its own form, and a lactam whose aryl ring is fused
/// to it, its ring flat in the amide's plane, is left out.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the direction opposite the carbon's two carbons to the acyl carbon: −0.269 cos θ − 2.885 cos 2θ + 1.691 cos
    /// 3θ + 0.68 cos 4θ, lowest at 180°, highest near ±102°, and 0° a little under halfway up. Shaped on the relaxed
    /// scans of the MMFF94 force field about the N–CH bonds of N-isopropyl-N-phenylacetamide and
    /// 2-chloro-N-(2,6-dimethylphenyl)-N-isopropylacetamide.
    /// </summary>
    private static readonly DihedralForm BranchedAnilideNitrogen = new(
        -0.269,
        -2.885,
        1.691,
        -3.627,
        4.1404606,
        Fourfold: 0.68
    );

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons on no ring of eight or fewer with it,
    /// against a flat nitrogen whose other two neighbours are an aromatic carbon and a carbon with a double bond to an
    /// oxygen, the two on no ring with the nitrogen, as a lactam fused to its aryl ring has them: the carbon, the
    /// nitrogen, its two substituents and the acyl carbon; else null.
    /// </summary>
    private static (int Carbon, int Nitrogen, int[] Substituents, int Acyl)? BranchedAnilideNitrogenBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        if (
            SecondaryCarbonOnFlatNitrogen(molecule, bond)
                is not
                (var carbon, var nitrogen, [var first, var second] substituents, [var one, var other])
            || ClosesRingWithout(molecule.Adjacency, first, second, carbon, AnilideRingBonds)
            || AcylAndOther(molecule, one, other) is not var (acyl, aryl)
            || molecule.Kinds[aryl] != EndKind.Aryl
            || ClosesRingWithout(molecule.Adjacency, acyl, aryl, nitrogen, LactamRingBonds)
        )
            return null;
        return (carbon, nitrogen, substituents, acyl);
    }

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons, against a flat nitrogen, as an
    /// alkyl CH on an amide's or an arylamine's nitrogen: the carbon, the nitrogen, the carbon's two substituents and
    /// the nitrogen's heavy neighbours across the bond; else null.
    /// </summary>
    private static (int Carbon, int Nitrogen, int[] Substituents, int[] Across)? SecondaryCarbonOnFlatNitrogen(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, _, kinds, _) = molecule;
        foreach (var (carbon, nitrogen, substituents, across) in bond.BothWays)
            if (
                kinds[carbon] == EndKind.Alkyl
                && substituents is [var first, var second]
                && kinds[first] == EndKind.Alkyl
                && kinds[second] == EndKind.Alkyl
                && elements[nitrogen] == AtomicNumber.Nitrogen
                && shapes[nitrogen] == TorsionShape.Conjugated
            )
                return (carbon, nitrogen, substituents, across);

        return null;
    }
}
