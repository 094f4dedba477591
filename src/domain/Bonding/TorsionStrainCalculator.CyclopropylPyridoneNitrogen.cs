namespace Tavrel.Domain.Bonding;

/// <summary>
/// A cyclopropyl's bond to the ring nitrogen of a pyridone or its kin, as a fluoroquinolone's N1, a 1-cyclopropyl
/// pyridin-2-one's or a 3-cyclopropyluracil's: the cyclopropyl's hydrogen rests perpendicular to the ring and its two
/// ring carbons straddle the ring's plane on the hydrogen's other side. Turning the hydrogen into the plane towards one
/// of the nitrogen's ring neighbours swings both carbons towards the other, which they meet: the pyridone's form, read
/// for the hydrogen, whose height where it eclipses one neighbour is what the carbons meet at the other, a ring CH
/// least, a carbonyl carbon more, and a carbon with no hydrogen, a quinolone's ring fusion with its peri hydrogen,
/// most. A lactam whose nitrogen lies between its carbonyl carbon and a fused benzene ring's carbon in a ring that is not
/// flat or has five atoms, as a 3,4-dihydroquinolin-2-one's or an indolin-2-one's, reads the same. The hydrogen's place
/// is read from the two ring carbons, opposite their mean, so a file that leaves hydrogens out reads the same.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// In kcal/mol, the height where the cyclopropyl's carbons straddle a ring CH. Read, with the carbonyl's height, off
    /// a relaxed scan of the MMFF94 force field about the N–CH bond of 1-cyclopropylpyridin-2-one (2.8 with the
    /// hydrogen towards its carbonyl carbon, 5.05 towards its CH), and the ring fusion's off 1-cyclopropylquinolin-4-one's
    /// (10.7 with the hydrogen towards its CH).
    /// </summary>
    private const double CyclopropylBesideRingHydrogen = 2.8;

    /// <summary>In kcal/mol, the height where the cyclopropyl's carbons straddle the ring's carbonyl carbon.</summary>
    private const double CyclopropylBesideCarbonyl = 5.05;

    /// <summary>In kcal/mol, the height where the cyclopropyl's carbons straddle a ring carbon with no hydrogen.</summary>
    private const double CyclopropylBesideCrowdedCarbon = 10.7;

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons bonded to each other, against a
    /// nitrogen with three neighbours and no double bond of its own, whose other two close a six-membered ring of planar
    /// atoms, one of them a carbonyl carbon: the two ring carbons, the carbon, the nitrogen and one ring neighbour, with
    /// the heights where the hydrogen eclipses that neighbour and the other; else null.
    /// </summary>
    private static RingNitrogenTerm? CyclopropylPyridoneNitrogen(PerceivedMolecule molecule, BondEnds bond)
    {
        (double, double, double) heights = (
            CyclopropylBesideRingHydrogen,
            CyclopropylBesideCarbonyl,
            CyclopropylBesideCrowdedCarbon
        );
        if (
            BranchedCarbonOnRingNitrogen(molecule, bond, SubstituentRing.Three, null) is not { } ends
            || !SecondaryLactamRing(molecule, ends.Nitrogen, ends.One, ends.Other)
            || PyridoneNeighbourHeight(molecule, ends.One, heights) is not { } atOne
            || PyridoneNeighbourHeight(molecule, ends.Other, heights) is not { } atOther
        )
            return null;

        // With the hydrogen towards one neighbour, the carbons meet the other.
        return new(ends, ends.One, atOther, atOne);
    }

    /// <summary>
    /// Adds the term, read from 0 at the least to 1 at the most that a whole turn of the bond would reach, a quarter
    /// to the carbon, the nitrogen and the ring neighbour, an eighth to each of the two ring carbons.
    /// </summary>
    private static void AddCyclopropylPyridoneTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        RingNitrogenTerm term
    ) => AddCyclopropylHydrogenTerm(strains, coordinates, term, PyridoneMethyleneForm);
}
