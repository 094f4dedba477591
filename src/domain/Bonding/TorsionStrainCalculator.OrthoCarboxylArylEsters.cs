using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A six-membered aryl ring's bond to an ester's oxygen, on the side of the ester that carries the ring, with a
/// carboxylic acid or an ester on the ring carbon beside the oxygen, as aspirin's or methyl 2-acetoxybenzoate's. An aryl
/// ester's carbonyl carbon already turns out of the ring's plane, whose hydrogens it meets there; with a carboxyl
/// beside it, the syn form in the plane drives the ester's carbonyl into that carboxyl, head on, and the anti form keeps
/// the ring's hydrogen against it. So the ester's carbonyl carbon rests near a quarter of a turn out of the plane,
/// rises slowly to the anti form and steeply to the syn one, highest eclipsing the carboxyl's ring carbon. MMFF94's terms
/// about the bond are a twofold term, lowest in the plane on either side, which puts both planar forms lowest.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the carboxyl-bearing ring carbon, about the ring–O axis, to the ester's carbonyl carbon: 0.171 cos θ +
    /// 0.299 cos 2θ + 0.127 cos 3θ, read from its least (some 82° out) to its most (syn).
    /// </summary>
    private static readonly DihedralForm OrthoCarboxylArylEsterForm = new(0.171, 0.299, 0.127, -0.31533, 0.597);

    /// <summary>
    /// An aromatic carbon of a ring of six on an oxygen whose other neighbour is an ester's carbonyl carbon, with a ring
    /// carbon beside it that carries, by a bond in no ring, a carboxylic acid's or an ester's carbonyl carbon, and, on its
    /// other side, an aromatic carbon with no heavy substituent: the dihedral from the carboxyl-bearing ring carbon to the
    /// ester's carbonyl carbon; else null.
    /// </summary>
    private static (int, int, int, int)? OrthoCarboxylArylEster(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (aryl, oxygen, _, _) in bond.BothWays)
        {
            if (
                elements[aryl] != AtomicNumber.Carbon
                || kinds[aryl] != EndKind.Aryl
                || elements[oxygen] != AtomicNumber.Oxygen
                || HeavyBeyond(adjacency, elements, oxygen, aryl) is not [var carbonyl]
                || !IsCarboxylCarbon(molecule, carbonyl, oxygen, requireAcidOrEster: false)
                || HeavyBeyond(adjacency, elements, aryl, oxygen) is not [var first, var second]
                || !ClosesRingWithout(adjacency, first, second, aryl, SixRingBonds)
                || ClosesRingWithout(adjacency, first, second, aryl, SixRingBonds - 1)
            )
                continue;
            foreach (var (ortho, other) in (ReadOnlySpan<(int, int)>)[(first, second), (second, first)])
                if (CarriesOrthoCarboxyl(molecule, ortho, aryl) && IsBareRingCarbon(molecule, other, aryl))
                    return (ortho, aryl, oxygen, carbonyl);
        }

        return null;
    }

    /// <summary>
    /// Whether the aromatic ring carbon <paramref name="ortho" /> carries, by a bond in no ring, a carbonyl carbon with
    /// a hydroxyl or an oxygen that carries a tetrahedral carbon, as a carboxylic acid's or an ester's.
    /// </summary>
    private static bool CarriesOrthoCarboxyl(PerceivedMolecule molecule, int ortho, int aryl) =>
        OrthoCarbonyl(molecule, ortho, aryl) is >= 0 and var acyl
        && IsCarboxylCarbon(molecule, acyl, ortho, requireAcidOrEster: true);

    /// <summary>
    /// Whether <paramref name="carbon" /> is a carbonyl carbon with one lone oxygen and, beyond <paramref name="from" />,
    /// at most one other heavy neighbour; with <paramref name="requireAcidOrEster" />, that neighbour is a hydroxyl's
    /// oxygen or an oxygen that carries a tetrahedral carbon.
    /// </summary>
    private static bool IsCarboxylCarbon(PerceivedMolecule molecule, int carbon, int from, bool requireAcidOrEster)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        if (elements[carbon] != AtomicNumber.Carbon || kinds[carbon] != EndKind.Carbonyl)
            return false;
        var (lone, substituent, others) = CarbonylNeighbours(molecule, carbon, from);
        if (lone != 1 || others > 1)
            return false;
        if (!requireAcidOrEster)
            return true;
        return others == 1
            && elements[substituent] == AtomicNumber.Oxygen
            && HeavyBeyond(adjacency, elements, substituent, carbon) switch
            {
                [] => true,
                [var esterCarbon] => kinds[esterCarbon] == EndKind.Alkyl,
                _ => false,
            };
    }

    /// <summary>
    /// The heavy neighbours of <paramref name="carbon" /> beyond <paramref name="from" />: how many are oxygens with no
    /// other neighbour, and the last of the others and how many there are.
    /// </summary>
    private static (int Lone, int Substituent, int Others) CarbonylNeighbours(
        PerceivedMolecule molecule,
        int carbon,
        int from
    )
    {
        var (elements, _, _, _, adjacency) = molecule;
        var (lone, substituent, others) = (0, -1, 0);
        foreach (var next in HeavyBeyond(adjacency, elements, carbon, from))
            if (elements[next] == AtomicNumber.Oxygen && adjacency[next].Distinct().Count() == 1)
                lone++;
            else
                (substituent, others) = (next, others + 1);
        return (lone, substituent, others);
    }
}
