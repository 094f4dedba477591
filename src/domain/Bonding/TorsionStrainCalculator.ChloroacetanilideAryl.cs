using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An aromatic carbon's bond to the flat nitrogen of an open-chain chloroacetanilide, acetanilide or alkanoyl anilide
/// whose nitrogen carries a methyl or a straight chain's CH2, as 2-chloro-N-methyl-N-phenylacetamide's and
/// N-methylacetanilide's, on a six-ring with a hydrogen on both carbons beside the nitrogen. With the ring across the
/// amide from the oxygen, as these anilides rest, it leaves the amide's plane, where its ortho hydrogens meet the acyl
/// carbon's CH2Cl, methyl or CH2 on one side and the N-alkyl carbon on the other, and rests 30° to 40° out of it;
/// perpendicular, where the conjugation is lost, it stands about as high as in the plane. With the ring on the
/// oxygen's side it meets no acyl carbon, lies in the plane and is read by the bond's torsion term as before. Read on
/// the dihedral from the acyl carbon to either ring neighbour, the two alike half a turn apart. A branched carbon on
/// the nitrogen, as propachlor's, is read with the branched anilides.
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
    /// nitrogen, a carbon that carries a chlorine and no other heavy atom, or a tetrahedral carbon with at most one
    /// heavy neighbour besides it, a tetrahedral carbon, and a tetrahedral carbon with at most one heavy neighbour
    /// besides the nitrogen, a tetrahedral carbon (carrying carbons alone where the acyl carbon carries no chlorine),
    /// the two on no ring with the nitrogen: the dihedral from the acyl carbon across the nitrogen and the aromatic
    /// carbon to one of its ring neighbours, and the acyl carbon's oxygen; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, int Oxygen)? ChloroacetanilideArylBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        foreach (var (ring, nitrogen, neighbours, across) in bond.BothWays)
        {
            if (BareAnilideEnds(molecule, ring, neighbours, nitrogen, across) is not (var first, var acyl, var alkyl))
                continue;
            if (
                HeavyOthers(alkyl, nitrogen, out var beyond) is 0 or 1
                && (beyond < 0 || kinds[beyond] == EndKind.Alkyl)
                && HeavyOthers(acyl, nitrogen, out _) == 2
                && AcylCarbonEnd(acyl, nitrogen, partners[acyl]) is var end
                && (end == AcylEnd.Chloromethyl || end == AcylEnd.Chain && (beyond < 0 || CarbonsOnly(beyond, alkyl)))
            )
                return ((acyl, nitrogen, ring, first), partners[acyl]);
        }

        return null;

        // What the acyl carbon carries besides the oxygen and the nitrogen: a CH2Cl, or a methyl or a straight chain's
        // CH2.
        AcylEnd AcylCarbonEnd(int acyl, int excluded, int partner)
        {
            foreach (var neighbour in adjacency[acyl])
            {
                if (neighbour == excluded || neighbour == partner || elements[neighbour] != AtomicNumber.Carbon)
                    continue;
                var others = HeavyOthers(neighbour, acyl, out var next);
                if (others == 1 && elements[next] == AtomicNumber.Chlorine)
                    return AcylEnd.Chloromethyl;
                return kinds[neighbour] == EndKind.Alkyl && (others == 0 || others == 1 && kinds[next] == EndKind.Alkyl)
                    ? AcylEnd.Chain
                    : AcylEnd.Other;
            }
            return AcylEnd.Other;
        }

        // Whether the chain's second carbon carries carbons alone: a hydroxy or an ether on it can reach the amide.
        bool CarbonsOnly(int atom, int excluded)
        {
            foreach (var neighbour in adjacency[atom])
                if (
                    neighbour != excluded
                    && elements[neighbour] != AtomicNumber.Hydrogen
                    && elements[neighbour] != AtomicNumber.Carbon
                )
                    return false;
            return true;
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

    private enum AcylEnd
    {
        Other,
        Chloromethyl,
        Chain,
    }
}
