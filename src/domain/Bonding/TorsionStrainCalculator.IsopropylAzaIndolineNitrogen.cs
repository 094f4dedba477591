namespace Tavrel.Domain.Bonding;

/// <summary>
/// An isopropyl's bond to the nitrogen of a 7-azaindoline, a saturated five-membered ring fused to a pyridine or a
/// pyrimidine beside the nitrogen whose ring nitrogen stands on the fusion carbon next to it, as
/// 1-isopropyl-2,3-dihydropyrrolo[2,3-b]pyridine's. With no peri hydrogen to meet, the methyls pass the ring
/// nitrogen's lone pair, and the carbon turns as a two-topped rotor on the planar nitrogen, its sixfold term plain:
/// it rests lowest with its hydrogen towards the ring fusion, as on an indoline, but keeps shallower wells with the
/// hydrogen a twelfth to an eighth and a quarter of a turn from the ring's CH2, and reads highest with the hydrogen
/// eclipsing the CH2, where both methyls turn towards the fused ring, with lesser rises a sixth and three eighths of
/// a turn from it. Read for the hydrogen's dihedral θ to the ring's CH2 on the nitrogen, the hydrogen placed opposite
/// the mean of the two methyls: 0.82 cos θ + cos 3θ − 0.63 cos 4θ + 0.74 cos 5θ + 0.56 cos 6θ, from 0 at its least
/// over a turn to 1 at its most. Shaped on the relaxed scans of the MMFF94 force field about the N–CH bonds of
/// 1-isopropyl-7-azaindoline, in steps of 15°, and its 5-methyl form. A cyclohexyl's, an oxan-4-yl's or a
/// piperidin-4-yl's carbon there turns alike, its ring's two CH2s in the methyls' places, and is read so.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The onefold weight, against the threefold's one.</summary>
    private const double IsopropylAzaIndolineOnefold = 0.82;

    /// <summary>The fourfold weight, against the threefold's one.</summary>
    private const double IsopropylAzaIndolineFourfold = -0.63;

    /// <summary>The fivefold weight, which narrows the well with the hydrogen towards the ring fusion.</summary>
    private const double IsopropylAzaIndolineFivefold = 0.74;

    /// <summary>The sixfold weight, the two methyls' own against the planar nitrogen's.</summary>
    private const double IsopropylAzaIndolineSixfold = 0.56;

    /// <summary>The form's least and most over a turn.</summary>
    private static readonly (double Least, double Most) IsopropylAzaIndolineSpan = HydrogenFormSpan(
        IsopropylAzaIndolineForm,
        IsopropylAzaIndolineOnefold,
        IsopropylAzaIndolineFourfold
    );

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are methyls, an isopropyl's, or the CH2s of a six-membered
    /// ring, a cyclohexyl's, an oxan-4-yl's or a piperidin-4-yl's, against a nitrogen with three
    /// neighbours and no double bond of its own whose other two are a planar ring fusion's carbon bearing a ring
    /// nitrogen of two neighbours in the peri hydrogen's place and a tetrahedral carbon of one five-membered ring with
    /// it: the isopropyl's carbon on the nitrogen, the ring's tetrahedral carbon, the form's weights and its least and
    /// most; else null.
    /// </summary>
    private static HydrogenFormTerm? IsopropylAzaIndolineNitrogen(PerceivedMolecule molecule, BondEnds bond)
    {
        if (
            BranchedCarbonOnRingNitrogen(molecule, bond, SubstituentRing.Open, null) is not { } ends
            || !IsMethylPairOrSixRing(molecule, ends)
            || FusedAnilineRing(molecule, ends, PyridoneRingBonds - 1) is not var (methylene, fusion)
            || !HasPeriRingNitrogen(molecule, fusion, ends.Nitrogen)
        )
            return null;
        var (least, most) = IsopropylAzaIndolineSpan;
        return new(ends, methylene, IsopropylAzaIndolineOnefold, IsopropylAzaIndolineFourfold, least, most);
    }

    /// <summary>
    /// Whether the carbon's two substituents are methyls, an isopropyl's, or CH2s that close a six-membered ring with
    /// it and no smaller one, a cyclohexyl's, an oxan-4-yl's or a piperidin-4-yl's.
    /// </summary>
    private static bool IsMethylPairOrSixRing(PerceivedMolecule molecule, RingNitrogenCarbon ends) =>
        (HeavyNeighbours(molecule, ends.Left) == 1 && HeavyNeighbours(molecule, ends.Right) == 1)
        || (
            ClosesRingWithout(molecule.Adjacency, ends.Left, ends.Right, ends.Carbon, SixRingBonds)
            && !ClosesRingWithout(molecule.Adjacency, ends.Left, ends.Right, ends.Carbon, CyclopentylRingBonds)
        );

    /// <summary>The form at θ, the hydrogen's dihedral to the ring's CH2 on the nitrogen.</summary>
    private static double IsopropylAzaIndolineForm(double theta, double onefold, double fourfold) =>
        onefold * Math.Cos(theta)
        + Math.Cos(3 * theta)
        + fourfold * Math.Cos(4 * theta)
        + IsopropylAzaIndolineFivefold * Math.Cos(5 * theta)
        + IsopropylAzaIndolineSixfold * Math.Cos(6 * theta);

    /// <summary>
    /// Adds the term, read from 0 at the least to 1 at the most that a whole turn of the bond would reach, a quarter
    /// to the carbon, the nitrogen and the ring's CH2, an eighth to each methyl.
    /// </summary>
    private static void AddIsopropylAzaIndolineTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        HydrogenFormTerm term
    ) => AddHydrogenFormTerm(strains, coordinates, term, IsopropylAzaIndolineForm);
}
