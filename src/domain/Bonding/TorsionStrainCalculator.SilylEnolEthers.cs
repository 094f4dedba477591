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
/// a little below it. Where it is an open chain's CH2 or a larger ring's, whose hydrogens reach further towards the
/// silicon, the anti form is the higher and the silicon rests square to the double bond, unless a carbon cis to the
/// oxygen on the far carbon raises syn again. So the relaxed scans of the MMFF94 force field about these bonds put
/// them. An aromatic ring on the oxygen's carbon, as on an acetophenone's silyl enol ether, rests the silicon square
/// to the double bond as a chain does, with syn and anti nearly level. A five-membered ring's wider angle outside the
/// ring clears both clashes and leaves the turn nearly free, and a branched carbon or a benzyl beside the oxygen turns
/// its branches or its ring away: neither is read here. A ring of six fused across an aromatic ring and the double
/// bond, as a tetralone's, holds the aromatic ring's peri hydrogen against the silicon at anti, far the highest form;
/// a larger ring lets the aromatic ring turn off and is not read so.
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
    /// From the double bond's far carbon to the silicon, where the oxygen's carbon carries a chain's CH2 on an alkyl
    /// carbon or a ring's of seven or more atoms: −0.1 cos θ + 1.2 cos 2θ − 0.3 cos 3θ, lowest square to the double bond, anti
    /// above syn. Fitted to relaxed MMFF94 scans about the C–O bonds of
    /// (but-1-en-2-yloxy)tert-butyldimethylsilane and tert-butyl(cyclohept-1-en-1-yloxy)dimethylsilane, each point
    /// minimised with the dihedral held.
    /// </summary>
    private static readonly SideChainForm SilylEnolEtherSquare = new(-0.1, 1.2, -0.3);

    /// <summary>
    /// From the double bond's far carbon to the silicon, where the oxygen's carbon carries an aromatic ring that closes
    /// no ring with the double bond, as an acetophenone's silyl enol ether: 0.36 cos θ + 0.99 cos 2θ − 0.3 cos 3θ,
    /// lowest a quarter to a third of a turn from the double bond, syn a little above anti. The flat ring takes the
    /// methyl's place, and its hydrogens beside the bond reach the silicon's substituents at anti as a chain's CH2
    /// does. Fitted to relaxed MMFF94 scans about the C–O bonds of the tert-butyldimethylsilyl enol ethers of
    /// 4′-methoxy- and 4′-chloroacetophenone, each point minimised with the dihedral held.
    /// </summary>
    private static readonly SideChainForm SilylEnolEtherAryl = new(0.36, 0.99, -0.3);

    /// <summary>
    /// From the double bond's far carbon to the silicon, where the oxygen's carbon is an aromatic ring's neighbour in a
    /// ring of six that joins that ring to the double bond, as a 1-tetralone's or a 4-chromanone's silyl enol ether:
    /// −4.6 cos θ + 3.5 cos 2θ − 1.3 cos 3θ, lowest a quarter of a turn from the double bond, a little above it syn and
    /// steeply highest anti, where the silicon's groups meet the aromatic ring's peri hydrogen, which the fused ring
    /// holds in the double bond's plane. Fitted to relaxed MMFF94 scans about the C–O bonds of the
    /// tert-butyldimethylsilyl enol ethers of 6-methoxy-1-tetralone and 4-chromanone, each point minimised with the
    /// dihedral held.
    /// </summary>
    private static readonly SideChainForm SilylEnolEtherFusedAryl = new(-4.6, 3.5, -1.3);

    /// <summary>
    /// A silyl enol ether's C–O bond: the dihedral from the double bond's far carbon to the silicon, the form it takes,
    /// and the one it takes instead where one of the far carbon's heavy substituents stands cis to the oxygen.
    /// </summary>
    private sealed record SilylEnolEther(
        (int Partner, int Carbon, int Oxygen, int Silicon) Dihedral,
        SideChainForm Form,
        SideChainForm CisForm,
        int[] FarBranches
    );

    /// <summary>Adds the bond's term, of the form that the far carbon's substituent cis to the oxygen chooses.</summary>
    private static void AddSilylEnolEtherTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        SilylEnolEther bond
    )
    {
        var (partner, carbon, oxygen, _) = bond.Dihedral;
        var form = bond.Form;
        foreach (var branch in bond.FarBranches)
            if (Math.Cos(DihedralRadians(coordinates, (oxygen, carbon, partner, branch))) > 0)
                form = bond.CisForm;
        AddOneFormTerm(strains, coordinates, bond.Dihedral, form);
    }

    /// <summary>
    /// Such a bond: the dihedral from the double bond's far carbon, across the C–O bond, to the silicon, and the forms
    /// that the oxygen's carbon's other substituent chooses; else null.
    /// </summary>
    private static SilylEnolEther? SilylEnolEtherDihedral(PerceivedMolecule molecule, BondEnds bond)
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
            var dihedral = (partner, carbon, oxygen, silicon);
            if (elements[other] == AtomicNumber.Hydrogen)
                return new(dihedral, SilylEnolEtherAnti, SilylEnolEtherAnti, []);
            if (
                kinds[other] == EndKind.Aryl
                && RingThrough(adjacency, other, carbon, partner) == 0
                && IsTriisopropylSilicon(molecule, silicon, oxygen)
            )
                return new(dihedral, SilylEnolEtherTriisopropylAryl, SilylEnolEtherTriisopropylAryl, []);
            if (kinds[other] == EndKind.Aryl && RingThrough(adjacency, other, carbon, partner) == 0)
                return new(dihedral, SilylEnolEtherAryl, SilylEnolEtherAryl, []);
            if (kinds[other] == EndKind.Aryl && RingThrough(adjacency, other, carbon, partner) == 6)
                return new(dihedral, SilylEnolEtherFusedAryl, SilylEnolEtherFusedAryl, []);
            if (kinds[other] == EndKind.Aryl && RingThrough(adjacency, other, carbon, partner) == 5)
                return new(dihedral, SilylEnolEtherFusedFiveAryl, SilylEnolEtherFusedFiveAryl, []);
            if (kinds[other] != EndKind.Alkyl)
                continue;
            int[] beyond =
            [
                .. adjacency[other].Distinct().Where(atom => atom != carbon && elements[atom] != AtomicNumber.Hydrogen),
            ];
            var ring = RingThrough(adjacency, other, carbon, partner);
            if (ring == 6 || (ring == 0 && beyond.Length == 0))
                return new(dihedral, SilylEnolEtherSkew, SilylEnolEtherSkew, []);
            if ((ring == 0 || ring >= 7) && beyond is [var chain] && kinds[chain] == EndKind.Alkyl)
                return new(
                    dihedral,
                    SilylEnolEtherSquare,
                    SilylEnolEtherSkew,
                    [
                        .. adjacency[partner]
                            .Distinct()
                            .Where(atom => atom != carbon && elements[atom] != AtomicNumber.Hydrogen),
                    ]
                );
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
