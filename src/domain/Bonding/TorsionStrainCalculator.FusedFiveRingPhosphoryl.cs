using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A five-membered aromatic ring's carbon between a fused ring carbon and a ring carbon that carries a hydrogen beside
/// the ring's oxygen or nitrogen, bonded to an uncharged phosphoryl group's phosphorus whose other substituents are
/// ester oxygens and amide nitrogens, as dimethyl benzofuran-3-ylphosphonate's or a 1-methylindol-3-yl's: the P=O bond
/// rests in the ring's plane over the CH, its esters away from the other ring's hydrogen beside the bond, and the bond
/// is highest with it a quarter of a turn or more from there, where a phenyl's, alike on both sides, reads the two
/// in-plane forms alike. A benzothiophen-3-yl's, whose larger ring sulfur widens the ring, rests otherwise.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the P=O oxygen to the ring's CH: −0.68 cos θ − cos 2θ − 0.78 cos 3θ, lowest syn. Fitted to the relaxed
    /// MMFF94 scan about dimethyl benzofuran-3-ylphosphonate's aryl–P bond, each point minimised with the dihedral held
    /// and the lower of its angle and its mirror's.
    /// </summary>
    private static readonly SideChainForm FusedFiveRingPhosphorylOxygen = new(-0.68, -1, -0.78);

    /// <summary>
    /// Such a bond, as <see cref="ArylPhosphorylBond" /> takes an aryl ring's: the dihedral from the P=O oxygen, across
    /// the bond, to the ring's CH; else null.
    /// </summary>
    private static (int, int, int, int)? FusedFiveRingPhosphorylDihedral(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        if (
            ArylPhosphorylBond(molecule, bond) is not var (phosphorus, ring, onPhosphorus, neighbours)
            || neighbours is not [var first, var second]
            || !InFiveRing(molecule, ring, first, second)
        )
            return null;
        foreach (var (methine, fused) in (ReadOnlySpan<(int, int)>)[(first, second), (second, first)])
            if (
                RingCarbonWithHydrogen(molecule, methine)
                && adjacency[methine]
                    .Exists(atom =>
                        atom != ring
                        && (elements[atom] == AtomicNumber.Oxygen || elements[atom] == AtomicNumber.Nitrogen)
                        && adjacency[atom].Distinct().Count() is 2 or 3
                    )
                && elements[fused] == AtomicNumber.Carbon
                && adjacency[fused].Distinct().Count() == 3
                && adjacency[fused].TrueForAll(atom => kinds[atom] == EndKind.Aryl)
            )
                return (Array.Find(onPhosphorus, atom => IsTerminalOxygen(molecule, atom)), phosphorus, ring, methine);

        return null;
    }
}
