namespace Tavrel.Domain.Bonding;

/// <summary>
/// A cyclopentyl's bond to the nitrogen of a 2,3-dihydro-1,8-naphthyridin-4-one, a six-membered ring fused to a
/// pyridine or a pyrimidine beside the nitrogen whose ring nitrogen stands on the fusion carbon next to it and whose
/// carbonyl stands across the ring on the other fusion carbon, as 1-cyclopentyl-2,3-dihydro-1,8-naphthyridin-4-one's.
/// The ring nitrogen's lone pair takes the place of a quinolinone's peri hydrogen, and the vinylogous amide holds the
/// nitrogen flat in the ring's plane, so the cyclopentyl's carbons turn past the fused ring as a threefold rotor
/// against the nitrogen's three bonds: the carbon rests lowest with its hydrogen towards the ring fusion and again,
/// higher, with it a quarter of a turn from the CH2, and reads highest with the hydrogen eclipsing the CH2 and again
/// with it three eighths of a turn from it, where a ring carbon eclipses the CH2. Read for the hydrogen's
/// dihedral θ to the ring's CH2 on the nitrogen, the hydrogen placed opposite the mean of the two ring carbons:
/// 0.8 cos θ + cos 3θ − 0.68 cos 4θ + 0.55 cos 5θ, from 0 at its least over a turn to 1 at its most. Shaped on the
/// relaxed scans of the MMFF94 force field about the N–CH bonds of 1-cyclopentyl-2,3-dihydro-1,8-naphthyridin-4-one,
/// in steps of 15°, and its 6-methyl form.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The onefold weight, against the threefold's one.</summary>
    private const double CyclopentylAzaQuinolinoneOnefold = 0.8;

    /// <summary>The fourfold weight, against the threefold's one.</summary>
    private const double CyclopentylAzaQuinolinoneFourfold = -0.68;

    /// <summary>The fivefold weight, which narrows the wells either side of the hydrogen's rise towards the CH2.</summary>
    private const double CyclopentylAzaQuinolinoneFivefold = 0.55;

    /// <summary>The form's least and most over a turn.</summary>
    private static readonly (double Least, double Most) CyclopentylAzaQuinolinoneSpan = HydrogenFormSpan(
        CyclopentylAzaQuinolinoneForm,
        CyclopentylAzaQuinolinoneOnefold,
        CyclopentylAzaQuinolinoneFourfold
    );

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons joined by three bonds away from it, a
    /// cyclopentyl's, against a nitrogen with three neighbours and no double bond of its own whose other two are a
    /// planar ring fusion's carbon bearing a ring nitrogen of two neighbours in the peri hydrogen's place and a CH2 of
    /// one six-membered ring with it and no smaller one, the CH2's other neighbour a carbon bonded to the ring's
    /// carbonyl carbon: the cyclopentyl's carbon on the nitrogen, the ring's CH2, the form's weights and its least and
    /// most; else null.
    /// </summary>
    private static HydrogenFormTerm? CyclopentylAzaQuinolinoneNitrogen(PerceivedMolecule molecule, BondEnds bond)
    {
        if (
            CyclopentylOnRingNitrogen(molecule, bond) is not { } ends
            || FusedAnilineRing(molecule, ends, PyridoneRingBonds) is not var (methylene, fusion)
            || !HasPeriRingNitrogen(molecule, fusion, ends.Nitrogen)
            || !HasRingCarbonylAcross(molecule, methylene, ends.Nitrogen)
        )
            return null;
        var (least, most) = CyclopentylAzaQuinolinoneSpan;
        return new(ends, methylene, CyclopentylAzaQuinolinoneOnefold, CyclopentylAzaQuinolinoneFourfold, least, most);
    }

    /// <summary>
    /// Whether the CH2's heavy neighbours are the nitrogen and a tetrahedral carbon bonded to a ring's carbonyl carbon,
    /// the carbonyl standing across the ring from the nitrogen.
    /// </summary>
    private static bool HasRingCarbonylAcross(PerceivedMolecule molecule, int methylene, int nitrogen) =>
        RingCarbonylNeighbourBeyond(molecule, methylene, nitrogen) is { } beyond
        && molecule.Kinds[beyond] == EndKind.Alkyl;

    /// <summary>
    /// The CH2's one heavy neighbour besides the nitrogen, where it has no other and that one is bonded to a ring's
    /// carbonyl carbon; else null.
    /// </summary>
    private static int? RingCarbonylNeighbourBeyond(PerceivedMolecule molecule, int methylene, int nitrogen)
    {
        if (HeavyNeighbours(molecule, methylene) != 2)
            return null;
        foreach (var beyond in molecule.Adjacency[methylene])
        {
            if (beyond == nitrogen)
                continue;
            foreach (var acyl in molecule.Adjacency[beyond])
                if (acyl != methylene && IsRingCarbonylCarbon(molecule, acyl))
                    return beyond;
        }
        return null;
    }

    /// <summary>The form at θ, the hydrogen's dihedral to the ring's CH2 on the nitrogen.</summary>
    private static double CyclopentylAzaQuinolinoneForm(double theta, double onefold, double fourfold) =>
        onefold * Math.Cos(theta)
        + Math.Cos(3 * theta)
        + fourfold * Math.Cos(4 * theta)
        + CyclopentylAzaQuinolinoneFivefold * Math.Cos(5 * theta);

    /// <summary>
    /// Adds the term, read from 0 at the least to 1 at the most that a whole turn of the bond would reach, a quarter
    /// to the carbon, the nitrogen and the ring's CH2, an eighth to each ring carbon on the carbon.
    /// </summary>
    private static void AddCyclopentylAzaQuinolinoneTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        HydrogenFormTerm term
    ) => AddHydrogenFormTerm(strains, coordinates, term, CyclopentylAzaQuinolinoneForm);
}
