using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An isopropyl's, a sec-butyl's, a pentan-3-yl's or a cyclohexyl's CH, an alkyl group of carbon and hydrogen alone,
/// on an aromatic ring's carbon whose ring neighbours carry nothing but hydrogen, as cumene's, cyclohexylbenzene's or
/// 4-isopropylpyridine's. MMFF94's terms about the bond put the CH's hydrogen perpendicular to the ring, its carbons a sixth of a turn either side of the
/// plane; the whole field, rigid or relaxed, rests the hydrogen in the ring's plane, the two carbons straddling it,
/// and is highest with the hydrogen perpendicular, a carbon eclipsing a ring's CH (2.7 to 4.8 kcal/mol relaxed), as
/// the usual conformational rule for cumene has it. Each of the CH's two carbons takes a twofold form at its dihedral
/// to a ring neighbour, which reads both sides of the ring alike, and the bond reads their sum. Beside a ring fusion
/// whose peri hydrogen crowds the bond, as 1-isopropylnaphthalene's, the form leans the hydrogen towards the peri
/// side; between two such fusions, as 9-isopropylanthracene's, both sides are alike again and it reads as cumene's.
/// A ring of five or less on the CH turns otherwise, and an ortho-substituted ring carbon is read by its own
/// term.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From each of the CH's carbons to a ring neighbour of the bond's ring carbon: cos 2θ, lowest with the carbon a
    /// third of a turn from the ring's plane, so that the pair's sum is lowest with the hydrogen in the plane. Shaped on
    /// the relaxed scan about cumene's aryl–CH bond, the methine's hydrogen held.
    /// </summary>
    private static readonly SideChainForm UnhinderedSecondaryAlkylForm = new(0, 1, 0);

    /// <summary>
    /// From each of the CH's carbons to the ring's CH beside the bond, where the ring carbon's other neighbour is a
    /// fused carbon with a peri hydrogen beyond it: −0.6 cos θ + cos 2θ − 0.2 cos 3θ. The peri hydrogen leaves no room
    /// for a carbon on its side, so the CH's hydrogen rests in the plane towards it, 1.6 to 1.7 kcal/mol below its
    /// form towards the ring's CH, and the form stays highest with the hydrogen perpendicular (10 to 11 kcal/mol
    /// relaxed). Shaped on the relaxed scan about 1-isopropylnaphthalene's aryl–CH bond, the methine's hydrogen held.
    /// </summary>
    private static readonly SideChainForm PeriSecondaryAlkylForm = new(-0.6, 1, -0.2);

    /// <summary>
    /// A tetrahedral CH whose two heavy substituents beyond the bond are tetrahedral carbons, no ring of five or fewer
    /// closing through them and no atom but tetrahedral carbons and hydrogens beyond them, against an aromatic carbon
    /// whose two ring neighbours are each a carbon with one hydrogen or, in a ring of six, a nitrogen with no
    /// substituent, or, in a ring of six, a carbon with one hydrogen or a fused carbon beside a fused carbon whose
    /// peri neighbour is a carbon with one hydrogen: the CH, the ring carbon, a ring neighbour with a hydrogen or none, the CH's two
    /// carbons and the form; else null.
    /// </summary>
    private static SecondaryAlkylArene? UnhinderedSecondaryAlkylArene(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        foreach (var (methine, ring, carbons, beside) in bond.BothWays)
        {
            if (
                SecondaryAlkylCarbons(molecule, methine, carbons) is not var (first, second)
                || !SaturatedHydrocarbon(methine, ring)
                || elements[ring] != AtomicNumber.Carbon
                || kinds[ring] != EndKind.Aryl
                || beside is not [var one, var other]
            )
                continue;
            if (InSixRing(molecule, ring, one, other))
            {
                if (IsUnsubstitutedRingAtom(molecule, one, true) && IsUnsubstitutedRingAtom(molecule, other, true))
                    return new(methine, ring, one, first, second, UnhinderedSecondaryAlkylForm);
                if (PeriFused(one, ring) && PeriFused(other, ring))
                    return new(methine, ring, one, first, second, UnhinderedSecondaryAlkylForm);
                if (IsRingCarbonWithHydrogen(molecule, one) && PeriFused(other, ring))
                    return new(methine, ring, one, first, second, PeriSecondaryAlkylForm);
                if (IsRingCarbonWithHydrogen(molecule, other) && PeriFused(one, ring))
                    return new(methine, ring, other, first, second, PeriSecondaryAlkylForm);
            }
            else if (
                InFiveRing(molecule, ring, one, other)
                && IsUnsubstitutedRingAtom(molecule, one, false)
                && IsUnsubstitutedRingAtom(molecule, other, false)
            )
                return new(methine, ring, one, first, second, UnhinderedSecondaryAlkylForm);
        }

        return null;

        // A ring-fusion carbon, three planar heavy neighbours and no hydrogen, one of whose neighbours besides the
        // bond's ring carbon is a carbon with one hydrogen: the peri position across the fusion.
        bool PeriFused(int atom, int ring)
        {
            if (
                elements[atom] != AtomicNumber.Carbon
                || shapes[atom] != TorsionShape.Planar
                || HydrogensOn(molecule, atom) != 0
                || HeavyBeyond(adjacency, elements, atom, ring) is not [var x, var y]
                || shapes[x] != TorsionShape.Planar
                || shapes[y] != TorsionShape.Planar
            )
                return false;
            return IsRingCarbonWithHydrogen(molecule, x) || IsRingCarbonWithHydrogen(molecule, y);
        }

        // Whether every heavy atom reached from the CH away from the ring is a tetrahedral carbon: an alkyl group of
        // carbon and hydrogen alone, whose turn no polar group or planar atom beyond it steers.
        bool SaturatedHydrocarbon(int methine, int ring)
        {
            var seen = new HashSet<int> { methine, ring };
            var open = new Stack<int>();
            open.Push(methine);
            while (open.TryPop(out var atom))
                foreach (var next in adjacency[atom])
                {
                    if (elements[next] == AtomicNumber.Hydrogen || !seen.Add(next))
                        continue;
                    if (!IsAlkylCarbon(molecule, next))
                        return false;
                    open.Push(next);
                }

            return true;
        }
    }

    /// <summary>
    /// A secondary alkyl CH's bond to an aromatic ring's carbon: the CH, the ring carbon, the ring neighbour that the
    /// dihedrals run to, the CH's two carbons and the form each takes.
    /// </summary>
    private readonly record struct SecondaryAlkylArene(
        int Methine,
        int Ring,
        int Reference,
        int First,
        int Second,
        SideChainForm Form
    );

    /// <summary>
    /// The two carbons of a secondary alkyl CH at the bond's end: a tetrahedral alkyl carbon with one hydrogen whose two
    /// heavy substituents beyond the bond are tetrahedral alkyl carbons, no ring of five or fewer closing through them;
    /// else null.
    /// </summary>
    private static (int First, int Second)? SecondaryAlkylCarbons(
        PerceivedMolecule molecule,
        int methine,
        int[] carbons
    ) =>
        IsAlkylCarbon(molecule, methine)
        && HydrogensOn(molecule, methine) == 1
        && carbons is [var first, var second]
        && IsAlkylCarbon(molecule, first)
        && IsAlkylCarbon(molecule, second)
        && !ClosesRingWithout(molecule.Adjacency, first, second, methine, 3)
            ? (first, second)
            : null;

    /// <summary>
    /// A planar ring atom with no heavy neighbour outside the ring: a CH, or where <paramref name="nitrogenAllowed" />,
    /// as in a ring of six, a nitrogen with no substituent.
    /// </summary>
    private static bool IsUnsubstitutedRingAtom(PerceivedMolecule molecule, int atom, bool nitrogenAllowed) =>
        IsRingCarbonWithHydrogen(molecule, atom)
        || (
            nitrogenAllowed
            && molecule.Elements[atom] == AtomicNumber.Nitrogen
            && molecule.Shapes[atom] == TorsionShape.Planar
            && molecule.Adjacency[atom].Count == 2
        );

    /// <summary>A tetrahedral carbon of an alkyl group.</summary>
    private static bool IsAlkylCarbon(PerceivedMolecule molecule, int atom) =>
        molecule.Elements[atom] == AtomicNumber.Carbon
        && molecule.Shapes[atom] == TorsionShape.Tetrahedral
        && molecule.Kinds[atom] == EndKind.Alkyl;

    /// <summary>
    /// Adds the term: the sum of the form over the CH's two carbons, read from 0 at the least to 1 at the most that a
    /// whole turn of the bond would reach. A quarter goes to each of the bond's atoms and to the ring neighbour, and a
    /// quarter to the two carbons in equal parts.
    /// </summary>
    private static void AddUnhinderedSecondaryAlkylTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        SecondaryAlkylArene arene
    ) =>
        AddSubstituentPairTerm(
            strains,
            coordinates,
            (arene.Methine, arene.Ring, arene.Reference),
            (arene.First, arene.Form),
            (arene.Second, arene.Form)
        );
}
