namespace Tavrel.Domain.Bonding;

/// <summary>
/// A benzylic CH2's bond to an azide's first nitrogen, as benzyl azide's: the azide stands across the ring's side of
/// the bond, the ring a quarter of a turn from the azide's middle nitrogen on either side, a little higher anti to
/// it, and highest syn, where the azide lies over the ring. The form of the dihedral θ from the ring's carbon to the
/// azide's middle nitrogen, 0.542 cos θ + 0.782 cos 2θ + 0.56 cos 3θ, read from −0.9340678 (near 76°) to 1.884
/// (syn), was shaped on the relaxed MMFF94 scan of benzyl azide.
/// </summary>
public static partial class TorsionStrainCalculator
{
    private static readonly DihedralForm BenzylAzideForm = new(0.542, 0.782, 0.56, -0.9340678, 1.884);

    /// <summary>
    /// The dihedral from the CH2's aromatic ring carbon, across the bond, to the azide's middle nitrogen, where the CH2's
    /// one heavy neighbour besides is that ring carbon; else none.
    /// </summary>
    private static (int, int, int, int)? BenzylAzide(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (methylene, nitrogen, _, across) in bond.BothWays)
            if (
                kinds[methylene] == EndKind.Alkyl
                && HeavyBeyond(adjacency, elements, methylene, nitrogen) is [var ring]
                && kinds[ring] == EndKind.Aryl
                && IsAzideNitrogen(molecule, nitrogen, across)
            )
                return (ring, methylene, nitrogen, across[0]);

        return null;
    }
}
