using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An aromatic ring's carbon beside the ring's sulfur or oxygen, with two neighbours, bonded to a sulfoximine's sulfur
/// whose other substituents are an oxygen bonded to nothing else, a nitrogen with a double bond to the sulfur and a
/// tetrahedral carbon: beside a sulfur, where the ring's other atom beside the carbon is a carbon that carries a
/// hydrogen, as S-methyl-S-(thiophen-2-yl)sulfoximine's or a benzothiophen-2-yl's, or a nitrogen with two neighbours,
/// as a thiazol-2-yl's or a 1,3,4-thiadiazol-2-yl's; beside an oxygen, where the other is such a nitrogen, as an
/// oxazol-2-yl's or a benzoxazol-2-yl's (a furan-2-yl's is a heteroaryl sulfoximine's). Beside a thiophene's CH the
/// sulfoximine's oxygen rests near the ring's plane over the ring's sulfur with the carbon perpendicular to the ring,
/// or, nearly as low, the carbon near the plane on the sulfur's side with the oxygen over the CH, and the bond is
/// highest with the nitrogen syn to the ring's sulfur; beside a thiazole's or an oxazole's nitrogen the carbon rests in
/// the ring's plane over the nitrogen, as over a pyridin-2-yl's, and the bond is highest with the oxygen near the
/// nitrogen. The sulfur is a stereocentre, so each end of a turn reads on its own: the oxygen's form and the carbon's,
/// each to the ring's sulfur or oxygen, together hold the bond's onefold, twofold and threefold parts at the phases
/// that the stereocentre sets.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the sulfoximine's oxygen to a thiophene's sulfur: −0.72 cos θ − 0.84 cos 2θ − 0.47 cos 3θ. It and the
    /// carbon's form are fitted together to the relaxed MMFF94 scan about S-methyl-S-(thiophen-2-yl)sulfoximine's aryl–S
    /// bond, each point minimised with the dihedral held, keeping the record's arrangement about the sulfur.
    /// </summary>
    private static readonly SideChainForm ThienylSulfoximineOxygen = new(-0.72, -0.84, -0.47);

    /// <summary>From the sulfoximine's carbon to a thiophene's sulfur: −0.68 cos θ − 0.55 cos 2θ + cos 3θ.</summary>
    private static readonly SideChainForm ThienylSulfoximineCarbon = new(-0.68, -0.55, 1);

    /// <summary>
    /// From the sulfoximine's oxygen to a thiazole's sulfur: −cos θ + 0.14 cos 2θ + 0.10 cos 3θ. It and the carbon's
    /// form are fitted together to the relaxed MMFF94 scan about S-methyl-S-(thiazol-2-yl)sulfoximine's aryl–S bond,
    /// made as the thiophene's.
    /// </summary>
    private static readonly SideChainForm ThiazolylSulfoximineOxygen = new(-1, 0.14, 0.10);

    /// <summary>From the sulfoximine's carbon to a thiazole's sulfur: 0.37 cos θ − 0.61 cos 2θ + 0.33 cos 3θ.</summary>
    private static readonly SideChainForm ThiazolylSulfoximineCarbon = new(0.37, -0.61, 0.33);

    /// <summary>
    /// From the sulfoximine's oxygen to an oxazole's oxygen: −0.60 cos θ + 0.92 cos 2θ + 0.19 cos 3θ. It and the
    /// carbon's form are fitted together to the relaxed MMFF94 scan about S-methyl-S-(oxazol-2-yl)sulfoximine's aryl–S
    /// bond, made as the thiophene's.
    /// </summary>
    private static readonly SideChainForm OxazolylSulfoximineOxygen = new(-0.60, 0.92, 0.19);

    /// <summary>From the sulfoximine's carbon to an oxazole's oxygen: 0.31 cos θ − cos 2θ − 0.11 cos 3θ.</summary>
    private static readonly SideChainForm OxazolylSulfoximineCarbon = new(0.31, -1, -0.11);

    /// <summary>
    /// Such a bond: the sulfur, the ring's carbon and the ring's sulfur or oxygen, and the sulfoximine's oxygen and
    /// carbon, each with its form; else null.
    /// </summary>
    private static (
        (int, int, int) Bond,
        (int, SideChainForm) Oxygen,
        (int, SideChainForm) Carbon
    )? FiveRingSulfoximine(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (ring, sulfur, neighbours, _) in bond.BothWays)
        {
            if (
                kinds[ring] != EndKind.Aryl
                || neighbours is not [var first, var second]
                || SulfoximineGroup(molecule, sulfur, ring) is not var (oxygen, _, carbon)
            )
                continue;
            foreach (var (chalcogen, other) in (ReadOnlySpan<(int, int)>)[(first, second), (second, first)])
            {
                if (adjacency[chalcogen].Distinct().Count() != 2)
                    continue;
                var nitrogen = elements[other] == AtomicNumber.Nitrogen && adjacency[other].Distinct().Count() == 2;
                (SideChainForm, SideChainForm)? forms =
                    elements[chalcogen] == AtomicNumber.Sulfur && nitrogen
                        ? (ThiazolylSulfoximineOxygen, ThiazolylSulfoximineCarbon)
                    : elements[chalcogen] == AtomicNumber.Sulfur && RingCarbonWithHydrogen(molecule, other)
                        ? (ThienylSulfoximineOxygen, ThienylSulfoximineCarbon)
                    : elements[chalcogen] == AtomicNumber.Oxygen && nitrogen
                        ? (OxazolylSulfoximineOxygen, OxazolylSulfoximineCarbon)
                    : null;
                if (forms is var (onOxygen, onCarbon))
                    return ((sulfur, ring, chalcogen), (oxygen, onOxygen), (carbon, onCarbon));
            }
        }

        return null;
    }
}
