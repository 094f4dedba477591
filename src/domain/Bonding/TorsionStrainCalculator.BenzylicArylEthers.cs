using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// A benzylic carbon that carries one tetrahedral carbon besides its aryl ring, across its bond to
    /// <paramref name="oxygen" />, as fluoxetine's or a 1-aryloxy-1-arylalkane's CH. Against an aryl ether's oxygen it
    /// takes the branched carbon's term, its ring weighing as a chain does: lowest with the carbon's hydrogen near syn
    /// to the ether's ring, highest where the chain or the carbon's ring meets it. Chosen on 1-phenoxy-1-phenylethane's
    /// relaxed scan of the MMFF94 force field, each point minimised from several starts with the bond held.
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
}
