namespace Tavrel.Domain.Bonding;

/// <summary>
/// An alkylated azole's carbon, as a 1-methylpyrrol-2-yl's, a 1-methylindol-2-yl's or a 1-methylimidazol-2-yl's,
/// against a six-membered ring's carbon beside the ring's amine nitrogen, as 1-methyl-2-(1-methylpyrrol-2-yl)piperidine's
/// or a morpholine's or piperazine's. A chair holds the nitrogen's own substituent equatorial, gauche to the azole,
/// where a pyrrolidine's envelope or an azepane's twist lets it swing aside: with the amine nitrogen eclipsing the ring
/// nitrogen, the two nitrogens' alkyl groups meet, and the ring can only flip away from them once the bond has
/// turned a twelfth of a turn further. So beside the ring CH2's broad height against the ring nitrogen the bond rises
/// to a second, narrow wall there, three quarters as high as that CH2's.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The height of the amine nitrogen's narrow wall against the ring nitrogen, ((1 + cos θ) / 2)^16, beside the ring
    /// CH2's height of 1. Shaped on the relaxed scan of the MMFF94 force field about the CH–C2 bond of
    /// 1-methyl-2-(1-methylpyrrol-2-yl)piperidine.
    /// </summary>
    private const double AlkylAzolylPiperidineWallWeight = 0.75;

    /// <summary>The power of the wall's cosine: half its height some 24° from the eclipsing.</summary>
    private const int AlkylAzolylPiperidineWallPower = 16;

    /// <summary>The bonds from a piperidine's nitrogen round its ring to the ring's carbon beyond the bond's.</summary>
    private const int PiperidineRingBonds = 4;

    /// <summary>
    /// The weight of the amine nitrogen's wall on an alkylated azolyl azacycle's bond: <see
    /// cref="AlkylAzolylPiperidineWallWeight" /> when the saturated ring holds six atoms, else 0.
    /// </summary>
    private static double AlkylAzolylPiperidineWall(
        PerceivedMolecule molecule,
        int carbon,
        int ringCarbon,
        int nitrogen
    ) =>
        ClosesRingWithout(molecule.Adjacency, nitrogen, ringCarbon, carbon, PiperidineRingBonds)
        && !ClosesRingWithout(molecule.Adjacency, nitrogen, ringCarbon, carbon, PiperidineRingBonds - 1)
            ? AlkylAzolylPiperidineWallWeight
            : 0;
}
