using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A six-membered aromatic ring's carbon between a ring carbon that carries a tetrahedral carbon and one that carries a
/// chlorine or a bromine, bonded to an alkyl sulfone's sulfur, as 2-chloro-6-methylphenyl or 2-bromo-6-methylphenyl
/// methyl sulfone's aryl–S bond. Neither group leaves room for the sulfone's carbon in the ring's plane: it rests a
/// sixth of a turn out of the plane on the halogen's side, with an oxygen in the plane beside the alkyl group, and the
/// bond is highest with the carbon in the plane against the alkyl group, higher than in the plane against the
/// halogen. So it turns a whole turn before it repeats, where between two like groups the sulfone turns as a twofold
/// rotor; beside a fluorine its carbon rests in the plane.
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
    /// Such a bond: the dihedral from the sulfone's carbon, across the bond, to the ring carbon that carries the alkyl
    /// group; else null.
    /// </summary>
    private static (int, int, int, int)? AlkylHaloArylSulfone(PerceivedMolecule molecule, BondEnds bond)
    {
        var kinds = molecule.Kinds;
        foreach (var (ring, sulfur, neighbours, _) in bond.BothWays)
        {
            if (
                kinds[ring] != EndKind.Aryl
                || neighbours is not [var first, var second]
                || !InSixRing(molecule, ring, first, second)
                || SulfonylSubstituent(molecule, sulfur, ring) is not { } carbon
                || kinds[carbon] != EndKind.Alkyl
            )
                continue;
            foreach (var (alkylated, other) in (ReadOnlySpan<(int, int)>)[(first, second), (second, first)])
                if (
                    DiorthoSubstituentOn(molecule, alkylated) == DiorthoSubstituent.Alkyl
                    && HalogenOn(molecule, other) is { } halogen
                    && halogen != AtomicNumber.Fluorine
                )
                    return (carbon, sulfur, ring, alkylated);
        }

        return null;
    }
}
