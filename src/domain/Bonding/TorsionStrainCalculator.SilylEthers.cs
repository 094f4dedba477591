using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A silyl ether's bonds about its oxygen. The silicon's long bonds and wide angle at the oxygen leave the carbon's
/// substituents no gauche form to rest in: a tetrahedral carbon's bond to the oxygen takes the anti term from the
/// carbon's heavy substituents to the silicon, the largest deciding, lowest with them anti to it, as relaxed scans of
/// the MMFF94 force field about the C–O bonds of ethyl trimethylsilyl and ethyl tert-butyldimethylsilyl ether put it;
/// and where the silicon carries a tert-butyl group beside two methyls, as a tert-butyldimethylsilyl ether's, its
/// bond to the oxygen takes the anti term from the oxygen's carbon to the tert-butyl group's, which rests anti to it,
/// as the relaxed scan about ethyl tert-butyldimethylsilyl ether's O–Si bond puts it. A trimethylsilyl group's three
/// equal methyls stay a staggered rotor.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The bond read from the carbon to the oxygen, measured to the silicon, or from the oxygen to the silicon,
    /// measured to the tert-butyl group's carbon; else null.
    /// </summary>
    private static BondEnds? SilylEtherEnds(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var read in bond.BothWays)
        {
            var (a, b, endsA, endsB) = read;
            if (
                kinds[a] == EndKind.Alkyl
                && endsA.Length is 1 or 2
                && Array.TrueForAll(endsA, atom => elements[atom] != AtomicNumber.Hydrogen)
                && IsSilylEtherOxygen(b)
            )
                return read;
            if (
                IsSilylEtherOxygen(a)
                && endsA is [var carbon]
                && kinds[carbon] == EndKind.Alkyl
                && endsB.Length == 3
                && Array.TrueForAll(endsB, atom => kinds[atom] == EndKind.Alkyl)
                && Array.FindAll(endsB, atom => CarbonsBeside(atom, b) == 3) is [var tertiary]
            )
                return read with { Ends2 = [tertiary] };
        }

        return null;

        bool IsSilylEtherOxygen(int atom) =>
            elements[atom] == AtomicNumber.Oxygen
            && adjacency[atom].Distinct().ToArray() is [var first, var second]
            && (elements[first] == AtomicNumber.Silicon) != (elements[second] == AtomicNumber.Silicon);
        int CarbonsBeside(int atom, int excluded) =>
            adjacency[atom].Distinct().Count(other => other != excluded && elements[other] == AtomicNumber.Carbon);
    }
}
