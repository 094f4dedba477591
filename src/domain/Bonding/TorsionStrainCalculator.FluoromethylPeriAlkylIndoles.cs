using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A fluoromethyl group's bond to an indole's C7 where the indole's nitrogen carries a CH2 with a chain beyond it, as
/// 1-ethyl-7-(fluoromethyl)indole's or 7-(fluoromethyl)-1-propylindole's. The chain's CH2 stands over the group as a
/// methyl does, but its own chain, turned off the ring's plane, lets the fluorine rest in the plane over the ring's
/// CH as low as off it, staggered against the CH2, and the bond reads highest with the fluorine eclipsing the fused
/// carbon (2.7 kcal/mol), higher than an N-methyl's. On an indazole's or a benzimidazole's C7, whose ring of five
/// holds a second nitrogen, the relaxed scans rest the fluorine as beside an N-methyl, and the bond takes its form.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The form from the fluorine to the ring's CH, −0.2 cos θ + 0.15 cos 2θ − cos 3θ. Shaped on the relaxed scan about
    /// 1-ethyl-7-(fluoromethyl)indole's CH2–C bond.
    /// </summary>
    private static readonly DihedralForm FluoromethylPeriAlkylIndoleForm = SeriesForm(-0.2, 0.15, -1, 0);

    /// <summary>
    /// From a CH2's fluorine, across the bond, to the ring's CH beside an indole's C7 whose nitrogen carries a CH2
    /// with one heavy atom beyond, a carbon; else none.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? FluoromethylPeriAlkylIndole(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        if (FluoromethylSixRingEnds(molecule, bond) is not var (fluorine, methylene, ring, first, second))
            return null;
        if (IsRingCarbonWithHydrogen(molecule, first) && PeriAlkylForm(second, ring) is { } besideFirst)
            return ((fluorine, methylene, ring, first), besideFirst);
        if (IsRingCarbonWithHydrogen(molecule, second) && PeriAlkylForm(first, ring) is { } besideSecond)
            return ((fluorine, methylene, ring, second), besideSecond);

        return null;

        // A fused carbon whose ring of five holds, beside it, a nitrogen that carries a CH2 with one carbon beyond: with
        // the indole's form where beyond that nitrogen stands a ring CH whose other ring neighbour is a carbon, an
        // indole's C7a, and the N-methyl's where the ring holds a second nitrogen beside either, an indazole's or a
        // benzimidazole's C7a.
        DihedralForm? PeriAlkylForm(int atom, int ring)
        {
            if (FiveRingNitrogenBeside(molecule, atom, ring) is not var (nitrogen, _, chain, next))
                return null;
            if (
                kinds[chain] != EndKind.Alkyl
                || elements[chain] != AtomicNumber.Carbon
                || HydrogensOn(molecule, chain) != 2
                || HeavyBeyond(adjacency, elements, chain, nitrogen) is not [var beyond]
                || elements[beyond] != AtomicNumber.Carbon
            )
                return null;
            if (IsPlanarRingNitrogen(molecule, next))
                return FluoromethylPeriMethylForm;
            if (
                !IsRingCarbonWithHydrogen(molecule, next)
                || HeavyBeyond(adjacency, elements, next, nitrogen) is not [var third]
            )
                return null;
            return IsPlanarRingNitrogen(molecule, third) ? FluoromethylPeriMethylForm
                : elements[third] == AtomicNumber.Carbon && shapes[third] == TorsionShape.Planar
                    ? FluoromethylPeriAlkylIndoleForm
                : null;
        }
    }

    /// <summary>
    /// The form from the fluorine to the ring's CH on a 1-methylbenzotriazole's C7, cos θ − 0.3 cos 2θ − 0.55 cos 3θ:
    /// there the fluorine rests off the plane towards the methyl, staggered against it, and reads highest a sixth of a
    /// turn from the ring's CH, higher over it than beside an N-methyl indole's or benzimidazole's. Shaped on the
    /// relaxed scan about 7-(fluoromethyl)-1-methylbenzotriazole's CH2–C bond.
    /// </summary>
    private static readonly DihedralForm FluoromethylPeriMethylTriazoleForm = SeriesForm(1, -0.3, -0.55, 0);

    /// <summary>
    /// From a CH2's fluorine, across the bond, to the ring's CH beside a benzotriazole's C7a whose N1 carries a methyl;
    /// else none.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? FluoromethylPeriMethylBenzotriazole(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        if (FluoromethylSixRingEnds(molecule, bond) is not var (fluorine, methylene, ring, first, second))
            return null;
        if (IsRingCarbonWithHydrogen(molecule, first) && MethylTriazoleFusedCarbon(second, ring))
            return ((fluorine, methylene, ring, first), FluoromethylPeriMethylTriazoleForm);
        if (IsRingCarbonWithHydrogen(molecule, second) && MethylTriazoleFusedCarbon(first, ring))
            return ((fluorine, methylene, ring, second), FluoromethylPeriMethylTriazoleForm);

        return null;

        // A fused carbon whose ring of five holds, beside it, a nitrogen that carries a methyl, and beyond that nitrogen
        // two ring nitrogens with two neighbours each, the second bonded to the other fused carbon: a benzotriazole's
        // C7a.
        bool MethylTriazoleFusedCarbon(int atom, int ring)
        {
            if (FiveRingNitrogenBeside(molecule, atom, ring) is not var (nitrogen, fused, methyl, second))
                return false;
            return kinds[methyl] == EndKind.Alkyl
                && elements[methyl] == AtomicNumber.Carbon
                && HydrogensOn(molecule, methyl) == 3
                && HeavyBeyond(adjacency, elements, methyl, nitrogen).Length == 0
                && IsPlanarRingNitrogen(molecule, second)
                && HeavyBeyond(adjacency, elements, second, nitrogen) is [var third]
                && IsPlanarRingNitrogen(molecule, third)
                && adjacency[third].Contains(fused);
        }
    }

    /// <summary>
    /// A ring carbon whose two heavy atoms besides the bond's ring carbon are a planar nitrogen and a carbon on one
    /// ring of five with it, a fused carbon's: the nitrogen, the other carbon, and the nitrogen's two heavy atoms
    /// besides the ring carbon, a tetrahedral carbon first where one is; else null.
    /// </summary>
    private static (int Nitrogen, int Fused, int Alkyl, int Other)? FiveRingNitrogenBeside(
        PerceivedMolecule molecule,
        int atom,
        int ring
    )
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        if (elements[atom] != AtomicNumber.Carbon || HeavyBeyond(adjacency, elements, atom, ring) is not [var x, var y])
            return null;
        var (nitrogen, fused) = elements[x] == AtomicNumber.Nitrogen ? (x, y) : (y, x);
        if (
            elements[nitrogen] != AtomicNumber.Nitrogen
            || shapes[nitrogen] != TorsionShape.Planar
            || elements[fused] != AtomicNumber.Carbon
            || !InFiveRing(molecule, atom, nitrogen, fused)
            || HeavyBeyond(adjacency, elements, nitrogen, atom) is not [var a, var b]
        )
            return null;
        return kinds[a] == EndKind.Alkyl ? (nitrogen, fused, a, b) : (nitrogen, fused, b, a);
    }
}
