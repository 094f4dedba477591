using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An aromatic carbon's bond to the flat nitrogen of an open-chain chloroacetanilide whose nitrogen carries a methyl
/// or a straight chain's CH2, as 2-chloro-N-methyl-N-phenylacetamide's, on a six-ring with a hydrogen on both carbons
/// beside the nitrogen. The ring leaves the amide's plane, where its ortho hydrogen meets the CH2Cl across the
/// nitrogen, and rests 30° to 40° out of it; perpendicular, where the conjugation is lost, it stands about as high as in
/// the plane, lower than an N-methylacetanilide's ring stands there. Read on the dihedral from the acyl carbon
/// to either ring neighbour, the two alike half a turn apart. A branched carbon on the nitrogen, as propachlor's, is
/// read with the branched anilides.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the acyl carbon to a ring neighbour of the nitrogen's carbon: −0.332 cos 2θ + 1.582 cos 4θ + 0.192 cos 6θ,
    /// lowest 41° either side of the plane, highest perpendicular. Shaped on the relaxed scans of the MMFF94 force
    /// field about the N–aryl bonds of 2-chloro-N-methyl-N-phenylacetamide and 2-chloro-N-ethyl-N-phenylacetamide.
    /// </summary>
    private static readonly DihedralForm ChloroacetanilideAryl = new(
        0,
        -0.332,
        0,
        -1.645,
        1.722,
        Fourfold: 1.582,
        Sixfold: 0.192
    );

    /// <summary>
    /// An aromatic carbon whose two heavy ring neighbours are carbons that carry no third heavy atom, on one ring of
    /// six, against a flat nitrogen whose other two ends are a carbon with a double bond to an oxygen and, besides the
    /// nitrogen, a carbon that carries a chlorine and no other heavy atom, and a tetrahedral carbon with at most one
    /// heavy neighbour besides the nitrogen, a tetrahedral carbon, the two on no ring with the nitrogen: the dihedral
    /// from the acyl carbon across the nitrogen and the aromatic carbon to one of its ring neighbours; else null.
    /// </summary>
    private static (int, int, int, int)? ChloroacetanilideArylBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        foreach (var (ring, nitrogen, neighbours, across) in bond.BothWays)
        {
            if (
                kinds[ring] != EndKind.Aryl
                || neighbours is not [var first, var second]
                || !AreBareSixRingCarbons(molecule, ring, first, second)
                || ArylAmideNitrogenEnds(molecule, nitrogen, across) is not (var acyl, var alkyl)
            )
                continue;
            if (
                HeavyOthers(alkyl, nitrogen, out var beyond) is 0 or 1
                && (beyond < 0 || kinds[beyond] == EndKind.Alkyl)
                && HeavyOthers(acyl, nitrogen, out _) == 2
                && CarriesChloromethyl(acyl, nitrogen, partners[acyl])
            )
                return (acyl, nitrogen, ring, first);
        }

        return null;

        bool CarriesChloromethyl(int acyl, int excluded, int partner)
        {
            foreach (var neighbour in adjacency[acyl])
            {
                if (neighbour == excluded || neighbour == partner || elements[neighbour] != AtomicNumber.Carbon)
                    continue;
                return HeavyOthers(neighbour, acyl, out var halogen) == 1 && elements[halogen] == AtomicNumber.Chlorine;
            }
            return false;
        }

        // The heavy neighbours of the atom besides the excluded one, and the last of them, or −1.
        int HeavyOthers(int atom, int excluded, out int last)
        {
            var count = 0;
            last = -1;
            foreach (var neighbour in adjacency[atom].Distinct())
                if (neighbour != excluded && elements[neighbour] != AtomicNumber.Hydrogen)
                {
                    count++;
                    last = neighbour;
                }
            return count;
        }
    }
}
