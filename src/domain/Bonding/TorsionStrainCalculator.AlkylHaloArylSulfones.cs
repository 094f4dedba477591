using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A six-membered aromatic ring's carbon between a ring carbon that carries a tetrahedral carbon and one that carries a
/// chlorine or a bromine, bonded to an alkyl sulfone's sulfur, as 2-chloro-6-methylphenyl or 2-bromo-6-methylphenyl
/// methyl sulfone's aryl–S bond. Neither group leaves room for the sulfone's carbon in the ring's plane: it rests a
/// sixth of a turn out of the plane on the halogen's side, with an oxygen in the plane beside the alkyl group, and the
/// bond is highest with the carbon in the plane against the alkyl group, higher than in the plane against the
/// halogen. So it turns a whole turn before it repeats, where between two like groups the sulfone turns as a twofold
/// rotor; beside a fluorine its carbon rests in the plane. Between a bromine and a chlorine, as in 2-bromo-6-chlorophenyl
/// methyl sulfone, the larger bromine takes the alkyl group's part: the carbon rests perpendicular to the ring and is
/// highest in the plane against the bromine. An alkoxy group in the halogen's place, as in 2-methoxy-6-methylphenyl
/// methyl sulfone, rests the carbon off the plane, nearly as low in the plane beside it, and the bond rises steadily
/// from there to the plane against the alkyl group.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the sulfone's carbon to the ring carbon that carries the alkyl group: cos θ + 0.8 cos 2θ − 0.39 cos 3θ.
    /// Fitted to the relaxed MMFF94 scans about the aryl–S bonds of 2-chloro-6-methylphenyl methyl sulfone and
    /// 2-bromo-6-methylphenyl methyl sulfone, each point minimised with the dihedral held.
    /// </summary>
    private static readonly SideChainForm AlkylHaloSulfoneCarbon = new(1, 0.8, -0.39);

    /// <summary>
    /// From the sulfone's carbon to the ring carbon that carries the bromine, where the other carries a chlorine:
    /// cos θ + 0.95 cos 2θ + 0.18 cos 3θ. Fitted to the relaxed MMFF94 scan about 2-bromo-6-chlorophenyl methyl
    /// sulfone's aryl–S bond, made as the alkyl one's.
    /// </summary>
    private static readonly SideChainForm BromoChloroSulfoneCarbon = new(1, 0.95, 0.18);

    /// <summary>
    /// From the sulfone's carbon to the ring carbon that carries the alkyl group, where the other carries an alkoxy
    /// group's oxygen: cos θ + 0.34 cos 2θ − 0.06 cos 3θ. Fitted to the relaxed MMFF94 scan about
    /// 2-methoxy-6-methylphenyl methyl sulfone's aryl–S bond, made as the halogen ones'.
    /// </summary>
    private static readonly SideChainForm AlkylAlkoxySulfoneCarbon = new(1, 0.34, -0.06);

    /// <summary>
    /// Such a bond: the dihedral from the sulfone's carbon, across the bond, to the ring carbon that carries the alkyl
    /// group or the bromine, and its form; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, SideChainForm Form)? AlkylHaloArylSulfone(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        if (SixRingArylSulfone(molecule, bond) is not var (sulfur, ring, first, second, carbon))
            return null;
        foreach (var (near, other) in (ReadOnlySpan<(int, int)>)[(first, second), (second, first)])
        {
            var alkylated = DiorthoSubstituentOn(molecule, near) == DiorthoSubstituent.Alkyl;
            if (HalogenOn(molecule, other) is not { } halogen)
            {
                if (alkylated && DiorthoSubstituentOn(molecule, other) == DiorthoSubstituent.Heteroatom)
                    return ((carbon, sulfur, ring, near), AlkylAlkoxySulfoneCarbon);
                continue;
            }

            if (halogen == AtomicNumber.Fluorine)
                continue;
            if (alkylated)
                return ((carbon, sulfur, ring, near), AlkylHaloSulfoneCarbon);
            if (halogen == AtomicNumber.Chlorine && HalogenOn(molecule, near) == AtomicNumber.Bromine)
                return ((carbon, sulfur, ring, near), BromoChloroSulfoneCarbon);
        }

        return null;
    }

    /// <summary>
    /// A six-membered aromatic ring's carbon bonded to an alkyl sulfone's sulfur: the sulfur, the ring's carbon and its
    /// two ring neighbours, and the sulfone's carbon; else null.
    /// </summary>
    private static (int Sulfur, int Ring, int First, int Second, int Carbon)? SixRingArylSulfone(
        PerceivedMolecule molecule,
        BondEnds bond
    ) =>
        SixRingArylEnd(molecule, bond) is var (ring, sulfur, first, second)
        && SulfonylSubstituent(molecule, sulfur, ring) is { } carbon
        && molecule.Kinds[carbon] == EndKind.Alkyl
            ? (sulfur, ring, first, second, carbon)
            : null;
}
