namespace Tavrel.Domain.Bonding;

/// <summary>
/// A six-membered aromatic ring's carbon between a ring carbon that carries a tetrahedral carbon and one that carries a
/// fluorine, a chlorine, a bromine or an alkoxy group's oxygen, bonded to a sulfoxide's sulfur whose other substituent
/// is a tetrahedral carbon, as 2-chloro-6-methylphenyl methyl sulfoxide's, a 2-fluoro-6-methylphenyl's or a
/// 2-methoxy-6-methylphenyl's. As between two like substituents, the sulfoxide's carbon rests perpendicular to the
/// ring and is highest in its plane; but the two sides now differ. The oxygen, near the plane, turns towards the alkyl
/// group, whose hydrogens it meets, and away from the heteroatom, whose lone pairs repel it, so the perpendicular that
/// puts the oxygen on the alkyl group's side is the lower; and the carbon meets the alkyl group harder than the
/// heteroatom in the plane. So the like-pair forms, each to the alkyl
/// group's ring carbon, take a onefold part each: the oxygen's low towards the alkyl group, the carbon's low away
/// from it.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the sulfoxide's oxygen to the ring carbon that carries the alkyl group: −0.44 cos θ + 0.26 cos 2θ. It and
    /// the carbon's form are fitted together to the relaxed MMFF94 scans about the aryl–S bonds of
    /// 2-chloro-6-methylphenyl methyl sulfoxide and 2-fluoro-6-methylphenyl methyl sulfoxide, each point minimised with
    /// the dihedral held, keeping the record's arrangement about the sulfur.
    /// </summary>
    private static readonly SideChainForm AlkylHaloArylSulfoxideOxygen = new(-0.44, 0.26, 0);

    /// <summary>From the sulfoxide's carbon to it: 0.46 cos θ + cos 2θ, highest eclipsing the alkyl group.</summary>
    private static readonly SideChainForm AlkylHaloArylSulfoxideCarbon = new(0.46, 1, 0);

    /// <summary>
    /// Such a bond: the sulfur, the ring's carbon and the ring carbon that carries the alkyl group, and the
    /// sulfoxide's oxygen and carbon with their forms; else null.
    /// </summary>
    private static (
        (int, int, int) Bond,
        (int, SideChainForm) Oxygen,
        (int, SideChainForm) Carbon
    )? AlkylHaloArylSulfoxide(PerceivedMolecule molecule, BondEnds bond)
    {
        if (SixRingArylSulfoxide(molecule, bond) is not var (sulfur, ring, first, second, oxygen, carbon, one, other))
            return null;
        int? alkylSide = (one, other) switch
        {
            (DiorthoSubstituent.Alkyl, DiorthoSubstituent.Heteroatom) => first,
            (DiorthoSubstituent.Heteroatom, DiorthoSubstituent.Alkyl) => second,
            _ => null,
        };
        return alkylSide is { } side
            ? ((sulfur, ring, side), (oxygen, AlkylHaloArylSulfoxideOxygen), (carbon, AlkylHaloArylSulfoxideCarbon))
            : null;
    }
}
