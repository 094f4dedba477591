namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to the carbon of a five-membered heteroaryl ring fused to a benzene ring that lies between the ring's
/// other carbon and the fused carbon, as a 3-ethylindole's, a tryptamine's, a serotonin's or tryptophan's side chain,
/// or a 3-alkylbenzofuran's or benzothiophene's. It takes the term of the bond beside a ring heteroatom: the CH2's
/// carbon stands perpendicular to the ring, and in the ring's plane it meets the fused carbon, whose neighbour's
/// hydrogen a peri contact meets, harder than the ring's other carbon's hydrogen; but a molecule eases that contact by
/// its bond angles, so the fused carbon weighs less than at an azole's nitrogen.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// What a CH2's substituent syn to the fused carbon adds, ¼(1 + cos θ)² at this weight. Shaped on the relaxed
    /// scans about the CH2–C bonds of 3-ethylindole and of tryptamine's cation.
    /// </summary>
    private const double FusedHeteroarylBetaSynWeight = 0.25;

    /// <summary>
    /// Whether a five-membered ring's carbon, between two ring carbons, lies away from a heteroatom of its ring, and
    /// the ring is fused to another through one of them.
    /// </summary>
    private static bool IsFusedHeteroarylBetaCarbon(
        PerceivedMolecule molecule,
        int ringCarbon,
        int first,
        int second
    ) =>
        FiveRingAwayFromHeteroatom(molecule, ringCarbon, first, second) is { } fiveRing
        && (IsFusedRingAtom(molecule, fiveRing, first) || IsFusedRingAtom(molecule, fiveRing, second));
}
