using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The aryl–aryl bond from a ring of six that carries an alkoxy group beside the bond to a ring of five's carbon whose
/// ring atoms beside the bond are both CHs, as a furan's or an N-alkylpyrrole's C3, or a pyrazole's, an isoxazole's or
/// an isothiazole's C4. The alkoxy group's oxygen meets a ring CH across far more softly than a methyl does, and its
/// lone pairs find the CH's hydrogen, so the rings rest some 40° from coplanar with the oxygen turned towards one CH,
/// and are highest both perpendicular and coplanar. Where one CH leads on round the ring to a ring nitrogen with two
/// neighbours, as a pyrazole's or an isoxazole's C3, the oxygen rests turned towards that CH, its lone pairs beside
/// the nitrogen's, and is highest coplanar against the other; where neither does, as about a furan's or a pyrrole's
/// C3, it rests as well towards either. Beside an isothiazole's C5, which leads on to the sulfur, the rings rest as
/// about a thiophene's C3.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the ring atom that carries the alkoxy group, about the aryl–aryl axis, to the ring CH across that does not
    /// lead on to a ring nitrogen with two neighbours, in kcal/mol: lowest some 140° from syn to it, 2.9 syn to it, 1.2
    /// syn to the other CH and 1.7 perpendicular. Shaped on the relaxed scan of 4-(2-methoxyphenyl)-1-methylpyrazole's
    /// aryl–aryl bond (RDKit's MMFF94, each 30° point minimised with the dihedral held, from the build and 48 embedded
    /// conformers, swept from every point's minimum to every other until nothing falls).
    /// </summary>
    private static readonly DihedralForm OrthoAlkoxyArylAzoleCarbonRing = new(
        0.719,
        -0.025,
        0.023,
        -1.38197,
        1.695,
        0.768,
        0.21
    );

    /// <summary>
    /// As <see cref="OrthoAlkoxyArylAzoleCarbonRing" />, to the ring CH across that leads on round the ring to a carbon,
    /// where the other leads on to an oxygen or a nitrogen with three neighbours: lowest some 40° from coplanar either
    /// way, 1.9 kcal/mol coplanar syn to it, 2.2 syn to the other CH and 1.3 perpendicular. Shaped on the mean of the
    /// relaxed scans of 3-(2-methoxyphenyl)furan's and 3-(2-methoxyphenyl)-1-methylpyrrole's aryl–aryl bonds, made so,
    /// each point the lower of two such scans from different starts.
    /// </summary>
    private static readonly DihedralForm OrthoAlkoxyArylFiveRingCarbon = new(
        -0.058,
        0.131,
        -0.008,
        -0.97753,
        1.348,
        0.874,
        0.277
    );

    /// <summary>
    /// The ring atom across to read an alkoxy group's form from, and the form, on a ring of five's carbon whose ring
    /// atoms <paramref name="first" /> and <paramref name="second" /> across are both carbons that carry a hydrogen and
    /// nothing else off the ring: the CH that leads on to a sulfur with two neighbours, with the 3-thienyl's form; else
    /// the CH that does not lead on to a ring nitrogen with two neighbours where the other does; else the CH that leads
    /// on to a carbon where the other does not; else none.
    /// </summary>
    private static (int Target, DihedralForm Form)? AlkoxyFiveRingAcross(
        PerceivedMolecule molecule,
        int end,
        int first,
        int second
    )
    {
        var (elements, _, _, _, adjacency) = molecule;
        if (OnwardOfCh(first) is not { } onFirst || OnwardOfCh(second) is not { } onSecond)
            return null;
        if (TwoNeighbours(onFirst, AtomicNumber.Sulfur))
            return (first, OrthoAlkoxyThien3ylRing);
        if (TwoNeighbours(onSecond, AtomicNumber.Sulfur))
            return (second, OrthoAlkoxyThien3ylRing);
        var (nitrogenFirst, nitrogenSecond) = (
            TwoNeighbours(onFirst, AtomicNumber.Nitrogen),
            TwoNeighbours(onSecond, AtomicNumber.Nitrogen)
        );
        if (nitrogenFirst != nitrogenSecond)
            return (nitrogenFirst ? second : first, OrthoAlkoxyArylAzoleCarbonRing);
        if (nitrogenFirst)
            return null;
        var (carbonFirst, carbonSecond) = (
            elements[onFirst] == AtomicNumber.Carbon,
            elements[onSecond] == AtomicNumber.Carbon
        );
        return carbonFirst == carbonSecond ? null : (carbonFirst ? first : second, OrthoAlkoxyArylFiveRingCarbon);

        // The one heavy neighbour of a ring carbon across that carries a hydrogen, on round the ring; else none.
        int? OnwardOfCh(int atom) =>
            elements[atom] == AtomicNumber.Carbon
            && adjacency[atom].Exists(neighbour => elements[neighbour] == AtomicNumber.Hydrogen)
            && HeavyBeyond(adjacency, elements, atom, end) is [var onward]
                ? onward
                : null;

        bool TwoNeighbours(int atom, AtomicNumber element) =>
            elements[atom] == element && adjacency[atom].Distinct().Count() == 2;
    }
}
