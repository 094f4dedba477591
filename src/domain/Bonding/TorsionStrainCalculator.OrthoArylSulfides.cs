using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The aryl–S bond of an alkyl aryl sulfide whose ring carries a methyl, a chlorine or a bromine beside the sulfur on
/// one side, as 2-methylthioanisole's or ethyl 2-chlorophenyl sulfide's: the sulfur's carbon rests near perpendicular
/// to the ring, is a little higher in its plane away from the substituent, and highest syn to it, where the two meet.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the sulfur's carbon, about the aryl–S axis, to the ring atom that carries the substituent, in kcal/mol:
    /// lowest some 90° out of the ring's plane, 1.3 to 2.1 anti to the substituent in the plane, and 5.2 to 7.4 syn to
    /// it. A rigid turn drives the carbon into the substituent, beyond the dihedral's end (the whole field tops at 52
    /// to 141 kcal/mol), which a molecule takes away by its bond angles; so this form is shaped on the scans of the
    /// whole MMFF94 force field, each point minimised with the bond held, about the aryl–S bonds of 2-methylthioanisole
    /// and 2-chlorothioanisole.
    /// </summary>
    private static readonly DihedralForm OrthoArylSulfideRing = new(
        1.636,
        1.922,
        0.494,
        -1.64069,
        4.33692,
        Fourfold: 0.285
    );

    /// <summary>
    /// From a thioether's sulfur, bonded to a tetrahedral carbon and to an aromatic carbon of a ring of six, where one
    /// ring atom beside that carbon carries a methyl, a chlorine or a bromine and the other is a carbon with no heavy
    /// substituent: from the tetrahedral carbon to the substituted ring atom; else none. Substituents on both sides
    /// meet the carbon on either side of the plane, and the bond keeps the aryl thioether's term.
    /// </summary>
    private static (int, int, int, int)? OrthoArylSulfideDihedral(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, _, adjacency) = molecule;
        foreach (var (carbon, sulfur, ring, beside, substituted) in ArylSulfideOrthos(molecule, bond))
        {
            var plain = Array.FindAll(
                beside,
                ortho =>
                    elements[ortho] == AtomicNumber.Carbon && HeavyBeyond(adjacency, elements, ortho, ring).Length == 1
            );
            if (substituted is [var near] && plain is [_])
                return (carbon, sulfur, ring, near);
        }

        return null;
    }

    /// <summary>
    /// Each way of the bond that runs from an aromatic carbon of a ring of six to a thioether's sulfur bonded to a
    /// tetrahedral carbon: that carbon, the sulfur, the ring's carbon, its ring neighbours, and those of them that
    /// carry a methyl, a chlorine or a bromine.
    /// </summary>
    private static IEnumerable<(int Carbon, int Sulfur, int Ring, int[] Beside, int[] Substituted)> ArylSulfideOrthos(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (ring, sulfur, beside, _) in bond.BothWays)
        {
            if (
                elements[sulfur] != AtomicNumber.Sulfur
                || kinds[ring] != EndKind.Aryl
                || adjacency[sulfur].Where(atom => atom != ring).Distinct().ToArray() is not [var carbon]
                || elements[carbon] != AtomicNumber.Carbon
                || kinds[carbon] != EndKind.Alkyl
                || !IsBiarylCarbon(molecule, ring, beside)
            )
                continue;
            var substituted = Array.FindAll(
                beside,
                ortho =>
                    Array.Exists(
                        HeavyBeyond(adjacency, elements, ortho, ring),
                        atom => IsOrthoGroup(molecule, atom, ortho)
                    )
            );
            yield return (carbon, sulfur, ring, beside, substituted);
        }
    }
}
