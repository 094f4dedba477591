using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to a six-membered aromatic ring's carbon whose two ring neighbours are CH carbons, where the CH2's one
/// other heavy neighbour is a tetrahedral carbon with two or three hydrogens or a CH that carries two more
/// tetrahedral carbons, an aromatic carbon, a sulfur, a nitrile's
/// carbon, a planar carbon that carries a hydrogen (an alkene's CH or an aldehyde's), an ester's or an oxime ether's
/// oxygen, or the nitrogen of an aromatic ring that stands beside no ring fusion, as ethylbenzene's, a 2-arylethyl
/// group's, a diarylmethane's, a benzyl sulfide's or sulfone's, a phenylacetonitrile's, allylbenzene's, a benzyl
/// carbamate's or a 1-benzylazole's. That neighbour rests out of the ring's plane, near
/// perpendicular to it, where it keeps clear of the hydrogens on the ring's carbons beside the bond, and is highest in
/// the plane, eclipsing one of them: the twofold term of a planar end, lowest in the plane, puts it the wrong way
/// round. But for a chain's carbon, a fourfold part flattens the well across the perpendicular, where these groups
/// turn within a few tenths of a kilocalorie. A chain that carries an ammonium's nitrogen within two bonds is not
/// among them: in a vacuum its charge bends back over the ring, and that contact decides the turn.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the CH2's heavy neighbour to a ring carbon beside the bond: cos 2θ + 0.25 cos 4θ, lowest near ±90° and
    /// highest in the plane. Shaped on the MMFF94 scans of 1-benzylpyridin-2-one, allylbenzene, 1-benzylimidazole,
    /// 1-benzylpyrazole and 2-benzylpyridine's benzene ring: relaxed where a rigid turn runs atoms beyond the bond into
    /// each other, else the whole field.
    /// </summary>
    private static readonly DihedralForm BenzylicMethyleneForm = new(0, 1, 0, -0.75, 1.25, 0.25);

    /// <summary>
    /// Where the CH2's heavy neighbour is a tetrahedral carbon with two or three hydrogens, as an ethyl's, a propyl's or
    /// a 2-arylethyl's, or a CH that carries two more tetrahedral carbons, as an isobutyl's or a cyclohexylmethyl's:
    /// cos 2θ, lowest perpendicular, ethylbenzene's form. Shaped on the MMFF94 scans of
    /// 3-phenylpropanal, 2-phenylethanol and N-(2-phenylethyl)acetamide.
    /// </summary>
    private static readonly DihedralForm BenzylicChainForm = new(0, 1, 0, -1, 1);

    /// <summary>
    /// The dihedral from the CH2's heavy neighbour, of a kind named above, across the bond to one of the ring carbon's
    /// two ring neighbours, where the CH2 stands on an aromatic carbon of a six-membered ring whose neighbours are
    /// both CH carbons; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? BenzylicMethyleneBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, _, adjacency) = molecule;
        foreach (var (carbon, ringCarbon, _, ring) in bond.BothWays)
        {
            if (
                ring is not [var first, var second]
                || !IsSixRingArylMethylene(molecule, carbon, ringCarbon, first, second)
                || HeavyBeyond(adjacency, elements, carbon, ringCarbon) is not [var substituent]
                || !IsRingMethine(first, ringCarbon)
                || !IsRingMethine(second, ringCarbon)
                || StepsAround(adjacency, ringCarbon, first, second) != 4
            )
                continue;
            if (
                IsBenzylicChainCarbon(molecule, substituent, carbon)
                || IsBenzylicBranchCarbon(molecule, substituent, carbon)
            )
                return ((substituent, carbon, ringCarbon, first), BenzylicChainForm);
            if (IsBenzylicMethyleneSubstituent(molecule, substituent, carbon))
                return ((substituent, carbon, ringCarbon, first), BenzylicMethyleneForm);
        }

        return null;

        bool IsRingMethine(int atom, int from) =>
            elements[atom] == AtomicNumber.Carbon && HeavyBeyond(adjacency, elements, atom, from).Length == 1;
    }

    /// <summary>
    /// Whether the CH2's heavy neighbour is a tetrahedral carbon with at most one heavy neighbour besides, where no
    /// ammonium's nitrogen stands within two bonds of it: a charged chain bends back over the ring and decides the
    /// turn by that contact instead.
    /// </summary>
    private static bool IsBenzylicChainCarbon(PerceivedMolecule molecule, int atom, int carbon)
    {
        var (elements, shapes, _, _, adjacency) = molecule;
        var beyond = HeavyBeyond(adjacency, elements, atom, carbon);
        if (elements[atom] != AtomicNumber.Carbon || shapes[atom] != TorsionShape.Tetrahedral || beyond.Length > 1)
            return false;
        foreach (var next in beyond)
        {
            if (IsAmmonium(next))
                return false;
            foreach (var further in HeavyBeyond(adjacency, elements, next, atom))
                if (IsAmmonium(further))
                    return false;
        }

        return true;

        bool IsAmmonium(int other) =>
            elements[other] == AtomicNumber.Nitrogen && adjacency[other].Distinct().Count() == 4;
    }

    /// <summary>
    /// Whether the CH2's heavy neighbour is a tetrahedral CH whose two other heavy neighbours are tetrahedral carbons,
    /// as an isobutyl's or a cyclohexylmethyl's: it rests perpendicular to the ring as a chain's carbon does.
    /// </summary>
    private static bool IsBenzylicBranchCarbon(PerceivedMolecule molecule, int atom, int carbon)
    {
        var (elements, shapes, _, _, adjacency) = molecule;
        if (
            elements[atom] != AtomicNumber.Carbon
            || shapes[atom] != TorsionShape.Tetrahedral
            || HeavyBeyond(adjacency, elements, atom, carbon) is not [var one, var other]
        )
            return false;
        return IsAlkylCarbon(one) && IsAlkylCarbon(other);

        bool IsAlkylCarbon(int next) =>
            elements[next] == AtomicNumber.Carbon && shapes[next] == TorsionShape.Tetrahedral;
    }

    /// <summary>Whether the CH2's heavy neighbour is of a kind that rests out of the ring's plane.</summary>
    private static bool IsBenzylicMethyleneSubstituent(PerceivedMolecule molecule, int atom, int carbon)
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        var beyond = HeavyBeyond(adjacency, elements, atom, carbon);
        if (kinds[atom] == EndKind.Aryl || elements[atom] == AtomicNumber.Sulfur)
            return true;
        if (elements[atom] == AtomicNumber.Carbon)
            return shapes[atom] == TorsionShape.Linear
                || (shapes[atom] == TorsionShape.Planar && beyond.Length == 1 && partners[atom] >= 0);
        if (elements[atom] == AtomicNumber.Oxygen)
            return beyond is [var acyl]
                && (
                    kinds[acyl] == EndKind.Carbonyl
                    || (elements[acyl] == AtomicNumber.Nitrogen && shapes[acyl] == TorsionShape.Planar)
                );
        if (elements[atom] != AtomicNumber.Nitrogen || shapes[atom] == TorsionShape.Tetrahedral)
            return false;
        // The nitrogen of an aromatic ring: its two ring neighbours close a ring of five or six, and neither is a
        // fusion carbon, whose other ring would crowd the CH2 as a peri hydrogen does.
        return beyond is [var one, var other]
            && shapes[one] == TorsionShape.Planar
            && shapes[other] == TorsionShape.Planar
            && StepsAround(adjacency, atom, one, other) is 3 or 4
            && !IsFusionAtom(elements, adjacency, one, atom)
            && !IsFusionAtom(elements, adjacency, other, atom);
    }

    /// <summary>Whether a ring atom's heavy neighbours besides <paramref name="from" /> are two ring atoms.</summary>
    private static bool IsFusionAtom(
        IReadOnlyList<AtomicNumber> elements,
        IReadOnlyList<List<int>> adjacency,
        int atom,
        int from
    ) =>
        HeavyBeyond(adjacency, elements, atom, from) is [var one, var other]
        && HeavyBeyond(adjacency, elements, one, atom).Length > 0
        && HeavyBeyond(adjacency, elements, other, atom).Length > 0;
}
