using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A fluoromethyl group's bond to an aromatic six-ring's carbon with a ring CH on one side and a crowded ring carbon
/// on the other: one that carries a methyl or another tetrahedral carbon with at most one heavy atom beyond, a
/// secondary alkyl or a trifluoromethyl, as a 2-methylbenzyl, a 4-methylpyridin-3-ylmethyl, a 2-ethylbenzyl, a
/// 2-isopropylbenzyl or a 2-(trifluoromethyl)benzyl fluoride's, or a fused carbon whose neighbour in
/// the other ring, a CH of a ring of six, holds its hydrogen beside the group, as a 1-naphthylmethyl, a
/// 4-quinolylmethyl or a 5-isoquinolylmethyl fluoride's. MMFF94's terms about the bond are a benzyl's twofold
/// (0.8 kcal/mol), lowest with the fluorine in the ring's plane either way; the whole field, relaxed, keeps the fluorine
/// off the crowded side (1.6 to 3.4 kcal/mol): it rests in the ring's plane over the ring's CH, a little higher
/// staggered against the methyl or the peri hydrogen with a hydrogen of its own in the plane there, and highest where
/// it eclipses the crowded carbon or stands perpendicular. From the fluorine to the ring's CH the form is
/// −0.4 cos θ − 0.6 cos 2θ − cos 3θ, one for both kinds of crowding; where the other ring neighbour is a ring
/// nitrogen in place of the CH, the nitrogen's part that a fluoromethyl heteroarene takes is added to it, read to the
/// nitrogen, and where the carbon across from such a nitrogen carries a halogen or a methoxy, the two sides' lone
/// pairs rest the fluorine off the plane with a form of their own. A ring carbon's halogen or methoxy, or a fused ring's nitrogen,
/// oxygen or sulfur over the group, keeps the fluorine away from its lone pairs with a form of its own, and so does a
/// fused ring of five's CH beside the group, or its nitrogen's methyl.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The form from the fluorine to the ring's CH. Shaped on the relaxed scans about the CH2–C bonds of
    /// 1-(fluoromethyl)naphthalene, 5-(fluoromethyl)quinoline, 3-(fluoromethyl)-4-methylpyridine and
    /// 1-ethyl-2-(fluoromethyl)benzene.
    /// </summary>
    private static readonly DihedralForm FluoromethylCrowdedAreneForm = SeriesForm(-0.4, -0.6, -1, 0);

    /// <summary>
    /// The form from the fluorine to the ring's CH where the ring carbon on the other side carries a halogen or a
    /// methoxy, or holds a ring's nitrogen, oxygen or sulfur across a fused bond beside the group: the fluorine keeps
    /// away from their lone pairs, lowest over the ring's CH and highest eclipsing that carbon. Shaped on the relaxed
    /// scans about the CH2–C bonds of 8-(fluoromethyl)quinoline and 1-chloro-2-(fluoromethyl)benzene.
    /// </summary>
    private static readonly DihedralForm FluoromethylLonePairAreneForm = SeriesForm(-1, 0, -0.3, 0);

    /// <summary>
    /// The form from the fluorine to the ring's CH where the ring carbon on the other side is fused to a ring of five
    /// whose CH stands beside the group, as at an indole's or a benzothiophene's C4: that hydrogen, farther off than a
    /// six-ring's peri hydrogen, keeps the fluorine from the fused side with a flatter top. Shaped on the relaxed scans
    /// about the CH2–C bonds of 4-(fluoromethyl)-1-methylindole and 4-(fluoromethyl)benzothiophene.
    /// </summary>
    private static readonly DihedralForm FluoromethylFiveRingPeriForm = SeriesForm(-1, -0.75, -0.15, 0);

    /// <summary>
    /// The form from the fluorine to a ring nitrogen beside the bond where the ring carbon on the other side is crowded
    /// as for <see cref="FluoromethylCrowdedAreneForm" />, as a 3-methylpyridin-2-ylmethyl or a 1-isoquinolylmethyl
    /// fluoride's: the sum of the nitrogen's part as a fluoromethyl heteroarene reads it and the crowded form, each
    /// from the fluorine to the atom across from the crowding; the fluorine rests off the plane, turned from the
    /// nitrogen towards the methyl or the peri hydrogen but staggered against it. Shaped on nothing of its own.
    /// </summary>
    private static readonly DihedralForm FluoromethylCrowdedAzineForm = SeriesForm(
        FluoromethylNitrogenSide - 0.4,
        FluoromethylTwofold + FluoromethylTwofoldPerLonePairSide - 0.6,
        -1,
        0
    );

    /// <summary>
    /// The form from the fluorine to a ring nitrogen beside the bond where the ring carbon on the other side carries a
    /// fluorine, a chlorine or a bromine, as a 3-chloropyridin-2-ylmethyl or a 3-bromopyrazin-2-ylmethyl fluoride's: the
    /// fluorine keeps from the lone pairs on both sides, resting off the plane a third of a turn from the nitrogen,
    /// staggered against the halogen, and highest eclipsing the halogen's carbon or a sixth of a turn from the nitrogen.
    /// Shaped on the relaxed scans about the CH2–C bonds of 3-chloro- and 3-bromo-2-(fluoromethyl)pyridine.
    /// </summary>
    private static readonly DihedralForm FluoromethylHaloAzineForm = SeriesForm(0.7, 0.5, -1, 0);

    /// <summary>
    /// The form from the fluorine to a ring nitrogen beside the bond where the ring carbon on the other side carries a
    /// methoxy, as a 3-methoxypyridin-2-ylmethyl fluoride's: the methoxy's oxygen, in the ring's plane, meets the
    /// fluorine as hard as the nitrogen does, so that the fluorine rests off the plane a third of a turn from either
    /// side and reads highest eclipsing the methoxy's carbon. Shaped on the relaxed scans about the CH2–C bonds of
    /// 2-(fluoromethyl)-3-methoxypyridine and 2-(fluoromethyl)-3-methoxypyrazine.
    /// </summary>
    private static readonly DihedralForm FluoromethylMethoxyAzineForm = SeriesForm(0, 0.65, -1, 0);

    /// <summary>
    /// The form from the fluorine to the ring's CH where the ring carbon on the other side is fused to a ring of five
    /// whose nitrogen beside it carries a methyl, as at a 1-methylindole's, a 1-methylindazole's or a
    /// 1-methylbenzimidazole's C7: the methyl stands over the group, so that the fluorine rests off the plane towards
    /// it, staggered against it, nearly as low over the ring's CH, and highest eclipsing it or a sixth of a turn from
    /// the CH. Shaped on the relaxed scans about the CH2–C bonds of 7-(fluoromethyl)-1-methylindole and
    /// 7-(fluoromethyl)-1-methylbenzimidazole.
    /// </summary>
    private static readonly DihedralForm FluoromethylPeriMethylForm = SeriesForm(0.45, -0.15, -1, 0);

    /// <summary>
    /// From a CH2's fluorine, across the bond, to the ring's CH beside an aromatic six-ring's carbon whose other ring
    /// neighbour is crowded, with <see cref="FluoromethylCrowdedAreneForm" />; else none.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? FluoromethylCrowdedArene(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        if (FluoromethylSixRingEnds(molecule, bond) is not var (fluorine, methylene, ring, first, second))
            return null;
        if (IsPlanarRingNitrogen(molecule, first) && BulkySide(second, ring))
            return ((fluorine, methylene, ring, first), FluoromethylCrowdedAzineForm);
        if (IsPlanarRingNitrogen(molecule, second) && BulkySide(first, ring))
            return ((fluorine, methylene, ring, second), FluoromethylCrowdedAzineForm);
        if (IsPlanarRingNitrogen(molecule, first) && HalogenSide(second, ring))
            return ((fluorine, methylene, ring, first), FluoromethylHaloAzineForm);
        if (IsPlanarRingNitrogen(molecule, second) && HalogenSide(first, ring))
            return ((fluorine, methylene, ring, second), FluoromethylHaloAzineForm);
        if (IsPlanarRingNitrogen(molecule, first) && MethoxySide(second, ring))
            return ((fluorine, methylene, ring, first), FluoromethylMethoxyAzineForm);
        if (IsPlanarRingNitrogen(molecule, second) && MethoxySide(first, ring))
            return ((fluorine, methylene, ring, second), FluoromethylMethoxyAzineForm);
        if (IsRingCarbonWithHydrogen(molecule, first) && CrowdedForm(second, first, ring) is { } besideFirst)
            return ((fluorine, methylene, ring, first), besideFirst);
        if (IsRingCarbonWithHydrogen(molecule, second) && CrowdedForm(first, second, ring) is { } besideSecond)
            return ((fluorine, methylene, ring, second), besideSecond);

        return null;

        // A ring carbon whose heavy neighbours besides the bond's ring carbon are the ring's next atom and either a small
        // tetrahedral carbon or, across a fused bond, a ring CH whose ring of six closes through three more planar
        // atoms; or else a halogen, a methoxy's oxygen or, across a fused bond, a ring's oxygen, sulfur or nitrogen with
        // two neighbours.
        DihedralForm? CrowdedForm(int atom, int open, int ring)
        {
            if (
                elements[atom] != AtomicNumber.Carbon
                || HeavyBeyond(adjacency, elements, atom, ring) is not [var x, var y]
            )
                return null;
            if (BulkySide(atom, ring))
                return FluoromethylCrowdedAreneForm;
            if (FiveRingPeri(atom, x, y, open, ring) || FiveRingPeri(atom, y, x, open, ring))
                return FluoromethylFiveRingPeriForm;
            if (PeriMethylNitrogen(atom, x, y, open, ring) || PeriMethylNitrogen(atom, y, x, open, ring))
                return FluoromethylPeriMethylForm;
            if (LonePairs(atom, x, y, open, ring) || LonePairs(atom, y, x, open, ring))
                return FluoromethylLonePairAreneForm;
            return null;
        }

        bool BulkySide(int atom, int ring) =>
            elements[atom] == AtomicNumber.Carbon
            && HeavyBeyond(adjacency, elements, atom, ring) is [var x, var y]
            && (Bulky(atom, x, y) || Bulky(atom, y, x));

        bool Bulky(int atom, int near, int other) =>
            shapes[other] == TorsionShape.Planar
            && (
                (elements[near] == AtomicNumber.Carbon && kinds[near] == EndKind.Alkyl && SmallAlkyl(near, atom))
                || (IsRingCarbonWithHydrogen(molecule, near) && InSixRing(molecule, atom, near, other))
            );

        // A tetrahedral carbon with at most one heavy atom beyond the ring, a CH with two tetrahedral carbons, as an
        // isopropyl's or a cyclohexyl's, or a trifluoromethyl's carbon: each stands a hydrogen or a fluorine over the
        // group. A tert-butyl's three methyls stand over it both ways and take a form of their own.
        bool SmallAlkyl(int near, int atom)
        {
            var beyond = HeavyBeyond(adjacency, elements, near, atom);
            return beyond.Length <= 1
                || (
                    beyond is [var first, var second]
                    && HydrogensOn(molecule, near) == 1
                    && kinds[first] == EndKind.Alkyl
                    && kinds[second] == EndKind.Alkyl
                )
                || (beyond.Length == 3 && Array.TrueForAll(beyond, other => elements[other] == AtomicNumber.Fluorine));
        }

        // A fused carbon's neighbour in a ring of five, a CH, as an indole's or a benzothiophene's C3 beside C4, but not
        // one beside a ring nitrogen's lone pair, as an indazole's C3.
        bool FiveRingPeri(int atom, int near, int other, int open, int ring) =>
            IsRingCarbonWithHydrogen(molecule, near)
            && !adjacency[near].Exists(next => next != atom && IsPlanarRingNitrogen(molecule, next))
            && InBondRing(other, open, ring)
            && !InBondRing(near, open, ring)
            && InFiveRing(molecule, atom, near, other);

        // A fused carbon's neighbour in a ring of five, a planar nitrogen that carries a methyl, as a 1-methylindole's N1
        // beside C7.
        bool PeriMethylNitrogen(int atom, int near, int other, int open, int ring) =>
            elements[near] == AtomicNumber.Nitrogen
            && shapes[near] == TorsionShape.Planar
            && HeavyBeyond(adjacency, elements, near, atom) is [var a, var b]
            && (RingMethyl(a, near) ^ RingMethyl(b, near))
            && InBondRing(other, open, ring)
            && !InBondRing(near, open, ring)
            && InFiveRing(molecule, atom, near, other);

        bool RingMethyl(int carbon, int nitrogen) =>
            elements[carbon] == AtomicNumber.Carbon
            && kinds[carbon] == EndKind.Alkyl
            && HydrogensOn(molecule, carbon) == 3
            && HeavyBeyond(adjacency, elements, carbon, nitrogen).Length == 0;

        // A ring carbon whose heavy neighbours besides the bond's ring carbon are a fluorine, a chlorine or a bromine
        // bonded to nothing else and a planar ring atom.
        bool HalogenSide(int atom, int ring) =>
            elements[atom] == AtomicNumber.Carbon
            && HeavyBeyond(adjacency, elements, atom, ring) is [var x, var y]
            && (
                Halogen(x, atom) && shapes[y] == TorsionShape.Planar
                || Halogen(y, atom) && shapes[x] == TorsionShape.Planar
            );

        // A ring carbon whose heavy neighbours besides the bond's ring carbon are a methoxy's oxygen and a planar ring
        // atom.
        bool MethoxySide(int atom, int ring) =>
            elements[atom] == AtomicNumber.Carbon
            && HeavyBeyond(adjacency, elements, atom, ring) is [var x, var y]
            && (
                Methoxy(x, atom) && shapes[y] == TorsionShape.Planar
                || Methoxy(y, atom) && shapes[x] == TorsionShape.Planar
            );

        bool Methoxy(int atom, int carbon) =>
            elements[atom] == AtomicNumber.Oxygen
            && HeavyBeyond(adjacency, elements, atom, carbon) is [var methyl]
            && kinds[methyl] == EndKind.Alkyl
            && HydrogensOn(molecule, methyl) == 3;

        bool Halogen(int atom, int carbon) =>
            (
                elements[atom] == AtomicNumber.Fluorine
                || elements[atom] == AtomicNumber.Chlorine
                || elements[atom] == AtomicNumber.Bromine
            )
            && HeavyBeyond(adjacency, elements, atom, carbon).Length == 0;

        bool LonePairs(int atom, int near, int other, int open, int ring)
        {
            if (!InBondRing(other, open, ring) || InBondRing(near, open, ring))
                return false;
            var beyond = HeavyBeyond(adjacency, elements, near, atom);
            var element = elements[near];
            if (element == AtomicNumber.Fluorine || element == AtomicNumber.Chlorine || element == AtomicNumber.Bromine)
                return beyond.Length == 0;
            if (element == AtomicNumber.Nitrogen)
                return IsPlanarRingNitrogen(molecule, near);
            if (
                beyond is not [var carbon]
                || adjacency[near].Distinct().Count() != 2
                || (element != AtomicNumber.Oxygen && element != AtomicNumber.Sulfur)
            )
                return false;
            // A ring's oxygen or sulfur, or a methoxy's oxygen.
            return shapes[carbon] == TorsionShape.Planar
                || (
                    element == AtomicNumber.Oxygen
                    && kinds[carbon] == EndKind.Alkyl
                    && HydrogensOn(molecule, carbon) == 3
                );
        }

        // Whether the atom lies in the bond's ring of six: three bonds from its CH beside the bond, away from the bond.
        bool InBondRing(int atom, int open, int ring)
        {
            foreach (var a in adjacency[open])
            {
                if (a == ring || shapes[a] != TorsionShape.Planar)
                    continue;
                foreach (var b in adjacency[a])
                    if (b != open && shapes[b] == TorsionShape.Planar && adjacency[b].Contains(atom))
                        return true;
            }

            return false;
        }
    }

    /// <summary>
    /// A CH2's fluorine, the CH2, the aromatic six-ring's carbon it stands on and that carbon's two ring neighbours,
    /// from whichever end of the bond the CH2 stands; else null.
    /// </summary>
    private static (int Fluorine, int Methylene, int Ring, int First, int Second)? FluoromethylSixRingEnds(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        foreach (var read in bond.BothWays)
            if (
                HalomethylRingEnds(molecule, read, AtomicNumber.Fluorine, AtomicNumber.Fluorine)
                    is var (fluorine, methylene, ring, first, second)
                && molecule.Elements[ring] == AtomicNumber.Carbon
                && InSixRing(molecule, ring, first, second)
            )
                return (fluorine, methylene, ring, first, second);
        return null;
    }

    /// <summary>A planar ring carbon that carries one hydrogen.</summary>
    private static bool IsRingCarbonWithHydrogen(PerceivedMolecule molecule, int atom) =>
        molecule.Elements[atom] == AtomicNumber.Carbon
        && molecule.Shapes[atom] == TorsionShape.Planar
        && HydrogensOn(molecule, atom) == 1;
}
