namespace Tavrel.Domain.Bonding;

/// <summary>
/// A four-membered ring's carbon on the nitrogen of a five-membered aromatic ring, as a 1-cyclobutyl or 1-(oxetan-3-yl)
/// pyrazole's, imidazole's, triazole's, pyrrole's, indazole's, benzimidazole's or a 9-cyclobutylpurine's. Its hydrogen
/// rests perpendicular to the ring, as on a pyridone's nitrogen, and the bond reads highest with the hydrogen a little
/// off the plane towards one of the nitrogen's ring neighbours, where one ring carbon swings across the other
/// neighbour: a ring nitrogen's lone pair least, a ring CH more, a fused ring's carbon or a ring carbon with a
/// substituent of its own most. Read as the sum over the two neighbours of each one's height times
/// b(θ − 35°) + b(θ + 35°), where θ is the hydrogen's dihedral to the neighbour opposite it and
/// b(x) = (½(1 + cos x))¹²: 0.5 kcal/mol beside a lone pair, 2 beside a ring CH and 6 beside a crowded carbon, from 0
/// at the least over a turn to 1 at the most. Shaped on relaxed scans of the MMFF94 force field about the N–CH bonds of 1-cyclobutylpyrazole,
/// 1-cyclobutylimidazole and 1-cyclobutylindazole, one for each height. The hydrogen's place is read from the two ring
/// carbons, opposite their mean, so a file that leaves hydrogens out reads the same.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The heights beside a ring nitrogen's lone pair, a ring CH and a crowded carbon, in kcal/mol.</summary>
    private static readonly (double LonePair, double RingHydrogen, double Crowded) FourRingAzoleHeights = (0.5, 2, 6);

    /// <summary>How far off the neighbour's plane the hydrogen stands where a ring carbon meets the other, in radians.</summary>
    private const double FourRingAzoleOffset = 35 * Math.PI / 180;

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons closing a four-membered ring with it,
    /// against a planar nitrogen with three neighbours and no double bond of its own, whose other two are planar atoms
    /// of one five-membered ring with it: the carbon on the nitrogen, one ring neighbour, the heights of the neighbour
    /// the carbons meet with the hydrogen towards that one and of that one itself, and the form's least and most over
    /// a turn; else null.
    /// </summary>
    private static HydrogenFormTerm? FourRingAzoleNitrogen(PerceivedMolecule molecule, BondEnds bond)
    {
        if (
            BranchedCarbonOnRingNitrogen(molecule, bond, SubstituentRing.Four, TorsionShape.Planar) is not { } ends
            || !InFiveRing(molecule, ends.Nitrogen, ends.One, ends.Other)
            || AzoleNeighbourHeight(molecule, ends.One, FourRingAzoleHeights) is not { } atOne
            || AzoleNeighbourHeight(molecule, ends.Other, FourRingAzoleHeights) is not { } atOther
        )
            return null;

        // With the hydrogen towards one neighbour, a ring carbon meets the other.
        var (least, most) = HydrogenFormSpan(FourRingAzoleForm, atOther, atOne);
        return new(ends, ends.One, atOther, atOne, least, most);
    }

    /// <summary>The form at θ, the hydrogen's dihedral to the near neighbour, in kcal/mol.</summary>
    private static double FourRingAzoleForm(double theta, double near, double far) =>
        near * (FourRingAzoleBump(theta - FourRingAzoleOffset) + FourRingAzoleBump(theta + FourRingAzoleOffset))
        + far
            * (
                FourRingAzoleBump(theta - Math.PI - FourRingAzoleOffset)
                + FourRingAzoleBump(theta - Math.PI + FourRingAzoleOffset)
            );

    /// <summary>(½(1 + cos x))¹², squared twice and cubed rather than raised by a general power.</summary>
    private static double FourRingAzoleBump(double x)
    {
        var half = (1 + Math.Cos(x)) / 2;
        var fourth = half * half * half * half;
        return fourth * fourth * fourth;
    }

    /// <summary>
    /// Adds the term, read from 0 at the least to 1 at the most that a whole turn of the bond would reach, a quarter
    /// to the carbon, the nitrogen and the ring neighbour, an eighth to each of the two ring carbons.
    /// </summary>
    private static void AddFourRingAzoleTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        HydrogenFormTerm term
    ) => AddHydrogenFormTerm(strains, coordinates, term, FourRingAzoleForm);
}
