using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A six-membered aryl ring's bond to an ether's oxygen whose other neighbour is a tetrahedral carbon, with an aldehyde's,
/// a ketone's or an ester's carbonyl carbon on the ring carbon beside the oxygen, as 2′-methoxyacetophenone's,
/// 2-methoxybenzaldehyde's or methyl 2-methoxybenzoate's. The acyl group lies near the ring's plane, its oxygen or its
/// substituent towards the ether's oxygen, so it takes that side of the plane as an ortho alkyl does: the ether's
/// carbon rests in the plane anti to it, rises slowly a quarter of a turn out of the plane and steeply on towards the
/// acyl group, highest eclipsing its ring carbon, whether the ring atom on the oxygen's other side is a bare carbon or a
/// ring nitrogen. MMFF94's terms about the bond are anisole's twofold term, which puts the syn form as low as the anti
/// one and the quarter turn highest.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// An aromatic carbon of a ring of six on an oxygen whose other neighbour is a tetrahedral carbon, with a ring carbon
    /// beside it that carries, by a bond in no ring, a carbonyl carbon whose other substituent is a hydrogen, a
    /// tetrahedral carbon, an aryl carbon or an ester's oxygen, and, on its other side, a ring carbon with no heavy
    /// substituent or a ring nitrogen with two neighbours: the dihedral from the acyl-bearing ring carbon to the ether's
    /// carbon, read with the ortho alkyl's form; else null.
    /// </summary>
    private static (int, int, int, int)? OrthoAcylArylEther(PerceivedMolecule molecule, BondEnds bond)
    {
        foreach (var (aryl, oxygen, _, _) in bond.BothWays)
        {
            if (AlkylEtherRingCarbon(molecule, aryl, oxygen, SixRingBonds) is not (var ether, var first, var second))
                continue;
            foreach (var (ortho, other) in (ReadOnlySpan<(int, int)>)[(first, second), (second, first)])
                if (CarriesOrthoAcyl(molecule, ortho, aryl) && OrthoEtherNeighbour(molecule, other, aryl) == false)
                    return (ortho, aryl, oxygen, ether);
        }

        return null;
    }

    /// <summary>
    /// Whether the aromatic ring carbon <paramref name="ortho" /> carries, by a bond in no ring, a carbonyl carbon whose
    /// other substituent is a hydrogen, a tetrahedral carbon, an aryl carbon or an oxygen that carries a tetrahedral
    /// carbon, as an aldehyde's, a ketone's or an ester's.
    /// </summary>
    private static bool CarriesOrthoAcyl(PerceivedMolecule molecule, int ortho, int aryl)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        if (OrthoCarbonyl(molecule, ortho, aryl) is not (>= 0 and var acyl))
            return false;
        var (lone, substituent, others) = CarbonylNeighbours(molecule, acyl, ortho);
        if (lone != 1 || others > 1)
            return false;
        return others == 0
            || kinds[substituent] is EndKind.Alkyl or EndKind.Aryl
            || kinds[substituent] == EndKind.Oxygen
                && HeavyBeyond(adjacency, elements, substituent, acyl) is [var esterCarbon]
                && kinds[esterCarbon] == EndKind.Alkyl;
    }

    /// <summary>
    /// The carbonyl carbon that the aromatic ring carbon <paramref name="ortho" />, beside <paramref name="aryl" /> on
    /// their ring, carries by a bond in no ring; else −1. Its other heavy neighbour beyond the aryl carbon is the next
    /// ring atom, so there is at most one.
    /// </summary>
    private static int OrthoCarbonyl(PerceivedMolecule molecule, int ortho, int aryl)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        if (
            elements[ortho] != AtomicNumber.Carbon
            || kinds[ortho] != EndKind.Aryl
            || HeavyBeyond(adjacency, elements, ortho, aryl) is not [var one, var two]
        )
            return -1;
        foreach (var acyl in (ReadOnlySpan<int>)[one, two])
            if (kinds[acyl] == EndKind.Carbonyl && !ClosesRingWithout(adjacency, acyl, aryl, ortho, adjacency.Count))
                return acyl;
        return -1;
    }
}
