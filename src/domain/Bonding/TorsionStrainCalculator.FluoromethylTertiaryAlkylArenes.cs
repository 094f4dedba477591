using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A fluoromethyl group's bond to an aromatic six-ring's carbon beside a ring carbon that carries a tertiary alkyl
/// group, a carbon with three tetrahedral carbons, as a 2-tert-butylbenzyl, a 4-tert-butylpyridin-3-ylmethyl, a
/// 2-(1,1-dimethylpropyl)benzyl or a 2-(1-methylcyclohexyl)benzyl fluoride's. MMFF94's terms about the bond are a
/// benzyl's twofold (0.9 kcal/mol), lowest with the fluorine in the ring's plane either way; the whole field, relaxed,
/// keeps the fluorine far from the tertiary carbon, whose methyls stand over the group on both sides of the plane
/// (4.1 to 5.1 kcal/mol): it rests in the plane over the ring's CH or a little off it, a shallower hollow stands
/// perpendicular with the CH2's hydrogens towards the methyls, and the bond reads highest with the fluorine eclipsing
/// the crowded carbon. A secondary alkyl's or a methyl's hydrogen lets the fluorine stagger against it, which a
/// tertiary carbon does not, so the form is not the crowded fluoromethyl's. Where the other ring atom beside the bond
/// is a ring nitrogen in place of the CH, as a 3-tert-butylpyridin-2-ylmethyl fluoride's, the fluorine keeps from its
/// lone pair as well and rests off the plane, a third of a turn from the nitrogen.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The form from the fluorine to the ring's CH, −cos θ + 0.2 cos 2θ − 0.5 cos 3θ. Shaped on the relaxed scans
    /// about the CH2–C bonds of 1-(fluoromethyl)-2-tert-butylbenzene and 4-tert-butyl-3-(fluoromethyl)pyridine.
    /// </summary>
    private static readonly DihedralForm FluoromethylTertiaryAlkylAreneForm = SeriesForm(-1, 0.2, -0.5, 0);

    /// <summary>
    /// The form from the fluorine to a ring nitrogen beside the bond, across from the tertiary alkyl's ring carbon,
    /// 1.4 cos θ + 0.9 cos 2θ − cos 3θ: lowest a third of a turn from the nitrogen, staggered against the tertiary
    /// carbon, and highest eclipsing the nitrogen. Shaped on the relaxed scan about the CH2–C bond of
    /// 3-tert-butyl-2-(fluoromethyl)pyridine.
    /// </summary>
    private static readonly DihedralForm FluoromethylTertiaryAlkylAzineForm = SeriesForm(1.4, 0.9, -1, 0);

    /// <summary>
    /// From a CH2's fluorine, across the bond, to the ring's CH or ring nitrogen beside an aromatic six-ring's carbon
    /// whose other ring neighbour carries a tertiary alkyl group, with the form for that atom; else none.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? FluoromethylTertiaryAlkylArene(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        if (FluoromethylSixRingEnds(molecule, bond) is not var (fluorine, methylene, ring, first, second))
            return null;
        if (TertiaryAlkylSide(second, ring) && Open(first) is { } fromFirst)
            return ((fluorine, methylene, ring, first), fromFirst);
        if (TertiaryAlkylSide(first, ring) && Open(second) is { } fromSecond)
            return ((fluorine, methylene, ring, second), fromSecond);

        return null;

        DihedralForm? Open(int atom) =>
            IsPlanarRingNitrogen(molecule, atom) ? FluoromethylTertiaryAlkylAzineForm
            : IsRingCarbonWithHydrogen(molecule, atom) ? FluoromethylTertiaryAlkylAreneForm
            : null;

        // A ring carbon whose heavy neighbours besides the bond's ring carbon are the ring's next atom and a
        // tetrahedral carbon with three tetrahedral carbons beyond, no two of them closing a ring of three with it.
        bool TertiaryAlkylSide(int atom, int ring)
        {
            var tertiary = RingCarbonSubstituent(molecule, atom, ring);
            if (tertiary < 0 || !IsAlkylCarbon(tertiary))
                return false;
            var beyond = HeavyBeyond(adjacency, elements, tertiary, atom);
            if (beyond.Length != 3 || !Array.TrueForAll(beyond, IsAlkylCarbon))
                return false;
            foreach (var one in beyond)
            foreach (var other in beyond)
                if (one != other && adjacency[one].Contains(other))
                    return false;
            return true;
        }

        bool IsAlkylCarbon(int atom) =>
            elements[atom] == AtomicNumber.Carbon
            && shapes[atom] == TorsionShape.Tetrahedral
            && kinds[atom] == EndKind.Alkyl;
    }
}
