using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An isopropyl's or a cyclohexyl's CH on an aromatic six-ring's carbon between a ring CH and a ring carbon that
/// carries a small alkyl group, a fluoromethyl, a chlorine or a bromine, as 2-isopropyltoluene's,
/// 1-chloro-2-isopropylbenzene's or 2-isopropylbenzyl fluoride's. MMFF94's terms about the bond put the CH's hydrogen
/// perpendicular to the ring and its two carbons a sixth of a turn either side of the plane, and read both sides of
/// the ring alike; the whole field, relaxed, rests the hydrogen in the ring's plane towards the substituent, its
/// carbons straddling the plane away from it, 2.7 to 3.4 kcal/mol lower than with the hydrogen towards the ring's CH,
/// and highest with the hydrogen perpendicular, a carbon eclipsing the substituted ring carbon (7 to 10 kcal/mol).
/// Each of the CH's two carbons takes a form at its dihedral to the substituted ring carbon, and the bond reads their
/// sum. A ring of five or less on the CH turns otherwise and is not read so.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From each of the CH's carbons to the substituted ring carbon: 0.5 cos θ + cos 2θ + 0.1 cos 3θ. Shaped on the
    /// relaxed scans about the aryl–CH bonds of 2-isopropyltoluene and 1-chloro-2-isopropylbenzene, each made from
    /// starts whose two carbons stand as the record's, since no turn of the bond swaps them.
    /// </summary>
    private static readonly SideChainForm OrthoCrowdedSecondaryAlkylForm = new(0.5, 1, 0.1);

    /// <summary>
    /// A tetrahedral CH whose two heavy substituents beyond the bond are tetrahedral carbons, no ring of five or fewer
    /// closing through them, against an aromatic carbon of a ring of six whose ring neighbours are a carbon with one
    /// hydrogen and a carbon that carries a tetrahedral carbon with at most one heavy atom beyond it, a chlorine or a
    /// bromine: the CH, the ring carbon, the substituted ring carbon and the CH's two carbons; else null.
    /// </summary>
    private static (int Methine, int Ring, int Reference, int First, int Second)? OrthoCrowdedSecondaryAlkylArene(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, _, _, adjacency) = molecule;
        foreach (var (methine, ring, carbons, beside) in bond.BothWays)
        {
            if (
                SecondaryAlkylCarbons(molecule, methine, carbons) is not var (first, second)
                || elements[ring] != AtomicNumber.Carbon
                || shapes[ring] != TorsionShape.Planar
                || beside is not [var one, var other]
                || !InSixRing(molecule, ring, one, other)
            )
                continue;
            if (IsRingCarbonWithHydrogen(molecule, other) && Substituted(one, ring))
                return (methine, ring, one, first, second);
            if (IsRingCarbonWithHydrogen(molecule, one) && Substituted(other, ring))
                return (methine, ring, other, first, second);
        }

        return null;

        // A ring carbon whose heavy neighbours besides the bond's ring carbon are the ring's next atom and a small
        // tetrahedral carbon, a chlorine or a bromine.
        bool Substituted(int atom, int ring)
        {
            var group = RingCarbonSubstituent(molecule, atom, ring);
            if (group < 0)
                return false;
            var beyond = HeavyBeyond(adjacency, elements, group, atom);
            return (IsAlkylCarbon(molecule, group) && beyond.Length <= 1)
                || (
                    (elements[group] == AtomicNumber.Chlorine || elements[group] == AtomicNumber.Bromine)
                    && beyond.Length == 0
                );
        }
    }

    /// <summary>
    /// A ring carbon's one substituent, where the carbon's heavy neighbours besides the bond's ring carbon are the
    /// ring's next atom, a planar one, and that substituent; else −1.
    /// </summary>
    private static int RingCarbonSubstituent(PerceivedMolecule molecule, int atom, int ring)
    {
        var (elements, shapes, _, _, adjacency) = molecule;
        if (elements[atom] != AtomicNumber.Carbon || HeavyBeyond(adjacency, elements, atom, ring) is not [var x, var y])
            return -1;
        return shapes[x] == TorsionShape.Planar ? y
            : shapes[y] == TorsionShape.Planar ? x
            : -1;
    }

    /// <summary>
    /// Adds the term: the sum of the form over the CH's two carbons, read from 0 at the least to 1 at the most that a
    /// whole turn of the bond would reach. A quarter goes to each of the bond's atoms and to the substituted ring
    /// carbon, and a quarter to the two carbons in equal parts.
    /// </summary>
    private static void AddOrthoCrowdedSecondaryAlkylTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Methine, int Ring, int Reference, int First, int Second) arene
    ) =>
        AddSubstituentPairTerm(
            strains,
            coordinates,
            (arene.Methine, arene.Ring, arene.Reference),
            (arene.First, OrthoCrowdedSecondaryAlkylForm),
            (arene.Second, OrthoCrowdedSecondaryAlkylForm)
        );
}
