using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The aryl–S bond of a thioanisole whose ring carries a fluorine beside the sulfur on one side and a methyl on the
/// other, as 2-fluoro-6-methylthioanisole's: the methyl shuts the sulfur's carbon out of the plane on its side, while
/// the small fluorine lets it lean towards it, so the carbon rests out of the ring's plane on the fluorine's side, some
/// 50° from it, a little above that coplanar with the fluorine and perpendicular, and is highest coplanar with the
/// methyl.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the sulfur's methyl, about the aryl–S axis, to the ring atom that carries the fluorine, in kcal/mol: lowest
    /// some 48° from syn to it, 1.0 syn and perpendicular, and 9.2 anti, where the carbon meets the ring's methyl. Shaped
    /// on the scan of the whole MMFF94 force field, each point minimised with the bond held, about
    /// 2-fluoro-6-methylthioanisole's aryl–S bond.
    /// </summary>
    private static readonly DihedralForm FluoroMethylArylSulfideRing = new(
        -3.373,
        2.023,
        -0.503,
        -2.56522,
        6.463,
        0.527,
        0.037
    );

    /// <summary>
    /// From a thioether's sulfur, bonded to an aromatic carbon of a ring of six and to a methyl, where one ring atom
    /// beside the aromatic carbon carries a fluorine and the other a methyl: from the sulfur's methyl to the fluorine's
    /// ring atom; else none.
    /// </summary>
    private static (int, int, int, int)? FluoroMethylArylSulfide(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, _, adjacency) = molecule;
        foreach (var (carbon, sulfur, ring, beside, substituted) in ArylSulfideOrthos(molecule, bond))
        {
            if (HeavyBeyond(adjacency, elements, carbon, sulfur).Length != 0 || substituted is not [var methylated])
                continue;
            var methyl = HeavyBeyond(adjacency, elements, methylated, ring)
                .Where(atom => IsOrthoGroup(molecule, atom, methylated))
                .ToArray();
            if (methyl is not [var group] || elements[group] != AtomicNumber.Carbon)
                continue;
            var fluorinated = Array.Find(beside, atom => atom != methylated);
            if (FluorineOrAlkoxy(molecule, fluorinated, ring) == AtomicNumber.Fluorine)
                return (carbon, sulfur, ring, fluorinated);
        }

        return null;
    }
}
