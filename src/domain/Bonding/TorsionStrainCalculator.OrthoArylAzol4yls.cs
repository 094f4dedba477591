using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The aryl–aryl bond from a ring of six with a methyl, a chlorine, a bromine or an alkoxy group beside the bond to a
/// ring of five's carbon between a ring nitrogen with two neighbours and a CH that leads on round the ring to the ring's
/// oxygen or to a nitrogen with three neighbours, as an oxazole's, an imidazole's or a 1,2,3-triazole's C4. As across
/// a pyrazole's C3, the substituent meets the nitrogen's lone pair more lightly than the CH: a methyl rests some 40°
/// from the nitrogen and is highest syn to the CH, and a chlorine, a bromine or an alkoxy group, whose lone pairs meet
/// the nitrogen's, rests turned towards the CH, as across an isoxazole's C3, whose forms it takes.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the ring atom that carries the methyl, about the aryl–aryl axis, to the ring nitrogen across, in kcal/mol:
    /// lowest some 40° from syn to it, 0.7 syn to it, 1.4 perpendicular and 2.3 syn to the CH. Shaped on the mean of
    /// the relaxed scans of 4-(2-methylphenyl)oxazole's and 1-methyl-4-(2-methylphenyl)imidazole's aryl–aryl bonds
    /// (RDKit's MMFF94, each 30° point minimised with the dihedral held, from the build and 48 embedded conformers, swept
    /// from every point's minimum to every other until nothing falls, and each point the lower of two such scans from
    /// different starts).
    /// </summary>
    private static readonly DihedralForm OrthoMethylArylAzol4ylRing = new(
        -0.545,
        -0.007,
        -0.157,
        -0.96963,
        1.398,
        0.617,
        0.086
    );

    /// <summary>
    /// Of the ring atoms <paramref name="first" /> and <paramref name="second" /> across from a ring of five's carbon
    /// <paramref name="end" />, the ring nitrogen with two neighbours, where the other is a carbon that carries a
    /// hydrogen and leads on round the ring to an oxygen with two neighbours or a nitrogen with three; else none.
    /// </summary>
    private static int? Azol4ylNitrogenAcross(PerceivedMolecule molecule, int end, int first, int second)
    {
        var (elements, _, _, _, adjacency) = molecule;
        return RingNitrogenBesideCh(
            molecule,
            end,
            first,
            second,
            next =>
                elements[next] == AtomicNumber.Oxygen && Neighbours(next) == 2
                || elements[next] == AtomicNumber.Nitrogen && Neighbours(next) == 3
        );

        int Neighbours(int atom) => adjacency[atom].Distinct().Count();
    }

    /// <summary>
    /// Of the ring atoms <paramref name="first" /> and <paramref name="second" /> across from a ring of five's carbon
    /// <paramref name="end" />, the ring nitrogen with two neighbours, where the other is a carbon that carries a
    /// hydrogen and leads on round the ring to an atom that <paramref name="onward" /> takes; else none.
    /// </summary>
    private static int? RingNitrogenBesideCh(
        PerceivedMolecule molecule,
        int end,
        int first,
        int second,
        Func<int, bool> onward
    )
    {
        var (elements, _, _, _, adjacency) = molecule;
        foreach (var (nitrogen, carbon) in new[] { (first, second), (second, first) })
            if (
                elements[nitrogen] == AtomicNumber.Nitrogen
                && adjacency[nitrogen].Distinct().Count() == 2
                && elements[carbon] == AtomicNumber.Carbon
                && adjacency[carbon].Exists(neighbour => elements[neighbour] == AtomicNumber.Hydrogen)
                && HeavyBeyond(adjacency, elements, carbon, end) is [var next]
                && onward(next)
            )
                return nitrogen;
        return null;
    }
}
