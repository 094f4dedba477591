using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A six-membered aromatic ring's carbon between a ring carbon that carries a hydrogen and one that carries a
/// tetrahedral carbon, a fluorine, a chlorine, a bromine or an alkoxy group's oxygen, bonded to a sulfoximine's sulfur
/// whose other substituents are an oxygen bonded to nothing else, a nitrogen with a double bond to the sulfur and a
/// tetrahedral carbon, as S-methyl-S-(2-methylphenyl)sulfoximine's, a 2-chlorophenyl's or a 2-methoxyphenyl's. Beside a
/// methyl the sulfoximine's oxygen rests near the ring's plane on the methyl's side with the carbon perpendicular to
/// the ring, and the bond is highest with the carbon near the methyl; beside a chlorine or a bromine the oxygen rests
/// in the plane over the CH with the carbon gauche to the halogen; beside a fluorine or a methoxy group the oxygen
/// rests near the plane over the CH with the carbon a sixth of a turn from the substituent, and the bond is highest
/// with the nitrogen near it. The sulfur is a stereocentre, so each end of a turn reads on its own: the oxygen's form
/// and the carbon's, each to the substituted ring carbon, together hold the bond's onefold, twofold and threefold parts
/// at the phases that the stereocentre sets.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the sulfoximine's oxygen to a ring carbon that carries a tetrahedral carbon: −0.27 cos θ − cos 2θ −
    /// 0.11 cos 3θ. It and the carbon's form are fitted together to the relaxed MMFF94 scan about
    /// S-methyl-S-(2-methylphenyl)sulfoximine's aryl–S bond, each point minimised with the dihedral held, keeping the
    /// record's arrangement about the sulfur.
    /// </summary>
    private static readonly SideChainForm OrthoMethylSulfoximineOxygen = new(-0.27, -1, -0.11);

    /// <summary>From the sulfoximine's carbon to it: 0.39 cos θ + 0.02 cos 2θ + 0.57 cos 3θ.</summary>
    private static readonly SideChainForm OrthoMethylSulfoximineCarbon = new(0.39, 0.02, 0.57);

    /// <summary>
    /// From the sulfoximine's oxygen to a ring carbon that carries a chlorine or a bromine: −0.11 cos θ − 0.48 cos 2θ −
    /// 0.37 cos 3θ. It and the carbon's form are fitted together to the relaxed MMFF94 scans about the aryl–S bonds of
    /// S-(2-chlorophenyl)-S-methylsulfoximine and S-(2-bromophenyl)-S-methylsulfoximine, made as the methyl's.
    /// </summary>
    private static readonly SideChainForm OrthoHaloSulfoximineOxygen = new(-0.11, -0.48, -0.37);

    /// <summary>From the sulfoximine's carbon to it: 0.09 cos θ − 0.16 cos 2θ + cos 3θ.</summary>
    private static readonly SideChainForm OrthoHaloSulfoximineCarbon = new(0.09, -0.16, 1);

    /// <summary>
    /// From the sulfoximine's oxygen to a ring carbon that carries a fluorine or an alkoxy group's oxygen:
    /// −0.03 cos θ − 0.32 cos 2θ − 0.53 cos 3θ. It and the carbon's form are fitted together to the relaxed MMFF94 scan
    /// about S-(2-methoxyphenyl)-S-methylsulfoximine's aryl–S bond, made as the methyl's.
    /// </summary>
    private static readonly SideChainForm OrthoAlkoxySulfoximineOxygen = new(-0.03, -0.32, -0.53);

    /// <summary>From the sulfoximine's carbon to it: −0.55 cos θ − 0.31 cos 2θ + cos 3θ.</summary>
    private static readonly SideChainForm OrthoAlkoxySulfoximineCarbon = new(-0.55, -0.31, 1);

    /// <summary>
    /// Such a bond: the sulfur, the ring's carbon and the substituted ring carbon, and the sulfoximine's oxygen and
    /// carbon, each with the form that the ring carbon's substituent chooses; else null.
    /// </summary>
    private static (
        (int, int, int) Bond,
        (int, SideChainForm) Oxygen,
        (int, SideChainForm) Carbon
    )? OrthoArylSulfoximine(PerceivedMolecule molecule, BondEnds bond)
    {
        if (SixRingArylSulfoximine(molecule, bond) is not var (sulfur, ring, first, second, oxygen, carbon))
            return null;
        foreach (var (substituted, other) in (ReadOnlySpan<(int, int)>)[(first, second), (second, first)])
            if (RingCarbonWithHydrogen(molecule, other) && OrthoSulfoximineForms(molecule, substituted) is var (o, c))
                return ((sulfur, ring, substituted), (oxygen, o), (carbon, c));

        return null;
    }

    /// <summary>
    /// The oxygen's and the carbon's forms that a ring carbon's substituent beside the bond chooses: a tetrahedral
    /// carbon's, a chlorine's or a bromine's, or a fluorine's or an alkoxy group's; else null.
    /// </summary>
    private static (SideChainForm Oxygen, SideChainForm Carbon)? OrthoSulfoximineForms(
        PerceivedMolecule molecule,
        int atom
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        if (elements[atom] != AtomicNumber.Carbon || adjacency[atom].Distinct().Count() != 3)
            return null;
        if (HalogenOn(molecule, atom) is { } halogen)
            return halogen == AtomicNumber.Fluorine
                ? (OrthoAlkoxySulfoximineOxygen, OrthoAlkoxySulfoximineCarbon)
                : (OrthoHaloSulfoximineOxygen, OrthoHaloSulfoximineCarbon);
        foreach (var other in adjacency[atom])
            if (kinds[other] == EndKind.Alkyl)
                return (OrthoMethylSulfoximineOxygen, OrthoMethylSulfoximineCarbon);
            else if (
                elements[other] == AtomicNumber.Oxygen
                && adjacency[other].Distinct().Count() == 2
                && CarriesAlkyl(kinds, adjacency[other])
            )
                return (OrthoAlkoxySulfoximineOxygen, OrthoAlkoxySulfoximineCarbon);
        return null;
    }
}
