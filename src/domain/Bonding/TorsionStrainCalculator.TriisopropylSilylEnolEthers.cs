using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The C–O bond of a triisopropylsilyl enol ether whose oxygen's carbon carries an aromatic ring that closes no ring
/// with the double bond, as acetophenone's. The silicon rests square to the double bond, as a smaller silyl group's
/// does, but its three branched carbons reach the ring's hydrogens beside the bond at anti, so anti stands well above
/// syn, where the silicon's groups only lie over the double bond's far CH2.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the double bond's far carbon to the silicon: −0.6 cos θ + 1.47 cos 2θ − 0.22 cos 3θ, lowest square to
    /// the double bond, anti some 1.5 kcal/mol above syn. Fitted to relaxed MMFF94 scans about the C–O bonds of the
    /// triisopropylsilyl enol ethers of acetophenone and 4′-chloroacetophenone, each point minimised with the dihedral
    /// held.
    /// </summary>
    private static readonly SideChainForm SilylEnolEtherTriisopropylAryl = new(-0.6, 1.47, -0.22);

    /// <summary>
    /// Whether each of the silicon's three heavy neighbours beyond the oxygen is a tetrahedral carbon with two heavy
    /// neighbours of its own besides the silicon, as a triisopropylsilyl group's.
    /// </summary>
    private static bool IsTriisopropylSilicon(PerceivedMolecule molecule, int silicon, int oxygen)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        var branched = 0;
        foreach (var carbon in HeavyBeyond(adjacency, elements, silicon, oxygen))
            if (
                elements[carbon] == AtomicNumber.Carbon
                && kinds[carbon] == EndKind.Alkyl
                && HeavyBeyond(adjacency, elements, carbon, silicon).Length == 2
            )
                branched++;
            else
                return false;
        return branched == 3;
    }
}
