using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The bond from a plain aryl ring to a ring of five's carbon whose ring neighbour across carries an aryl ring of its
/// own, as a 1,5-diarylpyrazole's C5–aryl bond, celecoxib's and rimonabant's among them, or a 3,4-diarylisoxazole's, as
/// valdecoxib's: the two aryl rings stand side by side, and neither turns coplanar with the ring of five without meeting
/// the other, so the rings rest near perpendicular, flat some 30° either side of it, and are highest coplanar. So does a
/// plain aryl ring between two methyls on the ring of five, as on a 3,5-dimethylisoxazole's C4. Beside a ring
/// nitrogen's or oxygen's lone pair, as about a 3,4-diarylisoxazole's C3–aryl bond, valdecoxib's, or a
/// 4,5-diaryloxazole's C5–aryl bond, the ring rests some 40° from
/// coplanar, its face against the other aryl ring's edge, and is highest perpendicular.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From a CH of the aryl ring beside the bond, about the bond, to the ring atom across that carries the other aryl
    /// ring, in kcal/mol: even between the ring's two CHs, so of two, four and six folds, lowest some 60° and 120° from
    /// it, 0.3 above that perpendicular, 1.6 a twelfth of a turn from coplanar and 7.1 coplanar. Shaped on the relaxed
    /// scan of 1,5-diphenylpyrazole's C5–phenyl bond (RDKit's MMFF94, each 30° point minimised with the dihedral held),
    /// each point the lower of it and the point a half turn away, as the phenyl's half turn maps it onto itself.
    /// </summary>
    private static readonly DihedralForm VicinalDiarylAzoleRing = new(0, 2.807, 0, -2.01067, 5.32833, 1.933, 0.588);

    /// <summary>
    /// As <see cref="VicinalDiarylAzoleRing" />, where the ring atom on the bond's other side is a ring nitrogen with two
    /// neighbours, as about a 3,4-diarylisoxazole's C3–aryl bond: the lone pair lets the ring lie near coplanar against
    /// the other aryl ring's face, so the form is lowest some 40° from coplanar, 1.5 kcal/mol above that coplanar and
    /// highest perpendicular, 2.4. Shaped on the relaxed scan of 3,4-diphenylisoxazole's C3–phenyl bond, made so, each
    /// point the lower of it and the point a half turn away.
    /// </summary>
    private static readonly DihedralForm VicinalDiarylAzoleLonePairRing = new(
        0,
        -0.457,
        0,
        -1.15281,
        1.537,
        1.117,
        0.037
    );

    /// <summary>
    /// Adds the form from each of the aryl ring's CHs beside the bond to the ring atom across that carries the other aryl
    /// ring, half of it from each, so that neither CH is the one read from.
    /// </summary>
    private static void AddVicinalDiarylAzoleTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Near, int Far, int Aryl, int Azole, int Arylated, bool LonePair) bond
    )
    {
        var form = bond.LonePair ? VicinalDiarylAzoleLonePairRing : VicinalDiarylAzoleRing;
        foreach (var beside in (ReadOnlySpan<int>)[bond.Near, bond.Far])
        {
            var dihedral = (beside, bond.Aryl, bond.Azole, bond.Arylated);
            var theta = DihedralRadians(coordinates, dihedral);
            AddDihedralShare(strains, dihedral, 0.5 * Math.Clamp(form.Scaled(theta), 0, 1));
        }
    }

    /// <summary>
    /// Between an aromatic carbon of a ring of six whose ring atoms beside the bond both carry a hydrogen and an
    /// aromatic carbon of a ring of five one of whose ring atoms beside the bond carries an aromatic ring's carbon off
    /// the ring, a nitrogen with three neighbours or a carbon, and the other is a carbon that carries a hydrogen or a
    /// methyl, a ring nitrogen that carries a methyl, as a 1-methylimidazole's N1, or, beside such a nitrogen, a
    /// ring nitrogen with two neighbours: the two CHs, the bond's atoms and the ring
    /// atom that carries the aryl ring; or, where both ring atoms beside the bond are carbons that carry a methyl, the two
    /// CHs, the bond's atoms and the first of them; and whether the ring atom beside the aryl ring's is a ring nitrogen
    /// or oxygen with two neighbours, where it is a carbon, as about a 3,4-diarylisoxazole's C3–aryl bond, whose ring rests near
    /// coplanar against the other ring's face; else none.
    /// </summary>
    private static (int Near, int Far, int Aryl, int Azole, int Arylated, bool LonePair)? VicinalDiarylAzoleBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (aryl, azole, beside, across) in bond.BothWays)
        {
            if (
                !IsBiarylCarbon(molecule, aryl, beside)
                || beside is not [var near, var far]
                || !PlainRingCarbon(near, aryl)
                || !PlainRingCarbon(far, aryl)
                || elements[azole] != AtomicNumber.Carbon
                || kinds[azole] != EndKind.Aryl
                || across is not [var first, var second]
                || !ClosesRingOfFive(molecule, azole, first, second)
            )
                continue;
            foreach (var (arylated, other) in new[] { (first, second), (second, first) })
                if (
                    CarriesAryl(arylated, azole, other)
                    && (
                        PlainRingCarbon(other, azole)
                        || MethylatedRingCarbon(other, azole)
                        || MethylatedRingNitrogen(other, azole)
                        || elements[arylated] == AtomicNumber.Nitrogen
                            && elements[other] == AtomicNumber.Nitrogen
                            && adjacency[other].Distinct().Count() == 2
                    )
                )
                    return (near, far, aryl, azole, arylated, false);
            // A carbon's aryl ring beside a ring nitrogen's or oxygen's lone pair, as a 3,4-diarylisoxazole's C4 carries
            // beside C3, or a 4,5-diaryloxazole's C4 beside C5.
            foreach (var (arylated, other) in new[] { (first, second), (second, first) })
                if (
                    elements[arylated] == AtomicNumber.Carbon
                    && CarriesAryl(arylated, azole, other)
                    && (elements[other] == AtomicNumber.Nitrogen || elements[other] == AtomicNumber.Oxygen)
                    && adjacency[other].Distinct().Count() == 2
                )
                    return (near, far, aryl, azole, arylated, true);
            // Or a methyl on either side, as a 3,5-dimethylisoxazole's C4 carries: neither ring turns coplanar past them.
            if (MethylatedRingCarbon(first, azole) && MethylatedRingCarbon(second, azole))
                return (near, far, aryl, azole, first, false);
        }

        return null;

        bool PlainRingCarbon(int atom, int from) =>
            elements[atom] == AtomicNumber.Carbon
            && HeavyBeyond(adjacency, elements, atom, from).Length == 1
            && adjacency[atom].Exists(neighbour => elements[neighbour] == AtomicNumber.Hydrogen);

        // A ring atom whose one heavy neighbour off the ring, besides the next ring atom, is a methyl.
        bool MethylatedRingCarbon(int atom, int from) =>
            elements[atom] == AtomicNumber.Carbon
            && HeavyBeyond(adjacency, elements, atom, from) is [var one, var two]
            && (IsMethyl(one, atom) || IsMethyl(two, atom));

        // A ring nitrogen with three neighbours, one of them a methyl, as a 1-methylimidazole's N1.
        bool MethylatedRingNitrogen(int atom, int from) =>
            elements[atom] == AtomicNumber.Nitrogen
            && adjacency[atom].Distinct().Count() == 3
            && HeavyBeyond(adjacency, elements, atom, from).Any(neighbour => IsMethyl(neighbour, atom));

        bool IsMethyl(int carbon, int on) =>
            elements[carbon] == AtomicNumber.Carbon
            && kinds[carbon] == EndKind.Alkyl
            && HeavyBeyond(adjacency, elements, carbon, on).Length == 0;

        // A ring nitrogen with three neighbours, or a ring carbon, whose heavy neighbour off the ring of five, besides
        // the next ring atom on round it, is an aromatic ring's carbon of a ring of its own, not one fused on.
        bool CarriesAryl(int atom, int from, int partner)
        {
            if (
                elements[atom] != AtomicNumber.Carbon
                && (elements[atom] != AtomicNumber.Nitrogen || adjacency[atom].Distinct().Count() != 3)
            )
                return false;
            if (HeavyBeyond(adjacency, elements, atom, from) is not [var one, var two])
                return false;
            bool Onward(int next) =>
                adjacency[partner]
                    .Exists(far =>
                        far != from
                        && far != next
                        && elements[far] != AtomicNumber.Hydrogen
                        && adjacency[far].Contains(next)
                    );
            var (onward, substituent) = Onward(one) ? (one, two) : (two, one);
            return Onward(onward)
                && elements[substituent] == AtomicNumber.Carbon
                && kinds[substituent] == EndKind.Aryl
                && !ClosesRingWithout(adjacency, substituent, onward, atom, 6);
        }
    }
}
