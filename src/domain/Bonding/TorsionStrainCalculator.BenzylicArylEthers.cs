using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// How much a benzylic carbon's ring weighs against a methyl in the branched aryl ether's term, between a methyl's
    /// and a chain's: lowest with the carbon's hydrogen near syn to the ether's ring, highest where the chain or the
    /// carbon's ring meets it. Shaped on the relaxed scans of the MMFF94 force field about the CH–O bonds of
    /// 1-phenoxy-1-phenylethane and 1-phenoxy-1-(4-methylphenyl)butane, each point minimised from several starts
    /// with the bond held.
    /// </summary>
    private const float BenzylicArylEtherRingWeight = 1.25f;

    /// <summary>
    /// A benzylic carbon that carries one tetrahedral carbon besides its aryl ring, across its bond to
    /// <paramref name="oxygen" />, as fluoxetine's or a 1-aryloxy-1-arylalkane's CH: against an aryl ether's oxygen it
    /// takes the branched carbon's term, its ring weighing <see cref="BenzylicArylEtherRingWeight" />.
    /// </summary>
    private static bool IsBenzylicBranch(PerceivedMolecule molecule, int carbon, int oxygen, int[] ends)
    {
        var (elements, shapes, _, _, _) = molecule;
        return elements[carbon] == AtomicNumber.Carbon
            && shapes[carbon] == TorsionShape.Tetrahedral
            && ends.Length == 2
            && Array.TrueForAll(ends, end => elements[end] != AtomicNumber.Hydrogen)
            && IsBenzylicAcross(molecule, carbon, oxygen);
    }

    /// <summary>The one of a carbon's substituents that is an aryl ring's carbon; else −1.</summary>
    private static int BenzylicRing(PerceivedMolecule molecule, int[] ends) =>
        Array.FindIndex(ends, end => molecule.Kinds[end] == EndKind.Aryl) is var index and >= 0 ? ends[index] : -1;
}
