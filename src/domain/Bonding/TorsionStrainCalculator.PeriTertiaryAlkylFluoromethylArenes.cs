using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A tert-butyl group on an aromatic ring's carbon between a fused carbon whose other ring neighbour is a CH and a ring
/// carbon that carries a fluoromethyl, as 4-tert-butyl-3-(fluoromethyl)quinoline's or
/// 1-tert-butyl-2-(fluoromethyl)naphthalene's. The peri hydrogen stands in the ring's plane a little way off, so a methyl
/// turned into the plane on the fused carbon's side meets it head on, and the group rests with a methyl in the plane
/// towards the fluoromethyl, the other two straddling the ring on the peri side; the three methyls are alike, so the
/// bond turns as a threefold rotor with a narrow wall. From a methyl to the fused carbon it reads
/// cos 3φ + 0.42 cos 6φ. Shaped on the relaxed MMFF94 scan of 4-tert-butyl-3-(fluoromethyl)quinoline's aryl–C bond,
/// which rises 4.3 kcal/mol with a methyl towards the peri hydrogen and stays within 0.7 of its least elsewhere.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>From a methyl of the group to the fused carbon: highest syn, lowest a sixth of a turn either side.</summary>
    private static readonly DihedralForm PeriTertiaryAlkylFused = SixfoldSeriesForm(0, 0, 1, 0, 0.42);

    /// <summary>
    /// The dihedral from a methyl of such a group, across the bond, to the fused carbon; else null.
    /// </summary>
    private static (int, int, int, int)? PeriTertiaryAlkylFluoromethylArene(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        foreach (var (rotor, ring, methyls, across) in bond.BothWays)
        {
            if (
                elements[rotor] != AtomicNumber.Carbon
                || shapes[rotor] != TorsionShape.Tetrahedral
                || kinds[ring] != EndKind.Aryl
                || methyls is not [var methyl, _, _]
                || !Array.TrueForAll(methyls, IsMethyl)
                || across is not [var first, var second]
            )
                continue;
            if (IsPeriFused(first, ring) && CarriesFluoromethyl(second, ring))
                return (methyl, rotor, ring, first);
            if (IsPeriFused(second, ring) && CarriesFluoromethyl(first, ring))
                return (methyl, rotor, ring, second);
        }

        return null;

        bool IsMethyl(int atom) =>
            elements[atom] == AtomicNumber.Carbon
            && shapes[atom] == TorsionShape.Tetrahedral
            && HydrogensOn(molecule, atom) == 3;

        // A planar ring carbon with two heavy neighbours besides the ring carbon, one of them a ring CH.
        bool IsPeriFused(int atom, int from) =>
            elements[atom] == AtomicNumber.Carbon
            && shapes[atom] == TorsionShape.Planar
            && HeavyBeyond(adjacency, elements, atom, from) is [var x, var y]
            && (IsRingCarbonWithHydrogen(molecule, x) || IsRingCarbonWithHydrogen(molecule, y));

        // A ring carbon that carries a tetrahedral carbon whose one heavy neighbour besides it is a fluorine.
        bool CarriesFluoromethyl(int atom, int from)
        {
            if (elements[atom] != AtomicNumber.Carbon)
                return false;
            foreach (var group in HeavyBeyond(adjacency, elements, atom, from))
                if (
                    shapes[group] == TorsionShape.Tetrahedral
                    && HeavyBeyond(adjacency, elements, group, atom) is [var fluorine]
                    && elements[fluorine] == AtomicNumber.Fluorine
                )
                    return true;
            return false;
        }
    }
}
