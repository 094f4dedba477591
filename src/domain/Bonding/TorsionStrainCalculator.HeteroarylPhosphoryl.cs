using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A heteroaryl ring's carbon beside one ring nitrogen with two neighbours, its other ring neighbour a carbon that
/// carries a hydrogen or a ring nitrogen that carries a substituent, bonded to an uncharged phosphoryl group's phosphorus whose other substituents are ester oxygens
/// and amide nitrogens, as dimethyl pyridin-2-ylphosphonate's: the P=O bond rests in the ring's plane on the carbon's
/// side, away from the nitrogen's lone pair, and reads highest in the plane on the nitrogen's side, where a phenyl's,
/// alike on both sides, reads the two in-plane forms alike.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the P=O oxygen to the ring's nitrogen: 0.79 cos θ + 0.07 cos 2θ + 0.14 cos 3θ, highest syn. Fitted to the
    /// relaxed scan of the MMFF94 force field about dimethyl pyridin-2-ylphosphonate's aryl–P bond.
    /// </summary>
    private static readonly SideChainForm HeteroarylPhosphorylOxygen = new(0.79, 0.07, 0.14);

    /// <summary>
    /// Such a bond, as <see cref="ArylPhosphorylBond" /> takes an aryl ring's: the dihedral from the P=O oxygen, across
    /// the bond, to the ring's nitrogen with two neighbours, where the ring's other atom beside the bond is a carbon
    /// that carries a hydrogen or a nitrogen that carries a substituent other than hydrogen, as an
    /// N-methylimidazol-2-yl's; else null.
    /// </summary>
    private static (int, int, int, int)? HeteroarylPhosphorylDihedral(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, _, adjacency) = molecule;
        if (ArylPhosphorylBond(molecule, bond) is not var (phosphorus, ring, onPhosphorus, neighbours))
            return null;
        if (neighbours is not [var first, var second])
            return null;
        foreach (var (nitrogen, other) in (ReadOnlySpan<(int, int)>)[(first, second), (second, first)])
            if (
                elements[nitrogen] == AtomicNumber.Nitrogen
                && adjacency[nitrogen].Distinct().Count() == 2
                && (
                    elements[other] == AtomicNumber.Carbon
                        && adjacency[other].Exists(atom => elements[atom] == AtomicNumber.Hydrogen)
                    || elements[other] == AtomicNumber.Nitrogen
                        && adjacency[other].Distinct().Count() == 3
                        && !adjacency[other].Exists(atom => elements[atom] == AtomicNumber.Hydrogen)
                )
            )
                return (Array.Find(onPhosphorus, atom => IsTerminalOxygen(molecule, atom)), phosphorus, ring, nitrogen);

        return null;
    }
}
