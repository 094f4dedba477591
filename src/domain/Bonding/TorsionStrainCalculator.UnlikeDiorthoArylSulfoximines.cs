using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A six-membered aromatic ring's carbon between two ring carbons that carry unlike groups, bonded to a sulfoximine's
/// sulfur whose other substituents are an oxygen bonded to nothing else, a nitrogen with a double bond to the sulfur
/// and a tetrahedral carbon: a tetrahedral carbon on one side and a fluorine, a chlorine or a bromine on the other, as
/// S-(2-chloro-6-methylphenyl)-S-methylsulfoximine's or a 2-bromo-6-methylphenyl's, or two different halogens, as a
/// 2-bromo-6-chlorophenyl's or a 2-chloro-6-fluorophenyl's. Each side keeps what it chooses between two like groups, so the two sides now differ and
/// the bond turns a whole turn before it repeats. Beside an alkyl group and a halogen the oxygen rests near the ring's
/// plane on the alkyl group's side, as between two alkyl groups, and the carbon a third of a turn off the plane on
/// the halogen's. A bromine, larger, keeps that rest but not the heights of the turn between, so it takes forms of its
/// own; beside two halogens the carbon rests in the plane on the smaller halogen's side, as between two
/// halogens, away from the larger one. So the oxygen's form and the carbon's, each to the alkyl group's ring carbon or
/// to the smaller halogen's, hold it.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the sulfoximine's oxygen to the ring carbon that carries the alkyl group, where the other carries a
    /// fluorine or a chlorine: −0.29 cos θ − cos 2θ + 0.68 cos 3θ. It and the carbon's form are fitted together to the
    /// relaxed MMFF94 scans about the aryl–S bonds of S-(2-chloro-6-methylphenyl)-S-methylsulfoximine and
    /// S-(2-fluoro-6-methylphenyl)-S-methylsulfoximine, each point minimised with the dihedral held, keeping the
    /// record's arrangement about the sulfur.
    /// </summary>
    private static readonly SideChainForm AlkylHaloSulfoximineOxygen = new(-0.29, -1, 0.68);

    /// <summary>From the sulfoximine's carbon to it: 0.87 cos θ − 0.6 cos 2θ − 0.86 cos 3θ.</summary>
    private static readonly SideChainForm AlkylHaloSulfoximineCarbon = new(0.87, -0.6, -0.86);

    /// <summary>
    /// From the sulfoximine's oxygen to the ring carbon that carries the alkyl group, where the other carries a bromine:
    /// −0.08 cos θ − cos 2θ + 0.35 cos 3θ. It and the carbon's form are fitted together to the relaxed MMFF94 scans
    /// about the aryl–S bonds of S-(2-bromo-6-methylphenyl)-S-methylsulfoximine, its N-methyl one,
    /// S-(2-bromo-6-ethylphenyl)-S-methylsulfoximine and S-(2-bromo-6-isopropylphenyl)-S-methylsulfoximine, made as the
    /// alkyl-and-halogen one's.
    /// </summary>
    private static readonly SideChainForm AlkylBromoSulfoximineOxygen = new(-0.08, -1, 0.35);

    /// <summary>From the sulfoximine's carbon to it: 0.28 cos θ − 0.41 cos 2θ − 0.52 cos 3θ.</summary>
    private static readonly SideChainForm AlkylBromoSulfoximineCarbon = new(0.28, -0.41, -0.52);

    /// <summary>
    /// From the sulfoximine's oxygen to the ring carbon that carries the smaller of two different halogens:
    /// 0.08 cos θ − 0.42 cos 2θ − 0.12 cos 3θ. It and the carbon's form are fitted together to the relaxed MMFF94 scans
    /// about the aryl–S bonds of S-(2-bromo-6-chlorophenyl)-S-methylsulfoximine and
    /// S-(2-chloro-6-fluorophenyl)-S-methylsulfoximine, made as the alkyl one's.
    /// </summary>
    private static readonly SideChainForm UnlikeHaloSulfoximineOxygen = new(0.08, -0.42, -0.12);

    /// <summary>From the sulfoximine's carbon to it: −0.7 cos θ − cos 2θ − 0.15 cos 3θ, lowest eclipsing it.</summary>
    private static readonly SideChainForm UnlikeHaloSulfoximineCarbon = new(-0.7, -1, -0.15);

    /// <summary>
    /// Such a bond: the sulfur, the ring's carbon and the ring carbon that carries the alkyl group or the smaller
    /// halogen, and the sulfoximine's oxygen and carbon with the forms that the two groups choose; else null. An alkoxy
    /// group on either side leaves the bond out of the class.
    /// </summary>
    private static (
        (int, int, int) Bond,
        (int, SideChainForm) Oxygen,
        (int, SideChainForm) Carbon
    )? UnlikeDiorthoArylSulfoximine(PerceivedMolecule molecule, BondEnds bond)
    {
        if (SixRingArylSulfoximine(molecule, bond) is not var (sulfur, ring, first, second, oxygen, carbon))
            return null;
        var (one, other) = (SulfoximineOrthoRank(molecule, first), SulfoximineOrthoRank(molecule, second));
        if (one == 0 || other == 0 || one == other)
            return null;
        var (reference, lesser, greater) = one < other ? (first, one, other) : (second, other, one);
        if (lesser != AlkylRank)
            return (
                (sulfur, ring, reference),
                (oxygen, UnlikeHaloSulfoximineOxygen),
                (carbon, UnlikeHaloSulfoximineCarbon)
            );
        if (greater == BromineRank)
            return (
                (sulfur, ring, reference),
                (oxygen, AlkylBromoSulfoximineOxygen),
                (carbon, AlkylBromoSulfoximineCarbon)
            );
        return ((sulfur, ring, reference), (oxygen, AlkylHaloSulfoximineOxygen), (carbon, AlkylHaloSulfoximineCarbon));
    }

    private const int AlkylRank = 1;
    private const int BromineRank = 4;

    /// <summary>
    /// What a ring carbon with three neighbours carries, in the order the class takes its reference side: 1 a
    /// tetrahedral carbon, 2 a fluorine, 3 a chlorine, 4 a bromine; 0 anything else.
    /// </summary>
    private static int SulfoximineOrthoRank(PerceivedMolecule molecule, int atom)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        if (elements[atom] != AtomicNumber.Carbon || adjacency[atom].Distinct().Count() != 3)
            return 0;
        if (HalogenOn(molecule, atom) is { } halogen)
            return halogen == AtomicNumber.Fluorine ? 2
                : halogen == AtomicNumber.Chlorine ? 3
                : BromineRank;
        foreach (var other in adjacency[atom])
            if (kinds[other] == EndKind.Alkyl)
                return AlkylRank;
        return 0;
    }
}
