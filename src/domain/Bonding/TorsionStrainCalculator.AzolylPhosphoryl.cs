using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An aromatic ring's carbon between a ring nitrogen with two neighbours and a ring oxygen or sulfur, bonded to an
/// uncharged phosphoryl group's phosphorus as <see cref="ArylPhosphorylBond" /> takes an aryl ring's, as dimethyl
/// oxazol-2-ylphosphonate's, a benzothiazol-2-yl's or a 1,3,4-oxadiazol-2-yl's: the P=O bond is highest in the ring's
/// plane on the nitrogen's side, against its lone pair, and rests anywhere from perpendicular to the ring to the plane
/// on the oxygen's or sulfur's side.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the P=O oxygen to the ring's nitrogen: 0.46 cos θ + 0.41 cos 2θ + 0.13 cos 3θ, highest syn. Fitted to the
    /// relaxed scan of the MMFF94 force field about dimethyl oxazol-2-ylphosphonate's aryl–P bond.
    /// </summary>
    private static readonly SideChainForm AzolylPhosphorylOxygen = new(0.46, 0.41, 0.13);

    /// <summary>Such a bond: the dihedral from the P=O oxygen, across the bond, to the ring's nitrogen; else null.</summary>
    private static (int, int, int, int)? AzolylPhosphorylDihedral(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, _, adjacency) = molecule;
        if (
            ArylPhosphorylBond(molecule, bond)
            is not
            (var phosphorus, var ring, var onPhosphorus, [var first, var second])
        )
            return null;
        foreach (var (nitrogen, other) in (ReadOnlySpan<(int, int)>)[(first, second), (second, first)])
            if (
                elements[nitrogen] == AtomicNumber.Nitrogen
                && (elements[other] == AtomicNumber.Oxygen || elements[other] == AtomicNumber.Sulfur)
                && adjacency[nitrogen].Distinct().Count() == 2
                && adjacency[other].Distinct().Count() == 2
            )
                return (Array.Find(onPhosphorus, atom => IsTerminalOxygen(molecule, atom)), phosphorus, ring, nitrogen);

        return null;
    }
}
