namespace Tavrel.Domain.Bonding;

/// <summary>
/// A secondary carbon's bond to the nitrogen of a saturated ring fused to a benzene ring beside it, an aryl amine's
/// nitrogen, as a 1-isopropyl or 1-cyclohexyl 1,2,3,4-tetrahydroquinoline's, 2,3-dihydroquinolin-4-one's or
/// indoline's. The carbon's hydrogen rests in the aryl ring's plane towards the ring fusion, its substituents
/// straddling the plane beside the ring's CH2, in a narrow well; turned a third of a turn either way, a substituent
/// meets the fused ring's peri hydrogen. Read for the hydrogen's dihedral θ to the ring's CH2, the hydrogen placed
/// opposite the mean of the two substituents: cos θ − cos 2θ − 0.3 cos 3θ + 0.6 cos 5θ, from 0 at its least over a
/// turn to 1 at its most. Shaped on the relaxed scan of the MMFF94 force field about the N–CH bond of
/// 1-isopropyl-2,3-dihydroquinolin-4-one. A cyclopropyl on the nitrogen of such a six-membered ring, as a
/// 1-cyclopropyl-1,2,3,4-tetrahydroquinoline's, rests with its hydrogen perpendicular to the aryl ring instead, and
/// turning the hydrogen towards one of the nitrogen's ring neighbours swings both ring carbons towards the other:
/// the pyridone's form, read for the hydrogen, 9.2 kcal/mol where they meet the fusion and 6 where they meet the
/// ring's CH2, read off the relaxed scan of 1-cyclopropyl-1,2,3,4-tetrahydroquinoline.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The threefold weight, against the onefold's one and the twofold's minus one.</summary>
    private const double FusedAnilineThreefold = -0.3;

    /// <summary>The fivefold weight, which narrows the well with the hydrogen towards the ring fusion.</summary>
    private const double FusedAnilineFivefold = 0.6;

    /// <summary>In kcal/mol, the height where a cyclopropyl's carbons meet the ring fusion's carbon.</summary>
    private const double CyclopropylFusedAnilineBesideFusion = 9.2;

    /// <summary>In kcal/mol, the height where a cyclopropyl's carbons meet the ring's CH2 on the nitrogen.</summary>
    private const double CyclopropylFusedAnilineBesideMethylene = 6;

    /// <summary>The form's least and most over a turn.</summary>
    private static readonly (double Least, double Most) FusedAnilineSpan = HydrogenFormSpan(
        FusedAnilineForm,
        FusedAnilineThreefold,
        FusedAnilineFivefold
    );

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons closing no three- or four-membered
    /// ring with it, against a nitrogen with three neighbours and no double bond of its own, whose other two are a
    /// planar ring fusion's carbon and a tetrahedral carbon closing a five- or six-membered ring with it: the carbon on
    /// the nitrogen, the ring's tetrahedral carbon, the form's weights and its least and most; else null.
    /// </summary>
    private static HydrogenFormTerm? FusedAnilineNitrogen(PerceivedMolecule molecule, BondEnds bond)
    {
        if (BranchedCarbonOnRingNitrogen(molecule, bond, SubstituentRing.Open, null) is not { } ends)
            return null;
        if (FusedAnilineSides(molecule, ends, PyridoneRingBonds) is not var (methylene, _))
            return null;
        var (least, most) = FusedAnilineSpan;
        return new(ends, methylene, FusedAnilineThreefold, FusedAnilineFivefold, least, most);
    }

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons bonded to each other, against a
    /// nitrogen with three neighbours and no double bond of its own whose other two are a planar ring fusion's carbon
    /// and a tetrahedral carbon of one six-membered ring with it: the cyclopropyl on the nitrogen, the ring's
    /// tetrahedral carbon, and the heights where the hydrogen eclipses that carbon and the fusion; else null.
    /// </summary>
    private static RingNitrogenTerm? CyclopropylFusedAnilineNitrogen(PerceivedMolecule molecule, BondEnds bond)
    {
        if (
            BranchedCarbonOnRingNitrogen(molecule, bond, SubstituentRing.Three, null) is not { } ends
            || FusedAnilineSides(molecule, ends, PyridoneRingBonds) is not var (methylene, fusion)
            || ClosesRingWithout(molecule.Adjacency, methylene, fusion, ends.Nitrogen, PyridoneRingBonds - 1)
        )
            return null;

        // With the hydrogen towards the ring's carbon, the cyclopropyl's carbons meet the fusion.
        return new(ends, methylene, CyclopropylFusedAnilineBesideFusion, CyclopropylFusedAnilineBesideMethylene);
    }

    /// <summary>
    /// Of the nitrogen's two other neighbours, a tetrahedral carbon and a planar ring fusion's carbon joined in at most
    /// the bonds given away from the nitrogen, in that order; else null.
    /// </summary>
    private static (int Methylene, int Fusion)? FusedAnilineSides(
        PerceivedMolecule molecule,
        RingNitrogenCarbon ends,
        int bonds
    ) => FusedAnilineSides(molecule, ends.Nitrogen, ends.One, ends.Other, bonds);

    /// <summary>
    /// Of the nitrogen's two other neighbours, a tetrahedral carbon and a planar ring fusion's carbon joined in the
    /// bonds given away from the nitrogen and no fewer, in that order; else null.
    /// </summary>
    private static (int Methylene, int Fusion)? FusedAnilineRing(
        PerceivedMolecule molecule,
        RingNitrogenCarbon ends,
        int bonds
    ) =>
        FusedAnilineSides(molecule, ends, bonds) is var (methylene, fusion)
        && !ClosesRingWithout(molecule.Adjacency, methylene, fusion, ends.Nitrogen, bonds - 1)
            ? (methylene, fusion)
            : null;

    /// <summary>
    /// Of a nitrogen's two other neighbours given, a tetrahedral carbon and a planar ring fusion's carbon joined in at
    /// most the bonds given away from the nitrogen, in that order; else null.
    /// </summary>
    private static (int Methylene, int Fusion)? FusedAnilineSides(
        PerceivedMolecule molecule,
        int nitrogen,
        int one,
        int other,
        int bonds
    )
    {
        var (methylene, fusion) = molecule.Kinds[one] == EndKind.Alkyl ? (one, other) : (other, one);
        return
            molecule.Kinds[methylene] == EndKind.Alkyl
            && IsRingFusionCarbon(molecule, fusion)
            && molecule.Shapes[fusion] != TorsionShape.Tetrahedral
            && ClosesRingWithout(molecule.Adjacency, methylene, fusion, nitrogen, bonds)
            ? (methylene, fusion)
            : null;
    }

    /// <summary>
    /// Adds the cyclopropyl's term, read from 0 at the least to 1 at the most that a whole turn of the bond would
    /// reach, a quarter to the carbon, the nitrogen and the ring's carbon, an eighth to each ring carbon.
    /// </summary>
    private static void AddCyclopropylFusedAnilineTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        RingNitrogenTerm term
    ) => AddCyclopropylHydrogenTerm(strains, coordinates, term, PyridoneMethyleneForm);

    /// <summary>The form at θ, the hydrogen's dihedral to the ring's tetrahedral carbon on the nitrogen.</summary>
    private static double FusedAnilineForm(double theta, double threefold, double fivefold) =>
        Math.Cos(theta) - Math.Cos(2 * theta) + threefold * Math.Cos(3 * theta) + fivefold * Math.Cos(5 * theta);

    /// <summary>
    /// Adds the term, read from 0 at the least to 1 at the most that a whole turn of the bond would reach, a quarter
    /// to the carbon, the nitrogen and the ring's carbon, an eighth to each substituent.
    /// </summary>
    private static void AddFusedAnilineTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        HydrogenFormTerm term
    ) => AddHydrogenFormTerm(strains, coordinates, term, FusedAnilineForm);
}
