using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A five-membered aromatic ring's carbon bonded to a sulfonyl whose other substituent is a tetrahedral carbon, beside a
/// ring atom that carries a carbon: a ring nitrogen with an alkyl or benzyl group, its other side a ring CH, as
/// 1-methyl-2-methylsulfonylpyrrole's or a 1-methylindol-2-yl's; or a ring carbon with a carbon substituent, its other
/// side the ring's sulfur or oxygen, as 3-methyl-2-methylsulfonylthiophene's or a 3-methylfuran-2-yl's. The
/// sulfonyl's carbon cannot pass the substituent: it is highest syn to it, in the ring's plane, and rests on the
/// ring's other side, where a sulfone with a hydrogen beside it rests perpendicular to the ring.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the sulfonyl's carbon to the ring atom that carries the substituent: cos θ + 0.46 cos 2θ + 0.35 cos 3θ,
    /// lowest anti. Fitted to the relaxed MMFF94 scan about 1-methyl-2-methylsulfonylpyrrole's aryl–S bond, each point
    /// minimised with the dihedral held.
    /// </summary>
    private static readonly SideChainForm CrowdedFiveRingSulfoneCarbon = new(1, 0.46, 0.35);

    /// <summary>
    /// Such a bond: the dihedral from the sulfonyl's carbon, across the bond, to the ring atom that carries the
    /// substituent; else null. A halogen beside the bond, a ring nitrogen with two neighbours on the other side, as a
    /// 1-methylimidazol-2-yl's, and a carbon substituent with a ring carbon on the other side are not of the class.
    /// </summary>
    private static (int, int, int, int)? CrowdedFiveRingSulfoneDihedral(PerceivedMolecule molecule, BondEnds bond) =>
        SulfonylBesideRingPair(
            molecule,
            bond,
            fiveRing: true,
            static (molecule, carbon) => molecule.Kinds[carbon] == EndKind.Alkyl,
            static (molecule, crowded, other) =>
            {
                var (elements, _, _, kinds, adjacency) = molecule;
                return adjacency[crowded].Distinct().Count() == 3
                    && CarriesAlkyl(kinds, adjacency[crowded])
                    && (
                        elements[crowded] == AtomicNumber.Nitrogen
                            ? elements[other] == AtomicNumber.Carbon
                                && adjacency[other].Exists(atom => elements[atom] == AtomicNumber.Hydrogen)
                            : elements[crowded] == AtomicNumber.Carbon
                                && (elements[other] == AtomicNumber.Sulfur || elements[other] == AtomicNumber.Oxygen)
                                && adjacency[other].Distinct().Count() == 2
                    );
            }
        );
}
