namespace Tavrel.Domain.Bonding;

/// <summary>
/// What the readings of a branched or small-ring carbon on a ring nitrogen share: finding the carbon, its two
/// substituents, the nitrogen and the nitrogen's two ring neighbours, and adding a form read for the carbon's
/// hydrogen, placed opposite the mean of its two substituents.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>What a branched carbon's two tetrahedral carbons close with it.</summary>
    private enum SubstituentRing
    {
        /// <summary>No three- or four-membered ring, as an isopropyl's, a cyclopentyl's or a cyclohexyl's.</summary>
        Open,

        /// <summary>A three-membered ring, the two bonded to each other, as a cyclopropyl's.</summary>
        Three,

        /// <summary>A four-membered ring, as a cyclobutyl's, an oxetan-3-yl's or an azetidin-3-yl's.</summary>
        Four,
    }

    /// <summary>A branched carbon's two substituents, the carbon, the ring nitrogen and the nitrogen's two other neighbours.</summary>
    private readonly record struct RingNitrogenCarbon(
        int Left,
        int Right,
        int Carbon,
        int Nitrogen,
        int One,
        int Other
    );

    /// <summary>
    /// A ring nitrogen's carbon with the neighbour its form's angle runs to, and the heights where the form rises
    /// towards that neighbour and towards the other.
    /// </summary>
    private readonly record struct RingNitrogenTerm(RingNitrogenCarbon Ends, int Neighbour, double Near, double Far);

    /// <summary>
    /// A carbon on a ring nitrogen read for its hydrogen's dihedral to one of the nitrogen's neighbours: that
    /// neighbour, the form's two weights (a four-ring azole's heights beside that neighbour and the other, a four-ring
    /// lactam's onefold and fourfold weights, a seven-ring lactam's threefold), and the form's least and most over a
    /// turn.
    /// </summary>
    private readonly record struct HydrogenFormTerm(
        RingNitrogenCarbon Ends,
        int Neighbour,
        double First,
        double Second,
        double Least,
        double Most
    );

    /// <summary>
    /// Of the bond read either way, a tetrahedral carbon whose two heavy substituents are tetrahedral carbons closing
    /// the ring given with it, against a nitrogen with three neighbours and no double bond of its own, of the shape
    /// given (or of any but tetrahedral where none is), whose other two neighbours the bond's dihedrals reach; else
    /// null. A carbon against a nitrogen matches one way only.
    /// </summary>
    private static RingNitrogenCarbon? BranchedCarbonOnRingNitrogen(
        PerceivedMolecule molecule,
        BondEnds bond,
        SubstituentRing ring,
        TorsionShape? shape
    )
    {
        foreach (var (carbon, nitrogen, onCarbon, across) in bond.BothWays)
        {
            if (
                BranchedCarbonEnds(molecule, carbon, onCarbon) is not (var left, var right)
                || SubstituentRingOf(molecule.Adjacency, carbon, left, right) != ring
                || !IsThreeNeighbourSingleBondedNitrogen(molecule, nitrogen)
                || (
                    shape is { } wanted
                        ? molecule.Shapes[nitrogen] != wanted
                        : molecule.Shapes[nitrogen] == TorsionShape.Tetrahedral
                )
                || across is not [var one, var other]
            )
                continue;
            return new(left, right, carbon, nitrogen, one, other);
        }

        return null;
    }

    /// <summary>
    /// Of the bond read either way, a tetrahedral carbon whose two heavy substituents are tetrahedral carbons joined by
    /// three bonds away from it, a cyclopentyl's, against a nitrogen with three neighbours and no double bond of its
    /// own, of any shape but tetrahedral, whose other two neighbours the bond's dihedrals reach; else null.
    /// </summary>
    private static RingNitrogenCarbon? CyclopentylOnRingNitrogen(PerceivedMolecule molecule, BondEnds bond) =>
        BranchedCarbonOnRingNitrogen(molecule, bond, SubstituentRing.Open, null) is { } ends
        && ClosesRingWithout(molecule.Adjacency, ends.Left, ends.Right, ends.Carbon, CyclopentylRingBonds)
            ? ends
            : null;

    /// <summary>What the carbon's two substituents close with it.</summary>
    private static SubstituentRing SubstituentRingOf(
        IReadOnlyList<List<int>> adjacency,
        int carbon,
        int left,
        int right
    ) =>
        adjacency[left].Contains(right) ? SubstituentRing.Three
        : CloseFourRing(adjacency, carbon, left, right) ? SubstituentRing.Four
        : SubstituentRing.Open;

    /// <summary>
    /// A form's least and most over a turn of the hydrogen's dihedral, sought in tenths of a degree once when the bond
    /// is prepared.
    /// </summary>
    private static (double Least, double Most) HydrogenFormSpan(
        Func<double, double, double, double> form,
        double first,
        double second
    ) =>
        RangeOverTurn(
            (form, first, second),
            static (parts, theta) => parts.form(theta, parts.first, parts.second),
            FourRingSeekSteps
        );

    /// <summary>
    /// Adds a form read for the hydrogen, from 0 at the least to 1 at the most that a whole turn of the bond would reach, a
    /// quarter to the carbon, the nitrogen and the neighbour the dihedral runs to, an eighth to each ring carbon. With
    /// <paramref name="towardsLeft" />, as for an oxolan-3-yl whose left ring carbon is the one beside the oxygen, the
    /// dihedral is counted positive towards the side where the left ring carbon stands a third of a turn on from the
    /// hydrogen, so that either hand reads alike.
    /// </summary>
    private static void AddHydrogenFormTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        HydrogenFormTerm term,
        Func<double, double, double, double> form,
        bool towardsLeft = false
    )
    {
        var ((left, right, carbon, nitrogen, _, _), neighbour, _, _, _, _) = term;
        var hydrogen = HydrogenOppositeRingCarbons(coordinates, left, right, carbon, nitrogen, neighbour);
        if (towardsLeft)
        {
            var beside = DihedralRadians(coordinates, (left, carbon, nitrogen, neighbour));
            hydrogen = Math.Sin(beside - hydrogen) >= 0 ? hydrogen : -hydrogen;
        }
        AddHydrogenFormValue(strains, term, form, hydrogen);
    }

    /// <summary>
    /// Adds the form at the hydrogen's dihedral <paramref name="theta" />, from 0 at the least to 1 at the most that a
    /// whole turn of the bond would reach, a quarter to the carbon, the nitrogen and the neighbour the dihedral runs to,
    /// an eighth to each ring carbon.
    /// </summary>
    private static void AddHydrogenFormValue(
        Dictionary<int, float> strains,
        HydrogenFormTerm term,
        Func<double, double, double, double> form,
        double theta
    )
    {
        var ((left, right, carbon, nitrogen, _, _), neighbour, first, second, least, most) = term;
        var span = most - least;
        var value = span > TiedTerms ? (float)Math.Clamp((form(theta, first, second) - least) / span, 0, 1) : 0;
        AddToPresent(strains, [carbon, nitrogen, neighbour], value * ShareOfTerm);
        AddToPresent(strains, [left, right], value * ShareOfTerm / 2);
    }

    /// <summary>
    /// Adds a cyclopropyl's form read for its hydrogen, from 0 at the least to 1 at the most that a whole turn of the
    /// bond would reach, a quarter to the carbon, the nitrogen and the ring neighbour, an eighth to each ring carbon.
    /// </summary>
    private static void AddCyclopropylHydrogenTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        RingNitrogenTerm term,
        Func<double, double, double, double> form
    )
    {
        var ((left, right, carbon, nitrogen, _, _), neighbour, near, far) = term;
        var hydrogen = HydrogenOppositeRingCarbons(coordinates, left, right, carbon, nitrogen, neighbour);

        var (least, most) = (double.PositiveInfinity, double.NegativeInfinity);
        for (var step = 0; step < TurnSteps; step++)
        {
            var turned = form(hydrogen + 2 * Math.PI * step / TurnSteps, near, far);
            (least, most) = (Math.Min(least, turned), Math.Max(most, turned));
        }

        var span = most - least;
        var value = span > TiedTerms ? (float)Math.Clamp((form(hydrogen, near, far) - least) / span, 0, 1) : 0;
        AddToPresent(strains, [carbon, nitrogen, neighbour], value * ShareOfTerm);
        AddToPresent(strains, [left, right], value * ShareOfTerm / 2);
    }

    /// <summary>
    /// A form led by its threefold term, a cos θ + b cos 2θ + cos 3θ, at θ, the hydrogen's dihedral to the neighbour its
    /// angle runs to: the seven-ring aryl amine's, the seven-ring lactam's four-ring and the indoline's small ring.
    /// </summary>
    private static double ThreefoldLedForm(double theta, double onefold, double twofold) =>
        onefold * Math.Cos(theta) + twofold * Math.Cos(2 * theta) + Math.Cos(3 * theta);

    /// <summary>
    /// Adds a form led by its threefold term, read from 0 at the least to 1 at the most that a whole turn of the bond
    /// would reach, a quarter to the carbon, the nitrogen and the neighbour, an eighth to each substituent.
    /// </summary>
    private static void AddThreefoldLedTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        HydrogenFormTerm term
    ) => AddHydrogenFormTerm(strains, coordinates, term, ThreefoldLedForm);
}
