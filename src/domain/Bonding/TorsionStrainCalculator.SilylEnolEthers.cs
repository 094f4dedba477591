using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The C–O bond of a silyl enol ether. The wide angle at the oxygen swings the silicon's substituents out over the
/// double bond when the silicon eclipses it, against the hydrogen or the substituent cis to the oxygen on the far
/// carbon, and over the oxygen's carbon's other substituent when the silicon stands anti. Where that substituent is a
/// hydrogen, as on an aldehyde's silyl enol ether or a vinyl silyl ether, the silicon rests anti and the bond is
/// highest near syn, where an alkyl enol ether's twofold term would put a second minimum. Where it is a methyl or a
/// carbon of the double bond's six-membered ring, as on an acetone's or a cyclohexanone's silyl enol ether, both
/// planar forms clash and the silicon rests a quarter to a third of a turn from the double bond, syn highest and anti
/// a little below it. So the relaxed scans of the MMFF94 force field about these bonds put them. A five-membered
/// ring's wider angle outside the ring clears both clashes and leaves the turn nearly free, while a larger ring's
/// carbon, or an open chain's CH2, beside the oxygen crowds the anti form more: neither is read here.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the double bond's far carbon to the silicon, where the oxygen's carbon carries a hydrogen:
    /// 2.9 cos θ − 0.8 cos 2θ + 0.2 cos 3θ, lowest anti and highest syn, level from syn to a sixth of a turn either
    /// side. Fitted to relaxed MMFF94 scans about the C–O bonds of tert-butyldimethyl(vinyloxy)silane and
    /// (E)-(but-1-en-1-yloxy)tert-butyldimethylsilane, each point minimised with the dihedral held.
    /// </summary>
    private static readonly SideChainForm SilylEnolEtherAnti = new(2.9, -0.8, 0.2);

    /// <summary>
    /// From the double bond's far carbon to the silicon, where the oxygen's carbon carries a methyl or a ring carbon:
    /// 0.5 cos θ + 0.6 cos 2θ − 0.2 cos 3θ, lowest some 110° from syn and highest syn. Fitted to relaxed MMFF94 scans
    /// about the C–O bonds of tert-butyl(cyclohex-1-en-1-yloxy)dimethylsilane and
    /// tert-butyldimethyl(prop-1-en-2-yloxy)silane, each point minimised with the dihedral held.
    /// </summary>
    private static readonly SideChainForm SilylEnolEtherSkew = new(0.5, 0.6, -0.2);

    /// <summary>
    /// Such a bond: the dihedral from the double bond's far carbon, across the C–O bond, to the silicon, and the form
    /// that the oxygen's carbon's other substituent chooses; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, SideChainForm Form)? SilylEnolEtherDihedral(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (carbon, oxygen, _, onOxygen) in bond.BothWays)
        {
            if (
                elements[carbon] != AtomicNumber.Carbon
                || elements[oxygen] != AtomicNumber.Oxygen
                || kinds[carbon] == EndKind.Aryl
                || shapes[carbon] != TorsionShape.Planar
                || partners[carbon] < 0
                || elements[partners[carbon]] != AtomicNumber.Carbon
                || kinds[partners[carbon]] == EndKind.Aryl
                || adjacency[oxygen].Distinct().Count() != 2
                || onOxygen is not [var silicon]
                || elements[silicon] != AtomicNumber.Silicon
                || adjacency[silicon].Distinct().Count() != 4
            )
                continue;
            var partner = partners[carbon];
            int[] others = [.. adjacency[carbon].Distinct().Where(atom => atom != oxygen && atom != partner)];
            if (others is not [var other])
                continue;
            if (elements[other] == AtomicNumber.Hydrogen)
                return ((partner, carbon, oxygen, silicon), SilylEnolEtherAnti);
            if (
                kinds[other] == EndKind.Alkyl
                && RingThrough(adjacency, other, carbon, partner) switch
                {
                    6 => true,
                    0 => adjacency[other].TrueForAll(atom => atom == carbon || elements[atom] == AtomicNumber.Hydrogen),
                    _ => false,
                }
            )
                return ((partner, carbon, oxygen, silicon), SilylEnolEtherSkew);
        }

        return null;
    }

    /// <summary>
    /// The size of the smallest ring through the atom's two neighbours <paramref name="first" /> and
    /// <paramref name="second" />, or 0 where no path joins them but through the atom.
    /// </summary>
    private static int RingThrough(IReadOnlyList<List<int>> adjacency, int first, int atom, int second)
    {
        var steps = new Dictionary<int, int> { [atom] = 0, [first] = 1 };
        var open = new Queue<int>([first]);
        while (open.TryDequeue(out var next))
            foreach (var beyond in adjacency[next])
            {
                if (steps.ContainsKey(beyond))
                    continue;
                steps[beyond] = steps[next] + 1;
                if (beyond == second)
                    return steps[beyond] + 1;
                open.Enqueue(beyond);
            }

        return 0;
    }
}
