using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A six-membered aromatic ring's carbon between a ring carbon that carries a fluorine and one that carries a
/// tetrahedral carbon, a chlorine or a bromine, bonded to an alkyl sulfone's sulfur, as 2-fluoro-6-methylphenyl or
/// 2-chloro-6-fluorophenyl methyl sulfone's aryl–S bond. The small fluorine lets the sulfone's carbon lie in the ring's
/// plane beside it, its two oxygens straddling the plane on the other side, and the bond is highest with the carbon
/// in the plane against the larger group; a sulfone between two alike groups turns as a twofold rotor instead.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the sulfone's carbon to the ring carbon that carries the fluorine: −cos θ + 0.16 cos 2θ − 0.15 cos 3θ,
    /// lowest syn. Fitted to the relaxed MMFF94 scans about the aryl–S bonds of 2-fluoro-6-methylphenyl methyl sulfone
    /// and 2-chloro-6-fluorophenyl methyl sulfone, each point minimised with the dihedral held.
    /// </summary>
    private static readonly SideChainForm FluoroCrowdedSulfoneCarbon = new(-1, 0.16, -0.15);

    /// <summary>
    /// Such a bond: the dihedral from the sulfone's carbon, across the bond, to the ring carbon that carries the
    /// fluorine; else null.
    /// </summary>
    private static (int, int, int, int)? FluoroCrowdedArylSulfone(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        if (SixRingArylSulfone(molecule, bond) is not var (sulfur, ring, first, second, carbon))
            return null;
        foreach (var (fluorinated, other) in (ReadOnlySpan<(int, int)>)[(first, second), (second, first)])
        {
            if (HalogenOn(molecule, fluorinated) != AtomicNumber.Fluorine)
                continue;
            var crowding = HalogenOn(molecule, other) is { } halogen
                ? halogen != AtomicNumber.Fluorine
                : elements[other] == AtomicNumber.Carbon
                    && adjacency[other].Distinct().Count() == 3
                    && adjacency[other].Exists(atom => kinds[atom] == EndKind.Alkyl);
            if (crowding)
                return (carbon, sulfur, ring, fluorinated);
        }

        return null;
    }
}
