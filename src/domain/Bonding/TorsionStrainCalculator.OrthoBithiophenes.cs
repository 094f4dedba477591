using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The bond between two thiophenes' C2 atoms where a methyl, a chlorine or a bromine sits on a C3 beside it, as
/// 3,3′-dimethyl-2,2′-bithiophene's: a ring of five's wider angles outside the ring turn the substituent towards the
/// other ring, where it meets the ring carbon across far harder than the sulfur, whose larger bond lengths hold it
/// back. The rings rest near perpendicular, some 90° from the ring carbon across, and are highest with the substituent
/// syn to that carbon; the 2-arylthiophene's forms, read from the ring carbon across in place of the sulfur, follow it.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// Between an aromatic carbon of a thiophene whose ring atoms beside the bond are its sulfur and a carbon that
    /// carries a methyl, a chlorine or a bromine, and an aromatic carbon of another thiophene whose ring atoms beside
    /// the bond are its sulfur and a carbon that carries a hydrogen, a methyl, a chlorine or a bromine: from the
    /// substituted ring atom to the ring carbon across, with the 2-arylthiophene's form of the substituent,
    /// <see cref="OrthoMethylArylthiopheneRing" /> or <see cref="OrthoHalogenArylthiopheneRing" />, as it stands.
    /// Nothing was shaped on these. Else none.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? OrthoBithiophene(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (ring, other, beside, across) in bond.BothWays)
        {
            if (
                kinds[ring] != EndKind.Aryl
                || kinds[other] != EndKind.Aryl
                || ThiopheneC3(ring, beside) is not var (near, sulfur)
                || ThiopheneC3(other, across) is not var (far, farSulfur)
                || OrthoBiarylGroup(molecule, near, ring, sulfur) is not { } group
                || !IsOrthoGroup(molecule, group, near)
            )
                continue;
            var farOff = HeavyBeyond(adjacency, elements, far, other);
            if (
                farOff.Length == 2
                && (
                    OrthoBiarylGroup(molecule, far, other, farSulfur) is not { } farGroup
                    || !IsOrthoGroup(molecule, farGroup, far)
                )
            )
                continue;
            var form =
                elements[group] == AtomicNumber.Carbon ? OrthoMethylArylthiopheneRing : OrthoHalogenArylthiopheneRing;
            return ((near, ring, other, far), form);
        }

        return null;

        // The ring carbon beside a thiophene's C2 whose other ring atom beside it is the ring's sulfur, the two closing
        // a ring of five with it; else none.
        (int Carbon, int Sulfur)? ThiopheneC3(int end, int[] ringAtoms)
        {
            if (ringAtoms is not [var first, var second] || !ClosesRingOfFive(molecule, end, first, second))
                return null;
            bool Thioether(int atom) =>
                elements[atom] == AtomicNumber.Sulfur && adjacency[atom].Distinct().Count() == 2;
            return Thioether(first) && elements[second] == AtomicNumber.Carbon ? (second, first)
                : Thioether(second) && elements[first] == AtomicNumber.Carbon ? (first, second)
                : null;
        }
    }
}
