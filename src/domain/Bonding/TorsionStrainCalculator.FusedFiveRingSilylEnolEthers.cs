namespace Tavrel.Domain.Bonding;

/// <summary>
/// The C–O bond of a silyl enol ether whose oxygen's carbon is an aromatic ring's neighbour in a ring of five that
/// joins that ring to the double bond, as a 1-indanone's. The five-membered ring holds the aromatic ring's hydrogen
/// beside the junction in the double bond's plane and, with its narrow angles, near the oxygen, so the silicon meets
/// it whenever it turns away from the double bond: it rests syn, eclipsing the double bond, rises slowly to a
/// quarter of a turn and steeply to its highest anti.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the double bond's far carbon to the silicon: −3.69 cos θ + 1.38 cos 2θ − 0.62 cos 3θ, lowest syn and
    /// highest anti. Fitted to relaxed MMFF94 scans about the C–O bonds of the tert-butyldimethylsilyl enol ethers of
    /// 1-indanone and 6-methoxy-1-indanone, each point minimised with the dihedral held.
    /// </summary>
    private static readonly SideChainForm SilylEnolEtherFusedFiveAryl = new(-3.69, 1.38, -0.62);
}
