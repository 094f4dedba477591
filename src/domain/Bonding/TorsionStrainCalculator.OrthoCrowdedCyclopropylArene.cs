using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A cyclopropyl's bond to a carbon of a six-membered aromatic ring one of whose ring neighbours carries a substituent
/// of its own, as 1-cyclopropyl-2-methylbenzene's or the 2-cyclopropyl-3-arylquinoline of pitavastatin: with its
/// hydrogen in the ring's plane the cyclopropyl's two ring carbons straddle the plane on the side away from the
/// hydrogen, and on the substituted side they meet the substituent head on. So the cyclopropyl turns its hydrogen
/// perpendicular to the ring, its carbons lying off the substituent, and the bisected form with the carbons towards
/// the substituent is the highest; the bisected form with the hydrogen towards it rises less, by what the carbons then
/// meet across: a ring nitrogen's lone pair least, a ring CH more. Read for the hydrogen, placed opposite the mean of
/// the two ring carbons, as on a ring nitrogen, near·(½(1 + cos θ))⁴ + far·(½(1 − cos θ))⁴, θ the hydrogen's dihedral
/// to one ring neighbour, near the height where the carbons meet the other. Shaped on relaxed MMFF94 scans of the
/// cyclopropyl–aryl bonds of 1-cyclopropyl-2-methylbenzene (8.2 kcal/mol with the carbons towards the methyl, 3.1
/// towards the ring CH) and 2-cyclopropyl-3-phenylpyridine (8.0 towards the phenyl, 1.5 towards the ring nitrogen).
/// A cyclopropyl on a ring with no substituent beside it keeps the aryl ring's term, lowest bisected, the hydrogen in
/// the ring's plane, where the small ring's bent bonds conjugate with the ring's π system; the force field, which
/// has no term for that conjugation, rests it perpendicular instead.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>In kcal/mol, the height where the cyclopropyl's carbons meet a ring nitrogen's lone pair.</summary>
    private const double CyclopropylAreneBesideLonePair = 1.4;

    /// <summary>In kcal/mol, the height where they meet a ring CH.</summary>
    private const double CyclopropylAreneBesideRingHydrogen = 3.1;

    /// <summary>In kcal/mol, the height where they meet a ring carbon with a substituent of its own.</summary>
    private const double CyclopropylAreneBesideCrowdedCarbon = 8.0;

    /// <summary>The power of each height's bump: chosen on the two fitted scans.</summary>
    private const int CyclopropylAreneBumpPower = 4;

    /// <summary>The cyclopropyl's heights beside a ring nitrogen's lone pair, a ring CH and a crowded carbon.</summary>
    private static readonly (double LonePair, double RingHydrogen, double Crowded) CyclopropylAreneHeights = (
        CyclopropylAreneBesideLonePair,
        CyclopropylAreneBesideRingHydrogen,
        CyclopropylAreneBesideCrowdedCarbon
    );

    /// <summary>
    /// Of the bond read either way, a tetrahedral carbon whose two heavy substituents are tetrahedral carbons bonded to
    /// each other, against a planar carbon whose two other neighbours are planar atoms joined with it in a ring of six
    /// planar atoms, at least one of them a carbon with three heavy neighbours: the two ring carbons, the carbon, the
    /// aryl carbon and one ring neighbour, with the heights where the hydrogen eclipses that neighbour and the other;
    /// else null.
    /// </summary>
    private static RingNitrogenTerm? OrthoCrowdedCyclopropylArene(PerceivedMolecule molecule, BondEnds bond)
    {
        if (
            CyclopropylOnPlanarCarbon(molecule, bond) is not { } ends
            || !InSixRing(molecule, ends.Nitrogen, ends.One, ends.Other)
            || AzoleNeighbourHeight(molecule, ends.One, CyclopropylAreneHeights) is not { } atOne
            || AzoleNeighbourHeight(molecule, ends.Other, CyclopropylAreneHeights) is not { } atOther
            || Math.Max(atOne, atOther) < CyclopropylAreneBesideCrowdedCarbon
        )
            return null;

        // With the hydrogen towards one neighbour, the carbons meet the other.
        return new(ends, ends.One, atOther, atOne);
    }

    /// <summary>
    /// Of the bond read either way, a tetrahedral carbon whose two heavy substituents are tetrahedral carbons bonded to
    /// each other, against a planar carbon whose two other neighbours are planar: the two ring carbons, the carbon, the
    /// planar carbon in the nitrogen's place and its two neighbours; else null. It matches one way only.
    /// </summary>
    private static RingNitrogenCarbon? CyclopropylOnPlanarCarbon(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, _, _, adjacency) = molecule;
        foreach (var (carbon, aryl, onCarbon, across) in bond.BothWays)
            if (
                BranchedCarbonEnds(molecule, carbon, onCarbon) is (var left, var right)
                && SubstituentRingOf(adjacency, carbon, left, right) == SubstituentRing.Three
                && elements[aryl] == AtomicNumber.Carbon
                && shapes[aryl] == TorsionShape.Planar
                && across is [var one, var other]
                && shapes[one] == TorsionShape.Planar
                && shapes[other] == TorsionShape.Planar
            )
                return new(left, right, carbon, aryl, one, other);

        return null;
    }

    /// <summary>The arene's form at θ, the hydrogen's dihedral to the near neighbour, in kcal/mol.</summary>
    private static double CyclopropylAreneForm(double theta, double near, double far) =>
        near * Math.Pow((1 + Math.Cos(theta)) / 2, CyclopropylAreneBumpPower)
        + far * Math.Pow((1 - Math.Cos(theta)) / 2, CyclopropylAreneBumpPower);

    /// <summary>
    /// Adds the term, read from 0 at the least to 1 at the most that a whole turn of the bond would reach, a quarter
    /// to the carbon, the aryl carbon and the ring neighbour, an eighth to each of the two ring carbons.
    /// </summary>
    private static void AddOrthoCrowdedCyclopropylAreneTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        RingNitrogenTerm term
    ) => AddCyclopropylHydrogenTerm(strains, coordinates, term, CyclopropylAreneForm);
}
