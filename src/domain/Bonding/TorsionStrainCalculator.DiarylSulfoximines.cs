namespace Tavrel.Domain.Bonding;

/// <summary>
/// An aromatic ring's carbon between two ring carbons that carry a hydrogen, bonded to a sulfoximine's sulfur whose
/// other substituents are an oxygen bonded to nothing else, a nitrogen with a double bond to the sulfur and another
/// aromatic ring's carbon, as S,S-diphenylsulfoximine's aryl–S bonds: the other ring's carbon rests about a sixth of a
/// turn out of the ring's plane, on either face, and the bond is highest with it in the plane. The ring's two sides
/// alike, the bond turns as a twofold rotor with a fourfold part that lifts the perpendicular form.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the other ring's carbon to a ring atom beside the bond: cos 2θ + 0.81 cos 4θ, lowest near ±54° and ±126°.
    /// Fitted to the relaxed MMFF94 scan about S,S-diphenylsulfoximine's aryl–S bond, each point minimised with the
    /// dihedral held.
    /// </summary>
    private static readonly DihedralForm DiarylSulfoximineAryl = new(0, 1, 0, -0.9643210, 1.81, 0.81);

    /// <summary>
    /// Such a bond: the dihedral from the other ring's carbon, across the bond, to a ring atom beside it; else null.
    /// </summary>
    private static (int, int, int, int)? DiarylSulfoximineDihedral(PerceivedMolecule molecule, BondEnds bond) =>
        DiarylSulfoximineEnds(molecule, bond) is var (ring, sulfur, first, _, _, aryl)
            ? (aryl, sulfur, ring, first)
            : null;

    /// <summary>
    /// An aromatic ring's carbon between two ring carbons that carry a hydrogen, bonded to a sulfoximine's sulfur whose
    /// other substituents are an oxygen bonded to nothing else, a nitrogen with a double bond to the sulfur and another
    /// aromatic ring's carbon: the ring's carbon, the sulfur, its two ring neighbours, the oxygen and the other ring's
    /// carbon; else null.
    /// </summary>
    private static (int Ring, int Sulfur, int First, int Second, int Oxygen, int Aryl)? DiarylSulfoximineEnds(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        foreach (var (ring, sulfur, neighbours, _) in bond.BothWays)
            if (
                molecule.Kinds[ring] == EndKind.Aryl
                && neighbours is [var first, var second]
                && RingCarbonWithHydrogen(molecule, first)
                && RingCarbonWithHydrogen(molecule, second)
                && SulfoximineGroup(molecule, sulfur, ring, EndKind.Aryl) is var (oxygen, _, aryl)
            )
                return (ring, sulfur, first, second, oxygen, aryl);

        return null;
    }
}
