using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A five-membered aromatic ring's carbon between a fused ring carbon and a ring carbon that carries a hydrogen beside
/// the ring's oxygen, nitrogen or sulfur, bonded to an uncharged phosphoryl group's phosphorus whose other substituents
/// are ester oxygens and amide nitrogens, as dimethyl benzofuran-3-ylphosphonate's or a 1-methylindol-3-yl's: the P=O
/// bond rests in the ring's plane over the CH and the bond is highest with it a quarter of a turn or more from there,
/// where a phenyl's, alike on both sides, reads the two in-plane forms alike. Beside a benzothiophene's sulfur the P=O
/// bond rests over the CH or a third of a turn from it.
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
    /// From the P=O oxygen to a benzothiophene's CH: −0.35 cos θ − 0.10 cos 2θ − cos 3θ, lowest syn and a third of a
    /// turn either side. Fitted to the relaxed MMFF94 scan about dimethyl benzothiophen-3-ylphosphonate's aryl–P bond,
    /// made as the benzofuran's.
    /// </summary>
    private static readonly SideChainForm FusedThienylPhosphorylOxygen = new(-0.35, -0.10, -1);

    /// <summary>
    /// Such a bond, as <see cref="ArylPhosphorylBond" /> takes an aryl ring's: the dihedral from the P=O oxygen, across
    /// the bond, to the ring's CH, and the form that the ring's heteroatom beside the CH chooses; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, SideChainForm Form)? FusedFiveRingPhosphoryl(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        if (
            ArylPhosphorylBond(molecule, bond) is not var (phosphorus, ring, onPhosphorus, neighbours)
            || neighbours is not [var first, var second]
            || !InFiveRing(molecule, ring, first, second)
        )
            return null;
        foreach (var (methine, fused) in (ReadOnlySpan<(int, int)>)[(first, second), (second, first)])
        {
            if (
                !RingCarbonWithHydrogen(molecule, methine)
                || elements[fused] != AtomicNumber.Carbon
                || adjacency[fused].Distinct().Count() != 3
                || !adjacency[fused].TrueForAll(atom => kinds[atom] == EndKind.Aryl)
            )
                continue;
            foreach (var atom in adjacency[methine])
            {
                if (atom == ring)
                    continue;
                var dihedral = (
                    Array.Find(onPhosphorus, other => IsTerminalOxygen(molecule, other)),
                    phosphorus,
                    ring,
                    methine
                );
                if (elements[atom] == AtomicNumber.Oxygen || elements[atom] == AtomicNumber.Nitrogen)
                    return (dihedral, FusedFiveRingPhosphorylOxygen);
                if (elements[atom] == AtomicNumber.Sulfur && adjacency[atom].Distinct().Count() == 2)
                    return (dihedral, FusedThienylPhosphorylOxygen);
            }
        }

        return null;
    }
}
