namespace Tavrel.Domain.Bonding;

/// <summary>
/// A secondary carbon's bond to the nitrogen of a seven-membered lactam fused to a benzene ring beside the nitrogen, as
/// an N-isopropyl, N-(pentan-3-yl) or N-cyclohexyl 1,3,4,5-tetrahydro-1-benzazepin-2-one's or
/// 2,3-dihydro-1,5-benzoxazepin-4-one's. The ring twists the amide and the benzene out of one plane, and the
/// carbon's hydrogen rests in the amide's plane towards the ring fusion, its substituents straddling the plane; it
/// reads highest with the hydrogen perpendicular, where a substituent eclipses the carbonyl carbon or the fusion,
/// with a shallow dip where the hydrogen turns towards the carbonyl carbon. Read for the hydrogen's dihedral θ to the
/// carbonyl carbon, the hydrogen placed opposite the mean of the two substituents: −cos 2θ + 0.3 cos 3θ, from 0 at
/// its least over a turn to 1 at its most. Shaped on the relaxed scan of the MMFF94 force field about the N–CH bond
/// of 1-isopropyl-1,3,4,5-tetrahydro-1-benzazepin-2-one. A five- or six-membered ring, flat or not, is the secondary
/// pyridone nitrogen's.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The threefold weight, against the twofold's one.</summary>
    private const double SevenRingLactamThreefold = 0.3;

    /// <summary>Bonds from the carbonyl carbon around a seven-membered ring to the ring fusion beside the nitrogen.</summary>
    private const int SevenRingLactamBonds = 5;

    /// <summary>The form's least and most over a turn.</summary>
    private static readonly (double Least, double Most) SevenRingLactamSpan = HydrogenFormSpan(
        SevenRingLactamForm,
        SevenRingLactamThreefold,
        0
    );

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons closing no three- or four-membered
    /// ring with it, against a nitrogen with three neighbours and no double bond of its own, whose other two are a
    /// ring's carbonyl carbon and a planar ring fusion's carbon joined around a seven-membered ring and no smaller one:
    /// the carbon on the nitrogen, the carbonyl carbon, the form's weight and its least and most; else null.
    /// </summary>
    private static HydrogenFormTerm? SevenRingLactamNitrogen(PerceivedMolecule molecule, BondEnds bond)
    {
        if (
            BranchedCarbonOnRingNitrogen(molecule, bond, SubstituentRing.Open, null) is not { } ends
            || SevenRingLactamCarbonyl(molecule, ends) is not { } carbonyl
        )
            return null;
        var (least, most) = SevenRingLactamSpan;
        return new(ends, carbonyl, SevenRingLactamThreefold, 0, least, most);
    }

    /// <summary>
    /// Of the nitrogen's two other neighbours, a ring's carbonyl carbon joined to a planar ring fusion's carbon around a
    /// seven-membered ring and no smaller one: the carbonyl carbon; else null.
    /// </summary>
    private static int? SevenRingLactamCarbonyl(PerceivedMolecule molecule, RingNitrogenCarbon ends)
    {
        var (carbonyl, fusion) = IsRingCarbonylCarbon(molecule, ends.One)
            ? (ends.One, ends.Other)
            : (ends.Other, ends.One);
        return
            IsRingCarbonylCarbon(molecule, carbonyl)
            && IsRingFusionCarbon(molecule, fusion)
            && molecule.Shapes[fusion] != TorsionShape.Tetrahedral
            && !ClosesRingWithout(molecule.Adjacency, carbonyl, fusion, ends.Nitrogen, PyridoneRingBonds)
            && ClosesRingWithout(molecule.Adjacency, carbonyl, fusion, ends.Nitrogen, SevenRingLactamBonds)
            ? carbonyl
            : null;
    }

    /// <summary>The form at θ, the hydrogen's dihedral to the carbonyl carbon; the last weight is unused.</summary>
    private static double SevenRingLactamForm(double theta, double threefold, double _) =>
        -Math.Cos(2 * theta) + threefold * Math.Cos(3 * theta);

    /// <summary>
    /// Adds the term, read from 0 at the least to 1 at the most that a whole turn of the bond would reach, a quarter
    /// to the carbon, the nitrogen and the carbonyl carbon, an eighth to each substituent.
    /// </summary>
    private static void AddSevenRingLactamTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        HydrogenFormTerm term
    ) => AddHydrogenFormTerm(strains, coordinates, term, SevenRingLactamForm);
}
