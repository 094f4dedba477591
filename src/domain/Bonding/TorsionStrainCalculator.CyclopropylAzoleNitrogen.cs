using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A cyclopropyl's bond to the nitrogen of a five-membered aromatic ring fused to another, as a 1-cyclopropyl
/// benzimidazole's, indazole's, indole's, benzotriazole's, azaindole's or a 9-cyclopropyl purine's: as on a pyridone's
/// nitrogen, the cyclopropyl's hydrogen rests perpendicular to the ring, and turning it into the plane towards one of
/// the nitrogen's ring neighbours swings both ring carbons towards the other, which they meet: a ring nitrogen's lone
/// pair least, a ring CH more, and the fused ring's carbon, or a ring carbon with a substituent of its own, most. Read
/// for the hydrogen, placed opposite the mean of the two ring carbons, as the pyridone's cyclopropyl is, with a broader
/// rise, (½(1 + cos θ))³. Shaped on relaxed scans of the MMFF94 force field about the N–CH bonds of
/// 1-cyclopropylbenzimidazole (3.7 kcal/mol with the carbons towards the fused carbon, 2.4 towards the ring CH) and
/// 1-cyclopropylindazole (3.9 towards the fused carbon, 1.7 towards the ring nitrogen). An unfused azole's cyclopropyl
/// keeps the azole nitrogen's term, which its relaxed scans follow.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>In kcal/mol, the height where the cyclopropyl's carbons meet a ring CH beside the nitrogen.</summary>
    private const double CyclopropylAzoleBesideRingHydrogen = 2.4;

    /// <summary>In kcal/mol, the height where they meet a ring nitrogen's lone pair: indazole's.</summary>
    private const double CyclopropylAzoleBesideLonePair = 1.7;

    /// <summary>
    /// In kcal/mol, the height where they meet the fused ring's carbon or a ring carbon with three heavy neighbours:
    /// the mean of the two fitted scans'.
    /// </summary>
    private const double CyclopropylAzoleBesideCrowdedCarbon = 3.8;

    /// <summary>The power of each height's bump, broader than a pyridone's: chosen on the two fitted scans.</summary>
    private const int CyclopropylAzoleBumpPower = 3;

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons bonded to each other, against a planar
    /// nitrogen with three neighbours and no double bond of its own, whose other two are planar atoms of one
    /// five-membered ring with it, one of them a carbon that a second ring of planar atoms shares: the two ring
    /// carbons, the carbon, the nitrogen and one ring neighbour, with the heights where the hydrogen eclipses that
    /// neighbour and the other; else null.
    /// </summary>
    private static RingNitrogenTerm? CyclopropylAzoleNitrogen(PerceivedMolecule molecule, BondEnds bond)
    {
        if (
            BranchedCarbonOnRingNitrogen(molecule, bond, SubstituentRing.Three, TorsionShape.Planar) is not { } ends
            || !InFiveRing(molecule, ends.Nitrogen, ends.One, ends.Other)
            || !(
                AzoleFusionCarbon(molecule, ends.One, ends.Nitrogen)
                || AzoleFusionCarbon(molecule, ends.Other, ends.Nitrogen)
            )
            || AzoleNeighbourHeight(molecule, ends.One, CyclopropylAzoleHeights) is not { } atOne
            || AzoleNeighbourHeight(molecule, ends.Other, CyclopropylAzoleHeights) is not { } atOther
        )
            return null;

        // With the hydrogen towards one neighbour, the carbons meet the other.
        return new(ends, ends.One, atOther, atOne);
    }

    /// <summary>A ring carbon beside the nitrogen with two planar neighbours besides it, as a fused ring's.</summary>
    private static bool AzoleFusionCarbon(PerceivedMolecule molecule, int atom, int nitrogen)
    {
        if (molecule.Elements[atom] != AtomicNumber.Carbon)
            return false;
        var planar = 0;
        foreach (var other in molecule.Adjacency[atom].Distinct())
            if (other != nitrogen && molecule.Shapes[other] == TorsionShape.Planar)
                planar++;
        return planar == 2;
    }

    /// <summary>The cyclopropyl's heights beside a ring nitrogen's lone pair, a ring CH and a crowded carbon.</summary>
    private static readonly (double LonePair, double RingHydrogen, double Crowded) CyclopropylAzoleHeights = (
        CyclopropylAzoleBesideLonePair,
        CyclopropylAzoleBesideRingHydrogen,
        CyclopropylAzoleBesideCrowdedCarbon
    );

    /// <summary>
    /// The height where a small ring's carbons meet a ring neighbour of the nitrogen, of the heights given: a ring
    /// nitrogen with two neighbours, a carbon with a hydrogen or with two neighbours only, or a carbon with three heavy
    /// neighbours; null for any other atom.
    /// </summary>
    private static double? AzoleNeighbourHeight(
        PerceivedMolecule molecule,
        int atom,
        (double LonePair, double RingHydrogen, double Crowded) heights
    )
    {
        var (count, hydrogens) = (0, 0);
        foreach (var neighbour in molecule.Adjacency[atom].Distinct())
        {
            count++;
            if (molecule.Elements[neighbour] == AtomicNumber.Hydrogen)
                hydrogens++;
        }

        return molecule.Elements[atom] == AtomicNumber.Nitrogen
            ? count == 2
                ? heights.LonePair
                : null
            : molecule.Elements[atom] != AtomicNumber.Carbon
                ? null
                : (count, hydrogens) switch
                {
                    (2, 0) or (3, 1) => heights.RingHydrogen,
                    (3, 0) => heights.Crowded,
                    _ => null,
                };
    }

    /// <summary>The azole's form at θ, the hydrogen's dihedral to the near neighbour, in kcal/mol.</summary>
    private static double CyclopropylAzoleForm(double theta, double near, double far) =>
        near * Math.Pow((1 + Math.Cos(theta)) / 2, CyclopropylAzoleBumpPower)
        + far * Math.Pow((1 - Math.Cos(theta)) / 2, CyclopropylAzoleBumpPower);

    /// <summary>
    /// Adds the term, read from 0 at the least to 1 at the most that a whole turn of the bond would reach, a quarter
    /// to the carbon, the nitrogen and the ring neighbour, an eighth to each of the two ring carbons.
    /// </summary>
    private static void AddCyclopropylAzoleTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        RingNitrogenTerm term
    ) => AddCyclopropylHydrogenTerm(strains, coordinates, term, CyclopropylAzoleForm);
}
